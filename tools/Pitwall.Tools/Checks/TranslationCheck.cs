using System.Collections.Frozen;
using System.Text.RegularExpressions;

namespace Pitwall.Tools.Checks;

/// <summary>
/// Holds every translated text to its English row: the same tokens and markup, gendered variants that the game can read about
/// words that the gender sheet knows, no word agreeing with a team's name, the glossary's terms, one apostrophe (’), each language's own quotation marks, French's no-break spaces inside its punctuation, Spanish's "al" and "del", the sign of a percentage, no Spanish participle that agrees with a person of one gender only, the font's letters, and no sentence left in English. A released translation must have every
/// row; one still being written is only counted. A value shown under a caption ("Stabilité : Élevée") tests the caption's
/// gender: every caption must have one, and every such value a variant for each gender that the language's captions carry. Prints, per language, how far it has got and how much reads as in English.
/// </summary>
public sealed class TranslationCheck : IContentCheck
{
    private const string ENGLISH = nameof(Language.English);
    private const string CLOSING_TAG = "</gender>";
    private const string NATIONALITIES = "text/Nationalities.csv";
    private const string HANDLES = "text/TweetsHandles.csv";

    private static readonly Regex sToken = new(@"\{[^{}]*\}");
    private static readonly Regex sMarkup = new(@"<[^<>]*>");
    private static readonly Regex sSpace = new(@"\s+");

    // Whom a variant's test may name: people by their gender, words by the gender that the sheet gives them.
    private static readonly string[] sPeople =
    [
        "Subject",
        "Driver",
        "TweetSubject",
        "Subject2",
        "TradeDriver",
        "SwapDriver",
        "OvertakeVictim",
        "AttackingDriver",
        "ImpactVictim",
        "TeamOrderVictim",
        "Sender",
        "Teammate",
        "Player",
        "Driver1",
        "Driver2",
        "PlayerDriver1",
        "PlayerDriver2",
        "AnyDriver",
        "RandomPlayerDriver",
        "RandomDriver",
        "PoleDriver",
        "FavouriteDriver",
        "GridPlace",
        "Place",
        "DC",
        "DriverData",
        "SessionPlacePlayerDriver",
        "Placed",
    ];

    private static readonly Dictionary<string, WordKind> sWords = new()
    {
        ["Part"] = WordKind.Part,
        ["CarPart"] = WordKind.Part,
        ["Circuit"] = WordKind.Circuit,
        ["AddedTrack"] = WordKind.Circuit,
        ["RemovedTrack"] = WordKind.Circuit,
        ["CurrentTrack"] = WordKind.Circuit,
        ["CurrentCircuit"] = WordKind.Circuit,
        ["PreviousRace"] = WordKind.Circuit,
        ["NextRace"] = WordKind.Circuit,
        ["FinalRace"] = WordKind.Circuit,
        ["FinalRaceLocation"] = WordKind.Circuit,
        ["Championship"] = WordKind.Championship,
        ["TheChampionship"] = WordKind.ChampionshipAcronym,
        ["ChampionshipAcronym"] = WordKind.ChampionshipAcronym,
        ["ChampionshipAbove"] = WordKind.ChampionshipAcronym,
        ["TopTierChampionship"] = WordKind.ChampionshipAcronym,
        ["SubjectTeam"] = WordKind.Team,
        ["RumourTeam"] = WordKind.Team,
        ["PoachingTeam"] = WordKind.Team,
        ["HardTeam"] = WordKind.Team,
        ["ReplacementTeam"] = WordKind.Team,
        ["Team"] = WordKind.Team,
        ["PlayerTeam"] = WordKind.Team,
        ["RandomTeam"] = WordKind.Team,
        ["FavouriteTeam"] = WordKind.Team,
        ["TrackSuitsTeam"] = WordKind.Team,
        ["TrackDoesNotSuitTeam"] = WordKind.Team,
        ["TCLastSeasonChamps"] = WordKind.Team,
        ["WildcardTeam"] = WordKind.Team,
        ["DCTeam"] = WordKind.Team,
        ["TC"] = WordKind.Team,
        ["TCPlace"] = WordKind.Team,
        [SpecialStringsGenderTable.CAPTION] = WordKind.Caption,
    };

