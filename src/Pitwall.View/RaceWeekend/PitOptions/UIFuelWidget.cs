/*
 * Lets the player set the fuel for the start or for a stop. The buttons and the switch pass their
 * actions on the plan to Change, and ShowPlan draws everything from the plan again, so the widgets
 * never hold the amount themselves. Where refuelling is banned, the panel is still offered before
 * a race, with the buttons hidden if the fuel cannot be adjusted.
 */
namespace Pitwall.View.RaceWeekend.PitOptions;

/// <summary>The laps of fuel that the car leaves with.</summary>
public sealed class UIFuelWidget : UIPitOption
{
    private readonly Button mAdd;
    private readonly Button mRemove;
    private readonly Label mLaps = new Label(Theme.Display).Centred();
    private readonly Label mLasts = new Label(Theme.Caption).Centred();
    private readonly Bar mTank = new(Theme.Warning, 14f);
    private readonly Label mWeightCost = new Label(Theme.Caption).Centred();
    private readonly Switch mRefuel;

    public UIFuelWidget()
        : base(StrategyTexts.Fuel)
    {
        mAdd = new RepeatButton(Glyph.Plus, () => Change(plan.fuel.AddFuel)).Named("AddFuel");
        mRemove = new RepeatButton(Glyph.Minus, () => Change(plan.fuel.RemoveFuel)).Named("RemoveFuel");
        // Switching on lets the plan choose the fuel; switching off drops the fuel changes from
        // the setup.
        mRefuel = new Switch(PitOptionTexts.Refuel, refuels => Change(refuels ? plan.fuel.AutoRefuel : plan.setup.ResetFuelChanges));
        Aside(mRefuel.Named("Refuel").Width(240f).Height(28f));
        Add([
            new Row(Theme.SmallGap)
            {
                mRemove,
                new Column { mLaps, mLasts }
                    .Grow()
                    .AlignY(Align.Centre),
                mAdd,
            }.Grow(),
            mTank,
            mWeightCost,
        ]);
    }

    /// <summary>
    /// Narrower than isOffered, which also lets the panel appear before a race without refuelling.
    /// </summary>
    public override bool isStage => session.rules.isRefuelingOn;

    protected override bool isOffered => session.isRace && (session.rules.isRefuelingOn || plan.mode == StintPlan.GameStateMode.PreRace);

    protected override void ShowPlan()
    {
        FuelPlan fuel = plan.fuel;
        mLaps.text = StrategyFormat.Laps(fuel.laps);
        // Endurance sessions turn the laps in the tank into minutes. Otherwise the figure is the
        // laps after the stop, and only its wording depends on the session.
        mLasts.text = isEndurance
            ? Words.Say(BarTexts.Minutes, session.GetMinutesForLaps(fuel.laps))
            : Words.Say(
                session.isSessionActive ? PitOptionTexts.LapsAfterStop
                    // A race on time runs as many laps as the leader's pace fits in: before the start, the count is an estimate.
                    : session.rules.isTimedRace ? PitOptionTexts.AboutLapsToFlag
                    : PitOptionTexts.LapsToFlag,
                fuel.lapsAfterStop
            );
        // The cast keeps the fraction: 12 laps in a tank for 48 fill a quarter of the bar.
        mTank.value = (float)fuel.laps / fuel.capacity;

        // Fuel that cannot be adjusted hides both buttons; fuel at a limit only blocks the one
        // that would pass it.
        mAdd.SetActive(fuel.isAdjustable);
        mRemove.SetActive(fuel.isAdjustable);
        mAdd.Require(fuel.canAdd, PitOptionTexts.TankFull);
        mRemove.Require(fuel.canRemove, PitOptionTexts.TankLow);
        mWeightCost.text = fuel.isAdjustable
            ? StrategyFormat.With(
                PitOptionTexts.WeightCost,
                plan.vehicle.performance.GetLapTimeCost(plan.vehicle.performance.fuel.scaledTimeCostPerLap),
                "0.000"
            )
            : Localisation.Localise(PitOptionTexts.RefuellingBanned);

        // Before the session is active there is no stop to refuel at, so the switch is hidden.
        mRefuel.SetActive(session.isSessionActive);
        // The switch names what the stop will do, in either position.
        bool refuels = plan.setup.IsRefueling();
        // Set silently because the switch's own action changes the plan, and drawing the plan must
        // not alter it.
        mRefuel.SetSilently(refuels);
        mRefuel.label.key = refuels ? PitOptionTexts.Refuel : PitOptionTexts.KeepFuel;
        title.Tip(session.isSessionActive ? PitOptionTexts.RefuelTip : PitOptionTexts.StartingFuelTip);
    }

    /// <summary>Held down for a moment, it goes on pressing itself.</summary>
    private sealed class RepeatButton(Glyph inGlyph, Action inOnPress) : IconButton(inGlyph, inOnPress, inSize: Theme.ControlHeight)
    {
        private const float HOLD_SECONDS = 0.5f;
        private const float REPEAT_SECONDS = 0.06f;

        private float mHeldFor;

        protected override void Update()
        {
            base.Update();
            // Letting go, or losing the right to press, resets the count, so the next hold waits
            // the full half second again.
            mHeldFor = isPressed && isInteractable ? mHeldFor + Clock.cappedDeltaTime : 0f;
            if (mHeldFor < HOLD_SECONDS)
                return;
            // Takes off one interval rather than starting over: from 0.5 the count falls to 0.44
            // and needs 0.06 more, so clicks follow quickly after the first wait. An update gives
            // at most one of them, and any surplus carries over.
            mHeldFor -= REPEAT_SECONDS;
            Click();
        }
    }
}
