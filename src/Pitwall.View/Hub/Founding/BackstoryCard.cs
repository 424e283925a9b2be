/*
 * Presents one backstory as a selectable card with a portrait, a text and a perk. The constructor
 * picks the story from a fixed table and lays out the card, but leaves the portrait and texts
 * unfilled. Setup supplies them from the player, so it must run before the card is shown, and
 * again if the player's portrait, gender or age changes.
 */
namespace Pitwall.View.Hub.Founding;

/// <summary>One of the player's possible pasts: as they looked then, and what it is worth now.</summary>
public sealed class BackstoryCard : Choice
{
    private sealed record Story(string title, string text, string perk, int amount, Glyph icon, Outfit.BodyType dress, Color color);

    // csharpier-ignore
    private static readonly Story[] sStories =
    [
        new(FoundingTexts.ExEngineer, FoundingTexts.EngineerStory, FoundingTexts.EngineerPerk, PartBuilder.BACKSTORY_BONUS, Glyph.Wrench, Outfit.BodyType.Engineer, Theme.Caution),
        new(FoundingTexts.ExDriver, FoundingTexts.DriverStory, FoundingTexts.DriverPerk, 0, Glyph.RacingHelmet, Outfit.BodyType.Driver, Theme.Bad),
        new(FoundingTexts.Financier, FoundingTexts.FinancierStory, FoundingTexts.FinancierPerk, Maths.RoundToInt(FinanceManager.BACKSTORY_REFUND * 100f), Glyph.CashMultiple, Outfit.BodyType.Media, Theme.Info),
    ];

    private readonly Story mStory;
    private readonly UICharacterPortrait mPortrait = new();
    private readonly Label mTitle = new(Theme.Title);
    private readonly Label mText = new Label(Theme.Muted).Wrap();
    private readonly Label mPerk = new Label(Theme.Strong).Wrap().Tint(Theme.Good);

    /// <summary>
    /// The backstory's number is the index into sStories, so the table must keep the order of
    /// Player.Backstory; a value past its end throws.
    /// </summary>
    public BackstoryCard(Player.Backstory inBackstory, ToggleGroup inGroup, Action inOnPicked)
        : base(inGroup, inOnPicked)
    {
        (backstory, mStory) = (inBackstory, sStories[(int)inBackstory]);
        this.Named($"{inBackstory}").Fill(Theme.Panel, Theme.Radius).Pad(20f);
        var picture = new Slant(0.4f) { color = mStory.color, hasStripe = false }
            .Fill(Theme.Raised, Theme.Radius)
            .Clip();
        picture.Add([new Icon(mStory.icon, 88f, mStory.color).At(Anchor.TopLeft).Margin(Theme.Gap), mPortrait]);
        Add(
            new Column(12f)
            {
                picture.Grow(),
                mTitle,
                mText.Height(120f),
                new ListRow { new Icon(Glyph.ArrowUpBoldCircle, Icon.Normal, Theme.Good), mPerk.AlignY(Align.Centre).Grow() }.Height(92f),
            }
        );
    }

    public Player.Backstory backstory { get; }

    public void Setup(Player inPlayer)
    {
        // The clothes come from the story, in a darker shade of its colour; only the face, gender
        // and age come from the player.
        var outfit = new Outfit(mStory.dress, mStory.color.Darken(0.2f), Theme.Ink, Theme.Ground);
        mPortrait.SetPortrait(inPlayer.portrait.code, inPlayer.gender, inPlayer.GetAge(), outfit);
        mTitle.text = Localisation.Localise(mStory.title, inPlayer);
        mText.text = Localisation.Localise(mStory.text, inPlayer);
        // The table holds the amount ready for display: the financier's refund is a fraction
        // turned into a whole percentage, so 0.15 would read 15, and the driver's entry passes 0.
        mPerk.text = Words.Say(mStory.perk, mStory.amount);
    }
}
