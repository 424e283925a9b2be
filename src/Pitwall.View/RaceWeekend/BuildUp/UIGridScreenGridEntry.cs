/*
 * Shows one car's place on the grid, with its driver or crew, team, tyre and qualifying time.
 * SetupVehicle fills the row from a RacingVehicle and can be called again for another: it sets the
 * fixed widgets afresh and rebuilds the drivers column, whose contents depend on the series. The
 * series and the qualifying results come from the session manager, so its championship and event
 * must be the ones this car is racing in.
 */
namespace Pitwall.View.RaceWeekend.BuildUp;

/// <summary>One place on the starting grid.</summary>
public sealed class UIGridScreenGridEntry : Row
{
    private readonly Label mGridPosition = new Label(Theme.Title with { size = 24f, capitals = false }).Centred();
    private readonly UICharacterPortrait mPortrait = UICharacterPortrait.Thumbnail(54f);
    private readonly Column mDrivers = new(Theme.TinyGap) { justify = Align.Centre };
    private readonly UITeamLogo mTeamLogo = new(inIsMarkOnly: true);
    private readonly UICar mCar = new();
    private readonly Picture mTyre = new();
    private readonly Label mLapTime = new Label(Theme.Tag).Right();

    public UIGridScreenGridEntry()
        : base(10f)
    {
        this.Pad(12f, Theme.TinyGap).borderWidth = 2f;
        Add([
            mGridPosition.Width(56f),
            mPortrait,
            mDrivers.Grow(),
            mTeamLogo.Size(36f),
            mCar.Width(160f),
            mTyre.Size(30f),
            mLapTime.Width(72f),
        ]);
    }

    public void SetupVehicle(RacingVehicle inVehicle)
    {
        SessionManager session = Game.instance.sessionManager;
        Team team = inVehicle.driver.GetTeam();
        this.Fill(team.IsPlayersTeam() ? Theme.Wash(team.teamColors.carColor) : Theme.Glass, Theme.Radius);
        // The border keeps the width set in the constructor and only its colour changes, so a row
        // reused for another team loses the player's highlight.
        border = team.IsPlayersTeam() ? Theme.Legible(team.teamColors.carColor) : Color.clear;
        mGridPosition.text = GameUtility.OrdinalString(inVehicle.standingsPosition, inVehicle.driver);
        mPortrait.SetPortrait(inVehicle.driver);
        mTeamLogo.SetTeam(team);
        mCar.SetupForTeam(team);
        mTyre.sprite = PartArt.TyreBadge(inVehicle.setup.tyreSet.GetCompound());

        mLapTime.SetActive(session.hasQualifying);
        // The colour follows the car's standings position, while the text below follows the
        // position in the qualifying result.
        mLapTime.color = inVehicle.standingsPosition == 1 ? Theme.Special : Theme.Quiet;
        // The order of the cases matters. A missing result or a lap time of zero or less comes
        // first, so even a result in position 1 shows a minus when it has no time. Otherwise
        // position 1 shows its full lap time and the rest show their gap to it, so a driver 0.2
        // seconds behind shows that gap and not a lap.
        mLapTime.text = session
            .eventDetails.results.GetResultsForSession(SessionDetails.SessionType.Qualifying)
            ?.GetResultForDriver(inVehicle.driver) switch
        {
            null or { bestLapTime: <= 0f } => Signs.MINUS,
            { position: 1 } pole => GameUtility.GetLapTimeText(pole.bestLapTime),
            var result => GameUtility.GetGapTimeText(result.gapToLeader),
        };

        // The names are added as new widgets each time, so without this a second call would list
        // both the old and the new drivers.
        mDrivers.DestroyChildren();
        // An endurance car lists everyone who shares its carID, with the starting driver in the
        // stronger style. Other series name one driver.
        if (session.championship.series == Championship.Series.Endurance)
            mDrivers.Add(team.driverData.GetDriversInCar(inVehicle.carID).Select(driver => CrewMember(driver, driver == inVehicle.driver)));
        else
            SetupSingleDriver(inVehicle.driver, Game.instance.isCareer && session.championship.eventNumber > 0);
    }

    private static Row CrewMember(Driver inDriver, bool inIsStarting) =>
        new(Theme.SmallGap)
        {
            FlagOf(inDriver),
            new Label(inIsStarting ? Theme.Strong : Theme.Muted) { text = inDriver.lastName }.Grow(),
            StarsOf(inDriver),
        };

    private static Flag FlagOf(Driver inDriver) => new Flag(16f).With(flag => flag.SetNationality(inDriver.nationality.country));

    private static Stars StarsOf(Driver inDriver) => new PersonStars(16f).With(stars => stars.Setup(inDriver)).AlignY(Align.Centre);

    private void SetupSingleDriver(Driver inDriver, bool inHasStandings)
    {
        // The championship position is given only in a career and after event number 0. Otherwise
        // the caption stays in the row with empty text.
        string standing = inHasStandings
            ? Words.Say(BuildUpTexts.InChampionship, GameUtility.GetPositionText(inDriver.GetCurrentChampionshipPosition(), inDriver))
            : "";
        mDrivers.Add([
            new Label(Theme.Strong) { text = inDriver.name },
            new Row(Theme.SmallGap)
            {
                FlagOf(inDriver),
                StarsOf(inDriver),
                new Label(Theme.Caption) { text = standing },
            },
        ]);
    }
}
