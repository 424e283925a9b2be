namespace Pitwall.View.Hub.Home;

public sealed class UIHomeScreenStandings : HomePanel
{
    private readonly UIGridList<StandingRow> mRows = new UIGridList<StandingRow>(() => new StandingRow(), inGap: 0f).Stretch();

    public UIHomeScreenStandings()
        : base("StandingsTile", HomeTexts.Standings, ScreenNames.Standings) => content.Add(mRows.Margin(-10f, 0f).Grow());

    public override void Setup(Team inTeam) =>
        mRows.Show(inTeam.championship.standings.teamEntries, (row, entry, index) => row.Setup(entry, index + 1));

    private sealed class StandingRow : Row
    {
        private readonly Label mPosition = new Label(Theme.Tag with { color = Theme.Quiet }).Right();
        private readonly UITeamLogo mLogo = new(inIsMarkOnly: true);
        private readonly Label mName = new(Theme.Body);
        private readonly Label mPoints = new Label(Theme.Strong).Right();

        public StandingRow()
            : base(10f) =>
            this.Pad(10f, 0f).Fill(Color.clear, Theme.SmallRadius).Add([mPosition.Width(20f), mLogo.Size(24f), mName.Grow(), mPoints]);

        public void Setup(ChampionshipEntry inEntry, int inPosition)
        {
            var team = inEntry.GetEntity<Team>();
            (mPosition.text, mName.text, mPoints.text) = ($"{inPosition}", team.shortName, $"{inEntry.GetCurrentPoints()}");
            mLogo.SetTeam(team);
            mName.style = team.IsPlayersTeam() ? Theme.Strong : Theme.Body;
            background = team.IsPlayersTeam() ? Theme.Wash(team.teamColors.carColor) : Color.clear;
        }
    }
}
