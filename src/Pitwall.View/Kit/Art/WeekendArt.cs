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

    public static Sprite SetupCard(int inCardID, TeamColor inColors) => InTeamColours($"setup-cards#card-{inCardID}", inColors);

    public static Sprite Garage(TeamColor inColors) => InTeamColours("garage", inColors);

    /// <summary>Square, and facing right.</summary>
    public static Sprite Crew(CrewMember inMember, TeamColor inColors) =>
        InTeamColours($"crew#{inMember.ToString().ToLowerInvariant()}", inColors);

    private static Sprite InTeamColours(string inName, TeamColor inColors) =>
        Sprite.Load("weekend", inName, (ArtColours.PRIMARY, Theme.Legible(inColors.carColor)));
}
