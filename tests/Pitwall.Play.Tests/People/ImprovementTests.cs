using CarState = Pitwall.Model.Championships.Events.RaceEventResults.ResultData.CarState;

namespace Pitwall.Play.Tests.People;

public sealed class ImprovementTests : PeoplePlay
{
    public ImprovementTests() => mPlay.SkipRaces(1);

    private Driver first => team.driverData.GetDriverForCar(0);
    private Driver second => team.driverData.GetDriverForCar(1);

    // A car out of the race still has a place in the results, behind every car that finished: its driver's card says how his race
    // ended, and his team-mate's his place.
    [Theory]
    [InlineData(CarState.Retired)]
    [InlineData(CarState.Crashed)]
    public void ADriverWhoDidNotFinishIsShownOutOfTheRaceRatherThanPlaced(CarState inFate)
    {
        first.GetLatestRaceResult()!.carState = inFate;
        second.GetLatestRaceResult()!.carState = CarState.None;
        OpenScreen();

        Assert.Equal((ImprovementTexts.Race, Localisation.Localise(inFate, first)), Result(first));
        Assert.Equal(
            (ImprovementTexts.Finished, GameUtility.OrdinalString(second.GetLatestRaceResult()!.position, second)),
            Result(second)
        );
    }

    // A hot streak asks for a better finish each race. Once it is lost, the card says that it is over, and names no target.
    [Fact]
    public void ALostHotStreakSetsNoTarget()
    {
        Driver driver = Array.Find([first, second], each => each.GetLatestRaceResult()!.position > 1)!;
        driver.traits.TryAssignTrait(TraitID.HotStreak, inForceAssignTrait: true);
        driver.traits.traitTargetPosition = 1;
        var streak = new PersonalityTrait(TraitID.HotStreak - 1);
        string target = streak.GetTraitDescription(driver);
        driver.traits.OnEventEnd();
        Assert.Equal([TraitID.HotStreak], driver.traits.traitsLostOnEventEnd);
        OpenScreen();

        List<string> words = [.. Card(driver).FindAll<UIPersonalityTrait>().Single().FindAll<Label>().Select(label => label.text)];
        Assert.Contains(Localisation.Localise(TraitTexts.HotStreakOver), words);
        Assert.DoesNotContain(target, words);
    }

    // Spending a driver's points draws the page again (the points dialog does so on Confirm): each card still says what the
    // weekend gained its driver, counted once.
    [Fact]
    public void WhatTheWeekendGainedIsStillSaidOnceThePageIsDrawnAgain()
    {
        first.improvement.SetImprovementPoints(2, inAnimate: true);
        Assert.Equal(2, first.improvement.pointsToSpend);
        OpenScreen();
        mPlay.WaitUntil(() => first.improvement.pointsToAnimate == 0);
        Assert.Contains(Gained(2), Said(first));

        mPlay.ui.RefreshCurrentPage();
        mPlay.WaitUntil(() => mPlay.All<UIDriverImprovementWidget>().Count == team.driverCount);
        mPlay.WaitUntil(() => first.improvement.pointsToAnimate == 0);
        Assert.Contains(Gained(2), Said(first));
        Assert.DoesNotContain(Gained(4), Said(first));

        static string Gained(int inPoints) => $"{Words.Signed(inPoints)} {Localisation.Localise(ImprovementTexts.PointsGained)}";
    }

    private void OpenScreen()
    {
        mPlay.Open<DriverImprovementChangesScreen>();
        mPlay.CloseDialogs();
        mPlay.WaitUntil(() => mPlay.All<UIDriverImprovementWidget>().Count == team.driverCount);
    }

    private UIDriverImprovementWidget Card(Driver inDriver) => mPlay.Find<UIDriverImprovementWidget>(card => card.person == inDriver);

    private List<string> Said(Driver inDriver) =>
        [.. Card(inDriver).FindAll<Label>().Where(label => label.activeInHierarchy).Select(label => label.text)];

    private (string?, string) Result(Driver inDriver)
    {
        Figure figure = Card(inDriver)
            .FindAll<Figure>()
            .Single(each => each.caption.key is ImprovementTexts.Finished or ImprovementTexts.Race);
        return (figure.caption.key, figure.value.text);
    }
}
