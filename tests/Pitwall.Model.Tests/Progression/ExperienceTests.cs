using RewardType = Pitwall.Model.Progression.Experience.PlayerLevelUpReward.RewardType;

namespace Pitwall.Model.Tests.Progression;

public class ExperienceTests
{
    [Theory]
    [InlineData(-5, 1, "0/50 (0%)")]
    [InlineData(50, 2, "0/950 (0%)")]
    [InlineData(120, 2, "70/950 (7%)")]
    [InlineData(1000, 3, "0/1,000 (0%)")]
    [InlineData(long.MaxValue, 50, "500,000/500,000 (100%)")]
    public void AStoredTotalIsKeptInRangeAndGivesTheLevel(long inStored, int inLevel, string inText)
    {
        var experience = new PlayerExperience();
        experience.SetPlayerExperienceData(inStored);
        Assert.Equal((inLevel, inText), (experience.level, experience.GetExperienceText()));
    }

    // The count high up the ladder runs to six figures, which every language groups as it groups any other.
    [Fact]
    public void TheCountOfALevelIsWrittenAsEachLanguageWritesItsNumbers()
    {
        using var test = new TestGame();
        var experience = new PlayerExperience();
        experience.SetPlayerExperienceData(2_250_000);
        foreach (Language language in (Language[])[Language.English, .. Localisation.releasedTranslations])
        {
            Localisation.ForceLanguage(language);
            string text = experience.GetExperienceText();
            Assert.True(text.Contains("250") && !Localisation.numberForms.FindMisfits(text).Any(), $"{language}: {text}");
        }
        Localisation.ForceLanguage(null);
    }

    [Theory]
    [InlineData(-3, Championship.Tier.One)]
    [InlineData(99, Championship.Tier.Four)]
    public void AStoredTierIsKeptInRange(int inStored, Championship.Tier inExpected)
    {
        var experience = new PlayerExperience();
        experience.SetTopTierUnlocked((Championship.Tier)inStored, false);
        Assert.Equal(inExpected, experience.topTierUnlocked);
    }

    [Fact]
    public void EachLevelEarnedIsRewardedOnceAndCatchingUpRewardsNone()
    {
        using var test = TestGame.NewCareer();
        PlayerExperience experience = test.app.playerExperience;

        experience.AddPlayerExperience(PlayerExperience.GameEventType.FinishRace);
        experience.InitializePlayerExperienceSource(40_000);
        experience.AddPlayerExperience(PlayerExperience.GameEventType.None, 25_000);

        Assert.Equal([2, 16, 17, 18], test.game.player.XPRewards);
    }

    [Fact]
    public void ASingleRaceEarnsNothing()
    {
        using var test = new TestGame();
        Game.CreateGame(Game.GameType.SingleRace);
        test.app.playerExperience.AddPlayerExperience(PlayerExperience.GameEventType.FinishRace);
        Assert.Equal(0, test.app.playerExperience.experience);
    }

    [Theory]
    [InlineData(RewardType.Money, 50_000)]
    [InlineData(RewardType.Influence, 5)]
    [InlineData(RewardType.DriverSponsorAppeal, 1)]
    [InlineData(RewardType.FuelEfficiency, 10)]
    [InlineData(RewardType.TyreWear, 10)]
    [InlineData(RewardType.VotingPower, 5)]
    public void ARewardIsReallyGranted(RewardType inType, int inValue)
    {
        using var test = TestGame.NewCareer();
        double Measure() =>
            inType switch
            {
                RewardType.Money => test.game.financeManager.GetBalance(),
                RewardType.Influence => test.game.influenceManager.influence,
                RewardType.DriverSponsorAppeal => test.team.driverData.GetDriverForCar(1).stats.marketabilityBase,
                RewardType.FuelEfficiency => 100f
                    * test.team.carManager.GetCar(1).GetFuelEfficiencyStars()
                    / test.championship.GetMaxChassisStars(),
                RewardType.TyreWear => 100f * test.team.carManager.GetCar(1).GetTyreWearStars() / test.championship.GetMaxChassisStars(),
                _ => test.game.player.playerStats.votingPower,
            };

        double before = Measure();
        long prizes = test.game.financeManager.GetTransactionHistory(Transaction.Group.PrizeMoney);
        new PlayerLevelUpReward(inType, inValue).ActivateReward();
        Assert.Equal(inValue, Measure() - before, 0.01);

        // The money is a prize, and the finances show it among the prizes.
        if (inType == RewardType.Money)
            Assert.Equal(inValue, test.game.financeManager.GetTransactionHistory(Transaction.Group.PrizeMoney) - prizes);
    }

