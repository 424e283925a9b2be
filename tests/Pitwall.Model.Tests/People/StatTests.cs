/*
 * Checks the numbers behind people: a single stat with its potential and modifier, the rating made
 * from a driver's stats, ageing and improvement. Most of it runs on bare stat objects without a
 * game. Only the improvement test starts a career, because the rate depends on the driver's age on
 * the game's date.
 */
namespace Pitwall.Model.Tests.People;

public sealed class StatTests
{
    /// <summary>
    /// Setting 18 with a potential of 15 gives 15, and lowering the potential to 10 pulls the base
    /// down with it. Adding 2 raises both to 12. A modifier of 12 would make 24, but the value
    /// stops at 20. A value set directly passes the potential, with 16.5 kept as 16.
    /// </summary>
    [Fact]
    public void PotentialCapsTrainingButNotModifiersOrDirectValues()
    {
        PerformanceStat stat = new();
        stat.SetStat(18, 15);
        Assert.Equal((15, false), (stat.baseValue, stat.CanAddToBaseStat(1)));

        stat.AddToPotential(-5);
        Assert.Equal((10, 10), (stat.baseValue, stat.potential));

        stat.AddToBaseStatAndIncreasePotentialIfNecessary(2);
        stat.AddModifier(12);
        Assert.Equal((12, 12, 20), (stat.baseValue, stat.potential, stat.value));

        stat.SetStat(16.5f);
        Assert.Equal(16, stat.baseValue);
    }

    [Fact]
    public void AGeneratedPotentialIsNeverBelowItsStat()
    {
        PerformanceStat stat = new();
        for (int i = 0; i < 2000; i++)
        {
            stat.GenerateStat(StatisticsUtility.StatisticalDistribution.normal, 17, 5);
            Assert.InRange(stat.potential, stat.baseValue, PerformanceStat.MAX);
        }
    }

    /// <summary>
    /// With every stat at full the rating is 14/19 and not 1, because the stats left out still
    /// count in the scale.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(1f, 14f / 19)]
    public void LapTimeRatingLeavesOutStartsAndDefending(float inLevel, float inExpected)
    {
        DriverStats stats = new();
        stats.SetAllStatsNormalized(inLevel);
        Assert.Equal(inExpected, stats.GetPerformanceRating01(), 3);
    }

    [Fact]
    public void AgeingTouchesOnlyItsShareOfTheStatsAndHasAFloor()
    {
        DriverStats stats = new();
        int[] Modifiers() => [.. DriverStats.racingStatList.Select(stat => stats.GetPerformanceStat(stat).modifier)];

        // A quarter share of one point may cost the stats two points in all at most.
        stats.ModifyStatsForPeak(-1, 0.25f);
        Assert.InRange(Modifiers().Sum(), -2, 0);

        // 200 rounds of -3 would come to -600, so each modifier must have stopped at the floor of
        // -20.
        for (int race = 0; race < 200; race++)
            stats.ModifyStatsForPeak(-3, 1);
        Assert.All(Modifiers(), modifier => Assert.Equal(-20, modifier));
    }

    [Fact]
    public void ImprovementFollowsAgeAndStopsAtThePotential()
    {
        using var test = TestGame.NewCareer();
        Driver driver = test.team.SeatedDrivers()[0];
        (driver.peakAge, driver.peakDuration, driver.stats.maxImprovementRate) = (28, 4, 80);
        // The rate peaks at 0.8 at age 28, has halved by 30 and is nothing at 33, past the four
        // years of peak. Age 28 comes last so that the events below run at the best rate.
        foreach ((int age, float rate) in new[] { (17, 0.4f), (23, 0.6f), (30, 0.4f), (33, 0f), (28, 0.8f) })
        {
            driver.dateOfBirth = test.game.time.now.AddYears(-age);
            Assert.Equal(rate, driver.improvement.GetImprovementRateForAge(), 2);
        }

        // With potentials brought down, only Focus has room, from 5 to 8. Ten events therefore
        // earn 3 points and no progress towards a fourth.
        driver.stats.MinimisePotential();
        driver.stats.InitStat(DriverStats.RacingStat.Focus, 5, 8);
        for (int race = 0; race < 10; race++)
            driver.improvement.OnEventEnd();
        Assert.Equal((3, 0f), (driver.improvement.pointsToSpend, driver.improvement.pointProgress));
    }
}
