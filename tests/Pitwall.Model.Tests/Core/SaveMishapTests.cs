using System.Text;
using static Pitwall.Model.Core.Saves.SaveSystem;

namespace Pitwall.Model.Tests.Core;

/// <summary>What players and their disks do to saves: flipped bits, folders in the way, a second copy of the game, a closed window.</summary>
public sealed class SaveMishapTests : IDisposable
{
    private readonly TestGame mTest = TestGame.NewCareer();
    private readonly byte[] mSound;

    public SaveMishapTests()
    {
        mTest.Save();
        mSound = File.ReadAllBytes(main);
    }

    private static string main => GetSlotFilePath(Slot.One, SlotFile.Main);
    private static string backup => GetSlotFilePath(Slot.One, SlotFile.BackUp);
    private static string temporary => GetSlotFilePath(Slot.One, SlotFile.TempSave);
    private SaveSystem saves => mTest.app.saveSystem;

    public void Dispose()
    {
        DataFolderLock.Release();
        mTest.Dispose();
    }

    // The version, the header's two lengths, the game's two lengths and the signature, high bits and low.
    [Theory]
    [InlineData(4, 0)]
    [InlineData(4, 1)]
    [InlineData(4, 6)]
    [InlineData(7, 7)]
    [InlineData(8, 2)]
    [InlineData(11, 7)]
    [InlineData(12, 0)]
    [InlineData(16, 3)]
    [InlineData(21, 1)]
    [InlineData(0, 0)]
    public void AFlippedBitInTheEnvelopeLeavesTheCareerPlayable(int inByte, int inBit)
    {
        var flipped = mSound.ToArray();
        flipped[inByte] ^= (byte)(1 << inBit);
        File.WriteAllBytes(main, flipped);
        File.WriteAllBytes(backup, mSound);

        saves.Refresh();
        if (saves.IsSlotEmpty(Slot.One))
            Assert.True(saves.PlayBackup(Slot.One));
        mTest.Load();

        Assert.Equal("Ashdown", mTest.game.player.lastName);
        Assert.Equal(mSound, File.ReadAllBytes(backup));
    }

    // A newer version's file may have a layout of its own, or read as this version's but for what that version added.
    [Theory]
    [InlineData("another layout")]
    [InlineData("a field in the header")]
    public void ANewerVersionsSaveIsKeptAndItsBackupOffered(string inNewer)
    {
        var newer = mSound.ToArray();
        if (inNewer == "another layout")
        {
            newer[4] = 2;
            newer.AsSpan(SaveFileFormat.envelopeLength, 64).Clear();
        }
        else
        {
            newer = FromNewerVersion(WithAddedField(SaveFileFormat.serializer.Serialize(SaveFileInfo.Create(mTest.game))), Game());
        }
        File.WriteAllBytes(main, newer);
        File.WriteAllBytes(backup, mSound);

        saves.Refresh();
        Assert.True(saves.IsSlotFromNewerVersion(Slot.One));
        Assert.NotNull(saves.GetBackupOffer(Slot.One));
        Assert.True(saves.PlayBackup(Slot.One));

        mTest.Load();
        mTest.Save();
        Assert.Equal(newer, File.ReadAllBytes(GetSlotFilePath(Slot.One, SlotFile.Corrupt)));
    }

    // A newer version's save was kept aside, with the player told where. A damaged save later in the slot is set aside as well,
    // whether the slots' listing puts its backup back or the player chooses the backup, and neither takes the other's place.
    [Theory]
    [InlineData("unreadable", false)]
    [InlineData("cut short", true)]
    public void AKeptSaveIsNeverWrittenOverByALaterOneSetAside(string inDamage, bool inIsBackupChosen)
    {
        var newer = FromNewerVersion(WithAddedField(SaveFileFormat.serializer.Serialize(SaveFileInfo.Create(mTest.game))), Game());
        File.WriteAllBytes(main, newer);
        File.WriteAllBytes(backup, mSound);
        saves.Refresh();
        Assert.True(saves.PlayBackup(Slot.One));
        var kept = GetSlotFilePath(Slot.One, SlotFile.Corrupt);
        Assert.Contains(Path.GetFileName(kept), saves.GetSlotNote(Slot.One));
        mTest.Load();
        mTest.Save();

        byte[] damaged = inDamage == "unreadable" ? Encoding.UTF8.GetBytes("not a save at all") : mSound[..^100];
        File.WriteAllBytes(main, damaged);
        var aside = GetSetAsidePath(Slot.One);
        Assert.NotEqual(kept, aside);
        saves.Refresh();
        if (inIsBackupChosen)
        {
            Assert.Contains(Path.GetFileName(aside), saves.GetFailedLoadProblem(Slot.One));
            Assert.True(saves.PlayBackup(Slot.One));
        }

        Assert.Equal(newer, File.ReadAllBytes(kept));
        Assert.Equal(damaged, File.ReadAllBytes(aside));
        Assert.Contains(Path.GetFileName(aside), saves.GetSlotNote(Slot.One));
        mTest.Load();
        Assert.Equal("Ashdown", mTest.game.player.lastName);

        saves.Delete(Slot.One);
        Assert.False(File.Exists(kept) || File.Exists(aside));
    }

