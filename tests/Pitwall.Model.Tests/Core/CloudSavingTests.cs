using static Pitwall.Model.Core.Saves.Cloud.CloudSavingSystem;
using static Pitwall.Model.Core.Saves.SaveSystem;

namespace Pitwall.Model.Tests.Core;

public sealed class CloudSavingTests : IDisposable
{
    private const int FRAMES_TO_ANSWER = 30;

    private readonly DirectoryInfo mCloud = Directory.CreateTempSubdirectory("pitwall-cloud-");

    public static TheoryData<bool> stores => [true, false];

    private static CloudSavingSystem cloud => App.instance.cloudSavingSystem;
    private static string localFile => GetSlotFilePath(Slot.One, SlotFile.Main);
    private string cloudFile => Path.Combine(mCloud.FullName, "One.qvz");

    public void Dispose() => mCloud.Delete(recursive: true);

    [Theory]
    [MemberData(nameof(stores))]
    public void ACareerTravelsToAnotherMachine(bool inSnapshots)
    {
        using (var first = Connect(inSnapshots))
        {
            first.app.playerExperience.SetPlayerExperienceData(5_000);
            first.StartCareer(Championship.Category.GTYoungStars);
            Assert.Equal(SaveState.Synced, Fetch(first));
        }

        using var second = Connect(inSnapshots);
        Assert.Equal(SaveState.MostRecent, Fetch(second));
        Assert.Equal(5_000, second.app.playerExperience.experience);

        Assert.True(cloud.LoadSavedGame(Slot.One));
        second.Step(FRAMES_TO_ANSWER);
        second.Load();
        Assert.Equal(Championship.Category.GTYoungStars, second.championship.category);
    }

    // Two computers that share the cloud folder each began a career in the same slot, and the card here says that the cloud holds
    // another. The player downloads it: the download keeps the career it replaces in the cloud folder, says where, and that career
    // plays again as the notice says.
    [Theory]
    [MemberData(nameof(stores))]
    public void ADownloadOfAnotherCareerKeepsTheOneItReplaces(bool inSnapshots)
    {
        byte[] further;
        using (var first = Connect(inSnapshots))
        {
            first.StartCareer(Championship.Category.GTYoungStars);
            further = PlayOnAndSave(first);
        }
        // The sync program brings the other computer's career in only after this one's first save.
        File.Delete(cloudFile);

        using var second = Connect(inSnapshots);
        second.StartCareer(Championship.Category.OpenWheelRookies);
        second.Step(FRAMES_TO_ANSWER);
        var mine = File.ReadAllBytes(localFile);
        File.WriteAllBytes(cloudFile, further);
        Assert.Equal(SaveState.OtherCareer, Fetch(second));
        var told = ShownPopups.Install();

        Assert.True(cloud.LoadSavedGame(Slot.One));
        second.Step(FRAMES_TO_ANSWER);
        Assert.Equal(further, File.ReadAllBytes(localFile));
        Assert.Equal(mine, File.ReadAllBytes(cloudFile + ".superseded"));
        AssertToldKept(Assert.Single(told.shown), CloudTexts.ReplacedKeptTitle, "One.qvz.superseded", "Two.qvz");

        // Played for less than the career now in slot 1, it comes down into the free slot that the notice names.
        File.Move(cloudFile + ".superseded", Path.Combine(mCloud.FullName, "Two.qvz"));
        Fetch(second);
        Assert.Equal(SaveState.MostRecent, cloud.GetSaveData(Slot.Two)!.state);
        Assert.True(cloud.LoadSavedGame(Slot.Two));
        second.Step(FRAMES_TO_ANSWER);
        Assert.Equal(mine, File.ReadAllBytes(GetSlotFilePath(Slot.Two, SlotFile.Main)));
        Assert.Equal(further, File.ReadAllBytes(localFile));
        second.Load(Slot.Two);
        Assert.Equal(Championship.Category.OpenWheelRookies, second.championship.category);
    }

    [Theory]
    [MemberData(nameof(stores))]
    public void ADamagedCloudCopyHarmsNothing(bool inSnapshots)
    {
        using var test = StartGTCareer(inSnapshots);
        test.Step(FRAMES_TO_ANSWER);
        var good = File.ReadAllBytes(localFile);
        var dialogs = RecordingDialogs.Install();

        // The header still reads, so only the download finds out.
        File.WriteAllBytes(cloudFile, good[..^100]);
        Fetch(test);
        cloud.LoadSavedGame(Slot.One);
        test.Step(FRAMES_TO_ANSWER);

        Assert.Equal(SaveState.Invalid, cloud.GetSaveData(Slot.One)!.state);
        Assert.Equal(good, File.ReadAllBytes(localFile));
        Assert.True(File.Exists(GetSlotFilePath(Slot.One, SlotFile.BackUp)));
        Assert.False(dialogs.isWaiting);
    }

