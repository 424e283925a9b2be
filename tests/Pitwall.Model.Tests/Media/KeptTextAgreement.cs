namespace Pitwall.Model.Tests.Media;

/// <summary>What a kept text writes, in every language, against what its key reads when resolved there with the same values.</summary>
internal static class KeptTextAgreement
{
    /// <param name="inFill">Runs a read with the text's values set, as they stood when the text was made.</param>
    /// <param name="inKeptIn">The language that the player read when the text was made.</param>
    public static IEnumerable<string> Disagreements(string[] inKeys, Func<Func<object>, object> inFill, string inWho, Language inKeptIn)
    {
        List<KeptText> kept;
        using (new ForcedLanguage(inKeptIn))
            kept = [.. inKeys.Select(key => (KeptText)inFill(() => KeptText.Keep(key)))];
        try
        {
            foreach (Language language in Localisation.translations.Prepend(Language.English))
            {
                Localisation.ForceLanguage(language);
                foreach (var (key, text) in inKeys.Zip(kept))
                {
                    string expected = (string)inFill(() => Localisation.Localise(key));
                    string written = text.Write();
                    if (written != expected)
                        yield return $"{language} {key} ({inWho}): \"{written}\" where it reads \"{expected}\"";
                }
            }
        }
        finally
        {
            Localisation.ForceLanguage(null);
        }
    }
}
