using CarState = Pitwall.Model.Championships.Events.RaceEventResults.ResultData.CarState;
using ChallengeType = Pitwall.Model.Progression.Challenges.Challenge.ChallengeType;

namespace Pitwall.Model.Tests.Teams;

public class SponsorTests
{
    private static SponsorController sponsors => Seasons.team.sponsorController;

    [Fact]
    public void ASponsorOffersPaysAndLeaves()
    {
        using var game = TestGame.NewCareer(Championship.Series.Endurance);
        SponsorContract deal = sponsors
            .inactiveSponsorshipDeals.Where(offer => offer.sponsor.hasFixedRacePayment)
            .MinBy(offer => offer.GetDealLengthRaces())!;
        List<SponsorContract> ignored = sponsors.inactiveSponsorshipDeals.FindAll(offer => offer != deal);

        sponsors.SignContract(deal);
        Seasons.Finish();

        Assert.Equal(
            deal.GetPerRacePayment() * deal.GetDealLengthRaces(),
            Game.instance.financeManager.GetTransactionHistory(Transaction.Group.Sponsors)
        );
        Assert.Empty(sponsors.GetCurrentSponsors());
        Assert.All(ignored, offer => Assert.Equal(SponsorContract.ContractStatus.OnCooldown, offer.status));
        Assert.All(Enumerable.Range(0, 6), slot => Assert.InRange(sponsors.GetOffersForSlot(slot).Count, 0, 3));
    }

    [Fact]
    public void OnlyTheRaceSponsorPaysAndOnlyOnTarget()
    {
        using var game = TestGame.NewCareer(Championship.Series.SingleSeater);
        SponsorContract deal = sponsors.GetActiveSponsorForSlot((int)SponsorBase.Slot.SidePod)!;
        sponsors.OnSessionEnd(1);

        sponsors.SetRaceSponsor(deal);
        sponsors.OnSessionEnd(9);
        sponsors.OnSessionEnd(10);
        Game.instance.financeManager.OnEventEnd();
        Game.instance.financeManager.OnEventEnd();

        Assert.Equal(300_000, Game.instance.financeManager.GetTransactionHistory(Transaction.Group.SponsorBonuses));
    }

    // A car out of the race is placed behind every finisher, but finished nowhere: a bonus had been paid, and shown as met, on the
    // place that a retired car was given. A qualifying place stands however the run ended, since the car starts from it.
    [Theory]
    [InlineData(SessionDetails.SessionType.Race, CarState.None, true)]
    [InlineData(SessionDetails.SessionType.Race, CarState.Retired, false)]
    [InlineData(SessionDetails.SessionType.Race, CarState.Crashed, false)]
    [InlineData(SessionDetails.SessionType.Qualifying, CarState.Crashed, true)]
    public void AnObjectiveIsMetOnlyByACarThatFinishedTheRace(SessionDetails.SessionType inSession, CarState inState, bool inIsMet)
    {
        using var game = TestGame.NewCareer(Championship.Series.SingleSeater);
        SponsorContract deal = sponsors.GetActiveSponsorForSlot((int)SponsorBase.Slot.SidePod)!;
        sponsors.SetRaceSponsor(deal);
        Championship championship = Seasons.championship;
        RaceEventDetails race = championship.GetCurrentEventDetails();
        if (inSession == SessionDetails.SessionType.Race)
            championship.GoToNextSession();

        // Both of the player's cars out, and yet placed within the target: the rest of the field went out sooner.
        List<Driver> field = Seasons.GetField();
        championship.OnSessionStart(true);
        championship.OnSimulatedSessionEnd([
            .. field.Select(driver => new RaceEventResults.ResultData
            {
                driver = driver,
                team = driver.GetTeam(),
                carState = driver.GetTeam() == Seasons.team ? inState : CarState.Retired,
            }),
        ]);

        Assert.InRange(race.results.GetLatestSessionResults()!.GetBestPlayerDriverResult()!.position, 1, deal.sponsor.bonusTarget);
        Assert.Equal(inIsMet, deal.HasEarnedBonus(race.results, inSession));
        long paid = Game.instance.financeManager.GetPerRaceCost(Transaction.Group.SponsorBonuses);
        Assert.Equal(inIsMet ? deal.GetSessionBonusPayment() : 0, paid);
    }

    // With a reversed or a random grid there is no qualifying to drive: one is run off-screen before the grid is drawn, and it had
    // paid the race sponsor's bonus, which there is the whole event's, before the race paid it again.
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void AWeekendPaysItsSponsorsBonusOnce(bool inIsReverseGrid, bool inIsRandomGrid)
    {
        using var game = TestGame.NewCareer(Championship.Series.SingleSeater);
        SponsorContract deal = sponsors.GetActiveSponsorForSlot((int)SponsorBase.Slot.SidePod)!;
        sponsors.SetRaceSponsor(deal);
        Championship championship = Seasons.championship;
        (championship.rules.isReverseGrid, championship.rules.isRandomGrid) = (inIsReverseGrid, inIsRandomGrid);
        List<Driver> field = [.. Seasons.GetField().OrderByDescending(driver => driver.GetTeam() == Seasons.team)];

        foreach (SessionDetails.SessionType _ in new[] { SessionDetails.SessionType.Qualifying, SessionDetails.SessionType.Race })
        {
            championship.OnSessionStart(true);
            championship.OnSimulatedSessionEnd([
                .. field.Select(driver => new RaceEventResults.ResultData { driver = driver, team = driver.GetTeam() }),
            ]);
            championship.GoToNextSession();
        }

        Assert.Equal(deal.GetTotalEventPayment(), Game.instance.financeManager.GetPerRaceCost(Transaction.Group.SponsorBonuses));
    }

