namespace Pitwall.Model.Cars.Network;

/// <summary>The map of hauliers and manufacturers that the player acquires over a career, spreading out from a first manufacturer.</summary>
public sealed partial class SupplierNetworkManager
{
    /// <summary>Which of the arrows that guide a first visit is showing.</summary>
    public enum ArrowsState
    {
        None,
        FirstArrow,
        SecondArrow,
        ThirdArrow,
    }

    // What the player has yet to be shown.
    public readonly List<SupplierNetworkManufacturer.ManufacturerBonus> unlockBonusesGained = [];
    public readonly List<SupplierNetworkManufacturer.Manufacturer> recentManufacturerUnlocked = [];
    public readonly List<SupplierNetworkNode> unlockedNodes = [];
    public ArrowsState arrowsState;

    private readonly List<SupplierNetworkNode> mNodes = [];
    private readonly List<SupplierNetworkManufacturer> mManufacturers = [];
    private readonly int[] mSupplierUnlocked = new int[(int)SupplierNetworkSupplier.SupplierType.Count];
    private readonly int[] mSupplierAvailable = new int[(int)SupplierNetworkSupplier.SupplierType.Count];
    private SupplierNetworkNode? mStartNode;
    private bool mIsComplete;

    public IReadOnlyList<SupplierNetworkNode> nodes => mNodes;
    public IReadOnlyList<SupplierNetworkManufacturer> manufacturers => mManufacturers;
    public SupplierNetworkNode? startNode => mStartNode;
    public bool isComplete => mIsComplete;

    public static void SetSpecialVariable(SupplierNetworkNode? inNode)
    {
        if (inNode is SupplierNetworkManufacturer manufacturer)
            StringVariableParser.manufacturer = manufacturer;
        else
            StringVariableParser.asset = inNode as SupplierNetworkSupplier;
    }

    /// <summary>The network is empty until the player first looks at it.</summary>
    public bool RequiresSetup() => mNodes.Count == 0;

    /// <summary>Builds the network from its map, unless it has been built already. From then on it lives in the save.</summary>
    public void Setup(SupplierNetworkMap inMap)
    {
        if (!RequiresSetup())
            return;

        mNodes.AddRange(inMap.nodes.Select(site => site.CreateNode()));
        mManufacturers.AddRange(mNodes.OfType<SupplierNetworkManufacturer>());
        foreach ((SupplierNetworkMap.Site site, SupplierNetworkNode node) in inMap.nodes.Zip(mNodes))
        {
            foreach (SupplierNetworkMap.Link link in site.links)
                node.AddNode(GetNodeByID(link.to)!, link.progress);
        }
    }

    public SupplierNetworkNode? GetNodeByID(int inID) => mNodes.Find(node => node.ID == inID);

    public bool RequiresPlayerSelectionOfStartingNode() => mStartNode is null;

    public void SetStartingNode(SupplierNetworkNode inNode)
    {
        mStartNode = inNode;
        inNode.SetIsOwned();
        Game.instance.player.UnlockXPEvent(XPEventsDatabase.XPEvents.FirstSupplierNode);
        SetSpecialVariable(inNode);
    }

    public void UnlockAllNodes() => mNodes.ForEach(node => node.SetIsOwned());

    /// <summary>Tokens that no active bonus is tying up.</summary>
    public int GetSupplierAvailable(SupplierNetworkSupplier.SupplierType inType) => mSupplierAvailable[(int)inType];

    public int GetSupplierUnlocked(SupplierNetworkSupplier.SupplierType inType) => mSupplierUnlocked[(int)inType];

    public void AddNewSupplier(SupplierNetworkSupplier.SupplierType inType, int inCount)
    {
        mSupplierUnlocked[(int)inType] += inCount;
        ReturnSupplier(inType, inCount);
    }

    public void UseSupplier(SupplierNetworkSupplier.SupplierType inType, int inCount) => mSupplierAvailable[(int)inType] -= inCount;

    public void ReturnSupplier(SupplierNetworkSupplier.SupplierType inType, int inCount) => mSupplierAvailable[(int)inType] += inCount;

    public SupplierNetworkManufacturer? GetManufacturer(SupplierNetworkManufacturer.Manufacturer inManufacturer) =>
        mManufacturers.Find(node => node.manufacturer == inManufacturer);

    public int GetManufacturerCount() => mManufacturers.Count;

    public int GetManufacturerUnlocked() => mManufacturers.Count(node => node.IsOwned);

    public bool HasActiveBonus(SupplierNetworkManufacturer.ManufacturerBonus inBonus)
    {
        // A part's price, which the guided build reads every frame, asks for its discount.
        foreach (SupplierNetworkManufacturer node in mManufacturers)
        {
            if (node.HasBonusActive(inBonus))
                return true;
        }
        return false;
    }

    /// <summary>Counts each owned manufacturer's reward as one.</summary>
    public int GetActiveBonusCount() => GetManufacturerUnlocked() + mManufacturers.Sum(node => node.activeBonuses.Count);

    /// <summary>What the network adds to a part of this type when it goes on one of the player's cars.</summary>
    public int GetActivePartPerformance(CarPart.PartType inType) =>
        inType == CarPart.PartType.Engine && HasActiveBonus(SupplierNetworkManufacturer.ManufacturerBonus.EnginePerformance)
            ? SupplierNetworkManufacturer.enginePerformance
            : 0;

    public int GetActiveChassisPoints(PartBonus.Category inCategory) =>
        SupplierNetworkManufacturer
            .sChassisBonuses.Where(each => each.category == inCategory && HasActiveBonus(each.bonus))
            .Sum(each => each.points);

    internal void CheckXPEvents()
    {
        if (!mNodes.TrueForAll(node => node.IsOwned))
            return;

        mIsComplete = true;
        Game.instance.player.UnlockXPEvent(XPEventsDatabase.XPEvents.OwnEverySupplierNode);
        Game.instance.tweetManager.SendTweet(TweetData.SupplierNetworkCompleted);
        App.instance.gameServicesManager.UnlockAchievement(Achievement.Type.Global_Domination);
    }
}
