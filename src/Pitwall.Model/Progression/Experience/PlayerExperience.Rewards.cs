namespace Pitwall.Model.Progression.Experience;

public partial class PlayerExperience
{
    // Which career each level was handed to, by the id of its player. The total outlives a career's saves, so a level reached after
    // the save that is loaded again is never reached again: its reward would be lost with the career's queue. The record is kept
    // in the preferences, beside the medals, so that it outlives the run as the total does; older versions keep it as they find it.
    private const string LEVEL_HANDED_KEY = "LevelHanded.";

    /// <summary>The levels handed the career above the level of a total, which a save of that total cannot hold.</summary>
    public IEnumerable<int> GetLevelsHandedSince(Guid inCareer, long inExperience)
    {
        string career = inCareer.ToString();
        return Enumerable
            .Range(GetLevel(inExperience) + 1, Math.Max(maxLevel - GetLevel(inExperience), 0))
            .Where(level => PreferenceStore.GetString(LEVEL_HANDED_KEY + level) == career);
    }

    private void HandLevel(Player inPlayer, int inLevel)
    {
        PreferenceStore.SetString(LEVEL_HANDED_KEY + inLevel, inPlayer.id.ToString());
        PreferenceStore.Save();
        inPlayer.OnXPLevelReached(inLevel);
    }
}
