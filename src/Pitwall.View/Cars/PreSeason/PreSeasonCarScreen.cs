/*
 * Runs the launch as a chain of routines, one act at a time. OnEnter checks that car development
 * has ended, blanks the figures and starts the chassis act; the next two presses of continue start
 * the bonuses and the summary, and the one after that ends the reveal. Play wraps each act: it
 * records the stage, locks the button, paints the car further and frees the button when the act is
 * over, which keeps the acts from overlapping.
 */
using System.Collections;

namespace Pitwall.View.Cars.PreSeason;

/// <summary>The launch of the new car, in three acts: its figures, its chassis bonuses, and where it should qualify.</summary>
public sealed partial class PreSeasonCarScreen : UIScreen
{
    /// <summary>
    /// The numbers index mIndicators and sPainted, so a new stage needs an entry in both, and a
    /// branch in OnContinueButton.
    /// </summary>
    public enum Stage
    {
        Chassis,
        Bonuses,
        Summary,
    }

    /// <summary>
    /// Shared with UIChassisRevealBar, whose slower reveal thus lasts as long as a count here.
    /// </summary>
    public const float COUNT_SECONDS = 4f;

    private const float PAUSE_SECONDS = 0.6f;
    /// <summary>
    /// Where the reliability count starts, not a limit on the result: a lower result makes the
    /// figure count downwards.
    /// </summary>
    private const int LOWEST_RELIABILITY = 30;

    // The share of the car that is painted when each stage is over.
    private static readonly float[] sPainted = [0.45f, 0.7f, 1f];

    /// <summary>
    /// The act that was started last, which may still be running; only Play sets it.
    /// </summary>
    private Stage mCurrentStage;

    public PreSeasonCarScreen()
    {
        screenName = PreSeasonTexts.LaunchTitle;
        navBarSettings = NavigationBarSettings.Plain;
    }

    private static ResearchManager research => Game.instance.researchManager;

    public override void OnEnter()
    {
        base.OnEnter();
        ui.ClearBackStack();
        dontAddToBackStack = true;
        // In any other game state the cast gives null, which is not CarDevEnd either, so the
        // player is sent Home.
        var step = (Game.instance.stateManager.currentState as PreSeasonState)?.preSeasonState;
        if (step != PreSeasonState.EPreSeasonState.CarDevEnd)
        {
            // There is no car to launch, so the player goes back to whatever the winter has got to.
            ui.ChangeScreen(
                step == PreSeasonState.EPreSeasonState.YoungDriverStart ? ScreenNames.YoungDriverApplications : ScreenNames.Home
            );
            return;
        }

        CarDevelopmentResults results = research.GetNewCarImprovements();
        mPodium.color = PlayerGarage.team.teamColors.primaryColor;
        mCar.Show(0f);
        mTeamLogo.SetTeam(PlayerGarage.team);
        mTyreWear.Setup(results.expectedTyreWear, results.tyreWear);
        mFuelEfficiency.Setup(results.expectedFuelEfficiency, results.fuelEfficiency);
        mPartBonus.value.text = mBaseReliability.value.text = mGridPosValue.text = Signs.MINUS;
        mGridPosFill.value = 0f;
        mDrivers.Hide();
        mStaffFill.Hide();
        // The rows follow the order of the team's cars, and RevealBonuses relies on that when it
        // looks a row up by car index.
        mCarBonuses.Show(PlayerGarage.team.cars, (row, car) => row.Setup(car));
        mFocus.SetActive(DesignFocusLook.chosen is not null);
        if (DesignFocusLook.chosen is { } focus)
            mFocus.Set(Localisation.Localise(focus.effectKey), focus.color).icon = focus.icon;
        Array.ForEach(mIndicators, indicator => indicator.SetState(UIRevealStateWidget.State.Idle));
        StartRoutine(Play(Stage.Chassis, RevealChassis(results)));
    }

    public override NavigationButtonEvent OnContinueButton()
    {
        if (mCurrentStage == Stage.Chassis)
            StartRoutine(Play(Stage.Bonuses, RevealBonuses()));
        else if (mCurrentStage == Stage.Bonuses)
            StartRoutine(Play(Stage.Summary, RevealGridPosition()));
        else
            research.FinishCarReveal();
        return NavigationButtonEvent.HandledByScreen;
    }

