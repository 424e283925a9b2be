/*
 * Fills the podium, trophy, event heading and scenery from the race's results on entry, then
 * starts the celebration in the colours of the player's team. Build only lays out the widgets held
 * in fields, and OnEnter gives them their content. Continuing leads to the session results.
 */
namespace Pitwall.View.RaceWeekend.Results;

/// <summary>The ceremony after a race in which one of the player's cars finished in the first three.</summary>
public sealed class RacePodiumScreen : TracksideScreen
{
    private readonly CelebrationStage mStage = new();
    private readonly Label mWinnerLabel = new(Theme.Hero);
    private readonly EventHeading mEvent = new(Theme.Title);
    private readonly PodiumWidget mPodium = new(inIsGrand: true);
    private readonly UIRacePodiumTrophyWidget mTrophyWidget = new();

    public RacePodiumScreen()
        : base(ResultsTexts.Podium) => (backgroundType, padding) = (UIBackground.Type.None, 0f);

    public override void OnEnter()
    {
        base.OnEnter();
        // The race must have results, with at least one entry, as the winner is read from index 0.
        RaceEventResults.SessionResultData race = session.eventDetails.results.GetResultsForSession(SessionDetails.SessionType.Race)!;
        // Must be set before the next line, which localises a text about this person.
        StringVariableParser.subjectPerson = race.resultData[0].driver;
        mWinnerLabel.text = Localisation.Localise(ResultsTexts.Winner);
        mWinnerLabel.PopIn(2f * Motion.Slow);
        mEvent.Setup(session.eventDetails, session.championship);
        mPodium.Setup(race.resultData);
        mStage.scenery = UILocationPicture.Draw(session.eventDetails.circuit);
        // The trophy takes the metal of the player's best finisher, not the winner's: a best
        // result of third gives the metal for 3. One of the player's cars must therefore be in the
        // results.
        mTrophyWidget.Setup(session.championship, PrizeArt.MetalFor(race.GetBestPlayerDriverResult()!.position));
        mStage.Celebrate(Game.instance.player.team.teamColors);
    }

    public override NavigationButtonEvent OnContinueButton() => GoTo(ScreenNames.SessionResults);

    protected override Widget Build()
    {
        mStage.Add(
            new Row(Theme.Margin)
            {
                new Column(Theme.SmallGap) { mWinnerLabel.Centred(), mPodium.Grow() }.Grow(3f),
                new Column
                {
                    mTrophyWidget.Grow(),
                    new Widget().Height(8f).Fill(Theme.Lifted),
                    mEvent.Fill(Theme.Raised).Pad(new Insets(20f, 32f, 20f, 56f)),
                }
                    .Margin(new Insets(0f, 150f, 0f, 0f))
                    .Grow(),
            }
                .Pad(new Insets(48f, Theme.Margin, 48f, 0f))
                .Height(CelebrationStage.SCENE_HEIGHT)
                .AlignY(Align.End)
        );
        return mStage;
    }
}
