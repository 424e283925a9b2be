/*
 * Keeps the caller's confirm action from Open until the dialog is hidden. Subclasses build the
 * lists, mark the current choice and then call Open, which scrolls each list to it.
 */
namespace Pitwall.View.People.Editors.Pickers;

/// <summary>A dialog in which something is chosen and handed back. Cancelling tells the caller nothing.</summary>
public abstract class PickerDialogBox : UIDialogBox
{
    protected const float LIST_HEIGHT = 520f;

    private Action? mOnConfirmAction;

    protected PickerDialogBox() =>
        navBarSettings = new NavigationBarSettings
        {
            defaultContinueButtonLabel = EditorTexts.Choose,
            defaultBackButtonLabel = EditorTexts.Cancel,
        };

    public override void OnContinueButton()
    {
        // Copied first because Hide clears the field. Hiding before the call also lets the action
        // open another dialog without this one being closed over it.
        Action? confirm = mOnConfirmAction;
        Hide();
        confirm?.Invoke();
    }

    public override void Hide()
    {
        mOnConfirmAction = null;
        base.Hide();
    }

    protected static void ScrollToChosen(ScrollView inList)
    {
        // Positions are only right once the newly shown items have been laid out.
        Stage.instance.UpdateLayout();
        if (inList.FindAll<Choice>().Find(choice => choice.isOn) is { } chosen)
            inList.JumpTo(inList.PositionOf(chosen, Align.Centre));
    }

    protected void Open(Action inOnConfirm)
    {
        mOnConfirmAction = inOnConfirm;
        Open();
        FindAll<ScrollView>().ForEach(ScrollToChosen);
    }
}
