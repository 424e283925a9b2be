/*
 * Turns a DialogPerson kind into something that can speak: a live Person, a fixed character's
 * database entry, or a text key for the speaker's category. The fixed characters aren't Person
 * objects, so GetPersonFromDialogPerson answers null for them and GetUniquePersonFromDialogPerson
 * supplies their entry instead. VerifySenderType works the other way round and tests a person
 * already chosen against the kind that a database entry asks for. ChooseTarget also draws a
 * RandomDriver here when a criterion needs a rival. Several picks are random, and picking the
 * demoted driver changes game state, so two calls with the same kind can differ.
 */
namespace Pitwall.Model.Text.Criteria;

public static partial class DialogHelper
{
    /// <summary>The five fixed characters, in the order of their logos.</summary>
    private static readonly DialogPerson[] sUniquePeople =
    [
        DialogPerson.IMAPresident,
        DialogPerson.Assistant,
        DialogPerson.Jimbo,
        DialogPerson.TheBank,
        DialogPerson.Builder,
    ];

    /// <summary>Picks someone of a kind. Dilemmas prefer people who will still be with the team after the next race.</summary>
    public static Person? GetPersonFromDialogPerson(DialogPerson inKind, int inTweetSource = 0, bool inIsDilemma = false) =>
        inKind switch
        {
            DialogPerson.PlayerDriver
            or DialogPerson.AnyDriver
            or DialogPerson.RandomPlayerDriver
            or DialogPerson.RandomPlayerSessionDriver => inIsDilemma
                ? Game.instance.player.GetRandomPlayerDriverPreferNonTempPeople()
                : playerTeam.driverData.GetDriver(GameUtility.GetRandom(0, playerTeam.driverCount)),
            DialogPerson.Engineer => inIsDilemma
                ? Game.instance.player.GetRandomPlayerEngineerPreferNonTempPeople()
                : playerTeam.staffController.GetEngineer(GameUtility.GetRandom(0, Team.playerEngineerCount)),
            DialogPerson.Mechanic => inIsDilemma
                ? Game.instance.player.GetRandomPlayerMechanicPreferNonTempPeople()
                : playerTeam.staffController.GetMechanic(GameUtility.GetRandom(0, Team.playerMechanicCount)),
            DialogPerson.RandomDriver or DialogPerson.RandomTeam => championship
                .standings.GetNonPlayerRandomDriverEntry()
                ?.GetEntity<Driver>(),
            DialogPerson.YoungDriver => Game.instance.youngDriverProgramme.GetRandomYoungDriver(),
            DialogPerson.Fan => Game.instance.fanManager.GetFan(),
            DialogPerson._1SessionPlaceDriver => GetSessionDriver(0),
            DialogPerson._4SessionPlaceDriver => GetSessionDriver(3),
            DialogPerson._5SessionPlaceDriver => GetSessionDriver(4),
            DialogPerson.PlayerDriverTrait => Enumerable
                .Range(0, playerTeam.driverCount)
                .Select(playerTeam.driverData.GetDriver)
                .FirstOrDefault(driver => driver is not null && driver.traits.IsTweetingAbout(inTweetSource)),
            DialogPerson.PlayerDriverDemoted => TakeDemotedDriver(),
            _ => null,
        };

    /// <summary>
    /// Checks the type of the sender, and the team for the player's own driver kinds, but not the
    /// trait, demotion or place that the kind names. The last arm takes the remaining driver kinds,
    /// so a driver who came tenth passes for _1SessionPlaceDriver. Kinds outside these, such as
    /// Sponsor or Assistant, fail for everyone, and a null sender fails for every kind.
    /// </summary>
    public static bool VerifySenderType(Person? inSender, DatabaseCriteriaEntry inTweet) =>
        inTweet.GetWho() switch
        {
            DialogPerson.PlayerDriver
            or DialogPerson.RandomPlayerDriver
            or DialogPerson.RandomPlayerSessionDriver
            or DialogPerson.PlayerDriverTrait
            or DialogPerson.PlayerDriverDemoted => inSender is Driver driver && driver.GetTeam().teamID == playerTeam.teamID,
            DialogPerson.YoungDriver => inSender is YoungDriver or Driver,
            DialogPerson.Engineer => inSender is Engineer,
            DialogPerson.Mechanic => inSender is Mechanic,
            DialogPerson.Fan => inSender is Fan,
            var kind => inSender is Driver && IsDriver(kind),
        };

