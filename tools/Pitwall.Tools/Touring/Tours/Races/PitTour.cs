/*
 * Tours the screens used to run a car from the pit wall, in three separate games: a qualifying
 * session, a wet GT race and an endurance race. Each section is a lazy iterator that yields a stop
 * name when its screen is ready, and the second and third restart the game, so they do not depend
 * on what came before. Within a section the same car is followed from setup through the session to
 * its stops. Rules, weather, damage and bonuses are set directly in the model, and this has to
 * happen before the screen that shows them is opened or refreshed.
 */
namespace Pitwall.Tools.Touring.Tours.Races;

/// <summary>The pit wall's screens: a qualifying session, a wet GT race, and an endurance race.</summary>
public sealed class PitTour : ITour
{
    /// <summary>
    /// Index handed to SelectWeatherCurve; the rain in the GT race depends on which curve stands at
    /// this place.
    /// </summary>
    private const int WET_CURVE = 2;

    public IEnumerable<string> Visit(Playtest inPlay) => Qualify(inPlay).Concat(RaceInTheRain(inPlay)).Concat(RaceWithCrews(inPlay));

    private static IEnumerable<string> Qualify(Playtest inPlay)
    {
        inPlay.StartSingleRace(inSetup: SingleRaceSetupState.SetupType.RaceWeekend);
        inPlay.Continue();
        inPlay.Click(ForecastTexts.WheelTitle);
        inPlay.Click(ForecastTexts.Spin);
        inPlay.Wait(2f);
        yield return "pit-weekend-outlook";

        inPlay.StartSession();
        RacingVehicle car = inPlay.firstCar;
        inPlay.OpenStrategy(car);
        inPlay.Click("SetupCard1");
        // The card is turned over with an animation whose widget goes away at the end, so a count
        // of zero means the result is showing.
        inPlay.WaitUntil(() => inPlay.All<UISetupCardRevealWidget>().Count == 0);
        inPlay.Wait(1f);
        yield return "pit-setup-cards";
        inPlay.Click("SetupDone");
        yield return "pit-qualifying-run";

        inPlay.Continue();
        // A lap time alone would be met with the car still out on track. Waiting for the garage as
        // well means its setup can be opened next.
        inPlay.RunSessionUntil(() => car.timer.HasSetLapTime() && car.pathState.IsInState(PathStateManager.StateType.Garage));
        inPlay.Open<LiveTimingsScreen>();
        yield return "pit-timings-qualifying";
        inPlay.OpenStrategy(car);
        // The bar climbs from the last look to the setup as it is now.
        inPlay.Wait(2f);
        yield return "pit-setup-feedback";

        inPlay.Click("FeedbackRead");
        // How many cards it takes to reach a verdict is not known beforehand, so the same card is
        // played until there is one. Each reveal must finish before the next click.
        while (car.setup.setupCards!.verdict == SetupCards.Verdict.None)
        {
            inPlay.Click("SetupCard2");
            inPlay.WaitUntil(() => inPlay.All<UISetupCardRevealWidget>().Count == 0);
        }
        yield return "pit-setup-verdict";
    }

