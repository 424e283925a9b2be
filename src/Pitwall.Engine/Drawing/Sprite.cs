using SkiaSharp;
using Svg.Skia;

namespace Pitwall.Engine.Drawing;

/// <summary>A picture that is sharp at any size: an icon, an SVG file or a drawing made by code. Equal requests give the same sprite.</summary>
public abstract class Sprite
{
    private static readonly Dictionary<object, Sprite> sKnown = [];

    /// <summary>Width over height.</summary>
    public abstract float aspect { get; }

    public static implicit operator Sprite(Glyph inGlyph) => Remember(inGlyph, () => new GlyphSprite(inGlyph));

    /// <summary>The file art/{atlas}/{name}.svg. Colours are swapped as the file writes them ("#ff0000").</summary>
    public static Sprite Load(string inAtlas, string inName, params (string from, Color to)[] inRecolour) =>
        Remember($"{inAtlas}/{inName}{string.Concat(inRecolour)}", () => FromSvg(Assets.ReadText($"art/{inAtlas}/{inName}.svg"), inRecolour));

    /// <summary>
    /// A drawing of a nominal size, rasterised once for each size shown. The key (a tuple, say) must hold all that the drawing
    /// depends on, and neither it nor the drawing should hold on to a game.
    /// </summary>
    public static Sprite Paint(object inKey, Vector2 inSize, Action<Painter> inDraw) => Remember(inKey, () => new RasterSprite(inSize, inDraw));

    /// <summary>Draws into exactly this rectangle, multiplied by a tint.</summary>
    public abstract void Draw(Painter inPainter, Rect inRect, Color inTint);

    private static Sprite Remember(object inKey, Func<Sprite> inMake) =>
        sKnown.TryGetValue(inKey, out Sprite? sprite) ? sprite : sKnown[inKey] = inMake();

    private static RasterSprite FromSvg(string inSource, (string from, Color to)[] inRecolour)
    {
        // In one pass, so that a new colour is never mistaken for one still to be swapped.
        string source = System.Text.RegularExpressions.Regex.Replace(
            inSource,
            @"#[0-9a-fA-F]{6}\b",
            match => Array.FindIndex(inRecolour, swap => swap.from == match.Value) is >= 0 and int i ? Hex(inRecolour[i].to) : match.Value
        );
        var svg = new SKSvg();
        SKPicture picture = svg.FromSvg(source) ?? throw new InvalidDataException("The SVG has nothing to draw.");
        return new RasterSprite(new Vector2(picture.CullRect.Width, picture.CullRect.Height), painter => painter.canvas.DrawPicture(svg.Picture));

        static string Hex(Color inColor) => $"#{(uint)Painter.ToSkia(inColor) & 0xffffff:x6}";
    }
}
