/*
 * Checks that kept commentary and radio lines are written anew in the language in force, not
 * stored as finished text. One test runs the rows of both tables through KeptTextAgreement, for a
 * woman and for a man; the other says two lines in English, saves, loads in a translation and
 * compares. Both call StartRace first, since the cars must be racing. Localise and Fill pass names
 * and figures through the static StringVariableParser, which has to be set before a text is read.
 */
namespace Pitwall.Model.Tests.Media;

/// <summary>What the commentator and the team radio said in a race reads in the language that the race is loaded in.</summary>
public sealed class RaceTalkLanguageTests : IDisposable
{
    private const string RUNS_WIDE = "VKR_RaceEvent_10000616";
    private const string SAFETY_CAR = "VKR_Simulation_SafetyVehicle";

    private readonly TestGame mTest = TestGame.NewSingleRace();

    /// <summary>
    /// This and the two cars below are looked up on each use, so after a load they come from the
    /// game that mTest then holds.
    /// </summary>
    private SessionManager session => mTest.game.sessionManager;
    private RacingVehicle car => mTest.game.vehicleManager.GetPlayerVehicles()[0];
    private RacingVehicle rival => mTest.game.vehicleManager.vehicles.First(vehicle => !vehicle.IsPlayersDriver());

    public void Dispose()
    {
        Localisation.ForceLanguage(null);
        mTest.Dispose();
    }

    // French writes its figures otherwise than English: what a line keeps of them must not hang on how the player read it then.
    [Theory]
    [InlineData(Language.English)]
    [InlineData(Language.French)]
    public void EveryLineOfCommentaryAndRadioKeptInOneLanguageReadsInEachLanguageAsIfItHadBeenWrittenThere(Language inKeptIn)
    {
        StartRace();
        CriteriaTextTable[] tables = [new CommentaryData(), new RadioMessagesData()];
        // Rows may share a text, so each key is checked once.
        string[] keys =
        [
            .. tables.SelectMany(table => table.sources.SelectMany(table.GetRows)).Select(row => row.GetLocalisationID()).Distinct(),
        ];
        Driver subject = car.driver;
        List<string> wrong = [];
        foreach (Person.Gender gender in new[] { Person.Gender.Female, Person.Gender.Male })
        {
            subject.gender = gender;
            wrong.AddRange(KeptTextAgreement.Disagreements(keys, Fill, $"{gender}", inKeptIn));
        }

        // Guards the check below: with tables that gave no rows there would be nothing to
        // disagree, and the test would pass on nothing.
        Assert.True(keys.Length > 400, $"{keys.Length} lines");
        Assert.Empty(wrong.Take(10));
    }

    [Theory]
    [MemberData(nameof(TestGame.releasedTranslations), MemberType = typeof(TestGame))]
    public void ARaceSavedInEnglishTalksInTheLanguageItIsLoadedIn(Language inLanguage)
    {
        StartRace();
        session.commentarySystem.PrepareForSession();
        session.commentarySystem.SendCommentaryEntry(CommentaryEntry.CommentType.RunWide, car);
        session.radioSystem.GetRadioMessage<CollisionMessage>()!.SendCollisionMessage(rival, car);
        string comment = session.commentarySystem.comment!.text;
        string radio = session.radioSystem.PeekRadioMessageForVehicle(car)!.messageText;
        // The starting point: both texts are in the expected words before the save, so a
        // difference after the load comes from the load.
        Assert.Equal(
            (Localise(RUNS_WIDE, car.driver), Localisation.Localise(SAFETY_CAR)),
            (comment, mTest.game.vehicleManager.safetyVehicle.name)
        );

        mTest.Save();
        mTest.LoadIn(inLanguage);

        Assert.Equal(Localise(RUNS_WIDE, car.driver), session.commentarySystem.comment?.text);
        // Without this, a comment that stayed in English would pass wherever the translation
        // happened to equal it.
        Assert.NotEqual(comment, session.commentarySystem.comment?.text);
        string said = session.radioSystem.PeekRadioMessageForVehicle(car)!.messageText;
        var collisionLines = new RadioMessagesData().GetRows(RadioMessagesData.CrashedIntoByRandom);
        // The call may be any row of its source, so each is written out with the rival as its
        // subject, the driver whom the player's car blames.
        Assert.Contains(said, collisionLines.Select(row => Localise(row.GetLocalisationID(), rival.driver)));
        Assert.NotEqual(radio, said);
        Assert.Equal(Localisation.Localise(SAFETY_CAR), mTest.game.vehicleManager.safetyVehicle.name);
    }

    private void StartRace()
    {
        mTest.Continue();
        mTest.StepUntil(() => car.timer.lap >= 1);
    }

    private static string Localise(string inKey, Person inSubject)
    {
        StringVariableParser.subjectPerson = inSubject;
        return Localisation.Localise(inKey);
    }

    /// <summary>What a comment or a radio call about the player's car might have filled, as it stands when <paramref name="inRead"/> runs.</summary>
    private T Fill<T>(Func<T> inRead)
    {
        StringVariableParser.subjectPerson = car.driver;
        StringVariableParser.subjectPerson2 = rival.driver;
        StringVariableParser.intValue1 = 2;
        // A fraction shows the difference between languages: English writes a point where French
        // writes a comma.
        StringVariableParser.floatValue1 = 23.456f;
        try
        {
            return inRead();
        }
        finally
        {
            // Runs even when the read throws, so that these people do not stay behind as the
            // subjects of a later text.
            StringVariableParser.ResetReferences();
        }
    }
}
