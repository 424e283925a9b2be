/*
 * Plays the player's work on cars, parts, research and the supplier network through the real
 * pages, and checks the money, parts and bonuses that come out. The constructor starts a career,
 * then a test presses named controls through mPlay and reads the result from the game's own
 * managers, not only from the screen. Some tests put their parts, points or influence straight
 * into the game so that the figures to expect are known. Buy ends on the page where a car is
 * chosen, and Fit takes over from there, so the two are called in that order. Several tests save
 * and load halfway, or show a page twice, to catch an effect that is lost or applied again.
 */
using Pitwall.Tools.Playing.Habits;

namespace Pitwall.Play.Tests.Cars;

public sealed class GarageTests : OwnPlaytest
{
    /// <summary>
    /// The name of this value is also part of the controls' names: $"Design{WING}" presses
    /// "DesignFrontWing" and $"Swap{WING}" presses "SwapFrontWing".
    /// </summary>
    private const CarPart.PartType WING = CarPart.PartType.FrontWing;

    /// <summary>
    /// xUnit builds a new instance for each test and each row of a theory, so this runs before
    /// every one of them.
    /// </summary>
    public GarageTests() => mPlay.StartCareer();

    /// <summary>
    /// Read through mPlay at each use and not kept in a field, so that after SaveAndLoad a test
    /// looks at the game that mPlay holds then.
    /// </summary>
    private Game game => mPlay.game;
    private long balance => game.financeManager.GetBalance();
    /// <summary>
    /// A snapshot by value, car by car and part by part. Two snapshots are equal only if the same
    /// figures stand in the same places, so a part moved between cars shows up as long as the two
    /// parts differ.
    /// </summary>
    private (int, int)[] allParts => [.. mPlay.team.cars.SelectMany(car => car.parts).Select(part => (part.performance, part.reliability))];

    [Fact]
    public void APartIsPaidForRevealedAndFittedOnce()
    {
        long before = balance;
        mPlay.Open<PartDesignScreen>();
        mPlay.Click($"Design{WING}");
        DesignPartsHabit.GiveRoles(mPlay);
        mPlay.Continue();
        mPlay.CloseDialogs();
        Assert.Equal(before - PartDesign.GetPrice(WING), balance);

        PartBuilder.PartInProgress build = game.partBuilder.partsInProgress.Single();
        // The assignment yields 17 after the part's own performance has been read, so the sum is
        // that performance plus a known bonus, in place of whatever bonus the build had.
        int expected = build.part.performance + (build.performanceBonus = 17);
        mPlay.SkipUntil(game.partBuilder.HasBuiltPart);
        mPlay.Open<PartRevealScreen>();
        // The reveal is open when the game is saved, and is opened again after loading. A bonus
        // added at each showing would come to 34 instead of 17 and fail the check on the fitted
        // wing.
        mPlay.SaveAndLoad();
        mPlay.CloseDialogs();
        mPlay.Open<PartRevealScreen>();
        mPlay.Continue();
        Fit("Car1");

        Assert.Equal(expected, mPlay.team.cars[1].GetPart(WING).performance);
        Assert.Equal(1, game.player.playerStats.partsBuiltStats.partsBuilt);
        Assert.False(PartFitting.HasWaitingItem());
    }

    [Fact]
    public void SavingFromTheMenuKeepsTheRolesGivenOnTheDesign()
    {
        string[] given = ["Performance0", "Reliability1", "Boost"];
        mPlay.Open<PartDesignScreen>();
        mPlay.Click($"Design{WING}");
        // The toggles are pressed in this order because a later engineer's role is locked until
        // those before have theirs.
        Array.ForEach(given, mPlay.Click);
        mPlay.Click("Menu");
        mPlay.Click(SideMenuTexts.Save);
        mPlay.Settle();

        Assert.IsType<DesignPartsScreen>(mPlay.front);
        Assert.All(given, name => Assert.True(IsOn(name), name));
        // The last engineer's role can be given only if the earlier ones still count. Pressing it
        // and finding Continue ready shows that the roles outlasted the save in the design itself,
        // not just in the look of the toggles.
        mPlay.Click("Performance2");
        Assert.True(mPlay.ui.navigationBars.topBar.continueButton.interactable);

        // Another visit is another design.
        mPlay.Back();
        mPlay.Click($"Design{WING}");
        Assert.All(given, name => Assert.False(IsOn(name), name));
    }

