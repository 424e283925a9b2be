/*
 * Shows the standings of one championship, for the current season or a past one, with a tab for
 * teams and one for drivers. StartWidget sets the options and the current season, and
 * SetupChampionshipYear swaps the season. Both end in RebuildStandingsTable, as does a tab change,
 * and it picks the lines from the tab and the history entry.
 */
using static Pitwall.View.Hub.Standings.StandingsTable.Figure;

namespace Pitwall.View.Hub.Standings;

/// <summary>A season's two tables, of teams and of drivers.</summary>
public sealed class UIStandingsWidget : Panel
{
    private const int DRIVERS_TAB = 1;

    private readonly Segments mTabs = new(StandingsTexts.Teams, StandingsTexts.Drivers);
    private readonly StandingsTable mTable = new();
    /// <summary>
    /// Set by StartWidget or SetupChampionshipYear, one of which must run before the table is
    /// rebuilt.
    /// </summary>
    private Championship mChampionship = null!;
    private ChampionshipStandingsHistoryEntry? mHistoryEntry;
    private bool mShowsPrizeMoney;

    public UIStandingsWidget() => Add([mTabs.WhenSelected(_ => RebuildStandingsTable()), mTable.Grow()]);

    public bool hasPlayerSeenTheirDrivers { get; private set; }

    public void StartWidget(Championship inChampionship, bool inAllowsLinks, bool inShowsPrizeMoney)
    {
        (mTable.allowsLinks, mShowsPrizeMoney, hasPlayerSeenTheirDrivers) = (inAllowsLinks, inShowsPrizeMoney, false);
        SetupChampionshipYear(inChampionship, null);
    }

    /// <param name="inHistoryEntry">None for the current season.</param>
    public void SetupChampionshipYear(Championship inChampionship, ChampionshipStandingsHistoryEntry? inHistoryEntry)
    {
        (mChampionship, mHistoryEntry) = (inChampionship, inHistoryEntry);
        RebuildStandingsTable();
    }

    public void ShowPlayersDrivers() => mTabs.index = DRIVERS_TAB;

    private void RebuildStandingsTable()
    {
        bool showsDrivers = mTabs.index == DRIVERS_TAB;
        // Once true it stays true through tab and season changes, until StartWidget clears it. A
        // past season counts too.
        hasPlayerSeenTheirDrivers |= showsDrivers && mChampionship.isPlayerChampionship;
        IEnumerable<StandingsLine> lines = (mHistoryEntry, showsDrivers) switch
        {
            (null, true) => LiveTable.Drivers(mChampionship).Select(line => StandingsLine.Of(line.entry, line.place)),
            (null, false) => LiveTable.Teams(mChampionship).Select(line => StandingsLine.Of(line.entry, line.place)),
            (_, true) => StandingsLine.OfDrivers(mHistoryEntry),
            (_, false) => StandingsLine.OfTeams(mHistoryEntry),
        };
        // Prize money is a column of the teams' table alone, even when the caller asked for it.
        mTable.Show(
            mChampionship,
            [.. lines],
            mShowsPrizeMoney && !showsDrivers ? [PrizeMoney, Wins, Podiums, Points] : [Wins, Podiums, Points]
        );
    }
}