    // It reads as this version's but for a field of its game, so it is only found out when it is loaded: it is refused as a newer
    // version's, and kept as it is.
    [Fact]
    public void ANewerVersionsSaveThatHoldsWhatThisOneLacksIsNotPlayedOver()
    {
        byte[] header = SaveFileFormat.serializer.Serialize(SaveFileInfo.Create(mTest.game));
        var newer = FromNewerVersion(header, WithAddedField(Game()));
        File.WriteAllBytes(main, newer);
        saves.Refresh();
        Assert.False(saves.IsSlotEmpty(Slot.One));

        mTest.app.ContinueGame(Slot.One);
        mTest.Settle();

        Assert.StartsWith(Localisation.Localise(SaveFileTexts.Newer), saves.lastProblem);
        Assert.Equal(newer, File.ReadAllBytes(main));
        // A sound save whose version number alone is wrong still plays.
        File.WriteAllBytes(main, FromNewerVersion(header, Game()));
        saves.Refresh();
        mTest.Load();
    }

    // The number stays as it is while the format only grows, so a newer version's game is known by a field that no version of ours
    // has had: it is refused as that version's, kept as it is, and the backup offered. A field that this version has dropped is
    // one that older saves hold, and is passed over.
    [Theory]
    [InlineData("addedLater", true)]
    [InlineData("randomState", false)]
    public void AGameThatHoldsAFieldThatNoVersionHadIsANewerVersions(string inField, bool inIsNewer)
    {
        byte[] file = SaveFileFormat.Encode(
            SaveFileFormat.serializer.Serialize(SaveFileInfo.Create(mTest.game)),
            WithAddedField(Game(), inField)
        );
        File.WriteAllBytes(main, file);
        File.WriteAllBytes(backup, mSound);
        saves.Refresh();

        mTest.app.ContinueGame(Slot.One);
        mTest.Settle();

        Assert.Equal(inIsNewer, saves.lastProblem.StartsWith(Localisation.Localise(SaveFileTexts.Newer), StringComparison.Ordinal));
        Assert.Equal(file, File.ReadAllBytes(main));
        if (!inIsNewer)
        {
            Assert.Equal("", saves.lastError);
            return;
        }
        saves.Refresh();
        Assert.True(saves.IsSlotFromNewerVersion(Slot.One));
        Assert.True(saves.PlayBackup(Slot.One));
        mTest.Load();
        mTest.Save();
        Assert.Equal(file, File.ReadAllBytes(GetSlotFilePath(Slot.One, SlotFile.Corrupt)));
    }

    // So is a game that names a type which no version of ours has saved; one that names a type this version has dropped is an old
    // save that cannot be read, and is damaged. Either is kept, and the backup offered.
    [Theory]
    [InlineData("PitWallHologram", SaveFileTexts.Newer)]
    [InlineData("ButtonQueue", SaveFileTexts.Damaged)]
    public void AGameThatNamesATypeThatNoVersionHadIsANewerVersions(string inType, string inReasonID)
    {
        string json = Encoding.UTF8.GetString(Game());
        string body = json[..json.LastIndexOf(",\"$checksum\"", StringComparison.Ordinal)] + "}";
        byte[] game = GraphChecksum.Seal(
            Encoding.UTF8.GetBytes(
                body.Insert(body.LastIndexOf("],\"$oddities\"", StringComparison.Ordinal), $",{{\"$type\":\"{inType}\"}}")
            )
        );
        byte[] file = SaveFileFormat.Encode(SaveFileFormat.serializer.Serialize(SaveFileInfo.Create(mTest.game)), game);
        File.WriteAllBytes(main, file);
        File.WriteAllBytes(backup, mSound);
        saves.Refresh();

        mTest.app.ContinueGame(Slot.One);
        mTest.Settle();

        Assert.StartsWith(Localisation.Localise(inReasonID), saves.lastProblem);
        Assert.Equal(file, File.ReadAllBytes(main));
        saves.Refresh();
        Assert.Equal(inReasonID == SaveFileTexts.Newer, saves.IsSlotFromNewerVersion(Slot.One));
        Assert.NotNull(saves.GetBackupOffer(Slot.One));
    }

