namespace Pitwall.Play.Tests.Saves;

public sealed class SavingInPlayTests : OwnPlaytest
{
    [Fact]
    public void AWeekendSavedFromTheMenuIsTakenUpWhereItWasLeftAndPaidForOnce()
    {
        mPlay.StartCareer();
        var player = new Autoplayer(mPlay) { isDiligent = false };
        player.PlayUntil(() => mPlay.game.stateManager.currentState is RaceSessionState && mPlay.firstCar.timer.lap == 2);
        Save();
        QuitAndLoad(SaveSystem.Slot.One);
        Assert.IsType<SessionHUD>(mPlay.front);
        Assert.Equal((2, true), (mPlay.firstCar.timer.lap, mPlay.game.time.isPaused));

        player.PlayUntil<DriverImprovementChangesScreen>();
        Save();
        long uninterrupted = BalanceAtHome();

        // The game saves by itself at home, which makes the menu's save the backup.
        mPlay.app.saveSystem.Install(
            SaveSystem.Slot.Two,
            File.ReadAllBytes(SaveSystem.GetSlotFilePath(SaveSystem.Slot.One, SaveSystem.SlotFile.BackUp))
        );
        QuitAndLoad(SaveSystem.Slot.Two);
        Assert.IsType<PostEventState>(mPlay.game.stateManager.currentState);
        Assert.Equal(uninterrupted, BalanceAtHome());

        long BalanceAtHome()
        {
            player.PlayUntil(() => mPlay.game.stateManager.currentState is FrontendState && !mPlay.isBusy);
            return mPlay.game.financeManager.GetBalance();
        }
    }

    // Loading a save made between qualifying and the race, once or twice, must not deal the rivals other tyres or the media other
    // posts than the weekend had when it was played on from the save.
    [Fact]
    public void ARaceLoadedFromTheSaveBeforeItRunsAsItWouldHaveWithoutTheReload()
    {
        mPlay.StartCareer();
        var player = new Autoplayer(mPlay) { isDiligent = false };
        player.PlayUntil(() => mPlay.game.stateManager.currentState is RacePreSessionState && !mPlay.isBusy);
        Save();
        string played = Weekend();
        for (int reload = 1; reload <= 2; reload++)
        {
            QuitAndLoad(SaveSystem.Slot.One);
            Assert.IsType<RacePreSessionState>(mPlay.game.stateManager.currentState);
            Assert.Equal(played, Weekend());
        }

        string Weekend()
        {
            player.PlayUntil(() => mPlay.game.stateManager.currentState is RaceSessionState && mPlay.firstCar.timer.lap == 1);
            IEnumerable<string> tyres = mPlay
                .game.vehicleManager.vehicles.Where(car => !car.IsPlayersDriver())
                .Select(car => $"{car.driver.lastName} {car.setup.tyreSet.GetCompound()}");
            IEnumerable<string> posts = mPlay.game.tweetManager.GetHistory().Select(post => post.tweetText);
            return string.Join("\n", tyres.Concat(posts));
        }
    }

    // The player's cars are spared crashes in the first season. A career loaded after another, later in its own, stays spared.
    [Fact]
    public void ASeasonKeepsItsCapOnThePlayersCrashesWhateverWasPlayedBefore()
    {
        mPlay.StartCareer();
        mPlay.SkipRaces(1);
        mPlay.app.saveSystem.Save();
        mPlay.Settle();

        mPlay.StartCareer(Championship.Category.OpenWheelRookies, SaveSystem.Slot.Two);
        mPlay.SkipUntil(() => !mPlay.game.time.isFirstYear && mPlay.game.stateManager.currentState is FrontendState);
        Assert.NotEqual(0, mPlay.game.player.playerStats.maxCrashesSeason);

        mPlay.app.ContinueGame(SaveSystem.Slot.One);
        mPlay.Settle();
        Assert.Equal(0, mPlay.game.player.playerStats.maxCrashesSeason);
    }

