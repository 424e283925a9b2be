/*
 * Decides once per session whether cars can be investigated at all, then draws a verdict for each
 * eligible car. OnSessionStarting has to run first, as mGivesPenalties is false until then and
 * ApplyPenaltyIfViable would do nothing.
 */
namespace Pitwall.Model.Simulation.Directors;

/// <summary>The stewards. In some sessions they let everything go; in the rest, half of the cars they investigate get a drive-through.</summary>
public class PenaltyDirector
{
    private const float LENIENT_SESSION_CHANCE = 0.3f;
    private const float INVESTIGATE_UNTIL = 0.8f;
    private const float GUILTY_CHANCE = 0.5f;

    private bool mGivesPenalties;

    public void OnSessionStarting() => mGivesPenalties = RandomUtility.GetRandom01() > LENIENT_SESSION_CHANCE;

    public void ApplyPenaltyIfViable(RacingVehicle inVehicle)
    {
        if (EligibleForPenalty(inVehicle))
            SetDriveThruPenalty(GUILTY_CHANCE, inVehicle);
    }

    /// <summary>
    /// Makes none of the eligibility checks, so a direct caller can penalise in a lenient or nearly
    /// finished session. A cleared verdict is added to the car's penalties too, with its state set
    /// beforehand.
    /// </summary>
    public static void SetDriveThruPenalty(float inChance01, RacingVehicle inVehicle)
    {
        var penalty = new PenaltyDriveThru();
        penalty.SetState(ChoosePenaltyState(inChance01));
        inVehicle.sessionPenalty.AddPenalty(penalty);
    }

    private static PenaltyDriveThru.PenaltyState ChoosePenaltyState(float inChance01) =>
        inChance01 > RandomUtility.GetRandom01()
            ? PenaltyDriveThru.PenaltyState.PenaltyGiven
            : PenaltyDriveThru.PenaltyState.PenaltyCleared;

    /// <summary>
    /// A car with a penalty still active is not investigated again, and from 0.8 of the session
    /// onwards none is.
    /// </summary>
    private bool EligibleForPenalty(RacingVehicle inVehicle) =>
        mGivesPenalties
        && !inVehicle.sessionPenalty.hasActivePenalty
        && inVehicle.context.session.GetNormalizedSessionTime() < INVESTIGATE_UNTIL;
}
