namespace Pitwall.View.Kit.Surfaces;

/// <summary>A word or two in a pill: a trait, a state, a tag.</summary>
public class Chip : Row
{
    private readonly Icon mIcon = new Icon(inSize: Icon.Small).Hidden();
    private readonly bool mIsSolid;

    /// <param name="inIsSolid">Fills the pill with the colour itself, and picks light or dark text to suit.</param>
    public Chip(string? inKey = null, Color? inColor = null, bool inIsSolid = false)
        : base(6f)
    {
        mIsSolid = inIsSolid;
        justify = Align.Centre;
        this.Height(32f).Pad(14f, 0f).AlignX(Align.Start).Fill(default, Theme.Round);
        Add([mIcon, label = new Label(Theme.Tag, inKey)]);
        color = inColor ?? Theme.Quiet;
    }

    public Label label { get; }

    public Color color
    {
        set
        {
            background = mIsSolid ? value : value.WithAlpha(0.2f);
            // A tinted pill sits on a panel, or on the raised ground at lightest.
            label.color = mIcon.tint = mIsSolid
                ? Theme.InkOn(value)
                : Theme.ReadableOn(Theme.Legible(value), Color.Lerp(Theme.Raised, value, background.a));
        }
    }

    public Sprite? icon
    {
        set
        {
            mIcon.sprite = value;
            mIcon.SetActive(value != null);
        }
    }

    public Chip Set(string inText, Color inColor)
    {
        (label.text, color) = (inText, inColor);
        return this;
    }
}

/// <summary>A count of things that want attention. It hides itself at nought.</summary>
public sealed class Badge : Label
{
    private const int MAX_SHOWN = 99;

    public Badge()
        : base(Theme.Strong with { size = 16f }) =>
        Centred().Height(28f).Min(28f).Pad(7f, 0f).Fill(Theme.Bad, Theme.Round).At(Anchor.TopRight).Hidden();

    public int count
    {
        get;
        set
        {
            // Set every frame by the counters that it follows, so it makes its text only when the count changes.
            if (value == field)
                return;
            field = value;
            text = value > MAX_SHOWN ? $"{MAX_SHOWN}+" : $"{value}";
            SetActive(value > 0);
        }
    }
}
