namespace Pitwall.Model.Core.Saves.Serialisation;

/// <summary>What a reader may take on trust in a document, beyond what its types allow, and how much of it there may be.</summary>
public sealed record ReadingRules
{
    /// <summary>
    /// The fields, by full name, that a sound document may lack: those added since the earliest documents were written. A field that
    /// is missing keeps what its constructor gave it. None means that any field may be missing.
    /// </summary>
    public IReadOnlySet<string>? mayBeMissing { get; init; }

    /// <summary>
    /// The earliest documents have no list of oddities. They are known by lacking every field of <see cref="mayBeMissing"/>, and may
    /// break only the rules named here, which are those that their writer broke in a sound game.
    /// </summary>
    public IReadOnlySet<string> earliestOddities { get; init; } = new HashSet<string>();

    /// <summary>
    /// The fields, by full name, that the classes have had and dropped, which older documents still hold and a reader passes over. A
    /// field that its class lacks and that is not named here was never ours: a later version wrote it.
    /// </summary>
    public IReadOnlySet<string> retiredFields { get; init; } = new HashSet<string>();

    /// <summary>Far beyond what any sound document holds, and small enough that reading the worst of them takes little time and memory.</summary>
    public int longestString { get; init; } = 4096;
    public int mostObjects { get; init; } = 1 << 20;
    public int mostItems { get; init; } = 1 << 21;
    public long mostBytesAllocated { get; init; } = 160L << 20;
}
