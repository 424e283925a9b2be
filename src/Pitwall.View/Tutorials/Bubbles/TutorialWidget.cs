namespace Pitwall.View.Tutorials.Bubbles;

/// <summary>A few words about one control, folded into a question mark on its corner. Once read, it flies off to the menu.</summary>
public sealed class TutorialWidget(string inTextKey, TutorialTransform inAnchor, TutorialWidget.Manner inManner) : Tutorial(IDOf(inTextKey))
{
    public enum Manner
    {
        /// <summary>Waits to be opened.</summary>
        Aside,

        /// <summary>Opens by itself.</summary>
        Explanation,

        /// <summary>Opens by itself, and asks for a click on its control.</summary>
        Instruction,
    }

    // Time for a screen to slide into place, and for a click that was meant for something else to pass.
    private const float SETTLE_SECONDS = 0.5f;
    private const float FLIGHT_SECONDS = 0.5f;
    private const float FLIGHT_DELAY = 0.02f;
    private const float BUTTON_SIZE = 36f;

    /// <summary>The lit frame lies this far round what a bubble explains, so that its ring is drawn clear of the words at its edge.</summary>
    private const float FRAME_MARGIN = 4f;

    private static readonly Vector2 sFlyAwayTarget = new(42f, Theme.TopBarHeight / 2f);

    private IconButton mOpenButton = null!;
    private float mDelayRun;
    private float mSecondsShown;
    private bool mIsRevision;
    private bool mIsFlying;

    public string textKey => inTextKey;
    public TutorialTransform anchor => inAnchor;
    public Manner manner => inManner;

    /// <summary>Keeps the bubble back until its moment has come.</summary>
    public Func<bool>? cue { get; init; }

    /// <summary>Seconds of the session that must run before it shows.</summary>
    public float showDelay { get; init; }

    /// <summary>The words, while it is open.</summary>
    public TutorialCallout? callout { get; private set; }

    public bool wantsToOpen => opensByItself && mSecondsShown >= SETTLE_SECONDS;

    /// <summary>Its control is in sight and its moment has come: it opens by itself once the screen has settled.</summary>
    public bool isAboutToOpen => opensByItself && mSecondsShown > 0f && activeInHierarchy;

    /// <summary>Its question mark is in sight, for the player to open it: not yet read, nor on its way to the menu once read.</summary>
    public bool isWaitingToBeOpened => mOpenButton.activeInHierarchy && !mIsFlying && callout is null && !HasPlayerSeenTutorial();

    private bool opensByItself => manner != Manner.Aside && !mIsRevision && callout is null;

    /// <summary>Follows the control for one frame.</summary>
    public void Setup(bool inIsPending, bool inIsAnyOpen)
    {
        bool isCued = inIsPending && cue?.Invoke() != false;
        mDelayRun += isCued ? GameTimer.frameSimulationDeltaTime : 0f;
        Rect? area = isCued && mDelayRun >= showDelay ? anchor.area : null;
        mSecondsShown = area is null ? 0f : mSecondsShown + Clock.cappedDeltaTime;

        if (area is not { } lit)
        {
            if (IsAnsweredByThisPress())
                CloseTutorial();
            else
                Fold();
        }
        else if (callout is not null)
            FollowWhileOpen(callout, lit);
        else
            MoveButtonTo(CornerOf(lit));

        bool isWaiting = (manner == Manner.Aside || mIsRevision) && area is { width: > 0f, height: >= BUTTON_SIZE };
        mOpenButton.SetActive(mIsFlying || (isWaiting && !inIsAnyOpen && callout is null && !HasPlayerSeenTutorial()));
    }

    public void OpenTutorial()
    {
        anchor.ScrollIntoView();

        // An instruction is answered on its control, which must be the brightest thing in sight.
        Button.Kind kind = manner == Manner.Instruction ? Button.Kind.Plain : Button.Kind.Primary;
        Button close = new Button(TutorialTexts.GotIt, CloseTutorial, kind).Small().Named("CloseTutorial").AlignX(Align.End);
        Add(callout = new TutorialCallout(textKey, close));
        callout.PointAt(anchor.area ?? default, -FRAME_MARGIN);
        mSecondsShown = 0f;
        BringToFront();
        manager.ProcessCommand(TutorialCommand.HideClosedTutorials);
        PlayClick();
    }

