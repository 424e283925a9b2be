using Manner = Pitwall.View.Tutorials.Bubbles.TutorialWidget.Manner;

namespace Pitwall.Tools.Playing;

public sealed partial class Playtest
{
    // The longest page has a few sections: a tutorial that takes this many clicks in a row and is still there cannot be finished.
    private const int MOST_CLICKS_ON_ONE = 20;
    private const string GUIDED_BUILD = "the guided build";

    // A bubble opens once its screen has stood still for half a second, and its card fades in; one that takes this long to be
    // read has been kept from it.
    private const float MOST_SECONDS_TO_SHOW = 10f;

    private readonly Dictionary<string, Func<string?>> mTutorialsMet = [];
    private readonly Dictionary<FullScreenTutorial, int> mPageTurns = [];
    private readonly HashSet<TutorialChain.Action> mStepsTaken = [];
    private readonly HashSet<string> mBubblesRead = [];
    private (Widget? tutorial, int clicks) mClicking;
    private (TutorialWidget? bubble, float since) mAwaited;

    public TutorialWidget? openBubble => InOverlays<TutorialWidget>().Find(bubble => bubble.callout is not null);
    public TutorialChain? tutorialStep => InOverlays<TutorialChain>().FirstOrDefault();
    public FullScreenTutorial? tutorialPage => InOverlays<FullScreenTutorial>().FirstOrDefault();

    /// <summary>The pages turned, steps taken and bubbles closed by <see cref="ClickThroughTutorial"/>.</summary>
    public int tutorialClicks { get; private set; }

    /// <summary>The tutorials that <see cref="ClickThroughTutorial"/> met, by name.</summary>
    public IReadOnlyCollection<string> tutorialsMet => mTutorialsMet.Keys;

    /// <summary>
    /// Those of <see cref="tutorialsMet"/> that were left before their end (a page closed early, the page after it never put up, a
    /// bubble not remembered as read, a guided build left unfinished), each with why.
    /// </summary>
    public IEnumerable<string> TutorialsUnfinished() =>
        mTutorialsMet.Select(met => met.Value() is { } why ? $"{met.Key}: {why}" : null).OfType<string>();

    /// <summary>
    /// Turns a page, takes a step of the guided build, closes a bubble or waits for one that is about to open. False when the
    /// tutorial is not in the way. Each tutorial met is remembered, to be asked at the end whether it was followed to its end; one
    /// that a run of clicks does not move on fails at once, by name.
    /// </summary>
    public bool ClickThroughTutorial()
    {
        if (Game.instance?.tutorialManager.isRunningPartBuildTutorial == true)
            mTutorialsMet.TryAdd(GUIDED_BUILD, WhyGuidedBuildUnfinished);
        // Waited for without a break since then.
        var awaited = mAwaited;
        mAwaited = default;
        if (tutorialPage is { } page)
        {
            Meet(page, PageName(page), () => WhyUnfinished(page));
            mPageTurns[page] = mPageTurns.GetValueOrDefault(page) + 1;
            Continue();
        }
        else if (tutorialStep is { } step)
        {
            Meet(step, GUIDED_BUILD, WhyGuidedBuildUnfinished);
            mStepsTaken.Add(step.action);
            Click(step.actionButton);
        }
        else if (openBubble is { callout.alpha: < 1f } appearing)
            return Await(appearing, "to be shown whole", awaited);
        else if (openBubble is { } bubble)
        {
            Meet(bubble, BubbleName(bubble), () => bubble.HasPlayerSeenTutorial() ? null : "it is not remembered as read");
            Click("CloseTutorial");
        }
        else if (InOverlays<TutorialWidget>().Find(each => each.isAboutToOpen) is { } opening)
            return Await(opening, "to open", awaited);
        else
            return false;
        tutorialClicks++;
        return true;
    }

    /// <summary>
    /// Settles whether each tutorial met so far was followed to its end, while its career is still the one being played: the next
    /// career asks its own flags.
    /// </summary>
    public void SettleTutorialsMet()
    {
        foreach ((string name, Func<string?> whyUnfinished) in mTutorialsMet.ToList())
        {
            string? why = whyUnfinished();
            mTutorialsMet[name] = () => why;
        }
    }

