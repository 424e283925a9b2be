namespace Pitwall.View.Kit.Inputs;

/// <summary>Shows one of a list of options, and opens the whole list when clicked.</summary>
public class DropDown : Pressable
{
    private const float MAX_LIST_HEIGHT = 420f;

    private readonly Label mLabel = new(Theme.Body);
    private readonly Action<int> mOnPicked;
    private IReadOnlyList<string> mOptions = [];
    private Widget? mPopup;

    public DropDown(Action<int> inOnPicked)
    {
        mOnPicked = inOnPicked;
        this.Height(Theme.SmallControlHeight).Pad(Theme.Gap, 0f).Fill(Theme.Lifted, Theme.Radius);
        Add(new Row(Theme.SmallGap) { mLabel.Grow(), new Icon(Glyph.ChevronDown) });
        OnClick += Open;
    }

    public int index { get; private set; }

    /// <summary>The options are finished texts, not keys.</summary>
    public void Setup(IReadOnlyList<string> inOptions, int inIndex) =>
        (mOptions, index, mLabel.text) = (inOptions, inIndex, inOptions[inIndex]);

    protected override void OnDisable()
    {
        base.OnDisable();
        Close();
    }

    private void Open()
    {
        var options = new Column { mOptions.Select(Option) };
        var list = new ScrollView { options }
            .Fill(Theme.Lifted, Theme.Radius)
            .Width(rect.width)
            .Max(inHeight: MAX_LIST_HEIGHT)
            .At(Anchor.TopLeft);
        float listHeight = list.Measure(Stage.instance.size).Y;
        Rect own = stageRect;
        bool fitsBelow = own.bottom + listHeight < Stage.instance.size.Y;
        list.offset = new Vector2(own.x, fitsBelow ? own.bottom + Theme.TinyGap : own.y - listHeight - Theme.TinyGap);
        Stage.instance.popups.Add(mPopup = new Widget { new ClickCatcher(Close), list });
        list.FadeIn(inSeconds: Motion.Quick);
    }

    private Pressable Option(string inText, int inIndex) =>
        new Pressable(() => Pick(inIndex))
        {
            new Label(Theme.Body) { text = inText, color = inIndex == index ? Theme.Accent : Theme.Ink },
        }
            .Height(Theme.SmallControlHeight)
            .Pad(Theme.Gap, 0f);

    private void Pick(int inIndex)
    {
        Close();
        Setup(mOptions, inIndex);
        mOnPicked(inIndex);
    }

    private void Close() => mPopup?.Destroy();
}

/// <summary>An area that takes clicks and gives no sign of it: the space around a popup, or a whole screen that skips on a click.</summary>
public class ClickCatcher(Action inOnClick) : Pressable(inOnClick)
{
    protected override void DrawHighlight(Painter inPainter) { }
}
