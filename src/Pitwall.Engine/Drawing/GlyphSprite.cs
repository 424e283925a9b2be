/*
 * Draws one icon as a filled vector path, parsed from its SVG path data on first use and kept for
 * later draws and for measuring its inked area.
 */
using Material.Icons;
using SkiaSharp;

namespace Pitwall.Engine.Drawing;

internal sealed class GlyphSprite(Glyph inGlyph) : Sprite
{
    private const float DESIGN_SIZE = 24f;

    private SKPath? mPath;

    public override float aspect => 1f;

    public override Rect inked
    {
        get
        {
            // A shape reaching from 6 to 18 across gives a left of 0.25 and a width of 0.5.
            SKRect shape = path.TightBounds;
            return new Rect(shape.Left / DESIGN_SIZE, shape.Top / DESIGN_SIZE, shape.Width / DESIGN_SIZE, shape.Height / DESIGN_SIZE);
        }
    }

    private SKPath path => mPath ??= SKPath.ParseSvgPathData(MaterialIconDataProvider.GetData(inGlyph));

    public override void Draw(Painter inPainter, Rect inRect, Color inTint)
    {
        SKCanvas canvas = inPainter.canvas;
        canvas.Save();
        canvas.Translate(inRect.x, inRect.y);
        canvas.Scale(inRect.width / DESIGN_SIZE, inRect.height / DESIGN_SIZE);
        canvas.DrawPath(path, inPainter.Paint(inTint));
        canvas.Restore();
    }
}
