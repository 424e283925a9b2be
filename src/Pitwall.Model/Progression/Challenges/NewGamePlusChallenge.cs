namespace Pitwall.Model.Progression.Challenges;

/// <summary>A whole career on hard settings, with a medal for a title in each of the top three tiers.</summary>
public class NewGamePlusChallenge : Challenge
{
    public override ChallengeType challengeType => ChallengeType.NewGamePlus;

    public override void OnChallengeStarted()
    {
        foreach (Championship championship in championships)
            SetRules(championship.rules, championship.tier);
    }

    /// <summary>What the challenge makes of the rules of a championship of this tier.</summary>
    public static void SetRules(ChampionshipRules inRules, Championship.Tier inTier)
    {
        inRules.isReverseGrid = true;
        if (inTier == Championship.Tier.Two)
            inRules.SetupPointsType(ChampionshipRules.PointsType.Top6);
    }

    public override GameEnums.Prize EvaluateWinCondition()
    {
        if (!team.championship.HasSeasonEnded() || team.GetCurrentChampionshipPosition() != 1)
            return GameEnums.Prize.None;

        GameEnums.Prize prize = team.championship.tier switch
        {
            Championship.Tier.One => GameEnums.Prize.Gold,
            Championship.Tier.Two => GameEnums.Prize.Silver,
            Championship.Tier.Three => GameEnums.Prize.Bronze,
            _ => GameEnums.Prize.None,
        };
        ChallengeManager.SaveChallengeProgress(challengeType, prize);
        return prize;
    }
}
