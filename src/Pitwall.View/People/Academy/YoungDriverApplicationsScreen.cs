/*
 * Asks the player to join or decline the young driver programme and, once the fee is paid, to pick
 * a full class from the applicants. The stage is not stored: it follows from whether the programme
 * has applicants, so PayFee calls ShowStage back to move the screen on. Picks travel from a card's
 * toggle through Listen into mRecruits, and ShowRecruits redraws the places from that list.
 * Removing a recruit also goes through the card's toggle, which keeps cards and list in step.
 */
namespace Pitwall.View.People.Academy;

public sealed partial class YoungDriverApplicationsScreen : UIScreen
{
    private const int PLACES = YoungDriverProgramme.NUM_YOUNG_DRIVERS;

    /// <summary>
    /// In order of picking. The index is the place shown, so removing the first recruit moves the
    /// later ones up by one.
    /// </summary>
    private readonly List<YoungDriver> mRecruits = [];

    public YoungDriverApplicationsScreen()
    {
        screenName = AcademyTexts.Title;
        navBarSettings = NavigationBarSettings.OneWay;
        mApplicants = new(
            () => new YoungDriverChoice(AcademyTexts.Recruit, AcademyTexts.Recruited, inIsApplication: true).With(Listen),
            inGap: 12f
        );
    }

    private static YoungDriverProgramme programme => Game.instance.youngDriverProgramme;
    private static bool isSelecting => programme.applicants.Count > 0;

    public override void OnEnter()
    {
        base.OnEnter();
        // With a class already in the programme there is nothing to ask, so the screen moves on
        // before any of it is set up.
        if (programme.HasYoungDrivers())
        {
            Progress();
            return;
        }

        SetContinueButtonLabelLocalise(BarTexts.Continue);
        mAnswers.SetAllOff();
        mBackdrop.color = Theme.Legible(Game.instance.player.team.teamColors.carColor);
        mCar.SetupForTeam(Game.instance.player.team);
        mCost.text = GameUtility.GetCurrencyString(YoungDriverProgramme.fee);
        mDiscount.SetActive(Game.instance.time.isFirstYear);
        ShowStage();
    }

    public override NavigationButtonEvent OnContinueButton()
    {
        // Has to be tested before the answer: the yes toggle is still on after the fee is paid,
        // and testing it first would call PayFee again instead of enrolling the class.
        if (isSelecting)
            programme.Recruit(mRecruits, Progress);
        else if (mYesToggle.isOn)
            programme.PayFee(ShowStage);
        else
            Progress();

        return NavigationButtonEvent.HandledByScreen;
    }

    protected override void Update()
    {
        if (isSelecting)
            RequireForContinue(mRecruits.Count == PLACES, AcademyTexts.FillEveryPlace);
        else
            RequireForContinue(mIntro.activeSelf && mAnswers.selected is not null, AcademyTexts.AnswerFirst);
    }

    private static void Progress()
    {
        if (Game.instance.stateManager.currentState is PreSeasonState preSeason)
            preSeason.OnContinueButton();
        else
            ui.ChangeScreen(ScreenNames.Home);
    }

    private void ShowStage()
    {
        mIntro.SetActive(!isSelecting);
        mSelection.SetActive(isSelecting);
        if (!isSelecting)
            return;

        SetContinueButtonLabelLocalise(AcademyTexts.Enrol);
        // Setup switches the cards off silently, so the list is emptied here rather than through
        // Listen.
        mRecruits.Clear();
        mApplicants.columns = programme.applicants.Count;
        mApplicants.Show(programme.applicants, (choice, applicant) => choice.Setup(applicant));
        mApplicants.Cascade();
        ShowRecruits();
    }

    /// <summary>
    /// Hooked once, when the grid creates the card. The driver is read when the toggle changes, so
    /// a card that is set up again for another applicant reports the right one.
    /// </summary>
    private void Listen(YoungDriverChoice inChoice) =>
        inChoice.OnValueChanged += isPicked =>
        {
            if (isPicked)
                mRecruits.Add(inChoice.card.youngDriver);
            else
                mRecruits.Remove(inChoice.card.youngDriver);

            ShowRecruits();
        };

    private void ShowRecruits()
    {
        mRecruitmentSlots.DestroyChildren();
        mRecruitmentSlots.Add(
            Enumerable.Range(0, PLACES).Select(place => new YoungDriverRecruit(mRecruits.ElementAtOrDefault(place), OnDeselectDriver))
        );
        // Once every place is taken, only picked cards respond, so the list cannot outgrow PLACES;
        // dropping one recruit opens the rest again.
        foreach (YoungDriverChoice choice in mApplicants.shownItems)
            choice.interactable = choice.isOn || mRecruits.Count < PLACES;
    }

    /// <summary>
    /// Only flips the toggle; Listen then removes the recruit and redraws. First throws if no shown
    /// card holds the driver.
    /// </summary>
    private void OnDeselectDriver(YoungDriver inRecruit) =>
        mApplicants.shownItems.First(choice => choice.card.youngDriver == inRecruit).isOn = false;
}
