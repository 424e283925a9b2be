/*
 * Supplies the tuning numbers of a series and works out how many laps a race runs. Read parses a
 * series' XML through DesignDataReader the first time and then hands out the same tree from
 * sTrees, so its fields are shared by whoever reads that series and should not be changed. Load
 * and instance pick which tree is current. CalculateRaceLapCount goes by the championship's own
 * series instead, so it works for one that is not being raced.
 */
using System.Collections.Concurrent;

namespace Pitwall.Model.Simulation.Tuning;

/// <summary>The numbers behind one series' racing, read from content/tuning. Time costs are seconds a lap throughout.</summary>
public class DesignDataManager
{
    private const int ELIMINATION_RACE_LAPS = 19;
    private const int PHOENIX_200_LAPS = 50;
    private const int MAX_RACE_LAPS = 22;

    private static readonly ConcurrentDictionary<Championship.Series, DesignDataManager> sTrees = [];
    private static readonly Scoped<DesignDataManager?> sInstanceSlot = new();
    /// <summary>
    /// Returns a reference to the slot's value, which is what lets instance use ??= and Load assign
    /// through it.
    /// </summary>
    private static ref DesignDataManager? sInstance => ref sInstanceSlot.value;

    [Element("RaceLength")]
    public RaceLengthDesignData raceLengthData = new();

    [Element("CarStats")]
    public CarStatsDesignData carStatsData = new();

    [Element("Tyre")]
    public TyreDesignData tyreData = new();

    [Element("Incidents")]
    public IncidentDesignData incidentData = new();

    public DesignData shortGameLength = new();
    public DesignData mediumGameLength = new();
    public DesignData longGameLength = new();

    /// <summary>The series being raced; single-seaters until another is loaded.</summary>
    public static DesignDataManager instance => sInstance ??= Read(Championship.Series.SingleSeater);

    public static void Load(Championship.Series inSeries) => sInstance = Read(inSeries);

    /// <summary>A series' numbers, without making them the current ones. Any thread may call it.</summary>
    public static DesignDataManager Read(Championship.Series inSeries)
    {
        if (sTrees.TryGetValue(inSeries, out DesignDataManager? tree))
            return tree;

        string path = $"tuning/{inSeries}DesignData.xml";
        // The file is parsed before GetOrAdd runs, so two threads may both parse it, but the first
        // tree stored is the one both receive. A read that throws stores nothing, and the next
        // call tries again.
        return sTrees.GetOrAdd(inSeries, DesignDataReader.Read(Assets.ReadText(path), $"content/{path}"));
    }

    public static int CalculateRaceLapCount(SessionContext inContext, Championship inChampionship, float inLapMiles)
    {
        // The order decides between overlapping rules: an elimination race runs 19 laps even if it
        // is also timed.
        if (inChampionship.rules.isEliminationRace)
            return ELIMINATION_RACE_LAPS;
        if (inChampionship.category == Championship.Category.Phoenix200)
            return PHOENIX_200_LAPS;
        if (inChampionship.rules.isTimedRace)
            return CalculateTimedRaceLapCount(inContext.session, inChampionship);

        // Rounding up keeps the race from falling short of its distance until the cap bites: 50
        // miles at 3 miles a lap gives 17 laps, while 140 miles would need 47 and gets 22. The lap
        // length is a divisor and must be above 0.
        float distance = Read(inChampionship.series).raceLengthData.GetMinimumRaceDistance(inContext.settings.gameRaceLength);
        return Math.Min(Maths.CeilToInt(distance / inLapMiles), MAX_RACE_LAPS);
    }

    /// <summary>The set for a race length.</summary>
    public DesignData GetDesignData(GameSettings.GameRaceLength inLength) =>
        inLength switch
        {
            GameSettings.GameRaceLength.Short => shortGameLength,
            GameSettings.GameRaceLength.Medium => mediumGameLength,
            _ => longGameLength,
        };

    /// <summary>The live session has measured its circuit; anywhere else the lap time is a middling guess.</summary>
    private static int CalculateTimedRaceLapCount(SessionManager inSession, Championship inChampionship)
    {
        SessionManager session = inSession;
        if (session.championship == inChampionship && session.isCircuitLoaded)
            return session.lapCount;

        Circuit circuit = inChampionship.GetCurrentEventDetails().circuit;
        // The circuit's times are in minutes. Best and worst laps of 1.5 and 2.5 minutes give 120
        // seconds, so a race of 3600 seconds runs 30 laps; MAX_RACE_LAPS does not apply here.
        float lapTime = GameUtility.MinutesToSeconds(circuit.GetBestPossibleLapTime() + circuit.GetWorstPossibleLapTime()) / 2f;
        return Maths.CeilToInt(inChampionship.rules.raceDuration / lapTime);
    }
}