    private IEnumerator Play(Stage inStage, IEnumerator inAct)
    {
        mCurrentStage = inStage;
        WaitForContinue(false, PreSeasonTexts.LaunchWait);
        mIndicators[(int)inStage].SetState(UIRevealStateWidget.State.Calculating);
        // The painting runs beside the act and is not waited for. With two bonuses the act ends
        // after about 0.6 + 2 × 0.6 = 1.8 seconds, while the paint is given 4.
        mCar.PaintTo(sPainted[(int)inStage], COUNT_SECONDS);
        yield return Wait.UnscaledSeconds(PAUSE_SECONDS);
        // Yielding the act waits until it has run to its end; only then may the stage be marked
        // complete and the button freed.
        yield return inAct;
        mIndicators[(int)inStage].SetState(UIRevealStateWidget.State.Complete);
        continueButtonInteractable = true;
    }

    /// <summary>
    /// Reveal starts a bar and answers its length, so the four figures follow one another. A bar
    /// takes 2 or 4 seconds and a count 4, which makes 12 to 16 seconds in all.
    /// </summary>
    private IEnumerator RevealChassis(CarDevelopmentResults inResults)
    {
        yield return Wait.UnscaledSeconds(mTyreWear.Reveal());
        yield return Wait.UnscaledSeconds(mFuelEfficiency.Reveal());
        yield return Count(mPartBonus.value, 0, inResults.partImprovement, PlayerGarage.Signed);
        yield return Count(mBaseReliability.value, LOWEST_RELIABILITY, inResults.baseReliability, Signs.Percent);
    }

    private IEnumerator RevealBonuses()
    {
        foreach (ResearchManager.BonusToAssign fitted in research.FitChassisBonuses())
        {
            mCarBonuses.GetItem(fitted.carIndex).Give(fitted.bonus);
            Presenters.sound?.Play(SoundID.Tone);
            yield return Wait.UnscaledSeconds(PAUSE_SECONDS);
        }
        // Only after the last bonus is it known which cars got none. If there were no bonuses at
        // all, each row says so.
        foreach (BonusRow row in mCarBonuses.shownItems)
            row.Finish();
    }

    private IEnumerator RevealGridPosition()
    {
        Team team = PlayerGarage.team;
        Statistics statistics = team.championship.statistics;
        int teams = statistics.carStatistics.GetNumberOfTeams();
        int position = statistics.carStatistics.GetPosition(team);

        mDrivers.Setup(
            statistics.driverStatistics.GetPosition(team),
            teams,
            inFormatForPosition: true,
            inIsEqual: false,
            inAnimated: true,
            inFromZero: true
        );
        mStaffFill.Setup(
            statistics.engineerStatistics.GetPosition(team),
            teams,
            inFormatForPosition: true,
            inIsEqual: false,
            inAnimated: true,
            inFromZero: true,
            inHolderCaptionKey: PreSeasonTexts.Staff
        );
        // The range runs from last place to first, so a better place rates higher: third of 10
        // gives (3 - 10) / (1 - 10), about 0.78.
        mGridPosFill.color = PartColours.ForRating(Maths.InverseLerp(teams, 1f, position));
        // Third of 10 fills 1 - 2 / 10 = 0.8 of the ring, first fills it all, and last still shows
        // a tenth. The 1f keeps the division from being done in whole numbers.
        mGridPosFill.AnimateTo(1f - (position - 1f) / teams, inFromZero: true, COUNT_SECONDS);
        // Counts from last place towards the real one, so a team that should be third of 10 starts
        // at tenth.
        yield return Count(mGridPosValue, teams, position, place => GameUtility.OrdinalString(place, UtilityTexts.Car));
        Presenters.sound?.Play(SoundID.Fanfare);
    }

    /// <summary>
    /// Not an iterator: the animation starts as soon as this is called, and the result is only the
    /// wait for it, which the caller must yield. From 30 to 80, the label reads 55 at t = 0.5.
    /// </summary>
    private static IEnumerator Count(Label inLabel, int inFrom, int inTo, Func<int, string> inFormat)
    {
        inLabel.Animate("Count", COUNT_SECONDS, t => inLabel.text = inFormat(Maths.RoundToInt(Maths.Lerp(inFrom, inTo, t))));
        return Wait.UnscaledSeconds(COUNT_SECONDS);
    }
}
