namespace Pitwall.Model.Media.Commentary;

/// <summary>
/// The session's commentary feed. Nothing interrupts the comment on show but the standings: a line that they no longer bear out is
/// withdrawn at once. Only the weightiest newcomer waits behind it, and it too must still be true when its turn comes.
/// </summary>
public class CommentarySystem
{
    private CommentaryEntry? mCurrentCommentaryEntry;
    private CommentaryEntry? mWaitingCommentaryEntry;
    private float mTimer;

    public bool hasActiveComment => mCurrentCommentaryEntry is not null;
    public CommentaryEntry? comment => mCurrentCommentaryEntry;

    /// <inheritdoc cref="CommentaryEntry.Create" path="/param"/>
    public void SendCommentaryEntry(CommentaryEntry.CommentType inType, params ReadOnlySpan<object?> inData)
    {
        if (CommentaryEntry.Create(inType, inData) is not { } entry)
            return;

        if (!hasActiveComment)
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
        if (!hasActiveComment)
            return;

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
    }
}
