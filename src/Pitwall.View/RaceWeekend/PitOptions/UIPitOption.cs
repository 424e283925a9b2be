namespace Pitwall.View.RaceWeekend.PitOptions;

/// <summary>One thing that can be asked of the crew. It writes each choice into the plan at once, and always shows what the plan holds.</summary>
public abstract class UIPitOption(string inTitleKey) : Panel(inTitleKey)
{
    public event Action? OnChanged;

    /// <summary>Whether there is anything here that the player should see before ordering the stop.</summary>
    public virtual bool isStage => true;

    protected static SessionManager session => Game.instance.sessionManager;
    protected static bool isEndurance => session.championship.series == Championship.Series.Endurance;
    protected StintPlan plan { get; private set; } = null!;
    protected abstract bool isOffered { get; }

    public void Setup(StintPlan inPlan)
    {
        plan = inPlan;
        interactable = !inPlan.isCrewAtWork;
        SetActive(isOffered);
        Refresh();
    }

    public void Refresh()
    {
        if (activeSelf)
            ShowPlan();
    }

    protected abstract void ShowPlan();

    protected void Change(Action inChange)
    {
        inChange();
        ShowPlan();
        OnChanged?.Invoke();
    }
}
