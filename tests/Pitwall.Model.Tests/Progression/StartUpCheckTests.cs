namespace Pitwall.Model.Tests.Progression;

public sealed class StartUpCheckTests : IDisposable
{
    private readonly GameScope mScope = GameScope.Begin();
    private readonly string mFolder = Directory.CreateTempSubdirectory("pitwall").FullName;

    public void Dispose() => Directory.Delete(mFolder, recursive: true);

    // The folder goes on a line of its own, between sentences of the player's language with nothing of another's in them:
    // the runtime's reason is English and names the file the check writes.
    [Theory]
    [InlineData("en_GB.UTF-8", "It could not write to its data folder:", "A file of that name stands where the folder should be.")]
    [InlineData(
        "it_IT.UTF-8",
        "Non è riuscito a scrivere nella sua cartella dati:",
        "Al posto della cartella c’è un file con lo stesso nome."
    )]
    [InlineData(
        "es_ES.UTF-8",
        "No ha podido escribir en su carpeta de datos:",
        "Hay un archivo con ese nombre donde debería estar la carpeta."
    )]
    [InlineData("pt_BR", "Não conseguiu gravar na sua pasta de dados:", "Há um arquivo com esse nome onde deveria estar a pasta.")]
    public void ADataFolderThatCannotBeMadeIsNamedInThePlayersWords(string inLocale, string inReason, string inWhy)
    {
        string blocked = Path.Combine(mFolder, "Pitwall");
        File.WriteAllText(blocked, "");
        Host.Begin(blocked, 1);

        string[] lines = PreLoader.FindProblem(PreLoaderLocalisation.For(inLocale))!.Split('\n');

        Assert.Equal([inReason, blocked, inWhy], lines[1..]);
    }

    // Else a career is founded and played that no save can keep.
    [Fact]
    public void AFileWhereTheSaveFolderBelongsIsNamedBeforeAnyCareerStarts()
    {
        Host.Begin(mFolder, 1);
        string saves = SaveSystem.GetSaveFolderPath();
        if (Directory.Exists(saves))
            Directory.Delete(saves, recursive: true);
        File.WriteAllText(saves, "");

        string[] lines = PreLoader.FindProblem(PreLoaderLocalisation.For("de"))!.Split('\n');

        var german = PreLoaderLocalisation.For("de");
        Assert.Equal([german.bodyPermissionsDenied, saves, german.reasonFileInTheWay], lines[1..]);
    }

    // A folder where the lock file belongs cannot be locked, though the data folder takes files: a copy that played on
    // regardless would let a second copy in beside it.
    [Fact]
    public void AFolderWhereTheLockBelongsKeepsTheGameFromStarting()
    {
        Host.Begin(mFolder, 1);
        Directory.CreateDirectory(DataFolderLock.path);

        Assert.False(PreLoader.IsDataFolderInUse(out Exception? fault));
        Assert.NotNull(fault);
        Assert.False(DataFolderLock.isHeld);
        string[] lines = PreLoader.FindProblem(PreLoaderLocalisation.For("fr"), fault)!.Split('\n');

        var french = PreLoaderLocalisation.For("fr");
        Assert.Equal([french.bodyPermissionsDenied, DataFolderLock.path, french.reasonFolderInTheWay], lines[1..]);
        Assert.Null(PreLoader.FindProblem(french));
    }

    // What the game keeps beside the saves (the settings, with the medals, and the progress over all careers) could never be
    // written with a folder in its place, so it would be lost at the next start.
    [Theory]
    [InlineData("preferences.json")]
    [InlineData("Saves/SlotPlayerData.qvz")]
    public void AFolderWhereAKeptFileBelongsKeepsTheGameFromStarting(string inFile)
    {
        Host.Begin(mFolder, 1);
        string blocked = Path.Combine(mFolder, inFile);
        Directory.CreateDirectory(blocked);

        string[] lines = PreLoader.FindProblem(PreLoaderLocalisation.For("de"))!.Split('\n');

        var german = PreLoaderLocalisation.For("de");
        Assert.Equal([german.bodyPermissionsDenied, blocked, german.reasonFolderInTheWay], lines[1..]);
        Directory.Delete(blocked);
        Assert.Null(PreLoader.FindProblem(german));
    }

    // A copy that cannot start writes nothing, so it lets go of the folder before it says why: a player who mends the cause and
    // starts again while the message is still open is let in, and is not told that the game is already running.
    [Fact]
    public void ACopyThatCannotStartLetsGoOfTheFolderBeforeItSaysWhy()
    {
        Host.Begin(mFolder, 1);
        Directory.CreateDirectory(PreferenceStore.path);

        var (isInUse, problem) = PreLoader.TakeDataFolder();

        Assert.False(isInUse);
        Assert.NotNull(problem);
        Assert.False(DataFolderLock.isHeld);
        new FileStream(DataFolderLock.path, FileMode.Open, FileAccess.ReadWrite, FileShare.None).Dispose();
        Directory.Delete(PreferenceStore.path);
        Assert.Equal((false, null), PreLoader.TakeDataFolder());
        Assert.True(DataFolderLock.isHeld);
        DataFolderLock.Release();
    }

