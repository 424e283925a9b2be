namespace Pitwall.Play.Tests.People;

/// <summary>In the languages whose words take a person's gender, the pages about people give each word its person.</summary>
public sealed class AgreementTests : PeoplePlay
{
    [Theory]
    [InlineData(Language.French, "Recrutée", "Recruté")]
    [InlineData(Language.Spanish, "Reclutada", "Reclutado")]
    public void WordsAboutAWomanOrAManAgreeWithThem(Language inLanguage, string inRecruitedWoman, string inRecruitedMan)
    {
        Localisation.ForceLanguage(inLanguage);
        try
        {
            // A word that is given nobody to agree with is logged, and fails the test when it is disposed.
            foreach (Driver person in team.driverData.drivers.Concat(game.driverManager.GetFreeAgents()))
                person.gender = Person.Gender.Female;
            play.Open<CarScreen>();
            play.Open<ContractNegotiationScreen>(game.driverManager.GetFreeAgents()[0]);

            play.Open<YoungDriverApplicationsScreen>();
            play.Click("Join");
            play.Continue();
            Pay();
            List<YoungDriverChoice> choices = play.All<YoungDriverChoice>();
            choices[0].card.youngDriver.gender = Person.Gender.Female;
            choices[1].card.youngDriver.gender = Person.Gender.Male;
            play.Click(choices[0]);
            play.Click(choices[1]);

            Assert.Equal(
                [inRecruitedWoman, inRecruitedMan],
                choices[..2].Select(choice => choice.FindAll<Label>().Last(label => label.text.Length > 0).text)
            );
        }
        finally
        {
            Localisation.ForceLanguage(null);
        }
    }

    // A quality's level, and a feature that a face lacks, agree with the noun of their caption ("Stabilité : Élevée",
    // "Equilibrio: Alto"); German writes them alike after a colon.
    [Theory]
    [InlineData(Language.French, "Basse", "Élevée", "Moyen", "Aucune", "Moyenne")]
    [InlineData(Language.Italian, "Bassa", "Alto", "Medio", "Nessuno", "Media")]
    [InlineData(Language.Spanish, "Baja", "Alta", "Medio", "Ninguno", "Media")]
    [InlineData(Language.Portuguese, "Baixa", "Alta", "Médio", "Nenhum", "Média")]
    [InlineData(Language.German, "Niedrig", "Hoch", "Mittel", "Keine", "Mittel")]
    public void AValueAgreesWithTheNounOfItsCaption(
        Language inLanguage,
        string inLowWorkEthic,
        string inHighStability,
        string inMediumEgo,
        string inNoFacialHair,
        string inMediumQuality
    )
    {
        Localisation.ForceLanguage(inLanguage);
        try
        {
            play.Open<YoungDriverApplicationsScreen>();
            play.Click("Join");
            play.Continue();
            Pay();
            YoungDriver applicant = game.youngDriverProgramme.applicants[0];
            SetLevel(applicant, "mWorkEthic", GameEnums.Level.Low);
            SetLevel(applicant, "mStability", GameEnums.Level.High);
            SetLevel(applicant, "mEgo", GameEnums.Level.Medium);
            play.Open<HomeScreen>();
            play.Open<YoungDriverApplicationsScreen>();
            var card = play.Find<YoungDriverSummaryWidget>(widget => widget.person == applicant);
            string ValueOf(string inCaptionKey) => card.FindAll<Detail>().Single(detail => detail.caption.key == inCaptionKey).value.text;
            Assert.Equal(
                (inLowWorkEthic, inHighStability, inMediumEgo),
                (ValueOf(AcademyTexts.WorkEthic), ValueOf(AcademyTexts.Stability), ValueOf(AcademyTexts.Ego))
            );

            // A woman's face has no facial hair to choose from.
            Driver woman = team.driverData.drivers.First();
            woman.gender = Person.Gender.Female;
            play.Open<EditPersonScreen>(woman);
            Assert.Equal(
                inNoFacialHair,
                play.Find<UICharacterEditorAppearanceOption>(option => option.name == "FacialHair").displayText.text
            );

            GraphicsQualitySettings.SetCurrentSetting(GameEnums.Level.Medium);
            play.Open<PreferencesScreen>();
            Assert.Equal(inMediumQuality, play.Find<UIArrowSelection<GameEnums.Level>>().displayText.text);
        }
        finally
        {
            Localisation.ForceLanguage(null);
        }
    }

    private static void SetLevel(YoungDriver inYoungDriver, string inField, GameEnums.Level inLevel) =>
        typeof(YoungDriver)
            .GetField(inField, System.Reflection.BindingFlags.Instance | System.Reflection.BindingFlags.NonPublic)!
            .SetValue(inYoungDriver, inLevel);
}
