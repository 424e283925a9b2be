/*
 * Shows the current pit stop as two captioned clocks, copying the time in the lane and the time
 * standing still from the car's timer at each refresh.
 */
namespace Pitwall.View.RaceWeekend.Hud.Drivers;

/// <summary>The two clocks of a stop: from line to line, and standing in the box.</summary>
public sealed class UISessionPitLaneInfoWidget : UISessionInfoWidget
{
    private readonly LiveLabel<float> mLaneTime = new(CaptionedValue.ValueStyle, HudFormat.StopTimeOrNone);
    private readonly LiveLabel<float> mStopTime = new LiveLabel<float>(CaptionedValue.ValueStyle, HudFormat.StopTimeOrNone).Named(
        "StopTime"
    );

    /// <summary>
    /// Each clock grows in proportion to its caption's measured width: captions 90 and 60 wide
    /// share the spare room 3 to 2.
    /// </summary>
    public UISessionPitLaneInfoWidget() =>
        Add(
            new Row
            {
                new CaptionedValue(HudTexts.PitLaneTime, mLaneTime).GrowByCaption(),
                new CaptionedValue(HudTexts.PitStopTime, mStopTime).GrowByCaption(),
            }
        );

    protected override void UpdateWidgetImpl(RacingVehicle inVehicle)
    {
        mLaneTime.Show(inVehicle.timer.currentPitstop.pitlaneTime);
        mStopTime.Show(inVehicle.timer.currentPitstop.stopTime);
    }
}
