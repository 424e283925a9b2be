/*
 * Makes a starting grid without anyone having driven for it. GetStarters picks one driver per car,
 * SetupReverseGrid or SetupRandomGrid puts them in order, and SetGrid stores that order as the
 * only qualifying session. GetVehicle then finds the car for a driver whose team-mate holds its
 * place.
 */
namespace Pitwall.Model.Championships.Events;

public sealed partial class RaceEventResults
{
    /// <summary>The standings upside down, or at the first race the expected order upside down.</summary>
    public void SetupReverseGrid()
    {
        Championship championship = Game.instance.player.team.championship;
        IEnumerable<Driver> order = GetStarters(championship);
        bool isFirstEvent = championship.eventNumber == 0;
        if (championship.series == Championship.Series.Endurance)
        {
            // Sorts the best first, and the Reverse below puts them last. Crews with 50, 30 and 10
            // points get keys -50, -30 and -10, and so start as 10, 30, 50.
            order = order.OrderBy(driver =>
                isFirstEvent ? driver.GetBestCurrentPositionInCar() : -driver.GetTotalPointsForAllDriversInCar()
            );
        }
        else if (isFirstEvent)
        {
            // The positions read on the next line come from these statistics, so they are
            // regenerated first. Later events need no sort, as GetStarters already returns
            // standings order.
            championship.statistics.RegenerateStats(Statistics.Type.Race);
            order = order.OrderBy(driver => championship.statistics.raceStatistics.GetPosition(driver));
        }

        SetGrid(order.Reverse());
    }

    public void SetupRandomGrid()
    {
        List<Driver> starters = GetStarters(Game.instance.player.team.championship);
        // Shuffles in place, which is harmless to the standings because GetStarters returns a new
        // list.
        RandomUtility.Shuffle(starters);
        SetGrid(starters);
    }

    /// <summary>The car that a driver takes on the grid when a team-mate qualified in it.</summary>
    public RacingVehicle? GetVehicle(Driver inReserveDriver)
    {
        TeamDriverData roster = inReserveDriver.GetTeam().driverData;
        VehicleManager vehicles = Game.instance.vehicleManager;
        return roster
            .GetDriversInCar(roster.GetCarID(inReserveDriver))
            .Select(driver => vehicles.GetVehicle(driver))
            .FirstOrDefault(vehicle => vehicle != null);
    }

    /// <summary>One driver for each car, in championship order.</summary>
    private static List<Driver> GetStarters(Championship inChampionship)
    {
        ChampionshipStandings standings = inChampionship.standings;
        List<Driver> leadDrivers =
        [
            .. standings
                .GetTeamList()
                .SelectMany(team => Enumerable.Range(0, CarManager.carCount).Select(car => team.driverData.GetDriverForCar(car))),
        ];
        standings.ValidateDriverEntries();
        // Endurance keeps team order, car by car. Elsewhere FindAll walks the standings and keeps
        // the lead drivers, which gives championship order.
        return inChampionship.series == Championship.Series.Endurance
            ? leadDrivers
            : standings.GetDriverList().FindAll(leadDrivers.Contains);
    }

    private void SetGrid(IEnumerable<Driver> inOrder)
    {
        List<ResultData> rows =
        [
            .. inOrder.Select(
                (driver, index) =>
                    new ResultData
                    {
                        driver = driver,
                        team = driver.GetTeam(),
                        position = index + 1,
                        qualifyingPositionRecorded = true,
                    }
            ),
        ];
        // The list is emptied first because GetResultsForSession takes the first entry. The rows
        // bypass Post, so a made-up grid records no qualifying positions in the standings.
        qualifyingSessions.Clear();
        qualifyingSessions.Add(new SessionResultData { resultData = rows });
    }
}
