/*
 * Asks the finance manager for one extra race before bankruptcy, tells the finance presenter, then
 * lets the base start the cooldown and send the tweet.
 */
namespace Pitwall.Model.Championships.Influence.Actions;

/// <summary>Talks the bank into waiting for one more race.</summary>
public sealed class ExtendBankruptcyInfluenceAction : InfluenceAction
{
    public override InfluenceType influenceType => InfluenceType.ExtendBankruptcy;
    public override InfluenceManager.Group group => InfluenceManager.Group.ExtendedBankruptcy;

    public override void ExecuteAction(object? inSubject)
    {
        Game.instance.financeManager.AddExtraBankruptcyRace();
        // With no presenter attached this is skipped, and the extra race still counts.
        Presenters.finance?.ExtendBankruptcy();
        base.ExecuteAction(inSubject);
    }
}
