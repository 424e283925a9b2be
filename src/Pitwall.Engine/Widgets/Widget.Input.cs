namespace Pitwall.Engine.Widgets;

// Points are in stage units. A press goes to the nearest widget that takes the pointer; drags and the wheel bubble up from there.
public partial class Widget
{
    private static readonly Scoped<Action?> sOnAnyClickSlot = new();

    /// <summary>Raised for every click on any control: for the click sound.</summary>
    public static event Action? OnAnyClick
    {
        add => sOnAnyClickSlot.value += value;
        remove => sOnAnyClickSlot.value -= value;
    }

    /// <summary>False switches off this widget and every control inside it.</summary>
    public bool interactable
    {
        get;
        set => Repaint(ref field, value);
    } = true;

    /// <summary>True lets the pointer through this widget and everything inside it.</summary>
    public bool ignoresPointer { get; set; }

    /// <summary>Gives the text shown when the pointer rests here.</summary>
    public Func<string?>? tooltip { get; set; }

    public bool isInteractable => interactable && (parent is not Widget owner || owner.isInteractable);
    public bool isHovered => Stage.instance.pointer.hovered == this;
    public bool isPressed => Stage.instance.pointer.pressed == this;

    protected internal virtual bool takesPointer => false;

    /// <summary>The topmost widget that stops the pointer at a point given in the parent's coordinates.</summary>
    public Widget? HitTest(Vector2 inPoint)
    {
        if (ignoresPointer)
            return null;
        Vector2 local = FromParent(inPoint);
        bool isInside = bounds.Contains(local);
        if (clips && !isInside)
            return null;
        for (int i = shownChildren.Count - 1; i >= 0; i--)
        {
            if (shownChildren[i].HitTest(local) is { } hit)
                return hit;
        }
        return isInside && (takesPointer || tooltip != null || background.a > 0f) ? this : null;
    }

    protected static void AnnounceClick() => sOnAnyClickSlot.value?.Invoke();

    protected internal virtual void OnPointerDown(Vector2 inPoint) { }

    /// <summary>The press has ended, wherever the pointer is, or a drag has taken it over.</summary>
    protected internal virtual void OnPointerUp(Vector2 inPoint) { }

    /// <summary>Pressed and released on this widget, with no drag between.</summary>
    protected internal virtual void OnTap(Vector2 inPoint) { }

    /// <summary>Pressed and released on this widget while it is switched off, which takes the tap and does nothing with it.</summary>
    protected internal virtual void OnRefusedTap(Vector2 inPoint) { }

    /// <summary>Return true to capture the pointer until it is released.</summary>
    protected internal virtual bool OnDragStart(Vector2 inTravel) => false;

    protected internal virtual void OnDrag(Vector2 inPoint, Vector2 inDelta) { }

    protected internal virtual void OnDragEnd() { }

    /// <summary>Notches are positive away from the player. Return true when used.</summary>
    protected internal virtual bool OnWheel(Vector2 inPoint, float inNotches) => false;
}
