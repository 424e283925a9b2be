/*
 * Holds the text keys for the pre-season testing screen: its title, blurb, waiting notice,
 * progress captions and the reason to wait.
 */
namespace Pitwall.View.RaceWeekend.Testing;

public static class TestingTexts
{
    public const string Title = "VKR_Frontend_TestingTitle";
    public const string Blurb = "VKR_Frontend_TestingBlurb";
    public const string Waiting = "VKR_Frontend_TestingWaiting";
    public const string Running = "VKR_Frontend_TestingRunning";
    public const string Finished = "VKR_Frontend_TestingFinished";
    public const string WaitForEnd = "VKR_Frontend_TestingWaitForEnd";
}
