namespace Pitwall.Play.Tests.Kit;

public sealed class TooltipTests : OwnPlaytest
{
    public TooltipTests() => mPlay.StartCareer();

    // In the car's grid of parts a tip lies on the row above the part that it names: its point must reach down into its own.
    [Fact]
    public void ATipPointsAtThePartThatItNamesAndNotAtTheRowThatItLiesOn()
    {
        mPlay.Open<CarSpecificScreen>(mPlay.team.driverData.drivers.First());
        mPlay.stage.UpdateLayout();
        List<UICarPerformanceBar> rows = mPlay.All<UICarPerformanceBar>().FindAll(row => row.activeInHierarchy);
        Rect named = rows[(int)CarPart.PartType.Suspension].stageRect;
        Rect above = rows[(int)CarPart.PartType.Gearbox].stageRect;
        mPlay.stage.pointer.Move(named.centre);
        mPlay.Wait(1f);
        Vector2 point = Assert.Single(mPlay.stage.popups.FindAll<Tooltip>()).pointsAt!.Value;
        Assert.InRange(point.X, named.x, named.right);
        Assert.InRange(point.Y, above.bottom, named.y);
    }
}
