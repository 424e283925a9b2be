namespace Pitwall.Model.Core.Settings;

/// <summary>The settings that belong to one game and are saved with it.</summary>
public class GameSettings : ReferenceCounter
{
    public enum GameRaceLength
    {
        Short,
        Medium,
        Long,
    }

    public GameRaceLength gameRaceLength = GameRaceLength.Medium;
}
