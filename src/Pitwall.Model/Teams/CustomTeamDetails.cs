namespace Pitwall.Model.Teams;

/// <summary>A name and logo of the player's own making. The last name appears only in the logo.</summary>
public sealed class CustomTeamDetails
{
    public string teamFirstName = "";
    public string teamLastName = "";
    public int teamLogoStyleID;

    public string fullName => teamFirstName;
}
