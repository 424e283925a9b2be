namespace Pitwall.Tools.Playing;

public sealed partial class Playtest
{
    public TutorialWidget? openBubble => InOverlays<TutorialWidget>().Find(bubble => bubble.callout is not null);
    public TutorialChain? tutorialStep => InOverlays<TutorialChain>().FirstOrDefault();
    public FullScreenTutorial? tutorialPage => InOverlays<FullScreenTutorial>().FirstOrDefault();

    /// <summary>The pages turned, steps taken and bubbles closed by <see cref="ClickThroughTutorial"/>.</summary>
    public int tutorialClicks { get; private set; }

    /// <summary>Turns a page, takes a step of the guided build or closes a bubble. False when the tutorial is not in the way.</summary>
    public bool ClickThroughTutorial()
    {
        if (tutorialPage is not null)
            Continue();
        else if (tutorialStep is { } step)
            Click(step.actionButton);
        else if (openBubble is not null)
            Click("CloseTutorial");
        else
            return false;
        tutorialClicks++;
        return true;
    }

    private List<T> InOverlays<T>() => [.. ui.screenOverlay.FindAll<T>(), .. ui.dialogOverlay.FindAll<T>()];
}
