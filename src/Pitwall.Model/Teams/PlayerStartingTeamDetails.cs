namespace Pitwall.Model.Teams;

/// <summary>The choices made on the create-team screen. The player's team shares these very objects.</summary>
public sealed class PlayerStartingTeamDetails
{
    public CustomTeamDetails customTeamDetails = new();
    public TeamColor teamColors = new();
    public int liveryID;
}
