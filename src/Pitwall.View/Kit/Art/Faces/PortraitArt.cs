/*
 * Draws people by stacking recoloured pieces of the portraits atlas. Draw serves ordinary people,
 * from a Face and an Outfit, and Character serves the fixed ones, whose faces are written out here
 * and where an index outside 1 to 4 gives the builder. Both pass a function that yields the layers
 * to Compose, which crops them to the framing. Layers yields from back to front, so the order of
 * its statements is the order of overlap.
 */
namespace Pitwall.View.Kit.Art.Faces;

/// <summary>Layers the drawings of content/art/portraits into people.</summary>
public static class PortraitArt
{
    public enum Framing
    {
        /// <summary>Head and shoulders, about square.</summary>
        Bust,

        /// <summary>The head alone, square: for small rows.</summary>
        Head,

        /// <summary>Down to the waist, upright.</summary>
        Half,
    }

    private const string ATLAS = "portraits";
    /// <summary>
    /// The skin colour used in the drawings themselves; Piece swaps it for the person's own.
    /// </summary>
    private const string SKIN = "#e0a880";

    /// <summary>
    /// The pieces share this sheet and sit at their final place on it, so they line up without
    /// offsets of their own.
    /// </summary>
    private static readonly Rect sSheet = new(0f, 0f, 240f, 340f);

    public static Sprite robot => Sprite.Load("Challenge", "challengelogoRobot");

    public static Sprite Draw(Face inFace, Outfit inOutfit, Framing inFraming = Framing.Bust) =>
        Compose((inFace, inOutfit), inFraming, () => Layers(inFace, Clothes(inFace, inOutfit), Headset(inFace, inOutfit)));

    /// <summary>One of the five regular characters, by logo index.</summary>
    public static Sprite Character(int inLogoIndex, Framing inFraming = Framing.Bust) =>
        Compose(
            ("Character", inLogoIndex),
            inFraming,
            () =>
                inLogoIndex switch
                {
                    1 => Regular(new(Person.Gender.Male, 1, Portrait.AgeGroup.Old, Skin(1), Hair(6), 6, 6, 3), "president"),
                    2 => Regular(new(Person.Gender.Female, 2, Portrait.AgeGroup.Young, Skin(4), Hair(1), 7, 0, 1), "assistant"),
                    3 => Regular(new(Person.Gender.Male, 2, Portrait.AgeGroup.Medium, Skin(0), Hair(2), 5, 7, 0), "coach", "cap"),
                    4 => [Piece("characters#bank")],
                    _ => Regular(new(Person.Gender.Male, 4, Portrait.AgeGroup.Medium, Skin(3), Hair(3), 5, 2, 0), "builder", "hard-hat"),
                }
        );

    private static Sprite Compose(object inKey, Framing inFraming, Func<IEnumerable<Sprite>> inLayers)
    {
        // The part of the sheet that the framing shows; its size becomes the size of the sprite.
        Rect window = inFraming switch
        {
            Framing.Head => new Rect(28f, 20f, 184f, 184f),
            Framing.Half => sSheet,
            _ => new Rect(0f, 4f, 240f, 262f),
        };
        // The framing is part of the key, because the same person cropped otherwise is another
        // picture.
        return Sprite.Paint(
            (inKey, inFraming),
            window.size,
            painter =>
            {
                // Shifting the sheet by the window's corner brings that corner to the origin: for
                // Head the sheet is drawn at (-28, -20), so its point (28, 20) lands on (0, 0).
                foreach (Sprite layer in inLayers())
                    layer.Draw(painter, sSheet with { x = -window.x, y = -window.y }, Color.white);
            }
        );
    }

    /// <summary>
    /// Only the skin of these clothes is recoloured; the rest keeps the colours it was drawn in.
    /// Without a hat name there is no headwear.
    /// </summary>
    private static IEnumerable<Sprite> Regular(Face inFace, string inClothes, params string[] inHat) =>
        Layers(inFace, [Piece($"characters#{inClothes}", (SKIN, inFace.skin))], inHat.Select(hat => Piece($"characters#{hat}")));

