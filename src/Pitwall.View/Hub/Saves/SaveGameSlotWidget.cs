namespace Pitwall.View.Hub.Saves;

/// <summary>One slot, drawn from its save's header alone.</summary>
public sealed partial class SaveGameSlotWidget : Column
{
    private SaveSystem.Slot mSlot = SaveSystem.Slot.None;

    private static SaveSystem saves => App.instance.saveSystem;
    private static UIDialogBoxManager dialogs => UIManager.instance.dialogBoxManager;

    public static string GetTitleKey(SaveSystem.Slot inSlot) =>
        inSlot switch
        {
            SaveSystem.Slot.One => SaveTexts.SlotOne,
            SaveSystem.Slot.Two => SaveTexts.SlotTwo,
            _ => SaveTexts.SlotThree,
        };

    /// <summary>
    /// Continues the slot's game or starts one, asking first if that would drop what the career being played has not saved, as
    /// going back to the title does, or would wipe a save that cannot be read, or set aside one that a newer version wrote.
    /// </summary>
    public static void Play(SaveSystem.Slot inSlot)
    {
        if (saves.hasUnsavedChanges)
            dialogs
                .GetDialog<GenericConfirmationDialogBox>()
                .AskIrreversible(GetPlayTitleKey(inSlot), SaveTexts.LeaveUnsaved, () => PlayUnasked(inSlot));
        else
            PlayUnasked(inSlot);
    }

    /// <summary>What pressing the slot's Play does, in the words of its button: loads a game, or begins a new one.</summary>
    private static string GetPlayTitleKey(SaveSystem.Slot inSlot) =>
        saves.GetSaveFileInfo(inSlot) is null && saves.GetBackupOffer(inSlot) is null ? SaveTexts.NewCareer : SideMenuTexts.Load;

    private static void PlayUnasked(SaveSystem.Slot inSlot)
    {
        if (!saves.IsSlotEmpty(inSlot))
            App.instance.ContinueGame(inSlot);
        // The card already says what playing the backup of a save that failed to load does, as the failure did.
        else if (!saves.IsSlotUnavailable(inSlot) && saves.GetBackupOffer(inSlot) is not null)
            PlayBackup(inSlot);
        else if (saves.GetBackupOffer(inSlot) is { } backup)
            dialogs
                .GetDialog<GenericConfirmationDialogBox>()
                .Ask(
                    SaveFileTexts.PlayBackupTitle,
                    DescribeBackup(inSlot, backup, SaveFileTexts.PlayBackupQuestion),
                    () => PlayBackup(inSlot)
                );
        else if (saves.IsSlotUnreadable(inSlot))
            dialogs
                .GetDialog<GenericConfirmationDialogBox>()
                .AskIrreversible(SaveTexts.OverwriteTitle, SayOverwrite(inSlot), () => StartCareer(inSlot));
        else
            StartCareer(inSlot);
    }

    /// <summary>Asks before a new game takes the place of a save that the slot cannot play: one unreadable, or another slot's.</summary>
    public static string SayOverwrite(SaveSystem.Slot inSlot)
    {
        string held = Localisation.Localise(saves.IsSlotMisplaced(inSlot) ? SaveTexts.OverwriteMisplaced : SaveTexts.OverwriteUnreadable);
        return $"{held} {SayWhatGoes(inSlot, SaveTexts.Overwrite, SaveTexts.OverwriteWithBackup, SaveTexts.OverwriteWithCopies)}{SayCloudStays(inSlot)}";
    }

    // The slot offers a copy in the cloud that outlives the save here once this save is gone.
    public static string SayCloudStays(SaveSystem.Slot inSlot) =>
        App.instance.cloudSavingSystem.OutlivesSlot(inSlot) ? " " + Localisation.Localise(SaveTexts.DeleteCloudStays) : "";

    /// <summary>
    /// A question about wiping the slot, in the words that fit what it keeps besides its save: nothing, its backup alone, or other
    /// files, which are named so that the player can keep them elsewhere first.
    /// </summary>
    public static string SayWhatGoes(SaveSystem.Slot inSlot, string inAloneID, string inWithBackupID, string inWithCopiesID)
    {
        List<string> copies = SaveSystem.GetKeptCopies(inSlot);
        string backup = Path.GetFileName(SaveSystem.GetSlotFilePath(inSlot, SaveSystem.SlotFile.BackUp));
        return copies switch
        {
            [] => Localisation.Localise(inAloneID),
            [var only] when only == backup => Localisation.Localise(inWithBackupID),
            _ => Words.Say(inWithCopiesID, string.Join(", ", copies)),
        };
    }

