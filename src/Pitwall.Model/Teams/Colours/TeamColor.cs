namespace Pitwall.Model.Teams.Colours;

/// <summary>A team's paint: four livery colours, two for its clothing, and the one that marks it in lists.</summary>
public sealed class TeamColor
{
    public Color primaryColor = Color.white;
    public Color secondaryColor = Color.white;
    public Color tertiaryColor = Color.white;
    public Color trimColor = Color.white;
    public Color staffPrimaryColor = Color.white;
    public Color staffSecondaryColor = Color.white;
    public Color carColor = Color.white;

    public static Color[] defaultTeamColors => App.instance.database.defaultColorsDatabase.GetDefaultColors();

    public Color logoPrimaryColor => primaryColor;
    public Color logoSecondaryColor => secondaryColor;

    private (Color, Color, Color, Color, Color, Color, Color) all =>
        (primaryColor, secondaryColor, tertiaryColor, trimColor, staffPrimaryColor, staffSecondaryColor, carColor);

    public TeamColor Clone() => (TeamColor)MemberwiseClone();

    /// <summary>Copies another set into this one.</summary>
    public void Clone(TeamColor inSource) =>
        (primaryColor, secondaryColor, tertiaryColor, trimColor, staffPrimaryColor, staffSecondaryColor, carColor) = inSource.all;

    public bool Equal(TeamColor inOther) => all.Equals(inOther.all);
}
