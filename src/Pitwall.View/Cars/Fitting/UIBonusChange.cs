/*
 * Lists a car's bonus points by category and marks what a change of part gains or loses. Setup
 * counts the points and unlocked bonuses as the baseline, and Refresh counts again and rebuilds
 * the rows. Setup has to come first, since Refresh looks up the baseline for each category.
 */
namespace Pitwall.View.Cars.Fitting;

/// <summary>A car's bonus points in each category, before and after a change of part.</summary>
public sealed class UIBonusChange() : Column(10f)
{
    private (int points, int unlocked)[] mOriginal = [];

    public void Setup(Car inCar) => mOriginal = Array.ConvertAll(PartBonus.allCategories, category => Count(inCar, category));

    public void Refresh(Car inCar)
    {
        DestroyChildren();
        Add(new Label(Theme.Section, CarBonusTexts.Title));
        // The baseline was filled in the order of allCategories but is read by enum value, so that
        // list must run in enum order from zero.
        foreach (PartBonus.Category category in PartBonus.allCategories)
            Add(BuildRow(category, mOriginal[(int)category], Count(inCar, category)));
    }

    private static (int, int) Count(Car inCar, PartBonus.Category inCategory) =>
        (inCar.GetNumberOfBonusOfType(inCategory), inCar.GetNumberOfUnlockedBonuses(inCategory));

    private static Widget BuildRow(PartBonus.Category inCategory, (int points, int unlocked) inOld, (int points, int unlocked) inNew)
    {
        // A change in unlocked bonuses takes over the caption; otherwise it names the category.
        // Going from 3 points to 5 shows both numbers, coloured as a gain of 2.
        string caption =
            inNew.unlocked > inOld.unlocked ? CarBonusTexts.Gained
            : inNew.unlocked < inOld.unlocked ? CarBonusTexts.Lost
            : Localisation.GetEnumLocalisationID(inCategory);
        var detail = new Detail(caption) { gap = Theme.TinyGap };
        detail.value.text = inNew == inOld ? $"{inNew.points}" : $"{inOld.points}{Markup.Icon(Glyph.ChevronRight)}{inNew.points}";
        if (inNew.points != inOld.points)
            detail.value.color = Theme.Signed(inNew.points - inOld.points);
        if (inNew.unlocked != inOld.unlocked)
            detail.caption.color = detail.value.color;
        return new Row(Theme.SmallGap) { new UICarBonusIcon().With(icon => icon.SetBonusType(inCategory)), detail.Grow() };
    }
}
