using ChallengeType = Pitwall.Model.Progression.Challenges.Challenge.ChallengeType;

namespace Pitwall.Model.Progression.Challenges;

/// <summary>What the player is told of a challenge before starting it.</summary>
public record ChallengeCard(string descriptionID, string difficultyID, string[] objectiveIDs)
{
    private static readonly string[] sOneYearObjectives =
    [
        ChallengeTexts.FinishThird,
        ChallengeTexts.FinishSecond,
        ChallengeTexts.FinishFirst,
    ];
    private static readonly string[] sTitleObjectives = [ChallengeTexts.WinTierThree, ChallengeTexts.WinTierTwo, ChallengeTexts.WinTierOne];

    // Null where the challenge leaves the rule to each championship: a career-long one climbs through tiers and series that differ.
    public bool? hasRefuelling { get; private init; } = false;
    public bool? hasDoublePoints { get; private init; } = false;
    public bool hasReverseGrid { get; private init; }
    public ChampionshipRules.PointsType pointsType { get; private init; }

    /// <summary>
    /// The tier whose championships score <see cref="pointsType"/>; none for the championship entered. A career-long challenge
    /// climbs through tiers that score differently, so its card names the one that it changes.
    /// </summary>
    public Championship.Tier? pointsTier { get; private init; }

    public string pointsID => pointsTier is null ? Localisation.GetEnumLocalisationID(pointsType) : ChallengeTexts.TopSixInTierTwo;

    public static ChallengeCard Of(ChallengeType inType) =>
        inType switch
        {
            ChallengeType.NewGamePlus => new(ChallengeTexts.NewGamePlusDescription, ChallengeTexts.VeryHard, sTitleObjectives)
            {
                hasRefuelling = null,
                hasDoublePoints = null,
                hasReverseGrid = true,
                pointsType = ChampionshipRules.PointsType.Top6,
                pointsTier = Championship.Tier.Two,
            },
            ChallengeType.EliminationRaces => new(ChallengeTexts.EliminationDescription, ChallengeTexts.Hard, sOneYearObjectives)
            {
                hasDoublePoints = true,
                hasReverseGrid = true,
                pointsType = ChampionshipRules.PointsType.Top10,
            },
            ChallengeType.NoSponsors => new(ChallengeTexts.NoSponsorsDescription, ChallengeTexts.Hard, sOneYearObjectives)
            {
                pointsType = ChampionshipRules.PointsType.Top10,
            },
            _ => throw new ArgumentOutOfRangeException(nameof(inType)),
        };
}
