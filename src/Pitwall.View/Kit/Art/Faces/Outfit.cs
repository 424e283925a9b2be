/*
 * Decides what a person wears in a portrait: the kind of clothes from their type, and three
 * colours from their team or from a fallback palette. PortraitArt reads the result to choose the
 * body drawing, patches and headset and to recolour them.
 */
namespace Pitwall.View.Kit.Art.Faces;

/// <summary>What someone wears in a portrait.</summary>
public sealed record Outfit(Outfit.BodyType bodyType, Color primary, Color secondary, Color tertiary, int bodyStyle = -1)
{
    public enum BodyType
    {
        Mechanic,
        Engineer,
        Driver,
        Media,
        Fan,
        Player,
        YoungDriver,
    }

    public bool isRaceSuit => bodyType is BodyType.Driver or BodyType.YoungDriver;
    public bool hasPatches => bodyType is BodyType.Mechanic or BodyType.Engineer;
    public bool hasHeadset => hasPatches || bodyType == BodyType.Player;

    /// <summary>
    /// The body style matters for race suits alone, where 1 picks the first suit and anything else,
    /// -1 included, the second.
    /// </summary>
    public static Outfit Of(BodyType inBodyType, TeamColor inColors, int inBodyStyle = -1) =>
        new(inBodyType, inColors.staffPrimaryColor, inColors.staffSecondaryColor, inColors.tertiaryColor, inBodyStyle);

    public static Outfit Of(Person inPerson)
    {
        BodyType type = GetBodyType(inPerson);
        TeamColours palette = TeamColours.instance;
        // Without a running game there are no team colours to rely on, and during new game setup
        // the player is still being made; both cases use the player's portrait colours. The order
        // matters, as Game.instance is read in the second half.
        if (!Game.IsActive() || (type == BodyType.Player && Game.instance.stateManager.currentState is NewGameSetupState))
        {
            Color[] own = UIColors.instance.playerPortraitColors;
            return new Outfit(type, own[0], own[1], own[2]);
        }

        // The first match wins, so fans and young drivers get their own colours whatever team they
        // have.
        return (type, inPerson.GetTeam()) switch
        {
            (BodyType.Fan, _) => Plain(type, palette.GetRandomColoursForFans(inPerson.portrait.code.SumPortraitCode())),
            (BodyType.YoungDriver, _) => new Outfit(
                type,
                palette.youngDriverColour2,
                palette.youngDriverColour2,
                palette.youngDriverColour1
            ),
            (_, null or NullTeam) => Plain(type, palette.unemployedColour),
            (_, Team team) => Of(type, team.teamColors, team.driversBodyStyle),
        };
    }

    public static BodyType GetBodyType(Person inPerson) =>
        inPerson switch
        {
            YoungDriver => BodyType.YoungDriver,
            Driver => BodyType.Driver,
            Mechanic => BodyType.Mechanic,
            Engineer => BodyType.Engineer,
            Fan => BodyType.Fan,
            Player => BodyType.Player,
            _ => BodyType.Media,
        };

    /// <summary>
    /// Makes three shades out of one colour for people without a full team palette.
    /// </summary>
    private static Outfit Plain(BodyType inType, Color inColour) => new(inType, inColour, inColour.Lighten(0.12f), inColour.Darken(0.15f));
}
