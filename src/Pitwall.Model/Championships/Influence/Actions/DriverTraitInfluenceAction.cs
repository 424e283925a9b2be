namespace Pitwall.Model.Championships.Influence.Actions;

/// <summary>Gives a driver a passing trait, and lets the driver announce it.</summary>
public abstract class DriverTraitInfluenceAction : InfluenceAction
{
    public override InfluenceManager.Group group => InfluenceManager.Group.Drivers;

    protected abstract int trait { get; }

    public override bool MeetsActionCriteria(object? inSubject) =>
        inSubject is Driver { contract.isTemporaryPerson: false } driver
        && driver.traits.CanAssignTrait(trait)
        && GetObjection(driver) is null;

    public override string GetCantExecuteString(object? inSubject) =>
        (inSubject is Driver driver ? GetObjection(driver) : null) ?? base.GetCantExecuteString(inSubject);

    public override void ExecuteAction(object? inSubject)
    {
        if (inSubject is not Driver driver)
            return;

        driver.traits.TryAssignTrait(trait, inForceAssignTrait: false);
        driver.traits.SendTraitTweets();
        base.ExecuteAction(driver);
    }

    /// <summary>The key of the reason why the trait would be wasted on the driver, if it would.</summary>
    protected abstract string? GetObjection(Driver inDriver);
}
