/*
 * Keeps a car's stints in the order they were started, so the newest entry is the current one and
 * collects the laps posted to it.
 */
namespace Pitwall.Model.Simulation.Strategy;

/// <summary>One car's runs between visits to the pit lane.</summary>
public class SessionStints : SessionComponent
{
    public enum ReasonForStint
    {
        RaceStart,
        PitTyreTreadChange,
        PitTyreChange,
        PitRefuel,
        None,
    }

    private List<SessionStintData> mStints = [];

    public List<SessionStintData> stintsData => mStints;

    public SessionStintData? GetCurrentStint() => mStints.Count > 0 ? mStints[^1] : null;

    public List<SessionStintData> GetStintsForSession(SessionDetails.SessionType inSessionType) =>
        mStints.FindAll(stint => stint.sessionType == inSessionType);

    /// <summary>
    /// The compound is read from the set on the car at the moment of the call, so a tyre change has
    /// to be carried out first, or the new stint records the old compound.
    /// </summary>
    public void StartNewStint(ReasonForStint inReason, bool inChangedTyreSet) =>
        mStints.Add(
            new SessionStintData
            {
                reasonForStint = inReason,
                sessionType = session.sessionType,
                tyreCompound = mVehicle.setup.tyreSet.GetCompound(),
                changedTyres = inChangedTyreSet,
            }
        );

    public void PostStintLapInfo()
    {
        // Before the first stint has begun there is nothing to count the lap against, and it is
        // dropped.
        if (GetCurrentStint() is { } stint)
            stint.lapCount++;
    }

    public class SessionStintData
    {
        public ReasonForStint reasonForStint;
        public SessionDetails.SessionType sessionType;
        public TyreSet.Compound tyreCompound;
        public int lapCount;
        public bool changedTyres;
    }
}
