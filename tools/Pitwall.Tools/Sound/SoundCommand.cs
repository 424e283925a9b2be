using System.CommandLine;
using System.Diagnostics;

namespace Pitwall.Tools.Sound;

public sealed class SoundCommand : Command
{
    private const double LOUDNESS = -23.0;
    private const double LOUDNESS_TOLERANCE = 2.0;
    private const double HIGHEST_TRUE_PEAK = -1.0;
    private const double LEAST_ABOVE_2K = 0.02;
    private const double MOST_BELOW_150 = 0.45;
    private const double LONGEST_MUSIC_DELAY = 0.5;

    // As the desktop's device on Linux: two writes of the feed, and what the sound server holds after them.
    private const int WRITE_FRAMES = AudioFeed.SERVED_WRITE_FRAMES;
    private const int SERVER_FRAMES = Tape.SAMPLE_RATE * AudioFeed.SERVER_MILLISECONDS / 1000;

    // A race held up shows how quiet a pause is; it is measured for its gaps but is not mastered to the level of the others.
    private static readonly HashSet<string> sHeld = ["boot", "pause", "dilemma", "pit call", SoundScript.SKIPPED];

    public SoundCommand()
        : base(
            "sound",
            "Plays from the title to the podium without a window but through the mixer and the device's feed, in real time, records it, "
                + "and measures each scene: loudness, true peak, dropouts and balance."
        )
    {
        var output = new Option<FileInfo>("--out") { Description = "Keep the recording as a wave file (with --clips, a folder for them)." };
        var minutes = new Option<double>("--minutes")
        {
            Description = "Play the sequence again until this much time has passed. 0 plays it once.",
        };
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
        var measure = new Option<FileInfo>("--measure")
        {
            Description = "Only measure this recording (stereo, 16-bit or float) as one scene.",
        };
        var clips = new Option<bool>("--clips")
        {
            Description = "Only record every clip of the music and the beds, and measure each alone.",
        };
        var music = new Option<DirectoryInfo>("--music-folder")
        {
            Description = "Keep the title's music here between runs, as the game keeps it in its data folder. Without it, every run is a first start.",
        };
        foreach (Option option in new Option[] { output, minutes, seed, measure, clips, music })
            Add(option);
        SetAction(options =>
            options.GetValue(measure) is { } recording ? MeasureFile(recording.FullName)
            : options.GetValue(clips) ? MeasureClips(options.GetValue(output)?.FullName)
            : Record(
                options.GetValue(minutes),
                options.GetValue(seed),
                options.GetValue(output)?.FullName,
                options.GetValue(music)?.FullName
            )
        );
    }

    // Each clip as mastered, before its channel's volume: the music should match, and none should lean on its lowest octaves.
    /// <param name="inFolder">Where each clip is kept as a wave file, when given.</param>
    private static int MeasureClips(string? inFolder)
    {
        var channels = new AudioManager();
        Console.WriteLine(Heading("clip", "made in s"));
        foreach (
            SoundID sound in (SoundID[])
                [
                    SoundID.Music,
                    SoundID.AmbienceCars,
                    SoundID.AmbienceLocation,
                    SoundID.AmbienceCrowd,
                    SoundID.AmbiencePitlane,
                    SoundID.Rain,
                ]
        )
        {
            foreach ((int index, AudioClip clip) in channels[sound].audioClips.Index())
            {
                var made = Stopwatch.StartNew();
                float[] sound16 = [.. clip.samples.Result.Select(sample => sample / 32768f)];
                double seconds = made.Elapsed.TotalSeconds;
                if (inFolder is not null)
                    WaveFile.Write(Path.Combine(inFolder, $"{sound}-{index}.wav"), sound16, Tape.SAMPLE_RATE);
                Console.WriteLine(
                    Row($"{sound} {index}", SoundMeter.Measure(sound16, Tape.SAMPLE_RATE), out _, $"{seconds:0.00}", isHeld: true)
                );
            }
        }
        return 0;
    }

