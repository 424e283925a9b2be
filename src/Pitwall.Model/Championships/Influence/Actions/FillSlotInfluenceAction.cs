/*
 * Shares one sequence between the staff favours: ExecuteAction hands the player's team to
 * Headhunt, which a subclass points at its own contract controller, and then the base starts the
 * cooldown and sends the tweet. A subclass supplies its InfluenceType and Headhunt, while the
 * group and the payment line are common to them.
 */
namespace Pitwall.Model.Championships.Influence.Actions;

/// <summary>Brings in one more applicant for a kind of staff job.</summary>
public abstract class FillSlotInfluenceAction : InfluenceAction
{
    public override InfluenceManager.Group group => InfluenceManager.Group.StaffSlots;
    public override string influenceFinanceDescription => InfluenceTexts.HeadhuntLine;

    public override void ExecuteAction(object? inSubject)
    {
        Headhunt(Game.instance.player.team);
        // Runs whatever the search yields, as Headhunt returns nothing to test.
        base.ExecuteAction(inSubject);
    }

    protected abstract void Headhunt(Team inTeam);
}

public sealed class FillEngineerSlotInfluenceAction : FillSlotInfluenceAction
{
    public override InfluenceType influenceType => InfluenceType.FillEngineerSlot;

    protected override void Headhunt(Team inTeam) =>
        inTeam.engineerContractController.TrySpawnApplicant(StaffController.StaffType.Normal, inIsInfluenceAction: true);
}

public sealed class FillMechanicSlotInfluenceAction : FillSlotInfluenceAction
{
    public override InfluenceType influenceType => InfluenceType.FillMechanicSlot;

    protected override void Headhunt(Team inTeam) =>
        inTeam.mechanicContractController.TrySpawnApplicant(StaffController.StaffType.Normal, inIsInfluenceAction: true);
}
