namespace Pitwall.View.RaceWeekend.Forecast;

/// <summary>The sky and the water on the track across the session. The future fades as far ahead as the team can see.</summary>
public sealed class UIWeatherWidget : Panel
{
    public const int BAR_COUNT = 20;
    private const int TIME_STAMP_COUNT = 5;
    private const float AXIS_WIDTH = 64f;
    private static readonly TextStyle sLevelStyle = Theme.Small;

    /// <summary>How near the end, as a share of a step, a step's mark may fall.</summary>
    private const float CROWDED_STEP = 0.4f;

    /// <summary>The first bar ahead of the present; each further bar that the team can see is fainter by an equal step.</summary>
    private const float NEAREST_FUTURE_ALPHA = 0.5f;

    private readonly UIWeatherBarEntry[] mWeatherBarEntries;
    private readonly Label[] mTimeStampLabels =
    [
        .. Enumerable.Range(0, TIME_STAMP_COUNT).Select(_ => new Label(Theme.Caption with { size = 14f })),
    ];
    private readonly Label mLapNumber = new(Theme.Tag);
    private readonly UIWeatherIcon mNow = new(24f);
    private readonly Sketch mMarkings;
    private readonly float mIconSize;

    /// <summary>Room left of the chart for the names of the water levels, as long as the longest in the player's language.</summary>
    private readonly float mAxisWidth = Math.Max(
        AXIS_WIDTH,
        Math.Max(LevelNameWidth(ForecastTexts.Inters), LevelNameWidth(ForecastTexts.Wets)) + Theme.TinyGap
    );
    private float mTime;
    private float mWater;

    public UIWeatherWidget(float inIconSize = 32f)
        : base(ForecastTexts.Forecast, Theme.TinyGap)
    {
        mIconSize = inIconSize;
        mWeatherBarEntries = [.. Enumerable.Range(0, BAR_COUNT).Select(_ => new UIWeatherBarEntry(inIconSize).Grow())];
        mMarkings = new Sketch(DrawMarkings) { ignoresPointer = true };
        var stamps = new TimeStamps(mTimeStampLabels).Height(18f);
        stamps.Add(mTimeStampLabels.Select(stamp => stamp.Pin(0f, 0.5f)));

        var inset = new Insets(mAxisWidth, 0f, 0f, 0f);
        Aside(mNow).Aside(mLapNumber).Pad(Theme.Margin, 12f);
        Add([new Widget { new Row(2f) { mWeatherBarEntries }.Margin(inset), mMarkings }.Grow(), stamps.Margin(inset)]);
    }

    public static int forecastBars =>
        Game.instance.headquarters.HasUpgrade(Headquarters.Upgrade.ForecastingCentre)
            ? GameStatsConstants.weatherForecastBarsUpgraded
            : GameStatsConstants.weatherForecastBars;

    public void Setup(SessionWeatherDetails inDetails)
    {
        SessionManager session = Game.instance.sessionManager;
        bool countsLaps = session.endCondition == SessionManager.EndCondition.LapCount;
        (mTime, mWater) = (session.GetNormalizedSessionTime(), inDetails.GetNormalizedTrackWater());
        mNow.SetIcon(inDetails.GetRain(), inDetails.GetCloud());
        mLapNumber.text = countsLaps
            ? Words.Say(ForecastTexts.Lap, Math.Max(session.lap, 1))
            : SayMinutesLeft((int)GameUtility.SecondsToMinutes(session.time));

        float[] alphas = GetBarAlphas(BAR_COUNT, mTime, forecastBars);
        foreach (var (index, bar) in mWeatherBarEntries.Index())
            bar.Setup(inDetails, (float)index / BAR_COUNT, alphas[index]);

        float minutes = GameUtility.SecondsToMinutes(session.isRace ? session.rules.raceDuration : session.GetSessionDuration());
        float span = countsLaps ? session.lapCount : minutes;
        int[] values = GetTimeStamps(span, TIME_STAMP_COUNT);
        foreach (var (index, stamp) in mTimeStampLabels.Index())
        {
            stamp.SetActive(index < values.Length);
            if (index >= values.Length)
                continue;
            stamp.text = Words.Say(countsLaps ? ForecastTexts.Lap : ForecastTexts.Minutes, values[index]);
            stamp.pin = new Vector2(span > 0f ? MathF.Min(values[index] / span, 1f) : 0f, 0.5f);
            stamp.alignX =
                index == 0 ? Align.Start
                : index == values.Length - 1 ? Align.End
                : Align.Centre;
        }
        mMarkings.Repaint();
    }

