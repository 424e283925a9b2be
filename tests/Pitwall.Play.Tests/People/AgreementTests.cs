namespace Pitwall.Play.Tests.People;

/// <summary>In the languages whose words take a person's gender, the pages about people give each word its person.</summary>
public sealed class AgreementTests : PeoplePlay
{
    [Theory]
    [InlineData(Language.French, "Recrutée", "Recruté")]
    [InlineData(Language.Spanish, "Reclutada", "Reclutado")]
    public void WordsAboutAWomanOrAManAgreeWithThem(Language inLanguage, string inRecruitedWoman, string inRecruitedMan)
    {
        using var language = new ForcedLanguage(inLanguage);
        // A word that is given nobody to agree with is logged, and fails the test when it is disposed.
        foreach (Driver person in team.driverData.drivers.Concat(game.driverManager.GetFreeAgents()))
            person.gender = Person.Gender.Female;
        mPlay.Open<CarScreen>();
        mPlay.Open<ContractNegotiationScreen>(game.driverManager.GetFreeAgents()[0]);

        mPlay.Open<YoungDriverApplicationsScreen>();
        mPlay.Click("Join");
        mPlay.Continue();
        Pay();
        List<YoungDriverChoice> choices = mPlay.All<YoungDriverChoice>();
        choices[0].card.youngDriver.gender = Person.Gender.Female;
        choices[1].card.youngDriver.gender = Person.Gender.Male;
        mPlay.Click(choices[0]);
        mPlay.Click(choices[1]);

        Assert.Equal(
            [inRecruitedWoman, inRecruitedMan],
            choices[..2].Select(choice => choice.FindAll<Label>().Last(label => label.text.Length > 0).text)
        );
    }

    // Each car's place against the field stands under the word for the car and agrees with it: "Vettura 1 · 12ª", not "12°".
    [Fact]
    public void ACarsPlaceAgainstTheFieldAgreesWithTheWordForTheCar()
    {
        using var language = new ForcedLanguage(Language.Italian);
        mPlay.Open<AllDriversScreen>();
        List<UIStatBar> places = mPlay.All<UIStatBar>().FindAll(bar => bar.caption.key is PersonTexts.FirstCar or PersonTexts.SecondCar);
        Assert.Equal(2, places.Count);
        Assert.All(places, place => Assert.EndsWith("ª", place.value.text));
    }

    // The renewal page speaks of one person or of several, by how many contracts ran out and how many would leave.
    [Theory]
    [InlineData(1, "¿Se queda o se va?", "Se va al continuar")]
    [InlineData(2, "¿Se quedan o se van?", "Se van al continuar")]
    public void TheRenewalPageAgreesWithHowManyAreOutOfContract(int inExpired, string inQuestion, string inLeaving)
    {
        using var language = new ForcedLanguage(Language.Spanish);
        StaffMember[] expired = [team.engineers[1], team.mechanics[0]];
        foreach (StaffMember person in expired[..inExpired])
            person.contract.SetRacesLeft(0);
        var page = mPlay.Open<StaffContractsExpiringScreen>();
        mPlay.Wait(0.1f);
        Figure leaving = page.FindAll<Figure>().Single(figure => figure.value.text.Contains(expired[0].shortName));
        List<string> texts = page.FindAll<Label>().ConvertAll(label => label.text);

        Assert.Contains(inQuestion, texts);
        Assert.Equal(inExpired == 1, texts.Any(text => text.Contains("renovarlo")));
        Assert.Equal(inLeaving, leaving.caption.text);
        if (inExpired == 1)
            return;
        // Ticking one of two leaves one to go.
        mPlay.Click(mPlay.Find<ExpiringContractWidget>(card => card.person == expired[0]).renew);
        mPlay.Wait(0.1f);
        Assert.Equal("Se va al continuar", leaving.caption.text);
    }

    // The points dialog's title is about its one driver, who is not known until it is shown.
    [Theory]
    [InlineData(Language.French, "Progression de la pilote")]
    [InlineData(Language.Portuguese, "Evolução da piloto")]
    [InlineData(Language.Spanish, "Mejora de la piloto")]
    [InlineData(Language.Italian, "Miglioramento della pilota")]
    public void ThePointsDialogIsTitledForItsDriver(Language inLanguage, string inTitle)
    {
        using var language = new ForcedLanguage(inLanguage);
        Driver woman = team.driverData.drivers.First();
        woman.gender = Person.Gender.Female;
        mPlay.dialogs.GetDialog<DistributePointsDialog>().Show(woman);
        mPlay.Wait(Motion.Slow);

        Assert.Equal(inTitle, mPlay.Find<DialogFrame>().title.text);
    }

