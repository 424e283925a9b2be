/*
 * Prints name pools to the console: with no argument a count per list for each pool, with a pool's
 * name its full lists. Both paths start from ReadPools, which joins pools assembled from the
 * people databases to those loaded from NameSources, and walk each pool through GetLists.
 * NamesCheck reads the same two methods, so a change to either alters what it checks too.
 */
using System.CommandLine;

namespace Pitwall.Tools.Text;

/// <summary>Lets a writer read through the name pools, and through the names of the built-in people as if they were pools.</summary>
public sealed class NameExplorer : Command
{
    public NameExplorer()
        : base("names", "Lists the name pools, or the names in one of them. A name that looks garbled is marked.")
    {
        var pool = new Argument<string?>("pool") { Description = "The pool to show.", Arity = ArgumentArity.ZeroOrOne };
        Add(pool);
        SetAction(options => options.GetValue(pool) is { } name ? ShowPool(name) : ListPools());
    }

    /// <summary>Holds a character that a wrong text encoding leaves behind.</summary>
    public static bool IsGarbled(string inName) => inName.AsSpan().ContainsAny("?\uFFFD@±Ã");

    /// <summary>
    /// The pools are built anew on each call, all of them even when one is wanted.
    /// </summary>
    public static IEnumerable<CountryNamesObject> ReadPools() =>
        [
            MakePool("Drivers", new DriversDatabase().entries.Select(row => (row.firstName, row.lastName, row.gender))),
            MakePool(
                "Legendary Engineers",
                new LegendaryEngineersDatabase().entries.Select(row => (row.firstName, row.lastName, row.gender))
            ),
            MakePool(
                "Legendary Mechanics",
                new LegendaryMechanicsDatabase().entries.Select(row => (row.firstName, row.lastName, row.gender))
            ),
            .. NameSources.pools.Select(CountryNamesObject.Load),
        ];

    public static (string title, List<string> names)[] GetLists(CountryNamesObject inPool) =>
        [
            ("Surnames", inPool.m_Surnames),
            ("Female surnames", inPool.m_FemaleSurnames),
            ("Male", inPool.m_Male),
            ("Female", inPool.m_Female),
        ];

    /// <summary>
    /// Surnames are pooled whatever the gender, so the female surname list stays empty. Distinct
    /// merges only exact repeats: two drivers named Rossi give one entry, while "rossi" would add a
    /// second.
    /// </summary>
    private static CountryNamesObject MakePool(string inName, IEnumerable<(string first, string last, Person.Gender gender)> inPeople)
    {
        return new CountryNamesObject(
            inName,
            [.. inPeople.Select(person => person.last).Distinct()],
            [],
            FirstNames(Person.Gender.Male),
            FirstNames(Person.Gender.Female)
        );

        List<string> FirstNames(Person.Gender inGender) =>
            [.. inPeople.Where(person => person.gender == inGender).Select(person => person.first).Distinct()];
    }

    private static int ListPools()
    {
        // Pads the name to 22 columns, so "Legendary Mechanics" (19 letters and space) is followed
        // by three blanks; a longer name is not cut.
        foreach (CountryNamesObject pool in ReadPools())
            Console.WriteLine($"{pool.name, -22}{string.Join(", ", GetLists(pool).Select(list => $"{list.title}: {list.names.Count}"))}");
        return 0;
    }

    private static int ShowPool(string inName)
    {
        // Case is ignored but the whole name must match, and the first match wins. A miss goes to
        // the error stream and returns 1.
        if (ReadPools().FirstOrDefault(pool => pool.name.Equals(inName, StringComparison.OrdinalIgnoreCase)) is not { } chosen)
        {
            Console.Error.WriteLine($"There is no pool called {inName}. Run 'names' alone to list them.");
            return 1;
        }

        foreach ((string title, List<string> names) in GetLists(chosen))
            Console.WriteLine($"{title}\n  {string.Join(", ", names.Select(name => IsGarbled(name) ? $"{name} [garbled]" : name))}");
        return 0;
    }
}
