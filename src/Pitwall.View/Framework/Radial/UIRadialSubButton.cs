namespace Pitwall.View.Framework.Radial;

/// <summary>One option of a radial menu. It swells while the pointer is choosing it.</summary>
public class UIRadialSubButton(Action? inOnChosen = null) : Widget
{
    private const float SELECTED_SCALE = 1.1f;

    public virtual void OnButtonSelected()
    {
        HapticManager.Vibrate(HapticManager.VkVibration.VeryLow);
        Swell(SELECTED_SCALE);
    }

    public virtual void OnButtonDeselected() => Swell(1f);

    public virtual void OnButtonClick() => inOnChosen?.Invoke();

    private void Swell(float inScale)
    {
        float from = scale;
        this.Animate("Swell", Motion.Quick, t => scale = Maths.Lerp(from, inScale, t));
    }
}
