/*
 * Builds the meshes and the noise texture once, in static initialisers, from constants alone.
 * Build gives a new MeshBuilder to a shape's lambda and takes the one mesh that results.
 * CreateNoise fills a byte per channel for each pixel, from one pair of period and octaves per
 * channel.
 */
namespace Pitwall.Desktop.Rendering;

/// <summary>What the renderer brings to every scene.</summary>
internal static class StockShapes
{
    private const int NOISE_SIZE = 256;
    private const int RAINDROPS = 2600;

    /// <summary>
    /// These corners enclose the whole of clip space: the long edge, from (-1, 3) to (3, -1),
    /// passes exactly through (1, 1).
    /// </summary>
    public static readonly SceneMesh window = Build(mesh => mesh.Sheet(Color.white, new(-1f, -1f, 0f), new(-1f, 3f, 0f), new(3f, -1f, 0f)));

    /// <summary>It reaches a little below the horizon, to meet the edge of the land.</summary>
    public static readonly SceneMesh skyDome = Build(mesh =>
        mesh.Lathe(Vector3.Zero, 12, Color.white, (0f, 1f), (0.7f, 0.7f), (1f, 0f), (0.95f, -0.3f))
    );

    public static readonly SceneMesh rain = Build(mesh =>
    {
        var random = new RandomGenerator(1);
        for (int i = 0; i < RAINDROPS; i++)
        {
            var place = new Vector3(random.NextFloat(), random.NextFloat(), random.NextFloat());
            var traits = new Color(random.NextFloat(), random.NextFloat(), random.NextFloat());
            int first = mesh.Begin(place, 3);
            // The three vertices share one place and differ only in the last vector, so the
            // triangle has no area as it is stored.
            mesh.AddVertex(place, traits, new Vector2(-1f, 0f));
            mesh.AddVertex(place, traits, new Vector2(0f, 1f));
            mesh.AddVertex(place, traits, new Vector2(1f, 0f));
            mesh.AddTriangle(first, first + 1, first + 2);
        }
    });

    /// <summary>Red is for clouds, green for mottling, blue for grain and alpha for waves.</summary>
    public static readonly SceneTexture noise = CreateNoise((8, 4), (8, 3), (128, 2), (16, 3));

    private static SceneMesh Build(Action<MeshBuilder> inShape)
    {
        var mesh = new MeshBuilder();
        inShape(mesh);
        // Single throws unless there is exactly one mesh, so a shape must not grow into several.
        return mesh.Build().Single();
    }

    private static SceneTexture CreateNoise(params (int period, int octaves)[] inChannels)
    {
        var pixels = new byte[NOISE_SIZE * NOISE_SIZE * inChannels.Length];
        for (int i = 0; i < pixels.Length; i++)
        {
            // Channels are interleaved: with four of them, byte 5 is channel 1 of pixel 1.
            var (pixel, channel) = Math.DivRem(i, inChannels.Length);
            var (period, octaves) = inChannels[channel];
            // The texture's side spans one period: with a period of 8, column 128 lies at 4.
            Vector2 point = new Vector2(pixel % NOISE_SIZE, pixel / NOISE_SIZE) * period / NOISE_SIZE;
            pixels[i] = (byte)(255f * NoiseField.Fractal(point, 10 * channel, octaves, period));
        }
        return new SceneTexture(NOISE_SIZE, pixels);
    }
}
