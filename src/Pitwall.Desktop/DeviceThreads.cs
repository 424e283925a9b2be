using System.Runtime.InteropServices;

namespace Pitwall.Desktop;

/// <summary>
/// The threads that the sound device starts as it opens, on Linux. When its sound server goes away, the device's thread waits on
/// the server's connection for good, and closing the device waits for that thread: a signal wakes it to see that it is closing.
/// </summary>
internal sealed class DeviceThreads
{
    // The runtime answers this one (a terminal that changed its size) and goes on, so that a wait that it breaks is all it does.
    private const int SIGWINCH = 28;

    private static PosixSignalRegistration? sAnswered;

    private readonly int[] mThreads;

    private DeviceThreads(int[] inThreads) => mThreads = inThreads;

    /// <summary>Notes the threads that opening the device started.</summary>
    public static DeviceThreads Watch(Action inOpen)
    {
        if (!OperatingSystem.IsLinux())
        {
            inOpen();
            return new DeviceThreads([]);
        }
        sAnswered ??= PosixSignalRegistration.Create(PosixSignal.SIGWINCH, _ => { });
        HashSet<int> before = Threads();
        inOpen();
        return new DeviceThreads([.. Threads().Where(thread => !before.Contains(thread))]);
    }

    /// <summary>Runs the closing, waking the device's threads until it is done.</summary>
    public void Close(Action inClose)
    {
        if (mThreads.Length == 0)
        {
            inClose();
            return;
        }
        using var done = new ManualResetEventSlim();
        var waker = new Thread(() =>
        {
            int process = Environment.ProcessId;
            while (!done.Wait(20))
            {
                foreach (int thread in mThreads)
                    _ = SendSignal(process, thread, SIGWINCH);
            }
        })
        {
            IsBackground = true,
            Name = "Sound device closer",
        };
        waker.Start();
        try
        {
            inClose();
        }
        finally
        {
            done.Set();
            waker.Join();
        }
    }

    private static HashSet<int> Threads() =>
        [
            .. Directory
                .EnumerateDirectories("/proc/self/task")
                .Select(path => int.TryParse(Path.GetFileName(path), out int id) ? id : 0)
                .Where(id => id != 0),
        ];

    [DllImport("libc", EntryPoint = "tgkill", SetLastError = true)]
    private static extern int SendSignal(int inProcess, int inThread, int inSignal);
}
