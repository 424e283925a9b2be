namespace Pitwall.Tools.Checks;

/// <summary>Every layout of the locations table exists, matches its row and can be raced on.</summary>
public sealed class CircuitCheck : IContentCheck
{
    public IEnumerable<string> FindProblems() => new LocationsDatabase().entries.SelectMany(CircuitValidator.FindProblems);
}
