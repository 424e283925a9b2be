/*
 * Lays out the celebration of a title and leaves it to subclasses to say who won. Build places the
 * widgets on a CelebrationStage, and Crown fills them and starts the animations, so a subclass
 * calls Crown once it has worked out the winners. The words, people and season figures come in as
 * arguments, while the logo, car, cup and colours are taken from the player's own team.
 */
namespace Pitwall.View.Hub.Ceremonies;

/// <summary>The stage on which a title is celebrated: its winners behind their car, and the cup beside them.</summary>
public abstract class ChampionScreen : UIScreen
{
    private readonly CelebrationStage mStage = new();
    private readonly UIChampionshipLogo mLogo = new();
    private readonly Label mTitle = new Label(Theme.Title).Centred().Tint(PrizeArt.ColorOf(GameEnums.Prize.Gold));
    private readonly Label mWinner = new Label(Theme.Hero with { size = 84f }).Centred();
    private readonly Label mCredit = new Label(Theme.Heading).Centred();
    private readonly Row mPeople = new() { justify = Align.Centre };
    private readonly UICar mCar = new();
    private readonly UIRacePodiumTrophyWidget mTrophy = new();
    private readonly Figure mWins = new(StandingsTexts.Wins, Theme.Display);
    private readonly Figure mPodiums = new(StandingsTexts.Podiums, Theme.Display);
    private readonly Figure mPoints = new(ResultsTexts.Points, Theme.Display);

    /// <summary>
    /// With no padding the stage reaches the edges of the screen, and without a back button the
    /// player can only go on.
    /// </summary>
    protected ChampionScreen() =>
        (screenName, navBarSettings, padding) = (CeremonyTexts.Champions, NavigationBarSettings.Plain with { showBackButton = false }, 0f);

    protected static Team team => Game.instance.player.team;

    protected void Crown(string inTitle, string inWinner, string inCredit, ChampionshipEntry inSeason, IEnumerable<Person> inPeople)
    {
        mLogo.SetChampionship(team.championship);
        mTitle.text = Words.Say(CeremonyTexts.SeasonTitle, inTitle);
        (mWinner.text, mCredit.text) = (inWinner, inCredit);
        (mWins.value.text, mPodiums.value.text, mPoints.value.text) = (
            $"{inSeason.wins}",
            $"{inSeason.podiums}",
            $"{inSeason.GetTotalPoints()}"
        );
        // Clears the portraits of an earlier call, which would otherwise stand beside the new
        // ones.
        mPeople.DestroyChildren();
        mPeople.Add(
            inPeople.Select(person =>
                new UICharacterPortrait(PortraitArt.Framing.Half).With(portrait => portrait.SetPortrait(person)).Grow()
            )
        );
        mCar.SetupForTeam(team);
        mTrophy.Setup(team.championship);
        mStage.Celebrate(team.teamColors);

        // The car drives in from the left: progress 0 puts it a full stage width away, 0.75 a
        // quarter of a width, and 1 in its place.
        mCar.Animate("Arrive", 3f * Motion.Slow, progress => mCar.offset = new Vector2((progress - 1f) * Stage.instance.size.X, 0f));
        mPeople.SlideIn(2f * Motion.Slow);
        mWinner.PopIn(3f * Motion.Slow);
    }

    protected override Widget Build()
    {
        // The car is added after the people in the same widget, which puts it in front of them.
        // The fixed height keeps the two columns together in the middle of a taller window.
        mStage.Add(
            new Row(36f)
            {
                new Column(Theme.TinyGap)
                {
                    mTitle,
                    mWinner,
                    mCredit,
                    new Widget
                    {
                        mPeople.Width(708f).AlignX(Align.Centre).Margin(new Insets(0f, Theme.SmallGap, 40f, 100f)),
                        mCar.Height(270f).AlignY(Align.End),
                    }.Grow(),
                }.Grow(),
                new Column(Theme.Gap)
                {
                    mLogo.Height(80f),
                    mTrophy.Grow(),
                    new Grid(3, Theme.SmallGap) { mWins, mPodiums, mPoints },
                }.Width(420f),
            }
                .Pad(48f, 36f)
                .Height(CelebrationStage.SCENE_HEIGHT)
                .AlignY(Align.Centre)
        );
        return mStage;
    }
}
