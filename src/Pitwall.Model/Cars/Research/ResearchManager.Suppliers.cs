/*
 * Signs suppliers by two routes. The player's choice for the coming season arrives through
 * SetSuppliers, which keeps the engine and part suppliers as ids, looked up in the database on
 * each get, and fits the battery to the player's cars. The two setup methods go through
 * SignSuppliers instead, which picks by position in the championship's list, gives the cars a
 * battery and the team its parts, and leaves the stored ids alone.
 */
namespace Pitwall.Model.Cars.Research;

public sealed partial class ResearchManager
{
    /// <summary>
    /// Matches no id in the supplier table, so the getters return null until a supplier is set.
    /// </summary>
    private const int NO_SUPPLIER = -1;
    /// <summary>
    /// A position in the championship's list, not an id: 1 is the second row, which for batteries
    /// in championship 0 is id 4.
    /// </summary>
    private const int STARTING_SUPPLIER = 1;
    private const int MAX_STARTING_BONUSES = 2;

    private int mEngineSupplierID = NO_SUPPLIER;
    private int mPartSupplierID = NO_SUPPLIER;

    private static SuppliersDatabase suppliers => App.instance.database.suppliersDatabase;

    public static void AddRandomBonusesToCar(Car inCar, int inCount)
    {
        for (int i = 0; i < inCount; i++)
            inCar.AddBonusToRandomPart(PartBonus.GetRandomCategory());
    }

    public SuppliersDatabase.SuppliersDBEntry? GetEngineSupplier() => suppliers.GetSupplier(mEngineSupplierID);

    public SuppliersDatabase.SuppliersDBEntry? GetPartSupplier() => suppliers.GetSupplier(mPartSupplierID);

    /// <summary>The battery is fitted at once; the engine and the parts go into the next new car.</summary>
    public void SetSuppliers(
        SuppliersDatabase.SuppliersDBEntry? inEngine,
        SuppliersDatabase.SuppliersDBEntry? inParts,
        SuppliersDatabase.SuppliersDBEntry? inERS
    )
    {
        // A null choice replaces the earlier id with NO_SUPPLIER, whereas a null battery leaves
        // the cars' present type in place.
        mEngineSupplierID = inEngine?.GetID() ?? NO_SUPPLIER;
        mPartSupplierID = inParts?.GetID() ?? NO_SUPPLIER;
        FitBattery(playerTeam, inERS);
    }

    public void SetupSuppliersForPlayerStartingTeam()
    {
        SignSuppliers(playerTeam, STARTING_SUPPLIER, STARTING_SUPPLIER);
        foreach (Car car in playerTeam.cars)
            AddRandomBonusesToCar(car, RandomUtility.GetRandomInc(1, MAX_STARTING_BONUSES));
    }

    public void SetupSuppliersForNonPlayerTeams()
    {
        foreach (
            Team team in Game
                .instance.championshipManager.championships.SelectMany(each => each.GetTeamList())
                .Where(team => team.IsAITeam())
        )
            SignSuppliers(team, team.aiTeam.ERSSupplier, team.aiTeam.PartSupplier);
    }

    /// <summary>
    /// A position past the end of the list gives null. FitBattery then does nothing, but
    /// SetSuppliedParts is still called, as in championship 0, which has no part rows.
    /// </summary>
    private static void SignSuppliers(Team inTeam, int inERSIndex, int inPartsIndex)
    {
        FitBattery(
            inTeam,
            suppliers.GetSuppliers(Supplier.SupplierType.ERS, inTeam.championship.championshipID).ElementAtOrDefault(inERSIndex)
        );
        inTeam.SetSuppliedParts(
            suppliers.GetSuppliers(Supplier.SupplierType.Part, inTeam.championship.championshipID).ElementAtOrDefault(inPartsIndex)
        );
    }

    private static void FitBattery(Team inTeam, SuppliersDatabase.SuppliersDBEntry? inSupplier)
    {
        if (inSupplier is null)
            return;
        foreach (Car car in inTeam.cars)
            car.advancedERSBatteryType = inSupplier.GetERSType();
    }
}
