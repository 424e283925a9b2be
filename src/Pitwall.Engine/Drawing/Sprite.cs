using System.Xml.Linq;
using Material.Icons;

namespace Pitwall.Engine.Drawing;

/// <summary>A picture that is sharp at any size: an icon, an SVG file or a drawing made by code. Equal requests share a sprite.</summary>
public abstract class Sprite
{
    // A career never runs out of new faces, so a sprite is forgotten once a generation of others has been asked for without it.
    private const int GENERATION = 1024;

    private static readonly Lock sLock = new();
    private static Dictionary<object, Sprite> sRecent = [];
    private static Dictionary<object, Sprite> sOlder = [];

    /// <summary>Width over height.</summary>
    public abstract float aspect { get; }

    /// <summary>The part of its area that the drawing reaches, in shares of its width and height.</summary>
    public virtual Rect inked => new(0f, 0f, 1f, 1f);

    public static implicit operator Sprite(Glyph inGlyph) => Remember(inGlyph, () => new GlyphSprite(inGlyph));

    /// <summary>
    /// The file art/{atlas}/{name}.svg or, for a name "sheet#id", one top-level group of a sheet.
    /// Colours are swapped as the file writes them ("#ff0000").
    /// </summary>
    public static Sprite Load(string inAtlas, string inName, params (string from, Color to)[] inRecolour) =>
        Remember($"{inAtlas}/{inName}{string.Concat(inRecolour)}", () => SvgArt.Load(inAtlas, inName, inRecolour));

    /// <summary>The first SVG and the first icon of a run take half a second. This spends it on workers, on files that will soon be shown.</summary>
    public static Task WarmUp(params (string atlas, string name)[] inFiles) =>
        Task.WhenAll(
            Task.Run(() => Array.ForEach(inFiles, file => Load(file.atlas, file.name))),
            Task.Run(() => MaterialIconDataProvider.GetData(Glyph.Flag))
        );

    /// <summary>Loads every group of a sheet, for a page that shows many of them at once. Any thread may call it.</summary>
    public static void LoadSheet(string inAtlas, string inSheet)
    {
        foreach (var id in SvgArt.Find(inAtlas, inSheet)!.Elements().Attributes("id"))
            Load(inAtlas, $"{inSheet}#{id.Value}");
    }

    public static bool Exists(string inAtlas, string inName) => SvgArt.Find(inAtlas, inName) != null;

    /// <summary>
    /// A drawing of a nominal size, rasterised once for each size shown. The key (a tuple, say) must hold all that the drawing
    /// depends on, and neither it nor the drawing should hold on to a game.
    /// </summary>
    public static Sprite Paint(object inKey, Vector2 inSize, Action<Painter> inDraw) =>
        Remember(inKey, () => new RasterSprite(inSize, inDraw));

    /// <summary>Draws into exactly this rectangle, multiplied by a tint.</summary>
    public abstract void Draw(Painter inPainter, Rect inRect, Color inTint);

    private static Sprite Remember(object inKey, Func<Sprite> inMake)
    {
        Sprite? sprite;
        lock (sLock)
        {
            if (sRecent.TryGetValue(inKey, out sprite))
                return sprite;
            sOlder.Remove(inKey, out sprite);
        }

        // Outside the lock, so that a worker which is warming up holds nobody back.
        sprite ??= inMake();
        lock (sLock)
        {
            if (sRecent.Count >= GENERATION)
                (sOlder, sRecent) = (sRecent, []);
            return sRecent.TryAdd(inKey, sprite) ? sprite : sRecent[inKey];
        }
    }
}
