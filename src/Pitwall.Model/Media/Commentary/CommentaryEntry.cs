namespace Pitwall.Model.Media.Commentary;

/// <summary>One comment. Its text is resolved when the event happens, so that positions and times in it are the ones it is about.</summary>
public partial class CommentaryEntry : ReferenceCounter
{
    private const float BASE_DISPLAY_TIME = 5f;
    private const float DISPLAY_TIME_PER_WEIGHT = 2f;

    private CommentType mCommentType = CommentType.Count;
    private string mText = "";

    private CommentaryEntry() { }

    public CommentType commentType => mCommentType;
    public int commentWeight => Describe(mCommentType).weight;
    public float displayDuration => BASE_DISPLAY_TIME + DISPLAY_TIME_PER_WEIGHT * commentWeight;
    public string text => mText;

    /// <summary>None when the commentator has nothing to say about this event for this car.</summary>
    /// <param name="inData">The car concerned, then any of: a second car, a whole number, a time.</param>
    public static CommentaryEntry? Create(CommentType inType, ReadOnlySpan<object?> inData)
    {
        SetVariables(inData);
        var row = Game.instance.commentaryManager.GetCommentaryEntry(Describe(inType).source, StringVariableParser.subjectPerson);
        return row is null ? null : new CommentaryEntry { mCommentType = inType, mText = row.GetLocalisedText() };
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
