/*
 * Supplies the starting team, livery, colours and nationality for a player who has picked none.
 * The colours are looked up by index in the shared palette, and each call builds a new TeamColor.
 */
namespace Pitwall.Model.Teams;

/// <summary>What the player's team looks like before the player has chosen anything.</summary>
public sealed class TeamDefaultValuesDatabase
{
    private const int STARTING_TEAM = 30;
    private const int LIVERY = 7;
    private const int SLATE = 31;
    private const int TEAL = 16;
    private const int OFF_WHITE = 0;

    public int GetStartingTeam() => STARTING_TEAM;

    public int GetDefaultLiveryID() => LIVERY;

    public TeamColor GetDefaultTeamColors()
    {
        // The palette needs at least 32 entries, because SLATE reads index 31.
        Color[] palette = TeamColor.defaultTeamColors;
        return new TeamColor
        {
            primaryColor = palette[SLATE],
            secondaryColor = palette[TEAL],
            tertiaryColor = palette[OFF_WHITE],
            trimColor = palette[TEAL],
            staffPrimaryColor = palette[SLATE],
            staffSecondaryColor = palette[TEAL],
        };
    }

    public Nationality GetDefaultNationalityID() => new(Nationality.Country.UK);
}
