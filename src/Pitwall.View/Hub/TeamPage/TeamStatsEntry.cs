namespace Pitwall.View.Hub.TeamPage;

/// <summary>One place in a ranking of teams, cars or drivers. A click opens whoever holds it.</summary>
public sealed class TeamStatsEntry : TableRow
{
    private static readonly TableColumn[] sColumns = [TableColumn.Number(null, 52f), TableColumn.Fixed(null, 6f), TableColumn.Wide(null)];

    private readonly Label mPosition = new(Theme.Muted);
    private readonly Stripe mTeamStrip = new();
    private readonly Label mName = new(Theme.Body);

    public TeamStatsEntry() => SetCells(sColumns, mPosition, mTeamStrip, mName);

    public void Setup(Team inTeam, int inPosition) =>
        Show(inTeam, inTeam.name, inPosition, inTeam.IsPlayersTeam(), nameof(TeamScreen), inTeam, null);

    public void Setup(Driver inDriver, int inPosition) =>
        Show(inDriver.GetTeam(), inDriver.name, inPosition, inDriver.IsPlayersDriver(), nameof(StaffScreen), inDriver, inDriver);

    private void Show(Team inTeam, string inName, int inPosition, bool inIsMarked, string inScreen, Entity inSubject, Person? inHolder)
    {
        (mPosition.text, mName.text, mTeamStrip.color) = (
            GameUtility.OrdinalString(inPosition, inHolder),
            inName,
            inTeam.teamColors.carColor
        );
        marked = inIsMarked ? inTeam.teamColors.carColor : null;
        onPicked = () => UIManager.instance.ChangeScreen(inScreen, inSubject);
    }
}
