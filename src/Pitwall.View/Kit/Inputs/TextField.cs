namespace Pitwall.View.Kit.Inputs;

public class TextField : TextInput
{
    public TextField(string? inPlaceholderKey = null, int inMaxLength = 24)
        : base(Theme.Lead)
    {
        this.Height(Theme.ControlHeight).Min(160f).Pad(Theme.Gap, 0f).Fill(Theme.Ground, Theme.Radius);
        (placeholder, maxLength, caretColor) = (inPlaceholderKey, inMaxLength, Theme.Accent);
        OnRefused += () => Tooltip.Tell(this, InputTexts.LettersLeftOut);
    }
}

public class ValueSlider : Slider
{
    public ValueSlider(float inMin = 0f, float inMax = 1f, float inStep = 0f, Action<float>? inOnChanged = null)
        : base(inMin, inMax, inStep)
    {
        color = Theme.Accent;
        OnValueChanged += inOnChanged;
    }
}