    private static readonly string[] sPartNames =
    [
        .. (
            from type in CarPart.allTypes
            from series in Enum.GetValues<Championship.Series>()
            from plural in (bool[])[false, true]
            select CarPart.GetPartName(type, plural, series)
        ).Distinct(),
    ];

    // A team's name takes no gender: a player names their own team, and the sheets write the others bare. A sentence that opens
    // on the name and then says what the team is or has become ("{PlayerTeam:Name} est devenue", "è tornata", "se ha quedado
    // pequeño") makes a word agree with it, which reads wrong for every name of the other gender. Portuguese writes a team with
    // the article of "a equipe" ("a {PlayerTeam:Name}"), so its words agree with the article and are left to it.
    private static readonly FrozenDictionary<Language, Regex> sAgreeingWithATeam = new Dictionary<Language, Regex>
    {
        [Language.French] = AgreeingWithATeam(
            "est|s’est|sera|était|a été|semble|reste|paraît|devient",
            @"\w+(?:ée|ées|é|és|ue|ues|u|us|ie|ies|i|is|ise|ises|ite|ites|it|ète|ête|êt|euse|eux|ive|if|ère|er|ale|al)\b"
                // "s’est assuré les services", "s’est vu proposer": a participle before its object or an infinitive stays as it is.
                + @"(?!\s+(?:les|le|la|l’|un|une|des|du|\w+(?:er|ir|re))\b)"
        ),
        [Language.Italian] = AgreeingWithATeam(
            "è|si è|sarà|era|è stata|è stato|sembra|resta|rimane|si sente",
            @"\w+(?:at[oaie]|it[oaie]|ut[oaie]|os[oaie]|tt[oaie]|nt[oaie]|ss[oaie]|st[oaie]|lt[oaie])\b"
        ),
        [Language.Spanish] = AgreeingWithATeam(
            "está|es|queda|quedará|se ha quedado|ha sido|estará|sigue|parece|se queda|se muestra|se siente",
            @"\w+(?:ad[oa]s?|id[oa]s?|ist[oa]s?|ñ[oa]s?|os[oa]s?|ech[oa]s?|ent[oa]s?|ur[oa]s?|ic[oa]s?|ll[oa]s?)\b"
        ),
    }.ToFrozenDictionary();

    // Every translation sets a unit's symbol apart from its figure, on the same line ("12.0 s", "21 °C"), where English writes
    // "12.0s": a translation that glues them was copied from the English.
    private static readonly Regex sGluedUnit = new(@"(?:\d|\})(?:s|ms|km|kg|km/h|°C)(?![\p{L}\d])");

    // French sets a colon, a semicolon, a question or exclamation mark, a percent sign and the guillemets apart from their words
    // with a no-break space, so that no line begins with one: an ordinary space there lets the line break before it.
    private static readonly FrozenDictionary<Language, Regex> sBreakingSpaceInPunctuation = new Dictionary<Language, Regex>
    {
        [Language.French] = new(@"(?<=\S) [:;?!%»]|« "),
    }.ToFrozenDictionary();

    // Every translation quotes with marks of its own, as the glossaries set them; a straight double quote was copied from the English.
    private static readonly FrozenDictionary<Language, string> sQuotationMarks = new Dictionary<Language, string>
    {
        [Language.French] = "« »",
        [Language.German] = "„ “",
        [Language.Italian] = "« »",
        [Language.Spanish] = "« »",
        [Language.Portuguese] = "“ ”",
    }.ToFrozenDictionary();

    // Spanish contracts "a el" and "de el" before a common noun ("al jefe", "del jefe"); only a name that begins with "El" keeps
    // them apart ("de El Cairo"). A gendered variant made from its other gender by swapping the article misses it.
    private static readonly Regex sUncontractedArticle = new(@"(?<!\p{L})(?:[Aa]|[Dd]e) el (?=\p{Ll})");

