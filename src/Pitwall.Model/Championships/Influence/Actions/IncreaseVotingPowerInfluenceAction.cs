namespace Pitwall.Model.Championships.Influence.Actions;

/// <summary>Adds one to the weight of the player's next vote.</summary>
public sealed class IncreaseVotingPowerInfluenceAction : InfluenceAction
{
    public override InfluenceType influenceType => InfluenceType.AddVotingPower;
    public override InfluenceManager.Group group => InfluenceManager.Group.PreSeason;

    public override void ExecuteAction(object? inSubject)
    {
        Game.instance.player.playerStats.AddVotingPower(1);
        base.ExecuteAction(inSubject);
    }
}
