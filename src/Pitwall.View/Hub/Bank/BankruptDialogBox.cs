/*
 * Lets the player tick staff to release and shows at once what the choice does to the cost per
 * race. Both public Show methods make a Redundancies for their cause and hand it to the private
 * Show, which fills the cards and opens the dialog. Each tick then calls OnToggle, which asks
 * mCuts whether the choice is enough and updates the continue button, the verdict and the cost.
 * Continuing carries out the cuts, or ends the game when no choice could be enough.
 */
namespace Pitwall.View.Hub.Bank;

/// <summary>The choice of whom to let go: until the team breaks even, or down to two drivers on leaving endurance racing.</summary>
public sealed class BankruptDialogBox : UIDialogBox
{
    private const float COUNT_SECONDS = 0.6f;

    private readonly UIGridList<BankruptStaff> mStaff;
    private readonly Label mExplanation = new Label(Theme.Lead).Wrap();
    private readonly Figure mPerRaceCost = new(BankTexts.PerRace, Theme.Display);
    private readonly Chip mVerdict = new();
    private readonly UIInfluenceActionButton mExtend = new(InfluenceAction.InfluenceType.ExtendBankruptcy);
    /// <summary>
    /// Set by Show, as is mAction, before OnToggle or the continue button reads it.
    /// </summary>
    private Redundancies mCuts = null!;
    private Action mAction = null!;
    /// <summary>
    /// The cost as it stands on screen, which may be partway through a count; the next count starts
    /// from it.
    /// </summary>
    private long mShownCost;

    public BankruptDialogBox()
    {
        hideScreenCanvases = true;
        navBarSettings.showBackButton = false;
        mStaff = new UIGridList<BankruptStaff>(() => new BankruptStaff(OnToggle), inGap: Theme.Gap).Stretch();
    }

    /// <summary>
    /// Worked out from the ticked cards at each call, so there is no second list to keep in step.
    /// </summary>
    private Person[] chosen => [.. mStaff.shownItems.Where(card => card.isOn).Select(card => card.person)];

    public void ShowBankruptcy(Action inAfterAction) => Show(new Redundancies(Redundancies.Cause.Bankruptcy), inAfterAction);

    public void ShowFireDriversOnLeavingEndurance(Action inAfterAction) =>
        Show(new Redundancies(Redundancies.Cause.LeavingEndurance), inAfterAction);

    // Whoever is ticked is let go, or the team folds.
    protected override bool isContinueIrreversible => true;

    public override void OnContinueButton()
    {
        // The choice is read from the cards before the dialog is hidden.
        Person[] leaving = chosen;
        Hide();
        // When hopeless, the ticks are ignored and the game over letter takes over; the caller's
        // action is not run here. Otherwise CarryOut receives it along with the leavers.
        if (mCuts.isHopeless)
            dialogs.GetDialog<GameOverDialogBox>().Show();
        else
            mCuts.CarryOut(leaving, mAction);
    }

    protected override Widget Build() =>
        new Column(Theme.Gap)
        {
            new Row(Theme.Margin)
            {
                new Column(12f) { mExplanation, mVerdict }
                    .Grow()
                    .AlignY(Align.Centre),
                mExtend,
                mPerRaceCost.Width(320f),
            }
                .Fill(Theme.Panel, Theme.Radius)
                .Pad(Theme.Gap),
            mStaff.Grow(),
        }.Pad(Theme.Margin);

    /// <summary>
    /// The shown cost starts at the total with nobody gone, which matches the cleared cards, so the
    /// first count has no distance to cover.
    /// </summary>
    private void Show(Redundancies inCuts, Action inAfterAction)
    {
        (mCuts, mAction, mShownCost) = (inCuts, inAfterAction, inCuts.GetPerRaceTotalWithout([]));
        bool isBankrupt = inCuts.cause == Redundancies.Cause.Bankruptcy;
        (title, mExplanation.key) = isBankrupt
            ? (BankTexts.BankruptTitle, BankTexts.Bankrupt)
            : (BankTexts.LeavingTitle, BankTexts.Leaving);
        mExtend.SetActive(isBankrupt);
        mExtend.Setup();
        // Rounds up to fit the cards in two rows: 7 or 8 candidates make 4 columns.
        mStaff.columns = (inCuts.candidates.Length + 1) / 2;
        mStaff.Show(inCuts.candidates, (card, person) => card.Setup(person));
        SetContinueButtonLabelLocalise(inCuts.isHopeless ? BankTexts.WindUp : BankTexts.Release);
        Open();
        // Run once by hand, since no card has been ticked yet to set the verdict, the cost and the
        // continue button.
        OnToggle();
    }

