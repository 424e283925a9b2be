namespace Pitwall.View.Hub.Standings;

/// <summary>The tables of any championship and season of the career. It also opens the end of the season, with the links switched off.</summary>
public sealed partial class StandingsScreen : UIScreen
{
    private Championship? mChampionship;
    private int mYear;

    public StandingsScreen() => (screenName, isNewScreenFlow) = (StandingsTexts.Title, true);

    private static Game game => Game.instance;
    private static int thisYear => game.time.now.Year;
    private static bool isFinale => game.stateManager.currentState is SeasonFinaleState;

    public override void OnEnter()
    {
        navBarSettings = isFinale ? NavigationBarSettings.Plain with { showBackButton = false } : new();
        base.OnEnter();
        if (mChampionship == null || ui.navigationType == NavigationType.Normal)
            (mChampionship, mYear) = ((data as Team ?? game.player.team).championship, thisYear);

        mEdit.SetActive(!isFinale);
        mRules.SetActive(!isFinale);
        mChampionships.Setup(mChampionship, Refresh);
        int[] years =
        [
            .. mChampionship
                .standingsHistory.history.Select(season => season.year)
                .Where(year => year >= GameTimer.gameStartDate.Year)
                .Union([thisYear]),
        ];
        mYears.Setup(years, Refresh, [.. years.Select(year => $"{year}")], Array.IndexOf(years, mYear), inTurnOffButtonsIfSingular: true);
        // A one-season challenge ends before the season's cheques are written.
        mStandings.StartWidget(mChampionship, inAllowsLinks: !isFinale, inShowsPrizeMoney: !game.challengeManager.isOneYearChallenge);
        Refresh();

        if (game.player.playerStats.requiresHardModeMessage)
        {
            game.player.playerStats.SetHardModeMessage(false);
            ScreenFlow.Confirm(
                inCancelAction: null,
                "",
                inConfirmAction: null,
                SeriesTexts.GotIt,
                StandingsTexts.HardMode,
                StandingsTexts.HardModeTitle
            );
        }
    }

    public override NavigationButtonEvent OnContinueButton()
    {
        if (!isFinale || mStandings.hasPlayerSeenTheirDrivers)
            return NavigationButtonEvent.LetGameStateHandle;

        mChampionships.SetToIndex(game.player.team.championship.championshipID, inIsSetup: true);
        Refresh();
        mStandings.ShowPlayersDrivers();
        return NavigationButtonEvent.HandledByScreen;
    }

    private void Refresh()
    {
        (mChampionship, mYear) = (mChampionships.GetValue(), mYears.GetValue());
        ChampionshipStandingsHistoryEntry? season = mYear == thisYear ? null : mChampionship.standingsHistory.GetEntryYear(mYear) ?? new();
        mStandings.SetupChampionshipYear(mChampionship, season);
        mLogo.SetChampionship(mChampionship);
        mTier.label.key = SeriesTexts.NameOf(mChampionship.tier);

        // A past season shows the car of the team that topped it. One that has folded since has no car of its own: it is drawn plain
        // and white, as its row is, rather than in the colours of whoever leads now.
        Team leader =
            season == null ? LiveTable.Teams(mChampionship)[0].entry.GetEntity<Team>() : season.GetTeamEntity(0) ?? TeamManager.nullTeam;
        mCar.SetupFor(leader, mChampionship.series);
        mStage.color = leader.teamColors.carColor;

        // Only the season being raced keeps its best part: a past year shows no bar rather than this year's under its name.
        mTechPanel.SetActive(season == null);
        if (season != null)
            return;

        int best = mChampionship.statistics.partStatistics.GetHighestPartPerformance();
        int limit = (int)mChampionship.maxPartStatValue;
        mTechCycle.Set($"{best} / {limit}", best / (float)limit, inAnimated: true);

        // The limit is looked at once a year, in the winter before the cars are developed, so a part may run past it until then.
        mLimitNote.text = Words.Say(best >= limit ? StandingsTexts.PartLimitReached : StandingsTexts.PartLimit, mChampionship.name);
    }
}
