namespace Pitwall.View.Hub.Saves;

/// <summary>For the top bar: a button that asks the cloud what it holds, or word that there is no cloud.</summary>
public sealed class CloudBar : Row
{
    private readonly IconLabel mStatus = new(Glyph.CloudOffOutline, Theme.Caption, SaveTexts.CloudOff, Theme.Quiet);
    private readonly Button mFetch = new Button(
        SaveTexts.CloudRefresh,
        () => cloud.FetchSavedGamesPleaseWait(),
        inIcon: Glyph.CloudSync
    ).Small();
    private bool mHasAutoFetchSaves;

    // A folder that is not there is named, and a long name takes a second line rather than the title's room.
    private const float STATUS_WIDTH = 640f;

    public CloudBar()
    {
        mStatus.label.Wrap().Max(STATUS_WIDTH);
        this.Margin(Theme.Margin, 0f).Add([mStatus, mFetch]);
    }

    private static CloudSavingSystem cloud => App.instance.cloudSavingSystem;

    /// <summary>The answer enters the screen again, which must not ask again.</summary>
    public void FetchOnce()
    {
        if (mHasAutoFetchSaves || !cloud.IsCloudAccessible())
            return;
        mHasAutoFetchSaves = true;
        cloud.FetchSavedGames();
    }

    protected override void OnEnable()
    {
        mFetch.SetActive(cloud.IsCloudAccessible());
        mStatus.SetActive(!mFetch.activeSelf);
        // A folder given for the copies that is not there, or is no folder, is named, so that the player can see why.
        if (cloud.GetFolderFault() is { } fault)
            mStatus.label.text = fault;
        else
            mStatus.label.key = SaveTexts.CloudOff;
    }
}
