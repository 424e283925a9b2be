/*
 * Supplies the colours that the game's states and levels are shown in, as fixed tables and as
 * lookups that pick one colour for a value. The tables are built once, by static initialisers, and
 * those for player levels are worked out from the HQ type ones. The switch lookups have a fallback
 * for values they do not name, while GetYoungDriverLevelColour indexes its table directly. The
 * arrays are shared, and readonly protects the reference but not the elements, so writing to one
 * changes it for later readers.
 */
namespace Pitwall.Model.Core.Presentation;

/// <summary>The game's named colours and signs, shared by the rules and the screens.</summary>
public static partial class UIConstants
{
    public const string MINUS = "-";
    public const string PLUS = "+";
    public const string PERCENT = "%";
    public const float fadedTextAlpha = 0.4f;

    private const int PLAYER_LEVEL_COUNT = 10;

    public static readonly Color[] tyreColors =
    [
        Color.FromBytes(172, 82, 159),
        Color.FromBytes(234, 85, 72),
        Color.FromBytes(234, 214, 65),
        Color.FromBytes(203, 203, 203),
        Color.FromBytes(238, 102, 56),
        Color.FromBytes(134, 206, 71),
        Color.FromBytes(78, 147, 208),
    ];
    public static readonly Color[] carBonusColors =
    [
        Color.FromBytes(217, 60, 66),
        Color.FromBytes(80, 140, 155),
        Color.FromBytes(36, 149, 0),
    ];
    public static readonly Color[] trophyColors =
    [
        Color.FromBytes(197, 134, 0),
        Color.FromBytes(128, 128, 128),
        Color.FromBytes(150, 171, 0),
    ];
    public static readonly Color[] youngDriverLevelColors =
    [
        Color.FromBytes(223, 48, 28),
        Color.FromBytes(223, 97, 28),
        Color.FromBytes(223, 145, 28),
        Color.FromBytes(238, 200, 40),
        Color.FromBytes(255, 239, 109),
    ];
    public static readonly Color[] HQTypeColors =
    [
        Color.FromBytes(74, 144, 104),
        Color.FromBytes(58, 117, 137),
        Color.FromBytes(139, 108, 186),
    ];
    /// <summary>
    /// Keeps the same length and order as HQTypeColors: both are repeated over the player levels,
    /// and with unequal lengths a level's colour and gradient colour would come from different
    /// types.
    /// </summary>
    public static readonly Color[] HQTypeGradientColors =
    [
        Color.FromBytes(139, 229, 133),
        Color.FromBytes(103, 216, 216),
        Color.FromBytes(140, 137, 251),
    ];
    /// <summary>
    /// Entries 1 and 2 are equal, as are 4 and 5, so seven indexes give five shades. Dropping a
    /// repeat would shift the entries after it.
    /// </summary>
    public static readonly Color[] tyresPerformanceColor =
    [
        Color.FromBytes(39, 139, 42),
        Color.FromBytes(57, 174, 41),
        Color.FromBytes(57, 174, 41),
        Color.FromBytes(102, 199, 49),
        Color.FromBytes(133, 195, 66),
        Color.FromBytes(133, 195, 66),
        Color.FromBytes(167, 214, 60),
    ];
    public static readonly Color[] prizeColours =
    [
        Color.FromBytes(172, 131, 85),
        Color.FromBytes(186, 177, 177),
        Color.FromBytes(253, 192, 16),
    ];
    /// <summary>
    /// Must stay below the HQ type tables: static initialisers run in the order they are written,
    /// and a table not yet built would be null here.
    /// </summary>
    public static readonly Color[] playerLevelColors = RepeatForEachLevel(HQTypeColors);
    public static readonly Color[] playerLevelGradientColors = RepeatForEachLevel(HQTypeGradientColors);

    public static readonly Gradient temperatureGradient = new(
        (0f, Color.FromBytes(85, 149, 236)),
        (0.5f, Color.FromBytes(142, 192, 61)),
        (1f, Color.FromBytes(219, 8, 8))
    );

    public static Color GetOpinionColor(GameEnums.Opinion inOpinion) =>
        inOpinion switch
        {
            GameEnums.Opinion.VeryPoor => colorSetupOpinionVeryPoor,
            GameEnums.Opinion.Poor => colorSetupOpinionPoor,
            GameEnums.Opinion.OK => colorSetupOpinionOK,
            GameEnums.Opinion.Good => colorSetupOpinionGood,
            GameEnums.Opinion.Great => colorSetupOpinionGreat,
            _ => colorSetupOpinionNone,
        };

    /// <summary>
    /// Borrows the opinion colours, so a change to one of those shows here too. Six moods share
    /// five colours, as Jealous and Angry both take the lowest.
    /// </summary>
    public static Color GetHappinessColor(GameEnums.Happiness inHappiness) =>
        inHappiness switch
        {
            GameEnums.Happiness.Jealous or GameEnums.Happiness.Angry => colorSetupOpinionVeryPoor,
            GameEnums.Happiness.Unhappy => colorSetupOpinionPoor,
            GameEnums.Happiness.Content => colorSetupOpinionOK,
            GameEnums.Happiness.Happy => colorSetupOpinionGood,
            GameEnums.Happiness.Delighted => colorSetupOpinionGreat,
            _ => colorSetupOpinionNone,
        };

    public static Color GetPartLevelColor(int inLevel) =>
        inLevel switch
        {
            5 => colorQualityBandA,
            4 => colorQualityBandB,
            3 => colorQualityBandC,
            2 => colorQualityBandD,
            1 => colorQualityBandE,
            0 => colorQualityBandF,
            -1 => colorQualityBandG,
            _ => colorQualityBandAWithBonusSlots,
        };

    /// <summary>
    /// The arms are tried from the top and each bound is exclusive: 0.25 gives teamStatMediumLow,
    /// and 0.75 gives teamStatBest, as does a fill above 1.
    /// </summary>
    public static Color GetBarColor(float inFill) =>
        inFill switch
        {
            < 0.25f => teamStatLow,
            < 0.5f => teamStatMediumLow,
            < 0.75f => teamStatMediumHigh,
            _ => teamStatBest,
        };

    /// <summary>
    /// The enum's number is the index, so the table must follow the enum's order, and a number
    /// outside 0 to 4 throws.
    /// </summary>
    public static Color GetYoungDriverLevelColour(GameEnums.Level inLevel) => youngDriverLevelColors[(int)inLevel];

    public static Color GetLevelColor(GameEnums.Level inLevel) =>
        inLevel switch
        {
            GameEnums.Level.VeryLow or GameEnums.Level.Low => negativeColor,
            GameEnums.Level.Medium => positiveColorOnWhite,
            GameEnums.Level.High or GameEnums.Level.VeryHigh => positiveColor,
            _ => whiteColor,
        };

    /// <summary>
    /// Cycles through the colours until each level has one: with three colours, levels 0 to 9 take
    /// 0, 1, 2, 0, 1, 2, 0, 1, 2, 0. An empty array would divide by zero.
    /// </summary>
    private static Color[] RepeatForEachLevel(Color[] inColours) =>
        [.. Enumerable.Range(0, PLAYER_LEVEL_COUNT).Select(level => inColours[level % inColours.Length])];
}
