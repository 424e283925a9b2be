/*
 * Exports the live game as comma-separated text: one file of teams per championship and one of
 * active drivers, in a folder named after the game year. Each driver column pairs a header with a
 * function that reads its value, so the header row and the data rows come from the same table and
 * stay aligned. Line joins a row, Format turns each value into text, and Write stores the whole
 * file.
 */
using System.Globalization;
using System.Text;

namespace Pitwall.Model.Core.Developer;

/// <summary>Writes this year's teams and drivers to spreadsheets beside the saves, for balancing.</summary>
public static class StateOfTheWorldLog
{
    private record Column(string header, Func<Driver, object?> read);

    /// <summary>
    /// The order here is the column order in the file. Stat adds two neighbouring columns, and the
    /// series preference is joined with semicolons so that it stays within one cell.
    /// </summary>
    private static readonly Column[] sDriverColumns =
    [
        new("Driver ID", driver => driver.driverID),
        new("First Name", driver => driver.firstName),
        new("Last Name", driver => driver.lastName),
        IfEmployed("Team", driver => driver.GetTeam().teamID),
        IfEmployed("Team Name", driver => driver.GetTeam().name),
        IfEmployed("Status", driver => driver.contract.status),
        new("Age", driver => driver.GetAge()),
        new("Personality Trait", driver => driver.traits.GetPermanentTrait()?.traitID),
        IfEmployed("Wages", driver => (float)driver.contract.GetAnnualWage() / GameStatsConstants.millionScalar),
        IfEmployed("Contract End", driver => driver.contract.endYear),
        IfEmployed("Contract Start", driver => driver.contract.yearSigned),
        .. Stat("Braking", DriverStats.RacingStat.Braking),
        .. Stat("Cornering", DriverStats.RacingStat.Cornering),
        .. Stat("Smoothness", DriverStats.RacingStat.Smoothness),
        .. Stat("Overtaking", DriverStats.RacingStat.Overtaking),
        .. Stat("Consistency", DriverStats.RacingStat.Consistency),
        .. Stat("Focus", DriverStats.RacingStat.Focus),
        .. Stat("Race Starts", DriverStats.RacingStat.RaceStarts),
        .. Stat("Defending", DriverStats.RacingStat.Defending),
        new("Marketability", driver => driver.stats.marketabilityStat.baseValue),
        new("Base Improvement Rate", driver => driver.stats.maxImprovementRate),
        new("Current Improvement Rate", driver => driver.improvement.GetImprovementRateForAge()),
        new("Peak Age", driver => driver.peakAge),
        new("Patience", driver => driver.contract.patience),
        new("Peak Duration", driver => driver.peakDuration),
        new("Stars", driver => driver.stats.GetBaseRating01() * GameStatsConstants.numberOfUIStars),
        new(
            "Series Preference",
            driver =>
                string.Join(
                    ';',
                    Enumerable.Range(0, (int)Championship.Series.Count).Where(series => driver.PrefersSeries((Championship.Series)series))
                )
        ),
    ];

    public static void LogWorldState()
    {
        if (!Game.IsActive())
            return;

        var game = Game.instance;
        // Running this again in the same game year reuses the folder and overwrites the files of
        // the same names.
        var folder = Directory.CreateDirectory(Path.Combine(SaveSystem.GetSaveFolderPath(), Format(game.time.now.Year))).FullName;
        foreach (var championship in game.championshipManager.championships)
        {
            var teams = championship.GetTeamList().Select(team => Line([team.teamID, team.name]));
            Write(Path.Combine(folder, $"{championship.category}.csv"), Line(["Team ID", "Team Name"]), teams);
        }

        // Evaluated lazily: the drivers are read only when Write joins the rows.
        var drivers = game.driverManager.activeDrivers.Select(driver => Line(sDriverColumns.Select(column => column.read(driver))));
        Write(Path.Combine(folder, "Drivers.csv"), Line(sDriverColumns.Select(column => column.header)), drivers);
    }

    /// <summary>
    /// For a driver with no team, or with a NullTeam, inRead is not called and the value is null.
    /// Format makes that an empty cell, so later columns keep their places.
    /// </summary>
    private static Column IfEmployed(string inHeader, Func<Driver, object> inRead) =>
        new(inHeader, driver => driver.GetTeam() is null or NullTeam ? null : inRead(driver));

    private static Column[] Stat(string inName, DriverStats.RacingStat inStat) =>
        [
            new(inName, driver => driver.stats.GetPerformanceStat(inStat).baseValue),
            new($"Potential {inName}", driver => driver.stats.GetPerformanceStat(inStat).potential),
        ];

    /// <summary>
    /// The header already ends in a line break, because Line built it. Encoding.UTF8 also puts a
    /// byte order mark at the start of the file.
    /// </summary>
    private static void Write(string inPath, string inHeader, IEnumerable<string> inRows) =>
        File.WriteAllText(inPath, inHeader + string.Concat(inRows), Encoding.UTF8);

    private static string Line(IEnumerable<object?> inValues) => string.Join(',', inValues.Select(Format)) + "\n";

    /// <summary>
    /// The invariant culture keeps the decimal point a point, as a decimal comma would split the
    /// cell. A float of 1.234 becomes 1.23. Text holding a comma, quote or line break is wrapped in
    /// quotes with inner quotes doubled, so A "B" becomes "A ""B""".
    /// </summary>
    private static string Format(object? inValue) =>
        inValue switch
        {
            float number => number.ToString("0.00", CultureInfo.InvariantCulture),
            string text when text.AsSpan().ContainsAny(",\"\r\n") => $"\"{text.Replace("\"", "\"\"")}\"",
            _ => Convert.ToString(inValue, CultureInfo.InvariantCulture) ?? "",
        };
}