    [Fact]
    public void ADialogCannotBeAnsweredWhileASaveIsReadingTheGame()
    {
        mPlay.StartCareer();
        mPlay.game.player.UnlockXPEvent(XPEventsDatabase.XPEvents.FirstRaceWin);
        Presenters.experience!.ShowXPEvents();
        var dialog = mPlay.WaitFor<XPEvent>();

        mPlay.app.saveSystem.Save();
        mPlay.Step();
        Assert.False(dialog.topBar.continueButton.isClickable);
        mPlay.Settle();
        Assert.True(dialog.topBar.continueButton.isClickable);
    }

    // Experience outlives the career's saves, so a save written while a milestone waits must not pay it again once it is collected;
    // another career earns the same milestone for itself.
    [Fact]
    public void AMilestoneCollectedAfterASaveIsNotPaidAgainWhenThatSaveIsLoaded()
    {
        PlayerExperience experience = mPlay.app.playerExperience;
        mPlay.StartCareer();
        mPlay.game.player.UnlockXPEvent(XPEventsDatabase.XPEvents.FirstRaceWin);
        mPlay.app.saveSystem.Save();
        mPlay.Settle();
        long paid = Collect();

        mPlay.app.ContinueGame(SaveSystem.Slot.One);
        mPlay.Settle();
        Assert.Empty(mPlay.game.player.XPEventsQueue);
        Assert.Equal(paid, experience.experience);

        mPlay.StartCareer(Championship.Category.OpenWheelRookies, SaveSystem.Slot.Two);
        mPlay.game.player.UnlockXPEvent(XPEventsDatabase.XPEvents.FirstRaceWin);
        Assert.True(Collect() > paid);

        long Collect()
        {
            Presenters.experience!.ShowXPEvents();
            mPlay.WaitFor<XPEvent>();
            mPlay.Click(ExperienceTexts.Collect);
            mPlay.Settle();
            Assert.Empty(mPlay.game.player.XPEventsQueue);
            return experience.experience;
        }
    }

    [Fact]
    public void TheHubsBadgesReadTheSameAfterASaveIsLoaded()
    {
        mPlay.StartCareer();
        mPlay.SkipRaces(1);
        mPlay.Open<HomeScreen>();
        mPlay.CloseDialogs();
        NotificationsManager badges = mPlay.game.notificationManager;
        var kinds = Enum.GetValues<NotificationsManager.Notification>().Where(kind => kind != NotificationsManager.Notification.Count);
        foreach (var kind in kinds)
            badges.SetNotificationNumber(kind, 3 + (int)kind);
        int[] before = [.. kinds.Select(badges.GetNotificationNumber)];

        Save();
        QuitAndLoad(SaveSystem.Slot.One);

        NotificationsManager loaded = mPlay.game.notificationManager;
        Assert.Equal(before, kinds.Select(loaded.GetNotificationNumber));
    }

    // The close button loses nothing unasked: a career changed since it was saved asks first, and No leaves it as it was; one just
    // loaded or saved, however long it has been looked at since, closes at once, as the title does.
    [Fact]
    public void TheCloseButtonAsksFirstOnlyWhenSomethingWouldBeLost()
    {
        SaveSystem saves = mPlay.app.saveSystem;
        mPlay.StartCareer();
        mPlay.SaveAndLoad();
        mPlay.Wait(3f);
        Assert.False(saves.hasUnsavedChanges);

        mPlay.game.player.SetName("Someone", "Else");
        Widget? home = mPlay.front;
        for (int press = 0; press < 2; press++)
        {
            Host.RequestClose();
            mPlay.Step();
        }
        var question = Assert.IsType<GenericConfirmationDialogBox>(mPlay.front);
        Assert.Contains(Localisation.Localise(ClosingQuestion.Warning), question.FindAll<Label>().Select(label => label.text));
        mPlay.Back();
        mPlay.Settle();
        Assert.False(Host.isQuitRequested);
        Assert.Same(home, mPlay.front);
        Assert.Equal("Else", mPlay.game.player.lastName);

        Save();
        Assert.False(saves.hasUnsavedChanges);
        Host.RequestClose();
        mPlay.Step();
        Assert.True(Host.isQuitRequested);
        Assert.Same(home, mPlay.front);

        mPlay.Restart();
        Host.RequestClose();
        mPlay.Step();
        Assert.True(Host.isQuitRequested);
    }

