/*
 * Runs the supplier network screen: entering, selecting nodes, refreshing the panels and choosing
 * the first base. SelectNode is the hub, as it stores the selection, closes the manufacturer panel
 * and calls RefreshData, which hands the state to the map and panels. On a first visit ChooseStart
 * runs as a routine beside this and takes its result from the same mSelectedNode.
 */
using System.Collections;
using static Pitwall.Model.Cars.Network.SupplierNetworkManager;

namespace Pitwall.View.Cars.Network;

/// <summary>The map of the supplier network, and the panels that float over it.</summary>
public sealed partial class SupplierNetworkScreen : UIScreen
{
    private const float HOME_BASE_SECONDS = 2f;

    private SupplierNetworkNode? mSelectedNode;

    public SupplierNetworkScreen() => (screenName, padding) = (NetworkTexts.Title, 0f);

    private static SupplierNetworkManager network => Game.instance.supplierNetworkManager;

    /// <summary>
    /// BuildMap comes first because the steps after it use the new map and controller. The old
    /// selection is dropped before RefreshData, as it may belong to another game's network.
    /// </summary>
    public override void OnEnter()
    {
        base.OnEnter();
        Game.instance.notificationManager.ResetNotification(NotificationsManager.Notification.SupplierNetwork);
        BuildMap();
        mSelectedNode = null;
        mManufacturerPanel.SetActive(false);
        mSelectStartNodePanel.SetActive(false);
        mHomeBaseEstablished.SetActive(false);
        SetSidePanelsActive(network.startNode is not null);

        // Must come before RefreshData, which marks new acquisitions as revealed. After that this
        // search could no longer find the node to centre on.
        SetInitialTarget();
        RefreshData();
        mMap.PulseUnlockedNodes();
        if (network.RequiresPlayerSelectionOfStartingNode())
            StartRoutine(ChooseStart());
    }

    public override NavigationButtonEvent OnBackButton()
    {
        // The first press back closes the manufacturer panel, and only the next one leaves the
        // screen.
        if (!mManufacturerPanel.activeSelf)
            return base.OnBackButton();
        mManufacturerPanel.SetActive(false);
        return NavigationButtonEvent.HandledByScreen;
    }

    public override bool ClosePopup()
    {
        // activeInHierarchy also takes in the hidden side panels. While a start is being chosen
        // this returns false, so the selection that ChooseStart relies on is kept.
        if (!mManufacturerPanel.activeSelf && !mSelectedNodePanel.activeInHierarchy)
            return false;
        SelectNode(null);
        return true;
    }

    /// <summary>None puts the selection away.</summary>
    public void SelectNode(SupplierNetworkNode? inNode)
    {
        mSelectedNode = inNode;
        // Hidden before the refresh, so the panel skips its own part of it.
        mManufacturerPanel.SetActive(false);
        RefreshData();
        if (inNode is null)
            return;

        mMapController.CenterOnNode(mMap.GetNode(inNode), inAnimate: true);
        // Two steps of the tutorial are taken here: FirstArrow becomes SecondArrow on a node
        // within reach, and ThirdArrow ends on the start node. Other selections leave the state as
        // it is, so SecondArrow stays even if the start is pressed.
        network.arrowsState = network.arrowsState switch
        {
            ArrowsState.FirstArrow when mMap.GetNode(inNode).isWithinReach => ArrowsState.SecondArrow,
            ArrowsState.ThirdArrow when inNode == network.startNode => ArrowsState.None,
            var same => same,
        };
    }

    public void OnNewTarget(SupplierNetworkNode inNode)
    {
        SelectNode(null);
        mTargetNodesPanel.OnNewNodeSelected(mMap.GetNode(inNode));
    }

    public void OpenManufacturerPanel(SupplierNetworkManufacturer? inManufacturer = null)
    {
        // Goes before Open, since SelectNode hides the very panel that is about to be shown.
        SelectNode(null);
        mManufacturerPanel.Open(inManufacturer);
    }

