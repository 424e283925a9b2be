using System.Text;
using System.Text.RegularExpressions;
using static Pitwall.Model.Core.Saves.SaveSystem;

namespace Pitwall.Play.Tests.Hub;

public sealed class ChallengeEndTests : OwnPlaytest
{
    private const Slot SLOT = Slot.ChallengeThree;

    private readonly List<Type?> mScreens = [];

    public ChallengeEndTests() => UIManager.OnScreenChange += NoteScreen;

    private SaveSystem saves => mPlay.app.saveSystem;

    public override void Dispose()
    {
        UIManager.OnScreenChange -= NoteScreen;
        base.Dispose();
    }

    [Fact]
    public void AFinishedChallengeSaysSoAndOpensOnItsResultWhileOneSavedBeforeThatPlaysItsEndAsEver()
    {
        mPlay.StartCareer(Championship.Category.EuropeanRacingSeries, SLOT);
        mPlay.SkipToTitleWin();
        mPlay.Settle();
        SaveFileInfo afterLastRace = saves.GetSaveFileInfo(SLOT)!;
        Assert.True(afterLastRace is { isSeasonOver: true, isFinished: false });
        Assert.EndsWith(Localisation.Localise(SaveTexts.EveryRaceRun), SaveGameSlotWidget.DescribeProgress(afterLastRace));
        byte[] older = WithoutLaterFields(File.ReadAllBytes(GetSlotFilePath(SLOT, SlotFile.Main)));

        mPlay.Open<HomeScreen>();
        new Autoplayer(mPlay).PlayUntil<ChallengeProgressScreen>();
        mPlay.WaitUntil(() => !mPlay.isBusy);
        Assert.True(saves.GetSaveFileInfo(SLOT)!.isFinished);
        mPlay.Continue();
        mPlay.WaitFor<TitleScreen>();

        Assert.Equal(Localisation.Localise(ChallengeScreenTexts.Over), OpenChallengeCard());
        mScreens.Clear();
        mPlay.Click(ChallengeScreenTexts.SeeResult);
        mPlay.WaitFor<ChallengeProgressScreen>();
        Assert.DoesNotContain(typeof(StandingsScreen), mScreens);
        mPlay.Continue();
        mPlay.WaitFor<TitleScreen>();

        // The last release saved nothing at the challenge's end, and its slot read as under way: it still does, and goes on so.
        saves.Install(SLOT, older);
        Assert.Equal(Localisation.Localise(ChallengeScreenTexts.InProgress), OpenChallengeCard());
        Assert.EndsWith(Localisation.Localise(SaveTexts.Race), SaveGameSlotWidget.DescribeProgress(saves.GetSaveFileInfo(SLOT)!));
        mPlay.Click(ChallengeScreenTexts.Resume);
        mPlay.WaitFor<HomeScreen>();
        new Autoplayer(mPlay).PlayUntil(() => mPlay.game.stateManager.currentState is EndChallengeState);
        mPlay.WaitFor<StandingsScreen>();
        Assert.Empty(mPlay.errors);
    }

    // "You finished 3rd" is said of the player in Spanish and Portuguese, and of the place itself where the language names it
    // ("al 3° posto", "au 3e rang"), which a woman's place must not turn feminine.
    [Fact]
    public void AChallengesPlaceAgreesWithThePlayerWhereTheSentenceIsAboutThem()
    {
        mPlay.StartCareer(Championship.Category.EuropeanRacingSeries, SLOT);
        mPlay.team.GetCurrentChampionshipEntry().RecordChampionshipPosition(3);
        (Language language, Person.Gender gender, string place)[] cases =
        [
            (Language.Spanish, Person.Gender.Female, "Terminaste 3.ª en"),
            (Language.Spanish, Person.Gender.Male, "Terminaste 3.º en"),
            (Language.Portuguese, Person.Gender.Female, "terminou em 3ª no"),
            (Language.Portuguese, Person.Gender.Male, "terminou em 3º no"),
            (Language.Italian, Person.Gender.Female, "al 3° posto"),
            (Language.Italian, Person.Gender.Male, "al 3° posto"),
            (Language.French, Person.Gender.Female, "au 3e rang"),
        ];
        foreach (var (language, gender, place) in cases)
        {
            using var forced = new ForcedLanguage(language);
            mPlay.game.player.gender = gender;
            mPlay.Open<HomeScreen>();
            var screen = mPlay.Open<ChallengeProgressScreen>();
            Assert.Contains(screen.FindAll<Label>(), label => label.text.Contains(place));
        }
    }

    // A team is often named after its boss: the attempt read "Ashdown Racing · Robin", the boss's first name and nothing more.
    [Fact]
    public void TheAttemptSaysWhoIsPlayingItAndForWhichTeam()
    {
        mPlay.StartCareer(Championship.Category.EuropeanRacingSeries, SLOT);
        saves.Save();
        mPlay.Settle();
        OpenChallengeCard();
        List<string> shown = mPlay.All<Label>().ConvertAll(label => label.plainText);
        Assert.Contains(shown, line => line.Contains(mPlay.game.player.name) && line.Contains(mPlay.game.player.team.name));
    }

    /// <summary>Opens the challenge's page from the title, and answers what its card on the way said of the slot.</summary>
    private string OpenChallengeCard()
    {
        if (mPlay.ui.currentScreen is not TitleScreen)
            mPlay.Open<TitleScreen>();
        mPlay.Click(TitleTexts.Challenges);
        mPlay.WaitFor<ChallengeSlotsScreen>();
        var card = mPlay.All<ChallengeSlotWidget>().Single(card => card.name == $"{ChallengeManager.GetChallengeTypeForSlot(SLOT)}");
        string said = card.FindAll<Chip>().Single(chip => chip.activeSelf).label.text;
        mPlay.Click(card);
        mPlay.WaitFor<ChallengeInfoScreen>();
        return said;
    }

    private void NoteScreen() => mScreens.Add(mPlay.ui.currentScreen?.GetType());

    /// <summary>The save as the last release wrote it, before its header and the challenge's end kept anything of its finish.</summary>
    private static byte[] WithoutLaterFields(byte[] inSave)
    {
        string[] later = ["isSeasonOver", "isFinished", "mIsOver"];
        byte[] Strip(byte[] inJson)
        {
            string json = Encoding.UTF8.GetString(inJson);
            string body = json[..json.LastIndexOf(",\"$checksum\"", StringComparison.Ordinal)] + "}";
            foreach (string field in later)
                body = Regex.Replace(body, $",?\"{field}\":(true|false)", "");
            return GraphChecksum.Seal(Encoding.UTF8.GetBytes(body));
        }

        var header = SaveFileFormat.serializer.Serialize(SaveFileFormat.ReadHeader(new MemoryStream(inSave)));
        return SaveFileFormat.Encode(Strip(header), Strip(SaveFileFormat.ReadGameJson(new MemoryStream(inSave))));
    }
}
