/*
 * Keeps one fixed array of colours and hands it out whole. TeamColor.defaultTeamColors reaches it
 * through the game's database, and TeamEditVariables.RandomizeColors draws from it by index, once
 * for each livery slot, so two slots can come out in the same colour.
 */
namespace Pitwall.Model.Teams.Colours;

/// <summary>The palette that the player paints a new team from.</summary>
public sealed class DefaultColorsDatabase
{
    /// <summary>
    /// Random picks are bounded by the array's length, so a colour can be added or taken out
    /// without a change there.
    /// </summary>
    private readonly Color[] mDefaultColors =
    [
        Color.FromBytes(244, 244, 244),
        Color.FromBytes(199, 199, 199),
        Color.FromBytes(79, 79, 79),
        Color.FromBytes(43, 43, 43),
        Color.FromBytes(248, 128, 139),
        Color.FromBytes(247, 85, 105),
        Color.FromBytes(206, 95, 129),
        Color.FromBytes(161, 98, 151),
        Color.FromBytes(121, 101, 158),
        Color.FromBytes(92, 71, 130),
        Color.FromBytes(64, 46, 99),
        Color.FromBytes(78, 103, 169),
        Color.FromBytes(44, 119, 182),
        Color.FromBytes(30, 88, 137),
        Color.FromBytes(15, 55, 89),
        Color.FromBytes(35, 156, 83),
        Color.FromBytes(59, 167, 160),
        Color.FromBytes(100, 179, 130),
        Color.FromBytes(69, 137, 95),
        Color.FromBytes(24, 60, 38),
        Color.FromBytes(179, 205, 61),
        Color.FromBytes(208, 225, 31),
        Color.FromBytes(235, 233, 6),
        Color.FromBytes(235, 202, 23),
        Color.FromBytes(233, 144, 55),
        Color.FromBytes(233, 100, 69),
        Color.FromBytes(233, 69, 69),
        Color.FromBytes(184, 45, 45),
        Color.FromBytes(126, 26, 26),
        Color.FromBytes(64, 49, 49),
        Color.FromBytes(49, 64, 60),
        Color.FromBytes(49, 57, 64),
        Color.FromBytes(64, 49, 62),
    ];

    /// <summary>
    /// Returns the array itself, not a copy: an element written by a caller would change the
    /// palette for later readers.
    /// </summary>
    public Color[] GetDefaultColors() => mDefaultColors;
}
