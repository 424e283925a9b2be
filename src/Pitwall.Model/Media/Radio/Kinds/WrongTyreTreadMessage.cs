namespace Pitwall.Model.Media.Radio.Kinds;

/// <summary>Says so when the weather to come makes another tread worth a pit stop, and again only when that advice changes.</summary>
public class WrongTyreTreadMessage : RadioMessage
{
    private const float SECONDS_BETWEEN_CHECKS = 30f;

    /// <summary>A car called in now is on its new set and back up to speed by then: the tread is chosen for the water from there on.</summary>
    public const int lapsUntilOnNewTyres = 2;

    private TyreSet.Tread[] mLastMessageTread = new TyreSet.Tread[Team.mainDriverCount];
    private float[] mWaitTimer = new float[Team.mainDriverCount];
    private bool mHasDoneDilemma;

    public override RadioMessageType messageType => RadioMessageType.Weather;

    public override void OnExitPitlane(RacingVehicle inVehicle)
    {
        mLastMessageTread[inVehicle.carID] = inVehicle.setup.tyreSet.GetTread();
        mWaitTimer[inVehicle.carID] = 0f;
    }

    protected override bool IsOkayToDisplayMessage(RacingVehicle inVehicle) => isRace && base.IsOkayToDisplayMessage(inVehicle);

    protected override void UpdateVehicle(RacingVehicle inVehicle)
    {
        int car = inVehicle.carID;
        mWaitTimer[car] += deltaTime;
        if (mWaitTimer[car] <= SECONDS_BETWEEN_CHECKS)
            return;

        mWaitTimer[car] = 0f;
        var tyres = inVehicle.setup.tyreSet;
        if (
            session.GetLapsRemaining() <= lapsUntilOnNewTyres
            || !inVehicle.strategy.ShouldPitForDifferentTyreTread(tyres, 0f, inMakeCheckForFutureStops: true)
        )
            return;

        // Judged from the laps after the stop, which the call's dialog shows the water of: the lap to the pits is driven on this set.
        var best = TyrePerformance.GetTreadWithLeastTimeCost(session, lapsUntilOnNewTyres);
        if (best == mLastMessageTread[car])
            return;

        // A tread that is best for the laps to come but does not suit the track yet is asked for in words of the weather to come: a
        // driver on wets at 55% water called for slicks with the sun out in the stands.
        mLastMessageTread[car] = best;
        TyreSet.Tread fitted = tyres.GetTread();
        if (best != fitted)
            SendDilemmaOnce(
                inVehicle,
                GetSource(fitted, best, IsStillRightForNow(fitted) || !IsStillRightForNow(best)),
                RadioMessageUIData.DilemmaType.WrongTyreConditions,
                ref mHasDoneDilemma
            );
    }

    /// <summary>
    /// The call looks some laps ahead, so that a car can be on the new tread when the water gets there: while the fitted tread still
    /// suits the track, the driver speaks of the weather to come, not of a track that is not yet wet (or dry) enough for it.
    /// </summary>
    public static bool IsStillRightForNow(TyreSet.Tread inFitted) =>
        Maths.Approximately(
            TyrePerformance.GetPerformanceForSurfaceWater(inFitted, session.currentSessionWeather.GetNormalizedTrackWater()),
            1f
        );

    /// <summary>
    /// Whether the call speaks of the weather to come, as it did over a tread that still suited the track when it was made: by the time
    /// it is read the water may have moved on, and its title must still agree with what it says.
    /// </summary>
    public static bool IsAboutWeatherToCome(RadioMessageUIData inCall)
    {
        foreach (int source in sWeatherToCome)
        {
            if (Game.instance.radioMessageManager.IsLineOf(inCall.lineKey, source))
                return true;
        }
        return false;
    }

    private static readonly int[] sWeatherToCome =
    [
        RadioMessagesData.WrongTyresRainComingWets,
        RadioMessagesData.WrongTyresRainComingInters,
        RadioMessagesData.WrongTyresDryingInters,
        RadioMessagesData.WrongTyresDryingSlicks,
    ];

    private static int GetSource(TyreSet.Tread inFitted, TyreSet.Tread inBest, bool inIsAboutWeatherToCome) =>
        (inFitted, inBest, inIsAboutWeatherToCome) switch
        {
            (_, TyreSet.Tread.HeavyTread, true) => RadioMessagesData.WrongTyresRainComingWets,
            (TyreSet.Tread.Slick, _, true) => RadioMessagesData.WrongTyresRainComingInters,
            (_, TyreSet.Tread.LightTread, true) => RadioMessagesData.WrongTyresDryingInters,
            (_, _, true) => RadioMessagesData.WrongTyresDryingSlicks,
            (_, TyreSet.Tread.HeavyTread, _) => RadioMessagesData.WrongTyresNeedWets,
            (TyreSet.Tread.Slick, _, _) => RadioMessagesData.WrongTyresNeedInters,
            (_, TyreSet.Tread.LightTread, _) => RadioMessagesData.WrongTyresNeedIntersFromWets,
            (TyreSet.Tread.LightTread, _, _) => RadioMessagesData.WrongTyresInters,
            _ => RadioMessagesData.WrongTyresWets,
        };
}