    private static IEnumerable<string> RaceInTheRain(Playtest inPlay)
    {
        inPlay.Restart();
        inPlay.StartSingleRace(Championship.GetLowestCategory(Championship.Series.GT));
        SessionManager session = inPlay.game.sessionManager;
        // The curve is chosen first and the session's weather prepared from it afterwards, both
        // before the pre-race screen opens.
        session.currentSessionWeather.SelectWeatherCurve(WET_CURVE);
        session.currentSessionWeather.PrepareForSession();
        inPlay.Open<PreRaceSessionScreen>();
        yield return "pit-pre-race";
        // On a mode that burns more than the tank was filled for, the fuel's word runs longer.
        Fuel fuel = inPlay.firstCar.performance.fuel;
        Fuel.EngineMode startingMode = fuel.engineMode;
        fuel.SetEngineMode(Fuel.EngineMode.Overtake);
        // One step lets the open screen take in the new engine mode. The same is done after the
        // mode is put back.
        inPlay.Step();
        yield return "pit-pre-race-short-of-fuel";
        fuel.SetEngineMode(startingMode);
        inPlay.Step();
        // Refuelling is allowed before the setup page opens, whatever the championship's own rules
        // say.
        session.rules.isRefuelingOn = true;
        inPlay.Click("ChangeSetup");
        yield return "pit-starting-tyres";

        inPlay.Back();

        RacingVehicle car = inPlay.firstCar;
        // The second car looks after itself, so the tour has only one to attend to.
        inPlay.game.vehicleManager.GetPlayerVehicles()[1].strategy.isComputerControlled = true;
        inPlay.StartSession();
        // Whole-number division: in a race of 25 laps the wait ends on lap 12.
        inPlay.RunSessionUntil(() => car.timer.lap == session.lapCount / 2);
        // Damages the car just before the strategy page opens, so that there is bodywork for the
        // repair toggle to act on.
        car.performance.bodyWorkPerformance.OnCollision();
        inPlay.OpenStrategy(car);
        inPlay.Click(inPlay.Find<UIBodyWorkFixWidget>().repairToggle);
        yield return "pit-stop-options";
        inPlay.Click("DrivingOrders");
        yield return "pit-driving-orders";

        inPlay.Open<WeatherScreen>();
        yield return "pit-weather";

        // The hardest style and engine mode are offered only to a car with their part bonuses, and they have the longest names.
        car.car.AddChassisBonus(PartBonus.Category.Mechanical, Car.BONUS_LIMIT);
        car.car.AddChassisBonus(PartBonus.Category.Drivability, Car.BONUS_LIMIT);
        // The page is opened anew after the bonuses are added, so that it offers the orders they
        // allow.
        inPlay.OpenStrategy(car);
        inPlay.Click("DrivingOrders");
        yield return "pit-driving-orders-hardest";

        inPlay.Open<WeatherScreen>();
        inPlay.Click(DataCentreTexts.LiveTimings);
        yield return "pit-timings-race";
    }

    private static IEnumerable<string> RaceWithCrews(Playtest inPlay)
    {
        inPlay.Restart();
        inPlay.StartSingleRace(Championship.GetLowestCategory(Championship.Series.Endurance));
        inPlay.Open<PreRaceSessionScreen>();
        yield return "pit-pre-race-crews";
        inPlay.Click("ChangeSetup");
        yield return "pit-starting-driver";
        inPlay.Back();

        RacingVehicle car = inPlay.firstCar;
        inPlay.game.vehicleManager.GetPlayerVehicles()[1].strategy.isComputerControlled = true;
        inPlay.StartSession();
        inPlay.RunSessionUntil(() => car.timer.lap == 5);
        inPlay.SendRadio(RadioMessageUIData.DilemmaType.Stamina, car.driver.name);
        inPlay.WaitFor<RaceDilemmaDialogBox>();
        // A race on time counts its laps to the flag from the leader's pace: the call says that its count is an estimate.
        yield return "pit-tired-driver-call";
        // Accepts the call, which leads to the strategy screen where the tired driver is relieved.
        inPlay.Continue();
        inPlay.WaitFor<DriverStrategyScreen>();
        yield return "pit-tired-driver-relieved";
        inPlay.Back();

        inPlay.OpenStrategy(car);
        inPlay.Click(inPlay.All<UISwapDriverEntry>()[1]);
        yield return "pit-driver-swap";

        new Autoplayer(inPlay).PlayUntil(car.strategy.IsGoingToPit);
        // Being in the pits is not enough: the crew must have begun and be past 30 per cent of the
        // work. The pause then holds that moment for the stop.
        inPlay.RunSessionUntil(() => car.setup.state == SessionSetup.State.ChangingSetup && car.setup.GetNormalizedProgress() > 0.3f);
        SessionPause.Toggle();
        yield return "pit-stop-under-way";

        SessionPause.Toggle();
        // The shares must rise and lie above the 0.3 already passed, since the work only moves
        // forward. Each pass lifts its own pause at the end, so the next run can proceed.
        foreach (var (progress, job) in (ValueTuple<float, string>[])[(0.6f, "swap"), (0.88f, "fuel")])
        {
            inPlay.RunSessionUntil(() => car.setup.GetNormalizedProgress() > progress);
            SessionPause.Toggle();
            yield return $"pit-stop-{job}";
            SessionPause.Toggle();
        }
        car.strategy.isComputerControlled = true;
        // Most of the race is run first, so that the tyre history has stints to show.
        inPlay.RunSessionUntil(() => inPlay.game.sessionManager.GetNormalizedSessionTime() > 0.8f);
        inPlay.Open<TyreHistoryScreen>();
        yield return "pit-tyre-history";
    }
}
