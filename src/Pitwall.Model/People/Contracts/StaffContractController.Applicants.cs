namespace Pitwall.Model.People.Contracts;

public abstract partial class StaffContractController<T>
{
    public const int APPLICANT_COUNT = 5;

    private const float MAX_BOOSTED_STARS = 4.5f;
    private const int BOOST_STEP = 2;

    // Legends come first.
    protected List<T> mApplicants = [];

    public bool HasFreeApplicantSlots() => mApplicants.Count < APPLICANT_COUNT;

    /// <summary>Whether the legend of this id works here or has applied to.</summary>
    public bool HasLegend(int inLegendaryID) => mSlots.Concat(mApplicants).Any(person => person.legendaryID == inLegendaryID);

    /// <summary>Doesn't mind a full pool: ask <see cref="HasFreeApplicantSlots"/> first. Fails only when there is no legend left.</summary>
    public bool TrySpawnApplicant(StaffController.StaffType inType, bool inIsInfluenceAction = false, bool inForceSpawn = false)
    {
        if (inType == StaffController.StaffType.Normal)
        {
            mApplicants.Add(manager.CreateApplicant(inIsInfluenceAction));
        }
        else
        {
            if (manager.CreateLegend(inForceSpawn) is not { } legend)
                return false;
            mApplicants.Insert(0, legend);
            Game.instance.player.homeScreenNotificationQueue.AddNotificationOnce(trade.legendNotice);
        }

        Game.instance.notificationManager.IncreaseNotification(NotificationsManager.Notification.EngineerApplications);
        return true;
    }

    public void RejectApplicant(T inApplicant)
    {
        if (mApplicants.Remove(inApplicant))
            Game.instance.entityManager.DestroyEntity(inApplicant);
    }

    /// <summary>One applicant for each slot. One weak applicant is raised to match the weakest on the staff, at their old price.</summary>
    protected void SetNewGameApplicants()
    {
        ChallengeManager challenges = Game.instance.challengeManager;
        if (
            mTeam.isInvitational
            || challenges.IsChallengeQueued(Challenge.ChallengeType.EliminationRaces)
            || challenges.IsChallengeQueued(Challenge.ChallengeType.NoSponsors)
        )
            return;

        for (int i = 0; i < mSlots.Length; i++)
            TrySpawnApplicant(StaffController.StaffType.Normal);

        float weakest = mSlots.Min(person => person.personStats.GetAverageRating());
        PersonStats? bargain = mApplicants.Find(person => person.personStats.GetAverageRating() < weakest)?.personStats;
        while (bargain != null && bargain.GetAverageRating() < weakest && bargain.GetRatingUIStars() < MAX_BOOSTED_STARS)
            bargain.AddToAllStats(BOOST_STEP);
    }
}
