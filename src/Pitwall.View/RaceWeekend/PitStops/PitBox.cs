/*
 * Draws the car in its box with the crew member, wheels or driver cards that suit the current job.
 * Setup comes first and supplies the team, the tyre picture and the drivers. Pose is then called
 * with the step and its progress, which it stores for DrawOver, while it moves the car and the
 * cards itself. Launch is used once the work is over and drives the car out to the right.
 */
namespace Pitwall.View.RaceWeekend.PitStops;

/// <summary>The car on its marks, and the crew at whichever job is in hand.</summary>
public sealed class PitBox : Widget
{
    private const float JACK_HEIGHT = 5f;
    private const float FLOOR_HEIGHT = 14f;
    private const float CREW_SIZE = 68f;
    private const float WHEEL_SIZE = 46f;
    /// <summary>
    /// Full swings of the hands over one job, whatever its length in seconds.
    /// </summary>
    private const float SHAKES_A_JOB = 14f;

    // Along the car, from its tail.
    private const float REAR_WHEEL = 0.2f;
    private const float FILLER = 0.36f;
    private const float FRONT_WHEEL = 0.77f;

    private readonly UICar mCar = new();
    private readonly Swapper mCurrentDriver = new Swapper().At(Anchor.TopLeft);
    private readonly Swapper mTargetDriver = new Swapper().At(Anchor.TopRight);
    private Team mTeam = null!;
    private Sprite mTyre = null!;
    /// <summary>
    /// Null when no job is in hand, and then DrawOver paints no crew.
    /// </summary>
    private PitStopTimeline.Step? mStep;
    private float mProgress;

    public PitBox() =>
        this.Fill(Theme.Raised, Theme.SmallRadius)
            .Clip()
            .Add([mCar.Size(280f, 80f).At(Anchor.Bottom).Margin(0f, 6f), mCurrentDriver, mTargetDriver]);

    /// <summary>
    /// Has to run before a job is posed, because the crew's colours and the tyre change both read
    /// mTeam.
    /// </summary>
    public void Setup(RacingVehicle inVehicle)
    {
        SessionSetup.SetupDetails target = inVehicle.setup.targetSetup;
        (mTeam, mTyre) = (inVehicle.team, PartArt.Tyre(target.tyreSet.GetCompound()));
        mCar.SetupForTeam(mTeam);
        mCurrentDriver.Setup(inVehicle.driver);
        // With no driver chosen for the stop, the second card falls back to the one in the car.
        mTargetDriver.Setup(target.driver ?? inVehicle.driver);
    }

    /// <param name="inProgress">Through the job, from 0 to 1.</param>
    public void Pose(PitStopTimeline.Step? inStep, float inProgress)
    {
        // DrawOver works from these two fields, so changes go through Repaint and not by plain
        // assignment.
        Repaint(ref mStep, inStep);
        Repaint(ref mProgress, inProgress);
        // Y grows downwards, so the negative offset lifts the car, and only for the tyre job.
        mCar.offset = new Vector2(0f, inStep == PitStopTimeline.Step.Tyres ? -JACK_HEIGHT : 0f);
        mCurrentDriver.SetActive(inStep == PitStopTimeline.Step.SwapDriver);
        // The cards come and go together and cross-fade: the current driver goes from 1 to 0.3 as
        // the next goes from 0.3 to 1, and halfway both stand at 0.65.
        mTargetDriver.SetActive(mCurrentDriver.activeSelf);
        (mCurrentDriver.alpha, mTargetDriver.alpha) = (Maths.Lerp(1f, 0.3f, inProgress), Maths.Lerp(0.3f, 1f, inProgress));
    }

    /// <summary>
    /// Squaring makes the car gather speed: at 0.5 it has gone a quarter of the box's width, and at
    /// 1 the whole width. The zero height also sets it down from the jack.
    /// </summary>
    public void Launch(float inProgress) => mCar.offset = new Vector2(inProgress * inProgress * rect.width, 0f);

