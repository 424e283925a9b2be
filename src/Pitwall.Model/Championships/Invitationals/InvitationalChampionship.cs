/*
 * Runs a short championship between national teams, with its settings read from one database row
 * found through mDBIndex. CreateChampionshipFromDatabaseEntry binds the career championship's row,
 * adds the races, creates the teams and then sets up the first event. After each event EndEvent
 * moves the series and rules on to the next. OnLoad restores the career binding and the team
 * names, and OnInvitationalEnd gives the rewards for a win. The invitational manager must hold the
 * career team before any of this starts.
 */
namespace Pitwall.Model.Championships.Invitationals;

/// <summary>
/// A one-off contest of national teams in identical cars, which exists only while it runs.
/// Whatever its own row does not settle is read from the player's career championship.
/// </summary>
public sealed partial class InvitationalChampionship : Championship
{
    private const int EVENT_WEEK = 18;

    private readonly List<Team> mTeams = [];
    /// <summary>
    /// Set by CreateTeams, so it is not to be read before the teams exist.
    /// </summary>
    private Team mPlayerTeam = null!;
    private Team? mWildCardTeam;

    public Team playerTeam => mPlayerTeam;
    public Team? wildCardTeam => mWildCardTeam;
    /// <summary>
    /// One entry for each event, in running order, as UpdateNextEventData indexes it by
    /// eventNumber.
    /// </summary>
    public Series[] seriesForEvents => data.GetSeries();

    /// <summary>
    /// Minimum and maximum are the same value, which leaves no spread between the parts of
    /// different teams.
    /// </summary>
    public override float minPartStatValue => data.GetPartStatValue();
    public override float maxPartStatValue => data.GetPartStatValue();
    public override float ydpMultiplier => 0f;
    public override int promotionBonus => 0;
    public override string rulesDescription => data.GetDescriptionID();

    protected override int prizeFundMillions => data.GetPrizefund();
    protected override int tvAudienceMillions => data.GetTVaudience();

    /// <summary>
    /// Looked up afresh at each use; an index without a row throws here rather than giving null to
    /// the callers.
    /// </summary>
    private InvitationalChampionshipsDatabase.InvitationalChampionshipsDBEntry data =>
        App.instance.database.invitationalChampionshipsDatabase.GetInvitationalByID(mDBIndex)
        ?? throw new InvalidDataException($"There is no invitational {mDBIndex}");

    public override void CreateChampionshipFromDatabaseEntry(int inDBIndex)
    {
        // Must come first, because everything read through data depends on it.
        mDBIndex = inDBIndex;
        BindCareerRow();
        category = data.GetChampionshipID();
        tier = data.GetTier();

        // One endurance race is enough for every team to need full crews.
        series = seriesForEvents.Contains(Series.Endurance) ? Series.Endurance : seriesForEvents[0];
        rules.Start(this);
        foreach (int circuitID in data.GetLocations())
            AddRaceEvent(circuitID);
        ResetRaceEvents();
        races.ForEach(race => race.SetWeekendTemperature());

        // Runs while series still has its crew-building value, which CallUpDriver uses for wages
        // and status.
        SetupInitialTeamsFromDatabase();
        // Narrows series to that of the first event. If only the second race is endurance, the
        // teams are built as endurance teams, and the first race then runs under its own series.
        UpdateNextEventData();
        statistics.GenerateStats();
    }

    public override void SetupInitialTeamsFromDatabase()
    {
        // The standings are started before CreateTeams adds teams to the championship.
        StartStandings();
        CreateTeams(ChooseCountries());
    }

    public override void OnLoad()
    {
        BindCareerRow();
        statistics.OnLoad();
        foreach (Team team in mTeams)
        {
            // The language may have changed since the save, so the name is written anew before the
            // team loads.
            NameAfterCountry(team);
            team.OnLoad();
        }
    }

    public override void EndEvent()
    {
        // The base closes the finished event before the next one's series is looked up.
        base.EndEvent();
        UpdateNextEventData();
    }

    public void OnInvitationalEnd()
    {
        // Only first place is rewarded. The manager calls this before it disbands the teams and
        // drops the championship.
        if (mPlayerTeam.GetCurrentChampionshipPosition() != 1)
            return;

        Game.instance.player.UnlockXPEvent(XPEventsDatabase.XPEvents.FirstWinInvitational);
        App.instance.gameServicesManager.UnlockAchievement(Achievement.Type.Patriot);
    }

    /// <summary>
    /// Searches the national teams alone, by their negative ids, and answers an unknown id with
    /// nullTeam instead of null.
    /// </summary>
    public override Team GetTeamByID(int inID) => mTeams.Find(team => team.teamID == inID) ?? TeamManager.nullTeam;

    /// <summary>
    /// The event number is ignored, so each race reports the same week.
    /// </summary>
    public override int GetWeekNumberOfEvent(int inEventNumber) => EVENT_WEEK;

    public override int GetRacesUntilResearchUnlock() => -1;

    public override bool IsResearchUnlocked() => false;

    public override float GetMaxChassisStars() => data.GetChassisRating();

    /// <summary>A text key.</summary>
    public string GetNameID() => data.GetNameID();

    public override string GetChampionshipName() => Localisation.Localise(GetNameID());

    public override string GetAcronym() => Localisation.Localise(data.GetAcronymID());

    public override string GetTheAcronym() => Localisation.Localise(data.GetTheAcronymID());

    /// <summary>
    /// Needs careerPlayerTeam, which PrepareForInvitationalEvent sets before it creates the
    /// championship; without it this throws.
    /// </summary>
    private void BindCareerRow() => BindRow(Game.instance.invitationalChampionshipManager.careerPlayerTeam!.championship.championshipID);

    /// <summary>Each event runs under the rules of its own series.</summary>
    private void UpdateNextEventData()
    {
        series = seriesForEvents[eventNumber];
        // A new rules object keeps the last event's rules from carrying over, and series must be
        // set before Start is handed this championship.
        rules = new ChampionshipRules();
        rules.Start(this);
    }
}
