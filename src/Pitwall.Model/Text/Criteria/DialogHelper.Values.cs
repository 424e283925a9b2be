/*
 * Finds the number that a criterion is compared with. EvaluateCriteria first lets ChooseTarget
 * swap in a fitting person, then calls GetGameValue, which asks the career, subject, session and
 * person readers in turn and takes the first answer that isn't null. Yes-or-no facts become 1 or 0
 * and enums become their integer values, so that one float comparison serves them all. A null from
 * all the readers makes the criterion fail under every comparison, NotEqual included. The values
 * come from the running game and from the subject and sponsor held by StringVariableParser, so
 * these must be set before a text is judged.
 */
using static Pitwall.Model.Text.Criteria.DialogCriteria;

namespace Pitwall.Model.Text.Criteria;

// Each reader answers null for a kind that isn't its own, or whose value doesn't exist just now.
public static partial class DialogHelper
{
    /// <summary>
    /// A 0 is an answer and ends the search: IsSingleRace in a career gives 0, and the later
    /// readers aren't asked. The subject reader looks at StringVariableParser's person, while the
    /// session and person readers use the one passed in, who may be someone else.
    /// </summary>
    private static float? GetGameValue(DialogCriteria inCriteria, Person? inPerson) =>
        GetCareerValue(inCriteria)
        ?? GetSubjectValue(inCriteria, StringVariableParser.subjectPerson)
        ?? GetSessionValue(inCriteria, inPerson)
        ?? inPerson switch
        {
            Driver driver => GetDriverValue(inCriteria, driver),
            YoungDriver youngster when inCriteria == NewYDPQualityLevel => (float)youngster.GetGreatnessAsLevelForDialogCriteria(),
            _ => null,
        };

    /// <summary>
    /// The guarded arms fall through to null when their supplier or previous championship is
    /// missing, which is not the same as a 0. DCGap1st2nd asks whether the lead is worth at least a
    /// win: if first place pays 25, a lead of 25 gives 1 and 24 gives 0. A larger tier number is a
    /// lower tier, so going from tier 1 to 2 gives 1 for MovedToLowerTier.
    /// </summary>
    private static float? GetCareerValue(DialogCriteria inCriteria) =>
        inCriteria switch
        {
            Year => Game.instance.time.now.Year,
            IsSingleRace => GetBoolValue(Game.instance.gameType == Game.GameType.SingleRace),
            IsReverseGrid => GetBoolValue(championship.rules.isReverseGrid),
            RacesFromStartOfSeason => championship.eventNumber,
            RacesToEndOfSeason => championship.eventsRemainingAfterCurrent,
            PlayerTeamExpectedPosition => GetExpectedTeamPosition(),
            PlayerTeamPositionVsExpectation => GetPlayersTeamPositionVsExpectation(),
            DCGap1st2nd => GetBoolValue(
                LocalisationUtility.GetLead(championship.standings.GetDriverEntry) >= championship.rules.GetPointsForPosition(1)
            ),
            DCLead => LocalisationUtility.GetLead(championship.standings.GetDriverEntry),
            DCAlive => GetBoolValue(!championship.IsDriverChampionshipWon()),
            TCAlive => GetBoolValue(!championship.IsTeamChampionshipWon()),
            ExpensiveEngineSupplier when Game.instance.researchManager.GetEngineSupplier() is { } supplier => GetBoolValue(
                supplier.GetExpensiveEngineSupplier()
            ),
            SponsorQuality => StringVariableParser.sponsor?.prestige,
            PlayerSeries => (int)championship.series,
            MovedToGT => HasMovedTo(Championships.Championship.Series.GT),
            MovedToEndurance => HasMovedTo(Championships.Championship.Series.Endurance),
            MovedToSingleSeater => HasMovedTo(Championships.Championship.Series.SingleSeater),
            MovedToLowerTier when playerTeam.previousChampionship is { } previous => GetBoolValue(
                championship.tierNumber > previous.tierNumber
            ),
            _ => null,
        };

    /// <summary>
    /// The first two kinds have no value unless the subject is a driver. The legendary kinds answer
    /// 0 for any other sort of person, so a test for "not legendary" holds for a driver and fails
    /// only when there is no subject.
    /// </summary>
    private static float? GetSubjectValue(DialogCriteria inCriteria, Person? inSubject) =>
        (inCriteria, inSubject) switch
        {
            (SubjectIsPlayerDriver, Driver driver) => GetBoolValue(driver.IsPlayersDriver()),
            (DriverID, Driver driver) => driver.driverID,
            (SubjectIsLegendaryMechanic, not null) => GetBoolValue(inSubject is Mechanic { isLegendary: true }),
            (SubjectIsLegendaryEngineer, not null) => GetBoolValue(inSubject is Engineer { isLegendary: true }),
            _ => null,
        };

    /// <summary>
    /// Without event details none of these kinds has a value, even those that don't read the
    /// details. Gap1stTo2nd needs two entries in the standings and ignores which lap time is the
    /// shorter.
    /// </summary>
    private static float? GetSessionValue(DialogCriteria inCriteria, Person? inPerson) =>
        session.eventDetails is null
            ? null
            : inCriteria switch
            {
                SessionType => (int)session.sessionType,
                CurrentLap => session.lap,
                CurrentCircuit => (int)session.eventDetails.circuit.circuitEnum,
                Gap1stTo2nd when session.standings is [var first, var second, ..] => Math.Abs(
                    first.timer.GetFastestLapTime() - second.timer.GetFastestLapTime()
                ),
                WinningDriverAge => GetSessionDriver(0)?.GetAge(),
                PlayerTeamPosition => GetBestPosition(playerTeam),
                SenderTeamPosition => GetBestPosition(inPerson?.GetBaseContract()?.team),
                WildcardTeamPosition => GetBestPosition(
                    Game.instance.invitationalChampionshipManager.invitationalChampionship?.wildCardTeam
                ),
                AverageRainType => GetStartingWeather()?.rain,
                AverageCloudType => GetStartingWeather()?.cloud,
                _ => null,
            };

