namespace Pitwall.Model.People.Staff;

public sealed class EngineerManager : StaffManager<Engineer>
{
    /// <summary>
    /// Both ends can be drawn, as BuildStaff adds one to the upper bound.
    /// </summary>
    public override (int min, int max) ageRange => (30, 50);
    protected override int temporaryWage => GameConstants.tempEngineerPerRaceCost;

    public override Engineer? CreateLegend(bool inForceSpawn) =>
        App.instance.database.legendaryEngineersDatabase.CreateLegendaryEngineer(mGeneratedLegends, inForceSpawn);

    protected override void GenerateAbilities(Engineer inPerson, float inRating, bool inIsTemporary) =>
        inPerson.stats.AutoGenerateStats(inRating, inIsTemporary);
}
