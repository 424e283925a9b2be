using System.Globalization;

namespace Pitwall.View.Audio.Recipes;

/// <summary>
/// Writes music onto a tape, in beats. A phrase is notes parted by spaces: "F#4" lasts as long as the note before it, "F#4:1.5" a beat
/// and a half, "D4+F#4+A4" is a chord and "-" a rest. Bar lines ("|") are for the reader.
/// </summary>
internal sealed class Score(Tape inTape, float inBeatsAMinute)
{
    private readonly float mBeat = 60f / inBeatsAMinute;

    public static float Hertz(string inNote)
    {
        int semitone =
            "C D EF G A B".IndexOf(inNote[0])
            + (
                inNote[1] == '#' ? 1
                : inNote[1] == 'b' ? -1
                : 0
            );
        return 440f * MathF.Pow(2f, inNote[^1] - '4' + (semitone - 9) / 12f);
    }

    /// <param name="inTranspose">In semitones: 12 doubles a line an octave up.</param>
    public void Play(Instrument inInstrument, float inGain, float inFromBeat, string inPhrase, int inTimes = 1, int inTranspose = 0)
    {
        float shift = MathF.Pow(2f, inTranspose / 12f);
        float beat = inFromBeat;
        float length = 1f;
        foreach (
            string word in Enumerable
                .Repeat(inPhrase, inTimes)
                .SelectMany(phrase => phrase.Split([' ', '|'], StringSplitOptions.RemoveEmptyEntries))
        )
        {
            string[] parts = word.Split(':');
            if (parts.Length > 1)
                length = float.Parse(parts[1], CultureInfo.InvariantCulture);
            foreach (string note in parts[0] == "-" ? [] : parts[0].Split('+'))
                inInstrument(inTape, beat * mBeat, length * mBeat, Hertz(note) * shift, inGain * inTape.noise.Between(0.85f, 1f));
            beat += length;
        }
    }

    /// <summary>A pattern of sixteenths: K a kick, S a snare, h a hi-hat, o an open one, and a dot for nothing. Bar lines are for the reader.</summary>
    public void Drum(float inGain, float inFromBeat, string inPattern, int inTimes)
    {
        string pattern = inPattern.Replace("|", "").Replace(" ", "");
        for (int step = 0; step < pattern.Length * inTimes; step++)
        {
            float at = (inFromBeat + step / 4f) * mBeat;
            char hit = pattern[step % pattern.Length];
            if (hit == 'K')
                Instruments.Kick(inTape, at, inGain);
            else if (hit == 'S')
                Instruments.Snare(inTape, at, inGain * 0.8f);
            else if (hit is 'h' or 'o')
                Instruments.Hiss(inTape, at, hit == 'o' ? 0.07f : 0.015f, 9000f, inGain * inTape.noise.Between(0.3f, 0.5f), 0.3f);
        }
    }
}
