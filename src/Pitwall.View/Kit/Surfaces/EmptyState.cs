namespace Pitwall.View.Kit.Surfaces;

/// <summary>Stands in the middle of an empty list and says why it is empty.</summary>
public class EmptyState : Column
{
    public EmptyState(Sprite inIcon, string? inReasonKey = null)
        : base(12f)
    {
        justify = Align.Centre;
        grow = 1f;
        reason = new Label(Theme.Muted, inReasonKey).Wrap().Centred().Max(460f).AlignX(Align.Centre);
        Add([new IconDisc(inIcon, 84f, Theme.Quiet).AlignX(Align.Centre), reason]);
    }

    public Label reason { get; }
}
