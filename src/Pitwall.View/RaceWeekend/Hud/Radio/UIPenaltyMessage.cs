/*
 * Follows a car's penalty state and announces each change of it through the base tab. The state is
 * remembered, so the polling in UpdateWidgetImpl does nothing until it changes, and Hide reads the
 * same field to decide whether the button stays.
 */
namespace Pitwall.View.RaceWeekend.Hud.Radio;

/// <summary>The stewards' word on a car. While the matter is open, its button stays for another look.</summary>
public sealed class UIPenaltyMessage() : UIDriverInfoWidgetTab("Penalty")
{
    private SessionPenalty.State mPenaltyState;

    protected override void UpdateWidgetImpl(RacingVehicle inVehicle)
    {
        SessionPenalty.State state = inVehicle.sessionPenalty.hasActivePenalty ? inVehicle.sessionPenalty.state : SessionPenalty.State.None;
        if (state == mPenaltyState)
            return;
        // Stored before Hide is called, because Hide reads it: with the old state, the button
        // would stay for a matter that is over.
        mPenaltyState = state;
        if (state == SessionPenalty.State.None)
        {
            Hide();
            return;
        }

        var (glyph, headerKey, textKey, color) = state switch
        {
            SessionPenalty.State.Underway => (Glyph.AlertOctagon, TeamRadioTexts.Penalty, TeamRadioTexts.PenaltyText, Theme.Bad),
            SessionPenalty.State.Cleared => (Glyph.CheckCircle, TeamRadioTexts.Cleared, TeamRadioTexts.ClearedText, Theme.Good),
            _ => (Glyph.Gavel, TeamRadioTexts.Investigation, TeamRadioTexts.InvestigationText, Theme.Warning),
        };
        // The parser's subjects are shared and static, so they are set just before the text is
        // localised.
        StringVariableParser.subjectPerson = inVehicle.driver;
        StringVariableParser.penaltyCause = PenaltyDriveThru.PenaltyCause.Collision;
        messageText.text = Localisation.Localise(textKey);
        ShowNotificationIcon(glyph, headerKey, color);
    }

    protected override void Hide()
    {
        base.Hide();
        // The base has just hidden the button. An open matter brings it back, while a cleared one
        // is gone once closed.
        openButton.SetActive(mPenaltyState is SessionPenalty.State.UnderInvestigation or SessionPenalty.State.Underway);
    }
}
