/*
 * Draws the setup's current quality as a bar and its predicted quality as a preview, above the lap
 * time each bracket gains. SetupForCar writes those gains for a car, Show draws one pair of
 * qualities, and AnimateTo calls Show repeatedly to move from the pair on display to another. The
 * percentage, bracket name, colours and highlighted gain all follow the predicted quality.
 */
namespace Pitwall.View.RaceWeekend.CarSetup;

/// <summary>The setup as it is and as it will be, over the brackets and the lap time that each is worth.</summary>
public sealed class SetupQualityBar : Row
{
    /// <summary>
    /// Indexed by bracket. Brackets 0 and 1 share a name, and an index beyond 5 would throw.
    /// </summary>
    private static readonly string[] sBracketNames =
    [
        SetupTexts.Poor,
        SetupTexts.Poor,
        SetupTexts.Fair,
        SetupTexts.Good,
        SetupTexts.Great,
        SetupTexts.Perfect,
    ];

    private readonly Label mPercentage = new(Theme.Hero);
    private readonly Label mBracketName = new(Theme.Heading);
    private readonly Bar mBar = new(inHeight: 26f);
    /// <summary>
    /// Bracket 0 gains nothing and has no label, so bracket b is found at index b - 1.
    /// </summary>
    private readonly Label[] mGains = [.. Enumerable.Range(0, SetupCards.PERFECT_BRACKET).Select(_ => new Label(Theme.Strong).Right())];
    private int mBracket;

    public SetupQualityBar()
        : base(Theme.Margin)
    {
        // The marks stand between the labels, so there is one fewer: five labels would give marks
        // at 0.2, 0.4, 0.6 and 0.8.
        var marks = Enumerable
            .Range(1, mGains.Length - 1)
            .Select(mark => new Widget().Size(4f, 26f).Fill(Theme.Panel).Pin((float)mark / mGains.Length, 0.5f));
        var gains = new Row { mGains.Select(gain => gain.Grow()) }.Tip(SetupTexts.GainsTip);
        Add(new Column { mPercentage, mBracketName }.Width(190f));
        Add(
            new Column(Theme.SmallGap)
            {
                new Widget { mBar, marks },
                gains,
            }
                .Grow()
                .AlignY(Align.Centre)
        );
    }

    public float current { get; private set; }
    public float target { get; private set; }

    public static string GetSetupBracketString(int inBracket) => Localisation.Localise(sBracketNames[inBracket]);

    /// <summary>Each bracket's gain over no setup at all, as this car laps this circuit.</summary>
    public void SetupForCar(RacingVehicle inVehicle)
    {
        foreach (var (index, gain) in mGains.Index())
        {
            // Each gain is taken at the upper end of its equal share of the bar; with five labels
            // the third is asked for 3 / 5 = 0.6. The 1f keeps this from being an integer
            // division.
            float seconds = inVehicle.performance.setupPerformance.GetLapTimeGain((index + 1f) / mGains.Length);
            gain.text = StrategyFormat.With(SetupTexts.Gain, seconds, "0.00");
        }
    }

    public void Show(float inCurrent, float inTarget)
    {
        (current, target) = (inCurrent, inTarget);
        int bracket = SetupCards.GetBracketIndexForSetupQuality(inTarget);
        Color color = UIColors.instance.setupQualityBracketColors[bracket];
        // Only a rise pulses, so mBracket must be updated after this test. As mBracket starts at
        // 0, a higher bracket is at least 1 and the index cannot be negative.
        if (bracket > mBracket)
            mGains[bracket - 1].Pulse();
        mBracket = bracket;

        (mBar.value, mBar.preview) = (inCurrent, inTarget);
        (mBar.color, mBar.previewColor) = (UIColors.instance.setupQualityColors[bracket], color.WithAlpha(0.55f));
        mPercentage.text = GameUtility.FormatForPercentage(inTarget);
        (mBracketName.text, mBracketName.color) = (GetSetupBracketString(bracket), color);
        foreach (var (index, gain) in mGains.Index())
            gain.color = index + 1 == bracket ? color : Theme.Quiet;
    }

    public void AnimateTo(float inCurrent, float inTarget, float inSeconds, float inDelay)
    {
        (float fromCurrent, float fromTarget) = (current, target);
        // The starting pair is copied first, since each Show overwrites current and target. At the
        // end the exact values are used in place of the Lerp, so rounding cannot leave the target
        // just short of a bracket.
        Tween.Start(
            this,
            "Quality",
            inSeconds,
            t => Show(t < 1f ? Maths.Lerp(fromCurrent, inCurrent, t) : inCurrent, t < 1f ? Maths.Lerp(fromTarget, inTarget, t) : inTarget),
            inDelay,
            EasingUtility.Easing.InSin
        );
    }
}
