/*
 * Builds the slot card and holds its widgets, which Setup in the class's other half fills from a
 * save. The filled and the empty panel are both added here, and Setup shows one of them, depending
 * on whether the slot has a save to continue. Cloud status and buttons go below them on a card
 * with controls.
 */
namespace Pitwall.View.Hub.Saves;

public sealed partial class SaveGameSlotWidget
{
    private readonly Label mTitle = new(Theme.Section);
    private readonly Chip mMostRecent = new(SaveTexts.MostRecent, Theme.Accent);
    private readonly Slant mSlant = new(0.45f);
    private readonly UICharacterPortrait mPortrait = new();
    private readonly UICar mCar = new();
    private readonly Flag mFlag = new(24f);
    private readonly Label mFirstName = new(Theme.Lead);
    private readonly Label mLastName = new(Theme.Heading);
    private readonly Label mTeamName = new(Theme.Display);
    private readonly Label mChampionship = new(Theme.Muted);
    private readonly Label mProgress = new(Theme.Strong);
    private readonly Detail mLastSaved = new(SaveTexts.LastSaved);
    /// <summary>
    /// Hidden by ShowSave when the slot has no note, so it takes no room on most cards.
    /// </summary>
    private readonly Label mNote = new Label(Theme.Muted) { color = Theme.Warning }.Wrap();
    private readonly Picture mGarage = new();
    private readonly Label mEmptyTitle = new Label(Theme.Title).Centred();
    private readonly Label mEmptyBlurb = new Label(Theme.Muted).Wrap().Centred();
    private readonly CloudStatusWidget mCloud = new();
    private readonly Column mFilledPanel;
    private readonly Column mEmptyPanel;
    private readonly Button mPlay;
    private readonly Button mCopy;
    private readonly Button mDelete;

    /// <param name="inHasControls">False for a card that is only looked at.</param>
    public SaveGameSlotWidget(bool inHasControls = true)
        : base(12f)
    {
        // The slot is read at the press, so the button follows the latest Setup, which also
        // replaces this starting label.
        mPlay = Button.Primary(SaveTexts.NewCareer, () => Play(mSlot)).Named("Play");
        // Has no tip yet because Setup chooses one by whether a slot is free to copy into.
        mCopy = new IconButton(Glyph.ContentCopy, OnCopyButton, inSize: Theme.ControlHeight).Named("Copy");
        mDelete = new IconButton(Glyph.Delete, OnDeleteButton, inSize: Theme.ControlHeight).Named("Delete").Tip(SaveTexts.Delete);

        mSlant.Fill(Theme.Raised, Theme.Radius).Clip().Add(mPortrait.Margin(new Insets(0f, Theme.Gap, 0f, 0f)));
        mFilledPanel = new Column(Theme.SmallGap)
        {
            mSlant.Grow(),
            new Row(Theme.SmallGap) { mFlag, mFirstName, mLastName }.Height(36f),
            new Divider(),
            mCar.Height(inHasControls ? 132f : 90f),
            mTeamName,
            mChampionship,
            mProgress,
            mLastSaved,
            mNote,
        };
        mEmptyPanel = new Column(12f) { mGarage.Grow(), mEmptyTitle, mEmptyBlurb.Height(80f) };

        this.Fill(Theme.Panel, Theme.Radius).Pad(Theme.Margin, 20f);
        Add([new Row { mTitle.Grow(), mMostRecent }.Height(32f), mFilledPanel.Grow(), mEmptyPanel.Grow()]);
        // A card without controls still creates these widgets, and Setup still writes to them;
        // they are just not added to the card.
        if (inHasControls)
            Add([mCloud, new Row(Theme.SmallGap) { mDelete, mCopy, mPlay.Grow() }]);
    }
}
