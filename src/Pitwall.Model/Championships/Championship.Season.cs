namespace Pitwall.Model.Championships;

public partial class Championship
{
    private const int SPEC_PART_SPREAD = 100;

    /// <summary>What each season adds to the voting power that the player spends on its votes.</summary>
    private const int SEASON_VOTING_POWER = 1;

    // The share of a season's weekends that see rain is drawn from these.
    private static readonly float[] WEATHER_PERCENTAGES = [0.2f, 0.3f, 0.3f, 0.4f];
    private static readonly float[] WEATHER_PERCENTAGES_NGP = [0.3f, 0.4f, 0.4f, 0.5f];

    private List<TyreSet.Compound>? mUnusedTyreCompounds;

    public void OnSeasonStart()
    {
        Game game = Game.instance;
        if (!isPlayerChampionship)
            politicalVote?.ProcessVote(this);

        ResetRaceEvents();
        ResetEventNumber();
        standings.Reset();
        statistics.OnNewSeasonStart();
        standingsHistory.OnNewSeasonStart();
        GetTeamList().ForEach(team => team.OnSeasonStart());
        GenerateWeatherForSeason();
        SetupSpecPartsForSeason();
        BuildUnusedTyreListForSeason();

        if (isPlayerChampionship)
        {
            bool hasAlly = game.supplierNetworkManager.HasActiveBonus(
                SupplierNetworkManufacturer.ManufacturerBonus.PlusOnePermanentVotingPower
            );
            game.player.playerStats.AddVotingPower(SEASON_VOTING_POWER + (hasAlly ? SupplierNetworkManufacturer.votingPowerBonus : 0));
        }

        game.politicalVoteManager.SetVoteForChampionship(this, PoliticalVote.NO_VOTE, game.time.isFirstYear);
    }

    /// <summary>
    /// A driver's line of the table that the season just run finished in, once it has been stored; none during a season. The live
    /// table closes up as the retired leave it over the winter.
    /// </summary>
    public DriverChampionshipHistoryEntry? GetFinalStanding(Driver inDriver) => storedSeason?.GetDriverEntry(inDriver);

    /// <summary>A team's line of the stored season's table, likewise: over the winter teams go up or down and newcomers join.</summary>
    public TeamChampionshipHistoryEntry? GetFinalStanding(Team inTeam) => storedSeason?.GetTeamEntry(inTeam);

    /// <summary>
    /// The place a driver holds in this season's table as a player reads it: the live table's during the season, and once the
    /// season is stored the place he finished in, or 0 for one who did not race in it, since newcomers join the live table too.
    /// </summary>
    public int GetSeasonPlace(Driver inDriver) =>
        storedSeason is { } season
            ? season.GetDriverEntry(inDriver)?.championshipPosition ?? 0
            : standings.GetEntry(inDriver)?.GetCurrentChampionshipPosition() ?? 0;

    /// <summary>
    /// A team's place likewise: once the season is stored, the place it finished in, or 0 for a team that did not race in it, since a
    /// team that comes up or down and a newcomer under a folded team's colours take the last places of the live table.
    /// </summary>
    public int GetSeasonPlace(Team inTeam) =>
        storedSeason is { } season
            ? season.GetTeamEntry(inTeam)?.championshipPosition ?? 0
            : standings.GetTeamEntry(inTeam)?.GetCurrentChampionshipPosition() ?? 0;

    // Dated by its first race: a race that a vote adds for next season is left undated until the calendar is reset.
    private ChampionshipStandingsHistoryEntry? storedSeason =>
        HasSeasonEnded() ? standingsHistory.GetEntryYear(GetFirstEventDetails().eventDate.Year) : null;

    public void OnSeasonEnd()
    {
        if (isPlayerChampionship && Game.instance.player.team.GetCurrentChampionshipPosition() == 1)
            PlayerHonours.OnTitleWon(this);
        standingsHistory.AddEntry();
    }

