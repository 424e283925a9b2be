/*
 * Lends the shared StringVariableParser its two people and a team for a single lookup, then sets
 * all three to null, whatever they held before.
 */
namespace Pitwall.Model.People;

/// <summary>Localises a text with the people that it speaks of.</summary>
public static class PeopleWords
{
    public static string About(string inKey, Person inSubject, Person? inSecond = null, Team? inTeam = null)
    {
        (StringVariableParser.subjectPerson, StringVariableParser.subjectPerson2, StringVariableParser.subjectTeam) = (
            inSubject,
            inSecond,
            inTeam
        );
        // Must run while the subjects are set; the result waits in a local until they are cleared.
        string text = Localisation.Localise(inKey);
        (StringVariableParser.subjectPerson, StringVariableParser.subjectPerson2, StringVariableParser.subjectTeam) = (null, null, null);
        return text;
    }
}
