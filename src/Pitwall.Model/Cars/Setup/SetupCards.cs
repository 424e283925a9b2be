/*
 * Deals and plays the setup cards for one car. OnStart must run first: it sets the vehicle, the
 * mechanic's skill and the slot locks, then deals a card for each open slot. UseCard spends skill
 * and deals a replacement, then either adds the card to the used stack, whose sum gives the target
 * setup's quality, or busts, which lowers the current setup and empties the stack. Finishing the
 * change empties the stack too, and crossing the line restores skill and can lift a bust.
 */
namespace Pitwall.Model.Cars.Setup;

/// <summary>
/// One car's hand of setup changes in qualifying. Each card improves the setup and spends the mechanic's skill; spend more than there is
/// and the whole change is lost.
/// </summary>
public sealed partial class SetupCards
{
    public enum LockedState
    {
        /// <summary>
        /// The zero value, so a new array of states has every slot open.
        /// </summary>
        None,
        HQ,
        DriverTrait,
    }

    public sealed class SetupCard
    {
        public int setupCardDBID;

        /// <summary>Hundredths of the whole quality scale.</summary>
        public int setupQualityValue;
        public int skillPointCost;

        /// <summary>Seconds added to the stop.</summary>
        public float setupTime;
    }

    public const int maxSlots = 3;
    public const int maxCardsUsedPerSetup = 4;

    /// <summary>
    /// Lets the opening deal reach a little beyond the mechanic's skill. With 2 points, card 2
    /// (minimum 3, maximum 5) may be dealt because its midpoint of 4 is within 2 + 2. Later deals
    /// use the number of cards already played instead.
    /// </summary>
    private const int OPENING_ALLOWANCE = 2;
    private const float BUST_PENALTY = 0.1f;
    private const float MIN_CARD_TIME = 0.1f;
    private const float MAX_CARD_TIME = 0.3f;

    /// <summary>
    /// Card ids in dealing order for the player's first event. GetCardByID uses an id as an array
    /// index, so each must be from 0 to 14.
    /// </summary>
    private static readonly int[] firstLapFixedDeckCar1 = [0, 5, 3, 4, 11, 8, 0, 9, 2, 8, 3, 13, 4, 7, 0];
    private static readonly int[] firstLapFixedDeckCar2 = [3, 7, 1, 8, 4, 6, 0, 9, 2, 9, 3, 11, 4, 7, 0];
    /// <summary>
    /// Five inclusive thresholds make six brackets, so sBracketTimes needs one more entry than
    /// this. A quality of 0.6 passes three thresholds and lands in bracket 3, worth 0.5 seconds; 1
    /// reaches bracket 5, PERFECT_BRACKET.
    /// </summary>
    private static readonly float[] sBracketQualities = [0.2f, 0.4f, 0.6f, 0.8f, 1f];
    private static readonly float[] sBracketTimes = [0f, 0.1f, 0.25f, 0.5f, 0.75f, 1f];

    /// <summary>
    /// Holds cards for the open slots only, in slot order, so an index here is not a slot number:
    /// with slot 1 locked, slot 2 shows the card at index 1.
    /// </summary>
    private readonly List<SetupCard> mCurrentCards = [];
    private readonly List<SetupCard> mCardsUsedStack = [];
    private readonly LockedState[] mLockedStates = new LockedState[maxSlots];
    private RacingVehicle mVehicle = null!;
    private int mMechanicSkillPointTotal;
    private int mMechanicSkillPoint;
    private int mFixedCardID;
    private bool mIsFirstRace;
    private float mQualityLostToBust;

    public int mechanicSkillPointTotal => mMechanicSkillPointTotal;
    public int mechanicSkillPointsAvailable => mMechanicSkillPoint;
    public IReadOnlyList<SetupCard> currentCards => mCurrentCards;
    public IReadOnlyList<SetupCard> cardsUsedStack => mCardsUsedStack;

    /// <summary>What the last bust took off the setup: nothing from a setup that had nothing to lose.</summary>
    public float qualityLostToBust => mQualityLostToBust;

    public static int GetBracketIndexForSetupQuality(float inNormalizedQuality)
    {
        int bracket = 0;
        while (bracket < sBracketQualities.Length && inNormalizedQuality >= sBracketQualities[bracket])
            bracket++;
        return bracket;
    }

    /// <summary>The seconds a lap that a setup of this quality is worth.</summary>
    public static float GetBracketTimeCost(float inNormalizedQuality) => sBracketTimes[GetBracketIndexForSetupQuality(inNormalizedQuality)];

    public void OnStart(RacingVehicle inVehicle)
    {
        SessionManager session = inVehicle.context.session;
        Team team = inVehicle.driver.GetTeam();
        mVehicle = inVehicle;
        mIsFirstRace = session.IsFirstPlayerEvent();
        // With no mechanic the total is 0, and any card that costs a point busts the change.
        mMechanicSkillPoint = mMechanicSkillPointTotal = team.staffController.GetMechanicForCar(inVehicle.carID)?.stats.skill ?? 0;

        if (session.championship is not InvitationalChampionship)
        {
            if (team.driverData.GetDriversInCar(inVehicle.carID).Any(driver => driver.traits.HasTrait(TraitID.BadAtSetup)))
                mLockedStates[1] = LockedState.DriverTrait;
            if (!Game.instance.headquarters.HasUpgrade(Headquarters.Upgrade.SetupCard))
                mLockedStates[2] = LockedState.HQ;
        }

        // The locks must be settled by now, since they fix the size of the hand. Deal also reads
        // the vehicle, skill and first-race flag set above.
        while (mCurrentCards.Count < mLockedStates.Count(state => state == LockedState.None))
            mCurrentCards.Add(Deal(OPENING_ALLOWANCE));
    }

