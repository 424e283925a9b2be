/*
 * Shows one of the player's two cars, picked by the segments at the top. Picking a car refreshes
 * the showcase and ratings and then raises onToggleAction, so listeners that call
 * GetDriverComparisonPart already get parts of the new car.
 */
namespace Pitwall.View.Cars.Marketplace;

/// <summary>Either of the player's cars, for the listings to be compared with.</summary>
public sealed class UIPlayersCarsStats : Column
{
    private readonly Segments mCars = new(CarBonusTexts.CarOne, CarBonusTexts.CarTwo);
    private readonly UICarShowcase mShowcase = new(inIsCompact: true);
    private readonly UIPartsRatingWidget mRatings = new(inColumns: 2);

    public UIPlayersCarsStats()
    {
        this.Fill(Theme.Panel, Theme.Radius).Add([mCars.Margin(20f), mShowcase.Grow(), mRatings]);
        mCars.OnSelected += _ =>
        {
            Refresh(inFromZero: false);
            onToggleAction?.Invoke();
        };
    }

    public event Action? onToggleAction;

    /// <summary>
    /// Looked up on each read, so it follows both the segment and the current team. The team needs
    /// a car at that index.
    /// </summary>
    private Car car => PlayerGarage.team.cars[mCars.index];

    public CarPart GetDriverComparisonPart(CarPart.PartType inPartType) => car.GetPart(inPartType);

    public void Refresh(bool inFromZero)
    {
        mShowcase.Setup(car);
        mRatings.Setup(car, inFromZero);
    }
}
