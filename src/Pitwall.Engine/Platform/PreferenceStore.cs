using System.Globalization;
using System.Text.Json;

namespace Pitwall.Engine.Platform;

/// <summary>Small settings by key, kept in the data folder. Changes reach the disk on <see cref="Save"/>, pause and quit.</summary>
public static class PreferenceStore
{
    private static readonly JsonSerializerOptions sFormat = new() { WriteIndented = true };

    private static SortedDictionary<string, string>? sValues;
    private static bool sHasChanges;

    private static string path => Path.Combine(Host.dataFolder, "preferences.json");
    private static SortedDictionary<string, string> values => sValues ??= Load();

    public static bool HasKey(string inKey) => values.ContainsKey(inKey);

    public static string GetString(string inKey, string inDefault = "") => values.GetValueOrDefault(inKey) ?? inDefault;

    public static int GetInt(string inKey, int inDefault = 0) => Get(inKey, inDefault);

    public static float GetFloat(string inKey, float inDefault = 0f) => Get(inKey, inDefault);

    public static bool GetBool(string inKey, bool inDefault = false) => GetInt(inKey, inDefault ? 1 : 0) != 0;

    public static void SetString(string inKey, string inValue)
    {
        sHasChanges |= values.GetValueOrDefault(inKey) != inValue;
        values[inKey] = inValue;
    }

    public static void SetInt(string inKey, int inValue) => SetString(inKey, inValue.ToString(CultureInfo.InvariantCulture));

    public static void SetFloat(string inKey, float inValue) => SetString(inKey, inValue.ToString(CultureInfo.InvariantCulture));

    public static void SetBool(string inKey, bool inValue) => SetInt(inKey, inValue ? 1 : 0);

    public static void DeleteKey(string inKey) => sHasChanges |= values.Remove(inKey);

    public static void DeleteAll()
    {
        values.Clear();
        sHasChanges = true;
    }

    /// <summary>Replaces the file in one step, so a crash leaves either the old settings or the new.</summary>
    public static void Save()
    {
        if (!sHasChanges)
            return;

        try
        {
            Directory.CreateDirectory(Host.dataFolder);
            File.WriteAllText(path + ".tmp", JsonSerializer.Serialize(values, sFormat));
            File.Move(path + ".tmp", path, overwrite: true);
            sHasChanges = false;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The preferences could not be saved: {error.Message}");
        }
    }

    internal static void Forget() => (sValues, sHasChanges) = (null, false);

    private static T Get<T>(string inKey, T inDefault)
        where T : struct, IParsable<T> => T.TryParse(GetString(inKey), CultureInfo.InvariantCulture, out T value) ? value : inDefault;

    private static SortedDictionary<string, string> Load()
    {
        try
        {
            if (File.Exists(path))
                return JsonSerializer.Deserialize<SortedDictionary<string, string>>(File.ReadAllText(path)) ?? [];
        }
        catch (Exception error) when (error is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The preferences could not be read, so the defaults apply: {error.Message}");
        }
        return [];
    }
}