    // A choice greyed out of reach says why when it is pressed, as a greyed button does: an engineer waits for those before them to
    // have their roles, and the lead for advanced part development.
    [Fact]
    public void AGreyedRoleOrLeadSaysWhatItWaitsForWhenPressed()
    {
        mPlay.Open<PartDesignScreen>();
        mPlay.Click($"Design{WING}");
        mPlay.Settle();
        mPlay.stage.UpdateLayout();
        // A precondition: if advanced part development were already there, "Lead0" would not be
        // greyed and the loop would be testing something else.
        Assert.False(PartDesign.canHaveLead);
        foreach ((string control, string why) in new[] { ("Performance2", DesignTexts.WaitsForRoles), ("Lead0", DesignTexts.LeadLocked) })
        {
            // The press goes to a point on the stage, the middle of the toggle, so it lands there
            // whether or not the toggle is enabled. The layout is updated above so that this point
            // is current.
            mPlay.ClickAt(mPlay.Find<Toggle>(toggle => toggle.name == control).stageRect.centre);
            Assert.False(IsOn(control));
            Assert.Equal(Localisation.Localise(why), mPlay.stage.popups.FindAll<Tooltip>()[0].shown);
        }
    }

    private bool IsOn(string inName) => mPlay.Find<Toggle>(toggle => toggle.name == inName).isOn;

    [Fact]
    public void TheHomeScreenSaysThatAFinishedPartWaitsToBeFitted()
    {
        mPlay.Open<PartDesignScreen>();
        mPlay.Click($"Design{WING}");
        DesignPartsHabit.GiveRoles(mPlay);
        mPlay.Continue();
        mPlay.CloseDialogs();
        mPlay.Open<HomeScreen>();
        Assert.Contains(mPlay.All<Label>(), label => label.text.EndsWith(Localisation.Localise(HomeTexts.ReadyInWeek)));

        mPlay.SkipUntil(game.partBuilder.HasBuiltPart);
        mPlay.Open<HomeScreen>();
        // Only the home screen's own labels are searched, so text from another page can neither
        // satisfy nor spoil the two checks.
        List<Label> home = mPlay.ui.GetScreen<HomeScreen>().FindAll<Label>();
        // A finished part is done, whatever is still under way beside it: it reads full, as its announcement says it is ready.
        Assert.Contains(home, label => label.text == $"{Signs.Percent(100)} · {Localisation.Localise(HomeTexts.WaitingToBeFitted)}");
        Assert.DoesNotContain(home, label => label.text.EndsWith(Localisation.Localise(HomeTexts.ReadyInWeek)));
    }

    // A fragile part on a car shows what it costs the car's reliability, beside what it gives its performance.
    [Fact]
    public void TheCarBeingFittedShowsBothFiguresChange()
    {
        Car car = mPlay.team.cars[0];
        (int performance, int reliability) = (car.GetAveragePerformance(), car.GetReliability());
        // The new part is 300 better in performance than the one on the car but has a reliability
        // of only 5, so the two figures must move in opposite directions.
        mPlay.ui.GetScreen<FitPartsScreen>().FitPart(new CarPart(WING, car.GetPart(WING).performance + 300, 5));
        mPlay.Click("Car0");

        UICarFigures figures = mPlay.Find<FitPartDriverSummary>(each => each.name == "Car0").FindAll<UICarFigures>().Single();
        // Checked before the differences are compared: with nothing changed, both sides of the
        // next assertion would be zero and it would pass.
        Assert.True(figures.reliability.value < reliability && figures.performance.value > performance);
        Assert.Equal(
            (figures.performance.value - performance, figures.reliability.value - reliability),
            (figures.performance.comparedBy, figures.reliability.comparedBy)
        );
    }

    /// <summary>
    /// Going back from the fitting page and answering the dialog gives the part up. The refund is
    /// reckoned from the price of its type, so the poor figures of 10 and 10 do not lower it.
    /// </summary>
    [Fact]
    public void ScrappingRefundsAQuarter()
    {
        long before = balance;
        mPlay.ui.GetScreen<FitPartsScreen>().FitPart(new CarPart(WING, 10, 10));
        mPlay.Back();
        mPlay.CloseDialogs();

        Assert.Equal(before + PartDesign.GetPrice(WING) / 4, balance);
        Assert.False(PartFitting.HasWaitingItem());
    }

