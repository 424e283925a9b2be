namespace Pitwall.Model.Progression.Tutorials;

/// <summary>A tutorial screen starts at the first stage, and each of its tutorials shows at one stage or at all.</summary>
public enum TutorialStage
{
    All,
    Stage1,
    Stage2,
    Stage3,
    Stage4,
    Stage5,
    Stage6,
    Stage7,
    Stage8,
    Stage9,
}

public enum TutorialCommand
{
    RefreshScreen,
    HideClosedTutorials,
    UnhideClosedTutorials,
    CurrentScreenMarkAllAsSeen,
    CurrentScreenMarkAllAsUnseen,
}

/// <summary>The overlay that shows the tutorials of the screens now loaded.</summary>
public interface ITutorialHolder
{
    bool IsAnythingOn();
    bool DoesCurrentScreenHaveTutorials(out bool outHasSeenAll);

    /// <summary>False for a tutorial that this overlay does not hold.</summary>
    bool IsAlwaysVisible(int inID);

    void OnScreenChange();
    void ProcessCommand(TutorialCommand inCommand);
    void UpdateTutorialStage(TutorialStage inStage);
    void EnableDialogBoxTutorial(int inIndex);
    void DisableDialogBoxTutorial(int inIndex);
    void KillTutorialsAtYearEnd();
}
