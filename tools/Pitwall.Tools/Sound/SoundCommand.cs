using System.CommandLine;
using System.Diagnostics;

namespace Pitwall.Tools.Sound;

public sealed class SoundCommand : Command
{
    private const double LOUDNESS = -23.0;
    private const double LOUDNESS_TOLERANCE = 2.0;
    private const double HIGHEST_TRUE_PEAK = -1.0;

    // Below this at its loudest, a scene or a recording was not heard at all: it has no gaps to count, and is a miss of its own.
    private const double QUIETEST_TRUE_PEAK = -60.0;
    private const double LEAST_ABOVE_2K = 0.02;
    private const double MOST_BELOW_150 = 0.45;
    private const double LONGEST_MUSIC_DELAY = 0.5;

    // A loop's join may step as far as the sound around it does, and a little further, but no leap: that is a click.
    private const double LARGEST_SEAM_JUMP = 2.0;

    // A recording made of the game playing holds its sound to the end: longer than this in silence there, and the sound stopped.
    private const double LONGEST_SILENCE_AT_THE_END = 0.5;

    // As the desktop's device on Linux: two writes of the feed, and what the sound server holds after them.
    private const int WRITE_FRAMES = AudioFeed.WRITE_FRAMES;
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
        var seed = new Option<int>("--seed")
        {
            Description = "Of the game played on the way; the same seed plays the same scenes.",
            DefaultValueFactory = _ => 1,
        };
        var measure = new Option<FileInfo>("--measure")
        {
            Description =
                "Only measure this recording (stereo, 16-bit or float) as one scene, which must hold sound until its last half second "
                + "and, where its sound ends, fade out rather than stop dead.",
        };
        var clips = new Option<bool>("--clips")
        {
            Description = "Only record every clip of the music and the beds, and measure each alone, with the join of each loop.",
        };
        var music = new Option<DirectoryInfo>("--music-folder")
        {
            Description =
                "Keep the title's music here between runs, as the game keeps it in its data folder. Without it, every run is a first start.",
        };
        var stepped = new Option<bool>("--stepped")
        {
            Description =
                "Mix each frame as the game steps, not in real time: quick, and the same on every machine. Any gap is then a fault "
                + "of the mix, not of a busy machine; the music's delay at the start is not measured.",
        };
        var gapsOnly = new Option<bool>("--gaps-only")
        {
            Description =
                "With --measure, judge only the gaps and the peak: a recording of the window holds scenes that are mastered apart.",
        };
        var ended = new Option<bool>("--ended")
        {
            Description =
                "With --measure, the game quit while this was recorded: its sound must end, and fade out as it does, rather than hold to the end.",
        };
        foreach (Option option in new Option[] { output, minutes, seed, measure, clips, music, stepped, gapsOnly, ended })
            Add(option);
        SetAction(options =>
            options.GetValue(measure) is { } recording
                ? MeasureFile(recording.FullName, options.GetValue(gapsOnly), options.GetValue(ended))
            : options.GetValue(clips) ? MeasureClips(options.GetValue(output)?.FullName)
            : options.GetValue(stepped) ? RecordStepped(options.GetValue(seed), options.GetValue(output)?.FullName)
            : Record(
                options.GetValue(minutes),
                options.GetValue(seed),
                options.GetValue(output)?.FullName,
                options.GetValue(music)?.FullName
            )
        );
    }

    // Each clip as mastered, before its channel's volume: the music should match, and none should lean on its lowest octaves. A clip
    // has no peak of its own to keep, since its channel plays it at half its level or less and the mixer holds the sum.
    /// <param name="inFolder">Where each clip is kept as a wave file, when given.</param>
    private static int MeasureClips(string? inFolder)
    {
        var channels = new AudioManager();
        SoundID[] measured =
        [
            SoundID.Music,
            SoundID.AmbienceCars,
            SoundID.AmbienceLocation,
            SoundID.AmbienceCrowd,
            SoundID.AmbiencePitlane,
            SoundID.Rain,
        ];
        List<(SoundID sound, string name, SoundFigures figures, Seam? seam, double seconds)> clips = [];
        foreach (SoundID sound in measured)
        {
            foreach ((int index, AudioClip clip) in channels[sound].audioClips.Index())
            {
                var made = Stopwatch.StartNew();
                float[] sound16 = [.. clip.samples.Result.Select(sample => sample / 32768f)];
                double seconds = made.Elapsed.TotalSeconds;
                if (inFolder is not null)
                    WaveFile.Write(Path.Combine(inFolder, $"{sound}-{index}.wav"), sound16, Tape.SAMPLE_RATE);
                Seam? seam = clip.loops ? SoundMeter.MeasureSeam(sound16, clip.loopFrom / Tape.CHANNELS, Tape.SAMPLE_RATE) : null;
                clips.Add((sound, $"{sound} {index}", SoundMeter.Measure(sound16, Tape.SAMPLE_RATE), seam, seconds));
            }
        }

        double[] music = [.. clips.Where(clip => clip.sound == SoundID.Music).Select(clip => clip.figures.loudness).Order()];
        double musicLevel = music[music.Length / 2];
        int missed = 0;
        Console.WriteLine(Heading("clip", "made in s"));
        foreach (var clip in clips)
        {
            List<string> misses = JudgeClip(clip.figures, clip.sound == SoundID.Music ? musicLevel : null, clip.seam);
            Console.WriteLine(Row(clip.name, clip.figures, misses, $"{clip.seconds:0.00}"));
            missed += misses.Count;
        }
        Console.WriteLine(
            $"seams: {clips.Count(clip => clip.seam is not null)} loops, whose joins jump at most "
                + $"{clips.Max(clip => clip.seam?.jump ?? 0.0):0.0} times their largest step (at most {LARGEST_SEAM_JUMP})"
        );
        Console.WriteLine($"sound: {clips.Count} clips, {missed} targets missed");
        return missed == 0 ? 0 : 1;
    }

    /// <summary>
    /// The targets that a clip misses. A piece of music is held to the level of the music, <paramref name="inMusicLevel"/>; a clip
    /// that was never heard misses, whatever its kind, since silence has no level, balance or gaps to miss. A loop whose join jumps
    /// further than its sound moves, or falls quiet around itself (<paramref name="inSeam"/>), clicks each time round.
    /// </summary>
    public static List<string> JudgeClip(SoundFigures inFigures, double? inMusicLevel, Seam? inSeam = null)
    {
        const double MUSIC_SPREAD = 1.0;
        List<string> misses = [];
        if (!(inFigures.truePeak >= QUIETEST_TRUE_PEAK))
            misses.Add("silent");
        if (inMusicLevel is { } level && !(Math.Abs(inFigures.loudness - level) <= MUSIC_SPREAD))
            misses.Add($"loudness (the music's is {level:0.0})");
        if (inFigures.shareBelow150 > MOST_BELOW_150)
            misses.Add("boomy");
        if (inFigures.dropouts > 0)
            misses.Add("gaps");
        if (inSeam is { } seam && !(seam.jump <= LARGEST_SEAM_JUMP))
            misses.Add($"seam (its join jumps {seam.jump:0.0} times its largest step)");
        if (inSeam is { dips: true })
            misses.Add("seam (it falls quiet at its join)");
        return misses;
    }

    private static int MeasureFile(string inPath, bool isGapsOnly, bool isEnded)
    {
        float[] sound = WaveFile.Read(inPath, out int rate);
        Console.WriteLine(Heading());
        SoundFigures figures = SoundMeter.Measure(sound, rate);
        Console.WriteLine(Row(Path.GetFileName(inPath), figures, out int missed, isHeld: isGapsOnly));
        if (isEnded && SoundMeter.SilenceAtTheEnd(sound, rate) == 0.0)
        {
            Console.WriteLine($"{Path.GetFileName(inPath), -20}  MISSED still playing: the sound never ended");
            missed++;
        }
        else if (!isEnded && StoppedBeforeTheEnd(sound, rate) is { } stopped)
        {
            Console.WriteLine($"{Path.GetFileName(inPath), -20}  MISSED {stopped}");
            missed++;
        }
        foreach ((int from, int frames) in SoundMeter.FindDropouts(sound))
        {
            if (!SoundMeter.ComesBackDead(sound, rate, from + frames))
                continue;
            Console.WriteLine(
                $"{Path.GetFileName(inPath), -20}  MISSED comes back with a click at {(double)(from + frames) / rate:0.00} s, "
                    + $"after {1000.0 * frames / rate:0} ms of silence"
            );
            missed++;
        }
        if (SoundMeter.StopsDead(sound, rate))
        {
            Console.WriteLine($"{Path.GetFileName(inPath), -20}  MISSED cut dead: the sound ends without a fade, with a click");
            missed++;
        }
        Console.WriteLine($"sound: {figures.dropouts} dropouts in {figures.seconds:0} s, {missed} targets missed");
        return missed == 0 && figures.dropouts == 0 ? 0 : 1;
    }

    /// <summary>
    /// Why a recording of the game playing was cut short, or null: its sound stopped for good, and what followed was silence, which
    /// has no sound after it to make it a gap.
    /// </summary>
    public static string? StoppedBeforeTheEnd(ReadOnlySpan<float> inStereo, int inRate) =>
        SoundMeter.SilenceAtTheEnd(inStereo, inRate) is var silent && silent > LONGEST_SILENCE_AT_THE_END
            ? $"stopped: the last {silent:0.0} s are silence"
            : null;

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
        foreach (string line in pauses.Report().Concat(queue.Report(pauses)))
            Console.WriteLine(line);
        Console.WriteLine(
            $"device: {device.underruns} underruns ({device.missingFrames} frames); "
                + $"the feed answered within {slowestAnswer * 1000:0} ms at worst, with up to {1000 * device.queueFrames / Tape.SAMPLE_RATE} ms queued"
                + (device.underruns > 0 ? "  MISSED" : "")
        );
        return Report(sound, script, wall.Elapsed.TotalSeconds, isTimed: true, inMissedBefore: device.underruns > 0 ? 1 : 0);
    }

    // Every clip is recorded before the first frame, since a clip that is late only shows how long recording took.
    private static int RecordStepped(int inSeed, string? inPath)
    {
        const int FRAMES_A_STEP = (int)(Tape.SAMPLE_RATE * Clock.FRAME_TIME);
        var heard = new Recording();
        var step = new float[Tape.CHANNELS * FRAMES_A_STEP];
        long mixed = 0;
        var wall = Stopwatch.StartNew();
        AudioMixer.hasListener = true;
        var channels = new AudioManager();
        Task.WaitAll([.. Enum.GetValues<SoundID>().SelectMany(sound => channels[sound].audioClips).Select(clip => clip.samples)]);
        double recording = wall.Elapsed.TotalSeconds;
        var script = new SoundScript(
            () => mixed,
            () =>
            {
                AudioMixer.Mix(step);
                heard.Add(step);
                mixed += FRAMES_A_STEP;
            }
        );
        script.PlayOnce(inSeed);

        float[] sound = heard.ToArray();
        if (inPath is not null)
            WaveFile.Write(inPath, sound, Tape.SAMPLE_RATE);
        Console.WriteLine($"every clip recorded in {recording:0.0} s, and the run mixed in {wall.Elapsed.TotalSeconds - recording:0.0} s");
        // The run ends on the title, whose music plays on: sound that stopped for good in the last scene has no sound after it to
        // make it a gap, and is found here.
        string? stopped = StoppedBeforeTheEnd(sound, Tape.SAMPLE_RATE);
        if (stopped is not null)
            Console.WriteLine($"{"the whole run", -20}  MISSED {stopped}");
        return Report(sound, script, (double)mixed / Tape.SAMPLE_RATE, isTimed: false, inMissedBefore: stopped is null ? 0 : 1);
    }

    /// <param name="isTimed">Whether the music's delay at the first screen means anything: only in real time.</param>
    /// <param name="inMissedBefore">Targets that the caller measured itself, such as the device's, counted in the summary too.</param>
    private static int Report(float[] inSound, SoundScript inScript, double inSeconds, bool isTimed, int inMissedBefore = 0)
    {
        var spans = Spans(inScript.marks, inSound.Length / Tape.CHANNELS);
        // Gaps are sought in the whole recording, each belonging to the scene that it falls in. One that touches the stretch from where
        // one game was put away to where the next one's first screen opened is a game being closed and another started, which no
        // player hears; the sound's feed may still be writing the last game's sound when it is put away, so the gap can begin later.
        var gaps = SoundMeter
            .FindDropouts(inSound)
            .Where(gap => !inScript.swaps.Any(swap => gap.from <= swap.to && swap.from <= gap.from + gap.frames))
            .ToList();
        int missed = inMissedBefore,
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

        // A scene that left nothing in the recording was not heard at all, and has no figures that could miss.
        foreach (string unheard in Unheard(inScript.marks, spans))
        {
            Console.WriteLine($"{unheard, -20}  MISSED not heard: the recording holds none of it");
            missed++;
        }

        if (isTimed)
        {
            double musicDelay = MusicDelay(inSound, inScript.firstScreen);
            bool isLate = !(musicDelay <= LONGEST_MUSIC_DELAY);
            Console.WriteLine(
                $"music first heard {musicDelay:0.00} s (at most {LONGEST_MUSIC_DELAY}) after the first screen opened, "
                    + $"{(double)inScript.firstScreen / Tape.SAMPLE_RATE:0.0} s into the boot{(isLate ? "  MISSED" : "")}"
            );
            missed += isLate ? 1 : 0;
        }
        Console.WriteLine(
            $"collections: {GC.CollectionCount(0)}, {GC.CollectionCount(1)} and {GC.CollectionCount(2)} by generation, "
                + $"pausing {GC.GetTotalPauseDuration().TotalMilliseconds:0} ms in all"
        );
        Console.WriteLine($"sound: {dropouts} dropouts in {inSeconds:0} s of play, {missed} targets missed");
        return missed == 0 && dropouts == 0 ? 0 : 1;
    }

    /// <summary>Each scene's stretches of the recording, by frame: a scene runs from its mark to the next one's, or the recording's end.</summary>
    public static List<(string scene, long from, long to)> Spans(List<(string scene, long from)> inMarks, long inEnd) =>
        [
            .. inMarks
                .Select(
                    (mark, i) =>
                        (
                            mark.scene,
                            from: Math.Clamp(mark.from, 0, inEnd),
                            to: i + 1 < inMarks.Count ? Math.Min(inMarks[i + 1].from, inEnd) : inEnd
                        )
                )
                .Where(span => span.to > span.from),
        ];

    /// <summary>The scenes marked that have no stretch of the recording. The rest of a race, played at full speed, is never judged.</summary>
    public static IEnumerable<string> Unheard(List<(string scene, long from)> inMarks, List<(string scene, long from, long to)> inSpans) =>
        inMarks
            .Select(mark => mark.scene)
            .Distinct()
            .Except(inSpans.Select(span => span.scene))
            .Where(scene => scene != SoundScript.SKIPPED);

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

    private static string Row(string inScene, SoundFigures inFigures, out int outMissed, bool isHeld = false)
    {
        List<string> missed = Judge(inFigures, isHeld);
        outMissed = missed.Count;
        return Row(inScene, inFigures, missed, "") + (isHeld ? "  (held: no loudness target)" : "");
    }

    /// <summary>
    /// The targets that a scene misses; a held one keeps only those of its peaks and gaps, since it is not mastered to the others' level.
    /// </summary>
    public static List<string> Judge(SoundFigures inFigures, bool isHeld)
    {
        List<string> missed = [];
        if (!isHeld && Math.Abs(inFigures.loudness - LOUDNESS) > LOUDNESS_TOLERANCE)
            missed.Add("loudness");
        if (inFigures.truePeak >= HIGHEST_TRUE_PEAK)
            missed.Add("peak");
        if (!(inFigures.truePeak >= QUIETEST_TRUE_PEAK))
            missed.Add("silent");
        // A gap fails the run wherever it falls, and is marked on its scene's row, held or not, as the other misses are.
        if (inFigures.dropouts > 0)
            missed.Add("gaps");
        if (!isHeld && inFigures.shareAbove2k < LEAST_ABOVE_2K)
            missed.Add("dark");
        if (!isHeld && inFigures.shareBelow150 > MOST_BELOW_150)
            missed.Add("boomy");
        return missed;
    }

    private static string Row(string inScene, SoundFigures inFigures, List<string> inMissed, string inNote) =>
        $"{inScene, -20}{inNote, 10}{inFigures.seconds, 9:0.0}{inFigures.loudness, 8:0.0}{inFigures.truePeak, 11:0.0}{inFigures.dropouts, 10}"
        + $"{inFigures.longestDropout * 1000, 12:0.0}{inFigures.shareAbove2k, 9:0.0%}{inFigures.shareBelow150, 10:0.0%}"
        + (inMissed.Count > 0 ? $"  MISSED {string.Join(", ", inMissed)}" : "");
}
