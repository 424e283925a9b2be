/*
 * Looks up invitationals in a small in-memory table and offers two fixed pools of countries. Both
 * lookups scan the rows from the top and return the first match, or null when there is none.
 */
using static Pitwall.Model.People.Nationalities.Nationality.Country;

namespace Pitwall.Model.Championships.Invitationals;

/// <summary>The five invitationals, and the countries that fill their spare places.</summary>
public sealed partial class InvitationalChampionshipsDatabase
{
    // csharpier-ignore
    public static readonly Nationality.Country[] heritageCountries =
    [
        UK, UnitedStates, Japan, Italy, Ireland, Sweden, France, Finland, Germany, Australia, Austria, Brazil, Canada, China, India,
        Portugal, RussianFederation, Spain, Switzerland, Mexico, Denmark, Netherlands, Belgium, NewZealand, SouthAfrica,
    ];

    // csharpier-ignore
    public static readonly Nationality.Country[] wildcardCountries =
    [
        Thailand, Argentina, Colombia, Egypt, HongKong, Iceland, SouthKorea, Turkey, Morocco, Greece, CzechRepublic, Estonia,
        Hungary, Norway, Singapore, Venezuela, Poland, Malaysia,
    ];

    /// <summary>
    /// Exposes the table's own array through a read-only type, in table order, which is also ID
    /// order.
    /// </summary>
    public IReadOnlyList<InvitationalChampionshipsDBEntry> entries => mDatabaseEntries;

    /// <summary>
    /// IDs run from 0 to 4, so 5 gives null and the caller must handle it.
    /// </summary>
    public InvitationalChampionshipsDBEntry? GetInvitationalByID(int inID) => Array.Find(mDatabaseEntries, row => row.GetID() == inID);

    /// <summary>
    /// Each category stands in one row only. A second row with the same category would never be
    /// found here.
    /// </summary>
    public InvitationalChampionshipsDBEntry? GetInvitationalByCategory(Championship.Category inCategory) =>
        Array.Find(mDatabaseEntries, row => row.GetChampionshipID() == inCategory);
}
