using Pitwall.Model.Media.Tweets;
using Pitwall.Tools.Text;
using SkiaSharp;

namespace Pitwall.Play.Tests.Touring;

/// <summary>In the lengthened language, words that no sheet wrote are problems, unless they are the game's own names.</summary>
public sealed class LengthenedTextTests : InLanguage
{
    private readonly Playtest mPlay;

    public LengthenedTextTests()
        : base(LanguageChoice.PSEUDO)
    {
        mPlay = new Playtest();
        mPlay.StartCareer();
    }

    public override void Dispose()
    {
        mPlay.Dispose();
        base.Dispose();
    }

    [Fact]
    public void OnlyWordsFromOutsideTheSheetsAndTheNamesAreProblems()
    {
        Driver driver = mPlay.team.driverData.drivers.First();
        string cars = Localisation.Localise(HomeTexts.Cars);
        (string text, TextStyle style, bool isEnglish)[] cases =
        [
            (cars, Theme.Body, false),
            ($"{driver.name} · {mPlay.team.name} · {cars}", Theme.Title, false),
            ($"@{cars}{driver.lastName}", Theme.Body, false),
            // Handles are plain letters, so lengthening shows there only in the letters written twice.
            (TweetHandles.Plain($"@{cars}{driver.lastName}"), Theme.Body, false),
            ("@BoxNow", Theme.Body, true),
            ("1:23.456 · +3 · 12%", Theme.Body, false),
            ($"{cars} Retired", Theme.Body, true),
            ("Off", Theme.Title, true),
            // A word of a name is not a name on its own.
            ($"{cars} {mPlay.team.name.Split(' ')[^1]} {mPlay.team.name.Split(' ')[^1]}", Theme.Body, true),
        ];

        var page = new Widget();
        foreach (var (text, style, _) in cases)
            page.Add(new Label(style) { text = text });
        // A tooltip is read although no pointer rests on it.
        page.Add(new Widget { tooltip = () => "Box now" });
        language.Inspect(page, "a test page");

        Assert.Equal(
            cases
                .Where(entry => entry.isEnglish)
                .Select(entry => entry.text)
                .Append("Box now")
                .Select(text => text.ToUpperInvariant())
                .Order(),
            language.unlengthened.Keys.Select(text => text.ToUpperInvariant()).Order()
        );
    }

    [Fact]
    public void WordsDrawnStraightOntoAPictureAreReadToo()
    {
        using var bitmap = new SKBitmap(200, 50);
        using var canvas = new SKCanvas(bitmap);
        new Painter(canvas, 1f).Text("Box this lap", new Vector2(100f, 25f), Theme.Body);

        language.Inspect(new Widget(), "a test page");

        Assert.Equal(["Box this lap"], language.unlengthened.Keys);
        Assert.Contains(language.Problems(), problem => problem.Contains("(Box, this, lap) on a test page"));
    }
}
