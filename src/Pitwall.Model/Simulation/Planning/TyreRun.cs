namespace Pitwall.Model.Simulation.Planning;

/// <summary>The laps that a car has done on one set of tyres, however many stops for other things came between.</summary>
public readonly record struct TyreRun(TyreSet.Compound compound, int firstLap, int laps)
{
    /// <summary>The laps of the session: for a timed race, the leader's laps at the flag as the pace so far has them.</summary>
    public static int GetDistance(SessionManager inSession) =>
        Math.Max(inSession.rules.isTimedRace ? inSession.GetLeaderLapsAtFlag() : inSession.lapCount, 1);

    /// <summary>The runs that some stints make up, cut off at a distance.</summary>
    public static List<TyreRun> From(IEnumerable<SessionStints.SessionStintData> inStints, int inDistance)
    {
        List<TyreRun> runs = [];
        int lap = 0;
        foreach (SessionStints.SessionStintData stint in inStints.TakeWhile(_ => lap < inDistance))
        {
            int laps = Math.Min(stint.lapCount, inDistance - lap);
            if (runs is [.., var last] && !stint.changedTyres)
                runs[^1] = last with { laps = last.laps + laps };
            else
                runs.Add(new TyreRun(stint.tyreCompound, lap, laps));
            lap += laps;
        }
        return runs;
    }
}
