/*
 * Draws a car's points in one category as a row of pips, with a count of unlocked bonuses beside
 * the name. Setup copies the thresholds and points into fields and asks for a repaint, and
 * DrawPips works from those fields alone.
 */
namespace Pitwall.View.Cars.Bonuses;

/// <summary>A car's points in one category, as pips in three groups: each full group unlocks a bonus.</summary>
public sealed class UICarBonusProgress : Column
{
    private const float GROUP_GAP = 0.5f;

    private readonly PartBonus.Category mCategory;
    private readonly Label mName;
    private readonly Label mUnlocked = new(Theme.Tag);
    /// <summary>
    /// Empty until Setup runs; pips drawn before then have no gaps between groups.
    /// </summary>
    private int[] mThresholds = [];
    private int mPoints;

    public UICarBonusProgress(PartBonus.Category inCategory, float inPipSize = 18f, TextStyle? inStyle = null)
        : base(6f)
    {
        mCategory = inCategory;
        mName = new Label(inStyle ?? Theme.Caption, Localisation.GetEnumLocalisationID(inCategory));
        Add([new Row(Theme.SmallGap) { mName, mUnlocked.AlignY(Align.Centre) }, new Sketch(DrawPips).Height(inPipSize)]);
    }

    /// <summary>
    /// The last bonus needs the full limit, so only the first two thresholds are asked of the car.
    /// </summary>
    public static int[] GetThresholds(Car inCar, PartBonus.Category inCategory) =>
        [inCar.GetBonusThreshold(inCategory, 0), inCar.GetBonusThreshold(inCategory, 1), Car.BONUS_LIMIT];

    public void Setup(Car inCar)
    {
        (mThresholds, mPoints) = (GetThresholds(inCar, mCategory), inCar.GetNumberOfBonusOfType(mCategory));
        mUnlocked.text = $"{inCar.GetNumberOfUnlockedBonuses(mCategory)}/{Car.BONUSES_PER_CATEGORY}";
        Repaint();
    }

    private void DrawPips(Painter inPainter, Rect inArea)
    {
        // Three groups leave two gaps of half a pip, so the width is shared among BONUS_LIMIT + 1
        // pip widths.
        float pitch = inArea.width / (Car.BONUS_LIMIT + GROUP_GAP * (Car.BONUSES_PER_CATEGORY - 1));
        for (int pip = 0; pip < Car.BONUS_LIMIT; pip++)
        {
            // Each threshold already reached adds one gap. With thresholds of 3 and 6, pip 3
            // starts at 3.5 pitches and pip 6 at 7. The final threshold is the limit, which no pip
            // reaches, so it adds none.
            float left = inArea.x + pitch * (pip + GROUP_GAP * mThresholds.Count(threshold => threshold <= pip));
            Color colour = pip < mPoints ? UICarBonusIcon.GetColour(mCategory) : Theme.Track;
            inPainter.Draw(UICarBonusIcon.GetShape(mCategory), inArea with { x = left, width = pitch }, colour);
        }
    }
}
