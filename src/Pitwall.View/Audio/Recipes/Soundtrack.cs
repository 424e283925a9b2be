using static Pitwall.View.Audio.Recipes.Instruments;

namespace Pitwall.View.Audio.Recipes;

/// <summary>The music: loops that open, state a tune, go somewhere else and come home, each in a key and a mood of its own.</summary>
internal static partial class Soundtrack
{
    private const float BEATS = 128f;

    /// <summary>
    /// Every piece is mastered alike, so that one does not jump out of the mix after another, and so that it carries on a laptop. Each
    /// is given its own level, in decibels, which brings it to this loudness: a piece is heard while it is still being recorded, so
    /// its loudness cannot wait to be measured. The tests and `sound --clips` measure it.
    /// </summary>
    public const float LOUDNESS = -16f;
    private const float BASS = -5f;
    private const float TREBLE = 8f;

    /// <summary>Unhurried, in D major: for the desk.</summary>
    public static readonly AudioClip Paddock = Loop(
        96f,
        0.5f,
        (tape, score) =>
        {
            const string CHORDS =
                "B3+D4+F#4+A4:1.5 B3+D4+F#4+A4:2.5 | A3+C#4+E4+F#4:1.5 A3+C#4+E4+F#4:2.5 | G3+B3+D4+F#4:1.5 G3+B3+D4+F#4:2.5 | G3+B3+D4+E4:1.5 G3+A3+C#4+E4:2.5";
            const string WALK = "G2:1.5 G2:1 D2:.5 G2:1 | F#2:1.5 F#2:1 A2:.5 F#2:1 | E2:1.5 E2:1 B2:.5 E2:1 | A2:1.5 A2:1 E2:.5 F#2:1";
            const string TUNE =
                "-:1 B4:.5 D5 F#5:1.5 E5:.5 | C#5:1.5 A4:2.5 | -:1 G4:.5 B4 D5:1 F#5 | E5:3 -:1 | "
                + "-:1 B4:.5 D5 A5:1.5 F#5:.5 | E5:1 C#5:.5 E5:2.5 | D5:1 B4 G4 B4 | A4:3 -:1";

            score.Play(Pad, 0.035f, 0f, "G3+D4:4 F#3+C#4 E3+B3 A3+E4", 4);
            score.Play(Pad, 0.05f, 64f, "B3+F#4:4 A3+E4 G3+D4 A3+F#4 B3+F#4 A3+E4 G3+E4 A3+E4");
            score.Play(Pad, 0.04f, 96f, "G3+D4:4 F#3+C#4 E3+B3 A3+E4", 2);
            score.Play(Piano, 0.09f, 0f, CHORDS, 4);
            score.Play(
                Piano,
                0.08f,
                64f,
                "A3+B3+D4+F#4:4 A3+C#4+E4 G3+B3+D4+F#4 A3+D4+F#4 A3+B3+D4+F#4 A3+C#4+E4+F#4 G3+B3+D4+E4 G3+A3+C#4+E4"
            );
            score.Play(Piano, 0.09f, 96f, CHORDS, 2);
            score.Play(Piano, 0.2f, 32f, TUNE);
            score.Play(
                Piano,
                0.18f,
                64f,
                "F#5:1.5 D5:.5 B4:2 | E5:1.5 C#5:.5 A4:2 | B4:1 D5 G5 F#5 | A5:3 -:1 | B5:1.5 A5:.5 F#5:2 | A5:1.5 E5:.5 C#5:2 | D5:1 E5 G5 F#5 | E5:4"
            );
            score.Play(Piano, 0.2f, 96f, TUNE);
            score.Play(Bell, 0.03f, 96f, "-:2 D6:.5 B5 -:1 | -:2 C#6:.5 A5 -:1 | -:2 B5:.5 G5 -:1 | -:2 A5:.5 E5 -:1", 2);
            tape.Reverb(2.4f, 0.4f);

            score.Play(Bass, 0.24f, 16f, WALK, 3);
            score.Play(Bass, 0.24f, 64f, "B1:3 B1:1 A1:3 A1:1 G1:3 G1:1 D2:3 C#2:1 B1:3 B1:1 F#2:3 F#2:1 E2:3 E2:1 A1:3 A1:1");
            score.Play(Bass, 0.24f, 96f, WALK, 2);
            score.Drum(0.3f, 0f, "..h...h...h...hh", 8);
            score.Drum(0.3f, 32f, "K.h.S.hK..h.S.h.K.h.S.hK..hKS.o.", 4);
            score.Drum(0.26f, 64f, "K.h.h.h.S.h.h.hh", 8);
            score.Drum(0.3f, 96f, "K.h.S.hK..h.S.h.K.h.S.hK..hKS.o.", 4);
        }
    );

