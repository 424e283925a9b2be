namespace Pitwall.View.Hub.Ceremonies;

/// <summary>A cup that turns slowly by itself for a while, and can be spun by dragging.</summary>
public sealed class UIRacePodiumTrophyWidget : Widget
{
    private const float AUTO_ROTATE_DEGREES_A_SECOND = 20f;
    private const float AUTO_ROTATE_COOLDOWN = 2f;
    private const float MAX_ROTATION_SPEED = 7.5f;
    private const float DEGREES_A_UNIT_DRAGGED = 0.8f;
    private const float FRICTION = 3f;

    private TrophyModel? mCurrentTrophy;
    private float mYaw;
    private float mOrbitSpeedX;
    private float mRotationTimer;

    protected override bool takesPointer => true;

    public void Setup(Championship inChampionship, GameEnums.Prize inMetal = GameEnums.Prize.Gold)
    {
        mCurrentTrophy =
            inMetal == GameEnums.Prize.None
                ? null
                : new TrophyModel(inChampionship.tier, inChampionship.series, Logo.Of(inChampionship).color, PrizeArt.ColorOf(inMetal));
        (mYaw, mOrbitSpeedX, mRotationTimer) = (0f, 0f, AUTO_ROTATE_COOLDOWN);
        this.PopIn(Motion.Slow);
    }

    protected override bool OnDragStart(Vector2 inTravel) => true;

    protected override void OnDrag(Vector2 inPoint, Vector2 inDelta) =>
        (mOrbitSpeedX, mRotationTimer) = (inDelta.X * DEGREES_A_UNIT_DRAGGED, 0f);

    protected override void Update()
    {
        // The cup moves by capped steps, so that a hitch never flings it, but comes to rest on the wall clock, as the celebration
        // around it does: on frames slower than the cap it would otherwise turn on, and be drawn, long after the rest had stilled.
        float step = GameTimer.deltaTime;
        mRotationTimer += Clock.unscaledDeltaTime;
        mOrbitSpeedX =
            mRotationTimer < AUTO_ROTATE_COOLDOWN ? mOrbitSpeedX * (1f - FRICTION * step) : AUTO_ROTATE_DEGREES_A_SECOND * step * turning;
        float yaw = mYaw - Math.Clamp(mOrbitSpeedX, -MAX_ROTATION_SPEED, MAX_ROTATION_SPEED);
        if (yaw != mYaw)
            Repaint();
        mYaw = yaw;
    }

    // The cup turns by itself for as long as the celebration around it is lively, then slows to a stop with it; a spin by hand
    // sets it turning again.
    private float turning =>
        1f - Maths.Clamp01((mRotationTimer - AUTO_ROTATE_COOLDOWN - CelebrationStage.LIVELY_SECONDS) / CelebrationStage.SETTLING_SECONDS);

    protected override void Draw(Painter inPainter) => mCurrentTrophy?.Draw(inPainter, bounds, mYaw * Maths.DEG_TO_RAD);
}
