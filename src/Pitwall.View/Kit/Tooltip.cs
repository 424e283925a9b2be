namespace Pitwall.View.Kit;

/// <summary>
/// Shows the tooltip of whatever the pointer rests on, or for a few seconds what a control has to say of what was just done to
/// it. One lives among the stage's popups.
/// </summary>
public sealed class Tooltip : Widget
{
    private const float DELAY = 0.35f;
    private const float MAX_WIDTH = 380f;
    private const float TOLD_SECONDS = 4f;

    // The bubble's point reaches across the gap towards what it explains, so that a tip over a list of rows is not read as the
    // row that it lies on.
    private const float TAIL = 6f;

    /// <summary>What hiding the control that it explains costs a bubble, against the area of the words it hides.</summary>
    private const float COVERS_ITS_CONTROL = 1e9f;

    private static readonly Side[] sSides = [Side.Above, Side.Below, Side.Right, Side.Left];

    private enum Side
    {
        Above,
        Below,
        Right,
        Left,
    }

    private readonly Label mBubble = Bubble();
    private Widget? mOwner;
    private float mRestTime;

    /// <summary>Where the bubble's point touches, and which way it points from the bubble.</summary>
    private (Vector2 tip, Vector2 way) mTail;

    /// <summary>The side of its control that the bubble shows on, chosen afresh for each control and text.</summary>
    private Side mSide;

    private (Widget owner, string text, Vector2 size, Vector2 stage)? mPlacedFor;

    /// <summary>A control that has just been used needs no explaining until the pointer comes to it afresh.</summary>
    private bool mWasUsed;

    /// <summary>
    /// The control came under a pointer at rest, as the page changed beneath it (a button pressed on a page that closes leaves the
    /// pointer over whatever the next page has there), and needs no explaining until the pointer moves: the player never pointed at it.
    /// </summary>
    private bool mCameUnderStillPointer;

    private Vector2 mPointerAt;

    private (Widget owner, string text, float left)? mTold;

    public Tooltip()
    {
        ignoresPointer = true;
        Add(mBubble.At(Anchor.TopLeft).Hidden());
    }

    /// <summary>The bubble that a tip's words are shown in, as wide as it may grow.</summary>
    public static Label Bubble() => new Label(Theme.Tag).Wrap().Pad(14f, 10f).Max(MAX_WIDTH).Fill(Theme.Lifted, Theme.SmallRadius);

    /// <summary>Where the point of the bubble touches, while one shows.</summary>
    public Vector2? pointsAt => mBubble.activeSelf ? mTail.tip : null;

    /// <summary>What the bubble says, while one shows.</summary>
    public string? shown => mBubble.activeSelf ? mBubble.text : null;

    /// <summary>Points a bubble at the control at once, with the text of the key, over any tip, until a few seconds have gone.</summary>
    public static void Tell(Widget inOwner, string inKey) => Say(inOwner, Localisation.Localise(inKey));

    /// <summary>For a control that is switched off and pressed all the same: its tip, which says what it waits for, at once.</summary>
    public static void TellWhyNot(Widget inOwner)
    {
        if (inOwner.tooltip?.Invoke() is { Length: > 0 } why)
            Say(inOwner, why);
    }

    private static void Say(Widget inOwner, string inText)
    {
        foreach (Tooltip tooltip in Stage.instance.popups.FindAll<Tooltip>())
            tooltip.mTold = (inOwner, inText, TOLD_SECONDS);
    }

    protected override void LateUpdate()
    {
        (Widget? owner, string? text) = FindWhatToSay();
        mBubble.SetActive(!string.IsNullOrEmpty(text));
        if (!mBubble.activeSelf)
        {
            mPlacedFor = null;
            return;
        }

        mBubble.text = text!;
        Vector2 size = mBubble.Measure(Stage.instance.size);
        Rect target = owner!.stageRect;
        Rect bubble = PlaceBubble(owner, text!, target, size);
        Repaint(ref mTail, GetTail(bubble, target));
    }

    /// <summary>
    /// The control that the bubble explains, and what it says: what a control was just told, for as long as that lasts, or else the
    /// tip of the control that the pointer has rested on long enough, pointing at it afresh.
    /// </summary>
    private (Widget? owner, string? text) FindWhatToSay()
    {
        Widget? owner = Stage.instance.pointer.over;
        while (owner is { tooltip: null })
            owner = owner.parent as Widget;
        bool isDown = Stage.instance.pointer.isDown;
        Vector2 pointerAt = Stage.instance.pointer.position;
        mCameUnderStillPointer = pointerAt == mPointerAt && (mCameUnderStillPointer || owner != mOwner);
        mPointerAt = pointerAt;
        // A tap on a touchpad presses and lets go within one frame, and is a use no less than a press held down.
        bool isUsed = owner is Pressable { isInteractable: true } control && (control.isPressed || Stage.instance.pointer.wentDown);
        mWasUsed = isUsed || (owner == mOwner && mWasUsed);
        bool isPointedAt = !isDown && !mWasUsed && !mCameUnderStillPointer;
        mRestTime = owner == mOwner && isPointedAt ? mRestTime + Clock.cappedDeltaTime : 0f;
        mOwner = owner;

        string? text = mRestTime >= DELAY && owner is { activeInHierarchy: true } ? owner.tooltip!() : null;
        if (mTold is (Widget told, string words, float left) && left > 0f && told.activeInHierarchy)
        {
            mTold = (told, words, left - Clock.cappedDeltaTime);
            return (told, words);
        }
        mTold = null;
        return (owner, text);
    }