    // The download is in the slot once its main file is replaced, whatever of the old files stays: the player is told no failure.
    [Theory]
    [MemberData(nameof(stores))]
    public void ADownloadThatCannotClearAnOldFileIsInTheSlotAndSaysNoFailure(bool inSnapshots)
    {
        using var test = StartGTCareer(inSnapshots);
        var (earlier, _) = PlayOnFromTheFirstSave(test);
        Fetch(test);
        File.WriteAllBytes(cloudFile, earlier);
        var (backup, corrupt) = (GetSlotFilePath(Slot.One, SlotFile.BackUp), GetSlotFilePath(Slot.One, SlotFile.Corrupt));
        PutFolderWhere(backup);
        File.WriteAllText(corrupt, "scribble");

        var told = LoggedWhile(
            test,
            () =>
            {
                Fetch(test);
                Assert.True(cloud.LoadSavedGame(Slot.One));
            }
        );

        Assert.Equal(earlier, File.ReadAllBytes(localFile));
        Assert.False(File.Exists(corrupt));
        Assert.Equal(SaveState.Synced, cloud.GetSaveData(Slot.One)!.state);
        Assert.Equal(FileResult.Okay, ReadSaveInfo(localFile, out var header));
        Assert.Equal(header!.lastEditedDate, test.app.saveSystem.GetSaveFileInfo(Slot.One)!.lastEditedDate);
        Assert.DoesNotContain(told, line => line.message.StartsWith(Localisation.Localise(CloudTexts.LoadFailedTitle)));
    }

    // The cloud's copy is sound and the disk here refuses it: the player is told what is in the way here, not sent to the cloud folder.
    [Theory]
    [MemberData(nameof(stores))]
    public void ADownloadThatThisDiskRefusesSaysWhatIsInTheWay(bool inSnapshots)
    {
        using var test = StartGTCareer(inSnapshots);
        Fetch(test);
        var backup = GetSlotFilePath(Slot.One, SlotFile.BackUp);
        var kept = File.ReadAllBytes(backup);
        PutFolderWhere(localFile);

        var told = LoggedWhile(
            test,
            () =>
            {
                Fetch(test);
                Assert.True(cloud.LoadSavedGame(Slot.One));
            }
        );

        string reason = Words.Say(SaveFileTexts.PathBlocked, Path.GetFileName(localFile));
        Assert.Contains(
            told,
            line => line.message.Contains(reason) && line.message.Contains(Localisation.Localise(CloudTexts.NotDownloaded))
        );
        Assert.DoesNotContain(told, line => line.message.Contains(Localisation.Localise(CloudTexts.FolderFault)));
        Assert.Equal(kept, File.ReadAllBytes(backup));
        Assert.Equal(SaveState.MostRecent, cloud.GetSaveData(Slot.One)!.state);
    }

    [Theory]
    [MemberData(nameof(stores))]
    public void OfConflictingCopiesTheFurthestOnWins(bool inSnapshots)
    {
        using var test = StartGTCareer(inSnapshots);
        var (earlier, _) = PlayOnFromTheFirstSave(test);

        File.Move(cloudFile, Path.Combine(mCloud.FullName, "One (laptop).qvz"));
        File.WriteAllBytes(cloudFile, earlier);
        File.SetLastWriteTimeUtc(cloudFile, new DateTime(2001, 1, 1));
        File.WriteAllText(Path.Combine(mCloud.FullName, "Stray.qvz"), "");

        Assert.Equal(SaveState.Synced, Fetch(test));
        Assert.Equal(File.ReadAllBytes(localFile), File.ReadAllBytes(cloudFile));
    }

    // A conflict that cannot be settled, as the game's own name is taken by a folder, leaves both sides where they were found, for
    // the folder's other computers as well as this one.
    [Theory]
    [MemberData(nameof(stores))]
    public void AConflictThatCannotBeSettledMovesNoCopy(bool inSnapshots)
    {
        using var test = StartGTCareer(inSnapshots);
        var (behind, further) = PlayOnFromTheFirstSave(test);
        var (laptop, desktop) = (Path.Combine(mCloud.FullName, "One (laptop).qvz"), Path.Combine(mCloud.FullName, "One (desktop).qvz"));
        File.Move(cloudFile, laptop);
        File.WriteAllBytes(desktop, behind);
        Directory.CreateDirectory(cloudFile);

        Fetch(test);
        Assert.Equal(further, File.ReadAllBytes(laptop));
        Assert.Equal(behind, File.ReadAllBytes(desktop));
        Assert.Empty(Directory.GetFiles(mCloud.FullName, "*.superseded*"));
    }

