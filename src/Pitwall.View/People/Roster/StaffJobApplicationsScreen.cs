/*
 * Shows the applicants for one staff role, with a selector to switch between engineers and
 * mechanics. ShowPool does the work, both on entry and when the selector changes, and takes the
 * role from the selector's index. Open sets that index before it changes screen, since entry reads
 * it.
 */
namespace Pitwall.View.People.Roster;

public sealed class StaffJobApplicationsScreen : UIScreen
{
    private const int SLOTS = EngineerContractController.APPLICANT_COUNT;

    /// <summary>
    /// The order must match the values of StaffRole, because the index is cast to and from that
    /// type.
    /// </summary>
    private readonly Segments mKinds = new(RosterTexts.Engineers, RosterTexts.Mechanics);
    private readonly Label mPoolState = new Label(Theme.Muted).Right();
    private readonly UIGridList<UIStaffApplicationEntry> mStaffList = new(() => new UIStaffApplicationEntry(), SLOTS, Theme.Gap);
    private readonly List<UIPersonSummaryWidget> mCards = [];

    public StaffJobApplicationsScreen() => screenName = RosterTexts.Staff;

    public static void Open(StaffController.StaffRole inState)
    {
        ui.GetScreen<StaffJobApplicationsScreen>().SetState(inState);
        ui.ChangeScreen<StaffJobApplicationsScreen>();
    }

    /// <summary>
    /// Silent, so that the choice alone doesn't run ShowPool; OnEnter does that.
    /// </summary>
    public void SetState(StaffController.StaffRole inState) => mKinds.SelectSilently((int)inState);

    public override void OnEnter()
    {
        base.OnEnter();
        ShowPool();
    }

    private void ShowPool()
    {
        Team team = Game.instance.player.team;
        var state = (StaffController.StaffRole)mKinds.index;
        IReadOnlyList<StaffMember> pool =
            state == StaffController.StaffRole.Engineer
                ? team.engineerContractController.applicantEngineers
                : team.mechanicContractController.applicantMechanics;
        Game.instance.notificationManager.ResetNotification(NotificationsManager.Notification.EngineerApplications);
        mPoolState.key = pool.Count >= SLOTS ? RosterTexts.PoolFull : RosterTexts.PoolOpen;
        // The number of slots is fixed whatever the pool's size. With two applicants, slots 0 and
        // 1 get them and the rest get null, which the entry shows as an empty slot.
        mStaffList.Show(Enumerable.Range(0, SLOTS), (entry, slot) => entry.Setup(pool.ElementAtOrDefault(slot), state));
        mCards.Clear();
        mCards.AddRange(mStaffList.shownItems.Select(entry => entry.card));
    }

    protected override IEnumerable<NavTab> GetTabs() => PeopleTabs.Staff();

    protected override Widget Build() =>
        new Column(Theme.SmallGap)
        {
            new Row(Theme.Gap) { mKinds.WhenSelected(_ => ShowPool()).Width(400f), mPoolState.Grow() },
            new LevelledCards(mCards) { mStaffList.Stretch().Named("Applicants") }.Grow(),
        };
}
