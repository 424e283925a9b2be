/*
 * Plays the business of contracts from the player's side, with signings, renewals, dismissals,
 * trades and the spending of improvement points, and checks the crews, contracts and balance that
 * result. Talks with a driver follow one path: from his page or row SitDown opens them, Raise
 * pushes the terms up, and Propose sends the offer and closes the answer. A new signing then goes
 * through ReplaceDriverScreen, while a renewal goes straight to Pay. Expected sums are worked out
 * before the payment is confirmed, since confirming changes the balance and the contracts that
 * they are read from.
 */
namespace Pitwall.Play.Tests.People;

public sealed class HiringTests : PeoplePlay
{
    [Fact]
    public void AScoutedDriverRefusesThenSignsForWhatWasOffered()
    {
        mPlay.Open<ScoutingScreen>();
        // Free agents are left out because the test also follows the team that loses the driver;
        // MaxBy takes the best rated of the rest.
        UIScoutingStaffEntry row = mPlay
            .All<UIScoutingStaffEntry>()
            .Where(entry => !entry.driver.IsFreeAgent())
            .MaxBy(entry => entry.driver.stats.GetRating01())!;
        (Driver target, Team rival) = (row.driver, row.driver.GetTeam());
        // Two refusals' worth of patience: the first offer can fail and leave one, so that the
        // talks go on to a second.
        target.contract.patience = 2;
        mPlay.Click(row);
        UIContractNegotiationWidget terms = SitDown();
        DriverNegotiation talks = mPlay.ui.GetScreen<ContractNegotiationScreen>().talks;

        // The terms go out untouched and are refused, which costs one point of patience.
        Propose();
        Assert.Equal((1, target.contract.GetOfferOpinionNormalised(terms.contractOffer)), (talks.patienceLeft, talks.opinion));
        // A refused offer cannot be sent again as it stands: Continue stays off until the terms
        // change, which RaiseAndPropose does next.
        Assert.False(mPlay.ui.navigationBars.topBar.continueButton.interactable);
        Contract.ContractOffer offer = RaiseAndPropose(terms);
        var leaver = (Driver)mPlay.WaitFor<ReplaceDriverScreen>().personToReplace;
        Assert.Same(team.driverData.GetWorstDriver(), leaver);
        // Signing costs the new driver's fee and the settlement of the one who leaves. From
        // 10,000,000, a fee of 1,000,000 and a settlement of 500,000 leave 8,500,000.
        long expectedBalance = balance - offer.signingFee - leaver.contract.GetReleaseSettlementCost();
        // The total is signed, with costs below zero, so the leaver's wage is added back and the
        // new one taken off: at -500,000, swapping a wage of 100,000 for one of 150,000 gives
        // -550,000. Payments that come from the drivers' traits change hands as well.
        long expectedCost =
            game.financeManager.GetPerRaceCostTotal()
            + leaver.contract.perRaceCost
            - offer.perRaceCost
            + (long)(target.traits.perRacePayment - leaver.traits.perRacePayment);
        // The seat is noted while the leaver still has it, to check afterwards that the new driver
        // got that very car.
        int car = leaver.carID;
        mPlay.Continue();
        Pay();

        Assert.Equal(
            (target, expectedBalance, expectedCost),
            (team.driverData.GetDriverForCar(car), balance, game.financeManager.GetPerRaceCostTotal())
        );
        Assert.True(leaver.IsFreeAgent());
        // The rival must have filled the seat it lost: two drivers besides the target.
        Assert.Equal(2, rival.SeatedDrivers().Count(driver => driver != target));
        Assert.IsType<AllDriversScreen>(mPlay.ui.currentScreen);
    }