    // The career went further on the other computer, and this one plays on from its own older save, which is uploaded as it is made.
    // The player is told where the other career is kept, and the name to give it back.
    [Theory]
    [MemberData(nameof(stores))]
    public void ASaveFromBehindTheCloudsCopyKeepsThatCopyBesideAndSaysWhere(bool inSnapshots)
    {
        using var test = StartGTCareer(inSnapshots);
        var (behind, further) = PlayOnFromTheFirstSave(test);
        var told = ShownPopups.Install();

        cloud.UploadSaveToCloud(Slot.One, behind);
        test.Step(FRAMES_TO_ANSWER);
        Assert.Equal(behind, File.ReadAllBytes(cloudFile));
        Assert.Equal(further, File.ReadAllBytes(cloudFile + ".superseded"));
        AssertToldKept(Assert.Single(told.shown), CloudTexts.KeptTitle, "One.qvz.superseded", "One.qvz");

        // A second copy kept, beside the first, is told by the name it is kept under.
        PlayOnAndSave(test);
        cloud.UploadSaveToCloud(Slot.One, behind);
        test.Step(FRAMES_TO_ANSWER);
        Assert.Equal(2, told.shown.Count);
        Assert.Contains("One.qvz.superseded2", told.shown[1].message);

        // A save that is further on than the cloud's copy is the ordinary case, and leaves nothing beside.
        File.Delete(cloudFile + ".superseded");
        cloud.UploadSaveToCloud(Slot.One, further);
        test.Step(FRAMES_TO_ANSWER);
        Assert.Equal(further, File.ReadAllBytes(cloudFile));
        Assert.False(File.Exists(cloudFile + ".superseded"));
        Assert.Equal(2, told.shown.Count);

        // A challenge's copy comes down from that challenge's own page, which the notice names instead of the careers'.
        string challengeFile = Path.Combine(mCloud.FullName, "ChallengeOne.qvz");
        File.WriteAllBytes(challengeFile, further);
        cloud.UploadSaveToCloud(Slot.ChallengeOne, behind);
        test.Step(FRAMES_TO_ANSWER);
        Assert.Equal(further, File.ReadAllBytes(challengeFile + ".superseded"));
        (StringVariableParser.stringValue1, StringVariableParser.stringValue2) = (
            CloudFolder.Shorten(challengeFile + ".superseded"),
            "ChallengeOne.qvz"
        );
        Assert.Equal(Localisation.Localise(CloudTexts.KeptChallengeTitle), told.shown[^1].title);
        Assert.Equal(Localisation.Localise(CloudTexts.KeptChallenge), told.shown[^1].message);
    }

    // The player deletes a career, told that it goes for good, and begins another in its slot: the cloud's copy went with it, so the
    // new career's first save is not taken for one that went further on another computer. A copy played for longer than the career
    // deleted here is another computer's play, and stays.
    [Theory]
    [MemberData(nameof(stores))]
    public void ADeletedCareerTakesItsCloudCopyWithItButNotOneThatWentFurther(bool inSnapshots)
    {
        using var test = StartGTCareer(inSnapshots);
        PlayOnAndSave(test);
        Fetch(test);
        var told = ShownPopups.Install();
        Assert.False(cloud.OutlivesSlot(Slot.One));
        DeleteSlotOne(test);
        Assert.False(File.Exists(cloudFile));
        Assert.Null(cloud.GetSaveData(Slot.One));

        test.StartCareer(Championship.Category.GTYoungStars);
        var behind = File.ReadAllBytes(localFile);
        Assert.Equal(behind, File.ReadAllBytes(cloudFile));
        Assert.Empty(Directory.GetFiles(mCloud.FullName, "One.qvz.superseded*"));
        Assert.Empty(told.shown);

        var further = PlayOnAndSave(test);
        test.app.stateManager.ReturnToTitle();
        test.Settle();
        test.app.saveSystem.Install(Slot.One, behind);
        Fetch(test);
        Assert.True(cloud.OutlivesSlot(Slot.One));
        DeleteSlotOne(test);
        Assert.Equal(further, File.ReadAllBytes(cloudFile));

        // Nor does one go while the save here cannot be read, which says nothing of how far it went.
        test.app.saveSystem.Install(Slot.One, further[..^100]);
        Fetch(test);
        Assert.True(cloud.OutlivesSlot(Slot.One));
        DeleteSlotOne(test);
        Assert.Equal(further, File.ReadAllBytes(cloudFile));
    }

