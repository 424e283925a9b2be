namespace Pitwall.Model.Core.Saves.Cloud;

/// <summary>What both stores' copies share: one load at a time, and the comparison with the local file after the first.</summary>
public abstract class CloudSave : ICloudSave
{
    private byte[]? mDataBlob;
    private bool mIsLoading;

    protected CloudSave(string inName)
    {
        slot = ParseSlot(inName);
        OnLoadingComplete = _ => Compare();
    }

    public Action<SaveSystem.Slot>? OnLoadingComplete { get; set; }
    public SaveSystem.Slot slot { get; }
    public CloudSavingSystem.SaveState state { get; set; }
    public int season { get; set; }
    public int raceNumber { get; set; }

    public static SaveSystem.Slot ParseSlot(string inName) =>
        Enum.GetValues<SaveSystem.Slot>()
            .FirstOrDefault(slot => slot < SaveSystem.Slot.Count && slot.ToString() == inName, SaveSystem.Slot.None);

    public byte[]? GetDataBlob() => mDataBlob;

    public void Load()
    {
        if (mIsLoading)
            return;

        mIsLoading = true;
        state = CloudSavingSystem.SaveState.NotSet;
        RequestData();
    }

    /// <summary>Must end in <see cref="OnLoaded"/> or <see cref="OnLoadFailed"/>.</summary>
    protected abstract void RequestData();

    protected void OnLoaded(byte[]? inData)
    {
        mIsLoading = false;
        mDataBlob = inData;
        OnLoadingComplete?.Invoke(slot);
    }

    /// <param name="inTitleID">What failed, in the player's words: by default, reading the copy.</param>
    protected void OnLoadFailed(string inReason, string inTitleID = CloudTexts.LoadFailedTitle)
    {
        mIsLoading = false;
        state = CloudSavingSystem.SaveState.Invalid;
        CloudSavingSystem.HidePleaseWaitPopup();
        CloudSavingSystem.ShowError(inTitleID, inReason);
    }

    private void Compare() => Routine.Start(CompareWhenIdle());

    private System.Collections.IEnumerator CompareWhenIdle()
    {
        while (App.instance.saveSystem.state != SaveSystem.State.Idle)
            yield return null;
        CloudSavingSystem.UpdateState(this);
    }
}
