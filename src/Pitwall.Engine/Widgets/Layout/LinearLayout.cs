namespace Pitwall.Engine.Widgets.Layout;

/// <summary>
/// Children one after another. Those that grow share what the others leave. In a row that is too narrow, the children without a
/// fixed width give way in proportion, unless they are set not to yield; in a column that is too short, only scroll views do.
/// </summary>
public abstract class LinearLayout(int inAxis, float inGap) : Widget
{
    private float[] mLengths = [];

    /// <summary>0 lays the children out left to right, 1 top to bottom.</summary>
    protected int axis { get; set; } = inAxis;

    public float gap
    {
        get;
        set => Relayout(ref field, value);
    } = inGap;

    /// <summary>Where the children sit along the line when none of them grows.</summary>
    public Align justify
    {
        get;
        set => Relayout(ref field, value);
    }

    private int across => 1 - axis;

    protected override Vector2 MeasureContent(Vector2 inAvailable)
    {
        Share(inAvailable);
        Vector2 size = Vector2.Zero;
        for (int i = 0; i < shownChildren.Count; i++)
        {
            Vector2 wanted = shownChildren[i].Measure(inAvailable.WithElement(axis, mLengths[i]));
            size[axis] += MathF.Min(wanted[axis], mLengths[i]) + (i > 0 ? gap : 0f);
            size[across] = MathF.Max(size[across], wanted[across]);
        }
        return size;
    }

    protected override void ArrangeContent(Rect inArea)
    {
        float spare = Share(inArea.size);
        Vector2 at = inArea.position;
        at[axis] += MathF.Max(0f, spare) * justify.Lead();
        for (int i = 0; i < shownChildren.Count; i++)
        {
            shownChildren[i].Arrange(new Rect(at, inArea.size.WithElement(axis, mLengths[i])), new Vector2(0f, 0.5f));
            at[axis] += mLengths[i] + gap;
        }
    }

    // Gives each child its length and returns the space left over.
    private float Share(Vector2 inRoom)
    {
        List<Widget> items = shownChildren;
        if (mLengths.Length < items.Count)
            mLengths = new float[items.Count * 2];

        bool isBounded = float.IsFinite(inRoom[axis]);
        Vector2 open = inRoom.WithElement(axis, float.PositiveInfinity);
        float spare = inRoom[axis] - gap * Math.Max(0, items.Count - 1);
        float shares = 0f;
        float yielding = 0f;
        float growing = 0f;
        bool growsFromNatural = isBounded && GrowsFromNaturalLength(inRoom);
        for (int i = 0; i < items.Count; i++)
        {
            bool grows = isBounded && items[i].grow > 0f;
            mLengths[i] = grows && !growsFromNatural ? items[i].minSize[axis] : items[i].Measure(open)[axis];
            spare -= mLengths[i];
            shares += grows ? items[i].grow : 0f;
            yielding += GivesWay(items[i]) ? mLengths[i] : 0f;
            growing += grows ? mLengths[i] : 0f;
        }
        if (!isBounded)
            return 0f;

        // Children that grow from their natural lengths give way too, once those that yield have given all they can: a long
        // name then shrinks and ends in an ellipsis within its share, rather than spilling under its neighbours.
        float unyielded = -spare - yielding;
        for (int i = 0; i < items.Count; i++)
        {
            if (spare > 0f && items[i].grow > 0f)
                mLengths[i] += spare * items[i].grow / shares;
            else if (spare < 0f && yielding > 0f && GivesWay(items[i]))
                mLengths[i] *= MathF.Max(0f, 1f + spare / yielding);
            else if (growsFromNatural && unyielded > 0f && items[i].grow > 0f)
                mLengths[i] = MathF.Max(items[i].minSize[axis], mLengths[i] * (1f - unyielded / growing));
        }
        return shares > 0f ? 0f : spare;
    }

    /// <summary>Whether the children that grow share what is left beyond their natural lengths, rather than beyond their least.</summary>
    public bool growsFromNatural { get; init; }

    /// <summary>Whether, in this room, the children that grow start from their natural lengths.</summary>
    protected virtual bool GrowsFromNaturalLength(Vector2 inRoom) => growsFromNatural;

    private bool GivesWay(Widget inChild) =>
        inChild.grow == 0f && (axis == 0 ? inChild.width == null && inChild.yields : inChild is ScrollView { height: null });
}

/// <summary>Left to right. Children fill its height unless they have one of their own, and are then centred.</summary>
public class Row(float inGap = 0f) : LinearLayout(0, inGap);

/// <summary>Top to bottom. Children fill its width unless they have one of their own, and then keep left.</summary>
public class Column(float inGap = 0f) : LinearLayout(1, inGap);

/// <summary>Empty space that pushes its neighbours apart.</summary>
public sealed class Spacer : Widget
{
    public Spacer(float inShare = 1f) => grow = inShare;
}
