namespace Pitwall.View.People.Profile;

public sealed class DriverTraitsPage : Column
{
    private const float MAX_MODIFIERS_HEIGHT = 260f;

    private readonly UIGridList<TraitPoster> mTraits = new(() => new TraitPoster(), inGap: Theme.Gap);
    private readonly UIGridList<UIDriverModifierEntry> mModifiers = new(() => new UIDriverModifierEntry(), inGap: Theme.TinyGap);
    private readonly IconLabel mNoModifiers = new(Glyph.ScaleBalance, Theme.Muted, ProfileTexts.NoModifiers, Theme.Quiet);

    public DriverTraitsPage()
        : base(Theme.Gap) =>
        Add([
            new ScrollView { mTraits.Stretch() }.Grow(),
            new Panel(ProfileTexts.Modifiers) { new ScrollView { mModifiers }.Max(inHeight: MAX_MODIFIERS_HEIGHT), mNoModifiers },
        ]);

    public void Setup(Driver inDriver)
    {
        List<PersonalityTrait> traits = [.. inDriver.traits.GetHeldTraits().OrderByDescending(trait => trait.isPermanentTrait)];
        mTraits.columns = Math.Clamp(traits.Count, 1, 3);
        mTraits.Show(traits.DefaultIfEmpty(), (poster, trait) => poster.Setup(trait, inDriver));

        var modifiers = inDriver.stats.GetCurrentModifiersList(inDriver.traits, inDriver.IsPlayersDriver());
        mModifiers.Show(modifiers, (row, entry) => row.Setup(entry));
        mNoModifiers.SetActive(modifiers.Count == 0);
    }

    private sealed class TraitPoster : Column
    {
        private readonly Slant mBackdrop = new(0.5f);
        private readonly Ring mEmblem = new(null, 168f) { value = 1f };
        private readonly UIPersonalityTrait mWords = new(inIsLarge: true);

        public TraitPoster()
        {
            mBackdrop.Fill(Theme.Raised, Theme.Radius).Add(mEmblem.Fill(Theme.Panel, Theme.Round).At(Anchor.Centre));
            this.Fill(Theme.Panel, Theme.Radius).Add([mBackdrop.Min(inHeight: 200f).Grow(), mWords.Min(inHeight: 230f).Pad(20f)]);
        }

        public void Setup(PersonalityTrait? inTrait, Driver inDriver)
        {
            mWords.Setup(inTrait, inDriver);
            mEmblem.icon.sprite = inTrait is null ? Glyph.CircleOutline : PeopleArt.Trait(inTrait.traitID);
            mEmblem.color = mEmblem.icon.tint = mBackdrop.color = inTrait is null ? Theme.Quiet : PeopleArt.ColorOf(inTrait);
        }
    }
}
