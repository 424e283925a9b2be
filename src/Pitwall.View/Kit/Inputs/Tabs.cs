namespace Pitwall.View.Kit.Inputs;

/// <summary>One of a row of page names, underlined while on; or, as a segment, a slab that fills while on.</summary>
public class Tab : Toggle
{
    private readonly bool mIsSegment;

    public Tab(string? inKey = null, bool inIsSegment = false)
    {
        mIsSegment = inIsSegment;
        label = new Label(inIsSegment ? Theme.Command with { size = 16f } : Theme.Command, inKey).Centred().Tint(Theme.Quiet);
        this.Height(inIsSegment ? Theme.SmallControlHeight : 52f).Fill(default, Theme.SmallRadius);
        Add(
            new Row(6f) { label, badge.AlignY(Align.Centre).Margin(0f) }
                .Margin(inIsSegment ? 12f : 28f, 0f)
                .AlignX(Align.Centre)
        );
    }

    public Label label { get; }
    public Badge badge { get; } = new();

    protected override void OnStateChanged()
    {
        background = isOn && mIsSegment ? Theme.Ink : Color.clear;
        label.color =
            !isOn ? Theme.Quiet
            : mIsSegment ? Theme.Ground
            : Theme.Ink;
    }

    protected override void Draw(Painter inPainter)
    {
        base.Draw(inPainter);
        if (isOn && !mIsSegment)
            inPainter.Fill(new Rect(12f, rect.height - 4f, rect.width - 24f, 4f), Theme.Accent, Theme.Round);
    }
}

/// <summary>A row of tabs, of which the first starts on.</summary>
public class Tabs : Row
{
    private readonly List<Tab> mTabs = [];

    public Tabs(params string[] inKeys)
        : this(inKeys, inAreSegments: false) { }

    protected Tabs(string[] inKeys, bool inAreSegments)
    {
        var group = new ToggleGroup();
        foreach (var (position, key) in inKeys.Index())
        {
            var tab = new Tab(key, inAreSegments)
            {
                group = group,
                grow = inAreSegments ? 1f : 0f,
                isOn = position == 0,
            };
            tab.OnValueChanged += isOn =>
            {
                if (isOn)
                    OnSelected?.Invoke(position);
            };
            mTabs.Add(tab);
            Add(tab);
        }
    }

    /// <summary>Raised when the selection changes, by the player or through <see cref="index"/>.</summary>
    public event Action<int>? OnSelected;

    public int index
    {
        get => mTabs.FindIndex(tab => tab.isOn);
        set => mTabs[value].isOn = true;
    }

    public Tab this[int inIndex] => mTabs[inIndex];

    public void SelectSilently(int inIndex) => mTabs[inIndex].SetSilently(true);

    public Tabs WhenSelected(Action<int> inHandler) => this.With(tabs => tabs.OnSelected += inHandler);
}

/// <summary>A few values side by side at equal widths, of which one is picked.</summary>
public class Segments : Tabs
{
    public Segments(params string[] inKeys)
        : base(inKeys, inAreSegments: true) => this.Fill(Theme.Ground, Theme.Radius).Pad(Theme.TinyGap).Height(52f);
}
