/*
 * Buys favours with influence in a running career and checks both their price and their effect.
 * Favour looks an action up by its type, and AssertBuys reads an effect before and after the
 * purchase and compares the influence left with the quoted cost. The first test makes its
 * purchases in one career, so each acts on the world that the earlier ones left; the second
 * follows one favour through a lack of influence, a cooldown and a save. Both work through
 * Game.instance, so the career has to be created first.
 */
using static Pitwall.Model.Championships.Influence.InfluenceAction;

namespace Pitwall.Model.Tests.Championships;

public class InfluenceTests
{
    /// <summary>
    /// Read afresh at each use, so that the helpers follow the current game after a load.
    /// </summary>
    private static Game game => Game.instance;

    [Fact]
    public void EachFavourIsPaidForAndDoesWhatItSays()
    {
        using var career = TestGame.NewCareer(Championship.Series.SingleSeater);
        game.influenceManager.AddInfluence(1000);
        Team team = Seasons.team;
        Driver prospect = team.driverData.GetDriverForCar(0);
        // The favour accepts only some drivers, so the subject is the first in this table who
        // meets its criteria; First throws if nobody does.
        Driver star = Seasons
            .all[0]
            .standings.GetDriverList()
            .First(driver => Favour(InfluenceType.DriverInterested).MeetsActionCriteria(driver));
        Team rival = Seasons.championship.GetTeamList().First(each => each != team);
        SponsorContract deal = team.sponsorController.GetCurrentSponsors()[0];
        game.supplierNetworkManager.Setup(SupplierNetworkMap.instance);
        game.supplierNetworkManager.SetStartingNode(game.supplierNetworkManager.manufacturers[0]);
        SupplierNetworkNode node = game.supplierNetworkManager.startNode!.nodes.First();
        // Emptied so that the applicants the favours bring are sure to change the counts read
        // below.
        team.engineerContractController.applicantEngineers.Clear();
        team.mechanicContractController.applicantMechanics.Clear();

        AssertBuys(InfluenceType.DriverInterested, star, () => star.contract.WantsToNegotiateWithPlayer());
        AssertBuys(InfluenceType.ShowDriverImprovement, star, () => star.stats.publicImprovementRate);
        AssertBuys(InfluenceType.MotivateDriver, prospect, () => prospect.traits.HasTrait(TraitID.Motivated));
        AssertBuys(InfluenceType.PressTourDriver, team.driverData.GetDriverForCar(1), () => team.GetMarketability());
        AssertBuys(InfluenceType.FillEngineerSlot, null, () => team.engineerContractController.applicantEngineers.Count);
        AssertBuys(InfluenceType.FillMechanicSlot, null, () => team.mechanicContractController.applicantMechanics.Count);
        AssertBuys(InfluenceType.PartBuildBoost, null, () => Favour(InfluenceType.PartBuildBoost).cooldownRemainingRaces);
        AssertBuys(InfluenceType.EndSponsorEarly, deal, () => team.sponsorController.GetCurrentSponsors().Count);
        AssertBuys(InfluenceType.AddVotingPower, null, () => game.player.playerStats.votingPower);
        AssertBuys(InfluenceType.ExtendBankruptcy, null, () => game.financeManager.GetBankruptcyRacesRemaining());
        AssertBuys(InfluenceType.AcquireSupplierNode, node.ID, () => node.IsOwned);
        AssertBuys(InfluenceType.StealPart, rival, () => game.influenceManager.GetStolenPart());
        Assert.False(Seasons.championship.IsSpecPart(game.influenceManager.GetStolenPart()!.partType));
    }

    [Fact]
    public void AFavourWaitsForInfluenceAndForItsCooldown()
    {
        using var career = TestGame.NewCareer(Championship.Series.GT);
        int rivalID = Seasons.championship.teamIDs.First(id => id != Seasons.team.teamID);
        // The rival is looked up by ID on each call, because a Team held from before SaveAndLoad
        // would belong to the old game.
        bool CanSteal() => Favour(InfluenceType.StealPart).CanExecuteAction(game.teamManager.GetTeamByID(rivalID));
        Assert.False(CanSteal());

        game.influenceManager.AddInfluence(200);
        Favour(InfluenceType.StealPart).Buy(game.teamManager.GetTeamByID(rivalID));
        career.SaveAndLoad();
        Seasons.RunWeekend();
        // One weekend is too short for the cooldown, which must also have survived the load; after
        // the second the favour is open again.
        Assert.False(CanSteal());

        Seasons.RunWeekend();
        Assert.True(CanSteal());
    }

    private static InfluenceAction Favour(InfluenceType inType) => game.influenceManager.GetInfluence(inType);

    /// <summary>
    /// The effect must be a value that differs after the purchase: a mutable object handed back by
    /// the same reference would count as unchanged. The cost is asked before buying, while the
    /// favour is still on offer.
    /// </summary>
    private static void AssertBuys(InfluenceType inType, object? inSubject, Func<object?> inEffect)
    {
        object? before = inEffect();
        int left = game.influenceManager.influence - Favour(inType).GetInfluenceCost(inSubject);
        Favour(inType).Buy(inSubject);
        Assert.False(Equals(before, inEffect()), $"{inType} changed nothing");
        Assert.Equal(left, game.influenceManager.influence);
    }
}
