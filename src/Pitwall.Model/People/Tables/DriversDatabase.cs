/*
 * Reads the driver sheet into typed rows once, when the database is constructed, and turns rows
 * into Driver entities on request. Free agents and team drivers are told apart by the team id in
 * the row, and both go through CreateDriver, which fills in the driver and registers it with the
 * driver manager. Team drivers are then handed to their team with contract terms. Nothing marks a
 * row as used, so calling a create method twice makes the same drivers twice.
 */
using System.Globalization;

namespace Pitwall.Model.People.Tables;

/// <summary>The field with which every new game starts.</summary>
public sealed class DriversDatabase
{
    /// <summary>One line of the sheet. Lists within a cell are separated by semicolons, and a stat reads "value/potential".</summary>
    public sealed class DriversDBEntry(IReadOnlyDictionary<string, string> inCells)
    {
        /// <summary>
        /// Cells are parsed as the row is constructed, so a missing column or a malformed number
        /// throws here and stops the whole sheet from loading.
        /// </summary>
        public int id { get; } = ParseInt(inCells["ID"]);
        public string firstName { get; } = inCells["FirstName"];
        public string lastName { get; } = inCells["LastName"];
        public Person.Gender gender { get; } = Enum.Parse<Person.Gender>(inCells["Gender"]);
        public Nationality.Country country { get; } = Enum.Parse<Nationality.Country>(inCells["Country"]);
        public DateTime born { get; } = DateTime.Parse(inCells["Born"], CultureInfo.InvariantCulture);
        public int teamID { get; } = ParseInt(inCells["Team"]);
        public DriverContract.Status status { get; } = Enum.Parse<DriverContract.Status>(inCells["Status"]);
        public int contractEnd { get; } = ParseInt(inCells["ContractEnd"]);
        public int trait { get; } = ParseInt(inCells["Trait"]);
        public int marketability { get; } = ParseInt(inCells["Marketability"]);
        public int improvementRate { get; } = ParseInt(inCells["ImprovementRate"]);
        public int peakAge { get; } = ParseInt(inCells["PeakAge"]);
        public int peakDuration { get; } = ParseInt(inCells["PeakDuration"]);
        public int patience { get; } = ParseInt(inCells["Patience"]);
        public float extraWage { get; } = float.Parse(inCells["ExtraWage"], CultureInfo.InvariantCulture);
        /// <summary>
        /// Enum.Parse is case-sensitive, so the names in the cell must match the enum's spelling
        /// exactly.
        /// </summary>
        public Championship.Series[] series { get; } = [.. inCells["Series"].Split(';').Select(Enum.Parse<Championship.Series>)];
        public byte[] portrait { get; } = [.. inCells["Portrait"].Split(';').Select(part => (byte)ParseInt(part))];

        /// <summary>
        /// Each racing stat needs a column with the same name as its enum member, so renaming a
        /// member means renaming the column too.
        /// </summary>
        public Dictionary<DriverStats.RacingStat, (int value, int potential)> stats { get; } =
            DriverStats.racingStatList.ToDictionary(stat => stat, stat => ParseStat(inCells[stat.ToString()].Split('/')));

        /// <summary>
        /// A cell of "12/16" becomes a value of 12 and a potential of 16; a cell without the slash
        /// fails on the second index.
        /// </summary>
        private static (int, int) ParseStat(string[] inParts) => (ParseInt(inParts[0]), ParseInt(inParts[1]));

        /// <summary>
        /// The invariant culture keeps the result the same whatever the machine's regional settings
        /// are.
        /// </summary>
        private static int ParseInt(string inText) => int.Parse(inText, CultureInfo.InvariantCulture);
    }

    public IReadOnlyList<DriversDBEntry> entries { get; } =
    [.. Assets.ReadSheet("tuning/drivers.csv").Select(cells => new DriversDBEntry(cells))];

    /// <summary>Creates the free agents.</summary>
    public void CreateDriversFromDatabase()
    {
        foreach (DriversDBEntry row in entries.Where(row => row.teamID == Team.invalidTeamID))
            CreateDriver(row);
    }

    public void CreateDriversForTeam(Team inTeam)
    {
        // Rows are taken in sheet order up to the team's driver count, so further rows for the
        // same team create nobody, and too few rows leave the team short.
        foreach (DriversDBEntry row in entries.Where(row => row.teamID == inTeam.teamID).Take(inTeam.driverCount))
        {
            Driver driver = CreateDriver(row);
            // The wage is asked of the driver's own contract, for the team's series, once
            // CreateDriver has filled in the stats, the trait and the extra wage.
            inTeam.driverData.AddDriverFromDBData(
                driver,
                row.contractEnd,
                driver.contract.GetBasePerRaceWage(inTeam.championship.series),
                row.status
            );
        }
    }

    private static Driver CreateDriver(DriversDBEntry inRow)
    {
        Driver driver = Game.instance.entityManager.CreateEntity<Driver>();
        driver.SetDriverID(inRow.id);
        driver.SetNationality(inRow.country);
        driver.SetName(inRow.firstName, inRow.lastName);
        driver.gender = inRow.gender;
        driver.dateOfBirth = inRow.born;
        driver.peakAge = inRow.peakAge;
        driver.peakDuration = inRow.peakDuration;
        driver.portrait.SetCode(inRow.portrait);
        driver.extraDesiredWage = inRow.extraWage;
        driver.contract.patience = inRow.patience;
        // Only the series listed in the row are set; the others keep whatever the new driver
        // started with.
        foreach (Championship.Series series in inRow.series)
            driver.SetPrefersSeries(series, inPrefers: true);

        foreach ((DriverStats.RacingStat stat, (int value, int potential)) in inRow.stats)
            driver.stats.InitStat(stat, value, potential);
        driver.stats.marketabilityBase = inRow.marketability;
        driver.stats.maxImprovementRate = inRow.improvementRate;
        driver.traits.SetPermanentTrait(inRow.trait);

        // Registration comes last, so the manager receives a driver whose details are already
        // filled in.
        Game.instance.driverManager.AddDriver(driver);
        return driver;
    }
}
