namespace Pitwall.Model.Text;

/// <summary>
/// Chooses between the variants of a text such as <c>^Subject=M&gt;he&lt;/gender&gt;^Subject=F&gt;she&lt;/gender&gt;</c>, and knows the
/// grammatical gender of parts, circuits, teams and championships in the current language. A value shown after a caption
/// ("Stability: High") agrees with the caption: its variants test <c>Caption</c>, and the caption's key is the word passed.
/// </summary>
public class SpecialStringsGenderTable
{
    public const string path = "text/GenderCases.csv";

    internal const string CLOSING_TAG = "</gender>";
    private const string MALFORMED_TEST = "Error retrieving gender string";

    /// <summary>What a value's variants test: the caption it is shown under, whose key the gender sheet gives a gender.</summary>
    public const string CAPTION = "Caption";

    private static readonly HashSet<string> sPersonTargets = ["Subject", "Sender", "Player"];

    private readonly Dictionary<string, string> table = [];

    public void LoadGenderTableDatabase()
    {
        table.Clear();
        LocalisationReader.LoadGenderTable(path, Localisation.currentLanguage, table);
    }

    public string GetGender(string inKey) => table.GetValueOrDefault(inKey, "Error");

    /// <summary>Whether the sheet gives the key a gender in this language.</summary>
    public bool GivesAGender(string inKey) => table.GetValueOrDefault(inKey, "").Length > 0;

    /// <summary>The last variant whose tests all hold; failing that, the last variant read.</summary>
    public string GetGenderText(string inString, object? inObjectTarget) => GetGenderText(inString, inObjectTarget, out _);

    /// <param name="outAgreed">
    /// False when a text about people has no variant whose tests hold: it was given nobody to agree with; and when a value is
    /// given a caption that has no gender here. A text about a word, such as a place, or a value shown on its own, may fall
    /// back on its last variant, which is then its neutral form.
    /// </param>
    public string GetGenderText(string inString, object? inObjectTarget, out bool outAgreed)
    {
        outAgreed = true;
        if (!inString.Contains(CLOSING_TAG))
            return inString;

        string? match = null;
        string fallback = "";
        bool mustAgree = false;
        foreach (string variant in inString.Split(CLOSING_TAG)[..^1])
        {
            if (
                variant.Split('^', 2) is not [_, var guarded]
                || guarded.Split('>', 2) is not [{ Length: > 0 } condition, { Length: > 0 } body]
            )
                break;

            // One object can't stand for several targets, so from here on each is looked up by name.
            string[] tests = condition.Split(',');
            if (tests.Length > 1)
                inObjectTarget = null;

            bool holds = true;
            foreach (string test in tests)
            {
                if (test.Split('=', StringSplitOptions.TrimEntries) is not [var target, var gender, ..])
                    return MALFORMED_TEST;
                mustAgree |= sPersonTargets.Contains(target) || (target == CAPTION && inObjectTarget is string);
                holds &= CheckPersonGender(target, gender, inObjectTarget);
            }

            if (holds)
                match = body;
            else
                fallback = body;
        }
        outAgreed = match != null || !mustAgree;
        return (match ?? fallback).Trim();
    }

    public bool CheckPersonGender(string inGenderTarget, string inGender, object? inGenderObjectTarget)
    {
        Person.Gender wanted = inGender == "M" ? Person.Gender.Male : Person.Gender.Female;
        object? target = inGenderObjectTarget ?? LocalisationUtility.GetObject(inGenderTarget);
        if (target is Person person)
            return person.gender == wanted;

        string wordGender = target is null ? GetWordGender(inGenderTarget) : GetWordGender(target, inGenderTarget);
        return wordGender.Length > 0 && (wordGender == inGender || wordGender == wanted.ToString());
    }

    public string GetWordGender(string inString) =>
        inString is "Championship" or "TheChampionship" or "ChampionshipAcronym"
            ? GetWordGender(LocalisationUtility.GetObject("Championship"), inString)
            : "";

    public string GetWordGender(object? inObject, string inGenderTarget) =>
        inObject switch
        {
            Person person => person.gender.ToString(),
            string caption when inGenderTarget == CAPTION => GenderOf(GetGender(caption)),
            CarPart.PartType type => GetGender((CarPart.IsRealType(type) ? type : CarPart.PartType.None).ToString()),
            Circuit circuit => GetGender(circuit.locationNameID),
            Team team => GetGender($"Team_{team.teamID}"),
            Championship championship when inGenderTarget == "Championship" => GetGender($"Championship_{championship.championshipID}"),
            Championship championship => GetGender($"ChampionshipAcronym_{championship.championshipID}"),
            _ => "",
        };

    // A part's name may stand as the caption of its place, and its class also gives its number ("FP": le sospensioni). A word
    // that agrees with a caption takes the gender alone, since none is written for the plural ("Sospensioni 19ª").
    private static string GenderOf(string inClass) => inClass is [var gender and ('M' or 'F'), 'P'] ? $"{gender}" : inClass;
}
