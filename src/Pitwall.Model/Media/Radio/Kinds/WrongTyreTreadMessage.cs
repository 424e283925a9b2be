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

        mLastMessageTread[car] = best;
        TyreSet.Tread fitted = tyres.GetTread();
        if (best != fitted)
            SendDilemmaOnce(
                inVehicle,
                GetSource(fitted, best, GetOutlook(fitted, best)),
                RadioMessageUIData.DilemmaType.WrongTyreConditions,
                ref mHasDoneDilemma
            );
    }

    private enum Outlook
    {
        TrackAsItIs,
        RainToCome,
        DryingToCome,
    }

    /// <summary>
    /// A call speaks of the weather to come while the fitted tread still suits the track, and while the tread that it asks for does
    /// not suit it yet: a driver on wets at 55% water called for slicks with the sun out in the stands. It then speaks of rain or of
    /// drying as the water must go to suit that tread, and not of rain on its way over a flooded track that is drying.
    /// </summary>
    private static Outlook GetOutlook(TyreSet.Tread inFitted, TyreSet.Tread inBest)
    {
        if (IsStillRightForNow(inFitted))
            return inBest > inFitted ? Outlook.RainToCome : Outlook.DryingToCome;
        if (IsStillRightForNow(inBest))
            return Outlook.TrackAsItIs;
        float water = session.currentSessionWeather.GetNormalizedTrackWater();
        return water < DesignDataManager.instance.tyreData.GetWaterRange(inBest).min ? Outlook.RainToCome : Outlook.DryingToCome;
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

    private static int GetSource(TyreSet.Tread inFitted, TyreSet.Tread inBest, Outlook inOutlook) =>
        (inFitted, inBest, inOutlook) switch
        {
            (_, TyreSet.Tread.HeavyTread, Outlook.RainToCome) => RadioMessagesData.WrongTyresRainComingWets,
            (_, TyreSet.Tread.LightTread, Outlook.RainToCome) => RadioMessagesData.WrongTyresRainComingInters,
            (_, TyreSet.Tread.LightTread, Outlook.DryingToCome) => RadioMessagesData.WrongTyresDryingInters,
            (_, TyreSet.Tread.Slick, Outlook.DryingToCome) => RadioMessagesData.WrongTyresDryingSlicks,
            (_, TyreSet.Tread.HeavyTread, _) => RadioMessagesData.WrongTyresNeedWets,
            (TyreSet.Tread.Slick, _, _) => RadioMessagesData.WrongTyresNeedInters,
            (_, TyreSet.Tread.LightTread, _) => RadioMessagesData.WrongTyresNeedIntersFromWets,
            (TyreSet.Tread.LightTread, _, _) => RadioMessagesData.WrongTyresInters,
            _ => RadioMessagesData.WrongTyresWets,
        };
}
