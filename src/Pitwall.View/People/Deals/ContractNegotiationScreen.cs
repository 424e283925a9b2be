/*
 * Runs the contract talks with one driver, from small talk to an agreed deal or a breakdown.
 * OnEnter opens the talks, fills the widgets and starts a routine that plays the greeting and only
 * then unlocks the offer. Continue proposes the offer on show and opens the answer dialog, whose
 * callback, OnAnswerRead, updates the table and either moves on, waits for a changed offer or
 * fails the talks. These steps share the talks object, so it has to be opened before they run.
 */
using System.Collections;

namespace Pitwall.View.People.Deals;

public sealed partial class ContractNegotiationScreen : UIScreen
{
    private const float HANDSHAKE_SECONDS = 3f;
    private const float SECONDS_PER_PATIENCE = 0.5f;
    private const float PAUSE_SECONDS = 1f;
    private const float WAITING_ALPHA = 0.6f;

    private bool mHasAcceptedPopup;

    public ContractNegotiationScreen()
    {
        screenName = DealTexts.Negotiation;
        navBarSettings = DealBar(DealTexts.Propose);
    }

    public DriverNegotiation talks { get; private set; } = null!;

    /// <summary>A deal can be left only by Back or Continue, and is never saved half done.</summary>
    public static NavigationBarSettings DealBar(string inContinueKey) =>
        new()
        {
            defaultContinueButtonLabel = inContinueKey,
            defaultBackButtonLabel = DealTexts.Cancel,
            showOptionsMenuButton = false,
            financeWidgetsInteractable = false,
            influenceWidgetInteractable = false,
        };

    public override void OnEnter()
    {
        base.OnEnter();
        dontAddToBackStack = true;
        mHasAcceptedPopup = false;
        // The caller must pass a Driver as data; another type fails at this cast.
        talks = DriverNegotiation.Open((Driver)data!);
        mDriverDetails.Setup(talks.driver);
        mTable.Setup(talks.driver);
        mPlayersDrivers.columns = Math.Min(talks.teammates.Count, TEAMMATES_PER_ROW);
        mPlayersDrivers.Show(talks.teammates, (row, driver) => row.Setup(driver));
        mNegotiationWidget.Setup(talks, OnDealChanged);
        mStatusWarning.SetActive(false);
        StartRoutine(PlayPreliminaryNegotiations());
    }

    public override NavigationButtonEvent OnContinueButton()
    {
        OnProposeContractButton();
        return NavigationButtonEvent.HandledByScreen;
    }

    public override NavigationButtonEvent OnBackButton()
    {
        // Nothing is left to confirm once the player has agreed to leave or the driver's patience
        // is used up.
        if (mHasAcceptedPopup || talks.patienceLeft == 0)
            return NavigationButtonEvent.LetGameStateHandle;

        dialogs.GetDialog<GenericConfirmationDialogBox>().AskIrreversible(DealTexts.Confirm, DealTexts.AskBackOut, BackOut);
        return NavigationButtonEvent.HandledByScreen;
    }

    /// <summary>
    /// With a patience of 3 this takes 3 seconds of handshake, 3 times 0.5 for the patience marks
    /// and 1 second of pause: 5.5 seconds before the player can act.
    /// </summary>
    private IEnumerator PlayPreliminaryNegotiations()
    {
        WaitForContinue(false, DealTexts.WaitSmallTalk);
        mNegotiationWidget.interactable = false;
        (mTable.threshold, mTable.opinion) = (1f, 0f);
        mTable.ShowVerdict(DealTexts.SmallTalk, Theme.Quiet);
        mTable.ShowPatience(0, 0);
        mNegotiationWidget.alpha = WAITING_ALPHA;
        mTable.ShakeHands(HANDSHAKE_SECONDS);
        // The mark of what is needed slides from the far end, 1, to the driver's threshold while
        // hands are shaken.
        mTable.Animate(
            nameof(mTable.threshold),
            HANDSHAKE_SECONDS,
            progress => mTable.threshold = Maths.Lerp(1f, talks.threshold, progress)
        );
        yield return Wait.UnscaledSeconds(HANDSHAKE_SECONDS);
        for (int point = 1; point <= talks.patienceLeft; point++)
        {
            mTable.ShowPatience(point, 0);
            yield return Wait.UnscaledSeconds(SECONDS_PER_PATIENCE);
        }

        mTable.LetGo();
        yield return Wait.UnscaledSeconds(PAUSE_SECONDS);
        mNegotiationWidget.FadeTo(1f);
        mTable.ShowVerdict(DealTexts.YourMove, Theme.Ink);
        continueButtonInteractable = mNegotiationWidget.interactable = true;
    }

    private void OnDealChanged()
    {
        // Proposing turned Continue off and OnAnswerRead leaves it so; a changed term brings it
        // back, as long as the talks are open.
        WaitForContinue(talks.isOpen, DealTexts.TalksOver);
        mTable.ShowVerdict(DealTexts.YourMove, Theme.Ink);
    }

    private void OnProposeContractButton()
    {
        Contract.ContractOffer offer = mNegotiationWidget.contractOffer;
        // The warning interrupts once per visit: it stays visible until the next OnEnter, so a
        // second press with the same status goes through to the proposal.
        if (offer.status == DriverContract.Status.One && talks.numberOneTeammate is { } leader && !mStatusWarning.activeSelf)
        {
            mPlayerDriverOne.SetPortrait(leader);
            mStatusWarningText.text = PeopleWords.About(DealTexts.NumberOneWarning, leader);
            mStatusWarning.SetActive(true);
            mStatusWarning.Shake();
            return;
        }

        WaitForContinue(false, DealTexts.WaitAnswer);
        talks.Propose(offer);
        // The dialog receives the opinion from before this proposal, since the table takes the new
        // one only in OnAnswerRead.
        dialogs.GetDialog<ContractNegotiationDialogBox>().Show(talks, mTable.opinion, OnAnswerRead);
    }

    private void OnAnswerRead()
    {
        mTable.opinion = talks.opinion;
        mTable.ShowPatience(talks.driver.contract.patience, talks.refusals, talks.agreedOffer is not null);
        if (talks.agreedOffer is { } offer)
            GoToNextState(talks.driver, offer);
        else if (talks.isOpen)
            mTable.ShowVerdict(DealTexts.ChangeOffer, Theme.Warning);
        else
            talks.Fail(ui.OnBackButton);
    }

    private void GoToNextState(Driver inDriver, Contract.ContractOffer inOffer)
    {
        // A driver already in the team keeps the seat, so the contract is renewed without choosing
        // anyone to replace.
        if (inDriver.IsPlayersDriver())
        {
            DriverSigning.Renew(inDriver, inOffer, () => ShowRenewal(inDriver), BackOut);
            return;
        }

        // A newcomer needs a seat. The driver and the offer are left on the controller before the
        // screen changes, because ReplaceDriverScreen reads them as it is entered.
        DriverContractController controller = Game.instance.player.team.driverContractController;
        (controller.driverProspect, controller.draftContract) = (inDriver, inOffer);
        ui.ChangeScreen<ReplaceDriverScreen>();
    }

    private static void ShowRenewal(Driver inDriver)
    {
        ui.ChangeScreen<StaffScreen>(inDriver);
        ui.GetScreen<StaffScreen>().AnimateNewContract();
    }

    private void BackOut()
    {
        // Has to come before ui.OnBackButton, or OnBackButton would ask the same question again.
        mHasAcceptedPopup = true;
        ui.OnBackButton();
        talks.BackOut();
    }
}
