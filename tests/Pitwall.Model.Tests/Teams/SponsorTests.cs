namespace Pitwall.Model.Tests.Teams;

public class SponsorTests
{
    private static SponsorController sponsors => Seasons.team.sponsorController;

    [Fact]
    public void ASponsorOffersPaysAndLeaves()
    {
        using var game = TestGame.NewCareer(Championship.Series.Endurance);
        SponsorContract deal = sponsors
            .inactiveSponsorshipDeals.Where(offer => offer.sponsor.hasFixedRacePayment)
            .MinBy(offer => offer.GetDealLengthRaces())!;
        List<SponsorContract> ignored = sponsors.inactiveSponsorshipDeals.FindAll(offer => offer != deal);

        sponsors.SignContract(deal);
        Seasons.Finish();

        Assert.Equal(
            deal.GetPerRacePayment() * deal.GetDealLengthRaces(),
            Game.instance.financeManager.GetTransactionHistory(Transaction.Group.Sponsors)
        );
        Assert.Empty(sponsors.GetCurrentSponsors());
        Assert.All(ignored, offer => Assert.Equal(SponsorContract.ContractStatus.OnCooldown, offer.status));
        Assert.All(Enumerable.Range(0, 6), slot => Assert.InRange(sponsors.GetOffersForSlot(slot).Count, 0, 3));
    }

    [Fact]
    public void OnlyTheRaceSponsorPaysAndOnlyOnTarget()
    {
        using var game = TestGame.NewCareer(Championship.Series.SingleSeater);
        SponsorContract deal = sponsors.GetActiveSponsorForSlot((int)SponsorBase.Slot.SidePod)!;
        sponsors.OnSessionEnd(1);

        sponsors.SetRaceSponsor(deal);
        sponsors.OnSessionEnd(9);
        sponsors.OnSessionEnd(10);
        Game.instance.financeManager.OnEventEnd();
        Game.instance.financeManager.OnEventEnd();

        Assert.Equal(300_000, Game.instance.financeManager.GetTransactionHistory(Transaction.Group.SponsorBonuses));
    }

    [Fact]
    public void TheRearWingNeedsItsUpgrade()
    {
        using var game = TestGame.NewCareer(Championship.Series.SingleSeater);
        Assert.Empty(sponsors.GetOffersForSlot(SponsorController.lockedSlotID));

        Game.instance.headquarters.SetUnlocked(Headquarters.Upgrade.AdditionalSponsorSlot);
        sponsors.RefreshSponsorOffers();

        Assert.NotEmpty(sponsors.GetOffersForSlot(SponsorController.lockedSlotID));
    }
}
