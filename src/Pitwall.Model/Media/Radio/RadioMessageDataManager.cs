namespace Pitwall.Model.Media.Radio;

public class RadioMessageDataManager : ReferenceCounter
{
    [NonSerialized]
    private RadioMessagesData mRadioData = null!;

    public void Start() => LoadData();

    public void OnLoad() => LoadData();

    public DatabaseCriteriaEntry? GetRadioEntry(int inSource, Person? inSubject) => mRadioData.GetRadioEntry(inSource, inSubject);

    /// <summary>A line of the source about the subject; empty when none fits.</summary>
    public static string GetRadioText(int inSource, Person inSubject)
    {
        StringVariableParser.subjectPerson = inSubject;
        return Game.instance.radioMessageManager.GetRadioEntry(inSource, inSubject)?.GetLocalisedText() ?? "";
    }

    private void LoadData() => mRadioData ??= new RadioMessagesData();
}
