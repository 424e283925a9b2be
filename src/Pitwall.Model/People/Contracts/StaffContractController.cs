/*
 * Keeps a fixed row of staff slots and moves people in and out of them. Hiring and releasing both
 * end in RemoveAndReplace, which seats the newcomer or a temporary, lets the subclass hand over
 * duties, sends the tweet, destroys the leaver and then refreshes costs, research and statistics.
 * Hire and RenewContract only queue their change behind a finance transaction. The subclass
 * supplies the trade and the manager, and must set the team and see the slots filled before the
 * queries here are used.
 */
namespace Pitwall.Model.People.Contracts;

/// <summary>The slots and job applicants for one kind of staff. A slot that is vacated gets a stand-in at once.</summary>
public abstract partial class StaffContractController<T>(int inSlotCount)
    where T : StaffMember, new()
{
    /// <summary>What sets one kind of staff apart from the other in tweets, books and notices.</summary>
    protected sealed record Trade(
        StaffController.StaffRole role,
        Transaction.Group group,
        PlayerHomeScreenNotificationQueue.NotificationType legendNotice,
        int hiredTweet,
        int firedTweet,
        int expiredTweet,
        int retiredTweet
    );

    /// <summary>
    /// Starts as nulls. The queries below read each person without a null check, so the slots must
    /// be filled before they run.
    /// </summary>
    protected T[] mSlots = new T[inSlotCount];
    protected Team mTeam = null!;

    protected abstract Trade trade { get; }
    protected abstract StaffManager<T> manager { get; }

    /// <summary>Seats somebody in a slot, under the contract that they already have.</summary>
    public virtual void Add(T inPerson, int inSlot) => mSlots[inSlot] = inPerson;

    /// <summary>
    /// Gives -1 for somebody without a slot, applicants included; Hire and RemoveAndReplace rely on
    /// that to ignore them.
    /// </summary>
    public int GetSlotOf(T inPerson) => Array.IndexOf(mSlots, inPerson);

    public T GetBest() => mSlots.MaxBy(person => person.personStats.GetAverageRating())!;

    public bool HasTempStaff() => mSlots.Any(person => person.IsReplacementPerson());

    public bool IsAnyContractExpiring() => mSlots.Any(person => !person.IsReplacementPerson() && person.contract.GetRacesLeft() == 1);

    public virtual void OnPlayerEventEnd()
    {
        foreach (T person in mSlots)
            person.OnPlayerEventEnd();

        // The retirees are gathered before the first release, so the temporaries seated by Release
        // are not examined. The tweet goes first because Release destroys the person, and Release
        // adds no firing tweet for somebody who is retiring.
        foreach (T person in Array.FindAll(mSlots, person => person.IsRetiringNow()))
        {
            PeopleTweets.Send(trade.retiredTweet, person);
            Release(person);
        }
    }

    public void ReleaseStaffWithNoRacesLeftOnTheirContract()
    {
        foreach (T person in Array.FindAll(mSlots, person => !person.IsReplacementPerson() && person.contract.IsExpiringThisSeason()))
        {
            PeopleTweets.Send(trade.expiredTweet, person, inExtra: new(TweetManager.TweetDecoration.StaffContractEnded));
            Release(person);
        }
    }

    /// <summary>Asks the player to confirm the fee; nothing changes if they back out.</summary>
    public void Hire(T inApplicant, T inPersonToReplace)
    {
        if (GetSlotOf(inPersonToReplace) < 0)
            return;

        // Positive when the newcomer is cheaper: replacing a cost of 300 a race with one of 200
        // gives a saving of 100.
        long wageSaving = inPersonToReplace.contract.perRaceCost - inApplicant.contract.perRaceCost;
        Transaction fee = new(
            inApplicant.contract.signingFee,
            trade.group,
            Transaction.Type.Debit,
            Localisation.Localise(ContractTexts.SigningFee),
            wageSaving
        );
        // The swap runs as the transaction's callback, so RemoveAndReplace looks up the slot
        // afresh at that time.
        Game.instance.financeManager.ProcessTransaction(() => RemoveAndReplace(inPersonToReplace, inApplicant), null, fee);
    }

    public void RenewContract(T inPerson)
    {
        Transaction fee = new(
            inPerson.contract.signingFee,
            trade.group,
            Transaction.Type.Debit,
            Localisation.Localise(ContractTexts.RenewalFee)
        );
        Game.instance.financeManager.ProcessTransaction(OnPaid, null, fee, GameEnums.Opinion.Good);

        void OnPaid()
        {
            // Sets the full term rather than extending it: races still left on the contract are
            // not added on top.
            inPerson.contract.SetRacesLeft(StaffMember.CONTRACT_RACES);
            Presenters.screens?.RefreshCurrentPage();
            Presenters.staff?.AnimateNewContract(trade.role, GetSlotOf(inPerson));
        }
    }

    /// <param name="inSilent">No tweet, and no change of screen.</param>
    public void Release(T inPerson, bool inSilent = false) => RemoveAndReplace(inPerson, null, inSilent);

    /// <summary>The one way in which a slot changes hands. Does nothing for somebody who holds none.</summary>
    public void RemoveAndReplace(T inPerson, T? inReplacement, bool inSilent = false)
    {
        // Looked up once and kept, since the leaver can no longer be found in the slots after Add.
        int slot = GetSlotOf(inPerson);
        if (slot < 0)
            return;

        // Must be read before SetUnemployed alters the contract. Retirements and expiries have had
        // their own tweet from the caller, so only a real dismissal counts as fired.
        bool wasFired = !inPerson.IsRetiringNow() && !inPerson.contract.IsExpiringThisSeason();
        Add(inReplacement == null ? manager.CreateTemporary() : Employ(inReplacement), slot);
        HandOver(inPerson, mSlots[slot]);

        void Animate() => Presenters.staff?.AnimateNewHire(trade.role, slot);
        if (!inSilent && inReplacement != null)
            PeopleTweets.Send(trade.hiredTweet, inReplacement, Animate);
        else if (!inSilent && wasFired)
            PeopleTweets.Send(trade.firedTweet, inPerson, Animate);

        // The leaver is dismantled only after HandOver and the tweet have used them.
        inPerson.contract.SetUnemployed();
        Game.instance.entityManager.DestroyEntity(inPerson);

        UpdatePerRaceCosts();
        Game.instance.researchManager.CalculateStaffResearchContribution();
        mTeam.championship.statistics.RegenerateStats(Statistics.Type.Engineers);

        // With no screens present the comparison with false fails, so nothing opens. Otherwise an
        // open staff screen is refreshed, and a closed one is opened unless the change is silent.
        if (Presenters.screens?.RefreshIfOpen(ScreenNames.AllStaff) == false && !inSilent)
            Presenters.screens.ChangeScreen(ScreenNames.AllStaff);
    }

    protected virtual void HandOver(T inLeaver, T inNewcomer) { }

    protected abstract void UpdatePerRaceCosts();

    /// <summary>
    /// Signs the applicant on the terms they applied with and takes them off the list, which frees
    /// a place for another. Unlike RejectApplicant it must not destroy them.
    /// </summary>
    private T Employ(T inApplicant)
    {
        Contract terms = inApplicant.contract;
        inApplicant.Sign(mTeam, terms.GetRacesLeft(), terms.perRaceCost, terms.signingFee, inIsTemporary: false);
        mApplicants.Remove(inApplicant);
        Game.instance.player.playerStats.OnEngineerHired();
        if (inApplicant.isLegendary)
            App.instance.gameServicesManager.UnlockAchievement(Achievement.Type.Shiny);
        return inApplicant;
    }
}
