namespace Pitwall.Model.Cars.Network;

/// <summary>A company on the supplier map. Once the player owns it, it is theirs for good.</summary>
public abstract class SupplierNetworkNode
{
    public bool hasOwnedBeenRevealed;

    private readonly List<SupplierNetworkNode> mNodes = [];
    private readonly List<NodeConnection> mNodeConnections = [];
    private int mID = -1;
    private bool mIsOwned;

    public int ID => mID;
    public bool IsOwned => mIsOwned;

    /// <summary>The neighbours, index for index with the links to them.</summary>
    public IReadOnlyList<SupplierNetworkNode> nodes => mNodes;
    public IReadOnlyList<NodeConnection> nodeConnections => mNodeConnections;

    protected static SupplierNetworkManager network => Game.instance.supplierNetworkManager;

    public abstract string GetName();

    public void Setup(int inID) => mID = inID;

    public void AddNode(SupplierNetworkNode inNode, int inProgressTarget)
    {
        mNodes.Add(inNode);
        mNodeConnections.Add(
            new NodeConnection { nodeID = inNode.ID, progressTarget = Math.Min(inProgressTarget, NodeConnection.MAX_PROGRESS_TARGET) }
        );
    }

    public NodeConnection? GetConnectionToNode(SupplierNetworkNode inNode) => mNodeConnections.Find(link => link.nodeID == inNode.ID);

    /// <summary>Hands the node to the player, with its reward. A node that is already owned gives nothing more.</summary>
    public void SetIsOwned()
    {
        if (mIsOwned)
            return;

        mIsOwned = true;
        network.DeSelectNode(this);
        network.CheckXPEvents();
        foreach (NodeConnection link in GetLinksFromOwnedNeighbours())
            link.AddProgress(link.progressTarget);
        OnActivation();
    }

    public IEnumerable<NodeConnection> GetLinksFromOwnedNeighbours() =>
        mNodes.Where(neighbour => neighbour.IsOwned).Select(neighbour => neighbour.GetConnectionToNode(this)!);

    /// <summary>An owned node pushes progress towards each of its neighbours that the player has targeted.</summary>
    public virtual void OnEventEnd(int inProgress)
    {
        if (!mIsOwned)
            return;

        foreach ((SupplierNetworkNode neighbour, NodeConnection link) in mNodes.Zip(mNodeConnections))
        {
            if (neighbour.IsOwned || !network.IsNodeATarget(neighbour))
                continue;

            link.AddProgress(inProgress);
            if (link.progressMissing == 0)
                network.Acquire(neighbour);
        }
    }

    protected abstract void OnActivation();
}
