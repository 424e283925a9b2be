/*
 * Holds the localisation keys of the loading hints and draws one of them at random on request.
 */
namespace Pitwall.Model.Progression.Experience;

/// <summary>
/// The list is static, so instances share it and hold no state of their own. Its readonly fixes the
/// array but not the entries: code that writes to an entry changes the hints for the whole program.
/// </summary>
public class LoadingHintsDatabase
{
    // csharpier-ignore
    public static readonly string[] loadingHints =
    [
        "VKR_Frontend_10001982", "VKR_Frontend_10001985", "VKR_Frontend_10001986", "VKR_Frontend_10001987",
        "VKR_Frontend_10001988", "VKR_Frontend_10001990", "VKR_Frontend_10001991", "VKR_Frontend_10001992",
        "VKR_Frontend_10001996", "VKR_Frontend_10002000", "VKR_Frontend_10002001", "VKR_Frontend_10002002",
        "VKR_Frontend_10002003", "VKR_Frontend_10002004", "VKR_Frontend_10002005", "VKR_Frontend_10002006",
        "VKR_Frontend_10002007", "VKR_Frontend_10002008", "VKR_Frontend_10002012", "VKR_Frontend_10002014",
        "VKR_Frontend_10002018", "VKR_Frontend_10002021", "VKR_Frontend_10002030", "VKR_Frontend_10002031",
        "VKR_Frontend_10002032", "VKR_Frontend_10002033", "VKR_Frontend_10002034", "VKR_Frontend_10002035",
        "VKR_Frontend_10002036", "VKR_Frontend_10002038", "VKR_Frontend_10002042", "VKR_Frontend_10002046",
        "VKR_Frontend_10002047", "VKR_Frontend_10002048", "VKR_Frontend_10002050", "VKR_Frontend_10002051",
        "VKR_Frontend_10002052", "VKR_Frontend_10002060", "VKR_Frontend_10002061", "VKR_Frontend_10002063",
        "VKR_Frontend_10002067", "VKR_Frontend_10002069", "VKR_Frontend_10002070", "VKR_Frontend_10002078",
        "VKR_Frontend_10002081", "VKR_Frontend_10002085", "VKR_Frontend_10006773", "VKR_Frontend_10006774",
        "VKR_Frontend_10006775", "VKR_Frontend_10006776", "VKR_Frontend_10006777", "VKR_Frontend_10006778",
        "VKR_Frontend_10006904", "VKR_Frontend_10002084", "VKR_Frontend_10007333", "VKR_Frontend_10007334",
        "VKR_Frontend_10007335", "VKR_Frontend_10007707",
    ];

    /// <summary>
    /// Returns a key, not localised text. The draw uses presentationRandomInstance and not
    /// RandomUtility.GetRandom, which picks the level rewards, and no earlier draw is remembered
    /// here.
    /// </summary>
    public string GetRandomLoadingHint() => RandomUtility.presentationRandomInstance.Pick(loadingHints);
}
