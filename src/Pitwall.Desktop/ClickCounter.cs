namespace Pitwall.Desktop;

/// <summary>
/// For developers: one button the size of the window, on frames slowed to a fifth of a second. It says "ready" once the button is on
/// the screen, and quits a few frames after a line on its standard input (or the input's end) says that no more are coming; then it
/// prints how many reached it. A click lost between two frames shows as a number short, and one heard twice as a number over: it
/// never quits on reaching the number asked for, since a click counted twice would get there first.
/// </summary>
internal sealed class ClickCounter(GameWindow inWindow)
{
    private const int SLOW_FRAME_MILLISECONDS = 200;

    // Enough polls to take what the system had already sent when the caller said it was done, and any click heard twice with it.
    private const int FRAMES_AFTER_THE_LAST = 5;

    // A count still short then waits this much longer for what a busy system hands over late.
    private const int FRAMES_FOR_THE_LATE = 50;

    // Guards against a caller that never says: nothing waits on it.
    private const float LONGEST_SECONDS = 120f;

    public int Count(int inClicks)
    {
        int clicks = 0;
        var count = new Label(Theme.Lead) { text = "0" };
        Stage.Reset().Add(new Pressable(() => count.text = $"{++clicks}") { count.At(Anchor.Centre) }.Fill(Theme.Ground));

        float shownFor = 0f;
        Task<string?>? isDone = null;
        int framesAfterDone = 0;
        inWindow.Run(seconds =>
        {
            Thread.Sleep(SLOW_FRAME_MILLISECONDS);
            shownFor += seconds;
            Stage.instance.Step();
            if (isDone == null && inWindow.presentedFrames > 0)
            {
                Console.WriteLine("clicks: ready");
                isDone = Task.Run(Console.In.ReadLine);
            }
            if (isDone is { IsCompleted: true })
                framesAfterDone++;
            bool isOver = framesAfterDone > (clicks < inClicks ? FRAMES_FOR_THE_LATE : FRAMES_AFTER_THE_LAST);
            if (isOver || shownFor > LONGEST_SECONDS)
                Host.Quit();
        });
        Console.WriteLine($"clicks: {clicks}");
        return clicks == inClicks ? 0 : 1;
    }
}
