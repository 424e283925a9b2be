/*
 * Looks up rows of the nationality table by ID, index, country, continent or at random. The row
 * order must follow the Country enum, since a country's number is used directly as its index.
 */
namespace Pitwall.Model.People.Nationalities;

public sealed partial class NationalitiesDatabase
{
    public const int NumEntries = (int)Nationality.Country.Count;

    public sealed class NationalitiesDBEntry(Nationality.Country inCountry, Nationality.Continent inContinent, string inLocalisationID)
    {
        /// <summary>
        /// IDs start at one: Afghanistan is index 0 and ID 1, so ID 0 finds no row.
        /// </summary>
        public int GetID() => (int)inCountry + 1;

        public Nationality.Country GetName() => inCountry;

        public Nationality.Continent GetContinent() => inContinent;

        public string GetLocalisationID() => inLocalisationID;
    }

    public NationalitiesDBEntry? GetNationalityByID(int inID) => GetNationalityByIndex(inID - 1);

    public NationalitiesDBEntry? GetNationalityByIndex(int inIndex) => inIndex is >= 0 and < NumEntries ? mDatabaseEntries[inIndex] : null;

    /// <summary>
    /// Unlike the lookup by index, this has no range check, so Count must not be passed.
    /// </summary>
    public NationalitiesDBEntry GetNationalityByCountry(Nationality.Country inCountry) => mDatabaseEntries[(int)inCountry];

    /// <summary>
    /// Draws on the whole table, including the second rows that the continent lists leave out.
    /// </summary>
    public NationalitiesDBEntry GetRandomNationality() => mDatabaseEntries[EngineRandom.Range(0, NumEntries)];

    /// <summary>The two countries that have two rows each are listed once.</summary>
    public List<NationalitiesDBEntry> GetNationalitiesByContinent(Nationality.Continent inContinent) =>
        [
            .. mDatabaseEntries.Where(row =>
                row.GetContinent() == inContinent && row.GetName() is not (Nationality.Country.USA or Nationality.Country.Russia)
            ),
        ];
}
