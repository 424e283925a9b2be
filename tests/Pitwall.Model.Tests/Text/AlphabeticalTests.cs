/*
 * Splits a comma-separated list, sorts it with Alphabetical.order and compares the rejoined text,
 * so Ł must fall among the L's and Ø among the O's.
 */
namespace Pitwall.Model.Tests.Text;

public sealed class AlphabeticalTests
{
    /// <summary>
    /// Near ties start the wrong way round: "eli Cho" precedes "Eli Cho" and must follow it.
    /// </summary>
    [Theory]
    [InlineData(
        "Zambie, Îles Féroé, Irlande, Grèce, Égypte, Géorgie, Eswatini",
        "Égypte, Eswatini, Géorgie, Grèce, Îles Féroé, Irlande, Zambie"
    )]
    [InlineData(
        "Zoe Ward, Łukasz Nowak, Émile Roux, Lara Holt, eli Cho, Eli Cho",
        "Eli Cho, eli Cho, Émile Roux, Lara Holt, Łukasz Nowak, Zoe Ward"
    )]
    [InlineData("Straub, Strauß, Strauss, Ørsted, Olsen, Çelik, Cruz", "Çelik, Cruz, Olsen, Ørsted, Straub, Strauss, Strauß")]
    public void AMarkedLetterSortsBesideItsPlainOne(string inNames, string inSorted) =>
        Assert.Equal(inSorted, string.Join(", ", inNames.Split(", ").Order(Alphabetical.order)));
}