    public void RefreshData()
    {
        mMap.Refresh(mSelectedNode);
        // The filter has an effect: RevealOwnership marks the node and answers true just once, so
        // later refreshes don't play the same gain again.
        foreach (UIBaseNode acquired in mMap.nodes.FindAll(widget => widget.RevealOwnership()))
            mResourcesPanel.PlayGain(acquired.node);
        mResourcesPanel.RefreshData();
        // An owned or distant node is passed as null, because only one within reach can be offered
        // as a target.
        mTargetNodesPanel.RefreshData(mSelectedNode is { } node && mMap.GetNode(node).isWithinReach ? node : null);
        // Before there is a start the details stay empty, though mSelectedNode already holds the
        // candidate.
        mSelectedNodePanel.Show(network.startNode is null ? null : mSelectedNode);
        mManufacturerPanel.RefreshData();
    }

    protected override void Update()
    {
        foreach (UIBaseNode node in mMap.nodes)
            node.ShowName(!mMapController.isZoomedOut);
    }

    private void SetInitialTarget()
    {
        // The view opens on the first of these that exists: an acquisition not yet celebrated, a
        // target, the start, the default choice. With nothing new and no targets, an established
        // player sees the start.
        SupplierNetworkNode? focus = network.nodes.FirstOrDefault(node => node.IsOwned && !node.hasOwnedBeenRevealed);
        focus ??= Enumerable.Range(0, targetNodesCount).Select(network.GetTargetNodeByIndex).FirstOrDefault(node => node is not null);
        mMapController.CenterOnNode(mMap.GetNode(focus ?? network.startNode ?? UISelectStartNodePanel.defaultChoice), inAnimate: false);
    }

    // The top bar stays, so that even the choice of a start can be put off and the screen left by its back arrow or by Escape.
    private void SetSidePanelsActive(bool inIsShown)
    {
        // Both callers do this before they centre the map, so centreOffset is already right for
        // the view to come.
        mSidePanels.SetActive(inIsShown);
        mMapController.ignoresPointer = !inIsShown;
        mMapController.zoomButton.SetActive(inIsShown);
        mMapController.centreOffset = inIsShown ? default : UISelectStartNodePanel.mapOffset;
    }

    private IEnumerator ChooseStart()
    {
        mMapController.OnZoomButton();
        yield return Wait.Until(() => !Game.instance.tutorialManager.IsAnyTutorialShowing());
        mSelectStartNodePanel.Open();
        // The start panel closing is the signal that a choice was made, and mSelectedNode then has
        // to hold it.
        yield return Wait.Until(() => !mSelectStartNodePanel.activeSelf);

        // The choice holds from the moment it is confirmed, though the player leave before the celebration is over.
        SupplierNetworkNode start = mSelectedNode!;
        // The start is kept in a local, as the player may select something else during the wait
        // below.
        network.SetStartingNode(start);
        // Emptied after the start is set, so nothing gained so far shows as news on the
        // manufacturer nodes.
        network.unlockBonusesGained.Clear();
        network.arrowsState = ArrowsState.FirstArrow;
        Presenters.sound?.Play(SoundID.Fanfare);
        mHomeBaseEstablished.SetActive(true);
        mHomeBaseEstablished.PopIn();
        yield return Wait.UnscaledSeconds(HOME_BASE_SECONDS);

        mHomeBaseEstablished.SetActive(false);
        SetSidePanelsActive(true);
        mMapController.OnZoomButton();
        mMapController.CenterOnNode(mMap.GetNode(start), inAnimate: true);
        PlaceArrows(start);
        SelectNode(null);
        mMap.PulseUnlockedNodes();
    }

    private void PlaceArrows(SupplierNetworkNode inStart)
    {
        // The start needs at least one neighbour, as its first one carries the first arrow. Both
        // arrows are added whatever the present state, each with the state it belongs to.
        mMap.GetNode(inStart.nodes[0]).Add(new UISupplierTutorialArrow(ArrowsState.FirstArrow));
        mMap.GetNode(inStart).Add(new UISupplierTutorialArrow(ArrowsState.ThirdArrow));
    }
}
