/*
 * Shows the car's charge and lets the player switch between hybrid, power and harvesting. Clicks
 * go to the car's ERSController, and each update reads the queued mode back into the battery, the
 * bar and both switches. The controller's mode is thus the only record of the choice, which is
 * what keeps the two switches from staying on together.
 */
namespace Pitwall.View.RaceWeekend.Hud.Readouts;

/// <summary>The energy store, and the two ways to spend it. With neither switched on, the car harvests.</summary>
public sealed class UISessionERSWidget : UISessionInfoWidget
{
    public static readonly Color HybridColor = Theme.Good;
    public static readonly Color PowerColor = Theme.Info;

    private static readonly Sprite sHarvesting = Glyph.BatteryArrowUp;
    private static readonly Sprite sDepleting = Glyph.BatteryArrowDown;
    private static readonly Sprite sFull = Glyph.BatteryCheck;

    private readonly Icon mBattery = new();
    private readonly Bar mBackingFill = new Bar(inHeight: 10f).Grow();
    private readonly LiveLabel<int> mChargeLabel = new(ValueStyle(DIAL_SIZE), HudFormat.Percent);
    private readonly Chip mAutomatic = new Chip(HudTexts.Automatic, Theme.Quiet).Pad(10f, 0f);
    private readonly Choice mHybrid;
    private readonly Choice mPower;
    /// <summary>
    /// Null until the first update. The switches are built before there is a car, so they look this
    /// up at the moment of the click.
    /// </summary>
    private ERSController? mController;

    public UISessionERSWidget()
    {
        mHybrid = Switch(ERSController.Mode.Hybrid, Glyph.Leaf, HudTexts.Hybrid, HybridColor);
        mPower = Switch(ERSController.Mode.Power, Glyph.Flash, HudTexts.Power, PowerColor);
        Add(new Row(Theme.TinyGap) { mBattery, mBackingFill, mChargeLabel.Right().Width(44f), mAutomatic, mHybrid, mPower });
        this.Fill(Theme.Glass, Theme.Radius).Pad(new Insets(12f, 6f, 6f, 6f)).Tip(HudTexts.EnergyTip);
    }

    protected override void UpdateWidgetImpl(RacingVehicle inVehicle)
    {
        mController = inVehicle.ERSController;
        float charge = mController.normalizedCharge;

        // The queued mode, so that a click shows while the race is paused.
        ERSController.Mode mode = mController.queuedMode;
        // The full battery shows only while harvesting; a spending mode shows the depleting one
        // even at full charge.
        mBattery.sprite =
            mode != ERSController.Mode.Harvest ? sDepleting
            : charge >= 1f ? sFull
            : sHarvesting;
        mBackingFill.value = charge;
        mBackingFill.color = mBattery.tint = mode switch
        {
            ERSController.Mode.Hybrid => HybridColor,
            ERSController.Mode.Power => PowerColor,
            _ => Theme.Warning,
        };
        // Cut, so that 100% appears only at full charge, along with the full battery: 0.996 shows
        // as 99%.
        mChargeLabel.Show((int)(charge * 100f));
        mAutomatic.SetActive(App.instance.playerPreferences.autoManageERS);
        mHybrid.SetActive(session.rules.isHybridModeActive);
        // Set silently, because this only mirrors the mode and must not go back to the controller
        // as an order.
        mHybrid.SetSilently(mode == ERSController.Mode.Hybrid);
        mPower.SetSilently(mode == ERSController.Mode.Power);
        // Both switches are locked, with the reason given, unless the session is running and the
        // controller accepts a change.
        bool canSpend = session.isSessionActive && mController.CanChangeMode();
        mHybrid.Require(canSpend, HudTexts.EnergyWaitsForRace);
        mPower.Require(canSpend, HudTexts.EnergyWaitsForRace);
    }

    private Choice Switch(ERSController.Mode inMode, Glyph inGlyph, string inKey, Color inColor)
    {
        var choice = new Choice { new IconLabel(inGlyph, Theme.Command with { size = 15f }, inKey, inColor) }.Pad(6f, 0f);
        // Switching off means harvesting, as there is no third switch. Turning Power on during
        // Hybrid sends Power alone, and the next update turns the Hybrid switch off.
        choice.OnValueChanged += isOn => mController?.SetERSMode(isOn ? inMode : ERSController.Mode.Harvest);
        return choice;
    }
}
