/*
 * Checks that progress outlives the game it was earned in, by restarting the application and
 * reading it back. The first test earns a level and a reward in a played race, saves, then deletes
 * the save and restarts again; the second wins a challenge and restarts at once. Figures to
 * compare are taken before each restart.
 */
namespace Pitwall.Play.Tests.Hub;

public sealed class ProgressionTests : OwnPlaytest
{
    [Fact]
    public void TheFirstRaceBringsLevelTwoAndARewardAndBothOutliveTheSave()
    {
        var player = new Autoplayer(mPlay) { isDiligent = false };
        player.PlayUntil(() => mPlay.front is HomeScreen && mPlay.team.championship.eventNumber == 1);
        mPlay.Wait(1f);
        // The reward may already be open or still wait behind its button, so either ends the wait
        // and the click below is only tried.
        player.PlayUntil(() => mPlay.front is XPBonusSelect || mPlay.Control("RewardsButton") is not null);
        mPlay.TryClick("RewardsButton");
        Assert.Equal(2, mPlay.app.playerExperience.level);

        long balance = mPlay.game.financeManager.GetBalance();
        // Summed before the autoplayer empties the list: waiting levels 2 and 3 promise the first
        // option of each, added together.
        long promised = mPlay.game.player.XPRewards.Sum(level =>
            (long)mPlay.app.database.xpLevelRewardsDatabase.GetOptionsForLevel(level)[0].value
        );
        Assert.Contains(2, mPlay.game.player.XPRewards);
        player.PlayUntil(() => mPlay.game.player.XPRewards.Count == 0);
        Assert.Equal(balance + promised, mPlay.game.financeManager.GetBalance());

        player.PlayUntil(() => mPlay.Control("Menu") is not null);
        mPlay.Click("Menu");
        mPlay.Click(SideMenuTexts.Save);
        mPlay.Settle();
        long experience = mPlay.app.playerExperience.experience;
        // Kept as a list from before the restart, and checked to hold something, since the final
        // check over an empty list would pass unnoticed.
        Achievement.Type[] won = [.. Enum.GetValues<Achievement.Type>().Where(mPlay.app.gameServicesManager.IsAchievementUnlocked)];
        Assert.NotEmpty(won);
        mPlay.Restart();
        mPlay.Click(TitleTexts.Career);
        mPlay.WaitFor<SaveGameSlotsScreen>();
        mPlay.Click("Delete");
        mPlay.Continue();
        mPlay.Settle();
        // The second restart drops what memory still held, so experience and achievements that
        // remain cannot have come from the deleted save.
        mPlay.Restart();
        mPlay.Click(TitleTexts.Career);
        mPlay.WaitFor<SaveGameSlotsScreen>();
        Assert.Null(mPlay.Control("Delete"));
        Assert.Equal(experience, mPlay.app.playerExperience.experience);
        Assert.All(won, type => Assert.True(mPlay.app.gameServicesManager.IsAchievementUnlocked(type)));
    }

    [Fact]
    public void AChallengeMedalOutlivesTheGame()
    {
        const SaveSystem.Slot SLOT = SaveSystem.Slot.ChallengeTwo;
        mPlay.StartCareer(Championship.Category.EuropeanRacingSeries, SLOT);
        mPlay.SkipToTitleWin();
        mPlay.Open<HomeScreen>();
        new Autoplayer(mPlay).PlayUntil<ChallengeProgressScreen>();
        mPlay.Restart();
        // The challenge is looked up from the slot it was played in, and any medal will do.
        Assert.NotEqual(GameEnums.Prize.None, ChallengeManager.GetBestPrize(ChallengeManager.GetChallengeTypeForSlot(SLOT)));
    }
}