    [Fact]
    public void APurchaseOutlastsASaveMadeDuringItsPreview()
    {
        game.supplierNetworkManager.Setup(SupplierNetworkMap.instance);
        game.supplierNetworkManager.GetManufacturer(SupplierNetworkManufacturer.Manufacturer.RussianOil)!
            .ActivateBonus(SupplierNetworkManufacturer.ManufacturerBonus.EnginePerformance);
        (long before, var cars) = (balance, allParts);
        Buy(new MarketplacePart(new CarPart(CarPart.PartType.Engine, 700, 90)) { price = 400_000 });
        mPlay.Click("Car0");
        // Pressing the car has only previewed the engine. The load must bring back the cars as
        // they were before the purchase, while the engine paid for still waits to be fitted.
        mPlay.SaveAndLoad();
        Assert.Equal(cars, allParts);

        // With an item waiting, opening the market leads back to the choice of a car, which is
        // what Fit needs in front.
        mPlay.Open<BuyPartsScreen>();
        Fit("Car0");
        Assert.Equal(before - 400_000, balance);
        // The bonus is counted once, though the engine has been put on this car twice: in the
        // preview before the load and again now.
        Assert.Equal(700 + SupplierNetworkManufacturer.enginePerformance, mPlay.team.cars[0].GetPart(CarPart.PartType.Engine).performance);
        Assert.Empty(game.partsMarketplace.GetParts());
    }

    // With the network's engine bonus on, a listed engine shows what it would be on the car, set against the engine that is there.
    [Fact]
    public void AListedEngineShowsWhatItWouldBeOnTheCar()
    {
        game.supplierNetworkManager.Setup(SupplierNetworkMap.instance);
        game.supplierNetworkManager.GetManufacturer(SupplierNetworkManufacturer.Manufacturer.RussianOil)!
            .ActivateBonus(SupplierNetworkManufacturer.ManufacturerBonus.EnginePerformance);
        // Cleared so that the search for an entry below can find only this engine.
        game.partsMarketplace.GetParts().Clear();
        game.partsMarketplace.GetParts().Add(new MarketplacePart(new CarPart(CarPart.PartType.Engine, 700, 90)) { price = 400_000 });
        mPlay.Open<BuyPartsScreen>();
        mPlay.Wait(1f);

        int onCar = 700 + SupplierNetworkManufacturer.enginePerformance;
        int fitted = mPlay.team.cars[0].GetPart(CarPart.PartType.Engine).performance;
        UICarPartWidget card = mPlay.Find<UIBuyPartEntry>().FindAll<UICarPartWidget>().Single();
        Assert.Equal(onCar, card.performance.value);
        // The difference is taken from the engine's figure with the bonus, not from the listed
        // 700, so the card compares like with like.
        Assert.Contains(card.performance.FindAll<Label>(), label => label.text == PlayerGarage.Signed(onCar - fitted));
    }