    /// <summary>Driving, in A minor: for the title.</summary>
    public static readonly AudioClip LightsOut = Loop(
        120f,
        1f,
        (tape, score) =>
        {
            const string RIPPLE =
                "A3:.5 E4 A4 C5 E4 A4 B4 E4 | F3 C4 A4 C5 C4 A4 G4 C4 | C4 E4 G4 C5 E4 G4 D5 G4 | G3 D4 G4 B4 D4 G4 A4 D4";
            const string CLIMB = "D4:.5 F4 A4 D5 F4 A4 C5 F4 | F3 C4 A4 C5 C4 A4 E5 A4 | A3 E4 A4 C5 E4 A4 B4 E4 | G3 D4 G4 B4 D4 G4 D5 B4";
            const string PULSE = "A1:.5 A1 A2 A1 A1 A1 A2 G1 | F1 F1 F2 F1 F1 F1 F2 G1 | C2 C2 C3 C2 C2 C2 C3 A1 | G1 G1 G2 G1 G1 G1 G2 B1";
            const string TUNE =
                "E5:1.5 D5:.5 E5:1 A4 | C5:3 A4:.5 C5 | E5:1.5 G5 E5:1 | D5:3 -:1 | E5:1.5 D5:.5 E5:1 A5 | G5:1.5 F5:.5 E5:1 C5 | E5:1.5 D5 C5:1 | B4:3 -:1";

            score.Play(Pad, 0.05f, 0f, "A3+C4+E4:4 A3+C4+F4 G3+C4+E4 G3+B3+D4", 4);
            score.Play(Pad, 0.06f, 64f, "A3+D4+F4:4 A3+C4+F4 A3+C4+E4 G3+B3+D4", 2);
            score.Play(Pad, 0.05f, 96f, "A3+C4+E4:4 A3+C4+F4 G3+C4+E4 G3+B3+D4", 2);
            score.Play(Pluck, 0.13f, 0f, RIPPLE, 4);
            score.Play(Pluck, 0.12f, 64f, CLIMB, 2);
            score.Play(Pluck, 0.13f, 96f, RIPPLE, 2);
            score.Play(Horn, 0.1f, 32f, TUNE);
            score.Play(Piano, 0.2f, 64f, "F5:2 E5:1 D5 | C5:2 A4 | C5:1 D5 E5 A5 | G5:4 | F5:2 A5 | C6:2 A5:1 G5 | E5:3 C5:1 | D5:2 B4");
            score.Play(Horn, 0.1f, 96f, TUNE);
            score.Play(Piano, 0.1f, 96f, TUNE);
            Whoosh(tape, 14f, 2.4f, 300f, 3500f, 0.2f);
            Whoosh(tape, 46f, 2.4f, 300f, 3500f, 0.2f);
            tape.Reverb(2.2f, 0.45f);

            score.Play(Bass, 0.24f, 16f, PULSE, 3);
            score.Play(Bass, 0.24f, 64f, "D2:3.5 D2:.5 F1:3.5 F1:.5 A1:3.5 A1:.5 G1:3.5 G1:.5", 2);
            score.Play(Bass, 0.24f, 96f, PULSE, 2);
            score.Drum(0.3f, 16f, "K.h.K.h.K.h.K.hh", 4);
            score.Drum(0.36f, 32f, "K.h.S.h.K.hKS.h.K.h.S.h.K.hKS.oh", 4);
            score.Drum(0.28f, 64f, "K.h...h.S.h...hh", 8);
            score.Drum(0.36f, 96f, "KhhhShhhKhhKShhhKhhhShhhKhhKShoh", 4);
        }
    );

    private static AudioClip Loop(float inBeatsAMinute, float inLevel, Action<Tape, Score> inCompose, float inBeats = BEATS) =>
        new(
            inBeats * 60f / inBeatsAMinute,
            tape =>
            {
                (tape.level, tape.bass, tape.treble) = (inLevel, BASS, TREBLE);
                inCompose(tape, new Score(tape, inBeatsAMinute));
            },
            inLoops: true
        );
}
