using System.Runtime.InteropServices;
using System.Runtime.Versioning;

namespace Pitwall.Tools.Saves;

/// <summary>Makes the kernel itself refuse writes, until disposed. It needs no privilege, and works for root too.</summary>
[SupportedOSPlatform("linux")]
public sealed class BadDisk(Action inMend) : IDisposable
{
    private const uint CAPABILITY_VERSION_3 = 0x20080522;
    private const uint CAP_DAC_OVERRIDE = 1 << 1;
    private const UnixFileMode READ_ONLY = UnixFileMode.UserRead | UnixFileMode.UserExecute;

    /// <summary>Root passes over file modes, so this thread, and those that it starts, give up the capability to.</summary>
    public static BadDisk Protect(params string[] inFolders)
    {
        uint[] header = [CAPABILITY_VERSION_3, 0];
        uint[] usual = new uint[6];
        Check(capget(header, usual));
        Check(capset(header, [usual[0] & ~CAP_DAC_OVERRIDE, .. usual[1..]]));
        SetModes(READ_ONLY);
        return new BadDisk(() =>
        {
            SetModes(READ_ONLY | UnixFileMode.UserWrite);
            Check(capset(header, usual));
        });

        void SetModes(UnixFileMode inMode) => Array.ForEach(inFolders, folder => File.SetUnixFileMode(folder, inMode));
    }

    public void Dispose() => inMend();

    private static void Check(int inResult)
    {
        if (inResult != 0)
            throw new PlaytestException($"The capabilities could not be changed: {Marshal.GetLastPInvokeErrorMessage()}");
    }

    [DllImport("libc", SetLastError = true)]
    private static extern int capget(uint[] inHeader, [Out] uint[] outSets);

    [DllImport("libc", SetLastError = true)]
    private static extern int capset(uint[] inHeader, uint[] inSets);
}
