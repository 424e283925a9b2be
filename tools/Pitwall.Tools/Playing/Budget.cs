namespace Pitwall.Tools.Playing;

/// <summary>What a careful principal can afford: wages out of the prize money, and everything else out of what the season will not need.</summary>
public static class Budget
{
    private const long RAINY_DAY = 500_000;
    private const float PRIZE_SHARE_FOR_WAGES = 0.4f;
    private const float SHARE_OF_BONUSES_WON = 0.3f;
    private const int RACES_OF_GRACE = 3;

    public static int racesLeft => championship.eventCount - championship.eventNumber;

    /// <summary>The lowest that the balance should fall in the rest of the season, less a little for a rainy day.</summary>
    public static long uncommitted => GetLowestBalance(0) - RAINY_DAY;

    /// <summary>Research improves every part of both cars, so its money is set aside first.</summary>
    public static long spare => uncommitted - researchMillions * GameStatsConstants.millionScalar;

    /// <summary>What it would still take for the season's research to reach its cap, or come within a million of it.</summary>
    public static int researchMillions
    {
        get
        {
            ResearchManager research = Game.instance.researchManager;
            int races = racesLeft - Math.Max(research.GetRacesTillUnlock(), 0);
            if (races < 1 || !research.isOpenForInvestment || ResearchManager.IsResearchLockedByChallenge())
                return 0;
            int shortfall = research.GetResearchCap() - research.GetTotalResearch() - races * research.GetInvestmentPointsPerRace();
            return Math.Max(shortfall, 0) / (races * championship.GetResearchRatePerMillionInvested());
        }
    }

    private static FinanceManager finance => Game.instance.financeManager;
    private static Championship championship => Game.instance.player.team.championship;
    private static bool isLastSeason => Game.instance.challengeManager.isOneYearChallenge;

    /// <summary>
    /// The races that the money in hand must see through before the season's prize comes in: the rest of this season, or once it is
    /// over the whole of the next. The bank takes some races to foreclose, and after a one-season challenge there is nobody left to pay.
    /// </summary>
    private static int racesToFund
    {
        get
        {
            if (championship.HasSeasonEnded())
                return isLastSeason ? 0 : championship.eventCount;
            return isLastSeason ? Math.Max(racesLeft - RACES_OF_GRACE, 0) : racesLeft;
        }
    }

    private static List<SponsorContract> deals => Game.instance.player.team.sponsorController.GetCurrentSponsors();

    /// <summary>A bonus already won is paid once, with the next race's bill.</summary>
    private static long bonusesWon => finance.GetPerRaceCost(Transaction.Group.SponsorBonuses);

    /// <summary>Only one sponsor's bonus is raced for at a time.</summary>
    private static long incomePerRace =>
        finance.GetPerRaceCostTotal()
        - bonusesWon
        + (long)(SHARE_OF_BONUSES_WON * deals.Select(deal => deal.GetTotalEventPayment()).DefaultIfEmpty().Max());

    public static long GetWorthPerRace(Sponsor inSponsor) =>
        inSponsor.CalculateMinContractValue() / inSponsor.dealLengthRaces + (long)(SHARE_OF_BONUSES_WON * inSponsor.GetTotalEventPayment());

    /// <summary>Whether a newcomer's fee, the leaver's settlement and the difference in their wages can all be met.</summary>
    public static bool CanReplace(Contract inLeaving, int inFee, int inWage) =>
        CanAfford(inFee + inLeaving.GetReleaseSettlementCost(), inWage - inLeaving.perRaceCost);

    /// <summary>Whether terms on the table can be met: a driver's own, when he renews, or else those of the driver he would replace.</summary>
    public static bool CanAfford(Driver inDriver, Contract.ContractOffer inOffer)
    {
        Team team = Game.instance.player.team;
        if (inDriver.GetTeam() == team)
            return CanAfford(inOffer.signingFee, inOffer.perRaceCost - inDriver.contract.perRaceCost);
        Driver weakest = team.SeatedDrivers().MinBy(driver => driver.stats.GetRating01())!;
        return CanReplace(weakest.contract, inOffer.signingFee, inOffer.perRaceCost);
    }

    private static bool CanAfford(long inOneOff, long inRisePerRace)
    {
        long yearlyLoss = (inRisePerRace - incomePerRace) * championship.eventCount;
        return inOneOff < GetLowestBalance(Math.Max(inRisePerRace, 0)) - RAINY_DAY
            && (
                inRisePerRace <= 0
                || isLastSeason
                || yearlyLoss < PRIZE_SHARE_FOR_WAGES * championship.GetPrizeMoney(championship.teamCount / 2)
            );
    }

    /// <summary>It counts on each sponsor being followed, a race later, by another who pays the same for signing.</summary>
    private static long GetLowestBalance(long inExtraCostPerRace)
    {
        long balance = finance.GetBalance() + bonusesWon;
        long lowest = finance.GetBalance();
        for (int race = 1; race <= racesToFund; race++)
        {
            balance += incomePerRace - inExtraCostPerRace;
            lowest = Math.Min(lowest, balance);
            balance += deals
                .Where(deal => race % (deal.GetDealLengthRaces() + 1) == (deal.GetRacesLeft() + 1) % (deal.GetDealLengthRaces() + 1))
                .Sum(deal => deal.GetUpFrontPayment());
        }
        return lowest;
    }
}
