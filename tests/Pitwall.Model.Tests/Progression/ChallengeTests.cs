using ChallengeType = Pitwall.Model.Progression.Challenges.Challenge.ChallengeType;

namespace Pitwall.Model.Tests.Progression;

public class ChallengeTests
{
    [Theory]
    [InlineData(ChallengeType.NewGamePlus, 10_000_000, 423)]
    [InlineData(ChallengeType.EliminationRaces, 8_000_000, 689)]
    [InlineData(ChallengeType.NoSponsors, 4_000_000, 1501)]
    public void AChallengeStartsWithItsOwnCarsMoneyAndTheRulesOnItsCard(ChallengeType inType, long inMoney, int inFrontWing)
    {
        using TestGame test = Start(inType);
        test.SaveAndLoad();

        Assert.Equal(inType, test.game.challengeManager.challengeType);
        Assert.Equal(ChallengeManager.GetEntryCategoryForChallenge(inType), test.championship.category);
        Assert.Equal(inMoney, test.game.financeManager.GetBalance());
        Assert.Equal(inFrontWing, test.team.carManager.GetCar(0).GetPart(CarPart.PartType.FrontWing).performance);

        // A career-long challenge is played on up through the tiers that earn its medals, in any series, and its card must hold in
        // each: a rule that it leaves to each championship differs between them, and any other is the same in every one.
        ChallengeCard card = ChallengeCard.Of(inType);
        Championship[] played = test.game.challengeManager.isOneYearChallenge
            ? [test.championship]
            : [.. test.game.championshipManager.championships.Where(championship => championship.tier <= Championship.Tier.Three)];
        AssertRule(card.hasRefuelling, rules => rules.isRefuelingOn);
        AssertRule(card.hasDoublePoints, rules => rules.finalRaceDoublePoints);
        AssertRule(card.hasReverseGrid, rules => rules.isReverseGrid);
        Assert.All(
            played.Where(championship => card.pointsTier is not { } tier || championship.tier == tier),
            championship => Assert.Equal(card.pointsType, championship.rules.GetPointsType())
        );

        void AssertRule(bool? inCard, Func<ChampionshipRules, bool> inRule) =>
            Assert.Equal(
                inCard is { } rule ? [rule] : [false, true],
                played.Select(championship => inRule(championship.rules)).Distinct().Order()
            );
    }

    // The buildings that a challenge hands over at its start were counted in the player's record as built: nine of them in the
    // Elimination challenge before a single one had been ordered.
    [Theory]
    [InlineData(ChallengeType.EliminationRaces)]
    [InlineData(ChallengeType.NoSponsors)]
    public void TheRecordCountsOnlyTheBuildingsThatThePlayerBuilt(ChallengeType inType)
    {
        using TestGame test = Start(inType);
        Headquarters headquarters = test.game.headquarters;
        Assert.Equal(0, headquarters.GetTotalBuiltUpgrades());

        HQUpgradesDatabase.HQUpgradesDBEntry built = App.instance.database.hqUpgradesDatabase.entries.First(row =>
            headquarters.CanStart(row.GetUpgrade())
        );
        headquarters.BuyUpgrade(built.GetUpgrade(), 1);
        headquarters.OnEventEnd();
        test.SaveAndLoad();

        Assert.True(test.game.headquarters.HasUpgrade(built.GetUpgrade()));
        Assert.Equal(1, test.game.headquarters.GetTotalBuiltUpgrades());
    }

    [Fact]
    public void TheElevenDriversOnTheListWillTalkWhateverSeriesTheyPreferAndNobodyElseWill()
    {
        using TestGame test = Start(ChallengeType.EliminationRaces);

        List<Driver> willing = new ScoutingSearch { view = ScoutingSearch.Scope.Interested }.Run();

        Assert.Equal(test.game.challengeManager.challenge!.allowedDrivers.Order(), willing.Select(driver => driver.driverID).Order());
        Assert.Contains(willing, driver => !driver.PrefersSeries(Championship.Series.SingleSeater));
    }

