/*
 * Fits the shared logic of StaffContractController to engineers by supplying their trade details,
 * their manager and their cost update. Start creates the team's engineers and the first
 * applicants, while Add and OnPlayerEventEnd wrap the base versions with supplier bonuses and a
 * research update.
 */
namespace Pitwall.Model.People.Contracts;

public sealed class EngineerContractController() : StaffContractController<Engineer>(Team.playerEngineerCount)
{
    /// <summary>
    /// One instance serves all teams, as it holds only role, notification and tweet types and
    /// nothing about a team.
    /// </summary>
    private static readonly Trade sTrade = new(
        StaffController.StaffRole.Engineer,
        Transaction.Group.Engineers,
        PlayerHomeScreenNotificationQueue.NotificationType.LegendaryEngineerAdded,
        TweetData.EngineerHired,
        TweetData.EngineerFired,
        TweetData.EngineerContractExpired,
        TweetData.EngineerRetired
    );

    public Engineer[] engineers => mSlots;
    public List<Engineer> applicantEngineers => mApplicants;

    protected override Trade trade => sTrade;
    protected override StaffManager<Engineer> manager => Game.instance.engineerManager;

    public void Start(Team inTeam)
    {
        // The team is stored first, so that inherited code reached from the next two calls can use
        // it.
        mTeam = inTeam;
        App.instance.database.startingEngineersDatabase.CreateEngineersForTeam(inTeam);
        SetNewGameApplicants();
    }

    public override void Add(Engineer inPerson, int inSlot)
    {
        SupplierNetworkManager network = Game.instance.supplierNetworkManager;
        // The two bonuses are tested separately, so an engineer may get both, and his stats are
        // already raised when base.Add receives him.
        if (network.HasActiveBonus(SupplierNetworkManufacturer.ManufacturerBonus.BonusLeadershipStat))
            inPerson.stats.ModifyLeadership(SupplierNetworkManufacturer.engineerLeadershipStatBonus);
        if (network.HasActiveBonus(SupplierNetworkManufacturer.ManufacturerBonus.BonusRaceDayPerformanceStat))
            inPerson.stats.ModifyStat(
                EngineerStats.EngineerAbilityStat.RaceDayPerformance,
                SupplierNetworkManufacturer.engineerRaceDayPerformanceStatBonus
            );
        base.Add(inPerson, inSlot);
    }

    public override void OnPlayerEventEnd()
    {
        base.OnPlayerEventEnd();
        Game.instance.researchManager.CalculateStaffResearchContribution();
    }

    protected override void UpdatePerRaceCosts() => Game.instance.financeManager.UpdateEngineerPerRaceCosts();
}
