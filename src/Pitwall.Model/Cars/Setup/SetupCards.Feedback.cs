namespace Pitwall.Model.Cars.Setup;

/// <remarks>What the garage makes of the setup, and what it remembers from the player's last look at it.</remarks>
public sealed partial class SetupCards
{
    /// <summary>Why no more cards can be played on this change.</summary>
    public enum Verdict
    {
        None,
        NoMoreCards,
        Perfect,
        Busted,
    }

    /// <summary>How the last run's setup compares with the one before.</summary>
    public enum Feedback
    {
        Perfect,
        Great,
        Good,
        Slight,
        NoBetter,
    }

    public const int PERFECT_BRACKET = 5;

    private bool mIsBusted;
    private float mQualityLastSeen;
    private int mSkillPointsLastSeen;
    private int mLapLastSeen;

    public float qualityLastSeen => mQualityLastSeen;
    public int skillPointsLastSeen => mSkillPointsLastSeen;
    public float improvement => quality - mQualityLastSeen;
    public bool hasTimeForAnotherRun => mVehicle.context.session.time >= mVehicle.timer.outLapTime;

    public Verdict verdict =>
        mIsBusted ? Verdict.Busted
        : isPerfect ? Verdict.Perfect
        : CanUseMoreCards() ? Verdict.None
        : Verdict.NoMoreCards;

    /// <summary>None unless the car has set a lap since the setup was last seen.</summary>
    public Feedback? feedback =>
        improvement switch
        {
            _ when mVehicle.timer.lap == mLapLastSeen => null,
            _ when quality >= 1f => Feedback.Perfect,
            > 0.3f => Feedback.Great,
            > 0.15f => Feedback.Good,
            > 0.01f => Feedback.Slight,
            _ => Feedback.NoBetter,
        };

    private float quality => mVehicle.setup.currentSetup.setupQualityNormalized;
    private bool isPerfect => GetBracketIndexForSetupQuality(mVehicle.setup.targetSetup.setupQualityNormalized) == PERFECT_BRACKET;

    public void MarkSeen() => (mQualityLastSeen, mSkillPointsLastSeen, mLapLastSeen) = (quality, mMechanicSkillPoint, mVehicle.timer.lap);

    /// <summary>The card in a slot, or none if the slot is locked.</summary>
    public SetupCard? GetCardInSlot(int inSlot) =>
        mLockedStates[inSlot] == LockedState.None
            ? mCurrentCards[mLockedStates.Take(inSlot).Count(state => state == LockedState.None)]
            : null;
}
