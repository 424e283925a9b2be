namespace Pitwall.Play.Tests;

/// <summary>Tests that change the tuning read once for the whole process run alone, after the others.</summary>
[CollectionDefinition(NAME, DisableParallelization = true)]
public sealed class SharedTuning
{
    public const string NAME = "Changes the shared tuning";
}
