namespace Pitwall.Model.Cars.Research;

/// <summary>How the new car turned out, beside what its research promised.</summary>
public sealed class CarDevelopmentResults
{
    public float expectedTyreWear;
    public float tyreWear;
    public float expectedFuelEfficiency;
    public float fuelEfficiency;
    public int expectedPartImprovement;
    public int partImprovement;
    public int baseReliability;

    /// <summary>None until they have been drawn and fitted.</summary>
    public List<ResearchManager.BonusToAssign>? chassisBonuses;
}
