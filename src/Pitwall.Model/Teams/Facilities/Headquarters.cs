namespace Pitwall.Model.Teams.Facilities;

/// <summary>The player's buildings. Most of them do nothing here: the rule that each one changes asks <see cref="HasUpgrade"/>.</summary>
public sealed partial class Headquarters : ReferenceCounter
{
    public sealed class HQUpgrade
    {
        public State state;
        public HQType pathType;

        /// <summary>Race weekends still to build.</summary>
        public int weeksToUnlock;
    }

    /// <summary>Finished upgrades that the part design screen has not yet shown as new.</summary>
    public readonly List<Upgrade> newUpgrades = [];

    private readonly Dictionary<Upgrade, HQUpgrade> mUpgrades = [];
    private readonly List<Upgrade> mCompletedUpgrades = [];
    private int mNumBuildingsBuiltInSeason;
    private bool mNextBuildingIsFree;

    // Free buildings won while the next one was already free: each is kept for a build of its own.
    private int mFreeBuildingsAfterNext;
    private bool mShowHQNewBuildingsNotifications = true;

    public bool nextBuildingIsFree => mNextBuildingIsFree;

    /// <summary>How many builds are still to be had for nothing.</summary>
    public int freeBuildings => mNextBuildingIsFree ? 1 + mFreeBuildingsAfterNext : 0;
    public bool showHQNewBuildingsNotifications => mShowHQNewBuildingsNotifications;

    /// <summary>How many finished upgrades the player has still to be shown.</summary>
    public int unannouncedUpgradeCount => mCompletedUpgrades.Count;

    public void Start()
    {
        foreach (HQUpgradesDatabase.HQUpgradesDBEntry row in App.instance.database.hqUpgradesDatabase.entries)
            mUpgrades[row.GetUpgrade()] = new HQUpgrade { pathType = row.GetHQType() };
    }

    public void OnSeasonStart() => mNumBuildingsBuiltInSeason = 0;

    public bool HasUpgrade(Upgrade inUpgrade) => inUpgrade == Upgrade.None || GetState(inUpgrade) == State.Owned;

    public State GetState(Upgrade inUpgrade) => mUpgrades.GetValueOrDefault(inUpgrade)?.state ?? State.None;

    public int TimeLeftToUpgrade(Upgrade inUpgrade) => GetState(inUpgrade) == State.Building ? mUpgrades[inUpgrade].weeksToUnlock : 0;

    /// <summary>The map has been built far enough to reach it.</summary>
    public bool IsUnlocked(Upgrade inUpgrade) =>
        HeadquartersMap.instance.GetNode(inUpgrade) is { } node
        && (node.isStartingNode || HasUpgrade(inUpgrade) || node.parents.Any(HasUpgrade));

    public bool CanStart(Upgrade inUpgrade) => GetState(inUpgrade) == State.None && IsUnlocked(inUpgrade);

    public bool AreAllUpgradesComplete() => GetTotalCompletedUpgrades() == mUpgrades.Count;

    public int GetTotalCompletedUpgrades() => mUpgrades.Values.Count(upgrade => upgrade.state == State.Owned);

    /// <summary>
    /// The upgrades that the team built itself: those owned, less any that its challenge handed it at the start. Those are owned
    /// from the first day and can never be built again, so whatever of them is owned was handed over.
    /// </summary>
    public int GetTotalBuiltUpgrades()
    {
        var handedOver = App.instance.database.challengesDatabase.GetStartingUpgrades(Game.instance.challengeManager.challengeType);
        return mUpgrades.Count(pair => pair.Value.state == State.Owned && !handedOver.Contains(pair.Key));
    }

    public void GetUpgradesOfType(HQType inType, out int outUpgradesBuilt, out int outTotalUpgrades)
    {
        outTotalUpgrades = mUpgrades.Values.Count(upgrade => upgrade.pathType == inType);
        outUpgradesBuilt = mUpgrades.Values.Count(upgrade => upgrade.pathType == inType && upgrade.state == State.Owned);
    }

    public List<Upgrade> GetBuildingUpgrades() => [.. mUpgrades.Keys.Where(upgrade => GetState(upgrade) == State.Building)];

    public bool IsAnyUpgradeBuilding() => GetBuildingUpgrades().Count > 0;

