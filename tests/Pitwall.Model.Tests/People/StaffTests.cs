/*
 * Checks the engineers and mechanics of the player's team: hiring, contracts, decline, applicants,
 * leadership and the bond between a mechanic and a driver. The two properties reach the contract
 * controllers, which own the staff and the applicants. Time passes through RunEvents, which tells
 * the staff controller that an event has ended without running a race. A test can therefore cover
 * many races, but only staff matters move on.
 */
namespace Pitwall.Model.Tests.People;

public sealed class StaffTests : IDisposable
{
    private readonly TestGame mTest = TestGame.NewCareer();

    private EngineerContractController engineers => mTest.team.engineerContractController;
    private MechanicContractController mechanics => mTest.team.mechanicContractController;

    public void Dispose() => mTest.Dispose();

    /// <summary>
    /// The applicant takes the leaver's place on car 1 for one signing fee. The balance is compared
    /// after all three calls, so a fee charged by the second order, or a cost for releasing
    /// somebody already gone, would show.
    /// </summary>
    [Fact]
    public void HiringChargesTheFeeAndLetsTheOldHandGo()
    {
        Mechanic leaver = mechanics.mechanics[1];
        Mechanic applicant = mechanics.applicantMechanics[0];
        long balance = mTest.game.financeManager.GetBalance();

        mechanics.Hire(applicant, leaver);
        // The second order names somebody who has left, and must come to nothing.
        mechanics.Hire(mechanics.applicantMechanics[0], leaver);
        mechanics.Release(leaver);

        Assert.Equal(balance - applicant.contract.signingFee, mTest.game.financeManager.GetBalance());
        Assert.Same(applicant, mTest.team.staffController.GetMechanicForCar(1));
        // One applicant is left because the first was hired and the second order took nobody.
        Assert.Single(mechanics.applicantMechanics);
        Assert.True(leaver.IsFreeAgent());
        Assert.Null(mTest.game.entityManager.GetEntity(leaver.id));
    }

    /// <summary>
    /// The lead has 10 points and brakes as speciality, the colleague 18. Without a lead the points
    /// stand as they are. A leadership of -3 takes the colleague to 15, and +3 takes him to 20 and
    /// not 21, while the lead's own 10 doesn't move. On brakes both gain 5 on top, and since that
    /// comes after the limit of 20 the colleague reaches 25.
    /// </summary>
    [Theory]
    [InlineData(false, 3, CarPart.PartType.Engine, 10, 18)]
    [InlineData(true, -3, CarPart.PartType.Engine, 10, 15)]
    [InlineData(true, 3, CarPart.PartType.Engine, 10, 20)]
    [InlineData(true, 3, CarPart.PartType.Brakes, 15, 25)]
    public void LeadershipMovesTheOthersWorkAndASpecialityLiftsEverybodys(
        bool inLeads,
        int inLeadership,
        CarPart.PartType inPart,
        int inLeadsPoints,
        int inColleaguesPoints
    )
    {
        (Engineer lead, Engineer colleague) = (engineers.engineers[0], engineers.engineers[1]);
        // The potential is set to the maximum so that it can't hold the points below the values
        // given.
        lead.stats.InitStat(EngineerStats.EngineerAbilityStat.Performance, 10, PerformanceStat.MAX);
        colleague.stats.InitStat(EngineerStats.EngineerAbilityStat.Performance, 18, PerformanceStat.MAX);
        (lead.stats.leadershipLevel, lead.stats.partSpeciality) = (inLeadership, CarPart.PartType.Brakes);
        int Points(Engineer inEngineer) =>
            PartBuilder.GetEngineerContribution(inEngineer, CarPart.StatType.Performance, inLeads ? lead : null, inPart);

        Assert.Equal((inLeadsPoints, inColleaguesPoints), (Points(lead), Points(colleague)));
    }

    [Fact]
    public void ContractsRunOutUnlessRenewed()
    {
        (Engineer renewed, Engineer lapsed) = (engineers.engineers[0], engineers.engineers[1]);
        // Stops with one race left on the contract, the point at which it counts as expiring.
        RunEvents(lapsed.contract.GetRacesLeft() - 1);
        Assert.True(engineers.IsAnyContractExpiring());

        engineers.RenewContract(renewed);
        RunEvents(1);
        engineers.ReleaseStaffWithNoRacesLeftOnTheirContract();

        // The renewal comes before the last event, which takes one race off again and leaves 11.
        Assert.Equal((0, 11), (renewed.GetSlotIndex(), renewed.contract.GetRacesLeft()));
        // The lapsed engineer's slot is not left empty: a replacement who costs nothing per race
        // sits in it.
        Assert.Equal((true, 0), (engineers.engineers[1].IsReplacementPerson(), engineers.engineers[1].contract.perRaceCost));
    }

