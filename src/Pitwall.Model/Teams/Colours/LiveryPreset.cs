/*
 * Lists fixed four-colour schemes, which TeamEditVariables.UsePresetColors applies slot by slot.
 * The list must keep at least one, since the constructor for a new team reads element 0.
 */
namespace Pitwall.Model.Teams.Colours;

/// <summary>A ready-made scheme for a team's livery.</summary>
public sealed record LiveryPreset(Color primary, Color secondary, Color tertiary, Color trim)
{
    /// <summary>A new team starts in the first.</summary>
    public static readonly LiveryPreset[] all =
    [
        Preset("e96445", "f4f4f4", "0f3759", "ebca17"),
        Preset("3ba7a0", "2b2b2b", "f4f4f4", "d0e11f"),
        Preset("2c77b6", "f4f4f4", "e94545", "0f3759"),
        Preset("b82d2d", "2b2b2b", "c7c7c7", "f4f4f4"),
        Preset("ebca17", "2b2b2b", "f4f4f4", "e94545"),
        Preset("239c53", "183c26", "ebe906", "f4f4f4"),
        Preset("79659e", "402e63", "f8808b", "f4f4f4"),
        Preset("f4f4f4", "1e5889", "e99037", "2b2b2b"),
    ];

    /// <summary>
    /// Takes six hex digits without a hash, in the record's own order: "e96445" is red 233, green
    /// 100, blue 69.
    /// </summary>
    private static LiveryPreset Preset(string inPrimary, string inSecondary, string inTertiary, string inTrim) =>
        new(Color.Hex(inPrimary), Color.Hex(inSecondary), Color.Hex(inTertiary), Color.Hex(inTrim));
}