    // Once a season's final round is the current one, a new contract counts its seasons from the next: the talks and the signing
    // must name the season in which it will really end, where a short deal read 'This season' and then ran a season longer.
    [Theory]
    [InlineData(0)]
    [InlineData(4)]
    public void ANewContractEndsInTheSeasonThatTheTalksOffered(int inRacesRun)
    {
        mPlay.SkipRaces(inRacesRun);
        Driver target = game.driverManager.GetFreeAgents().MaxBy(driver => driver.stats.GetRating01())!;
        target.contract.butteredUp = true;
        mPlay.Open<StaffScreen>(target);
        UIContractNegotiationWidget terms = SitDown();
        // The first length is the short one, as the expected text below confirms. Raise does not
        // touch the length, so this choice stands when the offer goes out.
        terms.lengthSelection.SetToIndex(0);
        string shownLength = terms.lengthSelection.displayText.text;
        // The length's text was copied before this, because proposing leaves the page of the
        // talks.
        RaiseAndPropose(terms);
        string shownEnd = mPlay
            .WaitFor<ReplaceDriverScreen>()
            .FindAll<Figure>()
            .First(figure => figure.caption.key == PersonTexts.ContractEnds)
            .value.text;
        mPlay.Continue();
        Pay();

        // The year comes from the signed contract, so both texts are held against what the driver
        // really got and not against a year worked out by the test.
        int endYear = target.contract.endYear;
        string length = Localisation.Localise(DriverContract.ContractLength.Short);
        Assert.Equal(
            ($"{ContractTerms.DescribeEnd(endYear)} ({length})", Words.Say(DealTexts.EndOfYear, endYear)),
            (shownLength, shownEnd)
        );
    }

    // A deal for this season alone keeps the driver out of talks for a month after signing, not to its end: his card must say that
    // he has just signed, where it said that he would not talk about next season and then talked about it within weeks.
    [Fact]
    public void ADriverJustSignedForTheSeasonIsNotSaidToRefuseTheNext()
    {
        Driver target = game.driverManager.GetFreeAgents().MaxBy(driver => driver.stats.GetRating01())!;
        target.contract.butteredUp = true;
        mPlay.Open<StaffScreen>(target);
        UIContractNegotiationWidget terms = SitDown();
        terms.lengthSelection.SetToIndex(0);
        RaiseAndPropose(terms);
        mPlay.WaitFor<ReplaceDriverScreen>();
        mPlay.Continue();
        Pay();

        // The texts are gathered before any race is run, while the signing is still fresh.
        string[] texts = [.. mPlay.WaitFor<AllDriversScreen>().FindAll<Label>().Select(label => label.text)];
        Assert.True(target.contract.IsExpiringThisSeason());
        Assert.Contains(PeopleWords.About(PersonTexts.JustSigned, target), texts);
        Assert.DoesNotContain(PeopleWords.About(PersonTexts.OneSeasonOnly, target), texts);
        // Three races later he must be willing to talk again, although his contract still ends
        // this season.
        mPlay.SkipRaces(3);
        Assert.True(target.contract.WantsToNegotiateWithPlayer());
    }

    [Fact]
    public void BackingOutOfAnAgreedDealIsNewsOfADealThatWasAgreed()
    {
        // Any one of these messages will do: the test requires news of an agreed deal, not a
        // particular wording.
        string[] agreedDealNews = ["VKR_Tweets_10000444", "VKR_Tweets_10000741", "VKR_Tweets_10000742", "VKR_Tweets_10000743"];
        mPlay.Open<ScoutingScreen>();
        UIScoutingStaffEntry row = mPlay
            .All<UIScoutingStaffEntry>()
            .Where(entry => !entry.driver.IsFreeAgent())
            .MaxBy(entry => entry.driver.stats.GetRating01())!;
        mPlay.Click(row);
        RaiseAndPropose(SitDown());
        mPlay.WaitFor<ReplaceDriverScreen>();
        // The driver has already accepted by now. Back asks for confirmation, and the Continue
        // below confirms that the deal is dropped.
        mPlay.Back();
        mPlay.WaitFor<GenericConfirmationDialogBox>();
        mPlay.Continue();
        mPlay.WaitFor<TweetDialogBox>();

        Assert.Contains(game.tweetManager.shownTweet!.tweet.GetLocalisationID(), agreedDealNews);
        // A prospect left behind would keep a signing pending that the player has given up.
        Assert.Null(team.driverContractController.driverProspect);
        mPlay.CloseDialogs();
        Assert.False(mPlay.dialogs.IsDialogOpen<TweetDialogBox>());
        Assert.IsNotType<ReplaceDriverScreen>(mPlay.ui.currentScreen);
    }

    [Fact]
    public void RunningOutOfPatienceEndsTheTalksAndBlocksNewOnes()
    {
        // With one point of patience, the single refused offer below is enough to end the talks.
        Driver target = game.driverManager.GetFreeAgents().MaxBy(driver => driver.stats.GetRating01())!;
        (target.contract.patience, target.contract.butteredUp) = (1, true);
        mPlay.Open<StaffScreen>(target);
        SitDown();
        // The opening terms are sent without Raise, so that they are refused.
        Propose();
        mPlay.CloseDialogs();

        Assert.Same(target, mPlay.WaitFor<StaffScreen>().person);
        Assert.True(target.contract.IsOnNegotiationCooldown());
        // TryClick reports whether the click could be made, so a false here means that the page
        // does not let the player start talks again.
        Assert.False(mPlay.TryClick("Renew"));
    }

