/*
 * Answers yes-or-no questions about a driver from the latest race, the standings, the car and the
 * teammate, in the shape that gainsIf and endsIf take on a trait row. Private helpers supply the
 * finish, the gap between driver and car, and the share of the season run. Finish is null when
 * there is no entry or result, and an ordered comparison with null is false, so such a driver had
 * neither a good race nor a bad one.
 */
namespace Pitwall.Model.People.Traits;

/// <summary>When each mood or status comes and goes. Asked only about drivers who have a team.</summary>
internal static class TraitRules
{
    private const int PLACES_TO_SURPRISE = 2;
    private const float EARLY_SEASON = 0.3f;
    private const float COPYCAT_DEMAND_CHANCE = 0.2f;
    private const int RACES_OF_PATIENCE_FOR_PARTS = 3;

    /// <summary>
    /// With 8th expected, 5th or better is good, since 6 is not below 8 - 2. With 3rd or better
    /// expected nothing passes that test, and the separate check for 1 lets a win count.
    /// </summary>
    public static bool HadGoodRace(Driver inDriver) =>
        Finish(inDriver) is { } finish && (finish == 1 || finish < inDriver.GetExpectedRacePosition() - PLACES_TO_SURPRISE);

    public static bool HadBadRace(Driver inDriver) =>
        CameLast(inDriver) || Finish(inDriver) > inDriver.GetExpectedRacePosition() + PLACES_TO_SURPRISE;

    public static bool CameLast(Driver inDriver) => Finish(inDriver) == PersonalityTraitController.LAST_PLACE;

    public static bool BeatSomebody(Driver inDriver) => Finish(inDriver) < PersonalityTraitController.LAST_PLACE;

    public static bool HasWorseCar(Driver inDriver) =>
        !IsContentWithCar(inDriver) && inDriver.GetTeam().carManager.GetCarWithHighestTotalStats().identifier != inDriver.carID;

    public static bool IsContentWithCar(Driver inDriver) => !inDriver.carOpinion.IsDriverAngryAtTheirCar();

    /// <summary>
    /// The random draw happens only when the teammate already has WantsNewContract, so for such a
    /// driver asking twice can give two answers.
    /// </summary>
    public static bool IsDueNewContract(Driver inDriver) =>
        inDriver.contract.WantsToNegotiateWithPlayer()
        && SeasonProgress(inDriver) > EARLY_SEASON
        && !inDriver.contract.signedContractThisYear
        && (
            inDriver.GetTeammateBestInOtherCar()?.traits.HasTrait(TraitID.WantsNewContract) != true
            || RandomUtility.GetRandom01() < COPYCAT_DEMAND_CHANCE
        );

    public static bool IsDisillusioned(Driver inDriver) =>
        PlacesBehindCar(inDriver) >= 9
        && Finish(inDriver) >= 16
        && inDriver.GetCurrentChampionshipEntry()?.FinishedLastEvent() == true
        && SeasonProgress(inDriver) > 0.5f;

    /// <summary>
    /// True once the driver ranks level with the car or ahead of it. A gap of 1 to 8 places
    /// satisfies neither this nor IsDisillusioned, which needs 9, as with a driver ranked 15th in a
    /// car ranked 6th.
    /// </summary>
    public static bool IsMatchForCar(Driver inDriver) => PlacesBehindCar(inDriver) < 1;

    public static bool IsDueNewPart(Driver inDriver) => inDriver.traits.racesSinceLastPart > RACES_OF_PATIENCE_FOR_PARTS;

    public static bool OutclassesTeammate(Driver inDriver) =>
        inDriver.stats.GetRatingUIStars() - inDriver.GetTeammateBestInOtherCar()?.stats.GetRatingUIStars() > 2
        && SeasonProgress(inDriver) > EARLY_SEASON;

    public static bool WonTitle(Driver inDriver) => inDriver.GetCurrentChampionshipPosition() == 1 && SeasonProgress(inDriver) == 1;

    /// <summary>
    /// Without a teammate in the other car the last comparison is with null, so no streak starts.
    /// </summary>
    public static bool StartsStreak(Driver inDriver) =>
        Finish(inDriver) is <= 10 and { } finish
        && finish < inDriver.GetExpectedRacePosition()
        && finish < Finish(inDriver.GetTeammateBestInOtherCar());

    public static bool MissedStreakTarget(Driver inDriver) => Finish(inDriver) > inDriver.traits.traitTargetPosition;

    private static int? Finish(Driver? inDriver) => inDriver?.GetCurrentChampionshipEntry()?.GetLatestRacePosition();

    /// <summary>The driver's rank in the field for ability, less the car's for pace.</summary>
    private static int PlacesBehindCar(Driver inDriver)
    {
        Statistics statistics = inDriver.GetTeam().championship.statistics;
        return statistics.driverStatistics.GetPosition(inDriver) - statistics.carStatistics.GetPosition(inDriver);
    }

    private static float SeasonProgress(Driver inDriver)
    {
        // With 10 events, an eventNumber of 9 gives 0.9 until the current session has ended and
        // then exactly 1, the value that WonTitle tests for.
        Championship championship = inDriver.GetTeam().championship;
        return (float)(championship.eventNumber + (championship.GetCurrentEventDetails().currentSession.hasEnded ? 1 : 0))
            / championship.eventCount;
    }
}
