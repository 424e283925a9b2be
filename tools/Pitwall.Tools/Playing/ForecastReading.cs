namespace Pitwall.Tools.Playing;

/// <summary>
/// The tread that a player would choose by looking at the strategy screen's forecast: the water on the track now and in each bar of
/// the chart that the team can see ahead, each read against the levels marked on it for inters and wets. Nothing here asks the game
/// what a tread would cost.
/// </summary>
public static class ForecastReading
{
    /// <summary>The tread for the water on the track now, as the chart's marked levels show it.</summary>
    public static TyreSet.Tread ReadNow(SessionManager inSession) => GetTread(inSession.currentSessionWeather.GetNormalizedTrackWater());

    /// <summary>
    /// The tread that most of the readings ask for, now and ahead; on a tie, the one that most rivals in the session have fitted (the
    /// timing screen shows their tyres), and then the one nearer the present.
    /// </summary>
    public static TyreSet.Tread Read(SessionManager inSession, Team inOwnTeam)
    {
        SessionWeatherDetails weather = inSession.currentSessionWeather;
        float now = inSession.GetNormalizedSessionTime();
        float[] alphas = UIWeatherWidget.GetBarAlphas(UIWeatherWidget.BAR_COUNT, now, UIWeatherWidget.forecastBars);
        List<float> water = [weather.GetNormalizedTrackWater()];
        for (int bar = 0; bar < alphas.Length; bar++)
        {
            float time = (float)bar / UIWeatherWidget.BAR_COUNT;
            if (time >= now && alphas[bar] > 0f)
                water.Add(weather.GetNormalizedTrackWaterAtNormalizedTime(time));
        }
        var rivals = inSession
            .standings.Where(car => car.team != inOwnTeam && !car.behaviourManager.isOutOfRace)
            .Select(car => car.setup.tyreSet.GetTread());
        return Choose(water, rivals);
    }

    /// <param name="inWater">The water on the track, 0 to 1, now and then at each moment ahead that can be seen.</param>
    /// <param name="inRivalsFitted">The treads that the other teams' cars have on.</param>
    public static TyreSet.Tread Choose(IReadOnlyList<float> inWater, IEnumerable<TyreSet.Tread> inRivalsFitted)
    {
        TyreSet.Tread[] readings = [.. inWater.Select(GetTread)];
        int most = readings.CountBy(tread => tread).Max(count => count.Value);
        TyreSet.Tread[] tied = [.. readings.Distinct().Where(tread => readings.Count(reading => reading == tread) == most)];
        if (tied.Length == 1)
            return tied[0];
        var fitted = inRivalsFitted.Where(tied.Contains).CountBy(tread => tread).ToDictionary();
        return tied.OrderByDescending(tread => fitted.GetValueOrDefault(tread)).First();
    }

    private static TyreSet.Tread GetTread(float inWater)
    {
        TyreDesignData tyres = DesignDataManager.instance.tyreData;
        if (inWater > tyres.maxLightTreadSurfaceWaterRange)
            return TyreSet.Tread.HeavyTread;
        return inWater > tyres.maxSlickTreadSurfaceWaterRange ? TyreSet.Tread.LightTread : TyreSet.Tread.Slick;
    }
}
