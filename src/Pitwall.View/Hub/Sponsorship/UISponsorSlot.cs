/*
 * Shows one sponsorship place on the car in one of four ways: empty, with offers waiting, filled
 * or locked. The four looks are built once in the constructor and stacked in the same space. Setup
 * reads the slot's deal and offers from the SponsorController, picks the mode, and switches on the
 * look whose index equals it. Setup has to run again for a change in the sponsors to appear here,
 * as the slot keeps no link to the controller.
 */
namespace Pitwall.View.Hub.Sponsorship;

/// <summary>One place on the car: its sponsor, its offers, or why it has neither.</summary>
public sealed class UISponsorSlot : Choice
{
    /// <summary>
    /// The numeric values index mLooks, so Empty is 0 and Locked is 3. A mode added or moved here
    /// needs the same change in the constructor's array.
    /// </summary>
    public enum SlotMode
    {
        Empty,
        Offers,
        Filled,
        Locked,
    }

    private readonly Label mName = new(Theme.Section);
    private readonly UILogo mLogo = new();
    private readonly Label mPays = new(Theme.Strong with { color = Theme.Good });
    private readonly Label mLength = new Label(Theme.Caption).Right();
    private readonly UIGridList<UILogo> mSuitors = new(() => new UILogo(inIsMarkOnly: true), SponsorController.offersPerSlotLimit);
    private readonly Badge mOfferCount = new();
    private readonly Widget[] mLooks;

    public UISponsorSlot(int inSlot, ToggleGroup inGroup, Action inOnSelected, Action inOnViewOffers)
        : base(inGroup, inOnSelected)
    {
        slot = inSlot;
        mLooks =
        [
            new IconLabel(Glyph.TagOff, Theme.Muted, SponsorTexts.NoOffers, Theme.Quiet).At(Anchor.Centre),
            new Column(Theme.SmallGap)
            {
                mSuitors.Stretch(56f).Grow(),
                Button.Primary(SponsorTexts.ViewOffers, inOnViewOffers, Glyph.TagMultiple).Named("ViewOffers"),
            },
            new Column(Theme.SmallGap)
            {
                new Widget { mLogo.Max(inHeight: 60f) }.Grow(),
                new Row(Theme.SmallGap) { mPays.Grow(), mLength },
            },
            new Button(
                SponsorTexts.Unlock,
                () => HeadquartersOverviewScreen.Open(Headquarters.Upgrade.AdditionalSponsorSlot),
                inIcon: Glyph.Lock
            ).At(Anchor.Centre),
        ];
        this.Fill(Theme.Panel, Theme.Radius).Pad(20f, Theme.Gap);
        Add([new Column(Theme.SmallGap) { mName, new Widget { mLooks }.Grow() }, mOfferCount]);
    }

    public int slot { get; }
    public SlotMode mode { get; private set; }

    /// <summary>
    /// The slot as a whole can be clicked only when filled. With offers or a lock, the look's own
    /// button takes the click instead.
    /// </summary>
    protected override bool takesPointer => mode == SlotMode.Filled;

    /// <summary>The text key of a place on the car, in the words of the player's series.</summary>
    public static string NameOf(int inSlot) => NameOf(inSlot, Game.instance.player.team.championship.series);

    /// <summary>The text key of a place on a car of that series, named for where the series' car drawing wears its logo.</summary>
    public static string NameOf(int inSlot, Championship.Series inSeries)
    {
        bool isGT = inSeries == Championship.Series.GT;
        // The last arm also catches a number that matches none of the named places, so an
        // unexpected slot still gets a name rather than an exception.
        return (SponsorBase.Slot)inSlot switch
        {
            SponsorBase.Slot.Cockpit => isGT ? SponsorTexts.Fender : SponsorTexts.Cockpit,
            SponsorBase.Slot.Fin => isGT ? SponsorTexts.Roof : SponsorTexts.Fin,
            SponsorBase.Slot.RearWing => CarPart.GetPartName(CarPart.PartType.RearWing, inPlural: false, inSeries),
            SponsorBase.Slot.FrontWing => CarPart.GetPartName(CarPart.PartType.FrontWing, inPlural: false, inSeries),
            SponsorBase.Slot.SidePod => isGT ? SponsorTexts.Door : SponsorTexts.SidePod,
            _ => isGT ? SponsorTexts.RearQuarter : SponsorTexts.Engine,
        };
    }

    public void SetNewSponsor()
    {
        isOn = true;
        this.Pulse();
    }

    public void Setup(SponsorController inSponsors)
    {
        SponsorContract? deal = inSponsors.GetActiveSponsorForSlot(slot);
        var offers = inSponsors.GetOffersForSlot(slot);
        // The order of the tests matters. A running deal wins over the lock, and the lock wins
        // over offers, so a locked slot with two offers shows the lock and a badge count of 0.
        mode =
            deal != null ? SlotMode.Filled
            : slot == SponsorController.lockedSlotID && !inSponsors.IsExtraSlotUnlocked() ? SlotMode.Locked
            : offers.Count > 0 ? SlotMode.Offers
            : SlotMode.Empty;
        mName.key = NameOf(slot);
        mOfferCount.count = mode == SlotMode.Offers ? offers.Count : 0;
        mSuitors.Show(offers, (mark, offer) => mark.SetLogo(Logo.Of(offer.sponsor)));
        foreach (var (index, look) in mLooks.Index())
            look.SetActive(index == (int)mode);
        // Without a deal the labels below keep their old text, which does no harm because the
        // filled look has just been switched off.
        if (deal == null)
            return;

        mLogo.SetLogo(Logo.Of(deal.sponsor));
        mLength.text = UISponsorDetailsWidget.DescribeLength(deal);
        // Shows the first payment that is above zero: per race, then session bonus. If both are
        // zero, the deal is described as paid up front. The casts drop any fraction.
        mPays.text =
            deal.GetPerRacePayment() > 0 ? Words.Say(SponsorTexts.ARace, 0, (int)deal.GetPerRacePayment())
            : deal.GetSessionBonusPayment() > 0 ? Words.Say(SponsorTexts.AsBonus, 0, (int)deal.GetSessionBonusPayment())
            : Words.Say(SponsorTexts.PaidUpFront);
    }
}