    private static IEnumerable<Sprite> Layers(Face inFace, IEnumerable<Sprite> inClothes, IEnumerable<Sprite> inHeadwear)
    {
        string sex = Sex(inFace);
        // The drawings shade hair in three tones, and each is replaced by a shade derived from the
        // one hair colour.
        Color hair = inFace.hairColour;
        (string, Color)[] hairTones = [("#604030", hair), ("#785440", hair.Lighten(0.14f)), ("#483020", hair.Darken(0.25f))];

        // Hair that falls behind the neck comes first. Not every style has such a piece, hence the
        // check for it.
        if (Sprite.Exists(ATLAS, $"hair#{sex}-{inFace.hair}-back"))
            yield return Piece($"hair#{sex}-{inFace.hair}-back", hairTones);
        yield return Piece($"heads#{sex}-neck", (SKIN, inFace.skin));
        // Clothes go over the neck but under the head, so a collar covers the one and not the
        // other.
        foreach (Sprite garment in inClothes)
            yield return garment;
        yield return Piece($"heads#{sex}-{inFace.shape}", (SKIN, inFace.skin), ("#402820", hair.Darken(0.25f)));
        // The young face is the plain head; the other age groups lay a piece of their own over it.
        if (inFace.age != Portrait.AgeGroup.Young)
            yield return Piece($"heads#age-{(int)inFace.age}");
        if (inFace.beard > 0)
            yield return Piece($"hair#beard-{inFace.beard}", hairTones);
        if (inFace.hair > 0)
            yield return Piece($"hair#{sex}-{inFace.hair}", hairTones);
        if (inFace.glasses > 0)
            yield return Piece($"glasses#{sex}-{inFace.glasses}");
        // Headsets and hats come last, to sit on top of hair and glasses.
        foreach (Sprite headwear in inHeadwear)
            yield return headwear;
    }

    private static IEnumerable<Sprite> Clothes(Face inFace, Outfit inOutfit)
    {
        var colours = ArtColours.Team(inOutfit.primary, inOutfit.secondary, inOutfit.tertiary);
        // A race suit is a single piece without skin or trousers to recolour, so it returns early.
        if (inOutfit.isRaceSuit)
            return [Piece($"bodies#{Sex(inFace)}-suit-{(inOutfit.bodyStyle == 1 ? 1 : 2)}", colours)];
        Color trousers = UIColors.instance.portraitStaffDefaultBottomColor;
        Sprite top = Piece($"bodies#{Sex(inFace)}-outfit", [.. colours, (SKIN, inFace.skin), ("#232a3a", trousers)]);
        // Patches are a separate layer over the top, in the same team colours.
        return inOutfit.hasPatches ? [top, Piece($"bodies#{Sex(inFace)}-patches", colours)] : [top];
    }

    private static IEnumerable<Sprite> Headset(Face inFace, Outfit inOutfit) =>
        inOutfit.hasHeadset ? [Piece($"bodies#{Sex(inFace)}-headset", (ArtColours.PRIMARY, inOutfit.primary))] : [];

    private static Sprite Piece(string inName, params (string, Color)[] inColours) => Sprite.Load(ATLAS, inName, inColours);

    private static string Sex(Face inFace) => inFace.gender == Person.Gender.Male ? "male" : "female";

    /// <summary>
    /// Skin tones are indexed from 0, unlike hair.
    /// </summary>
    private static Color Skin(int inTone) => UIColors.instance.characterSkinToneColors[inTone];

    /// <summary>
    /// Hair colours count from 1, as in a portrait code: Hair(6) reads index 5.
    /// </summary>
    private static Color Hair(int inColour) => UIColors.instance.characterHairColors[inColour - 1];
}
