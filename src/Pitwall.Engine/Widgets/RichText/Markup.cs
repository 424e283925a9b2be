/*
 * Turns a tagged string into a flat list of runs, each with its own text and look, and builds
 * strings that carry such tags. Parse scans the characters once, gathering plain text in a buffer;
 * ReadTag tries each bracketed stretch and asks Apply for the look it leads to. Whenever the look
 * changes, the buffer is first flushed into a run under the old one. All state lives in Parse's
 * locals, so calls do not affect each other.
 */
using System.Globalization;
using System.Text;

namespace Pitwall.Engine.Widgets.RichText;

/// <summary>
/// The tags of a label: color=#rrggbb[aa], alpha=#aa, b, i, size=N or N%, lowercase, noparse, br and icon=GlyphName.
/// Anything else between angle brackets is shown as it stands.
/// </summary>
public static class Markup
{
    // Follows a typed "<" so that it cannot begin a tag; it is never drawn.
    private const char WORD_JOINER = '\u2060';

    /// <summary>Makes text that the player typed show literally.</summary>
    public static string Escape(string inText) => inText.Replace("<", "<" + WORD_JOINER);

    public static string Unescape(string inText) => inText.Replace($"{WORD_JOINER}", "");

    /// <summary>
    /// The mask drops the alpha byte, so the tag carries only red, green and blue.
    /// </summary>
    public static string Colored(string inText, Color inColor) => $"<color=#{(uint)Painter.ToSkia(inColor) & 0xffffff:x6}>{inText}</color>";

    /// <summary>
    /// The glyph is written by its enum name, which ReadTag parses back with the same case.
    /// </summary>
    public static string Icon(Glyph inGlyph) => $"<icon={inGlyph}>";

    internal static List<TextRun> Parse(string inText, TextStyle inStyle)
    {
        List<TextRun> runs = [];
        // Each open tag with the look from before it, innermost last, so that closing restores
        // that look without undoing anything.
        List<(string tag, TextRun outer)> open = [];
        var look = new TextRun("", inStyle.face, inStyle.size, inStyle.capitals ? TextRun.Casing.Upper : TextRun.Casing.AsWritten);
        var pending = new StringBuilder();

        for (int i = 0; i < inText.Length; i++)
        {
            // A "<" with no ">" after it is plain text, as in "a < b".
            int end = inText[i] == '<' ? inText.IndexOf('>', i) : -1;
            if (end > i && ReadTag(inText[(i + 1)..end]))
                i = end;
            else if (inText[i] is not (WORD_JOINER or '\r'))
                pending.Append(inText[i]);
        }
        // Text after the last tag is still in the buffer.
        Flush();
        return runs;

        void Flush()
        {
            if (pending.Length > 0)
                runs.Add(look.Showing(pending.ToString()));
            pending.Clear();
        }

        bool ReadTag(string inTag)
        {
            // Inside noparse even br and icon stay literal, until its own closing tag.
            if (open.Count > 0 && open[^1].tag == "noparse" && inTag != "/noparse")
                return false;
            string[] parts = inTag.Split('=', 2);
            string value = parts.Length > 1 ? parts[1].Trim('"') : "";
            if (inTag == "br")
                pending.Append('\n');
            else if (parts[0] == "icon" && Enum.TryParse(value, out Glyph glyph))
            {
                Flush();
                runs.Add(look with { icon = glyph });
            }
            else if (inTag.StartsWith('/') && open.FindLastIndex(entry => entry.tag == inTag[1..]) is >= 0 and int at)
            {
                // Closing an outer tag also closes those opened within it: after "<b><i>x</b>"
                // neither holds, and a later "</i>" matches nothing and is shown as text.
                Flush();
                look = open[at].outer;
                open.RemoveRange(at, open.Count - at);
            }
            else if (Apply(look, parts[0], value) is { } inner)
            {
                Flush();
                open.Add((parts[0], look));
                look = inner;
            }
            else
                return false;
            return true;
        }
    }

    /// <summary>
    /// Returns the look inside the tag, or null to have it shown literally. A tag that changes
    /// nothing, such as b in bold type, returns the same look, so that its closing tag still finds
    /// an entry. A percentage applies to the surrounding size: 50% within 50% of 40 gives 10.
    /// </summary>
    private static TextRun? Apply(TextRun inLook, string inTag, string inValue)
    {
        bool isHex = uint.TryParse(inValue.TrimStart('#'), NumberStyles.AllowHexSpecifier, null, out uint hex);
        int digits = inValue.TrimStart('#').Length;
        return inTag switch
        {
            "b" when inLook.face < Typeface.Bold => inLook with
            {
                face = inLook.face == Typeface.Italic ? Typeface.BoldItalic : Typeface.Bold,
            },
            "i" when inLook.face < Typeface.Black => inLook with
            {
                face = inLook.face < Typeface.Bold ? Typeface.Italic : Typeface.BoldItalic,
            },
            "b" or "i" or "noparse" => inLook,
            "lowercase" => inLook with { casing = TextRun.Casing.Lower },
            "color" when isHex && digits is 6 or 8 => inLook with { color = Color.Hex(inValue.TrimStart('#')) },
            "alpha" when isHex && digits == 2 => inLook with { alpha = hex / 255f },
            "size" when float.TryParse(inValue.TrimEnd('%'), CultureInfo.InvariantCulture, out float size) && size is > 0f and < 1000f =>
                inLook with
                {
                    size = inValue.EndsWith('%') ? inLook.size * size / 100f : size,
                },
            _ => null,
        };
    }
}
