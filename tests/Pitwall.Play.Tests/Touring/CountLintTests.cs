/*
 * Gives NumberLint one line of text in a forced language and checks the counts it reports. A null
 * count means the line must pass whole; otherwise exactly one problem must open with the quoted
 * figure and noun.
 */
using Pitwall.Tools.Touring;

namespace Pitwall.Play.Tests.Touring;

/// <summary>A count whose noun is plural where the language counts the figure in the singular is a problem on any page.</summary>
public sealed class CountLintTests : OwnScope
{
    /// <summary>
    /// Languages differ over the same figure: 0 takes the singular in French but the plural in
    /// Portuguese, and 1,50 takes the singular in Portuguese but the plural in Spanish and Italian.
    /// </summary>
    [Theory]
    [InlineData(Language.French, "0 points par course", "\"0 points\"")]
    [InlineData(Language.French, "1,24 points de progression par course", "\"1,24 points\"")]
    [InlineData(Language.French, "Vote dans 1 courses", "\"1 courses\"")]
    [InlineData(Language.French, "18e · 0 pts", "\"0 pts\"")]
    [InlineData(Language.English, "+1 laps", "\"+1 laps\"")]
    [InlineData(Language.German, "Noch 1 Runden", "\"1 Runden\"")]
    [InlineData(Language.Spanish, "Votación en 1 carreras", "\"1 carreras\"")]
    [InlineData(Language.Italian, "Voto tra 1 gare", "\"1 gare\"")]
    [InlineData(Language.Portuguese, "Votação em 1 corridas", "\"1 corridas\"")]
    [InlineData(Language.Portuguese, "+1,50 voltas de combustível", "\"+1,50 voltas\"")]
    [InlineData(Language.French, "0 point par course · 2 points · 1 000 points · 1,24 point", null)]
    [InlineData(Language.French, "Manche 1 sur 5 · Voiture 1 · 21 tours", null)]
    [InlineData(Language.English, "1.00 laps · 0 points · 1 point a race · 1,000 points · a Tier 1 teams’ title", null)]
    [InlineData(Language.German, "1 Runde · 1.250.000 Punkte · 1 Rennen · 0 Punkte", null)]
    [InlineData(Language.Spanish, "1 vuelta · 0 vueltas · 1,50 vueltas · 1.250.000 puntos · Ronda 1 de 5", null)]
    [InlineData(Language.Italian, "1 giro · 0 giri · +0,27 giri · 1,50 giri · Round 1 di 5 · Vettura 1", null)]
    [InlineData(Language.Portuguese, "1 volta · 0 voltas · 1,50 volta · 2,25 voltas · Etapa 1 de 5 · Divisão 1 · Carro 1", null)]
    public void OnlyAPluralAfterAFigureThatTakesTheSingularIsAProblem(Language inLanguage, string inText, string? inCount)
    {
        // The lint is handed only the text, so the language has to be forced first, and stays so
        // until the method returns.
        using var language = new ForcedLanguage(inLanguage);
        // The spread reads the problems to their end here, while the language is still forced.
        List<string> problems = [.. NumberLint.Problems(inText)];
        if (inCount is null)
            Assert.Empty(problems);
        else
            Assert.StartsWith(inCount, Assert.Single(problems));
    }
}
