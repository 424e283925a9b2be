/*
 * Holds the supplier rows in one table, joined from the engine, battery and part lists. The
 * constructor used for a row decides its kind, and the fields that belong to other kinds keep
 * their defaults. Callers find a row by its id, or take the list for one kind and championship and
 * pick from it by position, so both the ids and the order of rows carry meaning.
 */
namespace Pitwall.Model.Cars.Suppliers;

/// <summary>The engine, energy-recovery and part suppliers that each championship's teams can sign for a season.</summary>
public sealed partial class SuppliersDatabase
{
    /// <summary>The main constructor makes an engine supplier. Prices are in millions, and ids are saved.</summary>
    public sealed class SuppliersDBEntry(
        int inID,
        int inChampionshipID,
        string inCompanyName,
        int inLogoID,
        float inPrice,
        bool inExpensiveEngineSupplier = false,
        int inAerodynamicPips = 0,
        int inMechanicPips = 0,
        int inDriveabilityPips = 0,
        int inPerformance = 0,
        int inReliability = 0,
        int inInfluence = 0
    )
    {
        private readonly Supplier.SupplierType mSupplierType = Supplier.SupplierType.Engine;
        /// <summary>
        /// Count stands for no battery type, and stays on engine and part rows.
        /// </summary>
        private readonly Car.AdvancedERSBatteryType mERSType = Car.AdvancedERSBatteryType.Count;
        /// <summary>
        /// Empty on engine and battery rows, so the three part getters return empty arrays there.
        /// </summary>
        private readonly (CarPart.PartType type, int performance, Supplier.SuppliedPartRating rating)[] mParts = [];

        /// <summary>
        /// Runs the main constructor first, which marks the row as an engine, then overwrites the
        /// kind and battery type. Pips, performance, reliability and influence stay at 0.
        /// </summary>
        public SuppliersDBEntry(int inID, int inChampionshipID, int inLogoID, float inPrice, Car.AdvancedERSBatteryType inERSType)
            : this(inID, inChampionshipID, "", inLogoID, inPrice) => (mSupplierType, mERSType) = (Supplier.SupplierType.ERS, inERSType);

        public SuppliersDBEntry(
            int inID,
            int inChampionshipID,
            string inCompanyName,
            int inLogoID,
            float inPrice,
            (CarPart.PartType, int, Supplier.SuppliedPartRating)[] inParts
        )
            : this(inID, inChampionshipID, inCompanyName, inLogoID, inPrice) =>
            (mSupplierType, mParts) = (Supplier.SupplierType.Part, inParts);

        public Supplier.SupplierType GetSupplierType() => mSupplierType;

        public int GetID() => inID;

        public int GetChampionshipID() => inChampionshipID;

        public string GetCompanyName() => inCompanyName;

        public int GetLogoID() => inLogoID;

        public float GetPrice() => inPrice;

        public bool GetExpensiveEngineSupplier() => inExpensiveEngineSupplier;

        public int GetAerodynamicPips() => inAerodynamicPips;

        public int GetMechanicPips() => inMechanicPips;

        public int GetDriveabilityPips() => inDriveabilityPips;

        public int GetPerformance() => inPerformance;

        public int GetReliability() => inReliability;

        public int GetInfluence() => inInfluence;

        public Car.AdvancedERSBatteryType GetERSType() => mERSType;

        /// <summary>
        /// Shares its order with GetPartPerformance and GetPartRating, so one index reads the same
        /// part in all three: for id 39, index 1 is RearWing, 450 and Average.
        /// </summary>
        public CarPart.PartType[] GetParts() => [.. mParts.Select(part => part.type)];

        public int[] GetPartPerformance() => [.. mParts.Select(part => part.performance)];

        public Supplier.SuppliedPartRating[] GetPartRating() => [.. mParts.Select(part => part.rating)];
    }

    /// <summary>
    /// Position is not id: the engines come first, so id 3, the first battery, sits at index 27.
    /// Lookups by id must therefore search.
    /// </summary>
    private readonly SuppliersDBEntry[] mDatabaseEntries = [.. sEngines, .. sBatteries, .. sParts];

    public IReadOnlyList<SuppliersDBEntry> entries => mDatabaseEntries;

    /// <summary>
    /// Returns the first match, so ids must be unique across the three lists, and null when no row
    /// has the id, as with -1.
    /// </summary>
    public SuppliersDBEntry? GetSupplier(int inID) => Array.Find(mDatabaseEntries, row => row.GetID() == inID);

    /// <summary>In table order, which the teams' own choices are indices into.</summary>
    public List<SuppliersDBEntry> GetSuppliers(Supplier.SupplierType inType, int inChampionshipID) =>
        [.. mDatabaseEntries.Where(row => row.GetSupplierType() == inType && row.GetChampionshipID() == inChampionshipID)];
}
