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

    public void GenerateName() => App.instance.nameBuilder.GenerateName(this);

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
