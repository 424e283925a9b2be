/*
 * Builds small pages with a known layout and checks what LayoutLint says of them: words covered,
 * overlapping, cut off or hard to see, controls that explain nothing, and contract ends told in
 * two ways. Each theory row names a page in sCases, whose factory makes the widgets from the
 * helpers at the end of the class. The test puts them on a fresh 1600 by 900 stage, lays it out,
 * steps it, scrolls any list named Scrolled and then runs the lint through every view. Many cases
 * come in pairs, one reported and one passed, so that they mark where a rule stops.
 */
using Pitwall.Tools.Touring;

namespace Pitwall.Play.Tests.Touring;

/// <summary>
/// A new case needs an entry in sCases and an InlineData row with the very same text, since a key
/// that is not found throws. Renaming one without the other breaks the case.
/// </summary>
public sealed class LayoutLintTests : OwnScope
{
    /// <summary>
    /// Shared by the tower and the lists, so the numbers hang together: twenty rows make a tower
    /// 800 high in a window of 900, and a list's view of five rows is 200 high.
    /// </summary>
    private const float ROW_HEIGHT = 40f;

    /// <summary>
    /// Fills the tower, the tray and the lists alike. The contrast is the highlight case, whose
    /// white at 0.1 alpha lies over a row's words and is not reported.
    /// </summary>
    private static readonly Color sSolid = Theme.Panel;

