/*
 * Edits one stat without touching it until the end: Read loads it into the arrows and the ring, a
 * change moves the ring and tells the owner, and only Write alters the stat. Write works on the
 * stat that was read last, so Read has to come first.
 */
namespace Pitwall.View.People.Editors.Abilities;

/// <summary>A staff member's stat as a large ring, over the arrows that change it. It edits the stat's own value, without modifiers.</summary>
public sealed class StatDial : Card
{
    private readonly Ring mRing;
    private readonly UIArrowSelection<int> mValue = new();
    private readonly Action mOnChanged;
    private PerformanceStat mStat = new();

    public StatDial(string inCaptionKey, Glyph inIcon, Action inOnChanged)
        : base(12f)
    {
        (mRing, mOnChanged) = (new Ring(inIcon, 140f), inOnChanged);
        Add([new Label(Theme.Heading, inCaptionKey).Centred(), new Widget { mRing.At(Anchor.Centre) }.Grow(), mValue]);
    }

    public void Read(PerformanceStat inStat)
    {
        mStat = inStat;
        // The last argument is the starting index: the list begins at MIN, so a base value of MIN
        // is index 0.
        mValue.Setup(
            [.. Enumerable.Range(PerformanceStat.MIN, PerformanceStat.MAX)],
            OnChanged,
            null,
            inStat.baseValue - PerformanceStat.MIN
        );
        // The cast keeps this from being an integer division, which would give 0 for any value
        // below MAX.
        mRing.value = (float)inStat.baseValue / PerformanceStat.MAX;
    }

    /// <summary>
    /// Passes the difference, not the new value: a base of 12 and a dial at 15 add 3, and an
    /// unchanged dial adds 0.
    /// </summary>
    public void Write() => mStat.AddToBaseStatAndIncreasePotentialIfNecessary(mValue.GetValue() - mStat.baseValue);

    private void OnChanged()
    {
        mRing.AnimateTo((float)mValue.GetValue() / PerformanceStat.MAX, inSeconds: Motion.Quick);
        mOnChanged();
    }
}
