namespace Pitwall.Model.Media.Commentary;

/// <summary>
/// One comment. What its text says is kept when the event happens, so that positions and times in it are the ones it is about,
/// and it is written in the language of whoever reads it, also after a reload in another language. A comment about the order
/// keeps what it claims, so that it can be withdrawn the moment the standings say otherwise, and a line that hands its subject the
/// session's fastest lap, or its best time to a sector's end, goes the moment another car beats it.
/// </summary>
public partial class CommentaryEntry : ReferenceCounter
{
    private const float BASE_DISPLAY_TIME = 5f;
    private const float DISPLAY_TIME_PER_WEIGHT = 2f;

    private CommentType mCommentType = CommentType.Count;
    private string mText = "";
    private RacingVehicle? mSubject;
    private RacingVehicle? mOther;
    private int mClaimedPosition;
    private Order mClaimedOrder;

    // The sector, counted from 1, whose session-best split the comment hands its subject; 0 when it claims none, as in older saves.
    private int mClaimedSector;

    // Comments saved before they were kept this way have only their finished text, in the language of the day.
    private KeptText? mKeptText;

    private CommentaryEntry() { }

    /// <summary>Where the comment puts its subject against the second car it names.</summary>
    public enum Order
    {
        None,
        Ahead,
        Behind,
    }

    public CommentType commentType => mCommentType;
    public int commentWeight => Describe(mCommentType).weight;
    public float displayDuration => BASE_DISPLAY_TIME + DISPLAY_TIME_PER_WEIGHT * commentWeight;
    public string text => KeptText.Write(mKeptText, mText);

    /// <summary>The car that the comment is about, and the second car it names.</summary>
    public RacingVehicle? subject => mSubject;
    public RacingVehicle? other => mOther;

    /// <summary>The place in the standings that the comment gives its subject; 0 when it gives none.</summary>
    public int claimedPosition => mClaimedPosition;
    public Order claimedOrder => mOther is null ? Order.None : mClaimedOrder;

    /// <summary>
    /// Whether the standings still bear out what the comment says of the order, and the timing who holds the fastest lap or the
    /// sector's best split.
    /// </summary>
    public bool IsTrue() => IsTrueOf(null);

    /// <summary>
    /// Whether the order that the timing shows bears it out as well: in a race the tower puts cars close together on the track in the
    /// order of their own gaps, which the standings follow only at their next turn.
    /// </summary>
    public bool IsShownTrue(SessionManager inSession) => IsTrueOf(inSession);

    private bool IsTrueOf(SessionManager? inShowing)
    {
        if (mSubject is null)
            return true;
        if (!HoldsItsRecord(mSubject))
            return false;
        if (mClaimedPosition > 0 && Place(mSubject) != mClaimedPosition)
            return false;
        return claimedOrder switch
        {
            Order.Ahead => Place(mSubject) < Place(mOther!),
            Order.Behind => Place(mSubject) > Place(mOther!),
            _ => true,
        };

        int Place(RacingVehicle inCar) => inShowing?.GetShownPlace(inCar) ?? inCar.standingsPosition;
    }

    private bool HoldsItsRecord(RacingVehicle inSubject)
    {
        SessionManager session = inSubject.context.session;
        if (mCommentType == CommentType.NewDriverFastestLap)
            return session.GetVehicleWithFastestLap() == inSubject;
        if (mClaimedSector is > 0 and <= SessionTimer.sectorCount)
            return !(session.GetFastestSectorTime(mClaimedSector - 1) < inSubject.timer.fastestSector[mClaimedSector - 1]);
        return true;
    }

    /// <summary>None when the commentator has nothing to say about this event for this car.</summary>
    /// <param name="inData">The car concerned, then any of: a second car, a whole number, a time.</param>
    public static CommentaryEntry? Create(CommentType inType, ReadOnlySpan<object?> inData)
    {
        SetVariables(inData);
        var row = Game.instance.commentaryManager.GetCommentaryEntry(Describe(inType).source, StringVariableParser.subjectPerson);
        if (row is null)
            return null;

        var entry = new CommentaryEntry
        {
            mCommentType = inType,
            mText = row.GetLocalisedText(),
            mKeptText = KeptText.Keep(row.GetLocalisationID()),
        };
        foreach (object? item in inData)
        {
            if (item is RacingVehicle vehicle && entry.mSubject is null)
                entry.mSubject = vehicle;
            else if (item is RacingVehicle second)
                entry.mOther ??= second;
        }

        (bool isAboutPlace, entry.mClaimedOrder) = GetClaim(inType);
        entry.mClaimedPosition = isAboutPlace ? entry.mSubject?.standingsPosition ?? 0 : 0;
        if (inType == CommentType.NewPurpleSector)
            foreach (object? item in inData)
                if (item is int sector)
                    entry.mClaimedSector = sector;
        return entry;
    }

    private static void SetVariables(ReadOnlySpan<object?> inData)
    {
        StringVariableParser.subjectPerson = null;
        foreach (object? item in inData)
        {
            switch (item)
            {
                case RacingVehicle vehicle:
                    StringVariableParser.subjectPerson ??= vehicle.driver;
                    StringVariableParser.subjectPerson2 = vehicle.driver;
                    break;
                case int number:
                    StringVariableParser.intValue1 = number;
                    break;
                case float time:
                    StringVariableParser.floatValue1 = time;
                    break;
            }
        }
    }
}
