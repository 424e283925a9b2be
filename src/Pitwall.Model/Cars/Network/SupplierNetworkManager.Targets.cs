/*
 * Covers how the player spreads the network: choosing up to three target nodes, measuring what is
 * missing to reach a node, and recording what has been acquired. Progress lives on the links
 * between nodes, so a distance here comes from progressMissing, and the two Calculate methods turn
 * it into races or influence. OnEventEnd hands one race's progress to every node. Acquire marks a
 * node as owned and queues it in unlockedNodes, which SendTweetForAcquiringNodes later announces
 * and empties.
 */
namespace Pitwall.Model.Cars.Network;

public sealed partial class SupplierNetworkManager
{
    /// <summary>A way to a node from the player's network: the owned node first, and the progress still missing along it.</summary>
    public sealed record Route(List<SupplierNetworkNode> nodes, int distance);

    public const int raceProgress = 160;
    public const int influenceDistancePerUnit = 9;
    public const int targetNodesCount = 3;

    /// <summary>
    /// Null marks a free slot. The length is fixed at the most slots there can be, while
    /// GetTargetNodesUnlocked says how many of them, from the front, are open.
    /// </summary>
    private readonly SupplierNetworkNode?[] mTargetNodes = new SupplierNetworkNode?[targetNodesCount];

    /// <summary>
    /// Rounds up, since a part of a race still takes a whole one: 400 missing is 2.5 races, so 3.
    /// </summary>
    public static int CalculateRacesRemaining(float inProgressDistance) => Maths.CeilToInt(inProgressDistance / raceProgress);

    /// <summary>
    /// Rounds up in the same way: 160 missing is 17.8 units, so 18.
    /// </summary>
    public static int CalculateInfluenceCost(float inProgressDistance) => Maths.CeilToInt(inProgressDistance / influenceDistancePerUnit);

    /// <summary>
    /// Gives 1 to 3. Each upgrade counts by itself, so either one alone gives 2. The sum must not
    /// pass targetNodesCount, or more slots would be reported than the array holds.
    /// </summary>
    public int GetTargetNodesUnlocked()
    {
        Headquarters headquarters = Game.instance.headquarters;
        return 1
            + (headquarters.HasUpgrade(Headquarters.Upgrade.SupplierNetworkSlot1) ? 1 : 0)
            + (headquarters.HasUpgrade(Headquarters.Upgrade.SupplierNetworkSlot2) ? 1 : 0);
    }

    public int GetTargetNodesIdle() => mTargetNodes.Take(GetTargetNodesUnlocked()).Count(slot => slot is null);

    public bool HasSelectionSlotsAvailable() => GetTargetNodesIdle() > 0;

    public SupplierNetworkNode? GetTargetNodeByIndex(int inIndex) => mTargetNodes[inIndex];

    public bool IsNodeATarget(SupplierNetworkNode inNode) => mTargetNodes.Contains(inNode);

    /// <summary>
    /// Looks only at the neighbours, not at free slots or at whether the node is owned already.
    /// SelectNode doesn't ask this, so its caller has to.
    /// </summary>
    public bool CanNodeBeSelected(SupplierNetworkNode inNode) => inNode.nodes.Any(neighbour => neighbour.IsOwned);

    public void SelectNode(SupplierNetworkNode inNode)
    {
        if (!HasSelectionSlotsAvailable() || IsNodeATarget(inNode))
            return;
        // IndexOf finds the lowest free slot. The check above has found a free one among the open
        // slots, so the lowest is open too.
        mTargetNodes[Array.IndexOf(mTargetNodes, null)] = inNode;
        SetSpecialVariable(inNode);
    }

    /// <summary>Progress made towards the node is kept.</summary>
    public void DeSelectNode(SupplierNetworkNode inNode)
    {
        // IndexOf gives -1 for a node that isn't a target, and the call then does nothing. The
        // other targets keep their slots, and the gap is the next to be filled if it is the
        // lowest.
        if (Array.IndexOf(mTargetNodes, inNode) is >= 0 and int slot)
            mTargetNodes[slot] = null;
    }

    /// <summary>The least progress missing from an owned neighbour. Only meaningful for a node that has one.</summary>
    public float GetProgressToNode(int inID) =>
        GetNodeByID(inID)?.GetLinksFromOwnedNeighbours().Min(link => (float?)link.progressMissing) ?? float.MaxValue;

