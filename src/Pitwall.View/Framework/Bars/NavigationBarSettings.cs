namespace Pitwall.View.Framework.Bars;

/// <summary>What the top bar shows for one screen or dialog box.</summary>
public sealed record NavigationBarSettings
{
    public bool showTopBar = true;

    /// <summary>False floats the buttons over the screen, which then fills the whole window.</summary>
    public bool showBackground = true;
    public bool showOptionsMenuButton = true;
    public bool showBackButton = true;
    public bool showContinueButton = true;

    /// <summary>Leaves Back and Continue off the bar, for a dialog that shows them as <see cref="DialogButtons"/>.</summary>
    public bool buttonsAreElsewhere;
    public string defaultContinueButtonLabel = BarTexts.Continue;
    public string defaultBackButtonLabel = BarTexts.Back;

    // The figures show only in a career, and away from the track.
    public bool showInfluenceWidget = true;
    public bool showFinanceWidget = true;

    /// <summary>The session's name and length, the weather and the water on the track.</summary>
    public bool showSessionData;
    public bool optionsMenuEnabled = true;
    public bool influenceWidgetInteractable = true;
    public bool financeWidgetsInteractable = true;

    public static NavigationBarSettings Hidden => new() { showTopBar = false };

    /// <summary>A step that can only be continued from. The figures show, but lead nowhere.</summary>
    public static NavigationBarSettings OneWay =>
        new()
        {
            showBackButton = false,
            financeWidgetsInteractable = false,
            influenceWidgetInteractable = false,
        };

    /// <summary>Only the title, Back and Continue.</summary>
    public static NavigationBarSettings Plain =>
        new()
        {
            showOptionsMenuButton = false,
            showInfluenceWidget = false,
            showFinanceWidget = false,
        };
}
