namespace Pitwall.Model.Simulation.Sessions;

public class SessionStats
{
    /// <summary>The car's place on the grid, from 1.</summary>
    public int qualifyingPosition;
}
