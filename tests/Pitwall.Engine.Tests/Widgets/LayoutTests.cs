using SkiaSharp;

namespace Pitwall.Engine.Tests.Widgets;

public class LayoutTests : StageTest
{
    [Fact]
    public void ARowSharesWhatItsFixedChildrenLeaveAndSkipsHiddenOnes()
    {
        Widget[] cells = [new Widget().Size(100f, 20f), new Widget().Grow(), new Widget().Grow(3f)];
        Show(
            new Row(10f) { cells }
                .Size(540f, 80f)
                .Pad(10f)
        );
        Assert.Equal([new(10, 30, 100, 20), new(120, 10, 100, 60), new Rect(230, 10, 300, 60)], cells.Select(cell => cell.rect));

        cells[1].SetActive(false);
        stage.UpdateLayout();
        Assert.Equal(new Rect(120, 10, 410, 60), cells[2].rect);
    }

    [Fact]
    public void AGridRowIsAsTallAsItsTallestCellAndAFlowWraps()
    {
        Widget[] cells = [new Widget().Height(40f), new Widget(), new Widget().Height(20f)];
        Widget[] chips = [new Widget().Size(120f, 30f), new Widget().Size(80f, 20f), new Widget().Size(10f)];
        Show(new Grid(2, 10f) { cells }.Width(210f));
        Show(new Flow(10f) { chips }.Width(210f));

        Assert.Equal([new(0, 0, 100, 40), new(110, 0, 100, 40), new Rect(0, 50, 100, 20)], cells.Select(cell => cell.rect));
        Assert.Equal([new(0, 0), new(130, 0), new Vector2(0, 40)], chips.Select(chip => chip.rect.position));
    }

    [Fact]
    public void AStackingRowStacksOnceAChildOutgrowsItsShareAndAColumnCanGrowFromNaturalHeights()
    {
        Label[] figures = [new Label(sBody) { text = "Performance" }.Grow(), new Label(sBody) { text = "Reliability" }.Grow()];
        var figuresRow = new StackingRow(10f) { figures }.Width(400f);
        Show(figuresRow);
        Assert.Equal([new(0, 0), new(205, 0)], figures.Select(figure => figure.rect.position));

        figuresRow.width = 200f;
        stage.UpdateLayout();
        Assert.Equal(0f, figures[1].rect.x);
        Assert.True(figures[1].rect.y >= figures[0].rect.bottom);
        Assert.DoesNotContain(figures, figure => figure.isTruncated);

        Label said = new Label(sBody) { text = "Send this driver off to sign caps and kiss babies" }
            .Wrap()
            .Grow();
        Label brief = new Label(sBody) { text = "Motivate" }.Grow();
        var column = new Column(10f) { growsFromNatural = true };
        column.Add([said, brief]);
        Show(column.Size(160f, 200f));
        Assert.False(said.isTruncated);
        Assert.True(said.rect.height > brief.rect.height);
    }

    // A row that shares its room from the children's natural lengths, given more than it has room for, keeps them within it.
    [Fact]
    public void ChildrenThatGrowFromTheirNaturalLengthsGiveWayWhenTheyCannotAllFit()
    {
        Label name = new Label(sBody) { text = new string('W', 40) }.Grow();
        Label round = new Label(sBody) { text = "Round 3 of 5" }.Grow();
        var row = new Row(10f) { growsFromNatural = true };
        row.Add([round, name]);
        Show(row.Size(300f, 40f));
        Assert.True(name.rect.x + name.rect.width <= 300f, $"the name ends at {name.rect.x + name.rect.width}");
        Assert.True(name.isTruncated);
    }

    [Fact]
    public void WrappedTextPushesWhatFollowsAndALongLineShrinksBeforeItIsCut()
    {
        Label wrapped = new Label(sBody) { text = "Box this lap for a new set of tyres" }.Wrap();
        var line = new Label(sBody) { text = "Box this lap, box box" };
        Show(new Column { wrapped, line }.Width(160f));
        Assert.True(line.rect.y >= 50f);
        Assert.False(wrapped.isTruncated || line.isTruncated);

        line.text = "Box this lap for a new set of tyres";
        stage.UpdateLayout();
        Assert.True(line.isTruncated);
        Assert.True(line.textBounds.width <= 161f);
    }

