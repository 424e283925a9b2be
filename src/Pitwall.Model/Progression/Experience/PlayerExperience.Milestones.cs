namespace Pitwall.Model.Progression.Experience;

public partial class PlayerExperience
{
    /// <summary>A milestone of one career, which is known by the id of its player.</summary>
    public readonly record struct PaidMilestone(Guid career, XPEventsDatabase.XPEvents milestone);

    // A career's save can hold a milestone still waiting after it was collected in a game that went on from that save: loaded
    // again, the save must not pay it twice. A career gives each milestone once, so the career and the milestone name a payment.
    private readonly HashSet<PaidMilestone> mMilestonesPaid = [];

    public IReadOnlyCollection<PaidMilestone> milestonesPaid => mMilestonesPaid;

    public bool HasPaidMilestone(Guid inCareer, XPEventsDatabase.XPEvents inMilestone) =>
        mMilestonesPaid.Contains(new PaidMilestone(inCareer, inMilestone));

    /// <summary>Adds the milestone's experience, unless this career was paid it before, whatever save it was played from.</summary>
    public void PayMilestone(Guid inCareer, XPEventsDatabase.XPEvents inMilestone, long inExperience)
    {
        if (mMilestonesPaid.Add(new PaidMilestone(inCareer, inMilestone)))
            AddPlayerExperience(GameEventType.None, inExperience);
    }

    /// <summary>Catches up with the payments that the player-data file records.</summary>
    public void SetMilestonesPaid(IEnumerable<PaidMilestone> inPaid) => mMilestonesPaid.UnionWith(inPaid);
}
