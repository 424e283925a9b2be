namespace Pitwall.View.RaceWeekend.Hud.Drivers;

/// <summary>In qualifying: the lap as it runs (or the best one, on the way in), its sectors, and the gap to the fastest car.</summary>
public sealed class UISessionLapTimeInfoWidget : UISessionInfoWidget
{
    private readonly LiveLabel<(float seconds, bool isRunning)> mTime = new(
        CaptionedValue.ValueStyle,
        lap => lap.isRunning ? GameUtility.GetLapTimeText(lap.seconds, inIsCurrentLap: true) : HudFormat.LapTime(lap.seconds)
    );
    private readonly LiveLabel<float> mGap = new(CaptionedValue.ValueStyle, HudFormat.Gap);
    private readonly SectorDots mSectors = new(31f, 6f);

    public UISessionLapTimeInfoWidget() =>
        Add(
            new Row
            {
                new CaptionedValue(HudTexts.LapTime, mTime, mSectors).Width(130f),
                new CaptionedValue(HudTexts.Gap, mGap, new Widget().Height(6f)),
            }
        );

    protected override void UpdateWidgetImpl(RacingVehicle inVehicle)
    {
        SessionTimer timer = inVehicle.timer;
        mTime.Show(timer.isOnActiveLap ? (MathF.Round(timer.currentLap.time, 1), true) : (timer.fastestLap?.time ?? 0f, false));
        mGap.Show(timer.gapToLeader);
        mSectors.Show(timer);
    }
}
