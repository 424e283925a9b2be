/*
 * Damages a copy of a file in one of seven ways and returns it with words for what was done and
 * where. Place, length and kind are drawn from the caller's generator in a fixed order, so the
 * same draws give the same damage.
 */
using System.Buffers.Binary;

namespace Pitwall.Tools.Saves;

/// <summary>What disks, transfers and careless programs do to a file.</summary>
public static class ByteDamage
{
    private const int SECTOR = 512;
    private const int LEADING_NUMBERS = 6;

    private static readonly int[] sAwkwardNumbers = [0, 1, 2, -1, int.MinValue, int.MaxValue, SaveFileFormat.saveSizeLimit];

    public static (byte[] bytes, string deed) Inflict(byte[] inFile, RandomGenerator inRandom)
    {
        byte[] bytes = [.. inFile];

        // As likely to fall in the first few bytes as in the last few hundred thousand.
        int at = (int)MathF.Pow(bytes.Length, inRandom.NextFloat()) - 1;
        // With 1,000,000 bytes, a draw of 0.5 puts the start at 999. The range holds at least one
        // byte and stops at the file's end.
        int end = Math.Min(at + inRandom.Next(1, SECTOR), bytes.Length);
        switch (inRandom.Next(0, 7))
        {
            case 0:
                return (bytes[..at], $"cut at {at}");
            case 1:
                return ([.. bytes[..at], .. bytes[end..]], $"{at}..{end} dropped");
            case 2:
                return ([.. bytes[..end], .. bytes[at..]], $"{at}..{end} repeated");
            case 3:
                bytes.AsSpan(at..end).Clear();
                return (bytes, $"{at}..{end} zeroed");
            case 4:
                for (int index = at; index < end; index++)
                    bytes[index] = (byte)inRandom.NextBits();
                return (bytes, $"{at}..{end} scrambled");
            case 5:
                // Picks a whole four-byte slot among the first six, at offsets 0 to 20, or among
                // fewer if the file is shorter.
                at = sizeof(int) * inRandom.Next(0, Math.Min(LEADING_NUMBERS, bytes.Length / sizeof(int)));
                int number = inRandom.Pick(sAwkwardNumbers);
                BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(at), number);
                return (bytes, $"{number} written at {at}");
            default:
                bytes[at] ^= (byte)(1 << inRandom.Next(0, 8));
                return (bytes, $"a bit flipped at {at}");
        }
    }
}
