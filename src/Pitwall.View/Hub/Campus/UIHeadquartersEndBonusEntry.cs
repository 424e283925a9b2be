/*
 * Shows the after-race bonuses of a path in three layers: a clickable map tile, the list inside
 * it, and one line for each bonus. Data flows down through Setup: the tile passes its path to the
 * list, which looks up the entries and passes one to each line. The list also stands alone in the
 * overview's side panel, and the line alone in the after-race screen, so neither may rely on the
 * tile. All start empty until their first Refresh or Setup.
 */
using static Pitwall.View.Hub.Campus.HeadquartersLook;
using Bonus = Pitwall.Model.Teams.Facilities.HQEndgameBonusesDatabase.HQEndgameBonusesDBEntry;

namespace Pitwall.View.Hub.Campus;

/// <summary>The tile at the end of a path, with the bonuses that it opens.</summary>
public sealed class UIHeadquartersEndBonusEntry : Choice
{
    private readonly UIHeadquartersBonusList mBonuses = new();

    public UIHeadquartersEndBonusEntry(Headquarters.HQType inPath, ToggleGroup inGroup, Action<UIHeadquartersEndBonusEntry> inOnClick)
        : base(inGroup)
    {
        hqType = inPath;
        this.Width(290f).Add(mBonuses);
        // Passes the tile itself, from which the overview screen reads hqType.
        OnClick += () => inOnClick(this);
    }

    public Headquarters.HQType hqType { get; }

    public void Refresh() => mBonuses.Setup(hqType);
}

/// <summary>A path's after-race bonuses, under a line that says whether they are open yet.</summary>
public sealed class UIHeadquartersBonusList : Column
{
    private readonly IconLabel mState = new(inStyle: Theme.Section);
    /// <summary>
    /// Takes a factory for lines, because the number of bonuses is known only in Setup.
    /// </summary>
    private readonly UIGridList<UIHeadquartersBonusLine> mLines = new(() => new UIHeadquartersBonusLine(), inGap: Theme.Gap);

    public UIHeadquartersBonusList()
        : base(Theme.Gap) => Add([mState, mLines]);

    /// <summary>
    /// Can be called again with another path, as the overview's panel does on each selection;
    /// heading and lines are both set anew.
    /// </summary>
    public void Setup(Headquarters.HQType inPath)
    {
        HQEndgameBonusesDatabase bonuses = App.instance.database.hqEndgameBonusesDatabase;
        // Asks for the path as a whole, whereas each line checks its own bonus.
        bool isUnlocked = bonuses.IsHQBonusUnlocked(inPath);
        mState.label.key = isUnlocked ? CampusTexts.BonusOpen : CampusTexts.BonusLocked;
        (mState.icon.sprite, mState.icon.tint) = isUnlocked ? (Glyph.CheckCircle, Theme.Good) : (Glyph.Lock, Theme.Quiet);
        mLines.Show(bonuses.GetEntryByHQType(inPath), (line, bonus) => line.Setup(bonus));
    }
}

public sealed class UIHeadquartersBonusLine : Row
{
    private readonly IconDisc mIcon = new(null, 48f);
    private readonly Label mText = new Label(Theme.Tag).Wrap();
    private readonly Label mPrice = new(Theme.Strong);

    public UIHeadquartersBonusLine()
        : base(12f) =>
        Add([
            mIcon,
            new Column(2f) { mText, mPrice }
                .Grow()
                .AlignY(Align.Centre),
        ]);

    /// <summary>
    /// Sets icon, colour, text and price together, so a line can be reused for another bonus. The
    /// path's colour marks an unlocked bonus and the quiet one a locked bonus.
    /// </summary>
    public void Setup(Bonus inBonus)
    {
        (mIcon.sprite, mIcon.tint) = (IconOf(inBonus.GetBonus()), inBonus.IsHQBonusUnlocked() ? ColorOf(inBonus.GetHQType()) : Theme.Quiet);
        mText.key = inBonus.GetLocalisationID();
        // A price of exactly 0 reads as free; any other amount is written as currency.
        mPrice.text = inBonus.GetFinalPrice() == 0 ? Words.Say(CampusTexts.Free) : GameUtility.GetCurrencyString(inBonus.GetFinalPrice());
    }
}
