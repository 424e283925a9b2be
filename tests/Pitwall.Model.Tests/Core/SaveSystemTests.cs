using System.Buffers.Binary;
using System.Text;
using static Pitwall.Model.Core.Saves.SaveSystem;

namespace Pitwall.Model.Tests.Core;

public sealed class SaveSystemTests : IDisposable
{
    private const int VERSION_OFFSET = 4;
    private const int HEADER_STORED_LENGTH_OFFSET = 8;
    private const int GAME_STORED_LENGTH_OFFSET = 16;
    private const int GAME_RAW_LENGTH_OFFSET = 20;

    private readonly TestGame mTest = TestGame.NewCareer();

    private static string main => GetSlotFilePath(Slot.One, SlotFile.Main);
    private static string backup => GetSlotFilePath(Slot.One, SlotFile.BackUp);
    private static string corrupt => GetSlotFilePath(Slot.One, SlotFile.Corrupt);
    private SaveSystem saves => mTest.app.saveSystem;

    public void Dispose() => mTest.Dispose();

    [Fact]
    public void ANewCareerIsSavedAndAFreshAppLoadsIt()
    {
        var names = mTest.game.driverManager.activeDrivers.ConvertAll(driver => driver.name);
        Assert.Equal([0x71, 0x18, 0x13, 0x99, 1, 0, 0, 0], File.ReadAllBytes(main)[..8]);
        Assert.Equal("Ashdown", saves.GetSaveFileInfo(Slot.One)!.playerLastName);

        mTest.Restart();
        saves.Refresh();
        mTest.Load(saves.mostRecentSlot);

        Assert.Equal(EGameState.Frontend, mTest.state);
        Assert.Equal(new DateTime(2018, 3, 11), mTest.game.time.now);
        Assert.Equal(names, mTest.game.driverManager.activeDrivers.Select(driver => driver.name));
    }

    [Fact]
    public void SavingALoadedGameGivesTheSameGraph()
    {
        var first = ReadJson();
        Assert.Equal(
            first,
            Encoding.UTF8.GetString(SaveFileFormat.serializer.Serialize(SaveFileFormat.ReadGame(new MemoryStream(File.ReadAllBytes(main)))))
        );

        mTest.Load();
        mTest.Save();
        Assert.Equal(WithoutClocks(first), WithoutClocks(ReadJson()));

        static string ReadJson() => Encoding.UTF8.GetString(SaveFileFormat.ReadGameJson(new MemoryStream(File.ReadAllBytes(main))));
        static string WithoutClocks(string inJson) =>
            System.Text.RegularExpressions.Regex.Replace(inJson, """(mTimePlayed|mStateTimer|checksum)":[^,}]+""", "");
    }

    [Fact]
    public void EachSaveMakesTheLastOneTheBackupAndIsOverOnceItCanBeRead()
    {
        var first = File.ReadAllBytes(main);
        Assert.Equal(first, File.ReadAllBytes(backup));

        var start = Clock.unscaledTime;
        mTest.Save();

        // Long enough to read that the game is saving, and not a forced wait beyond that.
        Assert.InRange(Clock.unscaledTime - start, SaveSystem.minOperationDuration, SaveSystem.minOperationDuration + 0.2f);
        Assert.Equal(first, File.ReadAllBytes(backup));
        Assert.NotEqual(first, File.ReadAllBytes(main));
        Assert.False(File.Exists(GetSlotFilePath(Slot.One, SlotFile.TempSave)));
    }

    // A player who keeps a career elsewhere links to it from the saves: the link stays, and leads to each new save.
    [Fact]
    public void ASaveKeptElsewhereThroughALinkIsWrittenThereAndTheLinkStays()
    {
        string elsewhere = Path.Combine(mTest.folder, "elsewhere", "career.qvz");
        Directory.CreateDirectory(Path.GetDirectoryName(elsewhere)!);
        File.Move(main, elsewhere);
        File.CreateSymbolicLink(main, elsewhere);
        var first = File.ReadAllBytes(elsewhere);

        mTest.Save();

        Assert.Equal(elsewhere, new FileInfo(main).LinkTarget);
        Assert.NotEqual(first, File.ReadAllBytes(elsewhere));
        Assert.Equal(first, File.ReadAllBytes(backup));
        Assert.False(File.Exists(GetSlotFilePath(Slot.One, SlotFile.TempSave)));
        Assert.Empty(Directory.GetFiles(Path.GetDirectoryName(elsewhere)!, SafeFile.DRAFT_PATTERN));
    }

