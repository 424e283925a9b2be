using System.Collections;
using static Pitwall.Model.Championships.Politics.PoliticalVote;

namespace Pitwall.View.Hub.Politics;

/// <summary>Stages a decided vote: ballot by ballot the chamber lights up and the bars grow, until the winning side passes the losing one.</summary>
public sealed class UIVotingResultsWidget : Panel
{
    // Each team's vote is shown as this many ballots, to fill the chamber.
    private const int VOTE_AMOUNT_MODIFIER = 2;
    private const float STARTING_REVEAL_COOLDOWN = 0.5f;
    private const float REVEAL_COOLDOWN = 0.25f;
    private const float QUICKENING = 0.1f;
    private const float BAR_LERP_TIME = 0.5f;
    private const float BAR_MOVEMENT_DELAY = 1f;

    private static readonly VoteOption[] sBenches = [VoteOption.VoteFor, VoteOption.Abstain, VoteOption.VoteAgainst];

    private readonly Label mTitle = new Label(Theme.Display).Centred();
    private readonly Label mPowerUsed = new Label(Theme.Muted).Centred();
    private readonly Label mBanner = new(Theme.Hero);
    private readonly Widget mChamber = new Widget().Size(900f, 440f);
    private readonly Dictionary<VoteOption, StatBar> mBars = [];
    private readonly Dictionary<VoteOption, int> mCounted = [];
    private readonly Widget mMarker = new Widget().Size(3f, 22f).Fill(Theme.Ink);
    private PoliticalVote mVote = null!;
    private int mTop;
    private int mNeeded;

    public UIVotingResultsWidget()
    {
        foreach (VoteOption bench in sBenches)
            mBars[bench] = new StatBar(UIVotingPanelWidget.LookOf(bench).nameKey, UIVotingPanelWidget.LookOf(bench).color);
        Add([mTitle, mPowerUsed, new Widget { mChamber }.Grow(), new Grid(3, 48f) { mBars.Values }.Margin(Theme.Margin)]);
    }

    public bool isFinished { get; private set; }

    private VoteOption winner => mVote.voteResult == VoteResult.VotePassed ? VoteOption.VoteFor : VoteOption.VoteAgainst;

    public void Setup(PoliticalVote inVote)
    {
        (mVote, isFinished) = (inVote, false);
        mTitle.key = inVote.databaseEntry.GetNameID();
        mPowerUsed.text = Words.Say(PoliticsTexts.PowerUsed, inVote.votingPowerUsed);

        int[] counts = [inVote.votingFor, inVote.abstaining, inVote.votingAgainst];
        int spectators = RandomUtility.GetRandom(1, 3);
        List<VoteOption> benches =
        [
            .. sBenches.SelectMany((bench, i) => Enumerable.Repeat(bench, counts[i] * VOTE_AMOUNT_MODIFIER + (i == 1 ? spectators : 0))),
        ];
        mBanner.Hidden().Detach();
        mChamber.DestroyChildren();
        mChamber.Add(mBanner.At(Anchor.Bottom));

        List<Ballot> order = [];
        int own = benches.IndexOf(inVote.playerVoteOption);
        foreach (var (seat, bench) in benches.Index())
        {
            int weight = seat == own && bench != VoteOption.Abstain ? Math.Max(1, inVote.votingPowerUsed) : 1;
            order.Insert(
                order.Count == 0 ? 0 : RandomUtility.GetRandom(0, order.Count),
                new Ballot(bench, weight, seat == own, AddSeat(seat, benches.Count))
            );
        }

        int Total(VoteOption inBench) => order.Where(ballot => ballot.option == inBench).Sum(ballot => ballot.weight);
        (mTop, mNeeded) = (sBenches.Max(Total), Math.Min(Total(VoteOption.VoteFor), Total(VoteOption.VoteAgainst)));
        mBars[winner].bar.Add(mMarker.Pin(mNeeded / (float)mTop, 0.5f).Hidden());
        foreach (VoteOption bench in sBenches)
            mBars[bench].Set($"{mCounted[bench] = 0}", 0f);

        StopRoutines();
        StartRoutine(Reveal(order));
    }

    // Two curved rows, from the left round to the right.
    private Label AddSeat(int inIndex, int inCount)
    {
        var (sin, cos) = MathF.SinCos(MathF.PI * inIndex / Math.Max(1, inCount - 1));
        float reach = inIndex % 2 == 0 ? 1f : 0.76f;
        Label seat = new Label(Theme.Heading)
            .Centred()
            .Size(62f)
            .Fill(Theme.Lifted, Theme.Round)
            .Pin(0.5f - cos * reach * 0.46f, 0.92f - sin * reach * 0.84f);
        mChamber.Add(seat);
        return seat;
    }

    private IEnumerator Reveal(List<Ballot> inOrder)
    {
        float gap = STARTING_REVEAL_COOLDOWN;
        foreach (Ballot ballot in inOrder)
        {
            yield return Wait.UnscaledSeconds(gap);
            gap = MathF.Max(REVEAL_COOLDOWN, gap - QUICKENING * gap);
            Color color = UIVotingPanelWidget.LookOf(ballot.option).color;
            (ballot.seat.text, ballot.seat.background, ballot.seat.color) = ($"{ballot.weight}", color, Theme.Ground);
            (ballot.seat.border, ballot.seat.borderWidth) = (ballot.isPlayers ? Theme.Ink : Color.clear, 5f);
            ballot.seat.PopIn();
            Presenters.sound?.Play(SoundID.Tone);
            StartRoutine(Count(ballot));
        }
        isFinished = true;
    }

    private IEnumerator Count(Ballot inBallot)
    {
        yield return Wait.UnscaledSeconds(BAR_MOVEMENT_DELAY);
        StatBar tally = mBars[inBallot.option];
        tally.value.text = $"{mCounted[inBallot.option] += inBallot.weight}";
        tally.bar.AnimateTo(mCounted[inBallot.option] / (float)mTop, inSeconds: BAR_LERP_TIME);
        if (mBanner.activeSelf || mCounted[winner] < mNeeded)
            yield break;

        (mBanner.key, mBanner.color) =
            winner == VoteOption.VoteFor ? (PoliticsTexts.Passed, Theme.Good) : (PoliticsTexts.Rejected, Theme.Bad);
        mBanner.SetActive(true);
        mMarker.SetActive(true);
        mBanner.PopIn();
    }

    private sealed record Ballot(VoteOption option, int weight, bool isPlayers, Label seat);
}
