/*
 * Painting 10,000 other keys must push out a sprite nobody asks for again, while one requested
 * after each of them stays the same instance.
 */
namespace Pitwall.Engine.Tests.Widgets;

public class SpriteTests
{
    [Fact]
    public void OneInUseIsKeptWhileOneLongUnaskedForIsForgotten()
    {
        var (used, unused) = (Paint("Used"), Paint("Unused"));

        for (int face = 0; face < 10_000; face++)
        {
            Paint(face);
            Assert.Same(used, Paint("Used"));
        }

        Assert.NotSame(unused, Paint("Unused"));

        static Sprite Paint(object inKey) => Sprite.Paint(inKey, Vector2.One, _ => { });
    }
}
