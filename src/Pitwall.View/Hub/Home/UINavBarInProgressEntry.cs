/*
 * Shows one piece of work under way as a ring, a name and a line with percentage and time left,
 * refilled from a WorkInProgress on each call to Show.
 */
namespace Pitwall.View.Hub.Home;

public sealed record WorkInProgress(Sprite icon, string name, float progress, string timeLeft);

public sealed class UINavBarInProgressEntry : ListRow
{
    // What is still under way never reads as finished; what is finished (a part waiting to be fitted) reads full.
    private const int MOST_PERCENT = 99;

    private readonly Ring mRing = new(Glyph.Wrench, 52f, Theme.Accent);
    private readonly Label mName = new(Theme.Strong with { size = 18f });
    private readonly Label mTimeLeft = new(Theme.Caption);

    public UINavBarInProgressEntry() =>
        this.Pad(10f)
            .Add([
                mRing,
                new Column(2f) { mName, mTimeLeft }
                    .Grow()
                    .AlignY(Align.Centre),
            ]);

    public void Show(WorkInProgress inWork)
    {
        float progress = Math.Clamp(inWork.progress, 0f, 1f);
        // Progress of 0.996 would round to 100, so it is capped at 99; only a clamped 1 reads 100.
        // The ring takes the unrounded progress.
        int percent = progress >= 1f ? 100 : Math.Min(Maths.RoundToInt(progress * 100f), MOST_PERCENT);
        (mRing.icon.sprite, mRing.value, mName.text) = (inWork.icon, progress, inWork.name);
        mTimeLeft.text = $"{Signs.Percent(percent)} · {inWork.timeLeft}";
    }
}
