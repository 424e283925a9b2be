using System.Text;

namespace Pitwall.Model.People;

public abstract partial class Person
{
    public void SetName(string inFirstName, string inLastName)
    {
        firstName = inFirstName;
        if (inLastName.Length > 0)
            lastName = char.ToUpperInvariant(inLastName[0]) + inLastName[1..];

        details.shortName = firstName.Length == 0 ? "." : $"{firstName[0]}. {lastName}";
        details.threeLetterName = Markup.Escape(string.Concat(Markup.Unescape(lastName).Where(letter => letter != ' ').Take(3)));
        name = JoinName(inFirstName, inLastName, nationality.country);
        SetTwitterHandle(TweetManager.GetTwitterHandle(this), inIsCustom: false);
    }

    /// <summary>
    /// A name that nobody else in the world bears, where the pool allows. A rebuilt identity replays its seed as it was first
    /// drawn, whoever bears which name by now; one drawn again to stand apart is kept whole, since its seed would not bring
    /// it back.
    /// </summary>
    public void GenerateName()
    {
        HashSet<string>? namesInUse = mIsRebuildingIdentity || !isNamedApart ? null : NamesInUse();
        if (App.instance.nameBuilder.GenerateName(this, namesInUse))
            UpgradeToFullPerson();
    }

    /// <summary>Whether this person's name is kept apart from everyone else's, and everyone else's from it.</summary>
    protected virtual bool isNamedApart => true;

    private HashSet<string> NamesInUse()
    {
        HashSet<string> names = NameBuilder.NewNameSet();
        if (!Game.IsActive())
            return names;

        Game game = Game.instance;
        IEnumerable<Person> people = game
            .entityManager.entities.OfType<Person>()
            .Concat(game.youngDriverProgramme?.youngDrivers ?? Enumerable.Empty<YoungDriver>())
            .Concat(game.youngDriverProgramme?.applicants ?? Enumerable.Empty<YoungDriver>());
        foreach (Person other in people)
        {
            if (!ReferenceEquals(other, this) && other.isNamedApart)
                names.Add(NameBuilder.FullName(other.firstName, other.lastName));
        }
        return names;
    }

    /// <summary>A whole name in the order that its bearer's country writes it.</summary>
    public static string JoinName(string inFirstName, string inLastName, Nationality.Country inCountry) =>
        WritesFamilyNameFirst(inCountry) ? $"{inLastName} {inFirstName}" : $"{inFirstName} {inLastName}";

    public bool UseEasternNamingConvention() => WritesFamilyNameFirst(nationality.country);

    /// <summary>Whether the family name is written first.</summary>
    private static bool WritesFamilyNameFirst(Nationality.Country inCountry) =>
        inCountry
            is Nationality.Country.Cambodia
                or Nationality.Country.China
                or Nationality.Country.Hungary
                or Nationality.Country.Japan
                or Nationality.Country.NorthKorea
                or Nationality.Country.SouthKorea
                or Nationality.Country.Vietnam;

    /// <param name="inHandle">The handle itself when custom, otherwise the key of a handle pattern.</param>
    public void SetTwitterHandle(string inHandle, bool inIsCustom)
    {
        details.tweetHandle = inHandle;
        details.isTweetHandleCustom = inIsCustom;
    }

    public string GetTwitterHandle()
    {
        if (isTweetHandleCustom)
            return "@" + tweetHandle;

        // The patterns are written in terms of the subject's name, which may have spaces, hyphens and accents in it.
        Person? subject = StringVariableParser.subjectPerson;
        StringVariableParser.subjectPerson = this;
        string handle = TweetHandles.Plain(Localisation.Localise(tweetHandle));
        StringVariableParser.subjectPerson = subject;
        return handle;
    }
}
