/*
 * Buys favours with influence on the screens that sell them and checks the game's state for what
 * each one gives. The constructor brings every test to the same point, a career one race in with
 * influence added, and the tests share that game through mPlay. A typical test opens a page, calls
 * Buy, which presses the favour's button and settles the payment, and then asserts on the model.
 * The tests of the part boost, the spent sponsor deal and the cut-short payment do without Buy, as
 * they check a cost, a missing offer or the payment dialog itself.
 */
using static Pitwall.Model.Championships.Influence.InfluenceAction;

namespace Pitwall.Play.Tests.Hub;

/// <summary>What influence buys, bought where the player would buy it.</summary>
public sealed class FavourTests : OwnPlaytest
{
    /// <summary>
    /// Comes on top of what the career already holds, so tests compare with a balance read
    /// beforehand and not with this number.
    /// </summary>
    private const int PURSE = 1000;

    /// <summary>
    /// xUnit makes a new instance for each test, so each starts from its own career and purse.
    /// </summary>
    public FavourTests()
    {
        mPlay.StartCareer();
        mPlay.SkipRaces(1);
        mPlay.game.influenceManager.AddInfluence(PURSE);
    }

    /// <summary>
    /// Looked up afresh at each read. The copy test reads it before and after buying, and needs the
    /// same team both times.
    /// </summary>
    private Team rival => mPlay.team.championship.GetTeamList().First(team => team.IsAITeam());

    [Fact]
    public void OnlyARivalOfOursCanBeCopiedAndTheCopyIsFitted()
    {
        // Neither the player's own team nor one from the first championship in the list may show a
        // favour button.
        foreach (Team other in new[] { mPlay.team, mPlay.game.championshipManager.championships[0].GetTeamList()[0] })
        {
            mPlay.Open<HomeScreen>();
            mPlay.CloseDialogs();
            mPlay.Open<TeamScreen>(other);
            Assert.Empty(mPlay.All<UIInfluenceActionButton>());
        }

        mPlay.Open<HomeScreen>();
        mPlay.Open<TeamScreen>(rival);
        Buy(InfluenceType.StealPart);
        // The game picks which part is copied, so its type is noted here, before fitting it to the
        // second car takes it off the screen.
        CarPart.PartType type = mPlay.WaitFor<FitPartsScreen>().fitting!.type;
        mPlay.Click("Car1");
        mPlay.Continue();

        Assert.Equal(rival.carManager.GetBestPart(type).performance, mPlay.team.cars[1].GetPart(type).performance);
        Assert.False(PartFitting.HasWaitingItem());
    }

    [Fact]
    public void DriversAreSwayedFromTheirProfiles()
    {
        Driver ours = mPlay.team.driverData.GetDriverForCar(Team.firstCar);
        Driver star = mPlay.game.championshipManager.championships[0].GetTeamList()[0].driverData.GetBestDriver();
        ours.stats.marketabilityBase = 0;
        (InfluenceType favour, Driver driver, Func<bool> holds)[] favours =
        [
            (InfluenceType.MotivateDriver, ours, () => ours.traits.HasTrait(TraitID.Motivated)),
            (InfluenceType.PressTourDriver, ours, () => ours.traits.HasTrait(TraitID.FanTour)),
            (InfluenceType.ShowDriverImprovement, star, () => star.stats.publicImprovementRate),
            (InfluenceType.DriverInterested, star, star.contract.WantsToNegotiateWithPlayer),
        ];

        // Each condition is run before and after buying, so a state that already held cannot pass
        // for the favour's effect.
        foreach (var (favour, driver, holds) in favours)
        {
            Assert.False(holds());
            mPlay.Open<AllDriversScreen>();
            mPlay.Open<StaffScreen>(driver);
            mPlay.Click("InfluenceDriver");
            Buy(favour);
            Assert.True(holds(), favour.ToString());
        }
    }

    [Fact]
    public void AnEmptyPlaceAmongTheApplicantsIsFilled()
    {
        List<Engineer> applicants = mPlay.team.engineerContractController.applicantEngineers;
        // Rejecting goes through a copy, because List.ForEach throws when its own list changes
        // under it. The last assertion reads the controller's list through the same reference.
        applicants.ToList().ForEach(mPlay.team.engineerContractController.RejectApplicant);
        mPlay.Open<StaffJobApplicationsScreen>();

        Buy(InfluenceType.FillEngineerSlot);

        Assert.Single(applicants);
    }

