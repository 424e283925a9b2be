/*
 * Builds the sponsors screen as two pages in one container: an overview with car, slots and
 * selected deal, and a page of offers. Picking a slot shows its active deal, and its offers button
 * opens the second page. Ticking an offer card there reports the contract to
 * OnSponsorOfferSelected, and unticking it reports null. Build must run before OnEnter, as it
 * creates the slots and the offer list that the page methods fill.
 */
namespace Pitwall.View.Hub.Sponsorship;

public sealed partial class SponsorsScreen
{
    private readonly Slant mShowcase = new(0.58f);
    private readonly UICar mCar = new();
    private readonly UITeamLogo mTeamLogo = new(inIsMarkOnly: true);
    private readonly Label mTeamName = new(Theme.Title);
    private readonly UIDriverMarketabilityWidget mMarketability = new(SponsorTexts.Marketability);
    private readonly ToggleGroup mRegularToggles = new();
    private readonly UISponsorDetailsWidget mSelectedSponsor = new();
    private readonly EmptyState mNoSponsor = new(Glyph.TagSearch, SponsorTexts.NoSponsors);
    private readonly UIInfluenceActionButton mEndEarly = new(InfluenceAction.InfluenceType.EndSponsorEarly);
    private readonly Label mOffersTitle = new(Theme.Display);
    private readonly Slant mNoMoreOffers = new(0.58f) { hasStripe = false };
    private readonly UICar mCarAsItIs = new();
    private readonly Row mOverview = new(Theme.Gap);
    private readonly Column mOffersPage = new(Theme.Gap);
    /// <summary>
    /// Indexed by slot number, which OnEnterFromSponsorSignedTweet relies on.
    /// </summary>
    private UISponsorSlot[] mSponsorSlots = null!;
    private UIGridList<UISponsorOffer> mSponsorOfferPanels = null!;

    protected override Widget Build()
    {
        // Allows an offer to be unticked again, which sends null and blocks Continue.
        var offerToggles = new ToggleGroup { allowsNone = true };
        // Created here and not in a field initialiser, because the factory needs the instance
        // method OnSponsorOfferSelected as well as the shared toggle group.
        mSponsorOfferPanels = new(
            () => new UISponsorOffer(offerToggles, OnSponsorOfferSelected),
            SponsorController.offersPerSlotLimit,
            Theme.Gap
        );
        mNoMoreOffers
            .Fill(Theme.Panel, Theme.Radius)
            .Pad(32f)
            .Add([mCarAsItIs, new Label(Theme.Lead, SponsorTexts.NoMoreOffers).Wrap().Centred().AlignY(Align.End)]);
        // The offers and the "no more offers" panel share one row; OnViewOffersButton sets how it
        // is divided.
        mOffersPage.Add([mOffersTitle, new Row(Theme.Gap) { mSponsorOfferPanels.Stretch(), mNoMoreOffers }.Grow()]);

        // Count serves as the number of slots, so the range runs from 0 to Count - 1 and a slot's
        // array index equals its number.
        mSponsorSlots = [.. Enumerable.Range(0, (int)SponsorBase.Slot.Count).Select(BuildSlot)];
        var appeal = new Column(Theme.TinyGap) { new Label(Theme.Section, SponsorTexts.Marketability), mMarketability };
        var heading = new Row(12f) { mTeamLogo.Size(52f), mTeamName.Grow(), appeal.Named("Marketability") };
        mShowcase.Fill(Theme.Panel, Theme.Radius).Pad(Theme.Margin).Add(new Column(Theme.SmallGap) { heading, mCar.Grow() });
        var slots = new Grid(3, Theme.Gap) { mSponsorSlots }
            .Named("SponsorSlots")
            .With(grid => grid.fillsHeight = true);
        mOverview.Add([
            new Column(Theme.Gap) { mShowcase.Grow(), slots.Grow() }.Grow(),
            new Panel(SponsorTexts.Deal, Theme.Gap) { mSelectedSponsor.Grow(), mNoSponsor, mEndEarly }.Width(410f),
        ]);
        // Both pages are children of the same widget, and SetPage keeps one of them active at a
        // time.
        return new Widget { mOverview, mOffersPage };
    }

    /// <summary>
    /// The deal is looked up when the slot is picked, not when it is built, so a newly signed or
    /// ended deal is reflected. As a parameter, inSlot is separate for each call, and both
    /// callbacks keep their own slot number.
    /// </summary>
    private UISponsorSlot BuildSlot(int inSlot) =>
        new(inSlot, mRegularToggles, () => SetActiveSponsor(sponsors.GetActiveSponsorForSlot(inSlot)), () => OnViewOffersButton(inSlot));
}

/// <summary>An offer that can be ticked for signing.</summary>
public sealed class UISponsorOffer : Choice
{
    private readonly UISponsorDetailsWidget mDetails = new();
    private readonly UICar mPreview = new();
    private readonly Detail mWorth = new(SponsorTexts.WorthUpTo);

    public UISponsorOffer(ToggleGroup inGroup, Action<SponsorContract?> inOnSelected)
        : base(inGroup)
    {
        this.Fill(Theme.Panel, Theme.Radius).Pad(Theme.Margin);
        Add(new Column(12f) { mDetails.Grow(2f), new Divider(), mWorth, mPreview.Grow() });
        // Reads offer when the event fires, so the card reports the contract from its latest
        // Setup.
        OnValueChanged += isTicked => inOnSelected(isTicked ? offer : null);
    }

    /// <summary>
    /// Null until Setup is called, which has to happen before the card can be ticked.
    /// </summary>
    public SponsorContract offer { get; private set; } = null!;

    public void Setup(SponsorContract inOffer)
    {
        offer = inOffer;
        // Clears a tick left from an earlier use of the card without raising OnValueChanged. The
        // screen therefore gets no callback and resets its own selection.
        SetSilently(false);
        mDetails.Setup(inOffer);
        mWorth.value.text = GameUtility.GetCurrencyString(inOffer.sponsor.CalculateMaxContractValue());

        // One entry per slot, all null except the offered sponsor's. With a slotIndex of 2, only
        // decals[2] is set, so the preview shows this sponsor's place on the car without the
        // team's current ones.
        var decals = new SponsorBase?[(int)SponsorBase.Slot.Count];
        decals[inOffer.sponsor.slotIndex] = inOffer.sponsor;
        mPreview.Setup(inOffer.team.championship.series, inOffer.team.teamColors, inOffer.team.liveryID, decals);
    }
}
