/*
 * Runs the card game for one car. Setup takes the car and puts the bars and spanners where the
 * player last saw them, and OnEnable then moves them to their present values, so Setup has to come
 * before the page is activated. A press goes from OnCardPressed to the reveal widget, which calls
 * OnCardSpent to play the card and OnCardSlotAnimationOver once the cost has counted down.
 * ShowTable then chooses afresh what the table holds. A car without setup cards leaves the page
 * idle.
 */
namespace Pitwall.View.RaceWeekend.CarSetup;

/// <summary>The setup page of qualifying: play cards for a better car, for as long as the mechanic's skill holds out.</summary>
public sealed partial class UISetupSettingsWidget : Column
{
    private const float ON_ENTRY_SLIDER_DELAY = 0.3f;
    private const float ON_ENTRY_SLIDER_DURATION = 1f;
    private const float ON_ENTRY_SPANNERS_DELAY = 0.5f;
    private const float ON_ENTRY_SPANNER_DURATION = 1f;
    private const float DEAL_INTERVAL = 0.12f;
    private const float GAIN_SECONDS = 0.5f;
    private const float SPANNER_DURATION_MIN = 1f;
    private const float SPANNER_DURATION_MAX = 2f;

    /// <summary>The bars wait this long after the spanners have been counted down, and longer still after a bust.</summary>
    private const float GAIN_AFTER_SPANNERS = 0.25f;
    private const float GAIN_AFTER_BUST = 0.3f;

    /// <summary>Allowed for leaving the garage, on top of the out-lap.</summary>
    private const float GETAWAY_SECONDS = 10f;

    /// <summary>
    /// Null until the first Setup, in spite of its type, which is why OnEnable tests it with "?.".
    /// </summary>
    private RacingVehicle mVehicle = null!;
    /// <summary>
    /// The mechanic's word on the last run, taken from the cards in Setup and cleared once read.
    /// While it is set, it goes before both the verdict and the hand.
    /// </summary>
    private SetupCards.Feedback? mFeedback;

    /// <summary>No more cards can be played, and the engineer is saying why.</summary>
    public bool showsVerdict => mEngineerSetupFeedback.activeInHierarchy;

    private SetupCards cards => mVehicle.setup.setupCards!;

    public void Setup(StintPlan inPlan)
    {
        // The page is off while its car changes, so the entry animations wait for the next
        // activation.
        SetActive(false);
        mVehicle = inPlan.vehicle;
        if (mVehicle.setup.setupCards is null)
            return;

        mFeedback = cards.feedback;
        mQuality.SetupForCar(mVehicle);
        // Both values are the quality last seen, so the bar starts from what the player remembers
        // and OnEnable has a change to animate.
        mQuality.Show(cards.qualityLastSeen, cards.qualityLastSeen);
        mMechanic.Setup(
            mVehicle.team.staffController.GetMechanicForCar(mVehicle.carID)!,
            cards.mechanicSkillPointTotal,
            cards.skillPointsLastSeen
        );
    }

    protected override void OnEnable()
    {
        if (mVehicle?.setup.setupCards is null)
            return;

        // Closes a reveal left open by an earlier visit before the table is shown again.
        mCardRevealWidget.SetActive(false);
        AnimateQuality(GetEntrySliderSeconds(), ON_ENTRY_SLIDER_DELAY);
        mMechanic.CountTo(cards.mechanicSkillPointsAvailable, ON_ENTRY_SPANNER_DURATION, ON_ENTRY_SPANNERS_DELAY);
        foreach (var (slot, entry) in mCardEntries.Index())
            entry.SetLockedState(cards.GetLockedStateForCard(slot), mVehicle);
        ShowTable();
    }

    /// <summary>On a return, the bars take a second longer for each bracket that the setup has climbed since the last look.</summary>
    private float GetEntrySliderSeconds()
    {
        // A first look takes the plain second. On a later one, a setup that has gone from bracket
        // 1 to bracket 3 takes 1 + 2 = 3 seconds.
        bool isFirstLook = cards.qualityLastSeen == 0f && cards.skillPointsLastSeen == 0;
        int climbed =
            SetupCards.GetBracketIndexForSetupQuality(mVehicle.setup.currentSetup.setupQualityNormalized)
            - SetupCards.GetBracketIndexForSetupQuality(cards.qualityLastSeen);
        return ON_ENTRY_SLIDER_DURATION + (isFirstLook ? 0 : climbed);
    }

    private void OnCardPressed(UISetupCardEntry inEntry)
    {
        if (inEntry.card is not { } card)
            return;

        // The entry vanishes as the reveal shows the same card in its place. Done stays off until
        // ShowTable turns it on again after the countdown.
        inEntry.Hide();
        mCardContinueButton.interactable = false;
        mCardRevealWidget.Setup(card);
    }

