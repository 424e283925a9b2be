/*
 * Gives the game one commentary table to look rows up in; the table is not serialized, so Start or
 * OnLoad must run before the first lookup.
 */
namespace Pitwall.Model.Media.Commentary;

public class CommentaryManager : ReferenceCounter
{
    [NonSerialized]
    private CommentaryData mCommentaryData = null!;

    public void Start() => LoadData();

    public void OnLoad() => LoadData();

    public DatabaseCriteriaEntry? GetCommentaryEntry(int inSource, Person? inSubject) =>
        mCommentaryData.GetCommentaryEntry(inSource, inSubject);

    private void LoadData() => mCommentaryData ??= new CommentaryData();
}
