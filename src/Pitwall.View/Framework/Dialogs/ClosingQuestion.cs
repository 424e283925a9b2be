namespace Pitwall.View.Framework.Dialogs;

/// <summary>
/// The window's close button, and the title's Quit, heard by the game: a career with something unsaved asks first, in the words of
/// the side menu's way back to the title, and so do preferences that their file refuses; No leaves it all as it was. A save under
/// way is finished first, and closes the game only if it went well. Anything else closes at once.
/// </summary>
public sealed class ClosingQuestion
{
    public const string Warning = "VKR_Frontend_QuitUnsavedWarning";
    public const string PreferencesUnwritten = "VKR_Frontend_QuitPreferencesUnwritten";
    public const string PreferencesUnwrittenToo = "VKR_Frontend_QuitPreferencesUnwrittenToo";

    private readonly SessionPause mPause = new();
    private Popup? mAsked;

    private static GenericConfirmationDialogBox dialog => UIManager.instance.dialogBoxManager.GetDialog<GenericConfirmationDialogBox>();

    /// <summary>Called at the start of a frame, when the close button has been pressed since the last.</summary>
    public void Hear()
    {
        if (mAsked is not null && dialog.IsAsking(mAsked))
            return;
        // A save under way is seen through first. One that failed, or left something unkept, is told, as it would be had the
        // player waited for it, and the game stays open: closing over it would leave the player believing the career was saved.
        if (App.instance.saveSystem.FinishSaving())
            return;
        // One more try: whatever kept the preferences from their file may have passed.
        PreferenceStore.Save();
        if (GetWarning() is not { } warning)
        {
            Host.Quit();
            return;
        }

        mPause.Hold();
        mAsked = new Popup(
            Localisation.Localise(TitleTexts.Quit),
            warning,
            Localisation.Localise(PopupTexts.Yes),
            Localisation.Localise(PopupTexts.No),
            Host.Quit,
            mPause.Release,
            isIrreversible: true
        );
        dialog.Show(mAsked);
    }

    // What closing now would lose: the career's moves since its last save, and preferences, medals and scores that their file
    // refused, which would otherwise be lost with only a line in the log.
    private static string? GetWarning()
    {
        bool isCareerUnsaved = App.instance.saveSystem.hasUnsavedChanges;
        if (!PreferenceStore.hasUnwrittenChanges)
            return isCareerUnsaved ? Localisation.Localise(Warning) : null;

        // The path is the player's own, and is shown as it is, whatever its folders are called.
        StringVariableParser.stringValue1 = Markup.Escape(SafeFile.FollowLinks(PreferenceStore.path));
        return isCareerUnsaved
            ? $"{Localisation.Localise(Warning)}\n{Localisation.Localise(PreferencesUnwrittenToo)}"
            : Localisation.Localise(PreferencesUnwritten);
    }
}
