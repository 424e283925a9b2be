namespace Pitwall.Model.Progression.Experience;

public partial class PlayerExperience
{
    public const long MAX_EXPERIENCE = 2_500_000;

    // Where each level ends and the next begins, ten levels a row.
    // csharpier-ignore
    private static readonly long[] sUpperBounds =
    [
        50, 1_000, 2_000, 3_000, 4_500, 6_000, 8_000, 10_000, 14_000, 18_000,
        22_000, 27_000, 32_000, 37_000, 42_000, 50_000, 58_000, 66_000, 74_000, 82_000,
        90_000, 100_000, 110_000, 120_000, 130_000, 140_000, 160_000, 180_000, 200_000, 250_000,
        300_000, 350_000, 400_000, 500_000, 600_000, 700_000, 800_000, 900_000, 1_000_000, 1_100_000,
        1_200_000, 1_300_000, 1_400_000, 1_500_000, 1_600_000, 1_700_000, 1_800_000, 1_900_000, 2_000_000, MAX_EXPERIENCE,
    ];

    /// <summary>The minimum is included and the maximum is not.</summary>
    public readonly record struct LevelRange(long minExperience, long maxExperience);

    public int maxLevel => sUpperBounds.Length;

    public int GetLevel(long inExperience) => Math.Min(sUpperBounds.Count(bound => bound <= inExperience) + 1, maxLevel);

    public LevelRange GetLevelRange(int inLevel)
    {
        int index = Math.Clamp(inLevel, 1, maxLevel) - 1;
        return new LevelRange(index == 0 ? 0 : sUpperBounds[index - 1], sUpperBounds[index]);
    }

    public float GetNormalized(int inLevel, long inExperience)
    {
        LevelRange range = GetLevelRange(inLevel);
        return Maths.InverseLerp(range.minExperience, range.maxExperience, inExperience);
    }

    public string GetExperienceText() => GetExperienceText(level, experience);

    /// <summary>The points earned within the level, out of those it takes, so that the share beside them is of the same two numbers.</summary>
    public string GetExperienceText(int inLevel, long inExperience)
    {
        LevelRange range = GetLevelRange(inLevel);
        long earned = Math.Clamp(inExperience - range.minExperience, 0, range.maxExperience - range.minExperience);
        string needed = GameUtility.FormatWhole(range.maxExperience - range.minExperience);
        return $"{GameUtility.FormatWhole(earned)}/{needed} ({Signs.Percent(GetPercentage(inLevel, inExperience))})";
    }

    private int GetPercentage(int inLevel, long inExperience) => Maths.RoundToInt(GetNormalized(inLevel, inExperience) * 100f);
}
