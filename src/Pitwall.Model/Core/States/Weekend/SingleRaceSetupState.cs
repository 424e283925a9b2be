/*
 * Collects the choices for a single race, then turns the season into one event and loads it. The
 * team must be set before StartRace, which picks the state to load from the setup type. OnExit
 * completes what the race needs: suppliers, batteries and, for a race without its weekend, a
 * simulated qualifying.
 */
namespace Pitwall.Model.Core.States.Weekend;

/// <summary>The screens on which the player picks a championship, a team and a circuit for a single race.</summary>
public class SingleRaceSetupState : GameState
{
    public enum SetupType
    {
        RaceWeekend,
        RaceOnly,
    }

    private const float WET_WEEKEND_CHANCE = 0.3f;

    public Championship.Category category = Championship.Category.Count;
    public Team team = null!;
    public string circuitScene = "";

    private SetupType mSetupType = SetupType.RaceOnly;

    public override EGameState type => EGameState.SingleRaceSetup;
    public override EGameStateGroup group => EGameStateGroup.Frontend;
    public SetupType setupType => mSetupType;

    public void SetSetupType(SetupType inSetupType) => mSetupType = inSetupType;

    public override FirstScreen? GetFirstScreenForState(bool inFromSave) => new(ScreenNames.ChooseSeries);

    public override void OnEnter(bool inFromSave)
    {
        base.OnEnter(inFromSave);
        // Each entry goes back to RaceWeekend, whatever the field held, so SetSetupType only
        // counts when called after this.
        mSetupType = SetupType.RaceWeekend;
    }

    /// <summary>Gives the player the chosen team, makes a season of one event at the circuit, and loads it.</summary>
    public void StartRace(Circuit inCircuit)
    {
        game.teamManager.AssignPlayerTeam(team);
        game.OnNewSeasonStart();

        // Kept in a local because the list of races is cleared below and this event is put back as
        // its only entry.
        var raceEvent = playerChampionship.GetCurrentEventDetails();
        raceEvent.circuit = inCircuit;
        raceEvent.ResetWeather();
        // At a circuit that can have rain, a roll of 0.25 makes the weekend wet and 0.3 does not.
        // Elsewhere no roll is made.
        if (inCircuit.canRain && RandomUtility.GetRandom01() < WET_WEEKEND_CHANCE)
            raceEvent.SetWetWeather();
        raceEvent.SetWeekendTemperature();

        playerChampionship.races.Clear();
        playerChampionship.races.Add(raceEvent);
        // Comes after the calendar has been cut to one race, so the list is built for that race
        // alone.
        playerChampionship.BuildUnusedTyreListForSeason();
        team.RecalculateMechanicBonuses();

        circuitScene = inCircuit.scene;
        // RaceOnly passes over PreEventState and qualifying, and OnExit makes up for both.
        App.instance.stateManager.LoadInto(mSetupType == SetupType.RaceOnly ? EGameState.RacePreSession : EGameState.PreEvent);
    }

    public override void OnExit(GameState inNextState)
    {
        game.researchManager.SetupSuppliersForNonPlayerTeams();
        FitBatteries();
        if (mSetupType == SetupType.RaceOnly)
            SimulateQualifying();
    }

    private void FitBatteries()
    {
        var suppliers = App.instance.database.suppliersDatabase.GetSuppliers(Supplier.SupplierType.ERS, playerChampionship.championshipID);
        // The team's ERS supplier is the key into the suppliers of this championship, and both
        // cars get that supplier's battery type.
        var battery = suppliers[team.databaseEntry!.GetERSSupplier()].GetERSType();
        for (var carID = 0; carID < Team.mainDriverCount; carID++)
            team.carManager.GetCar(carID).advancedERSBatteryType = battery;
    }

    private static void SimulateQualifying()
    {
        // PreEventState would do these two steps, but RaceOnly never enters it.
        game.sessionManager.SetChampionship(playerChampionship);
        game.persistentEventData.OnEventStart();
        SkippingEventSimulation.SimulateNextSession(game.sessionContext, playerChampionship, inSkipPostSession: true);
        // Moves the event on from the simulated qualifying, so that the race is the session that
        // gets loaded.
        game.sessionManager.eventDetails.GoToNextSession();
        // The simulation's cars are dropped, since PreSessionState.OnEnter creates the field
        // itself.
        game.vehicleManager.RemoveVehicles();
    }
}
