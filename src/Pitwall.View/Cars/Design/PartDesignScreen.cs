namespace Pitwall.View.Cars.Design;

/// <summary>The six types of part, and which of them can be designed now.</summary>
public sealed class PartDesignScreen : UIScreen
{
    private readonly UIGridList<UIDesignPartButton> mButtons = new(() => new(), 3, Theme.Gap) { animationInterval = 0.04f };

    public PartDesignScreen() => screenName = CarScreenTexts.Design;

    public override void OnEnter()
    {
        base.OnEnter();
        mButtons.Show(CarPart.allTypes, (button, type) => button.Setup(type));
    }

    protected override IEnumerable<NavTab> GetTabs() => CarTabs.Get();

    protected override Widget Build() => mButtons.Stretch();
}