    private static float? GetDriverValue(DialogCriteria inCriteria, Driver inDriver)
    {
        // An unplaced driver counts as 20th, so with an expected place of 15 the difference is 5;
        // third place against an expected fifth gives -2. PlayerDriversDropped turns a
        // standingsDelta of -2 into 2, and a gain into 0.
        return inCriteria switch
        {
            RandomDriverPosition when IsRival() => GetLastSessionResultForDriver(inDriver),
            RandomDriverExpectedPosition when IsRival() => inDriver.GetExpectedRacePosition(),
            RandomDriverPositionVsExpectation when IsRival() => GetLastSessionResultForDriver(inDriver)
                - inDriver.GetExpectedRacePosition(),
            SenderGivenBetterPart when Presenters.partFitting?.WasDriverGivenBetterPart(inDriver) is bool wasGiven => GetBoolValue(
                wasGiven
            ),
            DriverWantsToTalk => GetBoolValue(inDriver.contract.WantsToNegotiateWithPlayer()),
            ContractRenewal => GetBoolValue(inDriver.GetTeam().teamID == playerTeam.teamID),
            ContractAgreed => GetBoolValue(playerTeam.driverContractController.driverProspect == inDriver),
            DriverStatRanking when !inDriver.IsFreeAgent() => inDriver
                .GetTeam()
                .championship.statistics.driverStatistics.GetPositionNormalised(inDriver),
            DriverPotential => inDriver.stats.GetNumberOfUnusedPotentialPoints(),
            PlayerDriversDropped when GetVehicle() is { } vehicle => Math.Max(-vehicle.standingsDelta, 0),
            DriversOvertaken => GetVehicle()?.placesOvertaken,
            BodyworkDamageType when GetVehicle()?.performance.bodyWorkPerformance.GetData() is { } damage => (int)damage.GetDamageType(),
            PositionImproved when GetVehicle() is { } vehicle => GetBoolValue(vehicle.positionImproved),
            RelatesToPlayer when GetVehicle() is { } vehicle => GetBoolValue(vehicle.driver.IsPlayersDriver()),
            Number2Driver when GetVehicle() is { } vehicle => GetBoolValue(vehicle.driver.contract.status != DriverContract.Status.Two),
            _ => null,
        };

        // The free-agent test comes first, so the team is only asked of a driver who has one. The
        // player's own drivers are not rivals and leave the three RandomDriver kinds without a
        // value.
        bool IsRival() => !inDriver.IsFreeAgent() && inDriver.GetTeam().IsAITeam();

        // Looked up afresh for each kind that needs the car; with no car the value is null and the
        // criterion fails.
        RacingVehicle? GetVehicle() => Game.instance.vehicleManager.GetVehicle(inDriver);
    }

    /// <summary>
    /// PlayerTeamExpectedPosition passes this on as it is, while
    /// GetPlayersTeamPositionVsExpectation takes a negative number as no expectation and answers
    /// null.
    /// </summary>
    private static int GetExpectedTeamPosition() => championship.statistics.raceStatistics.GetExpectedPositionOfTeam(playerTeam);

    /// <summary>How many places ahead of what was expected (below 0) or behind it the team came; none for a team with no place.</summary>
    private static int? GetPlayersTeamPositionVsExpectation() =>
        (GetPlayersTeamPositionInSession(), GetExpectedTeamPosition()) is (int place, var expected and >= 0) ? place - expected : null;

    /// <summary>
    /// The best place of the team's cars: on track while they run, and in the results once they are off it (a skipped session leaves
    /// the cars that it never ran in the standings, with no place).
    /// </summary>
    private static int? GetBestPosition(Team? inTeam)
    {
        // No team at all gives no value, so the criterion fails; a team without a place gets a
        // number further down.
        if (inTeam is null)
            return null;
        // While there are cars, the session's ranking decides and the stored results aren't
        // consulted.
        if (Game.instance.vehicleManager.vehicleCount > 0)
            return session.GetHighestRankedDriverPositionForTeam(inTeam);
        var places = LocalisationUtility.GetLatestResults()?.resultData.Where(row => row.team == inTeam).Select(row => row.position);
        // A team with no row, or no results at all, counts as behind every place: "at most 3"
        // fails and "more than 10" holds. DefaultIfEmpty is needed because Min throws on an empty
        // sequence of int. Places 4 and 9 give 4.
        return places?.DefaultIfEmpty(int.MaxValue).Min() ?? int.MaxValue;
    }

    /// <summary>
    /// Gives 1 only when the series changed: single-seaters to GT counts for GT, GT to GT gives 0.
    /// A team with no previous championship gets null, so even a test for "has not moved" fails.
    /// </summary>
    private static float? HasMovedTo(Championship.Series inSeries) =>
        playerTeam.previousChampionship is { } previous
            ? GetBoolValue(championship.series == inSeries && previous.series != inSeries)
            : null;

    /// <summary>
    /// AverageRainType and AverageCloudType both read this pair, which describes the start of the
    /// session and not its course.
    /// </summary>
    private static (int cloud, int rain)? GetStartingWeather()
    {
        if (session.currentSessionWeather is not { } weather)
            return null;
        weather.GetSessionStartingWeather(out var cloud, out var rain);
        // Kept in the order cloud, rain, as the tuple names them; both are plain integers, so
        // swapping them would still compile.
        return ((int)cloud, (int)rain);
    }
}
