namespace Pitwall.Model.Progression.Challenges;

/// <summary>One season of knock-out races in tier Two, starting with no drivers or engineers worth the name.</summary>
public class EliminationRacesChallenge : Challenge
{
    public override ChallengeType challengeType => ChallengeType.EliminationRaces;

    public override void OnChallengeStarted()
    {
        foreach (ChampionshipRules rules in championships.Select(championship => championship.rules))
        {
            rules.isReverseGrid = true;
            rules.isEliminationRace = true;
            rules.isRefuelingOn = false;
            rules.UpdateFuelLimit();
        }
        PutPlayerInChampionshipForNewGame(Championship.Tier.Two);
        ReleasePlayersDriversAndEngineers();
    }
}
