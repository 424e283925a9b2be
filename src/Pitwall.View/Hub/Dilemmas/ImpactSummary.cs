/*
 * Turns a dilemma result into an icon, a title, a value text and a colour. Icon and title come
 * from one table keyed by the kind of result, while text and colour switch on the kind because the
 * value changes meaning with it: an amount, a trait ID or a bonus category. The impact cards take
 * their headings from here, and the money card shares GetMoney, so a heading and its figures
 * agree. A new kind needs a row in the table, and its own switch arm wherever its value is not a
 * plain signed number.
 */
using Result = Pitwall.Model.Media.Dilemmas.Dilemma.Result;

namespace Pitwall.View.Hub.Dilemmas;

/// <summary>An outcome in brief: its icon, its name, its size and whether it is welcome.</summary>
public static class ImpactSummary
{
    // csharpier-ignore
    private static readonly Dictionary<Result, (Glyph icon, string title)> sKinds = new()
    {
        [Result.Transaction] = (Glyph.CashMultiple, ImpactTexts.Money),
        [Result.Money] = (Glyph.CashMultiple, ImpactTexts.Money),
        [Result.Influence] = (Glyph.Handshake, ImpactTexts.Influence),
        [Result.VotingPower] = (Glyph.Vote, ImpactTexts.VotingPower),
        [Result.FreeHQBuilding] = (Glyph.OfficeBuildingPlus, ImpactTexts.Building),
        [Result.SupplierTokensPlane] = (Glyph.Airplane, ImpactTexts.Planes),
        [Result.SupplierTokensBoat] = (Glyph.Ferry, ImpactTexts.Boats),
        [Result.SupplierTokensTruck] = (Glyph.Truck, ImpactTexts.Trucks),
        [Result.AddPersonalityTrait] = (Glyph.HeadPlus, ImpactTexts.NewTrait),
        [Result.RemovePersonalityTrait] = (Glyph.HeadMinus, ImpactTexts.LostTrait),
        [Result.AllDriverStats] = (Glyph.Steering, ImpactTexts.DriverStats),
        [Result.DriverImprovementPoints] = (Glyph.ChevronTripleUp, ImpactTexts.ImprovementPoints),
        [Result.SubjectImprovementPoints] = (Glyph.ChevronTripleUp, ImpactTexts.ImprovementPoints),
        [Result.DriverImprovementRate] = (Glyph.TrendingUp, ImpactTexts.ImprovementRate),
        [Result.DriverSponsorAppeal] = (Glyph.MicrophoneVariant, ImpactTexts.Marketability),
        [Result.SubjectMarketability] = (Glyph.MicrophoneVariant, ImpactTexts.Marketability),
        [Result.AddPotential] = (Glyph.StarPlus, ImpactTexts.Potential),
        [Result.FireSubject] = (Glyph.AccountRemove, ImpactTexts.Dismissal),
        [Result.EngineerStats] = (Glyph.AccountHardHat, ImpactTexts.EngineerStats),
        [Result.SubjectLeadership] = (Glyph.AccountStar, ImpactTexts.Leadership),
        [Result.SubjectRacePerformance] = (Glyph.Headset, ImpactTexts.RaceDay),
        [Result.MechanicStats] = (Glyph.AccountWrench, ImpactTexts.MechanicSkill),
        [Result.AllMechanicStats] = (Glyph.AccountWrench, ImpactTexts.MechanicsSkill),
        [Result.MechanicRelationship] = (Glyph.AccountHeart, ImpactTexts.Relationship),
        [Result.AllMechanicRelationships] = (Glyph.AccountHeart, ImpactTexts.Relationships),
        [Result.FuelEfficiency] = (Glyph.GasStation, ImpactTexts.FuelEfficiency),
        [Result.TyreWear] = (Glyph.Tire, ImpactTexts.TyreLife),
        [Result.StolenPart] = (Glyph.Incognito, ImpactTexts.StolenPart),
        [Result.NextYearsCarResearch] = (Glyph.Flask, ImpactTexts.Research),
        [Result.AddBonus] = (Glyph.HexagonMultiple, ImpactTexts.Bonus),
        [Result.AeroBonus] = (Glyph.HexagonMultiple, ImpactTexts.Bonus),
        [Result.DriveabilityBonus] = (Glyph.HexagonMultiple, ImpactTexts.Bonus),
        [Result.MechanicalBonus] = (Glyph.HexagonMultiple, ImpactTexts.Bonus),
        [Result.EngineReliability] = (Glyph.Engine, ImpactTexts.EngineReliability),
        [Result.CarReliability] = (Glyph.ShieldCar, ImpactTexts.CarReliability),
        [Result.PartPerformanceBrakes] = (Glyph.Speedometer, ImpactTexts.Brakes),
        [Result.PartPerformanceEngine] = (Glyph.Speedometer, ImpactTexts.Engine),
        [Result.PartPerformanceFrontWing] = (Glyph.Speedometer, ImpactTexts.FrontWing),
        [Result.PartPerformanceGearbox] = (Glyph.Speedometer, ImpactTexts.Gearbox),
        [Result.PartPerformanceRearWing] = (Glyph.Speedometer, ImpactTexts.RearWing),
        [Result.PartPerformanceSuspension] = (Glyph.Speedometer, ImpactTexts.Suspension),
        [Result.AllPartPerformance] = (Glyph.Speedometer, ImpactTexts.AllParts),
    };

