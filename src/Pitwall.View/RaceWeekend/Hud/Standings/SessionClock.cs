namespace Pitwall.View.RaceWeekend.Hud.Standings;

/// <summary>The lap or the time left, the flag that is flying, and a bar of how far the session has run.</summary>
public sealed class SessionClock : Column
{
    private readonly LiveLabel<int> mLapLabel = new(Theme.Title, _ => GetRaceTypeString());
    private readonly Icon mFlag = new();
    private readonly Bar mTimeBar = new(inHeight: 5f);
    private SessionManager.Flag? mShownFlag;

    public SessionClock()
        : base(Theme.TinyGap) => Add([new Row { mLapLabel.Grow(), mFlag }.Height(38f), mTimeBar]);

    private static SessionManager session => Game.instance.sessionManager;
    private static bool isTimed => session.endCondition == SessionManager.EndCondition.Time;

    public static string GetRaceTypeString() =>
        isTimed ? GameUtility.GetSessionTimeText(MathF.Round(session.time)) : Localisation.Localise(session.GetCurrentLapAndCounter());

    /// <summary>
    /// The lap that one car is on, or the time left: a car behind the leader is still on an earlier lap than the session's, and its
    /// laps to the flag count from its own. It is said as the car's own panel says it, "Lap 5", never in the counter's "Lap 5/17",
    /// which beside the tower's "Lap 6/17" read as the race's lap gone stale.
    /// </summary>
    public static string GetRaceTypeString(RacingVehicle inVehicle) =>
        isTimed ? GetRaceTypeString() : Words.Say(HudTexts.Lap, Math.Min(inVehicle.timer.lap + 1, session.lapCount));

    protected override void Update()
    {
        mLapLabel.Show(isTimed ? Maths.RoundToInt(session.time) : session.lap);
        mTimeBar.value = session.GetNormalizedSessionTime();
        mTimeBar.color = Game.instance.time.isPaused ? Theme.Ink : Theme.Accent;
        if (mShownFlag == session.flag)
            return;
        mShownFlag = session.flag;
        (mFlag.sprite, mFlag.tint) = UISessionFlagWidget.GetLook(session.flag);
    }
}
