namespace Pitwall.View.RaceWeekend.Results;

/// <summary>The ceremony after a race in which one of the player's cars finished in the first three.</summary>
public sealed class RacePodiumScreen : TracksideScreen
{
    private readonly CelebrationStage mStage = new();
    private readonly Label mWinner = new(Theme.Hero);
    private readonly EventHeading mEvent = new(Theme.Title);
    private readonly PodiumWidget mPodium = new(inIsGrand: true);
    private readonly UIRacePodiumTrophyWidget mTrophy = new();

    public RacePodiumScreen()
        : base(ResultsTexts.Podium) => (backgroundType, padding) = (UIBackground.Type.None, 0f);

    public override void OnEnter()
    {
        base.OnEnter();
        Clock.timeScale = 1f;
        RaceEventResults.SessionResultData race = session.eventDetails.results.GetResultsForSession(SessionDetails.SessionType.Race)!;
        StringVariableParser.subjectPerson = race.resultData[0].driver;
        mWinner.text = Localisation.Localise(ResultsTexts.Winner);
        mWinner.PopIn(2f * Motion.Slow);
        mEvent.Setup(session.eventDetails, session.championship);
        mPodium.Setup(race.resultData);
        mStage.scenery = UILocationPicture.Draw(session.eventDetails.circuit);
        mTrophy.Setup(session.championship, PrizeArt.MetalFor(race.GetBestPlayerDriverResult()!.position));
        mStage.Celebrate(Game.instance.player.team.teamColors);
    }

    public override NavigationButtonEvent OnContinueButton() => GoTo(ScreenNames.SessionResults);

    protected override Widget Build()
    {
        mStage.Add(
            new Row(Theme.Margin)
            {
                new Column(Theme.SmallGap) { mWinner.Centred(), mPodium.Grow() }.Grow(3f),
                new Column(Theme.Gap) { mTrophy.Grow(), mEvent.Fill(Theme.Glass, Theme.Radius).Pad(20f) }
                    .Margin(new Insets(0f, 80f, 0f, 36f))
                    .Grow(),
            }
                .Pad(new Insets(48f, Theme.Margin, 48f, 0f))
                .Height(CelebrationStage.SCENE_HEIGHT)
                .AlignY(Align.End)
        );
        return mStage;
    }
}
