/*
 * Draws one bonus as an icon, a name, an effect and a state line. The constructor fixes which
 * bonus it is from the category and level, and Setup can then be called again for any car to
 * recolour the card and reword its state. The unlock points come from UICarBonusProgress, so cards
 * and pips go by the same thresholds.
 */
namespace Pitwall.View.Cars.Bonuses;

/// <summary>One of the nine car bonuses: what it does, and whether a car has it.</summary>
public sealed class UICarBonusCard : Card
{
    // csharpier-ignore
    private static readonly (Glyph icon, string name, string effect)[] sBonuses =
    [
        (Glyph.WeatherPouring, CarBonusTexts.WetWeatherHero,    CarBonusTexts.WetWeatherHeroEffect),
        (Glyph.WeatherWindy,   CarBonusTexts.OnRails,           CarBonusTexts.OnRailsEffect),
        (Glyph.GasStationOff,  CarBonusTexts.FirstLapNoFuelUse, CarBonusTexts.FirstLapNoFuelUseEffect),
        (Glyph.TrafficLight,   CarBonusTexts.QuickOffTheMark,   CarBonusTexts.QuickOffTheMarkEffect),
        (Glyph.CarWrench,      CarBonusTexts.EasyPitStops,      CarBonusTexts.EasyPitStopsEffect),
        (Glyph.RocketLaunch,   CarBonusTexts.SuperOvertakeMode, CarBonusTexts.SuperOvertakeModeEffect),
        (Glyph.TimerStar,      CarBonusTexts.QualiLegend,       CarBonusTexts.QualiLegendEffect),
        (Glyph.ShieldCheck,    CarBonusTexts.NoMistakes,        CarBonusTexts.NoMistakesEffect),
        (Glyph.Fire,           CarBonusTexts.AttackMode,        CarBonusTexts.AttackModeEffect),
    ];

    private readonly PartBonus.Category mCategory;
    private readonly int mLevel;
    private readonly IconDisc mIcon;
    private readonly Label mState = new(Theme.Small);

    public UICarBonusCard(PartBonus.Category inCategory, int inLevel)
    {
        (mCategory, mLevel, borderWidth) = (inCategory, inLevel, 2f);
        // The table runs category by category, three levels each, so its order must follow the
        // numeric values of the enum. Category value 1 at level 2 gives 1 * 3 + 2 = 5, the
        // SuperOvertakeMode row.
        var (icon, nameKey, effectKey) = sBonuses[(int)inCategory * Car.BONUSES_PER_CATEGORY + inLevel];
        mIcon = new IconDisc(icon, 64f);
        var words = new Column(2f) { new Label(Theme.Strong, nameKey), new Label(Theme.Caption, effectKey).Wrap().Grow(), mState };
        Add(new Row(Theme.Gap) { mIcon, words.Grow() }.Height(92f));
    }

    public void Setup(Car inCar)
    {
        // Levels count from zero, hence the strict comparison: with two bonuses unlocked, levels 0
        // and 1 are active and level 2 is not.
        bool isActive = inCar.GetNumberOfUnlockedBonuses(mCategory) > mLevel;
        int points = UICarBonusProgress.GetThresholds(inCar, mCategory)[mLevel];
        Color colour = UICarBonusIcon.GetColour(mCategory);
        (mIcon.background, mIcon.tint, mState.color) = isActive
            ? (colour, Theme.Ground, colour)
            : (Theme.Panel, colour.WithAlpha(0.7f), Theme.Quiet);
        mState.text = Words.Say(isActive ? CarBonusTexts.Active : CarBonusTexts.PointsNeeded, points);
        // Only the colour changes; the border keeps the width of 2 set in the constructor.
        border = isActive ? colour : Color.clear;
    }
}
