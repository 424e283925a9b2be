/*
 * Lays out what the tutorial says on the screens between races and in the car bonus dialog, as
 * arrays that tie a screen's name to its bubbles. Home, PartDesign and DesignPartsScreen also
 * carry a chain, which leads the player through building a part. The array is built in one go, but
 * the conditions and the plot finder are passed as delegates, so they read the live screen, top
 * bar and game state when they are called. CanContinue also serves the weekend lessons in this
 * partial class.
 */
using static Pitwall.View.Tutorials.Tutorial.Requirements;
using Step = Pitwall.View.Tutorials.Bubbles.TutorialChain.Action;
using Tips = Pitwall.View.Tutorials.Lessons.FactoryTips;

namespace Pitwall.View.Tutorials.Lessons;

public static partial class Lesson
{
    // csharpier-ignore
    public static TutorialScreen[] ForTheFactory() =>
    [
        new(ScreenNames.Home,
            // Money comes second: the experience bar that follows the guided build would lie across it.
            Explain(Tips.Departments, Every(nameof(DesignPartsTile), "SponsorsTile")),
            Explain(Tips.Money, Every("TotalMoney", "CostPerRace")),
            Instruct(Tips.Reward, "RewardsButton"),
            Instruct(Tips.MoveOn, CONTINUE, IsBetweenRaces),
            Aside(Tips.Influence, "Influence"),
            Aside(Tips.NextRace, "NextRaceTile"),
            Aside(Tips.SingleSeaters, "CarButton", SingleSeater),
            Aside(Tips.GTCars, "CarButton", GT),
            Aside(Tips.EnduranceCars, "CarButton", Endurance))
        {
            // The year is read when ForTheFactory runs and not when the screen opens, so the
            // game's start date must be set before this array is built. No other entry here sets
            // such a limit.
            validUntilYear = GameTimer.gameStartDate.Year,
            fullScreenTutorial = new FullScreenTutorialHomeScreen(),
            chain = [new(Step.BuildPartSelectionScreen, Tips.StepDesignOffice)],
        },
        new(ScreenNames.PartDesign,
            Explain(Tips.PartTypes, "DesignFrontWing"))
        {
            chain = [new(Step.BuildPartScreen, Tips.StepFrontWing)],
        },
        new(nameof(DesignPartsScreen),
            Explain(Tips.Projection, "Projection"),
            Instruct(Tips.OrderPart, CONTINUE, CanContinue))
        {
            chain =
            [
                new(Step.SelectPerformance, Tips.StepPerformance),
                new(Step.SelectReliability, Tips.StepReliability),
                new(Step.SelectPerformance2, Tips.StepLastEngineer),
            ],
        },
        new(ScreenNames.FitParts,
            Instruct(Tips.ChooseCar, "Car0", () => !CanContinue()),
            Instruct(Tips.Fit, CONTINUE, CanContinue)),
        new(ScreenNames.Car, Explain(Tips.Cars, nameof(UICarScreenDriverWidget))),
        new(nameof(CarSpecificScreen), Explain(Tips.CarFigures, nameof(UICarFigures)), Aside(Tips.BonusDots, "ViewBonuses")),
        new(ScreenNames.BuyParts, Explain(Tips.Marketplace, nameof(UIBuyPartEntry))),
        new(ScreenNames.Research, Explain(Tips.Research, "ResearchBar")),
        new(ScreenNames.SupplierNetwork,
            Explain(Tips.NetworkStart, nameof(UISelectStartNodePanel)),
            Instruct(Tips.NetworkConfirm, "ConfirmStart"),
            Explain(Tips.NetworkTargets, nameof(UITargetNodesPanel))),
        new(ScreenNames.HeadquartersOverview, Explain(Tips.Headquarters, new TutorialTransform(FirstFreePlot))),
        new(ScreenNames.Sponsors, Explain(Tips.Sponsors, "SponsorSlots"), Aside(Tips.Marketability, "Marketability")),
        new(ScreenNames.AllDrivers, Explain(Tips.Drivers, nameof(UIPersonSummaryWidget))),
        new(ScreenNames.AllStaff, Explain(Tips.Staff, "StaffCard")),
        new(nameof(StaffJobApplicationsScreen), Explain(Tips.Applicants, nameof(UIStaffApplicationEntry))),
        new(ScreenNames.Staff,
            Aside(Tips.Driver, nameof(UIPersonSummaryWidget), StaffScreenDriver),
            Aside(Tips.Mechanic, nameof(UIPersonSummaryWidget), StaffScreenMechanic),
            Aside(Tips.Engineer, nameof(UIPersonSummaryWidget), StaffScreenEngineer)),
        new(ScreenNames.Scouting, Explain(Tips.Scouting, nameof(UIScoutingStaffEntry))),
        new(ScreenNames.YoungDriverApplications, Explain(Tips.YoungDrivers, Every("Join", "Decline"))),
        new(ScreenNames.Finances, Explain(Tips.Finances, "AccountFigures")),
        new(ScreenNames.Standings, Explain(Tips.Standings, nameof(UIStandingsWidget))),
        new(ScreenNames.Rules, Explain(Tips.Rules, "UIRuleGroup")),
        new(ScreenNames.Politics, Explain(Tips.Politics, Every(Enum.GetNames<PoliticalVote.VoteOption>()))),
    ];

    /// <summary>Dialog boxes ask for theirs by index.</summary>
    public static TutorialScreen[] ForDialogBoxes() => [new(nameof(CarBonusDialog), Explain(Tips.CarBonuses, "CarBonuses"))];

    /// <summary>
    /// Yields the first plot on the open screen whose type can be started, or nothing if none can.
    /// With three plots of which the second and third can be started, only the second is returned
    /// and the third is not asked. A screen must be open when this is called, since a null
    /// currentScreen throws.
    /// </summary>
    private static IEnumerable<Widget> FirstFreePlot() =>
        UIManager.instance.currentScreen!.FindAll<UIHQNode>().Where(plot => HeadquartersLook.headquarters.CanStart(plot.hqType)).Take(1);

    /// <summary>
    /// The top bar's button stands for the screen's own readiness, so the lessons need not repeat
    /// each screen's rules. Used plainly it cues the step that moves on, and negated it cues the
    /// step still to be done, as with Fit and ChooseCar.
    /// </summary>
    private static bool CanContinue() => UIManager.instance.navigationBars.topBar.continueButton.isClickable;

    /// <summary>
    /// The button alone would not do, because the weekend screens use the same one. The state is
    /// checked first, so outside FrontendState, or with no state at all, the answer is false and
    /// the button is not read.
    /// </summary>
    private static bool IsBetweenRaces() => Game.instance.stateManager.currentState is FrontendState && CanContinue();
}
