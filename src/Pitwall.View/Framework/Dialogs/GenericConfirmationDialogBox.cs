namespace Pitwall.View.Framework.Dialogs;

/// <summary>A question or a notice. One asked while another is showing waits its turn.</summary>
public sealed class GenericConfirmationDialogBox : UIDialogBox
{
    private readonly Queue<(Popup popup, bool canConfirm)> mWaiting = [];
    private readonly DialogFrame mFrame = new(inIcon: Glyph.InformationOutline);
    private readonly Label mText = new Label(Theme.Lead).Wrap();
    private Popup? mShown;

    /// <summary>
    /// Each text is a key, or a finished text. With nothing to cancel, it is a notice with one button. An irreversible question's
    /// confirmation destroys or gives up something that the player keeps, and only a click gives it.
    /// </summary>
    public void Show(
        Action? inCancelAction,
        string inCancelID,
        Action? inConfirmAction,
        string inConfirmID,
        string inTextID,
        string inTitleID,
        bool inIsIrreversible = false
    )
    {
        string? cancel =
            inCancelID.Length > 0 ? inCancelID
            : inCancelAction is null ? null
            : BarTexts.Back;
        var popup = new Popup(
            Word(inTitleID),
            Word(inTextID),
            Word(inConfirmID),
            cancel is null ? null : Word(cancel),
            inConfirmAction,
            inCancelAction,
            inIsIrreversible
        );
        Enqueue(popup, inConfirmAction is not null || cancel is null);

        static string Word(string inID) => Localisation.LocaliseOrKey(inID);
    }

    public void Show(Popup inPopup) => Enqueue(inPopup, inCanConfirm: true);

    /// <summary>The pop-up is showing, or waiting its turn.</summary>
    public bool IsAsking(Popup inPopup) =>
        ReferenceEquals(mShown, inPopup) || mWaiting.Any(waiting => ReferenceEquals(waiting.popup, inPopup));

    /// <summary>A question with the answers yes and no, of which no does nothing.</summary>
    public void Ask(string inTitleID, string inTextID, Action inOnYes) =>
        Show(null, PopupTexts.No, inOnYes, PopupTexts.Yes, inTextID, inTitleID);

    /// <summary>A question whose yes destroys or gives up for good something that the player keeps: Enter does not say it.</summary>
    public void AskIrreversible(string inTitleID, string inTextID, Action inOnYes) =>
        Show(null, PopupTexts.No, inOnYes, PopupTexts.Yes, inTextID, inTitleID, inIsIrreversible: true);

    /// <summary>A notice with nothing to decide.</summary>
    public void Tell(string inTitleID, string inTextID) =>
        Show(inCancelAction: null, "", inConfirmAction: null, PopupTexts.Okay, inTextID, inTitleID);

    public override void OnContinueButton() => Answer(mShown?.onYes);

    public override void OnBackButton() => Answer(mShown?.onNo);

    public override void OnForceHide()
    {
        mShown = null;
        mWaiting.Clear();
    }

    protected override bool isContinueIrreversible => mShown?.isIrreversible == true;

    protected override Widget Build() => mFrame.With(frame => frame.Add([mText.Min(inHeight: 56f), Buttons()]));

    private void Enqueue(Popup inPopup, bool inCanConfirm)
    {
        if (IsActive())
            mWaiting.Enqueue((inPopup, inCanConfirm));
        else
            Present(inPopup, inCanConfirm);
    }

    private void Present(Popup inPopup, bool inCanConfirm)
    {
        mShown = inPopup;
        (mFrame.title.text, mText.text) = (inPopup.title, inPopup.message);
        mFrame.icon.sprite = inPopup.no is null ? Glyph.InformationOutline : Glyph.HelpCircleOutline;
        (topBar.continueButton.label.text, topBar.backButton.label.text) = (inPopup.yes, inPopup.no ?? "");
        backButtonActive = inPopup.no is not null;
        continueButtonInteractable = inCanConfirm;
        Open();
    }

    // The answer may well ask another question, so the dialog is done with this one first.
    private void Answer(Action? inAction)
    {
        mShown = null;
        Hide();
        inAction?.Invoke();
        if (!IsActive() && !isDestroyed && mWaiting.TryDequeue(out var next))
            Present(next.popup, next.canConfirm);
    }
}
