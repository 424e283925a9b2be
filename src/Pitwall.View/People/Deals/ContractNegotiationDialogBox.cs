/*
 * Plays out a driver's answer to an offer that has already been decided. Show puts the table back
 * to how it stood before the answer, locks the dialog and slides the opinion from its previous
 * value to the new one. When the slide ends, ShowAnswer reveals the verdict and unlocks the
 * continue button, which closes the dialog and runs the caller's action.
 */
namespace Pitwall.View.People.Deals;

/// <summary>The driver weighs an offer up, and answers.</summary>
public sealed class ContractNegotiationDialogBox : UIDialogBox
{
    private const float THINKING_DELAY = 0.75f;
    private const float THINKING_SECONDS = 2.5f;

    private readonly NegotiationTable mTable = new();
    private readonly Label mComment = new Label(Theme.Lead with { face = Typeface.Italic, size = 22f }).Centred().Wrap();
    private Action? mOnContinueAction;

    public void Show(DriverNegotiation inTalks, float inPreviousOpinion, Action inOnContinue)
    {
        mOnContinueAction = inOnContinue;
        backButtonActive = false;
        RequireForContinue(false, DealTexts.WaitAnswer);
        mComment.text = "";
        mTable.Setup(inTalks.driver);
        (mTable.threshold, mTable.opinion) = (inTalks.threshold, inPreviousOpinion);
        mTable.ShowVerdict(DealTexts.Considering, UIConstants.staffScreenGrey);
        // The talks already count this refusal, so it is taken off again while the driver thinks,
        // lest the count give the answer away: with two refusals and no agreed offer it shows one,
        // and ShowAnswer then shows two.
        mTable.ShowPatience(inTalks.driver.contract.patience, inTalks.refusals - (inTalks.agreedOffer is null ? 1 : 0));
        Open();
        mTable
            .Animate(
                nameof(mTable.opinion),
                THINKING_SECONDS,
                progress => mTable.opinion = Maths.Lerp(inPreviousOpinion, inTalks.opinion, progress),
                THINKING_DELAY
            )
            .Then(() => ShowAnswer(inTalks));
    }

    public override void OnContinueButton()
    {
        // Hides first, so that the caller's action runs after this dialog has been told to close.
        Hide();
        mOnContinueAction?.Invoke();
    }

    protected override Widget Build() =>
        new DialogFrame(DealTexts.Answer, DialogFrame.Wide, Glyph.Handshake) { mTable.Height(440f), mComment.Height(40f), Buttons() };

    private void ShowAnswer(DriverNegotiation inTalks)
    {
        bool isAgreed = inTalks.agreedOffer is not null;
        // Without an agreed offer, talks that are still open mean a refusal, and closed ones mean
        // no deal.
        string verdict =
            isAgreed ? DealTexts.Accepted
            : inTalks.isOpen ? DealTexts.Refused
            : DealTexts.NoDeal;
        mTable.ShowVerdict(verdict, isAgreed ? UIConstants.positiveColor : UIConstants.negativeColor);
        mTable.ShowPatience(inTalks.driver.contract.patience, inTalks.refusals, isAgreed);
        mTable.verdict.PopIn();
        if (isAgreed)
            mTable.ShakeHands(THINKING_SECONDS);
        else
            mTable.verdict.Shake();
        // Each language quotes speech with marks of its own.
        mComment.text = Words.Say(DealTexts.Said, PeopleWords.About(inTalks.GetCommentID(), inTalks.driver));
        mComment.FadeIn();
        continueButtonInteractable = true;
    }
}
