namespace Pitwall.View.People.Abilities;

/// <summary>
/// Values under their captions, side by side, each as wide as the longer of the two; where the captions are too long for that,
/// one a line, the caption at the left and its value at the right, the lines as close as the values' own height allows.
/// </summary>
public sealed class CaptionedValues(float inGap) : Widget
{
    private readonly List<(Label caption, Widget value, float valueWidth)> mPairs = [];

    public void Add(string inKey, Widget inValue, float inValueWidth)
    {
        Label caption = new Label(Theme.Caption, inKey).Centred();
        mPairs.Add((caption, inValue.At(Anchor.Centre), inValueWidth));
        Add([caption, inValue]);
    }

    protected override Vector2 MeasureContent(Vector2 inAvailable)
    {
        (float width, float height) = SideBySide();
        if (FitsSideBySide(inAvailable.X))
            return new Vector2(MathF.Min(width, inAvailable.X), height);
        float lines = mPairs.Sum(pair => LineHeight(pair));
        return new Vector2(mPairs.Max(pair => Natural(pair.caption).X + inGap + Natural(pair.value).X), lines);
    }

    protected override void ArrangeContent(Rect inArea)
    {
        Vector2 at = inArea.position;
        if (FitsSideBySide(inArea.width))
        {
            float share = (inArea.width - inGap * Math.Max(0, mPairs.Count - 1)) / mPairs.Sum(pair => ColumnWidth(pair));
            foreach ((Label caption, Widget value, float valueWidth) pair in mPairs)
            {
                float columnWidth = ColumnWidth(pair) * share;
                float captionHeight = Natural(pair.caption).Y;
                pair.caption.Arrange(new Rect(at, new Vector2(columnWidth, captionHeight)), Vector2.Zero);
                pair.value.Arrange(
                    new Rect(at + new Vector2(0f, captionHeight + Theme.TinyGap), new Vector2(columnWidth, Icon.Normal)),
                    new Vector2(0.5f, 0f)
                );
                at.X += columnWidth + inGap;
            }
            return;
        }
        foreach ((Label caption, Widget value, float valueWidth) pair in mPairs)
        {
            float lineHeight = LineHeight(pair);
            Vector2 caption = Natural(pair.caption);
            Vector2 value = Natural(pair.value);
            pair.caption.Arrange(new Rect(at + new Vector2(0f, (lineHeight - caption.Y) / 2f), caption), Vector2.Zero);
            pair.value.Arrange(new Rect(at + new Vector2(inArea.width - value.X, (lineHeight - value.Y) / 2f), value), Vector2.Zero);
            at.Y += lineHeight;
        }
    }

    // Side by side, each column's share of the width is in proportion to what it would like; its caption and value must fit it.
    private bool FitsSideBySide(float inWidth)
    {
        if (!float.IsFinite(inWidth))
            return true;
        float share = (inWidth - inGap * Math.Max(0, mPairs.Count - 1)) / mPairs.Sum(pair => ColumnWidth(pair));
        return mPairs.All(pair => MathF.Max(Natural(pair.caption).X, Natural(pair.value).X) <= ColumnWidth(pair) * share + 0.5f);
    }

    private static Vector2 Natural(Widget inWidget) => inWidget.Measure(new Vector2(float.PositiveInfinity));

    private static float ColumnWidth((Label caption, Widget value, float valueWidth) inPair) =>
        MathF.Max(Natural(inPair.caption).X, inPair.valueWidth);

    private static float LineHeight((Label caption, Widget value, float valueWidth) inPair) =>
        MathF.Max(Natural(inPair.caption).Y, Icon.Normal);

    private (float width, float height) SideBySide() =>
        (
            mPairs.Sum(pair => ColumnWidth(pair)) + inGap * Math.Max(0, mPairs.Count - 1),
            mPairs.Count == 0 ? 0f : mPairs.Max(pair => Natural(pair.caption).Y) + Theme.TinyGap + Icon.Normal
        );
}
