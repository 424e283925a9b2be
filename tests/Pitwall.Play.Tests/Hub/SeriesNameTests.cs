using System.Reflection;
using System.Text.RegularExpressions;

namespace Pitwall.Play.Tests.Hub;

/// <summary>A series is known across the game by its acronym, so its texts are its own and no setting reads as one.</summary>
public sealed partial class SeriesNameTests : IDisposable
{
    // This test's game is its own, so that tests can run side by side.
    private readonly GameScope mScope = GameScope.Begin();

    private readonly Playtest mPlay = new();

    public void Dispose()
    {
        mPlay.Dispose();

        // The table of texts outlives the game; the next test must find it in English.
        Localisation.ForceLanguage(null);
    }

    [Fact]
    public void EachSeriesIsNamedByItsOwnRowsAndNoOtherCaptionReadsAsOne()
    {
        Database database = mPlay.app.database;
        (string name, string acronym, string theAcronym)[] series =
        [
            .. Enumerable
                .Range(0, ChampionshipsDatabase.NumEntries)
                .Select(id => database.championshipDatabase.GetChampionshipByIndex(id)!)
                .Select(row => (row.GetNameID(), row.GetAcronymID(), row.GetTheAcronymID())),
            .. database.invitationalChampionshipsDatabase.entries.Select(row =>
                (row.GetNameID(), row.GetAcronymID(), row.GetTheAcronymID())
            ),
        ];
        string[] seriesKeys = [.. series.SelectMany(each => new[] { each.name, each.acronym, each.theAcronym })];
        string[] supplierKeys = [.. Enum.GetValues<Supplier.SupplierType>().Select(SupplierChoice.GetName)];
        string[] settingKeys =
        [
            .. typeof(PreferencesTexts)
                .GetFields(BindingFlags.Public | BindingFlags.Static)
                .Where(field => field.IsLiteral)
                .Select(field => (string)field.GetRawConstantValue()!),
        ];

        Assert.Equal(seriesKeys.Length, seriesKeys.Distinct().Count());
        Assert.Empty(seriesKeys.Intersect([.. supplierKeys, .. settingKeys]));
        foreach (Language language in (Language[])[Language.English, .. Localisation.releasedTranslations])
        {
            Localisation.ForceLanguage(language);
            string[] acronyms = [.. series.Select(each => Localisation.Localise(each.acronym))];
            Assert.All(series, each => Assert.Contains(Localisation.Localise(each.acronym), Localisation.Localise(each.theAcronym)));
            foreach (string key in settingKeys)
            {
                string text = Localisation.Localise(key);
                Assert.False(Words().Split(text).Intersect(acronyms).Any(), $"{language}: \"{text}\" reads as a series");
            }
        }
    }

    [GeneratedRegex(@"[^\p{L}\p{N}-]+")]
    private static partial Regex Words();
}
