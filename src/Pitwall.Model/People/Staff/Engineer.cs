/*
 * Ties a staff member to engineer stats, wage and team slot, and leaves identity to
 * EngineerManager.
 */
namespace Pitwall.Model.People.Staff;

public sealed class Engineer : StaffMember
{
    public EngineerStats stats = new();

    public override PersonStats personStats => stats;
    protected override Contract.Job job => Contract.Job.Engineer;

    public void OnStatsEdited()
    {
        if (!IsFreeAgent())
            GetTeam().championship.statistics.RegenerateStats(Statistics.Type.Engineers);
    }

    public override int GetSlotIndex() => IsFreeAgent() ? -1 : GetTeam().staffController.GetEngineerID(this);

    protected override int CalculateWage() => GameConstants.CalculateEngineerWage(this);

    /// <summary>
    /// Replays the stored seed and type through the method that first made the identity; the stats
    /// aren't touched.
    /// </summary>
    protected override void RebuildIdentity(PersonRegenDetails inRegen) =>
        Game.instance.engineerManager.GenerateDetails(this, inRegen.regenSeed, inRegen.regenType);
}
