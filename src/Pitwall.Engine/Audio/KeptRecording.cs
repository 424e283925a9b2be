using System.Runtime.InteropServices;
using System.Security.Cryptography;

namespace Pitwall.Engine.Audio;

/// <summary>
/// A clip's recording kept in a file between runs, so that a piece needed at once is read in milliseconds instead of recorded anew.
/// The file is named for the build that recorded it, since the recipe is code: any other build records it again, and replaces it.
/// Its samples are followed by their hash, and a file that does not match is recorded over.
/// </summary>
/// <param name="inSampleCount">How many samples it holds at least: a loop holds more.</param>
internal sealed class KeptRecording(string inFolder, string inName, Delegate inRecipe, int inSampleCount)
{
    private const string ENDING = ".pcm";
    private const int HASH_BYTES = 32;

    private readonly string mPath = Path.Combine(inFolder, $"{inName}-{BuildKey(inRecipe, inSampleCount)}{ENDING}");

    /// <summary>The samples as they were kept, or none if there is no sound file for this build.</summary>
    public short[]? Read()
    {
        try
        {
            // Read straight into the samples, since a copy of a piece's bytes would be megabytes of garbage.
            using var file = new FileStream(mPath, FileMode.Open, FileAccess.Read, FileShare.Read);
            // A loop holds the start of its second time through as well as its first.
            long length = file.Length - HASH_BYTES;
            if (
                length < inSampleCount * sizeof(short)
                || length > 2L * inSampleCount * sizeof(short)
                || length % (Tape.CHANNELS * sizeof(short)) != 0
            )
                return Damaged();
            var samples = new short[length / sizeof(short)];
            Span<byte> hash = stackalloc byte[HASH_BYTES];
            file.ReadExactly(MemoryMarshal.AsBytes(samples.AsSpan()));
            file.ReadExactly(hash);
            return SHA256.HashData(MemoryMarshal.AsBytes(samples.AsSpan())).AsSpan().SequenceEqual(hash) ? samples : Damaged();
        }
        catch (Exception error) when (error is FileNotFoundException or DirectoryNotFoundException)
        {
            return null;
        }
        catch (Exception error) when (SafeFile.IsDiskFault(error))
        {
            Log.Warning($"The kept recording {Path.GetFileName(mPath)} cannot be read: {error.Message}");
            return null;
        }
    }

    private short[]? Damaged()
    {
        Log.Warning($"The kept recording {Path.GetFileName(mPath)} is damaged; recording it again.");
        return null;
    }

    /// <summary>Keeps the samples, and clears what earlier builds kept of the same clip. A disk that refuses is only noted.</summary>
    public void Write(short[] inSamples)
    {
        try
        {
            Directory.CreateDirectory(inFolder);
            ReadOnlySpan<byte> samples = MemoryMarshal.AsBytes(inSamples.AsSpan());
            var bytes = new byte[samples.Length + HASH_BYTES];
            samples.CopyTo(bytes);
            SHA256.HashData(samples, bytes.AsSpan(samples.Length));
            SafeFile.Replace(mPath, bytes);
            foreach (string older in Directory.GetFiles(inFolder, $"{inName}-*"))
            {
                if (older != mPath)
                    SafeFile.Delete(older);
            }
        }
        catch (Exception error) when (SafeFile.IsDiskFault(error))
        {
            Log.Info($"The recording {Path.GetFileName(mPath)} was not kept: {error.Message}");
        }
    }

    // The recipe's own code and the synthesis it plays through, and the runtime whose maths they call.
    private static string BuildKey(Delegate inRecipe, int inSampleCount)
    {
        string build =
            $"{inRecipe.Method.Module.ModuleVersionId}/{typeof(Tape).Module.ModuleVersionId}/{Environment.Version}/{Tape.SAMPLE_RATE}/{inSampleCount}";
        return Convert.ToHexStringLower(SHA256.HashData(System.Text.Encoding.UTF8.GetBytes(build)).AsSpan(0, 8));
    }
}
