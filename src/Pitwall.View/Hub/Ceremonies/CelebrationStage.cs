namespace Pitwall.View.Hub.Ceremonies;

/// <summary>
/// Slowly turning beams behind whatever is added to it, and falling confetti, both in a team's colours. The celebration plays for
/// a while, then comes to rest: the confetti fades as it falls and the beams slow to a still glow, after which the stage draws
/// nothing new, so that a player who leaves the game on it keeps no core busy.
/// </summary>
public sealed class CelebrationStage : Widget
{
    /// <summary>A group that stands together keeps to this height, however tall the window.</summary>
    public const float SCENE_HEIGHT = 824f;

    private const int BEAMS = 14;
    private const float BEAM_DEGREES_A_SECOND = 3f;
    private const int SCRAPS = 170;

    /// <summary>The celebration plays at full pace for this long.</summary>
    public const float LIVELY_SECONDS = 8f;

    /// <summary>Then it eases to rest over this long.</summary>
    public const float SETTLING_SECONDS = 3f;

    // Only the nearest few fall in front, so that the words stay easy to read.
    private const float FRONT_DEPTH = 0.88f;
    private const int SCATTER_SEED = 7;

    private static readonly Color sSceneryShade = Color.Hex("767c94");

    private readonly Vector3[] mScraps;
    private Color[] mColours = [Theme.Accent];

    // The beams' turn and the confetti's fall both run on the celebration's own time, which stops once it has settled.
    private float mStartedAt = Clock.unscaledTime;
    private float mTimeAtStart = Clock.unscaledTime;
    private bool mHasDrawnRest;
    private bool mHasConfetti = true;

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

    public bool hasConfetti
    {
        get => mHasConfetti;
        set
        {
            if (value && !mHasConfetti)
                Restart();
            mHasConfetti = value;
        }
    }

    /// <summary>Whether the celebration has played out and come to rest, so that nothing on the stage moves any more.</summary>
    public bool isSettled => Clock.unscaledTime - mStartedAt >= LIVELY_SECONDS + SETTLING_SECONDS;

    /// <summary>A view to stand in front of, in place of the beams.</summary>
    public Sprite? scenery { get; set; }

    public void Celebrate(TeamColor inColors, SoundID inSound = SoundID.Fanfare)
    {
        mColours = [Theme.Legible(inColors.carColor), Theme.Legible(inColors.secondaryColor), PrizeArt.ColorOf(GameEnums.Prize.Gold)];
        Presenters.sound?.Play(inSound);
        Restart();
    }

    protected override void OnEnable() => Restart();

    // One last picture shows the stage at rest; after that it changes only when the page over it does.
    protected override void Update()
    {
        if (mHasDrawnRest)
            return;
        mHasDrawnRest = isSettled;
        Repaint();
    }

    // Plays the celebration again from its liveliest, the beams going on from where they stood.
    private void Restart()
    {
        mTimeAtStart = celebrationTime;
        mStartedAt = Clock.unscaledTime;
        mHasDrawnRest = false;
        Repaint();
    }

    // Runs with the clock while the celebration is lively, then slows evenly to a stop over the settling.
    private float celebrationTime
    {
        get
        {
            float elapsed = Clock.unscaledTime - mStartedAt;
            float settling = Maths.Clamp01((elapsed - LIVELY_SECONDS) / SETTLING_SECONDS);
            float eased = MathF.Min(elapsed, LIVELY_SECONDS) + SETTLING_SECONDS * (settling - settling * settling / 2f);
            return mTimeAtStart + eased;
        }
    }

    // The confetti fades out over the settling, falling as it goes.
    private float confettiAlpha => 1f - Maths.Clamp01((Clock.unscaledTime - mStartedAt - LIVELY_SECONDS) / SETTLING_SECONDS);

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
        float now = celebrationTime;
        for (int beam = 0; beam < BEAMS; beam++)
        {
            float from = beam * MathF.Tau / BEAMS + now * BEAM_DEGREES_A_SECOND * Maths.DEG_TO_RAD;
            inPainter.Polygon([source, Reach(from), Reach(from + MathF.PI / BEAMS)], Color.Lerp(Theme.Ground, mColours[0], 0.15f));
        }

        Vector2 Reach(float inAngle) => source + Direction(inAngle) * bounds.size.Length();
    }

    private void DrawConfetti(Painter inPainter, bool inIsInFront)
    {
        float alpha = confettiAlpha;
        if (!hasConfetti || alpha <= 0f)
            return;

        // While it settles the confetti keeps falling at its own pace, so that the last pieces drift down as they fade.
        float now = Clock.unscaledTime - mStartedAt + mTimeAtStart;

        foreach (var (index, scrap) in mScraps.Index().Where(each => each.Item.Z > FRONT_DEPTH == inIsInFront))
        {
            float flutter = now * (2f + 3f * scrap.Z) + index;
            float fall = (scrap.Y + now * (0.07f + 0.08f * scrap.Z)) % 1f;
            var centre = new Vector2(scrap.X * bounds.width + 18f * MathF.Sin(flutter * 0.5f), fall * bounds.height);
            Vector2 along = Direction(flutter * 0.4f) * (4f + 4f * scrap.Z);
            Vector2 across = new Vector2(-along.Y, along.X) * 0.6f * MathF.Cos(flutter);
            inPainter.Polygon(
                [centre - along - across, centre + along - across, centre + along + across, centre - along + across],
                mColours[index % mColours.Length].WithAlpha(alpha)
            );
        }
    }

    private static Vector2 Direction(float inAngle) => new(MathF.Cos(inAngle), MathF.Sin(inAngle));
}
