namespace Pitwall.View.Hub.Ceremonies;

/// <summary>Slowly turning beams behind whatever is added to it, and falling confetti, both in a team's colours.</summary>
public sealed class CelebrationStage : Widget
{
    /// <summary>A group that stands together keeps to this height, however tall the window.</summary>
    public const float SCENE_HEIGHT = 824f;

    private const int BEAMS = 14;
    private const float BEAM_DEGREES_A_SECOND = 3f;
    private const int SCRAPS = 170;

    // Only the nearest few fall in front, so that the words stay easy to read.
    private const float FRONT_DEPTH = 0.88f;
    private const int SCATTER_SEED = 7;

    private static readonly Color sSceneryShade = Color.Hex("767c94");

    private readonly Vector3[] mScraps;
    private Color[] mColours = [Theme.Accent];

    public CelebrationStage()
    {
        // The scatter is the same every time, and takes nothing from the game's own random numbers.
        var scatter = new RandomGenerator(SCATTER_SEED);
        mScraps =
        [
            .. Enumerable
                .Range(0, SCRAPS)
                .Select(_ => new Vector3(scatter.NextFloatInclusive(), scatter.NextFloatInclusive(), scatter.NextFloatInclusive())),
        ];
        clips = true;
    }

    public bool hasConfetti { get; set; } = true;

    /// <summary>A view to stand in front of, in place of the beams.</summary>
    public Sprite? scenery { get; set; }

    public void Celebrate(TeamColor inColors, SoundID inSound = SoundID.Fanfare)
    {
        mColours = [Theme.Legible(inColors.carColor), Theme.Legible(inColors.secondaryColor), PrizeArt.ColorOf(GameEnums.Prize.Gold)];
        Presenters.sound?.Play(inSound);
    }

    protected override void Update() => Repaint();

    protected override void Draw(Painter inPainter)
    {
        if (scenery is null)
            DrawBeams(inPainter);
        else
            inPainter.Draw(scenery, bounds.Cover(scenery.aspect), sSceneryShade);
        DrawConfetti(inPainter, inIsInFront: false);
    }

    protected override void DrawOver(Painter inPainter) => DrawConfetti(inPainter, inIsInFront: true);

    private void DrawBeams(Painter inPainter)
    {
        inPainter.Fill(bounds, Color.Lerp(Theme.Ground, mColours[0], 0.08f));
        Vector2 source = bounds.centre with { Y = bounds.height * 0.6f };
        for (int beam = 0; beam < BEAMS; beam++)
        {
            float from = beam * MathF.Tau / BEAMS + Clock.unscaledTime * BEAM_DEGREES_A_SECOND * Maths.DEG_TO_RAD;
            inPainter.Polygon([source, Reach(from), Reach(from + MathF.PI / BEAMS)], Color.Lerp(Theme.Ground, mColours[0], 0.15f));
        }

        Vector2 Reach(float inAngle) => source + Direction(inAngle) * bounds.size.Length();
    }

    private void DrawConfetti(Painter inPainter, bool inIsInFront)
    {
        if (!hasConfetti)
            return;

        foreach (var (index, scrap) in mScraps.Index().Where(each => each.Item.Z > FRONT_DEPTH == inIsInFront))
        {
            float flutter = Clock.unscaledTime * (2f + 3f * scrap.Z) + index;
            float fall = (scrap.Y + Clock.unscaledTime * (0.07f + 0.08f * scrap.Z)) % 1f;
            var centre = new Vector2(scrap.X * bounds.width + 18f * MathF.Sin(flutter * 0.5f), fall * bounds.height);
            Vector2 along = Direction(flutter * 0.4f) * (4f + 4f * scrap.Z);
            Vector2 across = new Vector2(-along.Y, along.X) * 0.6f * MathF.Cos(flutter);
            inPainter.Polygon(
                [centre - along - across, centre + along - across, centre + along + across, centre - along + across],
                mColours[index % mColours.Length]
            );
        }
    }

    private static Vector2 Direction(float inAngle) => new(MathF.Cos(inAngle), MathF.Sin(inAngle));
}
