using Piece = Pitwall.Model.People.Portraits.PortraitsDatabase.PortraitsDBEntry;

namespace Pitwall.Model.People.Portraits;

/// <summary>
/// Keeps a new driver's face from sharing its shape (head, hair, beard and glasses) with any racing driver's, so that no two
/// on a grid differ only by their colours. It draws no random number: the face drawn is changed as little as it can be,
/// one feature before two, glasses before hair, hair before beard and beard before the head's shape. Skin and hair colour stay.
/// </summary>
public static class DistinctFaces
{
    private readonly record struct Shape(Person.Gender gender, byte head, byte hair, byte facialHair, byte glasses);

    // Styles that the generator keeps rare, which a change of face never brings in.
    private static readonly byte[] sRareMaleHair = [7, 9];
    private static readonly byte[] sUncommonFacialHair = [1, 4, 8];

    /// <summary>Every driver on a grid or free to join one, and every young driver of the academy.</summary>
    public static IEnumerable<Person> RacingDrivers(Game inGame) =>
        inGame
            .driverManager.activeDrivers.Cast<Person>()
            .Concat(inGame.youngDriverProgramme?.youngDrivers ?? Enumerable.Empty<YoungDriver>());

    /// <summary>True when the face had to change. A face left alone is the one drawn, even if every shape near it is taken.</summary>
    public static bool MakeDistinct(Person inPerson, IEnumerable<Person> inOthers)
    {
        PortraitManager portraits = App.instance.portraitManager;
        PortraitQueryData drawn = portraits.GetPortraitData(inPerson.portrait.code, inPerson.gender);
        HashSet<Shape> taken =
        [
            .. inOthers
                .Where(other => other != inPerson && other.portrait.code.isValid)
                .Select(other => ShapeOf(portraits.GetPortraitData(other.portrait.code, other.gender), other.gender)),
        ];
        if (!taken.Contains(ShapeOf(drawn, inPerson.gender)))
            return false;

        PortraitQueryData? free = Variations(drawn, inPerson.gender, inPerson.GetAge())
            .FirstOrDefault(face => !taken.Contains(ShapeOf(face, inPerson.gender)));
        if (free is not { } face)
            return false;

        inPerson.portrait.SetCode(PortraitCode.Generate(face).code);
        return true;
    }

    private static Shape ShapeOf(PortraitQueryData inFace, Person.Gender inGender) =>
        new(inGender, inFace.head.collection, inFace.hair.subIndex, inFace.facialHair.subIndex, inFace.glasses.subIndex);

    /// <summary>The faces within reach of the drawn one, the fewest changes first; the drawn face itself comes first of all.</summary>
    private static IEnumerable<PortraitQueryData> Variations(PortraitQueryData inDrawn, Person.Gender inGender, int inAge)
    {
        byte colour = inDrawn.hairColour;
        bool isMan = inGender == Person.Gender.Male;
        List<Piece> heads = Options(
            inDrawn.head,
            Pieces(Portrait.FeatureType.Head, inGender, 0),
            head => head.colour == inDrawn.head.colour
        );
        List<Piece> hair = Options(
            inDrawn.hair,
            Pieces(Portrait.FeatureType.Hair, inGender, colour),
            style => !isMan || (!sRareMaleHair.Contains(style.subIndex) && PortraitGenerator.SuitsMan(style.subIndex, inAge, colour))
        );
        List<Piece> beards = Options(
            inDrawn.facialHair,
            Pieces(Portrait.FeatureType.FacialHair, inGender, colour),
            style => isMan && inAge >= PortraitGenerator.BEARD_AGE && !sUncommonFacialHair.Contains(style.subIndex)
        );
        List<Piece> glasses = Options(
            inDrawn.glasses,
            Pieces(Portrait.FeatureType.Glasses, inGender, 0),
            style => style.groupID != PortraitsDatabase.GOLD_GLASSES
        );

        return (
            from head in heads
            from beard in beards
            from style in hair
            from frames in glasses
            select new PortraitQueryData(head, style, beard, frames, colour)
        ).OrderBy(face => Changes(face, inDrawn));
    }

    private static int Changes(PortraitQueryData inFace, PortraitQueryData inDrawn) =>
        (inFace.head != inDrawn.head ? 1 : 0)
        + (inFace.hair != inDrawn.hair ? 1 : 0)
        + (inFace.facialHair != inDrawn.facialHair ? 1 : 0)
        + (inFace.glasses != inDrawn.glasses ? 1 : 0);

    private static List<Piece> Pieces(Portrait.FeatureType inType, Person.Gender inGender, byte inColour) =>
        PortraitManager.GetAllPortraitEntries(inType, inGender, inColour);

    /// <summary>The drawn piece, then the allowed others in their order from it round to it, so no style is favoured.</summary>
    private static List<Piece> Options(Piece inDrawn, List<Piece> inPieces, Func<Piece, bool> inIsAllowed)
    {
        int start = Math.Max(0, inPieces.IndexOf(inDrawn));
        return [inDrawn, .. inPieces.Skip(start + 1).Concat(inPieces.Take(start)).Where(piece => piece != inDrawn && inIsAllowed(piece))];
    }
}
