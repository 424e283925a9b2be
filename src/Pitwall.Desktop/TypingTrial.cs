namespace Pitwall.Desktop;

/// <summary>
/// For developers: two fields side by side, the left one with the keyboard. It says "ready" once they are on the screen, and "now"
/// at the first click that reaches them; it then holds that frame still until a line comes on its standard input, so that whatever
/// is typed and clicked meanwhile reaches the stage in one frame, as on a slow machine. It says "go on", runs as ever, printing what
/// the fields hold whenever that changes, and quits at the next line (or the input's end). Letters typed before a click into the
/// right field belong in the left one, and those typed after it in the right.
/// </summary>
internal sealed class TypingTrial(GameWindow inWindow)
{
    // Guards against a caller that never says: nothing waits on them.
    private static readonly TimeSpan sLongestHold = TimeSpan.FromMinutes(1);
    private const float LONGEST_SECONDS = 60f;

    public int Run()
    {
        TextInput[] fields = [new(Theme.Lead), new(Theme.Lead)];
        Stage.Reset().Add(new Row(Theme.Gap) { fields.Select(field => field.Grow()) }.Fill(Theme.Ground));
        fields[0].Focus();

        string shown = Read(fields);
        bool isReady = false;
        Task<string?>? toQuit = null;
        float goneOnFor = 0f;
        inWindow.Run(seconds =>
        {
            bool isClicked = Stage.instance.pointer.wentDown;
            Stage.instance.Step();
            if (!isReady && inWindow.presentedFrames > 0)
            {
                isReady = true;
                Console.WriteLine("typing: ready");
            }
            else if (isReady && toQuit == null && isClicked)
            {
                Console.WriteLine("typing: now");
                NextLine().Wait(sLongestHold);
                Console.WriteLine("typing: go on");
                toQuit = NextLine();
            }
            else if (toQuit != null && Read(fields) is var read && read != shown)
            {
                shown = read;
                Console.WriteLine($"typing: {shown}");
            }

            if (toQuit == null)
                return;
            goneOnFor += seconds;
            if (toQuit.IsCompleted || goneOnFor > LONGEST_SECONDS)
                Host.Quit();
        });
        Console.WriteLine($"typing: {Read(fields)}");
        return 0;
    }

    private static string Read(TextInput[] inFields) => $"{inFields[0].text}|{inFields[1].text}";

    private static Task<string?> NextLine() => Task.Run(Console.In.ReadLine);
}
