using CloudType = Pitwall.Model.Simulation.Weather.SessionWeatherDetails.CloudType;
using RainType = Pitwall.Model.Simulation.Weather.SessionWeatherDetails.RainType;

namespace Pitwall.View.RaceWeekend.Forecast;

/// <summary>The sky, in colour: sun or moon, cloud, so many drops of rain, and lightning.</summary>
public sealed class UIWeatherIcon : Picture
{
    private const string CLOUD = "M26 68a17 17 0 0 1 -1 -34a24 24 0 0 1 46 -3a18.5 18.5 0 0 1 3 37z";
    private const string CLOUD_BELLY = "M10 57q40 8 80 -2a18.5 18.5 0 0 1 -16 13h-48a17 17 0 0 1 -16 -11z";
    private const string BOLT = "M53 50l-15 25h11l-5 22l22 -30h-12l8 -17z";
    private const int RAYS = 8;

    private static readonly Color sSun = Color.Hex("f7c73b");
    private static readonly Color sSunRays = Color.Hex("f09c2e");
    private static readonly Color sFairCloud = Color.Hex("eef2f8");
    private static readonly Color sRainCloud = Color.Hex("b3bfd2");
    private static readonly Color sStormCloud = Color.Hex("77849e");

    public UIWeatherIcon(float inSize = Icon.Large) => this.Size(inSize);

    /// <summary>The text key that names this sky.</summary>
    public static string Describe(RainType inRain, CloudType inCloud) =>
        (inRain, inCloud) switch
        {
            (_, CloudType.Clear) => ForecastTexts.Clear,
            (RainType.None, _) => ForecastTexts.Cloudy,
            (RainType.Light, _) => ForecastTexts.LightRain,
            (RainType.Medium, _) => ForecastTexts.SteadyRain,
            _ => ForecastTexts.HeavyRain,
        };

    /// <summary>
    /// A session's outlook in words, which tell the story of its symbol: the sky that the symbol shows (how hard it will rain while it
    /// rains, or the clouds of a dry session) and, when the session will not start or end so, the dry start or the dry end, each with
    /// its own sky. Words that named the start alone set "Clear skies" under a rain cloud for a race that starts dry and rains later.
    /// </summary>
    public static (string sky, string? aside) DescribeOutlook(SessionWeatherDetails inWeather)
    {
        inWeather.GetAverageWeatherFrontEnd(out var cloud, out var rain);
        string sky = Describe(rain, cloud);
        if (rain == RainType.None)
            return (sky, null);
        inWeather.GetSessionStartingWeather(out var startCloud, out var startRain);
        if (startRain == RainType.None)
            return (sky, Words.Say(ForecastTexts.AtTheStart, Localisation.Localise(Describe(startRain, startCloud))));
        RainType endRain = inWeather.GetRainAtNormalizedTime(1f);
        if (endRain == RainType.None)
            return (sky, Words.Say(ForecastTexts.Later, Localisation.Localise(Describe(endRain, inWeather.GetCloudAtNormalizedTime(1f)))));
        return (sky, null);
    }

    public void SetIcon(RainType inRain, CloudType inCloud)
    {
        bool isNight = DioramaPresenter.instance.diorama?.environment.isNight == true;
        sprite = Sprite.Paint(
            (nameof(UIWeatherIcon), inRain, inCloud, isNight),
            new Vector2(100f),
            painter => Paint(painter, inRain, inCloud, isNight)
        );
    }

    private static void Paint(Painter inPainter, RainType inRain, CloudType inCloud, bool inIsNight)
    {
        if (inCloud == CloudType.Clear)
        {
            PaintSunOrMoon(inPainter, new Vector2(50f), 23f, inIsNight);
            return;
        }

        if (inRain == RainType.None)
            inPainter.canvas.Translate(0f, 14f);
        if (inCloud == CloudType.Overcast)
            PaintSunOrMoon(inPainter, new Vector2(70f, 27f), 14f, inIsNight);

        Color cloud = inCloud switch
        {
            CloudType.Overcast => sFairCloud,
            CloudType.Cloudy => sRainCloud,
            _ => sStormCloud,
        };
        inPainter.Shape(CLOUD, cloud);
        inPainter.Shape(CLOUD_BELLY, Color.Lerp(cloud, Theme.Lifted, 0.25f));

        int drops = inRain == RainType.None ? 0 : Math.Min((int)inRain + 1, 4);
        for (int drop = 0; drop < drops; drop++)
        {
            float x = 53f + (drop - (drops - 1) / 2f) * 17f;
            inPainter.Line(new Vector2(x, 77f), new Vector2(x - 5f, inRain == RainType.Light ? 86f : 93f), Theme.Info, 6f);
        }
        if (inCloud == CloudType.Stormy)
            inPainter.Shape(BOLT, sSun);
    }

    private static void PaintSunOrMoon(Painter inPainter, Vector2 inCentre, float inRadius, bool inIsNight)
    {
        if (inIsNight)
        {
            inPainter.Draw(Glyph.MoonWaxingCrescent, new Rect(inCentre, Vector2.Zero).Inset(-inRadius * 1.7f), sSun);
            return;
        }

        for (int ray = 0; ray < RAYS; ray++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * ray / RAYS);
            Vector2 outward = new Vector2(sin, cos) * inRadius;
            inPainter.Line(inCentre + outward * 1.4f, inCentre + outward * 1.75f, sSunRays, inRadius * 0.28f);
        }
        inPainter.Circle(inCentre, inRadius, sSun);
    }
}
