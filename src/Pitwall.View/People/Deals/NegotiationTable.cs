/*
 * Draws the meeting in layers: two portraits with the gauges between them, then the painted table,
 * then the name plates. Setup fills in the people and hides the handshake, ShakeHands and LetGo
 * show and remove it, and the verdict, threshold, opinion and patience are set from outside as the
 * talks go on. The opinion takes its colour from the threshold of that moment, so the threshold
 * has to be set first.
 */
namespace Pitwall.View.People.Deals;

/// <summary>The principal and the driver across a table, with the driver's opinion of the offer and the patience that is left.</summary>
public sealed class NegotiationTable : Room
{
    private const float TABLE_HEIGHT = 64f;

    private static readonly Color sTableTop = Color.Hex("6b4a36");
    private static readonly Color sTableEdge = Color.Hex("442e22");

    private readonly UICharacterPortrait mPlayer = new();
    private readonly UICharacterPortrait mDriver = new();
    private readonly Label mPlayerName = new Label(Theme.Strong).Centred();
    private readonly Label mHandshakeName = new Label(Theme.Strong).Centred();
    private readonly PersonStars mDriverStars = new(16f);
    private readonly Bar mOpinion = new(Theme.Caution, 18f);
    private readonly Icon mThreshold = new(Glyph.MenuDown, 44f);
    private readonly Row mPatience = new(Theme.TinyGap) { justify = Align.Centre };
    private readonly Picture mHandshake = new();
    private float mNeeded;

    public NegotiationTable()
        : base(Kind.Boardroom)
    {
        var gauges = new Column(Theme.TinyGap)
        {
            verdict,
            new Label(Theme.Section, DealTexts.Opinion).Centred(),
            new Widget { mOpinion.AlignY(Align.End), mThreshold }
                .Height(34f)
                .Tip(DealTexts.AboutThreshold),
            new Row(Theme.SmallGap) { new Label(Theme.Section, DealTexts.Patience).Grow(), mPatience }.Height(44f),
        };
        // The portraits end 64 - 1 = 63 above the bottom, one unit inside the table's height, so
        // that no gap shows between them.
        Add([
            Across(mPlayer, new Column(Theme.SmallGap) { gauges.Fill(Theme.Glass, Theme.Radius).Pad(20f, 10f), mHandshake.Grow() }, mDriver)
                .Margin(new Insets(0f, Theme.Margin, 0f, TABLE_HEIGHT - 1f)),
            new Sketch(DrawTable).Height(TABLE_HEIGHT).AlignY(Align.End),
            Across(NamePlate(mPlayerName), new Widget(), NamePlate(mHandshakeName, mDriverStars))
                .Height(TABLE_HEIGHT - 8f)
                .Margin(0f, 8f)
                .AlignY(Align.End),
        ]);
    }

    public Label verdict { get; } = new Label(Theme.Title).Centred().Height(44f);

    /// <summary>
    /// The value is both the mark's horizontal place and the limit for the opinion. An opinion
    /// already shown is not recoloured when this changes.
    /// </summary>
    public float threshold
    {
        set => mThreshold.pin = new Vector2(mNeeded = value, 0.3f);
    }

    /// <summary>
    /// The tolerance is taken off the limit: with a threshold of 0.6 and a tolerance of, say, 0.05,
    /// an opinion of 0.56 is good and 0.54 is not.
    /// </summary>
    public float opinion
    {
        get => mOpinion.value;
        set => (mOpinion.value, mOpinion.color) = (value, value >= mNeeded - DriverNegotiation.offerTolerance ? Theme.Good : Theme.Caution);
    }

    public void Setup(Driver inDriver)
    {
        Player player = Game.instance.player;
        mPlayer.SetPortrait(player);
        mDriver.SetPortrait(inDriver);
        mDriverStars.Setup(inDriver);
        (mPlayerName.text, mHandshakeName.text) = (player.name, inDriver.name);
        color = player.team.teamColors.primaryColor;
        mHandshake.sprite = PeopleArt.Handshake(player, inDriver);
        // A fade of zero seconds hides the picture at once, until ShakeHands brings it in.
        mHandshake.FadeTo(0f, inSeconds: 0f);
    }

    public void ShowVerdict(string inKey, Color inColor) => (verdict.key, verdict.color) = (inKey, inColor);

    public void ShakeHands(float inSeconds)
    {
        const float SHAKES_PER_SECOND = 2f;
        mHandshake.PopIn();
        Tween.Start(mHandshake, nameof(ShakeHands), inSeconds, Pose, 0f, EasingUtility.Easing.Linear);

        // Over 3 seconds at 2 shakes a second the sine runs through 6 full swings, while 1 -
        // inProgress shrinks their height from 8 to 0, so the hands come to rest where they began.
        void Pose(float inProgress) =>
            mHandshake.offset = new Vector2(0f, 8f * (1f - inProgress) * MathF.Sin(inProgress * inSeconds * SHAKES_PER_SECOND * MathF.Tau));
    }

    public void LetGo() => mHandshake.FadeTo(0f);

    /// <summary>A cross for each refusal, then a tick if the deal is done.</summary>
    public void ShowPatience(int inPatience, int inRefusals, bool inIsAgreed = false)
    {
        // The row is rebuilt on each call. A patience of 4 with 1 refusal and a deal gives a
        // cross, a tick and two hourglasses. When the refusals reach the patience, no place is
        // left for a tick.
        mPatience.DestroyChildren();
        for (int i = 0; i < inPatience; i++)
        {
            (Glyph mark, Color tint) =
                i < inRefusals ? (Glyph.CloseCircle, Theme.Bad)
                : i == inRefusals && inIsAgreed ? (Glyph.CheckCircle, Theme.Good)
                : (Glyph.TimerSand, Theme.Ink);
            mPatience.Add(new Icon(mark, 30f, tint));
        }
    }

    /// <summary>
    /// The portraits and the name plates both use these proportions, so each plate stands under its
    /// portrait.
    /// </summary>
    private static Row Across(Widget inLeft, Widget inMiddle, Widget inRight) =>
        new() { inLeft.Grow(), inMiddle.Grow(1.15f), inRight.Grow() };

    private static Widget NamePlate(params Widget[] inLines) =>
        new()
        {
            new Column { inLines.Select(line => line.AlignX(Align.Centre)) }
                .Fill(Theme.Ground, Theme.SmallRadius)
                .Pad(Theme.Gap, Theme.TinyGap)
                .At(Anchor.Centre),
        };

    private static void DrawTable(Painter inPainter, Rect inArea)
    {
        inPainter.Fill(inArea, sTableEdge, Theme.Radius);
        // The top is 14 shorter than the edge painted before it, so a strip of the edge stays
        // visible as the front of the table.
        inPainter.Fill(inArea with { height = inArea.height - 14f }, sTableTop);

        // The contract, and a pen.
        inPainter.canvas.Save();
        // Moves the origin to the middle of the table, as the paths below are drawn around x = 0;
        // Restore undoes the shift.
        inPainter.canvas.Translate(inArea.centre.X, 0f);
        inPainter.Shape("M-54 7H42L64 43H-70Z", Theme.Ink);
        inPainter.Shape("M-44 15H32M-48 23H38M-52 34H-10", Theme.Quiet, 2f);
        inPainter.Shape("M34 35L96 15", Theme.Ground, 5f);
        inPainter.canvas.Restore();
    }
}
