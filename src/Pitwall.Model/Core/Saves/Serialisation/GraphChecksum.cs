using System.Buffers.Binary;
using System.Text;
using System.Text.Json;

namespace Pitwall.Model.Core.Saves.Serialisation;

/// <summary>The last member of a saved document. The file around it has no checksum, and a flipped digit would still be good JSON.</summary>
public static class GraphChecksum
{
    private static readonly int sTrailerLength = GetTrailer([]).Length;

    /// <summary>Adds the checksum to a JSON object, as its last member.</summary>
    public static byte[] Seal(ReadOnlySpan<byte> inJson) => [.. inJson[..^1], .. GetTrailer(inJson[..^1])];

    public static void Verify(ReadOnlySpan<byte> inJson)
    {
        if (!IsSealed(inJson))
            throw new JsonException("The text does not match its checksum.");
    }

    public static bool IsSealed(ReadOnlySpan<byte> inJson) =>
        inJson.Length >= sTrailerLength && inJson.EndsWith(GetTrailer(inJson[..^sTrailerLength]));

    public static string Compute(ReadOnlySpan<byte> inBody)
    {
        var checksum = uint.MaxValue;
        for (; inBody.Length >= sizeof(ulong); inBody = inBody[sizeof(ulong)..])
            checksum = BitOperations.Crc32C(checksum, BinaryPrimitives.ReadUInt64LittleEndian(inBody));
        foreach (var value in inBody)
            checksum = BitOperations.Crc32C(checksum, value);
        return $"{~checksum:x8}";
    }

    private static byte[] GetTrailer(ReadOnlySpan<byte> inBody) => Encoding.UTF8.GetBytes($",\"$checksum\":\"{Compute(inBody)}\"}}");
}
