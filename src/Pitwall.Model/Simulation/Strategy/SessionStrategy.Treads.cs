/*
 * Turns the forecast of water on the track into a tread to run, and into whether a stop for
 * another tread pays. Times are normalised over the session, and laps become a share of it through
 * the laps of the race. The loss on the wrong tread is summed lap by lap and weighed against the
 * time a stop costs; a late verdict is also tested against the tyres that would replace these.
 */
namespace Pitwall.Model.Simulation.Strategy;

public partial class SessionStrategy
{
    private const int FORECAST_LAPS = 6;
    private const float END_OF_SESSION = 0.999f;

    public static TyreSet.Tread GetRecommendedTreadRightNow(SessionManager inSession) =>
        GetRecommendedTreadForTime(inSession, inSession.GetNormalizedSessionTime());

    public static TyreSet.Tread GetRecommendedTreadForLap(SessionManager inSession, int inLap) =>
        GetRecommendedTreadForTime(inSession, (float)inLap / inSession.GetLapsOfRace());

    /// <summary>
    /// Both limits are exclusive: water exactly at a limit keeps the drier tread.
    /// </summary>
    public static TyreSet.Tread GetRecommendedTreadForTime(SessionManager inSession, float inNormalizedTime)
    {
        TyreDesignData design = DesignDataManager.instance.tyreData;
        float water = inSession.currentSessionWeather.GetNormalizedTrackWaterAtNormalizedTime(inNormalizedTime);
        if (water > design.maxLightTreadSurfaceWaterRange)
            return TyreSet.Tread.HeavyTread;
        return water > design.maxSlickTreadSurfaceWaterRange ? TyreSet.Tread.LightTread : TyreSet.Tread.Slick;
    }

    /// <summary>The water on the track some laps after a normalised time. False if the session will be over by then.</summary>
    public static bool TryForecastTrackWater(SessionManager inSession, float inFromTime, float inLapsLater, out float outWater)
    {
        // The water is looked up even past the end of the session, so the result has to be checked
        // before the figure is used.
        float time = GetTimeAfterLaps(inSession, inFromTime, inLapsLater);
        outWater = inSession.currentSessionWeather.GetNormalizedTrackWaterAtNormalizedTime(time);
        return time < END_OF_SESSION;
    }

    /// <summary>Whether staying on these tyres over the next few laps would cost more than a stop. A time of 0 means now.</summary>
    public bool ShouldPitForDifferentTyreTread(TyreSet inTyreSet, float inSessionTime = 0f, bool inMakeCheckForFutureStops = true)
    {
        float from = MathsUtility.ApproximatelyZero(inSessionTime) ? session.GetNormalizedSessionTime() : inSessionTime;
        bool isChallenge = mVehicle.context.challenges.isChallengeActive;
        float pitStop = GameStatsConstants.GetPitStopAverageTimeLoss(isChallenge);
        // Once the leader is in the last quarter of a lap, that lap is left out of the sum and the
        // grace laps move on by one.
        int firstLap = IsLeaderEndingLap() ? 1 : 0;
        int graceLaps = isChallenge ? 0 : firstLap + 1;

        float totalLoss = 0f;
        for (int lap = firstLap; lap < Math.Min(session.GetLapsRemaining(), FORECAST_LAPS); lap++)
        {
            if (!TryForecastTrackWater(session, from, lap, out float water))
                return false;

            float loss = 1f - TyrePerformance.GetPerformanceForSurfaceWater(inTyreSet.GetTread(), water);
            // The loss accumulates: at a time cost of 40, laps losing 0.3 and 0.4 cost 12 and then
            // 28, which passes a stop of 25 on the second lap.
            totalLoss += loss;
            float cost = inTyreSet.GetWrongTreadForWaterLevelTimeCost() * totalLoss;
            if (lap > graceLaps && (totalLoss < 0.1f || (loss < 0.25f && cost < pitStop)))
                return false;
            if (cost > pitStop)
                return lap < 3 || !inMakeCheckForFutureStops || !WouldNewTyresNeedChanging(from, firstLap + 1, lap);
        }
        return false;
    }

    /// <summary>The largest int if the weather asks for nothing else while this set lasts.</summary>
    public int GetLapsUntilDifferentTyreTreadRequired(TyreSet inTyreSet)
    {
        for (int lap = 0; lap < GetLifeInLaps(inTyreSet); lap++)
        {
            // The check for future stops must stay off here: it picks a replacement through
            // GetBestTyres, which can lead back to this method.
            if (
                ShouldPitForDifferentTyreTread(
                    inTyreSet,
                    GetTimeAfterLaps(session, session.GetNormalizedSessionTime(), lap),
                    inMakeCheckForFutureStops: false
                )
            )
                return lap;
        }
        return int.MaxValue;
    }

    private static float GetTimeAfterLaps(SessionManager inSession, float inFromTime, float inLaps) =>
        inFromTime + inLaps / inSession.GetLapsOfRace();

    private bool IsLeaderEndingLap() =>
        session.GetLeader() is { timer.hasCrossedStartLine: true } leader
        && leader.pathController.GetDistanceAlongPath01(PathController.PathType.Track) > 0.75f;

    private bool WouldNewTyresNeedChanging(float inFromTime, int inFirstLap, int inLastLap)
    {
        TyreSet replacement = GetBestTyres();
        for (int lap = inFirstLap; lap <= inLastLap; lap++)
        {
            if (ShouldPitForDifferentTyreTread(replacement, GetTimeAfterLaps(session, inFromTime, lap), inMakeCheckForFutureStops: false))
                return true;
        }
        return false;
    }
}
