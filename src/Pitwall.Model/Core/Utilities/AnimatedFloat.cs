/*
 * Eases a float from its current value to a target once a delay has passed. SetValue records the
 * curve, delay and duration and either jumps or starts an animation; Update, which must be called
 * once per frame, moves the value while the state is Animating and ends in FinishAnimation. One
 * timer counts both the delay and the easing, and each SetState call restarts it.
 */
namespace Pitwall.Model.Core.Utilities;

/// <summary>A value that eases towards a target: on simulation time during a session, on frame time everywhere else.</summary>
public class AnimatedFloat
{
    public enum State
    {
        Idle,
        Animating,
    }

    public enum Animation
    {
        Animate,
        DontAnimate,
    }

    private State mState;
    private float mStateTimer;
    private EasingUtility.Easing mCurve = EasingUtility.Easing.Linear;
    private float mAnimationDelay;
    private float mAnimationDuration = 1f;
    private float mValue;
    private float mPreviousValue;
    private float mTargetValue;

    public float value => mValue;
    public State state => mState;

    public void SetValue(float inValue, Animation inAnimation, float inDelay, float inDuration, EasingUtility.Easing inCurve)
    {
        mCurve = inCurve;
        mAnimationDelay = inDelay;
        mAnimationDuration = inDuration;

        if (inAnimation == Animation.DontAnimate)
        {
            if (Maths.Approximately(inValue, mValue))
                return;
            SetState(State.Idle);
            mValue = inValue;
        }
        else if (!Maths.Approximately(inValue, mTargetValue) || !Maths.Approximately(mValue, mTargetValue))
        {
            SetState(State.Animating);
            mTargetValue = inValue;
            mPreviousValue = mValue;
        }
    }

    public void SetState(State inState)
    {
        mState = inState;
        mStateTimer = 0f;
    }

    public void Update()
    {
        if (mState != State.Animating)
            return;

        mStateTimer += GetTimeStep();
        if (mStateTimer <= mAnimationDelay)
            return;

        // With a delay of 0.5 and a duration of 2, a timer at 1.5 gives 0.5. The check above keeps
        // the numerator positive, so a zero duration goes straight to 1 and never divides 0 by 0.
        float progress = Maths.Clamp01((mStateTimer - mAnimationDelay) / mAnimationDuration);
        mValue = EasingUtility.EaseByType(mCurve, mPreviousValue, mTargetValue, progress);
        if (Maths.Approximately(progress, 1f))
            FinishAnimation();
    }

    public void FinishAnimation()
    {
        SetState(State.Idle);
        mValue = mTargetValue;
    }

    private float GetTimeStep() =>
        Game.IsActive() && Game.instance.stateManager.currentState?.group == EGameStateGroup.Simulation
            ? GameTimer.simulationDeltaTime
            : GameTimer.deltaTime;
}
