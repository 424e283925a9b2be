namespace Pitwall.View.Kit.Art;

/// <summary>The drawings of the garage and the pit wall.</summary>
public static class WeekendArt
{
    public enum CrewMember
    {
        Gunner,
        Fueller,
        Mender,
    }

    /// <summary>Square and white, to be tinted.</summary>
    public static Sprite Icon(DrivingStyle.Mode inStyle) => Sprite.Load("weekend", $"orders#style-{inStyle}");

    /// <summary>Square and white, to be tinted.</summary>
    public static Sprite Icon(Fuel.EngineMode inMode) => Sprite.Load("weekend", $"orders#engine-{inMode}");

    /// <summary>The cards whose pictures show the car itself, and so are drawn for each series' cars.</summary>
    private static readonly int[] sCardsOfTheCar = [0, 4, 6, 7, 10];

    public static Sprite SetupCard(int inCardID, Championship.Series inSeries, TeamColor inColors) =>
        InTeamColours(
            sCardsOfTheCar.Contains(inCardID)
                ? $"setup-cards#card-{inCardID}-{PartArt.seriesNames[(int)inSeries]}"
                : $"setup-cards#card-{inCardID}",
            inColors
        );

    public static Sprite Garage(TeamColor inColors) => InTeamColours("garage", inColors);

    /// <summary>Square, and facing right.</summary>
    public static Sprite Crew(CrewMember inMember, TeamColor inColors) =>
        InTeamColours($"crew#{inMember.ToString().ToLowerInvariant()}", inColors);

    private static Sprite InTeamColours(string inName, TeamColor inColors) =>
        Sprite.Load("weekend", inName, (ArtColours.PRIMARY, Theme.Legible(inColors.carColor)));
}
