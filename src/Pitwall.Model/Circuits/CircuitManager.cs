/*
 * Keeps one Circuit for each row of the locations table, in table order, and looks them up, giving
 * null where none matches.
 */
namespace Pitwall.Model.Circuits;

public sealed class CircuitManager : ReferenceCounter
{
    private readonly List<Circuit> mCircuits = [];

    public IReadOnlyList<Circuit> circuits => mCircuits;

    /// <summary>
    /// Appends to the list, so Destroy has to come before a reload.
    /// </summary>
    public void LoadCircuitsFromDatabase()
    {
        foreach (LocationsDatabase.LocationsDBEntry row in App.instance.database.locationsDatabase.entries)
        {
            var circuit = new Circuit();
            circuit.SetLocationData(row);
            mCircuits.Add(circuit);
        }
    }

    public void OnLoad() => mCircuits.ForEach(circuit => circuit.OnLoad());

    public void Destroy() => mCircuits.Clear();

    public Circuit? GetCircuitByID(int inCircuitID) => mCircuits.Find(circuit => circuit.circuitID == inCircuitID);

    /// <summary>
    /// Layouts of one venue share its location name, and here the last in table order wins, where
    /// the other lookups take the first.
    /// </summary>
    public Circuit? GetCircuitByLocationName(string inLocation) => mCircuits.FindLast(circuit => circuit.locationName == inLocation);

    public Circuit? GetCircuitByLocationNameLayout(Circuit.ECircuit inVenue, Circuit.TrackLayout inLayout) =>
        mCircuits.Find(circuit => circuit.circuitEnum == inVenue && circuit.trackLayout == inLayout);
}
