using static Pitwall.Model.Core.States.Career.PreSeasonState;

namespace Pitwall.Model.Core.States.Career;

/// <summary>Closes a career's year: standings, champions, prize money, awards, and the choice of next year's championship.</summary>
public partial class EndSeasonState : SeasonFinaleState
{
    /// <summary>The team and the driver of the season, with their expected and final positions.</summary>
    public struct SeasonAwardsData
    {
        public Team? team;
        public int teamExpected;
        public int teamActual;
        public Driver? driver;
        public int driverExpected;
        public int driverActual;
    }

    public SeasonAwardsData playerChampionshipAwards;

    private bool mHasSeenPodium;

    public override EGameState type => EGameState.EndSeasonState;

    public long podiumPrizeMoney => playerChampionship.GetPrizeMoney(game.player.team.GetCurrentChampionshipPosition());
    public bool hasCollectedPodiumPrizeMoney => IsSettled(Settlement.PodiumPrize);

    public override EGameState GetNextState() => EGameState.PreSeasonState;

    public override FirstScreen? GetFirstScreenForState(bool inFromSave)
    {
        // Once next year's championship is chosen, this year's tables are no longer there to be shown.
        bool hasChosen = inFromSave && IsSettled(Settlement.Championship);
        mCurrentState = hasChosen ? EPreSeasonState.Promoted : EPreSeasonState.Home;
        return new(hasChosen ? ScreenNames.ChooseSeries : ScreenNames.Home);
    }

    public override void OnContinueButton()
    {
        switch (mCurrentState)
        {
            case EPreSeasonState.Home:
                Presenters.screens?.ClearBackStack();
                AdvanceTime();
                game.player.movedChampionship = false;
                game.tweetManager.SendTweet(TweetData.EndSeason, null, GoToStandingsScreen);
                break;

            case EPreSeasonState.Standings when championScreen is { } screen:
                mHasSeenPodium = true;
                CountTitles(hasTeamsTitle ? 1 : 0);
                ShowPreSeasonCalendar(EPreSeasonState.Standings, EPreSeasonState.PodiumScreen, screen);
                break;

            case EPreSeasonState.Standings
            or EPreSeasonState.PodiumScreen:
                GoToStep(EPreSeasonState.PodiumPrizeMoney, ScreenNames.EndSeasonFinance);
                break;

            case EPreSeasonState.PodiumPrizeMoney:
                CollectPodiumPrizeMoney();
                GoToSeasonStats();
                break;

            case EPreSeasonState.SeasonStats:
                AwardSeasonStatsPrizeMoneyAndCheckPromotions();
                break;

            case EPreSeasonState.Promoted:
                GoToPreSeason();
                break;
        }
    }

    /// <summary>
    /// Whether an award of the season is paid into the player's books: the player's own team, or a driver who races for it (the
    /// team banks the driver's prize). Only the player keeps books, so no rival is paid anything.
    /// </summary>
    public bool IsPaidToPlayer(Team? inTeam) => inTeam is not null && inTeam == game.player.team;

    public static bool IsPaidToPlayer(Driver inDriver) => inDriver.IsPlayersDriver();

    public void CollectPodiumPrizeMoney()
    {
        if (Settle(Settlement.PodiumPrize))
            game.financeManager.Book(Prize(podiumPrizeMoney, CoreTexts.PodiumPrize));
    }

    public void GoToPreSeason()
    {
        game.researchManager.isPreseasonCarDevFinished = false;
        game.stateManager.SetStateAndAutoSave(GetNextState());
    }

    protected override void CloseSeason()
    {
        mHasSeenPodium = false;
        playerChampionshipAwards = default;
        game.tutorialManager.SetAllTutorialsAsSeenForCurrentYear();
        // The winter is weeks without a race. A sponsor's deal that the last race used up ends with the season, as it would in any
        // week after its last race, rather than stand in its place all winter and into the next season's first week.
        game.player.team.sponsorController.OnNonEventWeek();
        OnContinueButton();
        game.OnSeasonEnd();
    }

    private static Transaction Prize(long inAmount, string inDescriptionID, Person? inWinner = null) =>
        new(inAmount, Transaction.Group.PrizeMoney, Transaction.Type.Credit, Localisation.Localise(inDescriptionID, inWinner));

    private void GoToStandingsScreen() => ShowPreSeasonCalendar(mCurrentState, EPreSeasonState.Standings, ScreenNames.Standings);

    private void GoToSeasonStats() =>
        ShowPreSeasonCalendar(
            mHasSeenPodium ? EPreSeasonState.PodiumScreen : EPreSeasonState.Standings,
            EPreSeasonState.SeasonStats,
            ScreenNames.SeasonStats
        );

    private void AwardSeasonStatsPrizeMoneyAndCheckPromotions()
    {
        PresentAwards();
        var amount = playerChampionship.seasonAwardMoney;
        List<Transaction> prizes = [];
        if (playerChampionshipAwards.driver is { } driver && IsPaidToPlayer(driver))
            prizes.Add(Prize(amount, CoreTexts.DriverOfTheSeasonPrize, driver));
        if (IsPaidToPlayer(playerChampionshipAwards.team))
            prizes.Add(Prize(amount, CoreTexts.TeamOfTheSeasonPrize));

        if (prizes.Count == 0 || IsSettled(Settlement.Awards))
            SelectChampionship();
        else
            game.financeManager.ProcessTransactions(
                SelectChampionship,
                null,
                prizes,
                GameEnums.Opinion.Great,
                inDontCheckCosts: true,
                inTryHideCancel: true,
                inTitleText: Localisation.Localise(CoreTexts.SeasonAwardsTitle)
            );
    }

    private void SelectChampionship()
    {
        Settle(Settlement.Awards);
        if (
            !Settle(Settlement.HardTeam)
            || !playerChampionship.ShouldIntroduceHardTeam()
            || !playerChampionship.ReplaceLastTeamWithHardTeam()
        )
        {
            ShowChampionshipChoice();
            return;
        }

        game.tweetManager.SendTweet(TweetData.HardTeamAdded, null, ShowChampionshipChoice);
        StringVariableParser.subjectTeam = null;
        game.player.replacementTeamChance = 0;
    }

    private void ShowChampionshipChoice()
    {
        bool hasWonMedal = game.challengeManager.challenge?.EvaluateWinCondition() is not (null or GameEnums.Prize.None);
        ShowPreSeasonCalendar(
            mCurrentState,
            EPreSeasonState.Promoted,
            hasWonMedal ? ScreenNames.ChallengeProgress : ScreenNames.ChooseSeries
        );
    }
}
