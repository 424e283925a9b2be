namespace Pitwall.Model.Simulation.Planning;

// csharpier-ignore
/// <summary>What the pit wall can tell a car to do next.</summary>
public enum DriverActions
{
    [LocalisationID("VKR_Simulation_10000050")]
    Pit,

    [LocalisationID("VKR_Frontend_10000735")]
    Cancel,

    [LocalisationID("VKR_Simulation_10000013")]
    BringIn,

    [LocalisationID("VKR_Frontend_10004209")]
    SendOut,
    None,
}