    [Fact]
    public void BendingTheRulesGoesInWithTheBuild()
    {
        int before = mPlay.game.influenceManager.influence;
        int current = mPlay.team.carManager.GetBestPart(CarPart.PartType.FrontWing).performance;
        // Only the first two engineers count, as the third is put on reliability below. With a
        // best wing of 200 and engineers worth 10 and 12, the boosted part must come to 200 + 22 +
        // 30 = 252.
        int engineers = mPlay.team.engineers.Take(2).Sum(engineer => engineer.stats.performance);
        mPlay.Open<PartDesignScreen>();
        mPlay.Click($"Design{CarPart.PartType.FrontWing}");
        Array.ForEach(["Performance0", "Performance1", "Reliability2", "Boost"], mPlay.Click);
        mPlay.Continue();
        mPlay.CloseDialogs();

        Assert.Equal(before - 30, mPlay.game.influenceManager.influence);
        Assert.Equal(current + engineers + 30, mPlay.game.partBuilder.partsInProgress[0].part.performance);
    }

    [Fact]
    public void ASponsorIsBoughtOut()
    {
        SponsorController sponsors = mPlay.team.sponsorController;
        SponsorContract deal = sponsors.GetOffersForSlot((int)SponsorBase.Slot.Cockpit)[0];
        sponsors.SignContract(deal, inSuppressTweet: true);
        mPlay.Open<SponsorsScreen>();
        mPlay.Click(mPlay.Find<UISponsorSlot>(place => place.slot == deal.sponsor.slotIndex));

        Buy(InfluenceType.EndSponsorEarly);

        Assert.DoesNotContain(deal, sponsors.GetCurrentSponsors());
    }

    // A deal whose races are used up leaves in the week after the race, before the team races again: buying it out would spend
    // influence to free its place no sooner.
    [Fact]
    public void ADealThatLeavesBeforeTheNextRaceIsNotOfferedForSale()
    {
        SponsorController sponsors = mPlay.team.sponsorController;
        // Relies on the race run in the constructor having used up a deal; First throws if none is
        // spent.
        SponsorContract spent = sponsors.GetCurrentSponsors().First(deal => deal.GetRacesLeft() < 1);
        // The first empty place is the first null among the slots. One must be free, since IndexOf
        // gives -1 otherwise.
        SponsorContract running = sponsors.GetOffersForSlot(sponsors.activeSlots.ToList().IndexOf(null))[0];
        sponsors.SignContract(running, inSuppressTweet: true);
        mPlay.Open<SponsorsScreen>();

        // The spread runs the clicks at once and in order, so the first answer belongs to the
        // spent deal and the second to the running one.
        bool[] offered =
        [
            .. new[] { spent, running }.Select(deal =>
            {
                mPlay.Click(mPlay.Find<UISponsorSlot>(place => place.slot == deal.sponsor.slotIndex));
                return mPlay.All<UIInfluenceActionButton>().Count == 1;
            }),
        ];

        Assert.Equal([false, true], offered);
        // The favour's own rule must refuse the deal too, not just the page that hides its button.
        Assert.False(mPlay.game.influenceManager.GetInfluence(InfluenceType.EndSponsorEarly).CanExecuteAction(spent));
    }

    [Fact]
    public void TheBankWaitsForOneRaceMore()
    {
        FinanceManager finance = mPlay.game.financeManager;
        mPlay.Open<FinancesScreen>();
        finance.SetInitialBalance(-1);
        finance.CheckBankruptcyState(() => { });
        new Autoplayer(mPlay).PlayUntil<UIBankruptcyWarningDialogBox>();

        Buy(InfluenceType.ExtendBankruptcy);

        Assert.Equal(4, finance.GetBankruptcyRacesRemaining());
    }

    // The figures count on the bar to show the payment landing, which the player may watch or cut short.
    [Fact]
    public void AKeyCutsAConfirmedPaymentsCountShort()
    {
        bool isPaid = false;
        var cost = new Transaction(250_000, Transaction.Group.Headquarters, Transaction.Type.Debit, "");
        mPlay.game.financeManager.ProcessTransaction(() => isPaid = true, null, cost);
        mPlay.WaitFor<FinanceDialogBox>();
        mPlay.dialogs.OnContinueButton();
        // Three steps after confirming, the count is still running, so the dialog must be open;
        // two steps after the key it must be gone and paid.
        mPlay.Step(3);
        Assert.True(mPlay.dialogs.IsDialogOpen<FinanceDialogBox>());

        mPlay.Press(Key.Escape);
        mPlay.Step(2);

        Assert.True(isPaid);
        Assert.False(mPlay.dialogs.IsDialogOpen<FinanceDialogBox>());
    }

    /// <summary>
    /// Needs the page that offers the favour to be open, with a button named after the enum value.
    /// It checks only that influence fell, so a changed price does not break the tests that use it.
    /// </summary>
    private void Buy(InfluenceType inFavour)
    {
        int before = mPlay.game.influenceManager.influence;
        mPlay.Click(inFavour.ToString());
        mPlay.WaitFor<FinanceDialogBox>();
        mPlay.CloseDialogs();
        Assert.True(mPlay.game.influenceManager.influence < before);
    }
}