    // A game cut short is found as its slot is listed; one that a newer version wrote, only as it is loaded. Neither is offered again
    // as a game to continue, even after a restart, until the file is replaced.
    [Theory]
    [InlineData("cut short")]
    [InlineData("newer")]
    public void ASaveThatWillNotLoadIsNotOfferedToContinueEvenAfterARestart(string inDamage)
    {
        bool isNewer = inDamage == "newer";
        byte[] failing = isNewer
            ? FromNewerVersion(SaveFileFormat.serializer.Serialize(SaveFileInfo.Create(mTest.game)), WithAddedField(Game()))
            : mSound[..^100];
        File.WriteAllBytes(main, failing);
        saves.Refresh();
        Assert.Equal(isNewer, !saves.IsSlotEmpty(Slot.One));
        if (isNewer)
        {
            mTest.app.ContinueGame(Slot.One);
            mTest.Settle();
            saves.Refresh();
        }
        string problem = saves.GetFailedLoadProblem(Slot.One);
        Assert.StartsWith(Localisation.Localise(isNewer ? SaveFileTexts.Newer : SaveFileTexts.CutShort), problem);

        mTest.Restart();
        saves.Refresh();

        Assert.True(saves.IsSlotEmpty(Slot.One));
        Assert.True(saves.IsSlotUnreadable(Slot.One));
        Assert.Equal(isNewer, saves.IsSlotUnavailable(Slot.One));
        Assert.Equal(problem, saves.GetFailedLoadProblem(Slot.One));
        Assert.NotNull(saves.GetBackupOffer(Slot.One));
        Assert.Equal(failing, File.ReadAllBytes(main));

        // Another file that will not load, put in its place, is found at the first look.
        File.WriteAllBytes(main, mSound[..^50]);
        saves.Refresh();
        Assert.True(saves.IsSlotEmpty(Slot.One));
        Assert.False(saves.IsSlotUnavailable(Slot.One));
        Assert.StartsWith(Localisation.Localise(SaveFileTexts.CutShort), saves.GetFailedLoadProblem(Slot.One));

        File.WriteAllBytes(main, mSound);
        mTest.Restart();
        saves.Refresh();

        Assert.Equal("", saves.GetFailedLoadProblem(Slot.One));
        Assert.False(saves.IsSlotEmpty(Slot.One));
        mTest.Load();
        Assert.Equal("Ashdown", mTest.game.player.lastName);
    }

    // A newer version that adds a field to the header, as versions have done, keeps the number as it is. No field has ever left the
    // header, so a sound one that holds a field which this version lacks is a newer version's: its save is kept for that version,
    // untouched, and the backup offered in its place.
    [Fact]
    public void AHeaderWithAFieldThatThisVersionLacksIsANewerVersions()
    {
        byte[] newer = SaveFileFormat.Encode(WithAddedField(SaveFileFormat.serializer.Serialize(SaveFileInfo.Create(mTest.game))), Game());
        File.WriteAllBytes(main, newer);
        saves.Refresh();

        Assert.True(saves.IsSlotUnavailable(Slot.One));
        Assert.NotNull(saves.GetBackupOffer(Slot.One));
        Assert.Equal(newer, File.ReadAllBytes(main));
    }

    private byte[] Game() => SaveFileFormat.ReadGameJson(new MemoryStream(mSound));

    private static byte[] FromNewerVersion(byte[] inHeaderJson, byte[] inGameJson)
    {
        var file = SaveFileFormat.Encode(inHeaderJson, inGameJson);
        file[4] = SaveFileFormat.saveFileVersion + 1;
        return file;
    }

    // What a later version adds to the first object of a document, as it would write it.
    private static byte[] WithAddedField(byte[] inJson, string inField = "addedLater")
    {
        string json = Encoding.UTF8.GetString(inJson);
        int type = json.IndexOf("\"$type\":", StringComparison.Ordinal);
        int first = json.IndexOf(',', type);
        string body = json[..json.LastIndexOf(",\"$checksum\"", StringComparison.Ordinal)] + "}";
        return GraphChecksum.Seal(Encoding.UTF8.GetBytes(body.Insert(first, $",\"{inField}\":7")));
    }