    public void CloseTutorial()
    {
        if (callout is null)
            return;

        Vector2 from = callout.highlight.centre;
        SetHasPlayerSeenTutorial(true);
        Fold();
        PlayClick();
        mIsFlying = mOpenButton.ignoresPointer = true;
        Tween
            .Start(
                this,
                "Fly",
                FLIGHT_SECONDS,
                t => MoveButtonTo(Vector2.Lerp(from, sFlyAwayTarget, t)),
                FLIGHT_DELAY,
                EasingUtility.Easing.InExp
            )
            .Then(Land);
    }

    /// <summary>Brings it back closed: someone who has asked for the tips again can pick among them.</summary>
    public void ResetTutorial()
    {
        mIsRevision = true;
        SetHasPlayerSeenTutorial(false);
    }

    protected override void OnCreated()
    {
        mOpenButton = new IconButton(Glyph.Help, OpenTutorial, inSize: BUTTON_SIZE).Fill(Theme.Info, Theme.Round).Named("OpenTutorial");
        mOpenButton.icon.Size(Icon.Small).tint = Theme.InkOn(Theme.Info);
        Add(mOpenButton.At(Anchor.TopLeft).Hidden());
    }

    protected override void OnDisable()
    {
        if (IsAnsweredByThisPress())
            SetHasPlayerSeenTutorial(true);
        callout?.Destroy();
        (callout, mSecondsShown) = (null, 0f);
        Land();
    }

    // In the top bar there is no room above, the upper corner holds the caption and the lower one the figure, so the mark hangs
    // from the bar's lower edge, just clear of the figure. Anything else that reaches the top of the screen has it on its lower corner.
    private static Vector2 CornerOf(Rect inArea) =>
        new(
            inArea.right - Theme.SmallGap,
            inArea.bottom <= Theme.TopBarHeight ? Theme.TopBarHeight + Theme.SmallGap / 2f
                : inArea.y < Theme.TopBarHeight ? inArea.bottom - Theme.SmallGap
                : inArea.y + Theme.SmallGap
        );

    private void FollowWhileOpen(TutorialCallout inCallout, Rect inArea)
    {
        inCallout.PointAt(inArea, -FRAME_MARGIN);
        KeyboardInput keys = Stage.instance.keyboard;
        if (IsAnsweredByThisPress() || keys.WasPressed(Key.Escape) || keys.WasPressed(Key.Enter))
            CloseTutorial();
    }

    /// <summary>
    /// A press beside the card goes on to whatever it lands on: a bubble points at a choice and never makes or eats one. It answers
    /// the bubble when it lands on what the bubble lights, or anywhere once the bubble has been read. A press on its own question
    /// mark is the tap that opened it, pressed and let go within the frame. A tap may also be let go within its frame, and what it
    /// lets go of may take the control or the screen away before the bubble is laid out again (a card turned over, a bill put up, a
    /// page left), so the bubble asks before it folds as well.
    /// </summary>
    private bool IsAnsweredByThisPress()
    {
        if (callout is null)
            return false;
        PointerInput pointer = Stage.instance.pointer;
        bool isPressedBeside = pointer.wentDown && pointer.over?.IsInside(this) != true;
        return isPressedBeside && (callout.highlight.Contains(pointer.position) || mSecondsShown >= SETTLE_SECONDS);
    }

    private void Fold()
    {
        if (callout is null)
            return;
        callout.Destroy();
        callout = null;
        manager.ProcessCommand(TutorialCommand.UnhideClosedTutorials);
    }

    private void Land() => mIsFlying = mOpenButton.ignoresPointer = false;

    private void MoveButtonTo(Vector2 inCentre) =>
        mOpenButton.offset = Vector2.Clamp(
            inCentre - new Vector2(BUTTON_SIZE / 2f),
            Vector2.Zero,
            Stage.instance.size - new Vector2(BUTTON_SIZE)
        );
}
