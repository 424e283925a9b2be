/*
 * Shows the tweet history as a list beside a reader for the selected message. Selecting a row is
 * what drives the screen: Select turns it on, the toggle calls OnToggle, and that marks the
 * message as seen, fills the reader and refreshes the Continue button. OnEnter rebuilds the list
 * and opens a message at once, and OnContinueButton opens further unread ones until none is left.
 */
namespace Pitwall.View.Hub.Mail;

/// <summary>The latest tweets, newest first. Continue walks through the unread ones, oldest first, before it leaves.</summary>
public sealed class MailScreen : UIScreen
{
    private readonly ToggleGroup mSelection = new();
    private readonly UIGridList<UIMailScreenEntry> mEntries;
    private readonly ScrollView mScroll = new();
    private readonly Slant mBackdrop = new(0.54f);
    private readonly SenderPicture mPicture = new() { hasBackdrop = false };
    private readonly SenderHeading mHeading = new();
    private readonly Label mMessage = new Label(Theme.Lead with { size = 30f }).Wrap();
    private readonly Label mTime = new(Theme.Muted);
    private readonly Row mInbox = new(Theme.Gap);
    private readonly EmptyState mEmpty = new(Glyph.EmailOpenOutline, MailTexts.Empty);

    public MailScreen()
    {
        (screenName, isNewScreenFlow) = (MailTexts.Title, true);
        mEntries = new(() => new UIMailScreenEntry(mSelection).With(row => row.OnValueChanged += _ => OnToggle(row)));
    }

    /// <summary>
    /// The rows run newest first, so the last unseen one is the oldest. Null means that all have
    /// been read.
    /// </summary>
    private UIMailScreenEntry? oldestUnseen => mEntries.shownItems.LastOrDefault(row => !row.entry.seen);

    public override void OnEnter()
    {
        // Cleared before the rows are refilled, so that the selection below counts as a change and
        // opens its message.
        mSelection.SetAllOff();
        mEntries.Show(Game.instance.tweetManager.GetHistory().Reverse(), (row, entry) => row.Setup(entry));
        base.OnEnter();
        mInbox.SetActive(mEntries.itemCount > 0);
        mEmpty.SetActive(!mInbox.activeSelf);
        // With nothing unread the newest message opens; with an empty inbox nothing is selected
        // and the empty state shows.
        if (mInbox.activeSelf)
            Select(oldestUnseen ?? mEntries.GetItem(0));
    }

    public override NavigationButtonEvent OnContinueButton()
    {
        // With three unread messages, entering opens the first, two presses open the others, and
        // the third press passes the week.
        if (oldestUnseen is not { } row)
            return ContinueIn<ReadMessagesState>(week => week.PassTheWeek());
        Select(row);
        return NavigationButtonEvent.HandledByScreen;
    }

    protected override UITopBar.EContinueButtonState GetContinueButtonState() =>
        oldestUnseen is null ? base.GetContinueButtonState() : UITopBar.EContinueButtonState.Continue;

    protected override Widget Build()
    {
        mScroll.Add(mEntries);
        var sender = new Column(Theme.Gap) { mHeading, mTime }
            .AlignY(Align.Centre)
            .Margin(32f, 0f);
        mBackdrop.Fill(Theme.Panel, Theme.Radius).Add(new Row { sender.Grow(0.52f), mPicture.Grow(0.48f) });
        var letter = new Row(Theme.Gap)
        {
            new Icon(Glyph.FormatQuoteOpen, 64f, Theme.Lifted).AlignY(Align.Start),
            mMessage.Margin(0f, 12f).Grow(),
        };
        var reader = new Column(Theme.Gap) { mBackdrop.Grow(), letter.Fill(Theme.Panel, Theme.Radius).Pad(32f).Height(280f) };
        mInbox.Add([new Panel(MailTexts.Inbox) { mScroll.Grow() }.Width(640f), reader.Grow()]);
        return new Widget { mInbox, mEmpty };
    }

    /// <summary>
    /// Turning the row on opens it through OnToggle; the scroll then brings it into view.
    /// </summary>
    private void Select(UIMailScreenEntry inRow)
    {
        inRow.isOn = true;
        mScroll.SnapTo(inRow);
    }

    private void OnToggle(UIMailScreenEntry inRow)
    {
        // The row being left raises the event too, and must not fill the reader.
        if (!inRow.isOn)
            return;

        inRow.MarkAsSeen();
        Sender sender = Sender.Of(inRow.entry);
        mPicture.Show(sender);
        mHeading.Show(sender);
        (mBackdrop.color, mMessage.text) = (sender.color, inRow.entry.tweetText);
        // Dated as the bar above dates today, with the month cut short.
        mTime.text = $"{GameUtility.GetLongDateText(inRow.entry.recordedTime)} · {UIMailScreenEntry.AgeOf(inRow.entry)}";
        mMessage.FadeIn();
        // Comes after MarkAsSeen, because the button's state depends on whether an unseen row
        // remains.
        UpdateContinueButtonLabel();
    }
}
