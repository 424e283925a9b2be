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
    // The damaged file is replaced as the run ends even when no setting changed, or the same notice would greet every start.
    [Fact]
    public void DamagedPreferencesAreToldOfOnce()
    {
        File.WriteAllText(PreferenceStore.path, "{ \"Gold\": \"1\", \"Mu\0\0");
        Assert.Equal([true, false], [PreferenceStore.TakeDamageNote(), PreferenceStore.TakeDamageNote()]);
        Assert.Equal(1, PreferenceStore.GetInt("Gold"));
        // Reading changes no file: a second copy that reads only the language must leave the folder as it found it.
        Assert.False(File.Exists(PreferenceStore.setAsidePath));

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

    public static TheoryData<string> Blockings =>
        OperatingSystem.IsLinux()
            ? ["a folder before the start", "a folder after the start", "made immutable after the start"]
            : ["a folder before the start", "a folder after the start"];

    // A folder is never let go of as a held file is, nor is a file made immutable, so waiting on either would only stall every
    // change of a setting; and what the player earned meanwhile (medals among it) must still reach the disk once the way is clear.
    [Theory]
    [MemberData(nameof(Blockings))]
    public void PreferencesThatCannotBeWrittenWaitForNothingAndAreKeptUntilTheyCan(string inBlocking)
    {
        List<string> warnings = [];
        Log.OnEntry += (level, message) =>
        {
            if (level == Log.Level.Warning)
                warnings.Add(message);
        };
        if (inBlocking == "a folder before the start")
            Directory.CreateDirectory(PreferenceStore.path);
        else
        {
            File.WriteAllText(PreferenceStore.path, "{ \"Volume\": \"0.5\" }");
            Assert.Equal(0.5f, PreferenceStore.GetFloat("Volume"));
            if (inBlocking == "a folder after the start")
            {
                File.Delete(PreferenceStore.path);
                Directory.CreateDirectory(PreferenceStore.path);
            }
            else
                SetImmutable(PreferenceStore.path, true);
        }

        PreferenceStore.SetBool("NoSponsorsGold", true);
        PreferenceStore.Save();
        PreferenceStore.SetInt("Wins", 3);
        PreferenceStore.Save();

        Assert.DoesNotContain(warnings, message => message.StartsWith("Waiting"));
        Assert.Single(warnings, message => message.StartsWith("The preferences could not be saved"));
        Assert.Empty(Directory.GetFiles(mFolder, SafeFile.DRAFT_PATTERN));
        if (Directory.Exists(PreferenceStore.path))
            Directory.Delete(PreferenceStore.path);
        else
            SetImmutable(PreferenceStore.path, false);
        Host.End();
        Host.Begin(mFolder, 1);
        Assert.Equal((true, 3), (PreferenceStore.GetBool("NoSponsorsGold"), PreferenceStore.GetInt("Wins")));
    }

    private static void SetImmutable(string inPath, bool inIsImmutable)
    {
        using var run = System.Diagnostics.Process.Start("chattr", [inIsImmutable ? "+i" : "-i", inPath]);
        run.WaitForExit();
        Assert.Equal(0, run.ExitCode);
    }

    // A player who keeps their settings elsewhere links to them from the data folder: the link stays, and leads to the new settings.
    [Fact]
    public void PreferencesKeptElsewhereThroughALinkAreWrittenThereAndTheLinkStays()
    {
        string elsewhere = Path.Combine(mFolder, "elsewhere", "settings.json");
        Directory.CreateDirectory(Path.GetDirectoryName(elsewhere)!);
        File.WriteAllText(elsewhere, "{ \"Volume\": \"0.5\" }");
        File.CreateSymbolicLink(PreferenceStore.path, elsewhere);

        PreferenceStore.SetInt("Wins", 3);
        Host.End();
        Host.Begin(mFolder, 1);

        Assert.Equal(elsewhere, new FileInfo(PreferenceStore.path).LinkTarget);
        Assert.Equal((0.5f, 3), (PreferenceStore.GetFloat("Volume"), PreferenceStore.GetInt("Wins")));
        Assert.Empty(Directory.GetFiles(Path.GetDirectoryName(elsewhere)!, SafeFile.DRAFT_PATTERN));

        // Links that lead round in a circle lead nowhere, and the settings are kept in a file in their place.
        File.Delete(PreferenceStore.path);
        File.CreateSymbolicLink(PreferenceStore.path, PreferenceStore.path);
        PreferenceStore.SetInt("Wins", 4);
        Host.End();
        Host.Begin(mFolder, 1);
        Assert.Equal(4, PreferenceStore.GetInt("Wins"));
    }

    // What another copy of the game, or the player's hand, wrote into the file while this copy ran is taken in at this copy's next
    // write, and not written over. A setting that both changed is this copy's; of one that only grows the higher stands, and one
    // that the file lost is kept.
    [Fact]
    public void PreferencesWrittenByAnotherWhileTheGameRunsAreTakenIn()
    {
        PreferenceStore.isGrowing = key => key.StartsWith("LeaderBoard.") || key.EndsWith("Gold");
        File.WriteAllText(
            PreferenceStore.path,
            """{ "Volume": "0.5", "Language": "French", "LeaderBoard.Wins": "5", "EliminationGold": "1", "Quality": "1" }"""
        );
        Assert.Equal(0.5f, PreferenceStore.GetFloat("Volume"));

        File.WriteAllText(
            PreferenceStore.path,
            """{ "Volume": "0.8", "Language": "German", "LeaderBoard.Wins": "8", "NoSponsorsGold": "1", "Difficulty": "2" }"""
        );
        PreferenceStore.SetString("Language", "Italian");
        PreferenceStore.SetInt("LeaderBoard.Wins", 6);
        PreferenceStore.SetInt("Poles", 2);
        PreferenceStore.Save();

        string[] keys = ["Volume", "Language", "LeaderBoard.Wins", "EliminationGold", "NoSponsorsGold", "Difficulty", "Poles", "Quality"];
        string[] expected = ["0.8", "Italian", "8", "1", "1", "2", "2", ""];
        Assert.Equal(expected, keys.Select(key => PreferenceStore.GetString(key)));
        Host.Begin(mFolder, 1);
        Assert.Equal(expected, keys.Select(key => PreferenceStore.GetString(key)));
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

    // The message names the log where it is: with the data folder, should that have been moved since the game started.
    [Fact]
    public void TheLogIsNamedWhereItIs()
    {
        Log.OpenFile();
        Assert.Equal(Log.path, Log.writtenPath);
        string aside = mFolder + ".aside";
        Directory.Move(mFolder, aside);
        try
        {
            Log.Info("after the move");
            string moved = OperatingSystem.IsLinux() ? Path.Combine(aside, Path.GetFileName(Log.path)) : Log.path;
            Assert.Equal(moved, Log.writtenPath);
        }
        finally
        {
            Log.CloseFile();
            Directory.Move(aside, mFolder);
        }
    }

    // Nor may the message send the player to a log that could not be written; the game logs on all the same.
    [Fact]
    public void WhetherTheLogTookTheLastLineIsKnown()
    {
        Log.OpenFile();
        Log.Info("a run");
        Assert.True(Log.isWritten);
        Log.CloseFile();

        File.Delete(Log.path);
        Directory.CreateDirectory(Log.path);
        Log.OpenFile();
        Log.Info("a run without a log");
        Assert.False(Log.isWritten);
        Log.CloseFile();
    }

    [Fact]
    public void SheetsReadQuotedCellsAndRefuseStrayCommas()
    {
        Sheet sheet = Sheet.Parse("ID,English\na,\"Box, \"\"now\"\"\nplease\"\n\nb\n");
        Assert.Equal(["Box, \"now\"\nplease", ""], sheet.Select(row => row["English"]));
        Assert.Throws<InvalidDataException>(() => Sheet.Parse("ID,English\na,Box, now\n"));
    }

    // On Windows a file that another program holds open cannot be replaced until it is let go of; elsewhere a hold is no bar. But
    // a folder in the way is never let go of, and is given up on at once, with the draft kept.
    [Fact]
    public async Task AMoveWaitsForAHeldTargetToBeLetGoAndKeepsTheFileWhenItNeverIs()
    {
        List<string> warnings = [];
        Log.OnEntry += (level, message) =>
        {
            if (level == Log.Level.Warning)
                warnings.Add(message);
        };
        string save = Path.Combine(mFolder, "slot.sav");
        string draft = SafeFile.GetDraftPath(save);
        File.WriteAllText(draft, "season two");
        var held = new FileStream(save, FileMode.Create, FileAccess.Write, FileShare.None);
        Task letGo = Task.Delay(250).ContinueWith(_ => held.Dispose());
        SafeFile.Move(draft, save);
        await letGo;
        Assert.Equal("season two", File.ReadAllText(save));
        int waits = warnings.Count(message => message.StartsWith("Waiting"));

        File.WriteAllText(draft, "season three");
        File.Delete(save);
        Directory.CreateDirectory(save);
        Assert.ThrowsAny<IOException>(() => SafeFile.Move(draft, save));
        Assert.Equal("season three", File.ReadAllText(draft));
        Assert.Equal(waits, warnings.Count(message => message.StartsWith("Waiting")));
    }
}
