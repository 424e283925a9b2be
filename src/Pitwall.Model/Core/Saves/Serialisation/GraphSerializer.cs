using System.Collections.Concurrent;
using System.Text.Json;

namespace Pitwall.Model.Core.Saves.Serialisation;

/// <summary>Fields that a document held and their classes lack, which a reader leaves out.</summary>
public enum PassedOver
{
    None,

    /// <summary>Only fields that the classes have had and dropped since.</summary>
    Retired,

    /// <summary>A field that no class of ours has had, and that a later version must have written.</summary>
    Unknown,
}

/// <summary>
/// Turns an object graph into JSON and back. The document is a flat table of objects, the root first, which refer to each other by
/// their places in it. That keeps shared references and cycles, and means that no graph is too deep for the stack:
/// <code>
/// {"$version":1,"$objects":[{"$type":"Team","name":"…","cars":1},{"$type":"Car[]","$content":[2,3]},…],
///  "$oddities":["Team.rival"],"$checksum":"0a1b2c3d"}
/// </code>
/// </summary>
public sealed class GraphSerializer(params Type[] inRoots)
{
    internal const int VERSION = 1;

    [ThreadStatic]
    private static bool sIsRestoring;

    // One save is much the size of the last, and growing a buffer to megabytes takes a third of the time.
    private readonly ConcurrentDictionary<Type, int> mLastLengths = new();

    /// <summary>True, on the thread that is reading, while constructors run for objects whose fields are about to be replaced.</summary>
    public static bool isRestoring => sIsRestoring;

    public SavedTypeTable types { get; } = new(inRoots);

    public ReadingRules rules { get; init; } = new();

    /// <exception cref="NotSupportedException">The graph holds something that cannot be saved.</exception>
    public byte[] Serialize(object inRoot)
    {
        int last = mLastLengths.GetValueOrDefault(inRoot.GetType());
        ReadOnlySpan<byte> json = new GraphWriter(types).Write(inRoot, inExpectedLength: last + last / 8);
        mLastLengths[inRoot.GetType()] = json.Length;
        return GraphChecksum.Seal(json);
    }

    /// <summary>A checksum of the document that <see cref="Serialize"/> would write, without the fields named in <paramref name="inLeftOut"/>.</summary>
    public string Fingerprint(object inRoot, IReadOnlySet<string> inLeftOut) =>
        GraphChecksum.Compute(new GraphWriter(types, inLeftOut).Write(inRoot, mLastLengths.GetValueOrDefault(inRoot.GetType())));

    /// <exception cref="JsonException">The text is damaged, or is not JSON.</exception>
    /// <exception cref="InvalidDataException">It does not describe a <typeparamref name="T"/>.</exception>
    public T Deserialize<T>(ReadOnlySpan<byte> inJson) => Deserialize<T>(inJson, out _);

    /// <param name="outPassedOver">The fields that the document held and their classes lack, which were left out.</param>
    /// <inheritdoc cref="Deserialize{T}(ReadOnlySpan{byte})"/>
    public T Deserialize<T>(ReadOnlySpan<byte> inJson, out PassedOver outPassedOver)
    {
        GraphChecksum.Verify(inJson);
        sIsRestoring = true;
        try
        {
            var reader = new GraphReader(types, rules);
            var read = (T)reader.Read(inJson, typeof(T));
            outPassedOver = reader.passedOver;
            return read;
        }
        catch (Exception error) when (error is not (JsonException or InvalidDataException))
        {
            throw new InvalidDataException(error.Message, error);
        }
        finally
        {
            sIsRestoring = false;
        }
    }
}
