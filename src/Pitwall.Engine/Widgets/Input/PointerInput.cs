namespace Pitwall.Engine.Widgets.Input;

/// <summary>Takes the mouse from the host, in stage units, and hands it to the widgets.</summary>
public sealed class PointerInput(Stage inStage)
{
    private const float DRAG_THRESHOLD = 8f;

    private Vector2 mPressedAt;
    private float mPressedTime = float.NegativeInfinity;
    private double mPressedSystemTime = double.NaN;
    private bool mIsRepeat;
    private Widget? mPressedOver;
    private Widget? mPressedOff;
    private Widget? mDragged;
    private Widget? mTappedLast;

    public Vector2 position { get; private set; } = new(-1f);
    public bool isDown { get; private set; }
    public bool wentDown { get; private set; }

    /// <summary>Whatever is topmost under the pointer, control or not.</summary>
    public Widget? over { get; private set; }
    public Widget? hovered { get; private set; }
    public Widget? pressed { get; private set; }

    /// <summary>How soon a press at the spot of the last one makes a double click. The host sets it; a scripted pointer never repeats itself.</summary>
    public float doubleClickSeconds { get; set; }

    /// <summary>True while a tap is delivered that repeats the press before it, as the second click of a double click does.</summary>
    public bool isTappingAgain { get; private set; }

    /// <summary>The widget that a press at this point would go to.</summary>
    public Widget? TargetAt(Vector2 inPoint) => TargetOf(HitAt(inPoint));

    /// <summary>Call it every frame, moved or not: the interface may have moved under it.</summary>
    public void Move(Vector2 inPosition)
    {
        Vector2 delta = inPosition - position;
        position = inPosition;
        over = HitAt(position);
        hovered = mDragged ?? TargetOf(over);
        if (!isDown || delta == Vector2.Zero)
            return;

        Vector2 travel = position - mPressedAt;
        if (mDragged == null && travel.Length() >= DRAG_THRESHOLD)
        {
            mDragged = Bubble(mPressedOver, widget => widget.OnDragStart(travel));
            if (mDragged != null && mDragged != pressed)
                EndPress();
        }
        if (mDragged is { activeInHierarchy: true })
            mDragged.OnDrag(position, delta);
    }

    public void Press() => Press(double.NaN);

    /// <param name="inSystemTime">
    /// When the system saw the press, in seconds on its own clock, if it says: a double click is timed by it rather than by the
    /// frames that the presses reached the stage in, which a slow frame holds back, or brings together.
    /// </param>
    public void Press(double inSystemTime)
    {
        Move(position);
        isDown = wentDown = true;
        double sinceLast =
            double.IsFinite(inSystemTime) && double.IsFinite(mPressedSystemTime)
                ? inSystemTime - mPressedSystemTime
                : Clock.unscaledTime - mPressedTime;
        mIsRepeat =
            doubleClickSeconds > 0f
            && sinceLast >= 0.0
            && sinceLast <= doubleClickSeconds
            && Vector2.Distance(position, mPressedAt) < DRAG_THRESHOLD;
        if (!mIsRepeat)
            mTappedLast = null;
        mPressedTime = Clock.unscaledTime;
        mPressedSystemTime = inSystemTime;
        mPressedAt = position;
        mPressedOver = over;
        mPressedOff = SwitchedOff(over);
        pressed = hovered;
        if (inStage.keyboard.focus != pressed)
            inStage.keyboard.focus = null;
        pressed?.OnPointerDown(position);
    }

    public void Release()
    {
        Move(position);
        Widget? tapped = mDragged == null && pressed == hovered ? pressed : null;
        Widget? refused = mDragged == null && mPressedOff != null && SwitchedOff(over) == mPressedOff ? mPressedOff : null;
        isDown = false;
        mDragged?.OnDragEnd();
        mDragged = mPressedOver = mPressedOff = null;
        EndPress();
        refused?.OnRefusedTap(position);
        if (tapped is not { activeInHierarchy: true, isInteractable: true })
            return;
        // The second click of a double click goes where the first went, or nowhere: what the first put under the pointer (a page's
        // button where the link to it was) has not been seen yet.
        if (mIsRepeat && mTappedLast != null && tapped != mTappedLast)
            return;
        mTappedLast = tapped;
        isTappingAgain = mIsRepeat;
        try
        {
            tapped.OnTap(position);
        }
        finally
        {
            isTappingAgain = false;
        }
    }

    /// <summary>
    /// The pointer has left the window, and is over nothing until it moves in again: what hovering shows goes. A press that is not
    /// yet a drag lets go of its control, so that the release, wherever the pointer comes back, taps nothing; a drag goes on,
    /// since the system goes on saying where the pointer is until the button is let go.
    /// </summary>
    public void Leave()
    {
        over = null;
        hovered = mDragged;
        if (mDragged != null)
            return;
        mPressedOver = mPressedOff = null;
        EndPress();
    }

    public void Wheel(float inNotches) => Bubble(HitAt(position), widget => widget.OnWheel(position, inNotches));

    internal void EndFrame() => wentDown = false;

    private static Widget? Bubble(Widget? inFrom, Func<Widget, bool> inTakes)
    {
        Widget? widget = inFrom;
        while (widget != null && !(widget.activeInHierarchy && widget.isInteractable && inTakes(widget)))
            widget = widget.parent as Widget;
        return widget;
    }

    // A control that is switched off swallows the press; it does not pass it to the control around it.
    private static Widget? TargetOf(Widget? inHit)
    {
        Widget? widget = inHit;
        while (widget is { takesPointer: false })
            widget = widget.parent as Widget;
        return widget is { isInteractable: true } ? widget : null;
    }

    // The control that a press here would go to but for being switched off.
    private static Widget? SwitchedOff(Widget? inHit)
    {
        Widget? widget = inHit;
        while (widget is { takesPointer: false })
            widget = widget.parent as Widget;
        return widget is { activeInHierarchy: true, isInteractable: false } ? widget : null;
    }

    private Widget? HitAt(Vector2 inPoint)
    {
        inStage.UpdateLayout();
        return inStage.HitTest(inPoint);
    }

    private void EndPress()
    {
        Widget? was = pressed;
        pressed = null;
        if (was is { isDestroyed: false })
            was.OnPointerUp(position);
    }
}
