/*
 * Lays out the network over the world map, with widgets made once in the constructor from the
 * nodes and their neighbours. Refresh then brings them up to date: it finds the path to the
 * selected node, hands it to the roads and marks the selected widget. Roads read progress from the
 * connections between their two ends, and use up the recorded gain as they animate it.
 */
namespace Pitwall.View.Cars.Network;

/// <summary>The world with the network laid over it: a node for each company and a road for each pair of neighbours.</summary>
public sealed class UISupplierMap : Widget
{
    // An unfinished link never looks full.
    private const float UNFINISHED_SHARE = 0.95f;
    private const float FILL_SECONDS = 1f;

    private readonly List<Road> mRoads = [];

    public UISupplierMap(Action<SupplierNetworkNode> inOnPicked)
    {
        var world = new WorldMap();
        (width, height) = (world.width, world.height);
        foreach (SupplierNetworkNode node in network.nodes)
        {
            nodes.Add(
                node is SupplierNetworkSupplier haulier
                    ? new UISupplierNode(haulier)
                    : new UIManufacturerNode((SupplierNetworkManufacturer)node)
            );
            nodes[^1].OnClick += () => inOnPicked(node);
            // Neighbours name each other, so a road is made from the lower ID alone: 3 and 7 get
            // theirs at node 3, and node 7 skips it.
            mRoads.AddRange(node.nodes.Where(other => other.ID > node.ID).Select(other => new Road(node, other)));
        }
        // The order sets the layers: world at the bottom, then roads, then nodes.
        Add([world, .. mRoads, .. nodes]);
    }

    public List<UIBaseNode> nodes { get; } = [];

    private static SupplierNetworkManager network => Game.instance.supplierNetworkManager;

    public UIBaseNode GetNode(SupplierNetworkNode inNode) => nodes.First(widget => widget.node == inNode);

    /// <summary>Picks out one node, if any, and the cheapest way to it.</summary>
    public void Refresh(SupplierNetworkNode? inSelected)
    {
        bool wantsPath = inSelected is not null && !network.IsNodeATarget(inSelected);
        // The list is empty for no selection, for a node already targeted and when no path is
        // found; no road is then picked out.
        List<SupplierNetworkNode> path = (wantsPath ? network.GetShortestPathToNode(inSelected!.ID)?.nodes : null) ?? [];
        mRoads.ForEach(road => road.Refresh(path));
        foreach (UIBaseNode widget in nodes)
        {
            widget.isSelected = widget.node == inSelected;
            widget.Refresh();
        }
    }

    public void PulseUnlockedNodes() => nodes.FindAll(widget => widget.isWithinReach).ForEach(widget => widget.Pulse());

    private static Vector2 Locate(SupplierNetworkNode inNode) => WorldMap.Project(SupplierNetworkMap.instance.GetSite(inNode.ID).position);

    private sealed class Road(SupplierNetworkNode inFirst, SupplierNetworkNode inSecond) : UIConnector(Locate(inFirst), Locate(inSecond))
    {
        public void Refresh(List<SupplierNetworkNode> inPath)
        {
            // Progress is pushed from the owned end.
            isReversed = inSecond.GetConnectionToNode(inFirst)!.progress > 0 || !inFirst.IsOwned;
            var (from, to) = isReversed ? (inSecond, inFirst) : (inFirst, inSecond);
            NodeConnection link = from.GetConnectionToNode(to)!;
            // With one end owned and the link half done, this gives 0.5 × 0.95 = 0.475. It reaches
            // 1 only when both ends are owned.
            float shown = to.IsOwned && from.IsOwned ? 1f : link.progress01 * UNFINISHED_SHARE;

            trackColor = from.IsOwned ? Theme.Accent.WithAlpha(0.4f) : Theme.Ink.WithAlpha(0.22f);
            PreviewConnection(inPath.Contains(from) && inPath.Contains(to));
            ActivateDottedSlider(from.IsOwned && network.IsNodeATarget(to));
            if (link.progressDelta > 0)
            {
                // Where the fill stood before the latest gain, held at zero or above. With both
                // ends owned, a gain of 1 out of 4 runs from 0.75 to 1.
                float before = Math.Max(shown - link.progressDelta / (float)link.progressTarget, 0f);
                this.Animate("Fill", FILL_SECONDS, t => SetSliderValue(Maths.Lerp(before, shown, t)));
            }
            else
                SetSliderValue(shown);
            // Clears the gain on the connection itself, so the next refresh sets the value
            // directly and does not play the same gain again.
            link.progressDelta = 0;
        }
    }
}
