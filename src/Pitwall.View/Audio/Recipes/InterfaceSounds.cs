/*
 * Defines the interface's short sounds as clips, each a length in seconds and a recipe that writes
 * onto a tape. Taps and Coins build the families that differ only in notes and timing. A clip's
 * length has to cover the last note with its ring, which for Marimba and Bell is five times the
 * length they are given.
 */
using static Pitwall.View.Audio.Recipes.Instruments;

namespace Pitwall.View.Audio.Recipes;

/// <summary>Wood, air and small bells.</summary>
internal static class InterfaceSounds
{
    public static readonly AudioClip Click = Taps(0.014f, 0f, "E5");
    public static readonly AudioClip Bubble = Taps(0.05f, 0.07f, "A4", "E5");
    public static readonly AudioClip DayTick = Taps(0.04f, 0f, "B4");
    public static readonly AudioClip Ticker = Taps(0.012f, 0.05f, "G5", "G5", "D6");

    public static readonly AudioClip Page = new(0.2f, tape => Whoosh(tape, 0f, 0.2f, 500f, 1300f));
    public static readonly AudioClip Swoop = new(0.6f, tape => Whoosh(tape, 0f, 0.6f, 250f, 1600f));
    public static readonly AudioClip ZoomIn = new(0.4f, tape => Whoosh(tape, 0f, 0.4f, 350f, 1500f));
    public static readonly AudioClip ZoomOut = new(0.4f, tape => Whoosh(tape, 0f, 0.4f, 1500f, 350f));

    /// <summary>
    /// Eight quarter beats at 240 a minute take half a second, so five rounds fill 2.5 seconds and
    /// the last bell fades at 2.75, inside the clip's 3.
    /// </summary>
    public static readonly AudioClip CoinsIn = Coins("E6:.25 G6 A6 G6 C7 A6 G6 A6");
    public static readonly AudioClip CoinsOut = Coins("A5:.25 G5 E5 G5 D5 E5 C5 E5");

    public static readonly AudioClip CardFlip = new(
        0.35f,
        tape =>
        {
            // The rush lasts until 0.14, so the tap at 0.12 lands just before it ends.
            Whoosh(tape, 0f, 0.14f, 1500f, 4000f, 0.8f);
            Hiss(tape, 0.12f, 0.012f, 1800f, 1f, 0f);
            Marimba(tape, 0.12f, 0.03f, 260f, 0.4f);
        }
    );

    public static readonly AudioClip Unlock = new(
        1.6f,
        tape =>
        {
            // The last bell starts at 0.25 seconds and rings for 1.33, which only just fits in the
            // clip's 1.6.
            new Score(tape, 180f).Play(Bell, 0.3f, 0f, "D5:.25 F#5 A5 D6:.8");
            tape.Reverb(1.2f, 0.4f);
        }
    );

    /// <summary>
    /// Six rings after the last spacing leave room to spare: Ticker is 0.222 seconds long, and its
    /// third note ends at 0.16.
    /// </summary>
    private static AudioClip Taps(float inRing, float inSpacing, params string[] inNotes) =>
        new(
            inNotes.Length * inSpacing + inRing * 6f,
            tape =>
            {
                Hiss(tape, 0f, 0.004f, 2500f, 0.5f, 0f);
                foreach (var (index, note) in inNotes.Index())
                    Marimba(tape, index * inSpacing, inRing, Score.Hertz(note), 1f);
            }
        );

    // Long enough for any count, which stops it; a loop would ring on if a count were abandoned.
    private static AudioClip Coins(string inPhrase) => new(3f, tape => new Score(tape, 240f).Play(Bell, 0.3f, 0f, inPhrase, 5));
}