    [Fact]
    public void ADriverIsRenewedAndAnotherFired()
    {
        (Driver kept, Driver fired) = (team.SeatedDrivers()[0], team.SeatedDrivers()[1]);
        // Both drivers were picked before anything changed, since a dismissal puts someone else in
        // the seat.
        kept.contract.butteredUp = true;
        mPlay.Open<StaffScreen>(kept);
        long before = balance;
        Contract.ContractOffer offer = RaiseAndPropose(SitDown());
        // A renewal moves nobody out of a seat, so payment follows the answer directly, without
        // ReplaceDriverScreen.
        Pay();
        Assert.Equal((offer.perRaceCost, before - offer.signingFee), (kept.contract.perRaceCost, balance));

        // The settlement is read before the dismissal and taken from the balance that the renewal
        // left.
        before = balance - fired.contract.GetReleaseSettlementCost();
        mPlay.Open<AllDriversScreen>();
        ClickOn(fired, "Fire");
        Pay();
        Assert.Equal(before, balance);
        // The vacant seat went to a replacement, and Single fails unless there is exactly one.
        // Asking to fire him leads to the scouting page, with nothing to pay.
        ClickOn(team.SeatedDrivers().Single(driver => driver.IsReplacementPerson()), "Fire");
        mPlay.WaitFor<ScoutingScreen>();
    }

    // A renewal's fee buys seasons: it offers only the lengths that end after the present contract, and a signing offers them all.
    [Theory]
    [InlineData(DriverContract.ContractLength.Short, new[] { DriverContract.ContractLength.Medium, DriverContract.ContractLength.Long })]
    [InlineData(DriverContract.ContractLength.Medium, new[] { DriverContract.ContractLength.Long })]
    public void ARenewalOffersOnlyLengthsThatOutlastThePresentContract(
        DriverContract.ContractLength inPresent,
        DriverContract.ContractLength[] inOffered
    )
    {
        Driver ours = team.SeatedDrivers()[0];
        // The present contract is set directly, with the wage and status kept, so that the length
        // is what tells the cases apart.
        ours.contract.Renew(
            Contract.ContractOffer.CreateDriverContractOffer(ours.contract.perRaceCost, 0, ours.contract.status, inPresent)
        );
        DriverNegotiation renewal = DriverNegotiation.Open(ours);
        Assert.Equal(inOffered, renewal.lengths);
        // The rule itself is checked beside the fixed list: a length that ended with the present
        // contract or sooner would sell no extra season.
        Assert.All(
            renewal.lengths,
            length => Assert.True(ours.contract.GetExpiryYearForProposedContractLength(length) > ours.contract.endYear)
        );

        // A driver of another team in the same category is a signing, not a renewal, so no length
        // is held back from him.
        Driver theirs = game
            .championshipManager.GetChampionshipByCategory(team.championship.category)!
            .GetTeamList()
            .First(other => other != team)
            .SeatedDrivers()[0];
        Assert.Equal(Enum.GetValues<DriverContract.ContractLength>(), DriverNegotiation.Open(theirs).lengths);
    }

    [Fact]
    public void StaffAreRejectedHiredRenewedAndFired()
    {
        (Engineer rejected, Engineer hired) = (
            team.engineerContractController.applicantEngineers[0],
            team.engineerContractController.applicantEngineers[1]
        );
        // One race is left so that the renewal can be told from an extension: adding to the rest
        // would give CONTRACT_RACES + 1 where CONTRACT_RACES is expected.
        team.mechanics[0].contract.SetRacesLeft(1);
        // Two signing fees are expected to leave the balance. Firing the second mechanic goes
        // through Pay as well but adds nothing to this sum.
        long expected = balance - hired.contract.signingFee - team.mechanics[0].contract.signingFee;
        mPlay.Open<StaffJobApplicationsScreen>();
        ClickOn(rejected, RosterTexts.Reject);
        // The rejected applicant's card stays on the page, but none of its buttons can be clicked
        // any more.
        Assert.DoesNotContain(mPlay.Find<UIPersonSummaryWidget>(card => card.person == rejected).FindAll<Button>(), mPlay.CanClick);
        ClickOn(hired, RosterTexts.Hire);
        mPlay.Continue();
        Pay();
        ClickOn(team.mechanics[0], "Renew");
        Pay();
        ClickOn(team.mechanics[1], "Fire");
        Pay();

        Assert.Contains(hired, team.engineers);
        Assert.Equal(
            (StaffMember.CONTRACT_RACES, true, expected),
            (team.mechanics[0].contract.expires, team.mechanics[1].IsReplacementPerson(), balance)
        );
    }

