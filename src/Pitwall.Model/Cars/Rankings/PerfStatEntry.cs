namespace Pitwall.Model.Cars.Rankings;

/// <summary>One row of a championship's ranking of cars, parts or drivers.</summary>
public sealed class PerfStatEntry
{
    public int teamID = -1;

    /// <summary>Which of the team's cars or drivers.</summary>
    public int entityIndex = -1;

    /// <summary>Counts from 1.</summary>
    public int position = -1;
    public bool equalPos;
    public float performance;
}
