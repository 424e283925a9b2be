namespace Pitwall.View.RaceWeekend.DataCentre;

/// <summary>The timing monitor: everything that is known about every car. Nothing moves while it is open.</summary>
public sealed class LiveTimingsScreen() : DataCentreScreen(DataCentreTexts.LiveTimings)
{
    private readonly Table<LiveTimingsEntry> mTable = new(LiveTimingsEntry.Columns, () => new LiveTimingsEntry());

    public override void OnEnter()
    {
        base.OnEnter();
        int? target = Game.instance.player.team.sponsorController.GetRaceSponsor()?.bonusTarget;
        LiveTimingsEntry.ShowColumnsForSession(mTable.header);
        mTable.rows.Show(session.shownOrder, (entry, vehicle, index) => entry.Setup(vehicle, inIsSponsorTarget: index + 1 == target));
    }

    protected override Widget Build() => new Panel { mTable.Grow() }.Pad(Theme.Gap, 10f);
}
