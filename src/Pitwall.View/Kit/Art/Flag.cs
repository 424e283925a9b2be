/*
 * Draws national flags from a small text language. A design is a list of layers separated by "; ",
 * and a layer is a list of words: its kind, then usually a dye letter, then numbers on a field of
 * 30 by 20. Draw clips to the field, DrawDesign paints the layers in order, later ones on top, and
 * DrawLayer interprets one of them. A layer can also name another country, in which case
 * DrawDesign runs again for that one.
 */
using System.Globalization;

namespace Pitwall.View.Kit.Art;

/// <summary>A country's flag, drawn from its line of content/art/flags/flags.txt.</summary>
public class Flag : Picture
{
    private static readonly Rect sField = new(0f, 0f, 30f, 20f);

    /// <summary>
    /// Lines read "name: design", with blank lines and those starting with # skipped. The name must
    /// equal the enum member's, since Draw looks it up by ToString, and a name given twice throws.
    /// </summary>
    private static readonly Dictionary<string, string> sDesigns = Assets
        .ReadLines("art/flags/flags.txt")
        .Where(line => line.Length > 0 && line[0] != '#')
        .Select(line => line.Split(": "))
        .ToDictionary(parts => parts[0], parts => parts[1]);

    // csharpier-ignore
    private static readonly Dictionary<char, string> sDyes = new()
    {
        ['W'] = "f4f4f4", ['K'] = "17181c", ['R'] = "dc2f36", ['M'] = "8e1f38", ['O'] = "f58426", ['Y'] = "f8cf26",
        ['G'] = "1f9e4f", ['D'] = "126c42", ['L'] = "5cb0e6", ['B'] = "1e66c4", ['N'] = "1d3a8a", ['T'] = "a07c48",
    };

    /// <summary>
    /// The width follows from the field's proportions: a height of 20 gives 30.
    /// </summary>
    public Flag(float inHeight = 20f) => this.Size(inHeight * sField.width / sField.height, inHeight);

    public static Sprite Draw(Nationality.Country inCountry) =>
        Sprite.Paint(
            inCountry,
            sField.size,
            painter =>
            {
                painter.Clip(sField, 1.5f);
                DrawDesign(painter, inCountry.ToString());
                painter.Outline(sField, Color.white.WithAlpha(0.14f), 0.5f, 1.5f);
            }
        );

    /// <summary>
    /// Count stands for no nationality and clears the picture.
    /// </summary>
    public void SetNationality(Nationality.Country inCountry) => sprite = inCountry == Nationality.Country.Count ? null : Draw(inCountry);

    private static void DrawDesign(Painter inPainter, string inCountry)
    {
        foreach (string layer in sDesigns[inCountry].Split("; "))
            DrawLayer(inPainter, layer.Split(' '));
    }

