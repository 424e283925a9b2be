namespace Pitwall.Model.Tests.Championships;

public sealed class InvitationalTeamTests : IDisposable
{
    private readonly TestGame mTest = TestGame.NewCareer();

    public void Dispose()
    {
        Localisation.ForceLanguage(null);
        mTest.Dispose();
    }

    // A national team is called by its country in the player's language, even when the event was saved in another.
    [Theory]
    [MemberData(nameof(TestGame.releasedTranslations), MemberType = typeof(TestGame))]
    public void AnInvitationSavedInEnglishNamesItsNationsInTheLanguageItIsLoadedIn(Language inLanguage)
    {
        mTest.game.invitationalChampionshipManager.SetInvitationalID(Championship.Category.Phoenix200);
        mTest.game.stateManager.GetState<FrontendState>().GoToInvitationalEvent();
        mTest.Settle();
        string[] english = [.. Teams().Select(team => team.name)];
        mTest.Save();

        mTest.LoadIn(inLanguage);

        var nationalities = mTest.app.database.nationalitiesDatabase;
        Assert.Equal(
            Teams().Select(team => Localisation.Localise(nationalities.GetNationalityByCountry(team.location).GetLocalisationID())),
            Teams().Select(team => team.name)
        );
        Assert.NotEqual(english, Teams().Select(team => team.name));
    }

    private List<Team> Teams() => mTest.game.invitationalChampionshipManager.invitationalChampionship!.GetTeamList();
}
