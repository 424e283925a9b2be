namespace Pitwall.Play.Tests.Careers;

public sealed class OrdinaryPlayerTests : OwnPlaytest
{
    [Fact]
    public void OnlyTheOrdinaryPlayerSettlesForTheSecondBestAndItKeepsToItsChoice()
    {
        var strong = new Autoplayer(mPlay);
        var ordinary = new Autoplayer(mPlay) { kind = Autoplayer.Kind.Ordinary };
        string[] decisions = [.. Enumerable.Range(0, 200).Select(index => $"decision {index}")];
        int[] ranked = [1, 2, 3];

        Assert.All(decisions, decision => Assert.Equal(1, strong.Choose(ranked, decision)));
        int settled = decisions.Count(decision => ordinary.Choose(ranked, decision) == 2);
        Assert.InRange(settled, 30, 100);
        Assert.All(decisions, decision => Assert.Equal(ordinary.Choose(ranked, decision), ordinary.Choose(ranked, decision)));
        Assert.All(decisions, decision => Assert.Equal(7, ordinary.Choose([7], decision)));
        Assert.Equal(0, ordinary.Choose(Array.Empty<int>(), "nothing to choose"));
    }
}

public sealed class ForecastReadingTests : OwnPlaytest
{
    private const TyreSet.Tread S = TyreSet.Tread.Slick;
    private const TyreSet.Tread I = TyreSet.Tread.LightTread;
    private const TyreSet.Tread W = TyreSet.Tread.HeavyTread;

    /// <summary>Each reading is a tread's band on the chart, the first being the water now; rivals are what the other cars have on.</summary>
    [Theory]
    [InlineData("S S S S", "I I", S)]
    [InlineData("S I I I", "S S S", I)] // rain that the forecast shows coming is met before it comes
    [InlineData("I S S S", "I I I", S)] // and a shower that it shows passing is sat out
    [InlineData("W W I W", "", W)]
    [InlineData("S S I I", "I I S", I)] // a split forecast goes with the field
    [InlineData("S S I I", "S W W", S)] // whatever the field has on that the forecast does not ask for
    [InlineData("I I S S", "", I)] // and with nobody to follow, with what the track asks for now
    public void TheForecastsMostReadingsDecideAndTheFieldSettlesATie(string inReadings, string inRivals, TyreSet.Tread inExpected)
    {
        TyreDesignData tyres = DesignDataManager.instance.tyreData;
        float slick = tyres.maxSlickTreadSurfaceWaterRange;
        float light = tyres.maxLightTreadSurfaceWaterRange;
        float[] water =
        [
            .. inReadings
                .Split(' ')
                .Select(band =>
                    band switch
                    {
                        "S" => slick * 0.5f,
                        "I" => (slick + light) / 2f,
                        _ => (light + 1f) / 2f,
                    }
                ),
        ];
        TyreSet.Tread[] rivals =
        [
            .. inRivals
                .Split(' ', StringSplitOptions.RemoveEmptyEntries)
                .Select(tread =>
                    tread switch
                    {
                        "S" => S,
                        "I" => I,
                        _ => W,
                    }
                ),
        ];

        Assert.Equal(inExpected, ForecastReading.Choose(water, rivals));
    }
}
