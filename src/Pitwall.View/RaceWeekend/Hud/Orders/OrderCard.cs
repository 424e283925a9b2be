/*
 * Draws one clickable order and marks whether it is in force with a tick and a coloured border.
 */
namespace Pitwall.View.RaceWeekend.Hud.Orders;

/// <summary>One order on an <see cref="OrdersPopup"/>: a picture, a name and what it does.</summary>
public sealed class OrderCard : Pressable
{
    private readonly Icon mTick = new Icon(Glyph.CheckCircle, Icon.Normal, Theme.Accent).At(Anchor.TopRight);

    public OrderCard(Action inGive, Widget inPicture, Label inName, params Widget[] inDetails)
        : base(inGive)
    {
        this.Width(240f).Fill(Theme.Raised, Theme.Radius).Pad(Theme.Gap);
        // The width stays constant and only the colour changes, going clear when the order is not
        // in force.
        borderWidth = 3f;
        Add([new Column(Theme.SmallGap) { inPicture.AlignX(Align.Centre), inName.Centred(), inDetails }, mTick]);
    }

    public bool isInForce
    {
        // The tick's own active state is the record, so no separate field can drift from what is
        // shown.
        get => mTick.activeSelf;
        set
        {
            mTick.SetActive(value);
            border = value ? Theme.Accent : Color.clear;
        }
    }
}