    // A damaged file that the player keeps elsewhere through a link is set aside as a copy: the link stays, and leads to the sound
    // file written in its place.
    [Theory]
    [InlineData(Slot.PlayerData)]
    [InlineData(Slot.One)]
    public void ADamagedFileKeptElsewhereThroughALinkIsSetAsideAsACopyAndTheLinkStays(Slot inSlot)
    {
        string link = GetSlotFilePath(inSlot, SlotFile.Main);
        string elsewhere = Path.Combine(mTest.folder, "elsewhere", Path.GetFileName(link));
        Directory.CreateDirectory(Path.GetDirectoryName(elsewhere)!);
        byte[] damaged = "scribble"u8.ToArray();
        File.WriteAllBytes(elsewhere, damaged);
        File.Delete(link);
        File.CreateSymbolicLink(link, elsewhere);

        // The progress is set aside as the game starts, and its first write must not set it aside again.
        if (inSlot == Slot.PlayerData)
        {
            mTest.Restart();
            mTest.app.playerExperience.SaveGlobalData();
        }
        else
            saves.Refresh();

        Assert.Equal(elsewhere, new FileInfo(link).LinkTarget);
        Assert.Equal(damaged, File.ReadAllBytes(GetSlotFilePath(inSlot, SlotFile.Corrupt)));
        Assert.Single(Directory.GetFiles(GetSaveFolderPath(), $"Slot{inSlot}_corr*"));
        Assert.NotEqual(damaged, File.ReadAllBytes(elsewhere));
        if (inSlot == Slot.One)
            Assert.Equal(File.ReadAllBytes(backup), File.ReadAllBytes(elsewhere));
    }

    // The player is told what is wrong in words of the game's own, never in those of the error.
    [Theory]
    [InlineData("truncated", "Codec will not be able to decode", SaveFileTexts.CutShort)]
    [InlineData("flipped", "", SaveFileTexts.Damaged)]
    [InlineData("oversized", "way too big", SaveFileTexts.Damaged)]
    [InlineData("negative", "way too big", SaveFileTexts.Damaged)]
    [InlineData("foreign", "Error reported whilst deserializing Game data", SaveFileTexts.Damaged)]
    [InlineData("hollow", "lacks its", SaveFileTexts.Damaged)]
    [InlineData("unseated", "a team's seats", SaveFileTexts.Damaged)]
    [InlineData("empty", "not a valid save file", SaveFileTexts.NotASave)]
    [InlineData("swollen", "more items than any game", SaveFileTexts.TooLarge)]
    public void ADamagedSaveIsRefusedAndKeptWhileItsBackupLoads(string inDamage, string inMessage, string inReasonID)
    {
        var good = File.ReadAllBytes(main);
        var damaged = Damage([.. good], inDamage);
        File.WriteAllBytes(main, damaged);
        var dialogs = RecordingDialogs.Install();

        mTest.app.ContinueGame(Slot.One);
        mTest.StepUntil(() => dialogs.questions.Count > 0, inMostFrames: 100);

        Assert.Contains(inMessage, saves.lastError);
        Assert.StartsWith(Localisation.Localise(inReasonID), saves.lastProblem);
        Assert.Equal(damaged, File.ReadAllBytes(main));

        dialogs.questions.Dequeue().confirm!();
        mTest.Settle();

        Assert.Equal(EGameState.Frontend, mTest.state);
        Assert.Equal(damaged, File.ReadAllBytes(corrupt));
        Assert.Equal(good, File.ReadAllBytes(backup));
    }

    // A save moved or deleted outside the game after its card was drawn is said to be gone, not blamed on a program that has it
    // open, and what is offered in its place names no file that is not there.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ASaveThatWentAfterItsCardWasDrawnIsSaidToBeGone(bool inHasBackup)
    {
        var kept = File.ReadAllBytes(backup);
        saves.Refresh();
        File.Delete(main);
        if (!inHasBackup)
            File.Delete(backup);
        var dialogs = RecordingDialogs.Install();

        mTest.app.ContinueGame(Slot.One);
        mTest.StepUntil(() => dialogs.questions.Count > 0, inMostFrames: 100);

        Assert.StartsWith(Localisation.Localise(SaveFileTexts.Gone), saves.lastProblem);
        Assert.DoesNotContain(Path.GetFileName(corrupt), saves.lastProblem);
        if (!inHasBackup)
        {
            Assert.EndsWith(Localisation.Localise(SaveFileTexts.GoneNoBackup), saves.lastProblem);
            return;
        }
        dialogs.questions.Dequeue().confirm!();
        mTest.Settle();
        Assert.Equal(EGameState.Frontend, mTest.state);
        Assert.Equal(kept, File.ReadAllBytes(main));
        Assert.False(File.Exists(corrupt));
    }

