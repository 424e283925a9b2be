/*
 * Stores rows of text keys by source and draws one whose conditions hold. Subclasses fill it
 * through Add, describing conditions with the small factories such as When, Unless and AtLeast,
 * and draw with PickRow, which tests rows through MeetsCriteria. Rows refer to conditions by their
 * position in mCriteria, so that list may only be appended to: removing or reordering entries
 * would silently change what existing rows require.
 */
using Fact = Pitwall.Model.Text.Criteria.DialogCriteria;
using Who = Pitwall.Model.Text.Criteria.DialogPerson;

namespace Pitwall.Model.Media;

/// <summary>
/// Answers "what is said on this occasion, and by whom?". Each occasion (a source) owns an ordered list of rows;
/// a row may be used only while all of its conditions hold.
/// </summary>
public abstract class CriteriaTextTable(string inKeyPrefix)
{
    private const int FIRST_KEY = 10_000_000;

    protected static readonly Condition sQualifying = Is(Fact.SessionType, SessionDetails.SessionType.Qualifying);
    protected static readonly Condition sRace = Is(Fact.SessionType, SessionDetails.SessionType.Race);
    protected static readonly Condition sEndurance = Is(Fact.PlayerSeries, Championship.Series.Endurance);
    protected static readonly Condition sNotEndurance = IsNot(Fact.PlayerSeries, Championship.Series.Endurance);

    private readonly Dictionary<int, List<DatabaseCriteriaEntry>> mDatabaseCriteriaEntry = [];

    // Rows name their conditions by index into this list, and share the equal ones.
    private readonly List<DialogCriteriaHolder> mCriteria = [];
    /// <summary>
    /// Finds the position of an equal condition in mCriteria; this works because Condition is a
    /// record struct and so compares by value.
    /// </summary>
    private readonly Dictionary<Condition, int> mCriteriaIndexes = [];
    /// <summary>
    /// Scratch list refilled for each row tested, which saves an allocation but means that two
    /// checks on one table must not overlap.
    /// </summary>
    private readonly List<DialogCriteriaHolder> mCriteriaCache = [];

    protected readonly record struct Condition(Fact fact, GameEnums.Comparison comparison, float value);

    public IEnumerable<int> sources => mDatabaseCriteriaEntry.Keys;

    /// <summary>
    /// An unknown source gives an empty list instead of throwing, which PickRow turns into null.
    /// </summary>
    public IReadOnlyList<DatabaseCriteriaEntry> GetRows(int inSource) =>
        mDatabaseCriteriaEntry.TryGetValue(inSource, out var rows) ? rows : Array.Empty<DatabaseCriteriaEntry>();

    /// <summary>The first row that holds, on one lap of the source from a random start.</summary>
    protected DatabaseCriteriaEntry? PickRow(int inSource, Person? inSubject)
    {
        var rows = GetRows(inSource);
        if (rows.Count == 0)
            return null;

        // With four rows and a start of 2 the order tried is 2, 3, 0, 1. Rows that fail pass their
        // turn to the next that holds: if only 2 and 3 hold, row 2 wins from starts 0, 1 and 2,
        // and row 3 only from start 3.
        int start = EngineRandom.Range(0, rows.Count);
        for (int step = 0; step < rows.Count; step++)
        {
            var row = rows[(start + step) % rows.Count];
            if (MeetsCriteria(row, inSubject))
                return row;
        }
        return null;
    }

    protected bool MeetsCriteria(DatabaseCriteriaEntry inRow, Person? inPerson)
    {
        // A row without conditions has null here and may be used for anyone.
        if (inRow.GetCriteria() is not { } indexes)
            return true;

        mCriteriaCache.Clear();
        foreach (int index in indexes)
            mCriteriaCache.Add(mCriteria[index]);
        return DialogHelper.EvaluateCriteria(inPerson, mCriteriaCache);
    }

    /// <summary>Appends one row per key. A key is written as its number within the sheet: 396 stands for "…_10000396".</summary>
    protected void Add(int inSource, Who inWho, int[] inKeys, params Condition[] inConditions)
    {
        if (!mDatabaseCriteriaEntry.TryGetValue(inSource, out var rows))
            mDatabaseCriteriaEntry[inSource] = rows = [];

        // The rows of one call are all handed this same list, or null when there are no
        // conditions.
        List<int>? criteria = inConditions.Length > 0 ? [.. inConditions.Select(IndexOf)] : null;
        foreach (int key in inKeys)
            rows.Add(new DatabaseCriteriaEntry(inKeyPrefix + (FIRST_KEY + key), inWho, criteria));
    }

    /// <summary>
    /// Both ends are included: Keys(5, 8) gives 5, 6, 7, 8.
    /// </summary>
    protected static int[] Keys(int inFirst, int inLast) => [.. Enumerable.Range(inFirst, inLast - inFirst + 1)];

    /// <summary>
    /// Yes-or-no facts are compared as 1 and 0. The test is for equality, so a fact that counts to
    /// 2 does not meet When; use AtLeast for those.
    /// </summary>
    protected static Condition When(Fact inFact) => Is(inFact, 1f);

    protected static Condition Unless(Fact inFact) => Is(inFact, 0f);

    protected static Condition At(Circuit.ECircuit inCircuit) => Is(Fact.CurrentCircuit, inCircuit);

    protected static Condition Is(Fact inFact, float inValue) => new(inFact, GameEnums.Comparison.Equal, inValue);

    /// <summary>
    /// Facts are compared as floats, so an enum goes in as its underlying number.
    /// </summary>
    protected static Condition Is(Fact inFact, Enum inValue) => Is(inFact, Convert.ToSingle(inValue));

    protected static Condition IsNot(Fact inFact, Enum inValue) => new(inFact, GameEnums.Comparison.NotEqual, Convert.ToSingle(inValue));

    protected static Condition Below(Fact inFact, float inValue) => new(inFact, GameEnums.Comparison.LessThan, inValue);

    protected static Condition AtMost(Fact inFact, float inValue) => new(inFact, GameEnums.Comparison.LessThanOrEqual, inValue);

    protected static Condition AtLeast(Fact inFact, float inValue) => new(inFact, GameEnums.Comparison.GreaterThanOrEqual, inValue);

    protected static Condition Above(Fact inFact, float inValue) => new(inFact, GameEnums.Comparison.GreaterThan, inValue);

    private int IndexOf(Condition inCondition)
    {
        // The count before the append is the position the new condition will take. For a condition
        // already known TryAdd changes nothing, and the earlier position is returned.
        if (mCriteriaIndexes.TryAdd(inCondition, mCriteria.Count))
            mCriteria.Add(new DialogCriteriaHolder(inCondition.fact, inCondition.comparison, inCondition.value));
        return mCriteriaIndexes[inCondition];
    }
}
