/*
 * Announces finished upgrades one at a time. OnEnter shows the first, and each click or press of
 * Continue goes through OnClick to the next. When none is left, the player is led on: to the
 * screen that a single upgrade affects, or to the headquarters map after several. With two
 * finished, the first click shows the second building and the next click opens the map at it.
 */
using static Pitwall.View.Hub.Campus.HeadquartersLook;

namespace Pitwall.View.Hub.Campus;

/// <summary>Opens each finished building in turn, then leads to where it matters.</summary>
public sealed class HQUpgradeScreen : UIScreen
{
    private readonly Slant mBackdrop = new(0.46f);
    private readonly Picture mBuilding = new();
    private readonly IconDisc mIcon = new(null, 96f);
    private readonly Chip mPath = new();
    private readonly Label mTitle = new Label(Theme.Hero).Wrap();
    private readonly Label mDescription = new Label(Theme.Lead).Wrap();
    /// <summary>
    /// The building on show. It keeps the last one after the queue runs out, which is when OnClick
    /// needs it.
    /// </summary>
    private Headquarters.Upgrade mUpgrade = Headquarters.Upgrade.None;
    private bool mIsMultiple;

    public HQUpgradeScreen()
    {
        screenName = CampusTexts.Complete;
        navBarSettings = NavigationBarSettings.OneWay with { showOptionsMenuButton = false };
    }

    public override void OnEnter()
    {
        base.OnEnter();
        dontAddToBackStack = true;
        // Counted before ShowNext asks for the first upgrade, and then held, because the choice of
        // destination comes only after the last one.
        mIsMultiple = headquarters.unannouncedUpgradeCount > 1;
        // With nothing to announce there is nothing to click through, so the screen passes
        // straight on to the map.
        if (!ShowNext())
            ui.ChangeScreen<HeadquartersOverviewScreen>();
    }

    public override NavigationButtonEvent OnContinueButton()
    {
        // Continue does the same as a click on the page. OnClick changes the screen itself when
        // needed, hence HandledByScreen.
        OnClick();
        return NavigationButtonEvent.HandledByScreen;
    }

    protected override UITopBar.EContinueButtonState GetContinueButtonState() => UITopBar.EContinueButtonState.Continue;

    protected override Widget Build()
    {
        var words = new Column(Theme.Gap) { mIcon, mPath, mTitle, mDescription }.AlignY(Align.Centre);
        mBackdrop.Fill(Theme.Panel, Theme.Radius).Pad(56f).Add(new Row(160f) { words.Grow(3f), mBuilding.Grow(4f) });
        return new ClickCatcher(OnClick) { mBackdrop };
    }

    /// <summary>
    /// Fills the page from the next unannounced upgrade. On None it returns false before touching a
    /// field, so the last building stays in place. It depends on GetNextUpgrade moving on with each
    /// call.
    /// </summary>
    private bool ShowNext()
    {
        Headquarters.Upgrade next = headquarters.GetNextUpgrade();
        if (next == Headquarters.Upgrade.None)
            return false;

        mUpgrade = next;
        HQUpgradesDatabase.HQUpgradesDBEntry row = RowOf(next);
        // Icon and backdrop share the path's colour, which the chip then reads back from the
        // backdrop.
        mIcon.tint = mBackdrop.color = ColorOf(row.GetHQType());
        mPath.Set(Words.Say(NameOf(row.GetHQType())), mBackdrop.color);
        (mIcon.sprite, mBuilding.sprite) = (IconOf(next), BuildingArt.Of(next, Headquarters.State.Owned));
        (mTitle.key, mDescription.key) = (row.GetTitleID(), row.GetDescriptionID());
        mBuilding.PopIn();
        return true;
    }

    private void OnClick()
    {
        if (ShowNext())
            return;
        // The finish has been announced already, on the way here: one building, one message.
        if (mIsMultiple)
            HeadquartersOverviewScreen.Open(mUpgrade);
        else
            ShowWhereItMatters();
    }

    private void ShowWhereItMatters()
    {
        // Supplier and sponsor slots are put to use on screens of their own; any other upgrade is
        // shown selected on the map.
        if (mUpgrade is Headquarters.Upgrade.SupplierNetworkSlot1 or Headquarters.Upgrade.SupplierNetworkSlot2)
            ui.ChangeScreen(ScreenNames.SupplierNetwork);
        else if (mUpgrade == Headquarters.Upgrade.AdditionalSponsorSlot)
            ui.ChangeScreen<SponsorsScreen>();
        else
            HeadquartersOverviewScreen.Open(mUpgrade);
    }
}