    // A disk that cut the save short may have done the same to its backup, whose header still reads.
    [Fact]
    public void ABackupDamagedTooIsNeitherOfferedNorPutInTheSavesPlace()
    {
        var damagedMain = File.ReadAllBytes(main)[..^100];
        var damagedBackup = File.ReadAllBytes(backup)[..^200];
        File.WriteAllBytes(main, damagedMain);
        File.WriteAllBytes(backup, damagedBackup);
        var dialogs = RecordingDialogs.Install();

        mTest.app.ContinueGame(Slot.One);
        mTest.StepUntil(() => dialogs.questions.Count > 0, inMostFrames: 100);

        Assert.EndsWith(Localisation.Localise(SaveFileTexts.NoBackup), saves.lastProblem);
        var question = dialogs.questions.Dequeue();
        Assert.Null(question.cancel);
        question.confirm!();
        mTest.Settle();
        saves.Refresh();

        // It would only fail again, so it is no longer offered as a game to continue, and what was wrong is still to be read.
        Assert.True(saves.IsSlotUnreadable(Slot.One));
        Assert.Null(saves.GetBackupOffer(Slot.One));
        Assert.Equal(saves.lastProblem, saves.GetFailedLoadProblem(Slot.One));
        Assert.Equal(damagedMain, File.ReadAllBytes(main));
        Assert.Equal(damagedBackup, File.ReadAllBytes(backup));
        Assert.False(File.Exists(corrupt));

        File.WriteAllText(main, "scribble");
        saves.Refresh();

        Assert.True(saves.IsSlotUnreadable(Slot.One));
        Assert.Equal("", saves.GetFailedLoadProblem(Slot.One));
        Assert.Equal("scribble", File.ReadAllText(main));
        Assert.Equal(damagedBackup, File.ReadAllBytes(backup));
    }

    // A challenge's card, like a career's, does not offer a save whose game is cut short: it would only fail to load, again and again.
    [Theory]
    [InlineData(Slot.Two)]
    [InlineData(Slot.ChallengeTwo)]
    public void ASaveCutShortIsShownDamagedAsSoonAsItIsListed(Slot inSlot)
    {
        var damaged = File.ReadAllBytes(main)[..^100];
        File.WriteAllBytes(GetSlotFilePath(inSlot, SlotFile.Main), damaged);
        saves.Refresh();

        Assert.True(saves.IsSlotUnreadable(inSlot));
        Assert.Null(saves.GetBackupOffer(inSlot));
        Assert.StartsWith(Localisation.Localise(SaveFileTexts.CutShort), saves.GetFailedLoadProblem(inSlot));
        Assert.Equal(damaged, File.ReadAllBytes(GetSlotFilePath(inSlot, SlotFile.Main)));
    }

    // A career's save renamed by hand into a challenge's slot is not that challenge: the slot says what the file holds, and leaves it
    // as it is. One made before saves named their kind of game is refused in the same words once it is read, and shown so after.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ACareerRenamedIntoAChallengesSlotIsNotPlayedThere(bool inSaysItsKind)
    {
        byte[] career = File.ReadAllBytes(main);
        if (!inSaysItsKind)
        {
            SaveFileInfo header = SaveFileFormat.ReadHeader(new MemoryStream(career));
            header.challengeType = null;
            byte[] game = SaveFileFormat.ReadGameJson(new MemoryStream(career));
            career = SaveFileFormat.Encode(SaveFileFormat.serializer.Serialize(header), game);
        }
        string renamed = GetSlotFilePath(Slot.ChallengeOne, SlotFile.Main);
        File.WriteAllBytes(renamed, career);
        saves.Refresh();

        Assert.Equal(inSaysItsKind, saves.IsSlotEmpty(Slot.ChallengeOne));
        if (!inSaysItsKind)
        {
            mTest.app.ContinueGame(Slot.ChallengeOne);
            mTest.Settle();
            Assert.StartsWith(Localisation.Localise(SaveFileTexts.HoldsCareer), saves.lastProblem);
            Assert.False(Game.IsActive());
        }
        Assert.True(saves.IsSlotMisplaced(Slot.ChallengeOne));
        Assert.StartsWith(Localisation.Localise(SaveFileTexts.HoldsCareer), saves.GetFailedLoadProblem(Slot.ChallengeOne));
        Assert.Equal(career, File.ReadAllBytes(renamed));
        mTest.Load(Slot.One);
        Assert.Equal("Ashdown", mTest.game.player.lastName);
    }

    // A career begun there, or copied there, could never be saved.
    [Fact]
    public void ASlotWithAFolderInItsPlaceAndNoOtherCopyIsNoFreeSlot()
    {
        Directory.CreateDirectory(GetSlotFilePath(Slot.Two, SlotFile.Main));
        saves.Refresh();

        Assert.True(saves.IsSlotBlocked(Slot.Two));
        Assert.Equal([Slot.Three], saves.GetFreeSlots());
        Assert.False(saves.IsSlotBlocked(Slot.One));
    }

