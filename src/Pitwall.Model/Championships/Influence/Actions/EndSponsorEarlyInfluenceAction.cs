namespace Pitwall.Model.Championships.Influence.Actions;

/// <summary>Gets out of a sponsorship, to free its place for a better one.</summary>
public sealed class EndSponsorEarlyInfluenceAction : InfluenceAction
{
    public override InfluenceType influenceType => InfluenceType.EndSponsorEarly;
    public override InfluenceManager.Group group => InfluenceManager.Group.Sponsors;
    public override string influenceFinanceDescription => InfluenceTexts.EndSponsorLine;

    /// <summary>
    /// A deal whose races are used up leaves before the team races again (the week after a race has none), so buying it out
    /// would free its place no sooner for any race: the player would pay for nothing.
    /// </summary>
    public override bool MeetsActionCriteria(object? inSubject) =>
        inSubject is SponsorContract { status: SponsorContract.ContractStatus.OnGoing } deal && deal.GetRacesLeftToRun() > 0;

    public override void ExecuteAction(object? inSubject)
    {
        if (inSubject is not SponsorContract deal)
            return;

        deal.team.sponsorController.EndSponsorContract(deal, inSendTweet: false);
        deal.team.sponsorController.RefreshSponsorOffers();
        base.ExecuteAction(deal);
    }
}
