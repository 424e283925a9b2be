/*
 * Tours the display seen during a session, with one class for each kind of session: career
 * qualifying, a single-seater race, GT and endurance races, an elimination race and a bunched
 * field. Each tour starts its own game, brings it to the session, then alternates between running
 * until a condition on the cars or flags holds and yielding a stop name. Orders, damage, penalties
 * and cautions are forced through the game's own model, so the sights need not be waited for.
 * Because the session moves on between stops, the order of steps counts: a caution must clear
 * before the next begins, and a pause must be lifted before the session can run.
 */
using DilemmaType = Pitwall.Model.Media.Radio.RadioMessageUIData.DilemmaType;

namespace Pitwall.Tools.Touring.Tours.Races;

/// <summary>Qualifying in a career, from the garage to pole position.</summary>
public sealed class HudQualifyingTour : ITour
{
    /// <summary>
    /// Follows the car of the first driver widget from the garage through one timed lap, then lets
    /// the session run out to its winner.
    /// </summary>
    public IEnumerable<string> Visit(Playtest inPlay)
    {
        inPlay.StartCareer(Championship.Category.EuropeanRacingSeries);
        new Autoplayer(inPlay).PlayUntil(() => inPlay.game.stateManager.IsInState(EGameState.QualifyingPreSession));
        SessionHUD hud = inPlay.GoToSession();
        yield return "hud-qualifying-garage";

        RacingVehicle car = hud.sessionDriverWidgets[0].vehicle;
        var run = new StintPlan(car);
        run.Begin();
        run.Confirm();
        inPlay.Step(2);
        yield return "hud-qualifying-sending-out";
        // All three must hold at once: the lap is active, the car is in sector 2 and it is on the
        // track. A car still on its way out or back in the pits does not end the wait.
        inPlay.RunSessionUntil(() => car.timer.currentLap.isActiveLap && car.timer.sectorVehicleIsIn == 2 && car.pathController.isOnTrack);
        yield return "hud-qualifying-flying-lap";
        inPlay.RunSessionUntil(car.timer.HasSetLapTime);
        inPlay.Click("PauseButton");
        yield return "hud-qualifying-lap-set";

        // The button only steps to the next mode and nothing checks which one is showing, so these
        // names must stay in the order in which the button goes through them.
        foreach (string mode in (string[])["compact", "drivers", "teams"])
        {
            inPlay.Click("StandingsMode");
            yield return $"hud-standings-{mode}";
        }
        // One more click moves the table on from the teams mode, and the second click on the pause
        // button lifts the pause set before the lap-time stop, so that the session can run again.
        inPlay.Click("StandingsMode");
        inPlay.Click("PauseButton");
        inPlay.RunSessionUntil(() => inPlay.game.stateManager.currentState is SessionWinnerState);
        inPlay.Settle();
        yield return "hud-qualifying-pole";
    }
}

/// <summary>A single-seater race with every panel, flag and radio call.</summary>
public sealed class HudRaceTour : ITour
{
    // Real lines from the sheets, so that a tour in another language shows its own words.
    private const string TYRES_FINISHED = "VKR_RaceEvent_10000338";
    private const string SAFETY_CAR_OUT = "VKR_RaceEvent_10000605";

