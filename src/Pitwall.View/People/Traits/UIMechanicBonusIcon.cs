/*
 * Draws one mechanic bonus from its database entry. The constructor fixes whether the description
 * stands beside the icon or moves into a tooltip, and Setup fills in the rest and can be called
 * again for another bonus or lock state.
 */
namespace Pitwall.View.People.Traits;

/// <summary>A mechanic's bonus: its icon in the colour of its level, a lock until it is earned, and what it does.</summary>
public sealed class UIMechanicBonusIcon : Row
{
    private readonly IconDisc mIcon = new(inSize: 44f);
    private readonly Picture mCompound = new Picture().Size(22f).At(Anchor.BottomRight);
    private readonly Icon mLock = new Icon(Glyph.Lock, 22f, Theme.Ink).Fill(Theme.Ground, Theme.Round).Pad(3f).At(Anchor.TopLeft);
    private readonly Label mDescription = new Label(Theme.Caption).Wrap();
    private readonly Label mInvalid = new Label(Theme.Small, PersonTexts.BonusInvalid).Tint(Theme.Caution).Hidden();

    public UIMechanicBonusIcon(bool inShowsDescription = true)
        : base(12f)
    {
        var words = new Column(2f) { mDescription, mInvalid }
            .Grow()
            .AlignY(Align.Centre);
        words.SetActive(inShowsDescription);
        // Read when the tooltip is asked for, so it follows whichever bonus Setup showed last.
        tooltip = inShowsDescription ? null : () => mDescription.text;
        Add([new Widget { mIcon.At(Anchor.Centre), mCompound, mLock }.Size(50f), words]);
    }

    public void Setup(bool inIsUnlocked, MechanicBonusesDatabase.MechanicBonusesDBEntry inBonus)
    {
        // Levels count from 1 and the colours from 0: level 1 takes index 0. A level of 0 would
        // index out of range.
        Color color = UIColors.instance.mechanicBonusBacking[inBonus.GetLevel() - 1];
        (mIcon.sprite, mIcon.background) = (PeopleArt.Bonus(inBonus.GetBonus()), inIsUnlocked ? color : Theme.Wash(color));
        mIcon.tint = mDescription.color = inIsUnlocked ? Theme.Ink : Theme.Quiet;
        mDescription.key = inBonus.GetTextID();
        mLock.SetActive(!inIsUnlocked);
        // TyreSet.Compound.Count stands for no particular compound, so the badge is cleared.
        mCompound.sprite = inBonus.GetCompound() == TyreSet.Compound.Count ? null : PartArt.TyreBadge(inBonus.GetCompound());
        // The warning needs an active circuit session; with no game or session the pattern fails
        // and it stays hidden.
        mInvalid.SetActive(
            Game.instance?.sessionManager is { isCircuitActive: true } session
                && !inBonus.GetIsValidForCurrentRace(session.championship, session.eventDetails)
        );
    }
}