    [Theory]
    [InlineData("scrambled")]
    [InlineData("long name")]
    public void DamageToTheHeaderAloneLeavesTheSlotPlayableAndTheNextSaveMendsIt(string inDamage)
    {
        // A team in colours of its own, which no default would match.
        mTest.game.player.startingTeamDetails.teamColors.carColor = Color.Hex("#d4572e");
        mTest.team.SetupColors();
        mTest.Save();
        var sound = File.ReadAllBytes(main);

        var damaged = sound.ToArray();
        if (inDamage == "scrambled")
            damaged.AsSpan(SaveFileFormat.envelopeLength + 10, 40).Fill(0x55);
        else
            damaged = SaveFileFormat.Encode(
                SaveFileFormat.serializer.Serialize(new SaveFileInfo { teamName = new string('W', 100_000) }),
                SaveFileFormat.ReadGameJson(new MemoryStream(sound))
            );
        File.WriteAllBytes(main, damaged);

        Assert.Equal(FileResult.ErrorWithFile, ReadSaveInfo(main, out _));
        saves.Refresh();
        // The slot is drawn as the sound header drew it; only the file's times stand in for the save's, and its place among the
        // saves, which only the header held, waits for the next save.
        var (header, rebuilt) = (SaveFileFormat.ReadHeader(new MemoryStream(sound)), saves.GetSaveFileInfo(Slot.One)!);
        Assert.Equal(0, rebuilt.saveNumber);
        (rebuilt.createdDate, rebuilt.lastEditedDate, rebuilt.saveNumber) = (header.createdDate, header.lastEditedDate, header.saveNumber);
        Assert.Equal(
            Encoding.UTF8.GetString(SaveFileFormat.serializer.Serialize(header)),
            Encoding.UTF8.GetString(SaveFileFormat.serializer.Serialize(rebuilt))
        );
        Assert.Equal(damaged, File.ReadAllBytes(main));

        mTest.Load();
        mTest.Save();
        Assert.Equal(FileResult.Okay, ReadSaveInfo(main, out var mended));
        Assert.True(mended!.saveNumber > header.saveNumber);
    }

    [Fact]
    public void ASecondCopyOfTheGameFindsTheFolderTakenAndWritesNothing()
    {
        var lockPath = Path.Combine(mTest.folder, ".lock");
        using (new FileStream(lockPath, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None))
        {
            var before = Directory
                .GetFiles(mTest.folder, "*", SearchOption.AllDirectories)
                .ToDictionary(path => path, File.GetLastWriteTimeUtc);
            Assert.False(DataFolderLock.TryTake());
            Assert.Equal(
                before,
                Directory.GetFiles(mTest.folder, "*", SearchOption.AllDirectories).ToDictionary(path => path, File.GetLastWriteTimeUtc)
            );
        }
        Assert.True(DataFolderLock.TryTake());
    }

    // The player moves the data folder aside while the game runs: the save is made in a new folder in its place, and the player
    // is told where the folder went, with his other careers in it; only once, as the new folder is the one then held.
    [Fact]
    public void AFolderMovedWhileTheGameRunsIsSavedAgainInItsPlaceAndToldOf() =>
        WithTheFolderMovedAside(aside =>
        {
            mTest.Save();
            string told = OperatingSystem.IsLinux()
                ? Words.Say(SaveFileTexts.FolderMoved, aside)
                : Words.Say(SaveFileTexts.FolderGone, mTest.folder);
            Assert.Equal(told, saves.lastWarning);
            Assert.True(File.Exists(main));
            Assert.Equal(mSound, File.ReadAllBytes(Path.Combine(aside, "Saves", Path.GetFileName(main))));

            mTest.Save();
            Assert.Equal("", saves.lastWarning);
        });

    // A program that tidies the folder deletes the lock file alone, as the game holds both locks that it takes as it starts: the
    // folder is where it was, with every career in it, so the save takes the lock again and says nothing of a folder moved.
    [Fact]
    public void ALockFileDeletedAloneIsTakenAgainWithoutAWord()
    {
        Assert.True(DataFolderLock.TryTake() && DataFolderLock.TryTakeKept(GetSaveFolderPath()));
        try
        {
            File.Delete(DataFolderLock.path);
            mTest.game.player.SetName("Robin", "Later");
            mTest.Save();

            Assert.Equal("", saves.lastWarning);
            Assert.True(DataFolderLock.isHeld);
            Assert.Equal("Later", ReadHeader(main).playerLastName);
        }
        finally
        {
            DataFolderLock.Release();
        }
    }