    // Two data folders whose saves a link leads to one place are one folder of saves, and two copies would write over each other's
    // there. However the link runs, the second copy finds the saves taken, holds nothing, and is let in once the first has closed.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ASecondCopyWhoseSavesALinkLeadsToAnotherCopysFindsThemTaken(bool inIsFirstLinked)
    {
        var (first, second, shared) = (Path.Combine(mFolder, "first"), Path.Combine(mFolder, "second"), Path.Combine(mFolder, "kept"));
        foreach (string folder in (string[])[first, second, shared])
            Directory.CreateDirectory(folder);
        // Either the first copy's saves are its own, and the second's lead into them, or both lead to a third folder.
        string saves = inIsFirstLinked ? shared : Path.Combine(first, "Saves");
        Directory.CreateDirectory(saves);
        if (inIsFirstLinked)
            Directory.CreateSymbolicLink(Path.Combine(first, "Saves"), saves);
        Directory.CreateSymbolicLink(Path.Combine(second, "Saves"), saves);

        Host.Begin(first, 1);
        Assert.False(PreLoader.IsDataFolderInUse(out _));
        // Its own data folder is nobody's: it is told which folder is, where that really is.
        string? told = KeptOutBy(second);
        Assert.Equal(Words.Say(SaveFileTexts.SecondCopySaves, Path.GetFullPath(saves)), told);
        Assert.Contains($"\n{Path.GetFullPath(saves)}\n", told);
        DataFolderLock.Release();
        Assert.Null(KeptOutBy(second));

        DataFolderLock.TryTake();
        Assert.Equal(Localisation.Localise(SaveFileTexts.SecondCopy), KeptOutBy(first));
        DataFolderLock.Release();
    }

    // A data folder moved aside while the game runs is made again at the next save, saves and all, and both are locked anew.
    [Fact]
    public void TheSavesOfADataFolderMadeAgainAreLockedAgainBeforeTheyAreWritten()
    {
        var (first, second) = (Path.Combine(mFolder, "first"), Path.Combine(mFolder, "second"));
        Directory.CreateDirectory(second);
        Host.Begin(first, 1);
        Assert.False(PreLoader.IsDataFolderInUse(out _));
        Directory.Move(first, Path.Combine(mFolder, "aside"));

        Assert.True(DataFolderLock.Keep());
        Directory.CreateSymbolicLink(Path.Combine(second, "Saves"), SaveSystem.GetSaveFolderPath());
        Assert.NotNull(KeptOutBy(second));
        DataFolderLock.Release();
    }

    // A copy of the game of its own, as another process would be, and what it is told when it is kept out, in which case it holds
    // no lock.
    private static string? KeptOutBy(string inDataFolder) =>
        Task.Run(() =>
        {
            GameScope.Begin();
            Host.Begin(inDataFolder, 1);
            bool isInUse = PreLoader.IsDataFolderInUse(out Exception? fault);
            Assert.Null(fault);
            Assert.Equal(!isInUse, DataFolderLock.isHeld);
            DataFolderLock.Release();
            return isInUse ? PreLoader.SayInUse() : null;
        }).Result;

    // Settings or progress kept elsewhere through a link, on a disk that is not there today, could never be written either.
    [Theory]
    [InlineData("preferences.json")]
    [InlineData("Saves/SlotPlayerData.qvz")]
    public void AKeptFileLinkedToAFolderThatIsGoneKeepsTheGameFromStarting(string inFile)
    {
        Host.Begin(mFolder, 1);
        string link = Path.Combine(mFolder, inFile);
        string elsewhere = Path.Combine(mFolder, "stick", Path.GetFileName(inFile));
        Directory.CreateDirectory(Path.GetDirectoryName(link)!);
        File.CreateSymbolicLink(link, elsewhere);

        var italian = PreLoaderLocalisation.For("it");
        string[] lines = PreLoader.FindProblem(italian)!.Split('\n');

        Assert.Equal([italian.bodyPermissionsDenied, elsewhere, italian.reasonFolderMissing], lines[1..]);
        Directory.CreateDirectory(Path.GetDirectoryName(elsewhere)!);
        Assert.Null(PreLoader.FindProblem(italian));
    }

    // A player who chose a language in the game is told in it, whatever the system's, while the preferences can still be read;
    // one who chose none, in the system's, which Windows and a Mac give the desktop by name, and in no variable of the environment.
    [Theory]
    [InlineData("French", "fr")]
    [InlineData(null, "de")]
    public void AFolderThatRefusesWritingIsNamedInTheLanguageThePlayerChoseOrTheSystems(string? inChosen, string inTold)
    {
        Host.Begin(mFolder, 1);
        Host.locale = "de-DE";
        if (inChosen is not null)
            File.WriteAllText(Path.Combine(mFolder, "preferences.json"), $$"""{ "Language": "{{inChosen}}" }""");
        Directory.CreateDirectory(Path.Combine(mFolder, PreLoader.writeTestName));

        string[] lines = PreLoader.FindProblem()!.Split('\n');

        var told = PreLoaderLocalisation.For(inTold);
        Assert.Equal([told.titlePermissionsDenied, told.bodyPermissionsDenied, mFolder, told.reasonNotAllowed], lines);
    }

    // A data folder whose path leaves room for the lock, the settings and a short name in the folder of the saves, but not for a
    // save's draft, must still be refused, since nothing played there could be saved.
    [Fact]
    public void ADataFolderWhosePathLeavesNoRoomForASavesDraftIsRefusedAsTooLong()
    {
        // Only here is the limit on a whole path small enough to reach, and the same on every machine.
        if (!OperatingSystem.IsLinux())
            return;
        const int LONGEST_PATH = 4095;
        string folder = mFolder;
        while (folder.Length < LONGEST_PATH - 40)
            folder = Path.Combine(folder, new string('d', Math.Clamp(LONGEST_PATH - 40 - folder.Length, 1, 200)));
        Directory.CreateDirectory(Path.Combine(folder, "Saves"));
        Host.Begin(folder, 1);

        var spanish = PreLoaderLocalisation.For("es");
        string[] lines = PreLoader.FindProblem(spanish)!.Split('\n');

        Assert.Equal([spanish.bodyPermissionsDenied, folder, spanish.reasonPathTooLong], lines[1..]);
    }
}
