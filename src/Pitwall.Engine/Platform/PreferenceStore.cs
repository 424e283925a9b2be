using System.Globalization;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Pitwall.Engine.Platform;

/// <summary>Small settings by key, kept in the data folder. Changes reach the disk on <see cref="Save"/>, pause and quit.</summary>
public static class PreferenceStore
{
    private static readonly JsonSerializerOptions sFormat = new() { WriteIndented = true };

    private static readonly Scoped<SortedDictionary<string, string>?> sValuesSlot = new();
    private static ref SortedDictionary<string, string>? sValues => ref sValuesSlot.value;
    private static readonly Scoped<bool> sHasChangesSlot = new();
    private static ref bool sHasChanges => ref sHasChangesSlot.value;

    // What the file held when this copy last read or wrote it, against which another writer's changes are told from this copy's.
    private static readonly Scoped<SortedDictionary<string, string>?> sOnDiskSlot = new();
    private static ref SortedDictionary<string, string>? sOnDisk => ref sOnDiskSlot.value;
    private static readonly Scoped<Func<string, bool>?> sIsGrowingSlot = new();
    private static readonly Scoped<bool> sIsDamageUntoldSlot = new();
    private static ref bool sIsDamageUntold => ref sIsDamageUntoldSlot.value;
    private static readonly Scoped<bool> sIsUnusableUntoldSlot = new();
    private static ref bool sIsUnusableUntold => ref sIsUnusableUntoldSlot.value;
    private static readonly Scoped<bool> sHasFailedSlot = new();
    private static ref bool sHasFailed => ref sHasFailedSlot.value;

    public static string path => Path.Combine(Host.dataFolder, "preferences.json");

    /// <summary>
    /// Where a file that could not be read in full is kept, in place of being written over. It may hold medals, so one kept before
    /// is never written over: a later one takes the first free name numbered from 2.
    /// </summary>
    public static string setAsidePath => Path.ChangeExtension(path, ".damaged.json");

    private static SortedDictionary<string, string> values => sValues ??= Load();

    /// <summary>
    /// Which settings only ever grow, as medals, achievements and best scores do: where the file and this copy differ on one, the
    /// higher stands, and one that the file lacks is kept.
    /// </summary>
    public static Func<string, bool> isGrowing
    {
        get => sIsGrowingSlot.value ?? (_ => false);
        set => sIsGrowingSlot.value = value;
    }

    public static bool HasKey(string inKey) => values.ContainsKey(inKey);

    /// <summary>Whether there are changes that the file refused, which closing the game now would lose.</summary>
    public static bool hasUnwrittenChanges => sHasChanges && sHasFailed;

    /// <summary>
    /// Whether the file was found damaged, so that some settings went back to their defaults: true once, to tell the player.
    /// </summary>
    public static bool TakeDamageNote()
    {
        _ = values;
        bool isUntold = sIsDamageUntold;
        sIsDamageUntold = false;
        return isUntold;
    }

    /// <summary>
    /// A setting that reads whole but holds what the game cannot use (a language that it does not have, a switch neither on nor
    /// off): its default stands in, and is written in its place at the next save, so that the player is told once, and not at
    /// every start.
    /// </summary>
    public static void SetUnusableAside(string inKey)
    {
        if (!values.TryGetValue(inKey, out string? unusable))
            return;
        Log.Warning($"The preference {inKey} held \"{unusable}\", which the game cannot use, so its default stands in.");
        DeleteKey(inKey);
        sIsUnusableUntold = true;
    }

    /// <summary>Whether a setting was set aside as unusable since this was last asked: true once, to tell the player.</summary>
    public static bool TakeUnusableNote()
    {
        bool isUntold = sIsUnusableUntold;
        sIsUnusableUntold = false;
        return isUntold;
    }

    public static string GetString(string inKey, string inDefault = "") => values.GetValueOrDefault(inKey) ?? inDefault;

    public static int GetInt(string inKey, int inDefault = 0) => Get(inKey, inDefault);

    public static float GetFloat(string inKey, float inDefault = 0f) => Get(inKey, inDefault);

    public static bool GetBool(string inKey, bool inDefault = false) => GetInt(inKey, inDefault ? 1 : 0) != 0;

    public static void SetString(string inKey, string inValue)
    {
        sHasChanges |= values.GetValueOrDefault(inKey) != inValue;
        values[inKey] = inValue;
    }

    public static void DeleteKey(string inKey) => sHasChanges |= values.Remove(inKey);

    public static void SetInt(string inKey, int inValue) => SetString(inKey, inValue.ToString(CultureInfo.InvariantCulture));

    public static void SetFloat(string inKey, float inValue) => SetString(inKey, inValue.ToString(CultureInfo.InvariantCulture));

    public static void SetBool(string inKey, bool inValue) => SetInt(inKey, inValue ? 1 : 0);

    /// <summary>
    /// Replaces the file in one step, so a crash leaves either the old settings or the new. What another writer put in the file
    /// since this copy read it is taken in first, so nothing on the disk is dropped unread.
    /// </summary>
    public static void Save()
    {
        if (!sHasChanges)
            return;

        try
        {
            Directory.CreateDirectory(Host.dataFolder);
            TakeInOthersChanges(inIsPatient: !sHasFailed);
            byte[] written = JsonSerializer.SerializeToUtf8Bytes(values, sFormat);
            // A file that refused the last write is not waited on again: while it refuses, no change of a setting may stall the game.
            SafeFile.Replace(path, written, inIsPatient: !sHasFailed);
            sOnDisk = new(values);
            sHasChanges = sHasFailed = false;
        }
        // The changes stay to be written by the next save, so a fault that passes loses nothing; it is told of once while it lasts.
        catch (Exception error) when (SafeFile.IsDiskFault(error))
        {
            if (!sHasFailed)
                Log.Warning($"The preferences could not be saved: {error.Message}");
            sHasFailed = true;
        }
    }