    protected override void Draw(Painter inPainter)
    {
        base.Draw(inPainter);
        // The floor is a strip along the bottom edge, painted after the base so that the panel's
        // fill doesn't cover it.
        inPainter.Fill(bounds with { y = bounds.bottom - FLOOR_HEIGHT, height = FLOOR_HEIGHT }, Theme.Lifted);
    }

    protected override void DrawOver(Painter inPainter)
    {
        if (mStep == PitStopTimeline.Step.Tyres)
            DrawTyreChange(inPainter);
        else if (mStep == PitStopTimeline.Step.Fuel)
            DrawCrew(inPainter, WeekendArt.CrewMember.Fueller, FILLER);
        else if (mStep is PitStopTimeline.Step.Repairing or PitStopTimeline.Step.RepairBodywork)
            DrawCrew(inPainter, WeekendArt.CrewMember.Mender, mStep == PitStopTimeline.Step.Repairing ? FILLER : FRONT_WHEEL);
    }

    // A single-seater has a mechanic at each wheel. Elsewhere one does the rear, and then runs to the front.
    private void DrawTyreChange(Painter inPainter)
    {
        bool isAllAtOnce = mTeam.championship.series == Championship.Series.SingleSeater;
        // With one mechanic, each wheel has half the job, stretched to run from 0 to 1. At 0.25
        // the rear wheel is half on; at 0.75 the front one is, as 0.75 * 2 - 1 = 0.5.
        if (isAllAtOnce || mProgress < 0.5f)
            DrawWheel(REAR_WHEEL, isAllAtOnce ? mProgress : mProgress * 2f);
        if (isAllAtOnce || mProgress >= 0.5f)
            DrawWheel(FRONT_WHEEL, isAllAtOnce ? mProgress : mProgress * 2f - 1f);

        void DrawWheel(float inAlong, float inFitted)
        {
            // The wheel starts its own width to the right of the hub and slides left on to it as
            // inFitted goes from 0 to 1.
            var hub = new Vector2(Locate(inAlong) + (1f - inFitted) * WHEEL_SIZE, bounds.bottom - 10f - WHEEL_SIZE / 2f);
            inPainter.Draw(mTyre, Rect.Around(hub, new Vector2(WHEEL_SIZE)));
            DrawCrew(inPainter, WeekendArt.CrewMember.Gunner, inAlong);
        }
    }

    private void DrawCrew(Painter inPainter, WeekendArt.CrewMember inMember, float inAlong)
    {
        // The sine moves the hands by at most one unit either way. The figure's right edge is put
        // there, so the body stands on the tail side of the spot being worked on.
        float hands = Locate(inAlong) + MathF.Sin(mProgress * SHAKES_A_JOB * MathF.Tau);
        inPainter.Draw(
            WeekendArt.Crew(inMember, mTeam.teamColors),
            new Rect(hands - CREW_SIZE, bounds.bottom - CREW_SIZE - 2f, CREW_SIZE, CREW_SIZE)
        );
    }

    /// <summary>
    /// Turns a fraction of the car's length, from the tail, into an x position. It reads the car's
    /// rect on each call.
    /// </summary>
    private float Locate(float inAlong) => mCar.rect.x + mCar.rect.width * inAlong;

    private sealed class Swapper : Row
    {
        private readonly UICharacterPortrait mPortrait = UICharacterPortrait.Thumbnail(44f, Theme.Round);
        private readonly Label mName = new(Theme.Tag);

        public Swapper()
            : base(6f) => this.Margin(Theme.SmallGap, Theme.TinyGap).Add([mPortrait.Fill(Theme.Lifted, Theme.Round), mName]);

        public void Setup(Driver inDriver)
        {
            mPortrait.SetPortrait(inDriver);
            mName.text = inDriver.hudName;
        }
    }
}