    /// <summary>
    /// The first event brings the peak with the stats untouched, three more bring a decline while
    /// he keeps his slot, and after another three a replacement has it. The total is noted first,
    /// as the stats change in place.
    /// </summary>
    [Fact]
    public void StaffDeclineAfterTheirPeakAndThenRetire()
    {
        Engineer veteran = engineers.engineers[0];
        int total = veteran.stats.total;
        veteran.SetRacesUntilPeak(1);

        RunEvents(1);
        Assert.Equal((true, total), (veteran.HasPeaked(), veteran.stats.total));
        RunEvents(3);
        Assert.True(veteran.stats.total < total && veteran.GetSlotIndex() == 0);
        RunEvents(3);
        Assert.True(engineers.engineers[0].IsReplacementPerson());
    }

    [Fact]
    public void ApplicantsKeepComingWithALegendAmongThem()
    {
        List<StaffMember> seen = [];
        for (int race = 0; race < StaffController.FAMOUS_SPAWN_RACES_MAX; race++)
        {
            // ToList makes a copy to walk through, since rejecting changes the list itself.
            // Emptying both lists before the event means that those found after it are new, and
            // nobody is counted twice.
            engineers.applicantEngineers.ToList().ForEach(engineers.RejectApplicant);
            mechanics.applicantMechanics.ToList().ForEach(mechanics.RejectApplicant);
            RunEvents(1);
            seen.AddRange([.. engineers.applicantEngineers, .. mechanics.applicantMechanics]);
        }

        Assert.Single(seen, applicant => applicant.isLegendary);
        // Arrivals are partly chance, so the number is held to a range.
        Assert.InRange(seen.Count, 5, 13);
        Assert.True(mTest.game.player.homeScreenNotificationQueue.HasUnshownNotifications());
    }

    /// <summary>
    /// The loop asks for legends until it is refused, and must then have brought the nine with IDs
    /// 20 to 28, once each. A rejected legend can be had again only by force.
    /// </summary>
    [Fact]
    public void EachLegendOfTheTierAppliesOnceUnlessForced()
    {
        while (engineers.TrySpawnApplicant(StaffController.StaffType.Famous)) { }
        Assert.Equal(
            Enumerable.Range(20, 9),
            engineers.applicantEngineers.Where(person => person.isLegendary).Select(person => person.legendaryID).Order()
        );

        Engineer rejected = engineers.applicantEngineers[0];
        engineers.RejectApplicant(rejected);
        Assert.True(engineers.TrySpawnApplicant(StaffController.StaffType.Famous, inForceSpawn: true));
        Assert.Equal(rejected.name, engineers.applicantEngineers[0].name);
    }

    /// <summary>
    /// With a mean driver even a win where 20th was expected leaves the bond at 50, which unlocks
    /// the first bonus only. With a dedicated one it gains 6, 16 and 18 as the results improve. The
    /// last result beats expectations by more but adds just 10, because the bond stops at 100.
    /// </summary>
    [Fact]
    public void RacesBuildTheRelationshipThatUnlocksTheSecondBonus()
    {
        // Mechanic and driver must belong to the same car, as the driver's trait decides how the
        // bond grows.
        MechanicRelationships crew = mTest.team.staffController.GetMechanicForCar(1)!.relationships;
        Driver driver = mTest.team.driverData.GetDriverForCar(1);
        driver.traits.SetPermanentTrait(TraitID.Mean);
        crew.PostRaceRelationshipChange(1, 20);
        Assert.Equal((50, true, false), (crew.GetRelationshipWithCurrentCar(), crew.HasUnlockedBonus(0), crew.HasUnlockedBonus(1)));

        driver.traits.SetPermanentTrait(TraitID.Dedicated);
        foreach ((int position, int expected, int relationship) in new[] { (13, 10, 56), (2, 10, 72), (1, 10, 90), (1, 20, 100) })
        {
            crew.PostRaceRelationshipChange(position, expected);
            Assert.Equal(relationship, crew.GetRelationshipWithCurrentCar());
        }

        Assert.True(crew.HasUnlockedBonus(1));
    }

    /// <summary>
    /// A count of zero does nothing, which suits a caller whose contract has one race left.
    /// </summary>
    private void RunEvents(int inCount)
    {
        for (int i = 0; i < inCount; i++)
            mTest.team.staffController.OnPlayerEventEnd();
    }
}
