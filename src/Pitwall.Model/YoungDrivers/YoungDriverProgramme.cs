/*
 * Holds the academy's slots and moves each driver through the season. An empty slot is null and
 * keeps its place, so lookups work by slot index, while the counts and queries run over the
 * occupied slots. OnNonEventWeek and OnEventEnd pass time on to the drivers, and both do nothing
 * to them until the season is under way. OnEventEnd also compares each driver before and after the
 * event and notes at most one tweet per slot.
 */
using Level = Pitwall.Model.Core.Data.GameEnums.Level;

namespace Pitwall.Model.YoungDrivers;

/// <summary>The player's academy: up to three young drivers, each for one season. A released one keeps their slot until graduation.</summary>
public partial class YoungDriverProgramme : ReferenceCounter
{
    public const int NUM_YOUNG_DRIVERS = 3;
    public const int NO_TWEET = 0;

    private YoungDriver?[] mYoungDrivers = new YoungDriver?[NUM_YOUNG_DRIVERS];

    /// <summary>
    /// OnEventEnd fills this with one entry per slot, NO_TWEET included, so an index here matches
    /// the same index in mYoungDrivers.
    /// </summary>
    [NonSerialized]
    private readonly List<int> mTweets = [];

    /// <summary>The occupied slots, in order.</summary>
    public IEnumerable<YoungDriver> youngDrivers => mYoungDrivers.OfType<YoungDriver>();

    private static Championship championship => Game.instance.player.team.championship;
    /// <summary>
    /// The comparison is strict: with a start week of 10, week 10 still counts as before the season
    /// and week 11 is the first inside it.
    /// </summary>
    private static bool hasSeasonStarted => Game.instance.time.GetCurrentWeekNumber() > championship.GetSeasonStartWeek();

    public void Destroy() => Array.Clear(mYoungDrivers);

    public YoungDriver? GetYoungDriver(int inIndex) => mYoungDrivers.ElementAtOrDefault(inIndex);

    /// <summary>
    /// Matches by id, not by reference, and gives -1 for a driver who holds no slot. GetYoungDriver
    /// turns that -1 into null, so releasing a stranger does nothing.
    /// </summary>
    public int GetYoungDriverIndex(YoungDriver inYoungDriver) => Array.FindIndex(mYoungDrivers, other => other?.id == inYoungDriver.id);

    public bool HasYoungDrivers() => youngDrivers.Any();

    public int GetNumberOfYoungDrivers() => youngDrivers.Count();

    public int GetNumberOfActiveYoungDrivers() => youngDrivers.Count(youngDriver => !youngDriver.released);

    /// <summary>The fewer there are to coach, the more a week's focus is worth.</summary>
    public int GetNumberOfFocusPoints() => NUM_YOUNG_DRIVERS + 1 - GetNumberOfActiveYoungDrivers();

    /// <summary>
    /// Released drivers still fill a slot but are not counted here, so the last active one has to
    /// stay. ReleaseYoungDriver does not check this itself.
    /// </summary>
    public bool CanReleaseYoungDriver() => GetNumberOfActiveYoungDrivers() > 1;

    public void ReleaseYoungDriver(YoungDriver inYoungDriver) => GetYoungDriver(GetYoungDriverIndex(inYoungDriver))?.ReleaseYoungDriver();

    public YoungDriver? GetFirstValidYoungDriver() => youngDrivers.FirstOrDefault();

    public YoungDriver GetNextYoungDriver(YoungDriver inYoungDriver) =>
        FindNeighbour(GetYoungDriverIndex(inYoungDriver), 1) ?? inYoungDriver;

    /// <summary>
    /// A stride of 2 round three slots is one step back without a negative index: from slot 0 it
    /// visits 2, 1, then 0.
    /// </summary>
    public YoungDriver GetPreviousYoungDriver(YoungDriver inYoungDriver) =>
        FindNeighbour(GetYoungDriverIndex(inYoungDriver), NUM_YOUNG_DRIVERS - 1) ?? inYoungDriver;

    public YoungDriver? GetRandomYoungDriver() => HasYoungDrivers() ? FindNeighbour(EngineRandom.Range(0, NUM_YOUNG_DRIVERS), 1) : null;

    public bool DoesAnyYoungDriverHaveEvent(int inEventID) => youngDrivers.Any(youngDriver => youngDriver.HasEvent(inEventID));

    public void OnNonEventWeek()
    {
        if (!hasSeasonStarted)
            return;

        foreach (var youngDriver in youngDrivers)
            youngDriver.OnNonEventWeek(championship.ydpMultiplier);
    }

    public void OnEventEnd()
    {
        // Cleared before the season check, so an event outside the season leaves no tweets from an
        // earlier one.
        mTweets.Clear();
        if (!hasSeasonStarted)
            return;

        // The championship has moved on from the race just run, unless that was its last.
        int finishedEvent = championship.HasSeasonEnded() ? championship.eventNumber : Math.Max(championship.eventNumber - 1, 0);
        // Walks the array rather than youngDrivers, since skipping the empty slots would shift the
        // later entries.
        foreach (var youngDriver in mYoungDrivers)
            mTweets.Add(youngDriver is null ? NO_TWEET : LiveThroughEvent(youngDriver, finishedEvent));
    }

    private static int LiveThroughEvent(YoungDriver inYoungDriver, int inEventNumber)
    {
        // Copied first because OnEventEnd changes these values, and the tests below look for a
        // limit being crossed, not merely held.
        var (greatness, ego, stability) = (inYoungDriver.greatness, inYoungDriver.ego, inYoungDriver.stability);
        inYoungDriver.OnEventEnd(inEventNumber, championship.ydpMultiplier);

        if (inYoungDriver.released || (greatness > 0f && inYoungDriver.greatness == 0f))
            return NO_TWEET;
        if (ego < Level.VeryHigh && inYoungDriver.ego == Level.VeryHigh)
            return TweetData.YDPEgoMaxed;
        if (stability > Level.VeryLow && inYoungDriver.stability == Level.VeryLow)
            return TweetData.YDPVolatilityMaxed;

        float change = inYoungDriver.greatness - greatness;
        // A swing must be large and also change the level; a big move inside one level stays
        // quiet.
        if (Math.Abs(change) < YoungDriver.GREATNESS_SPIKE || inYoungDriver.GetGreatnessAsLevel() == YoungDriver.GetAsLevel(greatness))
            return NO_TWEET;
        return change > 0f ? TweetData.YDPQualitySpiked : TweetData.YDPQualityDropped;
    }

    /// <summary>
    /// Tries the three slots in turn, the starting one last, so a lone driver finds himself and
    /// null means that all are empty.
    /// </summary>
    private YoungDriver? FindNeighbour(int inSlot, int inStride) =>
        Enumerable
            .Range(1, NUM_YOUNG_DRIVERS)
            .Select(step => mYoungDrivers[(inSlot + step * inStride) % NUM_YOUNG_DRIVERS])
            .FirstOrDefault(found => found is not null);
}
