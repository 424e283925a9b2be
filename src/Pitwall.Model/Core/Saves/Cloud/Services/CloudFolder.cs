using System.Collections;
using System.Text;

namespace Pitwall.Model.Core.Saves.Cloud.Services;

/// <summary>
/// A folder that some other program keeps in step between machines, with one file for each saved game. Such programs keep both sides of
/// a conflict by adding to the name, as in "One (laptop).qvz", so every file that starts with the same word is a copy of the same game.
/// </summary>
public class CloudFolder(string inPath)
{
    private const string EXTENSION = ".qvz";
    private const string DESCRIPTION_EXTENSION = ".txt";
    private const string SUPERSEDED_EXTENSION = ".superseded";

    /// <summary>The most letters of a path that is shown to the player: the rest of a longer one is left out of its middle.</summary>
    public const int SHOWN_LETTERS = 80;

    public string path => inPath;
    public bool exists => Directory.Exists(inPath);

    /// <summary>
    /// Raised with the path of the file that keeps a copy that was replaced (played for longer than the save that replaced it, of
    /// another career, or from a newer version), and what it was to that save.
    /// </summary>
    public event Action<string, Copy>? OnKeptAside;

    /// <summary>
    /// The path as the player is shown it: whole while it is short; otherwise its start, which says on which drive or under whose
    /// home it lies, and as many of its last folders as fit, which say which folder it is, with those between left out. A last
    /// folder too long by itself keeps its end.
    /// </summary>
    public static string Shorten(string inPath, int inMostLetters = SHOWN_LETTERS)
    {
        if (inPath.Length <= inMostLetters)
            return inPath;
        char separator = inPath.Contains('\\') && !inPath.Contains('/') ? '\\' : '/';
        string[] parts = inPath.TrimEnd(separator).Split(separator);
        // A rooted path keeps its root with its first folder: "/home" or "C:\Users".
        int kept = parts[0].Length == 0 || parts[0].EndsWith(':') ? Math.Min(2, parts.Length - 1) : 1;
        string head = string.Join(separator, parts[..kept]) + separator + "…";
        string tail = "";
        for (int i = parts.Length - 1; i >= kept; i--)
        {
            string longer = separator + parts[i] + tail;
            if (head.Length + longer.Length > inMostLetters)
                return tail.Length > 0 ? head + tail : "…" + longer[^(inMostLetters - 1)..];
            tail = longer;
        }
        return head + tail;
    }

    /// <summary>Why the folder cannot hold the copies, as a text key that takes its path; none while it can.</summary>
    public string? absence =>
        exists ? null
        : File.Exists(inPath) ? CloudTexts.FolderIsFile
        : CloudTexts.FolderMissing;

    /// <summary>
    /// Does the work now and answers in the next frame, as a remote store would: never from inside the request. A failure that
    /// nobody waits for is logged.
    /// </summary>
    public static void Answer<T>(Func<T> inWork, Action<CloudResult<T>>? inOnAnswer = null)
    {
        CloudResult<T> result;
        try
        {
            result = new(inWork());
        }
        catch (Exception error) when (SaveFileException.IsFileFault(error))
        {
            // A full disk is the player's to mend, and is said so; what else the disk says is not in their words.
            bool isFull = SafeFile.IsDiskFull(error);
            result = new(default!, isFull ? CloudTexts.DiskFull : error.Message);
            if (inOnAnswer is null || isFull)
                Log.Warning($"The cloud folder refused: {error.Message}");
        }
        Routine.Start(Deliver());

        IEnumerator Deliver()
        {
            yield return null;
            inOnAnswer?.Invoke(result);
        }
    }

    public List<SavedGame> List() => [.. Directory.EnumerateFiles(inPath, "*" + EXTENSION).Order().Select(Describe)];

    public List<SavedGame> List(string inName) => List().FindAll(game => game.name == inName);

    public string GetPath(string inName) => Path.Combine(inPath, inName + EXTENSION);

    public byte[] Read(string inFile) =>
        new FileInfo(inFile).Length <= SaveFileFormat.saveSizeLimit
            ? File.ReadAllBytes(inFile)
            : throw new IOException($"{inFile} is too big to be a save.");

