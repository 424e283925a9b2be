namespace Pitwall.Model.Tests.Simulation;

public class LapTimeModelTests
{
    private static readonly CarStats sCar = new()
    {
        topSpeed = 20f,
        acceleration = 10f,
        braking = 20f,
    };

    [Theory]
    [InlineData(0f, 0f, 230f, 13f, 0f)] // 2 s up to speed, 10 s at it and 1 s to stop.
    [InlineData(0f, 0f, 7.5f, 1.5f, 0f)] // Too short to reach the top speed.
    [InlineData(0f, 20f, 5f, 1f, 10f)] // Too short to reach the end speed.
    [InlineData(20f, 0f, 7.5f, 0.5f, 10f)] // Too short to stop.
    public void AStretchIsDrivenAsFastAsTheCarCan(float inStart, float inEnd, float inDistance, float inSeconds, float inReached)
    {
        var stretch = new StraightZoneData(inStart, inEnd, inDistance, sCar);

        Assert.Equal(inSeconds, stretch.CalculateTimeAtDistance(inDistance), 0.01f);
        Assert.Equal(inReached, stretch.endSpeed, 0.01f);
    }
}
