namespace Pitwall.Model.Teams.Colours;

/// <summary>The livery patterns, numbered from 1, each drawn once for every series.</summary>
public sealed class LiveriesDatabase
{
    public const int NumEntries = 7;

    public static readonly string[] paths = ["UI/Liverys/CarSide", "UI/Liverys/CarSideGT", "UI/Liverys/CarSideEndurance"];

    public string? GetLiveryPathByID(int inID, Championship.Series inSeries) =>
        inID is >= 1 and <= NumEntries ? $"{paths[(int)inSeries]}/Livery{inID}" : null;
}
