/*
 * Rates a mechanic by one skill plus points for the two bonuses. The rating methods take the
 * average from PersonStats and pass it through RateWithBonuses, which reads the bonuses from the
 * mechanic given to Start. Start must therefore come before a rating.
 */
namespace Pitwall.Model.People.Staff;

/// <summary>A mechanic's skill. The rating, and so the wage, also counts the two bonuses.</summary>
public sealed class MechanicStats() : PersonStats((int)MechanicStat.Count)
{
    public enum MechanicStat
    {
        Skill,
        Count,
    }

    private const int MAX_BONUS_SCORE = 6;
    private const int MIN_GENERATED_SKILL = 6;

    private Mechanic mMechanic = null!;

    public int skill => GetPerformanceStat(MechanicStat.Skill).value;

    public void Start(Mechanic inMechanic) => mMechanic = inMechanic;

    public PerformanceStat GetPerformanceStat(MechanicStat inStat) => mStats[(int)inStat];

    public void InitStat(MechanicStat inStat, int inValue, int inPotential) => GetPerformanceStat(inStat).SetStat(inValue, inPotential);

    public override float GetRating01() => RateWithBonuses(GetAverageRating());

    public override float GetBaseRating01() => RateWithBonuses(GetAverageBaseRating());

    public void AutoGenerateStats(float inNormalisedRating, bool inIsTemporary)
    {
        GenerateAllStats(PerformanceStat.MAX * inNormalisedRating, PerformanceStat.MAX * (inIsTemporary ? 0.1f : 0.2f));
        // Lifts a low result to 6 and leaves a higher one as it is, then opens the potential to
        // the maximum.
        InitStat(MechanicStat.Skill, Math.Max(MIN_GENERATED_SKILL, GetPerformanceStat(MechanicStat.Skill).baseValue), PerformanceStat.MAX);
    }

    private float RateWithBonuses(float inSkill)
    {
        // Level 1 and quality 1 are the baseline and add nothing; level 2 with quality 3 adds 1 +
        // 2 = 3. The top of the scale grows by 6 to make room for these points.
        int bonusScore = Enumerable
            .Range(0, MechanicBonuses.NUMBER_OF_BONUSES)
            .Select(mMechanic.bonuses.GetBonus)
            .Sum(bonus => bonus.GetLevel() - 1 + bonus.GetBonusQuality() - 1);
        return MathsUtility.NormaliseValue(inSkill + bonusScore, PerformanceStat.MAX + MAX_BONUS_SCORE, PerformanceStat.MIN);
    }
}