    // Two computers that share the cloud folder began a career each in slot 1, and the other computer's went further. The first save
    // of the career begun here leaves that one where it is, says so truly, and goes up in its place only as the player chooses.
    [Theory]
    [MemberData(nameof(stores))]
    public void ANewCareerLeavesAnotherCareersCloudCopyAsItIsUntilThePlayerChooses(bool inSnapshots)
    {
        byte[] other;
        using (var first = StartGTCareer(inSnapshots))
            other = PlayOnAndSave(first);

        using var second = Connect(inSnapshots);
        second.StartCareer(Championship.Category.OpenWheelRookies);
        second.Step(FRAMES_TO_ANSWER);
        Assert.Equal(Localisation.Localise(CloudTexts.HeldByAnother), second.app.saveSystem.lastWarning);
        second.Save();
        second.Step(FRAMES_TO_ANSWER);
        Assert.Equal("", second.app.saveSystem.lastWarning);
        Assert.Equal(other, File.ReadAllBytes(cloudFile));
        Assert.Empty(Directory.GetFiles(mCloud.FullName, "*.superseded*"));
        Assert.Equal(SaveState.OtherCareer, Fetch(second));
        Assert.True(cloud.OutlivesSlot(Slot.One));

        var told = ShownPopups.Install();
        var mine = File.ReadAllBytes(localFile);
        cloud.SaveGame(Slot.One);
        Assert.Equal(Localisation.Localise(CloudTexts.UploadOverAnother), told.shown[0].message);
        told.shown[0].onYes!();
        second.Step(FRAMES_TO_ANSWER);
        Assert.Equal(mine, File.ReadAllBytes(cloudFile));
        Assert.Equal(other, File.ReadAllBytes(cloudFile + ".superseded"));
        AssertToldKept(told.shown[^1], CloudTexts.KeptAnotherTitle, "One.qvz.superseded", "Two.qvz");
    }

    public enum CloudCopy
    {
        ThisCareerBehind,
        AnotherCareerBehind,
        UnmarkedBehind,
        UnmarkedBehindAnUnmarkedSave,
        AnotherCareerUnmarked,
        AnotherCareerUnmarkedBehindAnUnmarkedSave,
    }

    // The card and the uploads tell another career from this one further back by the mark that each career's saves carry; a save
    // without one, as the versions before marks wrote, is told by its player, and then compares by time played, as it always did.
    // A copy of another career is neither replaced by a save nor deleted with the slot here, however little it was played.
    [Theory]
    [InlineData(CloudCopy.ThisCareerBehind, SaveState.OutOfDate)]
    [InlineData(CloudCopy.AnotherCareerBehind, SaveState.OtherCareer)]
    [InlineData(CloudCopy.UnmarkedBehind, SaveState.OutOfDate)]
    [InlineData(CloudCopy.UnmarkedBehindAnUnmarkedSave, SaveState.OutOfDate)]
    [InlineData(CloudCopy.AnotherCareerUnmarked, SaveState.OtherCareer)]
    [InlineData(CloudCopy.AnotherCareerUnmarkedBehindAnUnmarkedSave, SaveState.OtherCareer)]
    public void ACloudCopyOfAnotherCareerIsToldApartAndLeftAlone(CloudCopy inCopy, SaveState inState)
    {
        using var test = Connect(inSnapshots: true);
        test.StartCareer(Championship.Category.OpenWheelRookies, Slot.Two);
        var another = File.ReadAllBytes(GetSlotFilePath(Slot.Two, SlotFile.Main));
        test.StartCareer(Championship.Category.GTYoungStars);
        var (behind, further) = PlayOnFromTheFirstSave(test);
        test.app.stateManager.ReturnToTitle();
        test.Settle();
        byte[] here = inCopy.ToString().EndsWith("AnUnmarkedSave", StringComparison.Ordinal) ? Unmarked(further) : further;
        byte[] there = inCopy switch
        {
            CloudCopy.ThisCareerBehind => behind,
            CloudCopy.AnotherCareerBehind => another,
            CloudCopy.AnotherCareerUnmarked or CloudCopy.AnotherCareerUnmarkedBehindAnUnmarkedSave => Unmarked(another),
            _ => Unmarked(behind),
        };
        bool isOther = inState == SaveState.OtherCareer;
        test.app.saveSystem.Install(Slot.One, here);
        File.WriteAllBytes(cloudFile, there);

        Assert.Equal(inState, Fetch(test));
        cloud.UploadSaveToCloud(Slot.One, here);
        test.Step(FRAMES_TO_ANSWER);
        Assert.Equal(isOther ? there : here, File.ReadAllBytes(cloudFile));
        Assert.Empty(Directory.GetFiles(mCloud.FullName, "*.superseded*"));

        File.WriteAllBytes(cloudFile, there);
        Fetch(test);
        Assert.Equal(isOther, cloud.OutlivesSlot(Slot.One));
        DeleteSlotOne(test);
        Assert.Equal(isOther, File.Exists(cloudFile));
    }

