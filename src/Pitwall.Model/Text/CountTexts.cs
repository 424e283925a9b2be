/*
 * Names text keys as compile-time constants and holds no logic of its own.
 */
namespace Pitwall.Model.Text;

public static class CountTexts
{
    public const string OneRace = "VKR_Frontend_10003931";
    public const string Races = "VKR_Frontend_10003740";
    public const string LabelAndValue = "VKR_Frontend_LabelAndValue";
}
