/*
 * Names the groups in which screens are loaded and unloaded together.
 */
namespace Pitwall.Model.Core.Presentation.Interfaces;

public enum ScreenSet
{
    Boot,
    Core,
    Frontend,
    Simulation,
    PreSeason,
    SingleRace,
    /// <summary>
    /// Equals 6, the number of sets declared above it, so a new set has to go before it.
    /// </summary>
    Count,
    NotSet,
}
