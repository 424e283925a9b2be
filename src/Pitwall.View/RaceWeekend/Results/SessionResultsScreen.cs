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
        mSeriesDetails.Setup(session.championship, inFeatured: results[0].team, inWithWets: WasRunInTheRain(session));
        UISessionResultsEntry.ShowColumns(mResults.header, session.isRace);
        mResults.rows.animationInterval = 0.03f;
        if (session.isRace)
            mResults.rows.Show(session.standings, (row, vehicle) => row.SetupRace(vehicle, session.championship));
        else
            mResults.rows.Show(results, (row, result) => row.SetupQualifying(result));
    }

    /// <summary>
    /// Whether the session just ended rained, or any car ran it on treaded tyres: the tyres listed beside its results are then the
    /// ones it was raced on too, where the slicks alone read as though nobody had needed anything else.
    /// </summary>
    public static bool WasRunInTheRain(SessionManager inSession) =>
        inSession.currentSessionWeather is { isWet: true }
        || inSession.standings.Any(car =>
            car.stints.GetStintsForSession(inSession.sessionType)
                .Any(stint => stint.tyreCompound is TyreSet.Compound.Intermediate or TyreSet.Compound.Wet)
        );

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
