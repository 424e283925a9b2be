namespace Pitwall.View.Kit.Lists;

/// <summary>A list or grid of rows made from one template. Rows are reused from one filling to the next; spare ones stay hidden.</summary>
public class UIGridList<T> : Grid
    where T : Widget
{
    private readonly List<T> mItemList = [];
    private readonly TemplatePool<T> mTemplatePool;

    public UIGridList(Func<T> inItemTemplate, int inColumns = 1, float inGap = Theme.SmallGap)
        : base(inColumns, inGap) => mTemplatePool = new TemplatePool<T>(inItemTemplate, 0, this);

    /// <summary>Above zero, <see cref="Show{TData}(IEnumerable{TData}, Action{T, TData})"/> brings the rows in one by one, this many seconds apart.</summary>
    public float animationInterval { get; set; }

    /// <summary>The rows on show, not the spare ones.</summary>
    public int itemCount => shownItems.Count();
    public IEnumerable<T> shownItems => mItemList.Where(item => item.activeSelf);

    /// <summary>One row for each datum.</summary>
    public void Show<TData>(IEnumerable<TData> inData, Action<T, TData> inFill) => Show(inData, (row, datum, _) => inFill(row, datum));

    public void Show<TData>(IEnumerable<TData> inData, Action<T, TData, int> inFill)
    {
        int count = 0;
        foreach (TData datum in inData)
            inFill(GetOrCreateItem(count), datum, count++);
        for (int i = count; i < mItemList.Count; i++)
            mItemList[i].SetActive(false);
        if (animationInterval > 0f)
            this.Cascade(animationInterval);
    }

    public T GetItem(int inIndex) => mItemList[inIndex];

    public T GetOrCreateItem(int inIndex)
    {
        while (inIndex >= mItemList.Count)
            CreateListItem();
        mItemList[inIndex].SetActive(true);
        return mItemList[inIndex];
    }

    public T CreateListItem()
    {
        T item = mTemplatePool.GetInstance();
        item.BringToFront();
        mItemList.Add(item);
        return item;
    }

    public void ResetScrollbar() => FindInParents<ScrollView>()?.JumpTo(0f);

    /// <summary>Makes the rows share the list's height, up to a limit each.</summary>
    public UIGridList<T> Stretch(float inMaxRowHeight = float.PositiveInfinity)
    {
        (fillsHeight, fitsContent, maxRowHeight) = (true, true, inMaxRowHeight);
        return this;
    }
}
