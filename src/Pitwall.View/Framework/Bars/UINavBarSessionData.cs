namespace Pitwall.View.Framework.Bars;

/// <summary>What the player needs at a glance while planning a session: where and how long it is, and how wet.</summary>
public sealed class UINavBarSessionData : Row
{
    private readonly Label mSession = new Label(Theme.Caption with { size = 14f }).Right();
    private readonly Label mLocation = new Label(Theme.Body).Right();
    private readonly UIWeatherIcon mWeather = new(36f);
    private readonly IconLabel mNextWeather = new IconLabel(null, Theme.Body, inTint: Color.white).Tip(BarTexts.NextWeather);
    private readonly Bar mWater = new Bar(Theme.Info).Width(90f);
    private int mMinutesToWeatherChange;

    public UINavBarSessionData()
        : base(20f)
    {
        this.Margin(12f, 0f).Hidden();
        Add(new Column { mSession, mLocation }.AlignY(Align.Centre));
        Add(new Divider(inUpright: true).Height(36f));
        Add(new Row(Theme.TinyGap) { mWeather, new Icon(Glyph.ChevronRight, Icon.Small, Theme.Quiet), mNextWeather });
        Add(new Row(Theme.TinyGap) { new Icon(Glyph.Water, Icon.Normal, Theme.Info), mWater }.Tip(BarTexts.TrackWater));
    }

    protected override void OnEnable()
    {
        mMinutesToWeatherChange = -1;
        if (Game.instance?.sessionManager is not { } session)
            return;

        string length = session.rules.isTimedRace
            ? Words.Say(BarTexts.Minutes, Maths.RoundToInt(GameUtility.SecondsToMinutes(session.rules.raceDuration)))
            : Words.Say(BarTexts.Laps, session.lapCount);
        mSession.text = Localisation.Localise(session.sessionType) + (session.isRace ? $" · {length}" : "");
        mLocation.text = session.eventDetails.circuit.GetGPName();
        LateUpdate();
    }

    protected override void LateUpdate()
    {
        if (Game.instance?.sessionManager is not { currentSessionWeather: { } weather } session)
            return;

        mWeather.SetIcon(weather.GetRain(), weather.GetCloud());
        mNextWeather.icon.sprite = UIWeatherIcon.Draw(weather.GetNextRainChange(), weather.GetNextCloudChange());
        mWater.value = MathF.Round(weather.GetNormalizedTrackWater(), 2);

        float seconds = weather.GetNextRainChangeTime();
        bool changesInTime = seconds < (1f - session.GetNormalizedSessionTime()) * session.GetSessionDuration();
        int minutes = changesInTime && !session.hasSessionEnded ? Maths.CeilToInt(seconds / 60f) : 0;
        if (minutes == mMinutesToWeatherChange)
            return;
        StringVariableParser.intValue1 = mMinutesToWeatherChange = minutes;
        mNextWeather.label.text = minutes > 0 ? Localisation.Localise(BarTexts.Minutes) : UIConstants.MINUS;
    }
}
