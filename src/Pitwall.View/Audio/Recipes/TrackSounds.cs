/*
 * Synthesises the circuit's sounds from oscillators, filtered noise and a few pitched notes. Each
 * clip is a recipe that sets its levels, adds layers to a tape and in many cases ends with reverb.
 * The helpers at the bottom either return a Signal, a function of time that a recipe shapes
 * further, or write straight to the tape, as Speak and Patter do. Chance values come from the
 * tape's own noise. Signals built on oscillators or filters carry state from sample to sample, so
 * each layer needs its own.
 */
using static Pitwall.View.Audio.Recipes.Instruments;

namespace Pitwall.View.Audio.Recipes;

/// <summary>Engines, people and weather.</summary>
internal static class TrackSounds
{
    // The car channels are played at full volume, so their own level is set here, as a loudness.
    private const float CAR_LOUDNESS = -23.5f;
    /// <summary>
    /// Shared by the breeze, crowd, pit lane and rain, so that one bed is as loud as another.
    /// </summary>
    private const float BED_LOUDNESS = -18f;

    /// <summary>The field, somewhere else on the circuit.</summary>
    public static readonly AudioClip Field = Loop(
        24f,
        tape =>
        {
            (tape.loudness, tape.treble) = (CAR_LOUDNESS, 6f);
            // Cars start 0.9 to 1.9 seconds apart and last 4 to 7, so several overlap throughout.
            // Each swells for half its length, fades for the other half, and crosses from one side
            // to the opposite one.
            for (float at = 0f; at < tape.seconds; at += tape.noise.Between(0.9f, 1.9f))
            {
                float length = tape.noise.Between(4f, 7f);
                float pitch = tape.noise.Between(150f, 215f);
                float gear = tape.noise.Between(1.1f, 1.7f);
                Signal motor = Motor(tape, t => pitch * Gears(t, gear), _ => 1700f);
                float side = tape.noise.Next();
                tape.Add(
                    at,
                    length,
                    t => motor(t) * Envelope.Hold(t, length, length / 2f, length / 2f),
                    tape.noise.Between(0.4f, 1f),
                    side,
                    -side
                );
            }
            tape.Reverb(2f, 0.9f);
        }
    );

    /// <summary>
    /// The second car's negative direction mirrors its path, so it passes the other way from its
    /// neighbours.
    /// </summary>
    public static readonly AudioClip[] DriveBys = [DriveBy(290f, 1f), DriveBy(330f, -1f), DriveBy(255f, 1f)];

    /// <summary>Five lights a second apart over rising revs, then the field leaves as the grid's seven seconds end.</summary>
    public static readonly AudioClip RaceStart = new(
        11f,
        tape =>
        {
            const float LIGHTS_OUT = 7f;
            for (int car = 0; car < 7; car++)
            {
                float pitch = tape.noise.Between(170f, 235f);
                float blip = tape.noise.Between(5f, 9f);
                // Up to the start, revs climb from 0.45 to 0.95 of the car's pitch with a small
                // wobble; then they jump to 1.2 and run through the gears. The same blip sets the
                // wobble's speed and the time in each gear, 0.7 to 1.3 seconds, so no two cars
                // need move together.
                Signal motor = Motor(
                    tape,
                    t =>
                        pitch
                        * (
                            t < LIGHTS_OUT
                                ? 0.45f + 0.5f * t / LIGHTS_OUT + 0.05f * MathF.Sin(t * blip)
                                : 1.2f * Gears(t - LIGHTS_OUT, blip / 7f)
                        ),
                    t => 500f + 1500f * Envelope.Hold(t, 11f, 8f, 3f)
                );
                tape.Add(0f, 11f, t => motor(t) * Envelope.Hold(t, 11f, 7.5f, 3.2f), 0.2f, tape.noise.Next() * 0.8f);
            }
            for (int light = 1; light <= 5; light++)
                Marimba(tape, light, 0.12f, Score.Hertz("A4"), 0.4f);
            tape.Reverb(1.5f, 0.4f);
        }
    );

    public static readonly AudioClip Breeze = Loop(
        20f,
        tape =>
        {
            tape.loudness = BED_LOUDNESS;
            // One drifting level drives both beds, so the low and high wind swell together: the
            // rumble's cut-off moves between 450 and 1350 Hz as the air's band moves between 4200
            // and 6000.
            Signal gusts = Wander(tape, 2f, 5f);
            tape.AddBed(() => Rumble(tape, t => 450f + 900f * gusts(t)));
            tape.AddBed(() => Air(tape, t => 4200f + 1800f * gusts(t)), 0.08f);
            foreach (float at in (float[])[2.1f, 2.3f, 2.5f, 9.4f, 9.55f, 15f, 15.2f, 15.4f, 15.6f])
            {
                var (bird, pitch) = (new Oscillator(), tape.noise.Between(2800f, 3600f));
                tape.Add(at, 0.1f, t => bird.Sine(pitch + 7000f * t) * Envelope.Hold(t, 0.1f, 0.04f, 0.05f), 0.02f, at / 10f - 1f);
            }
        }
    );