    // A figure that English gives as a percentage ("+{Number}% reliability") is a percentage in every language, its sign
    // against the figure or after a space of either kind: without it, "+5 de fiabilidad" reads as five points of a rating.
    private static readonly Regex sPercentOfAToken = new(@"(\{[^{}]*\})%");

    // A Spanish clause may open on a participle that says what was done to a person ("Adelantado Pérez"): it agrees with that
    // person, so a text that gives the person no variant of each gender reads wrong for half the grid ("Adelantado Isla").
    private static readonly Regex sParticipleBeforeAPerson = new(
        $@"(?:^|[.!?:;»]\s+|[¡¿«>])(?<said>\p{{L}}+(?:ad|id)[oa]s?\s+\{{#?\d*(?<person>{string.Join("|", sPeople)})(?::[^{{}}]*)?\}})",
        RegexOptions.Multiline
    );

    private static readonly Regex sCaptionTest = new($@"\^{SpecialStringsGenderTable.CAPTION}=([^>,]+)>");

    private enum WordKind
    {
        Part,
        Circuit,
        Team,
        Championship,
        ChampionshipAcronym,
        Caption,
    }

    public IEnumerable<string> FindProblems()
    {
        List<(string sheet, IReadOnlyDictionary<string, string> row)> rows =
        [
            .. Localisation.localisationSheets.SelectMany(sheet => Assets.ReadSheet(sheet).Select(row => (sheet, row))),
        ];
        Sheet genders = Assets.ReadSheet(SpecialStringsGenderTable.path);
        Dictionary<WordKind, string[]> keys = FindGenderKeys(genders);
        HashSet<string> ids = [.. rows.Select(each => each.row["ID"])];
        List<string> problems =
        [
            .. keys[WordKind.Caption]
                .Where(caption => !ids.Contains(caption))
                .Select(caption => $"the gender sheet gives a gender to the caption {caption}, which is no text"),
        ];
        var font = Fonts.Get(Typeface.Regular, 20f);
        var leftInEnglish = new LeftInEnglish(
            rows.Where(each => each.sheet != HANDLES).Select(each => each.row),
            new HashSet<string>([
                .. rows.Where(each => each.sheet == NATIONALITIES).Select(each => each.row["ID"]),
                .. new LocationsDatabase().entries.Select(row => row.venue.nameID),
            ]),
            Assets.ReadSheet(LeftInEnglish.UNCHANGED_PATH),
            Localisation
                .translations.Select(LocalisationReader.GetColumnName)
                .Select(column => (column, path: $"{LeftInEnglish.OWN_WORDS_FOLDER}/{column}.csv"))
                .Where(each => Assets.Exists(each.path))
                .ToDictionary(each => each.column, each => Assets.ReadSheet(each.path))
        );

        foreach (Language language in Localisation.translations)
        {
            string column = LocalisationReader.GetColumnName(language);
            bool isReleased = Localisation.releasedTranslations.Contains(language);
            var words = new Words(column, genders, keys);
            int filled = 0,
                same = 0,
                left = 0,
                lone = 0;
            foreach (var (sheet, row) in rows)
            {
                string id = row["ID"];
                string englishText = row[ENGLISH];
                string text = row.GetValueOrDefault(column, "");
                if (string.IsNullOrWhiteSpace(text))
                {
                    if (isReleased)
                        problems.Add($"{column}: {id} has no text");
                    continue;
                }
                filled++;
                same += text == englishText ? 1 : 0;
                if (sheet != HANDLES)
                    foreach (string found in leftInEnglish.Find(column, id, englishText, text).Distinct())
                    {
                        left++;
                        bool isLone = found.StartsWith(LeftInEnglish.LONE_WORD, StringComparison.Ordinal);
                        lone += isLone ? 1 : 0;
                        if (isReleased)
                            problems.Add($"{column}: {id} {found}");
                    }
                problems.AddRange(FindFaults(englishText, text, words).Select(fault => $"{column}: {id} {fault}"));
                problems.AddRange(words.FindDisagreements(text).Select(fault => $"{column}: {id} {fault}"));
                foreach (var rule in (FrozenDictionary<Language, Regex>[])[sAgreeingWithATeam, sArticleBeforeATeam])
                    if (rule.TryGetValue(language, out Regex? agreeing) && agreeing.Match(text) is { Success: true } agreement)
                        problems.Add(
                            $"{column}: {id} makes a word agree with a team's name, which has no gender: \"{agreement.Value.TrimStart('>')}\""
                        );
                if (text.Contains('\''))
                    problems.Add(
                        $"{column}: {id} writes a straight apostrophe, where the translations and the game's own elisions write ’: \"{Excerpt(text)}\""
                    );
                if (text.Contains('"') && sQuotationMarks.TryGetValue(language, out string? marks))
                    problems.Add($"{column}: {id} writes a straight double quote, where {column} quotes with {marks}: \"{Excerpt(text)}\"");
                if (
                    sBreakingSpaceInPunctuation.TryGetValue(language, out Regex? breaking)
                    && breaking.Match(text) is { Success: true } space
                )
                    problems.Add(
                        $"{column}: {id} sets \"{space.Value.Trim()}\" apart with an ordinary space, where a line may break (use a no-break space)"
                    );
                if (language == Language.Spanish && FindUncontractedArticle(text) is { } article)
                    problems.Add($"{column}: {id} writes \"{article.Trim()}\", which Spanish contracts to \"al\" or \"del\"");
                if (FindGluedUnit(text) is { } glued)
                    problems.Add($"{column}: {id} glues a unit to its figure: \"{glued}\" (set it apart with a no-break space)");
                if (PlaceAgreement.FindDisagreement(language, text) is { } place)
                    problems.Add(
                        $"{column}: {id} writes a driver's place before a noun that agrees with only one gender of the driver: \"{place}\" (give each gender a variant with a noun of its own)"
                    );
                if (language == Language.Spanish && FindParticipleBeforeAPerson(text) is { } participle)
                    problems.Add(
                        $"{column}: {id} opens on a participle that agrees with one gender of the person after it: \"{participle}\" (reword it, or give each gender a variant)"
                    );
                if (!font.ContainsGlyphs(text.ReplaceLineEndings("")))
                    problems.Add($"{column}: {id} has a letter that the font lacks");
            }
            foreach (string word in leftInEnglish.FindUnmetOwnWords(column))
                problems.Add(
                    $"{column}: {LeftInEnglish.OWN_WORDS_FOLDER}/{column}.csv lists \"{word}\", which no {column} text keeps where its English has it (take it off the list)"
                );
            problems.AddRange(words.Problems().Select(problem => $"{column}: {problem}"));
            problems.AddRange(words.FindNamesWithoutAClass(Agreement.GetClasses(language)).Select(problem => $"{column}: {problem}"));
            problems.AddRange(CheckGlossary(column, rows.Select(each => each.row)).Select(problem => $"{column}: {problem}"));
            Console.WriteLine(
                $"{nameof(TranslationCheck)}: {column}: {filled} of {rows.Count} rows{(isReleased ? ", released" : "")}, "
                    + $"{same} the same as in English, {left} English left in it ({lone} lone words)"
            );
        }
        return problems;
    }

