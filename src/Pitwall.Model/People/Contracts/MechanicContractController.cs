/*
 * Runs the mechanics' slots and applicants on the player's team by filling in what the shared
 * staff base leaves open: the trade's texts, the manager, the handover and the finance update.
 * Start must come first, as it sets the team that the base class signs people to. Hiring and
 * releasing stay in the base class, which calls HandOver and UpdatePerRaceCosts at fixed points.
 * Driver changes are passed on to the relationships of the seated mechanics.
 */
namespace Pitwall.Model.People.Contracts;

public sealed class MechanicContractController() : StaffContractController<Mechanic>(Team.playerMechanicCount)
{
    private static readonly Trade sTrade = new(
        StaffController.StaffRole.Mechanic,
        Transaction.Group.Mechanics,
        PlayerHomeScreenNotificationQueue.NotificationType.LegendaryMechanicAdded,
        TweetData.MechanicHired,
        TweetData.MechanicFired,
        TweetData.MechanicContractExpired,
        TweetData.MechanicRetired
    );

    public Mechanic[] mechanics => mSlots;
    public List<Mechanic> applicantMechanics => mApplicants;

    protected override Trade trade => sTrade;
    protected override StaffManager<Mechanic> manager => Game.instance.mechanicManager;

    /// <param name="inApplyPlayerSettings">Without them the slots are left for the caller to fill.</param>
    public void Start(Team inTeam, bool inApplyPlayerSettings)
    {
        mTeam = inTeam;
        if (!inApplyPlayerSettings)
            return;

        App.instance.database.startingMechanicsDatabase.CreateMechanicsForTeam(inTeam);
        if (Game.instance.gameType == Game.GameType.SingleRace)
        {
            foreach (Mechanic mechanic in mSlots)
            {
                App.instance.database.mechanicBonusesDatabase.GenerateBonusesForMechanic(mechanic, inIsTemporary: false);
                MechanicRelationships relationships = mechanic.relationships;
                relationships.InitRelationshipFromDatabase(
                    relationships.GetCarIndex(),
                    MechanicRelationships.BONUS_TWO_UNLOCK,
                    MechanicRelationships.BONUS_TWO_UNLOCK
                );
            }
        }

        // Comes last because it compares the applicants with the ratings of the seated mechanics,
        // so the slots must be filled by now.
        SetNewGameApplicants();
    }

    public void SwapCarsForRelationship()
    {
        (MechanicRelationships first, MechanicRelationships second) = (mSlots[0].relationships, mSlots[1].relationships);
        // Kept because the next line overwrites it: with cars 0 and 1, the first takes 1 and the
        // second the saved 0. Without it both would end on car 1.
        int firstCar = first.GetCarIndex();
        first.SetCarIndex(second.GetCarIndex());
        second.SetCarIndex(firstCar);
    }

    public void OnDriverHired(Driver inDriver) => Array.ForEach(mSlots, mechanic => mechanic.relationships.AddDriver(inDriver));

    public void OnDriverReleased(Driver inDriver) => Array.ForEach(mSlots, mechanic => mechanic.relationships.RemoveDriver(inDriver));

    /// <summary>
    /// The newcomer inherits the leaver's car, so a lookup by car index goes on finding a mechanic
    /// after the change.
    /// </summary>
    protected override void HandOver(Mechanic inLeaver, Mechanic inNewcomer) =>
        inNewcomer.relationships.OnHired(inLeaver.relationships.GetCarIndex());

    protected override void UpdatePerRaceCosts() => Game.instance.financeManager.UpdateMechanicsPerRaceCosts();
}