    /// <summary>Puts the bubble on the side of its control that it keeps while the control and its text stay the same.</summary>
    private Rect PlaceBubble(Widget inOwner, string inText, Rect inTarget, Vector2 inSize)
    {
        var placing = (inOwner, inText, inSize, Stage.instance.size);
        if (placing != mPlacedFor || Covers(Place(inTarget, inSize, mSide), inTarget))
            (mSide, mPlacedFor) = (FindSide(inOwner, inTarget, inSize), placing);
        Rect bubble = Place(inTarget, inSize, mSide);
        mBubble.offset = bubble.position;
        return bubble;
    }

    /// <summary>
    /// The bubble's point, on its side towards the control: level with the control's centre, as far as the bubble's rounded corners
    /// let it go, or at the middle of a bubble too short for that.
    /// </summary>
    private (Vector2 tip, Vector2 way) GetTail(Rect inBubble, Rect inTarget)
    {
        float reach = Theme.SmallRadius + TAIL;
        bool isBeside = mSide is Side.Right or Side.Left;
        float along = isBeside
            ? (
                inBubble.height > 2f * reach
                    ? Math.Clamp(inTarget.centre.Y, inBubble.y + reach, inBubble.bottom - reach)
                    : inBubble.centre.Y
            )
            : (inBubble.width > 2f * reach ? Math.Clamp(inTarget.centre.X, inBubble.x + reach, inBubble.right - reach) : inBubble.centre.X);
        return mSide switch
        {
            Side.Above => (new(along, inBubble.bottom + TAIL), Vector2.UnitY),
            Side.Below => (new(along, inBubble.y - TAIL), -Vector2.UnitY),
            Side.Right => (new(inBubble.x - TAIL, along), -Vector2.UnitX),
            _ => (new(inBubble.right + TAIL, along), Vector2.UnitX),
        };
    }

    /// <summary>
    /// The side of the control where the bubble hides the fewest words: never the control itself, and, where it can, neither the
    /// figure beside it nor a neighbour's (the place above a card's tyre is the driver's, the row above a row of the tower is another
    /// car's). Above where nothing is in the way, as a tip is looked for; then below, to the right and to the left.
    /// </summary>
    private Side FindSide(Widget inOwner, Rect inTarget, Vector2 inSize)
    {
        List<Rect> words = FindWordsAround(inOwner);
        Side best = Side.Above;
        float least = float.PositiveInfinity;
        foreach (Side side in sSides)
        {
            Rect bubble = Place(inTarget, inSize, side);
            float covered = Covers(bubble, inTarget) ? COVERS_ITS_CONTROL : 0f;
            foreach (Rect word in words)
                covered += Area(bubble.Intersect(word));
            if (covered < least)
                (best, least) = (side, covered);
        }
        return best;
    }

    /// <summary>Where the bubble goes on that side of the control, kept within the window.</summary>
    private static Rect Place(Rect inTarget, Vector2 inSize, Side inSide)
    {
        Vector2 at = inSide switch
        {
            Side.Above => new(inTarget.centre.X - inSize.X / 2f, inTarget.y - inSize.Y - Theme.SmallGap),
            Side.Below => new(inTarget.centre.X - inSize.X / 2f, inTarget.bottom + Theme.SmallGap),
            Side.Right => new(inTarget.right + Theme.SmallGap, inTarget.centre.Y - inSize.Y / 2f),
            _ => new(inTarget.x - inSize.X - Theme.SmallGap, inTarget.centre.Y - inSize.Y / 2f),
        };
        Vector2 most = Vector2.Max(new Vector2(Theme.SmallGap), Stage.instance.size - inSize - new Vector2(Theme.SmallGap));
        return new Rect(Vector2.Clamp(at, new Vector2(Theme.SmallGap), most), inSize);
    }

    private static bool Covers(Rect inBubble, Rect inTarget) => Area(inBubble.Intersect(inTarget)) > 0f;

    private static float Area(Rect inRect) => inRect.width * inRect.height;

    /// <summary>
    /// The words that show in the control's layer and in those drawn over it, as far as the views round them let them show; a page
    /// under a dialog is hidden by the dialog already.
    /// </summary>
    private List<Rect> FindWordsAround(Widget inOwner)
    {
        Stage stage = Stage.instance;
        Node layer = inOwner;
        while (layer.parent is { } parent && parent != stage && parent != stage.popups)
            layer = parent;
        List<Node> layers = [.. stage.children.Where(child => child != stage.popups), .. stage.popups.children];
        List<Rect> words = [];
        for (int i = Math.Max(0, layers.IndexOf(layer)); i < layers.Count; i++)
        {
            if (layers[i] == this || !layers[i].activeSelf)
                continue;
            foreach (Label label in layers[i].FindAll<Label>())
            {
                if (label.IsInside(inOwner) || string.IsNullOrEmpty(label.text))
                    continue;
                Rect ink = label.textBounds;
                Vector2 corner = label.ToStage(ink.position);
                Rect shown = new(corner, label.ToStage(ink.position + ink.size) - corner);
                for (Widget? around = label.parent as Widget; around is not null; around = around.parent as Widget)
                {
                    if (around.clips)
                        shown = shown.Intersect(around.stageRect);
                }
                if (Area(shown) > 0f)
                    words.Add(shown);
            }
        }
        return words;
    }

    protected override void DrawOver(Painter inPainter)
    {
        if (!mBubble.activeSelf)
            return;
        (Vector2 tip, Vector2 way) = mTail;
        Vector2 root = tip - way * TAIL;
        Vector2 across = new Vector2(MathF.Abs(way.Y), MathF.Abs(way.X)) * TAIL;
        inPainter.Polygon([root - across, tip, root + across], Theme.Lifted);
    }
}
