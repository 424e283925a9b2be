namespace Pitwall.View.Cars.Parts;

/// <summary>A performance or a reliability under its name, with how it compares beside it.</summary>
public sealed class PartFigure : Column
{
    private const float COUNT_SECONDS = 0.8f;

    private readonly bool mIsPercentage;
    private readonly Icon mArrow = new Icon(null, Icon.Small).Hidden();
    private readonly Label mDeltaText = new Label(Theme.Tag).Hidden();
    private int mDelta;

    public PartFigure(CarPart.StatType inStat, TextStyle? inStyle = null)
    {
        bool isReliability = inStat == CarPart.StatType.Reliability;
        mIsPercentage = isReliability;
        label = new Label(inStyle ?? Theme.Title);
        Add([
            new Label(Theme.Caption, isReliability ? PartCardTexts.Reliability : PartCardTexts.Performance),
            new Row { label.Margin(new Insets(0f, 0f, Theme.TinyGap, 0f)), mArrow, mDeltaText },
        ]);
    }

    public Label label { get; }

    /// <summary>The difference that it is set against, which its count ends at; nought with none.</summary>
    public int comparedBy { get; private set; }
    public bool isSigned { get; init; }

    public int value
    {
        get;
        set
        {
            field = value;
            label.text = WithUnit(isSigned ? PlayerGarage.Signed(value) : $"{value}");
        }
    }

    private string WithUnit(string inFigure) => mIsPercentage ? Signs.Percent(inFigure) : inFigure;

    public void CountTo(int inValue, float inSeconds = COUNT_SECONDS, float inDelay = 0f)
    {
        int from = value;
        this.Animate("Value", inSeconds, t => value = Maths.RoundToInt(Maths.Lerp(from, inValue, t)), inDelay);
    }

    /// <summary>Counts to the value that it has, from another.</summary>
    public void CountFrom(int inValue)
    {
        (int target, value) = (value, inValue);
        CountTo(target);
    }

    /// <summary>Counts to a difference from another part; without one, the comparison is put away.</summary>
    public void Compare(int? inDelta)
    {
        (int from, int to) = (mDelta, comparedBy = inDelta ?? 0);
        mArrow.sprite = to > 0 ? Glyph.MenuUp : Glyph.MenuDown;
        mArrow.tint = mDeltaText.color = Theme.Signed(to);
        mArrow.SetActive(to != 0);
        mDeltaText.SetActive(to != 0);
        this.Animate(
            "Delta",
            COUNT_SECONDS,
            t => mDeltaText.text = WithUnit(PlayerGarage.Signed(mDelta = Maths.RoundToInt(Maths.Lerp(from, to, t))))
        );
    }
}