    // The message that the game stopped names the log in the data folder: once the folder is made again in its place, the log
    // goes on there, and says where its lines so far went, with the folder.
    [Fact]
    public void TheLogFollowsAFolderMovedWhileTheGameRuns()
    {
        Log.OpenFile();
        Log.Info("before the move");
        try
        {
            WithTheFolderMovedAside(aside =>
            {
                mTest.Save();
                Log.Info("after the move");

                string earlier = File.ReadAllText(Path.Combine(aside, "pitwall.log"));
                Assert.Contains("before the move", earlier);
                Assert.DoesNotContain("after the move", earlier);
                string now = File.ReadAllText(Log.path);
                Assert.Contains("after the move", now);
                if (OperatingSystem.IsLinux())
                    Assert.Contains(Path.Combine(aside, "pitwall.log"), now);
            });
        }
        finally
        {
            Log.CloseFile();
        }
    }

    // The player moves the data folder aside while the game runs, and starts a second copy, which makes a folder in its place.
    [Fact]
    public void AFolderMovedWhileTheGameRunsIsLockedAgainBeforeItIsSavedTo() =>
        WithTheFolderMovedAside(_ =>
        {
            Directory.CreateDirectory(mTest.folder);
            var dialogs = RecordingDialogs.Install();
            using (new FileStream(Path.Combine(mTest.folder, ".lock"), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None))
            {
                saves.Save();
                mTest.StepUntil(() => dialogs.questions.Count > 0, inMostFrames: 100);
                Assert.StartsWith(Localisation.Localise(SaveFileTexts.FolderTaken), saves.lastProblem);
                Assert.False(File.Exists(main));
            }

            dialogs.questions.Dequeue().confirm!();
            mTest.Settle();
            Assert.Equal("", saves.lastError);
            Assert.True(DataFolderLock.isHeld);
            Assert.True(File.Exists(main));
        });

    // The player moves the data folder aside while this copy holds it; the folder is put away again whatever the test found.
    private void WithTheFolderMovedAside(Action<string> inPlay)
    {
        Assert.True(DataFolderLock.TryTake());
        string aside = mTest.folder + ".aside";
        Directory.Move(mTest.folder, aside);
        try
        {
            inPlay(aside);
        }
        finally
        {
            DataFolderLock.Release();
            Directory.Delete(aside, recursive: true);
        }
    }

    [Fact]
    public void WhatASaveThatWasCutOffLeftIsClearedAtTheNextStart()
    {
        string[] leftovers = [temporary, backup + ".4242-1.new", PreferenceStore.path + ".4242-2.new"];
        foreach (var leftover in leftovers)
            File.WriteAllText(leftover, "half");

        mTest.Restart();
        Assert.All(leftovers, leftover => Assert.True(File.Exists(leftover)));

        Assert.True(DataFolderLock.TryTake());
        mTest.Restart();
        Assert.All(leftovers, leftover => Assert.False(File.Exists(leftover)));
    }

    // A save cut off once its new file was whole is the last that the player made: the next start puts it in its slot, and the one
    // it replaces becomes the backup. One cut off before that, or one less far on than what the slot holds, is only cleared. The
    // slot says what became of a save that the player saw begin, until its career is played again.
    [Theory]
    [InlineData(true, 60, true, SaveFileTexts.CutOffFinished)]
    [InlineData(false, 60, false, SaveFileTexts.CutOffLost)]
    [InlineData(true, -60, false, null)]
    public void ASaveCutOffOnceItsFileWasWholeTakesItsSlotAtTheNextStart(
        bool inIsWhole,
        int inSecondsLater,
        bool inIsKept,
        string? inNoteID
    )
    {
        var (before, earlier) = (mTest.game.player.lastName, File.ReadAllBytes(backup));
        mTest.game.player.SetName("Robin", "Later");
        var header = SaveFileInfo.Create(mTest.game);
        header.timePlayed = ReadHeader(main).timePlayed + TimeSpan.FromSeconds(inSecondsLater);
        byte[] made = SaveFileFormat.Encode(header, mTest.game);
        File.WriteAllBytes(temporary, inIsWhole ? made : made[..^64]);

        Assert.True(DataFolderLock.TryTake());
        mTest.Restart();
        Assert.False(File.Exists(temporary));
        Assert.Equal(inIsKept ? made : mSound, File.ReadAllBytes(main));
        Assert.Equal(inIsKept ? mSound : earlier, File.ReadAllBytes(backup));
        saves.Refresh();
        Assert.Equal(inNoteID is null ? "" : Localisation.Localise(inNoteID), saves.GetSlotNote(Slot.One));
        mTest.Load();
        Assert.Equal(inIsKept ? "Later" : before, mTest.game.player.lastName);
        Assert.Equal("", saves.GetSlotNote(Slot.One));
    }