    /// <summary>
    /// Holds factories and not widgets, because the dictionary is static and shared by the cases:
    /// each page is built only when its test asks for it, after the constructor has reset the
    /// stage.
    /// </summary>
    private static readonly Dictionary<string, Func<Widget[]>> sCases = new()
    {
        ["a tray over the last rows of a tower"] = () => [Tower(), Tray().At(Anchor.BottomLeft)],
        ["the same tray beside the tower"] = () => [Tower(), Tray().At(Anchor.BottomRight)],
        ["a banner over a tower's corner, clear of its words"] = () =>
            [Tower(), Tray().Width(600f).Margin(new Insets(300f, 0f, 0f, 40f)).At(Anchor.BottomLeft)],
        ["a dialog over the whole page"] = () => [Tower(), new Widget { Tray().At(Anchor.Centre) }.Fill(Theme.Scrim)],
        ["a menu opened over its page"] = () =>
            [
                Tower(),
                new UIRadialPanel { Tray() }
                    .At(Anchor.BottomLeft)
                    .With(menu => menu.SetActive(true)),
            ],
        ["a badge over a row's words"] = () =>
            [new Widget { Words("Hasenauer"), new Icon(Glyph.Star, 28f).At(Anchor.Left) }.At(Anchor.TopLeft)],
        ["a faint highlight over a row"] = () =>
            [
                new Widget { Words("Hasenauer"), new Widget().Size(90f, 20f).Fill(Color.white.WithAlpha(0.1f)).At(Anchor.Left) }.At(
                    Anchor.TopLeft
                ),
            ],
        ["words over words in one panel"] = () =>
            [
                new Widget { Words("Hasenauer"), Words("Takayasu") }
                    .Fill(sSolid)
                    .At(Anchor.TopLeft),
            ],
        ["words over words below a list's fold"] = () => [List(new Widget { Words("Hasenauer"), Words("Takayasu") })],
        ["a list scrolled past its header"] = () => [List(null).Named("Scrolled")],
        ["words drawn across layers with no fill between"] = () => [Tower(), new Widget { Words("Box this lap").At(Anchor.TopLeft) }],
        ["words cut by a frame that clips"] = () =>
            [
                new Widget { Words("Stewards' inquiry").Pin(1f, 0.5f) }
                    .Size(200f, ROW_HEIGHT)
                    .Clip()
                    .At(Anchor.TopLeft),
            ],
        ["words beyond the window"] = () => [Words("Stewards' inquiry").Pin(1f, 0.5f)],
        ["words in the colour of their panel"] = () =>
            [
                new Row { Words("Box this lap").Tint(Theme.Ground) }
                    .Fill(sSolid)
                    .At(Anchor.TopLeft),
            ],
        ["a tooltip with a token left in it"] = () =>
            [Words("Box this lap").With(words => words.tooltip = () => "Box {Driver:Name} this lap").At(Anchor.TopLeft)],
        // White on a mid green reads at 2.4 to 1, below the faintest words of the look.
        ["light words on a mid green"] = () =>
            [
                new Row { Words("Safe") }
                    .Fill(Color.Hex("3fae7c"))
                    .At(Anchor.TopLeft),
            ],
        ["muted words faded with what is locked"] = () =>
            [
                new Row { Words("12 races").Tint(Theme.Muted.color).With(words => words.alpha = 0.4f) }
                    .Fill(sSolid)
                    .At(Anchor.TopLeft),
            ],
        ["a tooltip with a word wider than its bubble"] = () =>
            [
                Words("Box this lap")
                    .With(words => words.tooltip = () => "Verwarnung wegen Rennstreckenbegrenzungsüberschreitungsverwarnungen")
                    .At(Anchor.TopLeft),
            ],
        ["a chart's caption over its weeks' numbers"] = () => [Chart(new CaptionedChart(Vector2.UnitX, 18f))],
        ["a chart's caption beside its line"] = () => [Chart(new CaptionedChart(new Vector2(1f, 0.5f), Theme.Gap))],
        ["a chart's caption cut by a frame that clips"] = () =>
            [
                new Widget { Chart(new CaptionedChart(new Vector2(0.5f, 0.5f), 0f)) }
                    .Size(300f, 300f)
                    .Clip()
                    .At(Anchor.TopLeft),
            ],
        ["words laid over a chart's numbers"] = () => [Chart(new LineGraph { Words("Week 12").At(Anchor.BottomLeft) })],
        ["cars' markers under the page's words and past the window's edge"] = () =>
            [
                new UIBackground { new Sketch(CarMarkers).Size(1600f, 900f).At(Anchor.TopLeft) }
                    .Size(1600f, 900f)
                    .At(Anchor.TopLeft),
                Words("12th").At(Anchor.TopRight),
            ],
        ["a hint longer than its field"] = () =>
            [
                new TextInput(Theme.Lead) { placeholder = AcademyTexts.Talent }
                    .Size(80f, 40f)
                    .At(Anchor.TopLeft),
            ],
        ["a long name typed into a short field"] = () =>
            [
                new TextInput(Theme.Lead) { text = "Maximiliana Hasenauer-Takayasu" }
                    .Size(80f, 40f)
                    .At(Anchor.TopLeft),
            ],
        ["two contracts' ends under one caption, one by its year and one in words"] = () =>
            [Terms(("Contract ends", "End of 2020"), ("Contract ends", "This season"))],
        ["two small cards' contract lines, one ending by its year and one in words"] = () =>
            [new Row(Theme.Gap) { ContractLines("End of 2020"), ContractLines("This season") }.At(Anchor.TopLeft)],
        ["contracts' ends by their years beside a stand-in's and a count of races"] = () =>
            [
                Terms(
                    ("Contract ends", "End of 2020"),
                    ("Contract ends", "End of 2018"),
                    ("Contract ends", "-"),
                    ("Contract", "3 races"),
                    ("Contract", "Stand-in")
                ),
            ],
        ["a button that shows nothing"] = () => [new Button().At(Anchor.TopLeft)],
        ["a button that shows nothing below a list's fold"] = () => [List(new Button())],
        ["a button that shows nothing in the later rows of a list that builds only those in view"] = () => [RowsBuiltInView(35)],
        ["a list that builds only its rows in view, each with its words"] = () => [RowsBuiltInView(null)],
        ["an icon alone, the space round a popup that takes clicks, and a clear control over a card's words"] = () =>
            [
                new IconButton(Glyph.Close).At(Anchor.TopRight),
                new ClickCatcher(() => { }),
                new Widget { Tray(), new Pressable().Size(420f, 160f) }.At(Anchor.BottomLeft),
            ],
        ["a clear control over nothing"] = () => [new Widget { new Pressable().Size(420f, 160f) }.At(Anchor.BottomLeft)],
        ["a chart's caption over its weeks' numbers below a list's fold"] = () =>
            [List(Chart(new CaptionedChart(Vector2.UnitX, 18f)).Size(360f, 300f))],
        ["a list that grows as it is scrolled"] = () =>
            [
                new ScrollView { new GrowingColumn() }
                    .Size(380f, 5f * ROW_HEIGHT)
                    .At(Anchor.TopLeft),
            ],
        ["a greyed Continue that says nothing of why"] = () => [Continue(null)],
        ["a greyed Continue that says what it waits for"] = () => [Continue("Choose a sponsor first")],
        ["a Continue greyed with the page round it, as under a dialog"] = () =>
            [new Widget { Continue(null) }.With(page => page.interactable = false)],
        ["a greyed button that says nothing of why"] = () =>
            [new Button().With(button => (button.label.text, button.interactable) = ("Withdraw", false)).At(Anchor.TopLeft)],
        ["a greyed choice that says nothing of why"] = () => [Picked(inFaded: true, inWhy: null)],
        ["a greyed choice that says why"] = () => [Picked(inFaded: true, inWhy: "Needs a wind tunnel")],
        ["a choice out of reach that keeps its look, as a rule in force"] = () => [Picked(inFaded: false, inWhy: null)],
        // The single value's arrows say so in the game's words.
        ["arrows at an end of their values, and arrows with one value alone"] = () =>
        {
            // The localiser belongs to the Label type and not to one label, so it is set before
            // the arrows are built, and their words then come from the game's own lookup.
            Label.localiser = key => Localisation.Localise(key);
            return [new Column(Theme.Gap) { Arrows(3), Arrows(1) }.At(Anchor.TopLeft)];
        },
        ["a name cut short, though marked as the opening of a longer text"] = () => [Name(null)],
        ["a name cut short, with the whole of it in its tip"] = () => [Name(() => "Maximiliana Hasenauer-Takayasu, fan")],
        ["the opening of a message cut short in its row of the mail"] = () =>
        {
            // Set before the mail row is built, as its labels use the localiser too. The excerpt
            // is then found by name, and Single throws if the row has no such label or more than
            // one. Unlike the marked name in the cases above, this opening may be cut short
            // without a tip.
            Label.localiser = key => Localisation.Localise(key);
            return
            [
                new UIMailScreenEntry(new ToggleGroup())
                    .With(row => row.FindAll<Label>().Single(label => label.name == UIMailScreenEntry.EXCERPT).text = Message())
                    .Width(420f)
                    .At(Anchor.TopLeft),
            ];
        },
        ["muted words on their panel"] = () =>
            [
                new Row { Words("Box this lap").Tint(Theme.Muted.color) }
                    .Fill(sSolid)
                    .At(Anchor.TopLeft),
            ],
    };

