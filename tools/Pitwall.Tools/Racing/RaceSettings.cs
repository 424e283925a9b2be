namespace Pitwall.Tools.Racing;

/// <summary>Everything that decides a headless race. The same settings give the same race.</summary>
public sealed record RaceSettings(Championship.Series series = Championship.Series.SingleSeater, int circuitID = 0, int seed = 1)
{
    /// <summary>The race's weather curve; dry without one.</summary>
    public int? weatherCurve { get; init; }

    /// <summary>1 is the series' top championship.</summary>
    public int tier { get; init; } = 1;

    public GameSettings.GameRaceLength length { get; init; } = GameSettings.GameRaceLength.Medium;

    /// <summary>Changes the championship before the weekend begins: its rules, say, or a team's cars.</summary>
    public Action<Championship>? arrange { get; init; }
}
