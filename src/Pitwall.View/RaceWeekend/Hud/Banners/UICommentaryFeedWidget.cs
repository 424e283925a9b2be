/*
 * Polls the commentary system each frame and redraws its line only when the active entry changes.
 * Update compares that entry with the one last shown, then sets the text, takes the icon and tint
 * from GetMark, and plays the fade and the sound.
 */
namespace Pitwall.View.RaceWeekend.Hud.Banners;

/// <summary>The commentator's current line, marked with what it is about.</summary>
public sealed class UICommentaryFeedWidget : Widget
{
    private readonly IconLabel mLine = new(inStyle: Theme.Body with { size = 19f });
    /// <summary>
    /// The entry on display, or null when there is none, which matches the line being built hidden.
    /// </summary>
    private CommentaryEntry? mCurrentEntry;

    public UICommentaryFeedWidget()
    {
        ignoresPointer = true;
        mLine.label.Wrap().Max(600f).AlignY(Align.Centre);
        Add(mLine.Pad(20f, 9f).Fill(Theme.Glass, 22f).Hidden());
    }

    protected override void Update()
    {
        CommentarySystem commentary = Game.instance.sessionManager.commentarySystem;
        CommentaryEntry? entry = commentary.hasActiveComment ? commentary.comment : null;
        // Without this early return the fade and the sound would start again on every frame that
        // the comment stays active.
        if (entry == mCurrentEntry)
            return;
        mCurrentEntry = entry;
        mLine.SetActive(entry != null);
        // The line is already hidden by now, and its old text stays in the label until the next
        // entry replaces it.
        if (entry is null)
            return;
        mLine.label.text = entry.text;
        (mLine.icon.sprite, mLine.icon.tint) = GetMark(entry.commentType);
        mLine.FadeIn();
        Presenters.sound?.Play(SoundID.CommentaryFeed);
    }

    /// <summary>
    /// Comment types not listed fall through to the quiet microphone, so a new type still gets a
    /// mark.
    /// </summary>
    private static (Sprite, Color) GetMark(CommentaryEntry.CommentType inType) =>
        inType switch
        {
            CommentaryEntry.CommentType.New1stPlaceDriver => (Glyph.Crown, Theme.Warning),
            CommentaryEntry.CommentType.Overtakes => (Glyph.ChevronDoubleUp, Theme.Good),
            CommentaryEntry.CommentType.NewDriverFastestLap or CommentaryEntry.CommentType.NewPurpleSector => (
                Glyph.TimerOutline,
                Theme.Special
            ),
            CommentaryEntry.CommentType.DriverComesIn or CommentaryEntry.CommentType.FastestPitstop => (Glyph.CarWrench, Theme.Info),
            CommentaryEntry.CommentType.Crashes or CommentaryEntry.CommentType.Retirements => (Glyph.CarOff, Theme.Bad),
            CommentaryEntry.CommentType.Spins or CommentaryEntry.CommentType.Collision => (Glyph.Alert, Theme.Caution),
            CommentaryEntry.CommentType.PenaltyDriveThrough => (Glyph.Gavel, Theme.Bad),
            _ => (Glyph.MicrophoneVariant, Theme.Quiet),
        };
}
