/*
 * Shows how close the player's cars are to each bonus, with one column per category. Show selects
 * the given car, fills the widgets and then opens the dialog. The segments in the header call
 * Refresh again when the other car is picked. No car is stored: Refresh looks it up from the
 * selected segment each time.
 */
namespace Pitwall.View.Cars.Bonuses;

/// <summary>The nine car bonuses, and how near either of the player's cars is to each.</summary>
public sealed class CarBonusDialog : UIDialogBox
{
    private const int TUTORIAL = 0;

    private readonly Segments mCars = new(CarBonusTexts.CarOne, CarBonusTexts.CarTwo);

    public CarBonusDialog() => navBarSettings = new() { showContinueButton = false };

    public void Show(Car inCar)
    {
        // The identifier is used as the segment number, and Refresh uses the selected segment as
        // an index into the team's cars, so the two numberings must agree: identifier 1 selects
        // CarTwo and shows cars[1].
        mCars.SelectSilently(inCar.identifier);
        Refresh();
        Open();
        Game.instance.tutorialManager.EnableDialogBoxTutorial(TUTORIAL);
    }

    public override void OnBackButton()
    {
        Game.instance.tutorialManager.DisableDialogBoxTutorial(TUTORIAL);
        Hide();
    }

    protected override Widget Build() =>
        new DialogFrame(CarBonusTexts.Title, DialogFrame.Wide, Glyph.StarFourPoints)
        {
            new Label(Theme.Muted, CarBonusTexts.Explanation).Wrap(),
            new Grid(PartBonus.allCategories.Length, Theme.Margin) { PartBonus.allCategories.Select(BuildCategory) }.Named("CarBonuses"),
            Buttons(),
        }.With(frame => frame.header.Add(mCars.WhenSelected(_ => Refresh()).Width(340f)));

    private static Widget BuildCategory(PartBonus.Category inCategory) =>
        new Column(12f)
        {
            new UICarBonusProgress(inCategory, 30f, Theme.Heading).Margin(0f, Theme.SmallGap),
            Enumerable.Range(0, Car.BONUSES_PER_CATEGORY).Select(level => new UICarBonusCard(inCategory, level)),
        };

    private void Refresh()
    {
        Car car = PlayerGarage.team.cars[mCars.index];
        FindAll<UICarBonusProgress>(inIncludeInactive: true).ForEach(progress => progress.Setup(car));
        FindAll<UICarBonusCard>(inIncludeInactive: true).ForEach(card => card.Setup(car));
    }
}
