/*
 * Turns bonus points into the car's nine on/off bonuses, three for each category. The points come
 * from the chassis, the fitted parts and a headquarters upgrade; UpdateBonuses compares their sum
 * with two adjustable thresholds and one fixed limit, and stores the result in mBonuses.
 * HasPartBonus and GetNumberOfUnlockedBonuses read only those stored flags, so a change to points
 * or thresholds shows up only after UpdateBonuses has run. SetBonusThreshold leaves that call to
 * its caller.
 */
namespace Pitwall.Model.Cars;

public sealed partial class Car
{
    /// <summary>Three for each category of bonus points, in the order in which they unlock.</summary>
    public enum Bonus
    {
        /// <summary>
        /// The number of a bonus is its category times three plus its level, so OnRails, number 1,
        /// is the second bonus of category 0. Moving a member changes what unlocks it.
        /// </summary>
        WetWeatherHero,
        OnRails,
        FirstLapNoFuelUse,
        QuickOffTheMark,
        EasyPitStops,
        SuperOvertakeMode,
        QualiLegend,
        NoMistakes,
        AttackMode,
        Count,
    }

    /// <summary>
    /// The points that unlock the third bonus of a category. Unlike the first two thresholds, it
    /// cannot be set.
    /// </summary>
    public const int BONUS_LIMIT = 9;
    public const int BONUSES_PER_CATEGORY = 3;

    private const int STANDARD_THRESHOLD_STEP = 3;
    private const int THRESHOLDS_PER_CATEGORY = 2;
    private const int HEADQUARTERS_POINTS = 2;

    /// <summary>
    /// Indexed by the category's number, so the order has to match PartBonus.Category.
    /// </summary>
    private static readonly Headquarters.Upgrade[] sCategoryUpgrades =
    [
        Headquarters.Upgrade.CarsAerodynamicBonus,
        Headquarters.Upgrade.CarsMechanicalBonus,
        Headquarters.Upgrade.CarsDriveabilityBonus,
    ];

    private readonly bool[] mBonuses = new bool[(int)Bonus.Count];
    private readonly PartBonus mChassisBonuses = new();
    /// <summary>
    /// Two totals for each category, side by side. They are zero until set, and zero points already
    /// meet that, so set them before relying on UpdateBonuses.
    /// </summary>
    private int[] mBonusUnlockThresholds = new int[(int)PartBonus.Category.Count * THRESHOLDS_PER_CATEGORY];

    /// <summary>Car bonuses only ever act for the player.</summary>
    public bool HasPartBonus(Bonus inBonus) => team.IsPlayersTeam() && inBonus < Bonus.Count && mBonuses[(int)inBonus];

    public int GetNumberOfBonusOfType(PartBonus.Category inType)
    {
        // The category check comes first because it also guards the array index.
        bool hasUpgrade = PartBonus.IsRealCategory(inType) && Game.instance.headquarters.HasUpgrade(sCategoryUpgrades[(int)inType]);
        return mChassisBonuses.GetBonus(inType) + mParts.Sum(part => part.GetBonus(inType)) + (hasUpgrade ? HEADQUARTERS_POINTS : 0);
    }

    public int GetNumberOfUnlockedBonuses(PartBonus.Category inType) =>
        mBonuses.AsSpan((int)inType * BONUSES_PER_CATEGORY, BONUSES_PER_CATEGORY).Count(true);

    /// <summary>Works from scratch, so a bonus is lost again when its points go.</summary>
    public void UpdateBonuses()
    {
        foreach (PartBonus.Category category in PartBonus.allCategories)
        {
            int points = GetNumberOfBonusOfType(category);
            int first = (int)category * BONUSES_PER_CATEGORY;
            // With thresholds 3 and 6, a category with 7 points gets its first two bonuses but not
            // the third, which needs 9.
            mBonuses[first] = points >= GetBonusThreshold(category, 0);
            mBonuses[first + 1] = points >= GetBonusThreshold(category, 1);
            mBonuses[first + 2] = points >= BONUS_LIMIT;
        }
    }

    public void GenerateBonusThresholds()
    {
        // Equal steps of 3 give each category the totals 3 and 6.
        const int STEP = STANDARD_THRESHOLD_STEP;
        SetBonusThreshold(STEP, STEP, STEP, STEP, STEP, STEP);
        UpdateBonuses();
    }

    /// <summary>The second number of each pair is the step up from the first.</summary>
    public void SetBonusThreshold(int inAero1, int inAero2, int inMech1, int inMech2, int inDrive1, int inDrive2) =>
        mBonusUnlockThresholds = [inAero1, inAero1 + inAero2, inMech1, inMech1 + inMech2, inDrive1, inDrive1 + inDrive2];

    /// <summary>
    /// The index is 0 or 1 within the category; anything else, or a category that is not real,
    /// gives 0.
    /// </summary>
    public int GetBonusThreshold(PartBonus.Category inCategory, int inIndex) =>
        PartBonus.IsRealCategory(inCategory) && inIndex is >= 0 and < THRESHOLDS_PER_CATEGORY
            ? mBonusUnlockThresholds[(int)inCategory * THRESHOLDS_PER_CATEGORY + inIndex]
            : 0;

    public bool HasBonusSpaceAvailable() => mParts.Any(CanTakeBonus);

    /// <summary>The point is lost when no part can take it.</summary>
    public void AddBonusToRandomPart(PartBonus.Category inBonus)
    {
        // The search begins at a random slot and wraps round: from 4 it tries 4, 5, 0, 1, 2, 3. A
        // part with room is therefore found whenever there is one.
        int start = RandomUtility.GetRandom(0, CAR_PART_COUNT);
        if (mParts[start..].Concat(mParts[..start]).FirstOrDefault(CanTakeBonus) is { } part)
            (part.bonuses ??= new PartBonus()).AddBonus(inBonus);
        UpdateBonuses();
    }

    public PartBonus GetChassisBonus() => mChassisBonuses;

    public void AddChassisBonus(PartBonus.Category inBonus, int inPoints = 1)
    {
        mChassisBonuses.AddBonus(inBonus, inPoints);
        UpdateBonuses();
    }

    /// <summary>Starts a new chassis, with only the points that the player's active manufacturer bonuses give it.</summary>
    public void ClearChassisBonuses(bool inUpdateActiveBonuses)
    {
        foreach (PartBonus.Category category in PartBonus.allCategories)
            mChassisBonuses.SetBonus(
                category,
                team.IsPlayersTeam() ? Game.instance.supplierNetworkManager.GetActiveChassisPoints(category) : 0
            );
        // With false, the flags keep their old values until something else calls UpdateBonuses.
        if (inUpdateActiveBonuses)
            UpdateBonuses();
    }

    private bool CanTakeBonus(CarPart inPart) => inPart.HasRoomForBonuses() && !team.IsSpecOrSuppliedPart(inPart.partType);
}
