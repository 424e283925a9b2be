namespace Pitwall.Model.Cars.Marketplace;

/// <summary>The parts that a team makes itself, from the one that ranks worst on the grid to the one that ranks best.</summary>
public sealed class PartNeeds(Team inTeam)
{
    private const int SHORTLIST = 3;

    private readonly (CarPart.PartType type, int position)[] mParts =
    [
        .. CarPart
            .allTypes.Where(type => !inTeam.IsSpecOrSuppliedPart(type))
            .Select(type => (type, position: inTeam.championship.statistics.partStatistics[type].GetWorstPositionForTeam(inTeam)))
            .OrderByDescending(part => part.position),
    ];

    public bool hasOwnParts => mParts.Length > 0;

    private int shortlist => Math.Min(SHORTLIST, mParts.Length);

    /// <summary>One of the weakest three, the likelier the further down the grid it is.</summary>
    public CarPart.PartType GetRandomNeededPart()
    {
        var weakest = mParts[..shortlist];
        int draw = RandomUtility.GetRandom(0, weakest.Sum(part => part.position));
        int index = Array.FindIndex(weakest, part => (draw -= part.position) < 0);
        return weakest[index >= 0 ? index : RandomUtility.GetRandom(0, shortlist)].type;
    }

    public CarPart.PartType GetRandomUnneededPart() => mParts[RandomUtility.GetRandom(mParts.Length - shortlist, mParts.Length)].type;
}
