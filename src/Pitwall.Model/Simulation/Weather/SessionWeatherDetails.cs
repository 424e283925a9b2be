/*
 * Tracks the sky, rain and track water of a session as its time runs from 0 to 1. The weather is
 * one number, which GetRainType and GetCloudType cut into bands; it comes from the chosen curve,
 * or from four random cloud slots when there is none. Setup or SelectWeatherCurve puts the state
 * at time 0, and SimulationUpdate then moves it on. The getters without a time report the last
 * update, while the AtNormalizedTime ones look up any moment without changing the state.
 */
namespace Pitwall.Model.Simulation.Weather;

/// <summary>
/// One session's weather over its normalised time. A wet session follows a <see cref="WeatherCurve"/>; a dry one only changes its clouds.
/// </summary>
public class SessionWeatherDetails
{
    public enum RainType
    {
        None,
        Light,
        Medium,
        Heavy,
        Monsoon,
    }

    public enum CloudType
    {
        Clear,
        Overcast,
        Cloudy,
        Stormy,
    }

    /// <summary>
    /// Also the bottom of the Light band and the zero of GetNormalizedRain, so the three agree on
    /// when it rains.
    /// </summary>
    public const float RAIN_THRESHOLD = 0.4f;
    public const int CLOUDS_COUNT = 4;
    public const int TEMPERATURE_RANGE = 8;
    public const float rainMinimumWaterValue = 0.05f;

    private const float CLEAR_SKY_CHANCE = 0.65f;
    private const float FORECAST_STEP = 1f / 30f;
    /// <summary>
    /// Past the end of the session: SimulationUpdate clamps its time to 1, so this moment is never
    /// reached.
    /// </summary>
    private const float NEVER = 1.5f;

    /// <summary>
    /// Selects the curve, and with it whether the session is wet, since isWet is true just when
    /// WeatherManager returns a curve for it.
    /// </summary>
    private int mCurveIndex = -1;
    private CloudType[] mCloudsForDrySession = new CloudType[CLOUDS_COUNT];
    private float mTrackWater;

    /// <summary>
    /// Left out of serialised state because SimulationUpdate works it out again from the curve.
    /// </summary>
    [NonSerialized]
    private float mWettestTrackWater;

    /// <summary>0 is a clear sky and 1 a monsoon.</summary>
    private float mWeather;
    private float mTemperature = -1f;
    private float mNextRainChangeTimeNormalized;
    private float mNextWeather;

    public float temperature
    {
        get => mTemperature;
        set => mTemperature = value;
    }

    public bool isWet => curve is not null;

    private WeatherCurve? curve => WeatherManager.GetWeatherCurve(mCurveIndex);

    public static RainType GetRainType(float inWeather) =>
        inWeather switch
        {
            >= 0.95f => RainType.Monsoon,
            >= 0.7f => RainType.Heavy,
            >= 0.55f => RainType.Medium,
            >= RAIN_THRESHOLD => RainType.Light,
            _ => RainType.None,
        };

    /// <summary>
    /// These bands do not line up with those of the rain: 0.45 is light rain under an overcast sky.
    /// </summary>
    public static CloudType GetCloudType(float inWeather) =>
        inWeather switch
        {
            > 0.95f => CloudType.Stormy,
            >= 0.5f => CloudType.Cloudy,
            >= 0.3f => CloudType.Overcast,
            _ => CloudType.Clear,
        };

    public static float GetWeatherFromCloudType(CloudType inCloud) =>
        inCloud switch
        {
            CloudType.Overcast => 0.3f,
            CloudType.Cloudy => 0.5f,
            CloudType.Stormy => 0.95f,
            _ => 0f,
        };

    /// <summary>
    /// The two results stand for 0 and 0.3, both under RAIN_THRESHOLD, so clouds made here never
    /// count as rain.
    /// </summary>
    public static CloudType GetRandomCloudTypeForDryWeather() =>
        RandomUtility.GetRandom01() < CLEAR_SKY_CHANCE ? CloudType.Clear : CloudType.Overcast;

    /// <summary>
    /// Eight whole degrees from the rounded-down minimum: 18.6 gives 18 to 25.
    /// </summary>
    public static int[] CalculateTemperatureRange(Circuit inCircuit) =>
        [.. Enumerable.Range(Maths.FloorToInt(inCircuit.minTemperature), TEMPERATURE_RANGE)];

    /// <summary>
    /// The clouds come first because PrepareForSession reads them for the opening weather.
    /// </summary>
    public void Setup()
    {
        GenerateCloudsForDrySession();
        PrepareForSession();
    }

    public void ResetWeather() => SelectWeatherCurve(-1);

    public void SelectRandomWeatherCurve() => SelectWeatherCurve(WeatherManager.GetRandomWeatherCurveIndex());

    public void SelectWeatherCurve(int inCurveIndex)
    {
        mCurveIndex = inCurveIndex;
        PrepareForSession();
    }

    public void GenerateCloudsForDrySession()
    {
        for (int slot = 0; slot < CLOUDS_COUNT; slot++)
            mCloudsForDrySession[slot] = GetRandomCloudTypeForDryWeather();
    }

