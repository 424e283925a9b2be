/*
 * Holds fixed colour tables in a single shared instance, built when the type is first used and
 * reached through a static property because the constructor is private. The static getters cast a
 * game enum to an integer and index a table with it, so the order of a table's entries is part of
 * its meaning. Skin tones work differently: a head's number selects a run of neighbouring entries,
 * which is copied into the caller's array.
 */
namespace Pitwall.View.Kit;

/// <summary>The palettes that are looked up by a game value: a mode, a compound, a level or a band.</summary>
public sealed class UIColors
{
    /// <summary>
    /// Both the stride between groups in the skin tone table and the number of entries copied, so
    /// changing it means regrouping that table.
    /// </summary>
    private const int TONES_PER_HEAD = 3;

    public static UIColors instance { get; } = new();

    /// <summary>
    /// Indexed by the engine mode's number. The driving style table below has the same purple last
    /// instead of first, so the two can't share an index.
    /// </summary>
    public readonly Color[] engineModeColors = Palette("c45ae6", "f45353", "f2c230", "4fc67a");
    public readonly Color[] drivingStyleColors = Palette("f45353", "f2c230", "4fc67a", "c45ae6");
    public readonly Color[] tyreCompoundColors = Palette(
        "b565d8",
        "ea5548",
        "ead641",
        "e6e6e6",
        "6fd0ee",
        "86ce47",
        "4e83e0",
        "ff9ec9",
        "f28a30"
    );
    public readonly Color[] tyreConditionColors = Palette("f0f0f0", "f59416", "f45353", "7a2a2e");
    public readonly Color[] bodyWorkDamageColors = Palette("83d457", "eeda53", "f59416", "ef6a33", "f22737");
    public readonly Color[] conditionTextColor = Palette("83d457", "5fb863", "e6cf48", "f08a32", "f4653f", "f45353");
    public readonly Color[] staminaLevelColors = Palette("83d457", "f59416", "f45353");

    /// <summary>Best level first.</summary>
    public readonly Color[] statLevelColors = Palette(
        "92cd57",
        "b5d554",
        "cdde39",
        "f5ee1d",
        "fbd808",
        "f9c21e",
        "f6a72b",
        "f08a32",
        "ef6a33",
        "f22737"
    );

    /// <summary>Best patch first.</summary>
    public readonly Color[] partPatchColors = Palette("b565d8", "4fc67a", "4e93d0", "e6be35", "929aa8");
    public readonly Color[] setupCardsColor = Palette("3fae7c", "e09a2d", "d9483f");
    public readonly Color[] setupQualityColors = Palette("d9483f", "e8772e", "e0b02d", "a3c545", "4fc67a", "b565d8");
    public readonly Color[] setupQualityBracketColors = Palette("f47a72", "f59c5c", "f2cf63", "c2de70", "7fe0a2", "d59af0");

    /// <summary>
    /// Three groups of three, starting at 0, 3 and 6. Adding or removing an entry shifts the groups
    /// after it.
    /// </summary>
    public readonly Color[] characterSkinToneColors = Palette(
        "f8d9c0",
        "efc4a3",
        "dfa982",
        "c08a5c",
        "9a643e",
        "744a30",
        "f5d9b8",
        "e8c39a",
        "cfa170"
    );
    public readonly Color[] characterHairColors = Palette("211c1e", "b8642e", "42291f", "75502f", "d8b56c", "b4b6bb");
    public readonly Color[] playerPortraitColors = Palette("44547a", "f0f0f0", "2fd6b5", "1b2230");
    public readonly Color portraitStaffDefaultBottomColor = Color.Hex("232a3a");

    public readonly Color mechanicSpannerOff = Color.Hex("3a455c");
    public readonly Color mechanicSpannerOn = Color.Hex("f2c230");
    public readonly Color[] mechanicBonusBacking = Palette("4e93d0", "8b5cd6", "e09a2d");

    public readonly Color financeDialogPositiveColor = Color.Hex("83d457");
    public readonly Color financeDialogNeutralColor = Color.Hex("97a3b8");
    public readonly Color financeDialogNegativeColor = Color.Hex("f45353");
    public readonly Color[] HQgradientColor2 = UIConstants.HQTypeGradientColors;

    private UIColors() { }

    /// <summary>
    /// The enum's number is used unchecked: a compound numbered 9 or more would throw, as the table
    /// has nine entries, so a new one needs a colour at its own position.
    /// </summary>
    public static Color GetTyreSetColor(TyreSet.Compound inCompound) => instance.tyreCompoundColors[(int)inCompound];

    public static Color GetEngineModeColor(Fuel.EngineMode inMode) => instance.engineModeColors[(int)inMode];

    public static Color GetDrivingStyleColor(DrivingStyle.Mode inMode) => instance.drivingStyleColors[(int)inMode];

    /// <summary>Fills in the three tones that suit a head. A head without tones of its own leaves them as they are.</summary>
    public void GetSkinTones(Color[] outColours, byte inHeadID)
    {
        // Finds where the head's group starts. Head 48 gives 3, so entries 3 to 5 are copied; head
        // 10 gives null and nothing is written.
        int? first = inHeadID switch
        {
            >= 1 and <= 3 => 0,
            (>= 4 and <= 6) or (>= 47 and <= 49) => TONES_PER_HEAD,
            >= 7 and <= 9 => 2 * TONES_PER_HEAD,
            _ => null,
        };
        // The caller's array must have room for three colours, or the copy throws. Any entries
        // after those stay untouched.
        if (first is int index)
            Array.Copy(characterSkinToneColors, index, outColours, 0, TONES_PER_HEAD);
    }

    /// <summary>
    /// Keeps the codes in the order given, which the lookups by number rely on.
    /// </summary>
    private static Color[] Palette(params string[] inHexCodes) => [.. inHexCodes.Select(hex => Color.Hex(hex))];
}
