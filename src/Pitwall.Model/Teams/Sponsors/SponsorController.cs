namespace Pitwall.Model.Teams.Sponsors;

/// <summary>The six places for sponsors on the player's car, and the offers for them.</summary>
public sealed class SponsorController
{
    public const int offersPerSlotLimit = 3;
    public const int lockedSlotID = (int)SponsorBase.Slot.RearWing;

    /// <summary>Open offers, and deals on cooldown.</summary>
    public readonly List<SponsorContract> inactiveSponsorshipDeals = [];

    private readonly SponsorContract?[] mActiveSlots = new SponsorContract?[(int)SponsorBase.Slot.Count];
    private Team mTeam = null!;
    private int mRaceSponsorIndex = -1;

    public SponsorContract?[] activeSlots => mActiveSlots;

    public static NotificationsManager.Notification GetNotificationType(SponsorBase.Slot inSlot) =>
        NotificationsManager.Notification.SponsorCockpit + (int)inSlot;

    public void Start(Team inTeam)
    {
        mTeam = inTeam;
        Game.instance.sponsorManager.AssignInitialTeamSponsors(inTeam);
    }

    public bool IsExtraSlotUnlocked() => Game.instance.headquarters.HasUpgrade(Headquarters.Upgrade.AdditionalSponsorSlot);

    public SponsorContract? GetActiveSponsorForSlot(int inSlot) => mActiveSlots[inSlot];

    public List<SponsorContract> GetCurrentSponsors() => [.. mActiveSlots.OfType<SponsorContract>()];

    /// <summary>
    /// What the deals that have used up their races would pay a race. They stay on the car until the next week without a race
    /// ends them, and no race pays them again. Read by the top bar every frame, so nothing is made to collect.
    /// </summary>
    public long GetSpentDealsPerRacePayment()
    {
        long sum = 0;
        foreach (SponsorContract? deal in mActiveSlots)
        {
            if (deal is not null && deal.GetRacesLeft() < 1)
                sum += deal.GetPerRacePayment();
        }
        return sum;
    }

    public List<SponsorContract> GetEventBonusSponsors() => GetCurrentSponsors().FindAll(deal => deal.sponsor.hasBonusPayment);

    public List<SponsorContract> GetOffersForSlot(int inSlot) =>
        inactiveSponsorshipDeals.FindAll(deal => deal.status == SponsorContract.ContractStatus.Offer && deal.sponsor.slotIndex == inSlot);

    /// <summary>How many places on the car stand empty, and open to a sponsor, while offers wait for them.</summary>
    public int CountEmptySlotsWithOffers()
    {
        int count = 0;
        for (int slot = 0; slot < mActiveSlots.Length; slot++)
        {
            bool isOpen = slot != lockedSlotID || IsExtraSlotUnlocked();
            if (mActiveSlots[slot] is null && isOpen && GetOffersForSlot(slot).Count > 0)
                count++;
        }
        return count;
    }

    /// <summary>The sponsor's open offer or cooldown, or else a fresh contract that is in no list yet.</summary>
    public SponsorContract GetSponsorContract(Sponsor inSponsor) =>
        inactiveSponsorshipDeals.Find(deal => deal.sponsor == inSponsor) ?? new SponsorContract(mTeam, inSponsor);

    /// <summary>The one sponsor whose bonus the team races for this weekend.</summary>
    public SponsorContract? GetRaceSponsor() => mActiveSlots.ElementAtOrDefault(mRaceSponsorIndex);

    public void SetRaceSponsor(SponsorContract? inContract) =>
        mRaceSponsorIndex = inContract is null ? -1 : Array.IndexOf(mActiveSlots, inContract);

    /// <summary>The offers for a slot, which now count as seen.</summary>
    public List<SponsorContract> ViewOffers(int inSlot)
    {
        List<SponsorContract> offers = GetOffersForSlot(inSlot);
        offers.ForEach(offer => offer.hasNotificationBeenCleared = true);
        Game.instance.notificationManager.ResetNotification(GetNotificationType((SponsorBase.Slot)inSlot));
        return offers;
    }

