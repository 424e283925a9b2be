namespace Pitwall.Engine.Timing;

/// <summary>
/// When a window's frames are due: on a steady beat, so that a frame that ends late is made up by a shorter wait after it, and the
/// frames shown keep to the beat on average and never outrun it. A frame later than a whole beat moves the beat instead, so that the
/// frames after a hitch are not hurried to make up for it.
/// </summary>
/// <param name="inStart">When the first frame began, in seconds.</param>
/// <param name="inPeriod">Seconds a frame.</param>
public struct FrameBeat(double inStart, double inPeriod = Clock.FRAME_TIME)
{
    private double mDue = inStart;

    /// <summary>When the next frame is due, given the time at which the last one ended; a time already past means at once.</summary>
    public double Next(double inNow)
    {
        mDue += inPeriod;
        if (inNow - mDue > inPeriod)
            mDue = inNow;
        return mDue;
    }
}
