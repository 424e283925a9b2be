/*
 * Finds, reads and parses the files of the content folder that sits beside the program. The text
 * readers pass through Locate, so a missing file is reported by its asset path. ReadJson and
 * ReadSheet hand a parser to Parse, which reads the text and turns the usual parsing failures into
 * one InvalidDataException that names the file. List gives back paths in the form that the readers
 * take.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Pitwall.Engine.Platform;

/// <summary>The files under content/, by a path such as "tuning/weather.json".</summary>
public static class Assets
{
    /// <summary>Public fields, enums by name, colours as "rrggbb", vectors as arrays. An unknown property is an error.</summary>
    public static JsonSerializerOptions jsonOptions { get; } =
        new()
        {
            IncludeFields = true,
            PropertyNameCaseInsensitive = true,
            AllowTrailingCommas = true,
            ReadCommentHandling = JsonCommentHandling.Skip,
            UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
            Converters =
            {
                new JsonStringEnumConverter(),
                new ShorthandConverter<Color, string>(Color.Hex, color => color.ToString()),
                new ShorthandConverter<Vector2, float[]>(xy => new Vector2(xy), vector => [vector.X, vector.Y]),
                new ShorthandConverter<Vector3, float[]>(xyz => new Vector3(xyz), vector => [vector.X, vector.Y, vector.Z]),
                new ShorthandConverter<Curve, float[][]>(ReadCurve, WriteCurve),
            },
        };

    /// <summary>
    /// Based on the program's own directory, so the working directory it is started from makes no
    /// difference.
    /// </summary>
    public static string root { get; } = Path.Combine(AppContext.BaseDirectory, "content");

    public static string FullPath(string inPath) => Path.Combine(root, inPath);

    public static bool Exists(string inPath) => File.Exists(FullPath(inPath));

    /// <summary>The asset paths of the matching files in a folder and below it, in the same order on every platform.</summary>
    public static string[] List(string inFolder, string inPattern = "*") =>
        Directory.Exists(FullPath(inFolder))
            ?
            [
                .. Directory
                    .EnumerateFiles(FullPath(inFolder), inPattern, SearchOption.AllDirectories)
                    .Select(ToAssetPath)
                    .Order(StringComparer.Ordinal),
            ]
            : [];

    public static string ReadText(string inPath) => File.ReadAllText(Locate(inPath));

    public static string[] ReadLines(string inPath) => File.ReadAllLines(Locate(inPath));

    /// <summary>
    /// A file holding just null deserialises to null; throwing inside the lambda lets Parse add the
    /// file's name to that error too.
    /// </summary>
    public static T ReadJson<T>(string inPath) =>
        Parse(inPath, text => JsonSerializer.Deserialize<T>(text, jsonOptions) ?? throw new JsonException("It holds only null."));

    public static Sheet ReadSheet(string inPath) => Parse(inPath, Sheet.Parse);

    private static T Parse<T>(string inPath, Func<string, T> inParse)
    {
        try
        {
            return inParse(ReadText(inPath));
        }
        catch (Exception error) when (error is JsonException or FormatException or ArgumentException or InvalidDataException)
        {
            // A missing file isn't caught here: FileNotFoundException is an IOException, outside
            // the filter, and reaches the caller as it is. The first error is kept as the inner
            // exception.
            throw new InvalidDataException($"content/{inPath} is malformed: {error.Message}", error);
        }
    }

    private static string Locate(string inPath) =>
        Exists(inPath) ? FullPath(inPath) : throw new FileNotFoundException($"content/{inPath} is missing.", FullPath(inPath));

    /// <summary>
    /// Forward slashes on every platform keep both the paths and their ordinal order the same.
    /// </summary>
    private static string ToAssetPath(string inFullPath) => Path.GetRelativePath(root, inFullPath).Replace('\\', '/');

    private static Curve ReadCurve(float[][] inKeys)
    {
        // The length of the keys picks the form, and all must agree: [[0, 1], [5, 2]] is smoothed,
        // while four numbers a key set the tangents outright. An empty array passes this first
        // test.
        if (inKeys.All(key => key.Length == 2))
            return Curve.Smooth(inKeys.Select(key => (key[0], key[1])));
        if (inKeys.All(key => key.Length == 4))
            return new Curve(inKeys.Select(key => new Keyframe(key[0], key[1], key[2], key[3])));
        throw new JsonException("A curve's keys are all [time, value] or all [time, value, inTangent, outTangent].");
    }

    /// <summary>
    /// Writes the four-number form even for a curve read from pairs, so its tangents are read back
    /// rather than worked out again.
    /// </summary>
    private static float[][] WriteCurve(Curve inCurve) =>
        [.. inCurve.keys.Select(key => new[] { key.time, key.value, key.inTangent, key.outTangent })];

    /// <summary>
    /// Converts by way of a simpler type that the serializer handles with the same options.
    /// TWritten must not lead back to T, or the converter would call itself without end.
    /// </summary>
    private sealed class ShorthandConverter<T, TWritten>(Func<TWritten, T> inRead, Func<T, TWritten> inWrite) : JsonConverter<T>
    {
        /// <summary>
        /// An exception without a message lets the serializer fill in one that gives the place in
        /// the JSON.
        /// </summary>
        public override T Read(ref Utf8JsonReader inReader, Type inType, JsonSerializerOptions inOptions) =>
            inRead(JsonSerializer.Deserialize<TWritten>(ref inReader, inOptions) ?? throw new JsonException());

        public override void Write(Utf8JsonWriter inWriter, T inValue, JsonSerializerOptions inOptions) =>
            JsonSerializer.Serialize(inWriter, inWrite(inValue), inOptions);
    }
}
