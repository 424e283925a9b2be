namespace Pitwall.View.Cars.Overview;

/// <summary>The way back to a part that was built, bought or stolen, and then left on the bench.</summary>
public sealed class WaitingPartButton : Widget
{
    private readonly Button mButton = new Button(
        CarScreenTexts.FitWaiting,
        () => UIManager.instance.ChangeScreen<FitPartsScreen>(),
        inIcon: Glyph.CarWrench
    ).Small();

    public WaitingPartButton() => Add(mButton);

    protected override void Update() => mButton.SetActive(PartFitting.HasWaitingItem());
}
