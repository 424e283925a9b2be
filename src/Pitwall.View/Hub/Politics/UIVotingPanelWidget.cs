/*
 * Takes the player's vote and plays it out on a dial before passing it on. OnEnter must run first:
 * it stores the declared votes, clears the last choice and sets the needle. Choose then locks the
 * panel and starts the animation, SwingNeedle moves the needle, and the end of the animation calls
 * inOnVoted, so the vote is cast only after the swing. Beside the dial the player can buy voting
 * power or leave to force a rule instead.
 */
using static Pitwall.Model.Championships.Politics.PoliticalVote;

namespace Pitwall.View.Hub.Politics;

/// <summary>Where the player votes, under a needle that leans towards the side ahead.</summary>
public sealed class UIVotingPanelWidget : Row
{
    private const string VOTING_IN = "VotingIn";
    private const float VOTING_IN_SECONDS = 1.1f;

    // A lead of this many votes puts the needle right over.
    private const float FULL_LEAD = 10f;

    private readonly Label mTitle = new Label(Theme.Display).Centred();
    private readonly Label mDescription = new Label(Theme.Muted).Wrap().Centred();
    private readonly Label mVotingPower = new Label(Theme.Hero).Centred();
    private readonly Pips mPowerPips = new(UIConstants.influence.Lighten(0.2f), 16f);
    private readonly UIInfluenceActionButton mBuyPower;
    private readonly ToggleGroup mGroup = new();
    private readonly Animator mAnimator = new();
    private readonly Sketch mVotePin;

    private VoteOption mPlayerVoteOption;
    /// <summary>
    /// Runs from -1, right over to the side in favour on the left, to 1, right over to the side
    /// against.
    /// </summary>
    private float mPinRotation;

    // As they stood before the vote, which settles the waverers while the dial is still showing.
    private (int inFavour, int against) mDeclared;

    public UIVotingPanelWidget(Action<VoteOption> inOnVoted, Action inOnChooseVote)
        : base(Theme.Gap)
    {
        mVotePin = new Sketch(DrawDial);
        // RefreshPower stands in for the button's default of entering the screen again, which
        // would send the player back to the proposal.
        mBuyPower = new UIInfluenceActionButton(InfluenceAction.InfluenceType.AddVotingPower, RefreshPower);
        mAnimator.Define(VOTING_IN, VOTING_IN_SECONDS, SwingNeedle).OnFinished += _ => inOnVoted(mPlayerVoteOption);

        var options = new Grid(3, Theme.Gap)
        {
            BuildOption(VoteOption.VoteFor),
            BuildOption(VoteOption.Abstain),
            BuildOption(VoteOption.VoteAgainst),
        };
        var power = new Panel(PoliticsTexts.VotingPower)
        {
            new Spacer(),
            mVotingPower,
            mPowerPips.AlignX(Align.Centre),
            new Spacer(),
            Note(PoliticsTexts.PowerExplained),
            mBuyPower,
        };
        var force = new Panel(PoliticsTexts.ForceTitle)
        {
            new IconDisc(Glyph.Gavel, 84f, Theme.Warning).At(Anchor.Centre).Grow(),
            Note(PoliticsTexts.ForceExplained),
            new Button(PoliticsTexts.ChooseRule, inOnChooseVote),
        };
        Add([
            mAnimator,
            new Panel(inGap: Theme.Gap) { mTitle, mDescription, mVotePin.Grow(), options }.Grow(),
            new Column(Theme.Gap) { power.Grow(), force.Grow() }.Width(420f),
        ]);
    }

    /// <summary>
    /// None falls into the last case and so looks like an abstention.
    /// </summary>
    public static (Color color, string nameKey, Glyph icon) LookOf(VoteOption inOption) =>
        inOption switch
        {
            VoteOption.VoteFor => (Theme.Good, PoliticsTexts.For, Glyph.ThumbUp),
            VoteOption.VoteAgainst => (Theme.Bad, PoliticsTexts.Against, Glyph.ThumbDown),
            _ => (Theme.Quiet, PoliticsTexts.Abstain, Glyph.HandBackRight),
        };

    public void OnEnter(PoliticalVote inVote)
    {
        (mDeclared, mPlayerVoteOption, interactable) = ((inVote.votingFor, inVote.votingAgainst), VoteOption.None, true);
        mGroup.SetAllOff();
        // A swing left from an earlier visit must not finish now, as it would cast the option that
        // was just reset to None.
        mAnimator.Stop();
        (mTitle.key, mDescription.key) = (inVote.databaseEntry.GetNameID(), inVote.databaseEntry.GetDescriptionID());
        // LeanWith reads mDeclared, so this has to follow the assignment above. With None the
        // needle starts at the declared balance.
        mPinRotation = LeanWith(VoteOption.None);
        RefreshPower();
    }

    private static Label Note(string inKey) => new Label(Theme.Caption, inKey).Wrap();

    private Widget BuildOption(VoteOption inOption)
    {
        var (color, nameKey, icon) = LookOf(inOption);
        string hint =
            inOption == VoteOption.Abstain ? Words.Say(PoliticsTexts.AbstainHint, ABSTENTION_REWARD) : Words.Say(PoliticsTexts.VoteHint);
        var words = new Column
        {
            new Label(Theme.Title, nameKey),
            new Label(Theme.Caption) { text = hint },
        }.AlignY(Align.Centre);
        return new Choice(mGroup, () => Choose(inOption))
        {
            new Row(Theme.Gap) { new IconDisc(icon, 68f, color), words.Grow() },
        }
            .Named(inOption.ToString())
            .Height(120f);
    }