    /// <summary>A unit's symbol written against its figure or token, if any.</summary>
    public static string? FindUncontractedArticle(string inText) =>
        sUncontractedArticle.Match(inText) is { Success: true } article ? article.Value : null;

    /// <summary>A token that the English follows with a percent sign and the translation does not, if any.</summary>
    public static string? FindDroppedPercent(string inEnglish, string inText) =>
        sPercentOfAToken
            .Matches(inEnglish)
            .Select(match => match.Groups[1].Value)
            .FirstOrDefault(token =>
                inText.Contains(token, StringComparison.Ordinal) && !Regex.IsMatch(inText, Regex.Escape(token) + @"[ \u00a0\u202f]?%")
            );

    /// <summary>A Spanish participle before a person whom no variant of the text tests, if any.</summary>
    public static string? FindParticipleBeforeAPerson(string inText)
    {
        foreach (var (condition, body) in PlaceAgreement.Variants(inText))
        {
            string[] tested =
            [
                .. condition
                    .Split(',', StringSplitOptions.TrimEntries)
                    .Select(test => test.Split('=')[0].TrimStart('#').TrimStart("0123456789".ToCharArray())),
            ];
            foreach (Match participle in sParticipleBeforeAPerson.Matches(body))
                if (!tested.Contains(participle.Groups["person"].Value))
                    return participle.Groups["said"].Value;
        }
        return null;
    }