    /// <summary>
    /// The order matters: the search for the next change needs the opening weather to know whether
    /// it is raining, and SimulationUpdate compares its time with the change that the search found.
    /// Searching here also discards a change time left from an earlier curve.
    /// </summary>
    public void PrepareForSession()
    {
        mWeather = GetWeatherAt(0f);
        SimulateNextChangeInRain(0f);
        SimulationUpdate(0f);
    }

    public void SimulationUpdate(float inNormalizedRaceTime)
    {
        float time = Maths.Clamp01(inNormalizedRaceTime);
        mTrackWater = GetNormalizedTrackWaterAtNormalizedTime(time);
        mWettestTrackWater = curve?.GetWettestTrackWater(time) ?? 0f;
        mWeather = GetWeatherAt(time);
        // Once the forecast change has passed, the next is sought from the present, using the
        // weather set just above.
        if (time > mNextRainChangeTimeNormalized)
            SimulateNextChangeInRain(time);
    }

    public RainType GetRain() => GetRainType(mWeather);

    public CloudType GetCloud() => GetCloudType(mWeather);

    public float GetNormalizedTrackWater() => mTrackWater;

    /// <summary>The wettest the track has been so far in the session: 0 all through a dry one.</summary>
    public float GetWettestTrackWater() => mWettestTrackWater;

    public float GetNormalizedWeather() => mWeather;

    /// <summary>
    /// 0.4 gives 0, 0.7 gives 0.5 and 1 gives 1.
    /// </summary>
    public float GetNormalizedRain() => Maths.InverseLerp(RAIN_THRESHOLD, 1f, mWeather);

    public RainType GetNextRainChange() => GetRainType(mNextWeather);

    public CloudType GetNextCloudChange() => GetCloudType(mNextWeather);

    /// <summary>Seconds until the rain next starts or stops, in the session that these are the details of.</summary>
    public float GetNextRainChangeTime(SessionManager inSession) =>
        inSession.GetSecondsForShareOfSession(mNextRainChangeTimeNormalized - inSession.GetNormalizedSessionTime());

    public float GetNormalizedTrackWaterAtNormalizedTime(float inTime) => curve?.GetTrackWater(inTime) ?? 0f;

    public RainType GetRainAtNormalizedTime(float inTime) => GetRainType(GetWeatherAt(inTime));

    public CloudType GetCloudAtNormalizedTime(float inTime) => GetCloudType(GetWeatherAt(inTime));

    /// <summary>The weather over the first tenth of the session.</summary>
    public void GetSessionStartingWeather(out CloudType outCloud, out RainType outRain)
    {
        // A wet session averages ten samples, from 0 to 0.09 of its time. A dry one averages its
        // four cloud slots, which cover the whole session.
        float weather = isWet ? Enumerable.Range(0, 10).Average(percent => GetWeatherAt(percent / 100f)) : GetAverageDryWeather();
        (outCloud, outRain) = (GetCloudType(weather), GetRainType(weather));
    }

    /// <summary>The forecast in one symbol: how hard it will rain while it rains.</summary>
    public void GetAverageWeatherFrontEnd(out CloudType outCloud, out RainType outRain)
    {
        float weather = curve?.GetAverageRainyWeather() ?? GetAverageDryWeather();
        (outCloud, outRain) = (GetCloudType(weather), GetRainType(weather));
    }

    private float GetAverageDryWeather() => mCloudsForDrySession.Average(GetWeatherFromCloudType);

    /// <summary>
    /// Rounding time times 3 picks the slot: 0.4 gives slot 1 and 0.9 gives slot 3. The first and
    /// last slots thus last half as long as the two between them.
    /// </summary>
    private float GetWeatherAt(float inTime) =>
        curve?.GetWeather(inTime)
        ?? GetWeatherFromCloudType(mCloudsForDrySession[Maths.RoundToInt(Maths.Clamp01(inTime) * (CLOUDS_COUNT - 1))]);

    private void SimulateNextChangeInRain(float inTime)
    {
        // A dry session forecasts no rain and a clear sky, at a time it cannot reach.
        if (!isWet)
        {
            (mNextRainChangeTimeNormalized, mNextWeather) = (NEVER, 0f);
            return;
        }

        bool isRaining = mWeather >= RAIN_THRESHOLD;
        mNextRainChangeTimeNormalized = inTime;
        // Steps ahead until the rain starts or stops. From 0, rain that begins at 0.25 is found at
        // the eighth step, about 0.267, so a change is reported up to a step late and a shower
        // that fits between two steps is missed. If nothing changes, the search ends just past 1,
        // which SimulationUpdate cannot pass; the curve is thus also asked for a time slightly
        // beyond the end.
        do
        {
            mNextRainChangeTimeNormalized += FORECAST_STEP;
            mNextWeather = GetWeatherAt(mNextRainChangeTimeNormalized);
        } while (mNextWeather >= RAIN_THRESHOLD == isRaining && mNextRainChangeTimeNormalized <= 1f);
    }
}
