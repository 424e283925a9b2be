/*
 * Drives the title's save slots and the screens that found a career, checking what typed names
 * become, what is asked before a save is lost and where Back leads. Tests that need an odd save
 * write its file straight into a slot and then restart, so that the slot cards come up with it in
 * place. The helpers at the foot do the shared work: Card finds a button on a slot's card, Field
 * and Type handle the text fields, and Question reads the confirmation on top. Questions are
 * mostly answered with Back first, to show that asking alone changes nothing.
 */
namespace Pitwall.Play.Tests.Hub;

public sealed class FoundingTests : OwnPlaytest
{
    /// <summary>
    /// Read through mPlay at each use, so after a restart it gives the save system of the app then
    /// running.
    /// </summary>
    private SaveSystem saves => mPlay.app.saveSystem;

    [Fact]
    public void TypedNamesAreCheckedAndShowLiterallyInTokensAndOnTheSlotCard()
    {
        // Holds both a markup tag and a token, and each must come out as typed instead of being
        // acted on.
        const string TEAM = "<size=99>{Money} GP";
        mPlay.Click(TitleTexts.Career);
        mPlay.Click(Card(SaveSystem.Slot.Two, "Play"));
        var screen = mPlay.WaitFor<CreatePlayerScreen>();

        Type("FirstName", " <b>Jo ");
        // A surname of spaces counts as empty, so Continue must not get as far as the backstories.
        Type("Surname", "   ");
        mPlay.Continue();
        Assert.False(screen.isChoosingBackstory);
        // These 44 characters are more than a name may have; the card at the end must show them
        // cut to PERSON_LENGTH.
        Type("Surname", "<br>" + new string('x', 40));
        // Of this the field keeps "15", without the x, the leading zero and the last digit. That
        // age is still refused, so Continue stays on the same step.
        Type("Age", "0x157");
        mPlay.Continue();
        Assert.Equal(("15", false), (Field("Age").text, screen.isChoosingBackstory));
        Type("Age", "40");
        mPlay.Continue();
        mPlay.Click(nameof(Player.Backstory.Financial));
        mPlay.Continue();

        var player = new Autoplayer(mPlay);
        player.PlayUntil<CreateTeamScreen>();
        Type("TeamName", "  ");
        mPlay.Continue();
        // A blank team name holds the setup state, so no career has begun yet.
        Assert.IsType<NewGameSetupState>(mPlay.game.stateManager.currentState);
        Type("TeamName", TEAM);
        player.PlayUntil<SaveLoadProgressScreen>();
        // Lets the new career's save finish, since the restart below reads the slot back from it.
        mPlay.Settle();

        Assert.Equal((40, Player.Backstory.Financial), (mPlay.game.player.GetAge(), mPlay.game.player.backstory));
        // The Subject tokens in the sentence below are filled in from this static, so it must be
        // set first.
        StringVariableParser.subjectPerson = mPlay.game.player;
        var tweet = new System.Text.StringBuilder();
        Localisation.GetSpecialStringsData("", "{Subject:FirstName} of {Subject:Team:Name}", tweet);
        // The spaces typed around the first name are gone, but its tag is there. Comparing
        // plainText catches a tag taken for markup, which would be missing from it.
        Assert.Equal($"<b>Jo of {TEAM}", new Label(Theme.Body) { text = $"{tweet}" }.plainText);

        mPlay.Restart();
        mPlay.Click(TitleTexts.Career);
        List<string> shown = mPlay.All<Label>().ConvertAll(label => label.plainText);
        Assert.Contains(TEAM, shown, StringComparer.OrdinalIgnoreCase);
        // The tag counts towards the limit: were it 20, four characters of "<br>" and sixteen x
        // would remain.
        Assert.Contains("<br>".PadRight(TypedName.PERSON_LENGTH, 'x'), shown);
    }