    public LockedState GetLockedStateForCard(int inSlot) => mLockedStates[inSlot];

    public int GetCardsUsedCount() => mCardsUsedStack.Count;

    /// <summary>
    /// Counts cards since the stack was last emptied, so a bust or a finished change makes all four
    /// plays available again.
    /// </summary>
    public bool CanUseMoreCards() => mCardsUsedStack.Count < maxCardsUsedPerSetup;

    public float GetSetupTimeImpact() => mCardsUsedStack.Sum(card => card.setupTime);

    /// <summary>Plays a card of the hand and deals another in its place. True when it busts the change.</summary>
    public bool UseCard(SetupCard inCard)
    {
        int slot = mCurrentCards.IndexOf(inCard);
        if (slot < 0)
            return false;

        // The order matters to the deal: the skill is already spent and the played card has left
        // the hand, so its risk tier no longer rules out a replacement. The stack does not yet
        // count this card, so the first replacement gets an allowance of 0.
        mMechanicSkillPoint -= inCard.skillPointCost;
        mCurrentCards.RemoveAt(slot);
        mCurrentCards.Insert(slot, Deal(mCardsUsedStack.Count));

        // Spending exactly what is left is allowed; only going below zero busts.
        if (mMechanicSkillPoint < 0)
        {
            mMechanicSkillPoint = 0;
            mIsBusted = true;
            ApplySetupPenalty();
            return true;
        }

        mCardsUsedStack.Add(inCard);
        CalculateCardsEffect();
        if (isPerfect)
            App.instance.gameServicesManager.UnlockAchievement(Achievement.Type.Setup_Pro);
        return false;
    }

    public void ApplySetupPenalty()
    {
        var current = mVehicle.setup.currentSetup;
        float before = current.setupQualityNormalized;
        // Clamped at zero, so the loss can be smaller than the penalty: a setup at 0.04 drops to 0
        // and loses 0.04.
        current.setupQualityNormalized = ToWholePercent(before - BUST_PENALTY);
        mQualityLostToBust = before - current.setupQualityNormalized;
        mCardsUsedStack.Clear();
        // With the stack empty the gain is 0, which brings the target back to the lowered current
        // quality.
        CalculateCardsEffect();
    }

    /// <summary>
    /// Starts from the current setup each time, so repeated calls do not add up. A current quality
    /// of 0.3 with cards worth 16 and 14 gives a target of 0.6.
    /// </summary>
    public void CalculateCardsEffect()
    {
        float gain = mCardsUsedStack.Sum(card => card.setupQualityValue) / 100f;
        mVehicle.setup.targetSetup.setupQualityNormalized = ToWholePercent(quality + gain);
    }

    /// <summary>
    /// Leaves the target setup as the cards made it; only the stack is emptied.
    /// </summary>
    public void OnSetupChangesFinished() => mCardsUsedStack.Clear();

    public void OnCrossingStartFinishLine()
    {
        // Gives back half the total, rounded up: a total of 7 goes from 0 to 4, then to 7. A bust
        // lifts once there is any skill, so with a total of 0 it stays.
        mMechanicSkillPoint = Math.Min(mMechanicSkillPoint + (mMechanicSkillPointTotal + 1) / 2, mMechanicSkillPointTotal);
        mIsBusted &= mMechanicSkillPoint == 0;
    }

    /// <summary>Keeps a sum of cards from falling a hair short of the bracket that it has earned.</summary>
    private static float ToWholePercent(float inQuality) => Maths.Clamp01(MathF.Round(inQuality * 100f) / 100f);

    /// <summary>
    /// In the first race the card comes from the fixed deck, which wraps round after its last entry
    /// and ignores skill, cooldowns and the hand. Cost and time are drawn at random in both cases,
    /// and then stay with the card.
    /// </summary>
    private SetupCard Deal(int inAllowance)
    {
        SetupCardsDatabase table = App.instance.database.setupCardsDatabase;
        int[] deck = mVehicle.carID == 0 ? firstLapFixedDeckCar1 : firstLapFixedDeckCar2;
        SetupCardsDatabase.SetupCardsDBEntry row = mIsFirstRace
            ? table.GetCardByID(deck[mFixedCardID++ % deck.Length])
            : table.GetRandomCardExcluding(mMechanicSkillPoint, inAllowance, mCurrentCards);
        return new SetupCard
        {
            setupCardDBID = row.GetID(),
            setupQualityValue = row.GetSetupValue(),
            skillPointCost = row.DrawSkillPointCost(),
            setupTime = RandomUtility.GetRandom(MIN_CARD_TIME, MAX_CARD_TIME),
        };
    }
}
