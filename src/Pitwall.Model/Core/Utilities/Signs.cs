namespace Pitwall.Model.Core.Utilities;

/// <summary>The signs that figures are written with, in every language.</summary>
public static class Signs
{
    public const string MINUS = "-";
    public const string PLUS = "+";
    public const string PERCENT = "%";

    /// <summary>Between the ends of a range, with no space: 6–8 laps.</summary>
    public const string RANGE = "–";

    /// <summary>A space at which a line never breaks.</summary>
    public const char NO_BREAK_SPACE = '\u00A0';

    /// <summary>The narrow space that French sets between thousands. The interface breaks lines only at plain spaces, so never here.</summary>
    public const char THIN_SPACE = '\u2009';

    /// <summary>Words that a line must not break, such as a number and the words it counts: "Round 9 of 10".</summary>
    public static string Unbroken(string inWords) => inWords.Replace(' ', NO_BREAK_SPACE);

    /// <summary>A figure and its percent sign as the language writes them: "45%", or "45 %" with a space that never breaks.</summary>
    public static string Percent(string inFigure) => inFigure + Localisation.percentSign;

    public static string Percent(int inFigure) => inFigure + Localisation.percentSign;
}
