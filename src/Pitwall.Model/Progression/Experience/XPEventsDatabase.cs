/*
 * Ties each career milestone to an amount of experience and to the ids of its title and
 * description. A caller passes an XPEvents value to GetEntryForXPEvent, which searches a table
 * built with the instance and returns the matching entry, whose getters give the values. Nothing
 * here awards experience or remembers which milestones have been reached. A new milestone needs
 * both a member in the enum and a row in the table.
 */
namespace Pitwall.Model.Progression.Experience;

/// <summary>The milestones of a career, and the experience that each is worth.</summary>
public class XPEventsDatabase
{
    /// <summary>
    /// The rows of the table name these members and do not rely on their numbers, so the lookup
    /// works whatever their order.
    /// </summary>
    public enum XPEvents
    {
        FirstRaceWin,
        FirstTimeEnteringERS,
        FirstTimeEnteringAPS,
        FirstTimeEnteringWMC,
        FirstTimeEnteringGTC,
        FirstTimeEnteringIGTC,
        FirstTimeEnteringIECB,
        FirstTimeEnteringIECA,
        FirstOnlyTeamChampionshipWin,
        FirstTeamAndDriverChampionWin,
        FirstYDPGraduate,
        Play5YearsInOneSave,
        Play10YearsInOneSave,
        Play20YearsInOneSave,
        Play25YearsInOneSave,
        Play50YearsInOneSave,
        DrySpellOver,
        FirstWinWMC,
        FirstWinInvitational,
        FirstPartBuild,
        OwnEverySupplierNode,
        FirstSupplierNode,
        /// <summary>
        /// Stands last so that its value, 22, is the number of milestones above it; a new one goes
        /// before it. It has no row of its own, so looking it up throws.
        /// </summary>
        Count,
    }

    // csharpier-ignore
    private readonly XPEventsDBEntry[] mDatabaseEntries =
    [
        // Event, experience, title, description
        new(XPEvents.FirstRaceWin, 150, "VKR_Frontend_10006219", "VKR_Frontend_10006236"),
        new(XPEvents.FirstTimeEnteringERS, 50, "VKR_Frontend_10006220", "VKR_Frontend_10006237"),
        new(XPEvents.FirstTimeEnteringAPS, 100, "VKR_Frontend_10006221", "VKR_Frontend_10006238"),
        new(XPEvents.FirstTimeEnteringWMC, 500, "VKR_Frontend_10006222", "VKR_Frontend_10006239"),
        new(XPEvents.FirstTimeEnteringGTC, 50, "VKR_Frontend_10006223", "VKR_Frontend_10006240"),
        new(XPEvents.FirstTimeEnteringIGTC, 100, "VKR_Frontend_10006224", "VKR_Frontend_10006241"),
        new(XPEvents.FirstTimeEnteringIECB, 50, "VKR_Frontend_10006225", "VKR_Frontend_10006242"),
        new(XPEvents.FirstTimeEnteringIECA, 100, "VKR_Frontend_10006226", "VKR_Frontend_10006243"),
        new(XPEvents.FirstOnlyTeamChampionshipWin, 500, "VKR_Frontend_10006227", "VKR_Frontend_10006244"),
        new(XPEvents.FirstTeamAndDriverChampionWin, 1500, "VKR_Frontend_10006228", "VKR_Frontend_10006245"),
        new(XPEvents.FirstYDPGraduate, 250, "VKR_Frontend_10006229", "VKR_Frontend_10006246"),
        new(XPEvents.Play5YearsInOneSave, 500, "VKR_Frontend_10006230", "VKR_Frontend_10006247"),
        new(XPEvents.Play10YearsInOneSave, 5000, "VKR_Frontend_10006231", "VKR_Frontend_10006248"),
        new(XPEvents.Play20YearsInOneSave, 10000, "VKR_Frontend_10006232", "VKR_Frontend_10006249"),
        new(XPEvents.Play25YearsInOneSave, 15000, "VKR_Frontend_10006233", "VKR_Frontend_10006250"),
        new(XPEvents.Play50YearsInOneSave, 25000, "VKR_Frontend_10006234", "VKR_Frontend_10006251"),
        new(XPEvents.DrySpellOver, 150, "VKR_Frontend_10006235", "VKR_Frontend_10006252"),
        new(XPEvents.FirstWinWMC, 1500, "VKR_Frontend_10006277", "VKR_Frontend_10006281"),
        new(XPEvents.FirstWinInvitational, 350, "VKR_Frontend_10006278", "VKR_Frontend_10006282"),
        new(XPEvents.FirstPartBuild, 25, "VKR_Frontend_10006279", "VKR_Frontend_10006283"),
        new(XPEvents.OwnEverySupplierNode, 10000, "VKR_Frontend_10006280", "VKR_Frontend_10006284"),
        new(XPEvents.FirstSupplierNode, 25, "VKR_Frontend_FirstSupplierLinkTitle", "VKR_Frontend_10006748"),
    ];

    /// <summary>
    /// Compares events row by row and does not index by number, so rows may stand in any order.
    /// First throws InvalidOperationException when no row matches, and of two rows for one event
    /// only the upper would be found. FirstRaceWin, for example, gives the entry worth 150.
    /// </summary>
    public XPEventsDBEntry GetEntryForXPEvent(XPEvents inEvent) => mDatabaseEntries.First(entry => entry.GetXPEventType() == inEvent);

    /// <summary>
    /// The constructor's arguments are only read, never reassigned, so one entry can be handed to
    /// many callers.
    /// </summary>
    public class XPEventsDBEntry(XPEvents inEvent, int inXPAmount, string inNameID, string inDescriptionID)
    {
        public XPEvents GetXPEventType() => inEvent;

        public int GetXPAmount() => inXPAmount;

        public string GetNameID() => inNameID;

        public string GetDescriptionID() => inDescriptionID;
    }
}
