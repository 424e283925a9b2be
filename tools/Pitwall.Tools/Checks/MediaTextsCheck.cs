using System.Reflection;
using Pitwall.Tools.Racing;

namespace Pitwall.Tools.Checks;

/// <summary>
/// Resolves every tweet, handle, radio line, comment, dilemma and young driver's story in a real game, about a man and about a woman,
/// with nothing in the text context but what its sender puts there.
/// </summary>
public sealed partial class MediaTextsCheck : IContentCheck
{
    private readonly SortedSet<string> mProblems = [];
    private readonly Dictionary<string, string> mKeysByWording = [];

    // In a translation, each key's English and the translation's own words, as the sheets write them.
    private readonly Dictionary<string, (string english, string own)> mSheets = ReadSheets();

    private static Game game => Game.instance;

    public IEnumerable<string> FindProblems()
    {
        // Endurance has its own line-ups and part names.
        foreach (var series in (Championship.Series[])[Championship.Series.SingleSeater, Championship.Series.Endurance])
        {
            // Every text is forced here, and each that cannot be filled is reported as a problem of its own.
            using var race = new HeadlessRace(new RaceSettings(series)) { failsOnErrors = false };
            game.supplierNetworkManager.Setup(SupplierNetworkMap.instance);
            game.player.SetName("Robin", "Ashdown");
            CheckTweets(inNeeds => (inNeeds & (Needs.Results | Needs.Invitational)) == 0);
            CheckHandles();
            CheckDilemmas();
            CheckYoungDriverEvents();

            race.StartRace();
            CheckTable(new RadioMessagesData(), Needs.Subject);
            CheckTable(new CommentaryData(), Needs.Subject | Needs.SecondSubject);

            race.RunToFlag();
            CheckTweets(inNeeds => inNeeds == Needs.Results);
        }
        CheckInvitationalTweets();
        return mProblems;
    }

    private void CheckInvitationalTweets()
    {
        using var race = new HeadlessRace(new RaceSettings()) { failsOnErrors = false };
        game.player.SetName("Robin", "Ashdown");
        game.stateManager.SetState(EGameState.Frontend);
        game.invitationalChampionshipManager.SetRandomWildCardTeam();
        game.stateManager.GetState<FrontendState>().GoToInvitationalEvent();
        race.RunUntil(() => game.stateManager.IsInState(EGameState.QualifyingPreSession));
        CheckTweets(inNeeds => inNeeds == Needs.Invitational);

        race.RunQualifying();
        CheckTweets(inNeeds => inNeeds == (Needs.Invitational | Needs.Results));
    }

    private void CheckTweets(Predicate<Needs> inIsDue)
    {
        var table = new TweetData();
        foreach (var source in typeof(TweetData).GetFields(BindingFlags.Public | BindingFlags.Static))
        {
            var needs = GetNeeds(source.Name);
            if (!inIsDue(needs))
                continue;

            foreach (var row in table.GetRows((int)source.GetValue(null)!))
                Check(row.GetLocalisationID(), IsFromAPerson(row) ? needs | Needs.Sender : needs, inMustAgree: true);
        }
    }

    // The press, a sponsor and the game's own characters send tweets as nobody in particular: their words take no gender.
    private static bool IsFromAPerson(DatabaseCriteriaEntry inRow) =>
        inRow.GetWho() is not (DialogPerson.MediaPerson or DialogPerson.Sponsor)
        && DialogHelper.GetUniquePersonFromDialogPerson(inRow.GetWho()) is null;

    private void CheckTable(CriteriaTextTable inTable, Needs inNeeds)
    {
        foreach (var row in inTable.sources.SelectMany(inTable.GetRows))
            Check(row.GetLocalisationID(), inNeeds);
    }

    private void CheckHandles()
    {
        for (int number = TweetHandles.FULL_NAME; number <= TweetHandles.LAST_FAN; number++)
            Check(TweetHandles.Key(number), Needs.Subject);
    }

    private void CheckDilemmas()
    {
        var table = new DilemmaData();
        var tweets = new TweetData();
        for (int index = 0; index < table.GetNumberOfDilemmas(); index++)
        {
            var dilemma = table.GetDilemma(index);
            dilemma.DebugSetup();
            bool hasSubject = dilemma.GetSubjectPerson() is not null || dilemma.senderPerson is not null;
            var needs =
                (hasSubject ? Needs.Subject : Needs.Nothing) | (dilemma.GetPartToSteal() is null ? Needs.Nothing : Needs.Team | Needs.Part);

            Check(dilemma.GetHeader(), needs);
            Check(dilemma.GetBody(), needs);
            foreach (var answer in dilemma.GetButtonOptions())
            {
                Check(answer.GetID(), needs);
                foreach (var followUp in tweets.GetRows(answer.GetTweetSource()))
                    Check(followUp.GetLocalisationID(), needs);
            }
        }
    }

    private void CheckYoungDriverEvents()
    {
        for (int id = 1; id <= YDPEventsDatabase.NumEntries; id++)
        {
            var row = App.instance.database.ydpEventsDatabase.GetEvent(id)!;
            Check(row.GetEventName(), Needs.Nothing);
            Check(row.GetDescription(), Needs.Subject);
        }
    }

    /// <param name="inMustAgree">Whether the text is given everyone it may agree with, so that one which finds nobody is a fault.</param>
    private void Check(string inKey, Needs inNeeds, bool inMustAgree = false)
    {
        foreach (var gender in (Person.Gender[])[Person.Gender.Male, Person.Gender.Female])
        {
            SetContext(inNeeds, gender);
            string text = inMustAgree ? Localise(inKey) : Localisation.Localise(inKey);
            if (string.IsNullOrWhiteSpace(text))
                mProblems.Add($"{inKey} has no text");
            else if (text.Contains("<color") || text.Contains('{') || text.Contains("VKR_"))
                mProblems.Add($"{inKey} does not resolve: {text}");
        }

        string wording = Localisation.GetText(inKey);
        if (
            mSheets.TryGetValue(inKey, out var sheet)
            && wording == sheet.english
            && sheet.own is { Length: > 0 } own
            && own != sheet.english
        )
            mProblems.Add($"{inKey} is in English, where {Localisation.currentLanguage} has \"{own}\"");
        if (!mKeysByWording.TryAdd(wording, inKey) && mKeysByWording[wording] != inKey)
            mProblems.Add($"{inKey} repeats {mKeysByWording[wording]}");
    }

    /// <summary>
    /// The sheets' own English and translation of each key, read apart from the game's texts, so that a game that shows a
    /// translation's texts in English is caught; empty in English and in the lengthened English.
    /// </summary>
    private static Dictionary<string, (string english, string own)> ReadSheets()
    {
        Dictionary<string, (string, string)> sheets = [];
        if (Localisation.currentLanguage == Language.English)
            return sheets;
        string column = LocalisationReader.GetColumnName(Localisation.currentLanguage);
        foreach (var row in Localisation.localisationSheets.SelectMany(sheet => Assets.ReadSheet(sheet)))
            sheets.TryAdd(row["ID"], (row.GetValueOrDefault(nameof(Language.English), ""), row.GetValueOrDefault(column, "")));
        return sheets;
    }

    /// <summary>The text, with what it could not agree with or fill reported as the key's problem.</summary>
    private string Localise(string inKey)
    {
        void Report(string inError) => mProblems.Add($"{inKey}: {inError}");
        Localisation.OnTextError += Report;
        try
        {
            return Localisation.Localise(inKey);
        }
        finally
        {
            Localisation.OnTextError -= Report;
        }
    }
}
