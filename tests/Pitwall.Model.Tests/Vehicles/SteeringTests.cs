namespace Pitwall.Model.Tests.Vehicles;

public class SteeringTests
{
    [Theory]
    [InlineData(0f, null, 0.8f, 0f)] // A clear road: back to the racing line.
    [InlineData(0f, 0.5f, -0.5f, -0.5f)] // A car just right of the line: stay left of it.
    [InlineData(1f, 0.5f, -0.5f, -0.5f)] // What lies beyond that car is out of reach, however attractive.
    [InlineData(-1f, 0.5f, 0.5f, -1f)] // A car that is blocked where it is may still move out.
    public void ACarHeadsForTheBestLaneThatItCanReach(float inWanted, float? inObstacle, float inPathSpace, float inExpected)
    {
        var (interest, danger) = (new SteeringContextMap(), new SteeringContextMap());
        interest.WritePathWideSlots(inWanted, SteeringConstants.racingLineSlotValue);
        if (inObstacle is { } obstacle)
            danger.WriteToSlots(obstacle, 1, 0.2f, 0.1f);

        Assert.Equal(inExpected, SteeringManager.CalculateDesiredPathSpace(interest, danger, new SteeringContextMap(), inPathSpace), 0.01f);
    }
}
