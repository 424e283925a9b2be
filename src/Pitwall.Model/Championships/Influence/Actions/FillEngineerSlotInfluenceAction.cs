/*
 * Asks the engineer contract controller of the player's team for an applicant, then lets the base
 * set the cooldown and send the tweet. The subject has no part in the search.
 */
namespace Pitwall.Model.Championships.Influence.Actions;

/// <summary>Brings in one more applicant for the engineers' jobs.</summary>
public sealed class FillEngineerSlotInfluenceAction : InfluenceAction
{
    public override InfluenceType influenceType => InfluenceType.FillEngineerSlot;
    public override InfluenceManager.Group group => InfluenceManager.Group.StaffSlots;
    public override string influenceFinanceDescription => InfluenceTexts.HeadhuntLine;

    public override void ExecuteAction(object? inSubject)
    {
        Game.instance.player.team.engineerContractController.TrySpawnApplicant(StaffController.StaffType.Normal, true, false);
        base.ExecuteAction(inSubject);
    }
}
