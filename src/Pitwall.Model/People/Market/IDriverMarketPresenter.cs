namespace Pitwall.Model.People.Market;

/// <summary>Puts rivals' offers to the player. An accepted offer has been carried out by the time its success action runs.</summary>
public interface IDriverMarketPresenter
{
    /// <param name="inPayment">Positive when the player receives it.</param>
    void TradeDriver(
        Driver inPlayerDriver,
        long inPayment,
        Team inApproachingTeam,
        Driver inTradeDriver,
        Action? inOnSuccess,
        Action? inOnFail
    );

    void BuyDriver(
        Driver inPlayerDriver,
        long inPayment,
        Team inApproachingTeam,
        Driver inDriverToReplace,
        Action inOnSuccess,
        Action inOnFail
    );
}
