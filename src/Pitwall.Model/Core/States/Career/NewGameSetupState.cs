namespace Pitwall.Model.Core.States.Career;

/// <summary>The screens on which the player makes a principal, picks a championship and founds a team.</summary>
public class NewGameSetupState : GameState
{
    private const int WELCOME_MESSAGES = 2;

    public Championship.Category category = Championship.Category.Count;

    public override EGameState type => EGameState.NewGameSetup;
    public override EGameStateGroup group => EGameStateGroup.Frontend;

    /// <summary>A one-year challenge has a championship of its own, which the new team reaches from the single-seaters' third tier.</summary>
    public bool hasSeriesChoice => game.challengeManager is { isChallengeQueued: false } or { isNewGamePlusQueued: true };

    public override FirstScreen? GetFirstScreenForState(bool inFromSave) => new(ScreenNames.CreatePlayer);

    public override void OnEnter(bool inFromSave)
    {
        base.OnEnter(inFromSave);
        Presenters.screens?.ClearBackStack();
        if (!hasSeriesChoice)
            category = Championship.Category.EuropeanRacingSeries;
    }

    public override void OnExit(GameState inNextState)
    {
        Presenters.screens?.ClearBackStack();
        game.tweetManager.AddMessages(TweetData.NewTeamCreated, WELCOME_MESSAGES, () => App.instance.saveSystem.Save());
    }

    public void AssignPlayerTeamAndStartCareer()
    {
        var championship = game.championshipManager.GetChampionshipByCategory(category)!;
        game.teamManager.AssignPlayerTeam(game.teamManager.GetTeamByID(championship.GetHighestTeamID()));
        game.financeManager.SetInitialBalance();
        game.influenceManager.SetInitialBalance();
        game.researchManager.SetupSuppliersForNonPlayerTeams();
        game.researchManager.SetupSuppliersForPlayerStartingTeam();
        game.challengeManager.ActuallyStartChallenge();
        game.teamManager.SetupEnduranceTeamsNewGame();
        game.OnNewSeasonStart();
    }
}
