using static Pitwall.Model.Core.States.Career.PreSeasonState;

namespace Pitwall.Model.Core.States.Career;

/// <summary>A state that walks some stretch of the off-season timeline, one step for each press of Continue.</summary>
public abstract class OffSeasonState : GameState
{
    protected EPreSeasonState mCurrentState;

    public override EGameStateGroup group => EGameStateGroup.Frontend;
    public EPreSeasonState preSeasonState => mCurrentState;

    /// <summary>Moves to the end step at once. The screen opens, and then the action runs, when the timeline has been shown.</summary>
    protected void ShowPreSeasonCalendar(
        EPreSeasonState inStart,
        EPreSeasonState inEnd,
        string? inScreenToOpen = null,
        Action? inExitAction = null
    )
    {
        mCurrentState = inEnd;
        if (Presenters.calendar is { } calendar)
            calendar.ShowPreSeasonCalendar(inStart, inEnd, Arrive);
        else
            Arrive();

        void Arrive()
        {
            if (inScreenToOpen is not null)
                ScreenFlow.Open(inScreenToOpen);
            inExitAction?.Invoke();
        }
    }

    protected void GoToStep(EPreSeasonState inStep, string inScreenName)
    {
        mCurrentState = inStep;
        ScreenFlow.Open(inScreenName);
    }
}
