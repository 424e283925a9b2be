/*
 * Two ways to draw a tyre set's compound: a plain sprite, and a lettered ring that also carries
 * wear. Both remember the last compound, which starts as null so that the first SetTyre call
 * always draws.
 */
namespace Pitwall.View.RaceWeekend.Hud.Readouts;

/// <summary>A compound's badge or, as a large icon, the whole wheel.</summary>
public sealed class UITyreIcon(float inSize = Icon.Normal, bool inUseLargeIcons = false) : Icon(inSize: inSize, inTint: Color.white)
{
    private TyreSet.Compound? mCompound;

    public void SetTyre(TyreSet inTyreSet) => SetTyre(inTyreSet.GetCompound());

    public void SetTyre(TyreSet.Compound inCompound)
    {
        if (inCompound == mCompound)
            return;
        mCompound = inCompound;
        sprite = inUseLargeIcons ? PartArt.Tyre(inCompound) : PartArt.TyreBadge(inCompound);
    }
}

/// <summary>A compound's letters, in a ring of its colour that empties as the tyres wear.</summary>
public sealed class UITyreWearIcon : Ring
{
    private readonly Label mLetters;
    private TyreSet.Compound? mCompound;

    /// <summary>
    /// Letters take 36% of the ring's size but never less than 14: 56 gives 20.16, while 30 would
    /// give 10.8 and is raised to 14.
    /// </summary>
    public UITyreWearIcon(float inSize = 56f)
        : base(inSize: inSize) =>
        Add(mLetters = new Label(new TextStyle(Typeface.Black, MathF.Max(14f, inSize * 0.36f), Theme.Ink)).At(Anchor.Centre));

    public void SetTyre(TyreSet inTyreSet) => SetTyre(inTyreSet.GetCompound(), inTyreSet.GetCondition());

    public void SetTyre(TyreSet.Compound inCompound, float inCondition)
    {
        // Set before the early return, because wear changes while the compound stays the same.
        value = inCondition;
        if (inCompound == mCompound)
            return;
        mCompound = inCompound;
        color = mLetters.color = Theme.Legible(UIColors.GetTyreSetColor(inCompound));
        mLetters.text = TyreSet.GetShortName(inCompound);
    }
}