    /// <summary>Runs after each of the player's races, whether or not this championship raced that week.</summary>
    public void PostEvent()
    {
        List<Team> teams = GetTeamList();
        DevelopRivals(teams);
        if (isPlayerChampionship)
            Game.instance.supplierNetworkManager.OnEventEnd();

        statistics.RegenerateStats(Statistics.Type.All);
        teams.ForEach(team => team.OnEventEnd());
        AgeDrivers();
        statistics.RegenerateStats(Statistics.Type.Drivers);
    }

    public void GenerateWeatherForSeason()
    {
        foreach (RaceEventDetails race in mRaces)
        {
            race.ResetWeather();
            race.SetWeekendTemperature();
        }

        // A newcomer gets a dry first weekend, and meets the rain in the second race.
        bool isDebut = Game.instance.time.isFirstYear && !Game.instance.challengeManager.isChallengeActive && tier == Tier.Four;
        float[] shares = isHarder ? WEATHER_PERCENTAGES_NGP : WEATHER_PERCENTAGES;
        int wetWeekends = Maths.RoundToInt(shares[RandomUtility.GetRandom(0, shares.Length)] * eventCount) - (isDebut ? 1 : 0);
        List<RaceEventDetails> candidates = mRaces.FindAll(race => race.circuit.canRain);
        RandomUtility.Shuffle(candidates);
        foreach (RaceEventDetails race in candidates.Take(wetWeekends))
            race.SetWetWeather();

        if (isDebut)
        {
            mRaces[0].ResetWeather();
            mRaces[1].SetWetWeather(RaceEventDetails.DRY, 0);
        }
    }

    public bool IsSpecPart(CarPart.PartType inType) => rules.IsSpecPart(inType);

    public void SetupSpecPartsForSeason()
    {
        int middle = Maths.RoundToInt(Maths.Lerp(minPartStatValue, maxPartStatValue, 0.5f));
        int performance = RandomUtility.GetRandomInc(middle - SPEC_PART_SPREAD, middle + SPEC_PART_SPREAD);
        foreach (CarPart.PartType type in CarPart.allTypes.Where(IsSpecPart))
        {
            if (isPlayerChampionship)
                Game.instance.partBuilder.CancelBuild(type);
            GetTeamList().ForEach(team => team.SetPartPerformanceForBothParts(type, performance));
        }

        if (rules.HasAnySpecPart())
            RankCarsAndParts();
    }

    public void BuildUnusedTyreListForSeason()
    {
        if (!isPlayerChampionship)
            return;

        IEnumerable<TyreSet.Compound> used = mRaces
            .Take(Game.instance.isCareer ? eventCount : 1)
            .SelectMany(race => new[] { race.circuit.firstTyreOption, race.circuit.secondTyreOption, race.circuit.thirdTyreOption });
        mUnusedTyreCompounds =
        [
            .. Enum.GetValues<TyreSet.Compound>().Except([TyreSet.Compound.Intermediate, TyreSet.Compound.Wet, .. used]),
        ];
    }

    public bool IsTyreCompoundUsed(TyreSet.Compound inCompound)
    {
        if (mUnusedTyreCompounds is null)
            BuildUnusedTyreListForSeason();
        return mUnusedTyreCompounds?.Contains(inCompound) != true;
    }

    private void RankCarsAndParts()
    {
        statistics.RegenerateStats(Statistics.Type.Cars);
        statistics.RegenerateStats(Statistics.Type.Parts);
    }

    /// <summary>Free agents age with the world championship, so that they do so once an event.</summary>
    private void AgeDrivers()
    {
        List<Driver> drivers = standings.GetDriverList().FindAll(driver => !driver.IsFreeAgent() && driver.GetTeam().championship == this);
        if (category == Category.WorldMotorsportChampionship)
            drivers.AddRange(Game.instance.driverManager.GetFreeAgents());

        foreach (Driver driver in drivers)
        {
            if (driver.IsPassedPeakAge())
            {
                driver.racesSincePeak++;
                driver.stats.ModifyStatsForPeak(driver.GetAgingStatChange(), driver.GetAgingMaxStatsToModify01());
            }

            if (driver.IsFreeAgent())
                driver.traits.OnEventEnd();
        }
    }
}
