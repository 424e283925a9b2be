/*
 * Settles where the player's team races next year and carries it through to the winter.
 * ChooseChampionship either stays, with a chance that a replacement team joins, or moves the team,
 * pays the promotion bonus, releases drivers beyond the main ones and announces the move. All
 * routes end in GoToPreSeason. Settlements record which steps are done, so that a repeated call
 * resumes instead of paying or moving twice.
 */
namespace Pitwall.Model.Core.States.Career;

// The choice of next year's championship.
public partial class EndSeasonState
{
    private const int TOP_THREE = 3;
    /// <summary>
    /// Multiplied by the player's replacementTeamChance, which grows by 1 for each season stayed
    /// without success: 1 gives a third, 2 gives two thirds, and 3 makes it all but certain.
    /// </summary>
    private const float CHANCE_PER_SEASON = 1f / 3f;

    public bool hasChosenChampionship => IsSettled(Settlement.Championship);

    /// <summary>True when the season's result has just opened the tier above.</summary>
    public bool TryUnlockNextTier()
    {
        PlayerExperience experience = App.instance.playerExperience;
        int position = game.player.team.GetCurrentChampionshipPosition();
        // A position of 0 means no place in the table, so the top three must be tested from 1
        // upwards.
        bool hasEarnedIt = playerChampionship.rules.unlockNextTier switch
        {
            ChampionshipRules.UnlockNextTier.Always => true,
            ChampionshipRules.UnlockNextTier.TopThree => position is >= 1 and <= TOP_THREE,
            ChampionshipRules.UnlockNextTier.Winner => position == 1,
            _ => false,
        };
        Championship.Tier tier = playerChampionship.tier;
        // Only the highest tier reached so far can open another, which keeps a tier from being
        // opened twice. The check on the choice matters because this year's table is gone once it
        // is made.
        if (!hasEarnedIt || hasChosenChampionship || tier != experience.topTierUnlocked || tier == Championship.Tier.One)
            return false;

        // Tiers count down towards One, so the tier above is one less.
        experience.SetTopTierUnlocked(tier - 1, inResolveAnalytics: true);
        return true;
    }

    /// <summary>Stays or moves, and goes on to the winter. A second choice only finishes what the first began.</summary>
    public void ChooseChampionship(Championship.Category inCategory)
    {
        // Settle succeeds only the first time. On a later call inCategory is ignored, and
        // movedChampionship alone tells which route to finish, so neither the move nor the
        // replacement draw is repeated.
        if (Settle(Settlement.Championship))
        {
            if (inCategory == playerChampionship.category)
            {
                StayInChampionship();
                return;
            }
            game.player.replacementTeamChance = 1;
            game.championshipManager.MovePlayerTeamToChampionship(inCategory, out _);
            game.player.movedChampionship = true;
        }

        if (game.player.movedChampionship)
            CollectPromotionBonus();
        else
            GoToPreSeason();
    }

    private void StayInChampionship()
    {
        bool isDue = RandomUtility.GetRandom01() < game.player.replacementTeamChance * CHANCE_PER_SEASON;
        // Falls back to 1 as soon as the draw succeeds, even if no team can then be introduced.
        game.player.replacementTeamChance = isDue ? 1 : game.player.replacementTeamChance + 1;
        if (!isDue || !playerChampionship.IntroduceReplacementTeam())
        {
            GoToPreSeason();
            return;
        }

        bool hasRacedHereBefore = StringVariableParser.intValue1 != 0;
        game.tweetManager.SendTweet(hasRacedHereBefore ? TweetData.DeadTeamReturns : TweetData.ReplacementTeamAdded, null, GoToPreSeason);
        // These strings are shared static state, so they are cleared once SendTweet has returned,
        // lest they turn up in later texts.
        StringVariableParser.stringValue1 = StringVariableParser.stringValue2 = "";
    }

    private void CollectPromotionBonus()
    {
        // The bonus is marked as settled in ReleaseSpareDrivers, which runs when the transaction
        // completes. Until then it still counts as owed and is offered again.
        if (IsSettled(Settlement.PromotionBonus))
        {
            ReleaseSpareDrivers();
            return;
        }

        Transaction bonus = Prize(playerChampionship.promotionBonus, CoreTexts.PromotionBonus);
        game.financeManager.ProcessTransaction(
            ReleaseSpareDrivers,
            null,
            bonus,
            GameEnums.Opinion.Great,
            inDontCheckCosts: true,
            inTryHideCancel: true,
            inTitleText: bonus.GetDescription()
        );
    }

    private void ReleaseSpareDrivers()
    {
        Settle(Settlement.PromotionBonus);
        Team team = game.player.team;
        // Endurance teams keep their extra drivers, and a team already at the main number has none
        // to release.
        if (playerChampionship.series == Championship.Series.Endurance || team.driverCount == Team.mainDriverCount)
            AnnounceMove();
        else if (Presenters.finance is { } finance)
            finance.ShowFireDriversOnLeavingEndurance(CloseRanks);
        else
        {
            // With no finance screen to ask the player, the first mainDriverCount drivers in the
            // list by ability stay and the rest go.
            foreach (Driver driver in team.driverData.GetDriverListByAbility().Skip(Team.mainDriverCount))
                team.driverContractController.ReleaseDriverNoReplacement(driver);
            CloseRanks();
        }

        void CloseRanks()
        {
            if (team.driverCount > Team.mainDriverCount)
                team.driverData.ShrinkArrayOnMovingFromEndurance();
            AnnounceMove();
        }
    }

    private void AnnounceMove() => game.tweetManager.SendMediaTweet(TweetData.PlayerTeamPromoted, GoToPreSeason);
}
