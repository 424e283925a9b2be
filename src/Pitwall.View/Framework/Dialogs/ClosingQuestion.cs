namespace Pitwall.View.Framework.Dialogs;

/// <summary>
/// The window's close button, heard by the game: a career with something unsaved asks first, in the words of the side menu's way
/// back to the title, and No leaves it as it was. Anything else closes at once.
/// </summary>
public sealed class ClosingQuestion
{
    public const string Warning = "VKR_Frontend_QuitUnsavedWarning";

    private readonly SessionPause mPause = new();
    private Popup? mAsked;

    private static GenericConfirmationDialogBox dialog => UIManager.instance.dialogBoxManager.GetDialog<GenericConfirmationDialogBox>();

    /// <summary>Called at the start of a frame, when the close button has been pressed since the last.</summary>
    public void Hear()
    {
        if (mAsked is not null && dialog.IsAsking(mAsked))
            return;
        if (!App.instance.saveSystem.hasUnsavedChanges)
        {
            Host.Quit();
            return;
        }

        mPause.Hold();
        mAsked = new Popup(
            Localisation.Localise(TitleTexts.Quit),
            Localisation.Localise(Warning),
            Localisation.Localise(PopupTexts.Yes),
            Localisation.Localise(PopupTexts.No),
            Host.Quit,
            mPause.Release
        );
        dialog.Show(mAsked);
    }
}
