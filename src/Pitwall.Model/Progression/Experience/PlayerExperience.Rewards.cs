using System.Globalization;

namespace Pitwall.Model.Progression.Experience;

public partial class PlayerExperience
{
    // The levels that each career has been handed, by the id of its player. The total outlives a career's saves, so a level reached
    // after the save that is loaded again is never reached again: its reward would be lost with the career's queue. The record is
    // kept in the preferences, beside the medals, so that it outlives the run as the total does; older versions keep it as they
    // find it.
    private const string LEVELS_HANDED_KEY = "LevelsHanded.";

    /// <summary>The levels handed the career above the level of a total, which a save of that total cannot hold.</summary>
    public IEnumerable<int> GetLevelsHandedSince(Guid inCareer, long inExperience) =>
        GetLevelsHanded(inCareer).Where(level => level > GetLevel(inExperience));

    private static SortedSet<int> GetLevelsHanded(Guid inCareer) =>
        [
            .. PreferenceStore
                .GetString(GetLevelsHandedKey(inCareer))
                .Split(',', StringSplitOptions.RemoveEmptyEntries)
                .Select(text => int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out int level) ? level : 0)
                .Where(level => level > 0),
        ];

    private static string GetLevelsHandedKey(Guid inCareer) => LEVELS_HANDED_KEY + inCareer.ToString("N");

    // A total that the progress file lost (the game stopped before it was written) is earned again from the career's save, and
    // reaches the same levels again; the load has offered their rewards anew already, so a level is handed a career only once.
    private void HandLevel(Player inPlayer, int inLevel)
    {
        SortedSet<int> levels = GetLevelsHanded(inPlayer.id);
        if (!levels.Add(inLevel))
            return;

        PreferenceStore.SetString(GetLevelsHandedKey(inPlayer.id), string.Join(',', levels));
        PreferenceStore.Save();
        inPlayer.OnXPLevelReached(inLevel);
    }
}
