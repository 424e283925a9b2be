using System.Text;

namespace Pitwall.Engine.Tests.Widgets;

public class InputTests : StageTest
{
    private static readonly Vector2 sInside = new(50f);

    private int mClicks;
    private int mRefusals;

    [Fact]
    public void AClickNeedsPressAndReleaseOnALiveUncoveredControl()
    {
        Widget group = Show(new Widget { new Refusing(() => mClicks++, () => mRefusals++).Size(100f) });
        Stroke(sInside);
        Stroke(sInside, new Vector2(500f));
        Assert.Equal(0, mRefusals);

        // A control that is switched off is told that it was clicked in vain, so that it can say why; a press let go elsewhere is no click.
        group.interactable = false;
        Stroke(sInside);
        Stroke(sInside, new Vector2(500f));
        Assert.Equal(1, mRefusals);
        group.interactable = true;

        Widget cover = Show(new Widget().Size(100f).Fill(Color.black));
        Stroke(sInside);
        Assert.Equal(1, mClicks);

        cover.ignoresPointer = true;
        Stroke(sInside);
        Assert.Equal(2, mClicks);
    }

    [Theory]
    [InlineData("down up", 1)]
    [InlineData("down up down up down up", 3)]
    [InlineData("down down up up", 1)]
    [InlineData("down away", 0)]
    [InlineData("away down up", 1)]
    public void EveryClickOfASlowFrameReachesTheStageInOrder(string inEvents, int inClicks)
    {
        // The window is half the stage's size; "away" lets go outside the control.
        Show(new Pressable(() => mClicks++).Size(100f));
        var queue = new InputQueue();
        foreach (string change in inEvents.Split(' '))
            queue.AddButton(change == "down", change == "away" ? new Vector2(400f) : sInside / 2f);

        queue.FeedTo(stage.pointer, stage.keyboard, new Vector2(300f), new Vector2(2f));
        Step();
        Assert.Equal((inClicks, true), (mClicks, queue.isEmpty));
        Assert.Equal(new Vector2(600f), stage.pointer.position);
    }

    [Fact]
    public void APointerOutOfTheWindowHoversNothingUntilItComesBackIn()
    {
        var first = new Pressable().Size(100f);
        Show(new Row { first, new Pressable().Size(100f) });
        var queue = new InputQueue();
        queue.FeedTo(stage.pointer, stage.keyboard, sInside, Vector2.One);
        Assert.Same(first, stage.pointer.hovered);

        queue.FeedTo(stage.pointer, stage.keyboard, sInside, Vector2.One, inIsAway: true);
        Assert.Equal((null, null), (stage.pointer.hovered, stage.pointer.over));
        // What appears meanwhile where the pointer was last seen is not hovered either.
        var cover = Show(new Pressable().Size(100f));
        Step();
        queue.FeedTo(stage.pointer, stage.keyboard, sInside, Vector2.One, inIsAway: true);
        Assert.Null(stage.pointer.hovered);

        queue.FeedTo(stage.pointer, stage.keyboard, new Vector2(150f, 50f), Vector2.One);
        Assert.NotSame(cover, stage.pointer.hovered);
        Assert.NotNull(stage.pointer.hovered);
    }

    // Each frame is "press", "release" or "move" at a button (A or B, side by side), or "leave", which takes the pointer out of the
    // window, where "release out" lets go of the button.
    [Theory]
    [InlineData("press A, release A", "A")]
    [InlineData("press A, leave, release A", "")]
    [InlineData("press A, leave, move B, release B", "")]
    [InlineData("press A, leave, release out, move B, press B, release B", "B")]
    [InlineData("press A, release A, leave", "A")]
    public void APressHeldOutOfTheWindowTapsNothingOnItsReturn(string inFrames, string inClicked)
    {
        List<string> clicked = [];
        Show(new Row { new Pressable(() => clicked.Add("A")).Size(100f), new Pressable(() => clicked.Add("B")).Size(100f) });
        var queue = new InputQueue();
        var outside = new Vector2(-40f, 50f);
        foreach (string[] frame in inFrames.Split(", ").Select(frame => frame.Split(' ')))
        {
            Vector2 at = frame[^1] switch
            {
                "A" => sInside,
                "B" => new Vector2(150f, 50f),
                _ => outside,
            };
            if (frame[0] is "press" or "release")
                queue.AddButton(frame[0] == "press", at);
            queue.FeedTo(stage.pointer, stage.keyboard, at, Vector2.One, inIsAway: at == outside);
            Step();
        }
        Assert.Equal(inClicked, string.Join(", ", clicked));
    }

