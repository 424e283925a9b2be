/*
 * Asks the mechanic contract controller of the player's team for an applicant, whatever the
 * subject is.
 */
namespace Pitwall.Model.Championships.Influence.Actions;

/// <summary>Brings in one more applicant for the mechanics' jobs.</summary>
public sealed class FillMechanicSlotInfluenceAction : InfluenceAction
{
    public override InfluenceType influenceType => InfluenceType.FillMechanicSlot;
    public override InfluenceManager.Group group => InfluenceManager.Group.StaffSlots;
    public override string influenceFinanceDescription => InfluenceTexts.HeadhuntLine;

    public override void ExecuteAction(object? inSubject)
    {
        Game.instance.player.team.mechanicContractController.TrySpawnApplicant(StaffController.StaffType.Normal, true, false);
        // The table gives this kind a cooldown of 0, so it can be bought again at once while the
        // balance covers its price.
        base.ExecuteAction(inSubject);
    }
}
