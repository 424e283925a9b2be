namespace Pitwall.Tools.Touring.Tours;

/// <summary>
/// The bubbles that a first weekend never shows: those of unusual rules, of a car in trouble, of rain and the safety car, of a
/// crew that shares its car and refuels it, and of the winter; and the first build as a GT team and as an endurance team begin it.
/// </summary>
public sealed class RareLessonsTour : ITour
{
    private const int DREGS_LAPS = 4;
    private const int LAST_LAP_OF_FUEL = 1;
    private const float CONDITION_LEFT = 0.25f;
    private const int WET_CURVE = 2;

    private static readonly string[] sCrewLessons =
    [
        WeekendTips.GaugesInTheTank,
        WeekendTips.Stamina,
        WeekendTips.SwapDriver,
        WeekendTips.Refuelling,
    ];

    public IEnumerable<string> Visit(Playtest inPlay) => Walk(inPlay).Select(lesson => $"lesson-{lesson.Split('_')[^1]}");

    /// <summary>Names each bubble's text while it is open.</summary>
    public static IEnumerable<string> Walk(Playtest inPlay)
    {
        inPlay.showsTutorial = true;
        inPlay.StartCareer();
        inPlay.game.tutorialManager.SetTutorialsOn(true);
        ChampionshipRules rules = inPlay.team.championship.rules;
        (rules.isReverseGrid, rules.isEliminationRace, rules.isERSActive, rules.isRefuelingOn) = (true, true, true, false);
        rules.UpdateFuelLimit();

        yield return ReadUntil(inPlay, WeekendTips.ReverseGrid);
        yield return ReadUntil(inPlay, WeekendTips.Elimination);
        ReadUntil(inPlay, WeekendTips.Gauges);
        inPlay.Click("OpenTutorial");
        yield return inPlay.openBubble!.textKey;

        RacingVehicle car = inPlay.game.vehicleManager.GetPlayerVehicles().First();
        car.performance.fuel.SetFuelLevel(DREGS_LAPS);
        yield return ReadUntil(inPlay, WeekendTips.SaveFuel);
        car.performance.carCondition.UpdateCarCondition(car.performance.carCondition.carConditionNormalized - CONDITION_LEFT);
        yield return ReadUntil(inPlay, WeekendTips.Repairs);

        inPlay.StartCareer();
        inPlay.game.tutorialManager.SetTutorialsOn(true);
        (inPlay.team.championship.rules.isReverseGrid, inPlay.team.championship.rules.isRandomGrid) = (false, true);
        yield return ReadUntil(inPlay, WeekendTips.RandomGrid);

        foreach (string lesson in Rain(inPlay))
            yield return lesson;

        inPlay.StartCareer();
        inPlay.game.tutorialManager.SetTutorialsOn(true);
        inPlay.SkipUntil(() => inPlay.game.stateManager.currentState is PreSeasonState);
        inPlay.Open<YoungDriverApplicationsScreen>();
        yield return ReadUntil(inPlay, FactoryTips.YoungDrivers);
        inPlay.Open<PoliticsScreen>();
        yield return ReadUntil(inPlay, FactoryTips.Politics);

        // A first endurance race, whose drivers tire and hand the car on at its stops.
        inPlay.StartCareer(Championship.Series.Endurance);
        inPlay.game.tutorialManager.SetTutorialsOn(true);
        foreach (string lesson in ReadFirstRace(inPlay, sCrewLessons))
            yield return lesson;
        // A fill cut short, which a stop for tyres would otherwise come before.
        inPlay.game.vehicleManager.GetPlayerVehicles().First().performance.fuel.SetFuelLevel(LAST_LAP_OF_FUEL);
        yield return ReadUntil(inPlay, WeekendTips.PitForFuel);

        // The first part built is called otherwise on a GT car and on an endurance car, and its lesson says so.
        foreach (Championship.Series series in (Championship.Series[])[Championship.Series.GT, Championship.Series.Endurance])
        {
            inPlay.StartCareer(series);
            yield return $"{ReadUntil(inPlay, nameof(FullScreenTutorialBuildPart))}_{series}";
        }
    }

    // The call to change tyres goes by the forecast, so it may come before the rain; the race may be neutralised of its own accord.
    private static IEnumerable<string> Rain(Playtest inPlay)
    {
        inPlay.StartCareer();
        inPlay.game.tutorialManager.SetTutorialsOn(true);
        ReadUntil(inPlay, WeekendTips.StartingTyres);
        inPlay.game.sessionManager.currentSessionWeather.SelectWeatherCurve(WET_CURVE);
        HashSet<string> unread = [WeekendTips.Rain, WeekendTips.WrongTyres, WeekendTips.SafetyCar];
        bool IsRainRead() => !unread.Contains(WeekendTips.Rain) && !unread.Contains(WeekendTips.WrongTyres);
        foreach (string lesson in new Novice(inPlay).PlayUntil(IsRainRead))
            if (unread.Remove(lesson))
                yield return lesson;
        if (!unread.Contains(WeekendTips.SafetyCar))
            yield break;
        inPlay.game.sessionManager.raceDirector.crashDirector.SetSafetyCarFlag();
        yield return ReadUntil(inPlay, WeekendTips.SafetyCar);
    }

    /// <summary>Plays the first weekend, naming each of these bubbles while it is open; fails on one that never came.</summary>
    private static IEnumerable<string> ReadFirstRace(Playtest inPlay, string[] inLessons)
    {
        var unseen = new HashSet<string>(inLessons);
        foreach (string lesson in new Novice(inPlay).PlayUntil(() => unseen.Count == 0 || inPlay.team.championship.eventNumber > 0))
        {
            if (unseen.Remove(lesson))
                yield return lesson;
        }
        if (unseen.Count > 0)
            throw new PlaytestException($"The first race never showed {string.Join(", ", unseen)}.");
    }

    private static string ReadUntil(Playtest inPlay, string inLesson) =>
        new Novice(inPlay).PlayUntil(() => false).First(lesson => lesson == inLesson);
}
