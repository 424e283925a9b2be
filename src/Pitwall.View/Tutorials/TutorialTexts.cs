/*
 * Holds the text keys, not the texts, that tutorial widgets take as titles, headings and captions.
 * Tutorial.IDOf can hash such a key into an id that is saved, so changing a key used that way
 * would lose the seen mark stored under the old id.
 */
namespace Pitwall.View.Tutorials;

public static class TutorialTexts
{
    /// <summary>
    /// Named on another pattern than the keys below, so a search for their common prefix misses it.
    /// </summary>
    public const string GotIt = "VKR_Frontend_10007126";
    public const string ShowMe = "VKR_Tutorials_TutorialShowMe";
    public const string SkipLesson = "VKR_Tutorials_TutorialSkipLesson";
    public const string TipsHere = "VKR_Tutorials_TutorialTipsHere";
    /// <summary>
    /// Labels a switch whose on position means tutorials are off.
    /// </summary>
    public const string SwitchOff = "VKR_Tutorials_TutorialSwitchOff";
    public const string SwitchOffNote = "VKR_Tutorials_TutorialSwitchOffNote";
    public const string WelcomeTitle = "VKR_Tutorials_TutorialWelcomeTitle";
    public const string WelcomeHeading = "VKR_Tutorials_TutorialWelcomeHeading";
    public const string Welcome = "VKR_Tutorials_TutorialWelcome";
    public const string IntroTitle = "VKR_Tutorials_TutorialIntroTitle";
    public const string SeasonHeading = "VKR_Tutorials_TutorialSeasonHeading";
    public const string Season = "VKR_Tutorials_TutorialSeason";
    public const string FactoryHeading = "VKR_Tutorials_TutorialFactoryHeading";
    public const string Factory = "VKR_Tutorials_TutorialFactory";
    public const string WeekendHeading = "VKR_Tutorials_TutorialWeekendHeading";
    public const string Weekend = "VKR_Tutorials_TutorialWeekend";
    public const string TyresHeading = "VKR_Tutorials_TutorialTyresHeading";
    public const string Tyres = "VKR_Tutorials_TutorialTyres";
    public const string BuildTitle = "VKR_Tutorials_TutorialBuildTitle";
    public const string BuildHeading = "VKR_Tutorials_TutorialBuildHeading";
    public const string Build = "VKR_Tutorials_TutorialBuild";
}