    public SavedGame Write(string inName, byte[] inData)
    {
        KeepIfFurtherOn(GetPath(inName), inData);
        SafeFile.Replace(GetPath(inName), inData);
        return Describe(GetPath(inName));
    }

    /// <summary>What the game's copy is to a save that would replace it.</summary>
    public enum Copy
    {
        /// <summary>None, or a copy of the same career as far as can be told, or one that cannot be read at all.</summary>
        OfTheSameCareer,

        /// <summary>
        /// A copy that may be of another career or not: it or the save is from an older version of the game, which marked no career,
        /// and cannot be read as far as its player. It is compared by time played, as it always was.
        /// </summary>
        OfACareerUntold,

        /// <summary>A copy of another career, begun in the same slot on another computer.</summary>
        OfAnotherCareer,

        /// <summary>A copy made by a newer version of the game, which this one cannot read, nor say how far it went.</summary>
        FromANewerVersion,
    }

    /// <summary>What the game's copy is to the save; an upload replaces one of another career, or from a newer version, only as asked.</summary>
    public Copy Compare(string inName, byte[] inData) => Compare(GetPath(inName), inData, out _, out _);

    /// <param name="outThere">The header of the game's copy, when it reads.</param>
    /// <param name="outReplacing">The header of the save, when it reads.</param>
    private static Copy Compare(string inFile, byte[] inData, out SaveFileInfo? outThere, out SaveFileInfo? outReplacing)
    {
        (outThere, outReplacing) = (null, null);
        if (!File.Exists(inFile))
            return Copy.OfTheSameCareer;
        try
        {
            using var stream = OpenShared(inFile)();
            outThere = SaveFileFormat.ReadHeader(stream);
            outReplacing = SaveFileFormat.ReadHeader(new MemoryStream(inData));
        }
        catch (SaveFileException error)
        {
            return outThere is null && error.isFromNewerVersion ? Copy.FromANewerVersion : Copy.OfTheSameCareer;
        }
        return SaveFileInfo.AreOfOneCareer(
            outThere,
            ReadPlayer(inFile),
            outReplacing,
            () => SaveFileFormat.ReadPlayerID(new MemoryStream(inData))
        ) switch
        {
            true => Copy.OfTheSameCareer,
            false => Copy.OfAnotherCareer,
            null => Copy.OfACareerUntold,
        };
    }

    // The program that keeps the folder in step may be writing the file, or replacing it.
    private static Func<Stream> OpenShared(string inFile) =>
        () => new FileStream(inFile, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);

    private static Func<Guid?> ReadPlayer(string inFile) => () => SaveFileFormat.ReadPlayerID(OpenShared(inFile));

    /// <summary>Whether a save may replace a copy of this kind unasked, as it may one of its own career.</summary>
    public static bool IsReplaceableUnasked(Copy inCopy) => inCopy is Copy.OfTheSameCareer or Copy.OfACareerUntold;

    // Every save is uploaded, so a copy of the same career played for longer than the one that replaces it comes from another
    // computer where the career went further, and this one played on from an earlier point. A copy of another career, or from a
    // newer version, is replaced only as the player chose. Each is kept beside, as the loser of a conflict is.
    private void KeepIfFurtherOn(string inFile, byte[] inData)
    {
        Copy copy = Compare(inFile, inData, out var there, out var replacing);
        if (IsReplaceableUnasked(copy) && (there is null || replacing is null || there.timePlayed <= replacing.timePlayed))
            return;
        byte[] thereBytes = File.ReadAllBytes(inFile);
        string kept = GetKeptPath(inFile, thereBytes);
        SafeFile.Replace(kept, thereBytes);
        Log.Warning(
            copy switch
            {
                Copy.OfAnotherCareer =>
                    $"{Path.GetFileName(inFile)} in the cloud folder was of another career than the save that replaces it, and is kept",
                Copy.FromANewerVersion =>
                    $"{Path.GetFileName(inFile)} in the cloud folder was made by a newer version of the game, and is kept",
                _ =>
                    $"{Path.GetFileName(inFile)} in the cloud folder had been played for longer than the save that replaces it, and is kept",
            }
        );
        OnKeptAside?.Invoke(kept, copy);
    }

