/*
 * Composes one looping piece of 128 beats at 112 a minute, 32 bars of four. The named strings hold
 * tunes, chords and bass lines, and the recipe lays them down in sections that start at beats 0,
 * 16, 48, 80 and 112. A section's strings must add up to the beats before the next one. Pushed
 * turns the pad's bar-long chords into the piano's rhythm. Score positions count beats, but Hiss
 * takes seconds.
 */
using static Pitwall.View.Audio.Recipes.Instruments;

namespace Pitwall.View.Audio.Recipes;

internal static partial class Soundtrack
{
    /// <summary>
    /// Proud, in B flat: for the podium. Four bars of brass calls, the anthem on the horn, a turn through G minor, the anthem again with
    /// the piano an octave above it, and a close on the home chord.
    /// </summary>
    public static readonly AudioClip Chequered = Loop(
        112f,
        -0.1f,
        (tape, score) =>
        {
            const string CALLS =
                "Bb3+F4+Bb4+D5:.5 -:.5 Bb3+F4+Bb4+D5:.5 -:2.5 | Eb4+G4+Bb4+Eb5:.5 -:.5 Eb4+G4+Bb4+Eb5:.5 -:2.5 | "
                + "F4+A4+C5+F5:.5 -:.5 F4+A4+C5+F5:.5 -:.5 F4+A4+C5+Eb5:2 | F4+A4+C5+F5:4";
            // Seven bars, not eight: each use adds its own last bar, so the first anthem stops on
            // A4, unsettled, and the second rests on Bb4. An added bar must come to four beats to
            // meet the next section.
            const string ANTHEM =
                "D5:1.5 C5:.5 Bb4:1 F5:1 | F5:2 Eb5:1 D5:1 | D5:1.5 Eb5:.5 F5:1 G5:1 | G5:3 F5:1 | "
                + "F5:1.5 D5:.5 Bb4:1 D5:1 | Eb5:1.5 G5:.5 Bb5:2 | A5:1.5 G5:.5 F5:1 Eb5:1";
            const string TURN =
                "Bb4:1 D5 G5:2 | F5:1 D5 Bb4:2 | Eb5:1.5 F5:.5 G5:1 Bb5 | A5:3 F5:1 | G5:1 F5 D5 Bb4 | C5 Eb5 G5 Bb5 | A5:2 C6 | A5:1 G5 F5 Eb5";
            const string HOME = "G5:2 F5:1 Eb5 | F5:2 A5:1 C6 | Bb5:4 | -:4";

            // One chord a bar: the anthem's, the turn's, and the close.
            const string ANTHEM_CHORDS = "Bb3+D4+F4:4 A3+C4+F4 G3+Bb3+D4 G3+Bb3+Eb4 F3+Bb3+D4 G3+Bb3+Eb4 A3+C4+F4 A3+C4+Eb4+F4";
            // The first six chords are the anthem's. The F chord with Eb in it then comes a bar
            // sooner, which leaves bar eight for the home chord.
            const string RETURN_CHORDS = "Bb3+D4+F4:4 A3+C4+F4 G3+Bb3+D4 G3+Bb3+Eb4 F3+Bb3+D4 G3+Bb3+Eb4 A3+C4+Eb4+F4 Bb3+D4+F4";
            const string TURN_CHORDS = "G3+Bb3+D4:4 F3+Bb3+D4 G3+Bb3+Eb4 A3+C4+F4 G3+Bb3+D4 G3+Bb3+C4+Eb4 A3+C4+F4 A3+C4+Eb4+F4";
            const string HOME_CHORDS = "G3+Bb3+Eb4:4 A3+C4+F4 Bb3+D4+F4:8";

            score.Play(Horn, 0.16f, 0f, CALLS);
            score.Play(Horn, 0.11f, 16f, ANTHEM + " | D5:1 C5 A4:2");
            score.Play(Piano, 0.17f, 48f, TURN);
            score.Play(Horn, 0.11f, 80f, ANTHEM + " | Bb4:3 -:1");
            score.Play(Piano, 0.12f, 80f, ANTHEM + " | Bb4:3 -:1", inTranspose: 12);
            score.Play(Horn, 0.12f, 112f, HOME);
            score.Play(Bell, 0.025f, 80f, "-:2.5 F6:.5 D6:1 | -:2.5 F6:.5 C6:1 | -:2.5 G6:.5 D6:1 | -:2.5 G6:.5 Eb6:1", 2);

            score.Play(Pad, 0.04f, 16f, ANTHEM_CHORDS);
            score.Play(Pad, 0.045f, 48f, TURN_CHORDS);
            score.Play(Pad, 0.045f, 80f, RETURN_CHORDS);
            score.Play(Pad, 0.05f, 112f, HOME_CHORDS);
            foreach ((float from, string chords) in (ReadOnlySpan<(float, string)>)[(16f, ANTHEM_CHORDS), (80f, RETURN_CHORDS)])
                score.Play(Piano, 0.07f, from, Pushed(chords));
            score.Play(
                Piano,
                0.06f,
                48f,
                "G3+Bb3+D4:2 Bb3+D4+G4 | F3+Bb3+D4 Bb3+D4+F4 | G3+Bb3+Eb4 Bb3+Eb4+G4 | A3+C4+F4 C4+F4+A4 | "
                    + "G3+Bb3+D4 Bb3+D4+G4 | G3+C4+Eb4 Bb3+C4+Eb4 | A3+C4+F4 C4+F4+A4 | A3+C4+Eb4+F4:4"
            );
            // Horn, piano, bell and pad are laid down before this call, and bass, drums and hiss
            // after it, as in the other pieces.
            tape.Reverb(2f, 0.4f);

            score.Play(Bass, 0.16f, 0f, "Bb2:.5 -:3.5 | Eb2:.5 -:3.5 | F2:.5 -:.5 F2:.5 -:.5 F2:2 | F2:4");
            // Six bars, one fewer than the tune's string, so each use adds two.
            const string ANTHEM_BASS =
                "Bb2:1.5 Bb2:.5 F2:1 Bb2 | A2:1.5 A2:.5 F2:1 A2 | G2:1.5 G2:.5 D2:1 G2 | Eb2:1.5 Eb2:.5 Bb2:1 G2 | "
                + "F2:1.5 F2:.5 Bb2:1 F2 | Eb2:1.5 Eb2:.5 G2:1 Bb2";
            score.Play(Bass, 0.16f, 16f, ANTHEM_BASS + " | F2:1.5 F2:.5 C3:1 A2 | F2:1 G2 A2 C3");
            score.Play(Bass, 0.15f, 48f, "G2:2 D2 | F2:2 Bb2 | Eb2:2 G2 | F2:2 C3 | G2:2 Bb2 | C3:2 G2 | F2:2 A2 | F2:1 G2 A2 C3");
            score.Play(Bass, 0.16f, 80f, ANTHEM_BASS + " | F2:1.5 F2:.5 C3:1 A2 | Bb2:1.5 Bb2:.5 F2:1 D2");
            score.Play(Bass, 0.16f, 112f, "Eb2:2 Bb2 | F2:2 C3 | Bb2:4 | Bb2:4");

            score.Drum(0.3f, 0f, "K.......K....... | K.......K....... | K...K...K.K.S.S. | S.S.SSSSSSSSSSSS", 1);
            score.Drum(0.3f, 16f, "K.h.S.h.K.hKS.ho", 8);
            // A character is a quarter of a beat, so seven bars run from 48 to 76, where the fill
            // takes the eighth.
            score.Drum(0.26f, 48f, "K.h.h.h.S.h.h.hh", 7);
            score.Drum(0.3f, 76f, "K.h.S.h.S.S.SSSS", 1);
            score.Drum(0.32f, 80f, "KhhhShhhKhhKShho", 8);
            score.Drum(0.3f, 112f, "K.h.S.h.K.hKS.h. | K.h.S.h.K.hKS.SS | K............... | ................", 1);
            // The home chord lands at beat 120, about 64.3 seconds in. The tempo is written out
            // again here, so it must change along with the one given to Loop.
            Hiss(tape, 120f * 60f / 112f, 0.8f, 7000f, 0.12f, 0f);
        }
    );

    // Each bar's chord struck on the beat and pushed ahead of the third.
    private static string Pushed(string inChords)
    {
        // A chord's own length is dropped: Bb3+D4+F4:4 is struck at beats 0, 1.5 and 2.5 of its
        // bar. The input can hold no bar lines, since a | would be taken for a chord.
        string[] chords = inChords.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        return string.Join(" | ", chords.Select(chord => chord.Split(':')[0]).Select(chord => $"{chord}:1.5 {chord}:1 {chord}:1.5"));
    }
}