    public static readonly AudioClip Crowd = Loop(
        18f,
        tape =>
        {
            tape.loudness = BED_LOUDNESS;
            Signal murmur = Wander(tape, 1.5f, 4f);
            tape.AddBed(() => Rumble(tape, t => 750f + 600f * murmur(t)), 0.8f);
            // Starts are spread over the clip's 18 seconds, so that figure must follow its length.
            // With 70 voices of 2.2 seconds, about eight or nine speak at once.
            for (int voice = 0; voice < 70; voice++)
                Speak(tape, tape.noise.Between(0f, 18f), 2.2f, tape.noise.Between(105f, 260f), 0.1f, tape.noise.Next());
            tape.Reverb(2.2f, 1.4f);
        }
    );

    public static readonly AudioClip PitLane = Loop(
        14f,
        tape =>
        {
            (tape.loudness, tape.bass) = (BED_LOUDNESS, -10f);
            Signal idle = Wander(tape, 1f, 3f);
            tape.AddBed(() => Motor(tape, t => 92f + 6f * idle(t), _ => 900f), 0.2f);
            foreach (float at in (float[])[1.2f, 1.75f, 6.4f, 6.9f, 11f])
            {
                // The gun spins up from 500 to 720 Hz in its first 0.2 seconds and then holds. The
                // sine below makes it chatter, swinging its level between 0.2 and 1 about 45 times
                // a second.
                Signal wheelGun = Motor(tape, t => 500f + 1100f * MathF.Min(t, 0.2f), _ => 2600f);
                tape.Add(
                    at,
                    0.35f,
                    t => wheelGun(t) * Envelope.Hold(t, 0.35f, 0.02f, 0.15f) * (0.6f + 0.4f * MathF.Sin(t * 280f)),
                    0.3f,
                    at / 7f - 0.9f
                );
            }
            foreach (float at in (float[])[3.6f, 3.75f, 9.2f, 12.7f])
                Bell(tape, at, 0.05f, tape.noise.Between(1300f, 2100f), 0.12f);
            tape.Reverb(1.3f, 0.6f);
        }
    );

    public static readonly AudioClip Announcer = new(
        8f,
        tape =>
        {
            new Score(tape, 130f).Play(Bell, 0.12f, 0f, "G4:1 C5 E5");
            // The chime's three notes end by about 1.4 seconds. The first phrase's last syllable
            // is over by 4.02, just before the second begins at 4.1.
            Speak(tape, 2f, 1.8f, 125f, 0.5f, -0.3f);
            Speak(tape, 4.1f, 2.1f, 118f, 0.5f, -0.3f);
            tape.Reverb(2.6f, 1.5f);
        }
    );

    public static readonly AudioClip Radio = new(
        0.8f,
        tape =>
        {
            Hiss(tape, 0f, 0.025f, 1900f, 0.8f, 0f);
            Bell(tape, 0.07f, 0.05f, Score.Hertz("B5"), 0.3f);
            Bell(tape, 0.16f, 0.08f, Score.Hertz("F#5"), 0.3f);
            Whoosh(tape, 0.1f, 0.6f, 1700f, 1500f, 0.15f);
        }
    );

    public static readonly AudioClip Rain = Loop(
        10f,
        tape =>
        {
            tape.loudness = BED_LOUDNESS;
            tape.AddBed(() => Rumble(tape, _ => 3800f), 0.35f);
            Patter(tape, 1500, 0.004f, 1500f, 6500f, _ => 0.6f);
        }
    );

    public static readonly AudioClip Applause = new(
        5f,
        tape =>
        {
            // The envelope is read once for each clap, at its start, so applause swells and thins
            // through the strength of single claps.
            Patter(tape, 1100, 0.008f, 800f, 2400f, t => Envelope.Hold(t, 4.6f, 0.5f, 2.5f));
            tape.Reverb(1.4f, 0.7f);
        }
    );

    private static AudioClip Loop(float inSeconds, Action<Tape> inRecipe) => new(inSeconds, inRecipe, inLoops: true);

    // The note drops as the car passes, and is loudest and brightest at its nearest.
    private static AudioClip DriveBy(float inPitch, float inDirection) =>
        new(
            3f,
            tape =>
            {
                (tape.loudness, tape.treble) = (CAR_LOUDNESS + 3f, 3f);
                // The car is nearest at 1.1 seconds, where this is 1; a third of a second either
                // side it is a half. It drives both loudness and cut-off.
                Signal nearness = t => 1f / (1f + 9f * (t - 1.1f) * (t - 1.1f));
                // The pitch slides from 1.2 times to 0.8 times the given one, passing through it
                // at the nearest point: 290 Hz is heard as 348 coming and 232 going.
                Signal motor = Motor(tape, t => inPitch * (1f - 0.2f * MathF.Tanh((t - 1.1f) * 4.5f)), t => 500f + 2600f * nearness(t));
                tape.Add(0f, 3f, t => motor(t) * nearness(t) * Envelope.Hold(t, 3f, 0.5f, 1f), 1f, -0.8f * inDirection, 0.9f * inDirection);
                tape.Reverb(1.2f, 0.35f);
            }
        );

