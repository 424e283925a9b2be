/*
 * Shows a driver's car in his team's garage above his season, ability rank and stamina, with
 * improvement and marketability below. The constructor builds the widgets once, and Setup fills
 * them for a driver and can run again for another. Setup stores the driver before anything else,
 * because ShowSeason and the team button read him from the field. A driver with no team gets a
 * line saying so in place of the season figures and rank.
 */
namespace Pitwall.View.People.Profile;

public sealed class DriverOverviewPage : Column
{
    private readonly UICar mCar = new();
    private readonly Room mGarage = new(Room.Kind.Garage);
    private readonly Button mGoToTeam;
    private readonly Label mSeasonTitle = new(Theme.Section, ProfileTexts.Season);
    private readonly UIGridList<Figure> mSeason = new(() => new Figure(), inColumns: 6);
    private readonly IconLabel mNoSeat = new(Glyph.Seat, Theme.Muted, ProfileTexts.NoSeat, Theme.Quiet);
    private readonly UIStatFill mRank = new(ProfileTexts.AbilityRank);
    private readonly UIDriverStaminaWidget mStamina = new();
    private readonly UIDriverMarketabilityWidget mAppeal = new(DriverStatTexts.Marketability, 40f);
    private readonly Flow mDriveableSeries = new(6f);
    private readonly ImprovementPanel mImprovement = new();
    private Driver mDriver = null!;

    public DriverOverviewPage()
        : base(Theme.Gap)
    {
        // The driver is read at the click, not here, so the button opens the team of whoever was
        // last passed to Setup. Setup hides it for a free agent.
        mGoToTeam = new Button(ProfileTexts.GoToTeam, () => UIManager.instance.ChangeScreen<TeamScreen>(mDriver.GetTeam())).Small();
        mGarage
            .Stand(Theme.Margin, mCar)
            .Add([mSeasonTitle.At(Anchor.TopLeft).Margin(Theme.Margin), mGoToTeam.At(Anchor.TopRight).Margin(Theme.Gap)]);
        Add([
            new Column
            {
                mGarage.Grow(),
                new Panel { mSeason, mNoSeat, mRank, mStamina },
            }
                .Fill(Theme.Panel, Theme.Radius)
                .Grow(),
            new Row(Theme.Gap)
            {
                mImprovement.Grow(3f),
                new Panel(DriverStatTexts.Marketability)
                {
                    mAppeal,
                    new Label(Theme.Section, ProfileTexts.WillRace),
                    mDriveableSeries,
                }.Grow(2f),
            }.Height(216f),
        ]);
    }

    public void Setup(Driver inDriver)
    {
        mDriver = inDriver;
        bool hasSeat = !inDriver.IsFreeAgent();
        mCar.SetupForDriver(inDriver);
        mGarage.color = hasSeat ? inDriver.GetTeamColor() : Theme.Quiet;
        mGoToTeam.SetActive(hasSeat);
        mAppeal.Setup(inDriver);
        mImprovement.Setup(inDriver);
        // The chips are made anew for each driver, so the last driver's must go first or they
        // would pile up.
        mDriveableSeries.DestroyChildren();
        mDriveableSeries.Add(
            Driver
                .allSeries.Where(inDriver.PrefersSeries)
                .Select(series => new Chip(Localisation.GetEnumLocalisationID(series), Theme.Info))
        );
        ShowSeason(inDriver.GetSeason());
        mSeason.SetActive(hasSeat);
        mNoSeat.SetActive(!hasSeat);
        mRank.SetActive(hasSeat);
        // The order of the tests matters: the team is asked only once the driver is known to have
        // a seat. Stamina needs an endurance team and a stamina record as well.
        mStamina.SetActive(hasSeat && inDriver.GetTeam().RacesEndurance() && inDriver.stamina is not null);
        if (mStamina.activeSelf)
            mStamina.Setup(inDriver, inIsRecovering: true);

        // The var pattern matches whatever it is given, so hasSeat alone decides; the pattern only
        // names the statistics for the call below.
        if (hasSeat && inDriver.GetTeam().championship.statistics.driverStatistics is var field)
            mRank.Setup(
                field.GetPosition(inDriver),
                field.GetNumberOfDrivers(),
                inFormatForPosition: true,
                inIsEqual: false,
                inAnimated: true,
                inFromZero: true,
                inHolder: inDriver
            );
    }

    /// <summary>
    /// Fills the title and the six figures. A null season leaves the plain title and a minus sign
    /// for every figure.
    /// </summary>
    private void ShowSeason(DriverSeason? inSeason)
    {
        // Over the winter the season shown is the one just run; a driver who has moved championship since is shown the season he
        // raced, named beside the title.
        mSeasonTitle.key = inSeason?.championship.HasSeasonEnded() == true ? ProfileTexts.LastSeason : ProfileTexts.Season;
        // The title's key is set first, because this line adds the championship's acronym to the
        // words already there.
        if (inSeason is { } season && season.championship != mDriver.GetTeam().championship)
            mSeasonTitle.text = $"{mSeasonTitle.text} · {season.championship.GetAcronym()}";

        (string key, object? value)[] figures =
        [
            (ProfileTexts.Position, inSeason is { place: > 0 } ? GameUtility.OrdinalString(inSeason.place, mDriver) : null),
            (ProfileTexts.Points, inSeason?.points),
            (ProfileTexts.Races, inSeason?.races),
            (ProfileTexts.Wins, inSeason?.wins),
            (ProfileTexts.Podiums, inSeason?.podiums),
            (ProfileTexts.Retirements, inSeason?.retirements),
        ];
        // A missing figure is null and becomes a minus sign, while a real 0 stays "0". So a driver
        // with place 0 and 0 points reads as a minus for position and "0" for points.
        mSeason.Show(figures, (slab, figure) => (slab.caption.key, slab.value.text) = (figure.key, $"{figure.value ?? Signs.MINUS}"));
    }
}
