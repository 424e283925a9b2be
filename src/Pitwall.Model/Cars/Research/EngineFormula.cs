namespace Pitwall.Model.Cars.Research;

/// <summary>The engine rules that the sport moves through, one for each reset of the parts.</summary>
public static class EngineFormula
{
    public static readonly string[] EngineClasses =
    [
        "VKR_Frontend_10006172",
        "VKR_Frontend_10006173",
        "VKR_Frontend_10006174",
        "VKR_Frontend_10006175",
        "VKR_Frontend_10006176",
        "VKR_Frontend_10006177",
        "VKR_Frontend_10006178",
        "VKR_Frontend_10006179",
    ];

    public static string GetName(int inPartResetIndex) => Localisation.Localise(EngineClasses[inPartResetIndex % EngineClasses.Length]);
}
