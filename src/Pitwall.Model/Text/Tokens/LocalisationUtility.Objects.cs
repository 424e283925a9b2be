/*
 * Finds the game object that a key names, either by key alone in GetPlainObject or by key and
 * index in GetIndexedObject. GetPlainObject looks first at the shared static values set for the
 * text, such as subjectPerson, and turns to GetGameObject only for other keys and while a game is
 * active. The helpers below read standings, results and live vehicles afresh on each call, so an
 * answer holds only for that moment. Null means that the key is unknown or that nothing fits it
 * now.
 */
using static Pitwall.Model.Text.Tokens.StringVariableParser;

namespace Pitwall.Model.Text.Tokens;

public static partial class LocalisationUtility
{
    private static RaceEventDetails currentEvent => playerChampionship.GetCurrentEventDetails()!;
    /// <summary>
    /// Needs a political vote in the player's championship: the null-forgiving operator checks
    /// nothing, so without a vote the read throws. The same goes for removedTrack.
    /// </summary>
    private static Circuit? addedTrack => Game.instance.circuitManager.GetCircuitByID(playerChampionship.politicalVote!.newTrackLocationID);
    private static Circuit? removedTrack =>
        Game.instance.circuitManager.GetCircuitByID(playerChampionship.politicalVote!.targetTrackLocationID);

    /// <summary>The results of the furthest session of this weekend that has any.</summary>
    internal static RaceEventResults.SessionResultData? GetLatestResults()
    {
        RaceEventResults? results = session.eventDetails?.results;
        // The inner call for the latest session type runs only when there are results, since the
        // conditional access skips its arguments as well.
        return results?.GetResultsForSession(results.GetLatestSessionTypeWithData());
    }

    /// <summary>
    /// Indexes count from 0 while places count from 1, so "Place" with index 0 finds the result
    /// whose position is 1. It searches by position and doesn't rely on the order of the list; a
    /// place that nobody holds gives null.
    /// </summary>
    private static object? GetIndexedObject(string inKey, int inIndex) =>
        inKey switch
        {
            "GridPlace" or "Place" => GetLatestResults()?.resultData.Find(result => result.position == inIndex + 1)?.driver,
            "DC" => GetStandingsDriver(playerChampionship, inIndex),
            "DCTeam" => GetStandingsDriver(playerChampionship, inIndex)?.GetTeam(),
            "TC" or "TCPlace" => GetStandingsTeam(playerChampionship, inIndex),
            "DriverData" => Game.instance.driverManager.GetDriver(inIndex),
            "SessionPlacePlayerDriver" => GetPlayerDriverByPlace(inIndex),
            _ => null,
        };

    /// <summary>
    /// A key listed here returns its value even when that is null and doesn't go on to
    /// GetGameObject. For "Teammate", a sender who isn't a driver is passed over in favour of the
    /// subject, and if neither is a driver the result is null.
    /// </summary>
    private static object? GetPlainObject(string inKey) =>
        inKey switch
        {
            "Subject" or "Driver" or "TweetSubject" => subjectPerson,
            "Subject2" or "TradeDriver" or "SwapDriver" or "OvertakeVictim" or "AttackingDriver" or "ImpactVictim" or "TeamOrderVictim" =>
                subjectPerson2,
            "Sender" => tweetSender ?? subjectPerson,
            "Teammate" => (tweetSender as Driver ?? subjectPerson as Driver)?.GetTeammateBestInOtherCar(),
            "SubjectTeam" or "RumourTeam" or "PoachingTeam" or "HardTeam" or "ReplacementTeam" or "Team" => subjectTeam,
            "Supplier" => manufacturer,
            "Asset" => asset,
            "Circuit" => circuit,
            "Part" or "CarPart" => carPartType,
            "PersonalityTrait" => trait,
            "Sponsor" => sponsor,
            _ => Game.IsActive() ? GetGameObject(inKey) : null,
        };

