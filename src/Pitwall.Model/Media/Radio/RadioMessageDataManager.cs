namespace Pitwall.Model.Media.Radio;

public class RadioMessageDataManager : ReferenceCounter
{
    [NonSerialized]
    private RadioMessagesData mRadioData = null!;

    public void Start() => LoadData();

    public void OnLoad() => LoadData();

    public DatabaseCriteriaEntry? GetRadioEntry(int inSource, Person? inSubject) => mRadioData.GetRadioEntry(inSource, inSubject);

    /// <summary>Whether the line of this key is one of the source's.</summary>
    public bool IsLineOf(string? inKey, int inSource)
    {
        foreach (DatabaseCriteriaEntry row in mRadioData.GetRows(inSource))
        {
            if (row.GetLocalisationID() == inKey)
                return true;
        }
        return false;
    }

    /// <summary>A line as it reads now, and what it says, kept so that it can be written again in another language.</summary>
    public readonly record struct Line(string text, KeptText? kept);

    /// <summary>A line of the source about the subject; empty when none fits.</summary>
    public static Line GetRadioLine(int inSource, Person inSubject)
    {
        StringVariableParser.subjectPerson = inSubject;
        return Game.instance.radioMessageManager.GetRadioEntry(inSource, inSubject) is { } row
            ? new Line(row.GetLocalisedText(), KeptText.Keep(row.GetLocalisationID()))
            : new Line("", null);
    }

    private void LoadData() => mRadioData ??= new RadioMessagesData();
}
