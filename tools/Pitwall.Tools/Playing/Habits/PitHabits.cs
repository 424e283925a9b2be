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
            PlayCard(inPlay, inPage.plan.setup.setupCards!);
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
            ChooseTyres(inPlay, inPage.plan);
            ChooseRepairs(inPlay, inPage.plan);
            ChooseFuel(inPlay, inPage.plan);
        }
        while (inPlay.front == inPage)
            inPlay.Continue();
    }

    private static void PlayCard(Playtest inPlay, SetupCards inCards)
    {
        if (inPlay.All<UISetupCardRevealWidget>().Count > 0 || inPlay.TryClick("FeedbackRead"))
            return;

        SetupCardsDatabase deck = inPlay.app.database.setupCardsDatabase;
        UISetupCardEntry? best = inPlay
            .All<UISetupCardEntry>()
            .Where(entry =>
                entry.card is { } card && GetCautiousCost(deck.GetCardByID(card.setupCardDBID)) <= inCards.mechanicSkillPointsAvailable
            )
            .MaxBy(entry => entry.card!.setupQualityValue);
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

    /// <summary>The tread that the weather asks for; of the slicks, the softest that makes for the fewest stops.</summary>
    private static void ChooseTyres(Playtest inPlay, StintPlan inPlan)
    {
        SessionManager session = inPlay.game.sessionManager;
        TyreSet.Tread tread = session.isRace ? TyrePerformance.GetTreadWithLeastTimeCost() : SessionStrategy.GetRecommendedTreadRightNow();
        TyreSet best = StintPlan.tyreOptions.Select(inPlan.GetNewTyre).Where(set => set.GetTread() == tread).MinBy(CountStints)!;
        inPlay.Click(inPlay.Find<UITyreEntry>(entry => !entry.isFitted && entry.option == best.tyreOption));

        int CountStints(TyreSet inSet)
        {
            float life = MathF.Max(inSet.GetTyreDistance() / session.nominalLapLength - 1f, 1f);
            float stint = session.rules.isRefuelingOn ? MathF.Min(life, inPlan.fuel.capacity) : life;
            return session.isRace ? Maths.CeilToInt(inPlan.fuel.lapsToFlag / stint) : 1;
        }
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

    /// <summary>A lap more than the tyres will need, and no more than reaches the flag.</summary>
    private static void ChooseFuel(Playtest inPlay, StintPlan inPlan)
    {
        FuelPlan fuel = inPlan.fuel;
        if (inPlay.All<UIFuelWidget>() is not [{ isStage: true }])
            return;

        int wanted = Math.Min(fuel.laps, fuel.lapsToFlag) + 1;
        while (fuel.laps < wanted && fuel.canAdd)
            inPlay.Click("AddFuel");
        while (fuel.laps > wanted && fuel.canRemove)
            inPlay.Click("RemoveFuel");
    }
}
