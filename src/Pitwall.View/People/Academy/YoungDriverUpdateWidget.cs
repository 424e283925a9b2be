namespace Pitwall.View.People.Academy;

/// <summary>What the race week brought one young driver, with the choice to coach them or cut them.</summary>
public sealed class YoungDriverUpdateWidget : YoungDriverSummaryWidget
{
    private const float EVENT_HEIGHT = 176f;

    private readonly YDEventEntry mEvent = new();
    private readonly Label mStoryEnded = new Label(Theme.Muted).Wrap();
    private readonly Flow mChanges = new(6f);
    private readonly StoryCard mStory;
    private readonly Button mFocus;
    private readonly Button mRelease;

    public YoungDriverUpdateWidget(Action<YoungDriver> inOnFocus, Action inOnReleased)
        : base(Shape.Small, inHasGraph: true)
    {
        mFocus = new Button(null, () => inOnFocus(youngDriver), inIcon: Glyph.Target).Named("Focus");
        mRelease = new Button(AcademyTexts.Release, () => AskToRelease(youngDriver, inOnReleased), Button.Kind.Danger);
        // A long story with many changes takes the room it needs from the portrait, so that no change is cut off the card.
        Append(mStory = new StoryCard { mEvent, mStoryEnded, mChanges });
        Append(new Row(Theme.SmallGap) { mRelease, mFocus.Grow() });
    }

    /// <summary>
    /// Gives the week's story on every card the height of the tallest among them, at the widths they were last laid out at, so that
    /// cards side by side keep their faces and names level. Answers whether any card's changed.
    /// </summary>
    public static bool LevelStories(IEnumerable<YoungDriverUpdateWidget> inCards)
    {
        float tallest = EVENT_HEIGHT;
        foreach (YoungDriverUpdateWidget card in inCards)
            tallest = MathF.Max(tallest, card.mStory.naturalHeight);
        bool isChanged = false;
        foreach (YoungDriverUpdateWidget card in inCards)
        {
            if (card.mStory.minSize.Y != tallest)
                (card.mStory.minSize, isChanged) = (new Vector2(0f, tallest), true);
        }
        return isChanged;
    }

    public void Refresh(YoungDriver inYoungDriver, bool inHasFocus)
    {
        YoungDriverProgramme programme = Game.instance.youngDriverProgramme;
        int points = programme.GetNumberOfFocusPoints();
        Show(inYoungDriver, inHasFocus ? points : 0);
        string focusKey =
            !inHasFocus ? AcademyTexts.Focus
            : points == 1 ? AcademyTexts.FocusedOnePoint
            : AcademyTexts.Focused;
        mFocus.label.text = Words.Say(focusKey, points);
        mFocus.kind = inHasFocus ? Button.Kind.Primary : Button.Kind.Regular;
        mFocus.Require(
            !inYoungDriver.released && programme.isAwaitingFocus,
            inYoungDriver.released ? AcademyTexts.ReleasedTakesNoFocus : AcademyTexts.FocusGiven
        );
        mRelease.Require(
            !inYoungDriver.released && programme.CanReleaseYoungDriver(),
            inYoungDriver.released ? AcademyTexts.AlreadyReleased : AcademyTexts.KeepOne
        );
        ShowEvent(
            inYoungDriver.released ? null : App.instance.database.ydpEventsDatabase.GetEvent(inYoungDriver.GetMostRecentEventIndex())
        );
    }

    private void ShowEvent(YDPEventsDatabase.YDPEventsDBEntry? inEvent)
    {
        mEvent.Setup(youngDriver, inEvent, inEvent?.GetGreatnessDelta() < 0);
        mEvent.SetActive(!youngDriver.released);
        mStoryEnded.SetActive(youngDriver.released);
        if (youngDriver.released)
            mStoryEnded.text = PeopleWords.About(AcademyTexts.StoryEnded, youngDriver);
        mChanges.DestroyChildren();
        if (inEvent is null)
            return;

        // What the event really moved: at the ceiling a good week gives nothing, and at zero a bad one takes nothing.
        YoungDriver.GreatnessHistory week = youngDriver.GetMostRecentWeek();
        AddChange(AcademyTexts.Potential, Maths.RoundToInt(week.eventGain), inUsesDoubleArrows: false);
        AddChange(AcademyTexts.Talent, Maths.RoundToInt(week.talentGain), inUsesDoubleArrows: false);
        AddChange(AcademyTexts.WorkEthic, week.workEthicGain, inUsesDoubleArrows: true);
        AddChange(AcademyTexts.Stability, week.stabilityGain, inUsesDoubleArrows: true);
        AddChange(AcademyTexts.Ego, week.egoGain, inUsesDoubleArrows: true);
    }

    private void AddChange(string inKey, int inChange, bool inUsesDoubleArrows)
    {
        if (inChange != 0)
            mChanges.Add(new YDEventDeltaWidget(inKey, inChange, inUsesDoubleArrows));
    }

    private sealed class StoryCard : Card
    {
        public StoryCard() => minSize = new Vector2(0f, EVENT_HEIGHT);

        /// <summary>The height the story and its changes take at the width last given, whatever height the card is made to keep.</summary>
        public float naturalHeight =>
            MeasureContent(new Vector2(MathF.Max(0f, rect.width - padding.total.X), float.PositiveInfinity)).Y + padding.total.Y;
    }

    private sealed class YDEventDeltaWidget : Chip
    {
        public YDEventDeltaWidget(string inKey, int inChange, bool inUsesDoubleArrows)
        {
            icon = (inChange > 0, inUsesDoubleArrows && Math.Abs(inChange) > 1) switch
            {
                (true, true) => Glyph.ChevronDoubleUp,
                (true, false) => Glyph.ChevronUp,
                (false, true) => Glyph.ChevronDoubleDown,
                (false, false) => Glyph.ChevronDown,
            };
            Set($"{Localisation.Localise(inKey)} ({Words.Signed(inChange)})", YDEventEntry.ColorOf(inChange < 0));
        }
    }
}
