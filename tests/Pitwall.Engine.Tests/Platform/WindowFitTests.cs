namespace Pitwall.Engine.Tests.Platform;

public class WindowFitTests
{
    private static readonly Rect sWide = new(0f, 0f, 1920f, 1080f);

    // Each monitor's window is wholly on it, in its middle, with a tenth of its height or more left for a title bar and a taskbar;
    // where the design size leaves that room, it is shown pixel for pixel.
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1366, 768)]
    [InlineData(1600, 900)]
    [InlineData(1680, 1050)]
    [InlineData(1920, 1080)]
    [InlineData(2560, 1440)]
    public void AFittedWindowLeavesRoomForTheBarsOnEveryMonitor(int inWidth, int inHeight)
    {
        var monitor = new Rect(-inWidth, 200f, inWidth, inHeight);
        Rect window = WindowFit.Suited(monitor);

        Assert.Equal(window, monitor.Intersect(window));
        Assert.True(monitor.height - window.height >= monitor.height / 10f, $"{window} leaves no room for the bars");
        Assert.True(Vector2.Distance(window.centre, monitor.centre) <= 1f, $"{window} is off the middle of {monitor}");
        Assert.Equal(window.width / window.height, Stage.DESIGN_SIZE.X / Stage.DESIGN_SIZE.Y, 0.01f);
        if (inHeight * 0.9f >= Stage.DESIGN_SIZE.Y)
            Assert.True(window.width >= Stage.DESIGN_SIZE.X);
    }

    [Theory]
    [InlineData("200 100 1360 765", "1920x1080", true)]
    [InlineData("200 100 1360 765", "1366x768", false)]
    [InlineData("100 57 1160 653", "1366x768", true)]
    [InlineData("2200 100 1000 600", "1920x1080", false)]
    [InlineData("1500 100 1000 600", "1920x1080 1920x1080", true)]
    [InlineData("-1200 50 1088 612", "1920x1080 -1280x720", true)]
    [InlineData("-1200 50 1088 700", "1920x1080 -1280x720", false)]
    // A window that covered its monitor was made full-screen by the window manager: its title would come back beyond the edge.
    [InlineData("0 0 1920 1080", "1920x1080", false)]
    [InlineData("1920 0 1920 1080", "1920x1080 1920x1080", false)]
    [InlineData("0 30 1920 1050", "1920x1080", true)]
    public void AWindowComesBackWhereItWasLeftOnlyWhileItIsWhollyOnTheMonitors(string inLeft, string inMonitors, bool inIsKept)
    {
        float[] left = [.. inLeft.Split(' ').Select(float.Parse)];
        // Monitors stand in a row, each after the last; one of a negative width stands before the first, at the left.
        List<Rect> monitors = [];
        foreach (float[] size in inMonitors.Split(' ').Select(size => size.Split('x').Select(float.Parse).ToArray()))
        {
            float x = size[0] < 0f ? size[0] : monitors.Sum(monitor => monitor.x >= 0f ? monitor.width : 0f);
            monitors.Add(new Rect(x, 0f, MathF.Abs(size[0]), size[1]));
        }
        var window = new Rect(left[0], left[1], left[2], left[3]);

        Assert.Equal(inIsKept ? window : null, WindowFit.Restored(window, monitors));
    }

    [Fact]
    public void AWindowLeftSmallerThanTheGameAllowsComesBackAtTheSmallestSize() =>
        Assert.Equal(new Rect(10f, 10f, 960f, 540f), WindowFit.Restored(new Rect(10f, 10f, 100f, 100f), [sWide]));
}
