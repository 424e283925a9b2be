namespace Pitwall.View.Hub.TeamPage;

/// <summary>One place in a ranking of teams, cars or drivers. A click opens whoever holds it.</summary>
public sealed class TeamStatsEntry : TableRow
{
    private static readonly TableColumn[] sColumns = [TableColumn.Number(null, 52f), TableColumn.Fixed(null, 6f), TableColumn.Wide(null)];

    private readonly Label mPosition = new(Theme.Muted);
    private readonly Stripe mTeamStrip = new();
    private readonly Label mName = new(Theme.Body);

    public TeamStatsEntry() => SetCells(sColumns, mPosition, mTeamStrip, mName);

    /// <param name="inHolderCaptionKey">The word for what holds the place, the team's car or its staff, which the place agrees with.</param>
    public void Setup(Team inTeam, int inPosition, string inHolderCaptionKey) =>
        Show(
            inTeam,
            inTeam.name,
            GameUtility.OrdinalString(inPosition, inHolderCaptionKey),
            inTeam.IsPlayersTeam(),
            nameof(TeamScreen),
            inTeam
        );

    public void Setup(Driver inDriver, int inPosition) =>
        Show(
            inDriver.GetTeam(),
            inDriver.name,
            GameUtility.OrdinalString(inPosition, inDriver),
            inDriver.IsPlayersDriver(),
            nameof(StaffScreen),
            inDriver
        );

    private void Show(Team inTeam, string inName, string inPlace, bool inIsMarked, string inScreen, Entity inSubject)
    {
        (mPosition.text, mName.text, mTeamStrip.color) = (inPlace, inName, inTeam.teamColors.carColor);
        marked = inIsMarked ? inTeam.teamColors.carColor : null;
        onPicked = () => UIManager.instance.ChangeScreen(inScreen, inSubject);
    }
}
