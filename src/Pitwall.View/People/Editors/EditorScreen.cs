namespace Pitwall.View.People.Editors;

/// <summary>A screen that edits a working copy, and asks before applying it or throwing it away.</summary>
public abstract class EditorScreen : UIScreenGatedFlow
{
    private bool mHasEditedValues;

    // There is no menu: saving from it would leave the screen, and lose the working copy.
    protected EditorScreen() => navBarSettings = NavigationBarSettings.Plain;

    public override NavigationButtonEvent OnContinueButton()
    {
        if (mCanContinue)
            dialogs.GetDialog<GenericConfirmationDialogBox>().Ask(EditorTexts.ApplyTitle, EditorTexts.ApplyQuestion, ApplyAndLeave);
        return NavigationButtonEvent.HandledByScreen;
    }

    public override NavigationButtonEvent OnBackButton()
    {
        if (!mHasEditedValues)
            return NavigationButtonEvent.LetGameStateHandle;

        dialogs
            .GetDialog<GenericConfirmationDialogBox>()
            .AskIrreversible(EditorTexts.DiscardTitle, EditorTexts.DiscardQuestion, ui.OnBackAction);
        return NavigationButtonEvent.HandledByScreen;
    }

    protected abstract void ApplyAndLeave();

    /// <summary>Call once the controls are filled in: nothing done before it counts as an edit.</summary>
    protected void BeginEditing()
    {
        mHasEditedValues = false;
        dontAddToBackStack = true;
        SetContinueButtonLabelLocalise(EditorTexts.Apply);
        SetBackButtonLabelLocalise(EditorTexts.Cancel);
    }

    protected void MarkEdited() => mHasEditedValues = true;
}
