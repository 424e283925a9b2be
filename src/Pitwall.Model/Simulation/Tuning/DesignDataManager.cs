using System.Collections.Concurrent;

namespace Pitwall.Model.Simulation.Tuning;

/// <summary>The numbers behind one series' racing, read from content/tuning. Time costs are seconds a lap throughout.</summary>
public class DesignDataManager
{
    private const int ELIMINATION_RACE_LAPS = 19;
    private const int PHOENIX_200_LAPS = 50;
    private const int MAX_RACE_LAPS = 22;

    private static readonly ConcurrentDictionary<Championship.Series, DesignDataManager> sTrees = [];
    private static DesignDataManager? sInstance;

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

    private static GameSettings.GameRaceLength raceLength => Game.instance.settings.gameRaceLength;

    public static void Load(Championship.Series inSeries) => sInstance = Read(inSeries);

    /// <summary>A series' numbers, without making them the current ones. Any thread may call it.</summary>
    public static DesignDataManager Read(Championship.Series inSeries)
    {
        if (sTrees.TryGetValue(inSeries, out DesignDataManager? tree))
            return tree;

        string path = $"tuning/{inSeries}DesignData.xml";
        return sTrees.GetOrAdd(inSeries, DesignDataReader.Read(Assets.ReadText(path), $"content/{path}"));
    }

    public static int CalculateRaceLapCount(Championship inChampionship, float inLapMiles)
    {
        if (inChampionship.rules.isEliminationRace)
            return ELIMINATION_RACE_LAPS;
        if (inChampionship.category == Championship.Category.Phoenix200)
            return PHOENIX_200_LAPS;
        if (inChampionship.rules.isTimedRace)
            return CalculateTimedRaceLapCount(inChampionship);

        float distance = Read(inChampionship.series).raceLengthData.GetMinimumRaceDistance(raceLength);
        return Math.Min(Maths.CeilToInt(distance / inLapMiles), MAX_RACE_LAPS);
    }

    /// <summary>The set for the game's race length.</summary>
    public DesignData GetDesignData() =>
        raceLength switch
        {
            GameSettings.GameRaceLength.Short => shortGameLength,
            GameSettings.GameRaceLength.Medium => mediumGameLength,
            _ => longGameLength,
        };

    /// <summary>The live session has measured its circuit; anywhere else the lap time is a middling guess.</summary>
    private static int CalculateTimedRaceLapCount(Championship inChampionship)
    {
        SessionManager session = Game.instance.sessionManager;
        if (session.championship == inChampionship && session.isCircuitLoaded)
            return session.lapCount;

        Circuit circuit = inChampionship.GetCurrentEventDetails().circuit;
        float lapTime = GameUtility.MinutesToSeconds(circuit.GetBestPossibleLapTime() + circuit.GetWorstPossibleLapTime()) / 2f;
        return Maths.CeilToInt(inChampionship.rules.raceDuration / lapTime);
    }
}
