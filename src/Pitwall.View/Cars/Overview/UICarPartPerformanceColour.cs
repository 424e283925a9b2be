namespace Pitwall.View.Cars.Overview;

/// <summary>Laid over a car's picture: points to each of its parts, in the colour of that part's rank.</summary>
public sealed class UICarPartPerformanceColour : Widget
{
    /// <summary>The room that the markers need under the picture.</summary>
    public const float DROP = 44f;

    private const float RADIUS = 24f;

    // Where each type of part sits, as a share of the picture.
    private static readonly Vector2[] sPlaces =
    [
        new(0.765f, 0.76f),
        new(0.36f, 0.52f),
        new(0.92f, 0.8f),
        new(0.2f, 0.66f),
        new(0.075f, 0.34f),
        new(0.66f, 0.64f),
    ];

    private Color[] mColours = [];
    private Championship.Series mSeries;

    public void Setup(Car inCar)
    {
        mSeries = inCar.carManager.team.championship.series;
        mColours = Array.ConvertAll(CarPart.allTypes, type => PartColours.ForFittedPart(inCar, type));
        this.FadeIn(Motion.Normal);
    }

    protected override void Draw(Painter inPainter)
    {
        Rect picture = FindInParents<UICar>()!.spriteRect;
        foreach ((CarPart.PartType type, Color colour, Vector2 place) in CarPart.allTypes.Zip(mColours, sPlaces))
        {
            Vector2 part = picture.position + place * picture.size;
            Vector2 marker = part with { Y = picture.bottom + DROP - RADIUS };
            inPainter.Line(part, marker, colour, 2f);
            inPainter.Circle(part, 8f, Theme.Ground);
            inPainter.Circle(part, 5f, colour);
            inPainter.Circle(marker, RADIUS, colour);
            inPainter.Draw(PartArt.Icon(type, mSeries), Rect.Around(marker, new Vector2(RADIUS * 1.3f)), Theme.Ground);
        }
    }
}
