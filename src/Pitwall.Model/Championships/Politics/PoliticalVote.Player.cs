/*
 * Adds the player's own dealings to a vote: the reward for abstaining, the purchase of a rule and
 * the news of the outcome. A purchase is checked first, then put to the player as a transaction,
 * and only its callback changes the vote. That callback ends in ForcePlayerVoteWin, which decides
 * the vote and applies the rule at once.
 */
namespace Pitwall.Model.Championships.Politics;

public sealed partial class PoliticalVote
{
    /// <summary>The influence earned by keeping out of it.</summary>
    public const int ABSTENTION_REWARD = 10;

    private bool mHasPaidAbstention;

    public static bool CanBeForced(PoliticalVotesDatabase.PoliticalVotesDBEntry inRule)
    {
        Championship championship = Game.instance.player.team.championship;
        // Asking as a forced vote skips the NeedsForcing test, but the rule must still suit the
        // championship and not be in force already.
        return inRule.IsCriteriaMet(championship, inIsForcedVote: true, inForcePlayerSeries: false) && !inRule.IsRuleActive(championship);
    }

    /// <summary>Pays for an abstention, once.</summary>
    public void CollectAbstentionReward()
    {
        if (mPlayerVoteOption != VoteOption.Abstain || mHasPaidAbstention)
            return;
        // Belongs to this vote alone, so a new vote can pay again.
        mHasPaidAbstention = true;
        Game.instance.financeManager.Book(Transaction.GainInfluence(ABSTENTION_REWARD, InfluenceManager.Group.PreSeason));
    }

    /// <summary>Asks the player to pay for forcing a rule through, and on a yes carries it. The circuits matter only to a track rule.</summary>
    public void BuyForcedVote(
        PoliticalVotesDatabase.PoliticalVotesDBEntry inRule,
        int inNewTrackID,
        int inTargetTrackID,
        Action inOnCarried
    )
    {
        int cost = inRule.GetInfluenceCost();
        // A refusal here is silent: no prompt appears and inOnCarried is not called.
        if (isComplete || !CanBeForced(inRule) || !Game.instance.influenceManager.CanAffordInfluence(cost))
            return;

        Game.instance.financeManager.ProcessTransaction(
            Carry,
            null,
            Transaction.SpendInfluence(cost, InfluenceManager.Group.PreSeason),
            inDontCheckCosts: true,
            inTitleText: Words.Say(VoteTexts.ForceTitle),
            inSubtitleText: Words.Say(VoteTexts.ForceCost, cost)
        );

        // The circuits must be set before ForcePlayerVoteWin, which reads them while applying a
        // track rule. With ten teams the margin there is 10 - 0 - 1 = 9, so the vote passes.
        void Carry()
        {
            (newTrackLocationID, targetTrackLocationID) = (inNewTrackID, inTargetTrackID);
            Game.instance.tweetManager.SendTweet(TweetData.ForceVote);
            ForcePlayerVoteWin(inRule.GetID());
            inOnCarried();
        }
    }

    public void AnnounceResult(Action inOnSeen)
    {
        // Must come before the tweet, whose text may name the car part. Call this once the vote is
        // decided, because voteResult reads VotePassed until then.
        SetupSpecialStrings();
        Game.instance.tweetManager.SendTweet(
            mVoteResult == VoteResult.VoteRefused ? TweetData.VoteRejected : databaseEntry.GetTweets(),
            null,
            inOnSeen
        );
    }
}