    /// <summary>
    /// Order matters where a key appears twice: "AnyDriver" prefers the person of an active dilemma
    /// to a random driver, and "NextRace" moves on only once the current event has ended, wrapping
    /// to the first event when no next one exists. "PoleDriver" tries the current event, then the
    /// previous one, and finally returns a string, so callers can't assume a person. Random picks
    /// aren't remembered between calls.
    /// </summary>
    private static object? GetGameObject(string inKey) =>
        inKey switch
        {
            "Player" => Game.instance.player,
            "PlayerTeam" => playerTeam,
            "Driver1" or "PlayerDriver1" => playerTeam.driverData.GetDriverForCar(0),
            "Driver2" or "PlayerDriver2" => playerTeam.driverData.GetDriverForCar(1),
            "AnyDriver" when Game.instance.dilemmaManager.GetActiveDilemma() is { } dilemma => dilemma.GetSubjectPerson(),
            "AnyDriver" or "RandomPlayerDriver" => playerTeam.driverData.GetRandomDriver(),
            "RandomDriver" => playerChampionship.standings.GetNonPlayerRandomDriverEntry()?.GetEntity<Driver>(),
            "PoleDriver" => GetPoleDriver(currentEvent)
                ?? GetPoleDriver(playerChampionship.GetPreviousEventDetails())
                ?? "[PoleDriver: ERROR]",
            "FavouriteDriver" => GetFavouriteDriver(),

            "RandomTeam" => playerChampionship.standings.GetNonPlayerRandomTeamEntry()?.GetEntity<Team>(),
            "FavouriteTeam" => playerChampionship.GetFavouriteTeam(),
            "TrackSuitsTeam" => playerChampionship.GetTeamThatSuitsTrack(currentEvent.circuit, inChooseBest: true),
            "TrackDoesNotSuitTeam" => playerChampionship.GetTeamThatSuitsTrack(currentEvent.circuit, inChooseBest: false),
            "TCLastSeasonChamps" => playerChampionship.standingsHistory.GetEntryYear(Game.instance.time.now.Year - 1)?.GetTeamEntity(0),
            "WildcardTeam" => Game.instance.invitationalChampionshipManager.invitationalChampionship?.wildCardTeam,

            "Championship" or "TheChampionship" => playerChampionship,
            "ChampionshipAbove" => playerChampionship.GetChampionshipAbove(),
            "TopTierChampionship" => Game.instance.championshipManager.championships[0],

            "AddedTrack" => addedTrack,
            "RemovedTrack" => removedTrack,
            "CurrentTrack" or "CurrentCircuit" => currentEvent.circuit,
            "PreviousRace" => playerChampionship.GetPreviousEventDetails()?.circuit,
            "NextRace" when currentEvent.hasEventEnded => (
                playerChampionship.GetNextEventDetails() ?? playerChampionship.GetFirstEventDetails()
            )?.circuit,
            "NextRace" => currentEvent.circuit,
            "FinalRaceLocation" or "FinalRace" => playerChampionship.GetFinalEventDetails()?.circuit,
            _ => null,
        };

    private static Driver? GetStandingsDriver(Championship inChampionship, int inIndex) =>
        inChampionship.standings.GetDriverEntry(inIndex)?.GetEntity<Driver>();

    private static Team? GetStandingsTeam(Championship inChampionship, int inIndex) =>
        inChampionship.standings.GetTeamEntry(inIndex)?.GetEntity<Team>();

    /// <summary>
    /// Takes the first result of the first qualifying session as listed, without looking at
    /// positions. A missing event, no sessions or no results give null, which lets "PoleDriver" try
    /// its next source.
    /// </summary>
    private static object? GetPoleDriver(RaceEventDetails? inEvent) =>
        inEvent?.results.qualifyingSessions.FirstOrDefault()?.resultData.FirstOrDefault()?.driver;

    /// <summary>
    /// Uses the first entry of the performance list, whose team ID and index within that team lead
    /// to the driver; an empty list gives null.
    /// </summary>
    private static Driver? GetFavouriteDriver() =>
        playerChampionship.statistics.raceStatistics.performanceList.FirstOrDefault() is { } favourite
            ? Game.instance.teamManager.GetTeamByID(favourite.teamID).driverData.GetDriver(favourite.entityIndex)
            : null;

    /// <summary>
    /// Index 0 asks for the better placed of the player's two cars, any other index for the worse
    /// placed one.
    /// </summary>
    private static Driver? GetPlayerDriverByPlace(int inIndex)
    {
        (int place, Driver? driver) first = GetPlace(0);
        (int place, Driver? driver) second = GetPlace(1);
        // With cars placed 3 and 8, the first test is true, so index 0 gives car 0 and index 1
        // gives car 1; with 8 and 3 both swap. On a tie, as when neither car is found, index 0
        // gives car 1 and index 1 gives car 0, so the two indexes still name different cars.
        int car = (first.place < second.place) == (inIndex == 0) ? 0 : 1;
        // In endurance any of a car's crew may be at the wheel: the one placed, who set the lap, is named, not the first listed.
        return (car == 0 ? first : second).driver ?? playerTeam.driverData.GetDriverForCar(car);

        static (int place, Driver? driver) GetPlace(int inCar)
        {
            // While vehicles exist only the live standings count, with no fall back to the
            // results. A car that isn't found gets int.MaxValue, so it ranks behind any placed
            // car, and its null driver makes the caller use the driver listed for that car.
            if (Game.instance.vehicleManager.vehicleCount > 0)
                return session.standings.Find(vehicle => DrivesPlayerCar(vehicle.driver, inCar)) is { } vehicle
                    ? (vehicle.standingsPosition, vehicle.driver)
                    : (int.MaxValue, null);
            return GetLatestResults()?.resultData.Find(result => DrivesPlayerCar(result.driver, inCar)) is { } result
                ? (result.position, result.driver)
                : (int.MaxValue, null);
        }

        // Both tests are needed, because car numbers repeat from team to team.
        static bool DrivesPlayerCar(Driver inDriver, int inCar) => inDriver.IsPlayersDriver() && inDriver.carID == inCar;
    }
}
