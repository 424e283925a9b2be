/*
 * Holds the home tiles for car parts, research and suppliers. HomeTile.Setup drives each one: it
 * asks GetLockedReason first, and calls ShowNews only when that gives null, so ShowNews may take
 * the department as open. ShowNews reads the live game state each time and sets one status line,
 * the most pressing news winning.
 */
using static Pitwall.Model.Media.NotificationsManager;

namespace Pitwall.View.Hub.Home.Tiles;

public sealed class DesignPartsTile() : HomeTile("DesignPartsTile", Glyph.Wrench, HomeTexts.DesignParts, ScreenNames.PartDesign)
{
    protected override string? GetLockedReason(Team inTeam) => ShutInWinter();

    protected override void ShowNews(Team inTeam)
    {
        // Builds under way come first, so the prompt to design a part shows only when nothing is
        // being made.
        int builds = game.partBuilder.partsInProgress.Count;
        if (builds > 0)
            SetStatus(Words.Say(HomeTexts.PartsInBuild, builds));
        else if (CarPart.allTypes.Any(PartDesign.CanDesign))
            SetStatusKey(HomeTexts.ReadyToBuild, Theme.Accent);
        else
            // Every part the team could draw without a department is bought in (a supplier's, or the series' own).
            SetStatusKey(HomeTexts.NeedsDepartment);
    }
}

public sealed class PartsMarketTile()
    : HomeTile("BuyPartsTile", Glyph.Cart, HomeTexts.PartsMarket, ScreenNames.BuyParts, Notification.PartsMarketPlace)
{
    protected override string? GetLockedReason(Team inTeam) => ShutInWinter();

    protected override void ShowNews(Team inTeam)
    {
        // The same notification kind feeds the tile's badge, so badge and status line agree on new
        // stock.
        bool hasNewStock = game.notificationManager.GetNotificationNumber(Notification.PartsMarketPlace) > 0;
        SetStatusKey(hasNewStock ? HomeTexts.NewStock : HomeTexts.OffTheShelf, hasNewStock ? Theme.Accent : null);
    }
}

public sealed class UIHomeScreenResearchButton : HomeTile
{
    private readonly Ring mProgress = new(inSize: 36f, inColor: Theme.Info);

    public UIHomeScreenResearchButton()
        : base("ResearchTile", Glyph.Flask, HomeTexts.Research, ResearchButton.destination) => corner.Add(mProgress);

    private static ResearchManager research => game.researchManager;

    /// <summary>
    /// The order matters: unlocked research and the no-sponsors challenge are tested before winter,
    /// so they keep the tile open in the off-season. A challenge that bars research comes next, and
    /// the count of races is the last resort.
    /// </summary>
    protected override string? GetLockedReason(Team inTeam) =>
        research.IsResearchUnlocked() || game.challengeManager.isNoSponsors ? null
        : ResearchManager.IsResearchLockedByChallenge() ? Localisation.Localise(HomeTexts.NotInChallenge)
        : ShutInWinter() ?? HomeWording.Count(research.GetRacesTillUnlock(), HomeTexts.OpensInRace, HomeTexts.OpensInRaces);

    protected override void ShowNews(Team inTeam)
    {
        // In the no-sponsors challenge the ring follows challenge points instead of research, and
        // the method stops here.
        if (game.challengeManager.challengeAsNoSponsors is { } challenge)
        {
            mProgress.value = challenge.totalPoints / (float)NoSponsorsChallenge.ROBO_DRIVER_RESEARCH_CAP;
            SetStatus(Words.Say(ChallengeScreenTexts.RobotRate, challenge.GetRobotDriverImprovementPercent()), Theme.Accent);
            return;
        }

        // The cast keeps the fraction: 30 of a cap of 120 gives 0.25, which the status below shows
        // as 25.
        mProgress.value = (float)research.GetTotalResearch() / research.GetResearchCap();
        if (research.isChassisUpgradeOnOffer)
            SetStatusKey(HomeTexts.ChassisUpgradeReady, Theme.Accent);
        else
            SetStatus(Words.Say(HomeTexts.Researched, Maths.RoundToInt(mProgress.value * 100f)));
    }
}

public sealed class UIHomeScreenSupplierNetworkButton : HomeTile
{
    private const int BONUSES_PER_MANUFACTURER = 3;

    private readonly StatBar mBonuses = new(inColor: Theme.Info);

    public UIHomeScreenSupplierNetworkButton()
        : base("SupplierNetworkTile", Glyph.Graph, HomeTexts.Suppliers, ScreenNames.SupplierNetwork, Notification.SupplierNetwork) =>
        corner.Add(mBonuses.Width(72f).AlignY(Align.Centre).Tip(HomeTexts.ActiveBonuses));

    /// <summary>
    /// Besides the winter, the tile is shut in the first year while eventNumber is still 0.
    /// </summary>
    protected override string? GetLockedReason(Team inTeam) =>
        ShutInWinter()
        ?? (game.time.isFirstYear && inTeam.championship.eventNumber == 0 ? Localisation.Localise(HomeTexts.OpensInRace) : null);

    protected override void ShowNews(Team inTeam)
    {
        SupplierNetworkManager network = game.supplierNetworkManager;
        int active = network.GetActiveBonusCount();
        // Only makers that the network has count: four of them give 3 * 4 = 12 bonuses.
        int total =
            BONUSES_PER_MANUFACTURER
            * Enum.GetValues<SupplierNetworkManufacturer.Manufacturer>().Count(maker => network.GetManufacturer(maker) is not null);
        int ready = network.manufacturers.Sum(maker => maker.GetBonusCountReadyForActivation());
        // A complete network that has bonuses reports no idle slots, so its status can reach
        // NetworkComplete.
        int idle = network.isComplete && total > 0 ? 0 : network.GetTargetNodesIdle();

        corner.SetActive(total > 0);
        // Math.Max keeps the division from 0 / 0 when there are no manufacturers. With 3 active of
        // 12 the bar reads "3/12" and stands at 0.25.
        mBonuses.Set($"{active}/{total}", (float)active / Math.Max(1, total));
        if (ready > 0)
            SetStatus(HomeWording.Count(ready, HomeTexts.BonusReady, HomeTexts.BonusesReady), Theme.Accent);
        else if (idle > 0)
            SetStatus(HomeWording.Count(idle, HomeTexts.SlotIdle, HomeTexts.SlotsIdle), Theme.Warning);
        else
            SetStatusKey(network.isComplete ? HomeTexts.NetworkComplete : HomeTexts.NetworkGrowing);
    }
}
