using Pitwall.Tools.Racing;
using Series = Pitwall.Model.Championships.Championship.Series;

namespace Pitwall.Play.Tests.RaceWeekend;

public class LapsToFlagRaceTests
{
    // This test's game is its own, so that tests can run side by side.
    private readonly GameScope mScope = GameScope.Begin();

    private const int MILAN_A = 15;
    private const int MILAN_C = 17;
    private const int PHOENIX_A = 23;

    /// <summary>Laps by which the leader's laps to the flag may miss those it then runs, on average over its laps from the first.</summary>
    private const float MOST_MISSED = 1.9f;

    // Every car plans a race on time on the leader's laps to the flag. They were counted at the pace of the leader's laps so far,
    // its stops spread over them: before its first stop a twentieth was allowed for every stop to come, too little for three on a
    // short lap, and after a stop that one stop was spread over the few laps run, so the count fell laps short and crept back only
    // as the race ran out. These races missed by 2.0 to 3.2 laps on average, the wet ones worst. The last dries from 72 s laps to
    // 56, and counted at the pace of the laps so far it ran 4 or 5 laps short for half the race.
    [Theory]
    [InlineData(MILAN_A, 17, false)]
    [InlineData(MILAN_A, 17, true)]
    [InlineData(PHOENIX_A, 25, true)]
    [InlineData(MILAN_C, 20, true)]
    [InlineData(PHOENIX_A, 7765, true)]
    public void TheLeadersLapsToTheFlagHoldToTheLapsThatItRuns(int inCircuitID, int inSeed, bool inIsWet)
    {
        var settings = new RaceSettings(Series.Endurance, inCircuitID, inSeed)
        {
            weatherCurve = inIsWet ? inSeed % WeatherManager.wetWeather.Count : null,
        };
        var report = new RaceReport(settings);

        Assert.NotNull(report.lapsToFlagMiss);
        Assert.True(report.lapsToFlagMiss < MOST_MISSED, $"missed by {report.lapsToFlagMiss:0.00} laps on average");
    }
}
