using Pitwall.Tools.Text;

namespace Pitwall.Play.Tests.Touring;

/// <summary>
/// A page shown in a translation may show no English that the translation's own column of the sheets has in other words, however
/// the game came to show it: the sheets themselves say what is English.
/// </summary>
public sealed class ShownInEnglishTests() : InLanguage(nameof(Language.French))
{
    [Fact]
    public void OnlyEnglishThatTheTranslationWritesOtherwiseIsAProblem()
    {
        string cars = English(HomeTexts.Cars);
        (string text, bool isEnglish)[] cases =
        [
            (Localisation.Localise(HomeTexts.Cars), false),
            (cars, true),
            // The words of a page around a text are not that text.
            ($"{cars} · 3", false),
            // French writes one gender's variant as the English does.
            (English("VKR_Frontend_HappinessContent"), false),
            ("Ashdown Racing", false),
        ];
        var page = new Widget();
        foreach (var (text, _) in cases)
            page.Add(new Label(Theme.Body) { text = text });
        string drivers = English(HomeTexts.Drivers);
        page.Add(new Widget { tooltip = () => drivers });

        language.Inspect(page, "a test page");

        Assert.Equal([cars, drivers], language.leftInEnglish.Keys.Order());
        Assert.Contains(
            language.Problems(),
            problem => problem.StartsWith("2 texts were shown in English") && problem.Contains("on a test page")
        );
    }

    private static string English(string inID) => Assets.ReadSheet("text/Frontend.csv").First(row => row["ID"] == inID)["English"];
}