    /// <summary>Begins a game in the slot, or says that the slot's old career could not be cleared away, and is still there.</summary>
    public static void StartCareer(SaveSystem.Slot inSlot)
    {
        if (!App.instance.StartCareer(inSlot))
            TellNotDeleted();
    }

    // A folder in a file's place is named, as the player can move it; anything else is another program's, or the disk's.
    private static void TellNotDeleted() =>
        dialogs
            .GetDialog<GenericConfirmationDialogBox>()
            .Tell(
                SaveTexts.DeleteFailedTitle,
                saves.deleteBlockedBy is { } folder
                    ? $"{Words.Say(SaveFileTexts.PathBlocked, folder)}\n\n{Localisation.Localise(SaveTexts.DeleteBlocked)}"
                    : SaveTexts.DeleteFailed
            );

    private static void PlayBackup(SaveSystem.Slot inSlot)
    {
        if (saves.PlayBackup(inSlot))
            App.instance.ContinueGame(inSlot);
    }

    private static string DescribeBackup(SaveSystem.Slot inSlot, SaveFileInfo inBackup, string inTextID)
    {
        StringVariableParser.stringValue1 = Path.GetFileName(SaveSystem.GetSetAsidePath(inSlot));
        StringVariableParser.stringValue2 = GameUtility.GetLongDateText(inBackup.gameDate);
        return Localisation.Localise(inTextID);
    }

    public static string DescribeProgress(SaveFileInfo inSave)
    {
        if (inSave.eventNumber == SaveFileInfo.PRESEASON)
        {
            return Words.Say(SaveTexts.PreSeason, inSave.gameDate.Year + 1);
        }

        (StringVariableParser.intValue1, StringVariableParser.intValue2) = (inSave.GetSeasonNumber(), inSave.gameDate.Year);
        string season = Localisation.Localise(SaveTexts.Season);
        StringVariableParser.intValue1 = inSave.eventNumber;
        // After the last race the number is still that race's, not one to come.
        return $"{season} · {Localisation.Localise(inSave.isSeasonOver ? SaveTexts.EveryRaceRun : SaveTexts.Race)}";
    }

    /// <summary>
    /// What a slot without a game to continue holds, in words for its card: nothing yet (the given text), or a save that cannot be
    /// played, with what was wrong and what can still be played in its place.
    /// </summary>
    public static string DescribeEmpty(SaveSystem.Slot inSlot, string inEmptyBlurbID)
    {
        if (saves.GetFailedLoadProblem(inSlot) is { Length: > 0 } problem)
            return problem;
        if (saves.GetBackupOffer(inSlot) is { } backup)
            return $"{Localisation.Localise(SaveFileTexts.Newer)} {DescribeBackup(inSlot, backup, SaveFileTexts.BackupOffer)}";
        if (saves.IsSlotBlocked(inSlot))
            return Words.Say(SaveTexts.BlockedBlurb, Path.GetFileName(SaveSystem.GetSlotFilePath(inSlot, SaveSystem.SlotFile.Main)));
        // What became of a first save that was cut off, until a career is begun here.
        if (!saves.IsSlotUnreadable(inSlot) && saves.GetSlotNote(inSlot) is { Length: > 0 } note)
            return note;
        return Localisation.Localise(
            !saves.IsSlotUnreadable(inSlot) ? inEmptyBlurbID
            : saves.IsSlotFromNewerVersion(inSlot) ? SaveFileTexts.Newer
            : saves.IsSlotUnavailable(inSlot) ? SaveTexts.UnavailableBlurb
            : saves.HasBackupFile(inSlot) ? SaveTexts.DamagedBlurb
            : SaveTexts.DamagedNoBackupBlurb
        );
    }

    /// <summary>The word for a slot whose save cannot be played, or none when it has none or it can.</summary>
    public static string? GetUnplayableTitleID(SaveSystem.Slot inSlot) =>
        saves.IsSlotBlocked(inSlot) || saves.IsSlotMisplaced(inSlot) ? SaveTexts.Unavailable
        : !saves.IsSlotUnreadable(inSlot) ? null
        : saves.IsSlotUnavailable(inSlot) ? SaveTexts.Unavailable
        : SaveTexts.Damaged;

