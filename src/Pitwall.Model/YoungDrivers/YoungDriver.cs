using Level = Pitwall.Model.Core.Data.GameEnums.Level;

namespace Pitwall.Model.YoungDrivers;

/// <summary>A season's member of the academy, whose greatness grows week by week towards a hidden ceiling of natural talent.</summary>
public partial class YoungDriver : Person
{
    public enum Background
    {
        Generic = -1,

        [LocalisationID("VKR_Shared_BackgroundInnerCity")]
        InnerCity,

        [LocalisationID("VKR_Shared_BackgroundBumpkin")]
        Bumpkin,

        [LocalisationID("VKR_Shared_BackgroundModelStudent")]
        ModelStudent,

        [LocalisationID("VKR_Shared_BackgroundJock")]
        Jock,

        [LocalisationID("VKR_Shared_BackgroundOutsider")]
        Outsider,

        [LocalisationID("VKR_Shared_BackgroundSocialElite")]
        SocialElite,

        [LocalisationID("VKR_Shared_BackgroundESportsRacer")]
        eSportsRacer,

        [LocalisationID("VKR_Shared_BackgroundRacingHeritage")]
        RacingHeritage,
    }

    public enum GreatnessLevel
    {
        Zero,
        VeryLow,
        Low,
        Medium,
        High,
        VeryHigh,
    }

    /// <summary>
    /// Greatness after one week, the ID of that week's event or <see cref="NO_EVENT"/>, and what the event itself moved once held to
    /// its bounds: a driver already at their ceiling gains nothing from a good week, and an ego at its height grows no further.
    /// </summary>
    public struct GreatnessHistory
    {
        public float greatness;
        public int eventIndex;

        // Greatness and talent in points, the three levels in steps. A week from a save older than these gains reads hasGains
        // false, and has only its event's own figures to go by.
        public bool hasGains;
        public float eventGain;
        public float talentGain;
        public int workEthicGain;
        public int stabilityGain;
        public int egoGain;
    }

    public const float MAX_GREATNESS = 100f;
    public const float GREATNESS_SPIKE = 10f;
    public const int NO_EVENT = -1;
    private const float TALENT_SPREAD = 19f;
    private const float GROWTH_PER_WORK_ETHIC_LEVEL = 0.2f;
    private const float WORST_WEEK_SHARE = 0.25f;

    // Where each level ends. Exactly 60 still counts as medium.
    private static readonly float[] sGreatnessLimits = [20f, 40f, 60.000004f, 80f, MAX_GREATNESS];

    private Background mBackground = Background.Generic;
    private float mNaturalTalent;
    private Level mWorkEthic;
    private Level mStability;
    private Level mEgo;
    private int mTotalWeeks;
    private int mImprovementPoints;
    private float mGreatness;
    private bool mReleased;
    private List<GreatnessHistory> mGreatnessHistory = [];

    public Background background => mBackground;
    public float naturalTalent => mNaturalTalent;
    public Level workEthic => mWorkEthic;
    public Level stability => mStability;
    public Level ego => mEgo;
    public int totalWeeks => mTotalWeeks;
    public float greatness => mGreatness;
    public bool released => mReleased;
    public IReadOnlyList<GreatnessHistory> greatnessHistory => mGreatnessHistory;

    private static YDPEventsDatabase events => App.instance.database.ydpEventsDatabase;

    public override Team GetTeam() => Game.instance.player.team;

    public static float GetGreatnessLimit(Level inLevel) => sGreatnessLimits[(int)inLevel];

    public static Level GetAsLevel(float inValue)
    {
        var level = Level.VeryLow;
        while (level < Level.VeryHigh && inValue >= GetGreatnessLimit(level))
            level++;
        return level;
    }

    public Level GetGreatnessAsLevel() => GetAsLevel(mGreatness);

    public GreatnessLevel GetGreatnessAsLevelForDialogCriteria() =>
        mGreatness == 0f ? GreatnessLevel.Zero : GreatnessLevel.VeryLow + (int)GetGreatnessAsLevel();

    public int GetImprovementPoints() => mImprovementPoints;

    /// <summary>The ID of the latest week's event, or <see cref="NO_EVENT"/>.</summary>
    public int GetMostRecentEventIndex() => mGreatnessHistory.Count > 0 ? mGreatnessHistory[^1].eventIndex : NO_EVENT;

