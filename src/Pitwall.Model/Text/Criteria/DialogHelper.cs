namespace Pitwall.Model.Text.Criteria;

/// <summary>Decides whether a text fits the state of the game, and who speaks it.</summary>
public static partial class DialogHelper
{
    private const int QUALITY_CAR_PLACES = 3;
    private const int UNPLACED_DRIVER_POSITION = 20;

    private static Team playerTeam => Game.instance.player.team;
    private static Championship championship => playerTeam.championship;
    private static SessionManager session => Game.instance.sessionManager;

    /// <summary>Whether every criterion holds. One that needs another kind of person swaps them in for the rest of the list.</summary>
    public static bool EvaluateCriteria(Person? inPerson, IEnumerable<DialogCriteriaHolder> inCriteria)
    {
        foreach (DialogCriteriaHolder criterion in inCriteria)
        {
            if (!EvaluateCriteria(criterion.GetCriteria(), criterion.GetComparison(), criterion.GetValue(), ref inPerson))
                return false;
        }
        return true;
    }

    /// <summary>A criterion whose game value can't be read just now does not hold.</summary>
    public static bool EvaluateCriteria(DialogCriteria inCriteria, GameEnums.Comparison inComparison, float inValue, ref Person? inTarget)
    {
        if (!Game.IsActive() || playerTeam is null)
            return false;

        switch (inCriteria)
        {
            case DialogCriteria.PlayerTeamCarQuality:
                return championship.statistics.carStatistics.GetPosition(playerTeam) <= QUALITY_CAR_PLACES;
            case DialogCriteria.CrucialStatForTrack:
                return championship.GetCurrentEventDetails() is { } current
                    && Compare(
                        inComparison,
                        (int)CarStats.RelevantToCircuit.VeryImportant,
                        GetRelevancy(current.circuit, (CarStats.StatType)inValue)
                    );
            default:
                inTarget = ChooseTarget(inCriteria, inTarget);
                return GetGameValue(inCriteria, inTarget) is float gameValue && Compare(inComparison, gameValue, inValue);
        }
    }

    public static bool Compare(GameEnums.Comparison inComparison, float inLeft, float inRight) =>
        inComparison switch
        {
            GameEnums.Comparison.LessThan => inLeft < inRight,
            GameEnums.Comparison.LessThanOrEqual => inLeft <= inRight,
            GameEnums.Comparison.Equal => inLeft == inRight,
            GameEnums.Comparison.GreaterThanOrEqual => inLeft >= inRight,
            GameEnums.Comparison.GreaterThan => inLeft > inRight,
            GameEnums.Comparison.NotEqual => inLeft != inRight,
            _ => false,
        };

    public static float GetBoolValue(bool inValue) => inValue ? 1f : 0f;

    /// <summary>The player's place among the teams in the latest results, counted from 0; none where the team has no result.</summary>
    public static int? GetPlayersTeamPositionInSession()
    {
        List<int>? teams = LocalisationUtility
            .GetLatestResults()
            ?.resultData.Select(result => result.driver.GetTeam().teamID)
            .Distinct()
            .ToList();
        return teams?.IndexOf(playerTeam.teamID) is int place and >= 0 ? place : null;
    }

    /// <summary>
    /// The driver's place in the latest session. A crew shares its car's place in a race, which they all drove; in qualifying the
    /// place is that of the driver at the wheel alone, whose lap set it.
    /// </summary>
    public static int GetLastSessionResultForDriver(Driver? inDriver)
    {
        if (inDriver is null || session.eventDetails?.results is not { } results)
            return UNPLACED_DRIVER_POSITION;

        SessionDetails.SessionType latest = results.GetLatestSessionTypeWithData();
        RaceEventResults.SessionResultData? rows = results.GetResultsForSession(latest);
        RaceEventResults.ResultData? row =
            latest == SessionDetails.SessionType.Qualifying
                ? rows?.resultData.Find(each => each.driver == inDriver)
                : rows?.GetResultForDriver(inDriver);
        return row?.position ?? UNPLACED_DRIVER_POSITION;
    }

    private static int GetRelevancy(Circuit inCircuit, CarStats.StatType inStat) =>
        (int)CarStats.GetRelevancy(Maths.RoundToInt(inCircuit.trackStatsCharacteristics.GetStat(inStat)));

    private static Person? ChooseTarget(DialogCriteria inCriteria, Person? inTarget) =>
        inCriteria switch
        {
            DialogCriteria.RandomDriverPosition
            or DialogCriteria.RandomDriverExpectedPosition
            or DialogCriteria.RandomDriverPositionVsExpectation when inTarget is not Driver => GetPersonFromDialogPerson(
                DialogPerson.RandomDriver
            ),
            DialogCriteria.NewYDPQualityLevel when inTarget is not YoungDriver => StringVariableParser.subjectPerson,
            DialogCriteria.DriverWantsToTalk
            or DialogCriteria.ContractRenewal
            or DialogCriteria.ContractAgreed
            or DialogCriteria.DriverStatRanking
            or DialogCriteria.DriverPotential when inTarget is not (null or Driver) => StringVariableParser.subjectPerson,
            _ => inTarget,
        };
}