    // The first save of a career cut off leaves no save before it to go on from: the slot is empty again, and says why.
    [Fact]
    public void AFirstSaveCutOffLeavesItsSlotEmptyAndSaysSo()
    {
        string cutOff = GetSlotFilePath(Slot.Two, SlotFile.TempSave);
        File.WriteAllBytes(cutOff, mSound[..^64]);

        Assert.True(DataFolderLock.TryTake());
        mTest.Restart();
        Assert.False(File.Exists(cutOff));
        Assert.True(saves.IsSlotEmpty(Slot.Two));
        Assert.Equal(Localisation.Localise(SaveFileTexts.CutOffFirstLost), saves.GetSlotNote(Slot.Two));
        Assert.True(saves.CreateNew(Slot.Two));
        Assert.Equal("", saves.GetSlotNote(Slot.Two));
    }

    // The save of the career being played is damaged while it plays. A damaged file is no career played on elsewhere, and the slots'
    // listing putting the backup back in its place was the game's own doing: either way the next save goes over it unasked, the
    // damaged file stays set aside, and the backup is still the save before. The player is told where the damaged file is kept: by
    // the slot's card, or once the save is done.
    [Theory]
    [InlineData("unreadable")]
    [InlineData("cut short")]
    public void ASaveDamagedWhileItsCareerPlaysIsSavedOverUnasked(string inDamage)
    {
        mTest.Save();
        var previous = File.ReadAllBytes(backup);
        byte[] damaged = inDamage == "unreadable" ? Encoding.UTF8.GetBytes("not a save at all") : File.ReadAllBytes(main)[..^100];
        File.WriteAllBytes(main, damaged);
        saves.Refresh();
        Assert.Equal(inDamage == "unreadable" ? previous : damaged, File.ReadAllBytes(main));
        var dialogs = RecordingDialogs.Install();

        mTest.game.player.SetName("Robin", "Later");
        saves.Save();
        mTest.Settle();

        string corrupt = GetSlotFilePath(Slot.One, SlotFile.Corrupt);
        bool isToldNow = inDamage == "cut short";
        Assert.Equal(isToldNow ? [SaveFileTexts.SetAsideWhileSavingTitle] : [], dialogs.questions.Select(question => question.titleID));
        Assert.Equal(isToldNow ? Words.Say(SaveFileTexts.SetAsideWhileSaving, Path.GetFileName(corrupt)) : "", saves.lastWarning);
        Assert.Equal("", saves.lastProblem);
        Assert.Equal("Later", ReadHeader(main).playerLastName);
        Assert.Equal(previous, File.ReadAllBytes(backup));
        Assert.Equal(damaged, File.ReadAllBytes(corrupt));
        Assert.False(File.Exists(GetSlotFilePath(Slot.One, SlotFile.Fallback)));
    }

    [Fact]
    public void ClosingTheGameDuringASaveFinishesItAndLeavesNothingBehind()
    {
        mTest.game.player.SetName("Robin", "Later");
        saves.Save();
        mTest.StepUntil(() => saves.isWorking, inMostFrames: 10);
        Host.End();

        Assert.False(File.Exists(temporary));
        Assert.Equal("Later", ReadHeader(main).playerLastName);
    }

    [Fact]
    public void ASaveThatCannotKeepItsBackupIsDoneAndSaysSo()
    {
        File.Delete(backup);
        Directory.CreateDirectory(backup);
        var dialogs = RecordingDialogs.Install();

        saves.Save();
        mTest.StepUntil(() => dialogs.questions.Count > 0, inMostFrames: 100);

        Assert.Equal("", saves.lastError);
        Assert.Contains(Localisation.Localise(SaveFileTexts.BackupNotKept), saves.lastWarning);
        Assert.NotEqual(mSound, File.ReadAllBytes(main));
        Assert.Empty(Directory.GetFiles(GetSaveFolderPath(), SafeFile.DRAFT_PATTERN));
    }

