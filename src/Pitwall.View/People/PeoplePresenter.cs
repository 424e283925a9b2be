/*
 * Plays animations on the people cards of the screen in view, and opens the driver trade dialog.
 * The animation calls turn a seat or staff slot of the player's team into a person, then look for
 * his card; with no screen or no matching card they do nothing. Both trade calls fill the same
 * dialog and pass on the success and failure callbacks.
 */
namespace Pitwall.View.People;

public sealed class PeoplePresenter : ViewService, IStaffPresenter, IDriverMarketPresenter
{
    public void AnimateNewDriver(int inSeat) => FindCard(Game.instance.player.team.driverData.GetDriver(inSeat))?.AnimateNewPerson();

    public void AnimateNewHire(StaffController.StaffRole inRole, int inSlot) => FindCard(inRole, inSlot)?.AnimateNewPerson();

    public void AnimateNewContract(StaffController.StaffRole inRole, int inSlot) => FindCard(inRole, inSlot)?.AnimateNewContract();

    /// <summary>
    /// Differs from BuyDriver in passing isSale as false.
    /// </summary>
    public void TradeDriver(
        Driver inPlayerDriver,
        long inPayment,
        Team inApproachingTeam,
        Driver inTradeDriver,
        Action? inOnSuccess,
        Action? inOnFail
    ) =>
        dialogs
            .GetDialog<DriverTradeDialogBox>()
            .Show(new(inPlayerDriver, inTradeDriver, inApproachingTeam, inPayment, isSale: false), inOnSuccess, inOnFail);

    public void BuyDriver(
        Driver inPlayerDriver,
        long inPayment,
        Team inApproachingTeam,
        Driver inDriverToReplace,
        Action inOnSuccess,
        Action inOnFail
    ) =>
        dialogs
            .GetDialog<DriverTradeDialogBox>()
            .Show(new(inPlayerDriver, inDriverToReplace, inApproachingTeam, inPayment, isSale: true), inOnSuccess, inOnFail);

    /// <summary>
    /// A role other than Engineer is looked up among the mechanics. The slot indexes the list
    /// directly, so it must exist there.
    /// </summary>
    private static UIPersonSummaryWidget? FindCard(StaffController.StaffRole inRole, int inSlot)
    {
        Team team = Game.instance.player.team;
        return FindCard(inRole == StaffController.StaffRole.Engineer ? team.engineers[inSlot] : team.mechanics[inSlot]);
    }

    private static UIPersonSummaryWidget? FindCard(Person? inPerson) =>
        ui.currentScreen?.FindAll<UIPersonSummaryWidget>().Find(card => card.person == inPerson);
}