    // Turned down at the failure, the backup is still there to be played from the slot's card, which no longer offers the save itself.
    [Fact]
    public void ASaveThatFailedToLoadIsLeftAsItIsWithItsBackupOnOffer()
    {
        mTest.Save();
        var (damaged, sound) = (File.ReadAllBytes(main)[..^100], File.ReadAllBytes(backup));
        File.WriteAllBytes(main, damaged);
        var dialogs = RecordingDialogs.Install();

        mTest.app.ContinueGame(Slot.One);
        mTest.StepUntil(() => dialogs.questions.Count > 0, inMostFrames: 100);
        dialogs.questions.Dequeue().cancel!();
        mTest.Settle();
        saves.Refresh();

        Assert.True(saves.IsSlotEmpty(Slot.One));
        Assert.False(saves.IsSlotUnavailable(Slot.One));
        Assert.StartsWith(Localisation.Localise(SaveFileTexts.CutShort), saves.GetFailedLoadProblem(Slot.One));
        Assert.NotNull(saves.GetBackupOffer(Slot.One));
        Assert.DoesNotContain(Slot.One, saves.GetFreeSlots());
        Assert.Equal(damaged, File.ReadAllBytes(main));

        Assert.True(saves.PlayBackup(Slot.One));
        Assert.Equal(sound, File.ReadAllBytes(main));
        Assert.Equal(damaged, File.ReadAllBytes(corrupt));
        Assert.False(saves.IsSlotEmpty(Slot.One));
        Assert.Equal("", saves.GetFailedLoadProblem(Slot.One));
        mTest.Load();
        Assert.Equal(EGameState.Frontend, mTest.state);
    }

    [Fact]
    public void AGameThatFailsToWakeUpIsAFailedLoad()
    {
        static void Fail() => throw new NullReferenceException();
        Game.OnGameLoaded += Fail;
        mTest.app.ContinueGame(Slot.One);
        mTest.Settle();
        Game.OnGameLoaded -= Fail;

        Assert.Equal(new NullReferenceException().Message, saves.lastError);
        Assert.StartsWith(Localisation.Localise(SaveFileTexts.Senseless), saves.lastProblem);
        Assert.DoesNotContain(saves.lastError, saves.lastProblem);
        Assert.False(Game.IsActive());
    }

    [Fact]
    public void AnEditedSaveNeverDisplacesTheLastSoundOneAndAnErrorLeadsBackToIt()
    {
        var fallback = GetSlotFilePath(Slot.One, SlotFile.Fallback);
        mTest.Save();
        mTest.Save();
        Assert.False(File.Exists(fallback));

        var sound = File.ReadAllBytes(backup);
        mTest.game.player.SetName("Someone", "Else");
        File.WriteAllBytes(main, SaveFileFormat.Encode(SaveFileInfo.Create(mTest.game), mTest.game));
        for (var sitting = 0; sitting < 2; sitting++)
        {
            mTest.Restart();
            saves.Refresh();
            mTest.Load();
            mTest.Save();
            mTest.Save();
        }
        var latest = File.ReadAllBytes(main);

        saves.Save();
        GoBackAfterError();

        Assert.Equal("Ashdown", mTest.game.player.lastName);
        Assert.Equal(latest, File.ReadAllBytes(corrupt));
        mTest.Save();
        Assert.Equal(sound, File.ReadAllBytes(fallback));

        saves.Delete(Slot.One);
        Assert.True(saves.IsSlotEmpty(Slot.One));
    }

    // A program that keeps the folder in step with another computer puts that computer's save of the career in the slot while this
    // one plays on. Saving over it is the player's choice, asked each time until it is made; once made, the other stays kept, and
    // the backup stays this computer's save before, which the other would only have pushed out.
    [Fact]
    public void ASaveReplacedFromElsewhereWhilePlayingIsNotSavedOverUnasked()
    {
        var fallback = GetSlotFilePath(Slot.One, SlotFile.Fallback);
        mTest.Restart();
        saves.Refresh();
        mTest.Load();
        var before = File.ReadAllBytes(backup);
        var firstName = mTest.game.player.firstName;
        mTest.game.player.SetName("Someone", "Else");
        var other = SaveFileFormat.Encode(SaveFileInfo.Create(mTest.game), mTest.game);
        mTest.game.player.SetName(firstName, "Ashdown");
        File.WriteAllBytes(main, other);
        var dialogs = RecordingDialogs.Install();

        foreach (bool isSavedOver in new[] { false, true })
        {
            saves.Save();
            mTest.StepUntil(() => dialogs.questions.Count > 0);
            Assert.Equal(File.ReadAllBytes(main), other);
            var question = dialogs.questions.Dequeue();
            Assert.Equal(SaveFileTexts.ReplacedMeanwhileTitle, question.titleID);
            Assert.Contains(Path.GetFileName(fallback), saves.lastProblem);
            (isSavedOver ? question.confirm : question.cancel)!();
            mTest.Settle();
        }

        Assert.Equal("Ashdown", SaveFileFormat.ReadGame(new MemoryStream(File.ReadAllBytes(main))).player.lastName);
        Assert.Equal(before, File.ReadAllBytes(backup));
        mTest.Save();
        mTest.Save();
        Assert.Equal(other, File.ReadAllBytes(fallback));
        Assert.Empty(dialogs.questions);

        // A save that has gone is nobody's career: the next save makes it again, unasked.
        File.Delete(main);
        mTest.Save();
        Assert.Empty(dialogs.questions);
        Assert.True(File.Exists(main));
    }

