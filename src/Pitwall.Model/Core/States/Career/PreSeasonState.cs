/*
 * Carries the player through the winter, one step of mCurrentState at a time.
 * GetFirstScreenForState picks the opening step, and from there ContinueFromHome moves on, passing
 * follow-up work to ShowPreSeasonCalendar to be run once the timeline has been shown. The driver
 * market takes three steps and ends when FinishDriverMovementState is called; then come the car,
 * the young driver applications and BackToSeason, which loads the Frontend state. A loaded save
 * may resume at an earlier step than the one it was made on.
 */
namespace Pitwall.Model.Core.States.Career;

/// <summary>The winter: the rule vote, the young drivers, the driver market and next year's car.</summary>
public class PreSeasonState : OffSeasonState
{
    /// <summary>
    /// The order matters, because steps are compared by range and advanced by adding one.
    /// YoungDriverEnd (7) leads to DriverRetirement (8), DriverMoveStart (9) and DriverMoveEnd
    /// (10), and the driver market is open from 8 to 10. A step inserted among these changes both
    /// the path and the range.
    /// </summary>
    public enum EPreSeasonState
    {
        Home,
        Standings,
        PodiumScreen,
        PodiumPrizeMoney,
        SeasonStats,
        Promoted,
        PoliticsVote,
        YoungDriverEnd,
        DriverRetirement,
        DriverMoveStart,
        DriverMoveEnd,
        CarDev,
        CarDevEnd,
        YoungDriverStart,
        End,
        ChallengeResults,
    }

    public PreSeasonState() => mCurrentState = EPreSeasonState.YoungDriverStart;

    public override EGameState type => EGameState.PreSeasonState;

    private static DriverMovementManager driverMovements => game.driverManager.driverMovementManager;

    public bool IsInCarDevState() => mCurrentState == EPreSeasonState.CarDev;

    /// <summary>While the driver market is open, the player has the run of the usual screens.</summary>
    public bool IsPretendingToBeTheFrontend() => mCurrentState is >= EPreSeasonState.DriverRetirement and <= EPreSeasonState.DriverMoveEnd;

    public override EGameState GetNextState() => EGameState.Frontend;

    public override void OnEnter(bool inFromSave)
    {
        // A fresh entry overwrites the step, so the first screen has to be asked for afterwards,
        // as SetStateAndAutoSave does. A loaded save skips this block, which keeps the step
        // already picked and avoids generating the change requests a second time.
        if (!inFromSave)
        {
            mCurrentState = EPreSeasonState.Promoted;
            driverMovements.ClearDriverMovements();
            driverMovements.GeneratePreseasonDriverChangeRequests();
            game.driverManager.RefreshDriversInterestedNegotiation(true);
        }
        game.championshipManager.RebuildAllChampionshipStats();
        base.OnEnter(inFromSave);
    }

    // The timeline is shown from here only on arrival from the season's end; a loaded save gets it once the state is current again.
    public override FirstScreen? GetFirstScreenForState(bool inFromSave)
    {
        // More than a query: it stores the step, and must do so before the calendar is shown,
        // since ShowOpeningCalendar uses mCurrentState as the end of the timeline.
        var (step, screen) = GetOpeningStep(inFromSave);
        mCurrentState = step;
        if (!inFromSave)
            ShowOpeningCalendar();
        return new(screen);
    }

    public override void OnReEnterFromSave()
    {
        // The base method calls OnEnter with inFromSave true, which leaves the step chosen by
        // GetFirstScreenForState in place for the calendar.
        base.OnReEnterFromSave();
        ShowOpeningCalendar();
    }

    /// <summary>While the driver market is open, Continue away from home leads home first, as it does in the season.</summary>
    public override void OnContinueButton()
    {
        if (IsPretendingToBeTheFrontend())
            ScreenFlow.Open(ScreenNames.Home, ContinueFromHome);
        else
            ContinueFromHome();
    }

    /// <summary>Continue on the home screen: the winter's next step.</summary>
    public void ContinueFromHome()
    {
        // Steps without a case, such as End, ignore Continue, so a further press while the season
        // is being restarted does nothing.
        switch (mCurrentState)
        {
            case EPreSeasonState.PoliticsVote when game.youngDriverProgramme.HasYoungDrivers():
                ScreenFlow.Open(ScreenNames.YoungDriverGraduation);
                AdvanceTo(EPreSeasonState.YoungDriverEnd);
                break;

            case EPreSeasonState.PoliticsVote:
                ScreenFlow.Open(ScreenNames.Player);
                AdvanceTo(EPreSeasonState.DriverRetirement, RunDriverMarketRound);
                break;

            case EPreSeasonState.YoungDriverEnd
            or EPreSeasonState.DriverRetirement
            or EPreSeasonState.DriverMoveStart:
                AdvanceTo(mCurrentState + 1, RunDriverMarketRound);
                break;

            // The step stays put here. It becomes CarDev in FinishDriverMovementState, so until
            // that is called Continue repeats the contract check.
            case EPreSeasonState.DriverMoveEnd:
                CheckExpiringContracts();
                break;

            case EPreSeasonState.CarDev:
                // Normally done already, by the screen that announces it.
                if (PartReset.Run() != null)
                    PartReset.AdvanceFormula();
                // The step moves to CarDevEnd as soon as AdvanceTo is called, so the next Continue
                // cannot develop the car again.
                game.researchManager.DevelopNextYearsCar();
                AdvanceTo(EPreSeasonState.CarDevEnd, ShowPreSeasonCarScreen);
                break;

            case EPreSeasonState.CarDevEnd:
                ShowPreSeasonCalendar(mCurrentState, EPreSeasonState.YoungDriverStart, ScreenNames.YoungDriverApplications);
                break;

            case EPreSeasonState.YoungDriverStart:
                AdvanceTo(EPreSeasonState.End, BackToSeason);
                break;
        }
    }

