/*
 * Tries the dilemmas of the table on a new career's team and checks what their answers change.
 * Some tests take a Dilemma straight from mTable, prepare it with DebugSetup and then call
 * ApplyResult; others go through the game's DilemmaManager with StartDilemma and AnswerDilemma.
 * Dilemmas and answers are addressed by index, so the expected figures hold only for the table's
 * present order and content. xUnit builds a new instance for each test case, so the career, the
 * table and mPartToFit start afresh.
 */
namespace Pitwall.Model.Tests.Media;

public sealed class DilemmaTests : IDisposable, IDilemmaPresenter
{
    /// <summary>
    /// Zero-based positions in mTable. A row inserted above one of them shifts it, as it does the
    /// literal rows in the tests below.
    /// </summary>
    private const int STOLEN_PART_ROW = 37;
    private const int DEMOTION_ROW = 68;

    private readonly TestGame mTest = TestGame.NewCareer();
    private readonly DilemmaData mTable = new();
    /// <summary>
    /// Stays null until the game asks its presenter to fit a part, which is how the theft test
    /// tells "not yet" from "done".
    /// </summary>
    private CarPart? mPartToFit;

    private DilemmaManager dilemmas => mTest.game.dilemmaManager;

    public void Dispose() => mTest.Dispose();

    void IDilemmaPresenter.Show(Dilemma inDilemma) { }

    void IDilemmaPresenter.FitStolenPart(CarPart inPart) => mPartToFit = inPart;

    /// <summary>
    /// OrderBy puts false before true and keeps equal keys in order, so the rows run 37, 0, 1 and
    /// on to the last, with 37 left out of its old place.
    /// </summary>
    [Fact]
    public void EveryAnswerMovesItsMoneyAndInfluenceAndSendsOneFollowUp()
    {
        var dialog = RecordingTweets.Install();
        var (finances, influence) = (mTest.game.financeManager, mTest.game.influenceManager);
        mTest.team.name = "Ashdown Racing";
        int answers = 0;

        // Theft comes first: after the other answers no rival has a part worth stealing.
        foreach (int row in Enumerable.Range(0, mTable.GetNumberOfDilemmas()).OrderBy(row => row != STOLEN_PART_ROW))
        {
            var dilemma = mTable.GetDilemma(row);
            foreach (var (index, answer) in dilemma.GetButtonOptions().Index())
            {
                // Sums what the answer declares for one key. An answer with no such impact gives
                // 0, so the balance or influence must then stay put.
                float Total(Dilemma.Result inKey) => answer.GetImpacts().Where(result => result.key == inKey).Sum(result => result.value);

                mTest.team.driverContractController.demotedDriver = mTest.team.driverData.GetDriverForCar(0);
                // Books the difference to 40, so each answer starts from the same influence: at 47
                // it books -7. Without it the changes of earlier answers would add up and the
                // check against 40 would fail.
                finances.Book([
                    new Transaction(0, Transaction.Group.Headquarters, Transaction.Type.Credit, "", 0, 40 - influence.influence),
                ]);
                long balance = finances.GetBalance();
                dilemma.DebugSetup();
                dilemma.ApplyResult(index);

                // The count goes up before it is compared, so after the third answer exactly three
                // tweets must have been shown: neither a missing follow-up nor a second one gets
                // by.
                Assert.Equal(++answers, dialog.shown.Count);
                Assert.Contains(
                    dialog.shown[^1].tweet.GetLocalisationID(),
                    new TweetData().GetRows(answer.GetTweetSource()).Select(tweet => tweet.GetLocalisationID())
                );
                Assert.DoesNotContain("<color", dialog.shown[^1].localisedString);
                // Impacts are in millions and the balance in single units: a fall of 2,500,000
                // compares as -2.5. The tolerance of 0.001 is 1,000 units.
                Assert.Equal(Total(Dilemma.Result.Transaction), (finances.GetBalance() - balance) / 1e6f, 0.001f);
                Assert.Equal(40 + Total(Dilemma.Result.Influence), influence.influence);
                mTest.game.tweetManager.DismissTweet();
            }
        }
        // Shows that the loops really covered the table; adding or removing an answer changes this
        // total.
        Assert.Equal(166, answers);
    }

