namespace Pitwall.View.Kit;

/// <summary>Shows the tooltip of whatever the pointer rests on. One lives among the stage's popups.</summary>
public sealed class Tooltip : Widget
{
    private const float DELAY = 0.35f;
    private const float MAX_WIDTH = 380f;

    private readonly Label mBubble = new Label(Theme.Tag).Wrap().Pad(14f, 10f).Max(MAX_WIDTH).Fill(Theme.Lifted, Theme.SmallRadius);
    private Widget? mOwner;
    private float mRestTime;

    /// <summary>A control that has just been used needs no explaining until the pointer comes to it afresh.</summary>
    private bool mWasUsed;

    public Tooltip()
    {
        ignoresPointer = true;
        Add(mBubble.At(Anchor.TopLeft).Hidden());
    }

    protected override void LateUpdate()
    {
        Widget? owner = Stage.instance.pointer.over;
        while (owner is { tooltip: null })
            owner = owner.parent as Widget;
        bool isDown = Stage.instance.pointer.isDown;
        mWasUsed = owner == mOwner && (mWasUsed || owner is Pressable { isPressed: true, isInteractable: true });
        mRestTime = owner == mOwner && !isDown && !mWasUsed ? mRestTime + Clock.cappedDeltaTime : 0f;
        mOwner = owner;

        string? text = mRestTime >= DELAY && owner is { activeInHierarchy: true } ? owner.tooltip!() : null;
        mBubble.SetActive(!string.IsNullOrEmpty(text));
        if (!mBubble.activeSelf)
            return;

        mBubble.text = text!;
        Vector2 size = mBubble.Measure(Stage.instance.size);
        Rect target = owner!.stageRect;
        float above = target.y - size.Y - Theme.SmallGap;
        var at = new Vector2(target.centre.X - size.X / 2f, above > 0f ? above : target.bottom + Theme.SmallGap);
        mBubble.offset = Vector2.Clamp(at, new Vector2(Theme.SmallGap), Stage.instance.size - size - new Vector2(Theme.SmallGap));
    }
}