    /// <summary>
    /// Turning interactable off keeps a second press from changing the option during the swing;
    /// OnEnter turns it on again.
    /// </summary>
    private void Choose(VoteOption inOption)
    {
        (mPlayerVoteOption, interactable) = (inOption, false);
        mAnimator.Play(VOTING_IN);
    }

    /// <summary>
    /// Runs on entry and after each purchase, and takes the button away once the power is at its
    /// maximum.
    /// </summary>
    private void RefreshPower()
    {
        int power = Game.instance.player.playerStats.votingPower;
        mVotingPower.text = $"{power}";
        mPowerPips.Show(power, PlayerStats.MAX_VOTING_POWER);
        mBuyPower.Setup();
        mBuyPower.SetActive(power < PlayerStats.MAX_VOTING_POWER);
    }

    /// <summary>
    /// With 6 in favour, 3 against and a power of 2, None gives (3 - 6) / 10 = -0.3, a vote for
    /// gives -0.5 and a vote against gives -0.1. Abstaining adds nothing, and a lead of more than
    /// 10 is held at the end of the dial.
    /// </summary>
    private float LeanWith(VoteOption inOption)
    {
        int power = Game.instance.player.playerStats.votingPower;
        int own = inOption switch
        {
            VoteOption.VoteAgainst => power,
            VoteOption.VoteFor => -power,
            _ => 0,
        };
        return Math.Clamp((mDeclared.against - mDeclared.inFavour + own) / FULL_LEAD, -1f, 1f);
    }

    private void SwingNeedle(float inTime)
    {
        // The swing takes from 0.1 to 0.6 seconds, and the rest of the animation leaves the needle
        // at its new place: inTime 0.5 is 0.55 seconds, or 0.9 of the swing. On an abstention both
        // ends are equal, so the needle stays still but the vote still waits for the animation.
        float swing = Maths.InverseLerp(0.1f, 0.6f, inTime * VOTING_IN_SECONDS);
        Repaint(ref mPinRotation, EasingUtility.OutBounce(LeanWith(VoteOption.None), LeanWith(mPlayerVoteOption), swing));
    }

    private void DrawDial(Painter inPainter, Rect inArea)
    {
        const int SEGMENTS = 10;
        // A half circle is twice as wide as it is high, hence the 2; the pivot sits in the middle
        // of its bottom edge.
        Rect dial = inArea.Inset(28f).Fit(2f);
        var pivot = new Vector2(dial.centre.X, dial.bottom);
        for (int i = 0; i < SEGMENTS; i++)
        {
            // Runs from -0.9 for the first segment to 0.9 for the last. The colour's strength is
            // the distance from the middle plus 0.1, so it goes from 0.2 beside the middle to 1 at
            // the ends.
            float side = (i + 0.5f) / SEGMENTS * 2f - 1f;
            Color color = Color.Lerp(Theme.Lifted, side < 0f ? Theme.Good : Theme.Bad, MathF.Abs(side) + 0.1f);
            // Ten steps of 18 degrees fill the half circle. Each band is 17 wide, which leaves a
            // gap of 1 between bands and half a degree at both ends, as the last one stops at
            // -89.5 + 162 + 17 = 89.5. The angles must change along with SEGMENTS.
            inPainter.Band(pivot, dial.height * 0.88f, -89.5f + i * 18f, 17f, color, dial.height * 0.24f);
        }

        // A rotation of 1 is a quarter turn. At 0 the tip, (sin, -cos), points straight up, since
        // y grows downwards; (cos, sin) lies at right angles to it and gives the needle a base 24
        // wide.
        var (sin, cos) = MathF.SinCos(mPinRotation * MathF.PI / 2f);
        inPainter.Polygon(
            [
                pivot + new Vector2(cos, sin) * 12f,
                pivot + new Vector2(sin, -cos) * dial.height * 0.84f,
                pivot - new Vector2(cos, sin) * 12f,
            ],
            Theme.Ink
        );
        inPainter.Circle(pivot, 20f, Theme.Ink);
        inPainter.Circle(pivot, 8f, Theme.Panel);
        DrawCount(mDeclared.inFavour, -1f, Theme.Good);
        DrawCount(mDeclared.against, 1f, Theme.Bad);

        // A vote a team, as the player's voting power counts them and the count after the vote adds them up.
        void DrawCount(int inVotes, float inSide, Color inColor)
        {
            // The counts stand on the sides their needle leans to: -1 puts the votes in favour on
            // the left, 1 those against on the right.
            Vector2 at = pivot + new Vector2(inSide * dial.height * 0.44f, -dial.height * 0.22f);
            inPainter.Text($"{inVotes}", at, Theme.Hero with { color = inColor });
            inPainter.Text(
                Words.Say(Words.IsSingular(inVotes) ? PoliticsTexts.DeclaredOne : PoliticsTexts.Declared),
                at + new Vector2(0f, 44f),
                Theme.Section
            );
        }
    }
}
