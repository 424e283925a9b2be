/*
 * Finds sponsor rows by a linear search on ID or logo index, giving the first match, or null if
 * there is none.
 */
namespace Pitwall.Model.Teams.Sponsors;

/// <summary>The companies that buy space on a car.</summary>
public sealed partial class SponsorsDatabase
{
    public IReadOnlyList<SponsorsDBEntry> entries => mDatabaseEntries;

    public SponsorsDBEntry? GetSponsorEntry(int inID) => Array.Find(mDatabaseEntries, row => row.GetID() == inID);

    public SponsorsDBEntry? GetSponsorEntryByLogoIndex(int inLogoIndex) =>
        Array.Find(mDatabaseEntries, row => row.GetLogoIndex() == inLogoIndex);
}
