namespace Pitwall.Model.Simulation.Performance;

/// <summary>One reason why a car is slower than it could be, in seconds a lap. A negative cost is a gain.</summary>
public abstract class PerformanceImpact : SessionComponent
{
    private float mTimeCost;
    private bool mIsExperiencingCriticalIssue;

    /// <summary>An impact that is not active is never prepared or evaluated, and costs nothing.</summary>
    public virtual bool isActive => true;

    public float timeCost
    {
        get => mTimeCost;
        protected set => mTimeCost = value;
    }

    /// <summary>The car is limping. It lasts until the next evaluation.</summary>
    public bool isExperiencingCriticalIssue => mIsExperiencingCriticalIssue;

    protected DesignData designData => mVehicle.context.design;
    protected CarPerformanceDesignData carPerformance => designData.carPerformance;

    /// <summary>Metres driven since the impacts were last evaluated.</summary>
    protected float distanceDriven => mVehicle.pathController.distanceSinceLastGate;

    public virtual void PrepareForSession() { }

    public void SetIsExperiencingCriticalIssue(bool inValue) => mIsExperiencingCriticalIssue = inValue;

    /// <summary>Called at each gate, with the seconds since the one before.</summary>
    public void Evaluate(float inDeltaTime)
    {
        mIsExperiencingCriticalIssue = false;
        SimulationUpdate(inDeltaTime);
    }

    protected virtual void SimulationUpdate(float inDeltaTime) { }
}
