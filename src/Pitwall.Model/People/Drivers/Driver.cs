/*
 * Holds a driver's identity, ratings, contract and preferences, and ties together the components
 * that act on them. OnStart hands the driver to each component that needs to refer back to it, so
 * it must run before they are used. Team membership comes from the contract alone, and the car,
 * player ownership and retirement rules are derived from it. Ageing is driven by the count of
 * races since the peak, measured against a threshold drawn for each driver.
 */
namespace Pitwall.Model.People.Drivers;

public sealed partial class Driver : Person, IComparable<Driver>
{
    private const int MIN_RACES_PAST_PEAK = 12;
    private const int MAX_RACES_PAST_PEAK = 20;

    public DriverContract contract = new();
    public DriverImprovement improvement = new();
    public PersonalityTraitController traits = new();
    public CarOpinion carOpinion = new();

    /// <summary>Exists only during a race event that models stamina.</summary>
    public DriverStamina? stamina;
    /// <summary>
    /// For a computer team's driver anything above 0 already means retirement; for others it is
    /// weighed against the drawn threshold.
    /// </summary>
    public int racesSincePeak;

    /// <summary>
    /// Indexed by the number of the series, so the series in allSeries must be numbered from 0
    /// without gaps.
    /// </summary>
    private bool[] mPreferedSeries = new bool[allSeries.Count];
    private int mWantsToRetireThresholdRaces = MIN_RACES_PAST_PEAK;
    private int mDriverID;
    private float mExtraDesiredWage;
    private bool mIsShortlisted;
    private bool mWasYoungDriver;
    private DriverStats mStats = new();

    [NonSerialized]
    private bool mUseShortNameInSessionHUD;

    public static IReadOnlyList<Championship.Series> allSeries { get; } =
    [Championship.Series.SingleSeater, Championship.Series.GT, Championship.Series.Endurance];

    public DriverStats stats => mStats;
    public int driverID => mDriverID;
    public bool isShortlisted => mIsShortlisted;
    public bool wasYoungDriver
    {
        get => mWasYoungDriver;
        set => mWasYoungDriver = value;
    }

    /// <summary>In millions a race, on top of what the driver's rating commands.</summary>
    public float extraDesiredWage
    {
        get => mExtraDesiredWage;
        set => mExtraDesiredWage = value;
    }

    public string hudName => useShortNameInSessionHUD ? shortName : lastName;

    /// <summary>Set while a rival in the session has the same last name.</summary>
    public bool useShortNameInSessionHUD
    {
        get => mUseShortNameInSessionHUD;
        set => mUseShortNameInSessionHUD = value;
    }

    /// <summary>
    /// A free agent also reads as 0, so check IsFreeAgent before taking 0 to mean a seat in that
    /// car.
    /// </summary>
    public int carID => IsFreeAgent() ? 0 : GetTeam().driverData.GetCarID(this);

    /// <summary>
    /// Reaches 1 halfway to the retirement threshold and 2 at it: with a threshold of 16, 8 races
    /// give 1 and 12 give 1.5.
    /// </summary>
    private float agingProgress => 2f * racesSincePeak / mWantsToRetireThresholdRaces;

    public override void OnStart()
    {
        base.OnStart();
        // Spreads retirements out, so that drivers who peak together don't all leave together.
        mWantsToRetireThresholdRaces = RandomUtility.GetRandomInc(MIN_RACES_PAST_PEAK, MAX_RACES_PAST_PEAK);
        careerHistory = new CareerHistory();
        careerHistory.Start(this);
        contract.Start(this);
        improvement.Start(this);
        traits.Start(this);
        carOpinion.Start(this);
    }

    public override void OnLoad()
    {
        base.OnLoad();
        traits.OnLoad();
    }

    /// <summary>
    /// Draws the driver again from the stored seed. The temporary flag has to be the one used at
    /// creation, because it selects the age range.
    /// </summary>
    protected override void RebuildIdentity(PersonRegenDetails inRegen) =>
        DriverManager.SetDriverDetailsWithSeed(inRegen.regenSeed, this, inRegen.isTemp, inRegen.regenType);

    public void SetDriverID(int inID) => mDriverID = inID;

    public void SetDriverID() => mDriverID = Game.instance.driverManager.GetUniqueDriverID();

    public override Team GetTeam() => contract.team;

    public override Contract GetBaseContract() => contract;

    public bool IsPlayersDriver() => !IsFreeAgent() && GetTeam().IsPlayersTeam();

    public bool PrefersSeries(Championship.Series inSeries) => mPreferedSeries[(int)inSeries];

    public void SetPrefersSeries(Championship.Series inSeries, bool inPrefers) => mPreferedSeries[(int)inSeries] = inPrefers;

    public void PreferAllSeries() => Array.Fill(mPreferedSeries, true);

    public void ToggleShortlisted(bool inIsShortlisted) => mIsShortlisted = inIsShortlisted;

    /// <summary>Computer teams let a driver go at the first sign of decline; everybody else hangs on for a while.</summary>
    public bool IsRetiringThisSeason() =>
        IsFreeAgent() || IsPlayersDriver()
            ? racesSincePeak > mWantsToRetireThresholdRaces || traits.HasTrait(TraitID.GoingToRetire)
            : racesSincePeak > 0;

    /// <summary>
    /// The whole part of the progress deepens the loss: -1 at first, -2 from halfway to the
    /// threshold, -3 at the threshold.
    /// </summary>
    public int GetAgingStatChange() => -1 - Maths.FloorToInt(agingProgress);

    /// <summary>
    /// The fractional part, halved, so it climbs from 0 towards 0.5 and drops back to 0 when
    /// GetAgingStatChange takes its next step. A progress of 1.5 gives 0.25.
    /// </summary>
    public float GetAgingMaxStatsToModify01() => agingProgress % 1 * 0.5f;

    public bool IsInactive() => Game.instance.driverManager.inactiveDrivers.Contains(this);

    /// <summary>The lapsed contract and the last ratings stay, because history screens and old results go on reading them.</summary>
    public override void SetInactive()
    {
        traits.ClearAll();
        stamina = null;
        mIsShortlisted = false;
        UpgradeToFullPerson();
        base.SetInactive();
    }
}
