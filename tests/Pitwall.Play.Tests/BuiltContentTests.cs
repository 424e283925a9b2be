/*
 * Checks that BuiltContent refuses a build whose copied content differs from its sources. The
 * constructor lays out a small checkout in a scratch folder, with sources and build copies alike;
 * each test then disturbs one side and asks for the refusal.
 */
using Pitwall.Tools;

namespace Pitwall.Play.Tests;

public sealed class BuiltContentTests : IDisposable
{
    private const string SHEET = "text/Frontend.csv";
    private const string TUNING = "tuning/Tyres.txt";
    /// <summary>
    /// A fixed time shared by sources and copies, so that a later stamp comes only from a test's
    /// own change.
    /// </summary>
    private static readonly DateTime sBuilt = new(2026, 1, 1, 12, 0, 0, DateTimeKind.Utc);

    private readonly ScratchFolder mScratch = new();
    private string source => Path.Combine(mScratch.path, "content");
    /// <summary>
    /// Lies below the folder that holds Pitwall.slnx, as the build is told to be part of a checkout
    /// by that file.
    /// </summary>
    private string build => Path.Combine(mScratch.path, "tools", "Pitwall.Tools", "bin", "Debug", "net10.0");

    public BuiltContentTests()
    {
        File.WriteAllText(Path.Combine(mScratch.path, "Pitwall.slnx"), "<Solution />");
        foreach ((string file, string text) in new[] { (SHEET, "ID,English\nVKR_A,Go\n"), (TUNING, "grip 1.0\n") })
        {
            Write(Path.Combine(source, file), text, sBuilt);
            Write(Path.Combine(build, "content", file), text, sBuilt);
        }
    }

    public void Dispose() => mScratch.Dispose();

    // A copy that lags behind its source, in any of the ways that the build leaves one, stops every tool with the file named;
    // a source that was only touched, or a copy as the build made it, lets them run.
    [Theory]
    [InlineData("as built", false)]
    [InlineData("touched", false)]
    [InlineData("edited, same length", true)]
    [InlineData("edited, longer", true)]
    [InlineData("copy deleted", true)]
    [InlineData("file added", true)]
    public void RefusesACopyThatIsNotTheSources(string inChange, bool inRefused)
    {
        string edited = Path.Combine(source, SHEET);
        string changed = inChange == "file added" ? "content/text/Added.csv" : "content/" + SHEET;
        switch (inChange)
        {
            case "touched":
                // Only the time moves and the text stays the same, so a newer source is not reason
                // enough to refuse.
                File.SetLastWriteTimeUtc(edited, sBuilt.AddMinutes(5));
                break;
            case "edited, same length":
                // "No" is as long as "Go", so comparing file sizes would not notice this edit.
                Write(edited, "ID,English\nVKR_A,No\n", sBuilt.AddMinutes(5));
                break;
            case "edited, longer":
                Write(edited, "ID,English\nVKR_A,Go\nVKR_B,Stop\n", sBuilt.AddMinutes(5));
                break;
            case "copy deleted":
                File.Delete(Path.Combine(build, "content", SHEET));
                break;
            case "file added":
                Write(Path.Combine(source, "text", "Added.csv"), "ID,English\n", sBuilt.AddMinutes(5));
                break;
        }

        string? refusal = BuiltContent.Refusal(build);
        Assert.Equal(inRefused, refusal is not null);
        if (inRefused)
        {
            // Stale files are named relative to the checkout with forward slashes, and the
            // untouched tuning file must not be among them.
            Assert.Equal([changed], BuiltContent.FindStale(build));
            Assert.Contains(changed, refusal);
        }
    }

    // Outside a checkout there are no sources to lag behind, so a published build runs whatever it holds.
    [Fact]
    public void ABuildOutsideACheckoutIsLetRun()
    {
        // The missing copy would be refused inside a checkout, so it is the absence of the
        // solution file that lets this build run.
        File.Delete(Path.Combine(mScratch.path, "Pitwall.slnx"));
        File.Delete(Path.Combine(build, "content", SHEET));
        Assert.Null(BuiltContent.Refusal(build));
    }

    private static void Write(string inPath, string inText, DateTime inWritten)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(inPath)!);
        File.WriteAllText(inPath, inText);
        // Set last, because writing the text stamps the file with the present time.
        File.SetLastWriteTimeUtc(inPath, inWritten);
    }
}
