namespace Pitwall.Tools.Playing.Habits;

/// <summary>Briefs each mechanic and, if diligent, looks over each car's tyres and fuel once.</summary>
public sealed class PreRaceHabit : Habit<PreRaceSessionScreen>
{
    private readonly HashSet<RacingVehicle> mPlanned = [];

    protected override void Act(Autoplayer inPlayer, Playtest inPlay, PreRaceSessionScreen inPage)
    {
        foreach (var mechanic in inPlay.All<UIMechanicBonusSelectionWidget>())
        {
            if (mechanic.FindAll<Choice>().FindLast(choice => choice.interactable) is { isOn: false } best)
                inPlay.Click(best);
        }

        if (inPlayer.isDiligent && inPlay.All<UIPreRaceDriverDetails>().Find(car => mPlanned.Add(car.vehicle)) is { } unplanned)
            inPlay.Click(unplanned.changeSetupButton);
        else
        {
            mPlanned.Clear();
            inPlay.Continue();
        }
    }
}

/// <summary>Plays the setup cards that are unlikely to bust, then orders the driver, tyres, repairs and fuel that the next stint needs.</summary>
public sealed class DriverStrategyHabit : Habit<DriverStrategyScreen>
{
    private const float WORN_CONDITION = 0.45f;

    protected override void Act(Autoplayer inPlayer, Playtest inPlay, DriverStrategyScreen inPage)
    {
        if (inPage.screenState == DriverStrategyScreen.ScreenState.CarSetup)
        {
            PlayCard(inPlayer, inPlay, inPage.plan.setup.setupCards!);
            return;
        }

        if (inPage.screenState == DriverStrategyScreen.ScreenState.PitOptions)
        {
            if (inPage.plan.isOrdered)
            {
                inPlay.Back();
                return;
            }
            ChooseDriver(inPlay, inPage.plan);
            int laps = inPlayer.isOrdinary ? ChooseTyresByEye(inPlayer, inPlay, inPage.plan) : ChooseTyres(inPlay, inPage.plan);
            ChooseRepairs(inPlay, inPage.plan);
            ChooseFuel(inPlay, inPage.plan, laps);
        }
        while (inPlay.front == inPage)
            inPlay.Continue();
    }

    private static void PlayCard(Autoplayer inPlayer, Playtest inPlay, SetupCards inCards)
    {
        if (inPlay.All<UISetupCardRevealWidget>().Count > 0 || inPlay.TryClick("FeedbackRead"))
            return;

        SetupCardsDatabase deck = inPlay.app.database.setupCardsDatabase;
        var affordable = inPlay
            .All<UISetupCardEntry>()
            .Where(entry =>
                entry.card is { } card && GetCautiousCost(deck.GetCardByID(card.setupCardDBID)) <= inCards.mechanicSkillPointsAvailable
            )
            .OrderByDescending(entry => entry.card!.setupQualityValue);
        UISetupCardEntry? best = inPlayer.Choose(affordable, $"card {inCards.mechanicSkillPointsAvailable}");
        if (best is null)
            inPlay.Click("SetupDone");
        else
            inPlay.Click(best);

        static float GetCautiousCost(SetupCardsDatabase.SetupCardsDBEntry inRow) =>
            Maths.Lerp(inRow.GetSkillPointMinValue(), inRow.GetSkillPointMaxValue(), 0.75f);
    }

    /// <summary>At a stop, whoever still needs time at the wheel to score, or else the freshest.</summary>
    private static void ChooseDriver(Playtest inPlay, StintPlan inPlan)
    {
        if (inPlan.mode != StintPlan.GameStateMode.Race || inPlay.All<UISwapDriverEntry>() is not [_, .. var resting])
            return;

        RacingVehicle car = inPlan.vehicle;
        int slot = car.timer.GetIDForDriverWithNoPointEligibility();
        Driver? owed = slot < 0 ? null : car.team.driverData.GetDriverForCar(slot, car.carID);
        inPlay.Click(resting.Find(entry => entry.driver == owed) ?? resting.MaxBy(entry => entry.driver.stamina?.currentStamina)!);
    }

    /// <summary>The tread that the weather asks for, in the compound that is quickest to the flag. Answers the laps that it is to run.</summary>
    private static int ChooseTyres(Playtest inPlay, StintPlan inPlan)
    {
        bool isRace = inPlay.game.sessionManager.isRace;
        TyreSet.Tread tread = isRace
            ? TyrePerformance.GetTreadWithLeastTimeCost(Game.instance.sessionManager)
            : SessionStrategy.GetRecommendedTreadRightNow(Game.instance.sessionManager);
        int laps = isRace ? inPlan.lapsToCover : 1;
        StintPlanner.Stint stint = new StintPlanner(inPlan.vehicle, tread).PlanNewSet(Math.Max(laps, 1));
        inPlay.Click(inPlay.Find<UITyreEntry>(entry => !entry.isFitted && entry.option == stint.tyres.tyreOption));
        return stint.laps;
    }

    /// <summary>
    /// The set that the screen recommends, or else, in the tread that the forecast asks for, the softest whose life as its row shows
    /// it reaches the flag, or else the longest lasting. Answers the laps that it is to run.
    /// </summary>
    private static int ChooseTyresByEye(Autoplayer inPlayer, Playtest inPlay, StintPlan inPlan)
    {
        SessionManager session = inPlay.game.sessionManager;
        int laps = session.isRace ? Math.Max(inPlan.lapsToCover, 1) : 1;
        List<UITyreEntry> offered = [.. inPlay.All<UITyreEntry>().Where(entry => !entry.isFitted)];
        TyreSet.Tread tread = offered.Find(entry => inPlan.IsRecommended(entry.option)) is { } advised
            ? inPlan.GetNewTyre(advised.option).GetTread()
            : ForecastReading.Read(session, inPlay.team);
        var sets = offered
            .Where(entry => inPlan.GetNewTyre(entry.option).GetTread() == tread)
            .Select(entry => (entry, life: entry.lapsShown))
            .ToList();
        var recommended = sets.Where(set => inPlan.IsRecommended(set.entry.option));
        var lasting = sets.Where(set => set.life >= laps).OrderBy(set => set.life);
        var ranked = recommended.Concat(lasting).Concat(sets.OrderByDescending(set => set.life)).Distinct();
        if (inPlayer.Choose(ranked, $"tyres {inPlan.vehicle.carID} {laps}") is not ({ } entry, int life))
            return laps;
        inPlay.Click(entry);
        return Math.Min(life, laps);
    }

    private static void ChooseRepairs(Playtest inPlay, StintPlan inPlan)
    {
        bool isWorn = inPlan.vehicle.performance.carCondition.carConditionNormalized < WORN_CONDITION;
        foreach (
            UIRepairOption option in inPlay
                .All<UIRepairOption>()
                .Where(option => option.isStage && (isWorn || option is UIBodyWorkFixWidget))
        )
            inPlay.Click(option.repairToggle);
    }

    /// <summary>A lap more than the stint will need.</summary>
    private static void ChooseFuel(Playtest inPlay, StintPlan inPlan, int inStintLaps)
    {
        FuelPlan fuel = inPlan.fuel;
        if (inPlay.All<UIFuelWidget>() is not [{ isStage: true }])
            return;

        int wanted = inPlay.game.sessionManager.rules.isRefuelingOn ? inStintLaps + 1 : fuel.capacity;
        while (fuel.laps < wanted && fuel.canAdd)
            inPlay.Click("AddFuel");
        while (fuel.laps > wanted && fuel.canRemove)
            inPlay.Click("RemoveFuel");
    }
}