    // Enter, pressed from habit, answers none of the questions that would lose a career or a save: each stays up until it is
    // clicked, and Escape leaves everything as it was.
    [Fact]
    public void EnterLosesNeitherWhatACareerHasNotSavedNorASave()
    {
        SaveSystem saves = mPlay.app.saveSystem;
        mPlay.StartCareer();
        mPlay.SaveAndLoad();
        mPlay.Wait(3f);
        mPlay.game.player.SetName("Someone", "Else");
        Assert.True(saves.hasUnsavedChanges);
        Widget? home = mPlay.front;

        mPlay.Click("Menu");
        mPlay.Click(SideMenuTexts.MainMenu);
        PressEnterAndEscape();
        for (int press = 0; press < 2; press++)
        {
            Host.RequestClose();
            mPlay.Step();
        }
        PressEnterAndEscape();
        Assert.False(Host.isQuitRequested);
        mPlay.Settle();
        Assert.Same(home, mPlay.front);
        Assert.Equal("Else", mPlay.game.player.lastName);

        mPlay.Restart();
        mPlay.Click(TitleTexts.Career);
        mPlay.WaitFor<SaveGameSlotsScreen>();
        mPlay.Click("Delete");
        PressEnterAndEscape();
        Assert.False(saves.IsSlotEmpty(SaveSystem.Slot.One));
        Assert.NotNull(mPlay.Control("Delete"));

        void PressEnterAndEscape()
        {
            var question = mPlay.WaitFor<GenericConfirmationDialogBox>();
            mPlay.Press(Key.Enter);
            mPlay.Wait(0.5f);
            Assert.Same(question, mPlay.front);
            mPlay.Press(Key.Escape);
            mPlay.WaitUntil(() => mPlay.front != question);
        }
    }

    // The player deletes the slot of the career that he is playing, from the menu's Load: he is told that the career ends with it,
    // and it does, with nothing left to write it back.
    [Fact]
    public void DeletingTheSlotOfTheCareerBeingPlayedEndsIt()
    {
        mPlay.StartCareer();
        string main = SaveSystem.GetSlotFilePath(SaveSystem.Slot.One, SaveSystem.SlotFile.Main);
        Assert.True(File.Exists(main));

        mPlay.Open<SaveGameSlotsScreen>();
        mPlay.Click(mPlay.All<SaveGameSlotWidget>()[0].FindAll<Button>().Single(button => button.name == "Delete"));
        var question = Assert.IsType<GenericConfirmationDialogBox>(mPlay.dialogs.topmost);
        Assert.Contains(question.FindAll<Label>(), label => label.text.StartsWith(Localisation.Localise(SaveTexts.DeletePlayed)));
        mPlay.Continue();
        mPlay.WaitFor<TitleScreen>();
        mPlay.Settle();

        Assert.False(Game.IsActive());
        Assert.True(mPlay.app.saveSystem.IsSlotEmpty(SaveSystem.Slot.One));
        Assert.False(File.Exists(main));
    }

