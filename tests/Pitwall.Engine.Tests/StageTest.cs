/*
 * Gives each test a stage of its own, as xUnit makes a new instance of the class per test and that
 * resets the stage. Tests put widgets up with Show, work them with Stroke, let time pass with Step
 * and may draw the result with Render.
 */
using SkiaSharp;

namespace Pitwall.Engine.Tests;

/// <summary>An empty stage on a stepped clock.</summary>
public abstract class StageTest
{
    protected static readonly TextStyle sBody = new(Typeface.Regular, 20f, Color.white);

    protected Stage stage { get; } = Stage.Reset();

    protected void Step(int inFrames = 1)
    {
        for (int i = 0; i < inFrames; i++)
        {
            // The clock goes first, so that the stage steps at the new time.
            Clock.Advance(Clock.FRAME_TIME);
            stage.Step();
        }
    }

    protected T Show<T>(T inWidget)
        where T : Widget
    {
        stage.Add(inWidget.At(Anchor.TopLeft));
        // Laid out at once, so that a Stroke straight after Show finds the widget in its place.
        stage.UpdateLayout();
        return inWidget;
    }

    /// <summary>Presses at the first point, moves through the rest and lets go.</summary>
    protected void Stroke(params Vector2[] inPoints)
    {
        // Needs at least one point; moving there first makes the press land on it.
        stage.pointer.Move(inPoints[0]);
        stage.pointer.Press();
        foreach (Vector2 point in inPoints)
            stage.pointer.Move(point);
        stage.pointer.Release();
    }

    /// <summary>
    /// The caller owns the bitmap and should dispose of it.
    /// </summary>
    protected SKBitmap Render()
    {
        var bitmap = new SKBitmap(Stage.PixelFormat((int)stage.size.X, (int)stage.size.Y));
        using var canvas = new SKCanvas(bitmap);
        stage.Render(canvas);
        return bitmap;
    }
}
