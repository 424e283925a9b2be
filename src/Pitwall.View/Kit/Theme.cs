namespace Pitwall.View.Kit;

/// <summary>The one look of the game. Screens take their colours, type and spacing from here and choose none of their own.</summary>
public static class Theme
{
    public const float Margin = 24f;
    public const float Gap = 16f;
    public const float SmallGap = 8f;
    public const float TinyGap = 4f;
    public const float Radius = 10f;
    public const float SmallRadius = 6f;
    public const float TopBarHeight = 76f;
    public const float ControlHeight = 56f;
    public const float SmallControlHeight = 44f;

    /// <summary>A corner radius that makes any widget a pill or a disc.</summary>
    public const float Round = 9999f;

    /// <summary>How far slanted edges lean, across for each unit down.</summary>
    public const float Lean = 0.3f;

    public static readonly Color Ground = Color.Hex("10141d");
    public static readonly Color Panel = Color.Hex("1b2230");
    public static readonly Color Raised = Color.Hex("273044");
    public static readonly Color Lifted = Color.Hex("36425c");
    public static readonly Color Ink = Color.Hex("f0f0f0");
    public static readonly Color Quiet = Color.Hex("97a3b8");

    /// <summary>For the one action that moves things on, and for what is selected.</summary>
    public static readonly Color Accent = Color.Hex("2fd6b5");
    public static readonly Color Good = Color.FromBytes(131, 212, 87);
    public static readonly Color Warning = Color.FromBytes(230, 190, 53);
    public static readonly Color Caution = Color.FromBytes(240, 138, 50);
    public static readonly Color Bad = Color.FromBytes(244, 83, 83);
    public static readonly Color Info = Color.FromBytes(122, 178, 246);
    public static readonly Color Special = Color.FromBytes(178, 120, 240);

    /// <summary>The empty part of a bar or ring, and rules between rows.</summary>
    public static readonly Color Track = Color.white.WithAlpha(0.12f);

    /// <summary>A panel over the 3D picture. It is solid: the cars' bright markers, passing under the standings, showed through.</summary>
    public static readonly Color Glass = Color.Hex("141a26");

    /// <summary>Dims the screen behind a dialog.</summary>
    public static readonly Color Scrim = Color.Hex("070a10").WithAlpha(0.78f);

    public static readonly TextStyle Hero = new(Typeface.BlackItalic, 64f, Ink, capitals: true);
    public static readonly TextStyle Display = new(Typeface.BlackItalic, 38f, Ink, capitals: true);
    public static readonly TextStyle Title = new(Typeface.BlackItalic, 28f, Ink, capitals: true);
    public static readonly TextStyle Heading = new(Typeface.Bold, 22f, Ink);
    public static readonly TextStyle Section = new(Typeface.Bold, 15f, Quiet, capitals: true);
    public static readonly TextStyle Lead = new(Typeface.Regular, 20f, Ink);
    public static readonly TextStyle Body = new(Typeface.Regular, 18f, Ink);
    public static readonly TextStyle Strong = new(Typeface.Bold, 19f, Ink);
    public static readonly TextStyle Muted = new(Typeface.Regular, 18f, Quiet);
    public static readonly TextStyle Caption = new(Typeface.Regular, 16f, Quiet);
    public static readonly TextStyle Tag = new(Typeface.Medium, 16f, Ink);
    public static readonly TextStyle Small = new(Typeface.Bold, 14f, Ink);
    public static readonly TextStyle Command = new(Typeface.Bold, 18f, Ink, capitals: true);

    /// <summary>
    /// The least contrast of words with what lies under them. The faintest the look draws is a badge's light figure on the game's
    /// red, at 2.97 to 1.
    /// </summary>
    public const float LeastContrast = 2.95f;

    /// <summary>Light or dark text, whichever reads on a colour: light wherever it reads at the least contrast, as on a badge.</summary>
    public static Color InkOn(Color inBackground) => Ink.ContrastWith(inBackground) >= LeastContrast ? Ink : Ground;

    /// <summary>
    /// A colour toned down to sit behind text or a picture. A light colour is toned down further, so that words in the game's red,
    /// the darkest that the look writes in, still read on it.
    /// </summary>
    public static Color Wash(Color inColor)
    {
        for (float share = WASH_SHARE; ; share -= WASH_SHARE / 8f)
        {
            Color wash = Color.Lerp(Raised, inColor, share);
            if (share <= 0f || Bad.ContrastWith(wash) >= LeastContrast)
                return wash;
        }
    }

    private const float WASH_SHARE = 0.24f;

    /// <summary>Words lightened, if they must be, to read on their ground.</summary>
    public static Color ReadableOn(Color inWords, Color inGround)
    {
        for (int step = 0; step < 10 && inWords.ContrastWith(inGround) < LeastContrast; step++)
            inWords = inWords.Lighten(0.1f);
        return inWords;
    }

    /// <summary>A colour (a team's, say) lightened, if it must be, to show on a panel.</summary>
    public static Color Legible(Color inColor) => inColor.luminance < 0.34f ? inColor.Lighten(0.44f - inColor.luminance) : inColor;

    public static Color Signed(double inChange) =>
        inChange > 0 ? Good
        : inChange < 0 ? Bad
        : Quiet;

    /// <summary>From red at 0 to green at 1.</summary>
    public static Color Grade(float inLevel) =>
        inLevel switch
        {
            < 0.25f => Bad,
            < 0.45f => Caution,
            < 0.65f => Warning,
            _ => Good,
        };
}
