/*
 * Plays the single-race mode through for two championship categories and yields a name at the
 * screens to be looked at. The sequence is lazy: the game moves on only when the caller asks for
 * the next name, so the named screen is still open while the caller holds it. An Autoplayer covers
 * the stretches between stops, and direct clicks make the choices.
 */
namespace Pitwall.Tools.Touring.Tours.Races;

/// <summary>A single race from the title to the podium, with two drivers and with six.</summary>
public sealed class SingleRaceTour : ITour
{
    /// <summary>
    /// Concat begins the second race only once the first has been enumerated to its end, with the
    /// title screen reached again.
    /// </summary>
    public IEnumerable<string> Visit(Playtest inPlay) =>
        Race(inPlay, Championship.Category.WorldMotorsportChampionship, "single")
            .Concat(Race(inPlay, Championship.Category.InternationalEnduranceCupClassB, "single-endurance"));

    private static IEnumerable<string> Race(Playtest inPlay, Championship.Category inCategory, string inName)
    {
        var player = new Autoplayer(inPlay) { playsSingleRace = true, isDiligent = false };
        player.PlayUntil<ChooseSeriesScreen>();
        inPlay.Click($"{inCategory}");
        yield return $"{inName}-series";
        inPlay.Continue();
        player.PlayUntil<ChooseTeamScreen>();
        yield return $"{inName}-team";
        inPlay.Continue();
        inPlay.Click(nameof(Circuit.ECircuit.Guildford));
        inPlay.Click("NextLayout");
        yield return $"{inName}-circuit";
        player.PlayUntil<CircuitOverviewScreen>();
        yield return $"{inName}-overview";
        player.PlayUntil<SponsorObjectiveScreen>();
        yield return $"{inName}-objective";
        player.PlayUntil<SimulatingEventsScreen>();
        yield return $"{inName}-simulating";
        player.PlayUntil<SessionResultsScreen>();
        yield return $"{inName}-qualifying";
        player.PlayUntil<RaceGridScreen>();
        yield return $"{inName}-grid";
        inPlay.Open<AugmentedRealitySetupScreen>();
        yield return $"{inName}-tabletop";
        inPlay.RunRaceUnwatched();
        inPlay.Open<RacePodiumScreen>();
        yield return $"{inName}-podium";
        inPlay.Continue();
        yield return $"{inName}-results";
        // Reached only if the caller asks for more after the results.
        player.PlayUntil<TitleScreen>();
    }
}
