/*
 * Stacks a slanted panel with the person's portrait above a block for the names and a row with
 * flag and age. Setup takes everything from a Person and passes the written part to ShowDetails.
 * ShowDetails can also be called alone with loose values, and then leaves the portrait and the
 * slant's colour as they were.
 */
namespace Pitwall.View.People.Editors.Faces;

/// <summary>The person being made or changed, as large as there is room for, over their name. Anything added goes underneath.</summary>
public class UICharacterEditorPortrait : Column
{
    private readonly Slant mSlant = new(0.42f);
    private readonly Label mFirstName = new(Theme.Title with { color = Theme.Quiet });
    private readonly Label mLastName = new(Theme.Hero with { size = 52f });
    private readonly Label mAge = new(Theme.Lead);
    private readonly Flag mFlag = new(26f);

    public UICharacterEditorPortrait()
        : base(Theme.SmallGap)
    {
        this.Fill(Theme.Panel, Theme.Radius).Pad(Theme.Margin);
        mSlant.Fill(Theme.Raised, Theme.Radius).Clip().Add(portrait.Margin(new Insets(0f, Theme.Margin, 0f, 0f)));
        Add([mSlant.Grow(), new Column { mFirstName.Height(40f), mLastName.Height(60f) }, new Row(12f) { mFlag, mAge.Grow() }]);
    }

    /// <summary>
    /// Initialised with the fields, before the constructor body runs, so it already exists when the
    /// constructor puts it in the slant.
    /// </summary>
    public UICharacterPortrait portrait { get; } = new();

    public void Setup(Person inPerson)
    {
        mSlant.color = inPerson.IsFreeAgent() ? Theme.Accent : inPerson.GetTeamColor();
        portrait.SetPortrait(inPerson);
        ShowDetails(inPerson.firstName, inPerson.lastName, inPerson.GetAge(), inPerson.nationality);
    }

    public void ShowDetails(string inFirstName, string inLastName, int? inAge, Nationality inNationality)
    {
        (mFirstName.text, mLastName.text) = (inFirstName, inLastName);
        mFlag.SetNationality(inNationality.country);
        // The number is stored before the age text is localised, as that text takes its figure
        // from the parser. A null age stores 0 but shows only the minus sign.
        StringVariableParser.intValue1 = inAge ?? 0;
        mAge.text = $"{inNationality.localisedCountry} · {(inAge is null ? Signs.MINUS : Localisation.Localise(EditorTexts.AgeValue))}";
    }
}
