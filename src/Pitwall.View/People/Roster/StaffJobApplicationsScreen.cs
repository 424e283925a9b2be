namespace Pitwall.View.People.Roster;

public sealed class StaffJobApplicationsScreen : UIScreen
{
    public enum ScreenState
    {
        Engineers,
        Mechanics,
    }

    private const int SLOTS = EngineerContractController.APPLICANT_COUNT;

    private readonly Segments mKinds = new(RosterTexts.Engineers, RosterTexts.Mechanics);
    private readonly Label mPoolState = new Label(Theme.Muted).Right();
    private readonly UIGridList<UIStaffApplicationEntry> mStaffList = new(() => new UIStaffApplicationEntry(), SLOTS, Theme.Gap);

    public StaffJobApplicationsScreen() => screenName = RosterTexts.Staff;

    public static void Open(ScreenState inState)
    {
        ui.GetScreen<StaffJobApplicationsScreen>().SetState(inState);
        ui.ChangeScreen<StaffJobApplicationsScreen>();
    }

    public void SetState(ScreenState inState) => mKinds.SelectSilently((int)inState);

    public override void OnEnter()
    {
        base.OnEnter();
        ShowPool();
    }

    /// <summary>A rejection or a favour may have changed the pool.</summary>
    public void ShowPool()
    {
        Team team = Game.instance.player.team;
        var state = (ScreenState)mKinds.index;
        IReadOnlyList<StaffMember> pool = state == ScreenState.Engineers ? team.engineerContractController.applicantEngineers : team.mechanicContractController.applicantMechanics;
        Game.instance.notificationManager.ResetNotification(NotificationsManager.Notification.EngineerApplications);
        mPoolState.key = pool.Count >= SLOTS ? RosterTexts.PoolFull : RosterTexts.PoolOpen;
        mStaffList.Show(Enumerable.Range(0, SLOTS), (entry, slot) => entry.Setup(pool.ElementAtOrDefault(slot), state, ShowPool));
    }

    protected override IEnumerable<NavTab> GetTabs() => PeopleTabs.Staff();

    protected override Widget Build() =>
        new Column(Theme.SmallGap)
        {
            new Row(Theme.Gap) { mKinds.WhenSelected(_ => ShowPool()).Width(400f), mPoolState.Grow() },
            mStaffList.Stretch().Grow().Named("Applicants"),
        };
}
