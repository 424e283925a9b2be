/*
 * Builds its widgets once in the constructor, after which Setup fills them for a team and
 * PlayEntrance runs the ranks up from zero and brings the car in. Setup takes names, colours and
 * standing from the team it is given, while the click handlers and RefreshComparisons read the
 * player's team through the static property, so the two halves agree only when Setup receives the
 * player's own team. Clicks all leave through Open, which changes the screen and hands it
 * something to focus on.
 */
namespace Pitwall.View.Hub.Home;

/// <summary>The team and its car, over how the car, the drivers and the staff rank in the championship.</summary>
public sealed class UIHomeScreenOverviewWidget : Column, IHomeWidget
{
    private const float ROLL_IN_DISTANCE = 90f;

    private readonly Slant mBackdrop = new(0.64f);
    private readonly Label mChampionship = new(Theme.Section);
    private readonly Label mTeamName = new(Theme.Display);
    private readonly Label mPosition = new(Theme.Lead with { color = Theme.Quiet });
    private readonly UITeamLogo mTeamLogo = new(inIsMarkOnly: true);
    private readonly Chip mChallenge = new(null, Theme.Special, inIsSolid: true) { icon = Glyph.Medal };
    private readonly UICar mCar = new();
    private readonly UIStatFill mCarRank = new(HomeTexts.Car);
    private readonly UIStatFill mDriversRank = new(HomeTexts.Drivers);
    private readonly UIStatFill mStaffRank = new(HomeTexts.Staff);

    public UIHomeScreenOverviewWidget()
    {
        var names = new Column(2f)
        {
            mChampionship,
            mTeamName,
            new Row(12f) { mPosition, mChallenge },
        };
        // The handlers are lambdas, so the team is looked up when the button is pressed; the tile
        // can be built before Setup has run.
        var teamButton = new Pressable(() => Open(ScreenNames.Team, team))
        {
            new Row(Theme.Gap) { mTeamLogo.Size(76f), names },
        };
        var heading = new Row(Theme.TinyGap)
        {
            new Widget { teamButton.Named("TeamButton").Fill(Color.clear, Theme.Radius).AlignX(Align.Start) }.Grow(),
            EditButton(Glyph.Brush, HomeTexts.EditTeam, () => Open(ScreenNames.CreateTeam, team)).Named("EditTeamButton"),
            EditButton(Glyph.PlaylistEdit, HomeTexts.EditRules, () => Open(ScreenNames.ChampionshipEditor, team.championship.rules))
                .Named("EditRulesButton"),
        };
        var carButton = new ClickCatcher(() => Open(ScreenNames.Car, null)) { mCar }
            .Named("CarButton")
            .Tip(HomeTexts.Cars);
        mBackdrop.cornerRadius = 0f;
        mBackdrop.Add(new Column { heading, carButton.Grow().Margin(Theme.Gap, 0f) }.Pad(new Insets(20f, Theme.Gap, 12f, Theme.SmallGap)));

        // Each comparison opens the same screen and differs only in its focus: null for the car,
        // the first driver, or the first engineer. The engineers list must hold at least one entry
        // when the staff button is pressed.
        var ranks = new Row
        {
            Comparison(mCarRank, () => null).Named("CompareCarsButton"),
            Comparison(mDriversRank, () => team.driverData.GetDriver(0)).Named("CompareDriversButton"),
            Comparison(mStaffRank, () => team.engineers[0]).Named("CompareStaffButton"),
        };
        this.Fill(Theme.Panel, Theme.Radius).Clip().Add([mBackdrop.Grow(), ranks.Fill(Theme.Raised).Pad(Theme.SmallGap, 0f)]);
    }

    private static Team team => Game.instance.player.team;

