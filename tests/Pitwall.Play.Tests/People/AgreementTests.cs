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
}
