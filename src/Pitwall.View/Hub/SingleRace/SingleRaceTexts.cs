/*
 * Localisation keys for the single-race screen's title, layout label and two weekend formats.
 */
namespace Pitwall.View.Hub.SingleRace;

public static class SingleRaceTexts
{
    public const string ChooseCircuit = "VKR_Frontend_SingleRaceChooseCircuit";
    /// <summary>
    /// Spoken through Words.Say with the circuit's track variation as its argument.
    /// </summary>
    public const string Layout = "VKR_Frontend_SingleRaceLayout";
    public const string RaceWeekend = "VKR_Frontend_SingleRaceRaceWeekend";
    public const string RaceWeekendBlurb = "VKR_Frontend_SingleRaceRaceWeekendBlurb";
    public const string RaceOnly = "VKR_Frontend_SingleRaceRaceOnly";
    public const string RaceOnlyBlurb = "VKR_Frontend_SingleRaceRaceOnlyBlurb";
}
