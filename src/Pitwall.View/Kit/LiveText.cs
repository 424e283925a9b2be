namespace Pitwall.View.Kit;

/// <summary>
/// Fills a label from a value that is polled every frame, making the words only when the value or the language has changed.
/// The value holds all that the words are made from, and nothing else writes the label.
/// </summary>
public sealed class LiveText<T>(Label inLabel, Func<T, string> inFormat)
{
    private T? mShown;
    private int mLanguage;
    private bool mIsCurrent;

    public void Show(T inValue)
    {
        if (mIsCurrent && mLanguage == Label.languageVersion && EqualityComparer<T>.Default.Equals(mShown, inValue))
            return;
        (mShown, mLanguage, mIsCurrent) = (inValue, Label.languageVersion, true);
        inLabel.text = inFormat(inValue);
    }

    /// <summary>Makes the words again at the next value, the same or not: for a setting that they depend on.</summary>
    public void Forget() => mIsCurrent = false;
}
