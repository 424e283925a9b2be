using System.Text.Json;
using K4os.Compression.LZ4;

namespace Pitwall.Model.Core.Saves.Files;

/// <summary>
/// A slot's file. Six little-endian 32-bit numbers (signature, version, then the stored and raw lengths of the header block and of the
/// game block) are followed by the two blocks, each raw LZ4 around UTF-8 JSON. The header can be read without the game.
/// </summary>
public static class SaveFileFormat
{
    public const uint saveFileSignature = 0x99131871;
    public const int saveFileVersion = 1;
    public const int saveSizeLimit = 0x10000000;

    // LZ4 cannot pack tighter than this, so a longer raw length is a lie and no memory need be set aside for it.
    private const int BEST_COMPRESSION_RATIO = 255;

    private static readonly Lazy<GraphSerializer> sSerializer = new(() => new GraphSerializer(typeof(Game), typeof(SaveFileInfo)));

    internal readonly record struct BlockSize(int compressed, int raw)
    {
        public static BlockSize Read(BinaryReader inFile) => new(inFile.ReadInt32(), inFile.ReadInt32());
    }

    public static GraphSerializer serializer => sSerializer.Value;

    public static byte[] Encode(SaveFileInfo inHeader, Game inGame) => Encode(serializer.Serialize(inHeader), serializer.Serialize(inGame));

    public static byte[] Encode(byte[] inHeaderJson, byte[] inGameJson)
    {
        using var bytes = new MemoryStream();
        using var file = new BinaryWriter(bytes);
        WriteSignature(file);
        WriteBlocks(file, inHeaderJson, inGameJson);
        return bytes.ToArray();
    }

    public static SaveFileInfo ReadHeader(Stream inStream)
    {
        var file = new BinaryReader(inStream);
        return Deserialize<SaveFileInfo>(ReadBlock(file, ReadSizes(file).header, "header"), "SaveInfo");
    }

    public static Game ReadGame(Stream inStream) => Deserialize<Game>(ReadGameJson(inStream), "Game data");

    public static byte[] ReadGameJson(Stream inStream)
    {
        var file = new BinaryReader(inStream);
        var (header, game) = ReadSizes(file);
        ReadBlock(file, header, "header");
        return ReadBlock(file, game, "game data");
    }

    internal static void WriteSignature(BinaryWriter outFile)
    {
        outFile.Write(saveFileSignature);
        outFile.Write(saveFileVersion);
    }

    internal static void ReadSignature(BinaryReader inFile)
    {
        if (GetRemaining(inFile) < sizeof(uint) + sizeof(int) || inFile.ReadUInt32() != saveFileSignature)
            throw NotASaveFile();

        switch (inFile.ReadInt32())
        {
            case < saveFileVersion:
                throw new SaveFileException(
                    "Save file is an old format, and no upgrade path exists - must be from an old unsupported development version"
                );
            case > saveFileVersion:
                throw new SaveFileException(
                    "Save file version is newer than the game version! It's either corrupt, or the game executable is out of date"
                )
                {
                    isFromNewerVersion = true,
                };
        }
    }

    /// <summary>Writes the sizes of all the blocks, then the blocks.</summary>
    internal static void WriteBlocks(BinaryWriter outFile, params byte[][] inDocuments)
    {
        var blocks = Array.ConvertAll(inDocuments, Compress);
        foreach (var (block, document) in blocks.Zip(inDocuments))
        {
            outFile.Write(block.Length);
            outFile.Write(document.Length);
        }
        foreach (var block in blocks)
            outFile.Write(block);
    }

    internal static byte[] ReadBlock(BinaryReader inFile, BlockSize inSize, string inName)
    {
        if (inSize.raw is < 0 or > saveSizeLimit || inSize.compressed is < 0 or > saveSizeLimit)
            throw new SaveFileException(
                $"Save file {inName} size is apparently way too big - file has either been tampered with or become corrupt"
            );

        var block = inFile.ReadBytes((int)Math.Min(inSize.compressed, GetRemaining(inFile)));
        if (block.Length == inSize.compressed && inSize.raw <= (long)block.Length * BEST_COMPRESSION_RATIO)
        {
            var document = new byte[inSize.raw];
            if (LZ4Codec.Decode(block, document) == document.Length)
                return document;
        }
        throw new SaveFileException(
            $"Codec will not be able to decode this save file. Save size compressed: {inSize.compressed}, Save File Info Bytes Compressed {block.Length}"
        );
    }

    internal static T Deserialize<T>(byte[] inJson, string inName)
    {
        try
        {
            return serializer.Deserialize<T>(inJson);
        }
        catch (JsonException error)
        {
            throw new SaveFileException($"Error reported whilst parsing serialized {inName} string: {error.Message}", error);
        }
        catch (InvalidDataException error)
        {
            throw new SaveFileException($"Error reported whilst deserializing {inName}: {error.Message}", error);
        }
    }

    private static (BlockSize header, BlockSize game) ReadSizes(BinaryReader inFile)
    {
        ReadSignature(inFile);
        return GetRemaining(inFile) >= 4 * sizeof(int) ? (BlockSize.Read(inFile), BlockSize.Read(inFile)) : throw NotASaveFile();
    }

    private static byte[] Compress(byte[] inDocument)
    {
        var block = new byte[LZ4Codec.MaximumOutputSize(inDocument.Length)];
        return block[..LZ4Codec.Encode(inDocument, block)];
    }

    private static long GetRemaining(BinaryReader inFile) => inFile.BaseStream.Length - inFile.BaseStream.Position;

    private static SaveFileException NotASaveFile() => new("Save file is not a valid save file for this game");
}
