namespace Pitwall.Tools.Playing;

/// <summary>
/// The disk under the data folder had no room for a save. The game told the player so and kept the last save whole, which is all
/// that it can do; nothing the player answers makes room, so the run stops there, at the machine's fault rather than the game's.
/// </summary>
public sealed class FullDiskException(string inMessage) : Exception(inMessage)
{
    /// <summary>The run's end in the player's words, once the save that the game kept is found whole.</summary>
    /// <exception cref="PlaytestException">The save that the game kept does not read: the game lost it.</exception>
    public static FullDiskException Of(Playtest inPlay, string inNotice)
    {
        string told = string.Join(" ", inNotice.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries));
        SaveSystem.Slot slot = inPlay.app.saveSystem.currentSlot;
        SaveFileInfo? header = null;
        SaveSystem.FileResult kept =
            slot == SaveSystem.Slot.None
                ? SaveSystem.FileResult.NoFileFound
                : SaveSystem.ReadSaveInfo(SaveSystem.GetSlotFilePath(slot, SaveSystem.SlotFile.Main), out header);
        string lost = kept switch
        {
            SaveSystem.FileResult.Okay => $"lost nothing: its last save, of {header!.gameDate:d MMMM yyyy}, is still on the disk and reads",
            SaveSystem.FileResult.NoFileFound => "lost nothing, having made no save before",
            _ => throw new PlaytestException($"The disk was full, and the save that the game kept no longer reads ({kept}): \"{told}\""),
        };
        return new FullDiskException(
            $"The disk is full. The game could not save, said so (\"{told}\") and {lost}. The career stopped there, on {inPlay.whereabouts}: the machine is at fault, not the game."
        );
    }
}
