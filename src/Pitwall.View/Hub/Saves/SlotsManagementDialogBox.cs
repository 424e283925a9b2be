/*
 * Lets the player pick a free slot and copies a career there, with source and target shown side by
 * side. Setup is the way in: it fills both sides and opens the dialog, or shows a refusal instead.
 * Changing the arrow selection redraws the target, and the continue button performs the copy.
 */
namespace Pitwall.View.Hub.Saves;

/// <summary>Copies a career into one of the free slots.</summary>
public sealed class SlotsManagementDialogBox : UIDialogBox
{
    private readonly SaveGameSlotWidget mSource = new(inHasControls: false);
    private readonly SaveGameSlotWidget mTarget = new(inHasControls: false);
    private readonly UIArrowSelection<SaveSystem.Slot> mAvailableSlots = new();
    private SaveSystem.Slot mSlot;

    /// <summary>Refuses when no career slot is free.</summary>
    public void Setup(SaveSystem.Slot inSlot)
    {
        List<SaveSystem.Slot> free = App.instance.saveSystem.GetFreeSlots();
        // Returning before Open means that the selector is never given an empty list.
        if (free.Count == 0)
        {
            ShowRefusal(SaveTexts.NoFreeSlot);
            return;
        }

        mSlot = inSlot;
        mSource.Setup(inSlot);
        // The labels are made from the same list in the same order, so each one names the slot at
        // its own index.
        mAvailableSlots.Setup(free, ShowTarget, free.ConvertAll(slot => Localisation.Localise(SaveGameSlotWidget.GetTitleKey(slot))));
        ShowTarget();
        SetContinueButtonLabelLocalise(SaveTexts.Copy);
        Open();
    }

    public override void OnContinueButton()
    {
        // The copy runs before the dialog hides, and its result is kept so that a failure is
        // reported once this dialog is out of the way.
        bool isCopied = App.instance.saveSystem.Copy(mSlot, mAvailableSlots.GetValue());
        Hide();
        if (!isCopied)
            ShowRefusal(SaveTexts.CopyFailed);
    }

    protected override Widget Build() =>
        new DialogFrame(SaveTexts.CopyTitle, 1080f, Glyph.ContentCopy)
        {
            new Row(Theme.Gap)
            {
                mSource.Fill(Theme.Ground, Theme.Radius).Grow(),
                new Icon(Glyph.ArrowRightBold, Icon.Large, Theme.Accent),
                new Column(Theme.SmallGap) { mTarget.Fill(Theme.Ground, Theme.Radius).Grow(), mAvailableSlots }.Grow(),
            }.Height(600f),
            Buttons(),
        };

    private static void ShowRefusal(string inReasonKey) =>
        dialogs.GetDialog<GenericConfirmationDialogBox>().Tell(SaveTexts.CopyFailedTitle, inReasonKey);

    private void ShowTarget() => mTarget.Setup(mAvailableSlots.GetValue());
}
