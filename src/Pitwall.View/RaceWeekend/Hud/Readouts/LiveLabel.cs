namespace Pitwall.View.RaceWeekend.Hud.Readouts;

/// <summary>A label for something that is polled every frame: it builds its text only when the value changes.</summary>
public sealed class LiveLabel<T> : Label
{
    private readonly LiveText<T> mText;

    public LiveLabel(TextStyle inStyle, Func<T, string> inFormat)
        : base(inStyle) => mText = new LiveText<T>(this, inFormat);

    public void Show(T inValue) => mText.Show(inValue);

    // A setting that the words depend on may change while it is away.
    protected override void OnDisable()
    {
        base.OnDisable();
        mText.Forget();
    }
}
