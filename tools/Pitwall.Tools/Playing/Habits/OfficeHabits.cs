namespace Pitwall.Tools.Playing.Habits;

/// <summary>Signs the richest offer for every free place.</summary>
public sealed class SponsorsHabit : Habit<SponsorsScreen>
{
    protected override void Act(Autoplayer inPlayer, Playtest inPlay, SponsorsScreen inPage)
    {
        if (
            inPage.isViewingOffers
            && inPlay.All<UISponsorOffer>().MaxBy(panel => panel.offer.sponsor.CalculateMinContractValue()) is { isOn: false } best
        )
            inPlay.TryClick(best);
        else if (!inPlayer.isDiligent || !inPlay.TryClick("ViewOffers"))
            inPlay.TryClick("Continue");
    }
}

/// <summary>Builds the cheapest upgrade on offer, while that leaves money for the car.</summary>
public sealed class HeadquartersHabit : Habit<HeadquartersOverviewScreen>
{
    private const long RESERVE = 5_000_000;

    protected override void Act(Autoplayer inPlayer, Playtest inPlay, HeadquartersOverviewScreen inPage)
    {
        Headquarters headquarters = inPlay.game.headquarters;
        float Price(UIHQNode inNode) => HeadquartersLook.RowOf(inNode.hqType).GetRealCost() * FinanceManager.MILLION;

        UIHQNode? cheapest = inPlay.All<UIHQNode>().Where(node => headquarters.CanStart(node.hqType)).MinBy(Price);
        bool isWanted = inPlayer.isDiligent && cheapest != null && inPlay.game.financeManager.GetBalance() - Price(cheapest) > RESERVE;
        if (isWanted && inPlayer.Once("Build") && inPlay.TryClick(cheapest))
            inPlay.Click("BuyUpgrade");
        else
            inPlay.TryClick("Continue");
    }
}

public sealed class PostEventHQHabit : Habit<PostEventHQScreen>
{
    // The last bonus of each path is its free one.
    protected override void Act(Autoplayer inPlayer, Playtest inPlay, PostEventHQScreen inPage)
    {
        if (inPlay.TryClick(inPlay.All<Choice>().FindLast(choice => choice.interactable)))
            inPlay.TryClick("Continue");
    }
}

public sealed class InvitationalHabit : Habit<InvitationalEventScreen>
{
    protected override void Act(Autoplayer inPlayer, Playtest inPlay, InvitationalEventScreen inPage)
    {
        if (inPlayer.isDiligent && inPlay.TryClick(inPlay.All<UIInvitationalSelectionWidget>().FindLast(poster => poster.interactable)))
            inPlay.TryClick("Continue");
        else
            inPlay.TryClick("Back");
    }
}

public sealed class PoliticsHabit : Habit<PoliticsScreen>
{
    protected override void Act(Autoplayer inPlayer, Playtest inPlay, PoliticsScreen inPage) =>
        inPlay.TryClick(
            inPage.state switch
            {
                PoliticsScreen.ScreenState.VoteOption => nameof(PoliticalVote.VoteOption.Abstain),
                PoliticsScreen.ScreenState.PickingForcedVote or PoliticsScreen.ScreenState.PickingTracksForForcedVote => "Back",
                _ => "Continue",
            }
        );
}

/// <summary>Lets the dearest go first, until the dialog is satisfied.</summary>
public sealed class BankruptHabit : Habit<BankruptDialogBox>
{
    protected override void Act(Autoplayer inPlayer, Playtest inPlay, BankruptDialogBox inPage)
    {
        List<BankruptStaff> cards = inPlay.All<BankruptStaff>();
        if (!inPlay.TryClick("Continue"))
            inPlay.TryClick(cards.Where(card => !card.isOn).MaxBy(card => Redundancies.GetSaving(card.person)) ?? cards[0]);
    }
}
