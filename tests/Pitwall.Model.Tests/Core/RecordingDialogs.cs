/*
 * Stands in for the game's dialogs by queueing each confirmation, unanswered, until a test
 * dequeues it and invokes one of its actions.
 */
namespace Pitwall.Model.Tests.Core;

/// <summary>Leaves confirmations open for the test to answer, and lets calendars run straight through.</summary>
public class RecordingDialogs : IDialogPresenter
{
    public record Question(string titleID, Action? cancel, Action? confirm);

    public Queue<Question> questions { get; } = [];
    public bool isWaiting { get; private set; }
    public bool isReady => true;

    /// <summary>
    /// Replaces the shared presenter, so call it before the step whose dialogs the test will
    /// inspect.
    /// </summary>
    public static RecordingDialogs Install() => (RecordingDialogs)(Presenters.dialogs = new RecordingDialogs());

    public void Load() { }

    public void ClearReferences() { }

    /// <summary>
    /// Runs neither action, and keeps only the title and the two callbacks, either of which may be
    /// null.
    /// </summary>
    public void ShowConfirmation(
        Action? inCancelAction,
        string inCancelID,
        Action? inConfirmAction,
        string inConfirmID,
        string inTextID,
        string inTitleID
    ) => questions.Enqueue(new Question(inTitleID, inCancelAction, inConfirmAction));

    public void ShowPleaseWait() => isWaiting = true;

    public void HidePleaseWait() => isWaiting = false;

    /// <summary>
    /// Calls back before returning, whatever the number of days.
    /// </summary>
    public void ShowCalendar(int inDays, Action inOnCounted, CalendarReason inReason) => inOnCounted();

    public void ShowPreSeasonCalendar(PreSeasonState.EPreSeasonState inStart, PreSeasonState.EPreSeasonState inEnd, Action inOnClosed) =>
        inOnClosed();
}