    [Fact]
    public void WithoutSponsorsNobodyTalksToThePlayerAndNoInfluenceIsSpentOnPersuasion()
    {
        using TestGame test = Start(ChallengeType.NoSponsors);
        test.game.influenceManager.AddInfluence(1000);
        InfluenceAction persuasion = test.game.influenceManager.GetInfluence(InfluenceAction.InfluenceType.DriverInterested);

        Assert.Empty(new ScoutingSearch { view = ScoutingSearch.Scope.Interested }.Run());
        Assert.All(
            new ScoutingSearch { view = ScoutingSearch.Scope.All }.Run(),
            driver =>
                Assert.Equal(
                    (false, ChallengeTexts.NobodyNegotiates),
                    (persuasion.CanExecuteAction(driver), persuasion.GetCantExecuteString(driver))
                )
        );
    }

    [Theory]
    [InlineData(ChallengeType.EliminationRaces)]
    [InlineData(ChallengeType.NoSponsors)]
    public void AOneYearChallengeEndsWithTheMedalsOfItsFinishingPosition(ChallengeType inType)
    {
        using TestGame test = Start(inType);
        Challenge challenge = test.game.challengeManager.challenge!;
        Assert.Equal(GameEnums.Prize.None, challenge.EvaluateWinCondition());

        test.game.financeManager.SetInitialBalance(1_000_000_000);
        foreach (Car car in test.team.cars)
        {
            for (var type = CarPart.PartType.Brakes; type <= CarPart.PartType.Suspension; type++)
                car.GetPart(type).performance = 5000;
        }
        ConsoleCommands.isSkippingEvents = true;
        test.ContinueUntil(() => test.state == EGameState.EndChallengeState);

        int position = test.team.GetCurrentChampionshipPosition();
        challenge.EvaluateWinCondition();
        GameEnums.Prize[] medals = [GameEnums.Prize.Bronze, GameEnums.Prize.Silver, GameEnums.Prize.Gold];
        Assert.InRange(position, 1, 3);
        Assert.Equal(medals[..(4 - position)], medals.Where(medal => ChallengeManager.HasCompletedChallenge(inType, medal)));
    }

    // A rival counts against a medal only once it has scored more than the player's cars could, winning every race left; one
    // level with that can still be passed on the day.
    [Theory]
    [InlineData(0, 1, GameEnums.Prize.Gold)]
    [InlineData(3, 0, GameEnums.Prize.Gold)]
    [InlineData(1, 1, GameEnums.Prize.Silver)]
    [InlineData(2, 1, GameEnums.Prize.Bronze)]
    [InlineData(3, 1, GameEnums.Prize.None)]
    public void AOneYearChallengeKnowsWhichMedalsAreStillWithinReach(int inRivals, int inBeyondReach, GameEnums.Prize inExpected)
    {
        using TestGame test = Start(ChallengeType.EliminationRaces);
        Championship championship = test.championship;
        int available = Enumerable
            .Range(championship.eventNumber, championship.eventCount - championship.eventNumber)
            .Sum(race => championship.GetPointsAtEvent(race, 1) + championship.GetPointsAtEvent(race, 2));
        int player = test.team.GetCurrentChampionshipEntry().GetCurrentPoints();
        foreach (ChampionshipEntry rival in championship.standings.teamEntries.Where(entry => entry.entity != test.team).Take(inRivals))
            rival.RecordPoints(player + available + inBeyondReach - rival.GetCurrentPoints());

        Assert.Equal(inExpected, test.game.challengeManager.challenge!.GetBestPrizeWithinReach());
    }

    // A one-season challenge is over with its last race, so nobody applies for a job after it: an engineer asking to design the
    // car for ten more races read as if the season went on. Before that race the applications come as ever.
    [Fact]
    public void NobodyAppliesForAJobOnceAOneSeasonChallengeHasRunItsLastRace()
    {
        using TestGame test = Start(ChallengeType.EliminationRaces);
        StaffController staff = test.team.staffController;
        ConsoleCommands.isSkippingEvents = true;
        test.ContinueUntil(() => test.championship.eventNumber == test.championship.eventCount - 1 && test.state == EGameState.Frontend);
        (int before, int after) = (Applicants(), 0);
        RunEventEnds();
        Assert.True(Applicants() > before);

        test.ContinueUntil(() => test.championship.HasSeasonEnded() && test.state == EGameState.Frontend);
        after = Applicants();
        RunEventEnds();
        Assert.Equal(after, Applicants());

        int Applicants() =>
            staff.engineerContractController.applicantEngineers.Count + staff.mechanicContractController.applicantMechanics.Count;

        // Three event ends run the longest wait for an applicant out.
        void RunEventEnds()
        {
            for (int i = 0; i < StaffController.NORMAL_SPAWN_RACES_MAX; i++)
                staff.OnPlayerEventEnd();
        }
    }

