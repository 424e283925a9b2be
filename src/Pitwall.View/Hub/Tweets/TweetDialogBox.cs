/*
 * Shows a queued tweet with its sender's picture and heading, its text and up to two banners.
 * Build lays the widgets out, and Show refills them for each entry before it opens the dialog.
 * Continue and the close-all button change nothing here themselves: both hand over to the tweet
 * manager, which owns the queue.
 */
namespace Pitwall.View.Hub.Tweets;

/// <summary>One tweet at a time. The tweet manager opens it, turns it to the next and closes it.</summary>
public sealed class TweetDialogBox : UIDialogBox
{
    private readonly DialogFrame mFrame = new(inWidth: 1040f);
    private readonly SenderPicture mPicture = new();
    private readonly SenderHeading mHeading = new();
    private readonly Label mText = new Label(Theme.Lead with { size = 28f }).Wrap();
    private readonly TweetDecorationBanner mDecoration = new();
    private readonly TweetTraitBanner mTrait = new();
    private readonly Button mCloseAll = new(TweetTexts.CloseAll, CloseAndSendTweetsToMail, inIcon: Glyph.EmailArrowRightOutline);
    /// <summary>
    /// Assigned in Build, so it is null until then; Show touches it only while the dialog is
    /// active.
    /// </summary>
    private Widget mTweet = null!;

    // It keeps its top bar, so that a player who is clicking Continue through the week need not move the mouse.
    public TweetDialogBox() => navBarSettings = new() { showBackButton = false };

    public Sender? sender { get; private set; }

    private static TweetManager tweets => Game.instance.tweetManager;

    public void Show(TweetQueueEntry inEntry)
    {
        sender = Sender.Of(inEntry);
        mFrame.accent = sender.color;
        mPicture.Show(sender);
        mHeading.Show(sender);
        mText.text = inEntry.localisedString;
        mDecoration.Show(inEntry.extraData);
        mTrait.Show(inEntry.extraData);
        // Checked before Open, so that the slide marks a tweet replacing another and not the first
        // one to appear.
        if (IsActive())
            mTweet.SlideIn(inFrom: Anchor.Right);
        Open();
    }

    public override void OnContinueButton() => tweets.DismissTweet();

    protected override Widget Build()
    {
        mFrame.header.SetActive(false);
        mTweet = new Row(32f)
        {
            mPicture.Size(290f, 320f).AlignY(Align.Start),
            new Column(Theme.Gap) { mHeading, new Divider(), mText, new Spacer(), mDecoration, mTrait }.Grow(),
        };
        mFrame.Add([
            mTweet,
            new Row(Theme.Gap)
            {
                mCloseAll.Named("CloseAll").Width(290f).AlignY(Align.End),
                new Spacer(),
                new DialogButtons(topBar).Width(290f),
            },
        ]);
        return mFrame;
    }

    /// <summary>
    /// Repeated every frame because the queue can change while the dialog is open. Game.IsActive
    /// comes first, since the tweets property reads Game.instance.
    /// </summary>
    protected override void LateUpdate() => mCloseAll.SetActive(Game.IsActive() && tweets.HasQueuedTweets());

    /// <summary>
    /// A closed dialog reports no sender.
    /// </summary>
    protected override void OnDisable() => sender = null;

    private static void CloseAndSendTweetsToMail() => tweets.SendTweetsInQueueToMail();
}
