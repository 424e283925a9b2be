/*
 * Turns a car's driving styles or engine modes into ready-made entries for the hold-down list and
 * the full panel. ListFor picks the table for the kind asked for, drops the hardest entry when the
 * car lacks the matching part bonus, and passes each remaining one to an Of overload. That
 * overload fills in name, icon, colour, texts and the action that applies the order. The figures
 * and isInForce are read from the car when an entry is built, so a list must be built again to
 * show later changes.
 */
namespace Pitwall.View.RaceWeekend.Hud.Orders;

/// <summary>A driving style or an engine mode, as one car may be given it.</summary>
/// <param name="effort">From 1 for the gentlest to 4.</param>
public sealed record DriverOrder(
    string nameKey,
    Sprite icon,
    Color color,
    int effort,
    bool isInForce,
    Action give,
    string effect,
    string? ratingKey
)
{
    /// <summary>
    /// A burn rate of 1 is even. With this tolerance, rates of 0.9 or less are rated low, 1.1 or
    /// more high, and those between moderate.
    /// </summary>
    private const float EVEN_BURN_TOLERANCE = 0.1f;
    private const float LARGE_SAVING = 0.2f;

    /// <summary>
    /// The order carries meaning here and in sEngineModes: position plus one becomes the effort,
    /// and the entry that needs a part bonus must stay last because SkipLast removes it.
    /// </summary>
    private static readonly DrivingStyle.Mode[] sStyles =
    [
        DrivingStyle.Mode.Conserve,
        DrivingStyle.Mode.Neutral,
        DrivingStyle.Mode.Attack,
        DrivingStyle.Mode.SuperAttack,
    ];

    private static readonly Fuel.EngineMode[] sEngineModes =
    [
        Fuel.EngineMode.Low,
        Fuel.EngineMode.Medium,
        Fuel.EngineMode.Overtake,
        Fuel.EngineMode.SuperOvertake,
    ];

    public static IEnumerable<string> styleNames => sStyles.Select(UIDrivingStyleIcon.GetNameKey);

    public static IEnumerable<string> engineModeNames => sEngineModes.Select(UIEngineModeIcon.GetNameKey);

    /// <summary>Gentlest first. The hardest of each kind takes a part bonus.</summary>
    public static IEnumerable<DriverOrder> ListFor(RacingVehicle inVehicle, UISessionDriverStrategyPanel.Mode inKind) =>
        inKind == UISessionDriverStrategyPanel.Mode.DrivingStyle
            ? sStyles
                .SkipLast(inVehicle.car.HasPartBonus(Car.Bonus.AttackMode) ? 0 : 1)
                .Select((style, i) => Of(inVehicle.performance, style, i + 1))
            : sEngineModes
                .SkipLast(inVehicle.car.HasPartBonus(Car.Bonus.SuperOvertakeMode) ? 0 : 1)
                .Select((mode, i) => Of(inVehicle.performance.fuel, mode, i + 1));

    public static string GetTitleKey(UISessionDriverStrategyPanel.Mode inKind) =>
        inKind == UISessionDriverStrategyPanel.Mode.DrivingStyle ? HudTexts.DrivingStyle : HudTexts.EngineMode;

    private static DriverOrder Of(SessionPerformance inCar, DrivingStyle.Mode inStyle, int inEffort)
    {
        // Takes the wear this style would cause per lap, not that of the style now in force, so
        // the entries can be compared.
        string wear = GameUtility.FormatForPercentage(
            inCar.tyrePerformance.GetTyreWearPercentagePerLap(inStyle),
            1,
            inSign: true,
            inForceDecimalPlaces: true
        );
        // Attack and SuperAttack share the same wording, so only the wear figure tells them apart.
        string effectKey = inStyle switch
        {
            DrivingStyle.Mode.Conserve => HudTexts.WearLow,
            DrivingStyle.Mode.Neutral => HudTexts.WearNormal,
            _ => HudTexts.WearHigh,
        };
        return new DriverOrder(
            UIDrivingStyleIcon.GetNameKey(inStyle),
            WeekendArt.Icon(inStyle),
            UIColors.GetDrivingStyleColor(inStyle),
            inEffort,
            inCar.drivingStyleMode == inStyle,
            () => inCar.drivingStyle.SetDrivingStyle(inStyle),
            Words.Say(effectKey, wear),
            ratingKey: null
        );
    }

    /// <summary>
    /// The engine counterpart of the style overload, which also supplies a rating whose wording
    /// depends on whether refuelling is allowed.
    /// </summary>
    private static DriverOrder Of(Fuel inFuel, Fuel.EngineMode inMode, int inEffort)
    {
        float rate = inFuel.GetFuelBurnRate(inMode);
        bool canRefuel = Game.instance.sessionManager.rules.isRefuelingOn;
        // Must be set before the Localise call below, since the parser's value is shared and the
        // next mode overwrites it. With refuelling it is the rate itself; without, the distance
        // from an even burn, so rates of 0.75 and 1.25 both give 0.25 and the chosen text key
        // tells saving from cost.
        StringVariableParser.floatValue1 = canRefuel ? rate : MathF.Abs(1f - rate);
        return new DriverOrder(
            UIEngineModeIcon.GetNameKey(inMode),
            WeekendArt.Icon(inMode),
            UIColors.GetEngineModeColor(inMode),
            inEffort,
            inFuel.engineMode == inMode,
            () => inFuel.SetEngineMode(inMode),
            // Without refuelling a mode is told by what it saves or costs against an even burn, each in words that cannot be read as a burn.
            Localisation.Localise(
                canRefuel ? HudTexts.FuelBurn
                : rate > 1f ? HudTexts.FuelOverEvenBurn
                : HudTexts.FuelSaved
            ),
            canRefuel ? RateBurn(rate) : RateSaving(1f - rate)
        );
    }

    private static string RateBurn(float inRate) =>
        inRate switch
        {
            <= 1f - EVEN_BURN_TOLERANCE => HudTexts.BurnLow,
            >= 1f + EVEN_BURN_TOLERANCE => HudTexts.BurnHigh,
            _ => HudTexts.BurnModerate,
        };

    /// <summary>
    /// Takes one minus the burn rate: a rate of 0.75 saves 0.25 and counts as much, 0.9 saves about
    /// 0.1 and counts as some, exactly 1 saves none, and a rate above 1 gives a negative saving
    /// that falls to the last case.
    /// </summary>
    private static string RateSaving(float inSaving) =>
        inSaving switch
        {
            > LARGE_SAVING => HudTexts.SavingMuch,
            > 0f => HudTexts.SavingSome,
            0f => HudTexts.SavingNone,
            _ => HudTexts.BurnNormal,
        };
}
