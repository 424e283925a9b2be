using System.Diagnostics;

namespace Pitwall.Tools.Benchmarks.Launches;

/// <summary>
/// A private sound server that plays into nothing, for the games that bench starts: a player's game has speakers, and records and
/// keeps its music for them, which costs memory and processor time that a silent game never pays.
/// </summary>
internal sealed class VirtualSpeakers : IDisposable
{
    private const string SERVER_PATH = "/usr/bin/pulseaudio";
    private static readonly TimeSpan sLongestStart = TimeSpan.FromSeconds(10);

    private readonly Process mServer;
    private readonly ScratchFolder mFolder;

    private VirtualSpeakers(Process inServer, string inSocket, ScratchFolder inFolder) =>
        (mServer, server, mFolder) = (inServer, $"unix:{inSocket}", inFolder);

    /// <summary>As PULSE_SERVER names it.</summary>
    public string server { get; }

    /// <summary>None where the sound server is not installed, or does not start.</summary>
    public static VirtualSpeakers? TryStart()
    {
        if (!File.Exists(SERVER_PATH))
            return null;

        var folder = new ScratchFolder();
        string socket = Path.Combine(folder.path, "native");
        var start = new ProcessStartInfo(
            SERVER_PATH,
            [
                "-n",
                "--daemonize=no",
                "--exit-idle-time=-1",
                "-L",
                $"module-native-protocol-unix socket={socket}",
                "-L",
                "module-null-sink sink_name=speakers rate=44100",
            ]
        )
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.Environment["XDG_RUNTIME_DIR"] = start.Environment["HOME"] = folder.path;
        var server = Process.Start(start)!;
        var clock = Stopwatch.StartNew();
        while (!File.Exists(socket) && !server.HasExited && clock.Elapsed < sLongestStart)
            Thread.Sleep(20);
        if (File.Exists(socket))
            return new VirtualSpeakers(server, socket, folder);

        if (!server.HasExited)
            server.Kill();
        server.Dispose();
        folder.Dispose();
        return null;
    }

    public void Dispose()
    {
        mServer.Kill();
        mServer.WaitForExit();
        mServer.Dispose();
        mFolder.Dispose();
    }
}