    // Closing the game during a save sees the save through. One that then fails is told, as it is to a player who waits, and the
    // game stays open for them to try again; one that goes well closes the game as before.
    [Fact]
    public void ASaveUnderWayWhenTheGameClosesIsToldOfIfItFails()
    {
        SaveSystem saves = mPlay.app.saveSystem;
        string main = SaveSystem.GetSlotFilePath(SaveSystem.Slot.One, SaveSystem.SlotFile.Main);
        mPlay.StartCareer();
        mPlay.game.player.SetName("Someone", "Else");
        mPlay.Click("Menu");
        mPlay.Click(SideMenuTexts.Save);
        mPlay.WaitUntil(() => saves.isWorking);
        File.Move(main, main + ".aside");
        Directory.CreateDirectory(main);

        Host.RequestClose();
        mPlay.Step();
        Assert.False(Host.isQuitRequested);
        var failure = Assert.IsType<GenericConfirmationDialogBox>(mPlay.front);
        Assert.Contains(saves.lastProblem, failure.FindAll<Label>().Select(label => label.text));
        Assert.True(saves.hasUnsavedChanges);

        Directory.Delete(main);
        File.Move(main + ".aside", main);
        failure.OnContinueButton();
        mPlay.WaitUntil(() => saves.isWorking);
        Host.RequestClose();
        mPlay.Step();
        Assert.True(Host.isQuitRequested);
        // Nor does the fade back from it count as a change.
        mPlay.Step();
        Assert.False(saves.hasUnsavedChanges);
        Assert.Equal("Else", SaveSystem.ReadSaveInfo(main, out var header) == SaveSystem.FileResult.Okay ? header!.playerLastName : "");
    }

    // Preferences that their file refuses are not lost unasked: closing the game tries the file once more, and while it still
    // refuses, says where it is, and No keeps the game open; once the way is clear, the game closes at once and writes them.
    [Fact]
    public void PreferencesThatTheirFileRefusesAreToldOfBeforeTheGameCloses()
    {
        mPlay.Settle();
        File.Delete(PreferenceStore.path);
        Directory.CreateDirectory(PreferenceStore.path);
        bool music = !mPlay.app.playerPreferences.music;
        mPlay.app.playerPreferences.music = music;

        mPlay.Click(TitleTexts.Quit);
        mPlay.Step();
        var question = Assert.IsType<GenericConfirmationDialogBox>(mPlay.front);
        StringVariableParser.stringValue1 = PreferenceStore.path;
        string told = Localisation.Localise(ClosingQuestion.PreferencesUnwritten);
        Assert.Contains(PreferenceStore.path, told);
        Assert.Contains(told, question.FindAll<Label>().Select(label => label.text));
        mPlay.Back();
        mPlay.Settle();
        Assert.False(Host.isQuitRequested);

        Directory.Delete(PreferenceStore.path);
        mPlay.Click(TitleTexts.Quit);
        mPlay.Step();
        Assert.True(Host.isQuitRequested);
        Assert.Contains($"\"MusicPreference\": \"{(music ? 1 : 0)}\"", File.ReadAllText(PreferenceStore.path));
    }

    // A folder's name is the player's to choose, and may hold what the labels would otherwise take for their own markup.
    [Fact]
    public void TheFileThatRefusesItsPreferencesIsNamedExactlyWhateverItsFoldersAreCalled()
    {
        mPlay.Settle();
        string kept = Path.Combine(mPlay.folder, "<b>kept</b> <color=#ff0000>{String}", "preferences.json");
        Directory.CreateDirectory(kept);
        File.Delete(PreferenceStore.path);
        File.CreateSymbolicLink(PreferenceStore.path, kept);
        mPlay.app.playerPreferences.music = !mPlay.app.playerPreferences.music;

        mPlay.Click(TitleTexts.Quit);
        mPlay.Step();
        var question = Assert.IsType<GenericConfirmationDialogBox>(mPlay.front);
        Assert.Contains(question.FindAll<Label>(), label => label.plainText.Contains(kept, StringComparison.Ordinal));
        mPlay.Back();
        mPlay.Settle();
        Assert.False(Host.isQuitRequested);
    }

    private void Save()
    {
        mPlay.Click("Menu");
        mPlay.Click(SideMenuTexts.Save);
        mPlay.Settle();
    }

    private void QuitAndLoad(SaveSystem.Slot inSlot)
    {
        mPlay.Restart();
        mPlay.app.ContinueGame(inSlot);
        mPlay.Settle();
    }
}