    // The other computer plays a newer version of the game, whose save this one cannot read, nor say how far it went: it is left as
    // it is, the card says what it is, and the save from here goes up in its place only as the player chooses, keeping it beside.
    [Fact]
    public void ACloudCopyFromANewerVersionIsReplacedOnlyAsThePlayerChooses()
    {
        using var test = StartGTCareer(inSnapshots: true);
        byte[] newer = FromANewerVersion(PlayOnAndSave(test));
        File.WriteAllBytes(cloudFile, newer);

        test.Save();
        test.Step(FRAMES_TO_ANSWER);
        Assert.Equal(Localisation.Localise(CloudTexts.HeldByNewer), test.app.saveSystem.lastWarning);
        Assert.Equal(newer, File.ReadAllBytes(cloudFile));
        Assert.Equal(SaveState.FromNewerVersion, Fetch(test));
        Assert.True(cloud.OutlivesSlot(Slot.One));

        var told = ShownPopups.Install();
        cloud.SaveGame(Slot.One);
        Assert.Equal(Localisation.Localise(CloudTexts.UploadOverNewer), told.shown[0].message);
        told.shown[0].onYes!();
        test.Step(FRAMES_TO_ANSWER);
        Assert.Equal(File.ReadAllBytes(localFile), File.ReadAllBytes(cloudFile));
        Assert.Equal(newer, File.ReadAllBytes(cloudFile + ".superseded"));
        AssertToldKept(told.shown[^1], CloudTexts.KeptNewerTitle, "One.qvz.superseded", "One.qvz");
    }

    // The save as the next version of the game might write it: a later number, and a field that this version lacks.
    private static byte[] FromANewerVersion(byte[] inSave)
    {
        string json = System.Text.Encoding.UTF8.GetString(
            SaveFileFormat.serializer.Serialize(SaveFileFormat.ReadHeader(new MemoryStream(inSave)))
        );
        int first = json.IndexOf(',', json.IndexOf("\"$type\":", StringComparison.Ordinal));
        string body = json[..json.LastIndexOf(",\"$checksum\"", StringComparison.Ordinal)] + "}";
        byte[] header = GraphChecksum.Seal(System.Text.Encoding.UTF8.GetBytes(body.Insert(first, ",\"addedLater\":7")));
        byte[] file = SaveFileFormat.Encode(header, SaveFileFormat.ReadGameJson(new MemoryStream(inSave)));
        file[4] = SaveFileFormat.saveFileVersion + 1;
        return file;
    }

    // Settling a conflict between copies writes to the cloud folder, whose disk may be full: the player is told so, in their words.
    [Fact]
    public void AConflictThatAFullDiskKeepsUnsettledSaysTheDiskIsFull()
    {
        using var test = new TestGame();
        var folder = new CloudFolder(mCloud.FullName);
        cloud.Start(new AndroidCloudSavesHandler(new FullDiskSnapshots(new FolderSnapshotService(folder))), folder);
        test.StartCareer(Championship.Category.GTYoungStars);
        var copy = File.ReadAllBytes(localFile);
        File.WriteAllBytes(cloudFile, copy);
        var told = ShownPopups.Install();

        Fetch(test);

        Popup notice = Assert.Single(told.shown);
        Assert.Equal(Localisation.Localise(CloudTexts.ConflictUnresolvedTitle), notice.title);
        Assert.Contains(Localisation.Localise(CloudTexts.DiskFull), notice.message);
        Assert.Equal(copy, File.ReadAllBytes(cloudFile));
    }

    // A store whose every conflict finds the disk full as it is settled.
    private sealed class FullDiskSnapshots(ISnapshotService inStore) : ISnapshotService
    {
        private static readonly int sNoSpace = OperatingSystem.IsWindows() ? 112 : 28;

        public bool isSignedIn => inStore.isSignedIn;
        public string connectionState => inStore.connectionState;

        public void FetchAll(Action<CloudResult<List<Snapshot>>> inOnAnswer) => inStore.FetchAll(inOnAnswer);

        public void Open(string inFileName, Action<CloudResult<Snapshot>> inOnAnswer) =>
            CloudFolder.Answer<Snapshot>(() => throw new IOException("No space left on device", sNoSpace), inOnAnswer);

        public void Read(Snapshot inSnapshot, Action<CloudResult<byte[]>> inOnAnswer) => inStore.Read(inSnapshot, inOnAnswer);

        public void Commit(Snapshot inSnapshot, SnapshotMetadata inMetadata, byte[] inData, Action<CloudResult<Snapshot>> inOnAnswer) =>
            inStore.Commit(inSnapshot, inMetadata, inData, inOnAnswer);

        public void Delete(Snapshot inSnapshot) => inStore.Delete(inSnapshot);
    }

