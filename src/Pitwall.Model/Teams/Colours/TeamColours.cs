/*
 * Reads the schemes from one JSON file and turns their hex strings into colours once, when the
 * shared instance is built. A team finds its scheme by colorID, an index into the teams array, so
 * the order of that array in the file matters. SetupTeamColours paints a team from its scheme,
 * TeamEditVariables resets to it, and fans are dressed from the same array.
 */
namespace Pitwall.Model.Teams.Colours;

/// <summary>The paint schemes of the computer's teams and of the national teams.</summary>
public sealed class TeamColours
{
    private const string PATH = "tuning/team-colours.json";

    public readonly TeamColor[] teamColours;
    public readonly TeamColor[] invitationalTeamColors;
    public readonly int[] invitationalTeamLiveryIDS;
    public readonly Color unemployedColour;
    public readonly Color youngDriverColour1;
    public readonly Color youngDriverColour2;

    private TeamColours(Sheet inSheet)
    {
        teamColours = Array.ConvertAll(inSheet.teams, scheme => scheme.ToTeamColor());
        invitationalTeamColors = Array.ConvertAll(inSheet.nations, scheme => scheme.ToTeamColor());
        invitationalTeamLiveryIDS = inSheet.nationLiveries;
        unemployedColour = Color.Hex(inSheet.unemployed);
        youngDriverColour1 = Color.Hex(inSheet.youngDriver1);
        youngDriverColour2 = Color.Hex(inSheet.youngDriver2);
    }

    public static TeamColours instance { get; } = new(Assets.ReadJson<Sheet>(PATH));

    public void SetupTeamColours(Team inTeam)
    {
        // The values are copied into the team's own TeamColor, so repainting the team later leaves
        // the shared scheme as it was. A team without a scheme keeps its present paint.
        if (GetTeamColours(inTeam) is { } preset)
            inTeam.teamColors.Clone(preset);
    }

    /// <summary>
    /// A colorID below zero or past the end gives null instead of an exception.
    /// </summary>
    public TeamColor? GetTeamColours(Team inTeam) => teamColours.ElementAtOrDefault(inTeam.colorID);

    /// <summary>A fan wears one clothing colour of one team, always the same for the same face.</summary>
    public Color GetRandomColoursForFans(int inPortraitCodeSum)
    {
        // The remainder picks the team and the parity of the quotient picks the colour. With 20
        // teams, 47 gives team 7 and quotient 2, so its primary; 67 gives team 7 and quotient 3,
        // so its secondary. The sum must not be negative, or the index could be too.
        TeamColor team = teamColours[inPortraitCodeSum % teamColours.Length];
        return inPortraitCodeSum / teamColours.Length % 2 == 0 ? team.staffPrimaryColor : team.staffSecondaryColor;
    }

    private sealed record Sheet(
        Scheme[] teams,
        Scheme[] nations,
        int[] nationLiveries,
        string unemployed,
        string youngDriver1,
        string youngDriver2
    );

    private sealed record Scheme(string primary, string secondary, string tertiary, string trim, string marker)
    {
        /// <summary>
        /// Staff wear the first two livery colours, as TeamEditVariables.SetColor also arranges,
        /// but here the marker has a colour of its own.
        /// </summary>
        public TeamColor ToTeamColor() =>
            new()
            {
                primaryColor = Color.Hex(primary),
                secondaryColor = Color.Hex(secondary),
                tertiaryColor = Color.Hex(tertiary),
                trimColor = Color.Hex(trim),
                staffPrimaryColor = Color.Hex(primary),
                staffSecondaryColor = Color.Hex(secondary),
                carColor = Color.Hex(marker),
            };
    }
}
