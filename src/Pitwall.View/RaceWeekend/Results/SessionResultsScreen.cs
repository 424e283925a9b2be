namespace Pitwall.View.RaceWeekend.Results;

/// <summary>The classification of the session just ended.</summary>
public sealed class SessionResultsScreen() : TracksideScreen(ResultsTexts.RaceResults, inHoldsTrackStill: true)
{
    private readonly UISeriesDetailsWidget mSeriesDetails = new();
    private readonly Table<UISessionResultsEntry> mResults = new(UISessionResultsEntry.Columns, () => new UISessionResultsEntry());

    public override void OnEnter()
    {
        screenName = session.isRace ? ResultsTexts.RaceResults : ResultsTexts.QualifyingResults;
        base.OnEnter();
        List<RaceEventResults.ResultData> results = session.eventDetails.results.GetLatestSessionResults()!.resultData;
        mSeriesDetails.Setup(session.championship, inFeatured: results[0].team);
        UISessionResultsEntry.ShowColumns(mResults.header, session.isRace);
        mResults.rows.animationInterval = 0.03f;
        if (session.isRace)
            mResults.rows.Show(session.standings, (row, vehicle) => row.SetupRace(vehicle, session.championship));
        else
            mResults.rows.Show(results, (row, result) => row.SetupQualifying(result));
    }

    public override NavigationButtonEvent OnContinueButton() =>
        Game.instance.isCareer && session.isRace ? GoTo(nameof(SessionStandingsScreen)) : NavigationButtonEvent.LetGameStateHandle;

    protected override Widget Build() =>
        new Row(Theme.Gap)
        {
            mSeriesDetails.Fill(Theme.Glass, Theme.Radius).Width(460f),
            new Panel { mResults.Grow() }
                .Fill(Theme.Glass, Theme.Radius)
                .Grow(),
        };
}
