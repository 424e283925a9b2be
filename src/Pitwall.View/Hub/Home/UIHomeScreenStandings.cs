namespace Pitwall.View.Hub.Home;

public sealed class UIHomeScreenStandings : HomePanel
{
    private readonly UIGridList<StandingRow> mRows = new UIGridList<StandingRow>(() => new StandingRow(), inGap: 0f).Stretch();

    public UIHomeScreenStandings()
        : base("StandingsTile", HomeTexts.Standings, ScreenNames.Standings) => content.Add(mRows.Grow());

    public override void Setup(Team inTeam)
    {
        List<ChampionshipEntry> table = inTeam.championship.standings.teamEntries;
        mRows.Show(InShownOrder(table), (row, entry, index) => row.Setup(entry, index + 1, table[0].GetCurrentPoints()));
    }

    // The table breaks a tie by the teams' full names, as it shows them. The tile has room only for their short names, which sort
    // otherwise ("Team Viborg" before "Tõrva", but "Viborg" after it), so the teams that only a name tells apart are listed by these.
    private static IEnumerable<ChampionshipEntry> InShownOrder(List<ChampionshipEntry> inTable)
    {
        for (int start = 0, end; start < inTable.Count; start = end)
        {
            for (end = start + 1; end < inTable.Count && inTable[end].CompareStanding(inTable[start]) == 0; end++) { }
            foreach (
                ChampionshipEntry entry in inTable
                    .GetRange(start, end - start)
                    .OrderBy(tied => tied.GetEntity<Team>().shortName, StringComparer.InvariantCulture)
            )
                yield return entry;
        }
    }

    private sealed class StandingRow : Row
    {
        private readonly Label mPosition = new Label(Theme.Tag with { color = Theme.Quiet }).Right();
        private readonly UITeamLogo mLogo = new(inIsMarkOnly: true);
        private readonly Label mName = new(Theme.Body);
        private readonly Label mPoints = new Label(Theme.Strong).Right();
        private readonly Bar mShare = new(inHeight: 3f);

        public StandingRow()
            : base(10f) =>
            this.Pad(Theme.SmallGap, 0f)
                .Fill(Color.clear, Theme.SmallRadius)
                .Add([
                    mPosition.Width(20f),
                    mLogo.Size(28f),
                    new Column
                    {
                        new Row(Theme.SmallGap) { mName.Grow(), mPoints },
                        mShare,
                    }
                        .Grow()
                        .AlignY(Align.Centre),
                ]);

        public void Setup(ChampionshipEntry inEntry, int inPosition, int inLeadersPoints)
        {
            var team = inEntry.GetEntity<Team>();
            (mPosition.text, mName.text, mPoints.text) = ($"{inPosition}", team.shortName, $"{inEntry.GetCurrentPoints()}");
            mLogo.SetTeam(team);
            (mShare.color, mShare.value) = (
                Theme.Legible(team.teamColors.carColor),
                (float)inEntry.GetCurrentPoints() / Math.Max(1, inLeadersPoints)
            );
            mName.style = team.IsPlayersTeam() ? Theme.Strong : Theme.Body;
            background = team.IsPlayersTeam() ? Theme.Wash(team.teamColors.carColor) : Color.clear;
        }
    }
}
