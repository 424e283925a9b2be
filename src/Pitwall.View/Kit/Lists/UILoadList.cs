namespace Pitwall.View.Kit.Lists;

/// <summary>A scrolling list of any length that builds only the rows in view. Rows are all of one height.</summary>
public class UILoadList<T> : ScrollView
    where T : Widget
{
    private readonly UIGridList<T> mWindow;
    private readonly Widget mContent;
    private readonly Action<T, int> mFill;
    private readonly float mPitch;
    private int mListSize;
    private int mWindowSize;

    /// <param name="inFill">Makes a row show the datum of an index.</param>
    public UILoadList(Func<T> inItemTemplate, float inRowHeight, Action<T, int> inFill, float inGap = Theme.TinyGap)
    {
        (mFill, mPitch) = (inFill, inRowHeight + inGap);
        mWindow = new UIGridList<T>(() => inItemTemplate().Height(inRowHeight), 1, inGap);
        Add(mContent = new Widget { mWindow }.AlignY(Align.Start));
    }

    public int firstActivatedIndex { get; private set; }

    /// <summary>Call after every change of the data.</summary>
    public void SetSize(int inListSize)
    {
        mListSize = inListSize;
        mContent.height = inListSize * mPitch;
        FillWindow(inForce: true);
    }

    protected override void LateUpdate() => FillWindow(inForce: false);

    private void FillWindow(bool inForce)
    {
        int size = Math.Min(mListSize, Maths.CeilToInt(Stage.instance.size.Y / mPitch) + 1);
        int first = Math.Clamp((int)(position / mPitch), 0, mListSize - size);
        if (!inForce && first == firstActivatedIndex && size == mWindowSize)
            return;
        (firstActivatedIndex, mWindowSize) = (first, size);
        mWindow.margin = new Insets(0f, first * mPitch, 0f, 0f);
        mWindow.Show(Enumerable.Range(first, size), mFill);
    }
}
