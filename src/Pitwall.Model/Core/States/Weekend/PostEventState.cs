namespace Pitwall.Model.Core.States.Weekend;

/// <summary>The screens that follow a championship race. A loaded save may replay them, but each effect happens once.</summary>
public class PostEventState : GameState
{
    /// <summary>The step that the next Continue will run.</summary>
    public enum State
    {
        Simulate,
        ChampionshipPostEvent,
        ExpiringStaffContracts,
        Finance,
        BankruptcyUpdate,
        PostEventHQ,
        Finish,
    }

    private State mCurrentState;
    private bool mProcessedChampionships;
    private bool mProcessedPostRaceFinances;
    private bool mPassedBankruptcyCheck;

    /// <summary>Whether the weekend's wages and income are still to be booked, which they are on leaving its bill.</summary>
    public bool isBillPending => !mProcessedPostRaceFinances;

    /// <summary>Whether the weekend's bill has been drawn up, as the race's results came in, and is still to be booked.</summary>
    public bool isBillDrawnUp => mProcessedChampionships && !mProcessedPostRaceFinances;

    /// <summary>Whether the weekend's bill has been drawn up, booked since or not. Until then the books hold no bill of this weekend.</summary>
    public bool hasBill => mProcessedChampionships;

    public override EGameState type => EGameState.PostEvent;
    public override EGameStateGroup group => EGameStateGroup.Frontend;

    public override FirstScreen? GetFirstScreenForState(bool inFromSave)
    {
        if (!inFromSave)
        {
            mProcessedChampionships = mProcessedPostRaceFinances = mPassedBankruptcyCheck = false;
            game.financeManager.OpenWeekendBooks();
        }

        if (game.sessionManager.hitPostRaceFinancesScreen)
        {
            game.financeManager.StorePostRaceCostsUnlessStored();
            mCurrentState = State.BankruptcyUpdate;
            return FirstScreen.Faded(ScreenNames.Finances);
        }

        if (game.championshipManager.OtherChampionshipsRacingThisWeekend())
        {
            mCurrentState = State.Simulate;
            return FirstScreen.Faded(ScreenNames.SimulatingEvents);
        }

        CloseEventInEveryChampionship();
        return FirstScreen.Faded(ScreenNames.DriverImprovementChanges);
    }

    public override void OnEnter(bool inFromSave)
    {
        base.OnEnter(inFromSave);
        if (!inFromSave)
            SkippingEventSimulation.SimulateNonPlayerChampionshipEvents(game.sessionContext);
    }

    public override void OnExit(GameState inNextState) => Presenters.screens?.ClearBackStack();

    public override void OnContinueButton()
    {
        switch (mCurrentState)
        {
            case State.Simulate:
                CloseEventInEveryChampionship();
                ScreenFlow.Open(ScreenNames.DriverImprovementChanges);
                break;

            case State.ChampionshipPostEvent:
                GoTo(State.ExpiringStaffContracts, ScreenNames.YoungDriverUpdate, game.youngDriverProgramme.HasYoungDrivers());
                break;

            case State.ExpiringStaffContracts:
                GoTo(State.Finance, ScreenNames.StaffContractsExpiring);
                break;

            case State.Finance:
                game.financeManager.DrawUpPostRaceCosts();
                game.sessionManager.hitPostRaceFinancesScreen = true;
                Presenters.financesScreen?.SetFinancialMode();
                GoTo(State.BankruptcyUpdate, ScreenNames.Finances);
                break;

            case State.BankruptcyUpdate:
                mCurrentState = State.PostEventHQ;
                SettleFinances();
                break;

            case State.PostEventHQ:
                mPassedBankruptcyCheck = true;
                GoTo(State.Finish, ScreenNames.PostEventHQ, App.instance.database.hqEndgameBonusesDatabase.HasAnyHQBonusUnlocked());
                break;

            case State.Finish:
                game.researchManager.OnEventEnd();
                game.sessionManager.OnReturnToFrontEnd();
                game.stateManager.SetStateAndAutoSave(EGameState.Frontend);
                break;
        }
    }

    /// <summary>Charges for an after-race bonus if it has a price, grants it, and goes on.</summary>
    public void TakeHeadquartersBonus(HQEndgameBonusesDatabase.HQEndgameBonusesDBEntry inBonus)
    {
        if (mCurrentState != State.Finish || !inBonus.IsHQBonusUnlocked())
            return;

        var bill = new Transaction(
            inBonus.GetFinalPrice(),
            Transaction.Group.Headquarters,
            Transaction.Type.Debit,
            Words.Say(TeamTexts.HeadquartersBonus)
        );
        if (bill.GetAmount() == 0)
            inBonus.ExecuteEffect(OnContinueButton);
        else
            game.financeManager.ProcessTransaction(() => inBonus.ExecuteEffect(OnContinueButton), null, bill, GameEnums.Opinion.Good);
    }

    private void GoTo(State inNextStep, string inScreenName, bool inHasAnythingToShow = true)
    {
        mCurrentState = inNextStep;
        if (inHasAnythingToShow)
            ScreenFlow.Open(inScreenName);
        else
            OnContinueButton();
    }

    /// <summary>Closes the weekend's event in every championship, once however often the state is entered or its save loaded.</summary>
    private void CloseEventInEveryChampionship()
    {
        mCurrentState = State.ChampionshipPostEvent;
        if (mProcessedChampionships)
            return;

        mProcessedChampionships = true;
        // Before anybody's contract runs out or anybody retires: the staff who worked the race are paid for it.
        game.financeManager.StorePostRaceCosts();
        foreach (var championship in game.championshipManager.championships)
            championship.PostEvent();
    }

    private void SettleFinances()
    {
        if (!mProcessedPostRaceFinances)
        {
            mProcessedPostRaceFinances = true;
            game.financeManager.BookPostRaceCosts();
        }

        var hasSeasonEnded = playerChampionship.HasSeasonEnded();
        if (hasSeasonEnded)
            game.financeManager.ResetBankruptcyState();

        if (hasSeasonEnded || mPassedBankruptcyCheck)
            OnContinueButton();
        else
            game.financeManager.CheckBankruptcyState(OnContinueButton);
    }
}
