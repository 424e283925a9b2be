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

    private readonly Label mBubble = Bubble();
    private Widget? mOwner;
    private float mRestTime;

    /// <summary>Where the bubble's point touches, and which way it points from the bubble (down or up).</summary>
    private (Vector2 tip, float way) mTail;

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
            (owner, text) = (told, words);
            mTold = (told, words, left - Clock.cappedDeltaTime);
        }
        else
            mTold = null;
        mBubble.SetActive(!string.IsNullOrEmpty(text));
        if (!mBubble.activeSelf)
            return;

        mBubble.text = text!;
        Vector2 size = mBubble.Measure(Stage.instance.size);
        Rect target = owner!.stageRect;
        float above = target.y - size.Y - Theme.SmallGap;
        bool isAbove = above > 0f;
        var at = new Vector2(target.centre.X - size.X / 2f, isAbove ? above : target.bottom + Theme.SmallGap);
        mBubble.offset = Vector2.Clamp(at, new Vector2(Theme.SmallGap), Stage.instance.size - size - new Vector2(Theme.SmallGap));

        Rect bubble = new(mBubble.offset, size);
        float reach = Theme.SmallRadius + TAIL;
        float x = bubble.width > 2f * reach ? Math.Clamp(target.centre.X, bubble.x + reach, bubble.right - reach) : bubble.centre.X;
        (Vector2 tip, float way) tail = isAbove ? (new(x, bubble.bottom + TAIL), 1f) : (new(x, bubble.y - TAIL), -1f);
        Repaint(ref mTail, tail);
    }

    protected override void DrawOver(Painter inPainter)
    {
        if (!mBubble.activeSelf)
            return;
        (Vector2 tip, float way) = mTail;
        Vector2 root = tip - new Vector2(0f, way * TAIL);
        inPainter.Polygon([root - new Vector2(TAIL, 0f), tip, root + new Vector2(TAIL, 0f)], Theme.Lifted);
    }
}
