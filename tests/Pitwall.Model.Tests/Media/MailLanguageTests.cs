/*
 * Checks that text kept by the mail can be written in a language other than the one it was made
 * in. The broadest test keeps the tweets under one language and has KeptTextAgreement compare
 * them, language by language, with what their keys read there; the others cover a career loaded in
 * another language, ordinals, and a place not yet taken. The forced language and the values of
 * StringVariableParser are static, so a test that sets them affects whatever reads text next. Fill
 * therefore sets the values for one read and clears them after it.
 */
using System.Text;

namespace Pitwall.Model.Tests.Media;

/// <summary>The mail keeps what each message said, and writes it in whatever language the player reads it in.</summary>
public sealed class MailLanguageTests : IDisposable
{
    /// <summary>
    /// The two kinds of site are kept apart because Fill casts what CreateNode returns: a site with
    /// a manufacturer to SupplierNetworkManufacturer, one without to SupplierNetworkSupplier.
    /// </summary>
    private static readonly SupplierNetworkMap.Site sMaker = SupplierNetworkMap.instance.nodes.First(site => site.manufacturer is not null);
    private static readonly SupplierNetworkMap.Site sHaulier = SupplierNetworkMap.instance.nodes.First(site => site.manufacturer is null);

    private readonly TestGame mTest = TestGame.NewCareer();

    private Game game => mTest.game;

    public void Dispose() => mTest.Dispose();

    // A letter that came while the player read French reads as well in German as one that came in English.
    [Theory]
    [InlineData(Language.English)]
    [InlineData(Language.French)]
    public void EveryTweetKeptInOneLanguageReadsInEachLanguageAsIfItHadBeenWrittenThere(Language inKeptIn)
    {
        // A token that draws somebody at random draws again when the text is written afresh, so it can't be compared.
        string[] keys =
        [
            .. new TweetData()
                .sources.SelectMany(new TweetData().GetRows)
                .Select(row => row.GetLocalisationID())
                .Distinct()
                .Where(key => !Localisation.GetText(key).Contains("{Random")),
        ];
        var drivers = game.driverManager.activeDrivers;
        // One subject of each gender, so that wording which agrees with the person is compared in
        // both forms.
        Person she = drivers[0];
        Person he = drivers[1];
        (she.gender, he.gender) = (Person.Gender.Female, Person.Gender.Male);

        List<string> wrong = [];
        foreach (Person subject in new[] { she, he })
        {
            // AddRange runs the lazy sequence to its end, so its finally block has lifted the
            // forced language before the next subject's turn.
            wrong.AddRange(KeptTextAgreement.Disagreements(keys, read => Fill(subject, read), $"{subject.gender}", inKeptIn));
        }

        // Guards against a filter that leaves few or no keys, with which the comparison would pass
        // without showing anything.
        Assert.True(keys.Length > 1000, $"{keys.Length} tweets");
        // Ten are enough for a readable failure message; a single disagreement still fails the
        // test.
        Assert.Empty(wrong.Take(10));
    }

    [Theory]
    [MemberData(nameof(TestGame.releasedTranslations), MemberType = typeof(TestGame))]
    public void TheWelcomeMailOfACareerSavedInEnglishReadsInTheLanguageItIsLoadedIn(Language inLanguage)
    {
        // Copied out as strings before the load, since an entry writes its text in the language of
        // the moment.
        string[] english = [.. game.tweetManager.GetHistory().Select(entry => entry.tweetText)];
        mTest.LoadIn(inLanguage);

        var mail = game.tweetManager.GetHistory();
        var welcomes = new TweetData().GetRows(TweetData.NewTeamCreated);
        Assert.Equal(2, mail.Count);
        foreach (var (entry, written) in mail.Zip(english))
        {
            // The candidate rows are localised afresh below and may name their sender, so the
            // entry's own is set first; it is null for an entry that is not from a person.
            StringVariableParser.tweetSender = (entry as TweetHistoryEntryPerson)?.person;
            Assert.Contains(entry.tweetText, welcomes.Select(row => row.GetLocalisedText()));
            Assert.NotEqual(written, entry.tweetText);
        }
        Localisation.ForceLanguage(null);
    }

    [Theory]
    [InlineData(Language.English, 1, true, "1st")]
    [InlineData(Language.English, 12, true, "12th")]
    [InlineData(Language.English, 3, false, "3rd")]
    [InlineData(Language.French, 1, true, "1re")]
    [InlineData(Language.French, 1, false, "1er")]
    // A car that never ran has no place: a dash, never nothing and never first.
    [InlineData(Language.English, 0, true, Signs.MINUS)]
    [InlineData(Language.French, 0, true, Signs.MINUS)]
    public void AKeptPlaceWritesItsOrdinalAgreeingWithItsHolder(Language inLanguage, int inPlace, bool inHasHolder, string inExpected)
    {
        Person holder = game.driverManager.activeDrivers[0];
        holder.gender = Person.Gender.Female;
        // Made before the language is forced, so the ordinal has to be chosen at writing. The
        // holder is a woman, hence "1re" in French, while no holder gives "1er".
        var kept = KeptToken.Place("Place", inPlace, inHasHolder ? holder : null);

        var written = new StringBuilder();
        using (new ForcedLanguage(inLanguage))
            kept.Write(written);

        Assert.Equal(inExpected, written.ToString());
    }

    [Fact]
    public void APlaceNotYetTakenIsKeptAsItReadsAndNotAsNothing()
    {
        const string key = "VKR_Frontend_HomePosition";
        List<string> problems = [];
        // Held in a variable so that the same delegate is taken off the static event in the
        // finally block; left on, it would go on collecting errors from later tests.
        Action<string> note = problems.Add;
        StringVariableParser.intValue1 = 0;
        Localisation.OnTextError += note;
        try
        {
            Assert.Equal(Localisation.Localise(key), KeptText.Keep(key).Write());
            Assert.Empty(problems);
        }
        finally
        {
            Localisation.OnTextError -= note;
            StringVariableParser.ResetReferences();
        }
    }

    /// <summary>What a sender of tweets might have filled, as it stands when <paramref name="inRead"/> runs.</summary>
    private T Fill<T>(Person inSubject, Func<T> inRead)
    {
        StringVariableParser.subjectPerson = inSubject;
        StringVariableParser.tweetSender = inSubject;
        // A third driver, distinct from both subjects of the tweet test, so that a text which
        // mixes up the two people reads differently.
        StringVariableParser.subjectPerson2 = game.driverManager.activeDrivers[2];
        StringVariableParser.subjectTeam = game.teamManager.GetTeamByID(3);
        StringVariableParser.sponsor = game.sponsorManager.sponsors[0];
        StringVariableParser.circuit = game.circuitManager.circuits[4];
        StringVariableParser.carPartType = CarPart.PartType.FrontWing;
        StringVariableParser.manufacturer = (SupplierNetworkManufacturer)sMaker.CreateNode();
        StringVariableParser.asset = (SupplierNetworkSupplier)sHaulier.CreateNode();
        StringVariableParser.stringValue1 = "Halvard Motorsport";
        StringVariableParser.intValue1 = 3;
        try
        {
            // The values last only for this call. A KeptText made here is written after they are
            // cleared, so it must carry what it needs itself.
            return inRead();
        }
        finally
        {
            StringVariableParser.ResetReferences();
        }
    }
}
