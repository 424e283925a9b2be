/*
 * Switches between the overview of the team's sponsor slots and the offers for one slot, and signs
 * the ticked offer. OnEnter draws the team and calls ShowSlots; a slot's offers button leads to
 * OnViewOffersButton. Continue and Back act on the open page: with offers showing, Continue
 * accepts the ticked one and Back returns to the slots, otherwise both use the base behaviour.
 * ShowSlots is the common way back and undoes what the offers page did to the Continue button.
 */
namespace Pitwall.View.Hub.Sponsorship;

/// <summary>The six places on the car, and the offers for one of them.</summary>
public sealed partial class SponsorsScreen : UIScreen
{
    /// <summary>
    /// The ticked offer, or null when none is. Change it through OnSponsorOfferSelected, which
    /// keeps the Continue button in step.
    /// </summary>
    private SponsorContract? mSponsorOfferToSign;

    public SponsorsScreen() => (screenName, isNewScreenFlow) = (SponsorTexts.Title, true);

    /// <summary>
    /// Read from the page widget itself, so there is no second flag to keep in step with SetPage.
    /// </summary>
    public bool isViewingOffers => mOffersPage.activeSelf;

    private static Team team => Game.instance.player.team;
    private static SponsorController sponsors => team.sponsorController;

    public override void OnEnter()
    {
        base.OnEnter();
        mMarketability.Setup(team);
        mTeamName.text = team.name;
        mTeamLogo.SetTeam(team);
        mNoMoreOffers.color = mShowcase.color = Theme.Legible(team.teamColors.carColor);
        ShowSlots();
    }

    public override NavigationButtonEvent OnContinueButton()
    {
        if (!isViewingOffers)
            return base.OnContinueButton();
        // The offer is not null here because RequireForContinue holds Continue back until one is
        // ticked. ShowSlots is handed over as the callback that returns to the overview.
        sponsors.AcceptOffer(mSponsorOfferToSign!, ShowSlots);
        return NavigationButtonEvent.HandledByScreen;
    }

    public override NavigationButtonEvent OnBackButton()
    {
        if (!isViewingOffers)
            return base.OnBackButton();
        ShowSlots();
        return NavigationButtonEvent.HandledByScreen;
    }

    public void OnEnterFromSponsorSignedTweet(int inSlot)
    {
        // Runs first, because it sets up all slots again; the mark for the new sponsor is then put
        // on top.
        ShowSlots();
        mSponsorSlots[inSlot].SetNewSponsor();
    }

    private void ShowSlots()
    {
        SetPage(inIsOffers: false);
        mCar.SetupForTeam(team);
        Array.ForEach(mSponsorSlots, slot => slot.Setup(sponsors));
        mRegularToggles.SetAllOff();
        // Empties the deal panel, so that it shows the "no sponsors" state when the next line
        // finds no filled slot. If one is found, switching it on fills the panel through its
        // callback.
        SetActiveSponsor(null);
        Array.Find(mSponsorSlots, slot => slot.mode == UISponsorSlot.SlotMode.Filled)?.isOn = true;
        // Lifts the block and the message that RequireForContinue may have left from the offers
        // page.
        continueButtonInteractable = true;
        topBar.HideProgressError();
        UpdateContinueButtonLabel();
    }

    private void SetActiveSponsor(SponsorContract? inDeal)
    {
        mNoSponsor.SetActive(inDeal == null);
        mSelectedSponsor.SetActive(inDeal != null);
        // Hidden until the deal is known, then shown only if the button says its action is on
        // offer for it.
        mEndEarly.SetActive(false);
        if (inDeal == null)
            return;
        mSelectedSponsor.Setup(inDeal);
        mEndEarly.Setup(inDeal);
        mEndEarly.SetActive(mEndEarly.isOnOffer);
    }

    private void OnViewOffersButton(int inSlot)
    {
        SetPage(inIsOffers: true);
        mOffersTitle.text = Words.Say(SponsorTexts.OffersFor, Words.Say(UISponsorSlot.NameOf(inSlot)));
        List<SponsorContract> offers = sponsors.ViewOffers(inSlot);
        mCarAsItIs.SetupForTeam(team);
        mSponsorOfferPanels.Grow(offers.Count).columns = offers.Count;
        // Offers and filler divide the row by their share of the limit. One offer short of the
        // limit gives the filler a weight of 1; at the limit the weight is 0 and it is hidden.
        mNoMoreOffers.Grow(SponsorController.offersPerSlotLimit - offers.Count).SetActive(mNoMoreOffers.grow > 0f);
        mSponsorOfferPanels.Show(offers, (panel, offer) => panel.Setup(offer));
        // Has to be done by hand: the cards untick silently in Setup, so an offer ticked on an
        // earlier visit would otherwise stay ready to sign.
        OnSponsorOfferSelected(null);
        SetContinueButtonLabelLocalise(SponsorTexts.Sign);
    }

    private void OnSponsorOfferSelected(SponsorContract? inOffer)
    {
        mSponsorOfferToSign = inOffer;
        RequireForContinue(inOffer != null, SponsorTexts.ChooseOffer);
    }

    private void SetPage(bool inIsOffers)
    {
        mOverview.SetActive(!inIsOffers);
        mOffersPage.SetActive(inIsOffers);
    }
}