    // Two data folders can share one preferences file through a link, and each keeps records of its slots there. What the other
    // writes of its own slot One is no sign that this one's was changed outside the game, which would keep an older save as the
    // way back from an error; nor does the other's sound slot wipe out this one's record of a save that fails to load.
    [Fact]
    public void AnotherDataFoldersRecordsInSharedPreferencesMisleadNoSlotHere()
    {
        mTest.Save();
        static void Fail() => throw new NullReferenceException();
        Game.OnGameLoaded += Fail;
        mTest.app.ContinueGame(Slot.One);
        mTest.Settle();
        Game.OnGameLoaded -= Fail;
        Assert.NotEqual("", saves.GetFailedLoadProblem(Slot.One));

        // The other folder saves its slot One, which it loads without fault, and so forgets any failure there.
        PreferenceStore.Save();
        var shared = System.Text.Json.JsonSerializer.Deserialize<SortedDictionary<string, string>>(File.ReadAllText(PreferenceStore.path))!;
        shared["SlotOneChecksum"] = "the other folder's save";
        shared.Remove("SlotOneFailedLoad");
        File.WriteAllText(PreferenceStore.path, System.Text.Json.JsonSerializer.Serialize(shared));
        mTest.Restart();
        saves.Refresh();

        Assert.True(saves.IsSlotEmpty(Slot.One));
        Assert.StartsWith(Localisation.Localise(SaveFileTexts.Senseless), saves.GetFailedLoadProblem(Slot.One));
        Assert.True(saves.PlayBackup(Slot.One));
        mTest.Load();
        mTest.Save();
        mTest.Save();
        Assert.False(File.Exists(GetSlotFilePath(Slot.One, SlotFile.Fallback)));
    }

    // No checksum is known for the saves of an earlier version or another machine; a wrong one is left by a power cut.
    [Theory]
    [InlineData("", 0)]
    [InlineData("stale", 3)]
    public void AnErrorInASoundCareerLeadsBackOnlyAsFarAsItsPreviousSave(string inKnownChecksum, int inYearsPlayed)
    {
        mTest.Save();
        mTest.Save();
        foreach (string key in GetChecksumKeys(Slot.One))
            PreferenceStore.SetString(key, inKnownChecksum);
        mTest.Save();
        mTest.game.time.AdvanceToDate(mTest.game.time.now.AddYears(inYearsPlayed));
        mTest.game.player.SetName("Someone", "Later");
        mTest.Save();
        mTest.Save();

        GoBackAfterError();
        Assert.Equal("Later", mTest.game.player.lastName);
    }

    [Fact]
    public void ASaveThatCannotBeSerialisedFailsAndKeepsTheOldFiles()
    {
        var before = File.ReadAllBytes(main);
        var dialogs = RecordingDialogs.Install();
        var stranger = new Stranger();
        mTest.game.entityManager.AddEntity(stranger);

        saves.Save();
        mTest.StepUntil(() => dialogs.questions.Count > 0, inMostFrames: 100);
        Assert.Equal(before, File.ReadAllBytes(main));

        mTest.game.entityManager.RemoveEntity(stranger);
        dialogs.questions.Dequeue().confirm!();
        mTest.Settle();
        Assert.NotEqual(before, File.ReadAllBytes(main));
    }

    [Fact]
    public void RefreshRepairsADamagedSaveButLeavesALockedOrNewerOneAlone()
    {
        using (File.Open(main, FileMode.Open, FileAccess.ReadWrite, FileShare.None))
            saves.Refresh();
        Assert.True(saves.IsSlotUnavailable(Slot.One));

        // A later version's file has a layout of its own.
        var newer = File.ReadAllBytes(main);
        newer[VERSION_OFFSET] = 2;
        newer.AsSpan(SaveFileFormat.envelopeLength, 64).Clear();
        File.WriteAllBytes(main, newer);
        saves.Refresh();
        Assert.True(saves.IsSlotUnavailable(Slot.One));
        Assert.Equal(newer, File.ReadAllBytes(main));

        File.WriteAllText(main, "scribble");
        saves.Refresh();
        Assert.Equal(File.ReadAllBytes(backup), File.ReadAllBytes(main));
        Assert.Equal("scribble", File.ReadAllText(corrupt));
    }

