namespace Pitwall.Engine.Widgets.Controls;

/// <summary>A control that is on or off. It notifies on every change, whether by the player or by code; in a group, old off before new on.</summary>
public class Toggle : Pressable
{
    private bool mIsOn;

    public event Action<bool>? OnValueChanged;

    public bool isOn
    {
        get => mIsOn;
        set => Set(value, inNotifies: true);
    }

    public ToggleGroup? group
    {
        get;
        set
        {
            field?.members.Remove(this);
            field = value;
            value?.members.Add(this);
        }
    }

    public void SetSilently(bool inIsOn) => Set(inIsOn, inNotifies: false);

    public override void Click()
    {
        if (!isOn || group is not { allowsNone: false })
            isOn = !isOn;
        base.Click();
    }

    /// <summary>Brings the look in line with <see cref="isOn"/>.</summary>
    protected virtual void OnStateChanged() { }

    protected override void OnDestroy() => group = null;

    private void Set(bool inIsOn, bool inNotifies)
    {
        if (mIsOn == inIsOn)
            return;
        if (inIsOn)
            group?.selected?.Set(inIsOn: false, inNotifies);
        Repaint(ref mIsOn, inIsOn);
        OnStateChanged();
        if (inNotifies)
            OnValueChanged?.Invoke(inIsOn);
    }
}

/// <summary>Toggles of which at most one is on.</summary>
public sealed class ToggleGroup
{
    internal readonly List<Toggle> members = [];

    /// <summary>Lets the player click the selected toggle off.</summary>
    public bool allowsNone { get; set; }

    public Toggle? selected => members.Find(toggle => toggle.isOn);

    public void SetAllOff() => selected?.isOn = false;
}
