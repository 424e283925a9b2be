/*
 * Keeps what a driver's traits change, in two ways. EditStats adds a trait's modifiers when it is
 * gained and takes the same amounts off when it is lost, whereas the permanent trait's special
 * effects are plain values that ResetPermanentEffects clears when that trait goes.
 */
namespace Pitwall.Model.People.Traits;

public sealed partial class PersonalityTraitController
{
    // Set by the permanent trait, and read by whichever rule each concerns. The rates are shares: 0.25 is a quarter more.
    public float perRacePayment;
    public float improveRateWhenUnhappy;
    public bool firstLapHero;
    public bool lastLapHero;
    public float fuelRate;
    public int influencePerRace;
    public float relationshipRate;
    public float staminaRate;

    /// <summary>0 for the usual limit.</summary>
    public int relationshipCap;

    /// <summary>
    /// A running sum over the held traits. EditStats alone keeps it level, so the reset below
    /// leaves it out.
    /// </summary>
    private float mImprovementPointsPerRace;

    public float bonusImprovementPointsPerRace => mImprovementPointsPerRace;

    /// <summary>
    /// Runs as the old permanent trait is removed, which Replace does before calling the new one's
    /// onGained. The other way round, it would wipe what the new trait had just set.
    /// </summary>
    private void ResetPermanentEffects()
    {
        perRacePayment = improveRateWhenUnhappy = fuelRate = relationshipRate = staminaRate = 0;
        influencePerRace = relationshipCap = 0;
        firstLapHero = lastLapHero = false;
        mDriver.stats.marketabilityStat.extraSlots = 0;
    }

    /// <summary>
    /// The sign is 1 on gain and -1 on loss. Motivated, for one, adds 0.5 improvement points a race
    /// and later takes 0.5 off. A modifier applied here without its sign would stay with the driver
    /// for good.
    /// </summary>
    private void EditStats(PersonalityTrait inTrait, int inSign)
    {
        PersonalityTraitsDatabase.PersonalityTraitsDBEntry row = inTrait.personalityTraitData;
        mDriver.stats.ModifyAllStats(inSign * row.statModifier);
        mDriver.stats.ModifyMarketability(inSign * row.marketabilityModifier);
        mDriver.contract.ModifyDesiredWage(inSign * row.desiredWageModifier);
        mImprovementPointsPerRace += inSign * row.improvementRateModifier;
    }
}
