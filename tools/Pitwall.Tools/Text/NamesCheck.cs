/*
 * Yields one message per fault found in the pools that NameExplorer reads, lazily, so pools are
 * read only once the result is enumerated.
 */
using Pitwall.Tools.Checks;

namespace Pitwall.Tools.Text;

/// <summary>Every pool is big enough to give varied names, and no name is garbled or listed twice.</summary>
public sealed class NamesCheck : IContentCheck
{
    private const int MIN_SURNAMES = 40;
    private const int MIN_MALE = 30;
    private const int MIN_FEMALE = 20;

    public IEnumerable<string> FindProblems()
    {
        foreach (CountryNamesObject pool in NameExplorer.ReadPools())
        {
            // Counts are raw, so a repeated name counts twice towards a minimum; 40 surnames pass
            // and 39 fail.
            bool isShort = pool.m_Surnames.Count < MIN_SURNAMES || pool.m_Male.Count < MIN_MALE || pool.m_Female.Count < MIN_FEMALE;
            // Pools made from the built-in people are as large as their cast, so size is judged
            // only for those in NameSources.
            if (isShort && NameSources.pools.Contains(pool.name))
                yield return $"{pool.name} needs {MIN_SURNAMES} surnames, {MIN_MALE} male and {MIN_FEMALE} female first names";

            foreach ((string title, List<string> names) in NameExplorer.GetLists(pool))
            {
                foreach (string name in names.Where(NameExplorer.IsGarbled))
                    yield return $"{pool.name}, {title}: {name} looks garbled";
                // Reported once per list: three names with one repeated leave 2 < 3. A name shared
                // between two lists passes.
                if (names.Distinct().Count() < names.Count)
                    yield return $"{pool.name}, {title}: a name is listed twice";
            }
        }
    }
}
