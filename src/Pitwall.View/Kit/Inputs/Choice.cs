namespace Pitwall.View.Kit.Inputs;

/// <summary>A card or row that can be picked. Add its content to it; it is outlined while on.</summary>
public class Choice : Toggle
{
    public Choice(ToggleGroup? inGroup = null, Action? inOnPicked = null)
    {
        this.Fill(Theme.Raised, Theme.Radius).Pad(Theme.Gap, 12f).Min(inHeight: Theme.SmallControlHeight);
        borderWidth = 3f;
        group = inGroup;
        if (inOnPicked != null)
            OnValueChanged += isPicked =>
            {
                if (isPicked)
                    inOnPicked();
            };
    }

    protected override void OnStateChanged() => border = isOn ? Theme.Accent : Color.clear;

    // A greyed choice that is pressed all the same says at once what keeps it from being picked, as a greyed button does.
    protected override void OnRefusedTap(Vector2 inPoint) => Tooltip.TellWhyNot(this);
}
