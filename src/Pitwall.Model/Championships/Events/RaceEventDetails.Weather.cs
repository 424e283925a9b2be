/*
 * Sets the weather of a weekend by writing to the sessionWeather of its sessions. Sessions are
 * reached by index, so CalculateEventDate must have added them first. Both SetWetWeather overloads
 * end in SetWeatherForSession, which chooses between dry, random and given curves.
 */
namespace Pitwall.Model.Championships.Events;

public sealed partial class RaceEventDetails
{
    /// <summary>In place of a weather curve, for a session without rain.</summary>
    public const int DRY = -1;

    private const int ANY_CURVE = -1;
    private const int QUALIFYING = 0;
    private const int RACE = 1;

    public void ResetWeather() => sessions.ForEach(session => session.sessionWeather.ResetWeather());

    public void SetWeekendTemperature()
    {
        int[] candidates = SessionWeatherDetails.CalculateTemperatureRange(circuit);
        int temperature = candidates[RandomUtility.GetRandom(0, candidates.Length)];
        sessions.ForEach(session => session.sessionWeather.temperature = temperature);
    }

    /// <summary>Brings rain to qualifying, to the race, or to both.</summary>
    public void SetWetWeather()
    {
        // At least one session gets rain. With a fair coin, half the weekends have only a wet
        // race, a quarter only wet qualifying, and a quarter both.
        bool isQualifyingWet = RandomUtility.GetCoinFlip();
        SetWeatherForSession(QUALIFYING, isQualifyingWet, ANY_CURVE);
        SetWeatherForSession(RACE, !isQualifyingWet || RandomUtility.GetCoinFlip(), ANY_CURVE);
    }

    public void SetWetWeather(int inQualifyingCurve, int inRaceCurve)
    {
        // Here a negative curve means dry, whereas SetWeatherForSession would draw one: (DRY, 3)
        // leaves qualifying dry and gives the race curve 3.
        SetWeatherForSession(QUALIFYING, inQualifyingCurve >= 0, inQualifyingCurve);
        SetWeatherForSession(RACE, inRaceCurve >= 0, inRaceCurve);
    }

    /// <summary>A negative curve is drawn at random.</summary>
    public void SetWeatherForSession(int inSessionIndex, bool inWet, int inCurveIndex)
    {
        SessionWeatherDetails weather = sessions[inSessionIndex].sessionWeather;
        if (!inWet)
            weather.ResetWeather();
        else if (inCurveIndex < 0)
            weather.SelectRandomWeatherCurve();
        else
            weather.SelectWeatherCurve(inCurveIndex);
    }
}
