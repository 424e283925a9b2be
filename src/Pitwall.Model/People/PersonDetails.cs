/*
 * Holds the fields behind Person's identity properties, for full and regenerated people alike.
 * Texts start empty, and nationality and portrait start as objects, so they can be read before an
 * identity is set.
 */
namespace Pitwall.Model.People;

/// <summary>Who somebody is, as opposed to what they do.</summary>
public sealed class PersonDetails
{
    public string name = "";
    public string firstName = "";
    public string lastName = "";
    public string shortName = "";
    public string threeLetterName = "";
    public string tweetHandle = "";
    public bool isTweetHandleCustom;
    public Nationality nationality = new();
    public Portrait portrait = new();
    public Person.Gender gender;
    public DateTime dateOfBirth;
    public int peakAge;
    public int peakDuration;

    /// <summary>
    /// An unknown nationality id throws here, before the portrait's code is loaded.
    /// </summary>
    public void OnLoad()
    {
        nationality.OnLoad();
        portrait.code.OnLoad();
    }
}
