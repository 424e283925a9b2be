/*
 * Turns notes and effects into sound by adding short signals to a tape, each a function of the
 * time since the note began. Struck instruments bend one sine with another, Saws gives plucks,
 * pads and horns their two filtered voices, and the drums and rushes of air are mostly filtered
 * noise. The instruments that match the Instrument delegate can be handed to Score.Play, while
 * Kick, Snare, Hiss and Whoosh take their own arguments.
 */
namespace Pitwall.View.Audio.Recipes;

/// <summary>Plays one note on a tape.</summary>
internal delegate void Instrument(Tape inTape, float inStart, float inLength, float inHertz, float inGain);

/// <summary>The band that plays the music and the interface's sounds.</summary>
internal static class Instruments
{
    public static void Piano(Tape inTape, float inStart, float inLength, float inHertz, float inGain)
    {
        // The note is written a quarter of a second past its length so that it can die away. Hold
        // gets the same stretched length and the same 0.25, so change them together.
        float length = inLength + 0.25f;
        inTape.Add(
            inStart,
            length,
            t => Struck(t, inHertz, 1f, 1.8f, 0.5f) * Envelope.Strike(t, 1.3f) * Envelope.Hold(t, length, 0.004f, 0.25f),
            inGain,
            PanOf(inHertz)
        );
    }

    /// <summary>
    /// The length sets how fast the bell dies, not when it stops, and the tape gets five times as
    /// much: a note of 0.0625 seconds sounds for about 0.31.
    /// </summary>
    public static void Bell(Tape inTape, float inStart, float inLength, float inHertz, float inGain) =>
        inTape.Add(
            inStart,
            inLength * 5f,
            t => Struck(t, inHertz, 3f, 0.7f, inLength / 3f) * Envelope.Strike(t, inLength),
            inGain,
            PanOf(inHertz)
        );

    /// <summary>
    /// The brightness fades with a time constant of 12 milliseconds, so after about 36 only a
    /// twentieth is left and the tone is nearly a pure sine.
    /// </summary>
    public static void Marimba(Tape inTape, float inStart, float inLength, float inHertz, float inGain) =>
        inTape.Add(inStart, inLength * 5f, t => Struck(t, inHertz, 4f, 1.1f, 0.012f) * Envelope.Strike(t, inLength), inGain);

    /// <summary>
    /// Written for exactly its length, with no tail, so that one low note does not run into the
    /// next.
    /// </summary>
    public static void Bass(Tape inTape, float inStart, float inLength, float inHertz, float inGain) =>
        inTape.Add(
            inStart,
            inLength,
            t => Struck(t, inHertz, 1f, 1.6f, 0.25f) * Envelope.Strike(t, 0.9f) * Envelope.Hold(t, inLength, 0.008f, 0.05f),
            inGain
        );

    /// <summary>
    /// The cut-off starts at 5.2 times the pitch and sinks towards 1.2 times: for 440 Hz, from 2288
    /// Hz to 528.
    /// </summary>
    public static void Pluck(Tape inTape, float inStart, float inLength, float inHertz, float inGain) =>
        Saws(
            inTape,
            inStart,
            inLength + 0.2f,
            inHertz,
            inGain,
            t => inHertz * (1.2f + 4f * MathF.Exp(-t / 0.05f)),
            t => Envelope.Strike(t, 0.13f)
        );

    /// <summary>
    /// The cut-off sways between 900 and 1700 Hz, once in about 6.3 seconds, whatever the pitch.
    /// </summary>
    public static void Pad(Tape inTape, float inStart, float inLength, float inHertz, float inGain) =>
        Saws(
            inTape,
            inStart,
            inLength + 0.6f,
            inHertz,
            inGain,
            t => 1300f + 400f * MathF.Sin(t),
            t => Envelope.Hold(t, inLength + 0.6f, 0.5f, 0.8f)
        );

