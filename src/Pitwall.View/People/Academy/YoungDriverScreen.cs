/*
 * Shows one young driver of the programme in full, with a card, a progress graph and a list of
 * events, beside small tiles for the classmates. Show is the single way to change driver: the
 * arrows, the tiles and a completed release all call it, and it refreshes every section. The
 * current driver is kept only in mCard, which the buttons read when pressed. The event list is
 * taken from the graph, so the graph has to be set up first.
 */
namespace Pitwall.View.People.Academy;

public sealed class YoungDriverScreen : UIScreen
{
    private readonly YoungDriverSummaryWidget mCard = new();
    private readonly YDGreatnessGraphWidget mGraph = new();
    private readonly UIGridList<YDEventEntry> mEvents = new(() => new YDEventEntry(), inGap: Theme.Gap);
    private readonly EmptyState mNoEvents = new(Glyph.BookOpenVariant, AcademyTexts.NoEvents);
    private readonly Label mGraphKey = new(Theme.Caption, AcademyTexts.GraphKey);
    private readonly UIGridList<Classmate> mClassmates;
    private readonly Pips mDots = new();
    private readonly Row mArrows = new(12f) { justify = Align.Centre };
    private readonly Button mRelease;

    public YoungDriverScreen()
    {
        screenName = RosterTexts.Drivers;
        // One fewer than a full class, as the driver on the main card has no tile.
        mClassmates = new(() => new Classmate(Show), YoungDriverProgramme.NUM_YOUNG_DRIVERS - 1, Theme.Gap);
        mRelease = new Button(
            AcademyTexts.Release,
            () => YoungDriverSummaryWidget.AskToRelease(mCard.youngDriver, () => Show(mCard.youngDriver)),
            Button.Kind.Danger
        );
    }

    private static YoungDriverProgramme programme => Game.instance.youngDriverProgramme;

    public override void OnEnter()
    {
        // Checked before the base class enters: with no valid young driver there is nothing to
        // show, so the player is sent home and the back stack is emptied.
        if (programme.GetFirstValidYoungDriver() is not { } first)
        {
            ui.ChangeScreen(ScreenNames.Home);
            ui.ClearBackStack();
            return;
        }

        base.OnEnter();
        // The driver passed as data is used only if still found in the programme; null or anyone
        // else falls back to the first valid one.
        Show(programme.youngDrivers.FirstOrDefault(youngDriver => youngDriver == data) ?? first);
    }

    protected override IEnumerable<NavTab> GetTabs() => PeopleTabs.Drivers();

    protected override Widget Build()
    {
        // Each arrow steps from the driver on the card at the moment of the press, so the handlers
        // need no update when Show changes it.
        mArrows.Add([
            new IconButton(Glyph.ChevronLeft, () => Show(programme.GetPreviousYoungDriver(mCard.youngDriver))).Named("Previous"),
            mDots.AlignY(Align.Centre),
            new IconButton(Glyph.ChevronRight, () => Show(programme.GetNextYoungDriver(mCard.youngDriver))).Named("Next"),
        ]);
        return new Row(Theme.Gap)
        {
            mCard.Append(new Row(Theme.Gap) { mArrows.Grow(), mRelease.Small() }).Width(380f),
            new Column(Theme.Gap)
            {
                new Panel(AcademyTexts.Graph) { mGraph.Grow() }
                    .Aside(mGraphKey)
                    .Grow(),
                mClassmates,
            }.Grow(),
            new Panel(AcademyTexts.Story)
            {
                new Widget
                {
                    new ScrollView { mEvents },
                    mNoEvents,
                }.Grow(),
            }.Width(360f),
        };
    }

    /// <summary>
    /// Accepts a released driver too: the event list is then emptied, the reason for its absence
    /// changes and the release button goes.
    /// </summary>
    private void Show(YoungDriver inYoungDriver)
    {
        mCard.Show(inYoungDriver);
        // Released classmates stay in this list and keep their tiles, which Setup fades.
        YoungDriver[] others = [.. programme.youngDrivers.Where(other => other != inYoungDriver)];
        mGraph.SetupGraph(inYoungDriver, others);

        // Until a week of the season has passed, nobody has a line to draw, grey or not.
        mGraphKey.SetActive(others.Any(other => other.greatnessHistory.Count > 0));
        mClassmates.Show(others, (tile, other) => tile.Setup(other));
        // Runs through the graph's events backwards, so the last one comes at the top.
        mEvents.Show(
            inYoungDriver.released ? [] : mGraph.events.Reverse(),
            (entry, story) => entry.Setup(inYoungDriver, story.row, story.isSetback)
        );
        // A released young driver's story is no longer followed, and no race weekend will add to it.
        if (inYoungDriver.released)
            mNoEvents.reason.text = PeopleWords.About(AcademyTexts.StoryEnded, inYoungDriver);
        else
            mNoEvents.reason.key = AcademyTexts.NoEvents;
        // Judged by the entries just shown, so it has to follow mEvents.Show.
        mNoEvents.SetActive(!mEvents.shownItems.Any());
        mDots.ShowOne(programme.GetYoungDriverIndex(inYoungDriver), programme.GetNumberOfYoungDrivers());
        // With a single driver there is nobody to step to.
        mArrows.interactable = programme.GetNumberOfYoungDrivers() > 1;
        // Needs both: the programme must allow a release, and this driver must not have been
        // released already.
        mRelease.SetActive(programme.CanReleaseYoungDriver() && !inYoungDriver.released);
    }

    /// <summary>
    /// A tile with a classmate's summary and small graph; pressing it makes that classmate the main
    /// driver.
    /// </summary>
    private sealed class Classmate : Pressable
    {
        private readonly UIPersonSummaryWidget mCard = new(UIPersonSummaryWidget.Shape.Line);
        private readonly YDGreatnessGraphWidget mGraph = new(inIsSmall: true);

        public Classmate(Action<YoungDriver> inOnPicked)
        {
            // The driver is read on the click, not captured, because the grid can set the same
            // tile up for someone else.
            OnClick += () => inOnPicked((YoungDriver)mCard.person!);
            this.Fill(Theme.Panel, Theme.Radius).Pad(Theme.Gap);
            Add(new Column(Theme.SmallGap) { mCard.Height(64f), mGraph.Fill(Theme.Ground, Theme.Radius).Height(110f) });
        }

        public void Setup(YoungDriver inYoungDriver)
        {
            mCard.Setup(inYoungDriver);
            // Drawn without the rest of the class, unlike the main graph, which also receives the
            // others.
            mGraph.SetupGraph(inYoungDriver);
            alpha = inYoungDriver.released ? UIConstants.fadedTextAlpha : 1f;
        }
    }
}
