namespace Pitwall.View.Hub.Dilemmas.Impacts;

/// <summary>One figure as it stands, and counting to what it will be.</summary>
public sealed class ImpactReading : Column
{
    private readonly Label mValue = new(Theme.Heading);
    private readonly Bar mBar = new();
    private readonly Func<double, string> mFormat;
    private readonly Func<double, float>? mLevel;

    /// <param name="inLevel">Where a value lies on the bar. Without it there is no bar.</param>
    public ImpactReading(string? inCaption, double inFrom, double inTo, Func<double, string> inFormat, Func<double, float>? inLevel)
        : base(Theme.TinyGap)
    {
        (from, to, mFormat, mLevel) = (inFrom, inTo, inFormat, inLevel);
        var figures = new Row(Theme.SmallGap);
        if (inCaption is not null)
            figures.Add(new Label(Theme.Caption) { text = inCaption }.Grow());
        figures.Add([new Label(Theme.Muted) { text = inFormat(inFrom) }, new Icon(Glyph.ArrowRightThin, Icon.Small, Theme.Quiet), mValue]);
        Add([figures, mBar]);
        mBar.SetActive(inLevel is not null);
        Show(0f);
    }

    public double from { get; }
    public double to { get; }

    public void Show(float inProgress)
    {
        double value = double.Lerp(from, to, inProgress);
        mValue.text = mFormat(value);
        if (mLevel is not null)
            (mBar.value, mBar.preview) = (mLevel(value), mLevel(from));
    }
}
