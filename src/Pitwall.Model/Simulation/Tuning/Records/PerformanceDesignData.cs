namespace Pitwall.Model.Simulation.Tuning.Records;

/// <summary>A record whose effect on the cars can be switched off with isActive="false".</summary>
public abstract class PerformanceDesignData
{
    public bool isActive = true;
}
