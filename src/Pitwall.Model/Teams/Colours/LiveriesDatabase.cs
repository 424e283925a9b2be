namespace Pitwall.Model.Teams.Colours;

/// <summary>The livery patterns, numbered from 1, each drawn once for every series.</summary>
public static class LiveriesDatabase
{
    public const int NumEntries = 7;
}
