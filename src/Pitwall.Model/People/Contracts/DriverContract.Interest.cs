/*
 * Decides whether a driver will talk terms with the player's team.
 * RefreshInterestedToNegotiateWithPlayer settles the lasting interest, partly by chance, and
 * WantsToNegotiateWithPlayer weighs it afresh at each call against series, cooldown, retirement
 * and the title fight. The setters go through SetInterest, which also raises the scouting
 * notification.
 */
namespace Pitwall.Model.People.Contracts;

public sealed partial class DriverContract
{
    private const float LONG_SHOT_CHANCE = 0.05f;
    private const int LAST_TITLE_CONTENDER = 4;

    private bool mWillNegotiateWithPlayer;
    private bool mForcedToNegotiateOnceWithPlayer;
    private bool mIsButteredUp;

    public bool isTooGoodForPlayer => !mWillNegotiateWithPlayer;

    /// <summary>Won round by influence, until the next negotiation starts.</summary>
    public bool butteredUp
    {
        get => mIsButteredUp;
        set => mIsButteredUp = value;
    }

    /// <summary>Ends any cooldown; true also makes the driver interested.</summary>
    public bool forceNegotiateWithPlayer
    {
        set
        {
            // The cooldown still holds on its end date itself, so the date must lie before today
            // to end it at once.
            mCooldownEndDate = now.AddDays(-1);
            // False keeps the present interest; it doesn't clear it.
            SetWillNegotiateWithPlayer(value || mWillNegotiateWithPlayer);
        }
    }

    public void SetWillNegotiateWithPlayer(bool inWillNegotiate) => SetInterest(ref mWillNegotiateWithPlayer, inWillNegotiate);

    public void SetForcedToNegotiateWithPlayerOnce(bool inIsForced) => SetInterest(ref mForcedToNegotiateOnceWithPlayer, inIsForced);

    public bool WantsToNegotiateWithPlayer()
    {
        if (Game.instance.challengeManager.isNoSponsors)
            return false;
        // Influence outweighs interest, series, cooldown, retirement and rivalry, but not a
        // challenge without sponsors, which is tested before it.
        if (mIsButteredUp)
            return true;

        Championship championship = Game.instance.player.team.championship;
        bool isInterested = mWillNegotiateWithPlayer || mForcedToNegotiateOnceWithPlayer;
        bool isNamedByChallenge = Game.instance.challengeManager.challenge?.allowedDrivers.Contains(mDriver.driverID) == true;
        bool wouldRaceHere = isNamedByChallenge || mDriver.PrefersSeries(championship.series);
        if (!isInterested || !wouldRaceHere || now <= mCooldownEndDate || mDriver.IsRetiringThisSeason())
            return false;

        bool isRival = !mDriver.IsFreeAgent() && !mDriver.IsPlayersDriver() && team.championship == championship;
        // Past the halfway mark: of 16 events, number 9 counts as late (18 > 16) and number 8 does
        // not.
        bool isLateInSeason = !isPreSeason && 2 * championship.eventNumber > championship.eventCount;
        return !(isRival && isLateInSeason && mDriver.GetCurrentChampionshipPosition() <= LAST_TITLE_CONTENDER);
    }

    public void RefreshInterestedToNegotiateWithPlayer(bool inIsPreseason, bool inWonDriversChampionship, bool inPlayerTeamWonChampionship)
    {
        bool staysForTitle = inIsPreseason && (inWonDriversChampionship || inPlayerTeamWonChampionship) && mDriver.IsPlayersDriver();
        if (staysForTitle && !isTemporaryPerson)
            SetCooldown(-1, CooldownType.None);

        // A temporary person is never interested, and a driver who stays for a title skips the
        // draw of chance.
        SetWillNegotiateWithPlayer(!isTemporaryPerson && (staysForTitle || IsTemptedByPlayersTeam()));
    }

    private bool IsTemptedByPlayersTeam()
    {
        ChallengeManager challenges = Game.instance.challengeManager;
        Team playerTeam = Game.instance.player.team;
        bool isHard = Game.instance.player.hardMode || challenges.isNewGamePlus;
        bool isFree = mDriver.IsFreeAgent();
        // Free agents count as level with the player. A negative result means that the driver
        // races in a higher tier, and he refuses.
        int tiersBelowPlayer = isFree ? 0 : team.championship.tier - playerTeam.championship.tier;

        if (tiersBelowPlayer < 0)
            return false;
        // During a challenge a lower tier alone does not win the driver over; the stars decide.
        if (tiersBelowPlayer > 0 && !challenges.isChallengeActive)
            return true;
        if (isFree && !isHard && playerTeam.championship.tier == Championship.Tier.One)
            return true;

        // By how many stars a driver may outclass the team and still be sure to listen, toss a coin, or be a long shot.
        (float sure, float even, float longShot) = isHard
            ? (-0.2f, isFree || tiersBelowPlayer > 0 ? 1f : 0.1f, 0.3f)
            : (-0.1f, isFree ? 1.4f : 0.1f, 0.4f);

        // A contracted driver of the same tier, 0.25 stars above the team and not in hard mode, is
        // past 0.1 but under 0.4, so he is a long shot.
        float starsAboveTeam = mDriver.stats.GetRatingUIStars() - playerTeam.GetDynamicRatingUIStars();
        if (starsAboveTeam < sure)
            return true;
        // A one-year challenge takes chance out: the coin toss becomes a yes, and the long shot
        // below a no.
        if (starsAboveTeam < even)
            return challenges.isOneYearChallenge || RandomUtility.GetCoinFlip();
        return starsAboveTeam < longShot && !challenges.isOneYearChallenge && RandomUtility.GetRandom01() < LONG_SHOT_CHANCE;
    }

    // The scouting badge counts the drivers that this brings into the list of those who will talk: one who is interested but would
    // not race in the player's series, is resting after a signing, or already drives for the player, is not news there.
    private void SetInterest(ref bool inFlag, bool inValue)
    {
        // Must be read before the flag changes, so that only a step from unlisted to listed is
        // counted; setting the same value again adds nothing.
        bool wasListed = IsListedAsInterested();
        inFlag = inValue;
        if (!wasListed && IsListedAsInterested())
            Game.instance.notificationManager.IncreaseNotification(NotificationsManager.Notification.ScoutingInterested);
    }

    /// <summary>
    /// The null tests come first because WantsToNegotiateWithPlayer reads both the driver and the
    /// player's team.
    /// </summary>
    private bool IsListedAsInterested() =>
        mDriver is not null
        && Game.instance.player.team is not null
        && !isTemporaryPerson
        && !mDriver.IsPlayersDriver()
        && WantsToNegotiateWithPlayer();
}
