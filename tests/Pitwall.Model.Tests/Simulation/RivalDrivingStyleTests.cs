using TyreOption = Pitwall.Model.Simulation.Strategy.SessionStrategy.TyreOption;

namespace Pitwall.Model.Tests.Simulation;

/// <summary>How hard a rival leans on a set that will not reach the flag.</summary>
public sealed class RivalDrivingStyleTests
{
    // A rival on fresh tyres that will not last to the flag, with its fuel running out sooner than they do. Where it can stop for more
    // fuel, the stop will change its tyres too, so it may as well wear them out on the way. Without refuelling nothing brings it in for
    // fuel: it saves what it is short of with its engine, and its tyres must last. A car that ran its engine rich, and so fell a little
    // short of the flag, attacked on such a set anyway, wore it out a lap or more early and lost a whole stop to it.
    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void ARivalAttacksOnASetThatWillNotReachTheFlagOnlyWhenItWillStopForFuelFirst(bool inIsRefuelling, bool inAttacks)
    {
        using TestGame test = TestGame.NewSingleRace();
        test.ContinueUntil(() => test.game.stateManager.currentState is SessionState);
        SessionManager session = test.game.sessionManager;
        session.rules.isRefuelingOn = inIsRefuelling;
        RacingVehicle rival = session.standings.First(car => !car.IsPlayersDriver());

        rival.setup.SetTargetTyres(rival.strategy.GetNewTyre(TyreOption.First));
        rival.setup.InstantlyChangeTyres();
        float setLaps = rival.setup.tyreSet.GetTyreDistance() / session.nominalLapLength;
        Assert.True(setLaps < session.lapCount - 2, $"a set of {setLaps:0.0} laps lasts most of a race of {session.lapCount}");
        rival.performance.fuel.SetFuelLevel((int)setLaps - 2);

        rival.performance.drivingStyle.SetRacingAIDrivingStyle();

        Assert.Equal(inAttacks, rival.performance.drivingStyle.mode == DrivingStyle.Mode.Attack);
    }
}