    // Letters that the game cannot draw are refused where they are typed, in words; a save from elsewhere that holds them still
    // loads as it was, and its card shows every letter that it can, and a mark where each of the others stands.
    [Fact]
    public void LettersThatCannotBeDrawnAreRefusedAsTypedAndShownAsMarksFromASave()
    {
        mPlay.Click(TitleTexts.Career);
        mPlay.Click(Card(SaveSystem.Slot.Two, "Play"));
        mPlay.WaitFor<CreatePlayerScreen>();
        Tooltip tooltip = Assert.Single(mPlay.stage.popups.FindAll<Tooltip>());
        // The e and the combining mark join into one letter that can be drawn, so nothing is lost
        // and no tooltip appears.
        Type("FirstName", "Zoe\u0308");
        Assert.Null(tooltip.shown);
        // Only the letter that cannot be drawn is dropped. The space after it stays, which gives "
        // Ng".
        Type("Surname", "李 Ng");
        Assert.Equal(("Zoë", " Ng"), (Field("FirstName").text, Field("Surname").text));
        Assert.Equal(Localisation.Localise(InputTexts.LettersLeftOut), tooltip.shown);
        Rect caption = mPlay.Find<Label>(label => label.key == EditorTexts.Surname).stageRect;
        Assert.InRange(tooltip.pointsAt!.Value.Y, 0f, caption.y);
        // The tooltip has to go by itself, with no further key or click.
        mPlay.Wait(5f);
        Assert.Null(tooltip.shown);

        mPlay.StartCareer();
        const string FIRST = "Zoe\u0308",
            LAST = "李明 🏁",
            TEAM = "Équipe\u200F محمد";
        // Setting the names on the model goes round the text fields, which would have refused
        // these letters.
        mPlay.game.player.SetName(FIRST, LAST);
        mPlay.game.player.team.name = TEAM;
        mPlay.SaveAndLoad();
        // The save must keep the exact characters, with the accent still apart from its e.
        Assert.Equal((FIRST, LAST, TEAM), (mPlay.game.player.firstName, mPlay.game.player.lastName, mPlay.game.player.team.name));

        mPlay.Restart();
        mPlay.Click(TitleTexts.Career);
        List<string> shown = mPlay
            .All<SaveGameSlotWidget>()[(int)SaveSystem.Slot.One]
            .FindAll<Label>()
            .ConvertAll(label => label.plainText);
        Assert.Contains("Zoë", shown);
        // One mark stands for each letter and not for each char: the flag is a surrogate pair, yet
        // gets a single mark.
        Assert.Contains("\uFFFD\uFFFD \uFFFD", shown);
        // The invisible direction mark after "Équipe" leaves no trace, while the four Arabic
        // letters become four marks.
        Assert.Contains(shown, text => text.Equals("Équipe \uFFFD\uFFFD\uFFFD\uFFFD", StringComparison.OrdinalIgnoreCase));
    }

    // The pasts on offer speak of the player as they were just made: a woman is told she was quick.
    [Fact]
    public void ThePastsOnOfferAgreeWithThePlayersGender()
    {
        using var language = new ForcedLanguage(Language.Portuguese);
        mPlay.Click(TitleTexts.Career);
        mPlay.Click(Card(SaveSystem.Slot.Two, "Play"));
        mPlay.WaitFor<CreatePlayerScreen>();
        Type("FirstName", "Lívia");
        Type("Surname", "Andrade");
        mPlay.Click(PeopleTexts.Female);
        mPlay.Continue();

        var driver = mPlay.Find<BackstoryCard>(card => card.backstory == Player.Backstory.Driver);
        List<string> shown = driver.FindAll<Label>().ConvertAll(label => label.plainText);
        Assert.Contains(shown, text => text.StartsWith("Você era rápida,", StringComparison.Ordinal));
    }

    [Fact]
    public void AnUnreadableSaveIsNeitherCopiedOverNorWipedUnasked()
    {
        mPlay.StartCareer();
        mPlay.SaveAndLoad();
        string damaged = SaveSystem.GetSlotFilePath(SaveSystem.Slot.Two, SaveSystem.SlotFile.Main);
        File.WriteAllText(damaged, "not a save");
        mPlay.Restart();
        mPlay.Click(TitleTexts.Career);
        // It never had a backup, so the card does not speak of one.
        Assert.Contains(
            Localisation.Localise(SaveTexts.DamagedNoBackupBlurb),
            mPlay.All<SaveGameSlotWidget>()[(int)SaveSystem.Slot.Two].FindAll<Label>().Select(label => label.text)
        );

        // The copy goes to slot three, passing over slot two although its file cannot be read.
        // With that, no slot is left, so Copy can no longer be clicked.
        mPlay.Click(Card(SaveSystem.Slot.One, "Copy"));
        mPlay.Continue();
        Assert.Equal("Ashdown Racing", saves.GetSaveFileInfo(SaveSystem.Slot.Three)?.teamName);
        Assert.False(mPlay.CanClick(Card(SaveSystem.Slot.One, "Copy")));
        // A copy comes without the backup that the career it was made from has.
        AssertDeleteAsks((SaveSystem.Slot.One, SaveTexts.DeleteWithBackup), (SaveSystem.Slot.Three, SaveTexts.DeleteQuestion));

        mPlay.Click(Card(SaveSystem.Slot.Two, "Play"));
        Assert.Equal(Overwriting(Localisation.Localise(SaveTexts.Overwrite)), Question());
        mPlay.Back();
        Assert.Equal("not a save", File.ReadAllText(damaged));
        mPlay.Click(Card(SaveSystem.Slot.Two, "Play"));
        mPlay.Continue();
        mPlay.WaitFor<CreatePlayerScreen>();
        // The damaged file goes as soon as the question is confirmed, before the new career has
        // anything to save.
        Assert.False(File.Exists(damaged));
    }

