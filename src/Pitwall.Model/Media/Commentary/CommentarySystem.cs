namespace Pitwall.Model.Media.Commentary;

/// <summary>
/// The session's commentary feed. Nothing interrupts the comment on show but the order: a line that the standings or the tower no
/// longer bear out is withdrawn at once. A line that the standings bear out but the tower does not yet waits, unseen, for the tower to
/// show it so, and is dropped if it never does. Only the weightiest newcomer waits behind it, and it too must still be true when its
/// turn comes.
/// </summary>
public class CommentarySystem
{
    /// <summary>Seconds of race that a line may wait for the tower to bear it out: longer than the standings take to turn.</summary>
    private const float MOST_SECONDS_UNSHOWN = 2f * SessionState.STANDINGS_INTERVAL;

    private CommentaryEntry? mCurrentCommentaryEntry;
    private CommentaryEntry? mWaitingCommentaryEntry;
    private float mTimer;

    /// <summary>The line in turn waits for the tower, and has not been on show.</summary>
    [NonSerialized]
    private bool mIsHeld;

    [NonSerialized]
    private float mUnshownFor;

    /// <summary>Whether a line is on show.</summary>
    public bool hasActiveComment => comment is not null;

    /// <summary>The line on show; none while the one in turn waits for the tower.</summary>
    public CommentaryEntry? comment => mIsHeld ? null : mCurrentCommentaryEntry;

    /// <inheritdoc cref="CommentaryEntry.Create" path="/param"/>
    public void SendCommentaryEntry(CommentaryEntry.CommentType inType, params ReadOnlySpan<object?> inData)
    {
        if (CommentaryEntry.Create(inType, inData) is not { } entry)
            return;

        if (mCurrentCommentaryEntry is null)
            SetNewCurrentComment(entry);
        else if (mWaitingCommentaryEntry is null || entry.commentWeight > mWaitingCommentaryEntry.commentWeight)
            mWaitingCommentaryEntry = entry;
    }

    public void SimulationUpdate()
    {
        if (mWaitingCommentaryEntry?.IsTrue() == false)
            mWaitingCommentaryEntry = null;
        if (mCurrentCommentaryEntry?.IsTrue() == false)
            SetNewCurrentComment(mWaitingCommentaryEntry);
        if (mCurrentCommentaryEntry is not { } current)
            return;

        if (!current.IsShownTrue(Game.instance.sessionManager))
        {
            mUnshownFor += GameTimer.simulationDeltaTime;
            if (!mIsHeld || mUnshownFor > MOST_SECONDS_UNSHOWN)
                SetNewCurrentComment(mWaitingCommentaryEntry);
            return;
        }
        mIsHeld = false;

        // Counted at the slow speed's pace, so that a line takes as long to read whatever speed the race runs at.
        var time = Game.instance.time;
        mTimer -= GameTimer.simulationDeltaTime * time.GetSimulationTimeScale(GameTimer.Speed.Slow) / time.GetSimulationTimeScale();
        if (mTimer <= 0f)
            SetNewCurrentComment(mWaitingCommentaryEntry);
    }

    public void PrepareForSession() => SetNewCurrentComment(null);

    public void ClearReferences() => SetNewCurrentComment(null);

    private void SetNewCurrentComment(CommentaryEntry? inEntry)
    {
        mCurrentCommentaryEntry = inEntry;
        mWaitingCommentaryEntry = null;
        mTimer = inEntry?.displayDuration ?? 0f;
        (mIsHeld, mUnshownFor) = (inEntry?.IsShownTrue(Game.instance.sessionManager) == false, 0f);
    }
}
