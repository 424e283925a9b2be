/*
 * Turns the player's results into statistics, experience, achievements and leaderboard scores.
 * Separate entry points take a qualifying session, a race, a single classified car and a title,
 * and each passes what was earned to the player, the game services or the experience system. A
 * race win goes on from the race handler to a private step of its own. No state is kept here, but
 * some checks read the player's statistics before the same method updates them, so the order of
 * those calls matters.
 */
namespace Pitwall.Model.Championships;

/// <summary>The experience, achievements and records that results earn the player.</summary>
public static class PlayerHonours
{
    /// <summary>
    /// Serves both as the lowest place that earns podium experience and as the number of leading
    /// rows searched for the player's cars.
    /// </summary>
    private const int PODIUM_PLACES = 3;
    private const int DRY_SPELL_RACES = 10;
    private const int WINS_FOR_SERIES_ACHIEVEMENT = 3;
    private const int ARLO_DRIVER_ID = 56;

    /// <summary>
    /// Looked up on every use, so it follows whichever game is current.
    /// </summary>
    private static Player player => Game.instance.player;
    private static GameServicesManager services => App.instance.gameServicesManager;

    public static void OnQualifyingDriven(RaceEventResults.SessionResultData inResults)
    {
        // Rows must run in finishing order. Second place alone earns nothing, and a pole for the
        // player needs a second row to be present, because index 1 is read next.
        if (!inResults.resultData[0].driver.IsPlayersDriver())
            return;

        if (inResults.resultData[1].driver.IsPlayersDriver())
            player.playerStats.OnPlayerQualifiedOneTwo();
        else
            player.playerStats.OnPlayerQualifiedOneOnly();

        services.UnlockAchievement(Achievement.Type.Time_Trial);
        // A one-two still adds a single pole.
        services.AddScoreToLeaderBoard(LeaderBoard.Type.Poles, 1);
    }

    public static void OnRaceDriven(RaceEventResults.SessionResultData inResults)
    {
        List<RaceEventResults.ResultData> rows = inResults.resultData;
        // With no result for a player's driver the race earns nothing, not even the experience for
        // finishing.
        if (inResults.GetBestPlayerDriverResult() is not { } best)
            return;

        GrantExperience(PlayerExperience.GameEventType.FinishRace);
        services.UnlockAchievement(Achievement.Type.New_Contender);

        // Read before the result is recorded, so that the streak tested is the one that stood
        // before this race. Ten losses are enough, nine are not.
        bool wasInDrySpell = player.playerStats.racesLostInARow >= DRY_SPELL_RACES;
        player.playerStats.RecordBestPositionForEvent(best.position);
        if (wasInDrySpell && best.position == 1 && !player.playerStats.HasRecordedXPEvent(XPEventsDatabase.XPEvents.FirstRaceWin))
            player.UnlockXPEvent(XPEventsDatabase.XPEvents.DrySpellOver);

        if (best.position <= PODIUM_PLACES)
        {
            // Rewards add up: a winner has already had the finishing experience, gets this too,
            // and then goes on to OnRaceWon.
            GrantExperience(PlayerExperience.GameEventType.RacePodium);
            // Experience is granted once, but the leaderboard counts cars. First and third for the
            // player's team add 2.
            services.AddScoreToLeaderBoard(LeaderBoard.Type.Podiums, rows.Take(PODIUM_PLACES).Count(row => row.team == player.team));
        }

        if (best.position == 1)
            OnRaceWon(best.driver);
    }

    /// <summary>Counts one of the player's cars in the career totals.</summary>
    public static void OnCarClassified(RacingVehicle inVehicle, RaceEventResults.ResultData inRow)
    {
        // Nothing here checks that the car is the player's, so the caller must. Each call adds to
        // the totals, and passing the same car twice would count its laps twice.
        PlayerStats stats = player.playerStats;
        stats.AddPlayerLaps(inRow.laps);
        stats.OnPlayerPenalty(inVehicle.sessionPenalty.penalties.Count);
        if (!inRow.hasFinished)
            stats.OnPlayerDriverDNF();

        if (inVehicle == Game.instance.sessionManager.GetVehicleWithFastestLap())
        {
            stats.OnPlayerFastestLapOfRace();
            services.AddScoreToLeaderBoard(LeaderBoard.Type.FastestLaps, 1);
        }
    }

