/*
 * Plays one career through the garage screens; the three small classes at the end choose the
 * championship and the prefix of the stop names. Visit prepares money, influence and a stocked
 * marketplace, then joins five stages with Concat. The stages are iterators, so each begins when
 * the one before has run out and carries on from the screen and game state it left. Moving a
 * stage, or adding a step that ends on another screen, can therefore break the clicks that follow.
 */
using Pitwall.Tools.Playing.Habits;

namespace Pitwall.Tools.Touring.Tours;

/// <summary>A season in the garage: a part from the drawing board to the car, the marketplace, research, and the winter.</summary>
public abstract class GarageTour(Championship.Category inCategory, string inPrefix) : ITour
{
    private const long BUDGET = 30_000_000;

    public IEnumerable<string> Visit(Playtest inPlay)
    {
        inPlay.StartCareer(inCategory);
        inPlay.SkipRaces(2);
        // Waits for listings of the game's own, so the ones added later stand among ordinary ones.
        inPlay.SkipUntil(() => inPlay.game.partsMarketplace.GetParts().Count > 0);
        // Set after the races and weeks are skipped, so the stages begin with the same balance
        // whatever those earned or cost.
        inPlay.game.financeManager.SetInitialBalance(BUDGET);
        inPlay.game.influenceManager.AddInfluence(60);
        foreach (
            string stop in Cars(inPlay).Concat(Workshop(inPlay)).Concat(Marketplace(inPlay)).Concat(Research(inPlay)).Concat(Winter(inPlay))
        )
            yield return $"{inPrefix}-{stop}";
    }

    private static IEnumerable<string> Cars(Playtest inPlay)
    {
        // Gives the bonuses page something to list.
        inPlay.team.cars[0].AddChassisBonus(PartBonus.Category.Aero, 4);
        inPlay.Open<CarScreen>();
        yield return "cars";
        inPlay.Click("ViewBonuses");
        yield return "bonuses";
        inPlay.Back();
        inPlay.Click(inPlay.Find<UICarShowcase>().FindInParents<Pressable>()!);
        yield return "car";
        inPlay.Click(inPlay.Find<IconButton>(button => button.name.StartsWith("Swap")));
        inPlay.Click(FittingTexts.Swap);
        yield return "swap";
        inPlay.Back();
    }

    private static IEnumerable<string> Workshop(Playtest inPlay)
    {
        // Unlocked before the design page opens, so that these parts can be ranked and picked.
        inPlay.game.headquarters.SetUnlocked(Headquarters.Upgrade.EngineDevelopment);
        inPlay.game.headquarters.SetUnlocked(Headquarters.Upgrade.GearboxDevelopment);
        inPlay.game.headquarters.SetUnlocked(Headquarters.Upgrade.RearWingDevelopment);
        inPlay.Click(CarScreenTexts.Design);
        // The button's name is built from the best-ranked part. An empty ranking gives the type's
        // default value here, not an exception.
        inPlay.Click($"Design{PartDesignHabit.RankParts().FirstOrDefault()}");
        inPlay.Click("Performance0");
        yield return "design-begun";
        inPlay.game.headquarters.SetUnlocked(Headquarters.Upgrade.AdvancedPartDevelopment);
        // The page was already open when the upgrade was unlocked, so it has to be drawn again
        // before roles are given out.
        inPlay.ui.RefreshCurrentPage();
        DesignPartsHabit.GiveRoles(inPlay);
        yield return "design";
        inPlay.Continue();
        inPlay.CloseDialogs();
        yield return "part-types";
        // Finishes the build at once, with no weeks to skip, which leads to the reveal.
        inPlay.game.partBuilder.DebugCompleteBuilds();
        inPlay.CloseDialogs();
        inPlay.Wait(2f);
        yield return "reveal";
        inPlay.Continue();
        inPlay.Click("Car1");
        yield return "fit";
        inPlay.Continue();
        inPlay.CloseDialogs();
        yield return "fitted";
    }

