/*
 * Shows one car's looks, figures, part of the type being fitted and bonuses, next to a baseline
 * taken when the fitting began. Setup records that baseline, and RefreshCarStats then reads the
 * live car and displays the differences. Setup must therefore run before the car is changed by a
 * preview, and RefreshCarStats while the preview is in force. As a toggle in the group shared by
 * the cars, it also words and colours its prompt by whether it is chosen.
 */
namespace Pitwall.View.Cars.Fitting;

/// <summary>One car on a fitting screen, against how it was when the fitting began. Picking it gives it the new part.</summary>
public sealed class FitPartDriverSummary : Choice
{
    private readonly UICarShowcase mShowcase = new(inIsCompact: true);
    private readonly UICarFigures mFigures = new();
    private readonly UICarPartWidget mPart = new();
    private readonly UICarPerformanceBar mPartPerformance = new();
    private readonly UIBonusChange mBonusChange = new();
    private readonly IconLabel mPrompt = new(null, Theme.Command) { justify = Align.Centre };
    private Car mCar = null!;
    private int mOriginalPerformance;
    private int mOriginalReliability;
    private bool mHasShownPart;

    public FitPartDriverSummary(ToggleGroup inCars)
        : base(inCars)
    {
        this.Fill(Theme.Panel, Theme.Radius).Pad(borderWidth);
        // Keeps the car at full strength when it cannot be chosen, as during a swap, where the
        // panel is there to be read and not clicked.
        disabledAlpha = 1f;
        Add(
            new Column
            {
                mShowcase.Grow(),
                new Column(Theme.Gap)
                {
                    mFigures,
                    new Row(20f)
                    {
                        mPart.Width(300f),
                        new Column(Theme.Margin) { mPartPerformance, mBonusChange }
                            .Grow()
                            .AlignY(Align.Centre),
                    }.Height(260f),
                    mPrompt.Height(Theme.ControlHeight).Fill(default, Theme.Radius),
                }.Pad(20f),
            }
        );
    }

    public Picture partImage => mPart.partImage;

    public void Setup(Car inCar, bool inIsChoosable)
    {
        (mCar, mOriginalPerformance, mOriginalReliability, interactable) = (
            inCar,
            inCar.GetAveragePerformance(),
            inCar.GetReliability(),
            inIsChoosable
        );
        // The bonus baseline has to be taken at the same moment as the average performance and
        // reliability above, or the comparisons would start from different states of the car.
        mBonusChange.Setup(inCar);
        mHasShownPart = false;
        mPrompt.SetActive(inIsChoosable);
    }

    /// <summary>Call while the fitting is being previewed.</summary>
    public void RefreshCarStats(PartFitting inFitting)
    {
        mShowcase.Setup(mCar);
        mFigures.Setup(mCar, inFromZero: false);
        mFigures.performance.Compare(mCar.GetAveragePerformance() - mOriginalPerformance);
        mFigures.reliability.Compare(mCar.GetReliability() - mOriginalReliability);
        (int performance, int reliability) = (mPart.performance.value, mPart.reliability.value);
        // The old figures were read just before this call because it overwrites them. They are the
        // starting points for the count below.
        mPart.Setup(mCar, inFitting.type, inFitting.GetOriginalPart(mCar.identifier));
        // The first refresh after Setup has no earlier figures of this fitting to count from, so
        // the new values stand as they are. Later, a part going from 40 to 55 counts up from 40.
        if (mHasShownPart)
        {
            mPart.performance.CountFrom(performance);
            mPart.reliability.CountFrom(reliability);
        }

        mHasShownPart = true;
        mPartPerformance.Setup(mCar, inFitting.type, inFromZero: false);
        mBonusChange.Refresh(mCar);

        mPrompt.label.key = isOn ? FittingTexts.Chosen : FittingTexts.Choose;
        mPrompt.icon.sprite = isOn ? Glyph.CheckCircle : Glyph.CircleOutline;
        mPrompt.icon.tint = mPrompt.label.color = isOn ? Theme.Accent : Theme.Ink;
        mPrompt.background = isOn ? Theme.Wash(Theme.Accent) : Theme.Lifted;
    }
}