    // A legend signs for fewer races than other applicants, so an applicant's card must say what hiring him gives, not the usual count.
    [Fact]
    public void AnApplicantsCardShowsTheRacesThatHiringHimGives()
    {
        // The spawn is forced, so that the test does not hang on whether an applicant would turn
        // up by himself.
        Assert.True(team.engineerContractController.TrySpawnApplicant(StaffController.StaffType.Famous, inForceSpawn: true));
        Engineer legend = team.engineerContractController.applicantEngineers[0];
        mPlay.Open<StaffJobApplicationsScreen>();
        // The card is read before the hiring, and the contract's races after it: what was promised
        // is held against what was given.
        List<string> shown = mPlay
            .Find<UIPersonSummaryWidget>(card => card.person == legend)
            .FindAll<Label>()
            .ConvertAll(label => label.text);
        ClickOn(legend, RosterTexts.Hire);
        mPlay.Continue();
        Pay();

        Assert.Contains(legend, team.engineers);
        Assert.Contains(Words.Races(legend.contract.expires), shown);
    }

    // In Spanish the first mechanic's bonus ("Los superblandos pierden un 8 % menos de tiempo por vuelta.") takes a third line, which
    // must take its room from below the other cards' stats too, and not from her portrait alone; and a legend's crown beside his
    // stars, a little taller than they are, must not lift his name above the others'.
    [Fact]
    public void EveryStaffCardKeepsItsFaceAndNameLevelWithTheOthers()
    {
        team.engineers[0].legendaryID = 1;
        // The language must be in force before the page is opened and its texts are laid out; the
        // using declaration ends it with the test.
        using var language = new ForcedLanguage(Language.Spanish);
        mPlay.Open<AllStaffScreen>();
        // Heights and positions are read directly below, so the layout has to be brought up to
        // date first.
        mPlay.stage.UpdateLayout();
        List<UIPersonSummaryWidget> cards = mPlay.All<UIPersonSummaryWidget>();
        List<float> stats = cards.ConvertAll(card => card.abilities!.naturalHeight);
        // If all the stats were equally tall, the cards would be level without any effort and the
        // test would prove nothing; the message then lists the heights.
        Assert.True(stats.Max() > stats.Min(), $"the stats take {string.Join(", ", stats)}: none stands out");

        // Each card gives the height of its header and where its name stands on the stage, and
        // every pair must equal the first card's.
        var levels = cards.ConvertAll(card =>
            (card.header.rect.height, name: card.FindAll<Label>().First(label => label.text == card.person!.name).ToStage(Vector2.Zero).Y)
        );
        Assert.All(levels, level => Assert.Equal(levels[0], level));
    }

    // A driver with a wish, a mood and a trait of her own has them on two rows beside her portrait (in Portuguese "Quer peça nova",
    // "Com ciúme", "Dedicada"), which must not lift her name above her team-mate's, whose traits take one row or none.
    [Fact]
    public void BothDriversKeepTheirNamesLevelBesideASecondRowOfTraits()
    {
        List<Driver> drivers = team.SeatedDrivers();
        // One driver has no traits and the other three, so that the rows beside the portraits
        // differ in height.
        drivers[1].traits.ClearAll();
        foreach (int trait in new[] { TraitID.WantsNewPart, TraitID.Jealous, TraitID.Dedicated })
            drivers[0].traits.TryAssignTrait(trait, inForceAssignTrait: true);

        using var language = new ForcedLanguage(Language.Portuguese);
        mPlay.Open<AllDriversScreen>();
        mPlay.stage.UpdateLayout();
        List<UIPersonSummaryWidget> cards = mPlay.All<UIPersonSummaryWidget>();
        List<float> traits = cards.ConvertAll(card => card.FindAll<TraitChips>()[0].rect.height);
        // As long as the heights differ, level names show that the cards make up for it.
        Assert.True(traits.Max() > traits.Min(), $"the traits take {string.Join(", ", traits)}: none stands out");

        List<float> names = cards.ConvertAll(card =>
            card.FindAll<Label>().First(label => label.text == card.person!.name).ToStage(Vector2.Zero).Y
        );
        Assert.All(names, name => Assert.Equal(names[0], name));
    }

