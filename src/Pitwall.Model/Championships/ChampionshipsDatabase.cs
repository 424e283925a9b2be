namespace Pitwall.Model.Championships;

/// <summary>The nine career championships. A row's index is its id and its category.</summary>
public sealed partial class ChampionshipsDatabase
{
    public const int NumEntries = 9;

    private static readonly int[] sEventWeeks = [11, 13, 15, 17, 19, 21, 23, 25, 27, 29, 31, 33, 35, 37, 39, 41];
    private static readonly int[] sResearchRates = [20, 30];

    public ChampionshipsDBEntry? GetChampionshipByIndex(int inIndex) => mDatabaseEntries.ElementAtOrDefault(inIndex);

    public ChampionshipsDBEntry? GetChampionshipByID(int inID) => Array.Find(mDatabaseEntries, row => row.GetID() == inID);
}
