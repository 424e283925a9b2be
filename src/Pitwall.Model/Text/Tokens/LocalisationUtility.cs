using System.Text;

namespace Pitwall.Model.Text.Tokens;

/// <summary>
/// Fills one token of a text: a single key such as {Money}, or a chain from an object through its fields such as {#1DC:Team:Name}.
/// A broken token shows as a marker and never stops the game.
/// </summary>
public static partial class LocalisationUtility
{
    public const string lowerCaseStart = "<lowercase>";
    public const string lowerCaseEnd = "</lowercase>";

    /// <summary>
    /// A part's name as it stands inside a sentence: in lower case, except in German, where every noun keeps its capital.
    /// </summary>
    public static string InRunningText(string inName, Language inLanguage) =>
        inLanguage == Language.German ? inName : lowerCaseStart + inName + lowerCaseEnd;

    /// <summary>
    /// A text that names a place after a preposition, joined as the language joins them: French runs "de" and "à" into an
    /// article that is part of the name ("Grand Prix du Cap", never "de Le Cap"). A person's name never contracts, so this is for places.
    /// </summary>
    public static string JoinPlace(string inText, Language inLanguage) =>
        inLanguage != Language.French
            ? inText
            : sFrenchContractions.Aggregate(inText, (text, contraction) => text.Replace(contraction.apart, contraction.joined));

    /// <summary>A word's name, written from its key, with the words before it in <paramref name="outText"/> made to agree with it.</summary>
    internal static string WriteAgreeingName(string inKey, NameForm inForm, StringBuilder outText)
    {
        string name = Localisation.Localise(inKey);
        Language language = Localisation.currentLanguage;
        Agreement.Apply(outText, inKey, name, language);
        return inForm switch
        {
            NameForm.InRunningText => InRunningText(name, language),
            NameForm.CommonNoun => WriteCommonNoun(name, outText, language),
            _ => name,
        };
    }

    /// <summary>A common noun's name, with the capital that its place gives it and the words before it elided as it asks.</summary>
    internal static string WriteCommonNoun(string inName, StringBuilder outText, Language inLanguage)
    {
        string name = Casing.AsCommonNoun(inName, outText, inLanguage);
        Elision.BeforeCommonNoun(outText, name, inLanguage);
        return name;
    }

    private static string WritePartName(CarPart.PartType inType, bool inPlural, NameForm inForm, StringBuilder outText) =>
        WriteAgreeingName(CarPart.GetPartName(inType, inPlural, playerChampionship.series), inForm, outText);

    private static readonly (string apart, string joined)[] sFrenchContractions =
    [
        (" de Le ", " du "),
        (" de Les ", " des "),
        (" à Le ", " au "),
        (" à Les ", " aux "),
    ];

    private static readonly char[] sPadding = ['{', '}', ' '];

    private static Team playerTeam => Game.instance.player.team;
    private static Championship playerChampionship => playerTeam.championship;
    private static SessionManager session => Game.instance.sessionManager;

    public static void GetData(string inString, StringBuilder outText)
    {
        if (inString.Length == 0)
            return;

        string token = inString.Trim(sPadding);
        if (StringVariableParser.values.keptText?.FindToken(token) is { } kept)
        {
            kept.Write(outText);
            return;
        }
        try
        {
            if (token.Contains(':'))
                AppendChain(token, outText);
            else if (token.StartsWith('#'))
                AppendIndexedKey(token, outText);
            else if (GetSingleKeyText(token, outText) is { } text)
                outText.Append(text);
            else
                LogDataNotFoundError("SpecialData", token, outText);
        }
        catch (Exception error) when (IsMissingData(error))
        {
            Localisation.ReportError($"{{{token}}} asks for something that the game doesn't have now");
        }
    }

    /// <summary>The object that the first part of a token names, if the game has one now.</summary>
    public static object? GetObject(string inString)
    {
        string key = inString.Trim(sPadding).Split(':')[0];
        if (StringVariableParser.values.keptText?.FindTarget(key) is { } kept)
            return kept;
        try
        {
            if (!key.StartsWith('#'))
                return GetPlainObject(key);
            GetHashSplitVariables(key, out int index, out string indexedKey);
            return GetIndexedObject(indexedKey, index);
        }
        catch (Exception error) when (IsMissingData(error))
        {
            return null;
        }
    }

    /// <summary>Splits "#12Place" into index 11 and "Place". Both #0 and #1 mean the first.</summary>
    public static void GetHashSplitVariables(string inPart, out int outIndex, out string outKey)
    {
        int digits = inPart.Skip(1).Take(2).TakeWhile(char.IsAsciiDigit).Count();
        outIndex = digits == 0 ? 0 : Math.Max(int.Parse(inPart.AsSpan(1, digits)) - 1, 0);
        outKey = digits == 0 ? inPart : inPart[(1 + digits)..];
    }

    public static object? LogDataNotFoundError(string inKind, string inKey, StringBuilder outText)
    {
        outText.Append($"<color=red>{inKind}: {{{inKey}}}</color>");
        Localisation.ReportError($"{inKind} not found for {{{inKey}}}");
        return null;
    }

    /// <summary>Tokens reach all over the game, and a text may be shown when the session, event or entry that it names doesn't exist.</summary>
    internal static bool IsMissingData(Exception inError) =>
        inError
            is NullReferenceException
                or ArgumentException
                or IndexOutOfRangeException
                or InvalidOperationException
                or InvalidCastException
                or KeyNotFoundException;

    private static void AppendChain(string inToken, StringBuilder outText) => AppendChain(inToken, outText, out _, out _, out _);

    /// <param name="outRoot">The object that the chain starts from.</param>
    /// <param name="outLast">The object that the chain's last field was read from, and that field.</param>
    private static void AppendChain(
        string inToken,
        StringBuilder outText,
        out object? outRoot,
        out object? outLast,
        out string outLastField
    )
    {
        string[] fields = inToken.Split(':');
        outRoot = outLast = GetObject(inToken);
        outLastField = fields[^1];
        if (outLast is null)
        {
            LogDataNotFoundError("Entity", inToken, outText);
            return;
        }

        foreach (string field in fields[1..^1])
            outLast = GetCorrectTargetOrSetData(outLast, field, outText);
        GetCorrectTargetOrSetData(outLast, outLastField, outText);
    }

    private static void AppendIndexedKey(string inToken, StringBuilder outText)
    {
        GetHashSplitVariables(inToken, out _, out string key);
        if (key is not ("VoteTopic" or "VoteDate"))
            LogDataNotFoundError("HashString", key, outText);
    }
}
