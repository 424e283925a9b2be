/*
 * Makes a driver's improvement rate public by setting one flag on the driver's stats.
 * MeetsActionCriteria and GetCantExecuteString read that same flag, so a scouted driver cannot be
 * bought again while it stands.
 */
namespace Pitwall.Model.Championships.Influence.Actions;

/// <summary>Reveals how fast another team's driver, or a free agent, improves.</summary>
public sealed class ShowDriverImprovementInfluenceAction : InfluenceAction
{
    public override InfluenceType influenceType => InfluenceType.ShowDriverImprovement;
    public override InfluenceManager.Group group => InfluenceManager.Group.Drivers;

    public override string GetDescriptionString() => InfluenceTexts.ScoutDescription;

    /// <summary>
    /// Being scouted already outranks the base's cooldown and price messages.
    /// </summary>
    public override string GetCantExecuteString(object? inSubject) =>
        inSubject is Driver { stats.publicImprovementRate: true } ? InfluenceTexts.AlreadyScouted : base.GetCantExecuteString(inSubject);

    /// <summary>
    /// Temporary people and the player's own drivers are refused, as is a subject that is not a
    /// driver.
    /// </summary>
    public override bool MeetsActionCriteria(object? inSubject) =>
        inSubject is Driver { contract.isTemporaryPerson: false, stats.publicImprovementRate: false } driver && !driver.IsPlayersDriver();

    public override void ExecuteAction(object? inSubject)
    {
        if (inSubject is not Driver driver)
            return;

        driver.stats.publicImprovementRate = true;
        base.ExecuteAction(driver);
    }
}
