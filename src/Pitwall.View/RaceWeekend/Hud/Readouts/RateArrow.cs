namespace Pitwall.View.RaceWeekend.Hud.Readouts;

/// <summary>On the rim of a dial: red and up while it is being used faster than usual, green and down while it is being saved.</summary>
public sealed class RateArrow : Icon
{
    private int mDirection;

    public RateArrow()
        : base(inSize: Small) => this.Pin(-0.08f, 0.1f);

    public void Show(int inDirection)
    {
        if (inDirection == mDirection)
            return;
        mDirection = inDirection;
        tint = inDirection > 0 ? Theme.Bad : Theme.Good;
        sprite = inDirection switch
        {
            0 => null,
            1 => Glyph.ChevronUp,
            > 1 => Glyph.ChevronDoubleUp,
            _ => (Sprite)Glyph.ChevronDown,
        };
    }
}
