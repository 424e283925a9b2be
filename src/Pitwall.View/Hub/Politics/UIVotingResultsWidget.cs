using System.Collections;
using static Pitwall.Model.Championships.Politics.PoliticalVote;

namespace Pitwall.View.Hub.Politics;

/// <summary>
/// Stages a decided vote: ballot by ballot the chamber lights up and the bars grow, and once the last ballot is on its bar the
/// verdict is given, with the mark the winning side had to reach.
/// </summary>
public sealed class UIVotingResultsWidget : Panel
{
    // Each team sends this many delegates, to fill the chamber; the one in front holds up the card with the team's vote.
    private const int VOTE_AMOUNT_MODIFIER = 2;
    private const int MOST_SPECTATORS = 2;
    private const float STARTING_REVEAL_COOLDOWN = 0.5f;
    private const float REVEAL_COOLDOWN = 0.25f;
    private const float QUICKENING = 0.1f;
    private const float BAR_LERP_TIME = 0.5f;
    private const float BAR_MOVEMENT_DELAY = 1f;
    private const float TALLY_WIDTH = 64f;

    private static readonly VoteOption[] sBenches = [VoteOption.VoteFor, VoteOption.Abstain, VoteOption.VoteAgainst];

    private readonly Label mTitle = new Label(Theme.Display).Centred();
    private readonly Label mPowerUsed = new Label(Theme.Muted).Centred();
    private readonly Label mBanner = new Label(Theme.Hero).Centred();
    private readonly VotingChamber mChamber = new();
    private readonly Dictionary<VoteOption, StatBar> mBars = [];
    private readonly Dictionary<VoteOption, int> mCounted = [];
    private readonly Widget mVotesNeededToWin = new Widget().Size(3f, 22f).Fill(Theme.Ink);
    private PoliticalVote mVote = null!;
    private int mUncounted;
    private int mTop;
    private int mNeeded;
    private bool mIsTie;

    public UIVotingResultsWidget()
    {
        foreach (VoteOption bench in sBenches)
        {
            var tally = new StatBar(UIVotingPanelWidget.LookOf(bench).nameKey, UIVotingPanelWidget.LookOf(bench).color);
            // Of a size of its own, so that a figure counted draws itself alone.
            tally.value.Size(TALLY_WIDTH, tally.value.lineHeight);
            mBars[bench] = tally;
        }
        Add([
            mTitle,
            mPowerUsed,
            new Widget { mChamber.At(Anchor.Centre) }.Grow(),
            new Grid(3, 48f) { mBars.Values }.Margin(Theme.Margin, 0f),
        ]);
        mChamber.floor.Add(mBanner);
    }

    public bool isFinished { get; private set; }

    /// <summary>Every ballot is on its bar, and the verdict is given.</summary>
    public bool isCounted => isFinished && mUncounted == 0;

    private VoteOption winner => mVote.voteResult == VoteResult.VotePassed ? VoteOption.VoteFor : VoteOption.VoteAgainst;

    public void Setup(PoliticalVote inVote)
    {
        (mVote, isFinished) = (inVote, false);
        mTitle.key = inVote.databaseEntry.GetNameID();
        mPowerUsed.text = Words.Say(PoliticsTexts.PowerUsed, inVote.votingPowerUsed);

        mBanner.SetActive(false);
        List<Ballot> order = [];
        foreach (Ballot ballot in SeatBallots())
            order.Insert(order.Count == 0 ? 0 : RandomUtility.GetRandom(0, order.Count, RandomUtility.presentationRandomInstance), ballot);

        int Total(VoteOption inBench) => order.Where(ballot => ballot.option == inBench).Sum(ballot => ballot.weight ?? 0);
        mIsTie = Total(VoteOption.VoteFor) == Total(VoteOption.VoteAgainst);
        (mTop, mNeeded) = (Math.Max(1, sBenches.Max(Total)), Math.Min(Total(VoteOption.VoteFor), Total(VoteOption.VoteAgainst)));
        mBars[winner].bar.Add(mVotesNeededToWin.Pin(mNeeded / (float)mTop, 0.5f).Hidden());
        mUncounted = order.Count;
        foreach (VoteOption bench in sBenches)
        {
            mCounted[bench] = 0;
            mBars[bench].Set("0", 0f);
        }

        StopRoutines();
        StartRoutine(Reveal(order));
    }

