namespace Pitwall.Model.People.Hiring;

/// <summary>A rival's bid for one of the player's drivers: a swap for their own driver or, if it is a sale, money for that driver's seat.</summary>
/// <param name="payment">Positive when the player receives it.</param>
public sealed record DriverTrade(Driver playerDriver, Driver rivalDriver, Team rivalTeam, long payment, bool isSale)
{
    public string GetMessage()
    {
        StringVariableParser.intValue2 = (int)Math.Abs(payment);
        return Describe(
            payment switch
            {
                _ when isSale => HiringTexts.SaleOffer,
                > 0 => HiringTexts.SwapTheyPay,
                < 0 => HiringTexts.SwapWePay,
                _ => HiringTexts.SwapEven,
            }
        );
    }

    public void Accept(Action? inOnDone, Action inOnCancelled)
    {
        if (payment == 0 && !isSale)
        {
            CarryOut(inOnDone);
            return;
        }

        string line =
            isSale ? HiringTexts.SaleLine
            : payment > 0 ? HiringTexts.SwapIncome
            : HiringTexts.SwapCost;
        Game.instance.financeManager.ProcessTransaction(
            () => CarryOut(inOnDone),
            inOnCancelled,
            // Always a credit, even when negative, so that no refund on spending applies and the balance moves by just this sum.
            new Transaction(payment, Transaction.Group.Dilemmas, Transaction.Type.Credit, Describe(line)),
            GameEnums.Opinion.Great,
            inDontCheckCosts: true,
            inTitleText: Describe(isSale ? HiringTexts.SaleTitle : HiringTexts.SwapTitle),
            inSubtitleText: Describe(isSale ? HiringTexts.SaleSubtitle : HiringTexts.SwapSubtitle),
            inIsIrreversible: true
        );
    }

    public void Reject(Action? inOnDone) => Announce(TweetData.DriverTradeRejected, playerDriver, inOnDone);

    private void CarryOut(Action? inOnDone)
    {
        Team playerTeam = playerDriver.GetTeam();
        int seat = playerTeam.driverData.GetDriverIndex(playerDriver);
        (Contract.ContractOffer outgoing, Contract.ContractOffer incoming) = (new(), new());
        outgoing.Copy(playerDriver.contract);
        incoming.Copy(rivalDriver.contract);
        rivalTeam.driverContractController.SignDriverContract(playerDriver, rivalDriver, outgoing, inIsDriverTradeOrPoach: true);
        if (!isSale)
            playerTeam.driverContractController.SignDriverContract(rivalDriver, playerTeam.driverData.GetDriver(seat), incoming);

        Game game = Game.instance;
        if (game.stateManager.currentState is PreSeasonState || !game.player.homeScreenNotificationQueue.HasUnshownNotifications())
            Presenters.screens?.RefreshCurrentPage();

        Announce(TweetData.DriverTradeAccepted, rivalDriver, inOnDone);
    }

    // The market itself breaks the news of a sale.
    private void Announce(int inSource, Driver inSender, Action? inOnDone)
    {
        if (isSale)
        {
            inOnDone?.Invoke();
            return;
        }

        (StringVariableParser.subjectPerson, StringVariableParser.subjectPerson2, StringVariableParser.subjectTeam) = (
            playerDriver,
            rivalDriver,
            rivalTeam
        );
        Game.instance.tweetManager.SendTweet(inSource, inSender, inOnDone);
        StringVariableParser.ResetReferences();
    }

    private string Describe(string inKey) => PeopleWords.About(inKey, playerDriver, rivalDriver, rivalTeam);
}