    // Scouting marks each driver who would talk terms in their own word, and names the list of them all in the plural.
    [Theory]
    [InlineData(Language.French, "Intéressée", "Intéressés")]
    [InlineData(Language.Italian, "Interessata", "Interessati")]
    [InlineData(Language.Portuguese, "Interessada", "Interessados")]
    public void EachDriverWhoWouldTalkIsMarkedInHerOwnWord(Language inLanguage, string inWoman, string inList)
    {
        using var language = new ForcedLanguage(inLanguage);
        foreach (Driver driver in game.entityManager.GetAllDrivers())
            driver.gender = Person.Gender.Female;
        mPlay.Open<ScoutingScreen>();
        string[] marks =
        [
            .. mPlay
                .All<UIScoutingStaffEntry>()
                .SelectMany(row => row.FindAll<Label>())
                .Where(label => label.activeInHierarchy)
                .Select(label => label.text),
        ];
        Assert.Contains(inWoman, marks);
        Assert.DoesNotContain(inList, marks);
    }

    // Each of scouting's filters starts at "All", which agrees with the filter's caption: age, ability and series in turn.
    [Theory]
    [InlineData(Language.French, "Tous|Tous|Toutes")]
    [InlineData(Language.Spanish, "Todas|Todos|Todas")]
    [InlineData(Language.Italian, "Tutte|Tutte|Tutte")]
    [InlineData(Language.Portuguese, "Qualquer|Qualquer|Qualquer")]
    public void EachScoutingFilterSaysAllInTheGenderOfItsCaption(Language inLanguage, string inShown)
    {
        using var language = new ForcedLanguage(inLanguage);
        mPlay.Open<ScoutingScreen>();
        string[] filters =
        [
            .. mPlay.All<UIArrowSelection<ScoutingSearch.AgeBand>>().Select(picker => picker.displayText.text),
            .. mPlay.All<UIArrowSelection<float>>().Select(picker => picker.displayText.text),
            .. mPlay.All<UIArrowSelection<Championship.Series>>().Select(picker => picker.displayText.text),
        ];
        Assert.Equal(inShown.Split('|'), filters);
    }

    // The titles over a newcomer and over the one who is to make way each agree with their own person.
    [Theory]
    [InlineData(Language.French, "Nouvelle mécanicienne", "Mécanicienne à remplacer")]
    [InlineData(Language.German, "Neue Mechanikerin", "Zu ersetzende Mechanikerin")]
    [InlineData(Language.Spanish, "Nueva mecánica", "Mecánica a la que sustituir")]
    public void TheNewcomerAndTheOneMakingWayAreTitledAsTheyAre(Language inLanguage, string inNewWoman, string inLeavingWoman)
    {
        using var language = new ForcedLanguage(inLanguage);
        Mechanic applicant = game.mechanicManager.CreateApplicant(false);
        applicant.gender = Person.Gender.Female;
        foreach (Mechanic mechanic in team.mechanics)
            mechanic.gender = Person.Gender.Female;
        string[] titles = [.. mPlay.Open<ReplaceStaffScreen>(applicant).FindAll<Label>().Select(label => label.text)];

        Assert.Contains(inNewWoman, titles);
        Assert.Contains(inLeavingWoman, titles);
    }

