using System.Text;
using System.Text.RegularExpressions;
using Pitwall.Tools.Saves;
using static Pitwall.Model.Core.Saves.SaveSystem;

namespace Pitwall.Play.Tests.Saves;

/// <summary>
/// MidSeason.qvz stands for the saves on players' disks. If it stops loading, a change to a saved class has broken theirs too: give
/// the new field a default, or keep the old name. Only to break with old saves on purpose, remake it:
/// <code>dotnet run --project tools/Pitwall.Tools -- saves fixture tests/Pitwall.Play.Tests/Saves/MidSeason.qvz</code>
/// </summary>
public sealed class OldSaveTests : OwnPlaytest
{
    private readonly byte[] mSave = File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "Saves", "MidSeason.qvz"));

    private SaveSystem saves => mPlay.app.saveSystem;

    [Fact]
    public void ItLoadsAndPlaysOnIntoTheNextSeason()
    {
        saves.Install(Slot.One, mSave);
        SaveFileInfo header = saves.GetSaveFileInfo(Slot.One)!;
        mPlay.app.ContinueGame(Slot.One);
        mPlay.WaitUntil(() => !mPlay.isBusy || saves.lastError != "");

        Assert.Equal("", saves.lastError);
        Assert.Equal((header.teamName, header.gameDate), (mPlay.team.name, mPlay.game.time.now));

        new Autoplayer(mPlay).PlayUntil(() =>
            mPlay.front is HomeScreen && !mPlay.isBusy && mPlay.team.championship.eventNumber == header.eventNumber
        );
        mPlay.CloseDialogs();
        mPlay.SkipUntil(() => mPlay.game.time.now.Year > header.gameDate.Year && mPlay.game.stateManager.IsInState(EGameState.Frontend));
        mPlay.SaveAndLoad();
        Assert.Empty(mPlay.errors);
    }

    // It holds no ratings for the rivals' engineers, which a load works out afresh: alike each time, however the streams stood.
    [Fact]
    public void ItLoadsIntoTheSameWorldEveryTime()
    {
        List<WorldImage> worlds = [];
        List<string> homes = [];
        for (int load = 1; load <= 2; load++)
        {
            for (int draw = 0; draw < load; draw++)
                RandomUtility.GetRandom01();
            saves.Install(Slot.One, mSave);
            mPlay.app.ContinueGame(Slot.One);
            mPlay.WaitUntil(() => !mPlay.isBusy || saves.lastError != "");
            worlds.Add(WorldImage.Of(mPlay.game));
            homes.Add(string.Join('\n', mPlay.Open<HomeScreen>().FindAll<Label>().Select(label => label.text)));
        }

        Assert.Equal(homes[0], homes[1]);
        Assert.Empty(
            WorldImage
                .Differences(worlds[0], worlds[1])
                .Where(difference => difference.before.field != "GameTimer.mCachedRealWorldTime")
                .Select(difference => $"{difference.path}: {difference.before.value}, then {difference.after.value}")
        );
    }

    // Mail written before a kept token said whether it holds a place: such a career still loads, and is not called damaged.
    [Fact]
    public void ACareerSavedBeforeKeptPlacesWereMarkedLoads()
    {
        mPlay.StartCareer();
        mPlay.SkipRaces(1);
        string json = Encoding.UTF8.GetString(SaveFileFormat.serializer.Serialize(mPlay.game));
        Assert.Contains("\"mIsPlace\":", json);

        string body = json[..json.LastIndexOf(",\"$checksum\"", StringComparison.Ordinal)] + "}";
        string older = Regex.Replace(body, ",?\"mIsPlace\":(true|false)", "");
        Game game = SaveFileFormat.serializer.Deserialize<Game>(GraphChecksum.Seal(Encoding.UTF8.GetBytes(older)));
        Assert.Equal(mPlay.game.time.now, game.time.now);
    }

    [Fact]
    public void ItsMailReadsAsItWasWrittenWhateverTheLanguage()
    {
        string[] written = [.. SavedTexts(SaveFileFormat.ReadGameJson(new MemoryStream(mSave)), "mTweet")];
        using var language = new ForcedLanguage(Language.German);
        saves.Install(Slot.One, mSave);
        mPlay.app.ContinueGame(Slot.One);
        mPlay.WaitUntil(() => !mPlay.isBusy || saves.lastError != "");

        Assert.Equal("", saves.lastError);
        Assert.NotEmpty(written);
        Assert.Equal(written, mPlay.game.tweetManager.GetHistory().Select(entry => entry.tweetText));
    }

    [Fact]
    public void OneThatReadsButCannotBeShownIsAFailedLoadAndItsBackupIsOffered()
    {
        saves.Install(Slot.One, mSave);
        mPlay.app.ContinueGame(Slot.One);
        mPlay.Settle();
        saves.Save();
        mPlay.Settle();
        UIManager.OnScreenChange += FailAtHome;
        mPlay.app.ContinueGame(Slot.One);
        mPlay.WaitFor<GenericConfirmationDialogBox>();
        UIManager.OnScreenChange -= FailAtHome;

        Assert.Equal("No.", saves.lastError);
        Assert.False(Game.IsActive());

        mPlay.Continue();
        mPlay.Settle();
        Assert.IsType<HomeScreen>(mPlay.ui.currentScreen);

        void FailAtHome()
        {
            if (mPlay.ui.currentScreen is HomeScreen)
                throw new InvalidOperationException("No.");
        }
    }

    /// <summary>Every value of a text field in a save, in the order written.</summary>
    private static List<string> SavedTexts(byte[] inJson, string inField)
    {
        List<string> texts = [];
        var reader = new System.Text.Json.Utf8JsonReader(inJson);
        while (reader.Read())
        {
            if (reader.TokenType == System.Text.Json.JsonTokenType.PropertyName && reader.ValueTextEquals(inField) && reader.Read())
                texts.Add(reader.GetString()!);
        }
        return texts;
    }
}
