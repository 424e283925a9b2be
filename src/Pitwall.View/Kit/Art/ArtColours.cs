namespace Pitwall.View.Kit.Art;

/// <summary>The stand-in colours that drawings use wherever a team's or a brand's own will go.</summary>
internal static class ArtColours
{
    public const string PRIMARY = "#e04030";
    public const string SECONDARY = "#e8e8f0";
    public const string TERTIARY = "#f0c030";
    public const string TRIM = "#20242c";

    public static (string, Color)[] Team(Color inPrimary, Color inSecondary, Color inTertiary) =>
        [(PRIMARY, inPrimary), (SECONDARY, inSecondary), (TERTIARY, inTertiary)];
}