    private static int MeasureFile(string inPath)
    {
        float[] sound = WaveFile.Read(inPath, out int rate);
        Console.WriteLine(Heading());
        SoundFigures figures = SoundMeter.Measure(sound, rate);
        Console.WriteLine(Row(Path.GetFileName(inPath), figures, out int missed));
        Console.WriteLine($"sound: {figures.dropouts} dropouts in {figures.seconds:0} s, {missed} targets missed");
        return missed == 0 && figures.dropouts == 0 ? 0 : 1;
    }

    private static int Record(double inMinutes, int inSeed, string? inPath, string? inMusicFolder)
    {
        var heard = new Recording();
        AudioMixer.hasListener = true;
        AudioManager.StartTitleMusic(inMusicFolder);
        var device = new PacedOutput(Tape.SAMPLE_RATE / 100, 2 * WRITE_FRAMES + SERVER_FRAMES, WRITE_FRAMES, heard.Add);
        var script = new SoundScript(() => device.playedFrames + device.queuedFrames);
        var wall = Stopwatch.StartNew();
        double slowestAnswer;
        using var watch = new StallWatch();
        using var pauses = new PauseWatch();
        var queue = new QueueWatch(device);
        using (device)
        {
            using var feed = new AudioFeed(queue);
            device.Start();
            for (int pass = 0; pass == 0 || wall.Elapsed.TotalMinutes < inMinutes; pass++)
                script.PlayOnce(inSeed + pass);
            slowestAnswer = feed.slowestAnswer;
        }

        float[] sound = heard.ToArray();
        if (inPath is not null)
            WaveFile.Write(inPath, sound, Tape.SAMPLE_RATE);
        watch.Dispose();
        foreach (var stall in watch.stalls.OrderByDescending(stall => stall.seconds).Take(8))
            Console.WriteLine($"stall: {stall.seconds * 1000:0} ms, over {stall.young}/{stall.middle}/{stall.old} collections");
        lock (pauses.pauses)
        {
            foreach (var pause in pauses.pauses.OrderByDescending(pause => pause.seconds).Take(12))
                Console.WriteLine($"pause: {pause.seconds * 1000:0.0} ms ({pause.stopping * 1000:0.0} stopping), {pause.why}");
            Console.WriteLine($"pauses: {pauses.pauses.Count}, {pauses.pauses.Sum(pause => pause.seconds) * 1000:0} ms in all");
        }
        foreach (string line in queue.Report(pauses))
            Console.WriteLine(line);
        return Report(sound, script, device, slowestAnswer, wall.Elapsed.TotalSeconds);
    }

