namespace Pitwall.View.Framework.Radial;

/// <summary>The options of a <see cref="UIRadialButton"/>: any layout with <see cref="UIRadialSubButton"/>s in it. It starts closed.</summary>
public class UIRadialPanel : Widget
{
    public UIRadialPanel() => SetActive(false);

    public bool isActive { get; private set; }

    public virtual void SetOpen(bool inIsOpen)
    {
        if (isActive == inIsOpen)
            return;

        isActive = inIsOpen;
        ignoresPointer = !inIsOpen;
        SetActive(true);
        Tween move = this.Animate("Open", Motion.Quick, t => Pose(inIsOpen ? t : 1f - t));
        if (!inIsOpen)
            move.Then(() => SetActive(false));
    }

    private void Pose(float inOpenness) => (alpha, scale) = (inOpenness, Maths.Lerp(0.85f, 1f, inOpenness));
}
