namespace Pitwall.View.RaceWeekend.Hud.Standings;

/// <summary>The tower of cars down the side of the session. A click on its head changes what it shows.</summary>
public sealed partial class SessionHUDStandings : Column
{
    public enum Mode
    {
        Classic,
        UltraMinimal,
        LiveChampionshipPoints,
        LiveConstructorPoints,
    }

    private const float UPDATE_FREQUENCY = 0.25f;

    private readonly Label mStandingsHeader = new(Theme.Section with { size = 14f });
    private readonly Label mColumnHeading = new(Theme.Caption with { size = 14f });
    private readonly Widget mRows = new();
    private readonly Label mNobodyOut = new Label(Theme.Caption, HudTexts.NobodyOut).Wrap().Pad(10f, 8f);
    private readonly List<SessionHUDStandingsEntry> mEntries = [];
    private readonly List<RacingVehicle> mSortedList = [];
    private float mTimer;
    private int mOrderChanges;

    public SessionHUDStandings()
    {
        var head = new Pressable(NextMode)
        {
            new Column(Theme.TinyGap)
            {
                new SessionClock(),
                new Row(Theme.TinyGap)
                {
                    mStandingsHeader,
                    new Icon(Glyph.UnfoldMoreHorizontal, 16f, Theme.Quiet),
                    new Spacer(),
                    mColumnHeading,
                }.Height(24f),
            },
        };
        mEntries.AddRange(Enumerable.Range(0, VehicleManager.maxVehicleCount).Select(_ => new SessionHUDStandingsEntry()));
        mRows.Add(mEntries);
        this.Fill(Theme.Glass, Theme.Radius).Pad(6f);
        Add([head.Pad(10f, 2f).Fill(Color.clear, Theme.SmallRadius).Named("StandingsMode"), mRows, mNobodyOut]);
    }

    public Mode mode { get; private set; }

    /// <summary>The rows have taken new figures. What else shows the same figures takes them now too, so that no two disagree.</summary>
    public event Action? OnRefreshed;

    private static SessionManager session => Game.instance.sessionManager;
    private bool showsPoints => mode >= Mode.LiveChampionshipPoints;

    /// <summary>The mode carries over from one session to the next, but its columns are chosen afresh.</summary>
    public void OnEnter() => SetMode(mode);

    public void NextMode() => SetMode(mode + 1);

    public void SetMode(Mode inMode)
    {
        mode = inMode <= (Game.instance.isCareer ? Mode.LiveConstructorPoints : Mode.UltraMinimal) ? inMode : Mode.Classic;
        SettingsData settings = GetSettings(mode);
        (mStandingsHeader.key, mColumnHeading.key, width) = (settings.headingKey, settings.columnsKey, settings.width);

        SwitchMode(settings);
        UpdateEntriesData();
    }

    private void SwitchMode(SettingsData inSettings)
    {
        mSortedList.Clear();
        mSortedList.AddRange(session.standings.Where(vehicle => mode != Mode.LiveConstructorPoints || vehicle.carID == 0));
        for (int i = 0; i < mEntries.Count; i++)
            mEntries[i].SetupEntry(inSettings.components, mSortedList.ElementAtOrDefault(i));
    }

    protected override void Update()
    {
        // The rows follow a change of order, or of a car's tyres, at once, so that no other read-out of a car's place or of the set
        // that its crew has just fitted is ever ahead of them.
        if (
            (mTimer += Clock.unscaledDeltaTime) > UPDATE_FREQUENCY
            || session.shownOrderChanges != mOrderChanges
            || mEntries.Exists(entry => entry.isBehindTheTyres)
        )
            UpdateEntriesData();
    }

    // Qualifying's order lists only the cars that have been out, but a championship ranks every driver and team whether their car
    // is out or not, so the points modes show them all rather than leave a gap for each car still in its garage.
    private bool GetIsVisible(RacingVehicle? inVehicle) =>
        inVehicle != null && (showsPoints || session.isRace || inVehicle.timer.isVisibleInQualiStandings);

    private static int CompareDrivers(RacingVehicle inA, RacingVehicle inB) =>
        Compare(
            inA.GetCurrentAndPredictedPoints(),
            GetEntry(inA, inA.driver),
            inB.GetCurrentAndPredictedPoints(),
            GetEntry(inB, inB.driver)
        );

    private static int CompareTeams(RacingVehicle inA, RacingVehicle inB) =>
        Compare(
            inA.GetCurrentAndPredictedTeamPoints(),
            GetEntry(inA, inA.team),
            inB.GetCurrentAndPredictedTeamPoints(),
            GetEntry(inB, inB.team)
        );

    private static ChampionshipEntry? GetEntry(RacingVehicle inVehicle, Entity inEntity) =>
        inVehicle.GetChampionship().standings.GetEntry(inEntity);

    // Level on points, two rows stand as the championship's own table would have them (on a team's wins, on count-back, and only then
    // by name), so that a tie reads the same here as in the standings once the race is over.
    private static int Compare(int inPointsA, ChampionshipEntry? inEntryA, int inPointsB, ChampionshipEntry? inEntryB) =>
        inPointsA != inPointsB ? inPointsB - inPointsA
        : inEntryA is null || inEntryB is null ? (inEntryA is null).CompareTo(inEntryB is null)
        : inEntryA.BreakTie(inEntryB);

    private void UpdateEntriesData()
    {
        (mTimer, mOrderChanges) = (0f, session.shownOrderChanges);
        if (showsPoints)
            mSortedList.Sort(mode == Mode.LiveChampionshipPoints ? CompareDrivers : CompareTeams);
        int? target = showsPoints ? null : Game.instance.player.team.sponsorController.GetRaceSponsor()?.bonusTarget;

        int lastPosition = 0;
        foreach (SessionHUDStandingsEntry entry in mEntries)
        {
            entry.SetActive(GetIsVisible(entry.vehicle));
            if (entry is not { activeSelf: true, vehicle: { } vehicle })
                continue;
            // A race's rows follow the timing's order, which puts right at once what the race order puts right at its next turn.
            int position =
                showsPoints ? mSortedList.IndexOf(vehicle) + 1
                : session.isRace ? session.GetShownPlace(vehicle)
                : vehicle.standingsPosition;
            // A row keeps its place in the order, but numbers only a place that has been earned: none before a qualifying time.
            int shownPosition = showsPoints ? position : session.GetShownPosition(vehicle);
            entry.UpdateData(position, shownPosition, !showsPoints && vehicle.behaviourManager.isOutOfRace, position == target);
            lastPosition = Math.Max(lastPosition, position);
        }
        mNobodyOut.SetActive(lastPosition == 0);
        mRows.height = lastPosition * SessionHUDStandingsEntry.HEIGHT;
        OnRefreshed?.Invoke();
    }
}
