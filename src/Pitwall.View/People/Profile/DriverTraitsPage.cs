namespace Pitwall.View.People.Profile;

public sealed class DriverTraitsPage : Column
{
    private readonly UIGridList<UIPersonalityTrait> mTraits = new(() => new UIPersonalityTrait(), inGap: Theme.Gap);
    private readonly UIGridList<UIDriverModifierEntry> mModifiers = new(() => new UIDriverModifierEntry(), inGap: Theme.TinyGap);
    private readonly EmptyState mNoModifiers = new(Glyph.ScaleBalance, ProfileTexts.NoModifiers);

    public DriverTraitsPage()
        : base(Theme.Gap) =>
        Add([
            new Panel(ProfileTexts.Traits) { mTraits },
            new Panel(ProfileTexts.Modifiers)
            {
                new Widget
                {
                    new ScrollView { mModifiers },
                    mNoModifiers,
                }.Grow(),
            }.Grow(),
        ]);

    public void Setup(Driver inDriver)
    {
        mTraits.Show(
            inDriver.traits.GetHeldTraits().OrderByDescending(trait => trait.isPermanentTrait).DefaultIfEmpty(),
            (row, trait) => row.Setup(trait, inDriver)
        );
        var modifiers = inDriver.stats.GetCurrentModifiersList(inDriver.traits, inDriver.IsPlayersDriver());
        mModifiers.Show(modifiers, (row, entry) => row.Setup(entry));
        mNoModifiers.SetActive(modifiers.Count == 0);
    }
}