    [Fact]
    public void OutcomesReachTheirTargets()
    {
        var (game, car) = (mTest.game, mTest.team.cars[1]);
        // Negated because a gain shrinks the space that is left: from 20 down to 15, -15 - (-20)
        // gives the 5 expected below.
        float Potential(Person? inDriver) => -((Driver)inDriver!).stats.GetSpaceToImprove();

        // The potential is listed after a payment, whose confirmation ends the dilemma.
        AssertChange(40, 0, Potential, 5);
        AssertChange(63, 1, _ => car.GetPart(CarPart.PartType.Brakes).performance, 25);
        AssertChange(49, 1, _ => car.GetPart(CarPart.PartType.Gearbox).performance, 150);
        AssertChange(64, 0, _ => car.GetPart(CarPart.PartType.Suspension).performance, -30);
        AssertChange(17, 0, engineer => ((Engineer)engineer!).stats.raceDayPerformance, 2);
        AssertChange(62, 0, _ => game.player.playerStats.votingPower, 5);
        // A yes or no is measured as 1 or 0, so gaining the trait gives 1 and, in the next case,
        // leaving the team gives -1.
        AssertChange(74, 0, driver => ((Driver)driver!).traits.HasTrait(TraitID.Injured) ? 1 : 0, 1);
        AssertChange(15, 0, engineer => mTest.team.engineers.Contains((Engineer)engineer!) ? 1 : 0, -1);

        void AssertChange(int inRow, int inAnswer, Func<Person?, float> inMeasure, float inExpected)
        {
            var dilemma = mTable.GetDilemma(inRow);
            dilemma.DebugSetup();
            // Fetched after the setup and held across the answer, so that both measurements are of
            // the same person.
            var subject = dilemma.GetSubjectPerson();
            float before = inMeasure(subject);
            dilemma.ApplyResult(inAnswer);
            // The row is on both sides only so that a failure names it.
            Assert.Equal((inRow, inExpected), (inRow, inMeasure(subject) - before));
        }
    }

    /// <summary>
    /// Public because a public test method takes it as a parameter.
    /// </summary>
    public enum Shortfall
    {
        PotentialUsed,
        PointsHeld,
        RoomForOnePoint,
        MoodBlocked,
        BonusesFull,
        EnginesSound,
    }