    // The progress over all careers has a file of its own. A career saved without it is saved all the same, and the player is told
    // what was not kept, why, and that the next save keeps it once the file can be written.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ACareerSavedWithoutItsProgressFileIsSavedAndSaysWhatWasNotKept(bool inIsBackupBlockedToo)
    {
        string progress = GlobalDataSaveSystem.GetFilePath();
        File.Delete(progress);
        Directory.CreateDirectory(progress);
        if (inIsBackupBlockedToo)
        {
            File.Delete(backup);
            Directory.CreateDirectory(backup);
        }
        mTest.app.playerExperience.SetPlayerExperienceData(4_321);
        var dialogs = RecordingDialogs.Install();

        saves.Save();
        mTest.StepUntil(() => dialogs.questions.Count > 0, inMostFrames: 100);

        Assert.Equal("", saves.lastError);
        Assert.NotEqual(mSound, File.ReadAllBytes(main));
        string[] told = inIsBackupBlockedToo
            ? [SaveFileTexts.BackupNotKeptTitle, SaveFileTexts.ProgressNotKeptTitle]
            : [SaveFileTexts.ProgressNotKeptTitle];
        Assert.Equal(told, dialogs.questions.Select(question => question.titleID));
        var reason = Words.Say(SaveFileTexts.PathBlocked, Path.GetFileName(progress));
        Assert.EndsWith($"{reason}\n\n{Words.Say(SaveFileTexts.ProgressNotKept, Path.GetFileName(progress))}", saves.lastWarning);

        Directory.Delete(progress);
        if (inIsBackupBlockedToo)
            Directory.Delete(backup);
        dialogs.questions.Clear();
        mTest.Save();
        Assert.Equal("", saves.lastWarning);
        Assert.Empty(dialogs.questions);
        mTest.Restart();
        Assert.Equal(4_321, mTest.app.playerExperience.experience);
    }

    // A slot whose files will not all go says so, and keeps its career as it was: the main file goes last, or the backup would take
    // its place at the next look.
    [Fact]
    public void ACareerThatCannotBeDeletedStaysInItsSlot()
    {
        mTest.Save();
        var (sound, older) = (File.ReadAllBytes(main), File.ReadAllBytes(backup));
        File.Move(backup, backup + ".aside");
        Directory.CreateDirectory(backup);

        Assert.False(saves.Delete(Slot.One));

        Assert.False(saves.IsSlotEmpty(Slot.One));
        Assert.Equal(sound, File.ReadAllBytes(main));
        Directory.Delete(backup);
        File.Move(backup + ".aside", backup);
        Assert.True(saves.Delete(Slot.One));
        Assert.True(saves.IsSlotEmpty(Slot.One));
        Assert.False(File.Exists(main) || File.Exists(backup));
        Assert.NotEqual(sound, older);
    }

    // A new game in a slot that cannot be cleared would save over the old career and keep it as the backup, which the first damaged
    // file of the new game would bring back in its place. The old career stays whole instead, and so does the game being played.
    [Theory]
    [InlineData(SlotFile.Corrupt)]
    [InlineData(SlotFile.Fallback)]
    public void ASlotThatCannotBeClearedKeepsItsCareerAndBeginsNothing(SlotFile inBlocked)
    {
        mTest.Save();
        var (sound, older, game) = (File.ReadAllBytes(main), File.ReadAllBytes(backup), mTest.game);
        string folder = GetSlotFilePath(Slot.One, inBlocked);
        Directory.CreateDirectory(folder);
        saves.SetCurrentSlot(Slot.Two);

        Assert.False(mTest.app.StartCareer(Slot.One));

        Assert.Equal(Path.GetFileName(folder), saves.deleteBlockedBy);
        Assert.Same(game, Pitwall.Model.Core.Game.instance);
        Assert.Equal(Slot.Two, saves.currentSlot);
        Assert.Equal(sound, File.ReadAllBytes(main));
        Assert.Equal(older, File.ReadAllBytes(backup));
        Assert.False(saves.IsSlotEmpty(Slot.One));
        Directory.Delete(folder);
        Assert.True(mTest.app.StartCareer(Slot.One));
        Assert.Null(saves.deleteBlockedBy);
        Assert.Equal(Slot.One, saves.currentSlot);
        Assert.False(File.Exists(main) || File.Exists(backup));
    }

