using System.Collections.Concurrent;
using System.Text;

namespace Pitwall.Model.Text;

/// <summary>Looks up the player's texts by key, picks their gendered variant and fills their {tokens}.</summary>
public static partial class Localisation
{
    /// <summary>In reading order: a key that occurs twice takes its text from the earlier sheet.</summary>
    public static readonly string[] localisationSheets =
    [
        "text/Dilemmas.csv",
        "text/Frontend.csv",
        "text/Tweets.csv",
        "text/TweetsHandles.csv",
        "text/RaceEvent.csv",
        "text/Shared.csv",
        "text/Simulation.csv",
        "text/Tutorials.csv",
        "text/Nationalities.csv",
    ];

    private static readonly Scoped<SpecialStringsGenderTable> sGenderTableSlot = new(() => new());

    public static SpecialStringsGenderTable genderTable => sGenderTableSlot.value;

    private static readonly ConcurrentDictionary<Enum, string> sEnumIDs = [];
    private static readonly Scoped<Dictionary<string, LocalisationEntry>?> sEntriesSlot = new();
    private static ref Dictionary<string, LocalisationEntry>? sEntries => ref sEntriesSlot.value;

    private static readonly Scoped<Action<string>?> sOnTextErrorSlot = new();

    /// <summary>Raised with the key, or the token, that could not be resolved, so that tools can find broken texts.</summary>
    public static event Action<string>? OnTextError
    {
        add => sOnTextErrorSlot.value += value;
        remove => sOnTextErrorSlot.value -= value;
    }

    private static readonly Scoped<Action<string>?> sOnStandInSlot = new();

    /// <summary>Raised with the key of a text that was shown in English because the forced language lacks it.</summary>
    public static event Action<string>? OnStandIn
    {
        add => sOnStandInSlot.value += value;
        remove => sOnStandInSlot.value -= value;
    }

    private static Dictionary<string, LocalisationEntry> entries => sEntries ?? LoadData();

    public static Dictionary<string, LocalisationEntry> LoadData()
    {
        genderTable.LoadGenderTableDatabase();
        Dictionary<string, LocalisationEntry> loaded = [];
        foreach (string sheet in localisationSheets)
            LocalisationReader.LoadFromFile(sheet, currentLanguage, loaded, inStandInEnglish: isForced);
        if (isLengthened)
        {
            foreach (var (id, entry) in loaded)
                loaded[id] = entry with { text = PseudoText.Lengthen(entry.text) };
        }
        return sEntries = loaded;
    }

    /// <summary>The finished text of a key; empty when the key is unknown.</summary>
    /// <param name="inGenderTarget">The person, or gendered word, that the text is about.</param>
    public static string Localise(string? inID, object? inGenderTarget = null)
    {
        // A text with no tokens and no variants is the sheet's own string; screens ask for some of them every frame.
        if (inID is not null && GetEntry(inID) is { isStandIn: false, text: var plain } && IsPlain(plain))
            return plain;

        using var wrapper = GameUtility.GlobalStringBuilderPool.GetBuilderSafe();
        Localise(wrapper.stringBuilder, inID, inGenderTarget);
        return wrapper.stringBuilder.ToString();
    }

    public static void Localise(StringBuilder inStringBuilder, string? inID, object? inGenderTarget = null)
    {
        if (string.IsNullOrEmpty(inID))
            return;
        if (GetEntry(inID) is { } entry)
        {
            if (entry.isStandIn)
                sOnStandInSlot.value?.Invoke(inID);
            string text = genderTable.GetGenderText(entry.text, inGenderTarget, out bool agreed);
            if (!agreed)
                ReportError(
                    inGenderTarget is string caption
                        ? $"The caption {caption} has no gender for the text {inID} to agree with"
                        : $"Nobody for the gendered text {inID} to agree with"
                );
            GetSpecialStringsData(inID, text, inStringBuilder);
        }
        else
            ReportError($"Unknown text key {inID}");
    }

    public static string Localise(Enum inEnum, object? inGenderTarget = null) => Localise(GetEnumLocalisationID(inEnum), inGenderTarget);

    /// <summary>What a label shows: the finished text, or the key itself when it is unknown.</summary>
    public static string LocaliseOrKey(string inID, object? inGenderTarget = null) => HasID(inID) ? Localise(inID, inGenderTarget) : inID;

    /// <summary>The text as it stands in the sheet, tokens unfilled; the key itself when it is unknown.</summary>
    public static string GetText(string inID) => GetEntry(inID)?.text ?? inID;

    public static bool HasID(string inID) => entries.ContainsKey(inID);

    public static LocalisationEntry? GetEntry(string inID) => entries.GetValueOrDefault(inID);

    public static List<LocalisationEntry> GetTextEntries() => [.. entries.Values];

    /// <summary>The text key of an enumeration member, found without boxing it: some screens ask every frame.</summary>
    public static string GetEnumLocalisationID<TEnum>(TEnum inEnum)
        where TEnum : struct, Enum => EnumIDs<TEnum>.ids.GetOrAdd(inEnum, static member => GetEnumLocalisationID((Enum)member));

    public static string GetEnumLocalisationID(Enum inEnum)
    {
        return sEnumIDs.GetOrAdd(
            inEnum,
            key => GameUtility.GetAttribute<LocalisationIDAttribute>(key)?.ID ?? $"{key}<size=10> enum not localised </size>"
        );
    }

    /// <summary>Appends a text with its tokens filled. Whatever can't be filled leaves a visible marker.</summary>
    public static void GetSpecialStringsData(string inID, string inString, StringBuilder outResult)
    {
        using var wrapper = GameUtility.GlobalStringBuilderPool.GetBuilderSafe();
        StringBuilder token = wrapper.stringBuilder;
        bool insideToken = false;
        foreach (char character in inString)
        {
            switch (character)
            {
                case '{':
                    insideToken = true;
                    break;
                case '}':
                    AppendToken(inID, token.ToString(), outResult);
                    token.Clear();
                    insideToken = false;
                    break;
                default:
                    (insideToken ? token : outResult).Append(character);
                    break;
            }
        }

        if (IsBlank(outResult))
        {
            outResult.Clear().Append($"<color=#008080ff><b>String in database not yet translated, {inID}</b></color>");
            ReportError($"Blank text {inID}");
        }
    }

    internal static void ReportError(string inProblem) => sOnTextErrorSlot.value?.Invoke(inProblem);

    private static void AppendToken(string inID, string inToken, StringBuilder outResult)
    {
        int length = outResult.Length;
        LocalisationUtility.GetData(inToken, outResult);
        if (outResult.Length > length)
        {
            Elision.Apply(outResult, length, currentLanguage);
            return;
        }

        outResult.Append($"<color=#008080ff><b>-ERROR: {{{inToken}}} -</b></color>");
        ReportError($"Nothing to fill {{{inToken}}} with in {inID}");
    }

    private static bool IsPlain(string inText) =>
        inText.AsSpan().IndexOfAny('{', '}') < 0
        && !inText.Contains(SpecialStringsGenderTable.CLOSING_TAG, StringComparison.Ordinal)
        && !string.IsNullOrWhiteSpace(inText);

    private static bool IsBlank(StringBuilder inText)
    {
        foreach (ReadOnlyMemory<char> chunk in inText.GetChunks())
        {
            if (!chunk.Span.IsWhiteSpace())
                return false;
        }
        return true;
    }

    private static class EnumIDs<TEnum>
        where TEnum : struct, Enum
    {
        public static readonly ConcurrentDictionary<TEnum, string> ids = [];
    }
}
