namespace Pitwall.Model.Simulation.Planning;

/// <summary>The jobs of a stop that has just begun, laid end to end from 0 to 1 in the order that they are shown.</summary>
public sealed class PitStopTimeline
{
    public enum Step
    {
        Tyres,
        SwapDriver,
        Fuel,
        Repairing,
        RepairBodywork,
    }

    private const float SHORTEST_JOB = 0.1f;
    private const float SLOW_SECONDS = 2f;
    private const float SWAP_SLOW_SECONDS = 3f;

    private readonly List<Job> mJobs = [];

    public PitStopTimeline(RacingVehicle inVehicle)
    {
        SessionSetup setup = inVehicle.setup;
        CarCondition condition = inVehicle.performance.carCondition;
        float fuel = inVehicle.performance.fuel.GetNormalisedFuelLevel();
        if (setup.IsChangingTyres())
            Add(Step.Tyres, setup.GetTyreTimeImpact());
        if (setup.IsChangingDriver())
            Add(Step.SwapDriver, setup.GetDriverSwapTimeImpact());
        if (setup.IsRefueling())
            Add(Step.Fuel, setup.GetFuelTimeImpact(), fuel, setup.GetNormalisedTargetFuelLevel());
        if (setup.IsRepairingCar())
            Add(Step.Repairing, setup.GetRepairTimeImpact(), condition.carConditionNormalized, condition.GetTargetCarConditionRepaired());
        if (setup.IsRepairingBodyWork())
            Add(Step.RepairBodywork, setup.GetBodyWorkRepairTimeImpact());
    }

    public IReadOnlyList<Job> jobs => mJobs;

    public float GetStart(Job inJob) => mJobs.TakeWhile(job => job != inJob).Sum(GetShare);

    /// <summary>None only for a stop with nothing to do.</summary>
    public Job? GetJobAt(float inProgress) => mJobs.FindLast(job => GetStart(job) <= inProgress);

    /// <summary>Whether the crew has moved on from a job of this kind by then; the last is done only once the stop is.</summary>
    public bool IsDone(Step inStep, float inProgress) =>
        GetJobAt(inProgress) is { } current
        && mJobs.FindIndex(job => job.step == inStep) is var done and >= 0
        && mJobs.IndexOf(current) > done;

    public float GetProgress(Job inJob, float inProgress) => Maths.Clamp01((inProgress - GetStart(inJob)) / GetShare(inJob));

    /// <summary>What the job has reached by then: a fuel level, a condition, or just how far along it is.</summary>
    public float GetLevel(Job inJob, float inProgress) => Maths.Lerp(inJob.fromLevel, inJob.toLevel, GetProgress(inJob, inProgress));

    private float GetShare(Job inJob) => inJob.seconds / mJobs.Sum(job => job.seconds);

    private void Add(Step inStep, float inSeconds, float inFrom = 0f, float inTo = 1f) =>
        mJobs.Add(new Job(inStep, MathF.Max(inSeconds, SHORTEST_JOB), inFrom, inTo));

    public sealed record Job(Step step, float seconds, float fromLevel, float toLevel)
    {
        /// <summary>How long the session drops to real time as the job begins.</summary>
        public float slowSeconds => MathF.Min(step == Step.SwapDriver ? SWAP_SLOW_SECONDS : SLOW_SECONDS, seconds);
    }
}
