/*
 * Shows how far the work on the car's setup has come, as a ring that fills and a count of seconds,
 * both read from the setup at each refresh.
 */
namespace Pitwall.View.RaceWeekend.Hud.Drivers;

/// <summary>The mechanics' work on a car that is about to leave its garage.</summary>
public sealed class UISessionSendingOutInfoWidget : UISessionInfoWidget
{
    private readonly Ring mProgress = new(Glyph.Tools, 60f, Theme.Accent);
    private readonly LiveLabel<float> mSecondsLeft = new(
        CaptionedValue.ValueStyle,
        seconds => HudFormat.Seconds(GameUtility.FormatNumber(seconds, "0.00"))
    );

    public UISessionSendingOutInfoWidget() =>
        Add(new Row(Theme.TinyGap) { mProgress, new CaptionedValue(HudTexts.SendingOut, mSecondsLeft) }.Pad(6f, 0f));

    protected override void UpdateWidgetImpl(RacingVehicle inVehicle)
    {
        mProgress.value = inVehicle.setup.GetNormalizedProgress();
        // Held at nought, so the count does not go negative.
        mSecondsLeft.Show(MathF.Max(0f, inVehicle.setup.GetSetupProgressTimeLeft()));
    }
}
