using System.Collections;

namespace Pitwall.View.People.Deals;

public sealed partial class ContractNegotiationScreen : UIScreen
{
    private const float HANDSHAKE_SECONDS = 3f;
    private const float SECONDS_PER_PATIENCE = 0.5f;
    private const float PAUSE_SECONDS = 1f;

    private bool mIsLeaving;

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
        mIsLeaving = false;
        talks = DriverNegotiation.Open((Driver)data!);
        mCard.Setup(talks.driver);
        mTable.Setup(talks.driver);
        mTeammates.columns = Math.Min(talks.teammates.Count, TEAMMATES_PER_ROW);
        mTeammates.Show(talks.teammates, (row, driver) => row.Setup(driver));
        mOffer.Setup(talks, () => continueButtonInteractable = talks.isOpen);
        mStatusWarning.SetActive(false);
        StartRoutine(PlayPreliminaries());
    }

    public override NavigationButtonEvent OnContinueButton()
    {
        Contract.ContractOffer offer = mOffer.contractOffer;
        if (offer.status == DriverContract.Status.One && talks.numberOneTeammate is { } leader && !mStatusWarning.activeSelf)
        {
            mStatusWarning.text = PeopleWords.About(DealTexts.NumberOneWarning, leader);
            mStatusWarning.SetActive(true);
            mStatusWarning.Shake();
            return NavigationButtonEvent.HandledByScreen;
        }

        continueButtonInteractable = false;
        talks.Propose(offer);
        dialogs.GetDialog<ContractNegotiationDialogBox>().Show(talks, mTable.opinion, OnAnswerRead);
        return NavigationButtonEvent.HandledByScreen;
    }

    public override NavigationButtonEvent OnBackButton()
    {
        if (mIsLeaving || talks.patienceLeft == 0)
            return NavigationButtonEvent.LetGameStateHandle;

        dialogs.GetDialog<GenericConfirmationDialogBox>().Ask(DealTexts.Confirm, DealTexts.AskBackOut, BackOut);
        return NavigationButtonEvent.HandledByScreen;
    }

    private IEnumerator PlayPreliminaries()
    {
        continueButtonInteractable = mOffer.interactable = false;
        (mTable.threshold, mTable.opinion) = (1f, 0f);
        mTable.ShowVerdict(DealTexts.SmallTalk, Theme.Quiet);
        mTable.ShowPatience(0, 0);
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

        yield return Wait.UnscaledSeconds(PAUSE_SECONDS);
        mTable.ShowVerdict(DealTexts.YourMove, Theme.Ink);
        continueButtonInteractable = mOffer.interactable = true;
    }

    private void OnAnswerRead()
    {
        Driver driver = talks.driver;
        mTable.opinion = talks.opinion;
        mTable.ShowPatience(driver.contract.patience, talks.refusals, talks.agreedOffer is not null);
        if (talks.agreedOffer is not { } offer)
        {
            if (!talks.isOpen)
                talks.Fail(ui.OnBackButton);
        }
        else if (driver.IsPlayersDriver())
            DriverSigning.Renew(driver, offer, () => ShowRenewal(driver), BackOut);
        else
        {
            DriverContractController controller = Game.instance.player.team.driverContractController;
            (controller.driverProspect, controller.draftContract) = (driver, offer);
            ui.ChangeScreen<ReplaceDriverScreen>();
        }
    }

    private static void ShowRenewal(Driver inDriver)
    {
        ui.ChangeScreen<StaffScreen>(inDriver);
        ui.GetScreen<StaffScreen>().AnimateNewContract();
    }

    private void BackOut()
    {
        mIsLeaving = true;
        ui.OnBackButton();
        talks.BackOut();
    }
}