    // A design starts from the engine on the car, network bonus and all, so the bonus rides on the new engine once, and follows the
    // switch whether the engine is still in the workshop or already fitted.
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void AnEngineDesignedUnderTheNetworksBonusCarriesItOnce(bool inOnWhileDrawn, bool inOnWhenFitted)
    {
        const CarPart.PartType ENGINE = CarPart.PartType.Engine;
        game.supplierNetworkManager.Setup(SupplierNetworkMap.instance);
        SupplierNetworkManufacturer oil = game.supplierNetworkManager.GetManufacturer(SupplierNetworkManufacturer.Manufacturer.RussianOil)!;
        void Switch(bool inOn)
        {
            if (inOn)
                oil.ActivateBonus(SupplierNetworkManufacturer.ManufacturerBonus.EnginePerformance);
            else
                oil.DeActivateBonus(SupplierNetworkManufacturer.ManufacturerBonus.EnginePerformance);
        }
        int bonus(bool inOn) => inOn ? SupplierNetworkManufacturer.enginePerformance : 0;

        game.headquarters.SetUnlocked(Headquarters.Upgrade.EngineDevelopment);
        // The engine must not be a spec part in this championship for the team to design its own.
        mPlay.team.championship.rules.SetSpecPart(ENGINE, false);
        // Read before the switch is touched, so the figure is free of the bonus.
        int raw = mPlay.team.carManager.GetBestPart(ENGINE).performance;
        Switch(inOnWhileDrawn);
        mPlay.Open<PartDesignScreen>();
        mPlay.Click($"Design{ENGINE}");
        DesignPartsHabit.GiveRoles(mPlay);
        mPlay.Continue();
        mPlay.CloseDialogs();
        PartBuilder.PartInProgress build = game.partBuilder.partsInProgress.Single();
        (build.performanceBonus, build.reliabilityBonus) = (0, 0);
        // What is left is the engineers' share. Say the raw engine is 500, the bonus 10 and the
        // design 530: the share is 20, and the engine must read 520 if the bonus is off by the
        // time it is fitted.
        int engineers = build.part.performance - raw - bonus(inOnWhileDrawn);

        if (inOnWhenFitted != inOnWhileDrawn)
            Switch(inOnWhenFitted);
        mPlay.SkipUntil(game.partBuilder.HasBuiltPart);
        mPlay.Open<PartRevealScreen>();
        Assert.Equal(raw + engineers + bonus(inOnWhenFitted), build.part.performance);
        mPlay.Continue();
        Fit("Car0");
        Assert.Equal(raw + engineers + bonus(inOnWhenFitted), mPlay.team.cars[0].GetPart(ENGINE).performance);

        // Takes the bonus off an engine already on the car. In the two cases where it is off by
        // now, this also shows that switching it off again subtracts nothing.
        Switch(false);
        Assert.Equal(raw + engineers, mPlay.team.cars[0].GetPart(ENGINE).performance);
    }

    [Fact]
    public void APatchStopsAtFullReliabilityAndOnlyTheChosenCarKeepsIt()
    {
        mPlay.team.cars[0].FitPart(new CarPart(WING, 100, 96));
        mPlay.team.cars[1].FitPart(new CarPart(WING, 200, 50));
        // The patch adds 10 to performance and 8 to reliability: on the wing of 100 and 96 that
        // makes 110 and 104, which is held at 100.
        Buy(new MarketplacePatch(WING, 10, 8) { price = 100_000 });
        mPlay.Click("Car0");
        // The patch is previewed on the first car, then the wings change places, and Fit chooses
        // the second car, which now has the patched wing's 100 and 96. A patch left behind would
        // show on the wing of 200 and 50, and one counted twice would make 120.
        mPlay.Click(FittingTexts.Swap);
        Fit("Car1");

        Assert.Equal(
            [(200, 50), (110, 100)],
            mPlay.team.cars.Select(car => (car.GetPart(WING).performance, car.GetPart(WING).reliability))
        );
    }

    [Fact]
    public void ASwapIsUndoneByGoingBackAndKeptByContinuing()
    {
        // Makes the first car's wing differ from the second's. Were they alike, a swap would leave
        // the snapshot unchanged and the check after "Back" would prove nothing.
        mPlay.team.cars[0].ImprovePart(WING, 33, 0, inUpdateCarState: true);
        (var cars, CarPart wing) = (allParts, mPlay.team.cars[0].GetPart(WING));
        mPlay.Open<CarSpecificScreen>(mPlay.team.driverData.GetDriverForCar(0));
        Array.ForEach([$"Swap{WING}", FittingTexts.Swap, "Back"], mPlay.Click);
        Assert.Equal(cars, allParts);

        Array.ForEach([$"Swap{WING}", FittingTexts.Swap], mPlay.Click);
        // While a swap is pending the page must not move on to another type of part, so its arrow
        // refuses the press.
        Assert.False(mPlay.TryClick(mPlay.Find<UIArrowSelection<CarPart.PartType>>().incrementButton));
        mPlay.Continue();
        // Compares the object itself and not its figures: the very wing of the first car has moved
        // to the second.
        Assert.Same(wing, mPlay.team.cars[1].GetPart(WING));
    }

