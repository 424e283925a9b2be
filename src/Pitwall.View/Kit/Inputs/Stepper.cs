namespace Pitwall.View.Kit.Inputs;

/// <summary>Minus and plus, either side of something that shows a value.</summary>
public sealed class Stepper : Row
{
    public Stepper(Widget inDisplay, Action<int> inOnStep)
        : base(Theme.SmallGap)
    {
        minus = new IconButton(Glyph.Minus, () => inOnStep(-1));
        plus = new IconButton(Glyph.Plus, () => inOnStep(1));
        this.Height(52f).Pad(Theme.TinyGap).Fill(Theme.Ground, Theme.Radius);
        Add([minus, new Widget { inDisplay.At(Anchor.Centre) }.Grow(), plus]);
    }

    public Button minus { get; }
    public Button plus { get; }

    /// <summary>A value that is already outside the range can only be moved towards it.</summary>
    public void SetLimits(int inValue, int inMin, int inMax) =>
        (minus.interactable, plus.interactable) = (inValue > inMin, inValue < inMax);
}
