namespace Pitwall.Model.YoungDrivers.Events;

/// <summary>Everything that can happen to a young driver in a season. Saves refer to the rows by ID.</summary>
public partial class YDPEventsDatabase
{
    public const int NumEntries = 297;

    private readonly YDPEventsDBEntry[] mDatabaseEntries;

    public YDPEventsDatabase()
    {
        YDPEventsDBEntry[] rows = [.. CreateAnyoneRows(), .. CreateHumbleRows(), .. CreateDrivenRows(), .. CreatePrivilegedRows()];
        mDatabaseEntries = [.. rows.OrderBy(row => row.GetID())];
    }

    public YDPEventsDBEntry? GetEvent(int inEventID) => Array.Find(mDatabaseEntries, row => row.GetID() == inEventID);

    /// <summary>The rows open to that background, whatever their requirements.</summary>
    public List<YDPEventsDBEntry> GetValidEvents(YoungDriver.Background inBackground) =>
        [.. mDatabaseEntries.Where(row => row.IsBackgroundType(inBackground))];

    /// <summary>Ego, work ethic and stability change in levels; greatness and talent in points.</summary>
    public class YDPEventsDBEntry(
        int inID,
        YoungDriver.Background inBackground,
        int inGreatnessDelta,
        int inEgo,
        int inWorkEthic,
        int inNaturalTalent,
        int inStability,
        Predicate<YoungDriver>? inRequirement = null
    )
    {
        // Text keys run in ID order through three blocks, each holding its events' titles and then their stories.
        private static readonly (int firstID, int count, int firstKey)[] sKeyBlocks =
        [
            (1, 156, 10005213),
            (157, 44, 10005924),
            (201, 97, 10006486),
        ];

        public bool isNegative => inGreatnessDelta < 0;

        public int GetID() => inID;

        public string GetEventName() => GetKey(inIsStory: false);

        /// <summary>The story is about the text context's subject.</summary>
        public string GetDescription() => GetKey(inIsStory: true);

        public int GetGreatnessDelta() => inGreatnessDelta;

        public int GetEgo() => inEgo;

        public int GetWorkEthic() => inWorkEthic;

        public int GetNaturalTalent() => inNaturalTalent;

        public int GetStability() => inStability;

        /// <summary>Whether the young driver, as the season stands so far, meets this event's requirement.</summary>
        public bool HasRequirement(YoungDriver inYoungDriver) => inRequirement?.Invoke(inYoungDriver) ?? true;

        public bool IsBackgroundType(YoungDriver.Background inOther) =>
            inBackground == YoungDriver.Background.Generic || inBackground == inOther;

        private string GetKey(bool inIsStory)
        {
            var (firstID, count, firstKey) = sKeyBlocks.Last(block => block.firstID <= inID);
            return $"VKR_Frontend_{firstKey + inID - firstID + (inIsStory ? count : 0)}";
        }
    }
}