    /// <summary>
    /// Follows one race from the grid lights to the winner. Whatever a step changes for show, such
    /// as orders, bonuses and flags, is put back or waited out before the next, so that each stop
    /// shows one thing at a time.
    /// </summary>
    public IEnumerable<string> Visit(Playtest inPlay)
    {
        inPlay.StartSingleRace(Championship.Category.WorldMotorsportChampionship);
        SessionHUD hud = inPlay.GoToSession();
        SessionManager session = inPlay.game.sessionManager;
        RacingVehicle car = hud.sessionDriverWidgets[0].vehicle;
        // Catches the grid while the start lights are part way through their sequence.
        inPlay.WaitUntil(() => inPlay.Find<UISessionGridLights>().litCount == 3);
        yield return "hud-grid";
        inPlay.RunSessionUntil(() => car.timer.lap == 2 && session.commentarySystem.hasActiveComment);
        // Slowed once the wanted moment is reached, so that little changes while it is being
        // looked at. The same is done after other runs in these tours.
        inPlay.game.time.SetSpeed(GameTimer.Speed.Slow);
        yield return "hud-race";

        // One word serves for both the button and the stop: "EngineMode" clicks EngineModeButton
        // and yields hud-enginemode. A dialog the race may have raised is closed first, as it
        // could be in the way of the click.
        foreach (string panel in (string[])["DrivingStyle", "EngineMode", "TeamOrders"])
        {
            inPlay.CloseDialogs();
            inPlay.Click($"{panel}Button");
            yield return $"hud-{panel.ToLowerInvariant()}";
            inPlay.Click("CloseOrders");
        }
        Vector2 button = hud.sessionDriverWidgets[0].drivingStyleButton.stageRect.centre;
        // The drag's target is its own starting point, so this is a press held still for half a
        // second, which brings up the rollover.
        inPlay.Drag(button, () => button, inHoldSeconds: 0.5f);
        yield return "hud-rollover";
        inPlay.ClickAt(button);

        // The hardest style, which a part bonus offers, and the overtaking engine mode have the longest names that a tile shows.
        var (style, mode) = (car.performance.drivingStyleMode, car.performance.fuel.engineMode);
        // The bonus goes on before the style is set, since the hardest style depends on it.
        car.car.AddChassisBonus(PartBonus.Category.Drivability, Car.BONUS_LIMIT);
        car.performance.drivingStyle.SetDrivingStyle(DrivingStyle.Mode.SuperAttack);
        car.performance.fuel.SetEngineMode(Fuel.EngineMode.Overtake);
        inPlay.Wait(0.2f);
        yield return "hud-hardest-orders";
        // Adding the same amount with a minus sign cancels the bonus, so the category and size
        // must match the call above. The style and engine mode saved earlier then go back as well.
        car.car.AddChassisBonus(PartBonus.Category.Drivability, -Car.BONUS_LIMIT);
        car.performance.drivingStyle.SetDrivingStyle(style);
        car.performance.fuel.SetEngineMode(mode);

        // Going through the enum gives a newly added dilemma its own stop without a change here.
        // None puts no question, Stamina and BodyWorkDamage are shown by the GT and endurance
        // tour, and SafetyCar follows below once its flag is out.
        foreach (
            DilemmaType type in Enum.GetValues<DilemmaType>()
                .Except([DilemmaType.None, DilemmaType.Stamina, DilemmaType.BodyWorkDamage, DilemmaType.SafetyCar])
        )
        {
            inPlay.SendRadio(type, Localisation.Localise(TYRES_FINISHED));
            inPlay.WaitFor<RaceDilemmaDialogBox>();
            yield return $"hud-dilemma-{type.ToString().ToLowerInvariant()}";
            // Closes the dialog, so that the next wait cannot be met by the one already shown.
            inPlay.Back();
        }

        // The safety car's call is put only while a safety car is out.
        session.raceDirector.crashDirector.SetVirtualSafetyCarFlag();
        inPlay.SendRadio(DilemmaType.SafetyCar, Localisation.Localise(TYRES_FINISHED));
        inPlay.WaitFor<RaceDilemmaDialogBox>();
        yield return "hud-dilemma-safetycar";
        inPlay.Back();
        inPlay.Wait(1f);
        inPlay.CloseDialogs();
        yield return "hud-virtual-safety-car";
        // The virtual safety car has to be over before the full one is called, or the two cautions
        // would overlap.
        inPlay.RunSessionUntil(() => session.flag == SessionManager.Flag.Green);

        session.raceDirector.crashDirector.SetSafetyCarFlag();
        inPlay.RunSessionUntil(() => inPlay.game.vehicleManager.safetyVehicle.pathController.isOnTrack);
        inPlay.game.time.SetSpeed(GameTimer.Speed.Slow);
        inPlay.Click("CameraButton");
        inPlay.Wait(3f);
        // Sent with no dilemma, so it is a plain message to be read, not a question to be
        // answered.
        inPlay.SendRadio(DilemmaType.None, Localisation.Localise(SAFETY_CAR_OUT));
        // The message may have opened by itself or be waiting behind its button, and either will
        // do. TryClick then opens it in the second case.
        inPlay.RunSessionUntil(() => hud.sessionDriverWidgets[0].radioMessage is { isOpen: true } or { openButton.activeSelf: true });
        inPlay.TryClick("OpenRadio");
        yield return "hud-safety-car";
        inPlay.TryClick("CloseRadio");

        inPlay.RunSessionUntil(() => session.flag == SessionManager.Flag.Green);
        car.sessionPenalty.AddPenalty(new PenaltyDriveThru());
        // The other car breaks down, and its driver says what failed.
        hud.sessionDriverWidgets[1].vehicle.performance.carCondition.UpdateCarCondition(1f);
        // Each "or" belongs to the pattern on its own line and binds tighter than the &&. Both
        // messages must therefore be there, the penalty on the first car and the radio call on the
        // second, each either open or waiting behind its button.
        inPlay.RunSessionUntil(() =>
            hud.sessionDriverWidgets[0].penaltyMessage is { isOpen: true } or { openButton.activeSelf: true }
            && hud.sessionDriverWidgets[1].radioMessage is { isOpen: true } or { openButton.activeSelf: true }
        );
        inPlay.TryClick("OpenPenalty");
        inPlay.TryClick("OpenRadio");
        yield return "hud-penalty-and-retirement";
        inPlay.TryClick("ClosePenalty");
        inPlay.TryClick("CloseRadio");

        // Hands the car to the computer, so that the rest of the race can run to the flag with
        // nobody giving orders.
        car.strategy.isComputerControlled = true;
        inPlay.RunSessionUntil(session.IsSessionEnding);
        yield return "hud-chequered-flag";
        inPlay.RunSessionUntil(() => inPlay.game.stateManager.currentState is SessionWinnerState);
        inPlay.Settle();
        yield return "hud-winner";
    }
}

/// <summary>What GT and endurance racing add: bodywork, stamina, and a stop to put them right.</summary>
public sealed class HudSeriesTour : ITour
{
    private const string CAR_TIRED = "VKR_RaceEvent_10000311";

