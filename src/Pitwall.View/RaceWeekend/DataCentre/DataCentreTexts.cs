/*
 * Holds localisation keys, not the words themselves, for the headings, tabs and labels of the data
 * centre's screens. They belong where a key is expected, such as a label's key; set as a label's
 * text, one would appear raw.
 */
namespace Pitwall.View.RaceWeekend.DataCentre;

public static class DataCentreTexts
{
    public const string LiveTimings = "VKR_Frontend_DataCentreLiveTimings";
    public const string TyreHistory = "VKR_Frontend_DataCentreTyreHistory";
    public const string Resume = "VKR_Frontend_10007311";
    public const string Team = "VKR_Frontend_DataCentreTeam";
    public const string Sectors = "VKR_Frontend_DataCentreSectors";
    public const string LastLap = "VKR_Frontend_DataCentreLastLap";
    public const string Interval = "VKR_Frontend_DataCentreInterval";
    public const string Stops = "VKR_Frontend_DataCentreStops";
    public const string Modes = "VKR_Frontend_DataCentreModes";
    public const string Finished = "VKR_Frontend_DataCentreFinished";
    public const string LapsOnEachSet = "VKR_Frontend_DataCentreLapsOnEachSet";
}
