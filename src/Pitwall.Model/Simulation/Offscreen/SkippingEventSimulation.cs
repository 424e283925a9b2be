/*
 * Takes championships through sessions by simulation instead of driving. Each session goes through
 * SimulateSession, which starts it, has SimulationUtility work out the results and hands them back
 * to the championship. SimulateNextSession handles one qualifying session,
 * SimulateChampionshipEvent a whole event, and the two NonPlayer methods repeat that for the
 * championships the player is not in.
 */
namespace Pitwall.Model.Simulation.Offscreen;

/// <summary>Plays out, in one call, the sessions that nobody watches.</summary>
public static class SkippingEventSimulation
{
    private static IEnumerable<Championship> OtherChampionships(SessionContext inContext) =>
        inContext.championships.championships.Where(championship => !championship.isPlayerChampionship);

    /// <summary>Simulates the current event's qualifying, if that is still to come.</summary>
    public static void SimulateNextSession(SessionContext inContext, Championship inChampionship, bool inSkipPostSession)
    {
        RaceEventDetails details = inChampionship.GetCurrentEventDetails();
        // The pattern also fails when there is no current session, so that case returns here too.
        if (details.currentSession is not { sessionType: SessionDetails.SessionType.Qualifying, hasEnded: false })
            return;

        // The race will be driven, so its grid needs times that fit the circuit, which may not have been loaded yet.
        SessionManager session = inContext.session;
        CircuitScene scene = session.isCircuitLoaded ? session.circuit : CircuitScene.Load(details.circuit);
        SimulateSession(inChampionship, new SimulationUtility(inContext, inChampionship, details.circuit, scene));
        if (inSkipPostSession)
            inChampionship.GoToNextSession();
    }

    public static void SimulateChampionshipEvent(SessionContext inContext, Championship inChampionship)
    {
        RaceEventDetails details = inChampionship.GetCurrentEventDetails();
        // One instance serves the whole event, so a car keeps the same quality and average lap
        // from qualifying to the race.
        var simulation = new SimulationUtility(inContext, inChampionship, details.circuit);
        while (!details.hasEventEnded)
        {
            // Sessions that have already ended keep their results and are only stepped over.
            if (!details.currentSession.hasEnded)
                SimulateSession(inChampionship, simulation);
            // This moves the event on; without it the loop would not end.
            inChampionship.GoToNextSession();
        }
        inChampionship.EndEvent();
    }

    public static void SimulateNonPlayerChampionshipEvents(SessionContext inContext)
    {
        foreach (Championship championship in OtherChampionships(inContext).Where(championship => !championship.HasSeasonEnded()))
            SimulateChampionshipEvent(inContext, championship);
    }

    public static void SimulateNonPlayerChampionshipsUntilSeasonEnd(SessionContext inContext)
    {
        foreach (Championship championship in OtherChampionships(inContext))
        {
            while (!championship.HasSeasonEnded())
            {
                SimulateChampionshipEvent(inContext, championship);
                // Follows each event before the season is checked again, whereas
                // SimulateNonPlayerChampionshipEvents runs one event and does not call it.
                championship.PostEvent();
            }
        }
    }

    private static void SimulateSession(Championship inChampionship, SimulationUtility inSimulation)
    {
        // The session has to be started before its results are worked out and delivered.
        inChampionship.OnSessionStart(true);
        inChampionship.OnSimulatedSessionEnd(inSimulation.FrontEndSimulation(inChampionship.GetCurrentEventDetails()));
    }
}
