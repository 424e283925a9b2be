/*
 * Shows the results of the other championships that raced this weekend, one at a time. OnEnter
 * offers those championships and shows the first. A change of championship refreshes the logo,
 * event, podium and table, while a change of tab rebuilds the table alone. The rows keep
 * StandingsTable's default of no links.
 */
using static Pitwall.View.Hub.Standings.StandingsTable.Figure;

namespace Pitwall.View.Hub.Standings;

/// <summary>What happened in the other championships that raced this weekend.</summary>
public sealed class PostEventStandingsScreen : UIScreen
{
    /// <summary>
    /// These match the order of the labels given to mTabs. The third tab, teams, has no constant
    /// and is what remains when neither matches.
    /// </summary>
    private const int RACE_TAB = 0;
    private const int DRIVERS_TAB = 1;

    private readonly ChampionshipSelector mChampionships = new();
    private readonly UIChampionshipLogo mLogo = new();
    private readonly EventHeading mEvent = new(Theme.Title);
    private readonly PodiumWidget mPodium = new(inIsGrand: false);
    private readonly Segments mTabs = new(StandingsTexts.Race, StandingsTexts.Drivers, StandingsTexts.Teams);
    private readonly StandingsTable mTable = new();

    public PostEventStandingsScreen() =>
        (screenName, navBarSettings) = (StandingsTexts.Elsewhere, NavigationBarSettings.Plain with { showBackButton = false });

    private Championship championship => mChampionships.GetValue();
    /// <summary>
    /// Needs a championship that has already held an event with a race session. The list from
    /// GetOthersThatRacedThisWeekend is relied on for that.
    /// </summary>
    private List<RaceEventResults.ResultData> results => championship.GetPreviousEventDetails()!.results.raceSessions[0].resultData;

    public override void OnEnter()
    {
        base.OnEnter();
        dontAddToBackStack = true;
        List<Championship> raced = Game.instance.championshipManager.GetOthersThatRacedThisWeekend();
        // Takes the first entry without a check, so the screen must be opened only when another
        // championship has raced.
        mChampionships.Setup(raced[0], SetupChampionship, raced);
        SetupChampionship();
    }

    protected override Widget Build() =>
        new Row(Theme.Gap)
        {
            new Panel(inGap: Theme.Gap)
            {
                mChampionships,
                new Row(Theme.Gap) { mEvent.Grow(), mLogo.Size(170f, 56f) },
                mPodium.Grow(),
            }.Width(640f),
            new Panel { mTabs.WhenSelected(_ => RebuildStandingsTable()), mTable.Grow() }.Grow(),
        };

    private void SetupChampionship()
    {
        mLogo.SetChampionship(championship);
        mEvent.Setup(championship.GetPreviousEventDetails()!, championship);
        mPodium.Setup(results);
        RebuildStandingsTable();
    }

    private void RebuildStandingsTable()
    {
        ChampionshipStandings standings = championship.standings;
        if (mTabs.index == RACE_TAB)
        {
            // The race's points go into the gained figure. Podiums and total points are filled
            // with 0 because their columns are not shown on this tab.
            var lines = results.ConvertAll(row => new StandingsLine(
                row.position,
                row.driver,
                row.team,
                row.team.name,
                standings.GetEntry(row.driver)?.wins ?? 0,
                0,
                0,
                row.points
            ));
            // Leaving out Points also makes the table print a gain of zero, where the standings
            // tabs leave it blank.
            mTable.Show(championship, lines, Wins, Gained);
            return;
        }

        List<ChampionshipEntry> entries = mTabs.index == DRIVERS_TAB ? standings.GetActiveDriverList() : standings.teamEntries;
        mTable.Show(championship, entries.ConvertAll(StandingsLine.Of), Wins, Points, Gained);
    }
}
