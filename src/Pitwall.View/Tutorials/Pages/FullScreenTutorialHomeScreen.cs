/*
 * Greets the player with the assistant's portrait and a switch that turns tutorials off. The
 * switch is read twice: next gives the game introduction only while it is off, and OnClose tells
 * the manager to stop tutorials if it is on.
 */
namespace Pitwall.View.Tutorials.Pages;

/// <summary>The assistant says hello, and offers to say no more.</summary>
public sealed class FullScreenTutorialHomeScreen() : FullScreenTutorial(TutorialManager.INTRODUCTION_ID, TutorialTexts.WelcomeTitle)
{
    private const string FIRST_PLAY_PREFERENCE = "IsFirstPlay";

    private readonly Switch mDisableToggle = new(TutorialTexts.SwitchOff);

    protected override FullScreenTutorial? next => mDisableToggle.isOn ? null : new FullScreenTutorialGameIntro();
    protected override string lastButtonKey => BarTexts.Continue;

    public override void OnClose()
    {
        base.OnClose();
        if (mDisableToggle.isOn)
            manager.SetTutorialsOn(false);
        // A preference that was never stored reads as 1, so the choice is logged then; the 0
        // stored afterwards keeps later closes from logging.
        if (PreferenceStore.GetInt(FIRST_PLAY_PREFERENCE, 1) == 1)
            AnalyticsManager.LogEvent(mDisableToggle.isOn ? "Tutorial Disabled" : "Tutorial Enabled");
        PreferenceStore.SetInt(FIRST_PLAY_PREFERENCE, 0);
    }

    protected override Widget[] BuildSections()
    {
        var assistant = new UICharacterPortrait().Margin(new Insets(0f, Theme.Margin, 0f, 0f));
        assistant.SetCharacter(App.instance.database.uniquePeopleDatabase.GetAssistant());
        var offer = new Card { mDisableToggle, new Label(Theme.Caption, TutorialTexts.SwitchOffNote).Wrap() }.Pad(20f, Theme.Gap);
        return [Section(assistant, TutorialTexts.WelcomeHeading, TutorialTexts.Welcome, offer)];
    }
}
