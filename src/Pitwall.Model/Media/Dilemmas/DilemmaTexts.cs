/*
 * Names the text key for a payment in one place.
 */
namespace Pitwall.Model.Media.Dilemmas;

public static class DilemmaTexts
{
    public const string Payment = "VKR_Frontend_10003908";
}
