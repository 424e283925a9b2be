namespace Pitwall.Model.Cars;

/// <summary>Bonus points in three categories, held by a part, a chassis or an engineer.</summary>
public sealed class PartBonus
{
    public enum Category
    {
        None = -1,

        [LocalisationID(CarTexts.Aero)]
        Aero,

        [LocalisationID(CarTexts.Mechanical)]
        Mechanical,

        [LocalisationID(CarTexts.Drivability)]
        Drivability,
        Count,
    }

    public static readonly Category[] allCategories = [Category.Aero, Category.Mechanical, Category.Drivability];

    private readonly int[] mBonuses = new int[(int)Category.Count];

    public PartBonus() { }

    public PartBonus(PartBonus inOther) => inOther.mBonuses.CopyTo(mBonuses, 0);

    /// <summary>One point for each category listed.</summary>
    public PartBonus(IEnumerable<Category> inPoints)
    {
        foreach (Category category in inPoints)
            AddBonus(category);
    }

    public int total => mBonuses.Sum();

    public static int GetNumberOfBonusTypes() => (int)Category.Count;

    public static Category GetRandomCategory() => (Category)RandomUtility.GetRandom(0, GetNumberOfBonusTypes());

    public static bool IsRealCategory(Category inType) => inType is > Category.None and < Category.Count;

    public int GetBonus(Category inType) => IsRealCategory(inType) ? mBonuses[(int)inType] : 0;

    public void SetBonus(Category inType, int inValue)
    {
        if (IsRealCategory(inType))
            mBonuses[(int)inType] = inValue;
    }

    public void AddBonus(Category inType, int inPoints = 1) => SetBonus(inType, GetBonus(inType) + inPoints);

    public void DecrementBonus(Category inType) => AddBonus(inType, -1);

    /// <summary>Draws on the engine's generator, so that an engineer rebuilt from a seed has the same points.</summary>
    public void AddRandomBonus() => AddBonus((Category)GameUtility.GetRandom(0, GetNumberOfBonusTypes()));

    public void RandomiseBonus(int inMaxPoints)
    {
        for (int points = GameUtility.GetRandomInc(0, inMaxPoints); points > 0; points--)
            AddRandomBonus();
    }

    /// <summary>The category of a point when all are laid out in a row, aero first.</summary>
    public Category GetBonusAtIndex(int inIndex)
    {
        foreach (Category category in allCategories)
        {
            inIndex -= GetBonus(category);
            if (inIndex < 0)
                return category;
        }
        return Category.None;
    }
}
