/*
 * Shows the quality of the current setup on a dial, with its bonus in lap time beside it.
 */
namespace Pitwall.View.RaceWeekend.Hud.Drivers;

/// <summary>How good a car's setup is, and what that is worth on a lap.</summary>
public sealed class UISessionSetupImpactWidget : UISessionInfoWidget
{
    private readonly Ring mQuality = new(Glyph.TuneVariant, DIAL_SIZE);
    /// <summary>
    /// The text comes from the setup alone; the quality goes with it so that the value differs when
    /// the same setup object changes.
    /// </summary>
    private readonly LiveLabel<(SessionSetup setup, float quality)> mGain = new(
        ValueStyle(DIAL_SIZE),
        each => each.setup.GetSetupBonusTimeString()
    );

    public UISessionSetupImpactWidget()
    {
        AddDial(mQuality, mGain);
        this.Min(120f).Tip(HudTexts.SetupTip);
    }

    protected override void UpdateWidgetImpl(RacingVehicle inVehicle)
    {
        float quality = inVehicle.setup.currentSetup.setupQualityNormalized;
        mQuality.value = quality;
        mGain.Show((inVehicle.setup, quality));
    }
}
