/*
 * Starts a career, then works through the supplier network by clicks and direct changes to its
 * nodes, yielding a name at the views on the way. Later steps build on earlier ones: the start is
 * confirmed before its neighbours are used.
 */
namespace Pitwall.Tools.Touring.Tours;

/// <summary>The supplier network, from the choice of a start to a bonus switched on.</summary>
public sealed class SupplierNetworkTour : ITour
{
    public IEnumerable<string> Visit(Playtest inPlay)
    {
        inPlay.StartCareer();
        inPlay.game.influenceManager.AddInfluence(100);
        SupplierNetworkManager network = inPlay.game.supplierNetworkManager;
        SupplierNetworkScreen screen = inPlay.Open<SupplierNetworkScreen>();
        yield return "network-start";

        inPlay.Click("ConfirmStart");
        inPlay.Wait(4f);
        inPlay.Click($"Node{network.startNode!.nodes[0].ID}");
        yield return "network-haulier";

        inPlay.Click("Target");
        // Skips the neighbour clicked above and puts a node before its own neighbours, so with A,
        // B and C around the start and D beyond B, the order is B, D, C.
        foreach (SupplierNetworkNode node in network.startNode.nodes.Skip(1).SelectMany(node => node.nodes.Prepend(node)))
            node.SetIsOwned();
        screen.SelectNode(network.GetManufacturer(SupplierNetworkManufacturer.Manufacturer.Norex));
        yield return "network-route";

        inPlay.Click("BonusesReady");
        inPlay.Click("SwitchBonus");
        inPlay.CloseDialogs();
        yield return "network-bonus";

        inPlay.Click(NetworkTexts.Manufacturers);
        yield return "network-manufacturers";

        inPlay.Click("Close");
        inPlay.Click(MapTexts.ZoomOut);
        yield return "network-far";
    }
}
