/*
 * Shows the sponsor slots as a small grid of icons, with the number of offers or of signed
 * sponsors as its status. ShowNews walks the slots once, building the grid and adding up the
 * offers together.
 */
using static Pitwall.Model.Media.NotificationsManager;

namespace Pitwall.View.Hub.Home.Tiles;

public sealed class UIHomeScreenSponsorsButton()
    : HomeTile("SponsorsTile", Glyph.TagMultiple, HomeTexts.Sponsors, ScreenNames.Sponsors, sOfferKinds)
{
    /// <summary>
    /// Static because it is passed to the base constructor, where instance fields can't be used.
    /// </summary>
    private static readonly Notification[] sOfferKinds =
    [
        Notification.SponsorCockpit,
        Notification.SponsorFin,
        Notification.SponsorRearWing,
        Notification.SponsorFrontWing,
        Notification.SponsorSidePod,
        Notification.SponsorEngine,
        Notification.SponsorTitle,
    ];

    protected override void ShowNews(Team inTeam)
    {
        SponsorController sponsors = inTeam.sponsorController;
        int slotCount = sponsors.activeSlots.Length;
        int offers = 0;
        var slots = new Grid(3, Theme.TinyGap);
        for (int slot = 0; slot < slotCount; slot++)
        {
            // An empty slot gives null here, which compares as not filled.
            bool isFilled = sponsors.GetActiveSponsorForSlot(slot)?.status == SponsorContract.ContractStatus.OnGoing;
            bool isLocked = slot == SponsorController.lockedSlotID && !sponsors.IsExtraSlotUnlocked();
            // Filled and locked slots count as having no offers. With one slot filled, one locked
            // and two open ones holding 2 and 0 offers, the total is 2.
            int slotOffers = isFilled || isLocked ? 0 : sponsors.GetOffersForSlot(slot).Count;
            offers += slotOffers;
            slots.Add(
                isFilled ? new Icon(Glyph.CheckCircle, Icon.Small, Theme.Good)
                : isLocked ? new Icon(Glyph.Lock, Icon.Small, Theme.Lifted)
                : slotOffers > 0 ? new Icon(Glyph.PlusCircleOutline, Icon.Small, Theme.Accent)
                : new Icon(Glyph.CircleOutline, Icon.Small, Theme.Lifted)
            );
        }

        // The old grid must go first, or each refresh would add another beside it.
        corner.DestroyChildren();
        corner.Add(slots.Width(68f).AlignY(Align.Centre));
        if (offers > 0)
            SetStatus(Words.Count(offers, HomeTexts.Offer, HomeTexts.Offers), Theme.Accent);
        else
            SetStatus(Words.Say(HomeTexts.SponsorsSigned, sponsors.GetCurrentSponsors().Count, slotCount));
    }
}
