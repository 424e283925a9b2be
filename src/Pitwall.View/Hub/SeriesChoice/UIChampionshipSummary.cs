/*
 * Lays out a championship's logo and trophy on a coloured stage above its tier, name, rules and
 * figures. The constructor builds the tree once and leaves it without content; Setup then writes a
 * championship into the same widgets. Setup can therefore be called again for another
 * championship, as it overwrites each value it shows.
 */
namespace Pitwall.View.Hub.SeriesChoice;

/// <summary>A championship at a glance: its cup, what it is like, and what is at stake.</summary>
public sealed class UIChampionshipSummary : Column
{
    private readonly Slant mStage = new(0.5f);
    private readonly UIChampionshipLogo mLogo = new(inIsMarkOnly: true);
    private readonly Picture mTrophy = new();
    private readonly Label mTier = new(Theme.Section);
    private readonly Label mName = new(Theme.Title);
    /// <summary>
    /// Wrapped and given a minimum height of 96 in the constructor, so that short rules do not pull
    /// up the figures below.
    /// </summary>
    private readonly Label mRules = new Label(Theme.Body).Wrap();
    private readonly Detail mRaces = new(SeriesTexts.RaceCount);
    private readonly Detail mPrizeFund = new(SeriesTexts.PrizeFund);
    private readonly Detail mAudience = new(SeriesTexts.Audience);

    public UIChampionshipSummary()
    {
        mStage.Add(new Row(Theme.Gap) { mLogo.Grow().Margin(new Insets(Theme.Gap, 0f, 64f, 0f)), mTrophy.Grow() }.Pad(Theme.Margin));
        Add([
            mStage.Grow(),
            new Column(10f) { mTier, mName, mRules.Min(inHeight: 96f), new Divider(), mRaces, mPrizeFund, mAudience }.Pad(Theme.Margin),
        ]);
    }

    public void Setup(Championship inChampionship)
    {
        mStage.color = Logo.Of(inChampionship).color;
        mLogo.SetChampionship(inChampionship);
        mTrophy.sprite = PrizeArt.Trophy(inChampionship.tier);
        // The tier and the rules are set as localisation keys, whereas the name and the figures
        // below are finished text. Swapping key and text would show a raw key or look up a plain
        // name.
        mTier.key = SeriesTexts.NameOf(inChampionship.tier);
        mName.text = inChampionship.name;
        mRules.key = inChampionship.rulesDescription;
        mRaces.value.text = $"{inChampionship.eventCount}";
        mPrizeFund.value.text = inChampionship.prizeFundText;
        mAudience.value.text = inChampionship.tvAudienceText;
        // Played last, once the new trophy sprite is in place.
        mTrophy.PopIn();
    }
}
