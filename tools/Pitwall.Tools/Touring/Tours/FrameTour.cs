/*
 * Visits the title, the pages it links to and the splash, then starts a career for the side menu
 * and ends on the loading screens. HubTour.ComeHome brings the career to a quiet home screen
 * first.
 */
namespace Pitwall.Tools.Touring.Tours;

/// <summary>The title and what it leads to, and the side menu.</summary>
public sealed class FrameTour : ITour
{
    public IEnumerable<string> Visit(Playtest inPlay)
    {
        inPlay.WaitFor<TitleScreen>();
        inPlay.Settle();
        yield return "title";

        (string link, string stop)[] pages =
        [
            (TitleTexts.Achievements, "achievements"),
            (TitleTexts.Leaderboards, "leaderboards"),
            (SideMenuTexts.Preferences, "preferences"),
        ];
        foreach (var (link, stop) in pages)
        {
            inPlay.Click(link);
            yield return stop;
            inPlay.Back();
        }

        inPlay.Open<LegalScreen>();
        yield return "splash";
        inPlay.Open<TitleScreen>();
        inPlay.StartCareer();
        HubTour.ComeHome(inPlay);
        inPlay.Click("Menu");
        yield return "side-menu";
        inPlay.Click(inPlay.ui.sideMenu, SideMenuTexts.MainMenu);
        yield return "confirmation";
        // Closes the confirmation and leaves the side menu open for the next click.
        inPlay.Back();
        inPlay.Click(inPlay.ui.sideMenu, SideMenuTexts.Preferences);
        yield return "preferences-in-game";
        inPlay.Open<TitleLoadingScreen>();
        yield return "loading";
        // Comes last, so no later step has to get past the popup.
        inPlay.dialogs.GetDialog<PleaseWaitPopup>().Show();
        yield return "please-wait";
    }
}
