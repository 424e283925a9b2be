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
        bool isEligible = mGivesPenalties && !inVehicle.sessionPenalty.hasActivePenalty;
        if (isEligible && Game.instance.sessionManager.GetNormalizedSessionTime() < INVESTIGATE_UNTIL)
            SetDriveThruPenalty(GUILTY_CHANCE, inVehicle);
    }

    public static void SetDriveThruPenalty(float inChance01, RacingVehicle inVehicle)
    {
        bool isGuilty = inChance01 > RandomUtility.GetRandom01();
        var penalty = new PenaltyDriveThru();
        penalty.SetState(isGuilty ? PenaltyDriveThru.PenaltyState.PenaltyGiven : PenaltyDriveThru.PenaltyState.PenaltyCleared);
        inVehicle.sessionPenalty.AddPenalty(penalty);
    }
}
