namespace Pitwall.Play.Tests.Kit;

public sealed class TooltipTests : OwnPlaytest
{
    public TooltipTests() => mPlay.StartCareer();

    // In the car's grid of parts a tip lies on the row above the part that it names: its point must reach down into its own.
    [Fact]
    public void ATipPointsAtThePartThatItNamesAndNotAtTheRowThatItLiesOn()
    {
        mPlay.Open<CarSpecificScreen>(mPlay.team.driverData.drivers.First());
        mPlay.stage.UpdateLayout();
        List<UICarPerformanceBar> rows = mPlay.All<UICarPerformanceBar>().FindAll(row => row.activeInHierarchy);
        Rect named = rows[(int)CarPart.PartType.Suspension].stageRect;
        Rect above = rows[(int)CarPart.PartType.Gearbox].stageRect;
        mPlay.stage.pointer.Move(named.centre);
        mPlay.Wait(1f);
        Vector2 point = Assert.Single(mPlay.stage.popups.FindAll<Tooltip>()).pointsAt!.Value;
        Assert.InRange(point.X, named.x, named.right);
        Assert.InRange(point.Y, above.bottom, named.y);
    }

    // A button pressed on a page that then closes leaves the pointer over whatever the next page has there (the strategy page's
    // green button lies over the race's timing button): that control was not pointed at, and its tip would cover the race's news.
    [Fact]
    public void AControlThatComesUnderAStillPointerGivesNoTipUntilThePointerMoves()
    {
        mPlay.Open<CarSpecificScreen>(mPlay.team.driverData.drivers.First());
        mPlay.stage.UpdateLayout();
        UICarPerformanceBar row = mPlay.All<UICarPerformanceBar>().Find(row => row.activeInHierarchy)!;
        Vector2 centre = row.stageRect.centre;
        Tooltip tooltip = Assert.Single(mPlay.stage.popups.FindAll<Tooltip>());
        // As the window does, the pointer is handed over on every frame, moved or not.
        mPlay.OnFrame += () => mPlay.stage.pointer.Move(mPlay.stage.pointer.position);
        row.SetActive(false);
        mPlay.stage.pointer.Move(centre);
        mPlay.Wait(1f);
        row.SetActive(true);
        mPlay.Wait(1f);
        Assert.Null(tooltip.shown);

        mPlay.stage.pointer.Move(centre + Vector2.One);
        mPlay.Wait(1f);
        Assert.NotNull(tooltip.shown);
    }

    // A tap on a touchpad presses and lets go within one frame: the control has been used all the same, and needs no explaining.
    [Fact]
    public void AControlTappedWithinOneFrameHidesItsTipWhileThePointerStaysOnIt()
    {
        int presses = 0;
        IconButton button = new IconButton(Glyph.Plus, () => presses++).Tip(BarTexts.Menu).At(Anchor.Centre);
        Tooltip tooltip = RestOn(button, button);

        mPlay.stage.pointer.Press();
        mPlay.stage.pointer.Release();
        mPlay.Wait(1f);
        Assert.Equal((1, null), (presses, tooltip.shown));
    }

    // A tip hides neither what it explains nor the words beside it: the place over a card's tyre is the driver's, and the rows above
    // and below a row of a tower down the window's edge are other cars'. Each case is a control with a tip among figures.
    private const string FIGURE_ABOVE = "a figure above, the window's edge below";

    [Theory]
    [InlineData(FIGURE_ABOVE)]
    [InlineData("rows above and below, the window's edge to the left")]
    public void ATipCoversNeitherItsControlNorTheWordsAroundIt(string inCase)
    {
        Widget pointed;
        Widget place;
        if (inCase == FIGURE_ABOVE)
        {
            pointed = new Icon(Glyph.Tire, 40f).Tip(BarTexts.Menu);
            place = new Column
            {
                new Label(Theme.Display) { text = "4th" },
                pointed,
            }.At(Anchor.Bottom);
        }
        else
        {
            Widget[] rows =
            [
                .. Enumerable
                    .Range(1, 5)
                    .Select(i =>
                        new Row(6f)
                        {
                            new Label(Theme.Body) { text = $"{i}" },
                            new Label(Theme.Body) { text = "Driver" }
                                .Centred()
                                .Grow(),
                        }
                            .Width(200f)
                            .Tip(BarTexts.Menu)
                    ),
            ];
            place = new Column { rows }.At(Anchor.Left);
            pointed = rows[2];
        }
        Tooltip tooltip = RestOn(place, pointed);
        mPlay.stage.UpdateLayout();
        Rect bubble = tooltip.FindAll<Label>()[0].stageRect;
        Rect window = new(Vector2.Zero, mPlay.stage.size);
        Assert.Equal(bubble, bubble.Intersect(window));
        foreach (Widget covered in place.FindAll<Label>().Append(pointed))
            Assert.Equal(0f, bubble.Intersect(covered.stageRect).width * bubble.Intersect(covered.stageRect).height);
    }

    // Puts a control on the stage and rests the pointer on what carries the tip, until the tip shows.
    private Tooltip RestOn(Widget inPlaced, Widget inPointed)
    {
        mPlay.stage.popups.Add(inPlaced);
        mPlay.stage.UpdateLayout();
        Tooltip tooltip = Assert.Single(mPlay.stage.popups.FindAll<Tooltip>());
        mPlay.stage.pointer.Move(inPointed.stageRect.centre);
        mPlay.Wait(1f);
        Assert.NotNull(tooltip.shown);
        return tooltip;
    }
}
