/*
 * Lists the championship's teams in the order LiveTable gives, one StandingRow each, with a bar
 * that measures a team's points against the leader's. Setup reads the leader's points once and
 * hands them to each row, so the bars share one scale.
 */
namespace Pitwall.View.Hub.Home;

public sealed class UIHomeScreenStandings : HomePanel
{
    private readonly UIGridList<StandingRow> mRows = new UIGridList<StandingRow>(() => new StandingRow(), inGap: 0f).Stretch();

    public UIHomeScreenStandings()
        : base("StandingsTile", HomeTexts.Standings, ScreenNames.Standings) => content.Add(mRows.Grow());

    // The tile is the table in short: its order and its places, so that the field before the first race reads as the table reads it.
    public override void Setup(Team inTeam)
    {
        List<(ChampionshipEntry entry, int place)> table = LiveTable.Teams(inTeam.championship);
        // The first line is taken as the leader, so the table must not be empty and must come
        // sorted with the leader on top.
        int leadersPoints = table[0].entry.GetCurrentPoints();
        mRows.Show(table, (row, line, _) => row.Setup(line.entry, line.place, leadersPoints));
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

        /// <summary>
        /// With a leader on 200 points, a team on 50 gets a bar of 0.25. Before anyone scores, the
        /// divisor is held at 1, so the bar is 0 and not 0 / 0; the cast to float keeps the
        /// division from dropping its fraction.
        /// </summary>
        public void Setup(ChampionshipEntry inEntry, int inPosition, int inLeadersPoints)
        {
            var team = inEntry.GetEntity<Team>();
            (mPosition.text, mName.text, mPoints.text) = ($"{inPosition}", team.shortName, $"{inEntry.GetCurrentPoints()}");
            mLogo.SetTeam(team);
            (mShare.color, mShare.value) = (
                Theme.Legible(team.teamColors.carColor),
                (float)inEntry.GetCurrentPoints() / Math.Max(1, inLeadersPoints)
            );
            // Both outcomes are assigned, so a row filled again for another team loses the
            // player's highlight.
            mName.style = team.IsPlayersTeam() ? Theme.Strong : Theme.Body;
            background = team.IsPlayersTeam() ? Theme.Wash(team.teamColors.carColor) : Color.clear;
        }
    }
}
