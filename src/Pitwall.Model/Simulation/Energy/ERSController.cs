/*
 * Tracks the charge and the mode that uses it. Start sets capacity and rates, and
 * PrepareForSession then applies the mechanic's bonuses on top, so the order matters. After that
 * OnEnterGate moves the charge and lets the automatic control choose, while SimulationUpdate puts
 * queued choices into effect. A choice made through SetERSMode waits in mQueuedMode; changes made
 * by the class itself go through SetMode, which sets both fields at once.
 */
namespace Pitwall.Model.Simulation.Energy;

/// <summary>A car's energy store, in races whose rules allow one. It charges and drains by the gate, not by the second.</summary>
public partial class ERSController : SessionComponent
{
    public enum ERSState
    {
        None,
        NotVisible,
    }

    public enum Mode
    {
        Harvest,
        Hybrid,
        Power,
        Count,
    }

    private const float SUPPLIER_STARTING_CHARGE = 0.2f;
    private const float SUPPLIER_HARVEST_EFFICIENCY = 0.15f;
    private const float LAST_PLACE_CHARGE_FACTOR = 2f;
    /// <summary>
    /// At or below this share the automatic control makes no choice, and the current mode carries
    /// on.
    /// </summary>
    private const float USABLE_CHARGE = 0.02f;

    private ERSState mState;
    private Mode mMode;
    private Mode mQueuedMode;
    private bool mIsActive;
    private float mCurrentCharge;
    private float mMaxCharge;
    private float mChargeRate;
    private float mHybridDrainRate;
    private float mPowerDrainRate;

    public bool isActive => mIsActive;
    public ERSState state => mState;
    public Mode mode => mMode;
    public Mode queuedMode => mQueuedMode;
    public bool isInHybridMode => mMode == Mode.Hybrid;
    public float normalizedCharge => Maths.Clamp01(mCurrentCharge / mMaxCharge);

    private ERSDesignData design => context.design.ERSDesignData;
    private float baseChargeRate => design.largeBatterySize / design.harvestModeRate;
    private bool isAutoControl => mVehicle.strategy.isComputerControlled || App.instance.playerPreferences.autoManageERS;
    /// <summary>
    /// Null without the advanced rules, which sends every switch on it to the ordinary battery.
    /// </summary>
    private Car.AdvancedERSBatteryType? advancedBattery => rules.isERSAdvancedModeActive ? mVehicle.car.advancedERSBatteryType : null;

    public override void Start(RacingVehicle inVehicle)
    {
        base.Start(inVehicle);
        // Outside a race the battery is still set up, but gates leave it alone.
        mIsActive = rules.isAnyERSActive && session.isRace;

        // csharpier-ignore
        (float capacity, float startingCharge, float chargeFactor, float hybridGates, float powerGates) = advancedBattery switch
        {
            Car.AdvancedERSBatteryType.SuperCapacitor => ( 50f, 1.0f, 1.25f, 100f, 125f),
            Car.AdvancedERSBatteryType.Flywheel       => (100f, 0.0f, 0.60f, 350f,  50f),
            Car.AdvancedERSBatteryType.Battery        => (100f, 0.8f, 1.00f, 200f, 100f),
            _                                         => (GetRegulationBatterySize(), 0.8f, 1f, design.hybridModeRate, design.powerModeRate),
        };

        SupplierNetworkManager suppliers = mVehicle.context.suppliers;
        if (mVehicle.IsPlayersDriver() && suppliers.HasActiveBonus(SupplierNetworkManufacturer.ManufacturerBonus.StartingCharge))
            startingCharge += SUPPLIER_STARTING_CHARGE;
        // Added to the factor, not multiplied: a flywheel goes from 0.60 to 0.75.
        if (mVehicle.IsPlayersDriver() && suppliers.HasActiveBonus(SupplierNetworkManufacturer.ManufacturerBonus.HarvestEfficiency))
            chargeFactor += SUPPLIER_HARVEST_EFFICIENCY;

        mMaxCharge = capacity;
        // The clamp keeps a bonus from overfilling: a supercapacitor stays at 1.0, while a
        // flywheel starts at 0.2 instead of 0. Where charging depends on position, everyone starts
        // full.
        mCurrentCharge = rules.isChargedUsingStandingsPosition ? capacity : capacity * Maths.Clamp01(startingCharge);
        mChargeRate = chargeFactor * baseChargeRate;
        // Drain is based on the large battery whatever the capacity, so the gate counts hold for a
        // full large battery and a smaller one runs out sooner.
        mHybridDrainRate = design.largeBatterySize / hybridGates;
        mPowerDrainRate = design.largeBatterySize / powerGates;
        mInfluenceTargetCharge = RandomUtility.GetRandom(0.25f, 1f);
    }

