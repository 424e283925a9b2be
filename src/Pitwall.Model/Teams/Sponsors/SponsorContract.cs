namespace Pitwall.Model.Teams.Sponsors;

/// <summary>A deal between a sponsor and the player's team: offered, then running or lapsed, then cooling down.</summary>
public sealed class SponsorContract
{
    public enum ContractStatus
    {
        Offer,
        OnGoing,
        OnCooldown,
        Idle,
    }

    private const float DAYS_PER_WEEK = 7f;

    public DateTime contractSignedDate;
    public DateTime coolDownStartDate;
    public int racesSponsored;
    public int racesPassedSinceOffer;

    /// <summary>The player has seen the offer.</summary>
    public bool hasNotificationBeenCleared;

    private readonly Sponsor mSponsor = null!;
    private readonly Team mTeam = null!;
    private ContractStatus mStatus = ContractStatus.Idle;

    /// <summary>
    /// The tier whose rates the deal was signed at, which it pays wherever the team races until it ends. Count in a deal from a save
    /// written before deals kept it, which is paid at the rates of the team's tier.
    /// </summary>
    private Championship.Tier mSignedTier = Championship.Tier.Count;

    /// <summary>The cars on the grid when the deal was signed, which its target was set for; 0 in a deal from such a save.</summary>
    private int mSignedGridSize;

    public SponsorContract(Team inTeam, Sponsor inSponsor) => (mTeam, mSponsor) = (inTeam, inSponsor);

    private SponsorContract() { }

    public Sponsor sponsor => mSponsor;
    public Team team => mTeam;
    public ContractStatus status => mStatus;

    private int daysOnCooldown => (Game.instance.time.now - coolDownStartDate).Days;

    public int GetDealLengthRaces() => mSponsor.dealLengthRaces;

    public long GetPerRacePayment() => mSponsor.GetPerRacePayment(pricedAt);

    public long GetUpFrontPayment() => mSponsor.GetUpFrontPayment(pricedAt);

    public long GetTotalEventPayment() => mSponsor.GetTotalEventPayment(pricedAt);

    public long GetSessionBonusPayment() => mSponsor.GetSessionBonusPayment(pricedAt);

    /// <summary>An offer is made at the rates of the tier that the team races in, and a signed deal keeps them.</summary>
    private Championship.Tier pricedAt =>
        mStatus == ContractStatus.OnGoing && mSignedTier != Championship.Tier.Count ? mSignedTier : currentTier;

    // A team has no tier before it has a championship.
    private static Championship.Tier currentTier => Game.instance.player.team?.championship?.tier ?? Championship.Tier.Count;

    public int GetInfluence() => mSponsor.influence;

    /// <summary>The place to reach for the bonus, set for the grid of the championship that the deal was offered or signed in.</summary>
    public int bonusTarget =>
        mSponsor.GetBonusTarget(mStatus == ContractStatus.OnGoing && mSignedGridSize > 0 ? mSignedGridSize : Sponsor.currentGridSize);

    /// <summary>On cooldown, the weeks that are left.</summary>
    public int GetRacesLeft() =>
        mStatus switch
        {
            ContractStatus.Offer => mSponsor.offerTimerRaces - racesPassedSinceOffer,
            ContractStatus.OnGoing => GetDealLengthRaces() - racesSponsored,
            ContractStatus.OnCooldown => Maths.CeilToInt((mSponsor.offerCooldownDays - daysOnCooldown) / DAYS_PER_WEEK),
            _ => int.MaxValue,
        };

    /// <summary>As <see cref="GetRacesLeft"/>, but a running deal counts only the races that will be run.</summary>
    public int GetRacesLeftToRun() => mStatus == ContractStatus.OnGoing ? mSponsor.WithinReach(GetRacesLeft()) : GetRacesLeft();

    public bool CooldownExpired() =>
        mStatus == ContractStatus.OnCooldown && daysOnCooldown > mSponsor.offerCooldownDays && mSponsor.HasPassedInitialCooldown();

    public void OfferContract()
    {
        mStatus = ContractStatus.Offer;
        hasNotificationBeenCleared = false;
        racesPassedSinceOffer = 0;
    }

    public void SignContract()
    {
        mSignedTier = currentTier;
        mSignedGridSize = Game.instance.player.team?.championship is null ? 0 : Sponsor.currentGridSize;
        mStatus = ContractStatus.OnGoing;
        contractSignedDate = Game.instance.time.now;
        racesSponsored = 0;
    }

    public void EndContract(bool inTweet)
    {
        if (inTweet)
            Tweet(TweetData.SponsorEnded, null, new TweetManager.TweetAccessoryData(TweetManager.TweetDecoration.SponsorEnded));
        racesSponsored = GetDealLengthRaces();
        StartCooldown();
    }

    public void TweetAboutSigningContract() =>
        Tweet(TweetData.SponsorSigned, () => Presenters.sponsors?.OnEnterFromSponsorSignedTweet(mSponsor.targetSlot), null);

    /// <summary>A deal that has used up its races runs on until the next free week ends it.</summary>
    public void OnEventEnd()
    {
        if (mStatus == ContractStatus.OnGoing)
            racesSponsored++;
        else if (mStatus == ContractStatus.Offer && ++racesPassedSinceOffer >= mSponsor.offerTimerRaces)
            Lapse();
    }

    /// <summary>Whether the team's best car met the target in that session; none until the session has results.</summary>
    public bool? HasEarnedBonus(RaceEventResults inResults, SessionDetails.SessionType inSession) =>
        inResults.GetResultsForSession(inSession)?.GetBestPlayerDriverResult() is { } best
            ? IsJudgedOnPlace(best, inSession) && IsBonusEarned(best.position)
            : null;

    /// <summary>
    /// A race is judged on where the car finished: one that retired or crashed out is placed behind every finisher, but finished
    /// nowhere. A qualifying place stands however the run ended, since the car starts from it.
    /// </summary>
    public static bool IsJudgedOnPlace(RaceEventResults.ResultData inBest, SessionDetails.SessionType inSession) =>
        inBest.hasFinished || inSession != SessionDetails.SessionType.Race;

    public void OnSessionEndRaceSponsor(int inPosition)
    {
        if (!IsBonusEarned(inPosition))
            return;

        Game.instance.player.playerStats.OnSponsorMoneyEarnt(GetSessionBonusPayment());
        Game.instance.financeManager.AddBonusPayment(GetSessionBonusPayment());
    }

    private bool IsBonusEarned(int inPosition) => mSponsor.hasBonusPayment && inPosition <= bonusTarget;

    private void Lapse()
    {
        StartCooldown();
        if (!hasNotificationBeenCleared)
            Game.instance.notificationManager.DecreaseNotification(SponsorController.GetNotificationType(mSponsor.targetSlot));
    }

    private void StartCooldown()
    {
        mStatus = ContractStatus.OnCooldown;
        coolDownStartDate = Game.instance.time.now;
    }

    private void Tweet(int inSource, Action? inOnClose, TweetManager.TweetAccessoryData? inAccessory)
    {
        StringVariableParser.sponsor = mSponsor;
        Game.instance.tweetManager.SendTweet(inSource, null, inOnClose, inGetBestTweet: false, inAccessory);
        StringVariableParser.sponsor = null;
    }
}