    public static string? FindGluedUnit(string inText) => sGluedUnit.Match(inText) is { Success: true } glued ? glued.Value : null;

    /// <summary>What is wrong with one translated text, compared with its English row.</summary>
    private static IEnumerable<string> FindFaults(string inEnglish, string inText, Words inWords)
    {
        string[] tokens = Tokens(inEnglish);
        string[] markup = Markup(inEnglish);
        List<string> bodies = [];
        if (!inText.Contains(CLOSING_TAG))
        {
            if (inText.Contains('^') && inText.Contains('=') && inText.Contains('>'))
                yield return "has a gendered variant without its closing tag";
            bodies.Add(inText);
        }
        else
        {
            string[] pieces = inText.Split(CLOSING_TAG);
            if (pieces[^1].Trim().Length > 0)
                yield return $"has words after its last variant, which are never shown: \"{pieces[^1].Trim()}\"";
            foreach (string variant in pieces[..^1])
            {
                if (variant.Split('^', 2) is not [var before, var guarded] || guarded.Split('>', 2) is not [var condition, var body])
                {
                    yield return $"has a variant without a condition: \"{variant.Trim()}\"";
                    continue;
                }
                if (before.Trim().Length > 0)
                    yield return $"has words before a variant's condition, which are never shown: \"{before.Trim()}\"";
                if (body.Trim().Length == 0)
                    yield return "has a variant with nothing in it";
                foreach (string fault in condition.Split(',').SelectMany(inWords.FindFaults))
                    yield return fault;
                bodies.Add(body);
            }
        }

        foreach (string body in bodies)
        {
            string shown = bodies.Count > 1 ? $"a variant \"{Excerpt(body)}\"" : "it";
            if (Tokens(body) is var found && !found.SequenceEqual(tokens))
                yield return $"has tokens {Describe(found)} where the English has {Describe(tokens)}, in {shown}";
            if (Markup(body) is var marks && !marks.SequenceEqual(markup))
                yield return $"has markup {Describe(marks)} where the English has {Describe(markup)}, in {shown}";
            if (sToken.Replace(body, "").IndexOfAny(['{', '}']) >= 0)
                yield return $"has a brace that opens or closes no token, in {shown}";
            if (FindDroppedPercent(inEnglish, body) is { } dropped)
                yield return $"gives {dropped} without the percent sign that the English writes after it, in {shown}";
        }
    }

    private static IEnumerable<string> CheckGlossary(string inColumn, IEnumerable<IReadOnlyDictionary<string, string>> inRows)
    {
        string path = $"text/glossary/{inColumn}.csv";
        if (!Assets.Exists(path))
            yield break;
        Sheet glossary = Assets.ReadSheet(path);
        if (!glossary.columns.SequenceEqual(["English", "Translation", "Note"]))
        {
            yield return $"the glossary's columns are {string.Join(",", glossary.columns)}, not English,Translation,Note";
            yield break;
        }

        // A text that is the term and nothing else, or the term and the number that it labels ("Tier 2", "Tier {Number}"), is
        // where the check can be sure that the term is meant.
        var terms = glossary
            .Where(term => term["English"].Trim().Length > 0 && term["Translation"].Trim().Length > 0)
            .GroupBy(term => Bare(term["English"]))
            .ToDictionary(group => group.Key, group => group.SelectMany(term => term["Translation"].Split('/')).Select(Bare).ToList());
        foreach (var row in inRows)
        {
            string text = row.GetValueOrDefault(inColumn, "");
            (string term, string number) = SplitNumber(Bare(row[ENGLISH]));
            if (text.Trim().Length == 0 || text.Contains(CLOSING_TAG) || !terms.TryGetValue(term, out var translations))
                continue;
            if (!translations.Any(translation => Bare(text) == (number.Length == 0 ? translation : $"{translation} {number}")))
                yield return $"{row["ID"]} is \"{text}\", but the glossary gives \"{string.Join(" / ", translations)}\" for \"{row[ENGLISH]}\" (where a term has several fitting translations, the glossary lists them split by /)";
        }
    }

