/*
 * Takes a supplier node's id as a boxed int, prices it through the supplier network manager and
 * marks the node as owned. An unknown id ends ExecuteAction before any cooldown or tweet.
 */
namespace Pitwall.Model.Championships.Influence.Actions;

/// <summary>Finishes the acquisition of a node of the supplier network at once.</summary>
public sealed class RushSupplierNodeAction : InfluenceAction
{
    public override InfluenceType influenceType => InfluenceType.AcquireSupplierNode;
    public override InfluenceManager.Group group => InfluenceManager.Group.SupplierNetwork;

    public override int GetInfluenceCost(object? inSubject) =>
        inSubject is int nodeID ? Game.instance.supplierNetworkManager.GetInfluenceCost(nodeID) : base.GetInfluenceCost(inSubject);

    public override void ExecuteAction(object? inSubject)
    {
        if (inSubject is not int nodeID || Game.instance.supplierNetworkManager.GetNodeByID(nodeID) is not { } node)
            return;

        base.ExecuteAction(nodeID);
        SupplierNetworkManager.SetSpecialVariable(node);
        // This kind's table row has a tweet of 0, so the base sends none; the news goes out here,
        // after the node's special variable is set.
        Game.instance.tweetManager.SendTweet(
            node is SupplierNetworkManufacturer ? TweetData.SupplierAcquisitionRushed : TweetData.AssetAcquisitionRushed
        );
        node.SetIsOwned();
    }
}