    public void Setup(SaveSystem.Slot inSlot)
    {
        mSlot = inSlot;
        SaveFileInfo? save = saves.GetSaveFileInfo(inSlot);
        mTitle.key = GetTitleKey(inSlot);
        mMostRecent.SetActive(saves.mostRecentSlot == inSlot);
        mCloud.Setup(inSlot);

        mFilledPanel.SetActive(save is not null);
        mEmptyPanel.SetActive(save is null);
        SaveFileInfo? backup = saves.GetBackupOffer(inSlot);
        mPlay.label.key =
            save is not null ? BarTexts.Continue
            : backup is not null ? SaveFileTexts.PlayBackup
            : SaveTexts.NewCareer;
        mPlay.kind =
            save is not null || saves.GetFreeSlots().Count == SaveSystem.baseGameSaveSlots ? Button.Kind.Primary : Button.Kind.Regular;
        // A career begun where nothing can be saved would be lost, however long it was played.
        mPlay.Require(!saves.IsSlotBlocked(inSlot), SaveTexts.FolderInTheWay);
        mDelete.SetActive(save is not null || saves.IsSlotUnreadable(inSlot));
        mCopy.SetActive(save is not null);
        mCopy.interactable = saves.GetFreeSlots().Count > 0;
        mCopy.Tip(mCopy.interactable ? SaveTexts.CopyTip : SaveTexts.NoFreeSlot);

        if (save is null)
            ShowEmpty();
        else
            ShowSave(save);
    }

    private void ShowEmpty()
    {
        string? unplayable = GetUnplayableTitleID(mSlot);
        mEmptyTitle.key = unplayable ?? SaveTexts.Empty;
        mEmptyBlurb.text = DescribeEmpty(mSlot, SaveTexts.EmptyBlurb);
        mEmptyTitle.color = unplayable is null ? Theme.Ink : Theme.Warning;
        mGarage.sprite = Sprite.Load("Garage", unplayable is null ? "open" : "shuttered");
    }

    private void ShowSave(SaveFileInfo inSave)
    {
        mSlant.color = inSave.teamColor.carColor;
        mPortrait.SetPortrait(
            inSave.playerPortrait.code,
            inSave.playerGender,
            inSave.playerAge,
            Outfit.Of(Outfit.BodyType.Engineer, inSave.teamColor)
        );
        mCar.Setup(inSave.championshipSeries, inSave.teamColor, inSave.liveryID);
        mFlag.SetNationality(inSave.playerCountry);
        (mFirstName.text, mLastName.text, mTeamName.text) = (inSave.playerFirstName, inSave.playerLastName, inSave.GetTeamName());
        mChampionship.text = inSave.GetChampionshipName();
        mProgress.text = DescribeProgress(inSave);
        mLastSaved.value.text = GameUtility.GetDateTimeText(inSave.lastEditedDate);
        mNote.text = saves.GetSlotNote(mSlot);
        mNote.SetActive(mNote.text != "");
    }

    /// <summary>Asks before the slot is wiped, naming what it holds: a career, or a challenge's save moved here by hand.</summary>
    private static string SayDelete(SaveSystem.Slot inSlot) =>
        (
            saves.IsSlotMisplaced(inSlot)
                ? SayWhatGoes(inSlot, SaveTexts.DeleteChallenge, SaveTexts.DeleteChallengeWithBackup, SaveTexts.DeleteChallengeWithCopies)
                : SayWhatGoes(inSlot, SaveTexts.DeleteQuestion, SaveTexts.DeleteWithBackup, SaveTexts.DeleteWithCopies)
        ) + SayCloudStays(inSlot);

    // The career whose slot this is is the one being played, from the menu's Load.
    private static bool IsBeingPlayed(SaveSystem.Slot inSlot) =>
        Game.IsActive() && saves.currentSlot == inSlot && App.instance.stateManager.currentState is PlayingAppState;

    /// <summary>
    /// Asks before the slot is wiped. A player who deletes the career he is playing means it to go: it ends with its slot, and the
    /// game goes back to the title screen, as its next save would otherwise write it back.
    /// </summary>
    private void OnDeleteButton()
    {
        bool isPlayed = IsBeingPlayed(mSlot);
        string question = isPlayed ? $"{Localisation.Localise(SaveTexts.DeletePlayed)} {SayDelete(mSlot)}" : SayDelete(mSlot);
        dialogs
            .GetDialog<GenericConfirmationDialogBox>()
            .AskIrreversible(
                SaveTexts.DeleteTitle,
                question,
                () =>
                {
                    bool isDeleted = saves.Delete(mSlot);
                    if (!isDeleted)
                        TellNotDeleted();
                    else if (isPlayed)
                        App.instance.stateManager.ReturnToTitle();
                    FindInParents<SaveGameSlotsScreen>()?.Refresh();
                }
            );
    }

    private void OnCopyButton() => dialogs.GetDialog<SlotsManagementDialogBox>().Setup(mSlot);
}