    [Fact]
    public void ACopyLeavesNoBackupOfAnotherCareer()
    {
        mTest.StartCareer(Championship.Category.GTYoungStars, Slot.Two);
        Assert.Equal(Slot.Two, saves.mostRecentSlot);

        Assert.True(saves.Copy(Slot.One, Slot.Two));

        Assert.Equal(Championship.Series.SingleSeater, saves.GetSaveFileInfo(Slot.Two)!.championshipSeries);
        Assert.False(File.Exists(GetSlotFilePath(Slot.Two, SlotFile.BackUp)));
        Assert.Equal(Slot.One, saves.mostRecentSlot);
    }

    // A computer whose clock was put back (by hand, or by a battery gone flat) dates a new save before older ones, and the career
    // saved last read as older than the one before it. Saves made before they were numbered are still ordered by their dates.
    [Fact]
    public void TheCareerSavedLastIsTheMostRecentWhateverTheClockSaid()
    {
        mTest.StartCareer(Championship.Category.GTYoungStars, Slot.Two);
        Clock.Reset(Clock.now.AddDays(-30));
        mTest.Load(Slot.One);
        mTest.Save();
        Assert.Equal(Slot.One, saves.mostRecentSlot);

        mTest.Restart();
        saves.Refresh();
        Assert.Equal(Slot.One, saves.mostRecentSlot);

        foreach (Slot slot in (Slot[])[Slot.One, Slot.Two])
            saves.Install(slot, Unnumbered(File.ReadAllBytes(GetSlotFilePath(slot, SlotFile.Main))));
        Assert.Equal(Slot.Two, saves.mostRecentSlot);

        // The save as a game that numbered none wrote it.
        static byte[] Unnumbered(byte[] inSave)
        {
            string json = Encoding.UTF8.GetString(SaveFileFormat.serializer.Serialize(SaveFileFormat.ReadHeader(new MemoryStream(inSave))));
            string body = json[..json.LastIndexOf(",\"$checksum\"", StringComparison.Ordinal)] + "}";
            body = System.Text.RegularExpressions.Regex.Replace(body, ",\"saveNumber\":[0-9]+", "");
            Assert.DoesNotContain("saveNumber", body);
            byte[] header = GraphChecksum.Seal(Encoding.UTF8.GetBytes(body));
            return SaveFileFormat.Encode(header, SaveFileFormat.ReadGameJson(new MemoryStream(inSave)));
        }
    }

    [Fact]
    public void PlayerDataSurvivesARestartAndAnUnreadableFileIsSetAside()
    {
        File.WriteAllText(GlobalDataSaveSystem.GetFilePath(), "scribble");
        mTest.app.playerExperience.SetPlayerExperienceData(12_345);
        mTest.Save();
        mTest.Restart();

        Assert.Equal(12_345, mTest.app.playerExperience.experience);
        Assert.Equal(20, new FileInfo(GlobalDataSaveSystem.GetFilePath()).Length);
        Assert.Equal("scribble", File.ReadAllText(GetSlotFilePath(Slot.PlayerData, SlotFile.Corrupt)));
    }

    // A sound file that holds more than the game does was written meanwhile, by a sync tool or a copy of the game on another folder
    // of the same files, or was out of reach at start-up: it can only add to the progress, as it would have at the next start.
    [Theory]
    [InlineData(9_000L, Championship.Tier.Three)]
    [InlineData(100L, Championship.Tier.Two)]
    public void ProgressWrittenByAnotherWhileTheGameRunsIsAddedToAndNotSetAside(long inExperience, Championship.Tier inTier)
    {
        var progress = mTest.app.playerExperience;
        progress.SetPlayerExperienceData(500);
        progress.SetTopTierUnlocked(Championship.Tier.Four, inResolveAnalytics: false);
        progress.SaveGlobalData();
        using (var file = new BinaryWriter(File.Create(GlobalDataSaveSystem.GetFilePath())))
        {
            file.Write(SaveFileFormat.saveFileSignature);
            file.Write(SaveFileFormat.saveFileVersion);
            file.Write(inExperience);
            file.Write((int)inTier);
        }

        progress.SaveGlobalData();
        mTest.Restart();

        Assert.Equal(
            (Math.Max(500L, inExperience), inTier),
            (mTest.app.playerExperience.experience, mTest.app.playerExperience.topTierUnlocked)
        );
        Assert.False(File.Exists(GetSlotFilePath(Slot.PlayerData, SlotFile.Corrupt)));
    }

