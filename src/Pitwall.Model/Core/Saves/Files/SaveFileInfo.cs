namespace Pitwall.Model.Core.Saves.Files;

/// <summary>A save's header: enough to draw its slot and to compare it with a cloud copy, without loading the game.</summary>
public class SaveFileInfo : IRestorable
{
    public const int PRESEASON = -1;

    // Far longer than anything that can be typed, and short enough for any slot to be drawn at once.
    private const int LONGEST_NAME = 4 * TypedName.HANDLE_LENGTH;

    public DateTime createdDate = Clock.now;
    public DateTime lastEditedDate = Clock.now;
    public DateTime gameDate = Clock.now;
    public TeamColor teamColor = new();
    public Championship.Tier championshipTier;
    public Championship.Series championshipSeries = Championship.Series.Count;
    public Person.Gender playerGender;
    public Nationality.Country playerCountry;
    public int championshipID;
    public int teamID;
    public int liveryID;
    public int playerAge = 20;

    /// <summary>Counted from 1, or <see cref="PRESEASON"/>.</summary>
    public int eventNumber;
    public TimeSpan timePlayed;
    public Portrait playerPortrait = new();
    public string playerFirstName = "";
    public string playerLastName = "";
    public string teamName = "";

    /// <summary>The last race of the season has been run, so that <see cref="eventNumber"/> counts it rather than one to come.</summary>
    public bool isSeasonOver;

    /// <summary>A one-season challenge whose result has been given: nothing is left to play but the result, shown again.</summary>
    public bool isFinished;

    /// <summary>The challenge that the game runs, or <see cref="Challenge.ChallengeType.None"/> for a career; none in older saves, which did not say.</summary>
    public Challenge.ChallengeType? challengeType;

    /// <summary>
    /// Which save of the folder this is: one past the highest that any slot held when it was made, so that the save made last is
    /// known whatever the computer's clock said. Nought in older saves, and in a header made again from the game; the date
    /// orders those.
    /// </summary>
    public long saveNumber;

    /// <summary>The mark of the career that the save is of (see <see cref="AreOfOneCareer"/>); empty in older saves.</summary>
    public string careerMark = "";

    public static SaveFileInfo Create(Game inGame)
    {
        var player = inGame.player;
        var championship = player.team.championship;
        return new SaveFileInfo
        {
            gameDate = inGame.time.now,
            teamColor = player.team.teamColors,
            championshipTier = championship.tier,
            championshipSeries = championship.series,
            playerGender = player.gender,
            playerCountry = player.nationality.country,
            championshipID = championship.championshipID,
            teamID = player.team.teamID,
            liveryID = player.team.liveryID,
            playerAge = GetAge(player, inGame.time.now),
            eventNumber = inGame.stateManager.currentState is EndSeasonState or PreSeasonState ? PRESEASON : championship.eventNumber + 1,
            timePlayed = inGame.time.timePlayed,
            playerPortrait = player.portrait,
            playerFirstName = player.firstName,
            playerLastName = player.lastName,
            teamName = player.team.name,
            isSeasonOver = championship is not InvitationalChampionship && championship.HasSeasonEnded(),
            isFinished = inGame.stateManager.currentState is EndChallengeState { isOver: true },
            challengeType = inGame.challengeManager.challengeType,
            careerMark = inGame.careerMark,
        };
    }

    /// <summary>A header for a file whose own is damaged, made from its game, which has been read but not loaded.</summary>
    public static SaveFileInfo Describe(Game inGame, FileInfo inFile)
    {
        var header = Create(inGame);
        (header.createdDate, header.lastEditedDate) = (inFile.CreationTime, inFile.LastWriteTime);
        // Teams are dressed only as a game loads; until then the player's wear no colour at all.
        header.teamColor = inGame.player.team.GetOwnColours(inGame);
        return header;
    }

    // Without the live game's clock, which may be another game's or none.
    private static int GetAge(Person inPerson, DateTime inNow)
    {
        var birth = inPerson.dateOfBirth;
        return inNow.Year - birth.Year - (inNow.Month < birth.Month || (inNow.Month == birth.Month && inNow.Day < birth.Day) ? 1 : 0);
    }

    // One header that cannot be drawn would bar the way to every slot.
    void IRestorable.OnRestored()
    {
        bool isWhole =
            this is
            {
                teamColor: not null,
                playerPortrait.code.code.Length: PortraitCode.NUM_CODE_PARTS,
                playerFirstName: not null,
                playerLastName: not null,
                teamName: not null,
                careerMark: not null
            };
        bool isKnown =
            Enum.IsDefined(championshipTier)
            && Enum.IsDefined(championshipSeries)
            && Enum.IsDefined(playerGender)
            && Enum.IsDefined(playerCountry);
        bool isShort =
            Math.Max(playerFirstName?.Length ?? 0, Math.Max(playerLastName?.Length ?? 0, teamName?.Length ?? 0)) <= LONGEST_NAME
            && careerMark?.Length <= LONGEST_NAME;
        if (!isWhole || !isKnown || !isShort)
            throw new InvalidDataException("The header describes no career.");
    }

    /// <summary>
    /// Whether two saves are of one career, as far as can be told: by their marks, or where either lacks one, by their player, whom
    /// every save has named since the first. A career keeps its player from its first save to its last, and its mark may be lost on the
    /// way only to a version of the game that knew of none; two careers begun apart have players of their own. None when a save
    /// without a mark cannot be read as far as its player.
    /// </summary>
    public static bool? AreOfOneCareer(SaveFileInfo inOne, Func<Guid?> inOnePlayer, SaveFileInfo inOther, Func<Guid?> inOtherPlayer)
    {
        if (inOne.careerMark.Length > 0 && inOther.careerMark.Length > 0)
            return inOne.careerMark == inOther.careerMark;
        return inOnePlayer() is { } one && inOtherPlayer() is { } other ? one == other : null;
    }

    public int GetSeasonNumber() => gameDate.Year - GameTimer.gameStartDate.Year + 1;

    public string GetChampionshipName()
    {
        var database = App.instance.database;
        var nameID =
            database.championshipDatabase.GetChampionshipByID(championshipID)?.GetNameID()
            ?? database.invitationalChampionshipsDatabase.GetInvitationalByCategory((Championship.Category)championshipID)?.GetNameID();
        return nameID is null ? "" : Localisation.Localise(nameID);
    }

    /// <summary>A player saved during an invitational runs the national team of their own country, named in the reader's language.</summary>
    public string GetTeamName()
    {
        var database = App.instance.database;
        bool isInvitational =
            database.championshipDatabase.GetChampionshipByID(championshipID) is null
            && database.invitationalChampionshipsDatabase.GetInvitationalByCategory((Championship.Category)championshipID) is not null;
        return isInvitational && database.nationalitiesDatabase.GetNationalityByIndex((int)playerCountry) is { } nation
            ? Localisation.Localise(nation.GetLocalisationID())
            : teamName;
    }
}
