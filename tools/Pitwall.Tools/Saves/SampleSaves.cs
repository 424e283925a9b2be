/*
 * Plays a career by clicks and returns what its slot's main file holds at two moments, as bytes
 * that trials can write back as often as they need. Make drives the given playtest through both
 * moments in one go, while the fixture command plays a career of its own with an Autoplayer and
 * writes one save to the file named.
 */
using System.CommandLine;

namespace Pitwall.Tools.Saves;

/// <summary>Two sound saves of one career: between races, and on the results of a race with its cars still on the circuit.</summary>
public sealed record SampleSaves(byte[] atHome, byte[] atTrack)
{
    private const int RACES_RUN = 3;

    public static SampleSaves Make(Playtest inPlay)
    {
        inPlay.StartCareer();
        inPlay.SkipRaces(RACES_RUN);
        // Read before playing on, since ReadSlot takes whatever the current slot holds when it is
        // called.
        byte[] atHome = ReadSlot();

        inPlay.SkipUntil(FrontendState.IsRaceWeekend);
        inPlay.game.stateManager.GetState<FrontendState>().LoadEvent();
        inPlay.WaitUntil(() => inPlay.game.stateManager.currentState is PreSessionState);
        inPlay.Settle();
        inPlay.StartSession();
        inPlay.RunSessionUntil(() => inPlay.game.stateManager.currentState is PostSessionState);
        inPlay.Settle();
        return new SampleSaves(atHome, ReadSlot());
    }

    public static Command CreateFixtureCommand()
    {
        var file = new Argument<FileInfo>("file") { Description = "Where to put it." };
        var command = new Command("fixture", "Plays a career by clicks into the middle of its first season, and keeps its save.") { file };
        command.SetAction(options =>
        {
            using var play = new Playtest();
            new Autoplayer(play).PlayUntil(() =>
                play.front is HomeScreen && !play.isBusy && play.team.championship.eventNumber >= RACES_RUN
            );
            // Saves the career where the autoplayer stopped, so that the slot read below holds
            // that moment, and loads it once before it is kept.
            play.SaveAndLoad();
            File.WriteAllBytes(options.GetValue(file)!.FullName, ReadSlot());
            Console.WriteLine($"saves: {play.team.name} on {play.game.time.now:yyyy-MM-dd}, {ReadSlot().Length / 1024} KB");
        });
        return command;
    }

    private static byte[] ReadSlot() =>
        File.ReadAllBytes(SaveSystem.GetSlotFilePath(App.instance.saveSystem.currentSlot, SaveSystem.SlotFile.Main));
}
