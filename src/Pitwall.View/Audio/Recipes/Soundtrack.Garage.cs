/*
 * Writes one looping piece by laying parts over each other at fixed beats. Phrases are built first
 * as strings, one bar of four beats at a time, and the score then plays them in sections that
 * start at beats 0, 16, 48, 80 and 112 and end at 128. Nothing ties the parts together except
 * those beats, so a phrase whose bars don't add up drifts away from the others. The tuneful parts
 * are written before the reverb, and the bass and drums after it.
 */
using static Pitwall.View.Audio.Recipes.Instruments;

namespace Pitwall.View.Audio.Recipes;

internal static partial class Soundtrack
{
    /// <summary>
    /// Busy and bright, in F: for the factory. A marimba figure and a bass that answer each other, the piano's tune over chords on the
    /// off-beats, a strain for the horn that leans on D minor, and the tune again.
    /// </summary>
    public static readonly AudioClip GarageDays = Loop(
        104f,
        -0.2f,
        (tape, score) =>
        {
            // The figure, a bar for each chord it follows: the same turn of eighths and sixteenths over other notes.
            static string Figure(string inLow, string inMiddle, string inHigh, string inTurn, string inLand) =>
                $"{inLow}:.5 -:.25 {inMiddle}:.25 {inHigh}:.5 {inMiddle}:.5 -:.25 {inLow}:.25 {inTurn}:.5 {inLand}:1";
            // Each figure adds up to four beats, rests included. The names are the chords, and
            // each must line up with the bass bar of the same name.
            string F = Figure("F4", "A4", "C5", "G4", "A4");
            string BB = Figure("F4", "Bb4", "D5", "G4", "A4");
            string AM7 = Figure("E4", "A4", "C5", "G4", "A4");
            string DM7 = Figure("D4", "F4", "A4", "E4", "F4");
            string GM7 = Figure("D4", "G4", "Bb4", "F4", "G4");
            string C7 = Figure("E4", "G4", "Bb4", "C4", "E4");
            // The same chord as C7 from higher notes, for the bar that closes a section.
            string C7_TURN = Figure("G4", "Bb4", "C5", "E4", "G4");
            string FIGURE = $"{F} | {BB} | {AM7} | {DM7} | {GM7} | {C7} | {F} | {C7_TURN}";

            // The bass under each of them: a pushed root, its octave, and a pick-up of four notes into the next bar.
            static string BassBar(string inRoot, string inOctave, string inA, string inB, string inC, string inD) =>
                $"{inRoot}:.75 {inRoot}:.25 -:.5 {inOctave}:.5 -:.5 {inA}:.25 {inB}:.25 {inC}:.5 {inD}:.5";
            string F_BASS = BassBar("F2", "F3", "Eb3", "C3", "F2", "A2");
            string BB_BASS = BassBar("Bb2", "Bb3", "Ab3", "F3", "Bb2", "C3");
            string AM7_BASS = BassBar("A2", "A3", "G3", "E3", "A2", "C3");
            string DM7_BASS = BassBar("D2", "D3", "C3", "A2", "D2", "F2");
            string GM7_BASS = BassBar("G2", "G3", "F3", "D3", "G2", "Bb2");
            // The octave is given as C3 again, so the bass stays put in this bar instead of
            // leaping to C4.
            string C7_BASS = BassBar("C3", "C3", "Bb2", "G2", "C3", "E3");
            // Ends on E2 and G2, the notes on either side of the F2 that opens the next figure.
            string C7_TURN_BASS = BassBar("C3", "C3", "Bb2", "G2", "E2", "G2");
            string FIGURE_BASS = $"{F_BASS} | {BB_BASS} | {AM7_BASS} | {DM7_BASS} | {GM7_BASS} | {C7_BASS} | {F_BASS} | {C7_TURN_BASS}";

            // A length carries on to the notes after it, so the bare chords here are half a beat
            // too. Each bar is four pairs of rest and chord, and the harmony follows the figure's
            // eight bars.
            const string OFF_BEATS =
                "-:.5 A4+C5+F5:.5 -:.5 A4+C5+F5 -:.5 A4+C5+F5 -:.5 A4+C5+F5 | -:.5 Bb4+D5+F5 -:.5 Bb4+D5+F5 -:.5 Bb4+D5+F5 -:.5 Bb4+D5+F5 | "
                + "-:.5 G4+C5+E5 -:.5 G4+C5+E5 -:.5 G4+C5+E5 -:.5 G4+C5+E5 | -:.5 A4+C5+F5 -:.5 A4+C5+F5 -:.5 A4+C5+F5 -:.5 A4+C5+F5 | "
                + "-:.5 Bb4+D5+F5 -:.5 Bb4+D5+F5 -:.5 Bb4+D5+F5 -:.5 Bb4+D5+F5 | -:.5 Bb4+C5+E5 -:.5 Bb4+C5+E5 -:.5 Bb4+C5+E5 -:.5 Bb4+C5+E5 | "
                + "-:.5 A4+C5+F5 -:.5 A4+C5+F5 -:.5 A4+C5+F5 -:.5 A4+C5+F5 | -:.5 Bb4+C5+E5 -:.5 Bb4+C5+E5 -:.5 Bb4+C5+G5 -:.5 Bb4+C5+E5";
            // Eight bars, 32 beats, to match FIGURE. The last bar rests for two beats, then runs
            // down into what follows.
            const string TUNE =
                "C5:.5 D5 F5:1 A5:.5 G5:1.5 | F5:.5 D5 F5:1 -:.5 Bb4 C5:1 | E5:1.5 G5:.5 E5:1 C5 | D5:2 -:1 A4:.5 C5 | "
                + "D5:.5 F5 Bb5:1 A5:.5 G5 F5:1 | E5:1 G5:.5 E5 C5:1 Bb4 | A4:1.5 C5:.5 F5:2 | -:2 G5:.5 F5 E5 C5";

            // The strain: Bb, C, Am, Dm, Gm7, A7, Dm, C7.
            const string STRAIN =
                "D5:2 F5:1 Bb5 | C6:2 G5:1 E5 | A5:1.5 G5:.5 E5:1 C5 | D5:3 F5:1 | G5:1.5 F5:.5 D5:1 Bb4 | C#5:1 E5 G5 A5 | F5:1.5 E5:.5 D5:2 | E5:1 G5 Bb5 C6";
            const string STRAIN_BASS =
                "Bb2:1.5 Bb2:.5 F2:1 Bb2 | C3:1.5 C3:.5 G2:1 C3 | A2:1.5 A2:.5 E2:1 A2 | D2:1.5 D2:.5 A2:1 D3 | "
                + "G2:1.5 G2:.5 D2:1 G2 | A2:1.5 A2:.5 E2:1 C#3 | D3:1.5 D3:.5 A2:1 F2 | C3:1 C3 Bb2 G2";
            // The single length of 4 holds for all eight chords, one to a bar.
            const string STRAIN_CHORDS = "Bb3+D4+F4:4 C4+E4+G4 A3+C4+E4 A3+D4+F4 G3+Bb3+D4+F4 A3+C#4+E4+G4 A3+D4+F4 Bb3+C4+E4+G4";
            // Rests on the first and third beats and answers on the second and fourth, out of the
            // way of the bass.
            const string STRAIN_STABS =
                "-:1 D5:.5 F5 -:1 D5:.5 F5 | -:1 E5:.5 G5 -:1 E5:.5 G5 | -:1 C5:.5 E5 -:1 C5:.5 E5 | -:1 D5:.5 F5 -:1 D5:.5 F5 | "
                + "-:1 D5:.5 F5 -:1 Bb4:.5 D5 | -:1 C#5:.5 E5 -:1 E5:.5 G5 | -:1 D5:.5 F5 -:1 A4:.5 D5 | -:1 E5:.5 G5 -:1 Bb4:.5 E5";

            // The opening is four bars, so the full figure can come in at beat 16.
            score.Play(Marimba, 0.13f, 0f, $"{F} | {BB} | {F} | {C7_TURN}");
            score.Play(Marimba, 0.11f, 16f, FIGURE);
            score.Play(Marimba, 0.08f, 48f, STRAIN_STABS);
            score.Play(Marimba, 0.11f, 80f, FIGURE);
            // The closing bar climbs the F chord and holds its A for two beats, to reach beat 128
            // with the other parts.
            score.Play(Marimba, 0.13f, 112f, $"{F} | {BB} | {C7_TURN} | F4:.5 A4 C5 F5 A5:2");
            score.Play(Pluck, 0.07f, 16f, OFF_BEATS);
            score.Play(Pluck, 0.07f, 80f, OFF_BEATS);
            score.Play(Piano, 0.2f, 16f, TUNE);
            score.Play(Horn, 0.1f, 48f, STRAIN);
            score.Play(Pad, 0.04f, 48f, STRAIN_CHORDS);
            score.Play(Piano, 0.2f, 80f, TUNE);
            // The tune's return is doubled an octave up at half the gain, which brightens it
            // without a second melody.
            score.Play(Piano, 0.1f, 80f, TUNE, inTranspose: 12);
            // Placed here because the bass and drums are not on the tape yet, so the reverb works
            // only on the parts above. Moving a part across this line changes its sound.
            tape.Reverb(1.6f, 0.3f);

            score.Play(Bass, 0.15f, 0f, $"{F_BASS} | {BB_BASS} | {F_BASS} | {C7_TURN_BASS}");
            score.Play(Bass, 0.15f, 16f, FIGURE_BASS);
            score.Play(Bass, 0.15f, 48f, STRAIN_BASS);
            score.Play(Bass, 0.15f, 80f, FIGURE_BASS);
            // One beat of F2 and three of rest, so the bass clears before the end.
            score.Play(Bass, 0.15f, 112f, $"{F_BASS} | {BB_BASS} | {C7_TURN_BASS} | F2:1 -:3");
            // Sixteen steps make one bar, so the last argument counts bars: 4 here reaches beat
            // 16, and 8 below covers a section of 32 beats.
            score.Drum(0.26f, 0f, "K.h.h.h.K.h.h.hh", 4);
            score.Drum(0.3f, 16f, "K..hS.hKh.KhS.hh", 8);
            score.Drum(0.28f, 48f, "K.hhS.hhK.hhS.ho", 8);
            score.Drum(0.3f, 80f, "K..hS.hKh.KhS.hh", 8);
            // Four different bars written out and played once: two of the groove, a fill on the
            // snare, then a lone kick under the final chord.
            score.Drum(0.3f, 112f, "K..hS.hKh.KhS.hh | K..hS.hKh.KhS.hh | K..hS.hKS.SSS.S. | K...............", 1);
        }
    );
}