    [Fact]
    public void ADragThatLeavesTheWindowFollowsThePointerUntilTheButtonIsLetGo()
    {
        Slider slider = Show(new Slider(0f, 10f, inStep: 2f).Size(224f, 100f));
        var queue = new InputQueue();
        queue.AddButton(true, new Vector2(100f, 50f));
        queue.FeedTo(stage.pointer, stage.keyboard, new Vector2(120f, 50f), Vector2.One);
        queue.FeedTo(stage.pointer, stage.keyboard, new Vector2(900f, 50f), Vector2.One, inIsAway: true);
        queue.AddButton(false, new Vector2(900f, 50f));
        queue.FeedTo(stage.pointer, stage.keyboard, new Vector2(900f, 50f), Vector2.One, inIsAway: true);
        Assert.Equal((10f, false), (slider.value, stage.pointer.isDown));
    }

    /// <summary>
    /// A link over a button, each writing its name when clicked; a link that goes hides itself when clicked, leaving the button
    /// where it was. A double click is 0.3 s.
    /// </summary>
    private (List<string> clicked, Pressable button, Pressable link) ShowALinkOverAButton(bool inLinkGoes)
    {
        stage.pointer.doubleClickSeconds = 0.3f;
        List<string> clicked = [];
        var button = new Pressable(() => clicked.Add("button")).Size(100f);
        Pressable link = null!;
        link = new Pressable(() =>
        {
            clicked.Add("link");
            link.SetActive(!inLinkGoes);
        }).Size(100f);
        Show(new Widget { button, link });
        return (clicked, button, link);
    }

    // A link that puts another button where it was, clicked twice: the second click of a double click goes to what the first
    // clicked or to nothing, unless the first went to nothing; a click after a pause goes anywhere.
    [Theory]
    [InlineData(false, 0f, "link, link")]
    [InlineData(true, 0f, "link")]
    [InlineData(true, 0.5f, "link, button")]
    [InlineData(true, 0f, "button", true)]
    public void TheSecondClickOfADoubleClickGoesNoFurtherThanTheFirst(
        bool inLinkGoes,
        float inPause,
        string inClicked,
        bool inFirstMisses = false
    )
    {
        var (clicked, button, link) = ShowALinkOverAButton(inLinkGoes);
        link.SetActive(!inFirstMisses);
        button.SetActive(!inFirstMisses);

        Stroke(sInside);
        if (inFirstMisses)
            button.SetActive(true);
        Clock.Advance(inPause);
        Stroke(sInside);

        Assert.Equal(inClicked, string.Join(", ", clicked));
    }

    // The same link, clicked twice as the system timed it, the clicks reaching the stage together in one slow frame or a frame
    // apart after a slow one: the system's times tell a double click, whatever the frames; without them, the frames' do.
    [Theory]
    [InlineData(0.1, 0.6f, "link")] // a double click whose second click came after a slow frame
    [InlineData(0.5, 0f, "link, button")] // two clicks made during one slow frame
    [InlineData(0.5, 0.6f, "link, button")]
    [InlineData(double.NaN, 0f, "link")] // untimed, in one frame
    public void ADoubleClickIsTimedByTheSystemNotByTheFramesItArrivesIn(double inApart, float inSlowFrame, string inClicked)
    {
        var (clicked, _, _) = ShowALinkOverAButton(inLinkGoes: true);
        var queue = new InputQueue();
        double first = double.IsNaN(inApart) ? double.NaN : 1000.0;

        queue.AddButton(true, sInside, first);
        queue.AddButton(false, sInside, first + 0.05);
        if (inSlowFrame > 0f)
        {
            queue.FeedTo(stage.pointer, stage.keyboard, sInside, Vector2.One);
            Step();
            Clock.Advance(inSlowFrame);
        }
        queue.AddButton(true, sInside, first + inApart);
        queue.AddButton(false, sInside, first + inApart + 0.05);
        queue.FeedTo(stage.pointer, stage.keyboard, sInside, Vector2.One);
        Step();

        Assert.Equal(inClicked, string.Join(", ", clicked));
    }

