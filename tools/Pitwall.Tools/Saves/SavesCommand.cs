/*
 * Runs the trials of saving one after another on a single playtest and one pair of sample saves,
 * and turns the problems they count into the exit code. The constructor registers the options and
 * the further commands, and Run reads the options, makes the samples, settles how many rounds each
 * trial gets and adds up the results. One seed goes to the playtest and to each trial, so a run
 * can be repeated.
 */
using System.CommandLine;

namespace Pitwall.Tools.Saves;

public sealed class SavesCommand : Command
{
    private readonly Option<bool> mQuick = new("--quick") { Description = "A few rounds of each trial, for CI." };
    /// <summary>
    /// Nullable, as are the other counts, so that Rounds can tell an option left out from a number
    /// given.
    /// </summary>
    private readonly Option<int?> mTwins = new("--twins") { Description = "How often to start the game twice on one folder (6)." };
    private readonly Option<int?> mRoundTrips = new("--round-trips")
    {
        Description = "How many stops of a career to save at, and load twice (8).",
    };
    private readonly Option<int?> mKills = new("--kills") { Description = "How often to kill a process that is saving (200)." };
    private readonly Option<int?> mMutants = new("--mutants") { Description = "How many damaged saves to load (10000)." };
    private readonly Option<int?> mSettings = new("--settings")
    {
        Description = "How often to start on damaged preferences and player data (200).",
    };
    private readonly Option<int> mSeed = new("--seed")
    {
        Description = "The same seed does the same damage.",
        DefaultValueFactory = _ => 1,
    };

    public SavesCommand()
        : base(
            "saves",
            "Kills the game as it saves, damages its files and takes its disk away, and checks that no career is lost, nor any of its values."
        )
    {
        foreach (Option option in (Option[])[mQuick, mRoundTrips, mTwins, mKills, mMutants, mSettings, mSeed])
            Add(option);
        Add(SampleSaves.CreateFixtureCommand());
        Add(KillTrial.CreateVictimCommand());
        Add(TwinTrial.CreateTwinCommand());
        Add(BombTrial.CreateMeasureCommand());
        SetAction(Run);
    }

    private int Run(ParseResult inOptions)
    {
        // The game has a warning for every file that it refuses.
        Console.SetError(TextWriter.Null);
        int seed = inOptions.GetValue(mSeed);
        // Each trial judges the errors of its own rounds, and some rounds are meant to meet them.
        using var play = new Playtest(seed) { failsOnErrors = false };
        // Made before any trial runs, while nothing has been damaged yet, because all the trials
        // share these bytes.
        var samples = SampleSaves.Make(play);
        // Kept in a variable because it is used twice below: the trial is told its own number of
        // rounds, and the tuple must carry the same number to run and count them.
        int envelope = inOptions.GetValue(mQuick) ? SaveFileFormat.envelopeLength : EnvelopeTrial.BITS;
        (Trial trial, int rounds)[] trials =
        [
            // First, while the game is as a player finds it.
            // Even a quick run saves once at each kind of stop, since each keeps something that the others do not.
            (new RoundTripTrial(play, samples), Rounds(mRoundTrips, 8, inWhenQuick: RoundTripTrial.stops)),
            (new DiskTrial(play, samples), DiskTrial.rounds),
            (new EnvelopeTrial(play, samples) { rounds = envelope }, envelope),
            (new TwinTrial(play, samples), Rounds(mTwins, 6, inWhenQuick: 3)),
            (new BombTrial(play, samples), BombTrial.rounds),
            (new KillTrial(play, samples), Rounds(mKills, 200, inWhenQuick: 4)),
            (new SettingsTrial(play, samples), Rounds(mSettings, 200, inWhenQuick: 8)),
            (new SharedSettingsTrial(play, samples), SharedSettingsTrial.rounds),
            (new LinkTrial(play, samples), LinkTrial.rounds),
            (new RenamedTrial(play, samples), RenamedTrial.rounds),
            (new CloudTrial(play, samples), CloudTrial.rounds),
            (new MovedTrial(play, samples), MovedTrial.rounds),
            (new MutantTrial(play, samples), Rounds(mMutants, 10_000, inWhenQuick: 100)),
        ];

        // The trials run here, in the order of the array. All of them were constructed before the
        // first one runs, so a constructor cannot build on what an earlier trial leaves behind.
        int problems = trials.Sum(run => run.trial.Run(run.rounds, seed));
        Console.WriteLine($"saves: {trials.Sum(run => run.rounds)} rounds, {problems} problems");
        return problems == 0 ? 0 : 1;

        // A number given outright wins over --quick. For kills, --quick alone gives 4, --quick
        // with --kills 50 gives 50, and neither gives 200; a given 0 stays 0, since only a missing
        // option falls through.
        int Rounds(Option<int?> inOption, int inUsually, int inWhenQuick) =>
            inOptions.GetValue(inOption) ?? (inOptions.GetValue(mQuick) ? inWhenQuick : inUsually);
    }
}
