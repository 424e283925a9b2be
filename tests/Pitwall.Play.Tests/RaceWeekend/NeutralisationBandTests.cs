using Pitwall.Tools.Racing;
using Flag = Pitwall.Model.Simulation.Sessions.SessionManager.Flag;

namespace Pitwall.Play.Tests.RaceWeekend;

/// <summary>The race tool fails a series whose safety cars come too often, too seldom, in twos or for too long.</summary>
public sealed class NeutralisationBandTests
{
    [Theory]
    [InlineData(12, 8, 0, 3f, false, true, true)]
    [InlineData(18, 2, 0, 3f, false, true, false)]
    [InlineData(5, 15, 0, 3f, false, true, false)]
    [InlineData(10, 2, 8, 3f, false, true, false)]
    [InlineData(12, 8, 0, 6f, false, true, false)]
    [InlineData(12, 8, 0, 6f, true, true, true)]
    [InlineData(12, 8, 0, 1.5f, false, true, false)]
    [InlineData(12, 8, 0, 3f, false, false, false)]
    [InlineData(17, 1, 0, 9f, false, false, true)]
    public void ASeriesIsHeldToItsSafetyCarBands(
        int inClean,
        int inOnce,
        int inTwice,
        float inLastLaps,
        bool isLastFlagged,
        bool hasVirtualWhereTheRulesHaveThem,
        bool inHolds
    )
    {
        var races = new List<IReadOnlyList<(Flag, float, bool)>>();
        races.AddRange(Enumerable.Repeat<IReadOnlyList<(Flag, float, bool)>>([], inClean));
        for (int race = 0; race < inOnce; race++)
            races.Add([(race == 0 && hasVirtualWhereTheRulesHaveThem ? Flag.VirtualSafetyCar : Flag.SafetyCar, 3f, false)]);
        for (int race = 0; race < inTwice; race++)
            races.Add([(Flag.SafetyCar, 3f, false), (Flag.SafetyCar, 3f, false)]);
        races.Add([(Flag.SafetyCar, inLastLaps, isLastFlagged)]);

        Assert.Equal(inHolds, NeutralisationBands.Report(races, hasVirtual: true, Championship.Series.GT));
    }

    // The rain neutralises about half the races, and a draw of 62 of them that came out at three in five failed the dry band.
    [Theory]
    [InlineData(25, false, false)]
    [InlineData(25, true, true)]
    [InlineData(20, true, false)]
    public void RacesInTheRainAreAllowedMoreSafetyCars(int inClean, bool inIsInRain, bool inHolds)
    {
        const int RACES = 62;
        var races = new List<IReadOnlyList<(Flag, float, bool)>>();
        races.AddRange(Enumerable.Repeat<IReadOnlyList<(Flag, float, bool)>>([], inClean));
        for (int race = inClean; race < RACES; race++)
            races.Add([(race == inClean ? Flag.VirtualSafetyCar : Flag.SafetyCar, 3f, false)]);

        Assert.Equal(
            inHolds,
            NeutralisationBands.Report(races, hasVirtual: true, Championship.Series.SingleSeater, inIsInRain: inIsInRain)
        );
    }

    // A missed length band said only how many periods were outside it, so the race to run again had to be hunted for by hand.
    [Fact]
    public void APeriodOutOfItsBandIsNamedWithItsRace()
    {
        IReadOnlyList<(Flag, float, bool)>[] races =
        [
            [(Flag.SafetyCar, 3f, false)],
            [],
            [(Flag.VirtualSafetyCar, 2.5f, false), (Flag.SafetyCar, 6.7f, false)],
            [(Flag.SafetyCar, 1.2f, false), (Flag.SafetyCar, 0.4f, true)],
        ];
        string[] names = ["0 Milan A, seed 3", "1 Beijing A, seed 4", "12 Monaco B, seed 15", "61 Singapore B, seed 64"];

        Assert.Equal(
            ["12 Monaco B, seed 15: a safety car of 6.7 laps", "61 Singapore B, seed 64: a safety car of 1.2 laps"],
            NeutralisationBands.FindOutOfLength(races, names)
        );
    }
}