    private static void DrawLayer(Painter inPainter, string[] inWords)
    {
        // Words that start with a letter are left out, so n holds the numbers in order wherever
        // the dyes stand: "disc R 15 10 6" gives 15, 10 and 6.
        float[] n = [.. inWords.Where(word => !char.IsLetter(word[0])).Select(Number)];
        // For "like" and "canton" this word is a country's name and the dye goes unused, so Dye
        // must not throw on an unknown letter.
        Color dye = Dye(inWords[1]);
        switch (inWords[0])
        {
            case "h" or "v":
                DrawBands(inPainter, inWords[1..], inWords[0] == "v" ? 0 : 1);
                break;
            case "stripes":
                // The two dyes take turns: "stripes R W 5" gives R, W, R, W, R.
                DrawBands(inPainter, [.. Enumerable.Range(0, (int)n[0]).Select(i => inWords[1 + i % 2])], 1);
                break;
            case "rect":
                inPainter.Fill(new Rect(n[0], n[1], n[2], n[3]), dye);
                break;
            case "poly":
                inPainter.Polygon([.. n.Chunk(2).Select(xy => new Vector2(xy))], dye);
                break;
            case "hoist":
                inPainter.Polygon([new(0f, 0f), new(n[0], 10f), new(0f, 20f)], dye);
                break;
            case "cross" or "nordic":
                // A cross stands at the middle of the 30 wide field, a nordic one nearer the left
                // edge.
                float upright = inWords[0] == "cross" ? 15f : 11f;
                inPainter.Line(new(0f, 10f), new(30f, 10f), dye, n[0]);
                inPainter.Line(new(upright, 0f), new(upright, 20f), dye, n[0]);
                break;
            case "saltire" or "rise" or "fall":
                // Rise and fall are the two diagonals, and a saltire passes both checks and gets
                // both.
                if (inWords[0] != "fall")
                    inPainter.Line(new(0f, 20f), new(30f, 0f), dye, n[0]);
                if (inWords[0] != "rise")
                    inPainter.Line(new(0f, 0f), new(30f, 20f), dye, n[0]);
                break;
            case "disc" or "ring":
                // The fourth number may be left out and is then 0.
                inPainter.Circle(new(n[0], n[1]), n[2], dye, n.ElementAtOrDefault(3));
                break;
            case "star":
                foreach (float[] star in n.Chunk(3))
                    DrawStar(inPainter, new(star[0], star[1]), star[2], dye);
                break;
            case "circle-of":
                // The numbers are centre, ring radius, count and star radius. The count is a
                // float, so the division keeps its fraction: star 3 of 12 sits a quarter turn
                // round, to the right of the centre.
                for (int i = 0; i < n[3]; i++)
                    DrawStar(inPainter, new Vector2(n[0], n[1]) + Spoke(i / n[3]) * n[2], n[4], dye);
                break;
            case "moon":
                // Since 0.8² + 0.6² = 1, both tips lie on the outer circle. A radius of 5 puts
                // them 4 right of the centre and 3 above and below it, joined by an inner arc of
                // radius 4, so the crescent opens to the right.
                float tipX = n[0] + n[2] * 0.8f,
                    tipY = n[2] * 0.6f,
                    inner = n[2] * 0.8f;
                inPainter.Shape(
                    $"M{tipX} {n[1] - tipY}A{n[2]} {n[2]} 0 1 0 {tipX} {n[1] + tipY}A{inner} {inner} 0 1 1 {tipX} {n[1] - tipY}Z",
                    dye
                );
                break;
            case "icon":
                inPainter.Draw(Enum.Parse<Glyph>(inWords[2]), Rect.Around(new(n[0], n[1]), new(n[2])), dye);
                break;
            case "like" or "canton":
                // Save and Restore keep the scale and the clip from reaching later layers.
                // Clipping after scaling confines a canton to the top left 15 by 10. A design must
                // not lead back to itself, or the recursion would not end.
                inPainter.canvas.Save();
                inPainter.canvas.Scale(inWords[0] == "canton" ? 0.5f : 1f);
                inPainter.Clip(sField);
                DrawDesign(inPainter, inWords[1]);
                inPainter.canvas.Restore();
                break;
            default:
                throw new InvalidDataException($"A flag has no layer called {inWords[0]}.");
        }
    }

    // Each band runs on to the far edge, under the next, so that no seam shows between them.
    private static void DrawBands(Painter inPainter, string[] inBands, int inAxis)
    {
        // A band is a dye letter with an optional weight, 1 if absent. "v R W2 R" totals 4, so the
        // widths are 7.5, 15 and 7.5.
        float total = inBands.Sum(Weight);
        Vector2 at = Vector2.Zero;
        foreach (string band in inBands)
        {
            // The rectangle is as large as the whole field and overshoots it; the caller's clip
            // cuts that off.
            inPainter.Fill(new Rect(at, sField.size), Dye(band));
            at[inAxis] += sField.size[inAxis] * Weight(band) / total;
        }

        static float Weight(string inBand) => inBand.Length > 1 ? Number(inBand[1..]) : 1f;
    }

    /// <summary>
    /// Ten points alternate between the full radius and 0.4 of it, starting straight up, which
    /// gives five tips.
    /// </summary>
    private static void DrawStar(Painter inPainter, Vector2 inCentre, float inRadius, Color inDye) =>
        inPainter.Polygon([.. Enumerable.Range(0, 10).Select(i => inCentre + Spoke(i / 10f) * inRadius * (i % 2 == 0 ? 1f : 0.4f))], inDye);

    /// <summary>
    /// Turns run clockwise from the top, as y grows downwards: 0 is (0, -1) and 0.25 is (1, 0).
    /// </summary>
    private static Vector2 Spoke(float inTurns) => new(MathF.Sin(inTurns * MathF.Tau), -MathF.Cos(inTurns * MathF.Tau));

    private static Color Dye(string inWord) => sDyes.TryGetValue(inWord[0], out string? hex) ? Color.Hex(hex) : Color.clear;

    /// <summary>
    /// The invariant culture reads "1.5" alike on machines whose decimal sign is a comma.
    /// </summary>
    private static float Number(string inWord) => float.Parse(inWord, CultureInfo.InvariantCulture);
}
