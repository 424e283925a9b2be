using static Pitwall.View.Audio.Recipes.Instruments;

namespace Pitwall.View.Audio.Recipes;

internal static partial class Soundtrack
{
    /// <summary>
    /// A waltz in E flat, for an evening at the desk: the piano's oom-pah-pah, a tune that climbs and sighs, a middle strain through
    /// A flat and its minor for the horn, half the tune again and a close.
    /// </summary>
    public static readonly AudioClip HarbourLights = Loop(
        138f,
        0.6f,
        (tape, score) =>
        {
            const float BAR = 3f;

            // Eb Eb Cm Cm Ab Bb7 Eb Bb7 | Eb G7 Cm Eb7 Ab Bb7 Eb Eb
            const string TUNE =
                "G5:2 F5:1 | Eb5:1 G5 Bb5 | C6:2 Bb5:1 | G5:3 | Ab5:2 G5:1 | F5:1 D5 Bb4 | Eb5:2 F5:1 | G5:1 F5:2 | "
                + "G5:2 F5:1 | D5:1 F5 B5 | C6:2 G5:1 | Db6:2 Bb5:1 | C6:1.5 Bb5:.5 Ab5:1 | F5:1 Ab5 D5 | Eb5:3 | -:3";
            const string TUNE_CHORDS =
                "G3+Bb3+Eb4 | G3+Bb3+Eb4 | G3+C4+Eb4 | G3+C4+Eb4 | Ab3+C4+Eb4 | Ab3+Bb3+D4 | G3+Bb3+Eb4 | Ab3+Bb3+D4 | "
                + "G3+Bb3+Eb4 | G3+B3+D4+F4 | G3+C4+Eb4 | G3+Db4+Eb4 | Ab3+C4+Eb4 | Ab3+Bb3+D4 | G3+Bb3+Eb4 | G3+Bb3+Eb4";
            const string TUNE_BASS = "Eb2:3 Bb1 C2 G1 Ab1 Bb1 Eb2 Bb1 Eb2 G1 C2 Eb2 Ab1 Bb1 Eb2 Eb2";

            // Ab Ab Fm Fm Bb7 Bb7 Eb Eb | Ab Abm Eb/G C7 Fm Bb7 Eb Bb7
            const string STRAIN =
                "C5:2 Eb5:1 | Ab5:3 | F5:2 Ab5:1 | C6:3 | Bb5:2 Ab5:1 | F5:1 D5 F5 | G5:3 | Eb5:2 -:1 | "
                + "C6:2 Ab5:1 | B5:2 Ab5:1 | G5:2 Bb5:1 | E5:1 G5 Bb5 | Ab5:2 G5:1 | F5:1 D5 Bb4 | Eb5:3 | D5:1 F5 Ab5";
            const string STRAIN_CHORDS =
                "Ab3+C4+Eb4 | Ab3+C4+Eb4 | Ab3+C4+F4 | Ab3+C4+F4 | Ab3+Bb3+D4 | Ab3+Bb3+D4 | G3+Bb3+Eb4 | G3+Bb3+Eb4 | "
                + "Ab3+C4+Eb4 | Ab3+B3+Eb4 | G3+Bb3+Eb4 | G3+Bb3+E4 | Ab3+C4+F4 | Ab3+Bb3+D4 | G3+Bb3+Eb4 | Ab3+Bb3+D4";
            const string STRAIN_BASS = "Ab1:3 Eb2 F1 C2 Bb1 F2 Eb2 Bb1 Ab1 Ab1 G1 C2 F1 Bb1 Eb2 Bb1";

            score.Play(Piano, 0.08f, 0f, Waltz("G3+Bb3+Eb4 | Ab3+C4+Eb4 | Ab3+Bb3+D4 | G3+Bb3+Eb4"));
            score.Play(Piano, 0.08f, 4 * BAR, Waltz(TUNE_CHORDS));
            score.Play(Piano, 0.07f, 20 * BAR, Waltz(STRAIN_CHORDS));
            score.Play(
                Piano,
                0.08f,
                36 * BAR,
                Waltz("G3+Bb3+Eb4 | G3+Bb3+Eb4 | G3+C4+Eb4 | G3+C4+Eb4 | Ab3+C4+Eb4 | Ab3+Bb3+D4 | G3+Bb3+Eb4 | G3+Bb3+Eb4")
            );
            score.Play(Piano, 0.08f, 44 * BAR, Waltz("Ab3+C4+Eb4 | Ab3+Bb3+D4 | G3+Bb3+Eb4 | G3+Bb3+Eb4"));

            score.Play(Piano, 0.2f, 4 * BAR, TUNE);
            score.Play(Bell, 0.03f, 4 * BAR, TUNE);
            score.Play(Horn, 0.09f, 20 * BAR, STRAIN);
            score.Play(Pad, 0.035f, 20 * BAR, "Ab3+Eb4:6 F3+C4 Bb3+D4 G3+Eb4 Ab3+Eb4:3 Ab3+Eb4 G3+Eb4 G3+E4 F3+C4 Bb3+D4 G3+Eb4 Ab3+D4");
            score.Play(
                Piano,
                0.2f,
                36 * BAR,
                "G5:2 F5:1 | Eb5:1 G5 Bb5 | C6:2 Bb5:1 | G5:3 | Ab5:2 G5:1 | F5:1 D5 Bb4 | G5:2 F5:1 | Eb5:3"
            );
            score.Play(
                Marimba,
                0.06f,
                36 * BAR,
                "-:1 Eb6:1 G6 | -:1 Eb6 G6 | -:1 C6 Eb6 | -:1 C6 Eb6 | -:1 C6 Eb6 | -:1 D6 F6 | -:1 Eb6 G6 | -:1 Bb5 Eb6"
            );
            score.Play(Piano, 0.17f, 40 * BAR, "C6:2 Bb5:1 | Ab5:1 F5 D5 | Eb5:3 | -:3");
            tape.Reverb(2.4f, 0.45f);

            score.Play(Bass, 0.15f, 0f, "Eb2:3 Ab1 Bb1 Eb2");
            score.Play(Bass, 0.15f, 4 * BAR, TUNE_BASS);
            score.Play(Bass, 0.14f, 20 * BAR, STRAIN_BASS);
            score.Play(Bass, 0.15f, 36 * BAR, "Eb2:3 Bb1 C2 G1 Ab1 Bb1 Eb2 Eb2 Ab1 Bb1 Eb2 Eb2");
            score.Drum(0.18f, 4 * BAR, "K...h...h...", 32);
            score.Drum(0.2f, 36 * BAR, "K...h...h.h.", 10);
        }
    );

    // A waltz's left hand: the bass note falls to another part, and the chord comes on the second and third beats.
    private static string Waltz(string inChords) =>
        string.Join(" ", inChords.Split('|', StringSplitOptions.TrimEntries).Select(chord => $"-:1 {chord}:1 {chord}:1"));
}