    /// <summary>
    /// Called when the reveal ends, or from the reveal's OnDisable if the page closes first. The
    /// reveal divides 1 by the returned seconds to get its countdown speed, so its figure and the
    /// spanners finish together; the result must therefore not be zero, and the minimum of 1 second
    /// sees to that. A cost of 3 out of 12 points gives 1.25 seconds.
    /// </summary>
    private float OnCardSpent(SetupCards.SetupCard inCard)
    {
        float seconds = Maths.Lerp(
            SPANNER_DURATION_MIN,
            SPANNER_DURATION_MAX,
            Maths.InverseLerp(0f, cards.mechanicSkillPointTotal, inCard.skillPointCost)
        );
        bool isBusted = cards.UseCard(inCard);
        // With the page closed, the card has been played but there is nobody to animate for; the
        // next OnEnable catches up from the values last seen.
        if (!activeInHierarchy)
            return seconds;

        // The bars wait for the spanners: after a count of 1.25 seconds they start at 1.5, or at
        // 1.8 after a bust.
        float delay = seconds + GAIN_AFTER_SPANNERS;
        if (isBusted)
        {
            mMechanic.isBusted = true;
            mMechanic.Shake();
            delay += GAIN_AFTER_BUST;
        }
        // Has to follow UseCard, as it counts to the points left after the card has been paid for.
        mMechanic.CountTo(cards.mechanicSkillPointsAvailable, seconds);
        AnimateQuality(GAIN_SECONDS, delay);
        return seconds;
    }

    private void OnCardSlotAnimationOver() => ShowTable();

    private void OnContinue()
    {
        // With the feedback gone, ShowTable falls through to the verdict or the hand.
        mFeedback = null;
        ShowTable();
    }

    private void AnimateQuality(float inSeconds, float inDelay) =>
        mQuality.AnimateTo(
            mVehicle.setup.currentSetup.setupQualityNormalized,
            mVehicle.setup.targetSetup.setupQualityNormalized,
            inSeconds,
            inDelay
        );

    /// <summary>The table holds the mechanic's word on the last run, or else the engineer's verdict, or else the hand.</summary>
    private void ShowTable()
    {
        mPostLapMechanicFeedback.SetActive(mFeedback is not null);
        mEngineerSetupFeedback.SetActive(mFeedback is null && cards.verdict != SetupCards.Verdict.None);
        // Has to come after the two remarks are switched, because it reads their activeSelf: the
        // hand shows only when neither of them does.
        mCardsContainer.SetActive(!mPostLapMechanicFeedback.activeSelf && !mEngineerSetupFeedback.activeSelf);
        mFooter.SetActive(mFeedback is null);
        // Undoes the lock that OnCardPressed put on Done.
        mCardContinueButton.interactable = true;
        mMechanic.isBusted = cards.verdict == SetupCards.Verdict.Busted;
        mQualityPanel.title.key = cards.GetCardsUsedCount() == 0 ? SetupTexts.CurrentSetup : SetupTexts.PredictedSetup;
        ShowUsedCards();

        if (mFeedback is { } feedback)
            ShowFeedback(feedback);
        else if (mEngineerSetupFeedback.activeSelf)
            ShowVerdict(cards.verdict);
        else
            Deal();
    }

    private void Deal()
    {
        foreach (var (slot, entry) in mCardEntries.Index())
        {
            // Entries that still hold a card are left alone, so after a play only an emptied slot
            // is dealt to. The delay goes by slot, not by the number of cards dealt: slot 2 waits
            // 0.24 seconds even if it is the only one.
            if (entry.card is null && cards.GetCardInSlot(slot) is { } card)
                entry.Deal(card, slot * DEAL_INTERVAL);
        }
    }

    private void ShowVerdict(SetupCards.Verdict inVerdict)
    {
        // Verdict.None does not reach the last arm, since ShowTable calls this only while the
        // engineer's remark is active.
        var (glyph, color, header, text) = inVerdict switch
        {
            // A setup at 0% has nothing to lose, and the engineer does not call the car worse while the bar reads as it did.
            SetupCards.Verdict.Busted => (
                Glyph.AlertDecagram,
                Theme.Bad,
                SetupTexts.BustedHeader,
                cards.qualityLostToBust > 0f ? SetupTexts.BustedText : SetupTexts.BustedNothingLostText
            ),
            SetupCards.Verdict.Perfect => (Glyph.StarCircle, Theme.Special, SetupTexts.PerfectHeader, SetupTexts.PerfectText),
            _ => (Glyph.WrenchCheck, Theme.Good, SetupTexts.NoMoreCardsHeader, SetupTexts.NoMoreCardsText),
        };
        mEngineerSetupFeedback.Show(glyph, color, header, Localisation.Localise(text));
    }

    private void ShowFeedback(SetupCards.Feedback inFeedback)
    {
        // The last arm takes every other value, and its comment depends on whether there is time
        // to run again. Perfect has no comment, which leaves the text blank.
        var (color, header, comment) = inFeedback switch
        {
            SetupCards.Feedback.Perfect => (Theme.Special, SetupTexts.RunPerfect, null),
            SetupCards.Feedback.Great => (Theme.Special, SetupTexts.RunGreat, SetupTexts.RunGreatComment),
            SetupCards.Feedback.Good => (Theme.Good, SetupTexts.RunGood, SetupTexts.RunGoodComment),
            SetupCards.Feedback.Slight => (Theme.Good, SetupTexts.RunSlight, SetupTexts.RunSlightComment),
            _ => (Theme.Bad, SetupTexts.RunNoBetter, cards.hasTimeForAnotherRun ? SetupTexts.TryAgain : SetupTexts.OutOfTime),
        };
        // The improvement is a fraction, so 0.04 is passed on as 4.
        string words = comment is null ? "" : StrategyFormat.With(comment, cards.improvement * 100f, "0");
        mPostLapMechanicFeedback.Show(Glyph.Headset, color, header, words);
        mTimeLeft.value.text = GameUtility.GetSessionTimeText(Game.instance.sessionManager.time);
        // An out-lap of 85 seconds asks for 95 in all.
        mTimeNeeded.value.text = GameUtility.GetSessionTimeText(mVehicle.timer.outLapTime + GETAWAY_SECONDS);
    }
}