    // A copy from an older version bears no mark, but names its player, who is this career's: the notice of it, kept beside, says
    // that it is this career played further. One whose game cannot be read as far as its player may be either, and says so.
    [Theory]
    [InlineData(false, CloudTexts.KeptTitle)]
    [InlineData(true, CloudTexts.KeptUntoldTitle)]
    public void ACopyWithoutAMarkIsToldOfByItsPlayer(bool inIsGameUnreadable, string inNotice)
    {
        using var test = StartGTCareer(inSnapshots: true);
        var (behind, further) = PlayOnFromTheFirstSave(test);
        byte[] there = Unmarked(further);
        if (inIsGameUnreadable)
            there = SaveFileFormat.Encode(
                SaveFileFormat.serializer.Serialize(SaveFileFormat.ReadHeader(new MemoryStream(there))),
                "{}"u8.ToArray()
            );
        File.WriteAllBytes(cloudFile, there);
        var told = ShownPopups.Install();

        cloud.UploadSaveToCloud(Slot.One, behind);
        test.Step(FRAMES_TO_ANSWER);

        Assert.Equal(behind, File.ReadAllBytes(cloudFile));
        Assert.Equal(there, File.ReadAllBytes(cloudFile + ".superseded"));
        AssertToldKept(Assert.Single(told.shown), inNotice, "One.qvz.superseded", "One.qvz");
    }

    // The save as a game that marked no career wrote it.
    private static byte[] Unmarked(byte[] inSave)
    {
        byte[] header = Without(SaveFileFormat.serializer.Serialize(SaveFileFormat.ReadHeader(new MemoryStream(inSave))), "careerMark");
        byte[] game = Without(SaveFileFormat.ReadGameJson(new MemoryStream(inSave)), "mCareerMark");
        return SaveFileFormat.Encode(header, game);

        static byte[] Without(byte[] inJson, string inField)
        {
            string json = System.Text.Encoding.UTF8.GetString(inJson);
            string body = json[..json.LastIndexOf(",\"$checksum\"", StringComparison.Ordinal)] + "}";
            string older = System.Text.RegularExpressions.Regex.Replace(body, $",\"{inField}\":\"[0-9a-f]*\"", "");
            Assert.DoesNotContain(inField, older);
            return GraphChecksum.Seal(System.Text.Encoding.UTF8.GetBytes(older));
        }
    }

    private static void DeleteSlotOne(TestGame inTest)
    {
        inTest.app.stateManager.ReturnToTitle();
        inTest.Settle();
        Assert.True(inTest.app.saveSystem.Delete(Slot.One));
    }

    // A copy kept beside is kept for good: neither a later copy kept so nor the settling of a conflict writes over it.
    [Theory]
    [MemberData(nameof(stores))]
    public void ACopyKeptBesideIsNeverWrittenOver(bool inSnapshots)
    {
        using var test = StartGTCareer(inSnapshots);
        var (behind, further) = PlayOnFromTheFirstSave(test);
        var furthest = PlayOnAndSave(test);

        cloud.UploadSaveToCloud(Slot.One, behind);
        test.Step(FRAMES_TO_ANSWER);
        var conflict = Path.Combine(mCloud.FullName, "One (laptop).qvz");
        File.WriteAllBytes(conflict, further);
        File.SetLastWriteTimeUtc(cloudFile, new DateTime(2001, 1, 1));
        Fetch(test);

        Assert.Equal(further, File.ReadAllBytes(cloudFile));
        var kept = Directory.GetFiles(mCloud.FullName, "*.superseded*").Select(File.ReadAllBytes).ToList();
        Assert.All((byte[][])[behind, further, furthest], copy => Assert.Contains(kept, other => other.SequenceEqual(copy)));
    }

    [Theory]
    [MemberData(nameof(stores))]
    public void ADeleteThatTheFolderRefusesIsToldOf(bool inSnapshots)
    {
        using var test = StartGTCareer(inSnapshots);
        Fetch(test);
        var description = Path.ChangeExtension(cloudFile, ".txt");
        PutFolderWhere(description);

        var told = LoggedWhile(test, () => cloud.DeleteSaveGame(Slot.One));

        Assert.Contains(told, line => line.level == Log.Level.Warning && line.message.Contains(description));
    }

    [Fact]
    public void AnUploadWhoseDescriptionCannotBeWrittenIsUpAndSaysNoFailure()
    {
        using var test = StartGTCareer(inSnapshots: true);
        Fetch(test);
        PutFolderWhere(Path.ChangeExtension(cloudFile, ".txt"));

        var told = LoggedWhile(test, test.Save);

        Assert.Equal(File.ReadAllBytes(localFile), File.ReadAllBytes(cloudFile));
        Assert.Equal(SaveState.Synced, cloud.GetSaveData(Slot.One)!.state);
        Assert.DoesNotContain(told, line => line.message.StartsWith(Localisation.Localise(CloudTexts.UploadFailedTitle)));
    }

