namespace Pitwall.View.Tutorials;

/// <summary>The tutorials of one screen. A page comes before a step of the guided build, and a step before the bubbles.</summary>
public class TutorialScreen : Widget
{
    private TutorialStage mCurrentStage = TutorialStage.Stage1;
    private FullScreenTutorial? mFollowingPage;
    private int mStepsTaken;
    private bool mHidesClosedTutorials;

    public TutorialScreen(string inScreen, params TutorialWidget[] inTutorials)
    {
        (screen, tutorials) = (inScreen, inTutorials);
        this.Hidden();
    }

    public string screen { get; }
    public IReadOnlyList<TutorialWidget> tutorials { get; }
    public int validUntilYear { get; init; } = int.MaxValue;
    public FullScreenTutorial? fullScreenTutorial { get; init; }

    /// <summary>
    /// This screen's steps of the guided build. They start again on each visit, as the screen itself does, and go on from where they
    /// were on the return from a save.
    /// </summary>
    public TutorialChain[] chain { get; init; } = [];

    public IEnumerable<Tutorial> records => fullScreenTutorial is null ? tutorials : tutorials.Prepend<Tutorial>(fullScreenTutorial);

    private FullScreenTutorial? page =>
        mFollowingPage ?? (fullScreenTutorial?.IsPending(mCurrentStage) == true ? fullScreenTutorial : null);
    private TutorialChain? step => chain.ElementAtOrDefault(mStepsTaken) is { canBeTaken: true } next ? next : null;

    public virtual bool MeetsConditions() => Game.instance.time.now.Year <= validUntilYear;

    public bool IsActiveScreen() => screen == UIManager.instance.currentScreenName && MeetsConditions();

    // Asked every frame by the hub's badges.
    public bool HasSeenAll()
    {
        for (int i = 0; i < tutorials.Count; i++)
        {
            if (tutorials[i].IsPending(mCurrentStage))
                return false;
        }
        return true;
    }

    public bool IsAnythingOn() => activeSelf && (mHidesClosedTutorials || page is not null || step is not null);

    public void UpdateTutorialStage(TutorialStage inStage) => mCurrentStage = inStage;

    /// <summary>Puts up the page that follows the one just closed, or none.</summary>
    public void TurnTo(FullScreenTutorial? inPage)
    {
        mFollowingPage = inPage;
        if (inPage is not null)
            Add(inPage);
    }

    public void OnStepTaken() => mStepsTaken++;

    /// <summary>The screen is visited anew, rather than returned to from a save.</summary>
    public void StartVisit() => mStepsTaken = 0;

    public void TurnOff()
    {
        mCurrentStage = TutorialStage.Stage1;
        SetActive(false);
    }

    public void ProcessCommand(TutorialCommand inCommand)
    {
        switch (inCommand)
        {
            case TutorialCommand.HideClosedTutorials or TutorialCommand.UnhideClosedTutorials:
                mHidesClosedTutorials = inCommand == TutorialCommand.HideClosedTutorials;
                Pause(mHidesClosedTutorials);
                break;
            case TutorialCommand.CurrentScreenMarkAllAsSeen:
                foreach (TutorialWidget bubble in tutorials)
                    bubble.SetHasPlayerSeenTutorial(true);
                break;
            case TutorialCommand.CurrentScreenMarkAllAsUnseen:
                foreach (TutorialWidget bubble in tutorials)
                    bubble.ResetTutorial();
                break;
        }
    }

    public void KillTutorialsAtYearEnd()
    {
        foreach (Tutorial tutorial in records.Where(_ => Game.instance.time.now.Year == validUntilYear))
            tutorial.SetHasPlayerSeenTutorial(true);
    }

    protected virtual void Pause(bool inPause) { }

    protected override void OnCreated()
    {
        Add([.. records, .. chain.Select(each => each.Hidden())]);

        // A page that is not due must not cover the screen even for the frame before the late step.
        fullScreenTutorial?.SetActive(fullScreenTutorial == page);
    }

    // Whatever takes the screen away must not leave the race standing still.
    protected override void OnDisable() => ProcessCommand(TutorialCommand.UnhideClosedTutorials);

    protected override void LateUpdate()
    {
        FullScreenTutorial? shownPage = page;
        TutorialChain? shownStep = shownPage is null ? step : null;
        fullScreenTutorial?.SetActive(fullScreenTutorial == shownPage);
        foreach (TutorialChain each in chain)
            each.SetActive(each == shownStep);
        for (int i = 0; i < tutorials.Count; i++)
            tutorials[i].Setup(shownPage is null && shownStep is null && tutorials[i].IsPending(mCurrentStage), mHidesClosedTutorials);

        if (mHidesClosedTutorials)
            Pause(true);
        else if (!Stage.instance.pointer.isDown) // A bubble that opened in mid-click would swallow the release.
            tutorials.FirstOrDefault(bubble => bubble.wantsToOpen)?.OpenTutorial();
    }
}

/// <summary>The tutorials of a screen in one kind of session. The session waits while one is being read.</summary>
public sealed class TutorialScreenConditional(
    string inScreen,
    SessionDetails.SessionType inSessionType,
    params TutorialWidget[] inTutorials
) : TutorialScreen(inScreen, inTutorials)
{
    private GameTimer? mPausedTimer;

    public override bool MeetsConditions() => Game.instance.sessionManager.sessionType == inSessionType && base.MeetsConditions();

    protected override void Pause(bool inPause)
    {
        if (inPause)
            Game.instance.time.Pause(GameTimer.PauseType.UI);
        else
            mPausedTimer?.UnPause(GameTimer.PauseType.UI);
        mPausedTimer = inPause ? Game.instance.time : null;
    }
}