    public void Setup(Team inTeam)
    {
        Championship championship = inTeam.championship;
        (mBackdrop.color, mChampionship.text, mTeamName.text) = (inTeam.teamColors.carColor, championship.name, inTeam.name);
        // Once the season is over, the place the team finished in: the live table changes as teams move between series.
        (int races, int position) = championship.GetFinalStanding(inTeam) is { } final
            ? (final.races, final.championshipPosition)
            : (inTeam.GetCurrentChampionshipEntry().races, inTeam.GetCurrentChampionshipPosition());
        // With no race run a position would say nothing yet, so the label says the team has yet to
        // race instead.
        mPosition.text = races > 0 ? Words.SayPlace(HomeTexts.Position, position, UtilityTexts.Team) : Words.Say(HomeTexts.YetToRace);
        mTeamLogo.SetTeam(inTeam);
        mCar.SetupForTeam(inTeam);

        ChallengeManager challenges = Game.instance.challengeManager;
        mChallenge.SetActive(challenges.isChallengeActive);
        if (challenges.isChallengeActive)
            ShowChallenge(challenges);
        RefreshComparisons(inFromZero: false);
    }

    // A one-season challenge says as soon as a medal has slipped out of reach, rather than letting the player race on for it.
    private void ShowChallenge(ChallengeManager inChallenges)
    {
        string name = Localisation.Localise(inChallenges.challengeType);
        // The challenge object is read only for a one-season challenge. Any other challenge counts
        // as Gold, which leaves the chip with its plain name and its special colour.
        GameEnums.Prize reach = inChallenges.isOneYearChallenge ? inChallenges.challenge!.GetBestPrizeWithinReach() : GameEnums.Prize.Gold;
        // Gold falls to the default and gives null, so no outlook is appended; a Silver reach
        // gives the name, a dot and the silver text.
        string? outlook = reach switch
        {
            GameEnums.Prize.Silver => HomeTexts.ChallengeSilverAtBest,
            GameEnums.Prize.Bronze => HomeTexts.ChallengeBronzeAtBest,
            GameEnums.Prize.None => HomeTexts.ChallengeNoMedalLeft,
            _ => null,
        };
        mChallenge.label.text = outlook is null ? name : $"{name} · {Localisation.Localise(outlook)}";
        // Silver and Bronze both land in the default and share the warning colour, since a medal
        // is still within reach.
        mChallenge.color = reach switch
        {
            GameEnums.Prize.Gold => Theme.Special,
            GameEnums.Prize.None => Theme.Bad,
            _ => Theme.Warning,
        };
    }

    public void PlayEntrance()
    {
        RefreshComparisons(inFromZero: true);
        // Fade and slide share one t: at 0 the car is transparent and 90 to the left, at 0.5 it is
        // half visible and 45 to the left, at 1 it is opaque and in place.
        mCar.Animate("RollIn", Motion.Slow, t => (mCar.alpha, mCar.offset) = (t, new Vector2((t - 1f) * ROLL_IN_DISTANCE, 0f)));
    }

    private static void Open(string inScreen, Entity? inFocus) => UIManager.instance.ChangeScreen(inScreen, inFocus);

    private static Widget EditButton(Glyph inIcon, string inTipKey, Action inOnClick) =>
        new IconButton(inIcon, inOnClick, Button.Kind.Plain).Tip(inTipKey).AlignY(Align.Start);

    /// <summary>
    /// The focus comes as a function, so it is evaluated on the click and not while the constructor
    /// builds the row.
    /// </summary>
    private static Widget Comparison(UIStatFill inRank, Func<Entity?> inFocus) =>
        new Pressable(() => Open(ScreenNames.ChampionshipComparison, inFocus())) { inRank }
            .Pad(Theme.Gap, 14f)
            .Grow();

    /// <summary>
    /// Reads the three ranks afresh from the championship's statistics. Setup passes false and
    /// PlayEntrance true, so only the entrance asks for the fill to start from zero.
    /// </summary>
    private void RefreshComparisons(bool inFromZero)
    {
        Statistics statistics = team.championship.statistics;
        Show(mCarRank, statistics.carStatistics.GetPosition(team), UtilityTexts.Car);
        Show(mDriversRank, statistics.driverStatistics.GetPosition(team));
        Show(mStaffRank, statistics.engineerStatistics.GetPosition(team), HomeTexts.Staff);

        // Position and team count go in together, as a rank has meaning only against the size of
        // the field.
        void Show(UIStatFill inRank, int inPosition, string? inHolderCaptionKey = null) =>
            inRank.Setup(
                inPosition,
                team.championship.teamCount,
                inFormatForPosition: true,
                inIsEqual: false,
                inAnimated: true,
                inFromZero,
                inHolderCaptionKey: inHolderCaptionKey
            );
    }
}
