namespace Pitwall.Engine.Widgets.Input;

/// <summary>
/// The presses and releases of the button, each where it happened, and the keys and letters, as the window met them, until the
/// next frame hands them all to the stage in order. However slow a frame, a click made during it reaches the stage whole, and
/// letters typed before a click into another field stay in the field they were typed into.
/// </summary>
public sealed class InputQueue
{
    private readonly Queue<(bool isDown, Vector2 at, double time, Action<KeyboardInput>? keys)> mEvents = [];
    private bool mIsDown;

    public bool isEmpty => mEvents.Count == 0;

    /// <summary>
    /// Takes an event, or a look at the button's state: only a change of state is kept. An event that the system timed carries its
    /// time, in seconds on the system's own clock, so that two clicks of one slow frame are told apart from a double click, and a
    /// double click whose second click came in a frame after a slow one is still heard as one.
    /// </summary>
    public void AddButton(bool inIsDown, Vector2 inAt, double inTime = double.NaN)
    {
        if (inIsDown != mIsDown)
            mEvents.Enqueue((inIsDown, inAt, inTime, null));
        mIsDown = inIsDown;
    }

    public void AddKeys(Action<KeyboardInput> inKeys) => mEvents.Enqueue((false, default, double.NaN, inKeys));

    /// <summary>
    /// Plays every event to the stage, and then moves the pointer to where the mouse is now, or tells it that the mouse is out of
    /// the window. Points are scaled to the stage.
    /// </summary>
    public void FeedTo(PointerInput inPointer, KeyboardInput inKeyboard, Vector2 inNow, Vector2 inToStage, bool inIsAway = false)
    {
        while (mEvents.TryDequeue(out var change))
        {
            if (change.keys != null)
            {
                change.keys(inKeyboard);
                continue;
            }
            inPointer.Move(change.at * inToStage);
            if (change.isDown)
                inPointer.Press(change.time);
            else
                inPointer.Release();
        }
        // A drag that goes on outside follows the mouse there.
        if (!inIsAway || inPointer.isDown)
            inPointer.Move(inNow * inToStage);
        if (inIsAway)
            inPointer.Leave();
    }
}