    /// <summary>
    /// The payment is seen from the player's side: below zero he pays, above it he is paid. The
    /// zero case is an even swap.
    /// </summary>
    [Theory]
    [InlineData(true, -1_200_000)]
    [InlineData(true, 0)]
    [InlineData(false, 900_000)]
    public void ATradeMovesBothDriversAndTheMoneyOnlyIfAccepted(bool inAccepts, long inPayment)
    {
        game.player.backstory = Player.Backstory.Financial;
        Team rival = team.championship.GetTeamList().First(other => other.IsAITeam());
        (Driver ours, Driver theirs, long before, int answers) = (team.SeatedDrivers()[1], rival.SeatedDrivers()[0], balance, 0);
        // Both callbacks add to the same counter, so a count of 1 shows that one answer was given,
        // once.
        Presenters.driverMarket!.TradeDriver(ours, inPayment, rival, theirs, () => answers++, () => answers++);
        mPlay.Click(inAccepts ? "Continue" : "Back");
        // A payment dialog is expected only when money moves: a refused trade or an even swap has
        // none to wait for.
        if (inAccepts && inPayment != 0)
            Pay();

        mPlay.CloseDialogs();
        // Accepting at -1,200,000 must leave the balance that much lower and their driver in our
        // seat; refusing 900,000 must leave both as they were.
        Assert.Equal((inAccepts ? theirs : ours, before + (inAccepts ? inPayment : 0), 1), (team.SeatedDrivers()[1], balance, answers));
        Assert.Contains(inAccepts ? ours : theirs, rival.SeatedDrivers());
    }

    [Fact]
    public void ASaleLeavesAStandInAndCancellingThePaymentAsksAgain()
    {
        Team rival = team.championship.GetTeamList().First(other => other.IsAITeam());
        (Driver ours, long before, int sales) = (team.SeatedDrivers()[0], balance, 0);
        // Accepting adds one and refusing takes one away, so a cancelled payment that counted as a
        // refusal would leave 0 at the end, not 1.
        Presenters.driverMarket!.BuyDriver(ours, 2_000_000, rival, rival.SeatedDrivers()[0], () => sales++, () => sales--);
        mPlay.Continue();
        mPlay.WaitFor<FinanceDialogBox>();
        // Backing out of the payment returns to the offer without answering it, and the player can
        // accept it again.
        mPlay.Back();
        mPlay.WaitFor<DriverTradeDialogBox>();
        mPlay.Continue();
        Pay();

        // The money is booked once though the offer was accepted twice, and a replacement holds
        // the sold driver's seat.
        Assert.Equal((before + 2_000_000, 1, true), (balance, sales, team.SeatedDrivers()[0].IsReplacementPerson()));
        Assert.Contains(ours, rival.SeatedDrivers());
    }

    [Fact]
    public void ASecondNumberOneIsWarnedOfAndThenDemotesTheFirst()
    {
        // The leader holds the top status before the talks, so that offering it to someone else
        // clashes with his contract.
        Driver leader = team.SeatedDrivers().MaxBy(driver => driver.stats.GetRating01())!;
        Driver target = game.driverManager.GetFreeAgents().MinBy(driver => driver.stats.GetRating01())!;
        (leader.contract.status, target.contract.butteredUp) = (DriverContract.Status.One, true);
        mPlay.Open<StaffScreen>(target);
        // Raise takes the status to its highest as well, which is what brings the warning.
        Raise(SitDown());
        // The first Continue sends nothing, as no dialog opens; the Continue inside Propose is the
        // one that makes the offer.
        mPlay.Continue();
        Assert.Null(mPlay.dialogs.topmost);
        Propose();
        mPlay.WaitFor<ReplaceDriverScreen>();
        mPlay.Continue();
        mPlay.WaitFor<FinanceDialogBox>();
        new Autoplayer(mPlay).PlayUntil<DilemmaDialogBox>();
        new Autoplayer(mPlay).PlayUntil<AllDriversScreen>();

        // Assert.Single fails if two drivers hold the status, so this also shows that the leader
        // lost it.
        Assert.Same(target, Assert.Single(team.SeatedDrivers(), driver => driver.contract.status == DriverContract.Status.One));
    }

