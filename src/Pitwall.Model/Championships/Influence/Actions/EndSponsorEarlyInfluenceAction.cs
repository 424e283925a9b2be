namespace Pitwall.Model.Championships.Influence.Actions;

/// <summary>Gets out of a sponsorship, to free its place for a better one.</summary>
public sealed class EndSponsorEarlyInfluenceAction : InfluenceAction
{
    public override InfluenceType influenceType => InfluenceType.EndSponsorEarly;
    public override InfluenceManager.Group group => InfluenceManager.Group.Sponsors;
    public override string influenceFinanceDescription => InfluenceTexts.EndSponsorLine;

    public override void ExecuteAction(object? inSubject)
    {
        if (inSubject is not SponsorContract deal)
            return;

        deal.team.sponsorController.EndSponsorContract(deal, inSendTweet: false);
        deal.team.sponsorController.RefreshSponsorOffers();
        base.ExecuteAction(deal);
    }
}
