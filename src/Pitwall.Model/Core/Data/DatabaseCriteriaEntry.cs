namespace Pitwall.Model.Core.Data;

/// <summary>A row of a tweet, radio or commentary table: a text, who says it, and indices into the table's criteria.</summary>
public class DatabaseCriteriaEntry
{
    private string mID = "";
    private DialogPerson mWho;
    private List<int>? mCriteria;

    public DatabaseCriteriaEntry(string inID, DialogPerson inWho, List<int>? inCriteria)
    {
        mID = inID;
        mWho = inWho;
        mCriteria = inCriteria;
    }

    private DatabaseCriteriaEntry() { }

    /// <summary>None for a text that suits every situation.</summary>
    public List<int>? GetCriteria() => mCriteria;

    public int GetCriteriaCount() => mCriteria?.Count ?? 0;

    public string GetLocalisedText() => Localisation.Localise(mID);

    public string GetLocalisationID() => mID;

    public DialogPerson GetWho() => mWho;
}