    private void OnToggle()
    {
        // A hopeless case may continue without enough cuts, or the player would be stuck in a
        // dialog that has no back button.
        bool isEnough = mCuts.IsEnough(chosen);
        RequireForContinue(
            isEnough || mCuts.isHopeless,
            mCuts.cause == Redundancies.Cause.LeavingEndurance ? BankTexts.ChooseLeavers : BankTexts.CutMore
        );
        string verdict =
            mCuts.cause == Redundancies.Cause.LeavingEndurance
                ? Words.Say(BankTexts.Chosen, chosen.Length, mCuts.surplusDrivers)
                : Words.Say(
                    isEnough ? BankTexts.Balanced
                    : mCuts.isHopeless ? BankTexts.Hopeless
                    : BankTexts.StillLosing
                );
        mVerdict.Set(verdict, isEnough ? Theme.Good : Theme.Bad);

        // Starting from the shown cost lets a tick made during a count carry on without a jump.
        var (from, to) = (mShownCost, mCuts.GetPerRaceTotalWithout(chosen));
        this.Animate(
            "Count",
            COUNT_SECONDS,
            t =>
            {
                // Halfway from -100,000 to -40,000 this shows -70,000. The product is a double
                // because a float would lose the last digits of large amounts, and the count has
                // to end on the exact total.
                mShownCost = from + (long)((to - from) * (double)t);
                (mPerRaceCost.value.text, mPerRaceCost.value.color) = (
                    GameUtility.GetCurrencyString(mShownCost),
                    GameColours.GetCurrencyColor(mShownCost)
                );
            }
        );
    }
}

/// <summary>Someone who could be let go, and what that would save each race.</summary>
public sealed class BankruptStaff : Choice
{
    private readonly UICharacterPortrait mPortrait = new();
    private readonly Label mName = new Label(Theme.Strong).Centred();
    private readonly Label mRole = new Label(Theme.Caption).Centred();
    private readonly Label mSaving = new Label(Theme.Caption).Centred();
    private readonly PersonStars mStars = new();
    private readonly Chip mState = new();

    public BankruptStaff(Action inOnToggle)
    {
        Add(
            new Column(Theme.TinyGap) { mPortrait.Grow(), mName, mRole, mSaving, mStars.AlignX(Align.Centre), mState.AlignX(Align.Centre) }
        );
        // The card reports only that something changed; the dialog reads all the ticks again.
        OnValueChanged += _ => inOnToggle();
    }

    public Person person { get; private set; } = null!;

    public void Setup(Person inPerson)
    {
        person = inPerson;
        mPortrait.SetPortrait(inPerson);
        mStars.Setup(inPerson);
        mName.text = inPerson.name;
        // Anyone who is neither a driver nor an engineer is called a mechanic, so another kind of
        // staff would need a case here.
        string role = Localisation.Localise(
            inPerson is Driver ? BankTexts.Driver
                : inPerson is Engineer ? PersonTexts.Engineer
                : PersonTexts.Mechanic,
            inPerson
        );
        mRole.text = role;
        mSaving.text = Words.Say(BankTexts.Saves, 0, Redundancies.GetSaving(inPerson));
        // The card starts unticked, and its look is refreshed by hand so that border, portrait and
        // chip agree with that.
        SetSilently(false);
        OnStateChanged();
    }

    /// <summary>
    /// Shows the tick in three ways at once: a red border, a faded portrait and the chip that says
    /// who goes or stays.
    /// </summary>
    protected override void OnStateChanged()
    {
        border = isOn ? Theme.Bad : Color.clear;
        mPortrait.alpha = isOn ? 0.35f : 1f;
        mState.Set(Words.Say(isOn ? BankTexts.Goes : BankTexts.Stays), isOn ? Theme.Bad : Theme.Good);
    }
}
