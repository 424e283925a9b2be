namespace Pitwall.Model.Teams.Sponsors;

public interface ISponsorPresenter
{
    /// <summary>If the sponsors screen is open, turns it to the deal that has just been signed.</summary>
    void OnEnterFromSponsorSignedTweet(SponsorBase.Slot inSlot);
}
