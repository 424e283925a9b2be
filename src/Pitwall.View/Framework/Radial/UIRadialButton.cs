namespace Pitwall.View.Framework.Radial;

/// <summary>
/// Opens a panel of options and holds the race while the player chooses: press, slide onto an option and let go; or, as suits a mouse,
/// click once to open it and again to choose.
/// </summary>
public class UIRadialButton(UIRadialPanel inTargetPanel) : Pressable
{
    private const float HOLD_SECONDS = 0.25f;

    private readonly SessionPause mPause = new();
    private UIRadialSubButton? mCurrentTarget;
    private float? mHeldFor;

    // While the panel stands open after a click, this covers the window to take the next one.
    private ClickCatcher? mCatcher;

    /// <summary>What a click too brief to open the panel does in its place.</summary>
    public Action? onQuickClick { get; init; }
    public UIRadialPanel targetPanel => inTargetPanel;

    /// <summary>Closes the panel, choosing nothing.</summary>
    public void Cancel()
    {
        Target(null);
        mHeldFor = null;
        mCatcher?.Destroy();
        mCatcher = null;
        targetPanel.SetOpen(false);
        mPause.Release();
    }

    public UIRadialSubButton? GetSelectableAtMousePosition()
    {
        Vector2 pointer = Stage.instance.pointer.position;
        return targetPanel
            .FindAll<UIRadialSubButton>()
            .Find(option => option.activeInHierarchy && option.isInteractable && option.stageRect.Contains(pointer));
    }

    protected override void OnPointerDown(Vector2 inPoint)
    {
        mHeldFor = 0f;
        mPause.Hold();
    }

    protected override bool OnDragStart(Vector2 inTravel)
    {
        targetPanel.SetOpen(true);
        return true;
    }

    protected override void OnPointerUp(Vector2 inPoint)
    {
        if (mHeldFor is null)
            return;

        mHeldFor = null;
        if (onQuickClick != null && !targetPanel.isActive && stageRect.Contains(inPoint))
        {
            Cancel();
            onQuickClick();
        }
        else if (GetSelectableAtMousePosition() is null && stageRect.Contains(inPoint))
        {
            targetPanel.SetOpen(true);
            Stage.instance.popups.Add(mCatcher = new ClickCatcher(Choose));
        }
        else
        {
            if (GetSelectableAtMousePosition() != null)
                AnnounceClick();
            Choose();
        }
    }

    protected override void Update()
    {
        base.Update();
        mHeldFor += Clock.unscaledDeltaTime;
        if (mHeldFor >= HOLD_SECONDS)
            targetPanel.SetOpen(true);
        if (targetPanel.isActive)
            Target(GetSelectableAtMousePosition());
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Cancel();
    }

    private void Choose()
    {
        GetSelectableAtMousePosition()?.OnButtonClick();
        Cancel();
    }

    private void Target(UIRadialSubButton? inOption)
    {
        if (inOption == mCurrentTarget)
            return;
        mCurrentTarget?.OnButtonDeselected();
        mCurrentTarget = inOption;
        inOption?.OnButtonSelected();
    }
}
