using SaveState = Pitwall.Model.Core.Saves.Cloud.CloudSavingSystem.SaveState;

namespace Pitwall.View.Hub.Saves;

/// <summary>How a slot compares with its copy in the cloud, and the button that brings the two into step.</summary>
public sealed class CloudStatusWidget : ListRow
{
    public enum CloudButtonState
    {
        UploadToCloud,
        SyncFromCloud,
    }

    // With its button or without, so that neighbouring slots line up.
    private const float HEIGHT = 60f;

    private readonly Label mStatus = new Label(Theme.Caption).Wrap();
    private readonly Button mAction;

    // Beside the upload, while the cloud holds another career: the player may want to play either.
    private readonly Button mDownload;
    private SaveSystem.Slot mSlot = SaveSystem.Slot.None;
    private CloudButtonState? mCloudButtonState;
    private (string status, SaveState? copy, int season, int race, Language language)? mShown;

    public CloudStatusWidget()
    {
        mAction = new Button(inOnClick: () => OnCloudAction(mCloudButtonState)).Small().Fill(Theme.Lifted, Theme.SmallRadius);
        mDownload = new Button(SaveTexts.Download, () => OnCloudAction(CloudButtonState.SyncFromCloud))
            .Small()
            .Fill(Theme.Lifted, Theme.SmallRadius);
        // One above the other, so that the words beside them keep the width to be read.
        var buttons = new Column(Theme.SmallGap) { mDownload, mAction };
        this.Min(inHeight: HEIGHT)
            .Add([
                new Icon(Glyph.CloudOutline, Icon.Normal, Theme.Info),
                mStatus.AlignY(Align.Centre).Grow(),
                buttons.AlignY(Align.Centre),
            ]);
    }

    private static CloudSavingSystem cloud => App.instance.cloudSavingSystem;

    public void Setup(SaveSystem.Slot inSlot)
    {
        (mSlot, mShown) = (inSlot, null);
        SetActive(cloud.IsCloudAccessible());
        Update();
    }

    // The cloud answers in its own time. The words are made again only when the answer or the language changes.
    protected override void Update()
    {
        ICloudSave? copy = cloud.GetSaveData(mSlot);
        (string status, mCloudButtonState) = Compare(App.instance.saveSystem.IsSlotEmpty(mSlot), copy?.state);
        if (status == SaveTexts.CloudOtherCareer && mSlot is >= SaveSystem.Slot.ChallengeOne and <= SaveSystem.Slot.ChallengeThree)
            status = SaveTexts.CloudOtherChallenge;
        var shown = (status, copy?.state, copy?.season ?? 0, copy?.raceNumber ?? 0, Localisation.currentLanguage);
        if (mShown == shown)
            return;

        mShown = shown;
        (StringVariableParser.intValue1, StringVariableParser.intValue2) = (copy?.season ?? 0, copy?.raceNumber ?? 0);
        if (status == SaveTexts.CloudUnreadable)
            StringVariableParser.stringValue1 = Localisation.Localise(
                copy?.state == SaveState.NoData ? CloudTexts.Empty : CloudTexts.Damaged
            );
        mStatus.text = Localisation.Localise(status);
        mAction.SetActive(mCloudButtonState is not null);
        mDownload.SetActive(copy?.state == SaveState.OtherCareer && mCloudButtonState == CloudButtonState.UploadToCloud);
        mAction.label.key = mCloudButtonState == CloudButtonState.UploadToCloud ? SaveTexts.Upload : SaveTexts.Download;
    }

    private static (string status, CloudButtonState? action) Compare(bool inIsSlotEmpty, SaveState? inCopy) =>
        (inIsSlotEmpty, inCopy) switch
        {
            (_, null) when cloud.isFetchingSaveGames => (SaveTexts.CloudChecking, null),
            (_, SaveState.NotSet) => (SaveTexts.CloudChecking, null),
            (true, null) => (SaveTexts.CloudNone, null),
            (true, SaveState.Invalid) => (SaveTexts.CloudInvalid, null),
            // This version cannot play it, and can only put the save here in its place.
            (true, SaveState.FromNewerVersion) => (SaveTexts.CloudFromNewerVersion, null),
            (false, SaveState.FromNewerVersion) => (SaveTexts.CloudFromNewerVersion, CloudButtonState.UploadToCloud),
            (true, _) => (SaveTexts.CloudAvailable, CloudButtonState.SyncFromCloud),
            (false, null) => (SaveTexts.CloudNone, CloudButtonState.UploadToCloud),
            (false, SaveState.MostRecent) => (SaveTexts.CloudNewer, CloudButtonState.SyncFromCloud),
            (false, SaveState.OutOfDate) => (SaveTexts.CloudOlder, CloudButtonState.UploadToCloud),
            // Which of the two careers the slot should hold is the player's to choose; this one goes up only as they press.
            (false, SaveState.OtherCareer) => (SaveTexts.CloudOtherCareer, CloudButtonState.UploadToCloud),
            (false, SaveState.Synced) => (SaveTexts.CloudSynced, null),
            _ => (SaveTexts.CloudUnreadable, null),
        };

    private void OnCloudAction(CloudButtonState? inAction)
    {
        if (cloud.isFetchingSaveGames)
            CloudSavingSystem.ShowPleaseWaitPopup();
        else if (inAction == CloudButtonState.UploadToCloud)
            cloud.SaveGame(mSlot);
        else if (App.instance.saveSystem.IsSlotEmpty(mSlot) && !App.instance.saveSystem.IsSlotUnreadable(mSlot))
            cloud.LoadSavedGame(mSlot);
        else
            UIManager
                .instance.dialogBoxManager.GetDialog<GenericConfirmationDialogBox>()
                .AskIrreversible(
                    CloudTexts.ReplaceTitle,
                    cloud.KeepsReplacedSaves()
                        ? SaveGameSlotWidget.SayWhatGoes(
                            mSlot,
                            CloudTexts.ReplaceKept,
                            CloudTexts.ReplaceKeptWithBackup,
                            CloudTexts.ReplaceKeptWithCopies
                        )
                        : SaveGameSlotWidget.SayWhatGoes(
                            mSlot,
                            CloudTexts.Replace,
                            CloudTexts.ReplaceWithBackup,
                            CloudTexts.ReplaceWithCopies
                        ),
                    () => cloud.LoadSavedGame(mSlot)
                );
    }
}