    // Progress damaged again is set aside beside what was set aside before, which the player was told of and which stays as it was.
    [Fact]
    public void ProgressDamagedASecondTimeIsKeptBesideTheFirst()
    {
        var first = GetSlotFilePath(Slot.PlayerData, SlotFile.Corrupt);
        File.WriteAllText(GlobalDataSaveSystem.GetFilePath(), "scribble");
        mTest.Restart();
        Assert.Contains(Path.GetFileName(first), GlobalDataSaveSystem.TakeResetNote());

        var second = GetSetAsidePath(Slot.PlayerData);
        File.WriteAllText(GlobalDataSaveSystem.GetFilePath(), "scribble again");
        mTest.Restart();

        Assert.Equal("scribble", File.ReadAllText(first));
        Assert.Equal("scribble again", File.ReadAllText(second));
        Assert.Contains(Path.GetFileName(second), GlobalDataSaveSystem.TakeResetNote());
    }

    [Theory]
    [InlineData(100L, -1)]
    [InlineData(100L, 7)]
    [InlineData(1L << 40, 3)]
    [InlineData(-1L, 3)]
    public void ProgressThatNoGameCouldHaveWrittenIsNotBelievedAndIsSetAside(long inExperience, int inTier)
    {
        using var bytes = new MemoryStream();
        using var file = new BinaryWriter(bytes);
        file.Write(SaveFileFormat.saveFileSignature);
        file.Write(SaveFileFormat.saveFileVersion);
        file.Write(inExperience);
        file.Write(inTier);
        File.WriteAllBytes(GlobalDataSaveSystem.GetFilePath(), bytes.ToArray());

        mTest.Restart();
        Assert.Equal((0L, Championship.Tier.Four), (mTest.app.playerExperience.experience, mTest.app.playerExperience.topTierUnlocked));

        mTest.app.playerExperience.SaveGlobalData();
        Assert.Equal(bytes.ToArray(), File.ReadAllBytes(GetSlotFilePath(Slot.PlayerData, SlotFile.Corrupt)));
    }

    // A newer version's file is sound, and the player is told so rather than that it was damaged.
    [Theory]
    [InlineData("scribble", SaveFileTexts.ProgressReset)]
    [InlineData("cut short", SaveFileTexts.ProgressReset)]
    [InlineData("impossible tier", SaveFileTexts.ProgressReset)]
    [InlineData("newer version", SaveFileTexts.ProgressNewer)]
    public void DamagedProgressIsKeptAsideAndThePlayerIsToldOnce(string inDamage, string inToldID)
    {
        using var bytes = new MemoryStream();
        using (var file = new BinaryWriter(bytes, System.Text.Encoding.UTF8, leaveOpen: true))
        {
            if (inDamage == "scribble")
                file.Write("scribble scribble"u8);
            else
            {
                file.Write(SaveFileFormat.saveFileSignature);
                file.Write(SaveFileFormat.saveFileVersion + (inDamage == "newer version" ? 1 : 0));
                file.Write(inDamage == "cut short" ? 7 : 100L);
                if (inDamage == "impossible tier")
                    file.Write(7);
                else if (inDamage == "newer version")
                    file.Write((int)Championship.Tier.Three);
            }
        }
        var corrupt = GetSlotFilePath(Slot.PlayerData, SlotFile.Corrupt);
        File.WriteAllBytes(GlobalDataSaveSystem.GetFilePath(), bytes.ToArray());

        mTest.Restart();
        Assert.Equal((0L, Championship.Tier.Four), (mTest.app.playerExperience.experience, mTest.app.playerExperience.topTierUnlocked));
        Assert.Equal(bytes.ToArray(), File.ReadAllBytes(corrupt));
        StringVariableParser.stringValue1 = Path.GetFileName(corrupt);
        var told = Localisation.Localise(inToldID);
        Assert.Contains(Path.GetFileName(corrupt), told);
        Assert.Equal(told, GlobalDataSaveSystem.TakeResetNote());
        Assert.Equal("", GlobalDataSaveSystem.TakeResetNote());

        // The new progress is written beside the damaged file, which stays as it was.
        mTest.app.playerExperience.SetPlayerExperienceData(500);
        mTest.app.playerExperience.SaveGlobalData();
        Assert.Equal(bytes.ToArray(), File.ReadAllBytes(corrupt));

        // A good file, or none at all (a first run), is nothing to tell.
        mTest.Restart();
        Assert.Equal(500, mTest.app.playerExperience.experience);
        File.Delete(GlobalDataSaveSystem.GetFilePath());
        mTest.Restart();
        Assert.Equal("", GlobalDataSaveSystem.TakeResetNote());
    }

