namespace Pitwall.Model.Championships.Influence.Actions;

/// <summary>Bends the rules on one design. Its price and its bonuses go in with the build.</summary>
public sealed class PartBuildBonusInfluenceAction : InfluenceAction
{
    public const int performanceBonus = 30;
    public const int reliabilityBonus = 30;

    public override InfluenceType influenceType => InfluenceType.PartBuildBoost;
    public override InfluenceManager.Group group => InfluenceManager.Group.PartPerformanceBoosts;
}
