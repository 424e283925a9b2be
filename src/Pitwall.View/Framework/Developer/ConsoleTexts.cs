/*
 * Holds the localisation keys of the developers' console: its headings, its button labels and the
 * outcomes of a command. UIButtonConsole hands them to its widgets or to Localisation.Localise, so
 * a value is a key to look up, not finished text.
 */
namespace Pitwall.View.Framework.Developer;

public static class ConsoleTexts
{
    public const string Title = "VKR_Frontend_ConsoleTitle";
    public const string Switches = "VKR_Frontend_ConsoleSwitches";
    public const string SkipRaces = "VKR_Frontend_ConsoleSkipRaces";
    public const string OfferHiding = "VKR_Frontend_ConsoleOfferHiding";
    public const string HideInterface = "VKR_Frontend_ConsoleHideInterface";
    public const string World = "VKR_Frontend_ConsoleWorld";
    public const string LogWorld = "VKR_Frontend_ConsoleLogWorld";
    public const string NoGame = "VKR_Frontend_ConsoleNoGame";
    public const string Done = "VKR_Frontend_ConsoleDone";
    public const string Failed = "VKR_Frontend_ConsoleFailed";
}