    [Fact]
    public void OnlyTheExpiredStaffWhoAreTickedStay()
    {
        (Engineer kept, Mechanic leaver) = (team.engineers[1], team.mechanics[0]);
        kept.contract.SetRacesLeft(0);
        leaver.contract.SetRacesLeft(0);
        // One fee is expected: the mechanic who goes costs nothing here.
        long expected = balance - kept.contract.signingFee;
        var page = mPlay.Open<StaffContractsExpiringScreen>();
        // Continue lets go of everyone unticked, so the page names them, before and after a tick.
        Label leaving = page.FindAll<Figure>().Single(figure => figure.caption.text == Localisation.Localise(RosterTexts.Leaving)).value;
        // The names stand one to a line, the engineer before the mechanic.
        Assert.Equal($"{kept.shortName}\n{leaver.shortName}", leaving.text);
        mPlay.Click(mPlay.Find<ExpiringContractWidget>(card => card.person == kept).renew);
        // A short wait lets the page write its list again after the tick.
        mPlay.Wait(0.1f);
        Assert.Equal(leaver.shortName, leaving.text);
        mPlay.Continue();
        Pay();

        // The engineer keeps his place in the team's list and gets a full contract, while the
        // unticked mechanic's place goes to a replacement.
        Assert.Equal((kept, StaffMember.CONTRACT_RACES, expected), (team.engineers[1], kept.contract.expires, balance));
        Assert.True(team.mechanics[0].IsReplacementPerson());
    }

    // A contract renewed on the screens after a race is paid while the bar reads the balance that the weekend's bill will leave:
    // the dialog's new balance and the bar's count start from that figure, not from the money booked before the race.
    [Fact]
    public void ARenewalBeforeTheBillIsBookedCountsFromTheBalanceOnTheBar()
    {
        Engineer kept = team.engineers[1];
        kept.contract.SetRacesLeft(1);
        // From here the weekend's bill is known but not yet booked, so the bar and the balance
        // disagree.
        mPlay.SkipUntil(() => game.stateManager.currentState is PostEventState { isBillDrawnUp: true });
        kept.contract.SetRacesLeft(0);
        mPlay.Open<StaffContractsExpiringScreen>();
        UINavBarFigure bar = mPlay
            .ui.navigationBars.FindAll<UINavBarFigure>()
            .Single(figure => figure.type == UIAnimatedCurrencyHelper.Currency.TotalMoney);
        // The bar counts towards its figure, so it is read once it has had time to get there.
        mPlay.Wait(1f);
        (long shown, long fee) = (bar.shown, kept.contract.signingFee);
        // If the two agreed, the test could not tell which of them the dialog counts from.
        Assert.NotEqual(balance, shown);

        mPlay.Click(mPlay.Find<ExpiringContractWidget>(card => card.person == kept).renew);
        mPlay.Continue();
        var dialog = mPlay.WaitFor<FinanceDialogBox>();
        string newBalance = dialog.FindAll<OutcomeFigure>()[0].result.text;
        mPlay.Continue();
        mPlay.Wait(0.5f);
        // This is read from the dialog's own bar while the dialog is still open, before the fee
        // has been counted off.
        long countedFrom = dialog.topBar.GetFigure(UIAnimatedCurrencyHelper.Currency.TotalMoney).shown;
        mPlay.WaitUntil(() => !mPlay.dialogs.IsDialogOpen<FinanceDialogBox>());

        // With 5,000,000 booked, a bill of -400,000 and a fee of 50,000, the bar starts at
        // 4,600,000 and the dialog promises 4,550,000. The booked balance is then 4,950,000, and
        // adding the bill gives the same 4,550,000.
        Assert.Equal(
            (GameUtility.GetCurrencyString(shown - fee), shown, shown - fee),
            (newBalance, countedFrom, balance + game.financeManager.GetPostRaceNet())
        );
    }

