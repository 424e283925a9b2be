using System.Collections;

namespace Pitwall.View.Hub.Calendars;

/// <summary>A dialog that has no buttons: it plays to its end, runs its caller's action and closes.</summary>
public abstract class TimedDialogBox : UIDialogBox
{
    private Action? mFinishedAction;

    protected TimedDialogBox() =>
        navBarSettings = new()
        {
            showTopBar = false,
            showBackButton = false,
            showContinueButton = false,
        };

    protected void Play(IEnumerator inPerformance, Action inFinishedAction)
    {
        mFinishedAction = inFinishedAction;
        StopRoutines();
        Open();
        StartRoutine(PlayAndFinish(inPerformance));
    }

    protected override void OnDisable() => mFinishedAction = null;

    private IEnumerator PlayAndFinish(IEnumerator inPerformance)
    {
        yield return inPerformance;

        // The action may start the next performance, which must stay up.
        (Action action, mFinishedAction) = (mFinishedAction!, null);
        action();
        if (mFinishedAction is null)
            Hide();
    }
}