    // The fitting page waits on the player with nothing moving, and is stepped every frame all the while.
    [Fact]
    public void FittingAndSwappingAllocateNothingWhileThePlayerDecides()
    {
        mPlay.ui.GetScreen<FitPartsScreen>().FitPart(new CarPart(WING, 10, 10));
        // The word beside the count only names the page in the message when the check fails.
        Assert.Equal(("fit", 0L), ("fit", mPlay.BytesOfAStillSecond()));
        mPlay.Back();
        mPlay.CloseDialogs();

        mPlay.Open<CarSpecificScreen>(mPlay.team.driverData.GetDriverForCar(0));
        Array.ForEach([$"Swap{WING}", FittingTexts.Swap], mPlay.Click);
        Assert.False(mPlay.Find<UIArrowSelection<CarPart.PartType>>().incrementButton.interactable);
        Assert.Equal(("swap", 0L), ("swap", mPlay.BytesOfAStillSecond()));
    }

    [Fact]
    public void AStolenPartCannotBeHadWithoutTheInfluence()
    {
        var dear = new MarketplaceStolenPart(new CarPart(WING, 500, 50), mPlay.team) { price = 900_000_000 };
        game.partsMarketplace.GetParts().Add(dear);
        mPlay.Open<BuyPartsScreen>();
        // Asks the marketplace directly, past the entry's button. The refusal must hold there as
        // well, and no dialog may follow from it.
        game.partsMarketplace.Buy(dear);

        Assert.False(mPlay.CanClick(mPlay.Find<UIBuyPartEntry>(entry => entry.item == dear)));
        Assert.Null(mPlay.dialogs.topmost);
    }

