/*
 * Takes a listing from sale to the player or to a rival. Both kinds of purchase check CanBuy, then
 * hand a transaction to the finance manager with Collect in its callback, so nothing changes hands
 * until that callback runs. Collect puts the item in mBoughtPart, which blocks further purchases
 * until a fitting completes this one.
 */
namespace Pitwall.Model.Cars.Marketplace;

public sealed partial class PartsMarketplace
{
    /// <summary>One purchase must be fitted before the next. Money is the payment dialog's concern; influence is checked here.</summary>
    public bool CanBuy(MarketplaceItem inItem) =>
        mBoughtPart is null
        && mPartsInMarketplace.Contains(inItem)
        && (!inItem.isStolenPart || Game.instance.influenceManager.CanAffordInfluence(inItem.GetInfluencePrice()));

    /// <summary>Asks for the listed price, in money or influence.</summary>
    public void Buy(MarketplaceItem inItem, Action? inOnBought = null)
    {
        // Only the stealing branch checks CanBuy here, because the overload that takes a price
        // makes the check itself.
        if (!inItem.isStolenPart)
            Buy(inItem, inItem.GetPrice(), inOnBought);
        else if (CanBuy(inItem))
            Steal((MarketplaceStolenPart)inItem, inOnBought);
    }

    /// <summary>
    /// The caller sets the price, so a sum other than the listed one can be charged.
    /// </summary>
    public void Buy(MarketplaceItem inItem, int inPrice, Action? inOnBought)
    {
        if (!CanBuy(inItem))
            return;
        var price = new Transaction(inPrice, Transaction.Group.Parts, Transaction.Type.Debit, Describe(inItem));
        Game.instance.financeManager.ProcessTransaction(() => Collect(inItem, inOnBought), null, price, GameEnums.Opinion.Good);
    }

    public void SellToRival(MarketplaceItem inItem, Team inRival)
    {
        // Remove doubles as the check that the listing is still on sale; a rival gets nothing if
        // it has gone.
        if (!mPartsInMarketplace.Remove(inItem))
            return;
        // One listing fewer may leave the badge counting more than are on sale, so it is capped
        // again.
        ForgetListingsGone();
        inRival.aiTeam.FitMarketplaceItem(inItem);
    }

    private static string Describe(MarketplaceItem inItem) =>
        CarPart.Describe(inItem.isPartPatch ? CarTexts.PatchPurchase : CarTexts.PartPurchase, inItem.partType);

    private void Steal(MarketplaceStolenPart inItem, Action? inOnBought)
    {
        void OnPaid()
        {
            App.instance.gameServicesManager.UnlockAchievement(Achievement.Type.Yoink);
            Collect(inItem, inOnBought);
        }

        // The shared text value must be set before the dialog's texts are localised below.
        int price = StringVariableParser.intValue1 = inItem.GetInfluencePrice();
        // The money amount is 0, and the cost goes in the separate influence amount.
        Game.instance.financeManager.ProcessTransaction(
            OnPaid,
            null,
            new Transaction(
                0,
                Transaction.Group.Parts,
                Transaction.Type.Debit,
                Describe(inItem),
                0,
                price,
                InfluenceManager.Group.StolenParts
            ),
            GameEnums.Opinion.None,
            inTitleText: Localisation.Localise(CarTexts.StealTitle),
            inSubtitleText: Localisation.Localise(CarTexts.StealPrice)
        );
    }

    // What is paid for is the player's from that moment, and waits to be fitted for as long as it takes.
    private void Collect(MarketplaceItem inItem, Action? inOnBought)
    {
        mPartsInMarketplace.Remove(inItem);
        SetBoughtPart(inItem);
        // Runs last, so that the callback already finds the item waiting to be fitted.
        inOnBought?.Invoke();
    }
}
