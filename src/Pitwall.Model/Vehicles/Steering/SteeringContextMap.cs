namespace Pitwall.Model.Vehicles.Steering;

/// <summary>A value for each of five lanes spread evenly across path space, from -1 to 1.</summary>
public sealed class SteeringContextMap
{
    public const int slotCount = 5;
    private const int LAST_SLOT = slotCount - 1;
    private const float SLOT_SPACING = 2f / LAST_SLOT;
    private const float MIN_AVERAGE = 0.01f;

    private readonly float[] mSlot = new float[slotCount];

    public static float GetSlotPositionPathSpace(int inSlot) => inSlot * SLOT_SPACING - 1;

    public static int GetSlotIDFromPathSpacePosition(float inPathSpace) =>
        Math.Clamp((int)MathF.Round((inPathSpace + 1) / SLOT_SPACING), 0, LAST_SLOT);

    public void Clear() => mSlot.AsSpan().Clear();

    public float GetSlotValue(int inSlot) => mSlot[inSlot];

    public void SetSlotValue(int inSlot, float inValue) => mSlot[inSlot] = inValue;

    /// <summary>Raises the slots around a position. The radius and the falloff are shares of the whole road.</summary>
    public void WriteToSlots(float inPathSpacePosition, float inValue, float inRadius, float inFalloff)
    {
        for (int i = 0; i < slotCount; i++)
        {
            float distance = MathF.Abs(GetSlotPositionPathSpace(i) - inPathSpacePosition) / 2;
            mSlot[i] = MathF.Max(mSlot[i], inValue * Maths.Clamp01(1 - (distance - inRadius) / inFalloff));
        }
    }

    /// <summary>Replaces the whole map with a peak at a position that falls away to nothing at both edges.</summary>
    public void WritePathWideSlots(float inPathSpacePosition, float inPeakValue)
    {
        float peak = (inPathSpacePosition + 1) / 2;
        for (int i = 0; i < slotCount; i++)
        {
            float slot = (float)i / LAST_SLOT;
            float weight =
                slot < peak ? slot / peak
                : peak < 1 ? (1 - slot) / (1 - peak)
                : 1;
            mSlot[i] = weight * inPeakValue;
        }
    }

    /// <summary>A slot's position, leaning towards the better of its neighbours.</summary>
    public float GetWeightedAveragePathSpaceForSlot(int inSlot)
    {
        float position = GetSlotPositionPathSpace(inSlot);
        if (inSlot is 0 or LAST_SLOT)
            return position;

        (float left, float right) = (mSlot[inSlot - 1], mSlot[inSlot + 1]);
        float average = (left + mSlot[inSlot] + right) / 3;
        return average < MIN_AVERAGE ? position : position + Math.Clamp((right - left) / average, -1, 1) * SLOT_SPACING;
    }
}