    /// <summary>The latest week, whose gains are what its event really moved; nothing at all before the first.</summary>
    public GreatnessHistory GetMostRecentWeek() =>
        mGreatnessHistory.Count > 0 ? mGreatnessHistory[^1] : new GreatnessHistory { eventIndex = NO_EVENT };

    /// <summary>Deals the four qualities from one hand of eight, so that nobody is brilliant, or hopeless, at everything.</summary>
    public void RandomiseStats()
    {
        mBackground = (Background)GameUtility.GetRandomInc((int)Background.InnerCity, (int)Background.RacingHeritage);

        Level[] levels = [Level.VeryLow, Level.Low, Level.Low, Level.Medium, Level.Medium, Level.High, Level.High, Level.VeryHigh];
        levels = [.. levels.OrderBy(_ => EngineRandom.value)];
        float limit = GetGreatnessLimit(levels[0]);
        mNaturalTalent = EngineRandom.Range(limit - TALENT_SPREAD, limit);
        (mWorkEthic, mStability, mEgo) = (levels[1], levels[2], levels[3]);
    }

    public void ReleaseYoungDriver() => mReleased = true;

    public void ApplyFocusBoost() => mImprovementPoints += Game.instance.youngDriverProgramme.GetNumberOfFocusPoints();

    public void OnNonEventWeek(float inMultiplier)
    {
        Grow(inMultiplier);
        RecordWeek(new GreatnessHistory { eventIndex = NO_EVENT });
    }

    /// <summary>A race for which no event was drawn passes like any other week.</summary>
    public void OnEventEnd(int inEventNumber, float inMultiplier)
    {
        mImprovementPoints++;
        Grow(inMultiplier);

        int eventID = inEventNumber < mEventIDs.Count ? mEventIDs[inEventNumber] : NO_EVENT;
        RecordWeek(events.GetEvent(eventID) is { } row ? ApplyEvent(row, inMultiplier) : new GreatnessHistory { eventIndex = eventID });
    }

    /// <summary>Answers the week with what the event moved, which is less than it says wherever a quality met its bounds.</summary>
    private GreatnessHistory ApplyEvent(YDPEventsDatabase.YDPEventsDBEntry inEvent, float inMultiplier)
    {
        var (ego, workEthic, stability, talent) = (mEgo, mWorkEthic, mStability, mNaturalTalent);
        ChangeLevels(ref mEgo, inEvent.GetEgo());
        ChangeLevels(ref mWorkEthic, inEvent.GetWorkEthic());
        ChangeLevels(ref mStability, inEvent.GetStability());
        mNaturalTalent = Math.Clamp(mNaturalTalent + inEvent.GetNaturalTalent(), 0f, MAX_GREATNESS);
        return new GreatnessHistory
        {
            eventIndex = inEvent.GetID(),
            eventGain = ChangeGreatness(Maths.RoundToInt(inEvent.GetGreatnessDelta() * inMultiplier)),
            talentGain = mNaturalTalent - talent,
            workEthicGain = mWorkEthic - workEthic,
            stabilityGain = mStability - stability,
            egoGain = mEgo - ego,
        };
    }

    /// <summary>A season of the hardest workers' best weeks would just fill the scale.</summary>
    private float GetGreatnessStep() => MAX_GREATNESS / mTotalWeeks * (GROWTH_PER_WORK_ETHIC_LEVEL * ((int)mWorkEthic + 1));

    private void Grow(float inMultiplier)
    {
        float best = Maths.RoundToInt(GetGreatnessStep() * inMultiplier);
        ChangeGreatness(EngineRandom.Range(best * WORST_WEEK_SHARE, best));
    }

    /// <summary>Answers how far greatness really moved.</summary>
    private float ChangeGreatness(float inDelta)
    {
        float before = mGreatness;
        mGreatness = Math.Clamp(mGreatness + inDelta, 0f, mNaturalTalent);
        return mGreatness - before;
    }

    private void RecordWeek(GreatnessHistory inWeek) => mGreatnessHistory.Add(inWeek with { greatness = mGreatness, hasGains = true });

    private static void ChangeLevels(ref Level inLevel, int inDelta) =>
        inLevel = (Level)Math.Clamp((int)inLevel + inDelta, (int)Level.VeryLow, (int)Level.VeryHigh);
}
