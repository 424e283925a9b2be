/*
 * Plays a first weekend with the tutorial on, then goes round the factory screens for further
 * bubbles, and ends on the menu. Lessons travel as text keys from Walk to Visit, which turns them
 * into numbered names. Enumeration is lazy, so a bubble is still open while the caller holds its
 * key.
 */
namespace Pitwall.Tools.Touring.Tours;

/// <summary>A first weekend as the tutorial leads it, and then the bubbles of the screens that it does not pass through.</summary>
public sealed class TutorialTour : ITour
{
    /// <summary>
    /// Belongs to the instance, so the numbering runs on if Visit is enumerated again.
    /// </summary>
    private int mStops;

    /// <summary>
    /// Keeps only what follows the last underscore of the key: a third lesson "a_b_c" becomes
    /// "tutorial-03-c".
    /// </summary>
    public IEnumerable<string> Visit(Playtest inPlay) => Walk(inPlay).Select(lesson => $"tutorial-{++mStops:00}-{lesson.Split('_')[^1]}");

    /// <summary>Opens each screen of the factory that has bubbles, and each of its bubbles in turn.</summary>
    public static IEnumerable<string> LookRoundTheFactory(Playtest inPlay)
    {
        Team team = inPlay.team;
        // Order matters: some entries act on the screen that an earlier one opened, as
        // "ViewBonuses" does on the car's and "ConfirmStart" on the supplier network's.
        Action[] visits =
        [
            () => inPlay.Open<HomeScreen>(),
            () => inPlay.Open<PartDesignScreen>(),
            () => inPlay.Open<CarScreen>(),
            () => inPlay.Open<CarSpecificScreen>(team.driverData.drivers.First()),
            () => inPlay.Click("ViewBonuses"),
            inPlay.Back,
            () => inPlay.Open<BuyPartsScreen>(),
            () => inPlay.Open<ResearchScreen>(),
            () => inPlay.Open<SupplierNetworkScreen>(),
            () => inPlay.TryClick("ConfirmStart"),
            () => inPlay.WaitUntil(() => inPlay.All<UITargetNodesPanel>().Count > 0),
            () => inPlay.Open<HeadquartersOverviewScreen>(),
            () => inPlay.Open<SponsorsScreen>(),
            () => inPlay.Open<AllDriversScreen>(),
            () => inPlay.Open<AllStaffScreen>(),
            () => inPlay.Open<StaffJobApplicationsScreen>(),
            () => inPlay.Open<StaffScreen>(team.driverData.drivers.First()),
            () => inPlay.Open<StaffScreen>(team.engineers[0]),
            () => inPlay.Open<StaffScreen>(team.staffController.GetMechanicForCar(Team.firstCar)),
            () => inPlay.Open<ScoutingScreen>(),
            () => inPlay.Open<FinancesScreen>(),
            () => inPlay.Open<StandingsScreen>(),
            () => inPlay.Open<RulesScreen>(),
        ];
        foreach (Action visit in visits)
        {
            visit();
            // Takes a bubble already open, or else asks for one through the button; the visit ends
            // when neither is to be had.
            for (inPlay.Wait(1f); inPlay.openBubble is not null || inPlay.TryClick("OpenTutorial"); inPlay.Wait(1f))
            {
                yield return inPlay.openBubble!.textKey;
                // Runs once the caller has resumed, so the bubble is dismissed only after its key
                // was used.
                inPlay.Step();
                inPlay.ClickThroughTutorial();
            }
        }
    }

    private static IEnumerable<string> Walk(Playtest inPlay)
    {
        inPlay.showsTutorial = true;
        inPlay.StartCareer();
        foreach (
            string lesson in new Novice(inPlay).PlayUntil(() => inPlay.team.championship.eventNumber > 0 && inPlay.front is HomeScreen)
        )
            yield return lesson;
        foreach (string lesson in LookRoundTheFactory(inPlay))
            yield return lesson;
        inPlay.Click("Menu");
        yield return "menu";
    }
}