    /// <summary>Every bubble of the game's lessons that no click of the run read, by its text.</summary>
    public IEnumerable<string> BubblesNeverRead() =>
        ui
            .screenOverlay.FindAll<TutorialScreen>(inIncludeInactive: true)
            .Concat(ui.dialogOverlay.FindAll<TutorialScreen>(inIncludeInactive: true))
            .SelectMany(screen => screen.tutorials)
            .Select(bubble => bubble.textKey)
            .Where(key => !mBubblesRead.Contains(key))
            .Distinct();

    /// <summary>
    /// Meets an instruction that is to be answered on its own control, rather than closed: a click there must leave it read.
    /// </summary>
    public void MeetInstruction(TutorialWidget inInstruction)
    {
        Meet(
            inInstruction,
            BubbleName(inInstruction),
            () => inInstruction.HasPlayerSeenTutorial() ? null : "it was answered and is not remembered as read"
        );
        tutorialClicks++;
    }

    /// <summary>
    /// Opens a question mark that has not been read, as a player who follows the tutorial does before moving on; the next
    /// <see cref="ClickThroughTutorial"/> closes it. False when there is none in sight.
    /// </summary>
    public bool OpenAnUnreadMark()
    {
        if (InOverlays<TutorialWidget>().Find(each => each.manner == Manner.Aside && each.isWaitingToBeOpened) is not { } aside)
            return false;
        Meet(aside, BubbleName(aside), () => aside.HasPlayerSeenTutorial() ? null : "it was opened and never read");
        Click(aside.FindAll<Pressable>().First(mark => mark.name == "OpenTutorial"));
        tutorialClicks++;
        return true;
    }

    // A player who follows the tutorial reads what opens by itself before pressing on, and reads a bubble once its card is there:
    // each is waited for, and met once it is read.
    private bool Await(TutorialWidget inBubble, string inWhat, (TutorialWidget? bubble, float since) inAwaited)
    {
        mAwaited = inAwaited.bubble == inBubble ? inAwaited : (inBubble, Clock.unscaledTime);
        if (Clock.unscaledTime - mAwaited.since > MOST_SECONDS_TO_SHOW)
            throw new PlaytestException($"{BubbleName(inBubble)} was due {inWhat}, and after {MOST_SECONDS_TO_SHOW} s was not.");
        Step();
        return true;
    }

    private string BubbleName(TutorialWidget inBubble) => $"the bubble {inBubble.textKey} on {ui.currentScreenName}";

    private void Meet(Widget inTutorial, string inName, Func<string?> inWhyUnfinished)
    {
        mTutorialsMet.TryAdd(inName, inWhyUnfinished);
        if (inTutorial is TutorialWidget bubble)
            mBubblesRead.Add(bubble.textKey);
        mClicking = mClicking.tutorial == inTutorial ? (inTutorial, mClicking.clicks + 1) : (inTutorial, 1);
        if (mClicking.clicks > MOST_CLICKS_ON_ONE)
            throw new PlaytestException(
                $"Could not finish {inName}: {MOST_CLICKS_ON_ONE} clicks in a row left it where it was, on {whereabouts}."
            );
    }

    // A page is read to its last section before it closes, a Continue a section, and the page that it puts up in its place is read
    // in turn.
    private string? WhyUnfinished(FullScreenTutorial inPage) =>
        !inPage.isClosed ? "it was never closed"
        : mPageTurns.GetValueOrDefault(inPage) < inPage.sectionCount
            ? $"it closed after {mPageTurns.GetValueOrDefault(inPage)} of its {inPage.sectionCount} sections"
        : inPage.followedBy is not { } following ? null
        : !mTutorialsMet.ContainsKey(PageName(following)) ? $"{PageName(following)}, which was to follow it, never showed"
        : WhyUnfinished(following) is { } why ? $"{PageName(following)}, which followed it: {why}"
        : null;

    // Every step is taken, and fitting the part built ends the lesson.
    private string? WhyGuidedBuildUnfinished() =>
        mStepsTaken.Count < Enum.GetValues<TutorialChain.Action>().Length
            ? $"only {mStepsTaken.Count} of its {Enum.GetValues<TutorialChain.Action>().Length} steps were shown"
        : Game.instance?.tutorialManager.isRunningPartBuildTutorial == true ? "its part was never fitted"
        : null;

    private static string PageName(FullScreenTutorial inPage) => $"the page {inPage.GetType().Name}";

    private List<T> InOverlays<T>() => [.. ui.screenOverlay.FindAll<T>(), .. ui.dialogOverlay.FindAll<T>()];
}
