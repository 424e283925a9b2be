using Material.Icons;
using SkiaSharp;

namespace Pitwall.Engine.Drawing;

internal sealed class GlyphSprite(Glyph inGlyph) : Sprite
{
    private const float DESIGN_SIZE = 24f;

    private SKPath? mPath;

    public override float aspect => 1f;

    public override void Draw(Painter inPainter, Rect inRect, Color inTint)
    {
        mPath ??= SKPath.ParseSvgPathData(MaterialIconDataProvider.GetData(inGlyph));
        SKCanvas canvas = inPainter.canvas;
        canvas.Save();
        canvas.Translate(inRect.x, inRect.y);
        canvas.Scale(inRect.width / DESIGN_SIZE, inRect.height / DESIGN_SIZE);
        canvas.DrawPath(mPath, inPainter.Paint(inTint));
        canvas.Restore();
    }
}