    [Fact]
    public void ADealWhoseRacesAreUsedUpCountsNothingInTheNextRacesCost()
    {
        using var game = TestGame.NewCareer(Championship.Series.SingleSeater);
        FinanceManager finances = Game.instance.financeManager;
        SponsorContract spent = sponsors.inactiveSponsorshipDeals.First(offer => offer.sponsor.hasFixedRacePayment);
        sponsors.SignContract(spent);
        long whileRunning = finances.GetPerRaceNet();

        // Its last race has been run (the season's last, say): the deal stays on the car until a week without a race ends it.
        spent.racesSponsored = spent.GetDealLengthRaces();
        (long untilItEnds, long sponsorsLine) = (finances.GetPerRaceNet(), finances.GetNextRaceCost(Transaction.Group.Sponsors));
        sponsors.OnNonEventWeek();

        Assert.DoesNotContain(spent, sponsors.GetCurrentSponsors());
        Assert.Equal(whileRunning - spent.GetPerRacePayment(), untilItEnds);
        Assert.Equal(finances.GetPerRaceNet(), untilItEnds);
        Assert.Equal(finances.GetNextRaceCost(Transaction.Group.Sponsors), sponsorsLine);
    }

    // The winter is weeks without a race, but none had ended the deal that the season's last race used up: it stood in its place,
    // taking no offers, all winter and through the next season's first week. It ends with the season now, paid for the races it
    // was signed for, while a deal signed after the last race runs its whole length in the next season.
    [Fact]
    public void ADealThatTheLastRaceUsesUpEndsWithTheSeason()
    {
        using var test = TestGame.NewCareer(Championship.Series.SingleSeater);
        test.SkipUntil(() => test.championship.races.Count(race => !race.hasEventEnded) == 1 && test.state == EGameState.Frontend);
        SponsorContract spent = SignFixedDeal(SponsorBase.Slot.Cockpit);
        spent.racesSponsored = spent.GetDealLengthRaces() - 1;
        test.SkipUntil(() => test.championship.HasSeasonEnded() && test.state == EGameState.Frontend);
        SponsorContract late = SignFixedDeal(SponsorBase.Slot.Fin);
        FinanceManager finances = test.game.financeManager;
        Assert.Equal(spent.GetPerRacePayment(), finances.GetTransactionHistory(Transaction.Group.Sponsors));

        test.SkipUntil(() => test.state == EGameState.PreSeasonState);
        Assert.Equal(SponsorContract.ContractStatus.OnCooldown, spent.status);
        Assert.Null(sponsors.GetActiveSponsorForSlot((int)SponsorBase.Slot.Cockpit));
        Assert.NotEmpty(sponsors.GetOffersForSlot((int)SponsorBase.Slot.Cockpit));
        Assert.Same(late, sponsors.GetActiveSponsorForSlot((int)SponsorBase.Slot.Fin));

        test.SkipUntil(() => test.championship.eventNumber == 1 && test.state == EGameState.Frontend);
        Assert.Equal(late.GetDealLengthRaces() - 1, late.GetRacesLeft());
        Assert.Equal(late.GetPerRacePayment(), finances.GetTransactionHistory(Transaction.Group.Sponsors));
    }

    private static SponsorContract SignFixedDeal(SponsorBase.Slot inSlot)
    {
        if (sponsors.GetActiveSponsorForSlot((int)inSlot) is { } occupant)
            sponsors.EndSponsorContract(occupant, inSendTweet: false);
        Sponsor sponsor = Game.instance.sponsorManager.sponsors.First(each =>
            each.targetSlot == inSlot && each.hasFixedRacePayment && each.dealLengthRaces > 1
        );
        SponsorContract deal = sponsors.GetSponsorContract(sponsor);
        sponsors.SignContract(deal, inSuppressTweet: true);
        return deal;
    }

