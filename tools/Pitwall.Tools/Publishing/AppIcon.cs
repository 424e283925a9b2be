using System.Buffers.Binary;
using System.Text;
using SkiaSharp;
using Svg.Skia;

namespace Pitwall.Tools.Publishing;

/// <summary>The game's icon, drawn from its art at every size that a system asks for, in each system's own file.</summary>
public sealed class AppIcon
{
    private const string ART = "content/art/title/Icon.svg";

    // Mac type codes by side in pixels; the second set is the doubled sizes of a Retina screen.
    private static readonly (string type, int side)[] sMacSizes =
    [
        ("icp4", 16),
        ("icp5", 32),
        ("icp6", 64),
        ("ic07", 128),
        ("ic08", 256),
        ("ic09", 512),
        ("ic10", 1024),
        ("ic11", 32),
        ("ic12", 64),
        ("ic13", 256),
        ("ic14", 512),
    ];

    private static readonly int[] sWindowsSizes = [16, 20, 24, 32, 40, 48, 64, 128, 256];

    private readonly SKSvg mSvg = new();
    private readonly SKPicture mPicture;
    private readonly Dictionary<int, byte[]> mPngs = [];

    public AppIcon(string inRepository) =>
        mPicture =
            mSvg.FromSvg(File.ReadAllText(Path.Combine(inRepository, ART))) ?? throw new InvalidDataException($"{ART} draws nothing.");

    public byte[] Png(int inSide)
    {
        if (mPngs.TryGetValue(inSide, out byte[]? png))
            return png;
        using var bitmap = new SKBitmap(new SKImageInfo(inSide, inSide, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            canvas.Scale(inSide / mPicture.CullRect.Width, inSide / mPicture.CullRect.Height);
            canvas.DrawPicture(mPicture, new SKPaint { IsAntialias = true });
        }
        using SKData encoded = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return mPngs[inSide] = encoded.ToArray();
    }

    /// <summary>A Windows icon: a directory of PNG pictures, which every Windows since Vista reads.</summary>
    public void WriteIco(string inPath)
    {
        byte[][] pictures = [.. sWindowsSizes.Select(Png)];
        using var file = new BinaryWriter(File.Create(inPath));
        file.Write((ushort)0);
        file.Write((ushort)1);
        file.Write((ushort)pictures.Length);
        int offset = 6 + 16 * pictures.Length;
        foreach (var (side, picture) in sWindowsSizes.Zip(pictures))
        {
            // A side of 256 is written as 0.
            file.Write((byte)(side % 256));
            file.Write((byte)(side % 256));
            file.Write((ushort)0);
            file.Write((ushort)1);
            file.Write((ushort)32);
            file.Write(picture.Length);
            file.Write(offset);
            offset += picture.Length;
        }
        foreach (byte[] picture in pictures)
            file.Write(picture);
    }

    /// <summary>A Mac icon: typed PNG pictures, each with its length, all big-endian.</summary>
    public void WriteIcns(string inPath)
    {
        using var body = new MemoryStream();
        foreach (var (type, side) in sMacSizes)
        {
            byte[] picture = Png(side);
            body.Write(Encoding.ASCII.GetBytes(type));
            WriteBigEndian(body, 8 + picture.Length);
            body.Write(picture);
        }
        using FileStream file = File.Create(inPath);
        file.Write("icns"u8);
        WriteBigEndian(file, 8 + (int)body.Length);
        body.WriteTo(file);
    }

    private static void WriteBigEndian(Stream inTo, int inValue)
    {
        Span<byte> bytes = stackalloc byte[4];
        BinaryPrimitives.WriteInt32BigEndian(bytes, inValue);
        inTo.Write(bytes);
    }
}
