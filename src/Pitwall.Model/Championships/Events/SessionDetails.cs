/*
 * Holds the date, type, weather and end state of a session. RaceEventDetails creates it, calls
 * Setup, then sets its type and date before adding it to the weekend.
 */
namespace Pitwall.Model.Championships.Events;

/// <summary>One session of a race weekend.</summary>
public sealed class SessionDetails : ReferenceCounter
{
    public enum SessionType
    {
        [LocalisationID("VKR_Shared_SessionQualifying")]
        Qualifying,

        [LocalisationID("VKR_Shared_SessionRace")]
        Race,
    }

    /// <summary>Run off-screen instead of live.</summary>
    public bool isSessionSimulated;

    private readonly SessionWeatherDetails mSessionWeather = new();
    private DateTime mSessionDateTime;
    private SessionType mSessionType;
    /// <summary>
    /// Only OnSessionEnd sets this, and nothing sets it back. ValidateEventDetails reads it to spot
    /// a session that was skipped, and a weekend starts afresh with new sessions.
    /// </summary>
    private bool mHasEnded;

    public DateTime sessionDateTime => mSessionDateTime;
    public SessionType sessionType => mSessionType;
    public bool hasEnded => mHasEnded;
    public SessionWeatherDetails sessionWeather => mSessionWeather;

    /// <summary>Prepares a dry session.</summary>
    public void Setup()
    {
        mSessionWeather.GenerateCloudsForDrySession();
        mSessionWeather.SimulationUpdate(0f);
    }

    public void SetSessionDateTime(DateTime inDate) => mSessionDateTime = inDate;

    public void SetSessionType(SessionType inSessionType) => mSessionType = inSessionType;

    public void OnSessionEnd() => mHasEnded = true;
}