    [Fact]
    public void AnAuctionWonByMouseEndsOnTheFittingScreen()
    {
        // A known balance makes the sum at the end exact and leaves room to outbid the rivals.
        game.financeManager.SetInitialBalance(50_000_000);
        var lot = new MarketplacePart(new CarPart(WING, 900, 90)) { price = 2_000_000, toBeAuctioned = true };
        game.partsMarketplace.GetParts().Add(lot);
        mPlay.Open<BuyPartsScreen>();
        mPlay.Click(mPlay.Find<UIBuyPartEntry>(entry => entry.item == lot));
        PartAuction auction = mPlay.WaitFor<AuctionDialogBox>().auction;
        // The condition also acts: each time it is asked it bids if it can. The wait ends only
        // when no bid can be placed and the auction is won, so a moment in which the button is
        // merely disabled does not end it.
        mPlay.WaitUntil(() => !mPlay.TryClick("Bid") && auction.phase == PartAuction.Phase.Won, inPatience: 300f);
        mPlay.CloseDialogs();

        mPlay.WaitFor<FitPartsScreen>();
        // What is paid is the last bid, not the price of 2,000,000 that the lot was listed at.
        Assert.Equal(50_000_000 - auction.currentBid, balance);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnAuctionLostOrLeftCostsNothingAndArmsARival(bool inWithdraws)
    {
        var lot = new MarketplacePart(new CarPart(WING, 900, 90)) { price = 2_000_000, toBeAuctioned = true };
        game.partsMarketplace.GetParts().Add(lot);
        long before = balance;
        mPlay.Open<BuyPartsScreen>();
        mPlay.Click(mPlay.Find<UIBuyPartEntry>(entry => entry.item == lot));
        AuctionDialogBox room = mPlay.WaitFor<AuctionDialogBox>();
        PartAuction auction = room.auction;
        // Withdrawing waits for a seat: pressed before one, it keeps the room open and says so.
        mPlay.ClickAt(room.topBar.backButton.stageRect.centre);
        Assert.Same(room, mPlay.dialogs.topmost);
        Assert.Equal(Localisation.Localise(MarketplaceTexts.SitFirst), mPlay.stage.popups.FindAll<Tooltip>()[0].shown);
        // The first "Bid" makes withdrawing possible. After it the player either leaves at once,
        // or bids once more and then lets a rival win.
        Array.ForEach(["Bid", inWithdraws ? "Back" : "Bid"], mPlay.Click);
        mPlay.WaitFor<GenericConfirmationDialogBox>(inPatience: 300f);
        mPlay.CloseDialogs();

        // The rival's best wing being 900 shows that the lot has reached its cars, not merely that
        // the auction has ended.
        Assert.Equal((before, 900), (balance, auction.highestBidder!.carManager.GetBestPart(WING).performance));
        Assert.DoesNotContain(mPlay.All<UIBuyPartEntry>(), entry => entry.item == lot);
    }

    // The rate that every race brings unpaid is told apart from the share that money bought, which lasts the season it was paid in.
    [Fact]
    public void AnInvestmentRaisesTheRateOnlyWhenItIsPaid()
    {
        ResearchManager research = game.researchManager;
        (long before, int unpaid, int raised) = (balance, research.GetInvestmentPointsPerRace(), research.GetRateAfterInvesting(1));
        Assert.Equal(0, research.GetBoughtInvestmentPointsPerRace());
        mPlay.Open<ResearchScreen>();
        // The first investment is left by "Back" and the second is confirmed by closing the
        // dialogs. The balance may therefore fall by one million only, and the rate rise by one
        // step.
        Array.ForEach(["Plus", ResearchTexts.Invest, "Back", "Plus", ResearchTexts.Invest], mPlay.Click);
        mPlay.CloseDialogs();

        Assert.Equal(
            (before - GameStatsConstants.millionScalar, raised, raised - unpaid),
            (balance, research.GetInvestmentPointsPerRace(), research.GetBoughtInvestmentPointsPerRace())
        );
        // A new season moves the million to the previous season's figure and ends the share of the
        // rate that it bought.
        research.OnSeasonStart();
        Assert.Equal(
            (GameStatsConstants.millionScalar, 0),
            (research.GetPreviousSeasonInvestment(), research.GetBoughtInvestmentPointsPerRace())
        );
    }

    // French counts nought in the singular: a season that has earned no investment points yet reads "0 point", not "0 points".
    [Fact]
    public void TheResearchPageCountsNoughtPointsAsFrenchDoes()
    {
        // Set before the page is opened, so that its texts are made in French, and given up when
        // the test ends.
        using var language = new ForcedLanguage(Language.French);
        game.researchManager.OnSeasonStart();
        // Makes sure that the count really is nought, the one number for which this test means
        // anything.
        Assert.Equal(0, game.researchManager.GetTotalInvestmentPoints());
        mPlay.Open<ResearchScreen>();

        List<string> texts = mPlay.All<Label>().ConvertAll(label => label.text);
        Assert.Contains("0 point", texts);
        Assert.DoesNotContain(texts, text => text.StartsWith("0 points", StringComparison.Ordinal));
    }

    [Fact]
    public void TheChassisIsUpgradedOnceHoweverOftenItIsRevealed()
    {
        game.headquarters.SetUnlocked(Headquarters.Upgrade.UnlockChassisUpgrade);
        game.researchManager.AddHalfOfResearchCap();
        int before = mPlay.team.cars[0].GetPart(WING).performance;
        mPlay.Open<ResearchScreen>();
        mPlay.Click(ResearchTexts.UpgradeChassis);
        mPlay.Continue();
        // More research and a refresh bring the reveal round again after the upgrade. Were the
        // upgrade applied at each showing, the wing would have gained more than the amount
        // compared below.
        game.researchManager.AddHalfOfResearchCap();
        mPlay.ui.RefreshCurrentPage();

        // With an upgrade of nought the next check would hold even if nothing had been done.
        Assert.True(game.researchManager.GetChassisUpgradeAmount() > 0);
        Assert.Equal(before + game.researchManager.GetChassisUpgradeAmount(), mPlay.team.cars[0].GetPart(WING).performance);
    }

    [Fact]
    public void TheNetworkIsStartedGrownRushedAndSwitchedAcrossSaves()
    {
        game.influenceManager.AddInfluence(100);
        mPlay.Open<SupplierNetworkScreen>();
        mPlay.Click(nameof(SupplierNetworkManufacturer.Manufacturer.MarshallTechnologies));
        mPlay.Click("ConfirmStart");
        mPlay.Wait(4f);
        IReadOnlyList<SupplierNetworkNode> neighbours = game.supplierNetworkManager.startNode!.nodes;
        int airline = neighbours
            .First(node => node is SupplierNetworkSupplier { supplierType: SupplierNetworkSupplier.SupplierType.Plane })
            .ID;
        int other = neighbours.First(node => node.ID != airline).ID;
        // One neighbour is made the target and the airline is rushed, so that both ways of gaining
        // a node are tried. Both must be owned after the load and one race.
        Array.ForEach([$"Node{other}", "Target", $"Node{airline}", "Rush"], mPlay.Click);
        mPlay.CloseDialogs();
        Array.ForEach(["BonusesReady", "SwitchBonus"], mPlay.Click);
        mPlay.CloseDialogs();

        // The first visit has nothing to go back to, and Escape must still close the panel.
        mPlay.Click(NetworkTexts.Manufacturers);
        mPlay.Press(Key.Escape);
        Assert.Empty(mPlay.All<UIManufacturerPanel>());

        mPlay.SaveAndLoad();
        mPlay.SkipRaces(1);
        mPlay.Open<SupplierNetworkScreen>();
        Assert.All([airline, other], id => Assert.True(game.supplierNetworkManager.GetNodeByID(id)!.IsOwned));
        // The bonus was switched on before the save, so this checks that the switch itself is
        // kept.
        Assert.True(game.supplierNetworkManager.HasActiveBonus(SupplierNetworkManufacturer.ManufacturerBonus.FiftyThousandPerRace));
    }

    [Fact]
    public void TheNetworkIsLeftByEscapeOrItsBackArrowBeforeAndAfterItsStartIsChosen()
    {
        SupplierNetworkManager network = game.supplierNetworkManager;
        mPlay.Open<HomeScreen>();
        mPlay.Open<SupplierNetworkScreen>();
        mPlay.Press(Key.Escape);
        mPlay.Settle();
        Assert.IsType<HomeScreen>(mPlay.ui.currentScreen);
        Assert.Null(network.startNode);

        // Leaving while the new home base is being celebrated keeps it.
        mPlay.Open<SupplierNetworkScreen>();
        // No manufacturer is pressed first, so the start is confirmed with the one that the page
        // has chosen by itself.
        mPlay.Click("ConfirmStart");
        mPlay.Back();
        Assert.IsType<HomeScreen>(mPlay.ui.currentScreen);
        Assert.NotNull(network.startNode);

        mPlay.Open<SupplierNetworkScreen>();
        mPlay.CloseDialogs();
        Assert.NotNull(mPlay.Control("Back"));
        mPlay.Press(Key.Escape);
        mPlay.Settle();
        Assert.IsType<HomeScreen>(mPlay.ui.currentScreen);
    }

    [Fact]
    public void TheWinterRunsFromTheResetIntoTheNextSeason()
    {
        mPlay.SkipUntil(() => game.stateManager.currentState is PreSeasonState winter && winter.IsInCarDevState());
        mPlay.team.cars[0].ImprovePart(WING, 5000, 0, inUpdateCarState: true);
        mPlay.Open<PreSeasonPartResetScreen>();
        var player = new Autoplayer(mPlay) { isDiligent = false };
        player.PlayUntil(() => game.researchManager.isPreseasonCarDevFinished);
        player.PlayUntil(() => mPlay.ui.currentScreenName == ScreenNames.YoungDriverApplications);

        // Once the winter's car development is finished, asking for its page must leave the player
        // where they are.
        mPlay.Open<PreSeasonCarScreen>();
        Assert.Equal(ScreenNames.YoungDriverApplications, mPlay.ui.currentScreenName);
        player.PlayUntil(() => game.stateManager.currentState is FrontendState);

        Assert.Contains(ScreenNames.PreSeasonTesting, player.trail.seen);
        Assert.Equal(1, game.player.partResetIndex);
        Assert.NotNull(game.researchManager.GetEngineSupplier());
        // The bonuses fitted are as many as the cars carry between them, so none was lost or put
        // on twice on the way through the winter.
        Assert.Equal(game.researchManager.FitChassisBonuses().Count, mPlay.team.cars.Sum(car => car.GetChassisBonus().total));
    }

    // The new car's chassis is rated on the scale of every tier, and its figure is the share of what this championship allows.
    [Fact]
    public void TheNewCarsChassisBarsFillAsFarAsTheirFiguresSay()
    {
        mPlay.SkipUntil(() => game.stateManager.currentState is PreSeasonState winter && winter.IsInCarDevState());
        var player = new Autoplayer(mPlay) { isDiligent = false };
        player.PlayUntil(() => mPlay.front is PreSeasonCarScreen);
        UIChassisRevealBar[] bars = [.. mPlay.All<UIChassisRevealBar>()];
        // Both conditions are needed: a bar whose turn has not come is not animating either, and
        // only the minus sign in place of its figure tells it from a finished one.
        mPlay.WaitUntil(() => bars.All(bar => !bar.bar.isAnimating && bar.value.text != Signs.MINUS), inPatience: 30f);
        mPlay.Wait(2f);

        // An empty array would satisfy both the wait above and the loop below, so the count is
        // checked as well.
        Assert.Equal(2, bars.Length);
        foreach (UIChassisRevealBar bar in bars)
        {
            float figure = int.Parse(new string([.. bar.value.text.Where(char.IsDigit)])) / 100f;
            // A figure of 73% gives 0.73, and the bar must be filled to that share of its reach,
            // not of its whole length. The margin of 0.01 covers the rounding to whole percents.
            Assert.InRange(bar.bar.value / bar.bar.reach!.Value, figure - 0.01f, figure + 0.01f);
            // A reach near 1 would make the two scales the same, and the check above could not
            // tell them apart.
            Assert.InRange(bar.bar.reach!.Value, 0.1f, 0.9f);
        }
    }

    // The staff's place on the grid agrees with the word for the staff, as it does on the home screen: "Equipe técnica 9ª".
    [Fact]
    public void TheNewCarsStaffPlaceAgreesWithTheWordForTheStaff()
    {
        using var language = new ForcedLanguage(Language.Portuguese);
        mPlay.SkipUntil(() => game.stateManager.currentState is PreSeasonState winter && winter.IsInCarDevState());
        var player = new Autoplayer(mPlay) { isDiligent = false };
        player.PlayUntil(() => mPlay.front is PreSeasonCarScreen);
        UIStatFill staff = mPlay.All<UIStatFill>().Single(fill => fill.caption.key == PreSeasonTexts.Staff);
        // The grid's places are the launch's last stage: each Continue reveals the next once the last has finished.
        mPlay.WaitUntil(
            () =>
            {
                // Looked at before Continue is pressed, so that no further press takes the page
                // away once the place is shown.
                if (staff.value.text.Length > 0)
                    return true;
                mPlay.TryClick("Continue");
                return false;
            },
            inPatience: 60f
        );

        Assert.EndsWith("ª", staff.value.text);
    }

    // Once the winter test is over, its times stand while the player reads them.
    [Fact]
    public void AFinishedWinterTestAllocatesNothing()
    {
        var testing = mPlay.Open<PreSeasonTestingScreen>();
        mPlay.WaitUntil(() => testing.Has<Label>(label => label.key == TestingTexts.Finished), inPatience: 60f);
        Assert.Equal(0, mPlay.BytesOfAStillSecond());
        // An empty table would allocate nothing too, so the times must be there for the count to
        // mean anything.
        Assert.NotEmpty(testing.FindAll<EntrantRow>());
    }

    /// <summary>
    /// Empties the market first, so that the one entry found is this item, then presses it and lets
    /// CloseDialogs see the purchase through. The item is paid for but on no car yet: the caller
    /// has still to choose one.
    /// </summary>
    private void Buy(MarketplaceItem inItem)
    {
        game.partsMarketplace.GetParts().Clear();
        game.partsMarketplace.GetParts().Add(inItem);
        mPlay.Open<BuyPartsScreen>();
        mPlay.Click(mPlay.Find<UIBuyPartEntry>());
        mPlay.CloseDialogs();
    }

    /// <summary>
    /// Needs the fitting page in front with an item waiting. The number in the name is the car's
    /// index in the team, so "Car1" is the second car. Waiting for the car's own page at the end
    /// makes a fitting that did not go through fail here and not in a later check.
    /// </summary>
    private void Fit(string inCar)
    {
        mPlay.Click(inCar);
        mPlay.Continue();
        mPlay.CloseDialogs();
        mPlay.WaitFor<CarSpecificScreen>();
    }
}
