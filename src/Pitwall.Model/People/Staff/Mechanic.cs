/*
 * Joins a staff member to mechanic stats, two bonuses and relationships with drivers.
 */
namespace Pitwall.Model.People.Staff;

public sealed class Mechanic : StaffMember
{
    public MechanicStats stats = new();
    public MechanicRelationships relationships = new();
    public MechanicBonuses bonuses = new();

    public override PersonStats personStats => stats;
    protected override Contract.Job job => Contract.Job.Mechanic;

    public override void OnStart()
    {
        base.OnStart();
        // The stats read the bonuses through their mechanic, so this must run before a rating is
        // asked for.
        stats.Start(this);
    }

    public override void OnLoad()
    {
        base.OnLoad();
        // Looks up both bonuses at once, so an unknown id throws during loading.
        bonuses.OnLoad();
    }

    public override int GetSlotIndex() => IsFreeAgent() ? -1 : GetTeam().staffController.mechanicContractController.GetSlotOf(this);

    protected override int CalculateWage() => GameConstants.CalculateMechanicWage(this);

    protected override void RebuildIdentity(PersonRegenDetails inRegen) =>
        Game.instance.mechanicManager.GenerateDetails(this, inRegen.regenSeed, inRegen.regenType);
}
