namespace Pitwall.Model.Championships.Politics;

/// <summary>A proposal to change one rule. Some teams have declared from the start, and the rest decide on the day.</summary>
public sealed partial class PoliticalVote
{
    public enum VoteResult
    {
        VotePassed,
        VoteRefused,
    }

    public enum VoteOption
    {
        Abstain,
        VoteFor,
        VoteAgainst,
        None,
    }

    public const int NO_VOTE = -1;

    // The circuits that a track vote brings in and takes out.
    public int newTrackLocationID;
    public int targetTrackLocationID;

    private int mVoteID = NO_VOTE;
    private int mVotingFor;
    private int mVotingAgainst;
    private int mAbstaining;
    private int mVotingPowerUsed;
    private VoteResult mVoteResult;
    private VoteOption mPlayerVoteOption = VoteOption.None;

    public int voteID => mVoteID;
    public int votingFor => mVotingFor;
    public int votingAgainst => mVotingAgainst;
    public int abstaining => mAbstaining;
    public int votingPowerUsed => mVotingPowerUsed;
    public VoteOption playerVoteOption => mPlayerVoteOption;
    public VoteResult voteResult => mVoteResult;
    public bool isComplete => mPlayerVoteOption != VoteOption.None;
    public PoliticalVotesDatabase.PoliticalVotesDBEntry databaseEntry =>
        App.instance.database.politicalVotesDatabase.GetEntryByID(mVoteID)!;

    /// <summary>The player's vote is counted once already, and weighs as much as the power behind it.</summary>
    private int margin =>
        mVotingFor
        - mVotingAgainst
        + mPlayerVoteOption switch
        {
            VoteOption.VoteFor => mVotingPowerUsed - 1,
            VoteOption.VoteAgainst => 1 - mVotingPowerUsed,
            _ => 0,
        };

    public static void ApplyRuleChange(ChampionshipRules inRules, PoliticalVotesDatabase.PoliticalVotesDBEntry inEntry) =>
        inRules.Apply(inEntry.GetRuleType());

    public static int GetRandomTrack(Championship inChampionship) =>
        inChampionship.races[RandomUtility.GetRandom(0, inChampionship.eventCount)].circuit.circuitID;

    public static int GetUnusedTrackID(Championship inChampionship)
    {
        Circuit[] unused = [.. Game.instance.circuitManager.circuits.Except(inChampionship.races.Select(race => race.circuit))];
        return unused[RandomUtility.GetRandom(0, unused.Length)].circuitID;
    }

    public void Setup(int inVoteID, Championship inChampionship)
    {
        mVoteID = inVoteID;
        (mVotingFor, mVotingAgainst) = (databaseEntry.GetVotingFor(), databaseEntry.GetVotingAgainst());

        // The table's counts are for ten teams. A smaller field splits in the same proportion.
        int voters = inChampionship.teamCount - (inChampionship.isPlayerChampionship ? 1 : 0);
        int declared = mVotingFor + mVotingAgainst;
        if (declared > voters)
            (mVotingFor, mVotingAgainst) = (mVotingFor * voters / declared, mVotingAgainst * voters / declared);
        mAbstaining = voters - mVotingFor - mVotingAgainst;

        ChampionshipRules.RuleType rule = databaseEntry.GetRuleType();
        if (rule is ChampionshipRules.RuleType.AddTrack or ChampionshipRules.RuleType.ReplaceTrack)
            newTrackLocationID = GetUnusedTrackID(inChampionship);
        if (rule is ChampionshipRules.RuleType.RemoveTrack or ChampionshipRules.RuleType.ReplaceTrack)
            targetTrackLocationID = GetRandomTrack(inChampionship);
    }

    /// <summary>Casts the player's vote and decides the matter. Taking a side spends all the player's voting power.</summary>
    public void AddPlayerVote(VoteOption inOption)
    {
        if (isComplete || inOption == VoteOption.None)
            return;

        mPlayerVoteOption = inOption;
        if (inOption == VoteOption.Abstain)
        {
            mAbstaining++;
        }
        else
        {
            PlayerStats stats = Game.instance.player.playerStats;
            Cast(inOption == VoteOption.VoteFor);
            mVotingPowerUsed = stats.votingPower;
            stats.AddVotingPower(-mVotingPowerUsed);
        }

        Decide(Game.instance.player.team.championship);
    }

    /// <summary>Puts another rule in place of this one, and carries it unopposed.</summary>
    public void ForcePlayerVoteWin(int inVoteID)
    {
        if (isComplete)
            return;

        Championship championship = Game.instance.player.team.championship;
        mVoteID = inVoteID;
        mPlayerVoteOption = VoteOption.VoteFor;
        (mVotingFor, mVotingAgainst, mAbstaining) = (championship.teamCount, 0, 0);
        Decide(championship);
    }

    /// <summary>The championships that the player is not in keep their rules until the player has been world champion.</summary>
    public void ProcessVote(Championship inChampionship)
    {
        if (!isComplete && Game.instance.player.playerStats.HasWonChampionship(Championship.Category.WorldMotorsportChampionship))
            Decide(inChampionship);
    }

    public void SetupSpecialStrings()
    {
        if (ChampionshipRules.GetPartOf(databaseEntry.GetRuleType()) is var part and not CarPart.PartType.None)
            StringVariableParser.carPartType = part;
    }

    private void Decide(Championship inChampionship)
    {
        // In the first year the undecided follow the player. Later the last of them never turns a lead of one into a tie.
        bool followsPlayer = Game.instance.time.isFirstYear && mPlayerVoteOption is VoteOption.VoteFor or VoteOption.VoteAgainst;
        int staysOut = mPlayerVoteOption == VoteOption.Abstain ? 1 : 0;
        for (; mAbstaining > staysOut; mAbstaining--)
        {
            if (followsPlayer)
                Cast(mPlayerVoteOption == VoteOption.VoteFor);
            else if (mAbstaining == staysOut + 1 && Math.Abs(margin) == 1)
                Cast(margin > 0);
            else
                Cast(!RandomUtility.GetCoinFlip());
        }

        mVoteResult = margin > 0 ? VoteResult.VotePassed : VoteResult.VoteRefused;
        if (mVoteResult == VoteResult.VotePassed)
            ApplyRuleChange(inChampionship);
    }

    private void Cast(bool inIsFor)
    {
        if (inIsFor)
            mVotingFor++;
        else
            mVotingAgainst++;
    }

    private void ApplyRuleChange(Championship inChampionship)
    {
        RaceEventDetails? target = inChampionship.races.Find(race => race.circuit.circuitID == targetTrackLocationID);
        switch (databaseEntry.GetRuleType())
        {
            case ChampionshipRules.RuleType.AddTrack:
                inChampionship.AddRaceEvent(newTrackLocationID);
                break;
            case ChampionshipRules.RuleType.ReplaceTrack when target != null:
                target.circuit = Game.instance.circuitManager.GetCircuitByID(newTrackLocationID)!;
                break;
            case ChampionshipRules.RuleType.RemoveTrack when target != null:
                inChampionship.RemoveRaceEvent(target);
                break;
            default:
                ApplyRuleChange(inChampionship.rules, databaseEntry);
                break;
        }
    }
}
