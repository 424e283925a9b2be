/*
 * Runs a tutorial page that covers the window and is read in stages. A subclass supplies the
 * sections through BuildSections, which OnCreated loads into the scroll under a top bar. Continue
 * then moves through the stages until the scroll is complete, after which the same button closes
 * the page. Closing marks the tutorial as seen and hands the next page, if there is one, to the
 * enclosing TutorialScreen.
 */
namespace Pitwall.View.Tutorials.Pages;

/// <summary>A page over the whole window, read section by section with its own Continue button.</summary>
public abstract class FullScreenTutorial(int inID, string inTitleKey) : Tutorial(inID)
{
    private readonly TutorialStagedScroll mScroll = new();
    private UITopBar mTopBar = null!;

    /// <summary>The page that follows this one.</summary>
    protected virtual FullScreenTutorial? next => null;

    protected virtual string lastButtonKey => TutorialTexts.GotIt;

    public bool isClosed { get; private set; }

    /// <summary>The page put up when this one closed, if any.</summary>
    public FullScreenTutorial? followedBy { get; private set; }

    public int sectionCount => mScroll.stageCount;

    public virtual void OnClose()
    {
        SetActive(false);
        SetHasPlayerSeenTutorial(true);
        isClosed = true;
        // Read once and kept, because a subclass may build a new page each time next is asked for.
        // It must be set before the line below, which passes it on.
        followedBy = next;
        // The page has to sit under a TutorialScreen, or this throws. Null is passed when no page
        // follows.
        FindInParents<TutorialScreen>()!.TurnTo(followedBy);
        PlayClick();
    }

    protected abstract Widget[] BuildSections();

    protected static readonly TextStyle headingStyle = Theme.Hero with { size = 52f };

    /// <summary>A picture on the team's colour, beside a heading and some paragraphs.</summary>
    protected static Widget Section(Widget inPicture, string inHeadingKey, string inTextKey, params Widget[] inExtras) =>
        Section(inPicture, new Label(headingStyle, inHeadingKey), inTextKey, inExtras);

    protected static Widget Section(Widget inPicture, Label inHeading, string inTextKey, params Widget[] inExtras)
    {
        var words = new Column(Theme.Margin) { inHeading.Wrap(), new Label(Theme.Lead with { size = 24f }, inTextKey).Wrap(), inExtras };
        var backdrop = new Slant(0.44f, Align.Start) { color = team.teamColors.primaryColor };
        backdrop.Add(new Row(220f) { inPicture.Grow(), words.Grow(1.25f).AlignY(Align.Centre) }.Pad(56f, 0f));
        return backdrop.Fill(Theme.Panel, Theme.Radius);
    }

    protected static UICar TeamCar() => new UICar().With(car => car.SetupForTeam(team));

    protected override void OnCreated()
    {
        mTopBar = new UITopBar(OnContinueButton, OnClose, inIsDialogBar: true);
        mTopBar.Setup(NavigationBarSettings.Plain with { showBackButton = false }, inTitleKey);
        // Sections are built here and not in the constructor, so a subclass may use the team and
        // its championship in BuildSections.
        mScroll.SetStages(BuildSections());
        background = Theme.Ground;
        Add(new Column { mTopBar, mScroll.Grow().Margin(Theme.Margin) });
    }

    protected override void OnEnable() => mScroll.SlideIn();

    /// <summary>
    /// The label follows the same isComplete test as OnContinueButton, so the closing words appear
    /// just when a click would close the page.
    /// </summary>
    protected override void Update() => mTopBar.SetContinueButtonTextLocalise(mScroll.isComplete ? lastButtonKey : BarTexts.Continue);

    private void OnContinueButton()
    {
        if (mScroll.isComplete)
            OnClose();
        else
            mScroll.GoToNextStage();
    }
}
