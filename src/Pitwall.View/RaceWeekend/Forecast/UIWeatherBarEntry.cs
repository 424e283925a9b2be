namespace Pitwall.View.RaceWeekend.Forecast;

/// <summary>One moment of a forecast: the sky, over a column of the water on the track.</summary>
public sealed class UIWeatherBarEntry : Column
{
    private readonly UIWeatherIcon mIcon;
    private readonly Sketch mColumn;
    private float mWater;
    private float mClarity;

    public UIWeatherBarEntry(float inIconSize)
        : base(Theme.TinyGap)
    {
        mIcon = new UIWeatherIcon(inIconSize).AlignX(Align.Centre);
        mColumn = new Sketch(DrawColumn);
        Add([mIcon, mColumn.Grow()]);
    }

    /// <param name="inClarity">From 1 for the past down to 0 for what cannot be foreseen.</param>
    public void Setup(SessionWeatherDetails inDetails, float inNormalizedTime, float inClarity)
    {
        (mWater, mClarity) = (inDetails.GetNormalizedTrackWaterAtNormalizedTime(inNormalizedTime), inClarity);
        mIcon.SetIcon(inDetails.GetRainAtNormalizedTime(inNormalizedTime), inDetails.GetCloudAtNormalizedTime(inNormalizedTime));
        if (inClarity == 0f)
            mIcon.sprite = Glyph.Help;
        (mIcon.alpha, mIcon.scale) = inClarity == 0f ? (0.15f, 0.6f) : (inClarity, 1f);
        mColumn.Repaint();
    }

    private void DrawColumn(Painter inPainter, Rect inBounds)
    {
        float depth = inBounds.height * mWater;
        inPainter.Fill(inBounds, Color.Lerp(Theme.Ground, Theme.Lifted, mClarity * 0.8f), 3f);
        inPainter.Fill(inBounds with { y = inBounds.bottom - depth, height = depth }, Theme.Info.WithAlpha(mClarity), 3f);
    }
}
