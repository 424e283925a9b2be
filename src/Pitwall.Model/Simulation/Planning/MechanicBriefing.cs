namespace Pitwall.Model.Simulation.Planning;

/// <summary>How the mechanic of one of the player's cars spends the race. The choice is kept by the car's session bonuses.</summary>
public sealed class MechanicBriefing(RacingVehicle inVehicle)
{
    public Mechanic mechanic { get; } = inVehicle.team.staffController.GetMechanicForCar(inVehicle.carID)!;
    public int relationship => mechanic.relationships.GetRelationshipWithCurrentCar();
    public bool canImproveRelationship => relationship < MechanicRelationships.RELATIONSHIP_LIMIT;
    public bool isImprovingRelationship => bonuses.isImprovingRelationship;

    /// <summary>What the relationship will be once the race starts, as things stand; each race then adds its own gain.</summary>
    public int expectedRelationship =>
        Math.Min(relationship + (isImprovingRelationship ? SessionBonuses.RELATIONSHIP_GAIN : 0), MechanicRelationships.RELATIONSHIP_LIMIT);

    /// <summary>A mechanic with a bonus that is no use in this race may go without instructions.</summary>
    public bool isSettled
    {
        get
        {
            if (isImprovingRelationship)
                return true;
            // The briefing's screen asks every frame, so this is a plain loop.
            for (int slot = 0; slot < MechanicBonuses.NUMBER_OF_BONUSES; slot++)
            {
                if (IsChosen(slot) || !IsValid(slot))
                    return true;
            }
            return false;
        }
    }

    public static IEnumerable<int> slots => Enumerable.Range(0, MechanicBonuses.NUMBER_OF_BONUSES);

    private SessionBonuses bonuses => inVehicle.sessionBonuses!;

    public static int GetUnlockLevel(int inSlot) =>
        inSlot == 0 ? MechanicRelationships.BONUS_ONE_UNLOCK : MechanicRelationships.BONUS_TWO_UNLOCK;

    public bool IsUnlocked(int inSlot) => relationship >= GetUnlockLevel(inSlot);

    public bool IsValid(int inSlot) =>
        mechanic.bonuses.GetBonus(inSlot).GetIsValidForCurrentRace(inVehicle.GetChampionship(), inVehicle.context.session.eventDetails);

    public bool IsChosen(int inSlot) => bonuses.bonuses.Contains(mechanic.bonuses.GetBonus(inSlot));

    /// <summary>With nothing unlocked, there is nothing to decide.</summary>
    public void ChooseDefault()
    {
        if (!IsUnlocked(0))
            ImproveRelationship();
    }

    public void ImproveRelationship() => bonuses.SetImprovingRelationship(true);

    public void ChooseBonus(int inSlot) => bonuses.AddMechanicBonus(mechanic.bonuses.GetBonus(inSlot).GetID());
}
