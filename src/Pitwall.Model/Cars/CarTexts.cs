/*
 * Names the text keys for car parts and for the payments around them, so that code refers to a
 * text by name. CarPart.GetPartName chooses among the part names, and the result is a key that
 * still has to be localised.
 */
namespace Pitwall.Model.Cars;

/// <summary>
/// Constants are copied into the assemblies that use them, so those must be rebuilt after a key
/// changes.
/// </summary>
public static class CarTexts
{
    /// <summary>
    /// Serves as singular and plural alike, as does Suspension.
    /// </summary>
    public const string Brakes = "VKR_Frontend_10000971";
    public const string Engine = "VKR_Frontend_10000968";
    public const string Engines = "VKR_Frontend_10000975";
    public const string FrontWing = "VKR_Frontend_10000966";
    public const string FrontWings = "VKR_Frontend_10000973";
    /// <summary>
    /// The front wing of a GT car; Nose is its counterpart in Endurance.
    /// </summary>
    public const string Splitter = "VKR_Frontend_10006202";
    public const string Splitters = "VKR_Frontend_10006205";
    public const string Nose = "VKR_Frontend_10006200";
    public const string Noses = "VKR_Frontend_10006203";
    public const string Gearbox = "VKR_Frontend_10000969";
    public const string Gearboxes = "VKR_Frontend_10000976";
    public const string RearWing = "VKR_Frontend_10000967";
    public const string RearWings = "VKR_Frontend_10000974";
    /// <summary>
    /// The rear wing of a GT car. Endurance cars keep the RearWing keys.
    /// </summary>
    public const string Spoiler = "VKR_Frontend_10006201";
    public const string Spoilers = "VKR_Frontend_10006204";
    public const string Suspension = "VKR_Frontend_10000970";
    /// <summary>
    /// What GetPartName returns for a type that is not real.
    /// </summary>
    public const string None = "VKR_Frontend_10002481";
    public const string Aero = "VKR_Frontend_CarAero";
    public const string Mechanical = "VKR_Frontend_CarMechanical";
    public const string Drivability = "VKR_Frontend_CarDrivability";
    /// <summary>
    /// Passed to CarPart.Describe together with the part type when a design is ordered.
    /// </summary>
    public const string BuildCost = "VKR_Frontend_10004931";
    public const string ScrapValue = "VKR_Frontend_10004987";
    public const string BuildRefund = "VKR_Frontend_BuildRefund";
    public const string ScrapTitle = "VKR_Frontend_10005805";
    public const string PartPurchase = "VKR_Frontend_10004986";
    public const string PatchPurchase = "VKR_Frontend_10007211";
    public const string StealTitle = "VKR_Frontend_10006771";
    public const string StealPrice = "VKR_Frontend_10006750";
    public const string ResearchInvestment = "VKR_Frontend_10005007";
    public const string EngineSupplier = "VKR_Frontend_10001724";
    public const string PartSupplier = "VKR_Frontend_10006309";
    public const string ERSSupplier = "VKR_Frontend_ERSSupplier";
}
