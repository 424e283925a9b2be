namespace Pitwall.Engine.Widgets.Layout;

public enum Align
{
    /// <summary>Left to the parent: fill the space, or keep a fixed size.</summary>
    Auto,
    Start,
    Centre,
    End,
}

/// <summary>The nine places of a rectangle, row by row.</summary>
public enum Anchor
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Centre,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}

public static class AlignExtensions
{
    /// <summary>The share of the spare space that goes before the content.</summary>
    public static float Lead(this Align inAlign, float inWhenAuto = 0f) =>
        inAlign == Align.Auto ? inWhenAuto : (inAlign - Align.Start) / 2f;

    /// <summary>From (0, 0) at the top left to (1, 1) at the bottom right.</summary>
    public static Vector2 Place(this Anchor inAnchor) => new Vector2((int)inAnchor % 3, (int)inAnchor / 3) / 2f;
}
