/*
 * Builds short clips that play once, each a recipe handed to Sting, which runs it against a score
 * at 120 beats a minute and then adds the same reverb to the whole. A beat is therefore half a
 * second. Score calls take beats while Kick, Hiss and Whoosh take seconds, so a hit meant for beat
 * 4 is written as 2.
 */
using static Pitwall.View.Audio.Recipes.Instruments;

namespace Pitwall.View.Audio.Recipes;

/// <summary>A few bars for an occasion.</summary>
internal static class Stings
{
    public static readonly AudioClip SessionIntro = Sting(
        3f,
        (tape, score) =>
        {
            score.Play(Pluck, 0.4f, 0f, "A3:.25 E4 A4 B4");
            score.Play(Piano, 0.25f, 1f, "A3+E4+B4+E5:3");
            Kick(tape, 0.5f, 0.5f, 0.2f);
        }
    );

    public static readonly AudioClip Fanfare = Sting(
        5.5f,
        (tape, score) =>
        {
            // The lengths before the last chord add up to four beats, so it lands at 2 seconds,
            // together with the second kick and the hiss.
            score.Play(Horn, 0.25f, 0f, "G4:.33 C5 E5:.34 G5:1 F5:.5 A5 G5:.67 B4:.33 C5+E5+C6:3.5");
            score.Play(Horn, 0.16f, 1f, "C3+G3+E4:1 F3+A3+C4 G3+B3+D4 C3+G3+E4:3.5");
            Kick(tape, 0.5f, 0.5f, 0.2f);
            Kick(tape, 2f, 0.6f, 0.3f);
            Hiss(tape, 2f, 0.6f, 7000f, 0.2f, 0f);
        }
    );

    public static readonly AudioClip Ident = Sting(
        4.5f,
        (tape, score) =>
        {
            Whoosh(tape, 0f, 0.9f, 200f, 3000f, 0.8f);
            Kick(tape, 0.5f, 0.8f, 0.35f);
            score.Play(Horn, 0.18f, 1f, "F3+C4+A4:.75 G3+D4+B4 A2+A3+E4+C#5:3");
            score.Play(Bell, 0.1f, 2.5f, "A5:.25 C#6 E6:1");
        }
    );

    public static readonly AudioClip FlyOver = Sting(
        8f,
        (tape, score) =>
        {
            score.Play(Pad, 0.12f, 0f, "F3+C4+A4:4 G3+D4+B4 A3+E4+C#5:4.5");
            score.Play(Pluck, 0.2f, 0f, "F4:.5 A4 C5 E5 F4 A4 C5 E5 G4 B4 D5 G5 G4 B4 D5 G5");
            score.Play(Bass, 0.3f, 0f, "F2:4 G2 A1");
            score.Play(Piano, 0.2f, 8f, "A4+E5+A5:4");
            // The 33rd character falls on beat 8, so the last kick meets the piano chord.
            score.Drum(0.35f, 0f, "K.h.h.h.K.h.h.h.K.h.K.h.K.S.S.SSK", 1);
            Whoosh(tape, 2.6f, 1.8f, 300f, 3000f, 0.3f);
        }
    );

    private static AudioClip Sting(float inSeconds, Action<Tape, Score> inCompose) =>
        new(
            inSeconds,
            tape =>
            {
                inCompose(tape, new Score(tape, 120f));
                tape.Reverb(1.8f, 0.45f);
            }
        );
}
