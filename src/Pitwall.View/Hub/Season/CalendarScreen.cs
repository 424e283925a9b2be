/*
 * Lays out one championship's season as event cards in order of date and scrolls to the one that
 * comes next. OnEnter picks the championship, from the rules passed as the screen's data or else
 * the player's own, and Show works out dates, progress and each card's look before building the
 * row. At most one card is marked as next, so the looks of the rounds depend on that of the
 * invitational, which is settled first. OnExit empties the row that Show fills.
 */
namespace Pitwall.View.Hub.Season;

/// <summary>A championship's season as a row of cards, with the invitational among them. Open it on another's rules to see that one.</summary>
public sealed class CalendarScreen : UIScreen
{
    private readonly UIChampionshipLogo mLogo = new();
    private readonly Label mName = new(Theme.Heading);
    private readonly Pips mProgress = new(inSize: 16f);
    private readonly ScrollView mScroll = new(inHorizontal: true);
    private readonly Row mCards = new(Theme.Gap);

    public CalendarScreen() => screenName = SeasonCalendarTexts.Title;

    public override void OnEnter()
    {
        isNewScreenFlow = Game.instance.stateManager.currentState is FrontendState;
        navBarSettings = isNewScreenFlow ? new() : NavigationBarSettings.Plain with { showContinueButton = false };
        base.OnEnter();
        // Data that is null or of another type falls through to the player's championship.
        Show((data as ChampionshipRules)?.championship ?? Game.instance.player.team.championship);
    }

    public override void OnExit()
    {
        // Show only adds cards, so without this a second visit would append a season to the last
        // one.
        mCards.DestroyChildren();
        base.OnExit();
    }

    protected override Widget Build()
    {
        mScroll.Add(mCards);
        return new Column(Theme.Gap)
        {
            new Row(Theme.Margin) { mLogo.Height(52f), mName.Grow(), mProgress.AlignY(Align.Centre) },
            mScroll.Grow(),
        };
    }

    private void Show(Championship inChampionship)
    {
        InvitationalChampionshipManager invitationals = Game.instance.invitationalChampionshipManager;
        bool isOffSeason = Game.instance.stateManager.currentState is OffSeasonState;
        // Over the winter the season shown is the one to come, whose events are dated only when it begins.
        int year = Game.instance.time.now.Year + (isOffSeason ? 1 : 0);
        int roundsRun = isOffSeason ? 0 : inChampionship.races.Count(race => race.hasEventEnded);
        DateTime invitationalDate = invitationals.CalculateEventDate(year);
        // This count doubles as the invitational's index among the cards. If three rounds fall on
        // or before its date it is inserted at index 3, after the third round; a round on the same
        // day goes first.
        int roundsBeforeInvitational = Enumerable.Range(0, inChampionship.eventCount).Count(round => DateOf(round) <= invitationalDate);
        // The invitational is next once all rounds dated up to it have been run: with three before
        // it, it becomes next when roundsRun reaches 3.
        EventCard.Look invitationalLook =
            isOffSeason ? EventCard.Look.Upcoming
            : invitationals.IsInvitationalComplete() ? EventCard.Look.Completed
            : roundsRun >= roundsBeforeInvitational ? EventCard.Look.Next
            : EventCard.Look.Upcoming;

        List<EventCard> cards =
        [
            .. inChampionship.races.Select((_, round) => new UIEventCalendarEntry(inChampionship, round, DateOf(round), GetLook(round))),
        ];
        cards.Insert(roundsBeforeInvitational, new UIInvitationalCalendarEntry(year, invitationalLook));
        mCards.Add(cards);
        // In a season that is all run no card is next, and the last one is shown. The list holds
        // at least the invitational, so cards[^1] exists.
        mScroll.SnapTo(cards.Find(card => card.look == EventCard.Look.Next) ?? cards[^1]);

        mLogo.SetChampionship(inChampionship);
        mName.text = inChampionship.name;
        mProgress.Show(roundsRun, inChampionship.eventCount);

        DateTime DateOf(int inRound) => isOffSeason ? inChampionship.GetEventDate(inRound, year) : inChampionship.races[inRound].eventDate;

        // Rounds are counted from zero, so the index equal to roundsRun is the first one not yet
        // run. It gives up the mark while the invitational holds it. Over the winter roundsRun is
        // 0 and the invitational is upcoming, so the opening round is next.
        EventCard.Look GetLook(int inRound) =>
            inRound < roundsRun ? EventCard.Look.Completed
            : inRound == roundsRun && invitationalLook != EventCard.Look.Next ? EventCard.Look.Next
            : EventCard.Look.Upcoming;
    }
}
