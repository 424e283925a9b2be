namespace Pitwall.Model.Teams.Colours;

/// <summary>A team's name, logo and paint while they are being chosen. Nothing reaches the game before <see cref="ApplyChanges"/>.</summary>
public sealed class TeamEditVariables
{
    public enum ChosenColour
    {
        Primary,
        Secondary,
        Tertiary,
        Trim,
    }

    private const string AUTOFILL_SUB_NAME = "Racing";

    /// <summary>For the team that a new career starts with.</summary>
    public TeamEditVariables()
    {
        teamColors = Team.defaultTeamColor.Clone();
        liveryID = Team.defaultLiveryID;
        teamName = SuggestName(Game.instance.player.firstName);
        UsePresetColors(LiveryPreset.all[0]);
    }

    // A word cut short to fit would read as a typo, so a first name too long to take it is offered alone.
    private static string SuggestName(string inFirstName)
    {
        string name = $"{inFirstName} {AUTOFILL_SUB_NAME}";
        return TypedName.ToField(name).Length <= TypedName.TEAM_LENGTH ? name : inFirstName;
    }

    public TeamEditVariables(Team inTeam)
    {
        team = inTeam;
        teamColors = inTeam.teamColors.Clone();
        liveryID = inTeam.liveryID;
        teamName = inTeam.teamCustomDetails?.fullName ?? inTeam.name;
        logoStyleID = inTeam.teamCustomDetails?.teamLogoStyleID ?? 0;
        keepsOriginalName = !inTeam.HasCustomTeamDetails();
    }

    public Team? team { get; }
    public TeamColor teamColors { get; }
    public int liveryID { get; set; }
    public int logoStyleID { get; set; }
    public bool keepsOriginalName { get; set; }

    public string teamName
    {
        get;
        set => field = TypedName.Keep(value, TypedName.TEAM_LENGTH);
    }

    public bool hasName => keepsOriginalName || teamName.Length > 0;
    public bool hasTeamAndNotPlayerTeam => team is not null && !team.IsPlayersTeam();

    public Championship.Series championshipSeries =>
        team?.championship.series ?? Championship.GetSeriesFromCategory(Game.instance.stateManager.GetState<NewGameSetupState>().category);

    public Color GetColor(ChosenColour inSlot) =>
        inSlot switch
        {
            ChosenColour.Primary => teamColors.primaryColor,
            ChosenColour.Secondary => teamColors.secondaryColor,
            ChosenColour.Tertiary => teamColors.tertiaryColor,
            _ => teamColors.trimColor,
        };

    /// <summary>The staff's clothes and the team's marker follow the car.</summary>
    public void SetColor(ChosenColour inSlot, Color inColor)
    {
        switch (inSlot)
        {
            case ChosenColour.Primary:
                teamColors.primaryColor = teamColors.staffPrimaryColor = teamColors.carColor = inColor;
                break;
            case ChosenColour.Secondary:
                teamColors.secondaryColor = teamColors.staffSecondaryColor = inColor;
                break;
            case ChosenColour.Tertiary:
                teamColors.tertiaryColor = inColor;
                break;
            default:
                teamColors.trimColor = inColor;
                break;
        }
    }

    public void UsePresetColors(LiveryPreset inPreset)
    {
        SetColor(ChosenColour.Primary, inPreset.primary);
        SetColor(ChosenColour.Secondary, inPreset.secondary);
        SetColor(ChosenColour.Tertiary, inPreset.tertiary);
        SetColor(ChosenColour.Trim, inPreset.trim);
    }

    public void RandomizeColors()
    {
        Color[] palette = TeamColor.defaultTeamColors;
        foreach (ChosenColour slot in Enum.GetValues<ChosenColour>())
            SetColor(slot, palette[EngineRandom.Range(0, palette.Length)]);
    }

    /// <summary>New colours, on any livery but the last, which a new team starts with.</summary>
    public void Randomize()
    {
        liveryID = EngineRandom.Range(1, LiveriesDatabase.NumEntries);
        RandomizeColors();
    }

    /// <summary>Back to the livery and colours that the team entered the world in.</summary>
    public void ResetToOriginal()
    {
        if (team?.databaseEntry is { } row)
            liveryID = row.GetLiveryID();
        if (team is not null && TeamColours.instance.GetTeamColours(team) is { } standard)
            teamColors.Clone(standard);
    }

    public void ApplyChanges()
    {
        PlayerStartingTeamDetails starting = Game.instance.player.startingTeamDetails;
        TeamColor colors = teamColors.Clone();
        if (team is null)
        {
            (starting.teamColors, starting.liveryID) = (colors, liveryID);
            WriteInto(starting.customTeamDetails);
            return;
        }

        // A team's colours are rebuilt on every load, from one of these two.
        if (team.IsPlayersTeam())
            starting.teamColors = colors;
        else
            team.aiTeam.SetCustomTeamColour(colors);
        (team.teamColors, team.liveryID) = (colors, liveryID);

        if (keepsOriginalName)
        {
            team.teamCustomDetails = null;
            Game.instance.teamManager.ResetTeamNameToOriginal(team);
            return;
        }
        WriteInto(team.teamCustomDetails ??= new CustomTeamDetails());
        team.name = team.shortName = teamName;
    }

    private void WriteInto(CustomTeamDetails outDetails) =>
        (outDetails.teamFirstName, outDetails.teamLogoStyleID) = (teamName, logoStyleID);
}
