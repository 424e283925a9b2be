/*
 * Names the localisation keys with which input controls explain what they refuse or shorten.
 */
namespace Pitwall.View.Kit.Inputs;

public static class InputTexts
{
    public const string LettersLeftOut = "VKR_Frontend_InputLettersLeftOut";
    public const string Full = "VKR_Frontend_InputFull";
    public const string NoOtherChoice = "VKR_Frontend_InputNoOtherChoice";
}
