namespace Pitwall.Play.Tests.People;

public sealed class AcademyTests : PeoplePlay
{
    private YoungDriverProgramme programme => game.youngDriverProgramme;

    [Fact]
    public void TheFeeAndTheRaceStepHappenOnceWhateverIsReloaded()
    {
        long expected = balance - YoungDriverProgramme.fee;
        PayFee();
        string[] applicants = [.. programme.applicants.Select(applicant => applicant.name)];
        play.SaveAndLoad();
        play.Open<YoungDriverApplicationsScreen>();
        Assert.Equal(applicants, play.All<YoungDriverChoice>().Select(choice => choice.card.youngDriver.name));
        Enrol();
        Assert.Equal((expected, 3), (balance, programme.GetNumberOfYoungDrivers()));

        play.SkipRaces(1);
        play.SkipUntil(() => game.stateManager.currentState is PostEventState);
        play.Open<YoungDriverUpdateScreen>();
        play.Click("Focus");
        play.Continue();
        play.CloseDialogs();
        play.SaveAndLoad();
        play.Open<YoungDriverUpdateScreen>();
        Assert.Equal([1, 1, 2], programme.youngDrivers.Select(youngDriver => youngDriver.GetImprovementPoints()).Order());
        Assert.False(play.TryClick("Focus"));
    }

    [Fact]
    public void AGraduateTakesASeatInTheWinter()
    {
        PayFee();
        Enrol();
        play.SkipRaces(team.championship.eventCount - 1);
        play.SkipUntil(() => game.stateManager.currentState is EndSeasonState);
        play.Open<HomeScreen>();
        var player = new Autoplayer(play) { isDiligent = true };
        player.PlayUntil<YoungDriverGraduationScreen>();
        var graduate = (Driver)player.PlayUntil<YoungDriverReplaceScreen>().data!;
        player.PlayUntil<HomeScreen>();

        Assert.Contains(graduate, team.SeatedDrivers());
        Assert.False(programme.HasYoungDrivers());
        player.PlayUntil(() => game.stateManager.currentState is FrontendState);
        Assert.Equal(3, programme.GetNumberOfYoungDrivers());
    }

    [Fact]
    public void TheLastYoungDriverCannotBeReleased()
    {
        PayFee();
        Enrol();
        play.Open<YoungDriverScreen>();
        while (play.TryClick(AcademyTexts.Release))
        {
            play.CloseDialogs();
            play.Click("Next");
        }

        Assert.Equal([true, true, false], programme.youngDrivers.Select(youngDriver => youngDriver.released));
    }

    [Fact]
    public void TheChartNamesOnlyTheLinesItDrawsAndAnEmptyStorySaysWhy()
    {
        PayFee();
        Enrol();
        play.Open<YoungDriverScreen>();
        Assert.DoesNotContain(play.All<Label>(), label => label.key == AcademyTexts.GraphKey);
        Assert.Contains(play.All<Label>(), label => label.key == AcademyTexts.NoEvents);

        play.SkipRaces(1);
        programme.RunRaceStep();
        play.Open<YoungDriverScreen>();
        Assert.Contains(play.All<Label>(), label => label.key == AcademyTexts.GraphKey);
        Assert.NotEmpty(play.All<YDEventEntry>());
    }

    private void PayFee()
    {
        play.Open<YoungDriverApplicationsScreen>();
        play.Click("Join");
        play.Continue();
        Pay();
    }

    private void Enrol()
    {
        play.All<YoungDriverChoice>()[..3].ForEach(play.Click);
        play.Continue();
        play.CloseDialogs();
    }
}
