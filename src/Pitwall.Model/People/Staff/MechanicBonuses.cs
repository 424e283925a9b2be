/*
 * Keeps a mechanic's bonuses in two slots, numbered 0 and 1, as ids that are looked up in the
 * table on each read.
 */
namespace Pitwall.Model.People.Staff;

public sealed class MechanicBonuses
{
    public const int NUMBER_OF_BONUSES = 2;

    /// <summary>
    /// Both slots are filled from the start, so GetBonus needs no null check.
    /// </summary>
    private MechanicBonus[] mBonuses = [new(MechanicBonusesDatabase.TEMP_BONUS_ONE), new(MechanicBonusesDatabase.TEMP_BONUS_TWO)];

    public void AddBonus(int inBonusID, int inSlot) => mBonuses[inSlot] = new MechanicBonus(inBonusID);

    public void AddBonus(MechanicBonusesDatabase.MechanicBonusesDBEntry inBonus, int inSlot) => AddBonus(inBonus.GetID(), inSlot);

    public MechanicBonusesDatabase.MechanicBonusesDBEntry GetBonus(int inSlot) => mBonuses[inSlot].GetBonus();

    public void OnLoad()
    {
        foreach (MechanicBonus bonus in mBonuses)
            bonus.OnLoad();
    }
}
