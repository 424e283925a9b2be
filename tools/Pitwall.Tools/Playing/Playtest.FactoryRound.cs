namespace Pitwall.Tools.Playing;

public sealed partial class Playtest
{
    // A bubble opens half a second after its page stands still; a page whose bubbles have not opened after this long never will.
    private const float SECONDS_FOR_A_PAGE_TO_SPEAK = 3f;

    private readonly Dictionary<string, List<string>> mPagesUnheard = [];

    /// <summary>
    /// Looks round the pages between races that have a tutorial, as a player new to the game does before the first race, reads
    /// each page's bubbles as they open and its question marks, and comes home. Returns, by name, each page whose tutorial left a
    /// bubble open, and each that the tutorial knows of and no visit leads to, so that a new page's tutorial is not passed over; a
    /// page that had something to say and said nothing is told by <see cref="PagesNeverHeard"/> once the run is over.
    /// </summary>
    public List<string> LookRoundTheFactory()
    {
        List<string> problems = [];
        HashSet<string> weekend = [.. Lesson.ForTheWeekend().Select(screen => screen.screen)];
        List<TutorialScreen> pages =
        [
            .. ui
                .screenOverlay.FindAll<TutorialScreen>(inIncludeInactive: true)
                .Where(page => page is not TutorialScreenConditional && !weekend.Contains(page.screen)),
        ];
        // The home page and the guided build that it begins are read on the way, and their ends are held by the season's own check.
        HashSet<string> visited = [ScreenNames.Home, nameof(DesignPartsScreen), ScreenNames.FitParts];
        foreach ((string screen, Entity? focus, string? then) in PagesOfTheFactory())
        {
            visited.Add(screen);
            // A page of the guided build is left to it while it runs: its step would be taken out of turn.
            if (pages.Find(page => page.screen == screen) is not { } page || !page.MeetsConditions() || IsOnTheGuidedBuild(page))
                continue;
            ui.ChangeScreen(screen, focus);
            Settle();
            string name = focus is Person person ? $"{screen} of {person.GetType().Name.ToLowerInvariant()} {person.name}" : screen;
            if (ReadPage(page, name) is { } why)
                problems.Add(why);
            if (then is not null && TryClick(then))
            {
                Settle();
                foreach (TutorialScreen box in ui.dialogOverlay.FindAll<TutorialScreen>(inIncludeInactive: true))
                    if (box.screen == dialogs.topmost?.name && ReadPage(box, box.screen) is { } inBox)
                        problems.Add(inBox);
                // A dialog that only informs is closed as it is left, by Back.
                WaitUntil(() =>
                {
                    if (dialogs.topmost is not null)
                        Press(Key.Escape);
                    return dialogs.topmost is null;
                });
            }
        }
        foreach (TutorialScreen page in pages.Where(page => !visited.Contains(page.screen)))
            problems.Add($"The tutorial of {page.screen} is never met: no visit of the round leads to it.");
        ui.ChangeScreen(ScreenNames.Home);
        Settle();
        return problems;
    }

    // The page is given time to open what it has to say, which is read to its end.
    private string? ReadPage(TutorialScreen inPage, string inName)
    {
        // Only what this visit can show counts: a bubble already read, or one that this series or person does not call for, is not due.
        List<TutorialWidget> due = [.. inPage.tutorials.Where(bubble => !bubble.HasPlayerSeenTutorial() && bubble.MeetsAllRequirements())];
        if (due.Count == 0)
            return null;
        int clicksBefore = tutorialClicks;
        float since = Clock.unscaledTime;
        while (Clock.unscaledTime - since < SECONDS_FOR_A_PAGE_TO_SPEAK)
        {
            if (ClickThroughTutorial() || OpenAnUnreadMark())
                since = Clock.unscaledTime;
            Step();
        }
        if (openBubble is { } open)
            return $"The tutorial of {inName} left {open.textKey} open.";
        if (tutorialClicks == clicksBefore || !due.Any(bubble => bubble.HasPlayerSeenTutorial()))
            mPagesUnheard.TryAdd(inName, [.. due.Select(bubble => bubble.textKey)]);
        return null;
    }

    /// <summary>
    /// The pages of <see cref="LookRoundTheFactory"/> that had something to say and said nothing, and whose bubbles the rest of the
    /// run never opened either, each with what it had yet to say: a page may have nothing to point at until later in the season,
    /// as the politics page before its first vote.
    /// </summary>
    public IEnumerable<string> PagesNeverHeard() =>
        mPagesUnheard
            .Where(page => !page.Value.Any(mBubblesRead.Contains))
            .Select(page => $"The tutorial of {page.Key} never opened, though {string.Join(", ", page.Value)} had yet to be read.");

    private bool IsOnTheGuidedBuild(TutorialScreen inPage) => inPage.chain.Length > 0 && game.tutorialManager.isRunningPartBuildTutorial;

    // Each page between races that has a tutorial, on what it shows, and the control that leads on to a dialog with one of its own.
    private IEnumerable<(string screen, Entity? focus, string? then)> PagesOfTheFactory()
    {
        Driver driver = team.driverData.drivers.First();
        return
        [
            (ScreenNames.PartDesign, null, null),
            (ScreenNames.Car, null, null),
            (nameof(CarSpecificScreen), driver, "ViewBonuses"),
            (ScreenNames.BuyParts, null, null),
            (ScreenNames.Research, null, null),
            (ScreenNames.SupplierNetwork, null, null),
            (ScreenNames.HeadquartersOverview, null, null),
            (ScreenNames.Sponsors, null, null),
            (ScreenNames.AllDrivers, null, null),
            (ScreenNames.AllStaff, null, null),
            (nameof(StaffJobApplicationsScreen), null, null),
            (ScreenNames.Staff, driver, null),
            (ScreenNames.Staff, team.staffController.GetMechanicForCar(Team.firstCar), null),
            (ScreenNames.Staff, team.engineers[0], null),
            (ScreenNames.Scouting, null, null),
            (ScreenNames.YoungDriverApplications, null, null),
            (ScreenNames.Finances, null, null),
            (ScreenNames.Standings, null, null),
            (ScreenNames.Rules, null, null),
            (ScreenNames.Politics, null, null),
        ];
    }
}
