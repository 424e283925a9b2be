namespace Pitwall.Model.Progression.Experience;

/// <summary>The player's experience and best tier. They span every game, and neither ever falls.</summary>
public partial class PlayerExperience
{
    public enum GameEventType
    {
        None,
        FinishRace,
        RacePodium,
        BuildPart,
        SeriesPromotion,
        DriverOfTheSeason,
        TeamOfTheSeason,
        CarReveal,
        WinChampionship,
        ResolveDilemma,
        Count,
    }

    public long experience { get; private set; }
    public Championship.Tier topTierUnlocked { get; private set; } = Championship.Tier.Four;

    /// <summary>The name of the damaged progress file kept when the progress was started anew, until the player is told.</summary>
    public string? damagedProgressKept { get; set; }

    /// <summary>Whether the file kept was not damaged but written by a newer version of the game.</summary>
    public bool isKeptProgressNewer { get; set; }

    public int level => GetLevel(experience);
    public float normalized => GetNormalized(level, experience);

    public void Start() => GlobalDataSaveSystem.ReadPlayerSaveData();

    public void OnSave() => SaveGlobalData();

    /// <summary>Why the progress file was not written at the last try; none once it was.</summary>
    public Exception? writeFault { get; private set; }

    public void SaveGlobalData() => writeFault = GlobalDataSaveSystem.WritePlayerSaveData();

    /// <summary>The amount counts only for <see cref="GameEventType.None"/>; every other event has a worth of its own.</summary>
    public void AddPlayerExperience(GameEventType inEvent, long inExperience = 0, bool inDisplayUIDropdown = true)
    {
        if (inEvent != GameEventType.None && Game.IsActive() && !Game.instance.isCareer)
            return;

        (int previousLevel, long previousExperience) = (level, experience);
        RaiseTo(experience + (inEvent == GameEventType.None ? inExperience : GetWorth(inEvent)));
        UpdateSaveSlotXP();
        if (!Game.IsActive())
            return;

        if (inDisplayUIDropdown && previousExperience < MAX_EXPERIENCE)
            Presenters.experience?.ShowExperienceGain(previousExperience);
        for (int reached = previousLevel + 1; reached <= level; reached++)
            HandLevel(Game.instance.player, reached);
    }

    /// <summary>Catches up with a loaded career. That career has already rewarded its own levels.</summary>
    public void InitializePlayerExperienceSource(long inExperience) => RaiseTo(inExperience);

    /// <summary>Catches up with the player-data file.</summary>
    public void SetPlayerExperienceData(long inExperience) => RaiseTo(inExperience);

    public void UpdateSaveSlotXP()
    {
        if (Game.instance is { isCareer: true, player.playerStats: { } stats })
            stats.playerExperience = Math.Max(stats.playerExperience, experience);
    }

    public void SetTopTierUnlocked(Championship.Tier inTier, bool inResolveAnalytics)
    {
        var tier = (Championship.Tier)Math.Max((int)inTier, (int)Championship.Tier.One);
        if (tier >= topTierUnlocked)
            return;

        topTierUnlocked = tier;
        if (inResolveAnalytics)
            AnalyticsManager.LogEvent($"Tier {(int)tier + 1} Unlocked");
    }

    private void RaiseTo(long inExperience) => experience = Math.Clamp(inExperience, experience, MAX_EXPERIENCE);

    private static int GetWorth(GameEventType inEvent) =>
        inEvent switch
        {
            GameEventType.FinishRace => 100,
            GameEventType.RacePodium => 50,
            GameEventType.BuildPart => 25,
            GameEventType.SeriesPromotion => 2500,
            GameEventType.DriverOfTheSeason => 50,
            GameEventType.TeamOfTheSeason => 50,
            GameEventType.CarReveal => 50,
            GameEventType.WinChampionship => 500,
            GameEventType.ResolveDilemma => 20,
            _ => 0,
        };
}