    [Fact]
    public void TheRobotLearnsFasterWithMoneyUpToItsCap()
    {
        using TestGame test = Start(ChallengeType.NoSponsors);
        NoSponsorsChallenge challenge = test.game.challengeManager.challengeAsNoSponsors!;
        Assert.Equal(["2000"], test.team.driverData.drivers.Where(challenge.IsRoboDriver).Select(driver => driver.lastName));

        int before = challenge.GetRobotDriverImprovementPercent();
        challenge.InvestInRoboDriver(250);
        Assert.Equal(before + 100, challenge.GetRobotDriverImprovementPercent());
        challenge.InvestInRoboDriver(5000);
        Assert.Equal(5f, challenge.GetRobotDriverImprovementRate());
    }

    [Theory]
    [InlineData(ChallengeType.NoSponsors, XPEventsDatabase.XPEvents.FirstTimeEnteringWMC)]
    [InlineData(ChallengeType.EliminationRaces, XPEventsDatabase.XPEvents.FirstTimeEnteringAPS)]
    public void AChallengeWelcomesThePlayerToItsOwnSeriesAloneNotToOnesCrossedOnTheWay(
        ChallengeType inType,
        XPEventsDatabase.XPEvents inWelcome
    )
    {
        using TestGame test = Start(inType);

        Assert.Equal([inWelcome], test.game.player.XPEventsQueue);
    }

    // A medal or a best score that another copy of the game writes into the shared settings while this one runs is never lost or
    // lowered by this copy's next write, nor is one that this copy won and the other's file lacks.
    [Fact]
    public void MedalsAndScoresWonElsewhereMeanwhileAreKeptBesideThoseWonHere()
    {
        using var test = new TestGame();
        test.app.gameServicesManager.SubmitScoreLeaderBoard(LeaderBoard.Type.Wins, 5);
        File.WriteAllText(PreferenceStore.path, """{ "NoSponsorsGold": "1", "LeaderBoard.Wins": "8" }""");

        ChallengeManager.SaveChallengeProgress(ChallengeType.NewGamePlus, GameEnums.Prize.Bronze);
        test.app.gameServicesManager.AddScoreToLeaderBoard(LeaderBoard.Type.Wins, 1);
        test.Restart();

        Assert.True(ChallengeManager.HasCompletedChallenge(ChallengeType.NoSponsors, GameEnums.Prize.Gold));
        Assert.True(ChallengeManager.HasCompletedChallenge(ChallengeType.NewGamePlus, GameEnums.Prize.Bronze));
        // The medal's write took in the other copy's total, which the win here then added to.
        Assert.Equal(9, test.app.gameServicesManager.GetScore(LeaderBoard.Type.Wins));
    }

    // The series that New Game Plus starts in is chosen before it has started, and the rules read there are those it will play by:
    // they read as standard qualifying and every tier's own points.
    [Fact]
    public void TheRulesReadBeforeNewGamePlusStartsAreThoseItPlaysBy()
    {
        using var test = new TestGame();
        Dictionary<Championship, ChampionshipRules> foreseen = [];
        test.StartCareer(
            Championship.Category.EuropeanRacingSeries,
            SaveSystem.Slot.ChallengeTwo,
            () =>
            {
                test.game.challengeManager.QueueChallengeToStart(ChallengeType.NewGamePlus);
                foreach (Championship championship in test.game.championshipManager.championships)
                    foreseen[championship] = test.game.challengeManager.GetRulesAfterQueuedChallenge(championship);
                Assert.Contains(foreseen, pair => pair.Value.isReverseGrid && !pair.Key.rules.isReverseGrid);
            }
        );
        Assert.All(
            foreseen,
            pair =>
            {
                Assert.Equal(pair.Key.rules.GetPointsType(), pair.Value.GetPointsType());
                Assert.All(
                    Enum.GetValues<ChampionshipRules.RuleType>(),
                    rule => Assert.Equal(pair.Key.rules.IsActive(rule), pair.Value.IsActive(rule))
                );
            }
        );
    }

    private static TestGame Start(ChallengeType inType)
    {
        var test = new TestGame();
        test.StartCareer(
            Championship.Category.EuropeanRacingSeries,
            TestGame.SlotOf(inType),
            () => test.game.challengeManager.QueueChallengeToStart(inType)
        );
        return test;
    }
}
