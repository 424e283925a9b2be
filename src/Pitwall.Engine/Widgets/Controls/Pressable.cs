using Pitwall.Engine.Widgets.RichText;

namespace Pitwall.Engine.Widgets.Controls;

/// <summary>Anything that can be clicked. It lightens under the pointer, darkens when pressed and fades when switched off.</summary>
public class Pressable : Widget
{
    private const float HOVER_SECONDS = 0.12f;

    private float mHover;
    private bool mLooksPressed;

    public Pressable(Action? inOnClick = null) => OnClick = inOnClick;

    public event Action? OnClick;

    /// <summary>The opacity while this control itself is switched off.</summary>
    public float disabledAlpha
    {
        get;
        set => Repaint(ref field, value);
    } = 0.4f;

    public bool isClickable => activeInHierarchy && isInteractable;

    protected internal override bool takesPointer => true;
    protected override float shownAlpha => interactable ? alpha : alpha * disabledAlpha;

    /// <summary>The wash that answers the pointer, for controls with a shape of their own.</summary>
    protected Color highlight => mLooksPressed ? Color.black with { a = 0.2f } : Color.white with { a = 0.09f * mHover };

    public virtual void Click() => OnClick?.Invoke();

    private (string? key, Func<string?>? tooltip) mNeed;

    /// <summary>Switches the control on or off; while it is off, resting on it tells the player what it waits for.</summary>
    public void Require(bool inIsMet, string inNeedKey)
    {
        interactable = inIsMet;
        if (inIsMet)
            tooltip = null;
        // Some screens ask every frame: the reason's tooltip is made once while it stands.
        else if (tooltip is null || !ReferenceEquals(tooltip, mNeed.tooltip) || inNeedKey != mNeed.key)
            tooltip = (mNeed = (inNeedKey, TipOf(inNeedKey))).tooltip;
    }

    // Made apart from Require, where a lambda over its key would cost every call a closure, met or not.
    private static Func<string?> TipOf(string inKey) => () => Label.localiser(inKey);

    protected internal override void OnTap(Vector2 inPoint)
    {
        AnnounceClick();
        Click();
    }

    // The wash is drawn within the control's bounds, so it draws them alone again: a pointer that crosses a page of buttons would
    // otherwise draw the whole stage on every frame of each fade.
    protected override void Update()
    {
        if (!answersPointer)
            return;
        float hover = Maths.MoveTowards(mHover, isHovered ? 1f : 0f, Clock.cappedDeltaTime / HOVER_SECONDS);
        bool looksPressed = isPressed && isHovered;
        if (hover == mHover && looksPressed == mLooksPressed)
            return;
        (mHover, mLooksPressed) = (hover, looksPressed);
        RepaintBounds();
    }

    /// <summary>Whether the control lightens under the pointer and darkens when pressed, which one that gives no sign never draws.</summary>
    protected virtual bool answersPointer => true;

    protected override void OnDisable() => (mHover, mLooksPressed) = (0f, false);

    protected override void DrawOver(Painter inPainter)
    {
        DrawHighlight(inPainter);
        base.DrawOver(inPainter);
    }

    protected virtual void DrawHighlight(Painter inPainter) => inPainter.Fill(bounds, highlight, cornerRadius);
}
