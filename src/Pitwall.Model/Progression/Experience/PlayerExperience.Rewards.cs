namespace Pitwall.Model.Progression.Experience;

public partial class PlayerExperience
{
    // The levels that each career of this run has been handed, by the id of its player. The total outlives a career's saves, so a
    // level reached after the save that is loaded again is never reached again: its reward would be lost with the career's queue.
    private readonly Dictionary<Guid, SortedSet<int>> mLevelsHanded = [];

    /// <summary>The levels that this run handed the career above the level of a total, which a save of that total cannot hold.</summary>
    public IEnumerable<int> GetLevelsHandedSince(Guid inCareer, long inExperience) =>
        mLevelsHanded.TryGetValue(inCareer, out SortedSet<int>? levels) ? levels.Where(level => level > GetLevel(inExperience)) : [];

    private void HandLevel(Player inPlayer, int inLevel)
    {
        if (!mLevelsHanded.TryGetValue(inPlayer.id, out SortedSet<int>? levels))
            mLevelsHanded[inPlayer.id] = levels = [];
        levels.Add(inLevel);
        inPlayer.OnXPLevelReached(inLevel);
    }
}
