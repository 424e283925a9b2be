namespace Pitwall.View.Kit.Inputs;

/// <summary>An area that takes clicks and gives no sign of it: the space around a popup, or a whole screen that skips on a click.</summary>
public class ClickCatcher(Action inOnClick) : Pressable(inOnClick)
{
    // It often covers the whole stage, which the pointer crossing it would otherwise draw again on every frame of a fade unseen.
    protected override bool answersPointer => false;

    protected override void DrawHighlight(Painter inPainter) { }
}