    /// <summary>
    /// The stage that Reset returned for this case; the page is added to it, and the lint reads it.
    /// </summary>
    private readonly Stage mStage;

    /// <summary>
    /// Runs before each theory row, so a case starts from a reset stage and not from the page of
    /// the case before.
    /// </summary>
    public LayoutLintTests() => mStage = Stage.Reset();

    /// <summary>
    /// An expected text is a fragment sought within the problems, so it may leave out the path or
    /// the words around it, and further problems do not fail the case. Null is the stricter demand:
    /// the lint must report nothing at all, so a page for a passing case must be clean under every
    /// rule and not only the one it is about.
    /// </summary>
    [Theory]
    [InlineData("a tray over the last rows of a tower", "Tray \"Box this lap\" covers Widget/Tower/Row19/Label \"Car 19\"")]
    [InlineData("the same tray beside the tower", null)]
    [InlineData("a banner over a tower's corner, clear of its words", "Tray \"Box this lap\" covers the frame of Stage/Widget/Tower")]
    [InlineData("a dialog over the whole page", null)]
    [InlineData("a menu opened over its page", null)]
    [InlineData("a badge over a row's words", "Icon covers")]
    [InlineData("a faint highlight over a row", null)]
    [InlineData("words over words in one panel", "\"Takayasu\" overlaps")]
    [InlineData("words over words below a list's fold", "\"Takayasu\" overlaps")]
    [InlineData("a list scrolled past its header", null)]
    [InlineData("words drawn across layers with no fill between", "\"Box this lap\" overlaps")]
    [InlineData("words cut by a frame that clips", "cut off by its Widget: \"Stewards' inquiry\"")]
    [InlineData("words beyond the window", "off the screen: \"Stewards' inquiry\"")]
    [InlineData("words in the colour of their panel", "hardly seen on its ground")]
    [InlineData("light words on a mid green", "hardly seen on its ground")]
    [InlineData("muted words faded with what is locked", null)]
    [InlineData("muted words on their panel", null)]
    [InlineData(
        "two contracts' ends under one caption, one by its year and one in words",
        "\"Contract ends\" is said by a year (\"End of 2020\") and in words alone (\"This season\")"
    )]
    [InlineData(
        "two small cards' contract lines, one ending by its year and one in words",
        "\"Contract ends\" is said by a year (\"End of 2020\") and in words alone (\"This season\")"
    )]
    [InlineData("contracts' ends by their years beside a stand-in's and a count of races", null)]
    [InlineData("a tooltip with a token left in it", "in the tooltip of")]
    [InlineData(
        "a tooltip with a word wider than its bubble",
        "\"Rennstreckenbegrenzungsüberschreitungsverwarnungen\" is wider than its bubble"
    )]
    [InlineData("a chart's caption over its weeks' numbers", "\"Talent 4\" drawn on Stage/Widget/CaptionedChart overlaps \"8\" drawn on")]
    [InlineData("a chart's caption beside its line", null)]
    [InlineData("a chart's caption cut by a frame that clips", "cut off by its Widget: \"Talent 4\" drawn on")]
    [InlineData("words laid over a chart's numbers", "\"Week 12\" overlaps \"0\" drawn on")]
    [InlineData("cars' markers under the page's words and past the window's edge", null)]
    [InlineData("a hint longer than its field", "cut off within its TextInput")]
    [InlineData("a button that shows nothing", "shows nothing to say what it does: Stage/Widget/Button")]
    [InlineData("a button that shows nothing below a list's fold", "shows nothing to say what it does")]
    [InlineData(
        "a button that shows nothing in the later rows of a list that builds only those in view",
        "shows nothing to say what it does"
    )]
    [InlineData("a list that builds only its rows in view, each with its words", null)]
    [InlineData("an icon alone, the space round a popup that takes clicks, and a clear control over a card's words", null)]
    [InlineData("a clear control over nothing", "shows nothing to say what it does")]
    [InlineData("a chart's caption over its weeks' numbers below a list's fold", "\"Talent 4\" drawn on")]
    [InlineData("a list that grows as it is scrolled", "could not scroll through Stage/Widget/ScrollView: it grows")]
    [InlineData("a long name typed into a short field", null)]
    [InlineData("a greyed Continue that says nothing of why", "greyed with no word of what it waits for: Stage/Widget/Continue")]
    [InlineData("a greyed Continue that says what it waits for", null)]
    [InlineData("a Continue greyed with the page round it, as under a dialog", null)]
    [InlineData("a greyed button that says nothing of why", "greyed with no word of what it waits for: Stage/Widget/Button")]
    [InlineData("a greyed choice that says nothing of why", "greyed with no word of what it waits for: Stage/Widget/Choice")]
    [InlineData("a greyed choice that says why", null)]
    [InlineData("a choice out of reach that keeps its look, as a rule in force", null)]
    [InlineData("arrows at an end of their values, and arrows with one value alone", null)]
    [InlineData("a name cut short, though marked as the opening of a longer text", "cut short: \"Maximiliana Hasenauer-Takayasu\"")]
    [InlineData("a name cut short, with the whole of it in its tip", null)]
    [InlineData("the opening of a message cut short in its row of the mail", null)]
    public void TheLintReportsWhatAPlayerSeesCoveredAndPassesWhatIsLaidOverOnPurpose(string inCase, string? inExpected)
    {
        // The cases count on this size: the tray reaches the tower's last rows only because the
        // window is 900 high, and the cars' markers are placed against a right edge at 1600.
        mStage.Resize(1600, 900);
        // This wrapper is the Widget in expected paths such as "Stage/Widget/Tower", so adding or
        // removing a level here changes what those cases must expect.
        mStage.Add(new Widget { sCases[inCase]() });
        // Layout and a step come before the scrolling below, since how far a list can scroll
        // depends on the heights of its view and its rows.
        mStage.UpdateLayout();
        mStage.Step();
        // The name sits on the column round the list, so the owner is found first and then the
        // ScrollView within it. In a case with no widget of that name the loop does nothing.
        foreach (
            ScrollView list in mStage
                .FindAll<Widget>()
                .Where(widget => widget.name == "Scrolled")
                .SelectMany(owner => owner.FindAll<ScrollView>())
        )
            list.JumpTo(list.range);

        // Read as the tour reads a page: every list walked through, a view at a time.
        List<string> problems = LayoutLint.FindProblemsInEveryView(mStage, mStage.Step);
        if (inExpected == null)
            Assert.Empty(problems);
        else
            Assert.Contains(problems, problem => problem.Contains(inExpected));
    }

