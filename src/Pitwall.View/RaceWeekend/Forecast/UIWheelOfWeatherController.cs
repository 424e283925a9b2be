/*
 * Shows a circuit's possible temperatures as coloured segments on an arc and swings a needle to
 * the weekend's own. Setup fills the segments, picks the target and arms the button; pressing it
 * starts a tween that moves the needle, and the tween's end sets Finished, which reveals the
 * reading. Setup must come before the first draw, since the dial starts out as Finished and would
 * read a target from an empty array.
 */
namespace Pitwall.View.RaceWeekend.Forecast;

/// <summary>A dial of the temperatures that the circuit can have, which swings to the one that this weekend has.</summary>
public sealed class UIWheelOfWeatherController : Column
{
    public enum State
    {
        Setup,
        Spinning,
        Finished,
    }

    private const float ANIMATION_TIME = 1.5f;
    private const float SWEEP_DEGREES = 240f;
    /// <summary>
    /// Share of its own colour that a segment keeps once the needle has settled on another.
    /// </summary>
    private const float FADED = 0.4f;

    private readonly Sketch mDial;
    private readonly Segments mUnits = new(ForecastTexts.InCelsius, ForecastTexts.InFahrenheit);
    private readonly Button mSpinButton;
    private int[] mTemperatures = [];
    private int mTargetIndex;
    private float mNeedle;
    private State mState = State.Finished;

    public UIWheelOfWeatherController()
        : base(Theme.Gap)
    {
        mDial = new Sketch(DrawDial);
        mSpinButton = Button.Primary(ForecastTexts.Spin, OnSpinButton, Glyph.RotateRight);
        mUnits.OnSelected += _ => mDial.Repaint();
        Add([mDial.Grow(), new Row(Theme.Gap) { mUnits.Grow(), mSpinButton.Grow() }]);
    }

    public bool isFinished => mState == State.Finished;

    private float segmentDegrees => SWEEP_DEGREES / mTemperatures.Length;

    public void Setup(Circuit inCircuit, float inTemperature)
    {
        mTemperatures = SessionWeatherDetails.CalculateTemperatureRange(inCircuit);
        // The index is the count of whole degrees above the first entry, so the range must rise
        // one degree at a time. With a first entry of 18, 21.7 floors to 21 and gives index 3;
        // readings outside the range go to the nearest end.
        mTargetIndex = Math.Clamp(Maths.FloorToInt(inTemperature) - mTemperatures[0], 0, mTemperatures.Length - 1);
        // Rests the needle at the arc's left end, 120 degrees anticlockwise from the top.
        mNeedle = -SWEEP_DEGREES / 2f;
        mUnits.SelectSilently(0);
        SetState(State.Setup);
    }

    private void OnSpinButton()
    {
        SetState(State.Spinning);
        (float from, float to) = (mNeedle, GetSegmentCentreRotation(mTargetIndex));
        Tween.Start(this, "Spin", ANIMATION_TIME, Pose, inEasing: EasingUtility.Easing.OutElastic).Then(() => SetState(State.Finished));

        void Pose(float inProgress)
        {
            // The elastic easing runs past 1 before it settles, so progress is left unclamped and
            // the needle overshoots its target and swings back.
            mNeedle = from + (to - from) * inProgress;
            mDial.Repaint();
        }
    }

    private void SetState(State inState)
    {
        mState = inState;
        mSpinButton.Require(inState == State.Setup, ForecastTexts.ReadingTaken);
        mDial.Repaint();
    }

    /// <summary>
    /// Degrees clockwise from straight up. With 8 temperatures a segment spans 30 degrees, so index
    /// 0 is centred on -105 and index 7 on 105.
    /// </summary>
    private float GetSegmentCentreRotation(int inIndex) => (inIndex + 0.5f) * segmentDegrees - SWEEP_DEGREES / 2f;

    private string GetTemperatureText(int inIndex) =>
        mUnits.index == 0
            ? Words.Say(ForecastTexts.Celsius, mTemperatures[inIndex])
            : Words.Say(ForecastTexts.Fahrenheit, Maths.RoundToInt(mTemperatures[inIndex] * 1.8f + 32f));

    private void DrawDial(Painter inPainter, Rect inBounds)
    {
        Rect face = inBounds.Fit(1.15f);
        float radius = face.width * 0.4f;
        var centre = new Vector2(face.centre.X, face.y + face.width / 2f);
        foreach (int index in Enumerable.Range(0, mTemperatures.Length))
        {
            float middle = GetSegmentCentreRotation(index);
            // Every segment stays lit until the needle stops, so the dial does not give the result
            // away.
            bool isLit = !isFinished || index == mTargetIndex;
            Color color = UIConstants.temperatureGradient.Evaluate(index / (mTemperatures.Length - 1f));
            Color fill = isLit ? color : Color.Lerp(Theme.Panel, color, FADED);
            // Trims 0.7 degrees from each side, which leaves a gap of 1.4 between neighbours.
            float half = segmentDegrees / 2f - 0.7f;
            inPainter.Band(centre, radius, middle - half, 2f * half, fill, radius * 0.44f);
            inPainter.Text(GetTemperatureText(index), At(middle, radius), Theme.Heading with { color = Theme.InkOn(fill) });
        }

        // A triangle with its tip towards the segments and a base 28 wide, which the hub drawn
        // next covers.
        inPainter.Polygon([At(mNeedle, radius * 0.8f), At(mNeedle + 90f, 14f), At(mNeedle - 90f, 14f)], Theme.Ink);
        inPainter.Circle(centre, 22f, Theme.Ink);
        inPainter.Text(isFinished ? GetTemperatureText(mTargetIndex) : Signs.MINUS, At(180f, radius * 0.55f), Theme.Hero);

        // Turns a dial angle into a point; y grows downwards, hence the minus before the cosine
        // that puts 0 degrees at the top.
        Vector2 At(float inDegrees, float inDistance) =>
            centre + new Vector2(MathF.Sin(inDegrees * Maths.DEG_TO_RAD), -MathF.Cos(inDegrees * Maths.DEG_TO_RAD)) * inDistance;
    }
}
