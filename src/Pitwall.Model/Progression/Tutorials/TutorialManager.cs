namespace Pitwall.Model.Progression.Tutorials;

/// <summary>Which tutorials this career has seen. Everything about showing them is passed on to the overlay.</summary>
public class TutorialManager : ReferenceCounter
{
    /// <summary>The opening pages, which offer to switch the tutorial off.</summary>
    public const int INTRODUCTION_ID = unchecked((int)0x976286e3);

    private readonly Dictionary<int, bool> mTutorials = [];
    private bool mTutorialsActive = true;
    private bool mIsRunningPartBuildTutorial;

    [NonSerialized]
    private ITutorialHolder? mTutorialHolder;

    public bool areTutorialsActive => mTutorialsActive;
    public bool isRunningPartBuildTutorial => mIsRunningPartBuildTutorial;

    public void Destroy() => mTutorials.Clear();

    /// <summary>An overlay that is unloaded registers null.</summary>
    public void RegisterTutorialHolder(ITutorialHolder? inHolder) => mTutorialHolder = inHolder;

    /// <summary>A tutorial that is already known keeps its flag.</summary>
    public void RegisterTutorial(int inID, bool inAlwaysVisible) => mTutorials.TryAdd(inID, !mTutorialsActive && !inAlwaysVisible);

    public bool HasSeenTutorial(int inID) => mTutorials.GetValueOrDefault(inID);

    public void SetTutorialSeen(int inID, bool inSeen)
    {
        if (mTutorials.ContainsKey(inID))
            mTutorials[inID] = inSeen;
    }

    /// <summary>Switches the tutorial off (seen) or on (unseen).</summary>
    public void SetAllTutorialsAsSeen(bool inSeen, bool inAffectsAlwaysOnTutorials)
    {
        mTutorialsActive = !inSeen;
        foreach (int id in mTutorials.Keys.ToList())
        {
            if (inAffectsAlwaysOnTutorials || mTutorialHolder?.IsAlwaysVisible(id) != true)
                mTutorials[id] = inSeen;
        }
        mTutorialHolder?.OnScreenChange();
    }

    /// <summary>The player's own switch. Turning it back on replays everything but the opening pages.</summary>
    public void SetTutorialsOn(bool inOn)
    {
        SetAllTutorialsAsSeen(!inOn, inAffectsAlwaysOnTutorials: inOn);
        if (inOn)
            SetTutorialSeen(INTRODUCTION_ID, inSeen: true);
        else
            mIsRunningPartBuildTutorial = false;
        ProcessCommand(TutorialCommand.RefreshScreen);
    }

    public void SetIsRunningPartBuildTutorial(bool inRunning) => mIsRunningPartBuildTutorial = inRunning;

    public void SetAllTutorialsAsSeenForCurrentYear() => mTutorialHolder?.KillTutorialsAtYearEnd();

    public void ProcessCommand(TutorialCommand inCommand) => mTutorialHolder?.ProcessCommand(inCommand);

    public void UpdateTutorialStage(TutorialStage inStage) => mTutorialHolder?.UpdateTutorialStage(inStage);

    public void EnableDialogBoxTutorial(int inIndex) => mTutorialHolder?.EnableDialogBoxTutorial(inIndex);

    public void DisableDialogBoxTutorial(int inIndex) => mTutorialHolder?.DisableDialogBoxTutorial(inIndex);

    public bool IsAnyTutorialShowing() => mTutorialHolder?.IsAnythingOn() == true;

    public bool DoesCurrentScreenHaveTutorials(out bool outHasSeenAll)
    {
        outHasSeenAll = false;
        return mTutorialHolder is not null && mTutorialHolder.DoesCurrentScreenHaveTutorials(out outHasSeenAll);
    }
}
