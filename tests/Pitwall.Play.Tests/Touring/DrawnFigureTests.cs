using Pitwall.Tools.Text;
using Pitwall.Tools.Touring;
using SkiaSharp;

namespace Pitwall.Play.Tests.Touring;

/// <summary>A figure drawn straight onto a picture, which no label holds, is held to the language's forms as a label's is.</summary>
public sealed class DrawnFigureTests() : InLanguage(nameof(Language.Italian))
{
    [Fact]
    public void OnlyTheFigureThatTheLanguageDoesNotWriteSoIsAProblem()
    {
        using var bitmap = new SKBitmap(300, 100);
        using var canvas = new SKCanvas(bitmap);
        var painter = new Painter(canvas, 1f);
        foreach (string line in new[] { "0.34 giri", "0,34 giri", GameUtility.GetCurrencyString(1_250_000L), "12 giri" })
            painter.Text(line, new Vector2(150f, 50f), Theme.Body);

        language.ReadDrawn("a test picture");

        Assert.Equal(["\"0.34\" is not written as Italian writes its figures: \"0.34 giri\""], language.drawnMisfits.Keys);
        Assert.Contains(language.Problems(), problem => problem.EndsWith("drawn onto a picture on a test picture"));
    }

    // A tour that keeps no pictures draws nothing but what its lint traces: that must be enough for a chart's figures to be read.
    [Fact]
    public void TheFiguresThatAPageDrawsAreReadWhenItIsLintedWithoutAPicture()
    {
        Stage stage = Stage.Reset();
        stage.Resize(1600, 900);
        stage.Add(new Sketch((painter, area) => painter.Text("0.34 giri", area.centre, Theme.Body)).Size(300f, 100f));

        LayoutLint.FindProblems(stage);
        language.ReadDrawn("a page");

        Assert.Contains("\"0.34\" is not written as Italian writes its figures: \"0.34 giri\"", language.drawnMisfits.Keys);
    }
}
