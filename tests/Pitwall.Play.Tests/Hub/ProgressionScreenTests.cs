/*
 * Plays the rewards of progress from the gain to what the player sees: experience that raises a
 * level and pays a reward, the robot's points a race, and challenges from card to medal. The
 * experience tests queue a single event by hand and let the presenter show it, which keeps the
 * level reached predictable. The challenge test instead lets an autoplayer walk the screens and
 * stops it at chosen ones to adjust or check the game.
 */
using ChallengeType = Pitwall.Model.Progression.Challenges.Challenge.ChallengeType;

namespace Pitwall.Play.Tests.Hub;

public sealed class ProgressionScreenTests : OwnPlaytest
{
    [Fact]
    public void AMilestoneGivesItsLevelAndTheLevelOneRewardWhileTheBarStaysOutOfTheWay()
    {
        mPlay.StartCareer();
        Player player = mPlay.game.player;
        // Read before the reward is chosen, so the difference at the end is the reward alone.
        long balance = mPlay.game.financeManager.GetBalance();
        // Events already queued by the start of the career would add their own experience, so only
        // the race win is left to count.
        player.XPEventsQueue.Clear();
        player.UnlockXPEvent(XPEventsDatabase.XPEvents.FirstRaceWin);
        Presenters.experience!.ShowXPEvents();
        mPlay.Continue();
        // The typed query finds the experience bar open while the general one reports no dialog:
        // the bar is shown without counting as a dialog that holds up the game.
        Assert.Equal(
            (2, true, false),
            (mPlay.app.playerExperience.level, mPlay.dialogs.IsDialogOpen<UIPlayerXPDialogBox>(), mPlay.dialogs.IsDialogOpen())
        );

        mPlay.Click("RewardsButton");
        // The first choice on screen has to match option 0 for level 2, whose value the balance is
        // checked against below.
        mPlay.Click(mPlay.All<Choice>()[0]);
        mPlay.Continue();
        mPlay.dialogs.OnContinueButton();
        // The balance and the emptied reward list are read only once all dialogs have closed.
        mPlay.WaitUntil(() => mPlay.dialogs.openDialogs.Count == 0);

        Assert.Equal(
            balance + mPlay.app.database.xpLevelRewardsDatabase.GetOptionsForLevel(2)[0].value,
            mPlay.game.financeManager.GetBalance()
        );
        Assert.Empty(player.XPRewards);
    }

    // The count of experience drops down where the reward choice has its top corner, and lay over it for the rest of its count: it
    // makes way for the choice, and what is gained while the choice is open is counted once it has gone.
    [Fact]
    public void TheCountOfExperienceMakesWayForTheRewardChoice()
    {
        mPlay.StartCareer();
        Player player = mPlay.game.player;
        player.XPEventsQueue.Clear();
        player.UnlockXPEvent(XPEventsDatabase.XPEvents.FirstRaceWin);
        Presenters.experience!.ShowXPEvents();
        mPlay.Continue();
        Assert.True(mPlay.dialogs.IsDialogOpen<UIPlayerXPDialogBox>());

        mPlay.Click("RewardsButton");
        Assert.Equal((true, false), (mPlay.dialogs.IsDialogOpen<XPBonusSelect>(), mPlay.dialogs.IsDialogOpen<UIPlayerXPDialogBox>()));
        // Gained while the choice is open: the half second that follows gives the bar time to
        // appear if it were not held back.
        mPlay.app.playerExperience.AddPlayerExperience(PlayerExperience.GameEventType.None, 50);
        mPlay.Wait(0.5f);
        Assert.False(mPlay.dialogs.IsDialogOpen<UIPlayerXPDialogBox>());

        mPlay.Click(mPlay.All<Choice>()[0]);
        mPlay.Continue();
        mPlay.WaitUntil(() => !mPlay.dialogs.IsDialogOpen<XPBonusSelect>());
        // The waiting count opens on a step after the choice has closed, not necessarily in the
        // same one.
        mPlay.Step();
        Assert.True(mPlay.dialogs.IsDialogOpen<UIPlayerXPDialogBox>());
    }