    /// <summary>
    /// Throws KeyNotFoundException for a kind that has no row in the table, as does GetTitleID.
    /// </summary>
    public static Glyph GetIcon(Result inKind) => sKinds[inKind].icon;

    /// <summary>
    /// Returns a text key from ImpactTexts, not the finished wording.
    /// </summary>
    public static string GetTitleID(Result inKind) => sKinds[inKind].title;

    /// <summary>Dilemmas count money in millions, and rewards in whole units.</summary>
    public static long GetMoney(DilemmaResult inImpact) =>
        Maths.RoundToInt(inImpact.value * (inImpact.key == Result.Transaction ? GameStatsConstants.millionScalar : 1));

    /// <summary>
    /// Words the size of a result for display. The dilemma may be null for most kinds, but
    /// StolenPart needs one that has a part to steal, since the part's name is read from it.
    /// </summary>
    public static string GetValueText(Dilemma? inDilemma, DilemmaResult inImpact)
    {
        // A negative number brings its own minus sign, so only the plus has to be added. Zero gets
        // a plus too.
        string plus = inImpact.value >= 0f ? Signs.PLUS : "";
        int amount = Maths.RoundToInt(inImpact.value);
        // Set before the switch, because several of its arms localise text that may use the
        // dilemma's variables.
        inDilemma?.SetTextVariables();
        // Kinds without an arm show a signed whole number, so 2.6 reads as plus 3 and -3 as -3.
        // The improvement rate is held in hundredths: 25 is shown as 0.25, while the same 25 for
        // tyre wear is shown as 25 percent. Trait and bonus values identify something rather than
        // measure it, so they are replaced by a name, and a dismissal has no size to show.
        return inImpact.key switch
        {
            Result.Transaction or Result.Money => plus + GameUtility.GetCurrencyString(GetMoney(inImpact)),
            Result.AddPersonalityTrait or Result.RemovePersonalityTrait => Localisation.Localise(
                GetTrait(inImpact).nameID,
                inDilemma?.GetSubjectPerson()
            ),
            Result.FireSubject => "",
            Result.StolenPart => Localisation.Localise(
                CarPart.GetPartName(inDilemma!.GetPartToSteal()!.partType, inPlural: false, Game.instance.player.team.championship.series)
            ),
            Result.AddBonus => Localisation.Localise((PartBonus.Category)amount),
            Result.DriverImprovementRate => plus + GameUtility.FormatNumber(inImpact.value / 100f, "G"),
            Result.FuelEfficiency
            or Result.TyreWear
            or Result.EngineReliability
            or Result.CarReliability
            or Result.MechanicRelationship
            or Result.AllMechanicRelationships => Signs.Percent(plus + amount),
            _ => plus + amount,
        };
    }

    public static Color GetColor(DilemmaResult inImpact)
    {
        // The sign of the value decides for ordinary amounts, with zero counted as welcome. A
        // trait's value is its ID, whose sign says nothing, so the trait itself is asked: losing a
        // trait that is not positive is welcome, and losing a positive one is not.
        bool isWelcome = inImpact.key switch
        {
            Result.AddPersonalityTrait => GetTrait(inImpact).isPositiveTrait,
            Result.RemovePersonalityTrait => !GetTrait(inImpact).isPositiveTrait,
            Result.FireSubject => false,
            _ => inImpact.value >= 0f,
        };
        return isWelcome ? UIConstants.positiveColor : UIConstants.negativeColor;
    }

    /// <summary>
    /// The value holds the trait's ID. The trait must exist, because callers read its members
    /// without a null check.
    /// </summary>
    private static PersonalityTrait GetTrait(DilemmaResult inImpact) => Game.instance.traitManager.GetTraitByID((int)inImpact.value)!;
}
