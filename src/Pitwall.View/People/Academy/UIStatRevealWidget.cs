namespace Pitwall.View.People.Academy;

/// <summary>Counts up to a graduate's potential in one stat, and then to what they can do today.</summary>
public sealed class UIStatRevealWidget : Card
{
    public const float SECONDS = 3.3f;

    private const float POTENTIAL_DELAY = 0.4f;
    private const float ACTUAL_DELAY = 2.28f;
    private const float COUNT_SECONDS = 1f;

    private readonly Label mName = new(Theme.Heading);
    private readonly Label mActual = new(Theme.Title);
    private readonly Label mPotential = new(Theme.Muted);
    private readonly Bar mBar = new(inHeight: 12f);

    public UIStatRevealWidget()
    {
        justify = Align.Centre;
        Add([new Row(Theme.TinyGap) { mName.Grow(), mActual, mPotential }, mBar]);
    }

    public void Clear(DriverStats.RacingStat inStat)
    {
        (mName.text, mActual.text, mPotential.text) = (Localisation.Localise(inStat), "?", "");
        (mBar.value, mBar.preview, alpha) = (0f, 0f, UIConstants.fadedTextAlpha);
    }

    public void Setup(int inPotential, int inActual)
    {
        this.FadeTo(1f);
        Count(mPotential, inPotential, POTENTIAL_DELAY, "/", level => mBar.preview = level);
        Count(mActual, inActual, ACTUAL_DELAY, "", level => mBar.value = level);
    }

    private static void Count(Label inLabel, int inTarget, float inDelay, string inPrefix, Action<float> inFill) =>
        inLabel.Animate(
            nameof(Count),
            COUNT_SECONDS,
            progress =>
            {
                inLabel.text = $"{inPrefix}{Maths.RoundToInt(inTarget * progress)}";
                inFill(inTarget * progress / PerformanceStat.MAX);
            },
            inDelay
        );
}