    [Fact]
    public void AHyphenatedCompoundBreaksAfterAHyphenButANegativeNumberHoldsTogether()
    {
        Label compound = new Label(sBody) { text = "Ardennen-Langstrecken-Invitational" }.Wrap();
        Label figures = new Label(sBody) { text = "Potential -30 -30 -30" }.Wrap();
        Show(new Column { compound, figures }.Width(150f));

        Assert.False(compound.isTruncated);
        Assert.True(compound.textBounds.height > sBody.size * 2f);
        Assert.Equal("Potential -30 -30 -30", figures.plainText);
        Assert.DoesNotContain(figures.plainText.Split(' '), word => word == "-");
    }

    [Fact]
    public void AMarkSetOffByASpaceStaysOnItsWordsLine()
    {
        var line = new Label(sBody) { text = "Une journée pour Julien Racing" };
        Show(line);
        float width = line.textBounds.width;

        Label tweet = new Label(sBody) { text = "Une journée pour Julien Racing : 10e à l’arrivée." }.Wrap();
        Show(new Column { tweet }.Width(width + 4f));
        Assert.True(tweet.textBounds.width < width - 20f, $"{tweet.textBounds.width} against a first line of {width}");
    }

    // Each "_" is a space at which the line must hold together; every plain space may break.
    [Theory]
    [InlineData("27 anni ·_Repubblica Dominicana")]
    [InlineData("Une journée pour Julien_: 10e à l’arrivée_!")]
    [InlineData("«_Allez_»_? Il reste 3 tours")]
    [InlineData("Fiabilité +12_% ·_Prix 2,5_M$")]
    [InlineData("Vorsprung von 12,4_s auf Runde 3 bei 21_°C")]
    [InlineData("Tempo medio 212_km/h, 3 giri su 40")]
    [InlineData("Quedan 15_min y 2 vueltas")]
    [InlineData("Vorsprung von 8_Pkt. nach 4 Rennen")]
    public void ALineNeverBreaksAfterASeparatorOrBeforeAUnitASignOrASetOffMark(string inMarked)
    {
        string text = inMarked.Replace('_', ' ');
        for (int i = 0; i < text.Length; i++)
            if (text[i] == ' ')
                Assert.True(LineBreaks.IsBreak(text, i) == (inMarked[i] == ' '), $"at {i} of \"{inMarked}\"");
    }

    [Fact]
    public void ALineThatBreaksAtASeparatorLeavesTheDotOut()
    {
        var country = Show(new Label(sBody) { text = "Repubblica\u00a0Dominicana" });
        float countryWidth = country.textBounds.width;

        Label origin = new Label(sBody) { text = "27\u00a0anni · Repubblica\u00a0Dominicana" }.Wrap();
        Show(new Column { origin }.Width(countryWidth + 4f));
        Assert.False(origin.isTruncated);
        Assert.True(origin.textBounds.height > sBody.size * 2f);
        Assert.Equal(countryWidth, origin.textBounds.width, 0.5f);
    }

    [Fact]
    public void AFilledGridGivesAnOverfullRowWhatItNeedsAndSharesTheRest()
    {
        Widget[] cells = [new Widget().Min(inHeight: 90f), new Widget(), new Widget()];
        Show(
            new Grid(1, 0f) { cells }
                .With(grid => (grid.fillsHeight, grid.fitsContent) = (true, true))
                .Size(100f, 150f)
        );
        Assert.Equal([90f, 30f, 30f], cells.Select(cell => cell.rect.height));
    }

    [Theory]
    [InlineData("<b>P1</b> <color=#ff0000>by <size=80%>a lap</size></color>", "P1 by a lap")]
    [InlineData("<lowercase>SOFT</lowercase> Tyres", "soft Tyres")]
    [InlineData("1 < 2 > 0 <nonsense> </b>", "1 < 2 > 0 <nonsense> </b>")]
    [InlineData("<noparse><b></noparse>", "<b>")]
    public void TagsAreReadAndAnythingElseIsShown(string inText, string inShown)
    {
        Assert.Equal(inShown, new Label(sBody) { text = inText }.plainText);
        Assert.Equal(inText, new Label(sBody) { text = Markup.Escape(inText) }.plainText);
    }

    [Theory]
    [InlineData("Finished 1er", "FINISHED 1er")]
    [InlineData("20e · 3rd, 2.º", "20e · 3rd, 2.º")]
    [InlineData("v8 in 24h", "V8 IN 24h")]
    [InlineData("Cansu Kılıç", "CANSU KILIÇ")]
    [InlineData("Straßburger Motorsport, 3. große Preis", "STRASSBURGER MOTORSPORT, 3. GROSSE PREIS")]
    public void CapitalsRaiseEveryLetterButTheEndingOfANumber(string inText, string inShown) =>
        Assert.Equal(inShown, new Label(sBody with { capitals = true }) { text = inText }.plainText);

