/*
 * Joins the campus map with a side panel that shows one of three things: the upgrade list, one
 * upgrade's details, or a path's bonuses. Clicks on the map come back through SelectNode and
 * SelectEndBonusEntry, which fill a panel and hand over to Select; a press on the empty map
 * returns to the list. OnEnter resets all of this on each visit, then selects the upgrade asked
 * for through Open, if any. RefreshData is the one way to bring map and panels up to date
 * together.
 */
using static Pitwall.View.Hub.Campus.HeadquartersLook;

namespace Pitwall.View.Hub.Campus;

/// <summary>The headquarters as a map, beside a panel on whatever is selected.</summary>
public sealed class HeadquartersOverviewScreen : UIScreen
{
    private readonly CampusMap mCampus;
    private readonly UIMapController mMapController;
    private readonly UIHeadquartersUpgradesPanel mUpgradesPanel;
    private readonly UIHeadquartersUpgradeSummary mTargetedNodePanel;
    private readonly UIHeadquartersBonusList mBonusList = new();
    private readonly Picture mBonusPicture = new();
    private readonly Panel mBonusPanel;
    /// <summary>
    /// Set before the screen is entered and cleared at the end of OnEnter, so a request counts for
    /// one visit only.
    /// </summary>
    private Headquarters.Upgrade? mRequestedUpgrade;
    /// <summary>
    /// Index in mCampus.nodes from which FindNextUpgrade resumes its search.
    /// </summary>
    private int mUpgradeCycleIndex;

    public HeadquartersOverviewScreen()
    {
        screenName = CampusTexts.Title;
        // These callbacks use panels that are assigned further down, so the map must not call them
        // while it is being constructed.
        mCampus = new CampusMap(SelectNode, SelectEndBonusEntry);
        mMapController = new UIMapController(mCampus, inZoomOutValue: 0.435f);
        mMapController.zoomButton.At(Anchor.BottomRight);
        mMapController.OnMapPressed += DeselectAll;
        mUpgradesPanel = new UIHeadquartersUpgradesPanel(FindNextUpgrade);
        // The details panel gets RefreshData so that it can bring the whole screen up to date, not
        // just itself.
        mTargetedNodePanel = new UIHeadquartersUpgradeSummary(RefreshData);
        mBonusPanel = new Panel(CampusTexts.AfterEachRace)
        {
            mBonusPicture.Grow(),
            new Label(Theme.Body, CampusTexts.BonusExplained).Wrap(),
            new Divider(),
            mBonusList,
        };
    }

    /// <summary>Opens the screen with one upgrade selected.</summary>
    public static void Open(Headquarters.Upgrade inUpgrade)
    {
        // The request must come before the change of screen, because OnEnter reads it.
        ui.GetScreen<HeadquartersOverviewScreen>().SetUpgrade(inUpgrade);
        ui.ChangeScreen<HeadquartersOverviewScreen>();
    }

    public void SetUpgrade(Headquarters.Upgrade inUpgrade) => mRequestedUpgrade = inUpgrade;

    public override void OnEnter()
    {
        base.OnEnter();
        DeselectAll();
        mUpgradeCycleIndex = 0;
        mUpgradesPanel.OnEnter();
        RefreshData();

        UIHQNode[] startable = [.. mCampus.nodes.Where(node => headquarters.CanStart(node.hqType))];
        Array.ForEach(startable, node => node.Pulse());
        // Starts at the path of the first upgrade that can be started, or of the first plot when
        // there is none.
        mMapController.focus = CampusMap.MiddleOf(RowOf((startable.FirstOrDefault() ?? mCampus.nodes[0]).hqType).GetHQType());
        // Without a request the comparison with null matches no node, and the list stays open.
        // With one, SelectNode moves the view on from the focus set above.
        if (Array.Find(mCampus.nodes, node => node.hqType == mRequestedUpgrade) is { } requested)
            SelectNode(requested);
        mRequestedUpgrade = null;

        // Entering the screen is enough to reset the notification of each path, whichever one the
        // player looks at.
        foreach (Headquarters.HQType path in Enum.GetValues<Headquarters.HQType>())
            Game.instance.notificationManager.ResetNotification(Headquarters.GetNotificationType(path));
    }

    protected override Widget Build() =>
        new Row(Theme.Gap)
        {
            mMapController.Fill(Theme.Panel.Darken(0.22f), Theme.Radius).Grow(),
            new Widget { mUpgradesPanel, mTargetedNodePanel, mBonusPanel }.Width(410f),
        };

    private void RefreshData()
    {
        mCampus.Refresh();
        mUpgradesPanel.Refresh();
        // A hidden details panel is skipped: it may have no upgrade yet, and SelectNode opens it
        // with one before showing it.
        if (mTargetedNodePanel.activeSelf)
            mTargetedNodePanel.RefreshData();
    }

    private void SelectNode(UIHQNode inNode)
    {
        mTargetedNodePanel.Open(inNode.hqType);
        Select(inNode, mTargetedNodePanel);
    }

    private void SelectEndBonusEntry(UIHeadquartersEndBonusEntry inTile)
    {
        mBonusList.Setup(inTile.hqType);
        // Shows the last building of the path as finished, even if it has yet to be built.
        mBonusPicture.sprite = BuildingArt.Of(
            Array.Find(HeadquartersMap.instance.endTiles, tile => tile.path == inTile.hqType)!.parent,
            Headquarters.State.Owned
        );
        Select(inTile, mBonusPanel);
    }

    private void Select(Toggle inPlace, Widget inPanel)
    {
        inPlace.isOn = true;
        // The panel is made active before it slides in.
        ShowPanel(inPanel);
        inPanel.SlideIn(inFrom: Anchor.Right);
        mMapController.CenterOnNode(inPlace, inAnimate: true);
    }

    private void DeselectAll()
    {
        mCampus.selection.SetAllOff();
        ShowPanel(mUpgradesPanel);
    }

    private void ShowPanel(Widget inPanel)
    {
        // Leaves just the given panel active, so inPanel must be one of these three.
        foreach (Widget panel in (Widget[])[mUpgradesPanel, mTargetedNodePanel, mBonusPanel])
            panel.SetActive(panel == inPanel);
    }

    private void FindNextUpgrade()
    {
        UIHQNode[] nodes = mCampus.nodes;
        // Searches from the cycle index to the end, then from the start again. If nodes 1 and 3 of
        // 5 can be started, calls yield 1, 3, then 1 again: index 4 leaves only node 4, and the
        // search wraps. If none can be started, nothing moves.
        if (nodes.Skip(mUpgradeCycleIndex).Concat(nodes).FirstOrDefault(node => headquarters.CanStart(node.hqType)) is not { } next)
            return;
        mUpgradeCycleIndex = Array.IndexOf(nodes, next) + 1;
        // Only moves the view and pulses the plot; the node is not selected, so the list stays
        // open for the next press.
        mMapController.CenterOnNode(next, inAnimate: true, () => next.Pulse());
    }
}