    // A save whose cloud copy cannot be written is made all the same: the player is told so, and why the cloud's copy is as it was,
    // never that nothing was changed.
    [Theory]
    [MemberData(nameof(stores))]
    public void ASaveThatCannotGoUpSaysItIsKeptHere(bool inSnapshots)
    {
        using var test = StartGTCareer(inSnapshots);
        Fetch(test);
        PutFolderWhere(cloudFile);
        var told = ShownPopups.Install();
        Assert.Equal(FileResult.Okay, ReadSaveInfo(localFile, out var before));

        test.Step(600);
        test.Save();
        test.Step(FRAMES_TO_ANSWER);

        Popup notice = Assert.Single(told.shown, popup => popup.title == Localisation.Localise(CloudTexts.UploadFailedTitle));
        Assert.StartsWith(Localisation.Localise(CloudTexts.UploadFailed).Split('\n')[0], notice.message);
        Assert.Contains(Localisation.Localise(CloudTexts.FolderFault), notice.message);
        Assert.True(Directory.Exists(cloudFile));
        Assert.Equal(FileResult.Okay, ReadSaveInfo(localFile, out var kept));
        Assert.True(kept!.timePlayed > before!.timePlayed);
    }

    // With a folder where the main file belongs, the slot plays its backup, and that is what the player's upload sends.
    [Theory]
    [MemberData(nameof(stores))]
    public void AnUploadSendsWhatTheSlotPlays(bool inSnapshots)
    {
        using var test = StartGTCareer(inSnapshots);
        test.Save();
        test.Step(FRAMES_TO_ANSWER);
        var played = File.ReadAllBytes(GetSlotFilePath(Slot.One, SlotFile.BackUp));
        PutFolderWhere(localFile);
        test.app.saveSystem.Refresh();

        var told = LoggedWhile(test, () => cloud.SaveGame(Slot.One));

        Assert.Equal(played, File.ReadAllBytes(cloudFile));
        Assert.DoesNotContain(told, line => line.message.StartsWith(Localisation.Localise(CloudTexts.UploadFailedTitle)));
    }

    [Fact]
    public void ADescriptionIsReplacedWholeUnderAProgramStillReadingIt()
    {
        var folder = new CloudFolder(mCloud.FullName);
        var path = Path.Combine(mCloud.FullName, "One.txt");
        folder.WriteDescription("One", "Season 1");

        using var reader = new StreamReader(new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete));
        folder.WriteDescription("One", "Season 2, race 4");

