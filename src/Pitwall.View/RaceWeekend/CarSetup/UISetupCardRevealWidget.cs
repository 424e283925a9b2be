namespace Pitwall.View.RaceWeekend.CarSetup;

/// <summary>Holds up the card just pressed while its cost spins, has it played, and counts the true cost down.</summary>
public sealed class UISetupCardRevealWidget : Widget
{
    private const string REVEAL = "CardRevealState";
    private const string COUNT_DOWN = "CountDown";
    private const string HIDE = "HideCardReveal";
    private const float REVEAL_SECONDS = 0.9f;
    private const float SPINNING_SHARE = 0.7f;
    private const int SPIN_TICKS = 12;

    private readonly UISetupCardEntry mCardEntry = new UISetupCardEntry { ignoresPointer = true }
        .Size(330f, 500f)
        .At(Anchor.Centre);
    private readonly Animator mAnimator = new();
    private readonly Func<SetupCards.SetupCard, float> mSpend;
    private readonly Action mOnDone;

    /// <summary>The card, until it has been played.</summary>
    private SetupCards.SetupCard? mHeldCard;

    /// <param name="inSpend">Plays a card, and says for how many seconds its cost is counted down.</param>
    public UISetupCardRevealWidget(Func<SetupCards.SetupCard, float> inSpend, Action inOnDone)
    {
        (mSpend, mOnDone) = (inSpend, inOnDone);
        mAnimator
            .Define(REVEAL, REVEAL_SECONDS, PoseReveal)
            .Define(COUNT_DOWN, 1f, time => mCardEntry.ShowCost($"{GetCostLeft(cost, time)}"))
            .Define(HIDE, Motion.Normal, time => alpha = 1f - time)
            .OnFinished += OnFinished;
        this.Fill(Theme.Scrim, Theme.Radius).Hidden().Add([mCardEntry, mAnimator]);
    }

    private int cost => mCardEntry.card!.skillPointCost;

    public void Setup(SetupCards.SetupCard inCard)
    {
        mHeldCard = inCard;
        mCardEntry.Setup(inCard);
        SetActive(true);
        Play(REVEAL);
        Presenters.sound?.Play(SoundID.SetupCard);
    }

    /// <summary>A card that has been pressed is played, even if the player leaves before seeing its cost.</summary>
    protected override void OnDisable()
    {
        SpendHeldCard();
        mAnimator.Stop();
    }

    private float SpendHeldCard()
    {
        (SetupCards.SetupCard? card, mHeldCard) = (mHeldCard, null);
        return card is null ? 0f : mSpend(card);
    }

    private void OnFinished(string inState)
    {
        if (inState == REVEAL)
            Play(COUNT_DOWN, 1f / SpendHeldCard());
        else if (inState == COUNT_DOWN)
        {
            mOnDone();
            Play(HIDE);
        }
        else
            SetActive(false);
    }

    /// <summary>What is still to pay of a cost, as the spanners count down to what is left (sine-in, as they move).</summary>
    public static int GetCostLeft(int inCost, float inTime) => (int)(inCost * (1f - EasingUtility.InSin(0f, 1f, inTime)));

    private void Play(string inState, float inSpeed = 1f)
    {
        mAnimator.speed = inSpeed;
        mAnimator.Play(inState);
    }

    private void PoseReveal(float inTime)
    {
        float rise = EasingUtility.OutSin(0f, 1f, Maths.InverseLerp(0f, 0.3f, inTime));
        (alpha, mCardEntry.scale, mCardEntry.rotation) = (rise, Maths.Lerp(0.7f, 1f, rise), Maths.Lerp(-10f, 0f, rise));

        var row = App.instance.database.setupCardsDatabase.GetCardByID(mCardEntry.card!.setupCardDBID);
        int spread = row.GetHighestSkillPointCost() - row.GetSkillPointMinValue() + 1;
        int spinning = row.GetSkillPointMinValue() + (int)(inTime * SPIN_TICKS) % spread;
        mCardEntry.ShowCost($"{(inTime < SPINNING_SHARE ? spinning : cost)}");
    }
}