    [Fact]
    public void AStillScreenIsNeitherLaidOutNorDrawnAgain()
    {
        var label = new Label(sBody) { text = "Lap 1" };
        var counter = new LayoutCounter { new Pressable { label } };
        Show(counter);
        Step();
        Render().Dispose();
        int layouts = counter.layouts;

        label.text = "Lap 1";
        stage.pointer.Move(new Vector2(800f));
        Step(5);
        stage.UpdateLayout();
        Assert.False(stage.needsDrawing);
        Assert.Equal(layouts, counter.layouts);

        label.text = "Lap 12";
        Assert.True(stage.needsDrawing);
    }

    [Fact]
    public void RepaintingAreasRedrawsThemAloneUntilAnythingElseChanges()
    {
        Color color = Color.white;
        Sketch sketch = Show(new Sketch((painter, area) => painter.Fill(area, color)) { offset = new Vector2(200f, 0f) }.Size(100f, 10f));
        using SKBitmap picture = Render();
        using var canvas = new SKCanvas(picture);
        Rect? drawn = null;

        color = Color.black;
        sketch.Repaint(new Rect(20f, 0f, 10f, 10f));
        sketch.Repaint(new Rect(50f, 0f, 10f, 10f));
        Assert.Equal([false, true, true, false], DrawAndFindBlack());

        // The window sends the graphics card only what was drawn again, and nothing once nothing has changed.
        Assert.Equal(new Rect(220f, 0f, 40f, 10f), drawn);
        Assert.Null(stage.RenderChanges(canvas));

        sketch.Repaint();
        sketch.Repaint(new Rect(20f, 0f, 10f, 10f));
        Assert.Equal([true, true, true, true], DrawAndFindBlack());

        bool[] DrawAndFindBlack()
        {
            drawn = stage.RenderChanges(canvas);
            return Array.ConvertAll([205, 225, 255, 295], x => picture.GetPixel(x, 5) == SKColors.Black);
        }
    }

    // Two small animations far apart, such as a spinner on a page and another on a dialog over it, draw their own areas and not the
    // span between them, and areas that meet are drawn as one.
    [Fact]
    public void AreasFarApartAreDrawnApart()
    {
        Color color = Color.white;
        Sketch sketch = Show(new Sketch((painter, area) => painter.Fill(area, color)).Size(400f, 300f));
        using SKBitmap picture = Render();
        using var canvas = new SKCanvas(picture);

        color = Color.black;
        sketch.Repaint(new Rect(0f, 0f, 10f, 10f));
        sketch.Repaint(new Rect(300f, 200f, 10f, 10f));
        sketch.Repaint(new Rect(305f, 205f, 10f, 10f));
        Assert.Equal(new Rect(0f, 0f, 315f, 215f), stage.RenderChanges(canvas));
        Assert.Equal([new Rect(0f, 0f, 10f, 10f), new Rect(300f, 200f, 15f, 15f)], stage.drawnAreas.OrderBy(area => area.x));
        Assert.Equal(
            [true, false, true, true],
            Array.ConvertAll([(5, 5), (150, 100), (302, 202), (312, 212)], at => picture.GetPixel(at.Item1, at.Item2) == SKColors.Black)
        );
    }

    // A map in a view that clips it shows only part of itself, and an animation in the rest, such as the dots on a link being built,
    // changes nothing that the player sees: it must not put a picture on the window.
    [Theory]
    [InlineData(10f, 0f, 10f, 10f, 210f, 0f, 10f, 10f)] // in view
    [InlineData(90f, 0f, 40f, 10f, 290f, 0f, 10f, 10f)] // across the view's edge, cut at it
    [InlineData(150f, 0f, 10f, 10f, 0f, 0f, 0f, 0f)] // beyond the view
    [InlineData(-300f, 0f, 10f, 10f, 0f, 0f, 0f, 0f)] // off the stage
    public void RepaintingAnAreaAsksOnlyForWhatShows(float x, float y, float width, float height, params float[] drawn)
    {
        var map = new Sketch((painter, area) => painter.Fill(area, Color.white)).Size(400f, 10f);
        Show(
            new Widget { map.At(Anchor.TopLeft) }
                .Size(100f, 10f)
                .Clip()
        ).offset = new Vector2(200f, 0f);
        stage.UpdateLayout();
        using SKBitmap picture = Render();
        using var canvas = new SKCanvas(picture);

        map.Repaint(new Rect(x, y, width, height));
        Rect? expected = drawn[2] > 0f ? new Rect(drawn[0], drawn[1], drawn[2], drawn[3]) : null;
        Assert.Equal(expected, stage.RenderChanges(canvas));
    }

