/*
 * Shows three slot cards side by side, with the cloud bar in the top bar. Entering holds the
 * session pause, refreshes the cards and asks the cloud once; leaving releases the pause. A card
 * also calls Refresh after a delete.
 */
namespace Pitwall.View.Hub.Saves;

/// <summary>The three careers: to continue, start, copy or delete one, or to move it to and from the cloud.</summary>
public sealed class SaveGameSlotsScreen : UIScreen
{
    private readonly SaveGameSlotWidget[] mSaveSlotWidget = [new(), new(), new()];
    private readonly CloudBar mCloudBar = new();
    private readonly SessionPause mPause = new();

    public SaveGameSlotsScreen() =>
        (screenName, navBarSettings) = (SaveTexts.Title, NavigationBarSettings.Plain with { showContinueButton = false });

    public override void OnEnter()
    {
        base.OnEnter();
        dontAddToBackStack = true;
        mPause.Hold();
        Refresh();
        mCloudBar.FetchOnce();
    }

    public override void OnExit()
    {
        mPause.Release();
        base.OnExit();
    }

    public override void OnFocus() => Refresh();

    public void Refresh()
    {
        // Comes before the cards, as they draw from what the save system holds.
        App.instance.saveSystem.Refresh();
        // A card's position is cast to its slot, so the first shows slot value 0.
        foreach (var (index, card) in mSaveSlotWidget.Index())
            card.Setup((SaveSystem.Slot)index);
    }

    protected override Widget Build() => new Row(Theme.Gap) { mSaveSlotWidget.Select(card => card.Grow()) };

    protected override Widget BuildBarWidget() => mCloudBar;
}
