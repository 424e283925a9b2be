namespace Pitwall.View.Kit.Inputs;

/// <summary>An area that takes clicks and gives no sign of it: the space around a popup, or a whole screen that skips on a click.</summary>
public class ClickCatcher(Action inOnClick) : Pressable(inOnClick)
{
    protected override void DrawHighlight(Painter inPainter) { }
}
