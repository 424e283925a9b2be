namespace Pitwall.Model.Teams;

public partial class Team
{
    private const string DIMMED_TEXT = "<alpha=#50>";

    public string name = "";
    public string shortName = "";
    public Nationality.Country location = Nationality.Country.Albania;
    public int colorID;
    public int liveryID;
    public int logoID = -1;
    public int driversHatStyle;
    public int driversBodyStyle;
    public CustomTeamDetails? teamCustomDetails;

    [NonSerialized]
    private TeamColor mTeamColor = new();

    public static int defaultStartingTeam => App.instance.database.teamDefaultValuesDatabase.GetStartingTeam();
    public static TeamColor defaultTeamColor => App.instance.database.teamDefaultValuesDatabase.GetDefaultTeamColors();
    public static int defaultLiveryID => App.instance.database.teamDefaultValuesDatabase.GetDefaultLiveryID();

    public TeamColor teamColors
    {
        get => mTeamColor;
        set => mTeamColor = value;
    }

    /// <summary>The team's row in the teams table. National teams have none.</summary>
    public TeamsDatabase.TeamsDBEntry? databaseEntry => App.instance.database.teamsDatabase.GetTeamByID(teamID);

    public bool HasCustomTeamDetails() => teamCustomDetails != null;

    public void SetupColors()
    {
        if (isInvitational || (isCareer && IsPlayersTeam()))
        {
            mTeamColor = GetOwnColours(Game.instance);
        }
        else
        {
            TeamColours.instance.SetupTeamColours(this);
            mAITeam?.SetupTeamColours();
        }
    }

    /// <summary>
    /// The colours of a national team, or of the team that the player of a career founded, which are theirs wherever they race. They are
    /// found from what the game saved, so a game that has been read but not loaded has them too.
    /// </summary>
    public TeamColor GetOwnColours(Game inGame) =>
        isInvitational ? TeamColours.instance.invitationalTeamColors[colorID] : inGame.player.startingTeamDetails.teamColors;

    /// <summary>Takes everything from the row but its colour, which belongs to the team's place in a championship.</summary>
    public void TakeIdentity(TeamsDatabase.TeamsDBEntry inRow)
    {
        teamID = inRow.GetID();
        name = inRow.GetName();
        shortName = inRow.GetShortName();
        location = inRow.GetLocation();
        liveryID = inRow.GetLiveryID();
        logoID = inRow.GetLogoID();
        driversHatStyle = inRow.GetDriverHatStyle();
        driversBodyStyle = inRow.GetDriverBodyStyle();
        aggression = inRow.GetAggression();
        biddingStyle = inRow.GetBiddingStyle();
        engineerRacePerformanceModifier = inRow.GetEngineerRaceImpact();
        mechanicsRacePerformanceModifier = inRow.GetMechanicsRaceImpact();
        SetDefaultNormalisedRating(inRow.GetUIStarRating());
        TeamColours.instance.SetupTeamColours(this);
    }

    /// <summary>Turns this team into another one, with an empty roster.</summary>
    public void ChangeTeamIdentityOnMovingChampionship(int inNewID)
    {
        if (App.instance.database.teamsDatabase.GetTeamByID(inNewID) is not { } row)
            return;

        teamCustomDetails = null;
        TakeIdentity(row);
        mAITeam?.TakeCharacter(row);
        mTeamDriverData.DestroyAndRecreateArrayOnChampionshipMove();
    }

    /// <summary>The text beside a car's driver in a session: a surname, or in endurance the rest of the crew.</summary>
    public string GetVehicleNameSession(Driver inActiveDriver)
    {
        if (mChampionship.series != Championship.Series.Endurance)
            return inActiveDriver.lastName;

        IEnumerable<Driver> crew = mTeamDriverData.GetDriversInCar(mTeamDriverData.GetCarID(inActiveDriver));
        return DIMMED_TEXT + string.Join(" / ", crew.Where(driver => driver != inActiveDriver).Select(driver => driver.threeLetterName));
    }

    private void TakeIdentity(PlayerStartingTeamDetails inDetails)
    {
        teamCustomDetails = inDetails.customTeamDetails;
        mTeamColor = inDetails.teamColors;
        liveryID = inDetails.liveryID;
        name = shortName = inDetails.customTeamDetails.fullName;
    }
}
