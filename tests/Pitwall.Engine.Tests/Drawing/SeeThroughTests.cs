namespace Pitwall.Engine.Tests.Drawing;

public sealed class SeeThroughTests
{
    private const uint OPAQUE = 0xFF20_2830u;
    private const uint CLEAR = 0u;
    private const uint HALF = 0x8010_1418u;

    private static uint[] Picture(int inWidth, int inHeight, uint inFill) => Enumerable.Repeat(inFill, inWidth * inHeight).ToArray();

    // A menu down the left and a bar along the top hide the scene there; a pixel that is even slightly see-through shows it.
    [Fact]
    public void TheBoundsHoldEveryPixelThatIsNotWhollyOpaque()
    {
        const int WIDTH = 10;
        uint[] pixels = Picture(WIDTH, 6, CLEAR);
        for (int row = 0; row < 6; row++)
            pixels.AsSpan(row * WIDTH, 4).Fill(OPAQUE);
        pixels.AsSpan(0, WIDTH).Fill(OPAQUE);
        pixels[5 * WIDTH + 2] = HALF;

        var through = new SeeThrough(WIDTH, 6);
        through.Look(pixels, 0, 6);

        Assert.Equal((2, 1, WIDTH, 6), through.bounds);
    }

    // Only the rows looked at again change, so a panel that opens is seen at once and one that closes frees what it covered.
    [Fact]
    public void RowsLookedAtAgainTakeTheirNewShapeAndTheRestKeepTheirs()
    {
        const int WIDTH = 8;
        var through = new SeeThrough(WIDTH, 4);
        Assert.Equal((0, 0, WIDTH, 4), through.bounds);

        uint[] pixels = Picture(WIDTH, 4, OPAQUE);
        through.Look(pixels, 0, 4);
        Assert.Null(through.bounds);

        pixels[2 * WIDTH + 6] = CLEAR;
        pixels[3 * WIDTH + 1] = CLEAR;
        through.Look(pixels, 2, 3);
        Assert.Equal((6, 2, 7, 3), through.bounds);
    }
}
