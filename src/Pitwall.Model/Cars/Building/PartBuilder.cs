namespace Pitwall.Model.Cars.Building;

/// <summary>The player's design office: the parts being built, and those waiting to be fitted or binned.</summary>
public sealed partial class PartBuilder : ReferenceCounter
{
    public sealed class PartInProgress
    {
        public CarPart part = null!;
        public int weeksToCompletion;

        /// <summary>The two surprises are drawn when the build starts, and applied when the part is revealed.</summary>
        public int performanceBonus;
        public int reliabilityBonus;
        public bool isRevealed;

        /// <summary>What the build was paid for, in money and influence, so that a build that has to stop can be paid back.
        /// A build begun before builds kept their price reads <see cref="UNKNOWN_PRICE"/>.</summary>
        public int pricePaid = UNKNOWN_PRICE;
        public int influencePaid;

        public bool isFinished => weeksToCompletion < 1;
    }

    public const int UNKNOWN_PRICE = -1;
    private const int BUILD_EXPERIENCE = 25;

    private readonly List<PartInProgress> mParts = [];
    private int mNumPartsBuiltInSeason;

    public List<PartInProgress> partsInProgress => mParts;

    public static int GetBuildTime(CarPart.PartType inPart) => App.instance.database.buildPartCostsDatabase.GetBuildTime(inPart);

    public void OnSeasonStart() => mNumPartsBuiltInSeason = 0;

    public void Destroy() => mParts.Clear();

    public bool IsBuildingPart() => mParts.Count > 0;

    public bool IsBuildingPart(CarPart.PartType inType) => Find(inType) is not null;

    public int GetWeeksUntilCompletion(CarPart.PartType inType) => Find(inType)?.weeksToCompletion ?? 0;

    public bool HasBuiltPart() => GetBuiltPartInProgress() is not null;

    public PartInProgress? GetBuiltPartInProgress() => mParts.Find(build => build.isFinished);

    public CarPart? GetBuiltPart() => GetBuiltPartInProgress()?.part;

    public CarPart.PartType GetBuiltPartType() => GetBuiltPart()?.partType ?? CarPart.PartType.None;

    public void OnWeekEnd()
    {
        GameStateManager states = Game.instance.stateManager;
        if (states.IsInState(EGameState.EndSeasonState) || states.IsInState(EGameState.PreSeasonState))
            return;

        foreach (PartInProgress build in mParts)
        {
            build.weeksToCompletion = playerTeam.championship.HasSeasonEnded() ? 0 : build.weeksToCompletion - 1;
            if (!build.isFinished)
                continue;

            mNumPartsBuiltInSeason++;
            Game.instance.player.homeScreenNotificationQueue.AddNotificationToQueue(
                PlayerHomeScreenNotificationQueue.NotificationType.PartBuildComplete
            );
        }
    }

    /// <summary>Announces the first finished part, and reveals it once the announcement is closed.</summary>
    public void ShowFitPartsScreen()
    {
        if (!HasBuiltPart())
            return;

        StringVariableParser.carPartType = GetBuiltPartType();
        Game.instance.tweetManager.SendTweet(
            TweetData.PartDesignFinished,
            null,
            RevealPart,
            inGetBestTweet: false,
            new TweetManager.TweetAccessoryData(TweetManager.TweetDecoration.PartBuildFinished)
        );
        StringVariableParser.carPartType = CarPart.PartType.None;
    }

    public void RevealPart() => Presenters.screens?.ChangeScreen(ScreenNames.PartReveal);

    /// <summary>Settles the figures of the first finished part, unless that has been done, and answers its build.</summary>
    public PartInProgress? RevealBuiltPart()
    {
        PartInProgress? build = GetBuiltPartInProgress();
        if (build is not { isRevealed: false, part: var part })
            return build;

        build.isRevealed = true;
        part.performance = Math.Max(part.performance + build.performanceBonus, 1);
        part.reliability += build.reliabilityBonus;
        Game.instance.player.playerStats.partsBuiltStats.OnPartBuilt(part);
        return build;
    }

    /// <summary>Closes the build of a part that has been fitted. True when another finished part is waiting.</summary>
    public bool CompleteBuild(CarPart inCarPart)
    {
        RemovePart(inCarPart.partType);
        Game.instance.player.UnlockXPEvent(XPEventsDatabase.XPEvents.FirstPartBuild);
        App.instance.playerExperience.AddPlayerExperience(
            PlayerExperience.GameEventType.BuildPart,
            BUILD_EXPERIENCE,
            inDisplayUIDropdown: true
        );
        return HasBuiltPart();
    }

    /// <summary>Changes the parts of a type in the workshop as the same change to the cars' parts would change them.</summary>
    public void ImproveParts(CarPart.PartType inType, int inPerformance)
    {
        foreach (PartInProgress build in mParts)
        {
            if (build.part.partType == inType)
                build.part.performance += inPerformance;
        }
    }

    public void RemovePart(CarPart.PartType inType)
    {
        if (Find(inType) is not { } build)
            return;
        mParts.Remove(build);
    }

    /// <summary>Stops the build of a part that the team may no longer develop (now spec, or supplied), and pays back what it
    /// cost: the player never gets to fit it, and is told so.</summary>
    public void CancelBuild(CarPart.PartType inType)
    {
        if (Find(inType) is not { } build)
            return;

        mParts.Remove(build);
        int price = build.pricePaid == UNKNOWN_PRICE ? PartDesign.GetPrice(inType) : build.pricePaid;
        if (price <= 0 && build.influencePaid <= 0)
            return;

        var refund = new Transaction(
            price,
            Transaction.Group.Parts,
            Transaction.Type.Credit,
            CarPart.Describe(CarTexts.BuildRefund, inType),
            inInfluenceDelta: build.influencePaid,
            inInfluenceGroup: InfluenceManager.Group.PartPerformanceBoosts
        );
        Game.instance.financeManager.Book(refund);

        // The design office sells the design on, which is where the money comes from, and says so.
        StringVariableParser.carPartType = inType;
        Game.instance.tweetManager.SendTweet(TweetData.PartDesignSold);
        StringVariableParser.carPartType = CarPart.PartType.None;
    }

    /// <summary>Runs a change that puts the team's parts on a new footing (a new formula, the back of a new grid), and keeps
    /// each part in the workshop as far from the team's best part of its type as it was designed to be, so that it is
    /// fitted for what it was designed to bring.</summary>
    public void KeepWorkshopLevelWithCars(Action inChange)
    {
        CarManager cars = playerTeam.carManager;
        int[] before = [.. CarPart.allTypes.Select(type => cars.GetBestPart(type).performance)];
        inChange();
        foreach (PartInProgress build in mParts)
        {
            int type = (int)build.part.partType;
            build.part.performance = Math.Max(build.part.performance + cars.GetBestPart(build.part.partType).performance - before[type], 1);
        }
    }

    /// <summary>Finishes every build at once, as the tutorial needs.</summary>
    public void DebugCompleteBuilds()
    {
        mParts.ForEach(build => build.weeksToCompletion = 0);
        mNumPartsBuiltInSeason += mParts.Count;
        ShowFitPartsScreen();
    }

    // Asked every frame while the guided build waits, so the builds are walked without a closure.
    private PartInProgress? Find(CarPart.PartType inType)
    {
        foreach (PartInProgress build in mParts)
        {
            if (build.part.partType == inType)
                return build;
        }
        return null;
    }
}
