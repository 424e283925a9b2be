namespace Pitwall.Model.Simulation.Offscreen;

/// <summary>Plays out, in one call, the sessions that nobody watches.</summary>
public static class SkippingEventSimulation
{
    private static IEnumerable<Championship> otherChampionships =>
        Game.instance.championshipManager.championships.Where(championship => !championship.isPlayerChampionship);

    /// <summary>Simulates the current event's qualifying, if that is still to come.</summary>
    public static void SimulateNextSession(Championship inChampionship, bool inSkipPostSession)
    {
        RaceEventDetails details = inChampionship.GetCurrentEventDetails();
        if (details.currentSession is not { sessionType: SessionDetails.SessionType.Qualifying, hasEnded: false })
            return;

        // The race will be driven, so its grid needs times that fit the circuit, which may not have been loaded yet.
        SessionManager session = Game.instance.sessionManager;
        CircuitScene scene = session.isCircuitLoaded ? session.circuit : CircuitScene.Load(details.circuit);
        SimulateSession(inChampionship, new SimulationUtility(inChampionship, details.circuit, scene));
        if (inSkipPostSession)
            inChampionship.GoToNextSession();
    }

    public static void SimulateChampionshipEvent(Championship inChampionship)
    {
        RaceEventDetails details = inChampionship.GetCurrentEventDetails();
        var simulation = new SimulationUtility(inChampionship, details.circuit);
        while (!details.hasEventEnded)
        {
            if (!details.currentSession.hasEnded)
                SimulateSession(inChampionship, simulation);
            inChampionship.GoToNextSession();
        }
        inChampionship.EndEvent();
    }

    public static void SimulateNonPlayerChampionshipEvents()
    {
        foreach (Championship championship in otherChampionships.Where(championship => !championship.HasSeasonEnded()))
            SimulateChampionshipEvent(championship);
    }

    public static void SimulateNonPlayerChampionshipsUntilSeasonEnd()
    {
        foreach (Championship championship in otherChampionships)
        {
            while (!championship.HasSeasonEnded())
            {
                SimulateChampionshipEvent(championship);
                championship.PostEvent();
            }
        }
    }

    private static void SimulateSession(Championship inChampionship, SimulationUtility inSimulation)
    {
        inChampionship.OnSessionStart(true);
        inChampionship.OnSimulatedSessionEnd(inSimulation.FrontEndSimulation(inChampionship.GetCurrentEventDetails()));
    }
}
