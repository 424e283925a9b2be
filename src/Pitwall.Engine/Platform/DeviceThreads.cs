using System.Runtime.InteropServices;

namespace Pitwall.Engine.Platform;

/// <summary>
/// The threads that a sound device starts as it opens, on Linux. When its sound server goes away, the device's thread waits on
/// the server's connection for good, and closing the device waits for that thread: a signal wakes it to see that it is closing.
/// Only those threads are ever signalled, and each only while it is still the thread that the opening started.
/// </summary>
public sealed class DeviceThreads
{
    // The runtime answers this one (a terminal that changed its size) and goes on, so that a wait that it breaks is all it does.
    private const int SIGWINCH = 28;

    /// <summary>
    /// A thread is named after the one that started it. While the device opens, the opening thread goes by this name, so that
    /// the threads it starts are told from those that other threads start meanwhile; they keep it, and are found by it in a debugger.
    /// </summary>
    public const string NAME = "Sound device";

    private const int WAKE_MILLISECONDS = 20;

    // A thread by its id and its start, in clock ticks since the machine booted: an id that the system hands out again names
    // another thread, which started later.
    private readonly record struct Started(int id, long start);

    private static PosixSignalRegistration? sAnswered;

    private readonly Started[] mThreads;

    private DeviceThreads(Started[] inThreads) => mThreads = inThreads;

    /// <summary>For a device that is not open: there is nothing to wake.</summary>
    public static DeviceThreads none { get; } = new([]);

    /// <summary>Notes the threads that opening the device started, where the system lets them be told apart.</summary>
    public static DeviceThreads Watch(Action inOpen)
    {
        if (!OperatingSystem.IsLinux() || ReadName("thread-self") is not { } name || Threads() is not { } before)
        {
            inOpen();
            return new DeviceThreads([]);
        }
        sAnswered ??= PosixSignalRegistration.Create(PosixSignal.SIGWINCH, _ => { });
        Rename(NAME);
        try
        {
            inOpen();
        }
        finally
        {
            Rename(name);
        }
        List<Started> started = [];
        foreach (int id in Threads() ?? [])
        {
            if (!before.Contains(id) && ReadName($"self/task/{id}") == NAME && StartOf(id) is { } start)
                started.Add(new Started(id, start));
        }
        return new DeviceThreads([.. started]);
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
            while (!done.Wait(WAKE_MILLISECONDS))
            {
                foreach (Started thread in mThreads)
                    Wake(thread);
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

    // A thread that has ended is left alone, and so is one that was given its id since: tgkill itself never reaches past this
    // process, and the system hands out an ended thread's id again only once it has gone through all the others.
    private static void Wake(Started inThread)
    {
        if (StartOf(inThread.id) == inThread.start)
            _ = SendSignal(Environment.ProcessId, inThread.id, SIGWINCH);
    }

    private static HashSet<int>? Threads()
    {
        try
        {
            return
            [
                .. Directory
                    .EnumerateDirectories("/proc/self/task")
                    .Select(path => int.TryParse(Path.GetFileName(path), out int id) ? id : 0)
                    .Where(id => id != 0),
            ];
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    private static string? ReadName(string inThread) => Read($"/proc/{inThread}/comm")?.TrimEnd('\n');

    // The 22nd field of its status; the name in brackets before it may hold spaces and brackets of its own.
    private static long? StartOf(int inThread) =>
        Read($"/proc/self/task/{inThread}/stat") is { } status
        && status[(status.LastIndexOf(')') + 1)..].Split(' ', StringSplitOptions.RemoveEmptyEntries) is { Length: > 19 } fields
        && long.TryParse(fields[19], out long start)
            ? start
            : null;

    // Where the system refuses, no thread is found by the name, and the device is closed without waking any.
    private static void Rename(string inName)
    {
        try
        {
            File.WriteAllText("/proc/thread-self/comm", inName);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException) { }
    }

    private static string? Read(string inPath)
    {
        try
        {
            return File.ReadAllText(inPath);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    [DllImport("libc", EntryPoint = "tgkill", SetLastError = true)]
    private static extern int SendSignal(int inProcess, int inThread, int inSignal);
}
