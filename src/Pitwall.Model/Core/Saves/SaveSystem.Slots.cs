namespace Pitwall.Model.Core.Saves;

public partial class SaveSystem
{
    public enum Slot
    {
        One,
        Two,
        Three,
        ChallengeOne,
        ChallengeTwo,
        ChallengeThree,
        PlayerData,
        Count,
        None,
    }

    public enum SlotFile
    {
        Main,
        BackUp,
        Corrupt,
        TempSave,

        /// <summary>The backup from before the main file was changed outside the game. Most slots never have one.</summary>
        Fallback,
    }

    public enum FileResult
    {
        Okay,
        NoFileFound,
        ErrorWithFile,

        /// <summary>Locked, or written by a newer version of the game: unreadable, but not damaged.</summary>
        Unavailable,
    }

    public const int baseGameSaveSlots = 3;

    private static readonly string[] sSuffixes = [".qvz", "_BackUp.qvz", "_corr.qvz", "_tmp.qvz", "_Fallback.qvz"];

    private readonly SaveFileInfo?[] mSaveFileInfo = new SaveFileInfo?[(int)Slot.Count];
    private readonly HashSet<Slot> mUnavailableSlots = [];

    /// <summary>The career that was saved last, or <see cref="Slot.None"/>.</summary>
    public Slot mostRecentSlot =>
        careerSlots
            .Where(slot => !IsSlotEmpty(slot))
            .OrderByDescending(slot => GetSaveFileInfo(slot)!.lastEditedDate)
            .FirstOrDefault(Slot.None);

    private static IEnumerable<Slot> careerSlots => Enum.GetValues<Slot>().Take(baseGameSaveSlots);

    public static string GetSaveFolderPath() => Path.Combine(Host.dataFolder, "Saves");

    public static string GetSlotFilePath(Slot inSlot, SlotFile inSlotFile)
    {
        TryFileWork(() => Directory.CreateDirectory(GetSaveFolderPath()));
        return Path.Combine(GetSaveFolderPath(), $"Slot{inSlot}{sSuffixes[(int)inSlotFile]}");
    }

    public static FileResult ReadSaveInfo(string inPath, out SaveFileInfo? outSaveInfo)
    {
        outSaveInfo = null;
        if (!File.Exists(inPath))
            return FileResult.NoFileFound;

        try
        {
            using var file = SafeFile.WaitForFile(inPath);
            outSaveInfo = SaveFileFormat.ReadHeader(file);
            return FileResult.Okay;
        }
        catch (Exception error) when (SaveFileException.IsFileFault(error))
        {
            Log.Warning($"{Path.GetFileName(inPath)}: {error.Message}");
            return error is SaveFileException { isFromNewerVersion: false } ? FileResult.ErrorWithFile : FileResult.Unavailable;
        }
    }

    public SaveFileInfo? GetSaveFileInfo(Slot inSlot) => mSaveFileInfo.ElementAtOrDefault((int)inSlot);

    public bool IsSlotEmpty(Slot inSlot) => GetSaveFileInfo(inSlot) is null;

    /// <summary>The slot counts as empty, yet holds a save that is locked or newer than this game. Starting a game in it would delete that.</summary>
    public bool IsSlotUnavailable(Slot inSlot) => IsSlotEmpty(inSlot) && mUnavailableSlots.Contains(inSlot);

    /// <summary>The slot counts as empty, yet still has files: unavailable ones, or ones too damaged to read.</summary>
    public bool IsSlotUnreadable(Slot inSlot) =>
        IsSlotEmpty(inSlot)
        && new[] { SlotFile.Main, SlotFile.BackUp, SlotFile.Corrupt }.Any(file => File.Exists(GetSlotFilePath(inSlot, file)));

    /// <summary>The career slots that can be written without losing anything.</summary>
    public List<Slot> GetFreeSlots() => [.. careerSlots.Where(slot => IsSlotEmpty(slot) && !IsSlotUnreadable(slot))];

