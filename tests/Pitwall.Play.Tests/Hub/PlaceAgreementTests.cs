using Pitwall.Tools.Touring.Tours;

namespace Pitwall.Play.Tests.Hub;

/// <summary>A place that a team or a car holds agrees with the language's word for it, as a driver's agrees with the driver.</summary>
public sealed class PlaceAgreementTests : OwnPlaytest
{
    public PlaceAgreementTests()
    {
        mPlay.StartCareer();
        mPlay.SkipRaces(1);
    }

    // French "l'écurie" leads as "1re", Portuguese "a equipe" as "1ª" though its "carro" is "1º"; Italian's "scuderia" and
    // "vettura" take "ª" at every place, while its "personale" is "1°" and Portuguese "equipe técnica" "1ª". Spanish "equipo",
    // "coche" and "personal" stay "1.º".
    [Theory]
    [InlineData(Language.French, "1re au championnat", "1re", "1re", "1er", null)]
    [InlineData(Language.Italian, "1ª nel campionato", "1ª", "1ª", "1°", "ª")]
    [InlineData(Language.Portuguese, "1ª no campeonato", "1ª", "1º", "1ª", "º")]
    [InlineData(Language.Spanish, "1.º en el campeonato", "1.º", "1.º", "1.º", "º")]
    public void ATeamsAndACarsPlacesAgreeWithTheWordsForThem(
        Language inLanguage,
        string inHomePlace,
        string inTeamPagePlace,
        string inFastestCar,
        string inBestStaff,
        string? inCarPlaceEnding
    )
    {
        using var language = new ForcedLanguage(inLanguage);
        Team team = mPlay.team;
        team.GetCurrentChampionshipEntry().RecordChampionshipPosition(1);

        HubTour.ComeHome(mPlay);
        var overview = mPlay.Find<UIHomeScreenOverviewWidget>();
        Assert.Contains(inHomePlace, overview.FindAll<Label>().Select(label => label.text));
        if (inCarPlaceEnding is not null)
            Assert.EndsWith(inCarPlaceEnding, overview.FindAll<UIStatFill>().Single(rank => rank.caption.key == HomeTexts.Car).value.text);

        mPlay.Open<TeamScreen>(team);
        Assert.Equal(inTeamPagePlace, mPlay.Find<Figure>(figure => figure.caption.key == TeamPageTexts.Position).value.text);

        // The cars' ranking comes first and the staff's last: the first row of each is the place of a car, and of a team's staff.
        mPlay.Open<ChampionshipComparisonScreen>();
        List<TeamStatsEntry> rows = mPlay.All<TeamStatsEntry>();
        int teams = team.championship.teamCount;
        Assert.Equal([inFastestCar, inBestStaff], new[] { rows[0], rows[^teams] }.Select(row => row.FindAll<Label>()[0].text));
    }

    // The cheque's place is the team's where the sentence gives it no noun of its own: Portuguese pays "em 1ª" for a equipe, where
    // it read "1º"; French and Italian keep "au 1er rang" and "il 1° posto".
    [Theory]
    [InlineData(Language.Portuguese, "Por terminar em 1ª no")]
    [InlineData(Language.French, "au 1er rang")]
    [InlineData(Language.Italian, "Per il 1° posto")]
    public void TheChequesPlaceAgreesWithTheWordItStandsFor(Language inLanguage, string inReason)
    {
        using var language = new ForcedLanguage(inLanguage);
        mPlay.team.GetCurrentChampionshipEntry().RecordChampionshipPosition(1);

        mPlay.Open<EndSeasonFinanceScreen>();
        Assert.Contains(mPlay.All<Label>(), label => label.text.Contains(inReason));
    }
}