    // A fee paid for a renewal after the race was counted in the season only: the weekend read its bill, while the balance fell by the
    // bill and the fee. The weekend's column counts what was paid since the race under its line, and adds up to the fall; the bar's
    // cost, which reads the weekend until the bill is booked, reads the same.
    [Fact]
    public void AFeePaidAfterTheRaceIsCountedInTheWeekendsColumn()
    {
        Engineer kept = team.engineers[1];
        kept.contract.SetRacesLeft(1);
        mPlay.SkipUntil(() => game.stateManager.currentState is PostEventState { isBillDrawnUp: true });
        // All three are taken before the renewal is paid, so that the fee can be added to the sums
        // by hand.
        kept.contract.SetRacesLeft(0);
        (long before, long fee, long bill) = (balance, kept.contract.signingFee, game.financeManager.GetPostRaceNet());
        long wages = game.financeManager.GetPostRaceCost(Transaction.Group.Engineers);
        mPlay.Open<StaffContractsExpiringScreen>();
        mPlay.Click(mPlay.Find<ExpiringContractWidget>(card => card.person == kept).renew);
        mPlay.Continue();
        Pay();
        var accounts = new Autoplayer(mPlay) { isDiligent = false }.PlayUntil<FinancesScreen>();
        mPlay.Wait(1f);
        var page = accounts.FindAll<AccountsPage>()[0];
        // The first column holds the names of the rows and the second the weekend's amounts.
        List<string> Column(int inColumn) => [.. page.FindAll<TableRow>().Select(row => row.FindAll<Label>()[inColumn].text)];
        // The row is found by its translated name. If it is missing the index is -1, and reading
        // the column below fails the test.
        int engineers = page.FindAll<TableRow>()
            .FindIndex(row => row.FindAll<Label>()[0].text == Localisation.Localise(AccountsTexts.Engineers));

        // A fee of zero would let the sums below agree whether or not it was counted.
        Assert.True(fee > 0);
        // From 5,000,000, a bill of -400,000 and a fee of 50,000 must read as a balance of
        // 4,550,000 and a weekend of -450,000.
        Assert.Equal(
            (GameUtility.GetCurrencyString(before + bill - fee), GameUtility.GetCurrencyString(bill - fee)),
            (page.balance.text, page.perRace.value.text)
        );
        Assert.Equal(GameUtility.GetCurrencyString(wages - fee), Column(1)[engineers]);
        Assert.Equal(bill - fee, mPlay.ui.navigationBars.topBar.GetFigure(UIAnimatedCurrencyHelper.Currency.CostPerRace).shown);
    }

    // Whoever worked the race is paid for it, though their contract ran out with it or they retired after it; a save in between
    // changes nothing.
    [Fact]
    public void StaffWhoLeaveAfterTheirLastRaceArePaidForItOnTheBillThatIsBooked()
    {
        (Engineer leaver, Mechanic retiree) = (team.engineers[1], team.mechanics[0]);
        // This contract runs out with the coming race, while the mechanic below is put past his
        // peak so that he retires after it.
        leaver.contract.SetRacesLeft(1);
        retiree.SetRacesUntilPeak(-5);
        // The wages are summed while both are still in the team; later the same sums would count
        // their replacements.
        long engineers = team.engineers.Sum(engineer => (long)engineer.contract.perRaceCost);
        long mechanics = team.mechanics.Sum(mechanic => (long)mechanic.contract.perRaceCost);
        mPlay.SkipUntil(() => leaver.contract.expires == 0);
        // Nobody is ticked on this page, so playing on lets the engineer go.
        mPlay.Open<StaffContractsExpiringScreen>();
        new Autoplayer(mPlay) { isDiligent = false }.PlayUntil<FinancesScreen>();
        // The save falls between drawing up the bill and booking it, so the wages owed to those
        // who left must survive the load.
        mPlay.SaveAndLoad();
        // The finances are fetched after the load, from the game that is now running.
        FinanceManager finances = mPlay.game.financeManager;
        (long before, long bill) = (balance, finances.GetPostRaceNet());
        // This is a running total, so what the booking pays is the difference between its values
        // before and after.
        long paid(Transaction.Group group) => finances.GetTransactionHistory(group);
        (long engineersPaid, long mechanicsPaid) = (paid(Transaction.Group.Engineers), paid(Transaction.Group.Mechanics));

        // Both have gone by the time the bill is read, so one worked out from the present staff
        // would pay their replacements instead.
        Assert.True(team.engineers[1].IsReplacementPerson() && team.mechanics[0].IsReplacementPerson());
        Assert.Equal(
            (-engineers, -mechanics),
            (finances.GetPostRaceCost(Transaction.Group.Engineers), finances.GetPostRaceCost(Transaction.Group.Mechanics))
        );
        mPlay.Continue();
        // Continue books the bill, and the change in the balance shows that it has been done.
        mPlay.WaitUntil(() => balance != before);
        Assert.Equal(
            (before + bill, engineersPaid - engineers, mechanicsPaid - mechanics),
            (balance, paid(Transaction.Group.Engineers), paid(Transaction.Group.Mechanics))
        );
    }

