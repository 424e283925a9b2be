using static Pitwall.View.Audio.Recipes.Instruments;

namespace Pitwall.View.Audio.Recipes;

internal static partial class Soundtrack
{
    /// <summary>
    /// Thoughtful, in E minor: for the results. The piano turns over on its own, a tune comes in above it, lifts into G major for
    /// a strain with the strings, comes back with a bell over it, and the piano is left alone again.
    /// </summary>
    public static readonly AudioClip CoolDown = Loop(
        84f,
        1.4f,
        (tape, score) =>
        {
            // Each bar of the minor strain broken into eighths: Em, Cmaj7, G, D over F#, Em, Am7, B7sus4, B7.
            const string TURNING_OUT =
                "E3:.5 B3 E4 G4 B4 G4 E4 B3 | C3 G3 B3 E4 G4 E4 B3 G3 | G2 D3 G3 B3 D4 B3 G3 D3 | F#2 D3 F#3 A3 D4 A3 F#3 D3";
            const string TURNING =
                TURNING_OUT
                + " | E3 B3 E4 G4 B4 G4 E4 B3 | A2 E3 G3 C4 E4 C4 G3 E3 | B2 F#3 A3 E4 F#4 E4 A3 F#3 | B2 F#3 A3 D#4 F#4 D#4 A3 F#3";

            // The major strain: C, D, G, Em, Am, D, Gmaj7, B7.
            const string LIFTING =
                "C3:.5 G3 C4 E4 G4 E4 C4 G3 | D3 A3 D4 F#4 A4 F#4 D4 A3 | G2 D3 G3 B3 D4 B3 G3 D3 | E3 B3 E4 G4 B4 G4 E4 B3 | "
                + "A2 E3 A3 C4 E4 C4 A3 E3 | D3 A3 D4 F#4 A4 F#4 D4 A3 | G2 D3 F#3 B3 D4 B3 F#3 D3 | B2 F#3 A3 D#4 F#4 D#4 A3 F#3";
            const string TUNE =
                "B4:1.5 E5:.5 G5:1 F#5 | E5:3 B4:1 | D5:1.5 G5:.5 B5:1 A5 | F#5:3 D5:1 | "
                + "E5:1 G5 B5:1.5 A5:.5 | G5:1 E5 C5:2 | E5:1.5 F#5:.5 A5:2 | D#5:3 -:1";
            const string STRAIN =
                "G5:1.5 E5:.5 C5:2 | A5:1.5 F#5:.5 D5:2 | B5:1 A5 G5 D5 | E5:3 G5:1 | "
                + "A5:1.5 G5:.5 E5:1 C5 | F#5:1.5 A5:.5 D6:2 | B5:1 A5 F#5 D5 | D#5:2 F#5:1 A5";

            score.Play(Piano, 0.1f, 0f, TURNING_OUT);
            score.Play(Piano, 0.1f, 16f, TURNING);
            score.Play(Piano, 0.09f, 48f, LIFTING);
            score.Play(Piano, 0.1f, 80f, TURNING);
            score.Play(
                Piano,
                0.1f,
                112f,
                "E3:.5 B3 E4 G4 B4 G4 E4 B3 | C3 G3 B3 E4 G4 E4 B3 G3 | A2 E3 G3 C4 E4 C4 G3 E3 | E3:.5 B3 E4 F#4 G4:2"
            );

            score.Play(Piano, 0.2f, 16f, TUNE);
            score.Play(Horn, 0.07f, 48f, STRAIN);
            score.Play(Piano, 0.14f, 48f, STRAIN);
            score.Play(Piano, 0.2f, 80f, TUNE);
            score.Play(Bell, 0.035f, 80f, TUNE, inTranspose: 12);
            score.Play(Piano, 0.16f, 112f, "E5:4 | -:4 | G5:2 E5 | B4:4");

            score.Play(Pad, 0.03f, 16f, "E3+B3+G4:4 C4+E4+B4 D4+G4+B4 D4+F#4+A4 E4+G4+B4 C4+E4+A4 E4+F#4+A4 D#4+F#4+B4");
            score.Play(Pad, 0.045f, 48f, "C4+E4+G4:4 D4+F#4+A4 D4+G4+B4 E4+G4+B4 C4+E4+A4 D4+F#4+A4 D4+F#4+B4 D#4+F#4+B4");
            score.Play(Pad, 0.03f, 80f, "E3+B3+G4:4 C4+E4+B4 D4+G4+B4 D4+F#4+A4 E4+G4+B4 C4+E4+A4 E4+F#4+A4 D#4+F#4+B4");
            tape.Reverb(2.8f, 0.5f);

            score.Play(Bass, 0.13f, 16f, "E2:4 C2 G2 F#2 E2 A2 B2 B2");
            score.Play(Bass, 0.13f, 48f, "C2:3 C2:1 D2:3 D2:1 G2:3 G2:1 E2:3 E2:1 A2:3 A2:1 D2:3 D2:1 G2:3 F#2:1 B2:4");
            score.Play(Bass, 0.13f, 80f, "E2:4 C2 G2 F#2 E2 A2 B2 B2");
            score.Drum(0.2f, 16f, "K.h...h...h.K.h.", 8);
            score.Drum(0.22f, 48f, "K.h...h.S.h...h. | K.h...h.S.h..Kh.", 4);
            score.Drum(0.2f, 80f, "K.h...h...h.K.h.", 8);
        }
    );
}