    /// <summary>Shows the player what an offer brings in, if it brings anything at once, and on a yes signs it.</summary>
    public void AcceptOffer(SponsorContract inOffer, Action? inOnSigned = null)
    {
        Sponsor sponsor = inOffer.sponsor;
        if (inOffer.status != SponsorContract.ContractStatus.Offer || mActiveSlots[sponsor.slotIndex] != null)
            return;

        long upFront = inOffer.GetUpFrontPayment();
        var credit = new Transaction(
            upFront,
            Transaction.Group.Sponsors,
            Transaction.Type.Credit,
            sponsor.companyName,
            inOffer.GetPerRacePayment(),
            inOffer.GetInfluence(),
            InfluenceManager.Group.Sponsors
        );
        if (sponsor.hasUpFrontPayment || sponsor.hasFixedRacePayment || sponsor.influence > 0)
            Game.instance.financeManager.ProcessTransaction(Sign, null, credit, GameEnums.Opinion.Great, inDontCheckCosts: true);
        else
            Sign();

        void Sign()
        {
            Game.instance.player.playerStats.OnSponsorMoneyEarnt(upFront);
            SignContract(inOffer);
            inOnSigned?.Invoke();
        }
    }

    /// <summary>A deal that the team inherits has one race left to run, and is not announced.</summary>
    public void SignContract(SponsorContract inContract, bool inIsInherited = false, bool inSuppressTweet = false)
    {
        inContract.SignContract();
        if (inIsInherited)
            inContract.racesSponsored = inContract.GetDealLengthRaces() - 1;

        inactiveSponsorshipDeals.Remove(inContract);
        mActiveSlots[inContract.sponsor.slotIndex] = inContract;
        Game.instance.financeManager.UpdateSponsorPerRaceCosts();
        if (!inIsInherited && !inSuppressTweet)
            inContract.TweetAboutSigningContract();
    }

    public void EndSponsorContract(SponsorContract inContract, bool inSendTweet)
    {
        inContract.EndContract(inSendTweet);
        inactiveSponsorshipDeals.Add(inContract);
        mActiveSlots[inContract.sponsor.slotIndex] = null;
        Game.instance.financeManager.UpdateSponsorPerRaceCosts();
    }

    public void RemoveSponsor(int inSponsorIndex)
    {
        inactiveSponsorshipDeals.RemoveAll(deal => deal.sponsor.sponsorIndex == inSponsorIndex);
        for (int slot = 0; slot < mActiveSlots.Length; slot++)
            if (mActiveSlots[slot]?.sponsor.sponsorIndex == inSponsorIndex)
                mActiveSlots[slot] = null;
    }

    public void RefreshSponsorOffers()
    {
        // A national team races for a weekend or two, and would leave its offers' badges on the home screen.
        if (mTeam.isInvitational)
            return;

        foreach (Sponsor sponsor in Game.instance.sponsorManager.GetRandomisedSponsorList())
            if (
                IsOpenToOffers(sponsor.slotIndex)
                && sponsor.WouldSignWithTeam(mTeam)
                && GetSponsorContract(sponsor) is { status: SponsorContract.ContractStatus.Idle } offer
            )
                SetContractUnderOffer(offer);
    }

    public void OnSessionEnd(int inPosition) => GetRaceSponsor()?.OnSessionEndRaceSponsor(inPosition);

    public void OnPlayerEventEnd()
    {
        inactiveSponsorshipDeals.ForEach(deal => deal.OnEventEnd());
        GetCurrentSponsors().ForEach(deal => deal.OnEventEnd());
        SetRaceSponsor(null);
        OnWeekEnd();
    }

    public void OnNonEventWeek()
    {
        foreach (SponsorContract deal in GetCurrentSponsors().Where(deal => deal.GetRacesLeft() < 1))
            EndSponsorContract(deal, inSendTweet: true);
        OnWeekEnd();
    }

    public void OnWeekEnd()
    {
        inactiveSponsorshipDeals.RemoveAll(deal => deal.CooldownExpired());
        RefreshSponsorOffers();
    }

    private bool IsOpenToOffers(int inSlot) =>
        mActiveSlots[inSlot] is null
        && (inSlot != lockedSlotID || IsExtraSlotUnlocked())
        && GetOffersForSlot(inSlot).Count < offersPerSlotLimit;

    private void SetContractUnderOffer(SponsorContract inContract)
    {
        inContract.OfferContract();
        inactiveSponsorshipDeals.Add(inContract);
        Game.instance.notificationManager.IncreaseNotification(GetNotificationType(inContract.sponsor.targetSlot));
    }
}
