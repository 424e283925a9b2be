/*
 * Shows the traits a driver holds and the modifiers in force on his stats. Two grids share one
 * scroll area, and Setup shows and fills just one of them: posters for up to MAX_POSTERS traits,
 * cards for more. The modifiers have their own panel below, with a line of text in their place
 * when there are none.
 */
namespace Pitwall.View.People.Profile;

public sealed class DriverTraitsPage : Column
{
    private const float MAX_MODIFIERS_HEIGHT = 260f;

    // Any more, and each trait has a small card in place of a poster, so that all are in view at once.
    private const int MAX_POSTERS = 2;

    private readonly UIGridList<TraitPoster> mPosters = new(() => new TraitPoster(), inGap: Theme.Gap);
    private readonly UIGridList<UIPersonalityTrait> mCards = new(
        () => new UIPersonalityTrait().Fill(Theme.Panel, Theme.Radius).Pad(Theme.Gap),
        inColumns: 2,
        Theme.Gap
    );
    private readonly UIGridList<UIDriverModifierEntry> mModifiers = new(() => new UIDriverModifierEntry(), inGap: Theme.TinyGap);
    private readonly IconLabel mNoModifiers = new(Glyph.ScaleBalance, Theme.Muted, ProfileTexts.NoModifiers, Theme.Quiet);

    public DriverTraitsPage()
        : base(Theme.Gap) =>
        Add([
            new ScrollView
            {
                new Widget { mPosters.Stretch(), mCards.Stretch() },
            }.Grow(),
            new Panel(ProfileTexts.Modifiers) { new ScrollView { mModifiers }.Max(inHeight: MAX_MODIFIERS_HEIGHT), mNoModifiers },
        ]);

    public void Setup(Driver inDriver)
    {
        // True sorts after false, so descending order puts permanent traits first. The sort is
        // stable, so traits within each group keep the order they were held in.
        List<PersonalityTrait> traits = [.. inDriver.traits.GetHeldTraits().OrderByDescending(trait => trait.isPermanentTrait)];
        bool hasPosters = traits.Count <= MAX_POSTERS;
        mPosters.SetActive(hasPosters);
        mCards.SetActive(!hasPosters);
        // No traits or one gives one column, and two give two. The lower bound keeps a column for
        // the poster of a driver without traits.
        mPosters.columns = Math.Clamp(traits.Count, 1, MAX_POSTERS);
        // For an empty list DefaultIfEmpty yields a single null, so a driver without traits still
        // gets one poster.
        if (hasPosters)
            mPosters.Show(traits.DefaultIfEmpty(), (poster, trait) => poster.Setup(trait, inDriver));
        else
            mCards.Show(traits, (card, trait) => card.Setup(trait, inDriver));

        var modifiers = inDriver.stats.GetCurrentModifiersList(inDriver.traits, inDriver.IsPlayersDriver());
        mModifiers.Show(modifiers, (row, entry) => row.Setup(entry, inDriver));
        mNoModifiers.SetActive(modifiers.Count == 0);
    }

    private sealed class TraitPoster : Column
    {
        private readonly Slant mBackdrop = new(0.5f);
        /// <summary>
        /// Kept at its full value, so it is a frame round the icon and not a measure of progress.
        /// </summary>
        private readonly Ring mEmblem = new(null, 168f) { value = 1f };
        private readonly UIPersonalityTrait mWords = new(inIsLarge: true);

        public TraitPoster()
        {
            mBackdrop.Fill(Theme.Raised, Theme.Radius).Add(mEmblem.Fill(Theme.Panel, Theme.Round).At(Anchor.Centre));
            this.Fill(Theme.Panel, Theme.Radius).Add([mBackdrop.Min(inHeight: 200f).Grow(), mWords.Min(inHeight: 230f).Pad(20f)]);
        }

        /// <summary>
        /// A null trait is the case of a driver with none: it gets an outlined circle in the quiet
        /// colour.
        /// </summary>
        public void Setup(PersonalityTrait? inTrait, Driver inDriver)
        {
            mWords.Setup(inTrait, inDriver);
            mEmblem.icon.sprite = inTrait is null ? Glyph.CircleOutline : PeopleArt.Trait(inTrait.traitID);
            mEmblem.color = mEmblem.icon.tint = mBackdrop.color = inTrait is null ? Theme.Quiet : PeopleArt.ColorOf(inTrait);
        }
    }
}
