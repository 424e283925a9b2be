namespace Pitwall.Model.Text.Tokens;

/// <summary>
/// A text kept by what it says rather than by how one language says it: its key, and what its tokens stood for when it was
/// written. Names of people and teams are kept as they were then; a word such as a part, a circuit or a country is kept as its
/// key, so that the text can be written again, in the player's language, long after the game has moved on. Saved with the mail,
/// the race's talk and the outcome of the last invitational.
/// </summary>
public sealed class KeptText
{
    // The person targets of gendered variants; a translation may test them where its row has no token that names them.
    private static readonly string[] sPersonTargets = ["Subject", "Sender", "Player"];

    private string mKey = "";
    private List<KeptToken> mTokens = [];
    private List<KeptToken> mTargets = [];

    private KeptText() { }

    public string key => mKey;

    /// <summary>Notes what each token of the text stands for now. Fill <see cref="StringVariableParser"/> first, as for any text.</summary>
    public static KeptText Keep(string inKey)
    {
        var kept = new KeptText { mKey = inKey };
        foreach (string token in Tokens(Localisation.GetText(inKey)).Distinct())
        {
            // Its figures are kept as English writes them, which every save before them did in every language.
            (KeptToken keptToken, string root, object? rootObject) = Localisation.WithEnglishFigures(() =>
                (LocalisationUtility.KeepToken(token, out string from, out object? fromObject), from, fromObject)
            );
            kept.mTokens.Add(keptToken);
            kept.AddTarget(root, rootObject);
        }
        foreach (string target in sPersonTargets)
            kept.AddTarget(target, LocalisationUtility.GetObject(target));
        return kept;
    }

    /// <summary>
    /// What was kept, in the current language; as it was first written when nothing was kept (a save from before texts were kept) or
    /// the game no longer has its text.
    /// </summary>
    public static string Write(KeptText? inKept, string inWritten) =>
        inKept is { } kept && Localisation.HasID(kept.key) ? kept.Write() : inWritten;

    /// <summary>The text in the current language, its tokens filled from what was kept.</summary>
    public string Write()
    {
        TokenValues values = StringVariableParser.values;
        KeptText? outer = values.keptText;
        values.keptText = this;
        try
        {
            return Localisation.Localise(mKey);
        }
        finally
        {
            values.keptText = outer;
        }
    }

    internal KeptToken? FindToken(string inToken) => mTokens.Find(kept => kept.token == inToken);

    internal object? FindTarget(string inTarget) => mTargets.Find(kept => kept.token == inTarget)?.target;

    private void AddTarget(string inKey, object? inObject)
    {
        if (inKey.Length > 0 && FindTarget(inKey) is null && KeptToken.Target(inKey, inObject) is { } target)
            mTargets.Add(target);
    }

    private static IEnumerable<string> Tokens(string inText)
    {
        for (int open = inText.IndexOf('{'); open >= 0; open = inText.IndexOf('{', open + 1))
        {
            int close = inText.IndexOf('}', open);
            if (close < 0)
                yield break;
            yield return inText[(open + 1)..close];
        }
    }
}
