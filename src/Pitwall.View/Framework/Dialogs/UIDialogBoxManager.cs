/*
 * Keeps one dialog per class in mDialogBoxes and the showing ones, in order of showing, in
 * mOpenDialogBoxes. A dialog's Open and Hide end in Show and Hide here, which change the list and
 * the active flag together, so that topmost and the IsDialogOpen tests need only the list.
 * DestroyClosedDialogs later drops the cached dialogs that are not open.
 */
namespace Pitwall.View.Framework.Dialogs;

/// <summary>The layer of dialog boxes. There is one of each class, built when first asked for; the one shown last is on top.</summary>
public sealed class UIDialogBoxManager : Widget
{
    private readonly Dictionary<Type, UIDialogBox> mDialogBoxes = [];
    private readonly List<UIDialogBox> mOpenDialogBoxes = [];

    public IReadOnlyList<UIDialogBox> openDialogs => mOpenDialogBoxes;

    /// <summary>The dialog that Continue and Escape go to.</summary>
    public UIDialogBox? topmost => mOpenDialogBoxes.FindLast(dialog => dialog.ProcessesButtonInput());

    public bool isScreenHidden => mOpenDialogBoxes.Exists(dialog => dialog.hideScreenCanvases);

    /// <summary>A passing notice does not count.</summary>
    public bool IsDialogOpen() => topmost is not null;

    public bool IsDialogOpen<T>() => mOpenDialogBoxes.Exists(dialog => dialog is T);

    public T GetDialog<T>()
        where T : UIDialogBox, new()
    {
        if (mDialogBoxes.TryGetValue(typeof(T), out UIDialogBox? known))
            return (T)known;

        T dialog = new T().Hidden();
        // Registered before Create runs, so a request for the same type made while it is being
        // built finds this instance, not a second one.
        mDialogBoxes.Add(typeof(T), dialog);
        Add(dialog);
        dialog.Create();
        return dialog;
    }

    /// <summary>Presses the topmost dialog's Continue, if it can be pressed.</summary>
    public void OnContinueButton() => topmost?.topBar.PressContinue();

    public void OnBackButton() => topmost?.topBar.PressBack();

    public void HideAll()
    {
        // Hide removes from the open list, so the loop walks a copy.
        foreach (UIDialogBox dialog in mOpenDialogBoxes.ToArray())
        {
            dialog.OnForceHide();
            Hide(dialog);
        }
    }

    public void ClearReferences()
    {
        foreach (UIDialogBox dialog in mDialogBoxes.Values.ToArray())
            dialog.ClearReferences();
    }

    internal void Show(UIDialogBox inDialog)
    {
        // Removing first keeps a dialog listed once and moves it to the end: with A then B open,
        // showing A again gives B, A.
        mOpenDialogBoxes.Remove(inDialog);
        mOpenDialogBoxes.Add(inDialog);
        inDialog.BringToFront();
        // Passing notices are raised again to stay drawn above the new dialog, though topmost
        // skips them when input is handed out.
        foreach (UIDialogBox notice in mOpenDialogBoxes.Where(dialog => !dialog.ProcessesButtonInput()))
            notice.BringToFront();
        inDialog.SetActive(true);
        if (inDialog.ProcessesButtonInput())
            UIManager.instance?.OnPageShown();
        Presenters.sound?.Play(SoundID.ScreenTransition);
    }

    internal void Hide(UIDialogBox inDialog)
    {
        if (!mOpenDialogBoxes.Remove(inDialog))
            return;

        inDialog.SetActive(false);
        if (inDialog.ProcessesButtonInput() && UIManager.instance is { isDestroyed: false, currentScreen: { activeSelf: true } screen })
            screen.OnFocus();
        // With no sound service the comparison is null against false, which fails, so nothing
        // plays. A sound already playing is not started again, as when HideAll closes several
        // dialogs in a row.
        if (Presenters.sound?.IsPlaying(SoundID.ScreenTransition) == false)
            Presenters.sound.Play(SoundID.ScreenTransition);
    }

    internal void DestroyClosedDialogs()
    {
        foreach (UIDialogBox dialog in mDialogBoxes.Values.Except(mOpenDialogBoxes).ToArray())
        {
            // The runtime type matches the key because GetDialog made the dialog with new T(). The
            // next request for that type builds a fresh one.
            mDialogBoxes.Remove(dialog.GetType());
            dialog.OnUnload();
            dialog.Destroy();
        }
    }
}