    private static IEnumerable<string> Marketplace(Playtest inPlay)
    {
        // The tour adds to this list itself, and counts on the marketplace page showing what it
        // adds.
        List<MarketplaceItem> listings = inPlay.game.partsMarketplace.GetParts();
        CarPart best = inPlay
            .team.championship.GetTeamWithBestPartOfType(CarPart.PartType.Gearbox)
            .carManager.GetBestPart(CarPart.PartType.Gearbox);
        // The patch and the lot are kept in variables so that their entries can be found later by
        // the item itself, whatever else is listed.
        var patch = new MarketplacePatch(CarPart.PartType.Brakes, 24, 12) { price = 540_000 };
        var lot = new MarketplacePart(best.Improved(40, 20))
        {
            price = 2_400_000,
            toBeAuctioned = true,
            category = PartsMarketplace.PartCategory.Legendary,
        };
        listings.AddRange([
            patch,
            lot,
            new MarketplaceStolenPart(best.Improved(0, 0), inPlay.team)
            {
                price = 20_000_000,
                isNew = false,
                weeksLeft = 2,
            },
        ]);

        inPlay.Click(CarScreenTexts.Marketplace);
        yield return "marketplace";
        inPlay.Click(inPlay.Find<UIBuyPartEntry>(entry => entry.item == lot));
        yield return "auction-room";
        PartAuction auction = inPlay.WaitFor<AuctionDialogBox>().auction;
        Array.ForEach(["Bid", "Bid"], inPlay.Click);
        // There is no highest bidder until a bid has been taken, so the stop waits for one.
        inPlay.WaitUntil(() => auction.highestBidder is not null);
        yield return "auction";
        inPlay.Back();
        inPlay.CloseDialogs();
        inPlay.Click(inPlay.Find<UIBuyPartEntry>(entry => entry.item == patch));
        inPlay.CloseDialogs();
        inPlay.Click("Car0");
        yield return "patch";
        inPlay.Continue();
        inPlay.CloseDialogs();
    }

    private static IEnumerable<string> Research(Playtest inPlay)
    {
        // Both must hold: points to invest, and the game back in a front-end state where the car
        // screen can be opened.
        inPlay.SkipUntil(() =>
            inPlay.game.researchManager.GetTotalInvestmentPoints() > 0 && inPlay.game.stateManager.currentState is FrontendState
        );
        inPlay.game.headquarters.SetUnlocked(Headquarters.Upgrade.UnlockChassisUpgrade);
        inPlay.game.researchManager.AddToResearch(inPlay.game.researchManager.GetResearchCap() / 5);
        inPlay.Open<CarScreen>();
        inPlay.dialogs.GetDialog<CarDevelopmentUnlockedDialogBox>().Show();
        inPlay.Click(nameof(ResearchManager.DesignFocus.Complexity));
        yield return "focus";
        inPlay.Continue();
        // Unlike Click, this lets the tour go on when there is no Plus to press.
        inPlay.TryClick("Plus");
        yield return "research";
        inPlay.Click(ResearchTexts.UpgradeChassis);
        yield return "chassis-offer";
        inPlay.Continue();
        inPlay.Wait(6f);
        yield return "chassis";
        inPlay.Continue();
    }

    private static IEnumerable<string> Winter(Playtest inPlay)
    {
        inPlay.SkipUntil(() => inPlay.game.stateManager.currentState is PreSeasonState winter && winter.IsInCarDevState());
        // Turned on for GT and endurance and off for single seaters, before the screen of new
        // rules is opened.
        inPlay.team.championship.rules.isERSAdvancedModeActive = inPlay.team.championship.series != Championship.Series.SingleSeater;
        inPlay.team.cars[0].ImprovePart(CarPart.PartType.Brakes, (int)inPlay.team.championship.maxPartStatValue, 0, inUpdateCarState: true);
        inPlay.Open<PreSeasonPartResetScreen>();
        inPlay.CloseDialogs();
        yield return "new-rules";
        inPlay.Continue();
        inPlay.Wait(6f);
        yield return "reset";
        inPlay.Continue();
        yield return "research-winter";
        inPlay.Continue();
        // Needs at least three suppliers on the page.
        inPlay.Click(inPlay.All<UISupplierEntry>()[2]);
        yield return "suppliers";

        var player = new Autoplayer(inPlay);
        // Entries are grouped by the panel around them, and the first of each group is clicked, so
        // one supplier is chosen in each section.
        foreach (Panel section in inPlay.All<UISupplierEntry>().Select(entry => entry.FindInParents<Panel>()!).Distinct())
            inPlay.Click(section.FindAll<UISupplierEntry>()[0]);
        yield return "suppliers-chosen";
        player.PlayUntil(() => inPlay.front is not PreSeasonSupplierScreen);
        inPlay.CloseDialogs();
        inPlay.Open<PreSeasonCarScreen>();
        inPlay.Wait(3f);
        yield return "launch-begun";
        // The first figure stays empty until the launch has got that far; the five seconds after
        // it let the rest fill in.
        player.PlayUntil(() => inPlay.All<UIStatFill>()[0].value.text != "");
        inPlay.Wait(5f);
        yield return "launch";
    }
}

/// <summary>
/// The three tours differ in category and prefix alone. The prefix keeps their stop names apart:
/// "cars" becomes "garage-cars" here and "garage-gt-cars" for GT.
/// </summary>
public sealed class SingleSeaterGarageTour() : GarageTour(Championship.Category.EuropeanRacingSeries, "garage");

public sealed class GTGarageTour() : GarageTour(Championship.Category.GTChallengerSeries, "garage-gt");

public sealed class EnduranceGarageTour() : GarageTour(Championship.Category.InternationalEnduranceCupClassB, "garage-endurance");
