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
    private readonly HashSet<Slot> mNewerSlots = [];

    // Where a slot is played from when its main file cannot be put back, because something stands in its place.
    private readonly Dictionary<Slot, SlotFile> mStandIns = [];

    /// <summary>The slots found with a folder in their save's place, so that the log tells of each once.</summary>
    private readonly HashSet<Slot> mBlockedSlots = [];

    // What the player should know of a slot that was mended, until it is next played.
    private readonly Dictionary<Slot, string> mNotes = [];

    // The name that the slot's main file was last set aside under, which its note tells the player.
    private readonly Dictionary<Slot, string> mSetAside = [];

    // Headers made from the game, for files whose own is damaged, by file and checksum.
    private static readonly Scoped<Dictionary<(string path, string checksum), SaveFileInfo>> sRebuiltHeadersSlot = new(() => []);

    private static Dictionary<(string path, string checksum), SaveFileInfo> sRebuiltHeaders => sRebuiltHeadersSlot.value;

    /// <summary>
    /// The career that was saved last, or <see cref="Slot.None"/>: the one whose save bears the highest number, and of those that
    /// bear the same (saves made before saves were numbered, or a copy), the latest. The lower slot stands first at a tie.
    /// </summary>
    public Slot mostRecentSlot =>
        careerSlots
            .Where(slot => !IsSlotEmpty(slot))
            .OrderByDescending(slot => GetSaveFileInfo(slot)!.saveNumber)
            .ThenByDescending(slot => GetSaveFileInfo(slot)!.lastEditedDate)
            .FirstOrDefault(Slot.None);

    // One past every slot's, a challenge's too, so that a save always stands after those made before it.
    private long nextSaveNumber =>
        mSaveFileInfo.Max(header => header?.saveNumber ?? 0) is var highest && highest == long.MaxValue ? highest : highest + 1;

    private static IEnumerable<Slot> careerSlots => Enum.GetValues<Slot>().Take(baseGameSaveSlots);

    // The careers' and the challenges' slots: all but the player's progress.
    private static IEnumerable<Slot> gameSlots => Enum.GetValues<Slot>().TakeWhile(slot => slot < Slot.PlayerData);

    public static string GetSaveFolderPath() => Path.Combine(Host.dataFolder, "Saves");

    public static string GetSlotFilePath(Slot inSlot, SlotFile inSlotFile)
    {
        TryFileWork(() => Directory.CreateDirectory(GetSaveFolderPath()));
        return Path.Combine(GetSaveFolderPath(), $"Slot{inSlot}{sSuffixes[(int)inSlotFile]}");
    }

    public static FileResult ReadSaveInfo(string inPath, out SaveFileInfo? outSaveInfo) => ReadSaveInfo(inPath, out outSaveInfo, out _);

    private static FileResult ReadSaveInfo(string inPath, out SaveFileInfo? outSaveInfo, out Exception? outError)
    {
        (outSaveInfo, outError) = (null, null);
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
            outError = error;
            return error is SaveFileException { isFromNewerVersion: false } ? FileResult.ErrorWithFile : FileResult.Unavailable;
        }
    }

    /// <summary>As <see cref="ReadSaveInfo(string, out SaveFileInfo?)"/>, but a file whose header alone is damaged is described from its game.</summary>
    private static FileResult ReadSlotInfo(string inPath, out SaveFileInfo? outSaveInfo, out Exception? outError)
    {
        var result = ReadSaveInfo(inPath, out outSaveInfo, out outError);
        if (result == FileResult.ErrorWithFile && RebuildHeader(inPath) is { } rebuilt)
            (outSaveInfo, result) = (rebuilt, FileResult.Okay);
        return result;
    }

    // The next save writes a sound header again.
    private static SaveFileInfo? RebuildHeader(string inPath)
    {
        var file = new FileInfo(inPath);
        try
        {
            var bytes = File.ReadAllBytes(inPath);
            var key = (inPath, GraphChecksum.Compute(bytes));
            if (sRebuiltHeaders.TryGetValue(key, out var known))
                return known;

            // Reading one that is larger would hold up the slot screen.
            var stream = new MemoryStream(bytes);
            if (!SaveFileFormat.IsOfUsualSize(stream))
                return null;
            var header = SaveFileInfo.Describe(SaveFileFormat.ReadGame(stream), file);
            Log.Warning($"{file.Name}: the header is damaged, and has been made again from the game");
            return sRebuiltHeaders[key] = header;
        }
        catch (Exception error)
        {
            // Whatever the game makes of a damaged file, the slot is only shown as damaged.
            Log.Warning($"{file.Name}: the game cannot be read either: {error.Message}");
            return null;
        }
    }

    public SaveFileInfo? GetSaveFileInfo(Slot inSlot) => mSaveFileInfo.ElementAtOrDefault((int)inSlot);

    public bool IsSlotEmpty(Slot inSlot) => GetSaveFileInfo(inSlot) is null;

    /// <summary>The slot counts as empty, yet holds a save that is locked or newer than this game. Starting a game in it would delete that.</summary>
    public bool IsSlotUnavailable(Slot inSlot) => IsSlotEmpty(inSlot) && mUnavailableSlots.Contains(inSlot);

    /// <summary>The slot counts as empty, as its save was made by a newer version of the game, which this one cannot read.</summary>
    public bool IsSlotFromNewerVersion(Slot inSlot) => IsSlotUnavailable(inSlot) && mNewerSlots.Contains(inSlot);

    /// <summary>The header of the backup that can be played in place of a newer version's save, which is then kept aside.</summary>
    public SaveFileInfo? GetBackupOffer(Slot inSlot)
    {
        if (IsSlotEmpty(inSlot) && !mNewerSlots.Contains(inSlot) && HasFailedToLoad(inSlot))
            return FindEarlierSave(inSlot)?.header;
        if (!IsSlotFromNewerVersion(inSlot))
            return null;
        foreach (var file in (SlotFile[])[SlotFile.BackUp, SlotFile.Fallback, SlotFile.Corrupt])
        {
            if (ReadSaveInfo(GetSlotFilePath(inSlot, file), out var header) == FileResult.Okay)
                return header;
        }
        return null;
    }

    /// <summary>Sets a newer version's save, or one that failed to load, aside, where saving never touches it, and puts its backup in its place.</summary>
    public bool PlayBackup(Slot inSlot)
    {
        if (GetBackupOffer(inSlot) is null)
            return false;
        bool isNewer = mNewerSlots.Contains(inSlot);
        var header =
            isNewer ? Restore(inSlot, SlotFile.BackUp) ?? Restore(inSlot, SlotFile.Fallback) ?? Restore(inSlot, SlotFile.Corrupt)
            : FindEarlierSave(inSlot) is var (file, _) ? Restore(inSlot, file)
            : null;
        Refresh();
        if (header is not null)
            mNotes[inSlot] = isNewer ? SaveFileTexts.NewerKept : SaveFileTexts.Restored;
        return header is not null;
    }

    /// <summary>What the player should be told about the slot, as a finished text, or empty.</summary>
    public string GetSlotNote(Slot inSlot)
    {
        if (!mNotes.TryGetValue(inSlot, out var noteID))
            return "";
        StringVariableParser.stringValue1 = mStandIns.ContainsKey(inSlot)
            ? Path.GetFileName(GetSlotFilePath(inSlot, SlotFile.Main))
            : mSetAside.GetValueOrDefault(inSlot) ?? Path.GetFileName(GetSlotFilePath(inSlot, SlotFile.Corrupt));
        return Localisation.Localise(noteID);
    }

    /// <summary>The file that a load of the slot reads: its main file, unless something stands in the way of that.</summary>
    public string GetLoadPath(Slot inSlot) => GetSlotFilePath(inSlot, mStandIns.GetValueOrDefault(inSlot, SlotFile.Main));

    /// <summary>The slot counts as empty, yet still has files: unavailable ones, or ones too damaged to read.</summary>
    public bool IsSlotUnreadable(Slot inSlot) =>
        IsSlotEmpty(inSlot)
        && new[] { SlotFile.Main, SlotFile.BackUp, SlotFile.Corrupt }.Any(file => File.Exists(GetSlotFilePath(inSlot, file)));

    /// <summary>The slot has a backup file, whether or not it can be read.</summary>
    public bool HasBackupFile(Slot inSlot) => File.Exists(GetSlotFilePath(inSlot, SlotFile.BackUp));

    /// <summary>The names of the files that a delete of the slot takes besides its main one: its backups and the files set aside.</summary>
    public static List<string> GetKeptCopies(Slot inSlot) =>
        [
            .. new[] { SlotFile.BackUp, SlotFile.Fallback }
                .Select(file => GetSlotFilePath(inSlot, file))
                .Where(File.Exists)
                .Concat(GetSetAsideFiles(inSlot))
                .Select(Path.GetFileName)
                .OfType<string>(),
        ];

    /// <summary>A folder stands where the slot's save belongs, and the slot has no other copy to play: nothing can be saved there.</summary>
    public bool IsSlotBlocked(Slot inSlot) => IsSlotEmpty(inSlot) && mBlockedSlots.Contains(inSlot);

    /// <summary>The career slots that can be written without losing anything.</summary>
    public List<Slot> GetFreeSlots() =>
        [.. careerSlots.Where(slot => IsSlotEmpty(slot) && !IsSlotUnreadable(slot) && !IsSlotBlocked(slot))];

    /// <summary>Wipes the slot for a game begun in it, which then saves there.</summary>
    /// <returns>
    /// Whether the slot was wiped. One that was not keeps its career, and is not the one that saves go to: the new game's first save
    /// would otherwise make the old career its backup, and bring it back into the new game at the first damaged file.
    /// </returns>
    public bool CreateNew(Slot inSlot)
    {
        if (!Delete(inSlot))
            return false;
        currentSlot = inSlot;
        return true;
    }

    /// <returns>
    /// Whether every file of the slot went. One that will not go keeps those after it, and the main file goes last, so a career that
    /// cannot be deleted stays in its slot rather than give way to its backup. A folder in a file's place is found before anything
    /// goes, so that such a career keeps its backup too.
    /// </returns>
    public bool Delete(Slot inSlot)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual((int)inSlot, (int)Slot.PlayerData);
        mNotes.Remove(inSlot);
        SaveFileInfo? deleted = mSaveFileInfo[(int)inSlot];
        string? folder = FindFolderInTheWay(inSlot);
        deleteBlockedBy = folder is null ? null : Path.GetFileName(folder);
        // Read while the file is there, for a cloud copy that has no mark to say whether it is this career.
        Guid? player =
            deleted is not null && App.instance.cloudSavingSystem.KeepsReplacedSaves()
                ? SaveFileFormat.ReadPlayerID(() => SafeFile.WaitForFile(GetSlotFilePath(inSlot, SlotFile.Main)))
                : null;
        bool isDeleted = TryFileWork(() =>
        {
            if (folder is not null)
                throw Blocked(folder);
            DeleteFiles(inSlot, SlotFile.Fallback, SlotFile.BackUp, SlotFile.Corrupt);
            DeleteSetAside(inSlot);
            DeleteFiles(inSlot, SlotFile.Main);
        });
        if (isDeleted && deleted is not null)
            App.instance.cloudSavingSystem.OnSlotDeleted(inSlot, deleted, player);
        Refresh();
        return isDeleted;
    }

    /// <summary>The name of the folder that stood in the way of the last delete, which the player can move; none if none did.</summary>
    public string? deleteBlockedBy { get; private set; }

    private static string? FindFolderInTheWay(Slot inSlot) =>
        new[] { SlotFile.Fallback, SlotFile.BackUp, SlotFile.Corrupt, SlotFile.Main }
            .Select(file => GetSlotFilePath(inSlot, file))
            .FirstOrDefault(Directory.Exists);

    public bool Copy(Slot inSourceSlot, Slot inDestinationSlot) =>
        inSourceSlot != inDestinationSlot
        && TryFileWork(() => Install(inDestinationSlot, File.ReadAllBytes(GetSlotFilePath(inSourceSlot, SlotFile.Main))));

    /// <summary>
    /// Puts a save from elsewhere into a slot; throws only when the save could not be put there, which leaves the slot as it was.
    /// The older files go, or a recovery would bring back a different career: each is tried, whatever the one before did, and one
    /// that will not go is logged, since the slot holds the new save all the same and its next save tries again.
    /// </summary>
    public void Install(Slot inSlot, byte[] inBytes)
    {
        var main = GetSlotFilePath(inSlot, SlotFile.Main);
        if (Directory.Exists(main))
            throw Blocked(main);
        SafeFile.Replace(main, inBytes);
        foreach (var file in (SlotFile[])[SlotFile.Fallback, SlotFile.BackUp, SlotFile.Corrupt])
            TryFileWork(() => DeleteFiles(inSlot, file));
        TryFileWork(() => DeleteSetAside(inSlot));
        Refresh();
    }

    /// <summary>Re-reads every slot's header, restoring a missing or damaged save from what else the slot has.</summary>
    public void Refresh()
    {
        mUnavailableSlots.Clear();
        mNewerSlots.Clear();
        mStandIns.Clear();
        for (var slot = Slot.One; slot < Slot.PlayerData; slot++)
        {
            if (mNotes.GetValueOrDefault(slot) == SaveFileTexts.BlockedNote)
                mNotes.Remove(slot);

            var main = GetSlotFilePath(slot, SlotFile.Main);
            var result = ReadSlotInfo(main, out var header, out var error);
            if (result == FileResult.Unavailable)
            {
                mUnavailableSlots.Add(slot);
                if (error is SaveFileException { isFromNewerVersion: true })
                    mNewerSlots.Add(slot);
            }
            else if (Directory.Exists(main))
            {
                header = StandIn(slot);
            }
            else if (header is null)
            {
                bool wasThere = File.Exists(main);
                header = Restore(slot, SlotFile.BackUp) ?? Restore(slot, SlotFile.Corrupt) ?? Restore(slot, SlotFile.Fallback);
                if (header is not null && wasThere)
                    mNotes[slot] = SaveFileTexts.Restored;
            }
            if (!Directory.Exists(main))
                mBlockedSlots.Remove(slot);
            if (header is not null && !mStandIns.ContainsKey(slot))
                CheckGame(slot);
            if (header?.challengeType is { } held && held != ChallengeManager.GetChallengeTypeForSlot(slot) && !HasFailedToLoad(slot))
                RememberFailure(slot, SaveFileTexts.GetMisplacedReasonID(held), inIsNewer: false);
            if (HasFailedToLoad(slot) && header is not null)
            {
                header = null;
                if (failedLoads[slot].isNewer)
                {
                    mUnavailableSlots.Add(slot);
                    mNewerSlots.Add(slot);
                }
            }
            mSaveFileInfo[(int)slot] = header;
        }
    }

    // A folder where the main file belongs cannot be moved aside, nor a copy put in its place, but need not keep the player from
    // the backup. The slot's card says so at every look; the log, once.
    private SaveFileInfo? StandIn(Slot inSlot)
    {
        string said = $"A folder stands where {Path.GetFileName(GetSlotFilePath(inSlot, SlotFile.Main))} belongs";
        foreach (var file in (SlotFile[])[SlotFile.BackUp, SlotFile.Corrupt, SlotFile.Fallback])
        {
            if (ReadSlotInfo(GetSlotFilePath(inSlot, file), out var header, out _) == FileResult.Okay)
            {
                mStandIns[inSlot] = file;
                mNotes[inSlot] = SaveFileTexts.BlockedNote;
                if (mBlockedSlots.Add(inSlot))
                    Log.Warning($"{said}: its {file} copy is played, and nothing is saved there until the folder is moved");
                return header;
            }
        }
        if (mBlockedSlots.Add(inSlot))
            Log.Warning($"{said}, and the slot has no other copy to play");
        return null;
    }

    private SaveFileInfo? Restore(Slot inSlot, SlotFile inSource)
    {
        var source = GetSlotFilePath(inSlot, inSource);
        return ReadSlotInfo(source, out var header, out _) == FileResult.Okay && HasSoundGame(source) && TryFileWork(CopyToMain)
            ? header
            : null;

        void CopyToMain()
        {
            var bytes = File.ReadAllBytes(source);
            SetMainFileAside(inSlot);
            SafeFile.Replace(GetSlotFilePath(inSlot, SlotFile.Main), bytes);
            RememberMainFile(inSlot, bytes);
            // The file in place now is the game's own doing, which the live career's next save is not to take for another copy's.
            if (mMainAsKept is (var kept, _) && kept == inSlot)
                mMainAsKept = (inSlot, GraphChecksum.Compute(bytes));
        }
    }

    // A header says nothing of the game after it: a copy whose game is damaged too would only fail in its turn, having set aside
    // the file it replaced.
    private static bool HasSoundGame(string inPath) => FindGameFault(inPath, out bool isRefused) is null && !isRefused;

    /// <summary>Why the game in a file would fail to load, found without loading it; none for a sound one or one the disk refused.</summary>
    private static string? FindGameFault(string inPath, out bool outIsRefused)
    {
        outIsRefused = false;
        try
        {
            using var file = SafeFile.WaitForFile(inPath);
            if (GraphChecksum.IsSealed(SaveFileFormat.ReadGameJson(file)))
                return null;
            Log.Warning($"{Path.GetFileName(inPath)}: the game does not match its checksum");
            return SaveFileTexts.Damaged;
        }
        catch (Exception error) when (SaveFileException.IsFileFault(error))
        {
            Log.Warning($"{Path.GetFileName(inPath)}: the game cannot be read: {error.Message}");
            outIsRefused = error is not SaveFileException;
            return outIsRefused ? null : SaveFileTexts.GetLoadReasonID(error);
        }
    }

    private void SetMainFileAside(Slot inSlot)
    {
        if (SetAside(inSlot) is { isNew: true } aside)
            mSetAside[inSlot] = aside.name;
    }

    /// <summary>
    /// Puts the slot's main file where saving never touches it, and gives the name it is kept under, which is a copy's that was
    /// kept already; none when there is no file. A link in its place, to where the player keeps the file, stays, and a copy of
    /// what it leads to is kept: the next write through the link replaces that.
    /// </summary>
    internal static (string name, bool isNew)? SetAside(Slot inSlot)
    {
        var main = GetSlotFilePath(inSlot, SlotFile.Main);
        if (!File.Exists(main))
            return null;

        bool isLink = new FileInfo(main).LinkTarget is not null;
        // A mere copy of a file that is kept already is not kept twice.
        string[] kept = [GetSlotFilePath(inSlot, SlotFile.BackUp), GetSlotFilePath(inSlot, SlotFile.Fallback), .. GetSetAsideFiles(inSlot)];
        if (kept.FirstOrDefault(other => IsCopyOfMainFile(inSlot, other)) is { } copy)
        {
            if (!isLink)
                File.Delete(main);
            return (Path.GetFileName(copy), false);
        }
        var aside = GetSetAsidePath(inSlot);
        if (isLink)
            SafeFile.Replace(aside, File.ReadAllBytes(main));
        else
            File.Move(main, aside, overwrite: false);
        return (Path.GetFileName(aside), true);
    }

    /// <summary>
    /// Where the slot's main file would be set aside now: its corrupt file's name, or once that is taken, the first of that name
    /// numbered from 2 that is free. A file set aside keeps its name for good, since the player was told it.
    /// </summary>
    public static string GetSetAsidePath(Slot inSlot)
    {
        var first = GetSlotFilePath(inSlot, SlotFile.Corrupt);
        var stem = first[..^Path.GetExtension(first).Length];
        var path = first;
        for (var number = 2; File.Exists(path) || Directory.Exists(path); number++)
            path = $"{stem}{number}{Path.GetExtension(first)}";
        return path;
    }

    // Every file that the slot's main files were set aside as, the corrupt file first.
    private static IEnumerable<string> GetSetAsideFiles(Slot inSlot)
    {
        var first = GetSlotFilePath(inSlot, SlotFile.Corrupt);
        var (stem, extension) = (Path.GetFileName(first)[..^Path.GetExtension(first).Length], Path.GetExtension(first));
        return Directory
            .EnumerateFiles(GetSaveFolderPath(), $"{stem}*{extension}")
            .Where(path => Path.GetFileName(path)[stem.Length..^extension.Length] is var number && (number == "" || IsCount(number)))
            .OrderBy(path => path.Length)
            .ThenBy(path => path, StringComparer.Ordinal);

        static bool IsCount(string inText) => inText.All(char.IsAsciiDigit) && inText[0] != '0';
    }

    private static void DeleteSetAside(Slot inSlot)
    {
        foreach (var path in GetSetAsideFiles(inSlot).ToList())
            File.Delete(path);
    }

    private static bool IsCopyOfMainFile(Slot inSlot, SlotFile inFile) => IsCopyOfMainFile(inSlot, GetSlotFilePath(inSlot, inFile));

    private static bool IsCopyOfMainFile(Slot inSlot, string inOther)
    {
        var (main, other) = (GetSlotFilePath(inSlot, SlotFile.Main), inOther);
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
