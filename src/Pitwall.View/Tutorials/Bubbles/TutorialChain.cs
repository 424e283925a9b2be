namespace Pitwall.View.Tutorials.Bubbles;

/// <summary>One step of the guided build: only its control can be clicked, unless the player gives the lesson up.</summary>
public sealed class TutorialChain(TutorialChain.Action inAction, string inTextKey) : Widget
{
    public enum Action
    {
        BuildPartSelectionScreen,
        BuildPartScreen,
        SelectPerformance,
        SelectReliability,
        SelectPerformance2,
    }

    private readonly TutorialTransform mAnchor = inAction switch
    {
        Action.BuildPartSelectionScreen => nameof(DesignPartsTile),
        Action.BuildPartScreen => "DesignFrontWing",
        Action.SelectPerformance => "Performance0",
        Action.SelectReliability => "Reliability1",
        _ => "Performance2",
    };

    /// <summary>The lit frame sits on its control 5 units narrower and 5 shorter, so that the control's own edge shows round it.</summary>
    private const float FRAME_INSET = 2.5f;

    private TutorialCallout mCallout = null!;

    public Action action => inAction;
    public TutorialTransform anchor => mAnchor;

    /// <summary>The lit frame, on the stage.</summary>
    public Rect highlight => mCallout.highlight;

    /// <summary>Lies over the control, and passes the click on to it.</summary>
    public Pressable actionButton { get; } = new Pressable().Fill(Color.clear, Theme.Radius).At(Anchor.TopLeft);

    public bool canBeTaken => manager.isRunningPartBuildTutorial && FullScreenTutorialBuildPart.canBuild && control is not null;

    private static TutorialManager manager => Game.instance.tutorialManager;
    private Pressable? control => mAnchor.single is Pressable { isClickable: true } found ? found : null;

    protected override void OnCreated()
    {
        var progress = new Pips(Theme.Info);
        progress.Show((int)action + 1, Enum.GetValues<Action>().Length);
        var foot = new Row
        {
            progress.AlignY(Align.Centre),
            new Spacer(),
            new Button(TutorialTexts.SkipLesson, GiveUp, Button.Kind.Plain).Small(),
        };
        mCallout = new TutorialCallout(inTextKey, foot, () => mCallout.Insist());
        actionButton.OnClick += OnActionButton;
        Add([mCallout, actionButton]);
    }

    protected override void OnEnable() => LateUpdate();

    protected override void LateUpdate()
    {
        if (mAnchor.area is not { } area)
            return;
        mCallout.PointAt(area, FRAME_INSET);
        (actionButton.width, actionButton.height, actionButton.offset) = (
            mCallout.highlight.width,
            mCallout.highlight.height,
            mCallout.highlight.position
        );
    }

    private static void GiveUp()
    {
        manager.SetIsRunningPartBuildTutorial(false);
        UIManager.instance.RefreshCurrentPage();
    }

    private void OnActionButton()
    {
        FindInParents<TutorialScreen>()!.OnStepTaken();
        control?.Click();
    }
}
