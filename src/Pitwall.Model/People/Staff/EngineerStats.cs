/*
 * Holds an engineer's three ability stats, along with leadership, part bonuses and a part
 * speciality. The abilities live in the inherited mStats array and are reached by enum value,
 * while the other three are fields of this class. AutoGenerateStats fills all of them for a new
 * engineer, and gives a temporary one only the bare minimum outside the abilities.
 */
namespace Pitwall.Model.People.Staff;

public sealed class EngineerStats() : PersonStats((int)EngineerAbilityStat.Count)
{
    /// <summary>
    /// The values index mStats and Count sets its size, so a new stat must go before Count.
    /// </summary>
    public enum EngineerAbilityStat
    {
        [LocalisationID("VKR_Shared_EngineerPerformance")]
        Performance,

        [LocalisationID("VKR_Shared_EngineerReliability")]
        Reliability,

        [LocalisationID("VKR_Shared_EngineerRaceDayPerformance")]
        RaceDayPerformance,
        Count,
    }

    private const int MAX_BONUS_POINTS = 3;

    private PartBonus mBonuses = new();
    private LeadershipStat mLeadership = new();
    private CarPart.PartType mPartSpeciality = CarPart.PartType.None;

    public int performance => GetPerformanceStat(EngineerAbilityStat.Performance).value;
    public int reliability => GetPerformanceStat(EngineerAbilityStat.Reliability).value;
    public int raceDayPerformance => GetPerformanceStat(EngineerAbilityStat.RaceDayPerformance).value;
    public int total => performance + reliability + raceDayPerformance;
    public PartBonus bonuses => mBonuses;

    /// <summary>
    /// The setter takes a total that includes the modifier and stores the rest: setting 12 while
    /// the modifier is 2 passes 10 to SetStat.
    /// </summary>
    public int leadershipLevel
    {
        get => mLeadership.value;
        set => mLeadership.SetStat(value - mLeadership.modifier);
    }
    public CarPart.PartType partSpeciality
    {
        get => mPartSpeciality;
        set => mPartSpeciality = value;
    }
    public int aeroBonus
    {
        get => mBonuses.GetBonus(PartBonus.Category.Aero);
        set => mBonuses.SetBonus(PartBonus.Category.Aero, value);
    }
    public int mechanicalBonus
    {
        get => mBonuses.GetBonus(PartBonus.Category.Mechanical);
        set => mBonuses.SetBonus(PartBonus.Category.Mechanical, value);
    }
    public int drivabilityBonus
    {
        get => mBonuses.GetBonus(PartBonus.Category.Drivability);
        set => mBonuses.SetBonus(PartBonus.Category.Drivability, value);
    }

    public PerformanceStat GetPerformanceStat(EngineerAbilityStat inStat) => mStats[(int)inStat];

    public void InitStat(EngineerAbilityStat inStat, int inValue, int inPotential) =>
        GetPerformanceStat(inStat).SetStat(inValue, inPotential);

    public void ModifyStat(EngineerAbilityStat inStat, int inDelta) => GetPerformanceStat(inStat).AddModifier(inDelta);

    public void ModifyLeadership(int inDelta) => mLeadership.AddModifier(inDelta);

    /// <summary>
    /// Adds up the points and doesn't count the categories: 2 aero and 1 mechanical give 3.
    /// </summary>
    public int GetNumberOfBonuses() => aeroBonus + mechanicalBonus + drivabilityBonus;

    public void AutoGenerateStats(float inNormalisedRating, bool inIsTemporary)
    {
        GenerateAllStats(PerformanceStat.MAX * inNormalisedRating, PerformanceStat.MAX * (inIsTemporary ? 0.1f : 0.3f));
        // Sets each potential to the maximum, whatever rating the stats were generated from.
        foreach (PerformanceStat stat in mStats)
            stat.SetPotential(PerformanceStat.MAX);

        // Replaced before the branch below, so a temporary engineer ends up with a fresh PartBonus
        // and no points from an earlier run.
        mBonuses = new PartBonus();
        if (inIsTemporary)
        {
            leadershipLevel = mLeadership.GetMin();
            mPartSpeciality = CarPart.PartType.None;
            return;
        }

        mLeadership.RandomiseStat();
        mBonuses.RandomiseBonus(MAX_BONUS_POINTS);
        mPartSpeciality = (CarPart.PartType)RandomUtility.GetRandom(0, (int)CarPart.PartType.Last);
    }
}