    private static Dictionary<WordKind, string[]> FindGenderKeys(Sheet inGenders)
    {
        int[] championships =
        [
            .. Enumerable
                .Range(0, ChampionshipsDatabase.NumEntries)
                .Select(index => new ChampionshipsDatabase().GetChampionshipByIndex(index)!.GetID()),
        ];
        return new()
        {
            [WordKind.Part] = [.. CarPart.allTypes.Select(part => part.ToString())],
            [WordKind.Circuit] = [.. new LocationsDatabase().entries.Select(row => row.venue.nameID).Distinct()],
            [WordKind.Team] = [.. new TeamsDatabase().entries.Select(row => $"Team_{row.GetID()}")],
            [WordKind.Championship] = [.. championships.Select(id => $"Championship_{id}")],
            [WordKind.ChampionshipAcronym] = [.. championships.Select(id => $"ChampionshipAcronym_{id}")],
            [WordKind.Caption] =
            [
                .. inGenders
                    .Where(row => row.GetValueOrDefault("Special String") == $"{{{SpecialStringsGenderTable.CAPTION}}}")
                    .Select(row => row["Key"]),
            ],
        };
    }

    private const string TEAM = @"\{(?:[^{}:]*:)*(?:[A-Za-z]*Team|TC|TCPlace)(?::Name)?\}";

    // An article written before a team's name agrees with it too ("al {PlayerTeam:Name}").
    private static readonly FrozenDictionary<Language, Regex> sArticleBeforeATeam = new Dictionary<Language, Regex>
    {
        [Language.French] = new($@"\b(?:le|la|les|du|au|aux)\s+{TEAM}", RegexOptions.IgnoreCase),
        [Language.Italian] = new(
            $@"\b(?:il|lo|la|i|gli|le|del|dello|della|al|allo|alla|nel|nella|sul|sulla)\s+{TEAM}",
            RegexOptions.IgnoreCase
        ),
        [Language.Spanish] = new($@"\b(?:el|la|los|las|del|al)\s+{TEAM}", RegexOptions.IgnoreCase),
    }.ToFrozenDictionary();

    private static Regex AgreeingWithATeam(string inVerbs, string inAgreeingWord)
    {
        const string ADVERBS =
            "non|ne|n’|pas|già|ormai|appena|ya|no|très|molto|muy|bien|plus|déjà|encore|ancora|todavía|tan|così|si|bastante|assez";
        string adverbs = $@"(?:(?:{ADVERBS})\s+)*";
        return new Regex(
            $@"(?:^|[.!?:»]\s+|>){TEAM}\s+{adverbs}(?:{inVerbs})\s+{adverbs}(?!(?:{ADVERBS})\b){inAgreeingWord}",
            RegexOptions.Multiline
        );
    }

    private static string[] Tokens(string inText) => [.. sToken.Matches(inText).Select(match => match.Value).Distinct().Order()];

    private static string[] Markup(string inText) =>
        [.. sMarkup.Matches(inText).Select(match => match.Value).Where(tag => tag != CLOSING_TAG).Distinct().Order()];

    private static string Describe(string[] inParts) => inParts.Length == 0 ? "none" : string.Join(" ", inParts);

    private static string Excerpt(string inText) => inText.Trim() is var text && text.Length > 40 ? text[..40] + "…" : text;

    // Compared as a reader sees them: without markup, closing marks, case, or the difference between curly and straight quotes.
    /// <summary>A label and the number after it, "tier 2" or "tier {number}"; a text without one is all label.</summary>
    public static (string label, string number) SplitNumber(string inText) =>
        sNumbered.Match(inText) is { Success: true } match ? (match.Groups[1].Value, match.Groups[2].Value) : (inText, "");