    // The file may have been written since this copy read it: by another copy of the game that shares it through a link, by a
    // sync tool, or by the player's hand. Each setting that they changed is taken in, unless this copy changed it too, in which case
    // this copy's stands; but of a setting that only grows the higher is kept, and none is dropped. A file that has gone leaves
    // nothing to take in; one that is there but cannot be read is not written over, as it may hold what was never read.
    private static void TakeInOthersChanges(bool inIsPatient)
    {
        if (ReadFile(inIsSaving: true, inIsPatient, out bool isWhole) is not { } onDisk)
            return;
        SortedDictionary<string, string> known = sOnDisk ?? [];
        Func<string, bool> isGrowing = PreferenceStore.isGrowing;
        foreach (string key in onDisk.Keys.Union(known.Keys).ToArray())
        {
            string? theirs = onDisk.GetValueOrDefault(key);
            string? before = known.GetValueOrDefault(key);
            string? ours = values.GetValueOrDefault(key);
            // A line that damage took is no sign that anyone removed the setting.
            if (theirs == before || theirs is null && !isWhole)
                continue;
            string? taken =
                isGrowing(key) ? Higher(ours, theirs)
                : ours == before ? theirs
                : ours;
            if (taken is null)
                values.Remove(key);
            else
                values[key] = taken;
        }
    }

    private static string? Higher(string? inOurs, string? inTheirs)
    {
        if (inOurs is null || inTheirs is null)
            return inOurs ?? inTheirs;
        bool isOursNumber = double.TryParse(inOurs, CultureInfo.InvariantCulture, out double ours);
        bool isTheirsNumber = double.TryParse(inTheirs, CultureInfo.InvariantCulture, out double theirs);
        return isTheirsNumber && (!isOursNumber || theirs > ours) ? inTheirs : inOurs;
    }

    private static byte[] ReadAll(FileStream inFile)
    {
        using var bytes = new MemoryStream();
        inFile.CopyTo(bytes);
        return bytes.ToArray();
    }

    private static void SetAside(byte[] inDamaged)
    {
        string aside = setAsidePath;
        for (int number = 2; File.Exists(aside) || Directory.Exists(aside); number++)
        {
            if (File.Exists(aside) && File.ReadAllBytes(aside).AsSpan().SequenceEqual(inDamaged))
                return;
            aside = Path.ChangeExtension(path, $".damaged{number}.json");
        }
        SafeFile.Replace(aside, inDamaged);
    }

    internal static void Forget() => (sValues, sOnDisk, sHasChanges, sIsDamageUntold, sHasFailed) = (null, null, false, false, false);

    private static T Get<T>(string inKey, T inDefault)
        where T : struct, INumber<T> =>
        T.TryParse(GetString(inKey), CultureInfo.InvariantCulture, out T value) && T.IsFinite(value) ? value : inDefault;

    private static SortedDictionary<string, string> Load()
    {
        try
        {
            SortedDictionary<string, string> read = ReadFile(inIsSaving: false, inIsPatient: true, out _) ?? [];
            sOnDisk = new(read);
            return read;
        }
        catch (Exception error) when (SafeFile.IsDiskFault(error))
        {
            // Out of reach for the moment: the defaults stand in, and the next save takes in what the file holds by then.
            Log.Warning($"The preferences could not be read, and the defaults stand in for them: {error.Message}");
            return [];
        }
    }

    // The settings in the file, or none when there is no file. One that is damaged gives what can be read of it, and is written
    // afresh, changes or none, and the player is told. Reading changes nothing, since a second copy that only reads the language
    // must leave the folder as it found it; but before a save writes over a damaged file, it keeps it aside (once) for what
    // could not be read, and a save that cannot keep it fails.
    private static SortedDictionary<string, string>? ReadFile(bool inIsSaving, bool inIsPatient, out bool outIsWhole)
    {
        outIsWhole = true;
        if (!SafeFile.IsThere(path))
            return null;
        byte[] bytes;
        using (FileStream file = SafeFile.WaitForFile(path, FileAccess.Read, inIsPatient))
            bytes = ReadAll(file);
        // As a reader of text does, which passes over the mark that some editors put first.
        string text = new StreamReader(new MemoryStream(bytes)).ReadToEnd();
        try
        {
            return JsonSerializer.Deserialize<SortedDictionary<string, string>>(text) ?? [];
        }
        catch (JsonException error)
        {
            if (inIsSaving)
                SetAside(bytes);
            else
                Log.Warning($"The preferences could not all be read, and the defaults stand in for the rest: {error.Message}");
            sIsDamageUntold = sHasChanges = true;
            outIsWhole = false;
            return Salvage(text);
        }
    }

    // Each setting has a line to itself, so damage to one spares the others. A value may hold spaces, as a window's place does, but
    // no control character, which only damage puts there.
    private static SortedDictionary<string, string> Salvage(string inText)
    {
        SortedDictionary<string, string> intact = [];
        foreach (Match line in Regex.Matches(inText, @"""([\w.]+)"": ""([^""\\\p{Cc}]*)"""))
            intact[line.Groups[1].Value] = line.Groups[2].Value;
        return intact;
    }
}
