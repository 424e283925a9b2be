namespace Pitwall.Desktop;

/// <summary>
/// For developers: one button the size of the window, on frames slowed to a fifth of a second. It prints each click that reaches
/// it and quits after the number asked for, or a minute. A click lost between two frames shows as a number short.
/// </summary>
internal sealed class ClickCounter(GameWindow inWindow)
{
    private const int SLOW_FRAME_MILLISECONDS = 200;
    private const float MOST_SECONDS = 60f;

    public int Count(int inClicks)
    {
        int clicks = 0;
        var count = new Label(Theme.Lead) { text = "0" };
        Stage.Reset().Add(new Pressable(() => count.text = $"{++clicks}") { count.At(Anchor.Centre) }.Fill(Theme.Ground));

        float shownFor = 0f;
        Console.WriteLine("clicks: ready");
        inWindow.Run(seconds =>
        {
            Thread.Sleep(SLOW_FRAME_MILLISECONDS);
            shownFor += seconds;
            Stage.instance.Step();
            if (clicks >= inClicks || shownFor > MOST_SECONDS)
                Host.Quit();
        });
        Console.WriteLine($"clicks: {clicks}");
        return clicks == inClicks ? 0 : 1;
    }
}
