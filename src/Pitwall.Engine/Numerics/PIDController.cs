namespace Pitwall.Engine.Numerics;

/// <summary>A proportional-integral-derivative controller, tuned for steering.</summary>
public sealed class PIDController
{
    private const float PROPORTIONAL = 20f;
    private const float INTEGRAL = 20f;
    private const float DERIVATIVE = 10f;
    private const float INTEGRAL_TERM_CLAMP = 90f;

    private float mPreviousError;
    private float mIntegralTerm;

    /// <summary>A step of no length, as while paused, gives 0 and changes nothing.</summary>
    public float ProcessController(float inError, float inDeltaTime)
    {
        if (MathsUtility.ApproximatelyZero(inDeltaTime))
            return 0f;

        mIntegralTerm = Maths.Clamp(mIntegralTerm + INTEGRAL * inError * inDeltaTime, -INTEGRAL_TERM_CLAMP, INTEGRAL_TERM_CLAMP);
        float output = PROPORTIONAL * inError + mIntegralTerm + DERIVATIVE * (inError - mPreviousError) / inDeltaTime;
        mPreviousError = inError;
        return output;
    }
}
