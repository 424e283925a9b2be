namespace Pitwall.Desktop;

/// <summary>
/// For developers: two fields side by side, the left one with the keyboard. A few seconds after it says "ready", it says "now"
/// and holds a frame still, so that whatever is typed and clicked meanwhile reaches the stage in one frame, as on a slow machine;
/// it says "go on" and runs as ever for a few seconds more, then prints what each field holds and quits. Letters typed before a
/// click into the right field belong in the left one.
/// </summary>
internal sealed class TypingTrial(GameWindow inWindow)
{
    private const int HOLD_MILLISECONDS = 3000;
    private const float SETTLING_SECONDS = 3f;
    private const float AFTER_HOLD_SECONDS = 4f;

    public int Run()
    {
        TextInput[] fields = [new(Theme.Lead), new(Theme.Lead)];
        Stage.Reset().Add(new Row(Theme.Gap) { fields.Select(field => field.Grow()) }.Fill(Theme.Ground));
        fields[0].Focus();

        float shownFor = 0f;
        bool hasHeld = false;
        Console.WriteLine("typing: ready");
        inWindow.Run(seconds =>
        {
            shownFor += seconds;
            Stage.instance.Step();
            if (!hasHeld && shownFor > SETTLING_SECONDS)
            {
                (hasHeld, shownFor) = (true, 0f);
                Console.WriteLine("typing: now");
                Thread.Sleep(HOLD_MILLISECONDS);
                Console.WriteLine("typing: go on");
            }
            else if (hasHeld && shownFor > AFTER_HOLD_SECONDS)
                Host.Quit();
        });
        Console.WriteLine($"typing: {fields[0].text}|{fields[1].text}");
        return 0;
    }
}
