/*
 * Draws a car in its team's colours with the portraits and names of its crew above it. Setup may
 * be called again for another car: it replaces the texts and portraits and decides afresh whether
 * the opinion chip shows. The two static name helpers need no widget, and the tabs and the car's
 * own screen use GetCarName too.
 */
namespace Pitwall.View.Cars.Overview;

/// <summary>One of the player's cars in its livery, under the faces of whoever drives it.</summary>
public sealed class UICarShowcase : Room
{
    private readonly Row mPortraits = new(Theme.TinyGap);
    private readonly Label mCarName = new(Theme.Section);
    private readonly Label mDriverNames;
    private readonly UICarOpinionWidget mCarOpinion = new();

    public UICarShowcase(bool inIsCompact = false)
        : base(Kind.Garage)
    {
        mDriverNames = new Label(inIsCompact ? Theme.Heading : Theme.Title);
        Add(
            new Column(Theme.SmallGap)
            {
                new Row(12f)
                {
                    mPortraits,
                    new Column { mCarName, mDriverNames }
                        .Grow()
                        .AlignY(Align.Centre),
                    mCarOpinion,
                },
                car.Grow().Margin(Theme.SmallGap, 0f),
            }.Pad(new Insets(20f, Theme.Gap, 20f, Theme.SmallGap))
        );
    }

    public UICar car { get; } = new() { gravity = Anchor.Bottom };

    /// <summary>
    /// Returns a localisation key, not finished text. Any identifier other than 0 counts as the
    /// second car.
    /// </summary>
    public static string GetCarName(Car inCar) => inCar.identifier == 0 ? CarBonusTexts.CarOne : CarBonusTexts.CarTwo;

    public static string GetCrewName(Car inCar)
    {
        Driver[] drivers = [.. inCar.carManager.team.driverData.GetDriversInCar(inCar.identifier)];
        // A lone driver gets the full name, while a shared car joins last names, as in "A · B"; an
        // empty crew gives an empty string.
        return drivers is [var only] ? only.name : string.Join(" · ", drivers.Select(driver => driver.lastName));
    }

    public void Setup(Car inCar)
    {
        Team team = inCar.carManager.team;
        List<Driver> drivers = [.. team.driverData.GetDriversInCar(inCar.identifier)];
        color = team.teamColors.primaryColor;
        car.SetupForTeam(team);
        mCarName.key = GetCarName(inCar);
        mDriverNames.text = GetCrewName(inCar);
        // Without this, a second Setup would add the new crew's faces beside the old ones.
        mPortraits.DestroyChildren();
        mPortraits.Add(drivers.Select(driver => UICharacterPortrait.Thumbnail(56f).With(portrait => portrait.SetPortrait(driver))));

        // A crew that shares a car has no opinion of it.
        mCarOpinion.SetActive(drivers.Count == 1);
        // Matches exactly one driver and takes out the opinion in the same step; an empty or
        // shared car stops here with the chip already hidden.
        if (drivers is not [{ carOpinion: var opinion } driver])
            return;
        // Runs before the happiness is read from the same object, so that the chip follows the
        // latest calculation.
        opinion.CalculateDriverOpinions();
        mCarOpinion.Setup(opinion.GetDriverHappiness(), driver);
    }
}