    [Fact]
    public void PointsAreSpentOnlyOnConfirming()
    {
        // The driver with the most room is taken because two points are to be spent on him, and
        // each uses up one of his potential.
        Driver driver = team.SeatedDrivers().MaxBy(seated => seated.stats.GetPotentialRemaining())!;
        driver.improvement.SetImprovementPoints(3, false);
        int room = driver.stats.GetPotentialRemaining();
        mPlay.Open<AllDriversScreen>();
        ClickOn(driver, "SpendPoints");
        mPlay.Click("AddStat");
        // Back takes the unconfirmed point off again but leaves the page open, as the next clicks
        // use the same button.
        mPlay.Back();
        Assert.Equal((room, 3), (driver.stats.GetPotentialRemaining(), driver.improvement.pointsToSpend));
        mPlay.Click("AddStat");
        mPlay.Click("AddStat");
        mPlay.Continue();

        // Two of the three points are confirmed: one is left, and the room has shrunk by two.
        Assert.Equal((room - 2, 1), (driver.stats.GetPotentialRemaining(), driver.improvement.pointsToSpend));
    }

    // Each contract's end carries its length in brackets, within the phrase, where the languages that write a common word in
    // lower case inside a sentence write it so ("La próxima temporada (corta)"), though on its own it reads "Corta".
    [Theory]
    [InlineData(Language.English, "(Short)")]
    [InlineData(Language.Spanish, "(corta)")]
    [InlineData(Language.French, "(court terme)")]
    [InlineData(Language.German, "(kurz)")]
    public void AContractsLengthIsWrittenWithinItsEnd(Language inLanguage, string inShort)
    {
        using var language = new ForcedLanguage(inLanguage);
        mPlay.Open<ContractNegotiationScreen>(game.driverManager.GetFreeAgents()[0]);
        UIArrowSelection<DriverContract.ContractLength> lengths = mPlay.Find<UIContractNegotiationWidget>().lengthSelection;
        lengths.SetToIndex(0);

        // This makes sure that the first entry is the short length before its wording is judged.
        Assert.Equal(DriverContract.ContractLength.Short, lengths.GetValue());
        Assert.EndsWith($" {inShort}", lengths.displayText.text);
    }

    /// <summary>
    /// Needs a page with a "Renew" button for the driver, which opens talks for a signing as well
    /// as for a renewal. The terms do not take clicks at once, so it waits until they do and then
    /// hands them to the caller.
    /// </summary>
    private UIContractNegotiationWidget SitDown()
    {
        mPlay.Click("Renew");
        var terms = mPlay.Find<UIContractNegotiationWidget>();
        mPlay.WaitUntil(() => terms.interactable);
        return terms;
    }

    /// <summary>
    /// The first Continue sends the offer and the second closes the answer, whose button comes on
    /// after a while. Whether the driver agreed is not reported: callers see it from the page that
    /// follows.
    /// </summary>
    private void Propose()
    {
        mPlay.Continue();
        var answer = mPlay.WaitFor<ContractNegotiationDialogBox>();
        mPlay.WaitUntil(() => answer.topBar.continueButton.interactable);
        mPlay.Continue();
    }

    /// <summary>
    /// Clicks wage, fee and status up until their buttons go off, which gives the best offer the
    /// player can make. It counts on each selection stopping at its top: one that went round to the
    /// start would keep the loop running for ever.
    /// </summary>
    private void Raise(UIContractNegotiationWidget inTerms)
    {
        foreach (
            Button raise in new[]
            {
                inTerms.wageSelection.incrementButton,
                inTerms.signingFeeSelection.incrementButton,
                inTerms.statusSelection.incrementButton,
            }
        )
        {
            while (raise.interactable)
                mPlay.Click(raise);
        }
    }

    private Contract.ContractOffer RaiseAndPropose(UIContractNegotiationWidget inTerms)
    {
        Raise(inTerms);
        // The offer is taken before it is sent, while the terms are still on the page, so that
        // callers can work out the expected cost from it.
        Contract.ContractOffer offer = inTerms.contractOffer;
        Propose();
        return offer;
    }
}
