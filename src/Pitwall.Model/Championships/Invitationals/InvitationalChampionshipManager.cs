namespace Pitwall.Model.Championships.Invitationals;

/// <summary>Offers an invitational once a year, and keeps the career team waiting while the player runs a national one.</summary>
public sealed class InvitationalChampionshipManager
{
    /// <summary>How the last invitational went, its names written in the language that the player reads them in.</summary>
    public sealed class InvitationalData
    {
        public string championshipName = "";
        public string playerTeamName = "";
        public int playerResult = -1;
        public bool playerRefused;

        // An outcome saved before its names were kept has only the names as written, in the language of the day.
        public KeptText? keptChampionshipName;
        public KeptText? keptPlayerTeamName;

        public string GetChampionshipName() => KeptText.Write(keptChampionshipName, championshipName);

        public string GetPlayerTeamName() => KeptText.Write(keptPlayerTeamName, playerTeamName);
    }

    public const int weekNumber = 16;

    private InvitationalChampionship? mCurrentChampionship;
    private Team? mCareerPlayerTeam;
    private InvitationalData? mInvitationalData;
    private Nationality.Country mWildCardNationality;
    private int mInvitationalID;

    /// <summary>No invitational is offered before this year.</summary>
    private int mYear;

    public InvitationalChampionship? invitationalChampionship => mCurrentChampionship;
    public Team? careerPlayerTeam => mCareerPlayerTeam;
    public InvitationalData? invitationalData => mInvitationalData;
    public Nationality.Country wildCardNationality => mWildCardNationality;

    private static int thisYear => Game.instance.time.now.Year;

    public void Start() => mYear = thisYear;

    public void OnLoad() => mCurrentChampionship?.OnLoad();

    public void Destroy() => (mCurrentChampionship, mCareerPlayerTeam) = (null, null);

    /// <summary>One is on offer this week, or the one that is running has a race left.</summary>
    public bool HasInvitational() =>
        mCurrentChampionship is { } running
            ? !running.HasSeasonEnded()
            : !IsInvitationalComplete() && Game.instance.time.GetCurrentWeekNumber() == weekNumber;

    /// <summary>This year's has been played or refused.</summary>
    public bool IsInvitationalComplete() => mYear > thisYear;

    public bool OnInvitationalEventComplete() => mCurrentChampionship != null;

    public DateTime CalculateEventDate() => CalculateEventDate(Math.Max(mYear, thisYear));

    public DateTime CalculateEventDate(int inYear) => RaceEventDetails.GetEventDate(weekNumber, inYear);

    public void SetRandomWildCardTeam()
    {
        Nationality.Country[] candidates = Array.FindAll(InvitationalChampionshipsDatabase.wildcardCountries, CanBeWildCard);
        mWildCardNationality = candidates[RandomUtility.GetRandom(0, candidates.Length)];
    }

    public void SetInvitationalID(Championship.Category inCategory) =>
        mInvitationalID =
            App.instance.database.invitationalChampionshipsDatabase.GetInvitationalByCategory(inCategory)?.GetID()
            ?? throw new ArgumentException($"{inCategory} is no invitational");

    public void PrepareForInvitationalEvent()
    {
        if (mCurrentChampionship != null)
            return;
        if (!CanBeWildCard(mWildCardNationality))
            SetRandomWildCardTeam();

        mCareerPlayerTeam = Game.instance.player.team;
        mCurrentChampionship = new InvitationalChampionship();
        mCurrentChampionship.CreateChampionshipFromDatabaseEntry(mInvitationalID);
    }

    public void OnRefuse() => Conclude(new InvitationalData { playerRefused = true });

    /// <summary>The player has reached its tier, in this career or another.</summary>
    public static bool IsUnlocked(InvitationalChampionshipsDatabase.InvitationalChampionshipsDBEntry inRow) =>
        inRow.GetTier() >= App.instance.playerExperience.topTierUnlocked;

    /// <summary>Refuses, and lets the week pass as any free week does.</summary>
    public void SitOutTheWeek()
    {
        Game game = Game.instance;
        OnRefuse();
        game.youngDriverProgramme.OnNonEventWeek();
        game.player.team.sponsorController.OnNonEventWeek();
        game.time.AdvanceToSunday();
        game.player.DetermineIfRaceWeek();
    }

    public void EndInvitationalEvent()
    {
        if (mCurrentChampionship is not { playerTeam: var nation } invitational)
            return;

        invitational.OnInvitationalEnd();
        mCareerPlayerTeam!.OnAssignedAsPlayerTeam(false);
        Game.instance.financeManager.UpdateAllPerRaceCosts();
        invitational.Disband();
        Conclude(
            new InvitationalData
            {
                championshipName = invitational.name,
                playerTeamName = nation.name,
                keptChampionshipName = KeptText.Keep(invitational.GetNameID()),
                keptPlayerTeamName = KeptText.Keep(InvitationalChampionship.GetCountryNameID(nation)),
                playerResult = nation.GetCurrentChampionshipPosition(),
            }
        );
    }

    private static bool CanBeWildCard(Nationality.Country inCountry) =>
        inCountry != Game.instance.player.nationality.country && InvitationalChampionshipsDatabase.wildcardCountries.Contains(inCountry);

    private void Conclude(InvitationalData inOutcome)
    {
        Destroy();
        mInvitationalData = inOutcome;
        mYear = thisYear + 1;
    }
}