    // The improvement point, the points, the mood or the bonus that an answer offers, and nothing for it to go to.
    [Theory]
    [InlineData(10, Shortfall.PotentialUsed)]
    [InlineData(10, Shortfall.PointsHeld)]
    [InlineData(30, Shortfall.RoomForOnePoint)]
    [InlineData(3, Shortfall.MoodBlocked)]
    [InlineData(55, Shortfall.BonusesFull)]
    [InlineData(32, Shortfall.EnginesSound)]
    public void ADilemmaIsNotPutWhileOneOfItsAnswersWouldGiveNothing(int inRow, Shortfall inShortfall)
    {
        var dilemma = mTable.GetDilemma(inRow);
        Array.Clear(mTest.team.championship.rules.specPartsList);
        foreach (var driver in mTest.team.SeatedDrivers())
        {
            driver.traits.ForceRemoveTraitByID(TraitID.Happy);
            driver.traits.ForceRemoveTraitByID(TraitID.Unhappy);
            driver.traits.ForceRemoveTraitByID(TraitID.WantsNewPart);
            var braking = driver.stats.GetPerformanceStat(DriverStats.RacingStat.Braking);
            braking.SetStat(10, 15);
            driver.improvement.SetImprovementPoints(1, inAnimate: false);
        }
        // Without this check a dilemma that was invalid for some other reason would pass the test
        // whatever the shortfall did.
        Assert.True(dilemma.IsValid());

        foreach (var driver in mTest.team.SeatedDrivers())
        {
            var improvement = driver.improvement;
            switch (inShortfall)
            {
                case Shortfall.PotentialUsed:
                    for (var stat = DriverStats.RacingStat.Braking; stat < DriverStats.RacingStat.Count; stat++)
                        driver.stats.GetPerformanceStat(stat).SetPotential(driver.stats.GetPerformanceStat(stat).baseValue);
                    // No points are held here, so the refusal has to come from the used-up
                    // potential and not from points waiting to be spent.
                    improvement.SetImprovementPoints(0, inAnimate: false);
                    break;
                case Shortfall.PointsHeld:
                    // With 5 of potential remaining, 5 points are held and one more would have
                    // nowhere to go.
                    improvement.SetImprovementPoints(driver.stats.GetPotentialRemaining(), inAnimate: false);
                    break;
                case Shortfall.RoomForOnePoint:
                    // With 5 remaining, 4 points are held: a single point would still fit, yet row
                    // 30 must be refused.
                    improvement.SetImprovementPoints(driver.stats.GetPotentialRemaining() - 1, inAnimate: false);
                    break;
                case Shortfall.MoodBlocked:
                    driver.traits.SetPermanentTrait(TraitID.Optimistic);
                    break;
            }
        }
        // BonusesFull and EnginesSound match no case in the switch above and are brought about
        // here, on the cars. For the other shortfalls this loop changes nothing.
        foreach (var car in mTest.team.cars)
        {
            while (inShortfall == Shortfall.BonusesFull && car.HasBonusSpaceAvailable())
                car.AddBonusToRandomPart(PartBonus.Category.Aero);
            if (inShortfall == Shortfall.EnginesSound)
                car.GetPart(CarPart.PartType.Engine).reliability = CarPart.MAX_RELIABILITY;
        }

        Assert.False(dilemma.IsValid());
        Assert.Null(dilemma.GetSubjectPerson());
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void AStolenPartIsFittedOnlyIfBoughtAndOnlyAfterItsTweet(int inAnswer, bool inIsFitted)
    {
        RecordingTweets.Install();
        // Set before the dilemma starts, so that the request to fit the part reaches this instance
        // and fills mPartToFit.
        Presenters.dilemmas = this;
        dilemmas.StartDilemma(STOLEN_PART_ROW);
        Assert.NotEqual(mTest.team, dilemmas.GetActiveDilemma()!.GetPartToStealTeam());

        dilemmas.AnswerDilemma(inAnswer);
        // Nothing is fitted yet even when the part was bought; the request may come only once the
        // queued tweet has gone to the mail, on the next line.
        Assert.Null(mPartToFit);
        mTest.game.tweetManager.SendTweetsInQueueToMail();

        Assert.Equal(inIsFitted, mPartToFit is not null);
        Assert.False(dilemmas.HasActiveDilemma());
    }

    [Fact]
    public void TheDemotionDilemmaNeedsADemotedDriver()
    {
        // A new career has no demoted driver, so the start is refused and no dilemma becomes
        // active.
        dilemmas.StartDilemma(DEMOTION_ROW);
        Assert.False(dilemmas.HasActiveDilemma());

        var driver = mTest.team.driverContractController.demotedDriver = mTest.team.driverData.GetDriverForCar(1)!;
        dilemmas.StartDilemma(DEMOTION_ROW);
        dilemmas.AnswerDilemma(0);
        Assert.True(driver.traits.HasTrait(TraitID.Demoted));
    }

    [Fact]
    public void ALearnersFirstYearCyclesThroughTheGentleDilemmas()
    {
        List<string> headers = [];
        for (int i = 0; i < 2 * DilemmaManager.NUM_DILEMMAS; i++)
        {
            dilemmas.StartDilemma();
            headers.Add(dilemmas.GetActiveDilemma()!.GetHeader());
            dilemmas.AnswerDilemma(0);
        }

        // The fourth gentle one waits until research is unlocked.
        var gentle = ((int[])[50, 52, 63]).Select(row => mTable.GetDilemma(row).GetHeader());
        // The three gentle ones may come in any order within a cycle, so each cycle is sorted
        // first. The expected list is not: the headers of rows 50, 52 and 63 must already be in
        // ascending order. The number of dilemmas played must also divide by 3, or the last,
        // shorter chunk would not match.
        Assert.All(headers.Chunk(3), cycle => Assert.Equal(gentle, cycle.Order()));
    }
}
