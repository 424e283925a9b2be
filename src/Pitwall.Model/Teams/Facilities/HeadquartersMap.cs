namespace Pitwall.Model.Teams.Facilities;

/// <summary>Which upgrade leads to which: three paths that run out from a hub, each to an end tile.</summary>
public sealed record HeadquartersMap(HeadquartersMap.Node[] nodes, HeadquartersMap.EndTile[] endTiles)
{
    /// <param name="depth">Steps from the hub, 1 to 4. The deeper, the dearer.</param>
    /// <param name="lane">Offset from the middle of its path, in node spacings. Links drawn straight between lanes never cross.</param>
    /// <param name="parents">Owning any one of them opens this node. The first nodes of a path have none.</param>
    public sealed record Node(Headquarters.Upgrade upgrade, int depth, float lane, Headquarters.Upgrade[] parents)
    {
        public bool isStartingNode => parents.Length == 0;
    }

    public sealed record EndTile(Headquarters.HQType path, Headquarters.Upgrade parent);

    public static HeadquartersMap instance { get; } = Assets.ReadJson<HeadquartersMap>("tuning/headquarters.json");

    public Node? GetNode(Headquarters.Upgrade inUpgrade) => Array.Find(nodes, node => node.upgrade == inUpgrade);
}