    /// <summary>
    /// GetUniquePersonFromDialogPerson has an arm for the same five kinds. A fixed character added
    /// to one must be added to the other, or this answers true for a kind whose entry is null.
    /// </summary>
    public static bool IsUniquePerson(DialogPerson inKind) => sUniquePeople.Contains(inKind);

    public static UniquePeopleDatabase.UniquePeopleDBEntry? GetUniquePersonFromDialogPerson(DialogPerson inKind)
    {
        // Read before the kind is looked at, so the database must be there even for a kind that
        // ends in null.
        UniquePeopleDatabase people = App.instance.database.uniquePeopleDatabase;
        return inKind switch
        {
            DialogPerson.IMAPresident => people.GetErnie(),
            DialogPerson.Assistant => people.GetAssistant(),
            DialogPerson.Jimbo => people.GetJimbo(),
            DialogPerson.TheBank => people.GetTheBank(),
            DialogPerson.Builder => people.GetBuilder(),
            _ => null,
        };
    }

    /// <summary>
    /// YoungDriver needs its own arm because IsDriver leaves it out. Whatever is neither named here
    /// nor a driver, including None, TheBank, Jimbo and Builder, is labelled as the assistant.
    /// </summary>
    public static string GetDialogPersonCategoryLocalisationTag(DialogPerson inKind) =>
        inKind switch
        {
            DialogPerson.YoungDriver => SpeakerTexts.YoungDriver,
            DialogPerson.Engineer => SpeakerTexts.Engineer,
            DialogPerson.Mechanic => SpeakerTexts.Mechanic,
            DialogPerson.MediaPerson => SpeakerTexts.Media,
            DialogPerson.Sponsor => SpeakerTexts.Sponsor,
            DialogPerson.Fan => SpeakerTexts.Fan,
            DialogPerson.IMAPresident => SpeakerTexts.President,
            _ => IsDriver(inKind) ? SpeakerTexts.Driver : SpeakerTexts.Assistant,
        };

    /// <summary>The kind is a driver of one sort or another.</summary>
    public static bool IsDriver(DialogPerson inKind) =>
        inKind
            is DialogPerson.PlayerDriver
                or DialogPerson.AnyDriver
                or DialogPerson.RandomDriver
                or DialogPerson.RandomPlayerDriver
                or DialogPerson.RandomPlayerSessionDriver
                or DialogPerson.RandomTeam
                or DialogPerson._1SessionPlaceDriver
                or DialogPerson._4SessionPlaceDriver
                or DialogPerson._5SessionPlaceDriver
                or DialogPerson.PlayerDriverTrait
                or DialogPerson.PlayerDriverDemoted;

    /// <summary>
    /// The index counts from 0, so 3 asks for fourth place. With fewer entries in the standings the
    /// answer is null, not an exception.
    /// </summary>
    private static Driver? GetSessionDriver(int inIndex) => session.standings.ElementAtOrDefault(inIndex)?.driver;

    /// <summary>
    /// Hands the demoted driver over once: a second request for PlayerDriverDemoted gets null until
    /// the field is set again. Asking only to see whether there is one uses it up.
    /// </summary>
    private static Driver? TakeDemotedDriver()
    {
        Driver? driver = playerTeam.driverContractController.demotedDriver;
        // Cleared only after the local has taken the driver, or the caller would get null.
        playerTeam.driverContractController.demotedDriver = null;
        return driver;
    }
}
