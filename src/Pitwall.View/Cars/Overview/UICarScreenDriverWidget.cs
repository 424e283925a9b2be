/*
 * Joins a car's showcase and its part ratings in one pressable panel; Setup has to run before a
 * press, since the handler reads the car it stored.
 */
namespace Pitwall.View.Cars.Overview;

/// <summary>One car with its ratings. Pressing it opens the car's own screen.</summary>
public sealed class UICarScreenDriverWidget : Pressable
{
    private readonly UICarShowcase mShowcase = new();
    private Car mCar = null!;

    public UICarScreenDriverWidget()
    {
        this.Fill(Theme.Panel, Theme.Radius).Add(new Column { mShowcase.Grow(), partRatings });
        // The driver is looked up at the press and not in Setup, so a change of line-up in between
        // is respected.
        OnClick += () => UIManager.instance.ChangeScreen<CarSpecificScreen>(PlayerGarage.team.driverData.GetDriverForCar(mCar.identifier));
    }

    public UIPartsRatingWidget partRatings { get; } = new();

    public void Setup(Car inCar)
    {
        mCar = inCar;
        mShowcase.Setup(inCar);
        partRatings.Setup(inCar);
    }
}
