/*
 * Keeps the game's drivers in an active and an inactive list and does the seasonal upkeep on both.
 * Start has the database create the drivers, AddDriver puts one on the active list, and
 * RemoveDriverFromGame moves one to the inactive list. OnSeasonEnd writes career history for
 * contracted drivers, and OnSeasonStart destroys inactive drivers whose last season is too old.
 * Lookups and negotiation refreshes work on the active list.
 */
namespace Pitwall.Model.People.Drivers;

/// <summary>The register of every driver in the game, racing or retired.</summary>
public sealed partial class DriverManager
{
    public DriverMovementManager driverMovementManager = new();

    private List<Driver> mDrivers = [];
    private List<Driver> mInactiveDrivers = [];

    /// <summary>
    /// Hands out the list itself, not a copy, so a caller that adds or removes changes the
    /// register. GetFreeAgents, by contrast, builds a new list.
    /// </summary>
    public List<Driver> activeDrivers => mDrivers;
    public List<Driver> inactiveDrivers => mInactiveDrivers;

    public void Start() => App.instance.database.driversDatabase.CreateDriversFromDatabase();

    public void OnSeasonStart() => PurgeInactiveDriverList();

    public void OnSeasonEnd()
    {
        foreach (Driver driver in mDrivers.Where(driver => !driver.IsFreeAgent()))
            driver.careerHistory.CreateDriverHistoryEntry(true);
    }

    public void AddDriver(Driver inDriver) => mDrivers.Add(inDriver);

    /// <summary>
    /// The index is a position that shifts when an earlier driver is removed, so keep a driverID
    /// for lasting reference.
    /// </summary>
    public Driver GetDriver(int inIndex) => mDrivers[inIndex];

    public Driver? GetDriverByID(int inID) => mDrivers.Find(driver => driver.driverID == inID);

    public bool IsDriverManaged(Driver inDriver) => mDrivers.Contains(inDriver);

    public List<Driver> GetEntityList() => mDrivers;

    public List<Driver> GetFreeAgents() => mDrivers.FindAll(driver => driver.IsFreeAgent());

    public void RemoveDriverFromGame(Driver inDriver)
    {
        mDrivers.Remove(inDriver);
        if (!mInactiveDrivers.Contains(inDriver))
            mInactiveDrivers.Add(inDriver);

        // Read before SetUnemployed, because the championship is reached through the team the
        // driver is about to leave. The standings are updated once the contract has ended.
        Championship? championship = inDriver.IsFreeAgent() ? null : inDriver.GetTeam().championship;
        inDriver.contract.SetUnemployed();
        championship?.standings.UpdateStandings();
    }

    /// <summary>Forgets the retired once their last season has dropped out of the standings history.</summary>
    public void PurgeInactiveDriverList()
    {
        int year = Game.instance.time.now.Year;
        // Walks a copy because the loop removes from the list itself.
        foreach (Driver driver in mInactiveDrivers.ToList())
        {
            // The comparison is strict, so a driver whose last season is exactly the limit ago is
            // kept for another year.
            if (year - driver.careerHistory.careerLastYear > GameStatsConstants.yearsToKeepStandingsHistory)
            {
                mInactiveDrivers.Remove(driver);
                Game.instance.entityManager.DestroyEntity(driver);
            }
            else
            {
                driver.SetInactive();
            }
        }
    }

    public void RefreshDriversInterestedNegotiation(bool inIsPreseasonState)
    {
        Game game = Game.instance;
        game.notificationManager.ResetNotification(NotificationsManager.Notification.ScoutingInterested);

        int year = game.time.now.Year;
        Team team = game.player.team;
        // A missing link anywhere in the chain gives null, which is not 1, so it counts as not
        // having won.
        bool playerTeamWon =
            inIsPreseasonState
            && team.previousChampionship?.standingsHistory.GetEntryYear(year)?.GetTeamEntry(team)?.championshipPosition == 1;
        Challenge? challenge = game.challengeManager.isChallengeActive ? game.challengeManager.challenge : null;

        foreach (Driver driver in mDrivers)
        {
            bool driverWon = inIsPreseasonState && !driver.IsFreeAgent() && driver.careerHistory.GetCareerYear(year)?.championships > 0;
            if (challenge is { hasCustomInterestedDrivers: true })
                driver.contract.SetWillNegotiateWithPlayer(challenge.allowedDrivers.Contains(driver.driverID));
            else
                driver.contract.RefreshInterestedToNegotiateWithPlayer(inIsPreseasonState, driverWon, playerTeamWon);
        }
    }
}
