/*
 * Answers from the loaded rows; a lookup takes the first match, or null without one.
 */
namespace Pitwall.Model.Teams.Facilities;

public sealed partial class HQUpgradesDatabase
{
    public IReadOnlyList<HQUpgradesDBEntry> entries => mDatabaseEntries;

    public HQUpgradesDBEntry? GetUpgradeByType(Headquarters.Upgrade inType) =>
        Array.Find(mDatabaseEntries, row => row.GetUpgrade() == inType);
}