    // A spinner, or an icon that swings, turns within its own bounds: turning it draws the disc round them again, the same picture as
    // drawing the stage whole, while a widget whose children may reach beyond it, or one inside a turned parent, draws the stage.
    [Theory]
    [InlineData(false, false, true)]
    [InlineData(true, false, false)]
    [InlineData(false, true, false)]
    public void TurningAPictureDrawsOnlyItsDisc(bool inHasChild, bool inIsParentTurned, bool inDrawsItsDisc)
    {
        var picture = new Picture { background = Color.white }.Size(40f);
        if (inHasChild)
            picture.Add(new Widget().Size(10f));
        Show(
            new Widget { new Widget { background = Color.black.WithAlpha(0.5f) }.Size(60f, 200f), picture.At(Anchor.Centre) }
                .Size(200f)
                .With(holder => holder.rotation = inIsParentTurned ? 90f : 0f)
        );
        using SKBitmap kept = Render();
        using var canvas = new SKCanvas(kept);

        picture.rotation = 30f;
        Rect drawn = stage.RenderChanges(canvas)!.Value;
        using SKBitmap whole = Render();

        // The disc round the picture's bounds, and a little for its smoothed edge.
        float side = inDrawsItsDisc ? 40f * MathF.Sqrt(2f) + 8f : 1e6f;
        Assert.Equal(side, drawn.width, 0.01f);
        Assert.Equal(inDrawsItsDisc ? 100f : side / 2f, drawn.centre.X, 0.01f);
        Assert.Equal(whole.Bytes, kept.Bytes);
    }

    // A change of a widget's look draws the nearest widget that keeps its drawing within its bounds, the widget itself or one round
    // it, and the picture is the same as the stage drawn whole; a change that may move what lies beyond such a widget, or one outside
    // any, draws the stage, and a tween that comes and goes draws nothing.
    [Theory]
    [InlineData("tint of a picture", 48f)]
    [InlineData("fill of a slanted card in a holder", 108f)]
    [InlineData("figure on a card of a fixed size", 108f)]
    [InlineData("figure of its own size in a fixed holder", 108f)]
    [InlineData("figure of its own size in a row", 1e6f)]
    [InlineData("fill outside any holder", 1e6f)]
    [InlineData("tween that comes and goes", 0f)]
    public void AChangeDrawsTheNearestWidgetThatHoldsItsDrawing(string inChange, float inDrawnWidth)
    {
        var slanted = sBody with { face = Typeface.BoldItalic };
        var picture = new Picture { background = Color.white }.Size(40f);
        var card = new Label(slanted) { text = "12", background = Color.black }.Size(60f, 30f);
        var held = new Label(slanted) { text = "3" };
        var loose = new Label(slanted) { text = "5" };
        var plain = new Widget { background = Color.white }.Size(50f);
        Show(
            new Row(20f)
            {
                new Holder { picture.At(Anchor.TopLeft), card.At(Anchor.Centre), held.At(Anchor.BottomRight) }.Size(100f),
                plain,
                loose,
            }.Margin(20f)
        );
        Step();
        using SKBitmap kept = Render();
        using var canvas = new SKCanvas(kept);

        Action change = inChange switch
        {
            "tint of a picture" => () => picture.tint = Color.black,
            "fill of a slanted card in a holder" => () => card.background = new Color(1f, 0f, 0f),
            "figure on a card of a fixed size" => () => card.text = "13",
            "figure of its own size in a fixed holder" => () => held.text = "4",
            "figure of its own size in a row" => () => loose.text = "6",
            "fill outside any holder" => () => plain.background = Color.black,
            _ => () => Tween.Start(picture, "Idle", 0.2f, _ => { }),
        };
        change();
        Rect? drawn = stage.RenderChanges(canvas);
        for (int frame = 0; frame < 10; frame++)
        {
            Step();
            Rect? later = stage.RenderChanges(canvas);
            Assert.True(later is null || inDrawnWidth > 0f, $"The tween drew {later} on frame {frame}.");
        }
        using SKBitmap whole = Render();

        Assert.Equal(inDrawnWidth, drawn?.width ?? 0f, 0.01f);
        Assert.Equal(whole.Bytes, kept.Bytes);
    }

