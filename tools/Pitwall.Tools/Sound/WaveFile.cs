/*
 * Writes interleaved stereo floats under a fixed 44-byte header, and reads them back by walking
 * the file's chunks until it meets the sound. Read also takes 16-bit samples, scaled to floats,
 * and gives the rate through its out parameter. Both hold the whole sound in memory.
 */
namespace Pitwall.Tools.Sound;

/// <summary>Stereo wave files: written as 32-bit float, so that exact silence stays exact; read as that or as 16-bit.</summary>
public static class WaveFile
{
    private const short PCM = 1;
    private const short FLOAT = 3;

    public static void Write(string inPath, ReadOnlySpan<float> inStereo, int inRate)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(inPath))!);
        using var writer = new BinaryWriter(File.Create(inPath));
        int bytes = inStereo.Length * sizeof(float);
        writer.Write("RIFF"u8);
        // The size leaves out the 8 bytes of the tag and itself: 4 for WAVE, 24 for the format
        // chunk and 8 for the data header make 36.
        writer.Write(36 + bytes);
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        writer.Write(FLOAT);
        writer.Write((short)2);
        writer.Write(inRate);
        writer.Write(inRate * 2 * sizeof(float));
        writer.Write((short)(2 * sizeof(float)));
        writer.Write((short)(8 * sizeof(float)));
        writer.Write("data"u8);
        writer.Write(bytes);
        foreach (float sample in inStereo)
            writer.Write(sample);
    }

    /// <exception cref="InvalidDataException">It is not stereo, or not in a format this reads.</exception>
    public static float[] Read(string inPath, out int outRate)
    {
        using var reader = new BinaryReader(File.OpenRead(inPath));
        if (!reader.ReadBytes(4).AsSpan().SequenceEqual("RIFF"u8) || !reader.ReadBytes(8)[4..].AsSpan().SequenceEqual("WAVE"u8))
            throw new InvalidDataException($"{inPath} is not a wave file.");
        (short format, short channels, short bits, outRate) = (0, 0, 0, 0);
        // The format chunk has to come before the data, since the zeros set above fail the check
        // there. Other chunks are skipped, with the pad byte that follows an odd length.
        while (reader.BaseStream.Position < reader.BaseStream.Length)
        {
            string chunk = new(reader.ReadChars(4));
            int length = reader.ReadInt32();
            if (chunk == "fmt ")
            {
                byte[] fields = reader.ReadBytes(length);
                (format, channels, outRate, bits) = (
                    BitConverter.ToInt16(fields, 0),
                    BitConverter.ToInt16(fields, 2),
                    BitConverter.ToInt32(fields, 4),
                    BitConverter.ToInt16(fields, 14)
                );
                // -2 is 0xFFFE, the extensible format, which keeps the real format in the first
                // two bytes of its sub-format field, at offset 24.
                if (format == -2 && length >= 26)
                    format = BitConverter.ToInt16(fields, 24);
            }
            else if (chunk == "data")
            {
                if (channels != 2 || !(format == FLOAT && bits == 32 || format == PCM && bits == 16))
                    throw new InvalidDataException($"{inPath} is not 2 channels of 32-bit float or 16-bit samples.");
                // A file cut short gives the samples it still has, not an error: 1000 bytes
                // declared but 400 left make 100 floats.
                int count = (int)Math.Min(length, reader.BaseStream.Length - reader.BaseStream.Position) / (bits / 8);
                var samples = new float[count];
                // Dividing by 32768 maps 16-bit samples to -1 up to just under 1, and keeps zero
                // exactly zero.
                for (int i = 0; i < count; i++)
                    samples[i] = format == FLOAT ? reader.ReadSingle() : reader.ReadInt16() / 32768f;
                return samples;
            }
            else
                reader.BaseStream.Seek(length + (length & 1), SeekOrigin.Current);
        }
        throw new InvalidDataException($"{inPath} holds no sound.");
    }
}
