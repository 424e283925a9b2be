namespace Pitwall.View.Cars.Overview;

/// <summary>What a driver thinks of the car.</summary>
public sealed class UICarOpinionWidget : Chip
{
    public UICarOpinionWidget() => this.Tip(CarScreenTexts.Opinion);

    public void Setup(GameEnums.Happiness inHappiness)
    {
        icon = UISmiley.Of(inHappiness);
        Set(Localisation.Localise(inHappiness), UIConstants.GetHappinessColor(inHappiness).Lighten(0.2f));
    }
}
