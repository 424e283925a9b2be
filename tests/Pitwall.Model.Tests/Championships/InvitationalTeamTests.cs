using System.Text;

namespace Pitwall.Model.Tests.Championships;

public sealed class InvitationalTeamTests : IDisposable
{
    private readonly TestGame mTest = TestGame.NewCareer();

    public void Dispose()
    {
        Localisation.ForceLanguage(null);
        mTest.Dispose();
    }

    // A national team is called by its country in the player's language, even when the event was saved in another, and so is the
    // player's in the slot that holds the save.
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
        // The slot, read without the game, names the player's team as the game does.
        SaveSystem.ReadSaveInfo(SaveSystem.GetSlotFilePath(SaveSystem.Slot.One, SaveSystem.SlotFile.Main), out var header);
        Assert.Equal(mTest.game.player.team.name, header!.GetTeamName());
    }

    // The calendar's card of a finished invitational names the event and the player's nation in the language it is read in. An
    // outcome saved before its names were kept reads as it was written.
    [Theory]
    [MemberData(nameof(TestGame.releasedTranslations), MemberType = typeof(TestGame))]
    public void AFinishedInvitationalSavedInEnglishIsNamedInTheLanguageItIsLoadedIn(Language inLanguage)
    {
        var invitationals = mTest.game.invitationalChampionshipManager;
        invitationals.SetInvitationalID(Championship.Category.DualInTheDesert);
        mTest.game.stateManager.GetState<FrontendState>().GoToInvitationalEvent();
        mTest.Settle();
        InvitationalChampionship running = invitationals.invitationalChampionship!;
        string[] keys = [running.GetNameID(), InvitationalChampionship.GetCountryNameID(running.playerTeam)];
        invitationals.EndInvitationalEvent();
        var outcome = invitationals.invitationalData!;
        string[] english = Names(outcome);
        mTest.Save();
        (outcome.keptChampionshipName, outcome.keptPlayerTeamName) = (null, null);
        byte[] older = WithoutKeptNames(SaveFileFormat.serializer.Serialize(mTest.game));

        mTest.LoadIn(inLanguage);

        string[] names = Names(mTest.game.invitationalChampionshipManager.invitationalData!);
        Assert.Equal(keys.Select(key => Localisation.Localise(key)), names);
        Assert.All(english.Zip(names), pair => Assert.NotEqual(pair.First, pair.Second));
        Game game = SaveFileFormat.serializer.Deserialize<Game>(older);
        Assert.Equal(english, Names(game.invitationalChampionshipManager.invitationalData!));

        static string[] Names(InvitationalChampionshipManager.InvitationalData inOutcome) =>
            [inOutcome.GetChampionshipName(), inOutcome.GetPlayerTeamName()];
    }

    // A save as the game wrote it before it kept the outcome's names.
    private static byte[] WithoutKeptNames(byte[] inJson)
    {
        string json = Encoding.UTF8.GetString(inJson);
        string body = json[..json.LastIndexOf(",\"$checksum\"", StringComparison.Ordinal)] + "}";
        string older = body.Replace(",\"keptChampionshipName\":null,\"keptPlayerTeamName\":null", "");
        Assert.NotEqual(body, older);
        return GraphChecksum.Seal(Encoding.UTF8.GetBytes(older));
    }

    private List<Team> Teams() => mTest.game.invitationalChampionshipManager.invitationalChampionship!.GetTeamList();
}
