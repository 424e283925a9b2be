namespace Pitwall.Tools.Playing.Habits;

public sealed class PartDesignHabit : Habit<PartDesignScreen>
{
    /// <summary>The weakest part that can be designed without going into the red.</summary>
    public static CarPart.PartType? ChoosePart(Playtest inPlay) =>
        CarPart
            .allTypes.Where(type => PartDesign.CanDesign(type) && PartDesign.GetPrice(type) < inPlay.game.financeManager.GetBalance())
            .OrderBy(type => PartsMarketplace.GetPlayerDriverPartPerformance(type, inBest: false))
            .Cast<CarPart.PartType?>()
            .FirstOrDefault();

    protected override void Act(Autoplayer inPlayer, Playtest inPlay, PartDesignScreen inPage)
    {
        if (inPlayer.isDiligent && ChoosePart(inPlay) is { } type && inPlayer.Once("Draw a part"))
            inPlay.Click($"Design{type}");
        else
            inPlay.Continue();
    }
}

public sealed class DesignPartsHabit : Habit<DesignPartsScreen>
{
    public static void GiveRoles(Playtest inPlay)
    {
        Array.ForEach(["Performance0", "Performance1", "Reliability2"], inPlay.Click);
        if (PartDesign.canHaveLead)
            inPlay.Click("Lead0");
    }

    protected override void Act(Autoplayer inPlayer, Playtest inPlay, DesignPartsScreen inPage)
    {
        if (!inPlayer.Once($"Order a {inPlay.game.partBuilder.GetTypeToBuild()}"))
        {
            inPlay.Back();
            return;
        }
        GiveRoles(inPlay);
        inPlay.Continue();
    }
}

public abstract class FittingHabit<T> : Habit<T>
    where T : FittingScreen
{
    protected override void Act(Autoplayer inPlayer, Playtest inPlay, T inPage)
    {
        if (inPage.fitting is { canConfirm: false } fitting)
            inPlay.Click($"Car{inPlay.team.cars.MinBy(car => car.GetPart(fitting.type).performance)!.identifier}");
        inPlay.Continue();
    }
}

public sealed class FitPartsHabit : FittingHabit<FitPartsScreen>;

public sealed class FitPatchHabit : FittingHabit<FitPatchScreen>;

/// <summary>Bids up to the estimate, and lets the lot go beyond it.</summary>
public sealed class AuctionHabit : Habit<AuctionDialogBox>
{
    protected override void Act(Autoplayer inPlayer, Playtest inPlay, AuctionDialogBox inPage)
    {
        if (!inPlay.TryClick("Continue") && inPage.auction.nextBid <= inPage.auction.upperEstimate)
            inPlay.TryClick("Bid");
    }
}

public sealed class DesignFocusHabit : Habit<CarDevelopmentUnlockedDialogBox>
{
    protected override void Act(Autoplayer inPlayer, Playtest inPlay, CarDevelopmentUnlockedDialogBox inPage)
    {
        inPlay.Click(nameof(ResearchManager.DesignFocus.Power));
        inPlay.Continue();
    }
}

public sealed class ResearchHabit : Habit<ResearchScreen>
{
    private const long SPARE_MONEY = 4_000_000;

    protected override void Act(Autoplayer inPlayer, Playtest inPlay, ResearchScreen inPage)
    {
        if (
            inPlayer.isDiligent
            && inPlay.game.financeManager.GetBalance() > SPARE_MONEY
            && inPlayer.Once("Invest")
            && inPlay.TryClick("Plus")
        )
            inPlay.Click(ResearchTexts.Invest);
        else
            inPlay.Continue();
    }
}

public sealed class SupplierHabit : Habit<PreSeasonSupplierScreen>
{
    protected override void Act(Autoplayer inPlayer, Playtest inPlay, PreSeasonSupplierScreen inPage)
    {
        if (inPage.choice.firstMissingKind is not { } kind)
        {
            inPlay.Continue();
            return;
        }
        inPlay.Click(
            inPlay.All<UISupplierEntry>().Where(card => card.offer.GetSupplierType() == kind).MinBy(card => card.offer.GetPrice())!
        );
        inPlay.Wait(1f);
    }
}

public sealed class SupplierNetworkHabit : Habit<SupplierNetworkScreen>
{
    protected override void Act(Autoplayer inPlayer, Playtest inPlay, SupplierNetworkScreen inPage)
    {
        SupplierNetworkManager network = inPlay.game.supplierNetworkManager;
        if (network.startNode is null)
        {
            inPlay.TryClick("ConfirmStart");
            return;
        }

        inPlay.Wait(1.2f);
        if (inPlayer.isDiligent && network.HasSelectionSlotsAvailable() && FindNeighbour(inPlay) is { } next && inPlay.TryClick(next))
            inPlay.Click("Target");
        else
            inPlay.Continue();
    }

    private static UIBaseNode? FindNeighbour(Playtest inPlay) =>
        inPlay
            .All<UIBaseNode>()
            .Find(node => node.isWithinReach && !inPlay.game.supplierNetworkManager.IsNodeATarget(node.node) && inPlay.CanClick(node));
}
