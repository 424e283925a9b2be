/*
 * Plays the game through a Playtest by following its tutorial. PlayUntil loops over the front
 * page: a lesson on show is yielded and then handled by Read, and otherwise CarryOn looks for
 * something to click. Read stores each instruction it meets, and CarryOn obeys the stored ones
 * again where Applies allows. Obey and Pick turn an instruction's anchor into actual clicks. The
 * sequence is lazy, so play advances only while the caller enumerates it.
 */
namespace Pitwall.Tools.Playing;

/// <summary>
/// Someone who knows only what the tutorial has told them: they click what it points at, do so again in the same situation, and
/// otherwise press Continue.
/// </summary>
public sealed class Novice(Playtest inPlay)
{
    private const float READING_SECONDS = 0.7f;
    private const float PATIENCE_SECONDS = 3000f;

    private readonly List<TutorialWidget> mInstructions = [];
    /// <summary>
    /// Emptied whenever the front page changes, while mInstructions is kept, so an old instruction
    /// can be obeyed again on the next visit.
    /// </summary>
    private readonly HashSet<TutorialWidget> mObeyedThisVisit = [];
    private Widget? mVisiting;

    /// <summary>Opens each question mark in sight before moving on, as a player who reads all that the tutorial offers.</summary>
    public bool opensMarks { get; init; }

    /// <summary>Plays on, pausing to name each page, step and bubble as it comes up.</summary>
    public IEnumerable<string> PlayUntil(Func<bool> inIsDone)
    {
        // Set once, so the patience limit covers the whole run and does not start again with each
        // lesson.
        float began = Clock.unscaledTime;
        while (!inIsDone())
        {
            if (Clock.unscaledTime - began > PATIENCE_SECONDS)
                throw new PlaytestException($"The tutorial leads nowhere from {inPlay.whereabouts}.");
            inPlay.Wait(READING_SECONDS);
            // A newly opened page is only noted on this pass, which gives it another reading pause
            // before anything is clicked.
            if (inPlay.front != mVisiting)
            {
                mVisiting = inPlay.front;
                mObeyedThisVisit.Clear();
            }
            else if (((inPlay.tutorialPage?.name ?? inPlay.tutorialStep?.action.ToString()) ?? inPlay.openBubble?.textKey) is { } lesson)
            {
                // The lesson is handed over before it is acted on, so the caller can still inspect
                // it on screen.
                yield return lesson;
                inPlay.Step();
                Read();
            }
            else if (!inIsDone())
                CarryOn();
        }
    }

    private void Read()
    {
        if (inPlay.openBubble is { manner: TutorialWidget.Manner.Instruction } instruction)
        {
            mInstructions.Add(instruction);
            inPlay.MeetInstruction(instruction);
            if (!Obey(instruction))
                throw new PlaytestException($"{instruction.textKey} asks for a click that cannot be made.");
        }
        else
            inPlay.ClickThroughTutorial();
    }

    private void CarryOn()
    {
        if (opensMarks && inPlay.OpenAnUnreadMark())
            return;
        // Any stops at the first instruction that yields a click, and Continue is tried only if
        // none did.
        if (mInstructions.Where(Applies).Any(Obey) || inPlay.TryClick("Continue"))
            return;
        if (inPlay.front is SessionHUD { isTakingOrders: true })
            inPlay.TryClick("CloseOrders");
        else if (inPlay.front is UIDialogBox)
            inPlay.TryClick(inPlay.All<Choice>().FirstOrDefault());
        else if (inPlay.game.time.speed != GameTimer.Speed.Fast)
            inPlay.TryClick("SpeedButton");
    }

    /// <summary>
    /// An instruction without a cue counts as applicable, because null differs from false; only a
    /// cue that answers false rules it out.
    /// </summary>
    private bool Applies(TutorialWidget inInstruction) =>
        inInstruction.parent!.activeSelf && !mObeyedThisVisit.Contains(inInstruction) && inInstruction.cue?.Invoke() != false;

    private bool Obey(TutorialWidget inInstruction)
    {
        // Count tries every control of the anchor, where Any would stop after the first successful
        // click.
        if (inInstruction.anchor.controls.Select(Pick).Count(inPlay.TryClick) == 0)
            return false;
        // PlayOn is never marked as obeyed, so it may be followed repeatedly during one visit.
        if (inInstruction.textKey != WeekendTips.PlayOn)
            mObeyedThisVisit.Add(inInstruction);
        return true;
    }

    /// <summary>
    /// A tyre area needs a considered choice; in other areas the first clickable control will do.
    /// </summary>
    private Widget? Pick(Widget inArea) =>
        inArea is UITyreSelectionWidget ? PickTyres(inArea) : inArea.FindAll<Pressable>().Find(control => control.isClickable);

    /// <summary>The longest-lasting set that suits the track.</summary>
    private UITyreEntry? PickTyres(Widget inArea)
    {
        StintPlan plan = inPlay.ui.GetScreen<DriverStrategyScreen>().plan;
        // Fitted sets and those of another tread are dropped before the distances are compared, so
        // a longer-lasting set of the wrong tread cannot win. The result is null if none remain.
        return inArea
            .FindAll<UITyreEntry>()
            .Where(entry =>
                !entry.isFitted
                && plan.GetNewTyre(entry.option).GetTread() == TyrePerformance.GetTreadWithLeastTimeCost(Game.instance.sessionManager)
            )
            .MaxBy(entry => plan.GetNewTyre(entry.option).GetTyreDistance());
    }
}
