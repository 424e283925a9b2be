using System.Buffers.Binary;
using System.Security.Cryptography;

namespace Pitwall.Engine.Audio;

/// <summary>
/// A clip's recording kept in a file between runs, so that a piece needed at once is read in milliseconds instead of recorded anew.
/// The file is named for the build that recorded it, since the recipe is code: any other build records it again, and replaces it.
/// It holds the recording's length, then each block as it was packed after its size, and then their hash; a file that does not match
/// is recorded over.
/// </summary>
/// <param name="inSampleCount">How many samples it holds at least: a loop holds more.</param>
internal sealed class KeptRecording(string inFolder, string inName, Delegate inRecipe, int inSampleCount)
{
    private const string ENDING = ".packed";
    private const int HASH_BYTES = 32;

    private readonly string mPath = Path.Combine(inFolder, $"{inName}-{BuildKey(inRecipe, inSampleCount)}{ENDING}");
    private volatile bool mIsKept;

    /// <summary>Whether the file holds the recording, as it was last read or written: only then can the samples be let go of.</summary>
    public bool isKept => mIsKept;

    /// <summary>The samples as they were kept, packed, or none if there is no sound file for this build.</summary>
    public PackedSamples? Read()
    {
        mIsKept = false;
        try
        {
            using var file = new FileStream(mPath, FileMode.Open, FileAccess.Read, FileShare.Read);
            using var hasher = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
            int ReadNumber()
            {
                Span<byte> number = stackalloc byte[sizeof(int)];
                file.ReadExactly(number);
                hasher.AppendData(number);
                return BinaryPrimitives.ReadInt32LittleEndian(number);
            }

            // A loop holds the start of its second time through as well as its first.
            int length = ReadNumber();
            if (length < inSampleCount || length > 2L * inSampleCount || length % Tape.CHANNELS != 0)
                return Damaged();
            var packed = new PackedSamples(length);
            for (int i = 0; i < packed.blocks; i++)
            {
                int size = ReadNumber();
                if (size <= 0 || size > PackedSamples.MOST_BLOCK_BYTES)
                    return Damaged();
                var bytes = new byte[size];
                file.ReadExactly(bytes);
                hasher.AppendData(bytes);
                packed.AddPacked(bytes);
            }
            Span<byte> hash = stackalloc byte[HASH_BYTES];
            Span<byte> kept = stackalloc byte[HASH_BYTES];
            file.ReadExactly(kept);
            hasher.GetHashAndReset(hash);
            if (!hash.SequenceEqual(kept) || file.Position != file.Length)
                return Damaged();
            mIsKept = true;
            return packed;
        }
        catch (EndOfStreamException)
        {
            return Damaged();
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

    private PackedSamples? Damaged()
    {
        Log.Warning($"The kept recording {Path.GetFileName(mPath)} is damaged; recording it again.");
        return null;
    }

    /// <summary>Keeps the samples, and clears what earlier builds kept of the same clip. A disk that refuses is only noted.</summary>
    public void Write(PackedSamples inSamples)
    {
        try
        {
            Directory.CreateDirectory(inFolder);
            if (!LeavesRoom(inSamples))
            {
                Log.Info($"The recording {Path.GetFileName(mPath)} was not kept: the disk has too little room left for the saves");
                return;
            }
            SafeFile.Replace(
                mPath,
                file =>
                {
                    using var hasher = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
                    void Put(ReadOnlySpan<byte> inBytes)
                    {
                        hasher.AppendData(inBytes);
                        file.Write(inBytes);
                    }
                    void WriteNumber(int inNumber)
                    {
                        Span<byte> number = stackalloc byte[sizeof(int)];
                        BinaryPrimitives.WriteInt32LittleEndian(number, inNumber);
                        Put(number);
                    }

                    WriteNumber(inSamples.length);
                    for (int i = 0; i < inSamples.blocks; i++)
                    {
                        WriteNumber(inSamples.GetPackedBlock(i).Length);
                        Put(inSamples.GetPackedBlock(i));
                    }
                    file.Write(hasher.GetHashAndReset());
                }
            );
            mIsKept = true;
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

    private bool LeavesRoom(PackedSamples inSamples)
    {
        long size = HASH_BYTES + sizeof(int) * (1L + inSamples.blocks);
        for (int i = 0; i < inSamples.blocks; i++)
            size += inSamples.GetPackedBlock(i).Length;
        try
        {
            return new DriveInfo(inFolder).AvailableFreeSpace - size >= AudioClip.diskReserve;
        }
        // A folder on no drive that can be asked, such as a share on a network, is written as before.
        catch (Exception error) when (error is ArgumentException || SafeFile.IsDiskFault(error))
        {
            return true;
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
