namespace Pitwall.View.Hub.Ceremonies;

/// <summary>A faceted cup, as turned on a lathe and seen from a little above. Its measures are fractions of its height, from the foot up.</summary>
/// <remarks>The tier gives its shape and the series its cut; the band round the plinth is in the championship's colour.</remarks>
public sealed class TrophyModel(Championship.Tier inTier, Championship.Series inSeries, Color inBand, Color inMetal)
{
    private const int RIM_STEPS = 14;
    private const float TILT = 0.14f;
    private const float ASPECT = 0.78f;
    private const float HANDLE_THICKNESS = 0.036f;

    // Each point is a radius and a height.
    private static readonly Vector2[] sPlinth = [new(0.22f, 0f), new(0.22f, 0.03f), new(0.19f, 0.04f), new(0.18f, 0.15f), new(0f, 0.15f)];

    private static readonly Vector2[] sBand = [new(0.192f, 0.07f), new(0.187f, 0.115f)];

    // csharpier-ignore
    private static readonly Vector2[] sHandle = [new(.2f, .74f), new(.29f, .8f), new(.35f, .76f), new(.36f, .68f), new(.31f, .58f), new(.22f, .53f), new(.15f, .52f)];

    // Half of a steering wheel: a spoke, and then the rim from top to bottom.
    private static readonly Vector2[][] sWheel =
    [
        [new(0f, 0.66f), new(0.29f, 0.69f)],
        [
            .. Enumerable
                .Range(0, RIM_STEPS + 1)
                .Select(step =>
                    new Vector2(0f, 0.68f) + 0.3f * new Vector2(float.SinPi(step / (float)RIM_STEPS), float.CosPi(step / (float)RIM_STEPS))
                ),
        ],
    ];

    // By tier: the body, and whatever stands out on both sides of it.
    // csharpier-ignore
    private static readonly (Vector2[] body, Vector2[][] wings)[] sDesigns =
    [
        ([new(.15f, .15f), new(.12f, .19f), new(.04f, .23f), new(.035f, .33f), new(.075f, .36f), new(.04f, .39f), new(.14f, .47f), new(.21f, .6f), new(.22f, .76f), new(.245f, .8f), new(.14f, .87f), new(.025f, .91f), new(.05f, .95f), new(0f, 1f)], [sHandle]),
        ([new(.14f, .15f), new(.05f, .22f), new(.035f, .38f), new(.07f, .42f), new(.16f, .5f), new(.21f, .64f), new(.22f, .84f), new(.25f, .88f)], [sHandle]),
        ([new(.14f, .15f), new(.11f, .22f), new(.05f, .32f), new(.1f, .56f), new(.15f, .76f), new(.165f, .77f), new(.21f, .97f)], []),
        ([new(.14f, .15f), new(.05f, .24f), new(.03f, .4f), new(.03f, .58f), new(.085f, .62f), new(.085f, .7f), new(0f, .75f)], sWheel),
    ];

    private static readonly Vector3 sLight = Vector3.Normalize(new(-0.55f, 0.45f, 0.7f));

    private readonly int mFacets = inSeries switch
    {
        Championship.Series.SingleSeater => 18,
        Championship.Series.GT => 10,
        _ => 6,
    };

    public void Draw(Painter inPainter, Rect inArea, float inYaw)
    {
        Rect frame = inArea.Fit(ASPECT);
        float scale = frame.height * 0.95f;
        var foot = new Vector2(frame.centre.X, inArea.bottom - scale * sPlinth[0].X * TILT);
        var (cup, wings) = sDesigns[Math.Min((int)inTier, sDesigns.Length - 1)];
        float nearSide = MathF.Sin(inYaw) >= 0f ? inYaw : inYaw + MathF.PI;

        Turn(sPlinth, Theme.Lifted);
        Turn(sBand, inBand);
        Handle(nearSide + MathF.PI, inMetal.Darken(0.14f));
        Turn(cup, inMetal);
        inPainter.Polygon([.. Enumerable.Range(0, mFacets).Select(facet => Project(cup[^1], Bearing(facet)))], inMetal.Darken(0.45f));
        Handle(nearSide, inMetal.Lighten(0.12f));

        float Bearing(float inFacet) => inYaw + inFacet * MathF.Tau / mFacets;

        Vector2 Project(Vector2 inPoint, float inBearing) =>
            foot + scale * new Vector2(inPoint.X * MathF.Cos(inBearing), inPoint.X * MathF.Sin(inBearing) * TILT - inPoint.Y);

        void Handle(float inBearing, Color inColor) =>
            Array.ForEach(
                wings,
                wing => inPainter.Polyline([.. wing.Select(point => Project(point, inBearing))], inColor, HANDLE_THICKNESS * scale)
            );

        void Turn(Vector2[] inProfile, Color inColor)
        {
            foreach (var (low, high) in inProfile.Zip(inProfile.Skip(1)))
            {
                Vector2 outward = Vector2.Normalize(new Vector2(high.Y - low.Y, low.X - high.X));
                for (int facet = 0; facet < mFacets; facet++)
                {
                    float middle = Bearing(facet + 0.5f);
                    var normal = new Vector3(outward.X * MathF.Cos(middle), outward.Y, outward.X * MathF.Sin(middle));
                    if (normal.Z + normal.Y * TILT <= 0f)
                        continue;

                    float light = Vector3.Dot(normal, sLight);
                    Color shade = inColor.Darken(0.3f * (1f - light)).Lighten(0.6f * MathF.Pow(MathF.Max(light, 0f), 8f));
                    var (from, to) = (Bearing(facet), Bearing(facet + 1));
                    ReadOnlySpan<Vector2> corners = [Project(low, from), Project(low, to), Project(high, to), Project(high, from)];
                    inPainter.Polygon(corners, shade);

                    // The stroke closes the hairline between one facet and the next.
                    inPainter.Polyline(corners, shade, 1f, inClosed: true);
                }
            }
        }
    }
}
