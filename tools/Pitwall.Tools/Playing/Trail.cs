namespace Pitwall.Tools.Playing;

/// <summary>
/// The screens and dialogs that the autoplayer has met: how many, which, and the last few in order. A career of decades meets
/// hundreds of thousands, so only the few that a report names are kept in order; were they all, the list would be the largest
/// thing in the heap that the career is judged by.
/// </summary>
public sealed class Trail
{
    private const int KEPT_IN_ORDER = 16;

    private readonly Queue<string> mLatest = [];
    private readonly HashSet<string> mSeen = [];

    /// <summary>How many pages have come to the front, one after another, a page met again counting again.</summary>
    public int count { get; private set; }

    /// <summary>Every page met at least once.</summary>
    public IReadOnlySet<string> seen => mSeen;

    public string? latest => mLatest.LastOrDefault();

    public void Add(string inPage)
    {
        count++;
        mSeen.Add(inPage);
        mLatest.Enqueue(inPage);
        if (mLatest.Count > KEPT_IN_ORDER)
            mLatest.Dequeue();
    }

    /// <summary>The last pages met, oldest first: no more than were kept.</summary>
    public IEnumerable<string> Latest(int inCount) => mLatest.TakeLast(inCount);
}
