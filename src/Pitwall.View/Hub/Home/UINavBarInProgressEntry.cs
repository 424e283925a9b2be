namespace Pitwall.View.Hub.Home;

public sealed record WorkInProgress(Sprite icon, string name, float progress, string timeLeft);

public sealed class UINavBarInProgressEntry : ListRow
{
    // What is still under way never reads as finished.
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
        (mRing.icon.sprite, mRing.value, mName.text) = (inWork.icon, inWork.progress, inWork.name);
        mTimeLeft.text = $"{Signs.Percent(Math.Clamp(Maths.RoundToInt(inWork.progress * 100f), 0, MOST_PERCENT))} · {inWork.timeLeft}";
    }
}
