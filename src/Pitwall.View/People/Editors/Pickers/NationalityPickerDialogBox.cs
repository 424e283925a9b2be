/*
 * Offers the countries of one continent at a time, in a grid under a row of continent segments.
 * The choice lives in mSelectedEntry: Show sets it, a click on a country or a change of continent
 * replaces it, and confirming hands it back. Build creates the grid that Show fills, so it must
 * have run first.
 */
using Entry = Pitwall.Model.People.Nationalities.NationalitiesDatabase.NationalitiesDBEntry;

namespace Pitwall.View.People.Editors.Pickers;

public sealed class NationalityPickerDialogBox : PickerDialogBox
{
    /// <summary>
    /// The last continent value gets no segment. A segment's index is cast straight to a continent
    /// and back, so the values must count up from 0 in the order of the segments.
    /// </summary>
    private readonly Segments mContinents = new([
        .. Enum.GetValues<Nationality.Continent>().SkipLast(1).Select(Nationality.GetContinentStringID),
    ]);
    private readonly ToggleGroup mGroup = new();
    private readonly ScrollView mScroll = new();
    private UIGridList<CountryPickerItem> mCountries = null!;
    private Entry mSelectedEntry = null!;

    private static NationalitiesDatabase table => App.instance.database.nationalitiesDatabase;

    public void Show(Action<Entry> inOnConfirm, Nationality inNationality)
    {
        mSelectedEntry = table.GetNationalityByCountry(inNationality.country);
        mContinents.SelectSilently((int)inNationality.continent);
        SetupCountriesForContinent(inNationality.continent);
        // Reads the field when the choice is confirmed, so the caller gets the latest pick and not
        // the one set above.
        Open(() => inOnConfirm(mSelectedEntry));
    }

    protected override Widget Build()
    {
        mCountries = new UIGridList<CountryPickerItem>(() => new CountryPickerItem(mGroup, entry => mSelectedEntry = entry), 4);
        mScroll.Add(mCountries);
        return new DialogFrame(EditorTexts.Nationality, DialogFrame.Wide, Glyph.Earth)
        {
            mContinents.WhenSelected(index => OnContinentToggle((Nationality.Continent)index)),
            mScroll.Height(LIST_HEIGHT),
            Buttons(),
        };
    }

    /// <summary>
    /// Sorted by the translated name, so the order, and with it the first country of a continent,
    /// can change with the language.
    /// </summary>
    private static IEnumerable<Entry> CountriesOf(Nationality.Continent inContinent) =>
        table
            .GetNationalitiesByContinent(inContinent)
            .OrderBy(entry => Localisation.Localise(entry.GetLocalisationID()), Alphabetical.order);

    private void OnContinentToggle(Nationality.Continent inContinent)
    {
        // The first country is chosen before the grid is filled, since filling it marks the item
        // that equals mSelectedEntry. A continent without countries would make First throw.
        mSelectedEntry = CountriesOf(inContinent).First();
        SetupCountriesForContinent(inContinent);
        mScroll.JumpTo(0f);
    }

    private void SetupCountriesForContinent(Nationality.Continent inContinent) =>
        mCountries.Show(CountriesOf(inContinent), (item, entry) => item.Setup(entry, entry == mSelectedEntry));

    private sealed class CountryPickerItem : Choice
    {
        private readonly Flag mFlag = new(24f);
        private readonly Label mCountryName = new(Theme.Body);
        private Entry mNationalityEntry = null!;

        public CountryPickerItem(ToggleGroup inGroup, Action<Entry> inOnPicked)
            : base(inGroup)
        {
            // The entry is looked up at the click, so an item can be set up again for another
            // country and keep this one handler.
            OnClick += () => inOnPicked(mNationalityEntry);
            Add(new Row(12f) { mFlag, mCountryName.Grow() });
        }

        public void Setup(Entry inEntry, bool inIsSelected)
        {
            (mNationalityEntry, mCountryName.key) = (inEntry, inEntry.GetLocalisationID());
            mFlag.SetNationality(inEntry.GetName());
            SetSilently(inIsSelected);
        }
    }
}
