namespace Pitwall.Model.People.Staff;

/// <summary>A saved reference to a row of the mechanic bonuses table.</summary>
public sealed class MechanicBonus
{
    public enum Bonus
    {
        PitStop_TyreChangeSpeed,
        PitStop_RefuellingSpeed,
        PitStop_StopTime,
        PitStop_FixSpeed,
        TyreWear,
        TyrePerformance,
        FuelBurn,
        ERS_HarvestEfficiency,
        ERS_StartingCharge,
        PartConditionDrop,
    }

    private int mBonusID;

    private MechanicBonus() { }

    public MechanicBonus(int inBonusID) => mBonusID = inBonusID;

    public MechanicBonusesDatabase.MechanicBonusesDBEntry GetBonus() =>
        App.instance.database.mechanicBonusesDatabase.GetBonus(mBonusID)
        ?? throw new InvalidDataException($"Unknown mechanic bonus {mBonusID}");

    /// <summary>Fails the load now, rather than the race later, on an id that the table doesn't have.</summary>
    public void OnLoad() => GetBonus();
}