    [Fact]
    public void LettersOfASlowFrameStayInTheFieldTheyWereTypedIntoWhenAClickFollows()
    {
        TextInput[] fields = [new(sBody), new(sBody)];
        Show(new Row { fields.Select(field => field.Grow()) }.Size(400f, 100f));
        Stroke(sInside);
        var queue = new InputQueue();
        queue.AddKeys(keys => keys.Type("Giulia"));
        queue.AddKeys(keys => keys.Press(Key.Backspace));
        queue.AddButton(true, new Vector2(250f, 50f));
        queue.AddButton(false, new Vector2(250f, 50f));
        queue.AddKeys(keys => keys.Type("D'Angelo"));

        queue.FeedTo(stage.pointer, stage.keyboard, new Vector2(250f, 50f), Vector2.One);
        Assert.Equal(["Giuli", "D'Angelo"], fields.Select(field => field.text));
    }

    [Fact]
    public void DraggingAListScrollsItAndDoesNotClickTheRow()
    {
        var rows = new Column { Enumerable.Range(0, 10).Select(_ => new Pressable(() => mClicks++).Height(100f)) };
        ScrollView list = Show(new ScrollView { rows }.Size(200f));
        Assert.Equal(0f, list.position);

        Stroke(new(50f, 90f), new(50f, 20f));
        Assert.Equal((70f, 0), (list.position, mClicks));

        stage.pointer.Wheel(-50f);
        Step(60);
        Assert.Equal(800f, list.position);
    }

    [Fact]
    public void AFlickedListCoastsUntilItIsCaught()
    {
        ScrollView list = Show(new ScrollView { new Widget().Height(5000f) }.Size(200f));
        Stroke(new(50f, 90f), new(50f, 60f));
        Step(2);
        float coasted = list.position;
        Assert.True(coasted > 60f);

        Stroke(sInside);
        Step(5);
        Assert.Equal(coasted, list.position);
    }

    [Fact]
    public void ASliderSnapsAndKeepsThePointerBeyondItsEnds()
    {
        Slider slider = Show(new Slider(0f, 10f, inStep: 2f).Size(224f, 100f));
        List<float> heard = [];
        slider.OnValueChanged += heard.Add;

        Stroke(new(100f, 50f), new(95f, 50f), new(900f, 700f));
        slider.SetSilently(float.NaN);
        Assert.Equal([4f, 10f], heard);
        Assert.Equal(0f, slider.value);
    }

    [Fact]
    public void AZoomedMapFollowsTheDragButNeverShowsItsEdge()
    {
        Widget map = new Widget().Size(400f);
        PanZoomView view = Show(new PanZoomView(map).Size(200f));
        (view.zoom, view.focus) = (2f, new Vector2(200f));

        Stroke(sInside, sInside + new Vector2(40f, 0f));
        Assert.Equal(new Vector2(180f, 200f), map.ToLocal(view.rect.centre));
        Stroke(sInside, new Vector2(1500f, 800f));
        Step(30);
        Assert.Equal(Vector2.Zero, map.stageRect.position);
    }

    [Fact]
    public void AGroupSwitchesTheOldToggleOffBeforeTheNewOneOn()
    {
        var group = new ToggleGroup();
        Toggle first = new() { group = group, isOn = true },
            second = new() { group = group };
        List<string> heard = [];
        first.OnValueChanged += isOn => heard.Add($"first {isOn}");
        second.OnValueChanged += isOn => heard.Add($"second {isOn}");

        second.isOn = true;
        second.Click();
        first.SetSilently(true);
        group.allowsNone = true;
        first.Click();

        Assert.Equal(["first False", "second True", "first False"], heard);
        Assert.Null(group.selected);
    }

