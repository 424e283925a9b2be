/*
 * Shows one progress strip per category side by side and opens the bonus dialog when pressed.
 * Setup must run before the first press, because ShowBonuses hands on the car stored there and
 * mCar is null until then.
 */
namespace Pitwall.View.Cars.Bonuses;

/// <summary>A car's progress in all three categories. Pressing it tells what the points unlock.</summary>
public sealed class UICarBonus : Pressable
{
    private readonly UICarBonusProgress[] mProgress = [.. PartBonus.allCategories.Select(category => new UICarBonusProgress(category))];
    private Car mCar = null!;

    public UICarBonus()
    {
        this.Named("ViewBonuses").Fill(Theme.Raised, Theme.Radius).Pad(Theme.Gap, 10f).Tip(CarBonusTexts.View);
        Add(new Grid(mProgress.Length, 20f) { mProgress });
        OnClick += ShowBonuses;
    }

    public void Setup(Car inCar)
    {
        mCar = inCar;
        Array.ForEach(mProgress, progress => progress.Setup(inCar));
    }

    private void ShowBonuses() => UIManager.instance.dialogBoxManager.GetDialog<CarBonusDialog>().Show(mCar);
}