    public static void Horn(Tape inTape, float inStart, float inLength, float inHertz, float inGain) =>
        Saws(
            inTape,
            inStart,
            inLength + 0.1f,
            inHertz,
            inGain,
            t => inHertz * (1.5f + 2.5f * Envelope.Strike(t, 0.8f, 0.06f)),
            t => Envelope.Hold(t, inLength + 0.1f, 0.025f, 0.14f)
        );

    public static void Kick(Tape inTape, float inStart, float inGain, float inDecay = 0.11f)
    {
        // The pitch drops from 138 Hz towards 48 as the drum sounds, so the phase has to be
        // carried from sample to sample, and each hit needs an oscillator of its own.
        var skin = new Oscillator();
        inTape.Add(inStart, inDecay * 5f, t => skin.Sine(48f + 90f * MathF.Exp(-t / 0.025f)) * Envelope.Strike(t, inDecay), inGain);
    }

    public static void Snare(Tape inTape, float inStart, float inGain)
    {
        Hiss(inTape, inStart, 0.06f, 2200f, inGain, 0f);
        Marimba(inTape, inStart, 0.04f, 185f, inGain * 0.4f);
    }

    /// <summary>A burst of noise round one pitch: a hi-hat, a clap, a drop of rain.</summary>
    public static void Hiss(Tape inTape, float inStart, float inDecay, float inHertz, float inGain, float inPan)
    {
        // A filter remembers earlier samples, so each burst starts with a fresh one.
        var band = new Filter(1.2f);
        inTape.Add(
            inStart,
            inDecay * 5f + 0.01f,
            t => band.BandPass(inTape.noise.Next(), inHertz) * Envelope.Strike(t, inDecay),
            inGain,
            inPan
        );
    }

    /// <summary>A rush of air that glides from one pitch to another.</summary>
    public static void Whoosh(Tape inTape, float inStart, float inLength, float inFromHertz, float inToHertz, float inGain = 1f)
    {
        // The pitch moves by equal ratios in equal times, which the ear takes as an even glide:
        // from 350 Hz to 1500, halfway is about 725. Both ends must be above zero.
        Filter band = new(1.6f),
            soften = new();
        inTape.Add(
            inStart,
            inLength,
            t =>
                soften.LowPass(band.BandPass(inTape.noise.Next(), inFromHertz * MathF.Pow(inToHertz / inFromHertz, t / inLength)), 4000f)
                * Envelope.Hold(t, inLength, inLength * 0.5f, inLength * 0.5f),
            inGain,
            -0.4f,
            0.4f
        );
    }

    // One sine bent by another: bright when struck, and mellowing.
    private static float Struck(float inTime, float inHertz, float inRatio, float inBrightness, float inMellowing)
    {
        // Worked out from the time alone, with no state between samples. At time zero both sines
        // are zero, so a note starts from silence.
        float phase = MathF.Tau * inHertz * inTime;
        return MathF.Sin(phase + inBrightness * MathF.Exp(-inTime / inMellowing) * MathF.Sin(phase * inRatio));
    }

    // Two sawtooths a little out of tune, one to each side.
    private static void Saws(Tape inTape, float inStart, float inLength, float inHertz, float inGain, Signal inCutOff, Signal inLoudness)
    {
        // The sides are tuned 0.3 per cent down and up: 440 Hz becomes 438.68 and 441.32, which
        // beat slowly against each other.
        foreach (float side in (float[])[-1f, 1f])
        {
            var (wave, tone) = (new Oscillator(), new Filter());
            inTape.Add(
                inStart,
                inLength,
                t => tone.LowPass(wave.Saw(inHertz * (1f + side * 0.003f)), inCutOff(t)) * inLoudness(t),
                inGain,
                side * 0.6f
            );
        }
    }

    /// <summary>
    /// Low notes sit to the left and high ones to the right, 0.3 for each octave from 400 Hz: 200
    /// gives -0.3, 800 gives 0.3, and the clamp holds from about 1270 up.
    /// </summary>
    private static float PanOf(float inHertz) => Math.Clamp(MathF.Log2(inHertz / 400f) * 0.3f, -0.5f, 0.5f);
}
