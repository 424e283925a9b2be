/*
 * Covers the map with a list of manufacturers and the details of the one picked. Open and the list
 * entries both go through SelectManufacturer, which stores the choice and calls RefreshData to
 * fill the entries, the picture, the token counts and the offer. The screen also calls RefreshData
 * after changes, and this does nothing while the panel is hidden.
 */
using static Pitwall.Model.Cars.Network.SupplierNetworkManufacturer;

namespace Pitwall.View.Cars.Network;

/// <summary>All eight manufacturers in a list over the map, with the offer of the one picked.</summary>
public sealed class UIManufacturerPanel : Row
{
    private readonly ToggleGroup mChoices = new();
    private readonly UIGridList<UIManufacturerEntry> mManufacturerEntries;
    private readonly Picture mBackdrop = new() { covers = true, gravity = Anchor.BottomRight };
    private readonly Picture mLogoImage = new() { gravity = Anchor.Left };
    private readonly Chip mState = new(inIsSolid: true);
    private readonly UITokenCounts mTokens = new();
    private readonly UIManufacturerOffer mOffer;
    /// <summary>
    /// Outlasts closing, so the panel can return to the last maker looked at. Carbulon is merely
    /// where a first visit begins.
    /// </summary>
    private Manufacturer mSelectedSupplier = Manufacturer.Carbulon;

    public UIManufacturerPanel(SupplierNetworkScreen inScreen)
        : base(Theme.Margin)
    {
        mManufacturerEntries = new(() => new UIManufacturerEntry(mChoices, SelectManufacturer));
        mOffer = new UIManufacturerOffer(inScreen, inIsCompact: false);
        mBackdrop.Add([mLogoImage.Size(480f, 130f).At(Anchor.TopLeft).Margin(40f, 96f), mState.At(Anchor.TopLeft).Margin(20f)]);
        this.Fill(Theme.Ground).Pad(Theme.Margin).Hidden();
        Add([
            mManufacturerEntries.Stretch().Width(380f),
            new Column(Theme.Gap)
            {
                new Row(Theme.Gap)
                {
                    new Label(Theme.Section, NetworkTexts.FreeTokens),
                    mTokens.Width(260f),
                    new Spacer(),
                    new Button(NetworkTexts.ViewOnMap, () => inScreen.SelectNode(selected), inIcon: Glyph.MapMarker).Small(),
                    new IconButton(Glyph.Close, () => SetActive(false)).Named("Close"),
                },
                mBackdrop.Fill(Theme.Panel, Theme.Radius).Grow(1.8f),
                mOffer.Grow(),
            }.Grow(),
        ]);
    }

    private static SupplierNetworkManager network => Game.instance.supplierNetworkManager;
    /// <summary>
    /// Looked up on each read, so it belongs to the current game's network. The network must
    /// contain the chosen manufacturer, as null isn't handled.
    /// </summary>
    private SupplierNetworkManufacturer selected => network.GetManufacturer(mSelectedSupplier)!;

    /// <summary>Opens on a given manufacturer, or else the newest, or else the last looked at.</summary>
    public void Open(SupplierNetworkManufacturer? inManufacturer)
    {
        // Checked before the list is cleared below. The state chip gets its slow entrance only if
        // there are new manufacturers.
        if (network.recentManufacturerUnlocked.Count > 0)
            mState.PopIn(Motion.Slow);
        // Must precede the selection, because RefreshData returns at once while the panel is
        // inactive and the old contents would remain.
        SetActive(true);
        // The argument comes first, then the last entry of the recent list, then the former
        // choice. With Norex and Polymat in the list, Polymat is shown; with an empty list,
        // mSelectedSupplier stays.
        SelectManufacturer(inManufacturer?.manufacturer ?? network.recentManufacturerUnlocked.LastOrDefault(mSelectedSupplier));
        // Emptied even when a manufacturer was passed in, so news passed over in that way isn't
        // brought up at the next opening.
        network.recentManufacturerUnlocked.Clear();
        this.SlideIn();
    }

    public void RefreshData()
    {
        if (!activeSelf)
            return;

        Logo logo = Logo.Of(mSelectedSupplier);
        (mLogoImage.sprite, mBackdrop.sprite) = (logo.full, SupplierLook.Premises(mSelectedSupplier));
        (mState.label.key, mState.color) =
            selected.IsOwned ? (NetworkTexts.Owned, Theme.Accent)
            : network.IsNodeATarget(selected) ? (NetworkTexts.InProgress, Theme.Warning)
            : (NetworkTexts.NotOwned, Theme.Lifted);
        // The entries are filled again on each refresh, as a switched bonus can change the badges
        // of other makers too.
        mManufacturerEntries.Show(network.manufacturers, (entry, node) => entry.Setup(node, node == selected));
        mTokens.RefreshData();
        mOffer.Show(selected);
    }

    private void SelectManufacturer(Manufacturer inManufacturer)
    {
        // Stored before the refresh, which reads it both directly and through selected.
        mSelectedSupplier = inManufacturer;
        RefreshData();
    }

    private sealed class UIManufacturerEntry : Choice
    {
        private const float UNOWNED_ALPHA = 0.55f;

        private readonly Picture mLogoImage = new() { gravity = Anchor.Left };
        private readonly UIBonusStates mBonuses = new();
        private readonly Badge mBonusesAvailable = new();
        private Manufacturer mManufacturer;

        public UIManufacturerEntry(ToggleGroup inGroup, Action<Manufacturer> inOnPicked)
            : base(inGroup)
        {
            // Reads the field when clicked, so an entry that Setup has given another manufacturer
            // picks the right one.
            OnClick += () => inOnPicked(mManufacturer);
            Add(new Row(Theme.SmallGap) { mLogoImage.Height(48f).Grow(), mBonusesAvailable.AlignY(Align.Centre), mBonuses });
        }

        public void Setup(SupplierNetworkManufacturer inNode, bool inIsSelected)
        {
            mManufacturer = inNode.manufacturer;
            (mLogoImage.sprite, mLogoImage.alpha) = (Logo.Of(mManufacturer).full, inNode.IsOwned ? 1f : UNOWNED_ALPHA);
            // Counts the bonuses that could be activated now, to draw the player to makers with
            // something to switch on.
            mBonusesAvailable.count = inNode.GetBonusCountReadyForActivation();
            mBonuses.Show(inNode);
            // Setup runs within the refresh that a pick sets off, so the mark is set by the silent
            // call and not by another click.
            SetSilently(inIsSelected);
        }
    }
}