    public static void OnTitleWon(Championship inChampionship)
    {
        bool isWorldTitle = inChampionship.category == Championship.Category.WorldMotorsportChampionship;
        // Asked before the win is registered below, so that this title can't count as an earlier
        // one and hide the message.
        if (isWorldTitle && !player.playerStats.HasWonChampionship(inChampionship.category))
            player.playerStats.SetHardModeMessage(true);
        player.playerStats.RegisterChampionshipWin(inChampionship.category);

        // A double needs any one of the team's drivers to be first in the standings at this
        // moment, so call this before the standings are reset.
        bool isDouble = player.team.driverData.drivers.Any(driver => driver.GetCurrentChampionshipPosition() == 1);
        player.UnlockXPEvent(
            isDouble ? XPEventsDatabase.XPEvents.FirstTeamAndDriverChampionWin : XPEventsDatabase.XPEvents.FirstOnlyTeamChampionshipWin
        );

        // A challenge withholds the achievements and the world title extras. The event unlocked
        // above and the experience below are given either way.
        if (!Game.instance.challengeManager.isChallengeActive)
        {
            foreach (Achievement.Type achievement in GetTitleAchievements(inChampionship))
                services.UnlockAchievement(achievement);

            if (isWorldTitle)
            {
                player.UnlockXPEvent(XPEventsDatabase.XPEvents.FirstWinWMC);
                AnalyticsManager.LogEvent("WMC Champion");
            }
        }

        GrantExperience(PlayerExperience.GameEventType.WinChampionship);
    }

    /// <summary>
    /// The arms are tried from the top, so the general second-tier arm must stay below the GT and
    /// Endurance ones. A second-tier GT title gives two achievements, a second-tier single-seater
    /// title only Final_Hurdle.
    /// </summary>
    private static Achievement.Type[] GetTitleAchievements(Championship inChampionship) =>
        (inChampionship.tier, inChampionship.series) switch
        {
            (Championship.Tier.One, _) => [Achievement.Type.WMC_Champion],
            (Championship.Tier.Two, Championship.Series.GT) => [Achievement.Type.IGTC_Champion, Achievement.Type.Final_Hurdle],
            (Championship.Tier.Two, Championship.Series.Endurance) => [Achievement.Type.IECA_Champion, Achievement.Type.Final_Hurdle],
            (Championship.Tier.Two, _) => [Achievement.Type.Final_Hurdle],
            (Championship.Tier.Three, _) => [Achievement.Type.Moving_Up],
            _ => [Achievement.Type.Breaking_Out],
        };

    private static void OnRaceWon(Driver inWinner)
    {
        player.UnlockXPEvent(XPEventsDatabase.XPEvents.FirstRaceWin);
        services.UnlockAchievement(Achievement.Type.Champagne_Time);
        services.AddScoreToLeaderBoard(LeaderBoard.Type.Wins, 1);
        if (inWinner.driverID == ARLO_DRIVER_ID)
            services.UnlockAchievement(Achievement.Type.Arlo);

        // Wins are summed over all career years in the team's present series. One GT win in one
        // year and two in another make 3 and unlock GT_Beginner. Years without a championship
        // never match.
        Championship.Series series = player.team.championship.series;
        if (
            player.careerHistory.career.Where(year => year.championship?.series == series).Sum(year => year.wins)
            >= WINS_FOR_SERIES_ACHIEVEMENT
        )
            services.UnlockAchievement(
                series switch
                {
                    Championship.Series.GT => Achievement.Type.GT_Beginner,
                    Championship.Series.Endurance => Achievement.Type.Endurance_Novice,
                    _ => Achievement.Type.Open_Wheel_Rookie,
                }
            );
    }

    private static void GrantExperience(PlayerExperience.GameEventType inEvent) =>
        App.instance.playerExperience.AddPlayerExperience(inEvent, 0, inDisplayUIDropdown: true);
}