    /// <summary>
    /// Closes the driver market. Once the step is CarDev, IsPretendingToBeTheFrontend turns false
    /// and Continue no longer goes by way of the home screen.
    /// </summary>
    public void FinishDriverMovementState()
    {
        driverMovements.ClearDriverMovements();
        game.tweetManager.ClearPostTweetQueueAction();
        game.championshipManager.RebuildAllChampionshipStats();
        ShowPreSeasonCalendar(mCurrentState, EPreSeasonState.CarDev, ScreenNames.PreSeasonPartReset);
    }

    /// <summary>
    /// Tests run from the latest step to the earliest. A save made at DriverMoveEnd (10) lies below
    /// CarDevEnd (12), so it falls through to the vote, the graduation or DriverRetirement, and the
    /// market starts over. The vote is offered only while the player has not yet chosen an option.
    /// </summary>
    private (EPreSeasonState step, string screen) GetOpeningStep(bool inFromSave)
    {
        // Going round again from here would develop a second car on top of the first.
        if (inFromSave && mCurrentState == EPreSeasonState.CarDevEnd && !game.researchManager.isPreseasonCarDevFinished)
            return (EPreSeasonState.CarDevEnd, ScreenNames.PreSeasonTesting);
        if (inFromSave && mCurrentState >= EPreSeasonState.CarDevEnd)
            return (EPreSeasonState.YoungDriverStart, ScreenNames.YoungDriverApplications);
        if (playerChampionship.politicalVote is { playerVoteOption: PoliticalVote.VoteOption.None })
            return (EPreSeasonState.PoliticsVote, ScreenNames.Politics);
        if (game.youngDriverProgramme.HasYoungDrivers())
            return (EPreSeasonState.YoungDriverEnd, ScreenNames.YoungDriverGraduation);
        return (EPreSeasonState.DriverRetirement, ScreenNames.Player);
    }

    /// <summary>
    /// The market round has an effect only if the opening step is DriverRetirement; for the other
    /// opening steps RunDriverMarketRound returns at once.
    /// </summary>
    private void ShowOpeningCalendar() =>
        ShowPreSeasonCalendar(EPreSeasonState.Promoted, mCurrentState, inExitAction: RunDriverMarketRound);

    /// <summary>
    /// The old step is passed as the start of the timeline before it is replaced. The action runs
    /// on arrival and therefore sees inStep as the current step.
    /// </summary>
    private void AdvanceTo(EPreSeasonState inStep, Action? inExitAction = null) =>
        ShowPreSeasonCalendar(mCurrentState, inStep, inExitAction: inExitAction);

    /// <summary>
    /// Runs once on arrival at each market step. DriverRetirement sets the market up before queuing
    /// movements, DriverMoveStart first tweets about expiring contracts, and DriverMoveEnd just
    /// queues.
    /// </summary>
    private void RunDriverMarketRound()
    {
        if (!IsPretendingToBeTheFrontend())
            return;

        if (mCurrentState == EPreSeasonState.DriverRetirement)
            driverMovements.SetState(DriverMovementManager.State.Setup);
        else if (mCurrentState == EPreSeasonState.DriverMoveStart)
            game.player.team.driverContractController.TweetExpiringContracts();
        driverMovements.SetState(DriverMovementManager.State.QueueMovement);
    }

    private static void CheckExpiringContracts()
    {
        Action proceed = game.championshipManager.HandleExpiringContractsAndProgressPreseasonState;
        var expiring = game.player.team.driverContractController.GetAnyDriversExpiringThisSeason();
        if (expiring.Count == 0)
        {
            proceed();
            return;
        }

        // The subject is shared static state, so it is set just before the prompt and cleared
        // after it. With several expiring contracts, the first driver in the list is the subject.
        StringVariableParser.subjectPerson = expiring[0];
        var text = expiring.Count == 1 ? CoreTexts.ContractExpiring : CoreTexts.ContractsExpiring;
        ScreenFlow.Confirm(
            () => ScreenFlow.Open(ScreenNames.AllDrivers),
            CoreTexts.ViewDrivers,
            proceed,
            CoreTexts.Continue,
            text,
            CoreTexts.ContractExpiringTitle
        );
        StringVariableParser.subjectPerson = null;
    }

    private static void ShowPreSeasonCarScreen() =>
        game.tweetManager.SendMediaTweet(TweetData.PreTesting, () => ScreenFlow.Open(ScreenNames.PreSeasonTesting));

    /// <summary>
    /// The order counts: the date must reach January before now.Year is read, or the start week
    /// would be looked up in the old year. DetermineIfRaceWeek follows the last date change, and
    /// the state changes when the movie's callback runs.
    /// </summary>
    private static void BackToSeason()
    {
        driverMovements.ClearDriverMovements();
        game.time.AdvanceToJanuaryFirst();
        game.championshipManager.ResetChampionshipsForFirstPassTestingPurposes();
        game.time.AdvanceToWeek(playerChampionship.GetSeasonStartWeek(), game.time.now.Year);
        game.player.DetermineIfRaceWeek();
        game.OnNewSeasonStart();
        ScreenFlow.PlayMovie(
            playerChampionship.GetIdentMovieString(),
            MovieAudio.ChampionshipLogo,
            () => App.instance.stateManager.LoadInto(EGameState.Frontend)
        );
    }
}