    private static int Report(float[] inSound, SoundScript inScript, PacedOutput inDevice, double inSlowestAnswer, double inSeconds)
    {
        long end = inSound.Length / Tape.CHANNELS;
        List<(string scene, long from)> marks = inScript.marks;
        var spans = marks
            .Select((mark, i) => (mark.scene, from: Math.Clamp(mark.from, 0, end), to: i + 1 < marks.Count ? marks[i + 1].from : end))
            .Where(span => span.to > span.from)
            .ToList();
        // Gaps are sought in the whole recording, each belonging to the scene that it falls in. One that spans the start of a boot is
        // where one game was put away for the next, which no player hears.
        long[] boots = [.. marks.Where(mark => mark.scene == "boot").Select(mark => mark.from)];
        var gaps = SoundMeter
            .FindDropouts(inSound, Tape.SAMPLE_RATE)
            .Where(gap => !boots.Any(boot => gap.from <= boot && boot <= gap.from + gap.frames))
            .ToList();
        int missed = 0,
            dropouts = 0;
        Console.WriteLine(Heading());
        foreach (var scene in spans.GroupBy(span => span.scene))
        {
            float[] joined =
            [
                .. scene.SelectMany(span => inSound.AsSpan((int)(2 * span.from), (int)(2 * (span.to - span.from))).ToArray()),
            ];
            var inScene = gaps.Where(gap => scene.Any(span => span.from <= gap.from && gap.from < span.to)).ToList();
            SoundFigures figures = SoundMeter.Measure(joined, Tape.SAMPLE_RATE) with
            {
                dropouts = inScene.Count,
                longestDropout = (double)inScene.Select(gap => gap.frames).DefaultIfEmpty().Max() / Tape.SAMPLE_RATE,
            };
            Console.WriteLine(Row(scene.Key, figures, out int sceneMissed, isHeld: sHeld.Contains(scene.Key)));
            (missed, dropouts) = (missed + sceneMissed, dropouts + figures.dropouts);
        }

        double musicDelay = MusicDelay(inSound, inScript.firstScreen);
        bool isLate = !(musicDelay <= LONGEST_MUSIC_DELAY);
        Console.WriteLine(
            $"music first heard {musicDelay:0.00} s after the first screen opened, {(double)inScript.firstScreen / Tape.SAMPLE_RATE:0.0} s "
                + $"into the boot (at most {LONGEST_MUSIC_DELAY}) {(isLate ? "MISSED" : "")}"
        );
        Console.WriteLine(
            $"device: {inDevice.underruns} underruns ({inDevice.missingFrames} frames); "
                + $"the feed answered within {inSlowestAnswer * 1000:0} ms at worst, with up to {1000 * inDevice.queueFrames / Tape.SAMPLE_RATE} ms queued"
        );
        Console.WriteLine(
            $"collections: {GC.CollectionCount(0)}, {GC.CollectionCount(1)} and {GC.CollectionCount(2)} by generation, "
                + $"pausing {GC.GetTotalPauseDuration().TotalMilliseconds:0} ms in all"
        );
        missed += isLate ? 1 : 0;
        Console.WriteLine($"sound: {dropouts} dropouts in {inSeconds:0} s of play, {missed} targets missed");
        return missed == 0 && dropouts == 0 && inDevice.underruns == 0 ? 0 : 1;
    }

    private static double MusicDelay(float[] inSound, long inFirstScreen)
    {
        for (long frame = Math.Max(0, inFirstScreen); frame < inSound.Length / Tape.CHANNELS; frame++)
        {
            if (MathF.Abs(inSound[2 * frame]) > 1e-3f)
                return (double)(frame - inFirstScreen) / Tape.SAMPLE_RATE;
        }
        return double.NaN;
    }

    private static string Heading(string inWhat = "scene", string inNote = "") =>
        $"{inWhat, -20}{inNote, 10}{"seconds", 9}{"LUFS", 8}{"peak dBTP", 11}{"dropouts", 10}{"longest ms", 12}{"> 2 kHz", 9}{"< 150 Hz", 10}";

    private static string Row(string inScene, SoundFigures inFigures, out int outMissed, string inNote = "", bool isHeld = false)
    {
        List<string> missed = [];
        if (!isHeld && Math.Abs(inFigures.loudness - LOUDNESS) > LOUDNESS_TOLERANCE)
            missed.Add("loudness");
        if (inFigures.truePeak >= HIGHEST_TRUE_PEAK)
            missed.Add("peak");
        if (!isHeld && inFigures.shareAbove2k < LEAST_ABOVE_2K)
            missed.Add("dark");
        if (!isHeld && inFigures.shareBelow150 > MOST_BELOW_150)
            missed.Add("boomy");
        outMissed = missed.Count;
        return $"{inScene, -20}{inNote, 10}{inFigures.seconds, 9:0.0}{inFigures.loudness, 8:0.0}{inFigures.truePeak, 11:0.0}{inFigures.dropouts, 10}"
            + $"{inFigures.longestDropout * 1000, 12:0.0}{inFigures.shareAbove2k, 9:0.0%}{inFigures.shareBelow150, 10:0.0%}"
            + (isHeld && inNote == "" ? "  (held: no loudness target)" : "")
            + (missed.Count > 0 ? $"  MISSED {string.Join(", ", missed)}" : "");
    }
}
