namespace Pitwall.View.RaceWeekend.DataCentre;

/// <summary>Where one set of tyres sits on a car's strip, in the strip's own units.</summary>
public readonly record struct TyreHistoryBar(TyreRun run, float x, float width)
{
    /// <summary>The narrowest that the strip draws, however few laps the car has run.</summary>
    public const float MIN_STRIP_WIDTH = 60f;

    /// <summary>A set that has only just been fitted.</summary>
    public const float NEW_SET_WIDTH = 38f;

    /// <summary>A bar of n laps is at least n × this plus the room of its badge and number.</summary>
    public const float MIN_WIDTH_PER_LAP = 10f;
    public const float MIN_WIDTH = 60f;

    /// <summary>
    /// Lays runs end to end along a strip that has grown with the car's progress (<paramref name="inVehicleLaps"/>, the lap in
    /// progress counted, of <paramref name="inDistance"/>). Short runs get a width they can be read at, so the bars are cut where
    /// the car has got to; a run that would start there has no room left and gets no bar.
    /// </summary>
    public static List<TyreHistoryBar> Place(IReadOnlyList<TyreRun> inRuns, float inVehicleLaps, float inDistance, float inTotalWidth)
    {
        float lapWidth = inTotalWidth / inDistance;
        float grown = Math.Clamp(lapWidth * inVehicleLaps, MIN_STRIP_WIDTH, Math.Max(inTotalWidth, MIN_STRIP_WIDTH));
        List<TyreHistoryBar> bars = [];
        float position = 0f;
        foreach (TyreRun run in inRuns)
        {
            float size =
                run.laps < 1 ? NEW_SET_WIDTH : MathF.Max(MIN_WIDTH_PER_LAP * run.laps + MIN_WIDTH, run.laps / inVehicleLaps * grown);
            size = MathF.Min(size, grown - position);
            if (size <= 0f)
                break;
            bars.Add(new TyreHistoryBar(run, position, size));
            position += size;
        }
        return bars;
    }
}
