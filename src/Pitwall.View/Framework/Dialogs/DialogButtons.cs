/*
 * Copies the state of a top bar's back and continue buttons onto two buttons of its own at each
 * LateUpdate, and passes their presses to the bar. State flows one way, so a change has to be made
 * on the bar's buttons to last.
 */
namespace Pitwall.View.Framework.Dialogs;

/// <summary>Stands in for a dialog's top bar, showing its two buttons as they are.</summary>
public sealed class DialogButtons : Row
{
    private readonly UITopBar mBar;
    private readonly Button mBack;
    private readonly Button mContinue;

    public DialogButtons(UITopBar inBar)
        : base(Theme.Gap)
    {
        mBar = inBar;
        mBack = new Button(null, inBar.PressBack).Named("Back").Grow();
        // UIDialogBox.OnEnterKey searches the dialog for a clickable control of this name before
        // it presses Continue.
        mContinue = Button.Primary(null, inBar.PressContinue).Named(ContinueButton.NAME).Grow();
        Add([mBack, mContinue]);
        margin = new Insets(0f, Theme.SmallGap, 0f, 0f);
    }

    /// <summary>
    /// Copies at once, so that captions from an earlier showing do not linger until the next
    /// LateUpdate.
    /// </summary>
    protected override void OnEnable() => LateUpdate();

    protected override void LateUpdate()
    {
        Mirror(mBack, mBar.backButton, mBar.backButton.label);
        Mirror(mContinue, mBar.continueButton, mBar.continueButton.label);
    }

    private static void Mirror(Button inButton, Widget inSource, Label inCaption)
    {
        inButton.SetActive(inSource.activeSelf);
        inButton.interactable = inSource.interactable;
        inButton.tooltip = inSource.tooltip;
        inButton.label.text = inCaption.text;
    }
}
