/*
 * Fills a widget with a paper colour and rules a faint grid over it, 40 units apart.
 */
namespace Pitwall.View.Cars.Design;

/// <summary>Squared drawing-office paper, for whatever is still being designed.</summary>
public class Blueprint : Widget
{
    private const float GRID_PITCH = 40f;

    private static readonly Color sPaper = Color.Hex("11294d");

    public Blueprint() => this.Fill(sPaper, Theme.Radius);

    protected override void Draw(Painter inPainter)
    {
        base.Draw(inPainter);
        Color rule = Theme.Info.WithAlpha(0.1f);
        // Starts one pitch in and stops short of the far edge: a width of 100 gets lines at 40 and
        // 80, a width of 40 none.
        for (float x = GRID_PITCH; x < rect.width; x += GRID_PITCH)
            inPainter.Fill(new Rect(x, 0f, 1f, rect.height), rule);
        for (float y = GRID_PITCH; y < rect.height; y += GRID_PITCH)
            inPainter.Fill(new Rect(0f, y, rect.width, 1f), rule);
    }
}
