/*
 * Turns the answer of Describe into an icon, optional words and a background colour. Refresh asks
 * for it, rewrites the widgets only when it differs from mShown, and reports whether there was
 * one.
 */
namespace Pitwall.View.RaceWeekend.Hud.Tags;

/// <summary>A coloured tag that shows for as long as there is something to say about its car.</summary>
public abstract class UISessionLabelledInfo : UISessionInfoAvoidance
{
    private readonly IconLabel mContent = new(inStyle: Theme.Small with { capitals = true });
    private (Glyph glyph, string? key, Color color)? mShown;

    protected UISessionLabelledInfo() => Add(mContent.Height(24f).Pad(5f, 0f).With(row => row.gap = Theme.TinyGap));

    /// <summary>
    /// Reads the last Refresh, not the car as it is now.
    /// </summary>
    protected bool hasWords => mShown?.key != null;

    public override bool Refresh()
    {
        var notable = Describe();
        // A null answer leaves the old content in place, but clears mShown below, so the next
        // answer is written afresh even if it is the same.
        if (notable != mShown && notable is var (glyph, key, color))
        {
            (mContent.icon.sprite, mContent.label.key, background) = (glyph, key, color);
            mContent.label.SetActive(key != null);
            mContent.icon.tint = mContent.label.color = Theme.InkOn(color);
        }
        return (mShown = notable) != null;
    }

    protected abstract (Glyph, string?, Color)? Describe();
}
