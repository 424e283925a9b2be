namespace Pitwall.View.RaceWeekend.Hud.Readouts;

/// <summary>A label for something that is polled every frame: it builds its text only when the value changes.</summary>
public sealed class LiveLabel<T>(TextStyle inStyle, Func<T, string> inFormat) : Label(inStyle)
{
    private T? mShown;
    private bool mIsCurrent;

    public void Show(T inValue)
    {
        if (mIsCurrent && EqualityComparer<T>.Default.Equals(mShown, inValue))
            return;
        (mShown, mIsCurrent) = (inValue, true);
        text = inFormat(inValue);
    }

    // The language may change while it is away.
    protected override void OnDisable()
    {
        base.OnDisable();
        mIsCurrent = false;
    }
}
