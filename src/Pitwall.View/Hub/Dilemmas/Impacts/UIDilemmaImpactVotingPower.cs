/*
 * Previews the player's voting power on a scale from zero to the fixed maximum.
 */
namespace Pitwall.View.Hub.Dilemmas.Impacts;

public sealed class UIDilemmaImpactVotingPower : UIDilemmaImpact
{
    protected override void Describe()
    {
        SetDeltaText();
        AddStat(game.player.playerStats.votingPower, 0, PlayerStats.MAX_VOTING_POWER);
    }
}