    // A quality's level, a feature that a face lacks, and a driver's appeal agree with the noun of their caption ("Stabilité :
    // Élevée", "Equilibrio: Alto", "Image : Bonne"); German writes them alike after a colon.
    [Theory]
    [InlineData(Language.French, "Basse", "Élevée", "Moyen", "Aucune", "Bonne", "Moyenne")]
    [InlineData(Language.Italian, "Bassa", "Alto", "Medio", "Nessuno", "Buono", "Media")]
    [InlineData(Language.Spanish, "Baja", "Alta", "Medio", "Ninguno", "Notable", "Media")]
    [InlineData(Language.Portuguese, "Baixa", "Alta", "Médio", "Nenhum", "Bom", "Média")]
    [InlineData(Language.German, "Niedrig", "Hoch", "Mittel", "Ohne", "Gut", "Mittel")]
    public void AValueAgreesWithTheNounOfItsCaption(
        Language inLanguage,
        string inLowWorkEthic,
        string inHighStability,
        string inMediumEgo,
        string inNoFacialHair,
        string inGoodImage,
        string inMediumQuality
    )
    {
        using var language = new ForcedLanguage(inLanguage);
        mPlay.Open<YoungDriverApplicationsScreen>();
        mPlay.Click("Join");
        mPlay.Continue();
        Pay();
        YoungDriver applicant = game.youngDriverProgramme.applicants[0];
        SetLevel(applicant, "mWorkEthic", GameEnums.Level.Low);
        SetLevel(applicant, "mStability", GameEnums.Level.High);
        SetLevel(applicant, "mEgo", GameEnums.Level.Medium);
        mPlay.Open<HomeScreen>();
        mPlay.Open<YoungDriverApplicationsScreen>();
        var card = mPlay.Find<YoungDriverSummaryWidget>(widget => widget.person == applicant);
        string ValueOf(string inCaptionKey) => card.FindAll<Detail>().Single(detail => detail.caption.key == inCaptionKey).value.text;
        Assert.Equal(
            (inLowWorkEthic, inHighStability, inMediumEgo),
            (ValueOf(AcademyTexts.WorkEthic), ValueOf(AcademyTexts.Stability), ValueOf(AcademyTexts.Ego))
        );

        // A woman's face has no facial hair to choose from; two microphones of three read "Good".
        Driver woman = team.driverData.drivers.First();
        woman.gender = Person.Gender.Female;
        woman.stats.marketabilityStat.extraSlots = 0;
        woman.stats.marketabilityStat.SetStat(2);
        mPlay.Open<EditPersonScreen>(woman);
        Assert.Equal(inNoFacialHair, mPlay.Find<UICharacterEditorAppearanceOption>(option => option.name == "FacialHair").displayText.text);
        mPlay.Open<StaffScreen>(woman);
        Assert.Equal(inGoodImage, mPlay.Find<UIDriverMarketabilityWidget>().rating.text);

        GraphicsQualitySettings.SetCurrentSetting(GameEnums.Level.Medium);
        mPlay.Open<PreferencesScreen>();
        Assert.Equal(inMediumQuality, mPlay.Find<UIArrowSelection<GameEnums.Level>>().displayText.text);
    }

    // What a circuit asks of tyres and of fuel agrees with its caption: "Usure des pneus : Élevée", "Consumo di carburante: Alto".
    [Theory]
    // So do the scales under a layout's corners and full throttle ("Virages : Bas", "Pleine charge : Basse", "Curve: Bassa").
    [InlineData(
        Language.French,
        "Très basse|Basse|Moyenne|Élevée|Très élevée",
        "Très basse|Basse|Moyenne|Élevée|Très élevée",
        "Bas|Moyen|Élevé|Basse|Moyenne|Élevée"
    )]
    [InlineData(
        Language.Italian,
        "Molto bassa|Bassa|Media|Alta|Molto alta",
        "Molto basso|Basso|Medio|Alto|Molto alto",
        "Basso|Medio|Alto|Basso|Medio|Alto"
    )]
    // Spanish and Portuguese count the corners with a noun of their own, "Número de curvas: Alto", where "Curvas" read "Alta".
    [InlineData(
        Language.Spanish,
        "Muy bajo|Bajo|Medio|Alto|Muy alto",
        "Muy bajo|Bajo|Medio|Alto|Muy alto",
        "Bajo|Medio|Alto|Bajo|Medio|Alto"
    )]
    [InlineData(
        Language.Portuguese,
        "Muito baixo|Baixo|Médio|Alto|Muito alto",
        "Muito baixo|Baixo|Médio|Alto|Muito alto",
        "Baixo|Médio|Alto|Baixo|Médio|Alto"
    )]
    public void ACircuitsDemandsAgreeWithTheirCaptions(Language inLanguage, string inTyreWear, string inFuelBurn, string inLayoutScales)
    {
        using var language = new ForcedLanguage(inLanguage);
        var layout = new UICircuitDetailsWidget();
        layout.SetupForCircuit(team.championship.races[0].circuit);
        var figures = layout.FindAll<Detail>();
        Assert.Equal(
            inLayoutScales.Split('|'),
            layout
                .FindAll<Label>()
                .Where(label => !figures.Any(figure => figure.caption == label || figure.value == label))
                .Select(label => label.text)
        );

        foreach (RaceEventDetails race in team.championship.races)
        {
            var details = new UIEventDetailsWidget();
            details.Setup(race, team.championship);
            string ValueOf(string inCaptionKey) =>
                details.FindAll<Figure>().Single(figure => figure.caption.key == inCaptionKey).value.text;
            Assert.Equal(
                (inTyreWear.Split('|')[(int)race.circuit.tyreWearRate], inFuelBurn.Split('|')[(int)race.circuit.fuelBurnRate]),
                (ValueOf(EventTexts.TyreWear), ValueOf(EventTexts.FuelBurn))
            );
        }
    }

    private static void SetLevel(YoungDriver inYoungDriver, string inField, GameEnums.Level inLevel) =>
        typeof(YoungDriver)
            .GetField(inField, System.Reflection.BindingFlags.Instance | System.Reflection.BindingFlags.NonPublic)!
            .SetValue(inYoungDriver, inLevel);
}
