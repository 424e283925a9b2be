/*
 * Checks that restarting a challenge leaves no trace of the attempt before it. The test starts a
 * challenge, takes a snapshot of the new career, plays on by one of two routes, restarts from the
 * challenge's page and compares a second snapshot with the first. Both starts go through Begin, so
 * the snapshots are taken at the same point, settled and with dialogs closed. Medals are the one
 * part expected to carry over.
 */
using System.Reflection;
using static Pitwall.Model.Core.Saves.SaveSystem;

namespace Pitwall.Play.Tests.Hub;

public sealed class ChallengeRestartTests : OwnPlaytest
{
    /// <summary>
    /// The card clicked in the test and Medals both name EliminationRaces outright, so another slot
    /// here means changing those two as well.
    /// </summary>
    private const Slot SLOT = Slot.ChallengeThree;

    // Begun again after a few races, or once it is over and its medals are won, which stay won.
    [Theory]
    [InlineData(Language.English, false)]
    [InlineData(Language.German, true)]
    public void AChallengeBegunAgainIsPresetAgainWithNothingOfTheOldAttemptLeft(Language inLanguage, bool inPlaysToTheEnd)
    {
        using var language = new ForcedLanguage(inLanguage);
        Begin(() => mPlay.StartCareer(Championship.Category.EuropeanRacingSeries, SLOT));
        Facts fresh = Take();

        // Starting an upgrade gives the old attempt something in the headquarters that the restart
        // has to clear. First throws if nothing can be started.
        Headquarters headquarters = mPlay.game.headquarters;
        headquarters.OrderUpgrade(
            App.instance.database.hqUpgradesDatabase.entries.First(row => headquarters.CanStart(row.GetUpgrade())).GetUpgrade()
        );
        if (inPlaysToTheEnd)
        {
            mPlay.SkipToTitleWin();
            mPlay.Open<HomeScreen>();
            new Autoplayer(mPlay).PlayUntil<ChallengeProgressScreen>();
            mPlay.WaitUntil(() => !mPlay.isBusy);
            mPlay.Continue();
            mPlay.WaitFor<TitleScreen>();
        }
        else
        {
            mPlay.SkipRaces(2);
            // The restart is then made over an attempt that has been saved and read back, not only
            // played.
            mPlay.SaveAndLoad();
            mPlay.Open<TitleScreen>();
            mPlay.CloseDialogs();
        }
        // Read after the old attempt and before the restart, so a medal won on the way is expected
        // to remain.
        string medals = Medals();

        mPlay.Click(TitleTexts.Challenges);
        mPlay.WaitFor<ChallengeSlotsScreen>();
        mPlay.Click(mPlay.All<ChallengeSlotWidget>().Single(card => card.name == $"{Challenge.ChallengeType.EliminationRaces}"));
        mPlay.WaitFor<ChallengeInfoScreen>();
        mPlay.Click(ChallengeScreenTexts.Restart);
        Begin(mPlay.Continue);

        // Only the medals are swapped in; every other value must equal that of the first start.
        Assert.Equal(fresh with { medals = medals }, Take());
        Assert.Empty(mPlay.errors);
    }

    /// <summary>
    /// A start may stop at the team setup or go past it. Where it stops there, the name, category
    /// and team are filled in before the career starts, and the state is then moved on to the hub.
    /// </summary>
    private void Begin(Action inStart)
    {
        inStart();
        mPlay.Settle();
        if (mPlay.game.stateManager.currentState is NewGameSetupState setup)
        {
            mPlay.game.player.SetName("Robin", "Ashdown");
            setup.category = Championship.Category.EuropeanRacingSeries;
            new TeamEditVariables { teamName = "Ashdown Racing" }.ApplyChanges();
            setup.AssignPlayerTeamAndStartCareer();
            mPlay.game.stateManager.SetState(EGameState.Frontend);
            mPlay.Settle();
        }
        mPlay.CloseDialogs();
    }

    /// <summary>
    /// Lists are held as joined strings because a record compares arrays and lists by reference,
    /// which would make two equal snapshots differ.
    /// </summary>
    private record Facts(
        long balance,
        string owned,
        string building,
        int built,
        string stats,
        int mails,
        string standing,
        string medals,
        string rules,
        string allowed,
        int sponsors,
        string parts,
        string xp
    );

    /// <summary>
    /// Reads the game through mPlay on each call, so the second snapshot describes the career
    /// running after the restart. The non-public int and long fields of PlayerStats are found by
    /// reflection, so a counter added there is compared without a change here; fields of other
    /// types are not.
    /// </summary>
    private Facts Take()
    {
        Game game = mPlay.game;
        Team team = mPlay.team;
        Headquarters headquarters = game.headquarters;
        PlayerStats stats = game.player.playerStats;
        ChampionshipRules rules = team.championship.rules;
        return new(
            game.financeManager.GetBalance(),
            string.Join(
                ",",
                Enum.GetValues<Headquarters.Upgrade>()
                    .Where(upgrade => upgrade != Headquarters.Upgrade.None && headquarters.HasUpgrade(upgrade))
            ),
            string.Join(",", headquarters.GetBuildingUpgrades()),
            headquarters.GetTotalBuiltUpgrades(),
            string.Join(
                ",",
                typeof(PlayerStats)
                    .GetFields(BindingFlags.NonPublic | BindingFlags.Instance)
                    // The most experience seen is the player's over all careers, which only grows.
                    .Where(field => field.FieldType == typeof(int) || field.FieldType == typeof(long))
                    .Where(field => field.Name != "mPlayerExperience")
                    .Select(field => $"{field.Name}={field.GetValue(stats)}")
            ),
            game.tweetManager.GetHistory().Count,
            $"{team.championship.category} {team.championship.eventNumber} {team.GetCurrentChampionshipEntry().GetCurrentPoints()}",
            Medals(),
            $"{rules.isEliminationRace} {rules.isReverseGrid} {rules.isRefuelingOn} {rules.finalRaceDoublePoints} {rules.GetPointsType()} {rules.pitlaneSpeed}",
            string.Join(",", game.challengeManager.challenge!.allowedDrivers),
            team.sponsorController.GetCurrentSponsors().Count,
            // A spec part is drawn anew for each season of each world, alike for every team.
            string.Join(
                ",",
                team.cars.SelectMany(car =>
                    CarPart
                        .allTypes.Where(type => !team.championship.IsSpecPart(type))
                        .Select(type => $"{car.GetPart(type)!.performance}/{car.GetPart(type)!.reliability}")
                )
            ),
            string.Join(
                ",",
                Enum.GetValues<XPEventsDatabase.XPEvents>()
                    .Where(xp => xp != XPEventsDatabase.XPEvents.Count && stats.HasRecordedXPEvent(xp))
            )
        );
    }

    /// <summary>
    /// Gives one flag for each medal, bronze first: with bronze alone won it reads
    /// "True,False,False".
    /// </summary>
    private static string Medals() =>
        string.Join(
            ",",
            new[] { GameEnums.Prize.Bronze, GameEnums.Prize.Silver, GameEnums.Prize.Gold }.Select(prize =>
                ChallengeManager.HasCompletedChallenge(Challenge.ChallengeType.EliminationRaces, prize)
            )
        );
}
