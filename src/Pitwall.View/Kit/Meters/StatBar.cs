/*
 * Stacks a row of caption and value text above a Bar. Set writes both, but the text and the level
 * are independent, so the caller keeps them in agreement.
 */
namespace Pitwall.View.Kit.Meters;

/// <summary>A name and a value over a bar.</summary>
public class StatBar : Column
{
    public StatBar(string? inCaptionKey = null, Color? inColor = null)
        : base(6f)
    {
        justify = Align.Centre;
        caption = new Label(Theme.Body, inCaptionKey).Wrap();
        Add([new Row(Theme.SmallGap) { caption.Grow(), value }, bar = new Bar(inColor)]);
    }

    public Label caption { get; }
    public Label value { get; } = new Label(Theme.Strong).Right();
    public Bar bar { get; }

    public void Set(string inText, float inLevel, bool inAnimated = false, bool inFromZero = false)
    {
        value.text = inText;
        // Assigning the value also ends a running fill, which would otherwise overwrite the level.
        // inFromZero counts only when animated.
        if (inAnimated)
            bar.AnimateTo(inLevel, inFromZero);
        else
            bar.value = inLevel;
    }
}
