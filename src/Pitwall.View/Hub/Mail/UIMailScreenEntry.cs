namespace Pitwall.View.Hub.Mail;

public sealed class UIMailScreenEntry : Choice
{
    /// <summary>The name of the opening of the message, which ends in an ellipsis: the open message shows it whole.</summary>
    public const string EXCERPT = "Excerpt";

    private readonly SenderPicture mPicture = new(inIsThumbnail: true);

    // The sender's name shares the top line with the message's age alone. The sender's kind opens the line below and the mark of
    // a message not yet read ends it, with the opening of the message giving way between them.
    private readonly Label mFrom = new(Theme.Strong);
    private readonly Label mCategory = new(Theme.Small) { yields = false };
    private readonly Label mTime = new(Theme.Caption) { yields = false };
    private readonly Label mExcerpt = new Label(Theme.Caption) { isExcerpt = true }.Named(EXCERPT);
    private readonly Chip mNew = new Chip(MailTexts.New, Theme.Accent, inIsSolid: true) { yields = false }.Height(24f);

    public UIMailScreenEntry(ToggleGroup inGroup)
        : base(inGroup)
    {
        var lines = new Column(Theme.TinyGap)
        {
            new Row(10f) { mFrom, new Spacer(), mTime },
            new Row(10f) { mCategory, mExcerpt.Grow(), mNew },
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