    [Fact]
    public void ASaveThatTheGameCannotWriteIsAnErrorOfItsOwnAndBlamesNoDisk()
    {
        var good = File.ReadAllBytes(main);
        mTest.game.tweetManager.GetHistory().Enqueue(new UnsavedMail(mTest.game.player));
        List<string> errors = [];
        Log.OnEntry += Record;

        saves.Save();
        mTest.Settle();
        Log.OnEntry -= Record;

        Assert.Contains(errors, error => error.Contains(nameof(UnsavedMail)));
        Assert.Equal(Localisation.Localise(SaveFileTexts.NotSaved), saves.lastProblem);
        Assert.Equal(good, File.ReadAllBytes(main));

        void Record(Log.Level inLevel, string inMessage)
        {
            if (inLevel == Log.Level.Error)
                errors.Add(inMessage);
        }
    }

    [Fact]
    public async Task ASingleObjectCanBeKeptInAFileOfItsOwn()
    {
        Assert.Equal(SaveUtility.State.Complete, await SaveUtility.SaveData("header", saves.GetSaveFileInfo(Slot.One)!, "kept"));

        var kept = Path.Combine(mTest.folder, "Cloud", "kept", "header");
        Assert.Equal("Robin", Assert.IsType<SaveFileInfo>(await SaveUtility.LoadData(kept)).playerFirstName);
        Assert.Null(await SaveUtility.LoadData(main));

        // Sound blocks behind another signature are another program's file.
        var foreign = File.ReadAllBytes(kept);
        foreign[0] ^= 0xFF;
        File.WriteAllBytes(kept, foreign);
        Assert.Null(await SaveUtility.LoadData(kept));
    }

    // A type that no save can name, as a fault in the game would put one in its graph.
    private sealed class UnsavedMail(Person inSender) : TweetHistoryEntryPerson(inSender, inSeen: true, null, "");

    private static byte[] Damage(byte[] ioFile, string inDamage)
    {
        switch (inDamage)
        {
            case "truncated":
                return ioFile[..^100];
            case "flipped":
                // The last bytes of a block are literals, so this still decompresses.
                ioFile[^4] ^= 1;
                return ioFile;
            case "oversized":
                BinaryPrimitives.WriteInt32LittleEndian(ioFile.AsSpan(GAME_RAW_LENGTH_OFFSET), SaveFileFormat.saveSizeLimit + 1);
                return ioFile;
            case "negative":
                // One wrong length can be told from the file's own, but not two.
                BinaryPrimitives.WriteInt32LittleEndian(ioFile.AsSpan(HEADER_STORED_LENGTH_OFFSET), -1);
                BinaryPrimitives.WriteInt32LittleEndian(ioFile.AsSpan(GAME_STORED_LENGTH_OFFSET), -1);
                return ioFile;
            case "foreign" or "hollow":
                var type = inDamage == "foreign" ? "System.IO.FileInfo" : "Game";
                return Enclose($$"""{"$version":1,"$objects":[{"$type":"{{type}}"}]}""");
            case "swollen":
                var json = Encoding.UTF8.GetString(SaveFileFormat.ReadGameJson(new MemoryStream(ioFile)));
                const string LIST = "\"$type\":\"List(Int32)\",\"$content\":[";
                var list = json.IndexOf(LIST) + LIST.Length;
                var zeros = string.Join(',', Enumerable.Repeat('0', 3_000_000));
                var rest = json[list..json.LastIndexOf(",\"$checksum")];
                return Enclose(json[..list] + zeros + (rest.StartsWith(']') ? "" : ",") + rest + "}");
            case "unseated":
                var text = Encoding.UTF8.GetString(SaveFileFormat.ReadGameJson(new MemoryStream(ioFile)));
                text = text[..text.LastIndexOf(",\"$checksum")].Replace("\"carID\":1,\"driverIDForCar", "\"carID\":0,\"driverIDForCar");
                return Enclose(text + "}");
            default:
                return [];
        }

        static byte[] Enclose(string inJson) =>
            SaveFileFormat.Encode(
                SaveFileFormat.serializer.Serialize(new SaveFileInfo()),
                GraphChecksum.Seal(Encoding.UTF8.GetBytes(inJson))
            );
    }

    private class Stranger : Entity;

    private void GoBackAfterError()
    {
        var dialogs = RecordingDialogs.Install();
        Assert.True(saves.canRecover);
        saves.Recover(new InvalidOperationException("No."));
        mTest.StepUntil(() => dialogs.questions.Count > 0, inMostFrames: 100);
        dialogs.questions.Dequeue().confirm!();
        mTest.Settle();
    }
}