    // The tally counts votes as the dial before the vote did: each team's is one, and the player's own weighs the voting power
    // spent, none at all when there was none to spend, so that it leans exactly as far as the vote went; an abstention counts
    // like any other. The second delegate of each team, and the onlookers at a desk of their own, hold up no card and count nothing.
    private IEnumerable<Ballot> SeatBallots()
    {
        int spectators = RandomUtility.GetRandomInc(1, MOST_SPECTATORS, RandomUtility.presentationRandomInstance);
        List<(VoteOption option, int seats, bool votes)> desks =
        [
            .. Enumerable.Repeat((VoteOption.VoteFor, VOTE_AMOUNT_MODIFIER, true), mVote.votingFor),
            .. Enumerable.Repeat((VoteOption.Abstain, VOTE_AMOUNT_MODIFIER, true), mVote.abstaining),
            (VoteOption.Abstain, spectators, false),
            .. Enumerable.Repeat((VoteOption.VoteAgainst, VOTE_AMOUNT_MODIFIER, true), mVote.votingAgainst),
        ];
        int own = desks.FindIndex(desk => desk.option == mVote.playerVoteOption);
        mChamber.Clear(desks.Count);
        return desks.SelectMany(
            (desk, index) =>
                Enumerable
                    .Range(0, desk.seats)
                    .Select(row => new Ballot(
                        desk.option,
                        desk.votes && VotingChamber.IsInFront(row) ? WeightOf(desk.option, index == own) : null,
                        index == own,
                        mChamber.AddSeat(index, row)
                    ))
        );
    }

    private int WeightOf(VoteOption inOption, bool inIsPlayers) =>
        inIsPlayers && inOption != VoteOption.Abstain ? mVote.votingPowerUsed : 1;

    private IEnumerator Reveal(List<Ballot> inOrder)
    {
        float gap = STARTING_REVEAL_COOLDOWN;
        foreach (Ballot ballot in inOrder)
        {
            yield return Wait.UnscaledSeconds(gap);
            gap = MathF.Max(REVEAL_COOLDOWN, gap - QUICKENING * gap);
            ballot.seat.Vote(UIVotingPanelWidget.LookOf(ballot.option).color, ballot.weight, ballot.isPlayers);
            Presenters.sound?.Play(SoundID.Tone);
            StartRoutine(Count(ballot));
        }
        isFinished = true;
    }

    private IEnumerator Count(Ballot inBallot)
    {
        yield return Wait.UnscaledSeconds(BAR_MOVEMENT_DELAY);
        if (inBallot.weight is { } weight)
        {
            StatBar tally = mBars[inBallot.option];
            mCounted[inBallot.option] += weight;
            tally.value.text = $"{mCounted[inBallot.option]}";
            tally.bar.AnimateTo(mCounted[inBallot.option] / (float)mTop, inSeconds: BAR_LERP_TIME);
        }

        // The winning side reaches the losing one's total well before the count is over, at times while the losing side
        // still shows as many or more: the verdict waits for the figures that bear it out.
        if (--mUncounted > 0)
            yield break;

        (mBanner.key, mBanner.color) =
            winner == VoteOption.VoteFor ? (PoliticsTexts.Passed, Theme.Good) : (PoliticsTexts.Rejected, Theme.Bad);
        mBanner.SetActive(true);
        mVotesNeededToWin.SetActive(true);
        mBanner.PopIn();
        if (mIsTie)
            mPowerUsed.text = Words.Say(PoliticsTexts.Tied);
    }

    /// <summary>A delegate's show of hands: with a card that counts its weight, or without one.</summary>
    private sealed record Ballot(VoteOption option, int? weight, bool isPlayers, VotingChamber.Seat seat);
}
