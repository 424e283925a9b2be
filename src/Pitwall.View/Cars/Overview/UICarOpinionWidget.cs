namespace Pitwall.View.Cars.Overview;

/// <summary>What a driver thinks of the car.</summary>
public sealed class UICarOpinionWidget : Chip
{
    public UICarOpinionWidget() => this.Tip(CarScreenTexts.Opinion);

    /// <param name="inDriver">Whose opinion it is, for the languages in which it agrees (Contente).</param>
    public void Setup(GameEnums.Happiness inHappiness, Driver inDriver)
    {
        icon = UISmiley.Of(inHappiness);
        Set(Localisation.Localise(inHappiness, inDriver), UIConstants.GetHappinessColor(inHappiness).Lighten(0.2f));
    }
}