    // Before a save that cannot be read is wiped, the question names what goes with it, and no backup that it lacks.
    [Theory]
    [InlineData("_BackUp", SaveTexts.OverwriteWithBackup)]
    [InlineData("_corr", SaveTexts.OverwriteWithCopies)]
    [InlineData("_BackUp _corr _corr2", SaveTexts.OverwriteWithCopies)]
    public void WipingAnUnreadableSaveNamesWhatGoesWithIt(string inBeside, string inQuestionID)
    {
        string main = SaveSystem.GetSlotFilePath(SaveSystem.Slot.Two, SaveSystem.SlotFile.Main);
        File.WriteAllText(main, "not a save");
        // "_BackUp _corr" becomes SlotTwo_BackUp.qvz and SlotTwo_corr.qvz. The question must list
        // the names in this order, joined by commas.
        string[] beside = [.. inBeside.Split(' ').Select(suffix => $"SlotTwo{suffix}.qvz")];
        foreach (string name in beside)
            File.WriteAllText(Path.Combine(SaveSystem.GetSaveFolderPath(), name), "nor this");
        mPlay.Restart();
        mPlay.Click(TitleTexts.Career);

        mPlay.Click(Card(SaveSystem.Slot.Two, "Play"));
        Assert.Equal(Overwriting(Words.Say(inQuestionID, string.Join(", ", beside))), Question());
        mPlay.Back();
        Assert.All(beside, name => Assert.True(File.Exists(Path.Combine(SaveSystem.GetSaveFolderPath(), name))));
    }

    // A challenge's save moved by hand into a career slot is not played there, and asking to wipe it names what it is.
    [Fact]
    public void AChallengesSaveInACareerSlotIsCalledAChallengeWhenItIsToGo()
    {
        mPlay.StartCareer();
        mPlay.SaveAndLoad();
        byte[] career = File.ReadAllBytes(SaveSystem.GetSlotFilePath(SaveSystem.Slot.One, SaveSystem.SlotFile.Main));
        SaveFileInfo header = SaveFileFormat.ReadHeader(new MemoryStream(career));
        // Only the header changes; the game data is a real career's, so the file reads well and
        // differs just in claiming to be a challenge.
        header.challengeType = ChallengeManager.GetChallengeTypeForSlot(SaveSystem.Slot.ChallengeOne);
        byte[] game = SaveFileFormat.ReadGameJson(new MemoryStream(career));
        byte[] challenge = SaveFileFormat.Encode(SaveFileFormat.serializer.Serialize(header), game);
        File.WriteAllBytes(SaveSystem.GetSlotFilePath(SaveSystem.Slot.Two, SaveSystem.SlotFile.Main), challenge);
        mPlay.Restart();
        mPlay.Click(TitleTexts.Career);

        AssertDeleteAsks((SaveSystem.Slot.Two, SaveTexts.DeleteChallenge), (SaveSystem.Slot.One, SaveTexts.DeleteWithBackup));
        mPlay.Click(Card(SaveSystem.Slot.Two, "Play"));
        Assert.StartsWith(Localisation.Localise(SaveTexts.OverwriteMisplaced), Question());
        mPlay.Back();
        Assert.Equal(challenge, File.ReadAllBytes(SaveSystem.GetSlotFilePath(SaveSystem.Slot.Two, SaveSystem.SlotFile.Main)));
    }

