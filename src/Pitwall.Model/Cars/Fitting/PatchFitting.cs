/*
 * Builds an improved copy of the chosen car's present part and fits that. Confirming in the base
 * class runs Apply first, then Complete, which closes the purchase and announces it.
 */
namespace Pitwall.Model.Cars.Fitting;

/// <summary>A patch for the part of one of the cars. Reliability beyond 100 is lost.</summary>
public sealed class PatchFitting(MarketplacePatch inPatch) : PartFitting(inPatch.partType)
{
    public MarketplacePatch patch => inPatch;

    protected override void Apply()
    {
        if (car is not null)
            chosenCar.FitPart(chosenCar.GetPart(type).Improved(inPatch.performance, inPatch.reliability));
    }

    protected override void Complete(CarPart? inReplaced, Action? inOnAnnounced)
    {
        // Clears the waiting purchase, without which CanBuy would go on refusing the next one.
        Game.instance.partsMarketplace.CompleteBoughtPartPurchase();
        Game.instance.tweetManager.SendTweet(TweetData.PartPatchBought, chosenDriver, inOnAnnounced);
        App.instance.gameServicesManager.UnlockAchievement(Achievement.Type.Tinkerer);
    }
}
