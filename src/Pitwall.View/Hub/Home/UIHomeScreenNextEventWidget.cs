namespace Pitwall.View.Hub.Home;

/// <summary>The next circuit and what it asks of the car; between seasons, the championship's badge.</summary>
public sealed class UIHomeScreenNextEventWidget : HomePanel
{
    private const float FLAG_HEIGHT = 22f;

    private readonly Flag mFlag = new(FLAG_HEIGHT);

    // A long Grand Prix takes a second line at its full size (Portuguese "Grande Prêmio da Cidade do Cabo").
    private readonly Label mName = new Label(Theme.Title).Wrap();
    private readonly Label mWhen = new(Theme.Muted);
    private readonly UICircuitImage mCircuit = new();
    private readonly UILocationPicture mLocation = new();
    private readonly Row mVenue = new(12f);
    private readonly KeyPartsWidget mKeyParts = new();
    private readonly UIChampionshipLogo mLogo = new();
    private readonly Picture mWinter = new(Sprite.Load("places", "winter")) { covers = true, cornerRadius = Theme.Radius };

    public UIHomeScreenNextEventWidget()
        : base("NextRaceTile", HomeTexts.NextRace, ScreenNames.Calendar) =>
        content.Add([
            new Column(2f)
            {
                // The flag stands level with the name's first line.
                new Row(10f)
                {
                    mFlag.AlignY(Align.Start).Margin(new Insets(0f, (mName.lineHeight - FLAG_HEIGHT) / 2f, 0f, 0f)),
                    mName.Grow(),
                },
                mWhen,
            },
            mVenue.With(row => row.Add([mLocation.Grow(1.4f), mCircuit.Grow()])).Grow(),
            mKeyParts,
            mWinter.With(picture => picture.Add(mLogo.Margin(56f))).Grow(),
        ]);

    public override void Setup(Team inTeam)
    {
        Championship championship = inTeam.championship;
        bool isRacing = Game.instance.stateManager.currentState is not PreSeasonState && !championship.HasSeasonEnded();
        foreach (Widget widget in (Widget[])[mFlag, mVenue, mKeyParts])
            widget.SetActive(isRacing);
        mWinter.SetActive(!isRacing);
        if (isRacing)
        {
            ShowRace(championship);
            return;
        }

        mLogo.SetChampionship(championship);
        if (Game.instance.stateManager.currentState is PreSeasonState winter)
        {
            ShowWinter(winter.preSeasonState);
            return;
        }

        title.text = Localisation.Localise(SeasonCalendarTexts.Title);
        mName.text = Localisation.Localise(HomeTexts.SeasonOver);
        // A one-season challenge has no spring to come back to: its season ends in its verdict.
        mWhen.text = Game.instance.challengeManager.isOneYearChallenge
            ? Localisation.Localise(HomeTexts.ChallengeResultAwaits)
            : Words.Say(HomeTexts.RacingResumes, Game.instance.time.now.Year + 1);
    }

    // Between the winter's steps the tile names the step reached and the next stop on the road, as the timeline calls them.
    private void ShowWinter(PreSeasonState.EPreSeasonState inReached)
    {
        (PreSeasonStop reached, PreSeasonStop? next) = PreSeasonStop.Around(inReached);
        title.text = Localisation.Localise(HomeTexts.PreSeason);
        mName.text = Localisation.Localise(reached.title);
        mWhen.text = next is null ? "" : Words.Labelled(Localisation.Localise(HomeTexts.NextStop), Localisation.Localise(next.title));
    }

    private void ShowRace(Championship inChampionship)
    {
        RaceEventDetails race = inChampionship.GetCurrentEventDetails();
        int days = (race.eventDate.Date - Game.instance.time.now.Date).Days;

        title.text = $"{Localisation.Localise(HomeTexts.NextRace)} · {HomeWording.Round(inChampionship)}";
        mName.text = race.circuit.GetGPName();
        mWhen.text = days < 1 ? Localisation.Localise(HomeTexts.ThisWeekend) : Words.Count(days, HomeTexts.Tomorrow, HomeTexts.InDays);
        // A timed race is as long as its clock, as the weekend's own pages say.
        string length = inChampionship.rules.isTimedRace
            ? RaceLength.InMinutes(inChampionship.rules)
            : Words.Say(
                HomeTexts.Laps,
                DesignDataManager.CalculateRaceLapCount(Game.instance.sessionContext, inChampionship, race.circuit.trackLengthMiles)
            );
        mWhen.text += $" · {length}";
        mFlag.SetNationality(race.circuit.nationalityKey);
        mLocation.SetCircuit(race.circuit);
        mCircuit.SetCircuitIcon(race.circuit);
        mKeyParts.Setup(race.circuit, inChampionship.series);
    }
}