    /// <summary>Gives one free build, kept beside any that the player holds already.</summary>
    public void SetNextBuildingFree()
    {
        if (mNextBuildingIsFree)
            mFreeBuildingsAfterNext++;
        mNextBuildingIsFree = true;
    }

    public void SetNewBuildingNotification(bool inValue) => mShowHQNewBuildingsNotifications = inValue;

    /// <summary>Starts a build that has been paid for.</summary>
    public void BuyUpgrade(Upgrade inUpgrade, int inWeeksToUnlock, Action? inOnTweetAction = null)
    {
        if (mUpgrades.GetValueOrDefault(inUpgrade) is not { state: State.None } upgrade)
            return;

        if (mFreeBuildingsAfterNext > 0)
            mFreeBuildingsAfterNext--;
        else
            mNextBuildingIsFree = false;
        upgrade.state = State.Building;
        upgrade.weeksToUnlock = inWeeksToUnlock;
        Game.instance.tweetManager.SendTweet(TweetData.HQUpgradeStarted, null, inOnTweetAction);
    }

    /// <summary>Counts the builds down by one race weekend.</summary>
    public void OnEventEnd()
    {
        foreach (Upgrade upgrade in GetBuildingUpgrades())
            if (--mUpgrades[upgrade].weeksToUnlock <= 0)
                CompleteBuild(upgrade);
    }

    public void CompleteCurrentBuilds() => GetBuildingUpgrades().ForEach(CompleteBuild);

    /// <summary>Grants an upgrade on the spot, unannounced.</summary>
    public void SetUnlocked(Upgrade inUpgrade)
    {
        if (mUpgrades.GetValueOrDefault(inUpgrade) is not { state: not State.Owned } upgrade)
            return;

        upgrade.state = State.Owned;
        mNumBuildingsBuiltInSeason++;
        OnUnlock(inUpgrade);
    }

    /// <summary>Announces the finished builds, then opens the screen that steps through them with <see cref="GetNextUpgrade"/>.</summary>
    public void ShowNextCompletedBuild()
    {
        if (mCompletedUpgrades.Count == 0)
            return;

        int news = mCompletedUpgrades.Count > 1 ? TweetData.HQMultipleUpgradesFinished : TweetData.HQUpgradeFinished;
        var accessory = new TweetManager.TweetAccessoryData(TweetManager.TweetDecoration.HQUpgrade);
        Game.instance.tweetManager.SendTweet(news, null, GoToHQUpgrade, inGetBestTweet: false, accessory);
    }

    /// <summary>Takes the latest finished build that has not been shown, or answers None.</summary>
    public Upgrade GetNextUpgrade()
    {
        Upgrade next = mCompletedUpgrades.LastOrDefault(Upgrade.None);
        mCompletedUpgrades.Remove(next);
        return next;
    }

    private static void GoToHQUpgrade() => Presenters.screens?.ChangeScreen(ScreenNames.HQUpgrade);

    private void CompleteBuild(Upgrade inUpgrade)
    {
        newUpgrades.Add(inUpgrade);
        mCompletedUpgrades.Add(inUpgrade);
        SetUnlocked(inUpgrade);

        Game.instance.player.homeScreenNotificationQueue.AddNotificationOnce(
            PlayerHomeScreenNotificationQueue.NotificationType.HQBuildComplete
        );
        Game.instance.notificationManager.IncreaseNotification(GetNotificationType(mUpgrades[inUpgrade].pathType));
    }

    private void OnUnlock(Upgrade inUpgrade)
    {
        Game game = Game.instance;
        mShowHQNewBuildingsNotifications = !AreAllUpgradesComplete();
        game.player.team.OnUnlockUpgrade(inUpgrade);
        game.partBuilder.OnUnlockUpgrade(inUpgrade);
        if (inUpgrade is Upgrade.CarsMechanicalBonus or Upgrade.CarsAerodynamicBonus or Upgrade.CarsDriveabilityBonus)
            Array.ForEach(game.player.team.cars, car => car.UpdateBonuses());
        if (inUpgrade is Upgrade.PerRace200K or Upgrade.PerRace500K)
            game.financeManager.UpdateHeadquartersPerRaceCosts();
    }
}