    /// <summary>
    /// Carries no anchor or size of its own. Two of these in a plain Widget land on each other,
    /// which the overlap cases rely on, while a Row or Column sets its children out one after
    /// another.
    /// </summary>
    private static Label Words(string inText) => new(Theme.Body) { text = inText };

    /// <summary>
    /// A width of 120 is too little for the 30 characters, so the name is cut short. Being marked
    /// as an excerpt does not excuse it; a tip does when it holds the whole name, even with more
    /// after it, as in "Maximiliana Hasenauer-Takayasu, fan".
    /// </summary>
    private static Widget Name(Func<string?>? inTip) =>
        new Label(Theme.Strong) { isExcerpt = true, text = "Maximiliana Hasenauer-Takayasu" }
            .With(name => name.tooltip = inTip)
            .Width(120f)
            .At(Anchor.TopLeft);

    /// <summary>
    /// Four times a sentence of 64 characters with its closing space, less the last space, gives
    /// 255 characters, far more than a mail row 420 wide can show.
    /// </summary>
    private static string Message() =>
        string.Concat(Enumerable.Repeat("Months without a race, so I have started timing the dishwasher. ", 4)).Trim();

    /// <summary>
    /// The button is greyed in each case; what varies is whether a tip gives the reason. With no
    /// reason the tooltip itself stays null, rather than being a function that returns null. The
    /// same silent button passes once the page round it is not interactable either, since then it
    /// is not the button alone that is held back.
    /// </summary>
    private static Widget Continue(string? inWaitsFor) =>
        new ContinueButton(() => { })
            .With(button => (button.label.text, button.interactable) = ("Race", false))
            .With(button => button.tooltip = inWaitsFor is null ? null : () => inWaitsFor)
            .At(Anchor.TopRight);

