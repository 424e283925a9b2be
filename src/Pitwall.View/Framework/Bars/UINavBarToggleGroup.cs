namespace Pitwall.View.Framework.Bars;

/// <summary>The current screen's tabs, which lead to its neighbours or flip between its own panels.</summary>
public sealed class UINavBarToggleGroup : Row
{
    public const float HEIGHT = 62f;

    private readonly List<Slot> mSlots = [];

    public UINavBarToggleGroup() => this.Named("Tabs").Height(HEIGHT).Pad(new Insets(Theme.Margin, 10f, Theme.Margin, 0f));

    public int count => mSlots.Count;

    /// <summary>Lights the tab of what is showing, without running anything. Of a set of panels, exactly one is left showing.</summary>
    public void Setup(IReadOnlyList<NavTab> inTabs)
    {
        DestroyChildren();
        mSlots.Clear();
        SetActive(inTabs.Count > 1);

        var group = new ToggleGroup();
        foreach (NavTab tab in inTabs)
        {
            var slot = new Slot(tab, new Tab { group = group, name = tab.caption });
            slot.toggle.label.text = Localisation.LocaliseOrKey(tab.caption);
            slot.toggle.OnValueChanged += isOn =>
            {
                if (isOn)
                    OnPicked(slot);
            };
            mSlots.Add(slot);
            Add(slot.toggle);
        }

        if ((mSlots.Find(slot => slot.tab.isCurrent) ?? mSlots.Find(slot => slot.tab.screen is null)) is { } current)
        {
            current.toggle.SetSilently(true);
            Reveal(current);
        }
    }

    /// <summary>As if the player had picked the tab.</summary>
    public void Select(int inIndex) => mSlots[inIndex].toggle.isOn = true;

    /// <summary>Goes to the first tab, and forgets that the others were seen.</summary>
    public void Restart()
    {
        if (mSlots is [{ tab.screen: null }, ..])
            Select(0);
        mSlots.ForEach(slot => slot.isSeen = slot.toggle.isOn);
    }

    /// <summary>False when the first so many tabs have all been seen.</summary>
    public bool SelectFirstUnseen(int inAmongFirst)
    {
        int index = mSlots.FindIndex(slot => !slot.isSeen);
        if (index < 0 || index >= inAmongFirst)
            return false;
        Select(index);
        return true;
    }

    protected override void LateUpdate()
    {
        foreach (Slot slot in mSlots)
            slot.toggle.badge.count = UINotification.Count(slot.tab.notifications);
    }

    private void OnPicked(Slot inSlot)
    {
        if (inSlot.tab.screen is { } screen)
        {
            UIManager.instance.ChangeScreen(screen, inSlot.tab.entity);
            return;
        }
        Reveal(inSlot);
        inSlot.tab.action?.Invoke();
        Presenters.sound?.Play(SoundID.ScreenTransition);
    }

    private void Reveal(Slot inSlot)
    {
        inSlot.isSeen = true;
        foreach (Slot other in mSlots.Where(slot => slot.tab.panel != inSlot.tab.panel))
            other.tab.panel?.SetActive(false);
        inSlot.tab.panel?.SetActive(true);
    }

    private sealed record Slot(NavTab tab, Tab toggle)
    {
        public bool isSeen { get; set; }
    }
}
