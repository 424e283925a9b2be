/*
 * Gives a picture one size and a tint, which falls back to the theme's ink. The disc inherits that
 * and adds a fill and padding, while the labelled row builds its own icon to match its text.
 */
namespace Pitwall.View.Kit.Surfaces;

public class Icon : Picture
{
    public const float Small = 20f;
    public const float Normal = 28f;
    public const float Large = 44f;

    public Icon(Sprite? inSprite = null, float inSize = Normal, Color? inTint = null)
        : base(inSprite)
    {
        this.Size(inSize);
        tint = inTint ?? Theme.Ink;
    }
}

/// <summary>An icon on a raised disc.</summary>
public class IconDisc : Icon
{
    /// <summary>
    /// The padding grows with the disc: 60 gives 13.2.
    /// </summary>
    public IconDisc(Sprite? inSprite = null, float inSize = 60f, Color? inTint = null)
        : base(inSprite, inSize, inTint) => this.Fill(Color.white.WithAlpha(0.07f), Theme.Round).Pad(inSize * 0.22f);
}

/// <summary>An icon and a few words.</summary>
public class IconLabel : Row
{
    public IconLabel(Sprite? inSprite = null, TextStyle? inStyle = null, string? inKey = null, Color? inTint = null)
        : base(Theme.SmallGap)
    {
        label = new Label(inStyle ?? Theme.Body, inKey);
        // Sized from the label's style, so the label must be built first: Body at 18 gives 24.3,
        // rounded to 24.
        icon = new Icon(inSprite, MathF.Round(label.style.size * 1.35f), inTint);
        Add([icon, label]);
    }

    public Icon icon { get; }
    public Label label { get; }
}