    // A one-season challenge ends with its season: an offer's length and worth had counted the races of the deal after it, money that
    // could never be had. A career runs on, and its offers keep their whole length.
    [Theory]
    [InlineData(ChallengeType.EliminationRaces, true)]
    [InlineData(ChallengeType.NoSponsors, true)]
    [InlineData(ChallengeType.NewGamePlus, false)]
    [InlineData(ChallengeType.None, false)]
    public void AnOfferCountsOnlyTheRacesThatTheGameWillRun(ChallengeType inChallenge, bool inEndsWithTheSeason)
    {
        const int RACES_LEFT = 2;
        using TestGame game = StartIn(inChallenge);
        List<RaceEventDetails> races = Seasons.championship.races;
        races.Take(races.Count - RACES_LEFT).ToList().ForEach(race => race.ForceEventEnded());
        Sponsor sponsor = Game.instance.sponsorManager.sponsors.First(each => each.dealLengthRaces > RACES_LEFT && each.hasBonusPayment);

        int run = inEndsWithTheSeason ? RACES_LEFT : sponsor.dealLengthRaces;
        Assert.Equal(run, sponsor.racesWithinReach);
        long perRace = sponsor.GetPerRacePayment() + sponsor.GetTotalEventPayment();
        Assert.Equal(sponsor.GetUpFrontPayment() + perRace * run, sponsor.CalculateMaxContractValue());
    }

    // A sponsor pays at the rates of the tier that the team races in, and sets its target for the size of its grid. A deal keeps the
    // terms it was signed on: moving up a tier, or to a grid of another size, changes none of what the player signed for.
    [Theory]
    [InlineData(Championship.Series.SingleSeater)]
    [InlineData(Championship.Series.Endurance)]
    public void ASignedDealKeepsItsTermsInAnotherChampionship(Championship.Series inDestination)
    {
        using var game = TestGame.NewCareer(Championship.Series.SingleSeater);
        Championship from = Seasons.championship;
        Championship to = Seasons.all.First(each =>
            inDestination == from.series ? each.series == from.series && each.tier == from.tier - 1 : each.series == inDestination
        );
        static int Grid(Championship inChampionship) => inChampionship.teamCount * CarManager.carCount;
        // Each move changes the one term that it is here to show.
        Sponsor sponsor = Game.instance.sponsorManager.sponsors.First(each =>
            Grid(from) == Grid(to)
                ? each.GetPerRacePayment(from.tier) != each.GetPerRacePayment(to.tier)
                : each.GetBonusTarget(Grid(from)) != each.GetBonusTarget(Grid(to))
        );
        if (sponsors.GetActiveSponsorForSlot(sponsor.slotIndex) is { } occupant)
            sponsors.EndSponsorContract(occupant, inSendTweet: false);
        SponsorContract deal = sponsors.GetSponsorContract(sponsor);
        sponsors.SignContract(deal, inSuppressTweet: true);
        var signed = (deal.GetPerRacePayment(), deal.GetTotalEventPayment(), deal.bonusTarget);

        Game.instance.championshipManager.MovePlayerTeamToChampionship(to.category, out _);

        Assert.NotEqual(signed, (sponsor.GetPerRacePayment(), sponsor.GetTotalEventPayment(), sponsor.bonusTarget));
        Assert.Equal(signed, (deal.GetPerRacePayment(), deal.GetTotalEventPayment(), deal.bonusTarget));
    }

    [Theory]
    [InlineData(ChallengeType.EliminationRaces, 3, 3)]
    [InlineData(ChallengeType.NoSponsors, 1, 1)]
    [InlineData(ChallengeType.NewGamePlus, 3, null)]
    [InlineData(ChallengeType.None, 1, null)]
    public void ARunningDealCountsOnlyTheRacesThatTheGameWillRun(ChallengeType inChallenge, int inRacesLeft, int? inToRun)
    {
        using TestGame game = StartIn(inChallenge);
        List<RaceEventDetails> races = Seasons.championship.races;
        Sponsor sponsor = Game.instance.sponsorManager.sponsors.First(each => each.dealLengthRaces > inRacesLeft + 2);
        var deal = new SponsorContract(Seasons.team, sponsor);
        deal.SignContract();
        races.Take(races.Count - inRacesLeft).ToList().ForEach(race => race.ForceEventEnded());
        deal.OnEventEnd();

        Assert.Equal(sponsor.dealLengthRaces - 1, deal.GetRacesLeft());
        Assert.Equal(inToRun ?? sponsor.dealLengthRaces - 1, deal.GetRacesLeftToRun());
    }

    // A career in the European series, or the challenge given, in its own slot.
    private static TestGame StartIn(ChallengeType inChallenge)
    {
        var game = new TestGame();
        game.StartCareer(
            Championship.Category.EuropeanRacingSeries,
            TestGame.SlotOf(inChallenge),
            () => game.game.challengeManager.QueueChallengeToStart(inChallenge)
        );
        return game;
    }

    [Fact]
    public void TheRearWingNeedsItsUpgrade()
    {
        using var game = TestGame.NewCareer(Championship.Series.SingleSeater);
        Assert.Empty(sponsors.GetOffersForSlot(SponsorController.lockedSlotID));

        Game.instance.headquarters.SetUnlocked(Headquarters.Upgrade.AdditionalSponsorSlot);
        sponsors.RefreshSponsorOffers();

        Assert.NotEmpty(sponsors.GetOffersForSlot(SponsorController.lockedSlotID));
    }
}
