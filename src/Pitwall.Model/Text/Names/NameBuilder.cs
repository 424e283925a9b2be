namespace Pitwall.Model.Text.Names;

/// <summary>Names generated people after their country and gender, and never after a real racing figure.</summary>
public class NameBuilder
{
    private const int MAX_DRAWS = 100;

    private readonly Dictionary<string, CountryNamesObject> mPools = [];
    private readonly HashSet<string> mBlockedNames;
    private readonly HashSet<string> mBlockedFirstNames;

    public NameBuilder()
    {
        ILookup<string, string> blocked = CountryNamesObject.ReadLists("Blocked");
        mBlockedNames = new HashSet<string>(blocked["full names"], StringComparer.OrdinalIgnoreCase);
        mBlockedFirstNames = new HashSet<string>(blocked["first names"], StringComparer.OrdinalIgnoreCase);
    }

    public void GenerateName(Person inPerson)
    {
        (string firstName, string lastName) = DrawName(inPerson.nationality.country, inPerson.gender);
        inPerson.SetName(firstName, lastName);
    }

    public (string firstName, string lastName) DrawName(Nationality.Country inCountry, Person.Gender inGender)
    {
        CountryNamesObject lastNames = GetPool(NameSources.DrawPool(inCountry));
        CountryNamesObject firstNames = GetPool(NameSources.DrawPool(inCountry));
        for (int draw = 1; ; draw++)
        {
            string firstName = firstNames.GetFirstName(inGender);
            string lastName = lastNames.GetSurname(inGender);
            if (draw == MAX_DRAWS || ValidateName(firstName, lastName))
                return (firstName, lastName);
        }
    }

    public bool ValidateName(string inFirstName, string inLastName) =>
        inFirstName != inLastName && !mBlockedFirstNames.Contains(inFirstName) && !mBlockedNames.Contains($"{inFirstName} {inLastName}");

    public CountryNamesObject GetPool(string inName)
    {
        if (!mPools.TryGetValue(inName, out CountryNamesObject? pool))
            mPools[inName] = pool = CountryNamesObject.Load(inName);
        return pool;
    }
}
