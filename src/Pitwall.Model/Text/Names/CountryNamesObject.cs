/*
 * Splits a text file into headed lists of names and draws random first names and surnames from
 * them by gender. Load builds a pool through ReadLists, which NameBuilder also calls directly for
 * its blocked names. A draw picks by position, so adding, removing or reordering names changes
 * what the same random number yields.
 */
namespace Pitwall.Model.Text.Names;

/// <summary>One pool of names. See content/names/README.md before changing a pool: saved people are named from it again at every load.</summary>
public class CountryNamesObject(
    string inName,
    List<string> inSurnames,
    List<string> inFemaleSurnames,
    List<string> inMale,
    List<string> inFemale
)
{
    private const string NO_NAME = "NO NAME";

    public readonly string name = inName;
    public readonly List<string> m_Surnames = inSurnames;
    public readonly List<string> m_FemaleSurnames = inFemaleSurnames;
    public readonly List<string> m_Male = inMale;
    public readonly List<string> m_Female = inFemale;

    public static CountryNamesObject Load(string inName)
    {
        ILookup<string, string> lists = ReadLists(inName);
        // A heading that the file lacks gives an empty list, since a lookup returns an empty
        // sequence for an unknown key.
        return new CountryNamesObject(
            inName,
            [.. lists["surnames"]],
            [.. lists["female surnames"]],
            [.. lists["male"]],
            [.. lists["female"]]
        );
    }

    /// <summary>Reads a file of "[heading]" lines, each followed by lines of comma-separated names.</summary>
    public static ILookup<string, string> ReadLists(string inFileName)
    {
        const StringSplitOptions TIDY = StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries;
        List<(string heading, string name)> names = [];
        string heading = "";
        foreach (string line in Assets.ReadText($"names/{inFileName}.txt").Split('\n', TIDY))
        {
            // After "[male]", the line "Jan, Piet,, Jan" adds three names: the blank is dropped,
            // but the repeat stays and doubles Jan's chance.
            if (line.StartsWith('['))
                heading = line.Trim('[', ']');
            else
                names.AddRange(line.Split(',', TIDY).Select(name => (heading, name)));
        }
        return names.ToLookup(entry => entry.heading, entry => entry.name);
    }

    public string GetFirstName(Person.Gender inGender) => GetName(inGender == Person.Gender.Female ? m_Female : m_Male);

    /// <summary>
    /// Without female surnames, women draw from the general list; first names have no such
    /// fallback.
    /// </summary>
    public string GetSurname(Person.Gender inGender) =>
        GetName(inGender == Person.Gender.Female && m_FemaleSurnames.Count > 0 ? m_FemaleSurnames : m_Surnames);

    /// <summary>
    /// An empty list returns the placeholder without using up a random number.
    /// </summary>
    private static string GetName(List<string> inNames) => inNames.Count == 0 ? NO_NAME : inNames[EngineRandom.Range(0, inNames.Count)];
}