    /// <summary>
    /// The choice can never be picked, so the alpha decides whether it looks greyed: at 0.4 it must
    /// say why, while at 1 it keeps its look and passes without a reason.
    /// </summary>
    private static Widget Picked(bool inFaded, string? inWhy) =>
        new Choice { Words("Host a gala dinner") }
            .With(choice => (choice.interactable, choice.disabledAlpha) = (false, inFaded ? 0.4f : 1f))
            .With(choice => choice.tooltip = inWhy is null ? null : () => inWhy)
            .At(Anchor.TopLeft);

    /// <summary>
    /// Offers the values 1 up to the given count: Arrows(3) holds 1, 2 and 3, and Arrows(1) holds a
    /// single value, so neither of its arrows has anywhere to go.
    /// </summary>
    private static Widget Arrows(int inValues) =>
        new UIArrowSelection<int>().With(arrows => arrows.Setup([.. Enumerable.Range(1, inValues)], null)).Size(300f, 52f);

    // Forty buttons in a list that builds only the rows in view, each named for its car but for the one given.
    private static Widget RowsBuiltInView(int? inBlank)
    {
        // A null blank equals no index, so then each button gets its words. With 35 the blank one
        // lies far below the five rows first in view, so it is built, and can be reported, only
        // once the lint has scrolled down to it.
        var list = new UILoadList<Button>(() => new Button(), ROW_HEIGHT, (row, i) => row.label.text = i == inBlank ? "" : $"Car {i}");
        list.SetSize(40);
        return list.Size(380f, 5f * ROW_HEIGHT).At(Anchor.TopLeft);
    }

    /// <summary>Rows that are ever added to as they are scrolled to, as a list may load more: it has no end to read to.</summary>
    private sealed class GrowingColumn : Column
    {
        /// <summary>
        /// Adds 400 at each update, starting from 0 while no height is set. That is twice the view
        /// of 200, so the end moves away faster than a walk of one view at a time can follow, and
        /// the lint has to give up and say that the list grows.
        /// </summary>
        protected override void Update() => height = (height ?? 0f) + 10f * ROW_HEIGHT;
    }

    // Cards side by side, each a caption over its value.
    private static Widget Terms(params (string caption, string value)[] inTerms) =>
        new Row(Theme.Gap) { inTerms.Select(term => new Figure().With(figure => (figure.caption.text, figure.value.text) = term)) }.At(
            Anchor.TopLeft
        );

    // A small card's terms, a line each, the second of them when the contract ends.
    private static ContractTerms ContractLines(string inEnds)
    {
        // The narrow form at a width of 300, so that two cards fit side by side in one row.
        var terms = new ContractTerms(inIsWide: false).Width(300f);
        // The labels are taken by position: 2 and 3 are the caption and value of the second line.
        // If ContractTerms came to order its labels otherwise, these words would land in the wrong
        // places and the case would no longer compare two contract ends.
        List<Label> words = terms.FindAll<Label>();
        (words[2].text, words[3].text) = ("Contract ends", inEnds);
        return terms;
    }