        Assert.Equal("Season 1", reader.ReadToEnd());
        Assert.Equal("Season 2, race 4", File.ReadAllText(path));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("unplugged")]
    public void WithoutACloudAFetchEndsWithNothing(string? inFolder)
    {
        using var test = new TestGame();
        test.Restart(inFolder is null ? null : Path.Combine(mCloud.FullName, inFolder));
        var dialogs = RecordingDialogs.Install();

        cloud.FetchSavedGamesPleaseWait();

        Assert.False(cloud.IsCloudAccessible() || cloud.isFetchingSaveGames || dialogs.isWaiting || cloud.LoadSavedGame(Slot.One));
    }

    // A cloud folder that goes while the game runs (a sync program stopped, a drive unplugged) is told of at the first save that it
    // misses, and only once until it is back; the save is kept here all the same, and the next one once it is back goes up to it.
    [Fact]
    public void ACloudFolderThatGoesIsToldOfOnceUntilItIsBack()
    {
        using var test = new TestGame();
        string given = Path.Combine(mCloud.FullName, "Sync");
        string moved = Path.Combine(mCloud.FullName, "Sync, unplugged");
        Directory.CreateDirectory(given);
        test.Restart(given);
        test.StartCareer(Championship.Category.GTYoungStars);
        test.Step(FRAMES_TO_ANSWER);
        var dialogs = RecordingDialogs.Install();
        string told = Words.Say(CloudTexts.SavedHereOnly, given);

        List<string> warnings = [];
        void SaveAndSeeWarning()
        {
            test.Save();
            test.Step(FRAMES_TO_ANSWER);
            warnings.Add(App.instance.saveSystem.lastWarning);
        }
        Directory.Move(given, moved);
        SaveAndSeeWarning();
        SaveAndSeeWarning();
        Directory.Move(moved, given);
        SaveAndSeeWarning();
        Assert.Equal(File.ReadAllBytes(localFile), File.ReadAllBytes(Path.Combine(given, "One.qvz")));
        Directory.Move(given, moved);
        SaveAndSeeWarning();

        Assert.Equal([told, "", "", told], warnings);
        Assert.Equal(
            [CloudTexts.SavedHereOnlyTitle, CloudTexts.SavedHereOnlyTitle],
            dialogs.questions.Select(question => question.titleID)
        );
    }

    // A folder that is not there is named to the player; a long name keeps its start and its last folders, which say where it is.
    [Theory]
    [InlineData("/home/robin/Sync", 24, "/home/robin/Sync")]
    [InlineData("/home/robin/a/b/c/d/Team saves", 24, "/home/…/b/c/d/Team saves")]
    [InlineData("/home/robin/a/b/c/d/Team saves/", 24, "/home/…/b/c/d/Team saves")]
    [InlineData(@"C:\Users\Robin\Documents\Games\Sync\Pitwall saves", 30, @"C:\Users\…\Sync\Pitwall saves")]
    [InlineData("/media/robin/xxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxx", 20, "…xxxxxxxxxxxxxxxxxxx")]
    public void ALongFolderIsShownByItsStartAndItsLastFolders(string inPath, int inMostLetters, string inShown) =>
        Assert.Equal(inShown, CloudFolder.Shorten(inPath, inMostLetters));

    private static SaveState? Fetch(TestGame inTest)
    {
        inTest.Step(FRAMES_TO_ANSWER);
        cloud.FetchSavedGamesPleaseWait();
        inTest.Step(FRAMES_TO_ANSWER);
        Assert.False(cloud.isFetchingSaveGames);
        return cloud.GetSaveData(Slot.One)?.state;
    }

    // A notice of a copy kept beside names the file it is kept as, and the name to give it to play it again.
    private static void AssertToldKept(Popup inNotice, string inTitleID, string inKeptAs, string inPlayAs)
    {
        Assert.Equal(Localisation.Localise(inTitleID), inNotice.title);
        Assert.Contains(inKeptAs, inNotice.message);
        Assert.Contains(" " + inPlayAs, inNotice.message);
    }

    private sealed class ShownPopups : IPopupPresenter
    {
        public List<Popup> shown { get; } = [];

        public static ShownPopups Install()
        {
            var popups = new ShownPopups();
            Presenters.popups = popups;
            return popups;
        }

        public void Show(Popup inPopup) => shown.Add(inPopup);
    }

    // Plays on for a while and saves, and gives the save as the cloud holds it once it has gone up.
    private byte[] PlayOnAndSave(TestGame inTest)
    {
        inTest.Step(600);
        inTest.Save();
        inTest.Step(FRAMES_TO_ANSWER);
        return File.ReadAllBytes(cloudFile);
    }

    // A folder given that was never there (a mistyped path) has not gone: the first save says that there is none, not none any more.
    [Fact]
    public void ACloudFolderThatWasNeverThereIsNotToldOfAsGone()
    {
        using var test = new TestGame();
        string given = Path.Combine(mCloud.FullName, "Never made");
        test.Restart(given);
        test.StartCareer(Championship.Category.GTYoungStars);
        test.Step(FRAMES_TO_ANSWER);

        Assert.Equal(Words.Say(CloudTexts.SavedHereOnlyNoFolder, given), App.instance.saveSystem.lastWarning);
    }

    // Connects to the cloud folder and starts a GT career in slot 1, whose first save goes up as it is made.
    private TestGame StartGTCareer(bool inSnapshots)
    {
        var test = Connect(inSnapshots);
        test.StartCareer(Championship.Category.GTYoungStars);
        return test;
    }

    // Gives the career's save as it stands, and the one that it is played on to, which goes up to the cloud.
    private (byte[] behind, byte[] further) PlayOnFromTheFirstSave(TestGame inTest) =>
        (File.ReadAllBytes(localFile), PlayOnAndSave(inTest));

    // A folder of the same name stands where the file belongs, so that nothing can write it.
    private static void PutFolderWhere(string inFile)
    {
        File.Delete(inFile);
        Directory.CreateDirectory(inFile);
    }

    // What the game logs while it does what is asked and answers it.
    private static List<(Log.Level level, string message)> LoggedWhile(TestGame inTest, Action inAction)
    {
        List<(Log.Level, string)> told = [];
        void Record(Log.Level inLevel, string inMessage) => told.Add((inLevel, inMessage));
        Log.OnEntry += Record;
        try
        {
            inAction();
            inTest.Step(FRAMES_TO_ANSWER);
        }
        finally
        {
            Log.OnEntry -= Record;
        }
        return told;
    }

    private TestGame Connect(bool inSnapshots)
    {
        var test = new TestGame();
        var folder = new CloudFolder(mCloud.FullName);
        cloud.Start(
            inSnapshots
                ? new AndroidCloudSavesHandler(new FolderSnapshotService(folder))
                : new iOSCloudSavesHandler(new FolderGameSavesService(folder)),
            folder
        );
        return test;
    }
}
