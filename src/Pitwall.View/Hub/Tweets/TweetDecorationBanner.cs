/*
 * Shows an icon, a title and a hint for a tweet's decoration, in a colour that fits the news. The
 * constructor builds the strip once, and Show looks the decoration up in the static sLooks table
 * and fills the widgets from it, or hides the strip. A new decoration needs a row in that table,
 * or tweets that carry it show no banner.
 */
using static Pitwall.Model.Media.Tweets.TweetManager;

namespace Pitwall.View.Hub.Tweets;

/// <summary>The strip under a tweet that says what the news amounts to.</summary>
public sealed class TweetDecorationBanner : ListRow
{
    // csharpier-ignore
    private static readonly Dictionary<TweetDecoration, (Glyph icon, Color color, string title, string text)> sLooks = new()
    {
        [TweetDecoration.LegendaryEngineer] = (Glyph.Crown, Theme.Special, TweetTexts.LegendaryEngineer, TweetTexts.LegendaryHint),
        [TweetDecoration.LegendaryMechanic] = (Glyph.Crown, Theme.Special, TweetTexts.LegendaryMechanic, TweetTexts.LegendaryHint),
        [TweetDecoration.ResearchUnlocked] = (Glyph.Flask, Theme.Info, TweetTexts.ResearchUnlocked, TweetTexts.ResearchHint),
        [TweetDecoration.HQUpgrade] = (Glyph.OfficeBuilding, Theme.Good, TweetTexts.HQUpgrade, TweetTexts.HQUpgradeHint),
        [TweetDecoration.SupplierNodeAcquired] = (Glyph.Graph, Theme.Good, TweetTexts.SupplierAcquired, TweetTexts.SupplierHint),
        [TweetDecoration.SponsorEnded] = (Glyph.TagOff, Theme.Warning, TweetTexts.SponsorEnded, TweetTexts.SponsorHint),
        [TweetDecoration.PartBuildFinished] = (Glyph.Wrench, Theme.Good, TweetTexts.PartFinished, TweetTexts.PartHint),
        [TweetDecoration.StaffContractEnded] = (Glyph.FileDocumentRemove, Theme.Warning, TweetTexts.ContractEnded, TweetTexts.ContractHint),
    };

    private readonly IconDisc mIcon = new();
    private readonly Label mTitle = new(Theme.Strong);
    private readonly Label mText = new Label(Theme.Caption).Wrap();

    public TweetDecorationBanner()
        : base(Theme.Gap) =>
        this.Pad(Theme.Gap, 12f)
            .Add([
                mIcon,
                new Column(Theme.TinyGap) { mTitle, mText }
                    .Grow()
                    .AlignY(Align.Centre),
            ]);

    public void Show(TweetAccessoryData? inExtra)
    {
        // This check also guards the lookup below, which would throw for a null accessory or a
        // decoration without a row.
        SetActive(inExtra is not null && sLooks.ContainsKey(inExtra.tweetDecoration));
        // SetActive has just set activeSelf, so it stands for the result of that check.
        if (!activeSelf)
            return;

        (Glyph icon, Color color, mTitle.key, mText.key) = sLooks[inExtra!.tweetDecoration];
        (mIcon.sprite, mIcon.tint, background) = (icon, color, Theme.Wash(color));
    }
}
