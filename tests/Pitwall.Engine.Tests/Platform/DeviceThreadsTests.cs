using System.Runtime.InteropServices;

namespace Pitwall.Engine.Tests.Platform;

/// <summary>
/// A device's thread is stood in for by a native thread that waits in the system until a signal comes, as one does on a sound
/// server that has gone away: closing must wake it, and must wake no other.
/// </summary>
public sealed class DeviceThreadsTests
{
    private const int EBUSY = 16;
    private const int SIGWINCH = 28;

    private static readonly nint sWaitForASignal = NativeLibrary.GetExport(NativeLibrary.Load("libc.so.6"), "pause");

    [Fact]
    public async Task ClosingWakesTheThreadsThatTheOpeningStartedAndNoOther()
    {
        if (!OperatingSystem.IsLinux())
            return;
        using var asked = new SemaphoreSlim(0);
        using var started = new SemaphoreSlim(0);
        nint elsewhere = 0;
        var other = new Thread(() =>
        {
            asked.Wait();
            elsewhere = StartWaiting();
            started.Release();
        });
        other.Start();

        nint device = 0;
        DeviceThreads threads = DeviceThreads.Watch(() =>
        {
            // Another thread starts one of its own while the device opens.
            asked.Release();
            started.Wait();
            device = StartWaiting();
        });
        other.Join();

        Task closing = Task.Run(() => threads.Close(() => Assert.Equal(0, Join(device, 0))));
        Assert.True(
            await Task.WhenAny(closing, Task.Delay(TimeSpan.FromSeconds(30))) == closing,
            "the device's thread was never woken, and the close waits for good"
        );
        await closing;
        Thread.Sleep(100);
        Assert.Equal(EBUSY, TryJoin(elsewhere, 0));

        Assert.Equal(0, Signal(elsewhere, SIGWINCH));
        Assert.Equal(0, Join(elsewhere, 0));
    }

    private static nint StartWaiting()
    {
        Assert.Equal(0, StartThread(out nint thread, 0, sWaitForASignal, 0));
        return thread;
    }

    [DllImport("libc", EntryPoint = "pthread_create")]
    private static extern int StartThread(out nint outThread, nint inAttributes, nint inStart, nint inArgument);

    [DllImport("libc", EntryPoint = "pthread_join")]
    private static extern int Join(nint inThread, nint outResult);

    [DllImport("libc", EntryPoint = "pthread_tryjoin_np")]
    private static extern int TryJoin(nint inThread, nint outResult);

    [DllImport("libc", EntryPoint = "pthread_kill")]
    private static extern int Signal(nint inThread, int inSignal);
}