    // A principal who raced makes every driver of theirs learn faster, the robot too, and its own page says so.
    [Fact]
    public void TheRobotsPageGivesThePointsARaceThatItsDriverEarns()
    {
        mPlay.StartCareer(Championship.Category.WorldMotorsportChampionship, SaveSystem.Slot.ChallengeOne);
        // Set before the page opens and the points are computed, so that both include the
        // backstory's effect.
        mPlay.game.player.backstory = Player.Backstory.Driver;
        Driver robot = mPlay.team.driverData.GetDriverForCar(0);

        RobotScreen page = mPlay.Open<RobotScreen>();

        // The shared static value fills the figure into the localised sentence, so it must be
        // assigned before Localise is called; the local copy serves the range check below.
        float pointsPerRace = StringVariableParser.floatValue1 = robot.improvement.GetImprovementPointsPerRaceWithModifiers();
        Assert.Contains(Localisation.Localise(ChallengeScreenTexts.PointsPerRace), page.FindAll<Label>().Select(label => label.text));

        // French counts a figure below two in the singular, decimals and all: "1,24 point de progression par course".
        Assert.InRange(pointsPerRace, 1f, 2f);
        using var french = new ForcedLanguage(Language.French);
        // The page was built in the former language, so its texts are made again under the forced
        // one.
        mPlay.ui.RefreshCurrentPage();
        Assert.Contains(page.FindAll<Label>(), label => label.text.EndsWith(" point de progression par course", StringComparison.Ordinal));
    }

    /// <summary>
    /// The two plain challenges end in gold and return to the title, while New Game Plus ends in
    /// bronze and carries on to the choice of a series.
    /// </summary>
    [Theory]
    [InlineData(ChallengeType.NoSponsors, GameEnums.Prize.Gold, nameof(TitleScreen))]
    [InlineData(ChallengeType.EliminationRaces, GameEnums.Prize.Gold, nameof(TitleScreen))]
    [InlineData(ChallengeType.NewGamePlus, GameEnums.Prize.Bronze, nameof(ChooseSeriesScreen))]
    public void AChallengeIsPlayedFromItsCardToItsMedal(ChallengeType inType, GameEnums.Prize inMedal, string inNextScreen)
    {
        var player = new Autoplayer(mPlay) { isDiligent = false };
        mPlay.Click(TitleTexts.Challenges);
        mPlay.Click($"{inType}");
        player.PlayUntil<CreateTeamScreen>();
        // The series is set while the team is still being created, before the autoplayer goes on
        // to build the game from the setup; the entry category is checked below.
        if (inType == ChallengeType.NewGamePlus)
            mPlay.game.stateManager.GetState<NewGameSetupState>().category = Championship.Category.EuropeanRacingSeries;
        player.PlayUntil<SaveLoadProgressScreen>();
        mPlay.Settle();

        Championship championship = mPlay.team.championship;
        Assert.Equal(ChallengeManager.GetEntryCategoryForChallenge(inType), championship.category);
        // The player's team must stand in exactly one championship, so a copy left behind in
        // another series fails here.
        Assert.Single(mPlay.game.championshipManager.championships, other => other.GetTeamList().Contains(mPlay.team));
        Assert.All(
            mPlay.team.cars,
            car => Assert.InRange(car.GetPerformance(), championship.minPartStatValue, championship.maxPartStatValue)
        );

        mPlay.CloseDialogs();
        mPlay.SkipToTitleWin();
        HomeScreen home = mPlay.Open<HomeScreen>();
        // New Game Plus goes on to another season, so its text names the coming year: a clock
        // standing in 2030 gives 2031. The other challenges are over and announce a result
        // instead.
        string nextSeason =
            inType == ChallengeType.NewGamePlus
                ? Words.Say(HomeTexts.RacingResumes, mPlay.game.time.now.Year + 1)
                : Localisation.Localise(HomeTexts.ChallengeResultAwaits);
        Assert.Contains(home.FindAll<UIHomeScreenNextEventWidget>().Single().FindAll<Label>(), label => label.text == nextSeason);
        // Only a career has a winter, and with it a class of young drivers.
        string academy = Localisation.Localise(inType == ChallengeType.NewGamePlus ? HomeTexts.IntakeInWinter : HomeTexts.NotInChallenge);
        Assert.Contains(home.FindAll<UIHomeScreenYDPButton>().Single().FindAll<Label>(), label => label.text == academy);
        player.PlayUntil<ChallengeProgressScreen>();
        // The medal is read once the progress screen is reached, as the season's end has to be
        // played through first.
        Assert.Equal(inMedal, ChallengeManager.GetBestPrize(inType));
        mPlay.Continue();
        mPlay.WaitUntil(() => mPlay.front?.name == inNextScreen);
        Assert.Empty(mPlay.errors);
    }
}
