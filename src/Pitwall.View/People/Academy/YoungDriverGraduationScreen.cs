/*
 * Lets the player graduate one young driver or release the class, then reveals the graduate's
 * stats and marketability before moving to the signing screen. The continue button drives it all,
 * and its meaning depends on step: confirm a choice, start the marketability count, or go on to
 * YoungDriverReplaceScreen. SetStep locks the button during each reveal, and the reveal unlocks it
 * when done. RevealStats creates mGraduate, which the later steps rely on.
 */
using System.Collections;

namespace Pitwall.View.People.Academy;

public sealed partial class YoungDriverGraduationScreen : UIScreen
{
    /// <summary>
    /// Passed through in this order within a visit; OnEnter returns to Start.
    /// </summary>
    public enum Step
    {
        Start,
        Stats,
        Marketability,
    }

    private const float APPEAL_SECONDS = 3f;

    /// <summary>
    /// Null until RevealStats has called Graduate, so nothing may read it during the Start step.
    /// </summary>
    private Driver mGraduate = null!;

    public YoungDriverGraduationScreen()
    {
        screenName = AcademyTexts.Graduation;
        navBarSettings = ContractNegotiationScreen.DealBar(AcademyTexts.ReleaseAll) with { showBackButton = false };
        mClass = new(
            () => new YoungDriverChoice(AcademyTexts.OfferSeat, AcademyTexts.Chosen, mPick),
            YoungDriverProgramme.NUM_YOUNG_DRIVERS,
            Theme.Gap
        );
    }

    public Step step { get; private set; }

    private static YoungDriverProgramme programme => Game.instance.youngDriverProgramme;
    /// <summary>
    /// Null while no card is picked, which both the button's label and its action treat as
    /// releasing everyone.
    /// </summary>
    private YoungDriver? chosen => (mPick.selected as YoungDriverChoice)?.card.youngDriver;

    public override void OnEnter()
    {
        base.OnEnter();
        ui.ClearBackStack();
        mPick.SetAllOff();
        mClass.Show(programme.youngDrivers, (choice, youngDriver) => choice.Setup(youngDriver));
        SetStep(Step.Start);
    }

    public override NavigationButtonEvent OnContinueButton()
    {
        // At Start, nothing happens until the player confirms: only then does the reveal begin or
        // the class go. ReleaseAll gets MoveOn as its callback, while a graduate reaches MoveOn by
        // way of the signing screen.
        if (step == Step.Marketability)
            ui.ChangeScreen<YoungDriverReplaceScreen>(mGraduate);
        else if (step == Step.Stats)
            SetupMarketability();
        else if (chosen is { } youngDriver)
            Confirm(
                AcademyTexts.SignTitle,
                PeopleWords.About(AcademyTexts.AskSign, youngDriver),
                () => StartRoutine(RevealStats(youngDriver))
            );
        else
            Confirm(AcademyTexts.ReleaseAllTitle, AcademyTexts.AskReleaseAll, () => programme.ReleaseAll(MoveOn), inIsIrreversible: true);

        return NavigationButtonEvent.HandledByScreen;
    }

    /// <summary>On with the winter.</summary>
    public static void MoveOn()
    {
        ui.ClearBackStack();
        Game.instance.stateManager.OnContinueButton();
    }

    protected override void Update()
    {
        // Limited to Start, or it would overwrite the label that RevealStats sets for the reveal.
        if (step == Step.Start)
            SetContinueButtonLabelLocalise(chosen is null ? AcademyTexts.ReleaseAll : AcademyTexts.Graduate);
    }

    private static void Confirm(string inTitle, string inText, Action inOnConfirmed, bool inIsIrreversible = false) =>
        dialogs
            .GetDialog<GenericConfirmationDialogBox>()
            .Show(null, DealTexts.Cancel, inOnConfirmed, DealTexts.Confirm, inText, inTitle, inIsIrreversible);

    /// <summary>
    /// Only Start leaves the continue button open. A reveal step must set
    /// continueButtonInteractable itself at its end, or the player is stuck on it.
    /// </summary>
    private void SetStep(Step inStep)
    {
        step = inStep;
        mStart.SetActive(inStep == Step.Start);
        mReveal.SetActive(inStep != Step.Start);
        WaitForContinue(inStep == Step.Start, AcademyTexts.WaitReveal);
    }

    private IEnumerator RevealStats(YoungDriver inYoungDriver)
    {
        mCard.Show(inYoungDriver);
        // The card above shows the young driver; everything from here on reads the Driver that
        // Graduate returns.
        mGraduate = programme.Graduate(inYoungDriver);
        SetStep(Step.Stats);
        SetContinueButtonLabelLocalise(AcademyTexts.Next);
        mStatsState.SetState(UIRevealStateWidget.State.Calculating);
        mAppealState.SetState(UIRevealStateWidget.State.Idle);
        (mStars.value, mStars.potential, mPoints.text) = (0f, 0f, $"{mGraduate.improvement.pointsToSpend}");
        // Needs mGraduate for the top of the scale, so it cannot come before Graduate.
        ShowAppeal(0, inIsFinal: false);
        mStats.Show(DriverStats.racingStatList, (row, stat) => row.Clear(stat));
        foreach (DriverStats.RacingStat stat in DriverStats.racingStatList)
        {
            PerformanceStat revealed = mGraduate.stats.GetPerformanceStat(stat);
            // The stat's enum value serves as its row index, so racingStatList has to run in enum
            // order from zero; otherwise figures land in the wrong rows.
            mStats.GetItem((int)stat).Setup(revealed.potential, revealed.value);
            // Waits out one row's reveal before the next starts, so the stats appear one after
            // another.
            yield return Wait.UnscaledSeconds(UIStatRevealWidget.SECONDS);
        }

        mStatsState.SetState(UIRevealStateWidget.State.Complete);
        mStars.Setup(mGraduate);
        mStars.Pulse();
        continueButtonInteractable = true;
    }

    private void SetupMarketability()
    {
        int appeal = mGraduate.stats.marketability;
        SetStep(Step.Marketability);
        mAppealState.SetState(UIRevealStateWidget.State.Calculating);
        // Counts up from zero: with an appeal of 60, progress 0.5 shows 30. The last call sets the
        // exact figure, brings in the rating and reopens the button.
        mAppeal
            .Animate(nameof(mAppeal), APPEAL_SECONDS, progress => ShowAppeal(Maths.RoundToInt(appeal * progress), inIsFinal: false))
            .Then(() =>
            {
                ShowAppeal(appeal, inIsFinal: true);
                mAppealState.SetState(UIRevealStateWidget.State.Complete);
                continueButtonInteractable = true;
            });
    }

    /// <summary>
    /// The rating stays hidden while the figure is still counting, so it does not give away the
    /// result or flicker between levels.
    /// </summary>
    private void ShowAppeal(int inLevel, bool inIsFinal)
    {
        mAppeal.Setup(inLevel, mGraduate.stats.marketabilityStat.GetMax());
        mAppeal.rating.SetActive(inIsFinal);
    }
}
