namespace Pitwall.Model.Tests.Media;

/// <summary>What the media say of an endurance crew after qualifying, where one driver of each car set its lap.</summary>
public sealed class CrewTweetTests : IDisposable
{
    private readonly TestGame mTest = TestGame.NewCareer(Championship.Series.Endurance);

    private Game game => mTest.game;

    public CrewTweetTests() => mTest.SkipToAfterQualifying();

    public void Dispose() => mTest.Dispose();

    // The pole tweet was open to every member of the crew that took pole, and so went to whichever of them was drawn: it is the
    // driver at the wheel who claims the lap, and his co-drivers are not placed by a session that they did not drive.
    [Fact]
    public void OnlyTheDriverWhoSetTheLapIsPlacedByQualifying()
    {
        var results = game.sessionManager.eventDetails.results.qualifyingSessions[0].resultData;
        RaceEventResults.ResultData pole = results.First(row => row.team.IsAITeam());
        TeamDriverData roster = pole.team.driverData;
        Driver[] crew = [.. roster.GetDriversInCar(roster.GetCarID(pole.driver))];
        Assert.True(crew.Length > 1);

        foreach (Driver driver in crew)
        {
            Person? sender = driver;
            bool placed = DialogHelper.EvaluateCriteria(
                DialogCriteria.RandomDriverPosition,
                GameEnums.Comparison.Equal,
                pole.position,
                ref sender
            );
            Assert.Equal(driver == pole.driver, placed);
        }
    }
}
