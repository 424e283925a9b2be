/*
 * Picks one of four face glyphs for a happiness level, with Jealous and Angry sharing one.
 */
namespace Pitwall.View.Kit.Meters;

/// <summary>The face for a mood.</summary>
public static class UISmiley
{
    /// <summary>
    /// A level without an arm of its own gets the happy face.
    /// </summary>
    public static Glyph Of(GameEnums.Happiness inHappiness) =>
        inHappiness switch
        {
            GameEnums.Happiness.Jealous or GameEnums.Happiness.Angry => Glyph.EmoticonAngry,
            GameEnums.Happiness.Unhappy => Glyph.EmoticonSad,
            GameEnums.Happiness.Content => Glyph.EmoticonNeutral,
            _ => Glyph.EmoticonHappy,
        };
}
