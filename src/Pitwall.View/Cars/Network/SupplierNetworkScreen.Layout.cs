/*
 * Builds the fixed widgets of the screen once and the map anew for each visit. Build makes the
 * panels and an empty slot, and BuildMap later fills that slot with a map and its controller. Code
 * that touches mMap or mMapController must therefore wait until BuildMap has run.
 */
namespace Pitwall.View.Cars.Network;

public sealed partial class SupplierNetworkScreen
{
    private const float FAR_ZOOM = 0.55f;

    private readonly Widget mMapSlot = new();
    private readonly Widget mSidePanels = new();
    private readonly IconLabel mHomeBaseEstablished = new(Glyph.HomeMapMarker, Theme.Display, NetworkTexts.HomeBase, Theme.Accent);
    /// <summary>
    /// Null until BuildMap, and replaced by each later call, so nothing should keep a map or its
    /// nodes from one visit to the next.
    /// </summary>
    private UISupplierMap mMap = null!;
    private UIMapController mMapController = null!;
    private UIResourcesPanel mResourcesPanel = null!;
    private UITargetNodesPanel mTargetNodesPanel = null!;
    private UISelectedNodePanel mSelectedNodePanel = null!;
    private UIManufacturerPanel mManufacturerPanel = null!;
    private UISelectStartNodePanel mSelectStartNodePanel = null!;

    protected override Widget Build()
    {
        // The lambda reads mMap when it is called. Passing a method of the map itself would fail
        // here, as there is no map yet, and would later hold on to an old one.
        mResourcesPanel = new UIResourcesPanel(this, () => mMap.PulseUnlockedNodes());
        mTargetNodesPanel = new UITargetNodesPanel(this);
        mSelectedNodePanel = new UISelectedNodePanel(this);
        mManufacturerPanel = new UIManufacturerPanel(this);
        mSelectStartNodePanel = new UISelectStartNodePanel(SelectNode);
        mSidePanels
            .Pad(Theme.Gap)
            .Add([
                new Column(Theme.Gap) { mResourcesPanel, mTargetNodesPanel }
                    .Width(340f)
                    .At(Anchor.TopLeft),
                mSelectedNodePanel.Width(440f).At(Anchor.TopRight),
            ]);

        return new Widget
        {
            mMapSlot,
            mSidePanels,
            mManufacturerPanel,
            mSelectStartNodePanel.Margin(Theme.Margin).At(Anchor.Bottom),
            mHomeBaseEstablished.Fill(Theme.Glass, Theme.Radius).Pad(40f, Theme.Margin).Pin(0.5f, 0.7f),
        };
    }

    // A loaded game has nodes of its own, so the map is laid afresh on each entry.
    private void BuildMap()
    {
        network.Setup(SupplierNetworkMap.instance);
        mMap = new UISupplierMap(SelectNode);
        mMapController = new UIMapController(mMap, FAR_ZOOM);
        mMapController.OnMapPressed += () => SelectNode(null);
        // Clears away the map of the last visit, which would otherwise stay in the slot beside the
        // new one.
        mMapSlot.DestroyChildren();
        mMapSlot.Add(mMapController);
        // Without a start there is nowhere to put the arrows yet, and ChooseStart places them once
        // one is chosen.
        if (network.startNode is { } start)
            PlaceArrows(start);
    }
}
