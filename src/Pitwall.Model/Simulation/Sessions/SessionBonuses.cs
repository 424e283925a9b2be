/*
 * Holds one choice for a car's mechanic, a bonus or work on the relationship, and making either
 * choice drops the other. The ids and the flag are the lasting state; the entries that queries
 * read are rebuilt from the ids after each change and by OnLoad.
 */
namespace Pitwall.Model.Simulation.Sessions;

/// <summary>What the mechanic of one of the player's cars concentrates on this session: one bonus, or getting on with the driver.</summary>
public class SessionBonuses
{
    public const int RELATIONSHIP_GAIN = 10;

    private List<int> mBonusesIDs = [];
    private bool mImprovingRelationship;

    [NonSerialized]
    private List<MechanicBonusesDatabase.MechanicBonusesDBEntry> mBonuses = [];

    public List<MechanicBonusesDatabase.MechanicBonusesDBEntry> bonuses => mBonuses;
    public bool isImprovingRelationship => mImprovingRelationship;

    public void OnLoad() => LookUpBonuses();

    /// <summary>
    /// Replaces an earlier bonus rather than joining it.
    /// </summary>
    public void AddMechanicBonus(int inMechanicBonusID)
    {
        mImprovingRelationship = false;
        mBonusesIDs = [inMechanicBonusID];
        LookUpBonuses();
    }

    /// <summary>
    /// Passing false clears the bonus too, which leaves neither choice made.
    /// </summary>
    public void SetImprovingRelationship(bool inValue)
    {
        mImprovingRelationship = inValue;
        mBonusesIDs = [];
        LookUpBonuses();
    }

    /// <summary>
    /// Both kind and compound must match, so a bonus held for another compound gives null.
    /// </summary>
    public MechanicBonusesDatabase.MechanicBonusesDBEntry? GetBonusIfActive(MechanicBonus.Bonus inBonus, TyreSet.Compound inCompound)
    {
        foreach (var bonus in mBonuses)
        {
            if (bonus.GetBonus() == inBonus && bonus.GetCompound() == inCompound)
                return bonus;
        }
        return null;
    }

    /// <summary>
    /// The flag stays set, so each call adds the gain again.
    /// </summary>
    public void ApplyRelationshipBonus(RacingVehicle inVehicle)
    {
        if (!mImprovingRelationship)
            return;

        Mechanic? mechanic = inVehicle.context.player.team.staffController.GetMechanicForCar(inVehicle.carID);
        mechanic?.relationships.ModifyRelationshipWithDriver(inVehicle.driver, RELATIONSHIP_GAIN);
    }

    /// <summary>
    /// OfType drops null results, so an id without an entry is skipped.
    /// </summary>
    private void LookUpBonuses() =>
        mBonuses = [
            .. mBonusesIDs
                .Select(App.instance.database.mechanicBonusesDatabase.GetBonus)
                .OfType<MechanicBonusesDatabase.MechanicBonusesDBEntry>(),
        ];
}
