/*
 * Holds one row of the upgrade table and returns its values as given, except in GetRealCost, which
 * also depends on the state of the game.
 */
namespace Pitwall.Model.Teams.Facilities;

public sealed partial class HQUpgradesDatabase
{
    /// <summary>The cost is in millions and the time in race weekends.</summary>
    public sealed class HQUpgradesDBEntry(
        int inID,
        Headquarters.Upgrade inUpgrade,
        Headquarters.HQType inHQType,
        float inCost,
        int inTime,
        string inTitleID,
        string inDescriptionID
    )
    {
        public int GetID() => inID;

        public Headquarters.Upgrade GetUpgrade() => inUpgrade;

        public Headquarters.HQType GetHQType() => inHQType;

        public float GetCost() => inCost;

        public int GetTime() => inTime;

        public string GetTitleID() => inTitleID;

        public string GetDescriptionID() => inDescriptionID;

        /// <summary>
        /// EngineDevelopment, listed at 8 million, costs 0 here while the next building is free;
        /// GetCost still returns 8.
        /// </summary>
        public float GetRealCost() => Game.instance.headquarters.nextBuildingIsFree ? 0f : inCost;
    }
}
