namespace Pitwall.View.Hub.Mail;

public sealed class UIMailScreenEntry : Choice
{
    private readonly SenderPicture mPicture = new(inIsThumbnail: true);

    // A long sender's name ends in an ellipsis before its kind, the mark of a message not yet read or the message's age give
    // way: the open message shows it whole.
    private readonly Label mFrom = new(Theme.Strong) { isExcerpt = true };
    private readonly Label mCategory = new(Theme.Small) { yields = false };
    private readonly Label mTime = new(Theme.Caption) { yields = false };
    private readonly Label mExcerpt = new(Theme.Caption) { isExcerpt = true };
    private readonly Chip mNew = new Chip(MailTexts.New, Theme.Accent, inIsSolid: true) { yields = false }.Height(24f);

    public UIMailScreenEntry(ToggleGroup inGroup)
        : base(inGroup)
    {
        var lines = new Column(Theme.TinyGap)
        {
            new Row(10f) { mFrom, mCategory, new Spacer(), mNew, mTime },
            mExcerpt,
        };
        this.Pad(12f).Add(new Row(Theme.Gap) { mPicture.Size(64f), lines.Grow().AlignY(Align.Centre) });
    }

    public TweetHistoryEntry entry { get; private set; } = null!;

    public static string AgeOf(TweetHistoryEntry inEntry) =>
        Words.Say(MailTexts.Ago, GameUtility.FormatTimeSpanWeeks(inEntry.timeSinceTweet));

    public void Setup(TweetHistoryEntry inEntry)
    {
        entry = inEntry;
        Sender sender = Sender.Of(inEntry);
        mPicture.Show(sender);
        (mFrom.text, mCategory.text, mCategory.color) = (sender.name, sender.category, sender.color);
        mTime.text = AgeOf(inEntry);
        mExcerpt.text = inEntry.tweetText.ReplaceLineEndings(" ");
        mNew.SetActive(!inEntry.seen);
    }

    public void MarkAsSeen()
    {
        entry.MarkAsSeen();
        mNew.SetActive(false);
    }
}