    // A field keeps its caret blinking for as long as it has the keyboard, which may be for as long as the page is read: a blink
    // draws the field again, its outline with it, and the picture is the same as the stage drawn whole. Taking the keyboard draws
    // the stage.
    [Fact]
    public void ABlinkingCaretDrawsOnlyItsField()
    {
        var field = new TextInput(sBody) { text = "Robin", borderWidth = 3f }.Size(200f, 40f);
        Show(
            new Widget { new Widget { background = Color.black.WithAlpha(0.5f) }.Size(120f, 300f), field.At(Anchor.Centre) }.Size(
                400f,
                300f
            )
        );
        using SKBitmap kept = Render();
        using var canvas = new SKCanvas(kept);
        stage.RenderChanges(canvas);

        field.Focus();
        Step();
        Assert.Equal(1e6f, stage.RenderChanges(canvas)!.Value.width);

        List<Rect> blinks = [];
        for (int frame = 0; frame < 60; frame++)
        {
            Step();
            if (stage.RenderChanges(canvas) is { } drawn)
                blinks.Add(drawn);
        }
        Assert.InRange(blinks.Count, 3, 5);
        Assert.All(blinks, drawn => Assert.Equal(new Rect(97f, 127f, 206f, 46f), drawn));
        using SKBitmap whole = Render();
        Assert.Equal(whole.Bytes, kept.Bytes);
    }

    /// <summary>
    /// The picture that a window keeps from frame to frame, and the canvas that draws each frame's changes on it.
    /// </summary>
    private sealed record KeptPicture(SKBitmap bitmap, SKCanvas canvas) : IDisposable
    {
        public void Dispose()
        {
            canvas.Dispose();
            bitmap.Dispose();
        }
    }

    /// <summary>
    /// Shows a widget in the middle of a 400 by 300 stage, over a dark strip of the given width at its left, and keeps the picture
    /// of it drawn whole and then with its first frame's changes.
    /// </summary>
    private KeptPicture ShowOverAStrip(Widget inWidget, float inStripWidth)
    {
        Show(
            new Widget
            {
                new Widget { background = Color.black.WithAlpha(0.5f) }.Size(inStripWidth, 300f),
                inWidget.At(Anchor.Centre),
            }.Size(400f, 300f)
        );
        SKBitmap bitmap = Render();
        var kept = new KeptPicture(bitmap, new SKCanvas(bitmap));
        Step();
        stage.RenderChanges(kept.canvas);
        return kept;
    }

    // The wash that a control takes under the pointer, and when pressed, draws the control alone again on each frame of its fade,
    // and the picture kept is the stage drawn whole, lit and again once the wash is gone. A control that is turned is no box on the stage, and draws it all.
    [Theory]
    [InlineData(0f, 136f, 126f, 128f, 48f)]
    [InlineData(15f, 0f, 0f, 1e6f, 1e6f)]
    public void TheWashUnderThePointerDrawsOnlyItsControl(float inRotation, float inX, float inY, float inWidth, float inHeight)
    {
        var button = new Pressable
        {
            background = Color.white.WithAlpha(0.3f),
            cornerRadius = 6f,
            rotation = inRotation,
        }.Size(120f, 40f);
        using KeptPicture kept = ShowOverAStrip(button, 160f);

        List<Rect> drawn = [];
        void Watch(int inFrames)
        {
            for (int frame = 0; frame < inFrames; frame++)
            {
                Step();
                if (stage.RenderChanges(kept.canvas) is { } area)
                    drawn.Add(area);
            }
        }
        stage.pointer.Move(new Vector2(200f, 150f));
        Watch(20);
        using (SKBitmap lit = Render())
            Assert.Equal(lit.Bytes, kept.bitmap.Bytes);
        stage.pointer.Press();
        Watch(2);
        stage.pointer.Move(new Vector2(380f, 20f));
        Watch(20);
        stage.pointer.Release();
        Watch(2);

        Assert.InRange(drawn.Count, 4, 30);
        Assert.All(drawn, area => Assert.Equal(new Rect(inX, inY, inWidth, inHeight), area));
        using SKBitmap whole = Render();
        Assert.Equal(whole.Bytes, kept.bitmap.Bytes);
    }

