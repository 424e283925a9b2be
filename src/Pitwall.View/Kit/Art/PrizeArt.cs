namespace Pitwall.View.Kit.Art;

/// <summary>Trophies and medals, upright. No prize gives a dark shape of the one still to be won.</summary>
public static class PrizeArt
{
    /// <summary>Each tier has a cup of its own.</summary>
    public static Sprite Trophy(Championship.Tier inTier, GameEnums.Prize inMetal = GameEnums.Prize.Gold) =>
        Cast($"cup-{Math.Clamp(inTier - Championship.Tier.One, 0, 3) + 1}", inMetal);

    public static Sprite Medal(GameEnums.Prize inMetal) => Cast("medal", inMetal);

    /// <summary>Where bronze and silver are steps towards three titles, they show how many of the three are won.</summary>
    public static Sprite Medal(Challenge.ChallengeType inChallenge, GameEnums.Prize inMetal) =>
        (inChallenge, inMetal) switch
        {
            (Challenge.ChallengeType.NewGamePlus, GameEnums.Prize.Bronze) => Cast("medal-1-of-3", inMetal),
            (Challenge.ChallengeType.NewGamePlus, GameEnums.Prize.Silver) => Cast("medal-2-of-3", inMetal),
            _ => Medal(inMetal),
        };

    public static GameEnums.Prize MetalFor(int inPosition) =>
        inPosition switch
        {
            1 => GameEnums.Prize.Gold,
            2 => GameEnums.Prize.Silver,
            3 => GameEnums.Prize.Bronze,
            _ => GameEnums.Prize.None,
        };

    public static Color ColorOf(GameEnums.Prize inMetal) =>
        inMetal switch
        {
            GameEnums.Prize.Gold => Color.Hex("f2c230"),
            GameEnums.Prize.Silver => Color.Hex("c3cad8"),
            GameEnums.Prize.Bronze => Color.Hex("cf8a4e"),
            _ => Theme.Lifted,
        };

    private static Sprite Cast(string inName, GameEnums.Prize inMetal)
    {
        Color metal = ColorOf(inMetal);
        Color light = metal.Lighten(inMetal == GameEnums.Prize.None ? 0.08f : 0.42f);
        return Sprite.Load("prizes", $"trophies#{inName}", ("#f2c230", metal), ("#fae080", light), ("#c08c18", metal.Darken(0.24f)));
    }
}