    public void CreateNew(Slot inSlot)
    {
        Delete(inSlot);
        currentSlot = inSlot;
    }

    public void Delete(Slot inSlot)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual((int)inSlot, (int)Slot.PlayerData);
        TryFileWork(() => DeleteFiles(inSlot, SlotFile.Fallback, SlotFile.BackUp, SlotFile.Corrupt, SlotFile.Main));
        Refresh();
    }

    public bool Copy(Slot inSourceSlot, Slot inDestinationSlot) =>
        inSourceSlot != inDestinationSlot
        && TryFileWork(() => Install(inDestinationSlot, File.ReadAllBytes(GetSlotFilePath(inSourceSlot, SlotFile.Main))));

    /// <summary>Puts a save from elsewhere into a slot. The older files go, or a recovery would bring back a different career.</summary>
    public void Install(Slot inSlot, byte[] inBytes)
    {
        SafeFile.Replace(GetSlotFilePath(inSlot, SlotFile.Main), inBytes);
        DeleteFiles(inSlot, SlotFile.Fallback, SlotFile.BackUp, SlotFile.Corrupt);
        Refresh();
    }

    /// <summary>Re-reads every slot's header, restoring a missing or damaged save from what else the slot has.</summary>
    public void Refresh()
    {
        mUnavailableSlots.Clear();
        for (var slot = Slot.One; slot < Slot.PlayerData; slot++)
        {
            var result = ReadSaveInfo(GetSlotFilePath(slot, SlotFile.Main), out var header);
            if (result == FileResult.Unavailable)
                mUnavailableSlots.Add(slot);
            else
                header ??= Restore(slot, SlotFile.BackUp) ?? Restore(slot, SlotFile.Corrupt) ?? Restore(slot, SlotFile.Fallback);
            mSaveFileInfo[(int)slot] = header;
        }
    }

    private static SaveFileInfo? Restore(Slot inSlot, SlotFile inSource)
    {
        var source = GetSlotFilePath(inSlot, inSource);
        return ReadSaveInfo(source, out var header) == FileResult.Okay && TryFileWork(CopyToMain) ? header : null;

        void CopyToMain()
        {
            var bytes = File.ReadAllBytes(source);
            SetMainFileAside(inSlot);
            SafeFile.Replace(GetSlotFilePath(inSlot, SlotFile.Main), bytes);
            RememberMainFile(inSlot, bytes);
        }
    }

    private static void SetMainFileAside(Slot inSlot)
    {
        var main = GetSlotFilePath(inSlot, SlotFile.Main);
        if (!File.Exists(main))
            return;

        // A mere copy of a backup must not take the place of a save that was set aside before it.
        if (IsCopyOfMainFile(inSlot, SlotFile.BackUp) || IsCopyOfMainFile(inSlot, SlotFile.Fallback))
            File.Delete(main);
        else
            File.Move(main, GetSlotFilePath(inSlot, SlotFile.Corrupt), overwrite: true);
    }

    private static bool IsCopyOfMainFile(Slot inSlot, SlotFile inFile)
    {
        var (main, other) = (GetSlotFilePath(inSlot, SlotFile.Main), GetSlotFilePath(inSlot, inFile));
        return File.Exists(main) && File.Exists(other) && File.ReadAllBytes(main).AsSpan().SequenceEqual(File.ReadAllBytes(other));
    }

    private static void DeleteFiles(Slot inSlot, params ReadOnlySpan<SlotFile> inFiles)
    {
        foreach (var file in inFiles)
            File.Delete(GetSlotFilePath(inSlot, file));
    }

    private static bool TryFileWork(Action inWork)
    {
        try
        {
            inWork();
            return true;
        }
        catch (Exception error) when (SaveFileException.IsFileFault(error))
        {
            Log.Warning(error.Message);
            return false;
        }
    }
}
