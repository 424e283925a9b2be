namespace Pitwall.Play.Tests.Cars;

/// <summary>A part's rank stands beside its icon with no word of its own, so it agrees with the part's name.</summary>
public sealed class PartRankTests : OwnPlaytest
{
    // In the order of the car screen: brakes, engine, front wing, gearbox, rear wing, suspension. Italian "l'ala" and "le
    // sospensioni" lead as "1ª" while "i freni" lead as "1°"; French "la boîte de vitesses" as "1re"; German has one form. The
    // wings are called otherwise on a GT car ("lo splitter") and the front one on an endurance car ("o bico").
    [Theory]
    [InlineData(Language.Italian, Championship.Series.SingleSeater, "1° 1° 1ª 1° 1ª 1ª")]
    [InlineData(Language.Italian, Championship.Series.GT, "1° 1° 1° 1° 1° 1ª")]
    [InlineData(Language.French, Championship.Series.SingleSeater, "1er 1er 1er 1re 1er 1re")]
    [InlineData(Language.Spanish, Championship.Series.SingleSeater, "1.º 1.º 1.º 1.ª 1.º 1.ª")]
    [InlineData(Language.Portuguese, Championship.Series.SingleSeater, "1º 1º 1ª 1º 1ª 1ª")]
    [InlineData(Language.Portuguese, Championship.Series.Endurance, "1º 1º 1º 1º 1ª 1ª")]
    [InlineData(Language.German, Championship.Series.SingleSeater, "1. 1. 1. 1. 1. 1.")]
    public void APartsRankAgreesWithThePartsName(Language inLanguage, Championship.Series inSeries, string inRanks)
    {
        mPlay.StartCareer(inSeries);
        using var language = new ForcedLanguage(inLanguage);
        Team team = mPlay.team;
        Car car = team.cars[0];
        foreach (CarPart.PartType type in CarPart.allTypes)
            team.championship.statistics.partStatistics.UpdateList(team, car.identifier, 10_000, type);

        mPlay.Open<CarScreen>();
        string[] shown =
        [
            .. mPlay.Find<UIPartsRatingWidget>().FindAll<UICarPerformanceBar>().Select(bar => bar.FindAll<UIStatBar>().Single().value.text),
        ];
        // A spec or supplied part says so in place of a rank.
        int[] ranked =
        [
            .. Enumerable.Range(0, CarPart.allTypes.Length).Where(index => !team.IsSpecOrSuppliedPart(CarPart.allTypes[index])),
        ];
        Assert.Equal(ranked.Select(index => inRanks.Split(' ')[index]), ranked.Select(index => shown[index]));
    }
}