    /// <summary>
    /// Runs the same steps twice, first for GT with a bodywork call and then for endurance with a
    /// stamina call. Each pass restarts the game, so nothing carries over from one to the other.
    /// </summary>
    public IEnumerable<string> Visit(Playtest inPlay)
    {
        foreach (
            var (name, category, call) in (ValueTuple<string, Championship.Category, DilemmaType>[])
                [
                    ("gt", Championship.Category.InternationalGTChampionship, DilemmaType.BodyWorkDamage),
                    ("endurance", Championship.Category.InternationalEnduranceCup, DilemmaType.Stamina),
                ]
        )
        {
            inPlay.Restart();
            inPlay.StartSingleRace(category, inCircuitID: 5);
            SessionHUD hud = inPlay.GoToSession();
            RacingVehicle car = hud.sessionDriverWidgets[0].vehicle;
            inPlay.RunSessionUntil(() => car.timer.lap == 2);
            // Only the GT pass enters this loop. One collision may not be enough to count as
            // damage, so they are repeated until it does, and the call that follows is then true
            // of the car.
            while (call == DilemmaType.BodyWorkDamage && !car.performance.bodyWorkPerformance.HasDamage())
                car.performance.bodyWorkPerformance.OnCollision();
            inPlay.game.time.SetSpeed(GameTimer.Speed.Slow);
            inPlay.SendRadio(call, Localisation.Localise(CAR_TIRED));
            inPlay.WaitFor<RaceDilemmaDialogBox>();
            yield return $"hud-{name}-dilemma";
            // The session runs until the display is in front again and no dilemma is waiting, so
            // that the next stop shows it uncovered.
            inPlay.RunSessionUntil(() => inPlay.front == hud && inPlay.game.sessionManager.radioSystem.GetDilemmaCount() == 0);
            inPlay.game.time.SetSpeed(GameTimer.Speed.Slow);
            yield return $"hud-{name}";

            var stop = new StintPlan(car);
            stop.Begin();
            stop.Confirm();
            // Confirming only plans the stop. The car still has to come in, so the session runs
            // until the crew is working on it.
            inPlay.RunSessionUntil(() => stop.isCrewAtWork);
            yield return $"hud-{name}-stop";
        }
    }
}

/// <summary>The rarer sights: a reversed grid, a knock-out race, and the lesser cautions.</summary>
public sealed class HudEliminationTour : ITour
{
    public IEnumerable<string> Visit(Playtest inPlay)
    {
        inPlay.StartCareer(Championship.Category.EuropeanRacingSeries);
        ChampionshipRules rules = inPlay.game.player.team.championship.rules;
        // Both rules are switched on in the player's own championship before the weekend is
        // played, so that they already hold when the grid is drawn up and the race begins.
        rules.isReverseGrid = rules.isEliminationRace = true;
        new Autoplayer(inPlay).PlayUntil(() => inPlay.front is PreRaceSessionScreen);
        yield return "hud-reversed-grid";

        inPlay.StartSession();
        SessionManager session = inPlay.game.sessionManager;
        // Waits for exactly two cars to be knocked out, so that the table shows eliminated cars
        // beside those still racing.
        inPlay.RunSessionUntil(() => session.standings.Count(car => car.behaviourManager.isEliminated) == 2);
        inPlay.game.time.SetSpeed(GameTimer.Speed.Slow);
        yield return "hud-elimination";
        inPlay.Click("DataCentreButton");
        yield return "hud-elimination-timings";
        inPlay.Continue();
        // A stop there says where it would put the car back, and whether the car would stay in the race.
        if (inPlay.game.vehicleManager.GetPlayerVehicles().FirstOrDefault(car => !car.behaviourManager.isOutOfRace) is { } running)
        {
            // Uses the first of the player's cars that is still in the race. If none is left, this
            // stop is passed over and the tour goes on.
            inPlay.OpenStrategy(running);
            yield return "hud-elimination-stop";
            inPlay.Back();
        }

        session.raceDirector.SetYellowFlag(1);
        // The flag is set directly in the model, and these steps give the display time to show it.
        inPlay.Step(2);
        yield return "hud-yellow-flag";
        session.raceDirector.crashDirector.SetVirtualSafetyCarFlag();
        inPlay.Step(2);
        inPlay.CloseDialogs();
        yield return "hud-virtual-safety-car";
    }
}

/// <summary>A race where the whole field bunches round the player's two cars, to read its markers and tags.</summary>
public sealed class HudBunchedFieldTour : ITour
{
    public IEnumerable<string> Visit(Playtest inPlay)
    {
        inPlay.StartSingleRace(Championship.Category.WorldMotorsportChampionship);
        inPlay.StartSession();
        inPlay.RunSessionUntil(() => inPlay.firstCar.timer.lap >= 2);
        // Slowed before the field is bunched, so that the cars are still close together when the
        // stop is looked at.
        inPlay.game.time.SetSpeed(GameTimer.Speed.Slow);
        inPlay.BunchTheField();
        yield return "hud-bunched-field";
    }
}
