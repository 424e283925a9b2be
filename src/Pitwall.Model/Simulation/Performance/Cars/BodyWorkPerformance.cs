namespace Pitwall.Model.Simulation.Performance.Cars;

/// <summary>Contact damage to a GT car. It carries one kind at a time, which worsens until it is repaired.</summary>
public class BodyWorkPerformance : PerformanceImpact
{
    public const float minimumDamageTimeCost = 0.1f;
    public const float maximumDamageTimeCost = 1f;

    private float mOffsetTimeCost;
    private float mDamage01;
    private int mBodyWorkID = -1;

    public override bool isActive => session.championship.series == Championship.Series.GT;

    public BodyworkDatabase.BodyworkDBEntry? GetData() =>
        HasDamage() ? App.instance.database.bodyworkDatabase.GetEntryByID(mBodyWorkID) : null;

    public bool HasDamage() => mDamage01 > 0f;

    /// <summary>How far the damage has worsened, 0 to 1.</summary>
    public float damage01 => mDamage01;

    public float GetTimeCost() => mOffsetTimeCost + Maths.Lerp(minimumDamageTimeCost, maximumDamageTimeCost, mDamage01);

    /// <summary>False if the car was damaged already.</summary>
    public bool OnCollision()
    {
        if (HasDamage())
            return false;

        mBodyWorkID = App.instance.database.bodyworkDatabase.GetRandomEntry()!.GetID();
        mDamage01 = RandomUtility.GetRandom(0.02f, 0.1f);
        mOffsetTimeCost = RandomUtility.GetRandom(0.1f, 0.3f);
        return true;
    }

    public void RepairDamage()
    {
        mDamage01 = 0f;
        mBodyWorkID = -1;
    }

    protected override void SimulationUpdate(float inDeltaTime)
    {
        timeCost = 0f;
        if (GetData() is not { } damage)
            return;

        mDamage01 = Maths.Clamp01(mDamage01 + damage.GetDecayRate() * inDeltaTime / 60f);
        timeCost = GetTimeCost();
    }
}