    /// <summary>Revs that climb through a gear and drop back at each change.</summary>
    private static float Gears(float inTime, float inSecondsAGear) => 1f + 0.32f * (inTime / inSecondsAGear % 1f) + 0.03f * inTime;

    /// <summary>
    /// The oscillators and filters live in the returned function and move on with each call, so a
    /// motor must be read once a sample, in order, by a single layer.
    /// </summary>
    private static Signal Motor(Tape inTape, Signal inPitch, Signal inCutOff)
    {
        Oscillator firing = new(),
            crank = new();
        Filter exhaust = new(1.1f),
            roughness = new();
        return t =>
        {
            // Slow noise, kept below 70 Hz, makes the pitch waver. A second saw at half the pitch
            // adds weight, and Tanh holds the sum within 1 before the filter dulls it.
            float pitch = inPitch(t) * (1f + 0.25f * roughness.LowPass(inTape.noise.Next(), 70f));
            return exhaust.LowPass(
                MathF.Tanh(1.6f * firing.Saw(pitch) + 0.9f * crank.Saw(pitch / 2f) + 0.5f * inTape.noise.Next()),
                inCutOff(t)
            );
        };
    }

    /// <summary>
    /// A level between 0 and 1 that drifts from one chance value to the next, a few seconds apart but never at a steady beat, and
    /// comes round to where it began, so that a bed that swells with it has no pulse and no seam.
    /// </summary>
    private static Signal Wander(Tape inTape, float inShortest, float inLongest)
    {
        List<(float at, float level)> points = [(0f, 0.5f)];
        // Stopping short by the longest gap keeps the chance points before the end, so the closing
        // point comes after them and no division below is by zero. A clip no longer than that gap
        // stays at 0.5.
        while (points[^1].at < inTape.seconds - inLongest)
            points.Add((points[^1].at + inTape.noise.Between(inShortest, inLongest), inTape.noise.Between(0f, 1f)));
        points.Add((inTape.seconds, 0.5f));
        return t =>
        {
            float time = t % inTape.seconds;
            // Asked every sample, so it is a loop rather than a search that would make a closure each time.
            int next = -1;
            for (int i = 0; i < points.Count && next < 0; i++)
            {
                if (points[i].at >= time)
                    next = i;
            }
            // Time zero matches the first point, which has none before it to blend from.
            if (next <= 0)
                return points[0].level;
            var (from, to) = (points[next - 1], points[next]);
            float along = (time - from.at) / (to.at - from.at);
            // The cosine flattens the curve at each point, so the level turns without a corner: a
            // quarter of the way along, it has moved only about 15 percent.
            return from.level + (to.level - from.level) * (0.5f - 0.5f * MathF.Cos(MathF.PI * along));
        };
    }

    private static Signal Air(Tape inTape, Signal inHertz)
    {
        var band = new Filter(0.8f);
        return t => band.BandPass(inTape.noise.Next(), inHertz(t));
    }

    private static Signal Rumble(Tape inTape, Signal inCutOff)
    {
        var filter = new Filter(0.5f);
        return t => filter.LowPass(inTape.noise.Next(), inCutOff(t));
    }

    // Syllables with no words in them: a buzz shaped by two wandering resonances.
    private static void Speak(Tape inTape, float inStart, float inLength, float inPitch, float inGain, float inPan)
    {
        for (float at = 0f; at < inLength; at += inTape.noise.Between(0.13f, 0.26f))
        {
            // A syllable lasts 0.22 seconds but the next may start after 0.13, so each needs an
            // oscillator and filters of its own. The pitch sinks over the phrase, from 1.1 to 0.9
            // before chance is added.
            var (cords, throat, mouth) = (new Oscillator(), new Filter(4f), new Filter(5f));
            float pitch = inPitch * inTape.noise.Between(0.9f, 1.2f) * (1.1f - 0.2f * at / inLength);
            var (low, high) = (inTape.noise.Between(350f, 800f), inTape.noise.Between(1000f, 2200f));
            inTape.Add(
                inStart + at,
                0.22f,
                t =>
                {
                    float buzz = cords.Saw(pitch * (1f - 0.3f * t));
                    return (throat.BandPass(buzz, low) + 0.6f * mouth.BandPass(buzz, high)) * Envelope.Hold(t, 0.22f, 0.05f, 0.1f);
                },
                inGain,
                inPan
            );
        }
    }

    private static void Patter(Tape inTape, int inCount, float inDecay, float inLowHertz, float inHighHertz, Signal inLoudness)
    {
        Noise chance = inTape.noise;
        for (int i = 0; i < inCount; i++)
        {
            float at = chance.Between(0f, inTape.seconds);
            // Loudness is asked for at the drop's place in the clip, not within the drop, then
            // scaled by chance so that no even texture forms.
            Hiss(inTape, at, inDecay, chance.Between(inLowHertz, inHighHertz), inLoudness(at) * chance.Between(0.2f, 1f), chance.Next());
        }
    }
}