    [Fact]
    public void AFileInPlaceOfTheSaveFolderIsNamedAndNothingIsLost()
    {
        string folder = GetSaveFolderPath();
        Directory.Move(folder, folder + ".aside");
        File.WriteAllText(folder, "");
        var dialogs = RecordingDialogs.Install();

        saves.Save();
        mTest.StepUntil(() => dialogs.questions.Count > 0, inMostFrames: 100);
        Assert.StartsWith(Words.Say(SaveFileTexts.FolderBlocked, "Saves"), saves.lastProblem);

        File.Delete(folder);
        Directory.Move(folder + ".aside", folder);
        Assert.Equal(mSound, File.ReadAllBytes(main));
        dialogs.questions.Dequeue().confirm!();
        mTest.Settle();
        Assert.Equal("", saves.lastError);
        Assert.Equal(mSound, File.ReadAllBytes(backup));
    }

    // A folder will not go away by waiting, so the slot's every look says so at once, and the log says so once, however often it looks.
    [Fact]
    public void AFolderInPlaceOfTheMainFileKeepsNobodyFromTheBackupButIsNeverSavedOver()
    {
        var sound = File.ReadAllBytes(backup);
        File.Delete(main);
        Directory.CreateDirectory(main);
        List<string> warnings = [];
        Log.OnEntry += (level, message) =>
        {
            if (level == Log.Level.Warning)
                warnings.Add(message);
        };
        saves.Refresh();
        saves.Refresh();

        Assert.Contains(Path.GetFileName(main), Assert.Single(warnings));
        Assert.NotEqual("", saves.GetSlotNote(Slot.One));
        mTest.Load();
        Assert.Equal("Ashdown", mTest.game.player.lastName);

        var dialogs = RecordingDialogs.Install();
        saves.Save();
        mTest.StepUntil(() => dialogs.questions.Count > 0, inMostFrames: 100);
        Assert.StartsWith(Words.Say(SaveFileTexts.PathBlocked, Path.GetFileName(main)), saves.lastProblem);
        Assert.True(Directory.Exists(main));
        Assert.Equal(sound, File.ReadAllBytes(backup));
        Assert.DoesNotContain(warnings, warning => warning.StartsWith("Waiting"));
    }

    // A file marked read-only is the player's own doing, and is said so; one that another program holds is not. The mark is what is
    // read, since a user whom the system lets write anyway would find nothing refused.
    [Theory]
    [InlineData("marked read-only", SaveFileTexts.ReadOnly)]
    [InlineData("held open", SaveFileTexts.DiskRefused)]
    public void AMainFileThatCannotBeWrittenOverIsBlamedOnWhatHoldsIt(string inHold, string inReasonID)
    {
        var held = File.ReadAllBytes(main);
        var other = inHold == "held open" ? new FileStream(main, FileMode.Open, FileAccess.ReadWrite, FileShare.None) : null;
        if (other is null)
            File.SetAttributes(main, FileAttributes.ReadOnly);

        var dialogs = RecordingDialogs.Install();
        saves.Save();
        mTest.StepUntil(() => dialogs.questions.Count > 0, inMostFrames: 100);
        other?.Dispose();
        File.SetAttributes(main, FileAttributes.Normal);

        Assert.StartsWith(Words.Say(inReasonID, Path.GetFileName(main)), saves.lastProblem);
        Assert.Equal(held, File.ReadAllBytes(main));
    }

    private static SaveFileInfo ReadHeader(string inPath) => SaveFileFormat.ReadHeader(new MemoryStream(File.ReadAllBytes(inPath)));

    // A refusal must say which folder refused, as the player cannot be expected to know where the game keeps its saves; a folder
    // or file in the way names what is in the way.
    [Fact]
    public void AReasonThatASaveFailedNamesWhatRefusedIt()
    {
        string folder = GetSaveFolderPath();
        var cases = new (Exception error, string expected)[]
        {
            (new UnauthorizedAccessException("denied"), Words.Say(SaveFileTexts.Forbidden, CloudFolder.Shorten(folder))),
            (
                new SaveFileException("blocked", inReasonID: SaveFileTexts.PathBlocked) { fileName = "Slot1.sav" },
                Words.Say(SaveFileTexts.PathBlocked, "Slot1.sav")
            ),
            (new IOException("refused"), Words.Say(SaveFileTexts.DiskRefused)),
        };
        foreach (var (error, expected) in cases)
            Assert.Equal(expected, SaveFileTexts.SaySaveReason(error, folder, "Other.sav"));
        Assert.Contains(CloudFolder.Shorten(folder), SaveFileTexts.SaySaveReason(new UnauthorizedAccessException(), folder));
    }
}
