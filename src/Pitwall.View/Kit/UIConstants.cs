/*
 * Holds the palettes that are picked by index, and turns happiness and level values into colours.
 * The two player palettes are built from the two HQ ones by RepeatForEachLevel, so they must be
 * declared after them: static initialisers in one file run from top to bottom, and an earlier one
 * would find its source array null. The arrays are readonly only as references; their elements are
 * shared by all callers and should not be written to.
 */
namespace Pitwall.View.Kit;

/// <summary>The game's named colours, and the palettes of levels, types and temperatures.</summary>
public static partial class UIConstants
{
    /// <summary>
    /// UIStatRevealWidget.Clear applies this to its whole row, not just to the text.
    /// </summary>
    public const float fadedTextAlpha = 0.4f;

    private const int PLAYER_LEVEL_COUNT = 10;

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
    /// Matches HQTypeColors index by index, so the two must keep the same length and order for a
    /// level's colour and gradient to belong together.
    /// </summary>
    public static readonly Color[] HQTypeGradientColors =
    [
        Color.FromBytes(139, 229, 133),
        Color.FromBytes(103, 216, 216),
        Color.FromBytes(140, 137, 251),
    ];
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
    public static readonly Color[] playerLevelColors = RepeatForEachLevel(HQTypeColors);
    public static readonly Color[] playerLevelGradientColors = RepeatForEachLevel(HQTypeGradientColors);

    public static readonly Gradient temperatureGradient = new(
        (0f, Color.FromBytes(85, 149, 236)),
        (0.5f, Color.FromBytes(142, 192, 61)),
        (1f, Color.FromBytes(219, 8, 8))
    );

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

    /// <summary>
    /// Indexes by the enum's number, so only levels numbered 0 to 4 are accepted; anything else
    /// throws, where GetLevelColor would fall back to white.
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
    /// Cycles through the given colours until there are ten. With three colours, levels 0, 1, 2, 3
    /// take entries 0, 1, 2, 0, and level 9 takes entry 0 again. An empty array would divide by
    /// zero.
    /// </summary>
    private static Color[] RepeatForEachLevel(Color[] inColours) =>
        [.. Enumerable.Range(0, PLAYER_LEVEL_COUNT).Select(level => inColours[level % inColours.Length])];
}