    // The side menu's Load leads here in the middle of a career, and another slot's game would take the place of what was not saved.
    [Fact]
    public void LeavingACareerWithSomethingUnsavedForAnotherSlotAsksFirst()
    {
        // At the title there is no game to lose, and nothing to warn of.
        List<string> logged = [];
        // Reading hasUnsavedChanges at the title must log nothing. The handler comes off again
        // before the career starts, so later entries do not reach the list.
        Log.OnEntry += Note;
        Assert.False(saves.hasUnsavedChanges);
        Log.OnEntry -= Note;
        Assert.Empty(logged);

        mPlay.StartCareer();
        mPlay.SaveAndLoad();
        mPlay.Open<SaveGameSlotsScreen>();
        mPlay.Click(Card(SaveSystem.Slot.One, "Play"));
        // Nothing has changed since the save, so the slot loads without a question.
        Assert.Null(mPlay.dialogs.topmost);
        mPlay.Settle();

        // Taken after loading, so the check below can tell whether Back left this very game in
        // place.
        Game played = mPlay.game;
        mPlay.WaitFor<HomeScreen>();
        // Moving on from home gives the game something that its save does not hold.
        mPlay.Continue();
        mPlay.CloseDialogs();
        Assert.True(saves.hasUnsavedChanges);
        mPlay.Open<SaveGameSlotsScreen>();
        // The question is titled for what the card's button does: load the slot's game, or begin a new one in it.
        foreach (
            (SaveSystem.Slot slot, string title) in ((SaveSystem.Slot, string)[])
                [(SaveSystem.Slot.One, SideMenuTexts.Load), (SaveSystem.Slot.Two, SaveTexts.NewCareer)]
        )
        {
            mPlay.Click(Card(slot, "Play"));
            var question = Assert.IsType<GenericConfirmationDialogBox>(mPlay.dialogs.topmost);
            Assert.Contains(question.FindAll<Label>(), label => label.text == Localisation.Localise(title));
            mPlay.Back();
            Assert.Same(played, mPlay.game);
            Assert.True(saves.hasUnsavedChanges);
        }

        mPlay.Click(Card(SaveSystem.Slot.Two, "Play"));
        mPlay.Continue();
        mPlay.WaitFor<CreatePlayerScreen>();

        void Note(Log.Level inLevel, string inMessage) => logged.Add(inMessage);
    }

    [Fact]
    public void BackLeadsFromTheTeamAllTheWayToTheTitle()
    {
        new Autoplayer(mPlay).PlayUntil<CreateTeamScreen>();
        mPlay.Back();
        mPlay.WaitFor<ChooseSeriesScreen>();
        mPlay.Back();
        mPlay.WaitFor<CreatePlayerScreen>();
        // The name entered on the way forward must still be in its field on the way back.
        Assert.Equal("Robin", Field("FirstName").text);
        mPlay.Back();
        mPlay.WaitFor<TitleScreen>();
    }

    /// <summary>
    /// Takes the slot's enum value as an index, so the cards must be listed in the enum's order.
    /// Single throws if the card lacks the button or has two of that name.
    /// </summary>
    private Button Card(SaveSystem.Slot inSlot, string inButton) =>
        mPlay.All<SaveGameSlotWidget>()[(int)inSlot].FindAll<Button>().Single(button => button.name == inButton);

    private static string Overwriting(string inWhatGoes) => $"{Localisation.Localise(SaveTexts.OverwriteUnreadable)} {inWhatGoes}";

    /// <summary>Each slot's Delete asks its question, and is taken back unanswered.</summary>
    private void AssertDeleteAsks(params (SaveSystem.Slot slot, string questionID)[] inQuestions)
    {
        foreach (var (slot, questionID) in inQuestions)
        {
            mPlay.Click(Card(slot, "Delete"));
            Assert.Equal(Localisation.Localise(questionID), Question());
            // Taking the question back keeps the save and uncovers the cards for the next slot.
            mPlay.Back();
        }
    }

    /// <summary>
    /// Takes the longest label for the question, the title and the buttons being shorter. It fails
    /// if no confirmation is on top.
    /// </summary>
    private string Question() =>
        Assert.IsType<GenericConfirmationDialogBox>(mPlay.dialogs.topmost).FindAll<Label>().MaxBy(label => label.text.Length)!.text;

    private TextField Field(string inName) => mPlay.Find<TextField>(field => field.name == inName);

    private void Type(string inField, string inText) => mPlay.Type(Field(inField), inText);
}
