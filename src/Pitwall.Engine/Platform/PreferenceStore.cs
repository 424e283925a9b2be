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
    private static readonly Scoped<bool> sIsFileInDoubtSlot = new();
    private static ref bool sIsFileInDoubt => ref sIsFileInDoubtSlot.value;
    private static readonly Scoped<bool> sIsDamageUntoldSlot = new();
    private static ref bool sIsDamageUntold => ref sIsDamageUntoldSlot.value;
    private static readonly Scoped<bool> sHasFailedSlot = new();
    private static ref bool sHasFailed => ref sHasFailedSlot.value;

    public static string path => Path.Combine(Host.dataFolder, "preferences.json");

    /// <summary>
    /// Where a file that could not be read in full is kept, in place of being written over. It may hold medals, so one kept before
    /// is never written over: a later one takes the first free name numbered from 2.
    /// </summary>
    public static string setAsidePath => Path.ChangeExtension(path, ".damaged.json");

    private static SortedDictionary<string, string> values => sValues ??= Load();

    public static bool HasKey(string inKey) => values.ContainsKey(inKey);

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

    /// <summary>Replaces the file in one step, so a crash leaves either the old settings or the new.</summary>
    public static void Save()
    {
        if (!sHasChanges)
            return;

        try
        {
            Directory.CreateDirectory(Host.dataFolder);
            if (sIsFileInDoubt && File.Exists(path))
                SetAside();
            sIsFileInDoubt = false;
            SafeFile.Replace(path, JsonSerializer.SerializeToUtf8Bytes(values, sFormat));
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

    private static void SetAside()
    {
        byte[] damaged = File.ReadAllBytes(path);
        string aside = setAsidePath;
        for (int number = 2; File.Exists(aside) || Directory.Exists(aside); number++)
        {
            if (File.Exists(aside) && File.ReadAllBytes(aside).AsSpan().SequenceEqual(damaged))
                return;
            aside = Path.ChangeExtension(path, $".damaged{number}.json");
        }
        File.Copy(path, aside);
    }

    internal static void Forget() =>
        (sValues, sHasChanges, sIsFileInDoubt, sIsDamageUntold, sHasFailed) = (null, false, false, false, false);

    private static T Get<T>(string inKey, T inDefault)
        where T : struct, INumber<T> =>
        T.TryParse(GetString(inKey), CultureInfo.InvariantCulture, out T value) && T.IsFinite(value) ? value : inDefault;

    private static SortedDictionary<string, string> Load()
    {
        string text = "";
        try
        {
            if (!File.Exists(path))
                return [];
            using var file = new StreamReader(SafeFile.WaitForFile(path));
            text = file.ReadToEnd();
            return JsonSerializer.Deserialize<SortedDictionary<string, string>>(text) ?? [];
        }
        catch (Exception error) when (error is JsonException || SafeFile.IsDiskFault(error))
        {
            Log.Warning($"The preferences could not all be read, and the defaults stand in for the rest: {error.Message}");
            sIsFileInDoubt = true;
            sIsDamageUntold = error is JsonException;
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