    // A list that scrolls, by the wheel or by itself, draws itself alone again, its bar with it, and leaves the picture as the stage
    // drawn whole shows it.
    [Fact]
    public void AScrollingListDrawsOnlyItself()
    {
        var rows = new Column
        {
            Enumerable
                .Range(0, 12)
                .Select(row =>
                    new Label(sBody) { text = $"Row {row}" }
                        .Height(40f)
                        .Fill(Color.white.WithAlpha(0.1f * (row % 3)))
                ),
        };
        var list = new ScrollView { rows }.Size(200f, 160f);
        using KeptPicture kept = ShowOverAStrip(list, 120f);

        List<Rect> drawn = [];
        stage.pointer.Move(new Vector2(200f, 150f));
        stage.pointer.Wheel(-2f);
        for (int frame = 0; frame < 30; frame++)
        {
            Step();
            if (stage.RenderChanges(kept.canvas) is { } area)
                drawn.Add(area);
        }
        list.position -= 55f;
        drawn.Add(stage.RenderChanges(kept.canvas)!.Value);

        Assert.InRange(list.position, 1f, list.range - 1f);
        Assert.All(drawn, area => Assert.Equal(new Rect(96f, 66f, 208f, 168f), area));
        using SKBitmap whole = Render();
        Assert.Equal(whole.Bytes, kept.bitmap.Bytes);
    }

    // A picture that pulses, growing and shrinking about its centre, draws no more than the area that it covers at its largest, and
    // leaves the picture as the stage drawn whole shows it.
    [Fact]
    public void APulsingPictureDrawsOnlyWhereItReaches()
    {
        var picture = new Picture(Glyph.Check) { background = Color.white.WithAlpha(0.3f), cornerRadius = 8f }.Size(60f);
        using KeptPicture kept = ShowOverAStrip(picture, 120f);

        var reach = Rect.Around(new Vector2(200f, 150f), new Vector2(1.2f * (60f + 8f) + 0.1f));
        foreach (float scale in (float[])[1.1f, 1.2f, 0.9f, 1f])
        {
            picture.scale = scale;
            Rect drawn = stage.RenderChanges(kept.canvas)!.Value;
            Assert.True(reach.Intersect(drawn) == drawn, $"drew {drawn} at {scale}");
            using SKBitmap whole = Render();
            Assert.Equal(whole.Bytes, kept.bitmap.Bytes);
        }
    }

    // A page of words is drawn again whenever anything on it moves, the HUD's many times a second: once laid out, the words cost
    // that drawing nothing to collect, no more than an empty page does.
    [Fact]
    public void DrawingWordsAgainMakesNoGarbage()
    {
        stage.Resize(400, 200);
        using var picture = new SKBitmap(Stage.PixelFormat(400, 200));
        using var canvas = new SKCanvas(picture);
        BytesToDraw();
        long emptyPage = BytesToDraw();
        Show(
            new Column
            {
                new Label(sBody) { text = "Box this lap for a new set of tyres" }.Wrap(),
                new Label(sBody) { text = "P1" },
            }.Width(160f)
        );
        BytesToDraw();

        Assert.Equal(emptyPage, BytesToDraw());

        long BytesToDraw()
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            stage.Render(canvas);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
    }

    [Fact]
    public void APictureIsTintedFilledAndFadedWithItsGroup()
    {
        Sprite square = Sprite.Paint("Square", Vector2.One, painter => painter.Fill(new Rect(0, 0, 1, 1), Color.white));
        var picture = new Picture(square) { tint = new Color(1f, 0f, 0f), fillAmount = 0.5f };
        Show(new Widget { picture.Size(100f) }).alpha = 0.5f;

        using var pixels = Render();
        Assert.Equal((255, 0), (pixels.GetPixel(25, 25).Red, pixels.GetPixel(25, 25).Green));
        Assert.InRange(pixels.GetPixel(25, 25).Alpha, 126, 129);
        Assert.Equal(0, pixels.GetPixel(75, 75).Alpha);
    }

    [Fact]
    public void ATexturePaintedOnAWorkerLeavesTheInterfacesPaintAlone()
    {
        SceneTexture.Paint(
            1,
            painter =>
            {
                var paint = painter.Paint(Color.white);
                var worker = new Thread(() => SceneTexture.Paint(1, other => other.Paint(Color.black)));
                worker.Start();
                worker.Join();
                Assert.Equal(Painter.ToSkia(Color.white), paint.Color);
            }
        );
    }

    private sealed class LayoutCounter : Widget
    {
        public int layouts;

        protected override void ArrangeContent(Rect inArea)
        {
            layouts++;
            base.ArrangeContent(inArea);
        }
    }

    private sealed class Holder : Widget
    {
        protected override bool turnsWithinItself => true;
    }
}
