/*
 * Switches between an open button and the message itself, for subclasses that decide what to
 * announce and when. A subclass sets messageText and calls ShowNotificationIcon, which dresses
 * both forms alike and then either opens the tab or offers the button. ShowTab and Hide are the
 * two ends of a reading, and overrides have to call the base versions, since these take and give
 * back the pause.
 */
namespace Pitwall.View.RaceWeekend.Hud.Radio;

/// <summary>
/// A message about one car. As the player prefers, it opens by itself while the race runs on, or waits behind a button and holds the
/// race while it is read.
/// </summary>
public abstract class UIDriverInfoWidgetTab : UISessionInfoWidget
{
    private readonly SessionPause mPause = new();
    private readonly Label mHeaderText = new Label(Theme.Section).Wrap();
    private readonly IconDisc mIcon = new(inSize: 52f);
    private readonly Widget mTabContent;
    /// <summary>
    /// True only while a tab that the player opened by hand holds the race. A tab that opened by
    /// itself leaves it false and is not closed by Update.
    /// </summary>
    private bool mIsReadPaused;

    protected UIDriverInfoWidgetTab(string inName)
    {
        openButton = new Button(inOnClick: ShowTab, inIcon: Glyph.Headset).Small().AlignX(Align.End).Named($"Open{inName}").Hidden();
        mTabContent = new Row(12f)
        {
            mIcon,
            new Column(2f) { mHeaderText, messageText }
                .AlignY(Align.Centre)
                .Grow(),
            new IconButton(Glyph.Close, Hide, Button.Kind.Plain).Named($"Close{inName}"),
        }
            .Pad(new Insets(12f, 10f, Theme.TinyGap, 10f))
            .Fill(Theme.Glass, Theme.Radius)
            .Hidden();
        Add([openButton, mTabContent]);
    }

    public bool isOpen => mTabContent.activeSelf;
    public Button openButton { get; }
    public Label messageText { get; } = new Label(Theme.Body).Wrap();

    protected static bool opensAtOnce => App.instance.playerPreferences.autoOpenRadioMessages;

    protected void ShowNotificationIcon(Glyph inGlyph, string inHeaderKey, Color inColor)
    {
        mIcon.sprite = openButton.icon.sprite = inGlyph;
        mHeaderText.key = openButton.label.key = inHeaderKey;
        mHeaderText.color = mIcon.tint = openButton.background = inColor;
        openButton.label.color = openButton.icon.tint = Theme.InkOn(inColor);
        // A tab that is already open takes the new header and colours where it is, and its button
        // stays hidden.
        if (opensAtOnce)
            ShowTab();
        else if (!isOpen)
            openButton.With(button => button.SetActive(true)).PopIn();
    }

    protected virtual void ShowTab()
    {
        // Kept from the moment of opening, so a later change of the preference does not alter how
        // this reading ends.
        mIsReadPaused = !opensAtOnce;
        if (mIsReadPaused)
            mPause.Hold();
        openButton.SetActive(false);
        mTabContent.SetActive(true);
        mTabContent.SlideIn();
    }

    protected virtual void Hide()
    {
        // Harmless when nothing is open, which matters because OnDisable and the subclasses call
        // it without checking.
        mIsReadPaused = false;
        mPause.Release();
        openButton.SetActive(false);
        mTabContent.SetActive(false);
    }

    protected override void Update()
    {
        // If the race is set going again by other means, the message counts as read. This comes
        // before the base update, so a subclass sees the tab already closed in the same frame.
        if (mIsReadPaused && !Game.instance.time.isPaused)
            Hide();
        base.Update();
    }

    /// <summary>
    /// A widget that goes away must not leave the race held.
    /// </summary>
    protected override void OnDisable() => Hide();
}