    [Fact]
    public void ExperienceAchievementsScoresAndMedalsOutliveEverySave()
    {
        using var test = TestGame.NewCareer();
        test.app.playerExperience.AddPlayerExperience(PlayerExperience.GameEventType.FinishRace);
        test.app.gameServicesManager.UnlockAchievement(Achievement.Type.Yoink);
        test.app.gameServicesManager.AddScoreToLeaderBoard(LeaderBoard.Type.Podiums, 2);
        test.app.gameServicesManager.AddScoreToLeaderBoard(LeaderBoard.Type.Podiums, 1);
        ChallengeManager.SaveChallengeProgress(Challenge.ChallengeType.NewGamePlus, GameEnums.Prize.Silver);
        test.Save();
        Array.ForEach(Directory.GetFiles(test.folder, "SlotOne*", SearchOption.AllDirectories), File.Delete);

        test.Restart();
        Assert.Equal(2, test.app.playerExperience.level);
        Assert.Equal([Achievement.Type.Yoink], Achievement.all.Where(test.app.gameServicesManager.IsAchievementUnlocked));
        Assert.Equal(3, test.app.gameServicesManager.GetScore(LeaderBoard.Type.Podiums));
        Assert.Equal(GameEnums.Prize.Silver, ChallengeManager.GetBestPrize(Challenge.ChallengeType.NewGamePlus));
    }

    // The milestones paid are kept with the progress, so a save written while one waited holds it no longer, after a restart too.
    [Fact]
    public void AMilestonePaidIsKeptWithTheProgressAndAnOlderSaveWaitsForItNoLonger()
    {
        using var test = TestGame.NewCareer();
        test.game.player.UnlockXPEvent(XPEventsDatabase.XPEvents.FirstPartBuild);
        test.Save();
        test.game.player.ClaimXPEvent();
        long paid = test.app.playerExperience.experience;
        test.app.playerExperience.SaveGlobalData();

        test.Restart();
        test.Load();
        Assert.Equal((paid, 0), (test.app.playerExperience.experience, test.game.player.XPEventsQueue.Count));
    }

    // A save from before a milestone was paid earns it again when played on: its dialog had offered experience that it then did not
    // pay. The end of a dry spell is raised each time, but a career is paid it once, so it is no exception.
    [Theory]
    [InlineData(XPEventsDatabase.XPEvents.FirstPartBuild)]
    [InlineData(XPEventsDatabase.XPEvents.DrySpellOver)]
    public void AMilestonePaidAfterASaveIsNotOfferedAgainWhenThatSaveIsPlayedOn(XPEventsDatabase.XPEvents inMilestone)
    {
        using var test = TestGame.NewCareer();
        test.Save();
        test.game.player.UnlockXPEvent(inMilestone);
        test.game.player.ClaimXPEvent();
        test.app.playerExperience.SaveGlobalData();

        test.Restart();
        test.Load();
        test.game.player.UnlockXPEvent(inMilestone);
        Assert.Empty(test.game.player.XPEventsQueue);
    }

    // The levels that a career reaches after its last save live on in the player's total, and so are never reached again: a load
    // of that save must offer their rewards anew, and a save that holds them already, or another career's, must not.
    [Fact]
    public void ALevelReachedAfterASaveIsOfferedAgainWhenThatSaveIsLoaded()
    {
        using var test = CareerSavedJustShortOfALevel();
        PlayerExperience experience = test.app.playerExperience;
        var influence = new PlayerLevelUpReward(RewardType.Influence, 1);
        List<int> Waiting() => test.game.player.XPRewards;
        test.StartCareer(Championship.Category.OpenWheelRookies, SaveSystem.Slot.Two);
        test.Save();
        experience.AddPlayerExperience(PlayerExperience.GameEventType.None, 3_000);
        Assert.Equal([3, 4, 5], Waiting());

        test.Load(SaveSystem.Slot.One);
        Assert.Empty(Waiting());
        experience.AddPlayerExperience(PlayerExperience.GameEventType.None, 2_000);
        test.game.player.ClaimLevelReward(influence);
        test.Load(SaveSystem.Slot.One);
        Assert.Equal([6], Waiting());

        test.game.player.ClaimLevelReward(influence);
        test.Save();
        test.Load(SaveSystem.Slot.One);
        Assert.Empty(Waiting());
        test.Load(SaveSystem.Slot.Two);
        Assert.Equal([3, 4, 5], Waiting());
    }

    // The record of the levels handed outlives the run: another career's save keeps the total that they were reached on, so a
    // restart would otherwise never hand them again.
    [Fact]
    public void ALevelReachedWithoutASaveIsOfferedAgainAfterARestartAndAnotherCareersSave()
    {
        using var test = CareerSavedJustShortOfALevel();
        PlayerExperience experience = test.app.playerExperience;
        experience.AddPlayerExperience(PlayerExperience.GameEventType.None, 3_000);
        Assert.Equal([3, 4, 5], test.game.player.XPRewards);
        test.StartCareer(Championship.Category.OpenWheelRookies, SaveSystem.Slot.Two);
        test.Save();

        test.Restart();
        test.Load(SaveSystem.Slot.One);
        Assert.Equal([3, 4, 5], test.game.player.XPRewards);
        test.Load(SaveSystem.Slot.Two);
        Assert.Empty(test.game.player.XPRewards);
    }

