namespace Pitwall.Model.People.Drivers;

public static class RosterExtensions
{
    /// <summary>The team's drivers in seat order, as a copy: seats may change hands while it is walked.</summary>
    public static List<Driver> SeatedDrivers(this Team inTeam) => [.. inTeam.driverData.drivers];

    public static bool RacesEndurance(this Team inTeam) => inTeam.championship.series == Championship.Series.Endurance;
}
