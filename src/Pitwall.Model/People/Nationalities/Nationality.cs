/*
 * Stores only a nationality id and looks up its table row on each read of the country, continent
 * or localised name. Those reads go through the private entry property, which throws
 * InvalidDataException when the table has no such id. Equality and hashing use the id alone and
 * need no lookup, while ordering compares names in the current language, so a sorted list can
 * change order when the language does.
 */
namespace Pitwall.Model.People.Nationalities;

/// <summary>A saved reference to a row of the nationalities table.</summary>
public sealed partial class Nationality : IEquatable<Nationality>, IComparable<Nationality>
{
    public enum Continent
    {
        Africa,
        Asia,
        Europe,
        NorthAmerica,
        Oceania,
        SouthAmerica,
        /// <summary>
        /// The number of continents, 6, and not a continent itself: GetContinentStringID answers
        /// "Error" for it. It has to stay last to keep that value right.
        /// </summary>
        Count,
    }

    /// <summary>
    /// A reference made without a country points at row 1 until SetNationality is called.
    /// </summary>
    private int mNationalityID = 1;

    public Nationality() { }

    public Nationality(Country inCountry) => SetNationality(App.instance.database.nationalitiesDatabase.GetNationalityByCountry(inCountry));

    public int id => mNationalityID;
    public Country country => entry.GetName();
    public Continent continent => entry.GetContinent();
    public string localisedCountry => Localisation.GetText(entry.GetLocalisationID());

    private NationalitiesDatabase.NationalitiesDBEntry entry =>
        App.instance.database.nationalitiesDatabase.GetNationalityByID(mNationalityID)
        ?? throw new InvalidDataException($"Unknown nationality {mNationalityID}");

    public static string GetContinentStringID(Continent inContinent) =>
        inContinent switch
        {
            Continent.Africa => PeopleTexts.Africa,
            Continent.Asia => PeopleTexts.Asia,
            Continent.Europe => PeopleTexts.Europe,
            Continent.NorthAmerica => PeopleTexts.NorthAmerica,
            Continent.Oceania => PeopleTexts.Oceania,
            Continent.SouthAmerica => PeopleTexts.SouthAmerica,
            _ => "Error",
        };

    /// <summary>
    /// Keeps the id and lets go of the row, so later reads ask the database again.
    /// </summary>
    public void SetNationality(NationalitiesDatabase.NationalitiesDBEntry inEntry) => mNationalityID = inEntry.GetID();

    /// <summary>Fails the load on an id that the table doesn't have.</summary>
    public void OnLoad() => SetNationality(entry);

    /// <summary>By the name shown in the current language.</summary>
    public int CompareTo(Nationality? inOther) =>
        inOther is null ? 1 : Alphabetical.order.Compare(localisedCountry, inOther.localisedCountry);

    public bool Equals(Nationality? inOther) => inOther is not null && id == inOther.id;

    public override bool Equals(object? inOther) => Equals(inOther as Nationality);

    /// <summary>
    /// Follows the id, which SetNationality can change, so don't alter an instance while it is a
    /// key in a dictionary or a hash set.
    /// </summary>
    public override int GetHashCode() => id;

    /// <summary>
    /// Two nulls are equal, because both ids come out as null; a null never equals a real
    /// reference, whose id is a number.
    /// </summary>
    public static bool operator ==(Nationality? inA, Nationality? inB) => inA?.id == inB?.id;

    public static bool operator !=(Nationality? inA, Nationality? inB) => !(inA == inB);
}
