/*
 * Makes mechanics by way of StaffManager, adding bonuses to the generated stats.
 */
namespace Pitwall.Model.People.Staff;

public sealed class MechanicManager : StaffManager<Mechanic>
{
    private const float MIN_APPLICANT_RATING = 0.3f;

    public override (int min, int max) ageRange => (25, 35);
    protected override int temporaryWage => GameConstants.tempMechanicPerRaceCost;

    public override Mechanic? CreateLegend(bool inForceSpawn) =>
        App.instance.database.legendaryMechanicsDatabase.CreateLegendaryMechanic(mGeneratedLegends, inForceSpawn);

    protected override void GenerateAbilities(Mechanic inPerson, float inRating, bool inIsTemporary)
    {
        inPerson.stats.AutoGenerateStats(inIsTemporary ? inRating : Maths.Lerp(MIN_APPLICANT_RATING, 1, inRating), inIsTemporary);
        App.instance.database.mechanicBonusesDatabase.GenerateBonusesForMechanic(inPerson, inIsTemporary);
    }
}
