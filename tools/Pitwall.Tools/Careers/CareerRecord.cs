using System.Text.Json;

namespace Pitwall.Tools.Careers;

/// <summary>What a career came to, season by season: enough to judge how hard its titles were to win.</summary>
public sealed class CareerRecord
{
    /// <param name="isTop">The championship is the top of its series.</param>
    /// <param name="tier">The championship's tier as the player is shown it: 1 is the highest.</param>
    /// <param name="position">The player's place in the team standings.</param>
    public sealed record Season(int year, string championship, int tier, bool isTop, int position, int teams, int wins, int races);

    private static readonly JsonSerializerOptions sFormat = new() { IncludeFields = false, WriteIndented = true };

    public List<Season> seasons { get; init; } = [];

    /// <summary>By top-tier championship, its champion of each season: a team's short name, or <see cref="PLAYER"/>.</summary>
    public Dictionary<string, List<string>> champions { get; init; } = [];

    /// <summary>Why the career could not be played to its end, if it could not.</summary>
    public string? failure { get; set; }

    public const string PLAYER = "(player)";

    public void Write(string inPath) => File.WriteAllText(inPath, JsonSerializer.Serialize(this, sFormat));

    public static CareerRecord Read(string inPath) =>
        JsonSerializer.Deserialize<CareerRecord>(File.ReadAllText(inPath), sFormat)
        ?? throw new InvalidDataException($"{inPath} holds no career");
}
