using SkiaSharp;

namespace Pitwall.Engine.Drawing;

/// <summary>The faces that ship with the game, named as their files are. System fonts are never used.</summary>
public enum Typeface
{
    Light,
    Regular,
    Italic,
    Medium,
    Bold,
    BoldItalic,
    Black,
    BlackItalic,
}

public static class Fonts
{
    private static readonly Dictionary<Typeface, SKTypeface> sFaces = [];
    private static readonly Dictionary<(Typeface, float), SKFont> sFonts = [];
    private static readonly Lock sLock = new();

    /// <summary>The font is shared: do not change or dispose of it.</summary>
    public static SKFont Get(Typeface inFace, float inSize)
    {
        float size = MathF.Round(inSize * 4f) / 4f;
        using Lock.Scope held = sLock.EnterScope();
        if (!sFonts.TryGetValue((inFace, size), out SKFont? font))
        {
            font = new SKFont(Load(inFace), size)
            {
                Subpixel = true,
                LinearMetrics = true,
                Hinting = SKFontHinting.None,
            };
            sFonts[(inFace, size)] = font;
        }
        return font;
    }

    private static SKTypeface Load(Typeface inFace)
    {
        if (sFaces.TryGetValue(inFace, out SKTypeface? face))
            return face;
        string path = Path.Combine(AppContext.BaseDirectory, "fonts", $"Roboto-{inFace}.ttf");
        return sFaces[inFace] = SKTypeface.FromFile(path) ?? throw new FileNotFoundException($"The font {path} is missing or damaged.");
    }
}
