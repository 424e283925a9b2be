namespace Pitwall.Model.Teams;

/// <summary>Owns the teams of the nine championships. A team is never removed: one that folds comes back under a new identity.</summary>
public sealed class TeamManager : ReferenceCounter
{
    // The null team is an entity, so making it draws an id from the running game's stream: each game makes its own, at the moment
    // it first asks for it, so that no game's ids depend on which game in the process asked first.
    private static readonly Scoped<NullTeam> sNullTeamSlot = new(() => new());

    public static NullTeam nullTeam => sNullTeamSlot.value;

    private readonly List<Team> mTeams = [];

    public List<Team> GetTeamList() => mTeams;

    /// <summary>The null team when no team has that id at present.</summary>
    public Team GetTeamByID(int inID)
    {
        foreach (Team team in mTeams)
            if (team.teamID == inID)
                return team;
        return nullTeam;
    }

    public void Destroy() => mTeams.Clear();

    public void CreateTeamsForChampionship(Championship inChampionship)
    {
        List<Team> teams = inChampionship.teamIDs.ConvertAll(id => CreateTeam(id, inChampionship));
        teams.ForEach(App.instance.database.driversDatabase.CreateDriversForTeam);
        teams.ForEach(inChampionship.AddTeamToStandings);
    }

    public Team CreateTeam(int inTeamID, Championship inChampionship)
    {
        var team = new Team();
        team.SetChampionship(inChampionship);
        team.SetPreviousChampionship(inChampionship);
        team.Start();
        mTeams.Add(team);

        TeamsDatabase.TeamsDBEntry row =
            App.instance.database.teamsDatabase.GetTeamByID(inTeamID) ?? throw new ArgumentException($"There is no team {inTeamID}");
        team.colorID = row.GetColor();
        team.TakeIdentity(row);
        team.aiTeam.TakeCharacter(row);
        team.aiTeam.ERSSupplier = row.GetERSSupplier();
        team.aiTeam.PartSupplier = row.GetPartSupplier();
        return team;
    }

    public void AssignPlayerTeam(Team inTeam)
    {
        inTeam.OnAssignedAsPlayerTeam(true);
        App.instance.database.defaultPartsDatabase.SetupDefaultCarPartsForTeams();
    }

    public void SetupEnduranceTeamsNewGame()
    {
        foreach (Team team in mTeams.Where(team => team.championship.series == Championship.Series.Endurance))
            team.driverContractController.SetGameStartDriverStatusEndurance();
    }

    public void ResetTeamNameToOriginal(Team inTeam)
    {
        if (inTeam.databaseEntry is not { } row)
            return;

        inTeam.name = row.GetName();
        inTeam.shortName = row.GetShortName();
        inTeam.biddingStyle = row.GetBiddingStyle();
    }

    /// <summary>
    /// Lists the teams that finished behind one, running on into the lower tiers, until the list is one longer than the maximum.
    /// Teams that have folded since are left out.
    /// </summary>
    public void GetTeamsBelowLastYear(Team inTeam, int inMaxTeamsToReturn, int inGlobalStandingsOffset, List<Team> outTeams)
    {
        outTeams.Clear();
        outTeams.AddRange(
            GetFinalOrderFrom(inTeam.previousChampionship)
                .Skip(inGlobalStandingsOffset + inTeam.GetCurrentChampionshipPosition())
                .Where(team => team is not NullTeam)
                .Take(inMaxTeamsToReturn + 1)
        );
    }

    public void OnLoad()
    {
        foreach (Team team in mTeams)
        {
            team.OnLoad();
            if (Game.instance.sponsorManager.resetSponsors)
                team.ResetAITeamSponsor();
        }
    }

    public void OnSeasonEnd() => mTeams.ForEach(team => team.OnSeasonEnd());

    private IEnumerable<Team> GetFinalOrderFrom(Championship inChampionship)
    {
        ChampionshipStandingsHistoryEntry? season = inChampionship.standingsHistory.GetEntryYear(Game.instance.time.now.Year);
        IEnumerable<Team> order = season?.teamsList.Select(line => GetTeamByID(line.teamID)) ?? [];
        return inChampionship.CanBeDemotedFromChampionship()
            ? order.Concat(GetFinalOrderFrom(inChampionship.GetChampionshipBelow()))
            : order;
    }
}
