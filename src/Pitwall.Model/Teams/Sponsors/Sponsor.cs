namespace Pitwall.Model.Teams.Sponsors;

/// <summary>A sponsor's terms, priced for the player's championship.</summary>
public sealed class Sponsor : SponsorBase
{
    private const int TOP_PRESTIGE = 6;
    private const int PRESTIGE_REACH = 4;

    /// <summary>The table gives its targets for a grid of this many cars.</summary>
    private const int FULL_GRID = 20;

    public int influence => data.GetInfluence();
    public int dealLengthRaces => data.GetDealLength();
    public bool isStartingSponsor => data.GetIsStartingSponsor();
    public bool hasFixedRacePayment => data.GetPerRacePayment() > 0f;
    public bool hasUpFrontPayment => data.GetUpfrontValue() > 0f;
    public bool hasBonusPayment => data.GetBonusAmount() > 0f;

    /// <summary>The position to reach, scaled to the size of the player's grid.</summary>
    public int bonusTarget => GetBonusTarget(currentGridSize);

    /// <summary>The cars on the player's grid.</summary>
    public static int currentGridSize => championship.teamCount * CarManager.carCount;

    public int GetBonusTarget(int inGridSize) => 1 + Math.Max(0, data.GetBonusTarget() - 1) * (inGridSize - 1) / (FULL_GRID - 1);

    private static Championship championship => Game.instance.player.team.championship;

    public long GetPerRacePayment() => GetPerRacePayment(championship.tier);

    public long GetUpFrontPayment() => GetUpFrontPayment(championship.tier);

    public long GetTotalEventPayment() => GetTotalEventPayment(championship.tier);

    public long GetSessionBonusPayment() => GetSessionBonusPayment(championship.tier);

    /// <summary>The terms at the rates of a tier: a signed deal keeps those of the tier that it was signed in.</summary>
    public long GetPerRacePayment(Championship.Tier inTier) => Price(data.GetPerRacePayment(), inTier);

    public long GetUpFrontPayment(Championship.Tier inTier) => Price(data.GetUpfrontValue(), inTier);

    public long GetTotalEventPayment(Championship.Tier inTier) => Price(data.GetBonusAmount(), inTier);

    /// <summary>The bonus is split between qualifying and the race, where there is qualifying.</summary>
    public long GetSessionBonusPayment(Championship.Tier inTier) =>
        championship.rules.isReverseGrid || championship.rules.isRandomGrid
            ? GetTotalEventPayment(inTier)
            : GetTotalEventPayment(inTier) / 2;

    public long CalculateMinContractValue() => GetUpFrontPayment() + GetPerRacePayment() * dealLengthRaces;

    /// <summary>
    /// The races of a deal signed now that will be run. A one-season challenge ends with its season: the races of a deal after it are
    /// never run, and pay nothing.
    /// </summary>
    public int racesWithinReach => WithinReach(dealLengthRaces);

    /// <summary>Of so many races from now, those that will be run: in a one-season challenge, no more than its season has left.</summary>
    public int WithinReach(int inRaces) =>
        Game.instance.challengeManager.isOneYearChallenge
            ? Math.Min(inRaces, championship.races.Count(race => !race.hasEventEnded))
            : inRaces;

    /// <summary>What the deal pays if every bonus is won, over the races that it can run.</summary>
    public long CalculateMaxContractValue() => GetUpFrontPayment() + (GetPerRacePayment() + GetTotalEventPayment()) * racesWithinReach;

    /// <summary>A sponsor talks neither to teams beneath it nor to those far above it.</summary>
    public bool WouldSignWithTeam(Team inTeam)
    {
        int marketability = inTeam.GetMarketability();
        return HasPassedInitialCooldown() && marketability >= prestige && Math.Min(marketability, TOP_PRESTIGE) - prestige < PRESTIGE_REACH;
    }

    private long Price(float inMillions, Championship.Tier inTier) =>
        MathsUtility.RoundToNearestThousand(
            Maths.RoundToInt(inMillions * GameStatsConstants.millionScalar * GetChampionshipMultiplier(inTier))
        );
}
