/*
 * Shows a car's driving styles, engine modes and team orders, and applies a choice as soon as it
 * is made. Setup takes the vehicle from a stint plan, then rebuilds both rows of choices from the
 * orders listed for that vehicle. The callbacks act on the vehicle stored there, so Setup has to
 * run before the player can touch anything. The pit stop button changes nothing itself and only
 * raises OnOrder.
 */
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
        // The segment index is cast straight to the enum, so the two segments must stay in the
        // order of the TeamOrders values.
        mTeamOrders.OnSelected += index => mVehicle.strategy.SetTeamOrders((SessionStrategy.TeamOrders)index);
        mOrder = new Button(StrategyTexts.PitStop, () => OnOrder?.Invoke(), inIcon: Glyph.CarWrench);
        Add(new Panel(HudTexts.DrivingStyle) { mStyles.Grow() }.Grow());
        Add(
            new Panel(HudTexts.EngineMode) { mEngineModes.Grow() }
                .Aside(mLocked)
                .Grow()
        );
        Add(
            new Panel(HudTexts.TeamOrders)
            {
                new Row(Theme.Gap) { mTeamOrders.Grow(), mOrder.Width(260f) },
            }
        );
    }

    /// <summary>The player wants to plan a stop after all.</summary>
    public event Action? OnOrder;

    public void Setup(StintPlan inPlan)
    {
        // Stored first, because Fill lists the orders of this vehicle.
        mVehicle = inPlan.vehicle;
        Fuel fuel = mVehicle.performance.fuel;
        Fill(mStyles, UISessionDriverStrategyPanel.Mode.DrivingStyle);
        Fill(mEngineModes, UISessionDriverStrategyPanel.Mode.EngineMode);
        // A locked engine keeps its modes in view but takes no clicks, and the chip says why.
        mEngineModes.interactable = !fuel.isEngineModeLocked;
        mLocked.SetActive(fuel.isEngineModeLocked);
        // Selected silently, so that showing the current order does not issue it again.
        mTeamOrders.SelectSilently((int)mVehicle.strategy.teamOrders);
        mOrder.SetActive(inPlan.action != DriverActions.None);
    }

    private void Fill(Row inRow, UISessionDriverStrategyPanel.Mode inKind)
    {
        // A fresh group per fill ties together only the new choices; the old ones, which carry
        // orders for the earlier vehicle, are destroyed.
        var group = new ToggleGroup();
        inRow.DestroyChildren();
        foreach (DriverOrder order in DriverOrder.ListFor(mVehicle, inKind))
        {
            var content = new Column(Theme.SmallGap)
            {
                new Icon(order.icon, 88f, order.color).AlignX(Align.Centre),
                new Label(Theme.Title, order.nameKey).Centred(),
                new Label(Theme.Caption) { text = order.effect }
                    .Wrap()
                    .Centred(),
            };
            if (order.ratingKey is not null)
                content.Add(new Label(Theme.Tag, order.ratingKey).Centred().Tint(order.color));
            var choice = new Choice(group, order.give) { content.AlignY(Align.Centre) };
            // Marks the order in force without giving it a second time.
            choice.SetSilently(order.isInForce);
            inRow.Add(choice.Grow());
        }
    }
}
