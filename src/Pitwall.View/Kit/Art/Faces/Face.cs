/*
 * Resolves a portrait code, a gender and an age into the plain shapes, styles and colours that
 * PortraitArt draws.
 */
namespace Pitwall.View.Kit.Art.Faces;

/// <summary>A head as it is drawn. A style of 0 is no hair, no beard or no glasses.</summary>
public sealed record Face(
    Person.Gender gender,
    int shape,
    Portrait.AgeGroup age,
    Color skin,
    Color hairColour,
    int hair,
    int beard,
    int glasses
)
{
    public static Face Of(PortraitCode inCode, Person.Gender inGender, int inAge)
    {
        PortraitQueryData pieces = App.instance.portraitManager.GetPortraitData(inCode, inGender);
        // The head's colour counts from 1, so 1 reads tones[0] and 3 reads tones[2].
        var tones = new Color[3];
        UIColors.instance.GetSkinTones(tones, pieces.head.groupID);
        // Hair colour counts from 1 too, but is clamped: 0 gives the first colour and a number
        // past the end gives the last.
        Color[] hairColours = UIColors.instance.characterHairColors;
        return new Face(
            inGender,
            pieces.head.collection,
            Portrait.GetAgeGroup(inAge),
            tones[pieces.head.colour - 1],
            hairColours[Math.Clamp(pieces.hairColour - 1, 0, hairColours.Length - 1)],
            pieces.hair.subIndex,
            inGender == Person.Gender.Male ? pieces.facialHair.subIndex : 0,
            pieces.glasses.subIndex
        );
    }
}
