namespace Pitwall.View.RaceWeekend.Forecast;

/// <summary>One moment of a forecast: the sky, over a column of the water on the track.</summary>
public sealed class UIWeatherBarEntry : Column
{
    private readonly UIWeatherIcon mIcon;
    private readonly Sketch mColumn;
    private float mWater;

    public UIWeatherBarEntry(float inIconSize)
        : base(Theme.TinyGap)
    {
        mIcon = new UIWeatherIcon(inIconSize).AlignX(Align.Centre);
        mColumn = new Sketch(DrawColumn);
        Add([mIcon, mColumn.Grow()]);
    }

    /// <param name="inAlpha">1 for what has passed, less for what lies ahead, 0 for what cannot be foreseen.</param>
    public void Setup(SessionWeatherDetails inDetails, float inNormalizedTime, float inAlpha)
    {
        alpha = inAlpha;
        mWater = inDetails.GetNormalizedTrackWaterAtNormalizedTime(inNormalizedTime);
        mIcon.SetIcon(inDetails.GetRainAtNormalizedTime(inNormalizedTime), inDetails.GetCloudAtNormalizedTime(inNormalizedTime));
        mColumn.Repaint();
    }

    private void DrawColumn(Painter inPainter, Rect inBounds)
    {
        float depth = inBounds.height * mWater;
        inPainter.Fill(inBounds, Color.Lerp(Theme.Ground, Theme.Lifted, 0.8f), 3f);
        inPainter.Fill(inBounds with { y = inBounds.bottom - depth, height = depth }, Theme.Info, 3f);
    }
}
