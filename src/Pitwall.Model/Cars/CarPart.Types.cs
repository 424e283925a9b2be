/*
 * Holds the fixed facts about part types: which ones are real, which car stat each one drives and
 * which text key names it. The mapping from type to stat is one to one and is written down once;
 * the way back searches it.
 */
using static Pitwall.Model.Cars.CarPart.PartType;
using static Pitwall.Model.Championships.Championship.Series;

namespace Pitwall.Model.Cars;

public sealed partial class CarPart
{
    /// <summary>
    /// Listed in the order of the enum and without None and Last, so each value is also a valid
    /// index into a car's parts.
    /// </summary>
    public static readonly PartType[] allTypes = [Brakes, PartType.Engine, FrontWing, Gearbox, RearWing, Suspension];

    public static bool IsRealType(PartType inType) => inType is > None and < Last;

    /// <summary>
    /// None and Last give Count, which CarStats ignores when it is written and reads as zero.
    /// </summary>
    public static CarStats.StatType GetStatForPartType(PartType inType) =>
        inType switch
        {
            Brakes => CarStats.StatType.Braking,
            PartType.Engine => CarStats.StatType.TopSpeed,
            FrontWing => CarStats.StatType.LowSpeedCorners,
            Gearbox => CarStats.StatType.Acceleration,
            RearWing => CarStats.StatType.HighSpeedCorners,
            Suspension => CarStats.StatType.MediumSpeedCorners,
            _ => CarStats.StatType.Count,
        };

    /// <summary>
    /// Braking gives Brakes. Count matches no real type, so it gives None.
    /// </summary>
    public static PartType GetPartForStatType(CarStats.StatType inStat) =>
        allTypes.FirstOrDefault(type => GetStatForPartType(type) == inStat, None);

    /// <summary>The text key of a part's name, which for the wings depends on the kind of car.</summary>
    public static string GetPartName(PartType inType, bool inPlural, Championship.Series inSeries) =>
        (inType, inSeries) switch
        {
            (Brakes, _) => CarTexts.Brakes,
            (PartType.Engine, _) => inPlural ? CarTexts.Engines : CarTexts.Engine,
            (FrontWing, GT) => inPlural ? CarTexts.Splitters : CarTexts.Splitter,
            (FrontWing, Endurance) => inPlural ? CarTexts.Noses : CarTexts.Nose,
            (FrontWing, _) => inPlural ? CarTexts.FrontWings : CarTexts.FrontWing,
            (Gearbox, _) => inPlural ? CarTexts.Gearboxes : CarTexts.Gearbox,
            (RearWing, GT) => inPlural ? CarTexts.Spoilers : CarTexts.Spoiler,
            (RearWing, _) => inPlural ? CarTexts.RearWings : CarTexts.RearWing,
            (Suspension, _) => CarTexts.Suspension,
            _ => CarTexts.None,
        };

    /// <summary>A text that names a type of part.</summary>
    public static string Describe(string inKey, PartType inType)
    {
        // Localise takes only the key, so the type travels through the parser's shared field and
        // must be set first. Afterwards the field becomes None, not its earlier value: a caller
        // that had set it has to set it again.
        StringVariableParser.carPartType = inType;
        string text = Localisation.Localise(inKey);
        StringVariableParser.carPartType = None;
        return text;
    }
}
