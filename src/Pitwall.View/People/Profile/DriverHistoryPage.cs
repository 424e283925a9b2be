namespace Pitwall.View.People.Profile;

public sealed class DriverHistoryPage : Panel
{
    private static readonly TableColumn[] sColumns =
    [
        TableColumn.Fixed(ProfileTexts.Year, 60f),
        TableColumn.Wide(RosterTexts.Team),
        TableColumn.Fixed(null, Icon.Normal),
        TableColumn.Number(ProfileTexts.Races, 70f),
        TableColumn.Number(ProfileTexts.Wins, 60f),
        TableColumn.Number(ProfileTexts.Podiums),
        TableColumn.Number(ProfileTexts.Points, 70f),
    ];

    private readonly Table<UIDriverHistoryEntry> mTable = new(sColumns, () => new UIDriverHistoryEntry(), inMaxRowHeight: 64f);
    private readonly EmptyState mNoHistory = new(Glyph.History, ProfileTexts.NoHistory);

    public DriverHistoryPage() => Add(new Widget { mTable, mNoHistory }.Grow());

    public void Setup(CareerHistory inHistory)
    {
        mTable.rows.Show(inHistory.career, (row, entry) => row.Setup(entry));
        mTable.SetActive(inHistory.careerCount > 0);
        mNoHistory.SetActive(inHistory.careerCount == 0);
    }

    private sealed class UIDriverHistoryEntry : TableRow
    {
        private readonly Label mYear = new(Theme.Muted);
        private readonly Label mTeam = new(Theme.Strong);
        private readonly Icon mTrophy = new Icon(Glyph.Trophy, inTint: Theme.Warning);
        private readonly Label[] mFigures = [new(Theme.Body), new(Theme.Body), new(Theme.Body), new(Theme.Strong)];

        public UIDriverHistoryEntry() => SetCells(sColumns, [mYear, mTeam, mTrophy, .. mFigures]);

        public void Setup(CareerHistoryEntry inEntry)
        {
            // Teams are renamed and replaced: a past season keeps the name that the team had then.
            bool isOurs = inEntry.year >= GameTimer.gameStartDate.Year && inEntry.team.IsPlayersTeam();
            mTeam.text = (isOurs ? null : App.instance.database.teamsDatabase.GetTeamByID(inEntry.teamID)?.GetName()) ?? inEntry.team.name;
            mYear.text = $"{inEntry.year}";
            mTrophy.alpha = inEntry.championships > 0 ? 1f : 0f;
            foreach (var (label, figure) in mFigures.Zip([inEntry.races, inEntry.wins, inEntry.podiums, inEntry.points]))
                label.text = $"{figure}";

            onPicked = inEntry.IsTeamActive() ? () => UIManager.instance.ChangeScreen<TeamScreen>(inEntry.team) : null;
        }
    }
}
