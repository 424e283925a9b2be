namespace Pitwall.View.Cars.Research;

/// <summary>Next year's car on the drawing board.</summary>
public sealed class UIResearchBlueprint : Blueprint
{
    public UIResearchBlueprint() => Add(car.Margin(Theme.Gap, Theme.Margin));

    public UnfinishedCar car { get; } = new(Theme.Info.WithAlpha(0.4f));
}
