namespace Pitwall.Model.Core.Utilities;

/// <summary>The signs that figures are written with, in every language.</summary>
public static class Signs
{
    public const string MINUS = "-";
    public const string PLUS = "+";
    public const string PERCENT = "%";

    /// <summary>Between the ends of a range, with no space: 6–8 laps.</summary>
    public const string RANGE = "–";

    /// <summary>A figure and its percent sign as the language writes them: "45%", or "45 %" with a space that never breaks.</summary>
    public static string Percent(string inFigure) => inFigure + Localisation.percentSign;

    public static string Percent(int inFigure) => inFigure + Localisation.percentSign;
}
