namespace Pitwall.Model.Progression.Challenges;

/// <summary>One season of knock-out races in tier Two, starting with no drivers or engineers worth the name.</summary>
public class EliminationRacesChallenge : Challenge
{
    public override ChallengeType challengeType => ChallengeType.EliminationRaces;

    public override void OnChallengeStarted()
    {
        foreach (ChampionshipRules rules in championships.Select(championship => championship.rules))
            SetRaceRules(rules);
        PutPlayerInChampionshipForNewGame(Championship.Tier.Two);
        ReleasePlayersDriversAndEngineers();
    }

    /// <summary>The rules that every championship races under in this challenge.</summary>
    public static void SetRaceRules(ChampionshipRules inRules)
    {
        inRules.isReverseGrid = true;
        inRules.isEliminationRace = true;
        inRules.isRefuelingOn = false;
        inRules.UpdateFuelLimit();
    }
}
