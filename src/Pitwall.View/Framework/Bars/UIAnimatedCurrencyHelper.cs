/*
 * Runs a figure of a top bar from a starting value to that value plus a change, on a timer that
 * its owner drives. Animate stores the count and shows the start with an arrow; each OnUpdate then
 * moves it on by the frame's time, through a one-second wait and a one-second ease. Count wraps
 * that loop in a coroutine, and Finish jumps to its end.
 */
namespace Pitwall.View.Framework.Bars;

/// <summary>Counts a figure on a top bar up or down, so that the player sees a payment land. Its owner updates it until it is done.</summary>
public sealed class UIAnimatedCurrencyHelper(UIAnimatedCurrencyHelper.Currency inType, UITopBar inBar)
{
    public enum Currency
    {
        TotalMoney,
        CostPerRace,
        Influence,
    }

    private const float DELAY = 1f;
    private const float DURATION = 1f;

    private long mInitialValue;
    private long mDelta;
    private float mElapsed;

    public bool isAnimating { get; private set; }

    private UINavBarFigure figure => inBar.GetFigure(inType);
    private SoundID sound => mDelta > 0 ? SoundID.MoneyGain : SoundID.MoneySpend;

    public void Animate(long inInitialValue, long inDelta)
    {
        (mInitialValue, mDelta, mElapsed) = (inInitialValue, inDelta, 0f);
        // With no change nothing runs: the value is simply shown, and Count ends without yielding.
        isAnimating = inDelta != 0;
        figure.Show(inInitialValue);
        figure.ShowDirection(Math.Sign(inDelta));
    }

    /// <summary>The whole count, for a routine to wait on.</summary>
    public System.Collections.IEnumerator Count(long inInitialValue, long inDelta)
    {
        for (Animate(inInitialValue, inDelta); isAnimating; OnUpdate())
            yield return null;
    }

    /// <summary>Shows the final figure at once.</summary>
    public void Finish()
    {
        if (!isAnimating)
            return;
        // Past the wait already, so OnUpdate starts no sound and goes straight to its last step.
        mElapsed = DELAY + DURATION;
        OnUpdate();
    }

    public void OnUpdate()
    {
        if (!isAnimating)
            return;

        bool wasWaiting = mElapsed < DELAY;
        mElapsed += GameTimer.deltaTime;
        if (
            wasWaiting
            && mElapsed >= DELAY
            && Presenters.sound is { } player
            && !player.IsPlaying(SoundID.MoneyGain)
            && !player.IsPlaying(SoundID.MoneySpend)
        )
            player.Play(sound);

        isAnimating = mElapsed < DELAY + DURATION;
        double progress = EasingUtility.EaseByType(EasingUtility.Easing.InOutCubic, 0f, 1f, (mElapsed - DELAY) / DURATION);
        // From 1000 with a change of -200, 1.5 seconds in reads 900. The last step adds the whole
        // change, so rounding cannot leave it off.
        figure.Show(mInitialValue + (isAnimating ? (long)Math.Round(mDelta * progress) : mDelta));
        if (isAnimating)
            return;

        figure.ShowDirection(0);
        Presenters.sound?.Stop(sound);
    }
}
