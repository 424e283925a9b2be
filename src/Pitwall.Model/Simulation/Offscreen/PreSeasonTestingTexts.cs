/*
 * Holds the text keys from which PreSeasonTestingData picks a note, localising the key when it is
 * shown.
 */
namespace Pitwall.Model.Simulation.Offscreen;

public static class PreSeasonTestingTexts
{
    public const string SensorFault = "ZOR_10010777";
    public const string Spin = "ZOR_10010778";
    public const string Overheating = "ZOR_10010779";
    public const string AeroRuns = "ZOR_10010780";
    public const string HydraulicLeak = "ZOR_10010781";
}
