namespace Pitwall.Model.Simulation.Directors;

public class SpinOutDirector : CornerIncidentDirector
{
    protected override int segmentCount => 10;
    protected override int maxDryIncidents => 2;
    protected override AIBehaviourStateManager.Behaviour incident => AIBehaviourStateManager.Behaviour.SpinOut;

    /// <summary>A team that has had one spin is half as likely to have the next.</summary>
    protected override bool IsCandidate(RacingVehicle inVehicle) =>
        base.IsCandidate(inVehicle) && (!HasHadIncident(CrashDirector.GetTeamMate(inVehicle)) || RandomUtility.GetCoinFlip());
}
