using Piece = Pitwall.Model.People.Portraits.PortraitsDatabase.PortraitsDBEntry;

namespace Pitwall.Model.People.Portraits;

/// <summary>Finds the pieces behind a portrait code, and the choices open to an editor.</summary>
public sealed class PortraitManager
{
    /// <summary>Lasts for the whole run, so that two faces made in a row never look alike.</summary>
    public PortraitGenerator generator { get; } = new();

    /// <summary>A part of the code that names no piece gets the first piece of its kind.</summary>
    public PortraitQueryData GetPortraitData(PortraitCode inCode, Person.Gender inGender)
    {
        byte colour = inCode.ReadFeature(Portrait.FeatureType.HairColour);
        Piece Read(Portrait.FeatureType inType) =>
            GetPieces(inType, inGender).FirstOrDefault(piece => piece.groupID == inCode.ReadFeature(inType) && piece.ComesIn(colour))
            ?? GetPieces(inType, inGender).First();

        return new PortraitQueryData(
            Read(Portrait.FeatureType.Head),
            Read(Portrait.FeatureType.Hair),
            Read(Portrait.FeatureType.FacialHair),
            Read(Portrait.FeatureType.Glasses),
            colour
        );
    }

    /// <summary>One piece for each style, with hair and beards in the given colour.</summary>
    public static List<Piece> GetAllPortraitEntries(Portrait.FeatureType inType, Person.Gender inGender, byte inHairColour) =>
        [.. GetPieces(inType, inGender).Where(piece => piece.ComesIn(inHairColour))];

    /// <summary>A head's shape in every skin tone, or a style in every hair colour.</summary>
    public static List<Piece> GetAllColourVariations(Piece inPiece) =>
        [
            .. GetPieces(inPiece.type, inPiece.gender)
                .Where(piece => piece.collection == inPiece.collection && piece.subIndex == inPiece.subIndex),
        ];

    private static IEnumerable<Piece> GetPieces(Portrait.FeatureType inType, Person.Gender inGender) =>
        App.instance.database.portraitsDatabase.GetPieces(inType, inGender);
}
