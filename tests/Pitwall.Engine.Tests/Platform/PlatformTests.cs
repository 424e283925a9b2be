namespace Pitwall.Engine.Tests.Platform;

public sealed class PlatformTests : IDisposable
{
    private readonly string mFolder = Directory.CreateTempSubdirectory("pitwall").FullName;

    public PlatformTests() => Host.Begin(mFolder, 1);

    public void Dispose() => Directory.Delete(mFolder, recursive: true);

    [Fact]
    public void PreferencesOutliveTheRunAndADamagedFileGivesTheDefaults()
    {
        PreferenceStore.SetFloat("Volume", 0.35f);
        Host.End();
        Host.Begin(mFolder, 1);
        Assert.Equal(0.35f, PreferenceStore.GetFloat("Volume"));

        File.WriteAllText(Path.Combine(mFolder, "preferences.json"), "{ \"Volume\": ");
        Host.Begin(mFolder, 1);
        Assert.Equal(1f, PreferenceStore.GetFloat("Volume", 1f));
    }

    [Fact]
    public void DamagedPreferencesKeepTheirSoundLinesAndAreSetAside()
    {
        const string DAMAGED =
            "{\n  \"Gold\": \"1\",\n  \"Language\": \"Ital\u0001an\",\n  \"Mu\0\0\0\n  \"Volume\": \"NaN\",\n"
            + "  \"WindowPlacement\": \"12 34 1600 900 0\",\n  \"Wins\": \"7\"";
        File.WriteAllText(PreferenceStore.path, DAMAGED);
        PreferenceStore.SetInt("Poles", 2);
        Host.End();
        Host.Begin(mFolder, 1);

        Assert.Equal(
            [1f, 0.5f, 7f, 2f],
            ((string[])["Gold", "Volume", "Wins", "Poles"]).Select(key => PreferenceStore.GetFloat(key, 0.5f))
        );
        Assert.Equal("12 34 1600 900 0", PreferenceStore.GetString("WindowPlacement"));
        Assert.False(PreferenceStore.HasKey("Language"));
        Assert.Equal(DAMAGED, File.ReadAllText(PreferenceStore.setAsidePath));
    }

    // The player is told once that some of their settings went back to their defaults; a sound file, or none, is nothing to tell.
    [Fact]
    public void DamagedPreferencesAreToldOfOnce()
    {
        File.WriteAllText(PreferenceStore.path, "{ \"Gold\": \"1\", \"Mu\0\0");
        Assert.Equal([true, false], [PreferenceStore.TakeDamageNote(), PreferenceStore.TakeDamageNote()]);
        Assert.Equal(1, PreferenceStore.GetInt("Gold"));

        PreferenceStore.SetInt("Gold", 2);
        Host.End();
        Host.Begin(mFolder, 1);
        Assert.False(PreferenceStore.TakeDamageNote());
        File.Delete(PreferenceStore.path);
        Host.Begin(mFolder, 1);
        Assert.False(PreferenceStore.TakeDamageNote());
    }

    [Fact]
    public void PreferencesDamagedAgainAreKeptBesideTheCopyKeptBefore()
    {
        const string FIRST = "{\n  \"NoSponsorsGold\": \"1\",\n  \"Elimi";
        const string SECOND = "{\n  \"NewGamePlusGold\": \"1\",\n  \"Mu\0\0";
        // The same damage met again, as when the save after the first start never reached the disk, is not kept twice.
        foreach (string damaged in (string[])[FIRST, SECOND, FIRST])
        {
            File.WriteAllText(PreferenceStore.path, damaged);
            Host.Begin(mFolder, 1);
            PreferenceStore.SetInt("Poles", 2);
            Host.End();
        }

        Assert.Equal(
            [("preferences.damaged.json", FIRST), ("preferences.damaged2.json", SECOND)],
            Directory
                .GetFiles(mFolder, "preferences.damaged*")
                .Order(StringComparer.Ordinal)
                .Select(file => (Path.GetFileName(file), File.ReadAllText(file)))
        );
    }

    // A folder is never let go of as a held file is, so waiting on it would only stall every change of a setting; and what the
    // player earned meanwhile (medals among it) must still reach the disk once the folder is moved.
    [Fact]
    public void PreferencesMetByAFolderInTheirPlaceWaitForNothingAndAreKeptUntilItGoes()
    {
        List<string> warnings = [];
        Log.OnEntry += (level, message) =>
        {
            if (level == Log.Level.Warning)
                warnings.Add(message);
        };
        Directory.CreateDirectory(PreferenceStore.path);

        PreferenceStore.SetBool("NoSponsorsGold", true);
        PreferenceStore.Save();
        PreferenceStore.SetInt("Wins", 3);
        PreferenceStore.Save();

        Assert.DoesNotContain(warnings, message => message.StartsWith("Waiting"));
        Assert.Single(warnings, message => message.StartsWith("The preferences could not be saved"));
        Directory.Delete(PreferenceStore.path);
        Host.End();
        Host.Begin(mFolder, 1);
        Assert.Equal((true, 3), (PreferenceStore.GetBool("NoSponsorsGold"), PreferenceStore.GetInt("Wins")));
    }

    // The message that the game stopped names this run's log, so it must be written even when the last run's cannot be kept.
    [Fact]
    public void ThisRunsLogIsWrittenWhenTheLastRunsCannotBeKept()
    {
        File.WriteAllText(Log.path, "the last run");
        Directory.CreateDirectory(Path.ChangeExtension(Log.path, ".previous.log"));
        Log.OpenFile();
        Log.Info("this run");
        Log.CloseFile();

        Assert.EndsWith($"this run{Environment.NewLine}", File.ReadAllText(Log.path));
    }

    [Fact]
    public void SheetsReadQuotedCellsAndRefuseStrayCommas()
    {
        Sheet sheet = Sheet.Parse("ID,English\na,\"Box, \"\"now\"\"\nplease\"\n\nb\n");
        Assert.Equal(["Box, \"now\"\nplease", ""], sheet.Select(row => row["English"]));
        Assert.Throws<InvalidDataException>(() => Sheet.Parse("ID,English\na,Box, now\n"));
    }

    [Fact]
    public async Task AMoveWaitsForItsTargetToBeLetGoAndKeepsTheFileWhenItNeverIs()
    {
        // A folder in the way fails the move on every system, as a file held open by another program does on Windows.
        string save = Path.Combine(mFolder, "slot.sav");
        string draft = SafeFile.GetDraftPath(save);
        File.WriteAllText(draft, "season two");
        Directory.CreateDirectory(save);
        Task letGo = Task.Delay(250).ContinueWith(_ => Directory.Delete(save));
        SafeFile.Move(draft, save);
        await letGo;
        Assert.Equal("season two", File.ReadAllText(save));

        File.WriteAllText(draft, "season three");
        File.Delete(save);
        Directory.CreateDirectory(save);
        Assert.ThrowsAny<IOException>(() => SafeFile.Move(draft, save));
        Assert.Equal("season three", File.ReadAllText(draft));
    }
}