    /// <summary>For whoever looks into the folder, and replaced whole, as the program that keeps the folder in step may be reading it.</summary>
    public void WriteDescription(string inName, string inText) =>
        SafeFile.Replace(GetDescriptionPath(inName), Encoding.UTF8.GetBytes(inText));

    /// <summary>
    /// Leaves one copy. The others are kept under other names, not deleted, in case the wrong one won. The game's own name is
    /// written before any copy is moved from it, so that a disk that refuses part way leaves every copy where it was found.
    /// </summary>
    public SavedGame Resolve(List<SavedGame> inCopies, byte[] inData)
    {
        string name = inCopies[0].name;
        string main = GetPath(name);
        if (File.Exists(main))
        {
            byte[] replaced = File.ReadAllBytes(main);
            SafeFile.Replace(GetKeptPath(main, replaced), replaced);
        }
        SavedGame resolved = Write(name, inData);
        foreach (var copy in inCopies.Where(copy => copy.handle != main))
            File.Move(copy.handle, GetKeptPath(copy.handle, File.ReadAllBytes(copy.handle)), overwrite: true);
        return resolved;
    }

    /// <summary>
    /// Keeps a save from this computer beside the game's copy, as a copy that was replaced is kept, before a download takes its slot:
    /// the copy may be another career, begun in the same slot on another computer.
    /// </summary>
    /// <returns>The path it is kept under.</returns>
    public string KeepAside(string inName, byte[] inData)
    {
        string kept = GetKeptPath(GetPath(inName), inData);
        SafeFile.Replace(kept, inData);
        Log.Info($"The save in slot {inName} is kept in the cloud folder as {Path.GetFileName(kept)} before a download replaces it");
        return kept;
    }

    /// <summary>
    /// Where a copy of the file is kept beside: the file's name with the kept mark, or once another copy is kept under that, the first
    /// of it numbered from 2 that is free. A copy kept already is kept for good; only the same copy again takes its place.
    /// </summary>
    private static string GetKeptPath(string inFile, byte[] inData)
    {
        string path = inFile + SUPERSEDED_EXTENSION;
        for (var number = 2; File.Exists(path) && !IsSameData(path, inData); number++)
            path = $"{inFile}{SUPERSEDED_EXTENSION}{number}";
        return path;
    }

    private static bool IsSameData(string inFile, byte[] inData) =>
        new FileInfo(inFile).Length == inData.Length && File.ReadAllBytes(inFile).AsSpan().SequenceEqual(inData);

    public string Delete(string inName)
    {
        foreach (var copy in List(inName))
            File.Delete(copy.handle);
        File.Delete(GetDescriptionPath(inName));
        return inName;
    }

    /// <summary>
    /// Deletes the game's copy, and its description, unless it was played for longer than the save <paramref name="inDeleted"/>, or is
    /// of another career.
    /// </summary>
    /// <returns>Whether the copy went: one that cannot be read, that another computer took further, or of another career, stays.</returns>
    public bool DeleteIfNoFurther(string inName, SaveFileInfo inDeleted, Guid? inDeletedPlayer)
    {
        string file = GetPath(inName);
        if (
            SaveSystem.ReadSaveInfo(file, out var there) != SaveSystem.FileResult.Okay
            || there!.timePlayed > inDeleted.timePlayed
            || SaveFileInfo.AreOfOneCareer(there, ReadPlayer(file), inDeleted, () => inDeletedPlayer) == false
        )
            return false;
        File.Delete(file);
        File.Delete(GetDescriptionPath(inName));
        return true;
    }

    private static SavedGame Describe(string inFile) =>
        new(string.Concat(Path.GetFileName(inFile).TakeWhile(char.IsLetter)), File.GetLastWriteTimeUtc(inFile), inFile);

    private string GetDescriptionPath(string inName) => Path.Combine(inPath, inName + DESCRIPTION_EXTENSION);
}
