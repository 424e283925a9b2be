namespace Pitwall.Tools.Careers;

/// <summary>
/// The first weekends of two more careers, each led by the tutorial alone, for the lessons that a first season in the lowest
/// single-seater tier never calls for: an endurance weekend, whose drivers tire and hand the car on, and whose cars refuel and carry
/// an energy store; and a weekend in the second GT tier, whose grid is reversed and whose race is run in the rain.
/// </summary>
public static class TutorialWeekends
{
    /// <summary>The weather of the tours' wet race: dry at the start, and wet enough for Intermediates within a few laps.</summary>
    private const int WET_CURVE = 2;

    /// <summary>The lessons that none of these weekends can reach, with why: each is left unmet, and named as such.</summary>
    public static readonly Dictionary<string, string> unreachable = new()
    {
        [WeekendTips.RandomGrid] = "no championship draws its grid by lot until a vote brings the rule in",
        [WeekendTips.SaveFuel] =
            "without refuelling a car starts with fuel to spare, and runs short only on orders to push that the tutorial never gives",
        [WeekendTips.PitForFuel] =
            "with refuelling each car stops for tyres or a tired driver before its fuel runs low, on the fills that the game offers",
    };

    /// <summary>The lessons that a run meets only if its races happen to call for them, with what that takes.</summary>
    public static readonly Dictionary<string, string> byChance = new()
    {
        [WeekendTips.Repairs] = "a car worn to under a third of its condition with laps to go",
        [WeekendTips.SafetyCar] = "a crash that brings the safety car out",
        [WeekendTips.Elimination] = "a vote of the season that brings in elimination races",
    };

    /// <summary>
    /// The lessons that the run never met: those that it cannot reach, or reached by no chance of its races, are named with why; and
    /// after a season of single-seaters, which with these weekends has played every series, any other is a problem.
    /// </summary>
    public static List<string> Report(Playtest inPlay, Championship.Series inSeason)
    {
        List<string> problems = [];
        foreach (string lesson in inPlay.BubblesNeverRead())
        {
            if (unreachable.TryGetValue(lesson, out string? why))
                Console.WriteLine($"tutorial: never met, since {why}: {lesson}");
            else if (byChance.TryGetValue(lesson, out string? chance))
                Console.WriteLine($"tutorial: not met this run, for want of {chance}: {lesson}");
            else if (inSeason == Championship.Series.SingleSeater)
                problems.Add($"The tutorial's {lesson} was never met, though a weekend of the run should have called for it.");
            else
                Console.WriteLine($"tutorial: never met, in a run that began in another series: {lesson}");
        }
        return problems;
    }

    public static void Play(Playtest inPlay)
    {
        inPlay.StartCareer(Championship.Series.Endurance);
        PlayFirstWeekend(inPlay);

        inPlay.StartCareer(Championship.Category.GTChallengerSeries);
        // Qualifying is run dry; the forecast for the race turns wet once the grid is known.
        new Novice(inPlay) { opensMarks = true }
            .PlayUntil(() => false)
            .First(lesson => lesson == WeekendTips.StartingTyres);
        inPlay.game.sessionManager.currentSessionWeather.SelectWeatherCurve(WET_CURVE);
        PlayFirstWeekend(inPlay);
    }

    private static void PlayFirstWeekend(Playtest inPlay)
    {
        foreach (
            string _ in new Novice(inPlay) { opensMarks = true }.PlayUntil(() =>
                inPlay.team.championship.eventNumber > 0 && inPlay.front is HomeScreen
            )
        ) { }
    }
}