    // A game that stops before its progress is written loses the total since the last save, but not the levels that it handed:
    // the save offers them again, and earning the total anew from it reaches them again, which must not offer them twice.
    [Fact]
    public void ALevelReachedAgainAfterTheTotalWasLostIsOfferedOnce()
    {
        using var test = CareerSavedJustShortOfALevel();
        PlayerExperience experience = test.app.playerExperience;
        experience.AddPlayerExperience(PlayerExperience.GameEventType.None, 3_000);

        test.Restart();
        test.Load(SaveSystem.Slot.One);
        Assert.Equal(999, test.app.playerExperience.experience);
        test.app.playerExperience.AddPlayerExperience(PlayerExperience.GameEventType.None, 3_000);
        Assert.Equal([3, 4, 5], test.game.player.XPRewards);
    }

    // A single race starts every mechanic at the limit with the drivers, where there is nothing left to build.
    [Theory]
    [InlineData(false, 90, true)]
    [InlineData(true, 100, false)]
    public void ADreamTeamIsEarnedOnlyByRaisingAPartnershipToTheLimit(bool inIsSingleRace, int inStart, bool inIsEarned)
    {
        using var test = inIsSingleRace ? TestGame.NewSingleRace() : TestGame.NewCareer();
        Mechanic mechanic = test.team.mechanics.First();
        Driver driver = test.team.driverData.GetDriver(0)!;
        MechanicRelationships relationships = mechanic.relationships;
        relationships.ModifyRelationshipWithDriver(driver, inStart - relationships.GetRelationshipWithDriver(driver));
        Assert.Equal(inStart, relationships.GetRelationshipWithDriver(driver));
        bool wasUnlocked = test.app.gameServicesManager.IsAchievementUnlocked(Achievement.Type.Dream_Team);

        relationships.ModifyRelationshipWithDriver(driver, 10);

        Assert.False(wasUnlocked);
        Assert.Equal(inIsEarned, test.app.gameServicesManager.IsAchievementUnlocked(Achievement.Type.Dream_Team));
    }

    [Fact]
    public void TutorialsSeenSurviveAReloadAndSwitchingOffSkipsThoseNotYetMet()
    {
        using var test = TestGame.NewCareer();
        test.game.tutorialManager.RegisterTutorial(1, inAlwaysVisible: false);
        test.game.tutorialManager.SetTutorialSeen(1, true);
        test.SaveAndLoad();

        TutorialManager tutorials = test.game.tutorialManager;
        tutorials.RegisterTutorial(1, inAlwaysVisible: false);
        Assert.True(tutorials.HasSeenTutorial(1));

        tutorials.SetTutorialsOn(false);
        tutorials.RegisterTutorial(2, inAlwaysVisible: false);
        tutorials.RegisterTutorial(3, inAlwaysVisible: true);
        Assert.Equal((true, false), (tutorials.HasSeenTutorial(2), tutorials.HasSeenTutorial(3)));
    }

    // The milestones are listed together, and two of one title read as one milestone earned twice.
    [Fact]
    public void EveryMilestoneHasATitleOfItsOwnInEveryLanguage()
    {
        using var test = new TestGame();
        var database = new XPEventsDatabase();
        XPEventsDatabase.XPEvents[] milestones = [.. Enum.GetValues<XPEventsDatabase.XPEvents>().SkipLast(1)];
        try
        {
            foreach (Language language in (Language[])[Language.English, .. Localisation.releasedTranslations])
            {
                Localisation.ForceLanguage(language);
                var shared = milestones
                    .GroupBy(milestone => Localisation.Localise(database.GetEntryForXPEvent(milestone).GetNameID()))
                    .Where(title => title.Count() > 1)
                    .Select(title => $"{language} {title.Key}: {string.Join(", ", title)}");
                Assert.Empty(shared);
            }
        }
        finally
        {
            Localisation.ForceLanguage(null);
        }
    }

    // A new career one point short of a level, saved with no reward waiting.
    private static TestGame CareerSavedJustShortOfALevel()
    {
        var test = TestGame.NewCareer();
        PlayerExperience experience = test.app.playerExperience;
        experience.AddPlayerExperience(PlayerExperience.GameEventType.None, 999 - experience.experience);
        test.game.player.XPRewards.Clear();
        test.Save();
        return test;
    }
}
