namespace Pitwall.Model.Teams;

/// <summary>Every team that can ever race: the starting fields, then two reserves for each championship.</summary>
public sealed partial class TeamsDatabase
{
    public IReadOnlyList<TeamsDBEntry> entries => mDatabaseEntries;

    public TeamsDBEntry? GetTeamByID(int inID) => Array.Find(mDatabaseEntries, row => row.GetID() == inID);
}
