/*
 * Passes a signed sponsor's slot to the sponsors screen as an index, and does nothing when another
 * screen is current.
 */
namespace Pitwall.View.Hub.Sponsorship;

public sealed class SponsorPresenter : ViewService, ISponsorPresenter
{
    public void OnEnterFromSponsorSignedTweet(SponsorBase.Slot inSlot) =>
        (ui.currentScreen as SponsorsScreen)?.OnEnterFromSponsorSignedTweet((int)inSlot);
}
