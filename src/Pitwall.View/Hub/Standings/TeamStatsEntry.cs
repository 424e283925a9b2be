/*
 * A table row shows one ranked team or driver. Either Setup overload hands a name, a team and a
 * click action to Show, which writes each changing part of the row again, so a row can be given a
 * new holder.
 */
namespace Pitwall.View.Hub.Standings;

/// <summary>One place in a ranking of teams or drivers. It opens whoever holds it.</summary>
public sealed class TeamStatsEntry : TableRow
{
    private readonly Label mPosition = new Label(Theme.Muted).Right();
    private readonly Stripe mStripe = new();
    private readonly Label mName = new(Theme.Strong);

    public TeamStatsEntry() => Add(new Row(12f) { mPosition.Width(44f), mStripe, mName.Grow() });

    public void Setup(Team inTeam, int inPosition) => Show(inTeam.name, inTeam, inPosition, () => UIManager.instance.ChangeScreen("TeamScreen", inTeam));

    /// <summary>
    /// The driver must have a team, as Show reads its colours.
    /// </summary>
    public void Setup(Driver inDriver, int inPosition) =>
        Show(inDriver.name, inDriver.GetTeam(), inPosition, () => UIManager.instance.ChangeScreen("StaffScreen", inDriver));

    private void Show(string inName, Team inTeam, int inPosition, Action inOnPicked)
    {
        (mPosition.text, mName.text, onPicked) = (GameUtility.OrdinalString(inPosition), inName, inOnPicked);
        mStripe.color = inTeam.teamColors.carColor;
        // Null takes away the mark of an earlier holder.
        marked = inTeam.IsPlayersTeam() ? inTeam.teamColors.carColor : null;
    }
}