    private static readonly Regex sNumbered = new(@"^(.*\S)\s+(\d+|\{[^{}]+\})$");

    private static string Bare(string inText) =>
        sSpace
            .Replace(sMarkup.Replace(inText, "").Replace('’', '\'').Replace('‘', '\'').Replace('\u00a0', ' ').Replace('\u202f', ' '), " ")
            .Trim()
            .TrimEnd('.', '!', ':', '…')
            .Trim()
            .ToLowerInvariant();

    /// <summary>The words that one language's variants may name, and what its gender sheet says of them.</summary>
    private sealed class Words(string inColumn, Sheet inGenders, Dictionary<WordKind, string[]> inKeys)
    {
        private readonly Dictionary<string, string> mGenders = inGenders
            .GroupBy(row => row["Key"])
            .ToDictionary(group => group.Key, group => group.First().GetValueOrDefault(inColumn, "").Trim());
        private readonly Dictionary<WordKind, int> mNamed = [];

        public IEnumerable<string> FindFaults(string inTest)
        {
            if (inTest.Split('=') is not [var rawTarget, var rawGender] || rawTarget.Trim() is not { Length: > 0 } target)
            {
                yield return $"has a variant's test \"{inTest}\" that is not a target and a gender, such as Subject=F";
                yield break;
            }
            string gender = rawGender.Trim();
            string name = target.StartsWith('#') ? target.TrimStart('#').TrimStart("0123456789".ToCharArray()) : target;
            if (sPeople.Contains(name))
            {
                if (gender is not ("M" or "F"))
                    yield return $"tests {target} for \"{gender}\", but a person is M or F";
            }
            else if (sWords.TryGetValue(name, out WordKind kind))
            {
                mNamed[kind] = mNamed.GetValueOrDefault(kind) + 1;
                string[] known =
                [
                    .. inKeys[kind].Select(key => mGenders.GetValueOrDefault(key, "")).Where(word => word.Length > 0).Distinct(),
                ];
                if (!known.Contains(gender) && gender is not ("Male" or "Female"))
                    yield return $"tests {target} for \"{gender}\", a gender that the gender sheet gives none of those words";
            }
            else
                yield return $"tests {target}, which is neither a person nor a word with a gender";
        }

        /// <summary>A value that agrees with its caption must have a variant for every caption's gender, or some caption reads wrong.</summary>
        public IEnumerable<string> FindDisagreements(string inText)
        {
            string[] tested = [.. sCaptionTest.Matches(inText).Select(match => match.Groups[1].Value.Trim())];
            if (tested.Length == 0)
                yield break;
            foreach (string caption in inKeys[WordKind.Caption])
            {
                string gender = mGenders.GetValueOrDefault(caption, "");
                if (gender.Length > 0 && !tested.Contains(gender))
                    yield return $"agrees with its caption, but has no variant for \"{gender}\", the gender of the caption {caption}";
            }
        }

        /// <summary>Where the words before a part's name agree with it, every name the game writes needs a class they know.</summary>
        public IEnumerable<string> FindNamesWithoutAClass(string[] inClasses)
        {
            if (inClasses.Length == 0)
                yield break;
            foreach (string name in sPartNames)
            {
                string value = mGenders.GetValueOrDefault(name, "");
                if (!inClasses.Contains(value))
                    yield return $"the gender sheet gives the part name {name} \"{value}\", where the words before it agree with one of {string.Join(" ", inClasses)}";
            }
        }

        /// <summary>Each kind of word that a variant tests must have a gender for every word of its kind.</summary>
        public IEnumerable<string> Problems()
        {
            foreach (var (kind, count) in mNamed)
            {
                string[] lacking = [.. inKeys[kind].Where(key => mGenders.GetValueOrDefault(key, "").Length == 0)];
                if (lacking.Length > 0)
                    yield return $"{count} variants test the gender of a {kind}, but the gender sheet lacks {lacking.Length} of them, such as {string.Join(", ", lacking.Take(3))}";
            }
        }
    }
}
