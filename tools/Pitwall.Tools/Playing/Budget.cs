namespace Pitwall.Tools.Playing;

/// <summary>What a careful principal can afford: wages out of the prize money, and everything else out of what the season will not need.</summary>
public static class Budget
{
    private const long RAINY_DAY = 500_000;
    private const float PRIZE_SHARE_FOR_WAGES = 0.4f;

    /// <summary>The balance, less the rest of the season's running costs.</summary>
    public static long uncommitted => finance.GetBalance() + Math.Min(finance.GetPerRaceCostTotal(), 0) * racesLeft - RAINY_DAY;

    /// <summary>Research improves every part of both cars, so its money is set aside first.</summary>
    public static long spare => uncommitted - (long)researchMillions * FinanceManager.MILLION;

    /// <summary>What it would still take for the season's research to reach its cap, or come within a million of it.</summary>
    public static int researchMillions
    {
        get
        {
            ResearchManager research = Game.instance.researchManager;
            int races = racesLeft - Math.Max(research.GetRacesTillUnlock(), 0);
            if (races < 1 || !research.isOpenForInvestment)
                return 0;
            int shortfall = research.GetResearchCap() - research.GetTotalResearch() - races * research.GetInvestmentPointsPerRace();
            return Math.Max(shortfall, 0) / (races * championship.GetResearchRatePerMillionInvested());
        }
    }

    private static FinanceManager finance => Game.instance.financeManager;
    private static Championship championship => Game.instance.player.team.championship;
    private static int racesLeft => championship.eventCount - championship.eventNumber;

    /// <summary>Whether a newcomer's fee, the leaver's settlement and the difference in their wages can all be met.</summary>
    public static bool CanReplace(Contract inLeaving, int inFee, int inWage)
    {
        long rise = inWage - inLeaving.perRaceCost;
        long yearlyLoss = (rise - finance.GetPerRaceCostTotal()) * championship.eventCount;
        return inFee + inLeaving.GetReleaseSettlementCost() + rise * racesLeft < uncommitted
            && (rise <= 0 || yearlyLoss < PRIZE_SHARE_FOR_WAGES * championship.GetPrizeMoney(championship.teamCount / 2));
    }
}
