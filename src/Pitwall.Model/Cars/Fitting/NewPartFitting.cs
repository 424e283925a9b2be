namespace Pitwall.Model.Cars.Fitting;

/// <summary>A whole new part for one of the cars.</summary>
public sealed class NewPartFitting : PartFitting
{
    public enum Source
    {
        Bought,
        Built,
        Stolen,
    }

    private const int SCRAP_DIVISOR = 4;

    public NewPartFitting(CarPart inPart, Source inSource)
        : base(inPart.partType)
    {
        source = inSource;
        if (inSource == Source.Built)
            Game.instance.partBuilder.RevealBuiltPart();

        // A design starts from the part on the car, which carries the network's bonus already, and the workshop's parts follow
        // the bonus's switch as the cars' do. Anything from outside takes the bonus as it goes on.
        int networkBonus = inSource == Source.Built ? 0 : Game.instance.supplierNetworkManager.GetActivePartPerformance(type);
        part = inPart.Improved(networkBonus, 0);
    }

    public Source source { get; }

    /// <summary>The part as it would be on the car.</summary>
    public CarPart part { get; }
    public bool canScrap => source != Source.Bought && !Game.instance.tutorialManager.isRunningPartBuildTutorial;

    /// <summary>Offers a quarter of what such a part costs to build.</summary>
    public void Scrap(Action? inOnScrapped = null)
    {
        if (!canScrap)
            return;

        void OnPaid()
        {
            if (source == Source.Built)
                Game.instance.partBuilder.RemovePart(type);
            else
                Game.instance.influenceManager.ClearStolenPart();
            inOnScrapped?.Invoke();
        }

        var refund = new Transaction(
            PartDesign.GetPrice(type) / SCRAP_DIVISOR,
            Transaction.Group.Parts,
            Transaction.Type.Credit,
            Localisation.Localise(CarTexts.ScrapValue)
        );
        Game.instance.financeManager.ProcessTransaction(
            OnPaid,
            null,
            refund,
            inTitleText: Localisation.Localise(CarTexts.ScrapTitle),
            inIsIrreversible: true
        );
    }

    protected override void Apply()
    {
        if (car is not null)
            chosenCar.FitPart(part);
    }

    protected override void Complete(CarPart? inReplaced, Action? inOnAnnounced)
    {
        Game game = Game.instance;
        chosenCar.OnConfirmPartFitted(part, inReplaced!);
        switch (source)
        {
            case Source.Bought:
                var stolen = game.partsMarketplace.GetBoughtPart() as MarketplaceStolenPart;
                StringVariableParser.subjectTeam = stolen?.GetTeamToStealFrom();
                game.partsMarketplace.CompleteBoughtPartPurchase();
                game.tweetManager.SendTweet(stolen is null ? TweetData.PartBought : TweetData.StealPart, chosenDriver, inOnAnnounced);
                break;
            case Source.Built:
                game.partBuilder.CompleteBuild(part);
                game.tweetManager.SendTweet(TweetData.PartDesignFitted, chosenDriver, inOnAnnounced);
                break;
            case Source.Stolen:
                game.influenceManager.ClearStolenPart();
                inOnAnnounced?.Invoke();
                break;
        }
        game.tutorialManager.SetIsRunningPartBuildTutorial(false);
    }
}