    public void PrepareForSession()
    {
        // Scales the rate in place, so a second call without a new Start would apply the bonus
        // twice.
        mChargeRate *= GetMechanicBonusFactor(MechanicBonus.Bonus.ERS_HarvestEfficiency);
        // A factor of 1.1 adds a tenth of the capacity, and a factor of 1 adds nothing.
        AddCharge(mMaxCharge * (GetMechanicBonusFactor(MechanicBonus.Bonus.ERS_StartingCharge) - 1f));
    }

    public void SimulationUpdate()
    {
        if (isOutOfRace)
        {
            // Overwrites the queued mode as well; otherwise the copy at the end of this method
            // would bring back the old choice.
            SetMode(Mode.Harvest);
            mState = ERSState.NotVisible;
            mIsActive = false;
        }
        mMode = mQueuedMode;
    }

    public void OnEnterGate(int inGateID, PathData.GateType inGateType)
    {
        if (!mIsActive || mVehicle.HasStopped())
            return;

        // Harvesting goes on off the track path, but the spending modes drain nothing there.
        if (mMode == Mode.Harvest)
            AddCharge(GetHarvestPerGate());
        else if (isOnTrackPath)
            AddCharge(mMode == Mode.Power ? -mPowerDrainRate : -mHybridDrainRate);

        // Runs after the charge has moved, so the choice is based on the new level.
        if (normalizedCharge > USABLE_CHARGE && isAutoControl)
            SetERSModeAI(inGateID);
        // Applies to manual control too, and discards a queued choice along with the empty mode.
        if (mMode != Mode.Harvest && mCurrentCharge <= 0f)
            SetMode(Mode.Harvest);
    }

    public void OnFlagChanged(SessionManager.Flag inFlag)
    {
        // Only Power is cut at once; Hybrid may carry on when the flag changes.
        if (SessionManager.IsSafetyCarFlag(inFlag) && mMode == Mode.Power)
            SetMode(Mode.Harvest);
    }

    /// <summary>Everybody harvests on the opening lap.</summary>
    public bool CanChangeMode() => mVehicle.timer.lap > 0;

    /// <summary>The player's choice, which takes effect at the next step.</summary>
    public void SetERSMode(Mode inMode)
    {
        // Ignored while the system is inactive, so a retired car stays in Harvest.
        if (mIsActive)
            mQueuedMode = inMode;
    }

    /// <summary>
    /// Counts whole gates from the present charge, whatever the current mode: 10 units at 0.4 a
    /// gate give 25, and 9.9 give 24.
    /// </summary>
    public int GetGatesRemainingInHybridMode() => Maths.FloorToInt(mCurrentCharge / mHybridDrainRate);

    private float GetRegulationBatterySize() =>
        rules.ersBatterySize == ChampionshipRules.ERSBatterySize.Large ? design.largeBatterySize : design.smallBatterySize;

    /// <summary>
    /// With position-based charging the leader gains nothing and the last of a full field gains
    /// twice the base rate. With room for 21 cars, eleventh gets 2 * 10 / 20, exactly the base
    /// rate. Supplier and mechanic bonuses affect only mChargeRate, so they do not count here.
    /// </summary>
    private float GetHarvestPerGate() =>
        rules.isChargedUsingStandingsPosition
            ? baseChargeRate * LAST_PLACE_CHARGE_FACTOR * (mVehicle.standingsPosition - 1) / (VehicleManager.maxVehicleCount - 1)
            : mChargeRate;

    /// <summary>
    /// Keeps the charge between 0 and capacity, so a drain larger than what is left ends at exactly
    /// 0, which OnEnterGate tests for.
    /// </summary>
    private void AddCharge(float inCharge) => mCurrentCharge = Math.Clamp(mCurrentCharge + inCharge, 0f, mMaxCharge);

    private void SetMode(Mode inMode) => mMode = mQueuedMode = inMode;
}
