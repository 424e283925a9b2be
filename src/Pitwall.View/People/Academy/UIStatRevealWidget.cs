/*
 * Reveals one racing stat in two timed counts. Clear names the stat and dims the row with a
 * question mark; Setup then brightens it and counts up the potential, then the actual level. Only
 * Clear sets the name, icon and description, so it must come first. Each count drives a label and
 * one layer of the same bar.
 */
namespace Pitwall.View.People.Academy;

/// <summary>Counts up to a graduate's potential in one stat, and then to what they can do today.</summary>
public sealed class UIStatRevealWidget : ListRow
{
    /// <summary>
    /// Covers the whole reveal: the later count starts at 2.28 and lasts 1, ending at 3.28. Keep it
    /// in step with the delays below.
    /// </summary>
    public const float SECONDS = 3.3f;

    private const float POTENTIAL_DELAY = 0.4f;
    /// <summary>
    /// The potential finishes at 0.4 + 1 = 1.4, which leaves a pause of 0.88 before this count
    /// begins.
    /// </summary>
    private const float ACTUAL_DELAY = 2.28f;
    private const float COUNT_SECONDS = 1f;

    private readonly IconDisc mIcon = new IconDisc(inSize: 64f).Fill(Theme.Panel, Theme.Round);
    private readonly Label mDescription = new Label(Theme.Caption).Wrap();
    private readonly Label mName = new(Theme.Heading);
    private readonly Label mActual = new(Theme.Title);
    private readonly Label mPotential = new(Theme.Muted);
    private readonly Bar mBar = new(inHeight: 12f);

    public UIStatRevealWidget()
    {
        (gap, borderWidth) = (Theme.Gap, 3f);
        Add([
            mIcon,
            new Column(6f)
            {
                new Row(Theme.TinyGap) { mName.Grow(), mActual, mPotential },
                mBar,
                mDescription,
            }
                .Grow()
                .AlignY(Align.Centre),
        ]);
    }

    public void Clear(DriverStats.RacingStat inStat)
    {
        (mName.text, mActual.text, mPotential.text) = (Localisation.Localise(inStat), "?", "");
        (mIcon.sprite, mIcon.tint, mDescription.key, border) = (
            PeopleArt.Stat(inStat),
            Theme.Quiet,
            DriverStats.GetDescriptionForStat(inStat),
            Color.clear
        );
        (mBar.value, mBar.preview, alpha) = (0f, 0f, UIConstants.fadedTextAlpha);
    }

    public void Setup(int inPotential, int inActual)
    {
        this.FadeTo(1f);
        (border, mIcon.tint) = (Theme.Accent, Theme.Ink);
        Count(mPotential, inPotential, POTENTIAL_DELAY, "/", level => mBar.preview = level);
        // Settle hangs on this count because it ends last, and it grades the icon by the bar's
        // final value.
        Count(mActual, inActual, ACTUAL_DELAY, "", level => mBar.value = level).Then(Settle);

        void Settle()
        {
            (border, mIcon.tint) = (Color.clear, Theme.Grade(mBar.value));
            mActual.Pulse();
        }
    }

    private static Tween Count(Label inLabel, int inTarget, float inDelay, string inPrefix, Action<float> inFill) =>
        inLabel.Animate(
            nameof(Count),
            COUNT_SECONDS,
            progress =>
            {
                // The label rounds but the bar does not, so the bar moves smoothly between whole
                // numbers. A target of 14 at half progress shows 7 and fills 7 / MAX.
                inLabel.text = $"{inPrefix}{Maths.RoundToInt(inTarget * progress)}";
                inFill(inTarget * progress / PerformanceStat.MAX);
            },
            inDelay
        );
}
