/*
 * Keeps seat changes in order, from the seat that opened first to the latest one;
 * DriverMovementManager extends the list at its end and carries it out from the end back.
 */
namespace Pitwall.Model.People.Market;

/// <summary>A run of signings in which each fills the seat that the one before it leaves.</summary>
public sealed class DriverMovementChain
{
    private List<DriverMovementEntry> mMovementChain = [];

    private DriverMovementChain() { }

    public DriverMovementChain(DriverMovementEntry inRootEntry) => AddEntry(inRootEntry);

    public IReadOnlyList<DriverMovementEntry> entries => mMovementChain;
    /// <summary>
    /// This and lastEntry throw on an empty list; the public constructor prevents that by adding
    /// the root.
    /// </summary>
    public DriverMovementEntry rootEntry => mMovementChain[0];
    public DriverMovementEntry lastEntry => mMovementChain[^1];

    public void AddEntry(DriverMovementEntry inEntry) => mMovementChain.Add(inEntry);

    public bool ContainsDriver(Driver inDriver) => mMovementChain.Exists(entry => entry.ContainsDriver(inDriver));

    public bool AffectsChampionship(Championship inChampionship) =>
        mMovementChain.Exists(entry => entry.InfluencesChampionship(inChampionship));
}
