/*
 * Shows tyre wear and fuel efficiency as two bars, each with a rating in words. The levels are
 * read in OnEnable from the team's first car, already normalised to the championship, so the bars
 * refill from zero whenever the widget is enabled. Show turns each level into a word, a colour and
 * a bar length.
 */
namespace Pitwall.View.Cars.Overview;

/// <summary>How kind the player's chassis is to its tyres and its fuel.</summary>
public sealed class UIChassisStats : Row
{
    /// <summary>
    /// Both limits belong to the band above them: exactly 0.33 is already average and exactly 0.66
    /// is already great.
    /// </summary>
    private const float AVERAGE = 0.33f;
    private const float GREAT = 0.66f;

    private readonly StatBar mTyreWear = new(CarScreenTexts.TyreWear);
    private readonly StatBar mFuelEfficiency = new(CarScreenTexts.FuelEfficiency);
    private readonly Label mTyreWearRating = new(Theme.Small);
    private readonly Label mFuelEfficiencyRating = new(Theme.Small);

    public UIChassisStats()
        : base(Theme.Margin)
    {
        this.Fill(Theme.Panel, Theme.Radius).Pad(20f, 0f);
        mTyreWear.Add(mTyreWearRating);
        mFuelEfficiency.Add(mFuelEfficiencyRating);
        Add([mTyreWear.Grow(), mFuelEfficiency.Grow()]);
    }

    protected override void OnEnable()
    {
        Car car = PlayerGarage.team.cars[0];
        Show(mTyreWear, mTyreWearRating, CarScreenTexts.TyreWear, car.GetTyreWearNormalisedToChampionship());
        Show(mFuelEfficiency, mFuelEfficiencyRating, CarScreenTexts.FuelEfficiency, car.GetFuelEfficiencyNormalisedToChampionship());
    }

    // The rating agrees with the stat it rates.
    private static void Show(StatBar inBar, Label inRating, string inCaptionKey, float inLevel)
    {
        (string rating, float grade) = inLevel switch
        {
            < AVERAGE => (PartCardTexts.Poor, 0f),
            < GREAT => (PartCardTexts.Average, 0.5f),
            _ => (PartCardTexts.Great, 1f),
        };
        inRating.text = Localisation.Localise(rating, inCaptionKey);
        // The colour follows the band and not the exact level: 0.4 and 0.6 fill the bar
        // differently but both take the colour for 0.5.
        inBar.bar.color = inRating.color = PartColours.ForRating(grade);
        inBar.Set(GameUtility.FormatForPercentage(inLevel), inLevel, inAnimated: true, inFromZero: true);
    }
}
