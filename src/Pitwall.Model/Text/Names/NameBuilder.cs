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

    /// <summary>A set to hold full names in, as <see cref="DrawName"/> compares them.</summary>
    public static HashSet<string> NewNameSet() => new(StringComparer.OrdinalIgnoreCase);

    public static string FullName(string inFirstName, string inLastName) => $"{inFirstName} {inLastName}";

    /// <returns>Whether names were drawn past the first allowed one to avoid one in use (see <see cref="DrawName"/>).</returns>
    public bool GenerateName(Person inPerson, IReadOnlySet<string>? inNamesInUse = null)
    {
        (string firstName, string lastName, bool isRedrawn) = DrawName(inPerson.nationality.country, inPerson.gender, inNamesInUse);
        inPerson.SetName(firstName, lastName);
        return isRedrawn;
    }

    /// <summary>
    /// Draws until the name is allowed and, given names in use, borne by nobody else. A pool so small that every draw within
    /// the bound is taken gives its first allowed name all the same, and a pool with none allowed its last draw.
    /// </summary>
    /// <returns>With the name, whether it was drawn after the first allowed one, which a replay of the seed without the names
    /// in use would have stopped at.</returns>
    public (string firstName, string lastName, bool isRedrawn) DrawName(
        Nationality.Country inCountry,
        Person.Gender inGender,
        IReadOnlySet<string>? inNamesInUse = null
    )
    {
        CountryNamesObject lastNames = GetPool(NameSources.DrawPool(inCountry));
        CountryNamesObject firstNames = GetPool(NameSources.DrawPool(inCountry));
        (string firstName, string lastName)? firstAllowed = null;
        for (int draw = 1; ; draw++)
        {
            string firstName = firstNames.GetFirstName(inGender);
            string lastName = lastNames.GetSurname(inGender);
            bool isAllowed = ValidateName(firstName, lastName);
            if (isAllowed && inNamesInUse?.Contains(FullName(firstName, lastName)) != true)
                return (firstName, lastName, firstAllowed is not null);
            if (isAllowed)
                firstAllowed ??= (firstName, lastName);
            if (draw == MAX_DRAWS)
                return firstAllowed is { } fallback ? (fallback.firstName, fallback.lastName, true) : (firstName, lastName, false);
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