    // A chart of eight weeks, its figures drawn up the side and along the foot.
    private static LineGraph Chart(LineGraph inChart)
    {
        // The cases name these figures: a caption laid over the foot meets the "8" at the right
        // end of the weeks, and "Week 12" at the bottom left meets a "0".
        inChart.valueLabels = ["0", "50", "100"];
        inChart.timeLabels = ["0", "4", "8"];
        // The line is almost flat, rising only from 0 to 0.04 of the height, so a caption half way
        // up at the right end is well clear of it.
        inChart.Show(new LineGraph.Series([Vector2.Zero, new Vector2(1f, 0.04f)], Theme.Accent));
        // This is only the usual size. The case below a list's fold calls Size again with 360 by
        // 300, to fit the list's width of 380.
        return inChart.Size(600f, 300f).At(Anchor.TopLeft);
    }

    // Two cars' numbers on the 3D view: one under the corner of the page, one whose car has all but left the picture.
    private static void CarMarkers(Painter inPainter, Rect inArea)
    {
        // Lies 15 short of the right edge, where the page's "12th" is anchored, while the next
        // number is placed at 1601, just past the edge. Neither is reported, although words that
        // overlap or leave the window are problems elsewhere; here they are drawn within a
        // UIBackground.
        inPainter.Text("12", new Vector2(1585f, 12f), Theme.Body);
        inPainter.Text("7", new Vector2(1601f, 300f), Theme.Body);
    }

    /// <summary>A chart that writes a caption a little below a point of its own, right-aligned, as a chart may caption a line's end.</summary>
    private sealed class CaptionedChart(Vector2 inPoint, float inDrop) : LineGraph
    {
        /// <summary>
        /// Locate turns a point given in fractions of the chart into a place on the picture, and
        /// the drop is then added downwards. The point (1, 0) with a drop of 18 puts the caption on
        /// the weeks' numbers at the foot, while (1, 0.5) with a small gap leaves it beside the
        /// line. Align.End makes the text finish at that place and run back to the left.
        /// </summary>
        protected override void DrawOver(Painter inPainter) =>
            inPainter.Text("Talent 4", Locate(inPoint) + new Vector2(0f, inDrop), Theme.Tag, Align.End);
    }

    // Twenty rows down the left of the window, the last ones in its lower fifth.
    private static Widget Tower() =>
        new Column
        {
            Enumerable
                .Range(1, 20)
                .Select(i =>
                    new Row { Words($"Car {i}") }
                        .Height(ROW_HEIGHT)
                        .Named($"Row{i}")
                ),
        }
            .Width(380f)
            .Fill(sSolid)
            .Named("Tower")
            .At(Anchor.TopLeft);

    /// <summary>
    /// At the foot of the window it spans 740 to 900. The tower's row 19 runs from 720 to 760 and
    /// row 20 from 760 to 800, so the first is covered in part and the second wholly. Its name and
    /// words make up the start of the expected "Tray "Box this lap" covers".
    /// </summary>
    private static Widget Tray() =>
        new Column { Words("Box this lap") }
            .Size(420f, 160f)
            .Fill(sSolid)
            .Named("Tray");

    // A header over a list of thirty rows, of which the view shows five, and then the given row. A list named Scrolled is scrolled to its end.
    private static Widget List(Widget? inLast)
    {
        // Thirty rows are 1200 high against a view of 200, so whatever is added after them is out
        // of sight until the list is scrolled.
        var rows = new Column { Enumerable.Range(1, 30).Select(i => new Row { Words($"Car {i}") }.Height(ROW_HEIGHT)) };
        // Only a widget with no height of its own is made a row high. The chart keeps its 300,
        // without which its caption and numbers would be squeezed into 40.
        if (inLast != null)
            rows.Add(inLast.height == null ? inLast.Height(ROW_HEIGHT) : inLast);
        // The header stands outside the ScrollView and does not move with the rows. Rows scrolled
        // up past it are hidden by the view, so they must not be reported as overlapping
        // "Standings".
        return new Column { Words("Standings"), new ScrollView { rows }.Height(5f * ROW_HEIGHT) }
            .Fill(sSolid)
            .Width(380f)
            .At(Anchor.TopLeft);
    }
}