    /// <summary>
    /// Takes the best progress of all links leading to the node, whether or not they start from an
    /// owned one. The nullable cast makes Max give null instead of throwing when there is no link,
    /// which becomes 0.
    /// </summary>
    public float GetProgression01ToThisNode(int inID) =>
        mNodes.SelectMany(node => node.nodeConnections).Where(link => link.nodeID == inID).Max(link => (float?)link.progress01) ?? 0f;

    /// <summary>
    /// Measures one link only, the shortest from an owned neighbour. For a node further out, use
    /// the distance of GetShortestPathToNode.
    /// </summary>
    public int GetRacesRemainingForAcquisition(int inID) => CalculateRacesRemaining(GetProgressToNode(inID));

    public int GetInfluenceCost(int inID) => CalculateInfluenceCost(GetProgressToNode(inID));

    /// <summary>Searches outwards from the node, nearest first, until it meets an owned one. None before a start has been chosen.</summary>
    public Route? GetShortestPathToNode(int inID)
    {
        HashSet<SupplierNetworkNode> settled = [];
        PriorityQueue<Route, int> open = new();
        if (GetNodeByID(inID) is { } goal)
            open.Enqueue(new Route([goal], 0), 0);

        while (open.TryDequeue(out Route? route, out _))
        {
            SupplierNetworkNode head = route.nodes[0];
            if (head.IsOwned)
                return route;
            // A node can be queued by several neighbours. The first time it leaves the queue is by
            // its shortest way, so later ones are dropped; this also stops the search from going
            // round in circles.
            if (!settled.Add(head))
                continue;

            foreach (SupplierNetworkNode neighbour in head.nodes)
            {
                // The search runs backwards from the goal, but progress is made outwards, so the
                // link measured is the neighbour's towards the head. With an owned node 700 away
                // and another 300 + 200 away through a neighbour, the second wins at 500. Nodes
                // must be linked in both directions, or the lookup finds no connection.
                int distance = route.distance + neighbour.GetConnectionToNode(head)!.progressMissing;
                open.Enqueue(new Route([neighbour, .. route.nodes], distance), distance);
            }
        }
        return null;
    }

    public void OnEventEnd() => mNodes.ForEach(node => node.OnEventEnd(raceProgress));

    /// <summary>One tweet for everything acquired since the last.</summary>
    public void SendTweetForAcquiringNodes()
    {
        if (unlockedNodes.Count == 0)
            return;
        if (unlockedNodes is [var only])
            SetSpecialVariable(only);

        // The patterns for a single node come first, so the TrueForAll arms see only two or more.
        // The list must be read before it is cleared below.
        int source = unlockedNodes switch
        {
            [SupplierNetworkManufacturer] => TweetData.SupplierAcquisitionComplete,
            [SupplierNetworkSupplier] => TweetData.AssetAcquisitionComplete,
            _ when unlockedNodes.TrueForAll(node => node is SupplierNetworkSupplier) => TweetData.MultipleSupplierAcquisitionsComplete,
            _ when unlockedNodes.TrueForAll(node => node is SupplierNetworkManufacturer) => TweetData.MultipleAssetAcquisitionComplete,
            _ => TweetData.SupplierAndAssetAcquisitionsComplete,
        };
        unlockedNodes.Clear();
        Game.instance.tweetManager.SendTweet(source, null, OnTweetAction);
    }

    /// <summary>
    /// SetStartingNode and UnlockAllNodes call SetIsOwned directly, so nodes owned that way skip
    /// the queue, and with it the tweet and the notifications.
    /// </summary>
    internal void Acquire(SupplierNetworkNode inNode)
    {
        inNode.SetIsOwned();
        unlockedNodes.Add(inNode);
        Game.instance.notificationManager.IncreaseNotification(NotificationsManager.Notification.SupplierNetwork);

        Game.instance.player.homeScreenNotificationQueue.AddNotificationOnce(
            PlayerHomeScreenNotificationQueue.NotificationType.SupplierNetworkNodeUnlocked
        );
    }

    /// <summary>
    /// The tweet can be acted on later, when the game may be elsewhere, so the state is checked at
    /// that moment and not when the tweet is sent.
    /// </summary>
    private static void OnTweetAction()
    {
        if (Game.instance.stateManager.IsInState(EGameState.Frontend))
            Presenters.screens?.ChangeScreen(ScreenNames.SupplierNetwork);
    }
}
