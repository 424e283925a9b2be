/*
 * Gives names to the localisation keys behind the team radio's headers and messages, so that the
 * widgets use a constant instead of spelling a key out. The values are looked up and not shown as
 * they are: UIRadioMessage passes Radio on as a header key, and UIPenaltyMessage also puts its
 * message keys through Localisation.Localise. A value therefore has to match its entry in the
 * texts exactly.
 */
namespace Pitwall.View.RaceWeekend.Hud.Radio;

public static class TeamRadioTexts
{
    public const string Radio = "VKR_Frontend_10006079";
    public const string TyreWear = "VKR_Frontend_10006080";
    public const string WrongTyres = "VKR_Frontend_10006081";
    public const string WeatherTurning = "VKR_Frontend_TeamRadioWeatherTurning";
    public const string FuelLow = "VKR_Frontend_10006082";
    public const string CarCondition = "VKR_Frontend_10006083";
    public const string SafetyCar = "VKR_Frontend_10006084";
    public const string Bodywork = "VKR_Frontend_10006977";
    public const string OilLeak = "VKR_Frontend_TeamRadioOilLeak";
    public const string BodyworkCost = "VKR_Frontend_10006991";
    public const string Stamina = "VKR_Frontend_10007314";
    public const string ChangeMode = "VKR_Frontend_10002375";
    public const string StayOut = "VKR_Frontend_TeamRadioStayOut";
    public const string NotNow = "VKR_Frontend_TeamRadioNotNow";
    public const string LapsToFlag = "VKR_Frontend_TeamRadioLapsToFlag";
    public const string EstimatedLapsToFlag = "VKR_Frontend_TeamRadioEstimatedLapsToFlag";
    public const string TrackWater = "VKR_Frontend_TeamRadioTrackWater";
    public const string WaterInLaps = "VKR_Frontend_TeamRadioWaterInLaps";
    public const string TimeLeft = "VKR_Frontend_TeamRadioTimeLeft";
    /// <summary>
    /// The headers for the three states of a penalty. UIPenaltyMessage picks each one together with
    /// its message below, so a header and its message change as a pair.
    /// </summary>
    public const string Penalty = "VKR_Frontend_10003301";
    public const string Investigation = "VKR_Frontend_10003302";
    public const string Cleared = "VKR_Frontend_10003303";
    /// <summary>
    /// UIPenaltyMessage gives StringVariableParser the driver and the cause before it localises one
    /// of these.
    /// </summary>
    public const string PenaltyText = "VKR_RaceEvent_10000167";
    public const string InvestigationText = "VKR_RaceEvent_10000629";
    public const string ClearedText = "VKR_RaceEvent_10000633";
    public const string FuelToSpare = "VKR_Frontend_TeamRadioFuelToSpare";
    public const string FuelAtPits = "VKR_Frontend_TeamRadioFuelAtPits";
    public const string Damage = "VKR_Frontend_TeamRadioDamage";
    public const string VirtualSafetyCar = "VKR_Frontend_TeamRadioVirtualSafetyCar";
}
