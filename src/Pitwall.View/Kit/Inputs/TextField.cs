namespace Pitwall.View.Kit.Inputs;

public class TextField : TextInput
{
    public TextField(string? inPlaceholderKey = null, int inMaxLength = 24)
        : base(Theme.Lead)
    {
        this.Height(Theme.ControlHeight).Min(160f).Pad(Theme.Gap, 0f).Fill(Theme.Ground, Theme.Radius);
        (placeholder, maxLength, caretColor) = (inPlaceholderKey, inMaxLength, Theme.Accent);
        OnCutShort += () => Tooltip.Tell(captioned, InputTexts.Full);
        OnRefused += () => Tooltip.Tell(captioned, InputTexts.LettersLeftOut);
    }

    // The field with the caption that names it, which a bubble over the field alone would cover for as long as it shows.
    private Widget captioned
    {
        get
        {
            for (Widget? each = this; each != null; each = each.parent as Widget)
            {
                if (each is Field || each is Panel { title.activeInHierarchy: true })
                    return each;
            }
            return this;
        }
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
