namespace Pitwall.View.Kit.Inputs;

/// <summary>A button with words, an icon or both.</summary>
public class Button : Pressable
{
    public enum Kind
    {
        Regular,

        /// <summary>The one action that moves things on.</summary>
        Primary,
        Danger,

        /// <summary>No slab of its own.</summary>
        Plain,
    }

    private Kind mKind;
    private bool mIsMuted;

    public Button(string? inKey = null, Action? inOnClick = null, Kind inKind = Kind.Regular, Sprite? inIcon = null)
        : base(inOnClick)
    {
        this.Height(Theme.ControlHeight).Pad(Theme.Margin, 0f).Fill(default, Theme.Radius);
        icon = new Icon(inIcon, 26f);
        icon.SetActive(inIcon != null);
        label = new Label(Theme.Command, inKey).Wrap().Centred();
        Add(new Row(10f) { icon, label.AlignY(Align.Centre) }.At(Anchor.Centre));
        kind = inKind;
    }

    public Icon icon { get; }
    public Label label { get; }

    public Kind kind
    {
        set
        {
            mKind = value;
            mIsMuted = value == Kind.Primary && !interactable;
            (background, label.color) = value switch
            {
                Kind.Primary when !mIsMuted => (Theme.Accent, Theme.Ground),
                Kind.Danger => (Theme.Wash(Theme.Bad), Theme.Bad.Lighten(0.25f)),
                Kind.Plain => (Color.clear, Theme.Ink),
                _ => (Theme.Lifted, Theme.Ink),
            };
            icon.tint = label.color;
        }
    }

    public static Button Primary(string? inKey, Action? inOnClick = null, Sprite? inIcon = null) =>
        new(inKey, inOnClick, Kind.Primary, inIcon);

    public Button Small()
    {
        label.style = label.style with { size = 16f, color = label.color };
        return this.Height(Theme.SmallControlHeight).Pad(Theme.Gap, 0f);
    }

    protected override void OnRefusedTap(Vector2 inPoint) => Tooltip.TellWhyNot(this);

    // Dark words on a faded accent can't be read, so a primary button that is off looks like any other.
    protected override void Update()
    {
        base.Update();
        if (mKind == Kind.Primary && mIsMuted == interactable)
            kind = mKind;
    }
}

/// <summary>A square button that is only an icon. Give it a tip unless the icon is plain to all.</summary>
public class IconButton : Button
{
    public IconButton(Sprite inIcon, Action? inOnClick = null, Kind inKind = Kind.Regular, float inSize = Theme.SmallControlHeight)
        : base(null, inOnClick, inKind, inIcon)
    {
        this.Size(inSize).Pad(0f);
        icon.Size(MathF.Round(inSize * 0.6f));
        label.SetActive(false);
    }
}

/// <summary>
/// Buttons side by side at equal widths, while the widest one's words fit in an equal share; past that, each takes its words'
/// width and an equal share of what is left. The one that moves things on goes last.
/// </summary>
public sealed class ButtonRow() : Row(Theme.Gap)
{
    protected override bool GrowsFromNaturalLength(Vector2 inRoom)
    {
        var open = new Vector2(float.PositiveInfinity, inRoom.Y);
        List<Widget> growing = [.. shownChildren.Where(child => child.grow > 0f)];
        if (growing.Count == 0)
            return false;
        float room = inRoom.X - gap * Math.Max(0, shownChildren.Count - 1);
        room -= shownChildren.Where(child => child.grow == 0f).Sum(child => child.Measure(open).X);
        return growing.Max(child => child.Measure(open).X) * growing.Count > room;
    }

    protected override void OnChildrenChanged()
    {
        base.OnChildrenChanged();
        foreach (Widget child in shownChildren)
            child.grow = child.width == null ? 1f : 0f;
    }
}