    [Fact]
    public void AFieldEditsAtItsCaretAndCapsWhatIsPasted()
    {
        TextInput field = Show(new TextInput(sBody) { maxLength = 8 }.Size(200f, 100f));
        int cuts = 0;
        field.OnCutShort += () => cuts++;
        KeyboardInput keys = stage.keyboard;
        Stroke(sInside);
        keys.Type("Aldo");
        keys.Press(Key.Left, inShift: true);
        keys.Press(Key.Cut);
        keys.Press(Key.Home);
        keys.Press(Key.Delete);
        keys.Press(Key.Paste);
        Assert.Equal("old", field.text);

        Assert.Equal(0, cuts);
        keys.writeClipboard("123456789");
        keys.Press(Key.Paste);
        Assert.Equal(("o12345ld", 1), (field.text, cuts));

        // A full field says that it left letters out, but not a space or a line break at the end of what was copied.
        keys.Press(Key.End);
        keys.Type(" \r\n");
        Assert.Equal(1, cuts);
        keys.Type("x");
        Assert.Equal(("o12345ld", 2), (field.text, cuts));

        // Characters that draw nothing (a zero-width space, a soft hyphen, a byte-order mark) would let a name look empty.
        keys.Press(Key.SelectAll);
        keys.writeClipboard("\u200B\u00ADZ\uFEFF");
        keys.Press(Key.Paste);
        Assert.Equal("Z", field.text);

        keys.Press(Key.Escape);
        Assert.False(field.hasFocus || keys.WasPressed(Key.Escape));
    }

    // An accent that comes after its letter, in what is pasted or as the window hands each letter on, joins it; a letter that the
    // faces cannot draw is left out, and the field says so, while a mark that is never seen goes unremarked. A line break or a tab
    // parts words as one space does.
    [Theory]
    [InlineData("Zoë Müller", "Zoë Müller", false)]
    [InlineData("Zoe\u0308 Mu\u0308ller", "Zoë Müller", false)]
    [InlineData("Ngo\u0323\u0302 Thu\u031B Jose\u0301", "Ngộ Thư José", false)]
    [InlineData("李明", "", true)]
    [InlineData("Ana 🏁", "Ana ", true)]
    [InlineData("q\u0308", "q", true)]
    [InlineData("\u200BZ\u200E", "Z", false)]
    [InlineData("\r\nHans\nPeter\tvon \r\nMüller\u2028", "Hans Peter von Müller ", false)]
    public void AFieldJoinsAccentsToTheirLettersAndSaysWhatItLeftOut(string inTyped, string inKept, bool inIsRefused)
    {
        foreach (bool isPasted in (bool[])[true, false])
        {
            TextInput field = Show(new TextInput(sBody).Size(200f, 100f));
            int refusals = 0;
            field.OnRefused += () => refusals++;
            field.Focus();
            if (isPasted)
                stage.keyboard.Type(inTyped);
            else
                foreach (Rune letter in inTyped.EnumerateRunes())
                    stage.keyboard.Type(letter.ToString());
            Assert.Equal((inKept, inIsRefused), (field.text, refusals > 0));
        }
    }

    [Fact]
    public void AFullFieldStillJoinsAnAccentToItsLastLetter()
    {
        TextInput field = Show(new TextInput(sBody) { maxLength = 3 }.Size(200f, 100f));
        field.Focus();
        stage.keyboard.Type("Zoe");
        stage.keyboard.Type("\u0308");
        stage.keyboard.Type("x\u0308");
        Assert.Equal("Zoë", field.text);
    }

    [Fact]
    public void TabGoesRoundTheFieldsThatCanBeUsedAndSelectsTheirText()
    {
        TextInput[] fields = [new(sBody), new(sBody) { interactable = false }, new(sBody) { text = "23" }];
        Show(new Row { fields.Select(field => field.Grow()) }.Size(300f, 100f));
        fields[0].Focus();

        stage.keyboard.Press(Key.Tab);
        stage.keyboard.Type("40");
        Assert.Equal("40", fields[2].text);

        stage.keyboard.Press(Key.Tab);
        Assert.True(fields[0].hasFocus);
        stage.keyboard.Press(Key.Tab, inShift: true);
        Assert.True(fields[2].hasFocus);
    }

    private sealed class Refusing(Action inOnClick, Action inOnRefused) : Pressable(inOnClick)
    {
        protected override void OnRefusedTap(Vector2 inPoint) => inOnRefused();
    }
}