    /// <summary>The minutes left of a timed session, which take the singular where the language counts one so ("Falta 1 min").</summary>
    public static string SayMinutesLeft(int inMinutes) => Words.Count(inMinutes, ForecastTexts.OneMinuteLeft, ForecastTexts.MinutesLeft);

    /// <summary>
    /// The laps or minutes marked under the chart, each where it falls: whole steps from the start, and the end. A step that would
    /// crowd the end's mark is left out.
    /// </summary>
    public static int[] GetTimeStamps(float inSpan, int inMost)
    {
        int end = Math.Max(Maths.RoundToInt(inSpan), 1);
        int step = Math.Max(Maths.CeilToInt((float)end / (inMost - 1)), 1);
        List<int> stamps = [];
        for (int value = 0; value < end; value += step)
            stamps.Add(value);
        if (stamps.Count > 1 && end - stamps[^1] < step * CROWDED_STEP)
            stamps.RemoveAt(stamps.Count - 1);
        stamps.Add(end);
        return [.. stamps];
    }

    /// <summary>
    /// How clearly each of <paramref name="inCount"/> bars shows at a moment of the session (0 to 1): what has passed fully, the
    /// <paramref name="inSight"/> bars ahead fading out, and nothing beyond them.
    /// </summary>
    public static float[] GetBarAlphas(int inCount, float inNormalizedTime, int inSight)
    {
        float[] alphas = new float[inCount];
        int seen = inSight;
        for (int index = 0; index < inCount; index++)
        {
            bool isAhead = inNormalizedTime <= (float)index / inCount;
            alphas[index] = isAhead ? Math.Max(NEAREST_FUTURE_ALPHA * seen-- / inSight, 0f) : 1f;
        }
        return alphas;
    }

    /// <summary>The water levels at which each tread takes over, and the present moment.</summary>
    private void DrawMarkings(Painter inPainter, Rect inBounds)
    {
        Rect chart = inBounds.Inset(new Insets(mAxisWidth, mIconSize + Theme.TinyGap, 0f, 0f));
        TyreDesignData tyres = DesignDataManager.instance.tyreData;
        DrawLevel(tyres.maxSlickTreadSurfaceWaterRange, TyreSet.Compound.Intermediate, ForecastTexts.Inters);
        DrawLevel(tyres.maxLightTreadSurfaceWaterRange, TyreSet.Compound.Wet, ForecastTexts.Wets);

        float now = chart.x + chart.width * mTime;
        inPainter.Line(new Vector2(now, chart.y), new Vector2(now, chart.bottom), Theme.Accent, 3f);
        inPainter.Circle(new Vector2(now, chart.bottom - chart.height * mWater), 6f, Theme.Accent);

        void DrawLevel(float inWater, TyreSet.Compound inCompound, string inKey)
        {
            float y = chart.bottom - chart.height * inWater;
            Color color = UIColors.GetTyreSetColor(inCompound);
            inPainter.Line(new Vector2(chart.x, y), new Vector2(chart.right, y), color.WithAlpha(0.5f), 1.5f);
            inPainter.Text(Localisation.Localise(inKey), new Vector2(0f, y), sLevelStyle with { color = color }, Align.Start);
        }
    }

    private static float LevelNameWidth(string inKey) =>
        Fonts.Get(sLevelStyle.face, sLevelStyle.size).MeasureText(Localisation.Localise(inKey));

    /// <summary>
    /// Lays the marks out where they fall, and leaves out the step before the end where the two would read as one: in a language
    /// whose word for a lap is long, or on a narrow chart, a step by a short way from the end runs into the end's mark.
    /// </summary>
    private sealed class TimeStamps(Label[] inStamps) : Widget
    {
        protected override void ArrangeContent(Rect inArea)
        {
            base.ArrangeContent(inArea);
            int end = Array.FindLastIndex(inStamps, stamp => stamp.activeSelf);
            foreach (var (index, stamp) in inStamps.Index())
                stamp.alpha = index == end - 1 && stamp.rect.right + Theme.SmallGap > inStamps[end].rect.x ? 0f : 1f;
        }
    }
}
