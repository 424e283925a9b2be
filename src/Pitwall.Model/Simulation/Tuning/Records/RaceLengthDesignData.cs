/*
 * Gives the least distance in miles for each race length, which DesignDataManager divides by the
 * lap length to get a lap count.
 */
namespace Pitwall.Model.Simulation.Tuning.Records;

public class RaceLengthDesignData
{
    [Element("ShortRaceLengthInMiles"), Limits(1f)]
    public float shortRaceLength = 50f;

    [Element("MediumRaceLengthInMiles"), Limits(1f)]
    public float mediumRaceLength = 80f;

    [Element("LongRaceLengthInMiles"), Limits(1f)]
    public float longRaceLength = 140f;

    /// <summary>
    /// Anything but Short or Medium counts as long.
    /// </summary>
    public float GetMinimumRaceDistance(GameSettings.GameRaceLength inGameLength) =>
        inGameLength switch
        {
            GameSettings.GameRaceLength.Short => shortRaceLength,
            GameSettings.GameRaceLength.Medium => mediumRaceLength,
            _ => longRaceLength,
        };
}
