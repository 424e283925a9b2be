/*
 * Looks up mechanic bonuses by id or index, tests whether they are of use under given rules, and
 * deals a pair to a new mechanic. The order of the table carries meaning: ids are positions
 * counted from 1, the first 27 rows are the level-one pool and the next 19 the level-two pool.
 * Later rows are reached by id, as the two temporary bonuses are. Tyre bonuses are judged by
 * compound and the others by the championship's rules.
 */
namespace Pitwall.Model.People.Tables;

/// <summary>What a mechanic can do for a car, once they get on with its drivers.</summary>
public sealed partial class MechanicBonusesDatabase
{
    public const int NumEntries = 72;
    /// <summary>
    /// The pools are cut by row count and not by GetLevel, so a row added to either must be counted
    /// here.
    /// </summary>
    public const int NUMBER_LEVEL_ONE = 27;
    public const int NUMBER_LEVEL_TWO = 19;
    public const int TEMP_BONUS_ONE = 71;
    public const int TEMP_BONUS_TWO = 72;

    public sealed class MechanicBonusesDBEntry(
        int inID,
        int inLevel,
        int inQuality,
        MechanicBonus.Bonus inBonus,
        float inValue,
        TyreSet.Compound inCompound,
        string inTextID
    )
    {
        public int GetID() => inID;

        public int GetLevel() => inLevel;

        public int GetBonusQuality() => inQuality;

        public MechanicBonus.Bonus GetBonus() => inBonus;

        public float GetValue() => inValue;

        /// <summary><c>Count</c> for a bonus that has nothing to do with tyres.</summary>
        public TyreSet.Compound GetCompound() => inCompound;

        public string GetTextID() => inTextID;

        // The race's briefing asks every frame, so neither test makes a closure.
        public bool GetIsValidForCurrentRace(Championship inChampionship, RaceEventDetails inDetails) =>
            isTyreBonus ? IsOffered(inCompound, inChampionship, inDetails.circuit) : IsValid(inChampionship.rules);

        /// <summary>
        /// Asks about the whole championship, while the race test above looks at the compounds
        /// offered at one circuit.
        /// </summary>
        public bool IsBonusValidInChampionship(Championship inChampionship) =>
            isTyreBonus ? inChampionship.IsTyreCompoundUsed(inCompound) : IsValid(inChampionship.rules);

        private bool isTyreBonus => inBonus is MechanicBonus.Bonus.TyreWear or MechanicBonus.Bonus.TyrePerformance;

        /// <summary>
        /// Intermediate and wet tyres count at every circuit. The third option counts only with
        /// more than two compounds available, so with exactly two it is passed over.
        /// </summary>
        private static bool IsOffered(TyreSet.Compound inTyres, Championship inChampionship, Circuit inCircuit) =>
            inTyres is TyreSet.Compound.Intermediate or TyreSet.Compound.Wet
            || inTyres == inCircuit.firstTyreOption
            || inTyres == inCircuit.secondTyreOption
            || (inTyres == inCircuit.thirdTyreOption && inChampionship.rules.compoundsAvailable > 2);

        private bool IsValid(ChampionshipRules inRules) =>
            inBonus switch
            {
                MechanicBonus.Bonus.ERS_HarvestEfficiency or MechanicBonus.Bonus.ERS_StartingCharge => inRules.isAnyERSActive,
                MechanicBonus.Bonus.PitStop_RefuellingSpeed => inRules.isRefuelingOn,
                _ => true,
            };
    }

    /// <summary>
    /// Ids 1 to 72 map to indexes 0 to 71, and anything else gives null, whereas GetBonusByIndex
    /// throws on a bad index.
    /// </summary>
    public MechanicBonusesDBEntry? GetBonus(int inBonusID) => inBonusID is >= 1 and <= NumEntries ? GetBonusByIndex(inBonusID - 1) : null;

    public MechanicBonusesDBEntry GetBonusByIndex(int inIndex) => mDatabaseEntries[inIndex];

    /// <summary>A level-one and a level-two bonus of different kinds, both of use in the player's championship.</summary>
    public void GenerateBonusesForMechanic(Mechanic inMechanic, bool inIsTemporary)
    {
        // Temporary mechanics get the same fixed pair each time, with no check against the
        // championship.
        if (inIsTemporary)
        {
            inMechanic.bonuses.AddBonus(TEMP_BONUS_ONE, 0);
            inMechanic.bonuses.AddBonus(TEMP_BONUS_TWO, 1);
            return;
        }

        // Drawn first because the second draw leaves out rows of this bonus's kind.
        MechanicBonusesDBEntry first = Draw(mDatabaseEntries.Take(NUMBER_LEVEL_ONE));
        inMechanic.bonuses.AddBonus(first, 0);
        inMechanic.bonuses.AddBonus(
            Draw(mDatabaseEntries.Skip(NUMBER_LEVEL_ONE).Take(NUMBER_LEVEL_TWO).Where(row => row.GetBonus() != first.GetBonus())),
            1
        );
    }

    private static MechanicBonusesDBEntry Draw(IEnumerable<MechanicBonusesDBEntry> inRows)
    {
        // Validity is judged by the player's championship, whichever team the mechanic is meant
        // for. At least one row must pass, since indexing an empty array throws.
        MechanicBonusesDBEntry[] valid = [.. inRows.Where(row => row.IsBonusValidInChampionship(Game.instance.player.team.championship))];
        return valid[EngineRandom.Range(0, valid.Length)];
    }
}
