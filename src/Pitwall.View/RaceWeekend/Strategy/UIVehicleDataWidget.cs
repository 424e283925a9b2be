namespace Pitwall.View.RaceWeekend.Strategy;

/// <summary>The orders that need no stop: driving style, engine mode, and whether to let the team-mate by. Each takes effect at once.</summary>
public sealed class UIVehicleDataWidget : Column
{
    private readonly Row mStyles = new(12f);
    private readonly Row mEngineModes = new(12f);
    private readonly Chip mLocked = new(StrategyTexts.EngineLocked, Theme.Warning) { icon = Glyph.Lock };
    private readonly Segments mTeamOrders = new(StrategyTexts.FreeToRace, StrategyTexts.LetTeamMateBy);
    private readonly Button mOrder;
    private RacingVehicle mVehicle = null!;

    public UIVehicleDataWidget()
        : base(Theme.Gap)
    {
        mTeamOrders.OnSelected += index => mVehicle.strategy.SetTeamOrders((SessionStrategy.TeamOrders)index);
        mOrder = new Button(StrategyTexts.PitStop, () => OnOrder?.Invoke(), inIcon: Glyph.CarWrench);
        Add(new Panel(StrategyTexts.DrivingStyle) { mStyles.Grow() }.Grow());
        Add(new Panel(StrategyTexts.EngineMode) { mEngineModes.Grow() }.Aside(mLocked).Grow());
        Add(new Panel(StrategyTexts.TeamOrders) { new Row(Theme.Gap) { mTeamOrders.Grow(), mOrder.Width(260f) } });
    }

    /// <summary>The player wants to plan a stop after all.</summary>
    public event Action? OnOrder;

    public void Setup(PitPlan inPlan)
    {
        mVehicle = inPlan.vehicle;
        Fuel fuel = mVehicle.performance.fuel;
        DrivingStyle style = mVehicle.performance.drivingStyle;
        var attack = mVehicle.car.HasPartBonus(Car.Bonus.AttackMode) ? DrivingStyle.Mode.SuperAttack : DrivingStyle.Mode.Attack;
        var overtake = mVehicle.car.HasPartBonus(Car.Bonus.SuperOvertakeMode) ? Fuel.EngineMode.SuperOvertake : Fuel.EngineMode.Overtake;

        Fill(mStyles, [DrivingStyle.Mode.Conserve, DrivingStyle.Mode.Neutral, attack], style.mode, style.SetDrivingStyle, mode => new UIDrivingStyleIcon().With(icon => icon.SetupIcon(mode)));
        Fill(mEngineModes, [Fuel.EngineMode.Low, Fuel.EngineMode.Medium, overtake], fuel.engineMode, mode => fuel.SetEngineMode(mode), mode => new UIEngineModeIcon().With(icon => icon.SetupIcon(mode)));
        mEngineModes.interactable = !fuel.isEngineModeLocked;
        mLocked.SetActive(fuel.isEngineModeLocked);
        mTeamOrders.SelectSilently((int)mVehicle.strategy.teamOrders);
        mOrder.SetActive(inPlan.action != DriverActions.None);
    }

    private static void Fill<T>(Row inRow, T[] inModes, T inCurrent, Action<T> inPick, Func<T, Widget> inIcon)
        where T : struct, Enum
    {
        var group = new ToggleGroup();
        inRow.DestroyChildren();
        foreach (T mode in inModes)
        {
            var caption = new Label(Theme.Title, Localisation.GetEnumLocalisationID(mode)).Centred();
            var content = new Column(12f) { inIcon(mode).Size(88f).AlignX(Align.Centre), caption }.AlignY(Align.Centre);
            inRow.Add(new Choice(group, () => inPick(mode)) { content }.Named(mode.ToString()).Grow().With(choice => choice.SetSilently(mode.Equals(inCurrent))));
        }
    }
}
