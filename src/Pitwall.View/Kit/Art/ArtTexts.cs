/*
 * Holds the localisation key for the tip on UICharacterPortrait's temporary marker.
 */
namespace Pitwall.View.Kit.Art;

public static class ArtTexts
{
    public const string Temporary = "VKR_Frontend_ArtTemporary";
}
