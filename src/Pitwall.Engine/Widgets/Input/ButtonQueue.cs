namespace Pitwall.Engine.Widgets.Input;

/// <summary>
/// The presses and releases of the button as the window met them, each where it happened, until the next frame hands them all
/// to the pointer in order. However slow a frame, a click made during it reaches the stage whole.
/// </summary>
public sealed class ButtonQueue
{
    private readonly Queue<(bool isDown, Vector2 at)> mChanges = [];
    private bool mIsDown;

    public bool isEmpty => mChanges.Count == 0;

    /// <summary>Takes an event, or a look at the button's state: only a change of state is kept.</summary>
    public void Add(bool inIsDown, Vector2 inAt)
    {
        if (inIsDown != mIsDown)
            mChanges.Enqueue((inIsDown, inAt));
        mIsDown = inIsDown;
    }

    /// <summary>Plays every change to the pointer, and then moves it to where the mouse is now. Points are scaled to the stage.</summary>
    public void FeedTo(PointerInput inPointer, Vector2 inNow, Vector2 inToStage)
    {
        while (mChanges.TryDequeue(out var change))
        {
            inPointer.Move(change.at * inToStage);
            if (change.isDown)
                inPointer.Press();
            else
                inPointer.Release();
        }
        inPointer.Move(inNow * inToStage);
    }
}
